namespace Glimmerfold.Screens;

/// <summary>The notice that someone new can be met on the road.</summary>
public class SubFormPersonalInfoAppear : SubFormPersonalInfoSub
{
    public SubFormPersonalInfoAppear()
    {
        isDispPageNumber_ = isDispPageButton_ = false;
        SetTitle("新しい候補を発見");
        buttonText_ = "閉じる";
        decisionButton_.X = -74;
        explanation_.Text = "新しい候補を紹介してもらいました";
        explanation_.Y = -14;
        eventPicture_.IsVisible = true;
        fee_.IsVisible = skillPanel_.IsVisible = parameterPanel_.IsVisible = levelLabel_.IsVisible = false;
    }
}

/// <summary>Presents a new candidate until any key is pressed.</summary>
public sealed class SubFormPersonalInfoAppearSub : SubFormPersonalInfoAppear
{
    public SubFormPersonalInfoAppearSub(CharaInfo charaInfo) => Init(charaInfo);

    protected override bool Act(Key.ID keyId) => true;
}
