namespace Glimmerfold.Screens;

/// <summary>The balloon in which someone on the road has their say, with a button for more.</summary>
public class SubFormTownTalk : LayoutScreen<SubFormTownTalk.TimeLineEventId>
{
    protected const int ButtonX = 146;
    protected const int ButtonY = 41;

    /// <summary>False while the box-office chart is up: the chart takes the town's touches, and its list's drag reaches over the balloon.</summary>
    public bool IsTouchable { get; set; } = true;

    protected string charaName = "";
    protected string talk = "";
    protected int imageIdChara;
    protected bool isVisiblePresent;
    protected int? rankFrame;
    protected EnumData.StaffRole? specialty_;
    protected TextBlockElement line_ = null!;

    private const int IconSize = 20;
    private const int BalloonTop = -3;
    private const int BalloonWidth = 230;
    private const int BalloonHeight = 60;
    private const int GiftLeft = -3;
    private const int GiftTop = -9;
    private const int BalloonReachRight = -28;
    private const int MarkTop = 15;

    /// <summary>
    /// In a tall window the balloon's right end meets the side buttons, whose count hangs over their edge there: the notice mark
    /// hangs over the balloon's top corner instead, as the gift does over the other.
    /// </summary>
    private const int NarrowMarkTop = -13;

    private static readonly int Lime = Rgb(146, 208, 80);

    /// <summary>
    /// In a narrow window the balloon reaches under the column of side buttons: its touch stops at their edge, as they are
    /// drawn over it and take what they cover.
    /// </summary>
    private int ReachRightOfSideButtons() => Math.Min(BalloonReachRight, SubFormEx.GetGameWidth() - MainScreen.SideButtons.Width - leftX - BalloonWidth);

    /// <summary>Where the balloon, with the gift that hangs over its corner, stands over the lot.</summary>
    protected ElementBox Panel => isVisiblePresent
        ? new ElementBox(leftX + GiftLeft, topY + GiftTop, BalloonWidth - GiftLeft, BalloonHeight + BalloonTop - GiftTop)
        : new ElementBox(leftX, topY + BalloonTop, BalloonWidth, BalloonHeight);

    public enum TimeLineEventId
    {
        END,
        SELECT,
        START,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Picture(RESCOM_IMG.TOWN_TALK, 0, BalloonTop, BalloonWidth, BalloonHeight).OnKey(CUSTOM_KEY_ID.CHARA_TALK_WINDOW).Reach(0, -7, BalloonReachRight, 0).TouchableWhen(() => IsTouchable).NoFocus()
            // It only keeps a press off the lot below: Details is what acts.
            .Bind(balloon => (balloon.Button!.Reach, balloon.Button.IsShield) = (balloon.Button.Reach with { Right = ReachRightOfSideButtons() }, true)),
        // The gift goes behind the speaker rather than over them: hung over the balloon's corner, it hid the top of a tall figure's face.
        Picture(RESGAME_IMG.PRESENTBOX, GiftLeft, GiftTop, 30, 30).When(() => isVisiblePresent),
        Sprite(RESCHARA_SEB.CH_WAIT_RIGHT, 19, 38).Wearing(() => imageIdChara).Animated(19),
        Sprite(RESCOM_SEB.RANK_2X, 21, 8).AtFrame(() => rankFrame ?? 0).Scaled(50).When(() => rankFrame is not null),
        TextBlock(() => talk, 43, 8, 131, 32, size: 8).Typed().Unawaited().As(out line_),
        // The room under the person reaches to a unit from the balloon's lines, 2 wider than written, and a name too long for it even so
        // takes two lines in the one line's height, raised 2 clear of the balloon's foot: at 32 a name of ten letters was cut ("Cherry P...").
        Text(() => charaName, 19, 46, size: 12).Anchored(Anchor.Centre).WrapOrFit(34, 12),
        // Its reach below stops where the balloon's does, so that it lies wholly in the balloon's, which it takes the touch from.
        // A deep green, which white letters part from even where the small windows thin their outline away.
        Box(ButtonX, ButtonY, 48, 14, Lime, Rgb(0, 128, 60)).OnKey(CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT).Reach(30, 20, 5, 2).TopPriority().TouchableWhen(() => IsTouchable).NoFocus()[
            Box(0, 0, 48, 14, Lime).Hidden().Keys(Hold(1, 5)),
            // Edged in deep green: white alone faded into the lime. Darker than the first green, which, where a window thins the edge
            // to a pixel, parted from the lime at a contrast of only 4.2.
            Text("詳細", Centre(), Middle(), size: 10, Ink.White).Outlined(Rgb(0, 80, 34))],
        Picture(RESGAME_IMG.ICON_STAFF_SPECIALTY, 123, 39, IconSize, IconSize).Cell(() => (0, (int)specialty_!.Value * IconSize)).When(() => specialty_ is not null),
        Picture(RESGAME_IMG.CAUTION_MARK00, 171, MarkTop, 32, 32).When(() => isVisiblePresent)
            .Bind(mark => mark.PlaceY = SubFormEx.IsScreenTate() ? NarrowMarkTop : MarkTop))
    {
        IsOverlay = true,
        Frames = 6,
        Events = [Cue(0, TimeLineEventId.START).Stop(), Cue(1, TimeLineEventId.SELECT), Cue(5, TimeLineEventId.END).Stop()],
    };
}
