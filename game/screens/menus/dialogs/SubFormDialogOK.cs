namespace Glimmerfold.Screens;

/// <summary>A notice with one button in the middle.</summary>
public class SubFormDialogOK : SubFormDialogSub
{
    public SubFormDialogOK(string? strExplain)
        : base(strExplain)
    {
        yesCaption_.Text = "OK";
        yesButton_.At(Centre(), Bottom(-4));
        noButton_.IsVisible = false;
    }
}

/// <summary>The notice that screens open.</summary>
public sealed class SubFormDialogOKSub(string? strExplain = "") : SubFormDialogOK(strExplain);
