namespace Glimmerfold.Content;

/// <summary>Speech balloons, and the bubbles that float over the lot.</summary>
internal sealed class Balloons : IPainter
{
    /// <summary>Where the collect-all plate's coin and bulb stand: the totals end at column 54, one short of them.</summary>
    private const int CollectAllIconX = 55;

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.GAMESTART_FRAME00, RESGAME_SEB.GAMESTART_FRAME00, [Chrome.Balloon(170, 42, tailX: 85, tail: 5)]);
        gallery.Add(RESGAME_IMG.COMPLETION_BALLOON00, RESGAME_SEB.COMPLETION_BALLOON00, [Chrome.Balloon(100, 50, tailX: 26, tail: 5)]);
        gallery.Add(RESGAME_IMG.BIG_BALLON00, RESGAME_SEB.BIG_BALLON00, [Chrome.Card(225, 18, Ink)]);
        gallery.Add(RESGAME_IMG.ACHIEVEMENT_FRAME00, RESGAME_SEB.ACHIEVEMENT_FRAME00, [Achievement()]);
        // Shorter than its cell, so that a row's caption just beneath it stays clear of its tail.
        gallery.Add(RESGAME_IMG.MINI_BALLON00, RESGAME_SEB.MINI_BALLON00, [Tinted(Chrome.Balloon(30, 15, tailX: 10, tail: 2).Padded(0, 0, 0, 1), Red)]);
        gallery.Add(RESGAME_IMG.NEW_BALLOON, RESGAME_SEB.NEW_BALLOON, [Tinted(Chrome.Balloon(36, 24, tailX: 12), Brass)]);
        gallery.Add(RESGAME_IMG.MAINVIEW_FUKIDASHI, Chrome.Card(24, 13, Ink).Padded(2, 0, 0, 1).Stamp(Picture.Grid(".+*\n+**\n.+*"), 0, 5));
        gallery.Add(RESCOM_IMG.SHOP_HUMAN_HUKIDASHI, Chrome.Balloon(24, 20, tailX: 12, tail: 3).Stamp(Icons.Purse, 5, 1));

        Picture score = Chrome.Balloon(40, 22, tailX: 20);
        gallery.Add(RESGAME_IMG.REVIEW_BALLOON0, RESGAME_SEB.REVIEW_BALLOON0, [Tinted(score, Ink), score, Tinted(score, Brass)]);

        gallery.Add(RESSELECT_IMG.RESEARCH_POINT, PointBubble(Icons.Bulb, Teal, width: 62));
        gallery.Add(RESSELECT_IMG.MONEY_POINT, PointBubble(Icons.Coin, Brass, width: 98));
        gallery.Add(RESCOM_IMG.ALL_GET_POINT, CollectAll());
    }

    private static Picture Tinted(Picture balloon, Ramp ramp) => balloon.Recoloured(Paper, ramp);

    private static Picture Achievement() => Tinted(Chrome.Balloon(152, 36, tailX: 76, tail: 8), Brass).Repeat(Chrome.Star(15, Red), 5, 6, 2, 127);

    /// <summary>The count is written to end near the right edge and the gauge lies along row 29.</summary>
    private static Picture PointBubble(Picture icon, Ramp ramp, int width) => new Picture(100, 40)
        .Stamp(Tinted(Chrome.Balloon(width, 31, tailX: width / 2, tail: 5), ramp), 50 - width / 2, 9)
        .Stamp(icon, 56 - width / 2, 15);

    /// <summary>The totals end just left of the coin and the bulb, with a column between; a long one is drawn smaller to stay on the plate.</summary>
    private static Picture CollectAll() => Chrome.Button(68, 36, Teal)
        .Repeat(new Picture(50, 13).Rounded(0, 0, 50, 13, 1, Teal[0]), 4, 2, 2, 0, 17)
        .Stamp(Icons.Coin, CollectAllIconX, 3)
        .Stamp(Icons.Bulb, CollectAllIconX, 19);
}
