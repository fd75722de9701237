namespace Glimmerfold.Content;

/// <summary>The status bars along the top of the town view and the notices that slide in at its side.</summary>
internal sealed class Bars : IPainter
{
    private const int NoticeWidth = 180;

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESCOM_IMG.BAR_LEFT, DateAndRank());
        gallery.Add(RESCOM_IMG.BAR_LEFT_LAMP, Picture.Grid("!*!Y\nYYYy"));
        gallery.Add(RESCOM_IMG.BAR_RIGHT, Funds());

        gallery.Add(RESCOM_IMG.INFO_BAR_POPUP, Notice(16, Paper[4], Teal, Picture.Grid("**\n..\n**\n**\n**\n**")));
        gallery.Add(RESCOM_IMG.INFO_BAR_FESTIVAL, Notice(16, Brass[5], Red, Nature.Sparkle(4, Brass)));
        gallery.Add(RESCOM_IMG.INFO_BAR_TUTORIAL, Notice(16, Teal[1], Teal, Chrome.Arrow(7, 9, Brass)));
        gallery.Add(RESCOM_IMG.INFO_BAR_RANK_UP, Notice(16, Brass[4], Blue, Nature.Sparkle(4, Brass)));
        gallery.Add(RESCOM_IMG.INFO_BAR_DEMAND, Notice(44, Paper[4], Plum, Icons.Heart));
    }

    /// <summary>The date, a column of four sockets for the lamp, then room for five stars and no more, so that a window or a tab beside the plate covers none of it.</summary>
    private static Picture DateAndRank() => Slim(36 + (5 * Marks.PlateStarPitch) + 2, 15).Repeat(new Picture(4, 2, Plum[2]), 28, 1, 4, 0, 3);

    /// <summary>Money on the full first row, research points on a tab under its right end.</summary>
    private static Picture Funds() => new Picture(121, 27).Stamp(Slim(44, 15), 77, 12).Stamp(Slim(121, 14), 0, 0);

    /// <summary>The contents run to within a pixel of the edge, which leaves room for only a line of brass.</summary>
    private static Picture Slim(int width, int height) => new Picture(width, height)
        .Rounded(0, 0, width, height, 2, Brass[2])
        .Rounded(0, 0, width - 1, height - 1, 2, Brass[4])
        .Rounded(1, 1, width - 2, height - 2, 1, Plum[0]);

    /// <summary>
    /// Framed at both ends: a notice often stops short of the window's edge, beside the menu buttons, and even at the edge of a
    /// desktop window an open end reads as a strip cut off.
    /// </summary>
    private static Picture Notice(int height, Colour ground, Ramp tab, Picture sign) => new Picture(NoticeWidth, height)
        .Rounded(0, 0, NoticeWidth, height, 3, Black)
        .Rounded(1, 1, 14, height - 2, 2, tab[3])
        .Fill(12, 1, NoticeWidth - 16, height - 2, ground)
        .Rounded(NoticeWidth - 8, 1, 7, height - 2, 2, ground)
        .HLine(2, 1, NoticeWidth - 5, Brush.Light)
        .HLine(2, height - 2, NoticeWidth - 5, Brush.Shade)
        .VLine(12, 1, height - 2, Brass[3])
        .StampCentred(sign, 7, height / 2);
}
