using static Glimmerfold.Core.RESCHARA_SEB;
using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>The stage of a location skit: four performers, their lines and three props, all waiting for a genre's choreography. Its origin is the stage's bottom left.</summary>
public class Acting : LayoutScreen<Acting.TimeLineEventId>
{
    public const int MAX_CHARA_NUM = 4;

    private const int TimeLineFrames = 266;
    // Wider than the 32 first laid out: our font at its smallest size needs 40 for a first and last name, which 32 cut to "Marge M…".
    private const int NameWidth = 40;
    private const int NameOffset = -1;
    private const int StageWidth = 240;
    private const int NameEdge = Ink.White;

    /// <summary>Half a performer's width: one this far past a side of the stage still shows in part.</summary>
    private const int HalfFigure = 8;

    /// <summary>How far a performer's figure reaches up from the line of its feet, where its name hangs.</summary>
    private const int FigureHeight = 23;


    /// <summary>By cast slot; null where nobody plays.</summary>
    protected readonly Part?[] parts_ = new Part?[MAX_CHARA_NUM];

    /// <summary>Whether a cast slot is on the stage; a support whose person leaves the film drops out, from the next frame on.</summary>
    protected readonly bool[] isVisibleCharas_ = new bool[MAX_CHARA_NUM];

    /// <summary>What fills the placeholder of a performer's line.</summary>
    protected readonly string?[] serihu_ = new string?[MAX_CHARA_NUM];
    protected readonly SpriteElement[] performers_ = new SpriteElement[MAX_CHARA_NUM];
    protected readonly BalloonElement[] lines_ = new BalloonElement[MAX_CHARA_NUM];
    protected PictureElement house_ = null!;
    protected SpriteElement car_ = null!;
    protected PictureElement mark_ = null!;

    /// <summary>The first four are the moments at which the performers deliver, in the order of the cast slots.</summary>
    public enum TimeLineEventId
    {
        MAIN1,
        MAIN2,
        SUB1,
        SUB2,
        END,
        MAX_ID,
    }

    protected SpriteElement Lead1 => performers_[0];

    protected SpriteElement Lead2 => performers_[1];

    protected SpriteElement Support1 => performers_[2];

    protected SpriteElement Support2 => performers_[3];

    /// <summary>A performer on a mark, facing right unless the key frame is then flipped. Each key frame starts its pose over.</summary>
    protected static KeyFrame Stand(int first, int last, int x, int y, RESCHARA_SEB pose) => Hold(first, last).At(x, y).Plays(pose).Flipped(false);

    /// <summary>A performer on the way to a mark, slow at both ends.</summary>
    protected static KeyFrame Go(int first, int last, int x, int y, RESCHARA_SEB pose = CH_WALK_RIGHT) => Stand(first, last, x, y, pose) with { isTween = true };

    /// <summary>A performer walking to a mark at an even pace.</summary>
    protected static KeyFrame Stroll(int first, int last, int x, int y) => Go(first, last, x, y) with { isConstSpeed = true };

    protected override Layout Build() => new(
        Clip(0, -120, StageWidth, 120)[Picture(RESGAME_IMG.HOUSE, Centre(), -37, 201, 92).Hidden().As(out house_)],
        Sprite(RESSELECT_SEB.CAR, -122, -133, 80, 48).Animated().Hidden().As(out car_),
        Performer(ActorType.LEAD_ACTOR1, CH_HAPPYJUMP_RIGHT, 299, -13),
        Performer(ActorType.LEAD_ACTOR2, CH_WALK_RIGHT, 173, -12),
        Performer(ActorType.SUPPORT_ROLE1, CH_WAIT_RIGHT, 321, -11),
        Performer(ActorType.SUPPORT_ROLE2, CH_WALK_RIGHT, 354, -81).Flipped(),
        Picture(RESGAME_IMG.ICON_SPNEGO, 110, -58, 18, 18).Cell(0, 0).Hidden().As(out mark_)
            .Keys(Hold(157).Alpha(0), Ease(158, 171).AtY(-73), Hold(172, 185).AtY(-76)),
        Area(0, 0)[Name(0), Name(1), Name(2), Name(3), Line(0), Line(1), Line(2), Line(3)])
    {
        IsOverlay = true,
        Frames = TimeLineFrames,
    };

