namespace Glimmerfold.Screens;

/// <summary>A yes-or-no question. The opener keeps it and reads the answer once it has closed.</summary>
public class SubFormDialogSub(string? strExplain) : SubFormDialog(strExplain)
{
    // Not "result_": every form already has a field of that name, which this would hide.
    protected RESULT_ID answer_ = RESULT_ID.MAX;

    /// <summary>Only <see cref="YES"/> is a yes: the "no" button closes the dialog as back and leaves it at <see cref="MAX"/>.</summary>
    public enum RESULT_ID
    {
        YES,
        NO,
        MAX,
    }

    public RESULT_ID GetResultId() => answer_;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is not (Key.ID._0 or Key.ID.BACK))
        {
            return false;
        }

        answer_ = keyId == Key.ID._0 ? RESULT_ID.YES : RESULT_ID.NO;
        return true;
    }
}
