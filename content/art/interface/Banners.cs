/*
 * Composes signs in code and registers them with the gallery, three of them along with an
 * animation of that one picture. Most start from a Chrome base, usually Lit with its ring of
 * bulbs, and stamp ornaments on top. Later steps cover earlier ones, so the order of a chain is
 * part of the design.
 */
namespace Glimmerfold.Content;

/// <summary>The signs that announce good news.</summary>
internal sealed class Banners : IPainter
{
    public void Paint(Gallery gallery)
    {
        gallery.Add(RESEVENT_IMG.WINDOWNEWYEAR, NewYear());
        gallery.Add(RESEVENT_IMG.WINDOWREPORT, Chrome.Framed(200, 60, Chrome.Parchment));
        gallery.Add(RESEVENT_IMG.WINDOW_RANK_UP, Sunburst(200, 100, Plum));
        gallery.Add(RESGAME_IMG.LONG_RUN_FRAME00, RESGAME_SEB.LONG_RUN_FRAME00, [LongRun()]);
        gallery.Add(RESGAME_IMG.AUDIENCE_FRAME00, RESGAME_SEB.AUDIENCE_FRAME00, [Milestone()]);
        gallery.Add(RESGAME_IMG.RESULT_BG00, RESGAME_SEB.RESULT_BG00, [TitlePlate()]);
        gallery.Add(RESGAME_IMG.RANKUP_BUTTON0, RankUpButton());
        gallery.Add(RESSELECT_IMG.WINDOWBUILDED, Chrome.Ribbon(106, 27, Red).Padded(0, 3, 0, 0));
        gallery.Add(RESGAME_IMG.SCORE_BG, Wallpaper());
    }

    /// <summary>
    /// Lit keeps the outer 8 pixels for frame and bulbs, so 200 by 100 shows 184 by 84 of rays.
    /// </summary>
    private static Picture Sunburst(int width, int height, Ramp ramp) =>
        Chrome.Lit(width, height, Brush.Rays(width / 2, height / 2, 12, ramp[1], ramp[2]));

    private static Picture NewYear()
    {
        // The sun's discs centre on row 76, but the fills stop at row 72, where the lit ground
        // ends, so only their upper part shows. The hills go on last to cover its foot: 58 + 14 =
        // 72.
        var sign = Chrome.Lit(180, 80, Brush.Rays(90, 72, 14, Teal[2], Teal[3]))
            .Fill(8, 48, 164, 24, Brush.Solid(Brass[4]).Where((x, y) => double.Hypot(x - 89.5, y - 76) < 26))
            .Fill(8, 48, 164, 24, Brush.Solid(Brass[5]).Where((x, y) => double.Hypot(x - 89.5, y - 76) < 20))
            .Stamp(Nature.Hills(164, 14, 4, Green[2], seed: 2), 8, 58);
        return sign.Stamp(Chrome.Ribbon(130, 26, Red), 25, 13);
    }

    /// <summary>
    /// Strip and reels share a bottom at row 88, and the reels stand 12 pixels from either end.
    /// </summary>
    private static Picture LongRun() => Sunburst(200, 100, Red)
        .Stamp(Chrome.FilmStrip(184, 16, Ink), 8, 72)
        .Stamp(Fittings.Reel(30, Brass), 12, 58)
        .Stamp(Fittings.Reel(30, Brass, turn: 0.5), 158, 58);

    /// <summary>Wider than a tall screen, so the stars keep to the middle 240.</summary>
    private static Picture Milestone() => Chrome.Lit(320, 60, Brush.Rays(160, 30, 18, Red[3], Red[4]))
        .Repeat(Chrome.Star(15, Brass), 46, 10, 2, 213)
        .Repeat(Nature.Sparkle(3, Brass), 66, 11, 2, 181);

    /// <summary>
    /// The rays replace just the strip's middle band, rows 4 to 33, and leave its sprocket holes
    /// showing.
    /// </summary>
    private static Picture TitlePlate() => new Picture(214, 38)
        .Stamp(Chrome.FilmStrip(214, 38, Plum), 0, 0)
        .Fill(0, 4, 214, 30, Brush.Rays(107, 40, 16, Plum[1], Plum[2]))
        .Stamp(Fittings.Drape(26, 38, Red, fold: 7), 0, 0)
        .Stamp(Fittings.Drape(26, 38, Red, fold: 7, seed: 1), 188, 0)
        .Frame(0, 0, 214, 38, Black);

    private static Picture RankUpButton() => Chrome.Lit(220, 48, Brush.Gradient(6, 42, Blue[3], Blue[2], Blue[1]))
        .Repeat(Chrome.Star(21, Brass), 12, 13, 2, 175);

    private static Picture Wallpaper() => new Picture(48, 48, Windows.Lattice(Plum, 1))
        .Stamp(Fittings.Reel(16, Plum.Shifted(-1)), 4, 4)
        .Stamp(Chrome.Star(15, Plum).Silhouette(Plum[2]), 28, 28);
}