    /// <summary>Says at which frames the four deliver and the skit ends.</summary>
    protected void SetCues(int main1, int main2, int sub1, int sub2, int end) => SetTimeLine(
        TimeLineFrames,
        Cue(main1, TimeLineEventId.MAIN1),
        Cue(main2, TimeLineEventId.MAIN2),
        Cue(sub1, TimeLineEventId.SUB1),
        Cue(sub2, TimeLineEventId.SUB2),
        Cue(end, TimeLineEventId.END),
        Cue(end + 1).Stop());

    /// <summary>Where a performer with a person behind them was just drawn, at their feet.</summary>
    protected virtual void OnDrawnAt(ActorType slot, int x, int y)
    {
    }

    /// <summary>The person who plays a slot as the performer is drawn; null for an extra.</summary>
    protected virtual CharaInfo? PersonOf(ActorType slot) => parts_[(int)slot]?.Person;

    private SpriteElement Performer(ActorType type, RESCHARA_SEB pose, int x, int y)
    {
        var slot = (int)type;
        var isLast = type == ActorType.SUPPORT_ROLE2;
        return Person(pose, () => parts_[slot]!.PicId, x, y).Animated(isLast ? 10 : 22).FadesAsOne().When(() => parts_[slot] is not null && isVisibleCharas_[slot]).As(out performers_[slot])
            .Behind(feet =>
            {
                if (PersonOf(type) is { } person)
                {
                    person.DrawBack(feet.G, loopCounterEx_, feet.X, feet.Y, 1);
                    OnDrawnAt(type, feet.X, feet.Y);
                }
                else if (type >= ActorType.SUPPORT_ROLE1)
                {
                    isVisibleCharas_[slot] = false;
                }
            });
    }

    /// <summary>
    /// A performer's name, placed once the whole cast has moved for the frame: placed with its own performer, it kept clear of
    /// where the others stood a frame earlier, and a walker's feet could pass over it. It fades with its performer.
    /// </summary>
    private TextElement Name(int slot)
    {
        var isLast = slot == MAX_CHARA_NUM - 1;
        var size = isLast ? 10 : 8;
        // A pale edge keeps a name readable on any ground the cast crosses, dark grass as well as the path.
        return Text(() => parts_[slot]!.Name, NameOffset, 0, size).Outlined(NameEdge).Anchored(Anchor.TopCentre).When(() => performers_[slot].IsShown).Bind(name =>
        {
            var (performer, origin) = (performers_[slot], name.Parent!.Box);
            var pose = Pose.Of(performer, currentTimeLineFrameId_);
            var tier = Tier(slot);
            var (shift, room, lifted, drop) = ClearOfFigures(slot, NameWidth, size);
            name.MaxWidth = room;
            name.Alpha = pose.Alpha;
            // A name that a walker in front would cover, with no side to slide to, rises over its own performer's head and line to stay readable.
            // A stacked name that would hang past the stage's foot, onto the film bar that runs there, stands just over its performer's head,
            // or a line higher where a neighbour's name has risen there.
            var below = drop + (tier * (size + 1));
            var pastFoot = tier > 0 && performer.Box.Y + below + size > topY;
            var onStage = shift ?? KeepOnStage(slot, room);
            var x = performer.Box.X + NameOffset + onStage + (lifted || pastFoot ? BesideHeads(slot, room, onStage) : 0);
            // Over the head it keeps clear of the head's leap for joy, the top of the performer's own leap while they leap, and a
            // figure lifted off its feet, as one leaping into a car or sent flying.
            var overHead = Math.Min(0, (int)pose.Figure.Y) - (pose.Key?.SebId == (SebRef)CH_HAPPYJUMP_RIGHT ? LeapReach : HeadReach);
            var y = performer.Box.Y + (lifted ? overHead - ((tier + 1) * (size + 1))
                : pastFoot ? overHead - ((NeighbourRisen(slot) ? 2 : 1) * (size + 1))
                : below);
            (x, y) = ClearOfNames(slot, x, y, room, size);
            (name.X, name.Y) = (x - origin.X, y - origin.Y);
        });
    }

