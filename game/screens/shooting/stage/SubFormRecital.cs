using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>A press conference: the director and the cast in a row under the film's title, with flashes going off.</summary>
public class SubFormRecital : CurtainedStage<SubFormRecital.TimeLineEventId>
{
    protected const int ACTOR_NUM = 4;

    private const int FlashesWidth = 250;

    /// <summary>The go-on mark and its margin at the strip's right end.</summary>
    private const int GoOnRoom = 17;

    /// <summary>A flash at double size, whichever way it reaches from where it goes off.</summary>
    private const int FlashSide = 32;

    /// <summary>The cast by slot, then the director; null where a slot is empty.</summary>
    protected readonly Guest?[] guests_ = new Guest?[ACTOR_NUM + 1];
    protected readonly int[] flipChara_ = new int[ACTOR_NUM + 1];
    protected int companyNum_;
    protected string resultMessage_ = "";
    protected string titleName_ = "";

    public enum TimeLineEventId
    {
        MAIN,
        MAX_ID,
    }

    protected override Layout Build() => new(
        Drapes(),
        Stage(RESGAME_SEB.RECITAL_BG00).OnKey(Key.ID._0).Reach(0, 100).Instant().TouchableWhen(() => currentTimeLineFrameId_ == ShowFrame)[
            // Narrower than the stage by the go-on mark at each side, so that the words stay clear of it.
            Text("マスコミ<0>社が集まり…<1>", Centre(), Bottom(-9), size: 10, Ink.White).With(() => companyNum_).With(() => resultMessage_).Anchored(Anchor.Centre).Fit(StageWidth - (2 * GoOnRoom)),
            Stock.GoOn(Right(-4), Bottom(-3)).Keys(Hide(0, ShowFrame - 1), Hide(ClosingFrame, LastFrame)),
            // Our parameter icons fill their 14 pixels, so each name starts one further right than drawn to keep off its icon.
            Counters(4, 9, 8, new(Icon: 0, Label: 15, Number: 12), new(Icon: 0, Label: 15, Number: 13)),
            Banner(Text("制作発表会", Centre(), Middle(), size: 12, Ink.White)),
            Figure(ACTOR_NUM, 26, 114, markX: 0),
            Figure((int)ActorType.LEAD_ACTOR2, 68, 114, markX: -4),
            Figure((int)ActorType.SUPPORT_ROLE1, 165, 115, markX: 2),
            Figure((int)ActorType.SUPPORT_ROLE2, 212, 116, markX: 5, atDrape: true),
            Figure((int)ActorType.LEAD_ACTOR1, 115, 114, markX: 1),
            Box(Centre(), 35, 166, 25, Ink.Dark, Ink.White)[Text(() => titleName_, Centre(), Middle(), size: 16).Fit(157)],
            // A tall window is the stage's width and would cut a flash at the sides of the wider box: there they go off a flash's half inside them.
            Emitter(Centre(), 0, FlashesWidth, 158, life: 12).Every(12).Bind(e => e.Width = SubFormEx.IsScreenTate() ? StageWidth - FlashSide : FlashesWidth)[
                Sprite(RESGAME_SEB.SPECIALEFFECT, -10, -15, 16, 16).Scaled(200)]],
        Curtain())
    {
        IsEnterOnly = true,
        Frames = LastFrame + 1,
        Events = [Cue(0).Stop(), Cue(OpeningFrame).Stop(), Cue(ShowFrame, TimeLineEventId.MAIN).Stop(), Cue(ClosingFrame).Stop(), Cue(LeavingFrame).Stop(), Cue(LastFrame).End()],
    };

    /// <summary>How far the tallest of our people reaches up from the line of the feet, hat or hair included.</summary>
    private const int FigureHeight = 23;

    /// <param name="markX">Where the first-time mark is centred, from the feet; each figure has its own.</param>
    /// <remarks>At the stage's own pixel, not the double size written: doubled, our people's big squares stood out from the stage's fine art.</remarks>
    /// <param name="atDrape">The figure stands by the stage's right drape, which its mark keeps off.</param>
    private Element Figure(int index, int x, int y, int markX, bool atDrape = false) =>
        Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => guests_[index]!.PicId, x, y).Animated(19).When(() => guests_[index] is not null).Bind(e => e.FlipMode = flipChara_[index])[
            // Stood on the tallest head rather than hung at the written height, where our taller words sat on the hair and the hats.
            atDrape ? DrapeMark(x) : Text("初登場！", markX, -FigureHeight - 1, size: 12, Ink.Yellow).Anchored(Anchor.BottomCentre).Outlined(Ink.Dark).Fit(MarkWidth).When(() => guests_[index]!.IsNew)];

    private const int MarkWidth = 48;

    /// <summary>Where the stage's art hangs its right drape, from the stage's left.</summary>
    private const int DrapeLeft = StageWidth - 14;

    /// <summary>
    /// The mark of the figure by the right drape: centred on the head, our words ran onto the drape, so it ends just inside it, as
    /// little moved as clears it. Where the neighbour has a mark too, it shrinks to the room between theirs and the drape.
    /// </summary>
    private TextElement DrapeMark(int x)
    {
        const int Neighbour = (int)ActorType.SUPPORT_ROLE1;
        const int NeighbourMarkCentre = 165 + 2;
        TextElement mark = null!;
        mark = Text("初登場！", DrapeLeft - 1 - x, -FigureHeight - 1, size: 12, Ink.Yellow).Anchored(Anchor.BottomRight).Outlined(Ink.Dark)
            .When(() => guests_[(int)ActorType.SUPPORT_ROLE2]!.IsNew)
            .Behind(at =>
            {
                // A unit inside the drape, and a little air for the two marks' outlines between them.
                var theirs = Math.Min(MarkWidth, TextFit.WidthAt(at.G, LT("初登場！"), 12));
                mark.MaxWidth = guests_[Neighbour] is { IsNew: true } ? Math.Min(MarkWidth, DrapeLeft - 4 - (int)MathF.Ceiling(NeighbourMarkCentre + (theirs / 2))) : MarkWidth;
            });
        return mark;
    }

    /// <param name="IsNew">It is their first time before the press.</param>
    protected sealed record Guest(int PicId, bool IsNew);
}
