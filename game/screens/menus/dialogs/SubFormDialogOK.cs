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

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <summary>The notice that screens open.</summary>
public sealed class SubFormDialogOKSub(string? strExplain = "") : SubFormDialogOK(strExplain);