    /// <summary>How far a performer reaches up from the line of their feet at the top of a leap for joy, which lifts the figure 8 units.</summary>
    private const int LeapReach = FigureHeight + 9;

    /// <summary>Where each name was placed in the latest draw, in the screen's units, from its top centre; a name not shown then is left as it was.</summary>
    private readonly (int X, int Y, int Width, int Height, int Drawn)[] placedNames_ = new (int, int, int, int, int)[MAX_CHARA_NUM];

    /// <summary>
    /// Where a name goes so as not to run into a name already placed in this frame: aside, away from it, as little as clears it and
    /// never off the stage for it, or else on the line under it. Two names side by side keep whole this way, where sharing the room
    /// between them cut the longer; and a name stacked under a leaping neighbour's, come down onto the line of a third performer
    /// who stands a step lower, keeps off that performer's name.
    /// </summary>
    private (int X, int Y) ClearOfNames(int slot, int x, int y, int width, int height)
    {
        const int Gap = 1;
        var (half, rest) = (width / 2, (width + 1) / 2);
        var (lo, hi) = x >= leftX && x <= leftX + StageWidth ? (leftX + half, leftX + StageWidth - rest) : (int.MinValue / 2, int.MaxValue / 2);
        for (var pass = 0; pass < MAX_CHARA_NUM; pass++)
        {
            var moved = false;
            for (var other = 0; other < slot; other++)
            {
                var them = placedNames_[other];
                var (left, right) = (them.X - (them.Width / 2), them.X + ((them.Width + 1) / 2));
                if (them.Drawn != DrawCount || right + Gap <= x - half || left - Gap >= x + rest || them.Y + them.Height <= y || y + height <= them.Y)
                {
                    continue;
                }

                var aside = them.X <= x ? right + Gap + half : left - Gap - rest;
                (x, y) = aside >= lo && aside <= hi ? (aside, y) : (x, them.Y + them.Height + Gap);
                moved = true;
            }

            if (!moved)
            {
                break;
            }
        }

        placedNames_[slot] = (x, y, width, height, DrawCount);
        return (x, y);
    }

    /// <summary>How much lower than a performer another may stand and still count as on the same line, whose name hangs just under their feet.</summary>
    private const int SmallStep = 4;

    /// <summary>
    /// A name under its performer's feet keeps off the figure of a performer who stands a step lower, whose head would
    /// otherwise cover it: it slides aside and, where the gap is narrower still, shortens. It always stays under its own
    /// performer, so where no such figure is near, or the performer is off the stage, it keeps its usual place. A figure
    /// only a small step lower, as one on the way down to the same line, lowers the name to its feet instead of squeezing
    /// it: the few frames of that step cut a name whole in every other frame.
    /// </summary>
    /// <returns>How far the name moves from its place, or null where nothing is in its way, the width left for it, whether it must rise over its performer's head instead, and how far it hangs lower.</returns>
    private (int? Shift, int Room, bool Lifted, int Drop) ClearOfFigures(int slot, int room, int nameHeight)
    {
        // A walker's swinging arms reach past its body: a name pushed ahead of one keeps this much clear of it.
        const int Gap = 3;
        var own = performers_[slot].Box;
        var at = own.X + NameOffset;
        var (lo, hi) = (leftX, leftX + StageWidth);
        if (own.X < lo || own.X > hi)
        {
            return (null, room, false, 0);
        }

        bool Across(ElementBox them) => them.X + HalfFigure + 1 + Gap > at - room / 2 && them.X - HalfFigure - Gap < at + (room + 1) / 2;

        var drop = 0;
        foreach (var other in performers_)
        {
            var them = other.Box;
            if (other != performers_[slot] && other.IsShown && them.Y > own.Y && them.Y - own.Y <= SmallStep && Across(them))
            {
                drop = Math.Max(drop, them.Y - own.Y);
            }
        }

        var line = own.Y + drop;
        var blocked = false;
        foreach (var other in performers_)
        {
            var them = other.Box;
            var crossesLine = them.Y > own.Y && them.Y - FigureHeight < line + nameHeight;
            if (other == performers_[slot] || !other.IsShown || !crossesLine || !Across(them))
            {
                continue;
            }

            var (figureLeft, figureRight) = (them.X - HalfFigure - Gap, them.X + HalfFigure + 1 + Gap);

            // A figure that stands on the performer's own spot leaves no side to slide to; the name goes over the performer's head.
            if (figureLeft <= at && at <= figureRight)
            {
                return (null, room, true, 0);
            }

            if (them.Y <= line)
            {
                continue;
            }

            blocked = true;
            (lo, hi) = them.X < own.X ? (Math.Max(lo, figureRight), hi) : (lo, Math.Min(hi, figureLeft));
        }

        if (!blocked)
        {
            return (null, room, false, drop);
        }

        var width = Math.Max(1, Math.Min(room, hi - lo));
        var half = (width + 1) / 2;
        return (PelkoMath.Within(at, lo + half, Math.Max(lo + half, hi - width + half)) - at, width, false, drop);
    }

