/*
 * Holds the forced choices for random names and shooting comments, with the menu rows that set
 * them. The choices are static properties with private setters, so other code can read them but
 * only this class assigns them. A shooting comment takes two choices: one number shared by all
 * roles, and a table row for each role.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// Rows that replace random draws while the debug setting is on. They outlive the menu, and -1 leaves the draw alone.
public sealed partial class DebugForm
{
    /// <summary>
    /// Both are fixed limits, not read from the data: the comment table needs at least 11 rows,
    /// with 3 comments for each role.
    /// </summary>
    private const int CommentsPerRole = 3, CommentRows = 11;
    private const string Unforced = "通常";

    /// <summary>
    /// A row of Data.randomNameData; the personal pair below indexes Data.randomCharaNameData
    /// instead.
    /// </summary>
    public static int DebugRandoNameIdFirst { get; private set; } = NoRow;

    public static int DebugRandoNameIdSecond { get; private set; } = NoRow;

    public static int DebugRandoPersonalNameIdFirst { get; private set; } = NoRow;

    public static int DebugRandoPersonalNameIdSecond { get; private set; } = NoRow;

    /// <summary>Which of a row's comments a shooting event uses.</summary>
    public static int DebugForceShootingEventCommentRandomId { get; private set; } = NoRow;

    /// <summary>The comment row for each staff role.</summary>
    public static Dictionary<ITEM_ID, int> DebugForceShootingEventCommentId { get; } = CommentRoles.ToDictionary(CommentItemOf, _ => 0);

    private static IEnumerable<StaffRole> CommentRoles => MovieDataMine.StudioRoles;

    /// <summary>
    /// The comment ids in ITEM_ID must follow the order of StaffRole: the role with value 2 gets
    /// the id two after SHOOTING_COMMENT_DIRECTOR. Reordering either enum alone would attach rows
    /// to the wrong roles.
    /// </summary>
    private static ITEM_ID CommentItemOf(StaffRole role) => ITEM_ID.SHOOTING_COMMENT_DIRECTOR + (int)role;

    private static string TitleWord(int row) => row == NoRow ? "(ランダム)" : Data.randomNameData[row].name;

    private static string PersonalName(int row) => row == NoRow ? "(ランダム)" : Data.randomCharaNameData[row].name;

    /// <summary>
    /// While the shared number is NoRow the role's own row is kept but not looked up, so its line
    /// reads as unforced.
    /// </summary>
    private static string ForcedComment(StaffRole role) => DebugForceShootingEventCommentRandomId is not NoRow and var comment
        ? Data.shootingEventCommentData[DebugForceShootingEventCommentId[CommentItemOf(role)]].GetComments(role)[comment]
        : Unforced;

    /// <summary>
    /// The two heading rows have no edit, which Update allows for with its null check.
    /// </summary>
    private ItemData[] OverrideItems() =>
    [
        new(ITEM_ID.RANDOM_NAME, "ランダム名称"),
        new(ITEM_ID.RANDOM_NAME_FIRST, "　前：", () => TitleWord(DebugRandoNameIdFirst), () => DebugRandoNameIdFirst = NextWord(DebugRandoNameIdFirst)),
        new(ITEM_ID.RANDOM_NAME_SECOND, "　後：", () => TitleWord(DebugRandoNameIdSecond), () => DebugRandoNameIdSecond = EarlyToNone(DebugRandoNameIdSecond, Data.randomNameData.Length)),
        new(ITEM_ID.RANDOM_PERSONAL_NAME, "ランダム氏名"),
        new(
            ITEM_ID.RANDOM_PERSONAL_NAME_FIRST, "　前：",
            () => PersonalName(DebugRandoPersonalNameIdFirst),
            () => DebugRandoPersonalNameIdFirst = EarlyToNone(DebugRandoPersonalNameIdFirst, Data.randomCharaNameData.Length)),
        new(
            ITEM_ID.RANDOM_PERSONAL_NAME_SECOND, "　後：",
            () => PersonalName(DebugRandoPersonalNameIdSecond),
            () => DebugRandoPersonalNameIdSecond = EarlyToNone(DebugRandoPersonalNameIdSecond, Data.randomCharaNameData.Length)),
        new(
            ITEM_ID.SHOOTING_COMMENT,
            "撮影コメント番号",
            () => DebugForceShootingEventCommentRandomId == NoRow ? Unforced : Show(DebugForceShootingEventCommentRandomId),
            () => DebugForceShootingEventCommentRandomId = Cycle(DebugForceShootingEventCommentRandomId, CommentsPerRole, NoRow)),
        .. CommentRoles.Select(CommentItem),
    ];

    /// <summary>
    /// Passes NoRow as the first value, so none is a stop in the cycle and the last word is reached
    /// in either direction, unlike in EarlyToNone.
    /// </summary>
    private int NextWord(int row) => Cycle(row, Data.randomNameData.Length, NoRow);

    // Stepping right, these rows wrap to none one row early; their last row is a step left from none.
    private int EarlyToNone(int row, int count) => step_ switch
    {
        > 0 => row + 1 >= count - 1 ? NoRow : row + 1,
        < 0 => row - 1 < NoRow ? count - 1 : row - 1,
        _ => row,
    };

    private ItemData CommentItem(StaffRole role)
    {
        // The local refers to the shared dictionary itself, so an edit made through it is seen by
        // readers of the property.
        var (id, rows) = (CommentItemOf(role), DebugForceShootingEventCommentId);
        return new(id, "　" + ROLE_NAMES[role], () => ForcedComment(role), () => rows[id] = Cycle(rows[id], CommentRows));
    }
}
