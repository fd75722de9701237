namespace Glimmerfold.Screens;

/// <summary>A notice that also offers to give someone a name.</summary>
public class SubFormDialogInputName : SubFormDialogSub
{
    public SubFormDialogInputName(string? strExplain)
        : base(strExplain)
    {
        yesCaption_.Text = "OK";
        noButton_.IsVisible = false;
        nameButton_.IsVisible = true;
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <summary>Lets the player rename a performer who has just signed.</summary>
public sealed class SubFormDialogInputNameSub(string? strExplain, string defaultName) : SubFormDialogInputName(strExplain)
{
    private const int NameLength = 12;

    public string CharaName { get; private set; } = defaultName;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._1)
        {
            // The field offers the name as the player sees it, so that an English game shows no Japanese; taken back unchanged, it keeps the stored name.
            string offered = LT(CharaName);
            new Surfaces.Panels.MainPanel(LT("出演者の名前"), offered, NameLength).Show(canvas_, name => OnNameEntered(name == offered ? CharaName : name));
        }
        else if (keyId == Key.ID.BACK)
        {
            answer_ = RESULT_ID.NO;
        }

        return keyId == Key.ID._0;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    private void OnNameEntered(string? name)
    {
        if (name is not null)
        {
            CharaName = name;
            RequestEnd();
        }
    }
}