    /// <summary>A performer's line, drawn after the whole cast so that nobody who stands or passes in front covers its words.</summary>
    private BalloonElement Line(int slot)
    {
        const int Left = -1;
        const int Above = -23;
        // The stage is narrower than a wide window, and clips what passes its sides: a line spoken at a side slides inside it.
        return Speech(() => serihu_[slot], Left, Above).StaysWithin(() => (leftX, leftX + StageWidth)).Hidden().When(() => performers_[slot].IsShown).As(out lines_[slot]).Bind(line =>
        {
            var (performer, origin) = (performers_[slot].Box, line.Parent!.Box);
            var (x, y) = (performer.X + Left, performer.Y + Above);
            (line.X, line.Y) = (x - origin.X, OverNames(x, ClearOfHeads(slot, x, y, line.FrameSize), line.FrameSize) - origin.Y);
        });
    }

    /// <summary>How tall a balloon's frame is, whatever its words, until it has been drawn once and measured.</summary>
    private const int BalloonHeight = 15;

    /// <summary>
    /// Where a line hangs from so that its balloon, drawn over the cast, covers no name risen over a head beneath it: just over
    /// the highest such name. Measured where the balloon comes to lie once it slides inside the stage; in the frame it first
    /// shows, before it has been measured, it is taken as wide as the stage, for it would otherwise lie over the name for that frame.
    /// </summary>
    private int OverNames(int x, int y, (float Width, float Height) balloon)
    {
        const int Gap = 1;
        balloon = balloon.Width > 0 ? balloon : (StageWidth, BalloonHeight);
        var half = balloon.Width / 2;
        var at = PelkoMath.Within(x, leftX + half, Math.Max(leftX + half, leftX + StageWidth - half));
        var lifted = y;
        for (var pass = 0; pass < MAX_CHARA_NUM; pass++)
        {
            var moved = false;
            foreach (var name in placedNames_)
            {
                var (left, right) = (name.X - (name.Width / 2), name.X + ((name.Width + 1) / 2));
                if (name.Drawn != DrawCount || right <= at - half || left >= at + half || name.Y >= lifted || name.Y + name.Height <= lifted - balloon.Height)
                {
                    continue;
                }

                lifted = name.Y - Gap;
                moved = true;
            }

            if (!moved)
            {
                break;
            }
        }

        return lifted;
    }

    /// <summary>How far a performer's head, leaping for joy, reaches up from the line of their feet.</summary>
    // The leap's top lifts a figure eight units: at five, the welcome's balloon lay over a neighbour's head at the top of the leap.
    private const int HeadReach = FigureHeight + 8;

    /// <summary>How far a performer's arms reach past their body to either side.</summary>
    private const int ArmReach = HalfFigure + 2;

    /// <summary>
    /// Where a line hangs from, in the screen's units: a neighbour close beside, whose head or leap would reach into the balloon,
    /// lifts it just over that head, as our performers stand nearer together than the balloon is wide. Where they stand, not when
    /// the line is said, decides it, so the balloon hangs the same in every frame they keep their places.
    /// </summary>
    private int ClearOfHeads(int slot, int x, int y, (float Width, float Height) balloon)
    {
        var (half, top) = (balloon.Width / 2, y - balloon.Height);
        var lifted = y;
        for (var other = 0; other < MAX_CHARA_NUM; other++)
        {
            var them = performers_[other].Box;
            if (other == slot || !performers_[other].IsShown || them.X + ArmReach <= x - half || them.X - ArmReach >= x + half || them.Y <= top)
            {
                continue;
            }

            lifted = Math.Min(lifted, them.Y - HeadReach);
        }

        return lifted;
    }

