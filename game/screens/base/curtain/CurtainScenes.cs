using static Glimmerfold.Screens.LayoutScreen;

namespace Glimmerfold.Screens;

/// <summary>
/// The time line of a screen shown between two curtains. The curtain steps it on by itself, except at
/// <see cref="Open"/>, where the screen waits for its logic to go to <see cref="Closing"/>.
/// </summary>
public static class CurtainScenes
{
    public const int Covered = 1;
    public const int Open = 2;
    public const int Closing = 3;
    public const int Count = 6;

    private const int Leaving = 4;
    private const int Over = 5;

    /// <param name="closing">The event to report when the second curtain starts to close.</param>
    public static MyFrameEvent[] Events(Enum? closing = null) =>
        [Cue(0).Stop(), Cue(Covered).Stop(), Cue(Open).Stop(), Cue(Closing, closing).Stop(), Cue(Leaving).Stop(), Cue(Over).Stop().End()];

    /// <summary>The curtain, which goes last in the layout.</summary>
    public static Element Curtain(LayoutScreen screen) =>
        Module(() => new SubFormCurtainSub(), 0, 0).Driven().OnEvent<SubFormCurtain.TimeLineEventId>(id => Follow(screen, id))
            .MakesWayWhenSpent().Keys(Hide(Open), Hide(Over));

    /// <summary>Offers "next" on the right soft key while the curtain is open.</summary>
    public static Element NextKey() => Area(0, 0).Keys(Hold(Open).SoftKeys(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NEXT));

    /// <summary>Shows an element from the first closed curtain to the second.</summary>
    public static T BetweenCurtains<T>(this T element)
        where T : Element => element.Hidden().Keys(Hold(Covered, Closing));

    /// <summary>
    /// A screen puts its curtain away at a frame where it is hidden, once it has opened. A key can send the screen past that frame in
    /// the very update in which the curtain opened, before any draw; the opened curtain would then never close again, so a new one comes.
    /// </summary>
    public static ModuleElement<SubFormCurtainSub> MakesWayWhenSpent(this ModuleElement<SubFormCurtainSub> curtain) =>
        curtain.Bind(element =>
        {
            if (element.Instance is { State: SubFormCurtainSub.STATE.END })
            {
                element.Drop();
            }
        });

    // Goes by which half the screen is in, so that a key pressed while the curtain moves cannot strand it.
    private static void Follow(LayoutScreen screen, SubFormCurtain.TimeLineEventId eventId)
    {
        var isLeaving = screen.currentTimeLineFrameId_ >= Closing;
        var scene = eventId switch
        {
            SubFormCurtain.TimeLineEventId.CLOSE => isLeaving ? Leaving : Covered,
            SubFormCurtain.TimeLineEventId.END => isLeaving ? Over : Open,
            _ => -1,
        };
        screen.SetCurrentTimeLineFrame(scene, isPlay: false);
    }
}
