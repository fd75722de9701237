namespace Glimmerfold.Screens;

/// <summary>The notice that a town of the map world is under attack. It has no look yet.</summary>
public sealed class AttackNoticeBar(object town) : SlideBar
{
    /// <summary>The town's entity.</summary>
    public object town { get; } = town;

    public override int Category => SlideBarIds.CategorySlideBar;

    public override int Type => SlideBarIds.TypeTownAttackNotice;

    public override int Width => 120;

    public override int Height => 30;

    public override int Duration => 100;

    public override bool Equals(SlideBar? other) => other is AttackNoticeBar notice && notice.town.Equals(town);
}
