namespace Glimmerfold.Content;

/// <summary>Grades, stars, trophies and the few marks that are words.</summary>
internal sealed class Marks : IPainter
{
    /// <summary>The width of each of the date plate's stars, which sets how far apart they stand.</summary>
    public const int PlateStarPitch = 8;

    public void Paint(Gallery gallery)
    {
        PaintGrades(gallery);
        PaintStars(gallery);
        PaintWords(gallery);

        // The festival's great prize follows the four small cups in the row, painted large rather than blown up from the small one.
        gallery.Add(RESGAME_IMG.TROPHY, Picture.Row([.. new[] { Wood.Shifted(1), Stone, Brass, Brass }.Select(metal => Icons.Trophy(metal).InCell(18, 22)), Icons.GreatTrophy(Brass).InCell(54, 66)]));
        gallery.Add(RESGAME_IMG.TROPHY_MINI, RESGAME_SEB.TROPHY_MINI, [Rosette()]);
        gallery.Add(RESGAME_IMG.CAUTION_MARK00, RESGAME_SEB.CAUTION_MARK00, [Caution()]);
        gallery.Add(RESGAME_IMG.RECEIPT_HANKO00, new Picture(20, 20).Ellipse(0, 0, 20, 20, White).Ring(0, 0, 20, 20, Red[3], 2).Star(10, 10.6, 7, 3, Red[3]));
        gallery.Add(RESSELECT_IMG.MENUNUMBER, new Picture(18, 12).Rounded(1, 1, 16, 10, 4, Red[3]).Emboss().Outline(Black));
        gallery.Add(RESGAME_IMG.REEL00, Fittings.Reel(56, Stone).Padded(2));
        gallery.Add(RESGAME_IMG.REEL01, Fittings.Reel(56, Brass).Padded(2));
        gallery.Add(RESGAME_SEB.REEL, Animation.Still(Sprite.Of(RESGAME_IMG.REEL00)));
    }

    /// <summary>Worst first, then a dash for none. They are shown as small as a third, so they fill their cells.</summary>
    private static void PaintGrades(Gallery gallery)
    {
        // Every letter is as narrow as an E, so that the caption that the lists set just before a mark never meets its ink.
        const int LetterWidth = 5;

        // A figure set right up to a mark's cell, as on a person's card, keeps clear of the letter's outline.
        const int LeadIn = 8;
        (string Letter, Ramp Ramp)[] grades = [("F", Stone), ("E", Plum), ("D", Blue), ("C", Teal), ("B", Green), ("A", Red), ("S", Brass)];
        Picture none = new Picture(18, 6, Stone[4]).Outlined(Black).Outlined(Black).InCell(32, 32);
        gallery.Add(RESCOM_IMG.RANK_2X, Picture.Row([.. grades.Select(grade => Grade(grade.Letter, grade.Ramp)), none]), "bi");
        gallery.Add(RESCOM_SEB.RANK_2X, Animation.Of(Sprite.Of(RESCOM_IMG.RANK_2X).Cells(32, 32, grades.Length + 1)));

        // Four rows and six columns short of the cell, so that marks stacked a row apart at half size do not meet, the arrow at the
        // panel's edge stays clear of the letter, and the last, hung a unit above its row, stays off the frame line at the panel's foot.
        static Picture Grade(string letter, Ramp ramp) => new Picture(32, 32).Stamp(
            Narrow(Lettering.Bold(letter, White)).Doubled().Doubled().Stretched(16, 24)
                .Silhouette(Brush.Pattern((_, y) => ramp[y < 13 ? 4 : 3]))
                .Emboss(2)
                .Outlined(Black, corners: true)
                .Outlined(Black),
            LeadIn,
            0);

        static Picture Narrow(Picture glyph) => glyph.Width > LetterWidth ? glyph.Stretched(LetterWidth, glyph.Height) : glyph;
    }

