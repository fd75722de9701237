namespace Glimmerfold.Screens;

/// <summary>A company button that shows which year it is.</summary>
public class SubFormMainviewButton : LayoutScreen
{
    protected int years_;
    protected int actorNum_;
    protected int staffNum_;
    protected int companyButtonFrame_;
    protected int actorButtonFrame_;
    protected int staffButtonFrame_;

    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.MAINVIEW_BUTTON00, 0, 0, 80, 30).AtFrame(() => companyButtonFrame_).OnKey(CUSTOM_KEY_ID.MAIN_COMPANY_INFO)[
            Text("会社情報", 14, 5, size: 8).Fit(62),
            Text("<0>年目", Right(-5), 16, size: 8).With(() => years_ + 1)])
    {
        IsOverlay = true,
    };
}

/// <summary>Holds the button down after a click, and keeps the key for its owner.</summary>
public sealed class SubFormMainviewButtonSub : SubFormMainviewButton
{
    public CUSTOM_KEY_ID touchedCustomKeyId_ { get; set; } = CUSTOM_KEY_ID.MAX;

    /// <summary>The people under contract, as last counted.</summary>
    public (int Actors, int Staff) People => (actorNum_, staffNum_);

    public override bool Init()
    {
        base.Init();
        UpdateActorNum();
        return true;
    }

    /// <summary>Counts the actors under contract, and everyone else under contract as staff.</summary>
    public void UpdateActorNum()
    {
        var people = Running.Town.charaManager;
        actorNum_ = people.GetTotalActorNum();
        staffNum_ = people.GetTotalMemberNum() - actorNum_;
    }

    public override void DrawBefore(Graphics g) => years_ = Running.Clock.GetYear();

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        switch (keyId)
        {
            case CUSTOM_KEY_ID.MAIN_COMPANY_INFO:
                companyButtonFrame_ = 1;
                return true;
            case CUSTOM_KEY_ID.MAIN_ACTOR_INFO:
                actorButtonFrame_ = 1;
                return true;
            case CUSTOM_KEY_ID.MAIN_STAFF_INFO:
                staffButtonFrame_ = 1;
                return true;
            default:
                return false;
        }
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        (companyButtonFrame_, actorButtonFrame_, staffButtonFrame_, touchedCustomKeyId_) = (0, 0, 0, keyId);
        return false;
    }
}
