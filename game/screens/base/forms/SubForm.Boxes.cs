/*
 * Turns a box kind into a fixed rectangle, draws it as a box in two set colours and hands back its
 * corner, keeping no state between calls.
 */
namespace Glimmerfold.Screens;

public partial class SubForm
{
    public const int BOX_TYPE_WND_FULL = 0;
    public const int BOX_TYPE_WND_TOP_SPACE = 1;
    public const int BOX_TYPE_WND_UNDER_SPACE = 2;
    public const int BOX_TYPE_WND_BOTH_SPACE = 3;
    public const int BOX_TYPE_WND_SIDE_SPACE = 4;
    public const int BOX_TYPE_DLG_FULL = 5;
    public const int BOX_TYPE_DLG_TOP_SPACE = 6;
    public const int BOX_TYPE_DLG_UNDER_SPACE = 7;
    public const int BOX_TYPE_DLG_BOTH_SPACE = 8;

    /// <summary>Draws the inner box of a plain window and answers its top left. The two unused dialog kinds draw nothing.</summary>
    public static Pos DrawWndBox(Graphics g, int type)
    {
        // Top space lowers the top edge from 28 to 47 with the bottom still at 213, and under
        // space raises that bottom to 189. A number without a case gives an all-zero box instead
        // of an exception.
        ElementBox box = type switch
        {
            BOX_TYPE_WND_FULL => new(6, 28, 228, 185),
            BOX_TYPE_WND_TOP_SPACE => new(15, 47, 210, 166),
            BOX_TYPE_WND_UNDER_SPACE => new(15, 28, 210, 161),
            BOX_TYPE_WND_BOTH_SPACE => new(15, 47, 210, 142),
            BOX_TYPE_WND_SIDE_SPACE => new(15, 26, 210, 185),
            BOX_TYPE_DLG_TOP_SPACE => new(14, 26, 209, 115),
            BOX_TYPE_DLG_BOTH_SPACE => new(14, 26, 209, 90),
            _ => default,
        };
        if (!box.IsEmpty)
        {
            MyFormEditor.Shape.DrawBox(g, box.X, box.Y, box.Width, box.Height, Color(143, 188, 208), Color(241, 241, 241));
        }

        // When nothing was drawn this is (0, 0), which looks like an ordinary position to the
        // caller.
        return new Pos(box.X, box.Y);
    }
}
