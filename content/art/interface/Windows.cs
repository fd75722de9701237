namespace Glimmerfold.Content;

/// <summary>The windows that screens open in, each drawn at its own size.</summary>
internal sealed class Windows : IPainter
{
    public void Paint(Gallery gallery)
    {
        gallery.Add(RESFORMEDITOR_IMG.WINDOW_BASE, Chrome.Window(240, 216));
        gallery.Add(RESCOM_IMG.WINDOW_DIALOG, Chrome.Window(236, 146));
        gallery.Add(RESCOM_IMG.WINDOW_TALK, Talk());
        gallery.Add(RESCOM_IMG.WINDOW_INFO, Chrome.Framed(228, 64, Plum[1]).Stamp(Chrome.FilmStrip(222, 58, Plum), 3, 3));
        gallery.Add(RESCOM_IMG.TOWN_TALK, TownTalk());
        gallery.Add(RESGAME_IMG.DIRECTIONALITY_WINDOW, Chrome.Window(234, 218));
        gallery.Add(RESGAME_IMG.ENDING_WINDOW, Chrome.Window(240, 218, band: 23, ground: Lattice(Blue, 1)));
        gallery.Add(RESGAME_IMG.RANKING_FRAME00, RESGAME_SEB.RANKING_FRAME00, [Chrome.Window(232, 200, band: 16, ground: Lattice(Ink, 3))]);
        gallery.Add(RESGAME_IMG.MAINVIEW_FRAME00, ProductionReport(Plum));
        gallery.Add(RESGAME_IMG.MAINVIEW_FRAME02, ProductionReport(Red));
        gallery.Add(RESGAME_IMG.MAINVIEW_INFO_FRAME00, Chrome.Plaque(200, 42).Stamp(Chrome.FilmStrip(38, 6, Plum).Transposed(), 192, 2));
        PaintPlainWindows(gallery);
    }

    /// <summary>A quiet diamond wallpaper around one tone.</summary>
    public static Brush Lattice(Ramp ramp, int tone) =>
        Brush.Pattern((x, y) => ramp[x % 2 == 0 && ((x + y) % 16 == 0 || (x - y) % 16 == 0) ? tone - 1 : tone]);

    /// <summary>The tall and the short window of the screens that have no layout.</summary>
    private static void PaintPlainWindows(Gallery gallery)
    {
        const int Tall = 200;
        const int Short = 135;
        gallery.Add(RESCOM_IMG.WND_BACK, Picture.Column(Chrome.Window(240, Tall), Chrome.Window(240, Short)));
        Sprite sheet = Sprite.Of(RESCOM_IMG.WND_BACK);
        gallery.Add(RESCOM_SEB.WINDOW, Animation.Of(sheet.Cut(0, 0, 240, Tall), sheet.Cut(0, Tall, 240, Short)));
    }

    /// <summary>The words above; below, the speaker stands in a spotlight beside a name ribbon.</summary>
    private static Picture Talk() => Chrome.Window(240, 160, band: 18)
        .Stamp(Chrome.Balloon(224, 98, tailX: 62, tail: 6), 8, 23)
        .Fill(3, 143, 234, 14, Brush.Planks(Wood.Shifted(1)).From(0, 143))
        .HLine(3, 142, 234, Wood[2])
        .Ellipse(12, 139, 46, 12, Red[1])
        .Ellipse(13, 139, 44, 10, Red[2])
        .Ring(15, 140, 40, 8, Brush.Solid(Brass[3]).Dithered())
        .Stamp(Chrome.Ribbon(172, 23, Teal), 63, 122)
        .StampCentred(Fittings.Reel(18, Brass), 120, 9);

    // The talk window hangs 3 above its place and sits 55 above the window's bottom: its last 2 rows are left clear
    // so that its frame ends on the bottom edge rather than past it.
    /// <summary>
    /// The frame stops 40 short of the full width of a narrow window, where the column of side buttons stands; the clear margin
    /// after it keeps the picture the size the layout gives it.
    /// </summary>
    private static Picture TownTalk() => Chrome.Framed(199, 58, Chrome.Parchment)
        .Fill(3, 3, 36, 37, Brush.Gradient(3, 40, Blue[4], Blue[5]))
        .Stamp(Nature.Hills(36, 14, 1, Teal[4], seed: 3), 3, 25)
        .Fill(3, 38, 36, 4, Brush.Tiles(Stone.Shifted(1), 9, 4).From(3, 38))
        .VLine(39, 3, 52, Paper[2])
        .Stamp(Chrome.Card(154, 37), 41, 5)
        .Padded(0, 0, 31, 2);

    /// <summary>Dark behind the white headings, with a bed for five rows and a foot for the totals.</summary>
    private static Picture ProductionReport(Ramp ramp) => Chrome.Plaque(240, 122, Lattice(ramp, 1))
        .Fill(2, 2, 236, 14, ramp[0])
        .HLine(2, 16, 236, Brass[3])
        .Fill(2, 104, 236, 16, ramp[0])
        .HLine(2, 103, 236, Brass[2]);
}
