using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The list of genres, with the director's face on those that they are strong in.</summary>
public class SubFormProposalGenre : GenreListScreen
{
    protected bool[] bSpecialtyVisible_ = [];
    protected int faceSebImageId_ = -1;
    protected string genreName1_ = "";
    protected string genreName2_ = "";
    protected TextElement hint_ = null!;

    private static readonly int[] GradeRights = [102, 146, 191];
    private static readonly int[] GradeMarks = [101, 144, 190];

    /// <summary>Where the grades' marks stand in a row.</summary>
    public const int GradeLine = 15;

    /// <summary>The list's ground: its four rows from its top, and its edge under them.</summary>
    public const int GroundHeight = (RowHeight * RowsInView) + 1;
    protected Element slotNames_ = null!;
    private TextElement cost_ = null!;

    protected override Layout Build() => new(
        Window("ジャンルを選ぶ ").Closable()[
            // Two higher and as tall as its four rows, a unit taller each, and its edge: it ends a unit before the names of the slots.
            Ground(10, 26, 216, GroundHeight)[
                Rows(
                    0,
                    0,
                    () => Item.Info.GetData().name_,
                    2,
                    // The tick stands at the card's left edge, two left of where written: there it ran onto the genre's picture.
                    0,
                    // The grades sit three lower than written, their marks' ink on the row's bottom line: the director's balloon and face fill the row's corner down to them.
                    (name, grade, place) => Grade(Text(name, GradeRights[place], GradeLine + 8, size: 8, SkyInk).Anchored(Anchor.MiddleRight).Fit(32), grade, GradeMarks[place], GradeLine),
                    // Beside the director's balloon the count or NEW ends the cost's line short: a cost of seven digits there shrinks, with the other rows' alike, to keep clear of it.
                    // The room is set from the row before the line is entered, so that whatever looks at the line finds its own row's room, not the row's before.
                    Area(0, 0).Behind(at => cost_.MaxWidth = CostRoom(at.G))[Text(() => Item.Cost, CostLeft, 2, size: 10, Ink.Dark).As(out cost_)],
                    // The count and the NEW end the cost's line rather than lying on the genre's picture, where they hid its corner.
                    Text("回数 <0>", BadgeRight, 2, size: 6, Ink.White).With(() => Item.Info.GetUseTimes()).Anchored(Anchor.TopRight).Outlined(Ink.Dark)
                        .Bind(e => e.X = BadgeRightInRow).When(() => !Item.IsNew),
                    NewMark(BadgeRight, 2).Anchored(Anchor.TopRight).Bind(e => e.X = BadgeRightInRow).When(() => Item.IsNew),
                    SpecialtyBadge())],
            Area(0, 180).Hidden().As(out slotNames_)[SlotName(13, () => genreName1_), SlotName(129, () => genreName2_)],
            Text("映画のジャンルを選んで下さい", Centre(), 182, size: 12, Ink.Dark).Fit(216).As(out hint_),
            BudgetPanel(24, 197)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private static Element SlotName(int x, Func<string> name) =>
        Box(x, 0, 100, 16, Rgb(202, 202, 202), Rgb(216, 216, 216))[Text(name, Centre(), Middle(), size: 12).Fit(96)];

    /// <summary>Where the row's count or NEW ends: at the row's right, or left of the director's balloon where it shows.</summary>
    public const int BadgeRight = 213;

    /// <summary>The left of the director's balloon on a row that the director is strong in.</summary>
    public const int SpecialtyLeft = 167;

    /// <summary>The room between the count or NEW and the director's balloon: at two units the outlined letters read as run into the balloon's edge.</summary>
    public const int BalloonGap = 4;

    private int BadgeRightInRow => bSpecialtyVisible_[Row] ? SpecialtyLeft - BalloonGap : BadgeRight;

    private const int CostLeft = 91;

    /// <summary>The cost's room left of the row's count or NEW: every row has one, so that the rows' costs shrink alike.</summary>
    private int CostRoom(Graphics g)
    {
        var badge = Item.IsNew ? TextFit.WidthAt(g, LT("新"), 8) : TextFit.WidthAt(g, LT("回数 <0>", Item.Info.GetUseTimes()), 6);
        return BadgeRightInRow - (int)Math.Ceiling(badge) - 3 - CostLeft;
    }

    private Element SpecialtyBadge() =>
        Sprite(RESGAME_SEB.MINI_BALLON00, SpecialtyLeft, 0, 30, 16).When(() => bSpecialtyVisible_[Row])[
            Text("得意!", Centre(-1), Middle(-1), size: 8, FilmInk.DeepRed).Fit(24),
            Person(RESCHARA_SEB.CH_FACE_RIGHT, () => faceSebImageId_, 37, 15).Flipped()];
}
