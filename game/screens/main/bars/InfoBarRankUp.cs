namespace Glimmerfold.Screens;

/// <summary>The strip that offers a new company rank.</summary>
public class InfoBarRankUp : InfoBarSub
{
    public InfoBarRankUp() => bar_.Image = RESCOM_IMG.INFO_BAR_RANK_UP;
}

/// <summary>A touch takes the new rank.</summary>
public sealed class InfoBarRankUpSub : InfoBarRankUp
{
    protected override bool Answers => true;

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        if (keyId == OwnKey && apdat_.IsRankFull())
        {
            Running.Town.GotoRankUp();
        }

        return base.OnClick(keyId);
    }
}
