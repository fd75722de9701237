/*
 * Plays a short animation of an entry form being posted, then stops on its last frame with the
 * festival's name; the derived screen supplies that name from the festival's id.
 */
namespace Glimmerfold.Screens;

/// <summary>A film's entry form goes into the post.</summary>
public class SubFormFestivalApplication : LayoutScreen
{
    private const int Posted = 19;

    protected string festivalName_ = "";

    protected override Layout Build() => new(
        Window("", 220, 90).Framed(RESGAME_IMG.FESTIVALAPPLICATION)[
            Stock.TapArea(25, 90),
            Picture(RESGAME_IMG.FESTIVALAPPLICATION2, 112, 19, 60, 60).Keys(Ease(1, Posted).AtX(55).Alpha(0)),
            Box(Centre(), 5, 197, 27, Rgb(48, 58, 65)).Faded(201)[
                TextBlock("<0>に登録!", Centre(), Middle(), 148, 23, size: 12, Ink.White).With(() => festivalName_).Centred()],
            Stock.GoOn(Right(-6), Bottom(-6)).Keys(Hide(0, Posted - 1))])
    {
        // Frames run from 0 to 19. The cue stops on 19, where the picture ends its slide and the
        // button, hidden through 18, appears.
        IsEnterOnly = true,
        Frames = Posted + 1,
        Events = [Cue(Posted).Stop()],
    };
}

/// <summary>Tells which international festival a finished film has been entered for.</summary>
public sealed class SubFormFestivalApplicationSub : SubFormFestivalApplication
{
    public SubFormFestivalApplicationSub(int festivalId) => festivalName_ = Data.festivalData[festivalId].name_;

    /// <summary>
    /// The base is not asked, so other keys get false.
    /// </summary>
    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID._0 or Key.ID.BACK;
}
