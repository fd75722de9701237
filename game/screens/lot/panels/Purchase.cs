namespace Glimmerfold.Screens;

/// <summary>The steps that every purchase on the lot goes through: check the money, ask, and read the answer.</summary>
internal sealed class Purchase(SubFormEx screen)
{
    private SubFormDialogSub? question_;

    /// <summary>The colour line of a price's digits: the second when the company cannot afford it.</summary>
    public static int DigitLine(int price) => CanAfford(price) ? 0 : 1;

    public static void Pay(int price) => Running.Save.AddValue(AppData.SAVEL.MONEY, -price, true);

    /// <summary>Asks the question, or has the assistant say that the money is short.</summary>
    public void Offer(int price, string question)
    {
        if (CanAfford(price))
        {
            screen.Push(question_ = new SubFormDialogSub(MyFormBase.LT(question)));
        }
        else
        {
            ScriptEvent.ExecEvent(EventData.ID.TALK_NO_MONEY);
        }
    }

    /// <summary>Whether the player agreed, once, after the question has closed. Otherwise none.</summary>
    public bool? TakeAnswer()
    {
        if (question_ is not { IsFinished: true } answered)
        {
            return null;
        }

        question_ = null;
        return answered.GetResultId() == SubFormDialogSub.RESULT_ID.YES;
    }

    private static bool CanAfford(int price) => Running.Save.GetValue(AppData.SAVEL.MONEY) >= price;
}
