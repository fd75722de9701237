namespace Glimmerfold.Screens;

/// <summary>An invisible window that asks its question, if it has one, runs one errand with the answer and closes.</summary>
public sealed class ErrandWindow(SubForm.TYPE type, string? question, Action<bool> errand) : SubForm(type)
{
    public override bool Update()
    {
        base.Update();
        if (question is not null && dialog_ is null)
        {
            return Push(dialog_ = new SubFormDialogSub(LT(question)));
        }

        Pop();
        errand(dialog_ is null || dialog_.GetResultId() == SubFormDialogSub.RESULT_ID.YES);
        return true;
    }
}