    private static void PaintStars(Gallery gallery)
    {
        Picture small = Picture.Grid("""
            ....5
            ...454
            ...454
            445544433
            .4444433
            ..44433
            ..43333
            .432.232
            .32...22
            """, Brass).Outlined(Black);
        Picture Small(Ramp ramp, int height) => small.Recoloured(Brass, ramp).InCell(12, height);

        // The plate's five stars stop short of the windows and tabs that come up to the plate's right end, so they are narrower and need no outline on the dark plate.
        Picture narrow = Picture.Grid("""
            ...5...
            ...4...
            4445443
            .44443.
            ..444..
            .43.33.
            .3...3.
            """, Brass);
        gallery.Add(RESCOM_IMG.COMPANY_SCORE, RESCOM_SEB.COMPANY_SCORE, [.. new[] { Ink.Shifted(-1), Brass }.Select(ramp => narrow.Recoloured(Brass, ramp).InCell(PlateStarPitch, 11))]);
        // A rival's film that has ended gets no star: its frame draws nothing at all.
        gallery.Add(RESGAME_IMG.RANKING_STAR00, Picture.Row(Small(Wood, 12), Small(Brass, 12), new Picture(12, 12), Small(Blue, 12)));
        // The chart's rows place a star by a point five in from its left and seven down.
        Sprite[] stars = [.. Sprite.Of(RESGAME_IMG.RANKING_STAR00).Cells(12, 12, 4).Select(star => star.At(-5, -7))];
        gallery.Add(RESGAME_SEB.RANKING_STAR00, Animation.Of(stars[0], stars[1], Sprite.None, stars[3]));
        gallery.Add(RESCOM_IMG.COMPANY_SCORE_LARGE, Picture.Column(Large(Ink.Shifted(-1)), Large(Brass)));
        gallery.Add(RESCOM_SEB.COMPANY_SCORE_LARGE, Animation.Of(Sprite.Of(RESCOM_IMG.COMPANY_SCORE_LARGE).Cells(24, 24, 2, columns: 1)));

        static Picture Large(Ramp ramp) => Chrome.Star(23, ramp).InCell(24, 24);
    }

    private static void PaintWords(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.STR_GET, Chrome.Mark("GET!", Brass).InCell(32, 12));
        gallery.Add(RESGAME_IMG.STR_GET_JA, Chrome.JapaneseMark("ゲット!", Brass).InCell(32, 12));
        gallery.Add(RESCOM_IMG.NEW, RESCOM_SEB.NEW, [Chrome.Mark("NEW", Red)]);
        gallery.Add(RESCOM_IMG.MAX, RESCOM_SEB.MAX, [Chrome.Mark("MAX", Brass)]);
        gallery.Add(RESCOM_IMG.LV, RESCOM_SEB.LV, [Icons.Star]);
        // A hand that taps, not a word: the label shows over the lot in either language.
        gallery.Add(RESSELECT_IMG.TAP, Chrome.Button(36, 16, Red).StampCentred(Icons.Finger.Transposed(), 18, 7));
        gallery.Add(RESSELECT_IMG.FULL, Chrome.Button(24, 14, Red).StampCentred(Lettering.Small("FULL", White), 12, 6).Padded(0, 2, 0, 0));
        gallery.Add(RESSELECT_IMG.FULL_JA, Chrome.Button(24, 14, Red).StampCentred(Lettering.Japanese("満", White), 12, 7).Padded(0, 2, 0, 0));
        gallery.Add(RESGAME_IMG.LEVEL_UP, LevelUp().Stamp(Chrome.Mark("UP", Brass), 14, 5));
        gallery.Add(RESGAME_IMG.LEVEL_UP_JA, LevelUp().Stamp(Chrome.JapaneseMark("アップ", Brass), 14, 4));
        gallery.Add(RESGAME_IMG.TEXT_NEW_RECORD, NewRecord().StampCentred(Chrome.Mark("NEW", Brass), 27, 10).StampCentred(Chrome.Mark("RECORD", Paper), 27, 18));
        gallery.Add(RESGAME_IMG.TEXT_NEW_RECORD_JA, NewRecord().StampCentred(Chrome.JapaneseMark("新記録", Brass), 27, 14));
    }

    // The information row sets this at half size just before the bars of the audience, which start 27 units after it: the ink keeps to
    // the first 54 of its 60 columns, so the stamp ends where the bars may begin.
    private static Picture NewRecord() => new Picture(30, 30)
        .Star(15, 15, 15, 11.5, Red[3], points: 12)
        .Stretched(52, 28)
        .Emboss()
        .Outlined(Black)
        .Padded(0, 0, 6, 0);

    private static Picture LevelUp() => Chrome.Plaque(50, 18, Red[2]).Stamp(Chrome.Arrow(9, 11, Brass).Transposed().FlippedY(), 3, 4);

    private static Picture Rosette() => new Picture(18, 18)
        .Polygon(Red[3], (5, 8), (9, 10), (7, 17), (5.5, 15), (3, 16))
        .Polygon(Red[2], (13, 8), (9, 10), (11, 17), (12.5, 15), (15, 16))
        .Outline(Black)
        .Stamp(Icons.Coin, 3, 0);

    // The talk window sets this over the corner of its button: the mark keeps to the top of its cell, clear of the label.
    private static Picture Caution() => new Picture(32, 32)
        .Stamp(Chrome.Balloon(18, 22, tailX: 8).Recoloured(Paper, Brass.Shifted(-1)), 7, 4)
        .Stamp(Picture.Grid("Rrre\nRrre\nRrre\n.re\n.re\n.re\n\n\n.re\n.ee").Outlined(Red[0]), 13, 7);
}
