/*
 * Lays a festival night out on a timeline of nine frames, 0 to 8, each of which stops. The night
 * therefore moves on only when a module's event or a key sends it to another frame. The events of
 * the parade, the ceremony and the curtain arrive in virtual methods that do nothing here; a
 * subclass overrides them to supply the verdicts and drive the timeline.
 */
namespace Glimmerfold.Screens;

/// <summary>A festival night: the red carpet and the ceremony, with a curtain before, between and after them. Every frame waits.</summary>
public class SubFormFlowControlFestival : LayoutScreen<SubFormFlowControlFestival.TimeLineEventId>
{
    /// <summary>The parade in which each nominee walks alone.</summary>
    protected const string AwardParade = "Award";

    private const int ParadeFrame = 2;
    private const int CeremonyFrame = 5;
    private const int LastFrame = 8;

    protected bool isInternational_;
    /// <summary>
    /// Read when the red carpet module is made, so a value set later has no effect on the parade.
    /// </summary>
    protected string redCarpetModuleName_ = "";
    protected ModuleElement<SubFormFilmFestivalSub> festival_ = null!;

    public enum TimeLineEventId { レッドカーペット, 授賞式, レッドカーペット終, END, 授賞式終, 授賞式始, カーテン開く, 開始, MAX_ID }

    /// <summary>
    /// The parade is held over frames 1 to 3 and the ceremony over 4 to 6, one frame more on either
    /// side than their own, so that each is in place while the curtain opens and closes on it. The
    /// curtain itself hides on 2, 5 and 8.
    /// </summary>
    protected override Layout Build() => new(
        Area(0, 0).Keys(OfferWaysOut(ParadeFrame), OfferWaysOut(CeremonyFrame)),
        Module(MakeSubFormRedCarpet, 0, 0).Hidden().Keys(Hold(ParadeFrame - 1, ParadeFrame + 1))
            .OnInit(OnInitModuleRedCarpet).OnEvent<SubFormRedCarpet.TimeLineEventId>(OnTimeLineEventRedCarpet),
        Module(MakeSubFormFestival, 0, 0).Paused().Hidden().Keys(Hold(CeremonyFrame - 1, CeremonyFrame + 1))
            .OnInit(OnInitModuleFestival).OnEvent<SubFormFilmFestival.TimeLineEventId>(OnTimeLineEventFestival).As(out festival_),
        Module(() => new SubFormCurtainSub(), 0, 0).Driven().MakesWayWhenSpent().Keys(Hide(ParadeFrame), Hide(CeremonyFrame), Hide(LastFrame))
            .OnEvent<SubFormCurtain.TimeLineEventId>(OnTimeLineEventCurtain))
    {
        IsEnterOnly = true,
        Frames = LastFrame + 1,
        Events =
        [
            Cue(0, TimeLineEventId.開始).Stop(),
            Cue(1).Stop(),
            Cue(ParadeFrame, TimeLineEventId.レッドカーペット).Stop(),
            Cue(3, TimeLineEventId.レッドカーペット終).Stop(),
            Cue(4, TimeLineEventId.授賞式始).Stop(),
            Cue(CeremonyFrame, TimeLineEventId.授賞式).Stop(),
            Cue(6, TimeLineEventId.授賞式終).Stop(),
            Cue(7, TimeLineEventId.カーテン開く).Stop(),
            Cue(LastFrame, TimeLineEventId.END).Stop(),
        ],
    };

    protected virtual SubFormFilmFestivalSub MakeSubFormFestival() => new();

    protected virtual void OnInitModuleRedCarpet(SubFormRedCarpetSub module)
    {
    }

    protected virtual void OnTimeLineEventRedCarpet(SubFormRedCarpet.TimeLineEventId eventId)
    {
    }

    protected virtual void OnInitModuleFestival(SubFormFilmFestivalSub module)
    {
    }

    protected virtual void OnTimeLineEventFestival(SubFormFilmFestival.TimeLineEventId eventId)
    {
    }

    protected virtual void OnTimeLineEventCurtain(SubFormCurtain.TimeLineEventId eventId)
    {
    }

    private static KeyFrame OfferWaysOut(int frame) => Hold(frame).SoftKeys(SoftLabel.SOFT.GO_HOME, SoftLabel.SOFT.SKIP);

    /// <summary>
    /// Any name but AwardParade, the empty one included, gives the ordinary parade.
    /// </summary>
    private SubFormRedCarpetSub MakeSubFormRedCarpet() => redCarpetModuleName_ == AwardParade ? new SubFormRedCarpetAwardSub() : new SubFormRedCarpetSub();
}