    /// <summary>
    /// How far a name risen over its performer's head moves aside, as little as clears the head of a performer who stands beside on
    /// the same line and leaps up into it: in a small window the name's letters are wider for the art than the room it was given.
    /// </summary>
    private int BesideHeads(int slot, int room, int shift)
    {
        const int Gap = 1;
        var own = performers_[slot].Box;
        var at = own.X + NameOffset + shift;
        var (left, right) = (at - room / 2, at + (room + 1) / 2);
        if (own.X < leftX || own.X > leftX + StageWidth)
        {
            // Off the stage the name goes wholly with its performer.
            return 0;
        }

        foreach (var other in performers_)
        {
            var them = other.Box;
            var (figureLeft, figureRight) = (them.X - HalfFigure - Gap, them.X + HalfFigure + 1 + Gap);
            if (other == performers_[slot] || !other.IsShown || Math.Abs(them.Y - own.Y) >= SameLine || figureRight <= left || figureLeft >= right)
            {
                continue;
            }

            // It never leaves the stage for it, which would cut it at the stage's side.
            var aside = them.X < own.X ? figureRight - left : figureLeft - right;
            var half = (room + 1) / 2;
            return PelkoMath.Within(at + aside, Math.Min(at, leftX + half), Math.Max(at, leftX + StageWidth - half)) - at;
        }

        return 0;
    }

    /// <summary>How far a name moves to stay on the stage while its performer walks on or off at a side.</summary>
    private int KeepOnStage(int slot, int width)
    {
        var feet = performers_[slot].Box.X;
        var (left, right) = (leftX, leftX + StageWidth);
        var (at, half) = (feet + NameOffset, (width + 1) / 2);

        // Off the stage the name goes wholly with its performer, not a sliver of it left at the edge: a unit past it, as its letters'
        // cell reaches a little past their box.
        return feet < left - HalfFigure ? Math.Min(at, left - half - 1) - at
            : feet > right + HalfFigure ? Math.Max(at, right + half + 1) - at
            : PelkoMath.Within(at, left + half, right - half) - at;
    }

    /// <summary>Whether a performer who stands close beside has a name risen over their head, as a walker in front makes it.</summary>
    private bool NeighbourRisen(int slot)
    {
        var own = performers_[slot].Box;
        for (var other = 0; other < MAX_CHARA_NUM; other++)
        {
            var them = performers_[other];
            if (other != slot && parts_[other] is not null && them.IsShown && Math.Abs(them.Box.X - own.X) < Crowded && Math.Abs(them.Box.Y - own.Y) < SameLine
                && ClearOfFigures(other, NameWidth, other == MAX_CHARA_NUM - 1 ? 10 : 8).Lifted)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Performers who stand this close share too little room for a name each: their names stack instead.</summary>
    private const int Crowded = NameWidth;

    /// <summary>How close on the line of feet two names lie on one line.</summary>
    private const int SameLine = 12;

    /// <summary>
    /// Where the cast crowd together, as a family going indoors, a name too narrow to read drops under the name of an
    /// earlier performer beside it: the line under their feet, counted from 0, that the name takes.
    /// </summary>
    private int Tier(int slot)
    {
        var own = performers_[slot].Box;
        var taken = 0;
        for (var other = 0; other < slot; other++)
        {
            var them = performers_[other];
            if (them.IsShown && parts_[other] is not null && Math.Abs(them.Box.X - own.X) < Crowded && Math.Abs(them.Box.Y - own.Y) < SameLine)
            {
                taken |= 1 << Tier(other);
            }
        }

        var tier = 0;
        while ((taken & (1 << tier)) != 0)
        {
            tier++;
        }

        return tier;
    }

    /// <param name="Person">Null for an extra, who has no aura and earns the film nothing.</param>
    protected sealed record Part(int PicId, string Name, CharaInfo? Person);
}
