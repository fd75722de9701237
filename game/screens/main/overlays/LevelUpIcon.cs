namespace Glimmerfold.Screens;

/// <summary>The badge that rises over somebody who has gained a level, and is gone after a second.</summary>
public class LevelUpIcon : LayoutScreen
{
    protected int level_;

    protected override Layout Build() => new(
        Picture(RESGAME_IMG.LEVEL_UP, -25, 0, 50, 18).Keys(Hold(0).AtY(15), Ease(1, 12))[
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
