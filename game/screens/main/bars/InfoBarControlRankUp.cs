namespace Glimmerfold.Screens;

/// <summary>Stays for as long as the company could go up a rank.</summary>
public sealed class InfoBarControlRankUp() : InfoBarControl(InfoBarController.InfoBarType.RankUp, new InfoBarRankUpSub(), "ランクアップの条件を満たしました！")
{
    public override bool Update()
    {
        Screen.Update();
        return base.Update();
    }

    protected override bool stateStay() => !Running.Root.IsRankFull();
}
