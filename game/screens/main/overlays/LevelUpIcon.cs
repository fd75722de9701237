namespace Glimmerfold.Screens;

/// <summary>The badge that rises over somebody who has gained a level, and is gone after a second.</summary>
public class LevelUpIcon : LayoutScreen
{
    public const int Width = 50;

    private const int Height = 18;
    private const int RisesFrom = 15;

    /// <summary>How far down from its place the badge reaches as it rises.</summary>
    public const int Sweep = RisesFrom + Height;

    protected int level_;

    protected override Layout Build() => new(
        Picture(RESGAME_IMG.LEVEL_UP, -Width / 2, 0, Width, Height).Keys(Hold(0).AtY(RisesFrom), Ease(1, 12))[
            Number(RESGAME_SEB.NUM_LEVEL, () => level_ + 1, Right(-2), 3)])
    {
        IsOverlay = true,
        Frames = 30,
        Events = [Cue(29).End()],
    };
}

/// <inheritdoc/>
public sealed class LevelUpIconSub : LevelUpIcon
{
    /// <param name="level">Counted from 0, as people store it.</param>
    public void SetLevel(int level) => level_ = level;
}
