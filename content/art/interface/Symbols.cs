/*
 * Turns the shared icons into the sheets and cells that screens show. Paint registers the single
 * icons itself and hands the parameter, trade and mood sets to three helpers. Position carries the
 * meaning throughout: the order of an array decides which cell or frame an icon gets, so entries
 * can't be reordered or dropped without changing what a given index shows. Icons are brought to a
 * common cell size before they are joined, which keeps the cells evenly spaced.
 */
namespace Glimmerfold.Content;

/// <summary>Hands in the icons, as the sheets and cells that the screens cut them from.</summary>
internal sealed class Symbols : IPainter
{
    public void Paint(Gallery gallery)
    {
        PaintParameters(gallery);
        PaintTrades(gallery);
        PaintMoods(gallery);

        gallery.Add(RESCOM_IMG.ICON_MONEY_AND_RESEARCH, RESCOM_SEB.ICON_MONEY_AND_RESEARCH, [Icons.Coin, Icons.Bulb]);
        gallery.Add(RESCOM_IMG.ICON_REWARD_CLOSE_UP, RESCOM_SEB.ICON_REWARD_CLOSE_UP, [CloseUps.Coin, CloseUps.Bulb]);
        gallery.Add(RESGAME_IMG.LEARNING, RESGAME_SEB.LEARNING, [Icons.Tick.InCell(12, 12)]);
        gallery.Add(RESGAME_IMG.PUBLICITY_ICON00, RESGAME_SEB.PUBLICITY_ICON00, [Icons.Tick.InCell(15, 15)]);
        gallery.Add(RESGAME_IMG.SHOOTING_HEART, Icons.Heart.InCell(10, 10));
        gallery.Add(RESGAME_IMG.ICON_MAINVIEW_LOUPE00, Icons.Magnifier.Padded(0, 0, 2, 2));
        gallery.Add(RESGAME_IMG.ICON_PERIOD, Icons.Calendar);
        gallery.Add(RESGAME_IMG.ICON_SENARIO, Icons.Book.InCell(18, 12));
        gallery.Add(RESGAME_IMG.SAVEDATA00, RESGAME_SEB.SAVEDATA00, [Icons.FilmCan.InCell(20, 20)]);
        gallery.Add(RESGAME_IMG.DEMANDKEY0, Icons.Key.InCell(20, 20));
        gallery.Add(RESGAME_IMG.DEMANDTRESURE, Icons.Chest.InCell(20, 20));
        gallery.Add(RESGAME_IMG.PRESENTBOX, Icons.Present.InCell(30, 30));
        // Two cells of 30 by 30, the closed lock first.
        gallery.Add(RESGAME_IMG.THEATER_LOCK, Picture.Row(Lock(open: false), Lock(open: true)));
        gallery.Add(RESGAME_IMG.NOBODY_00, RESGAME_SEB.NOBODY_00, [Nobody()]);
        gallery.Add(RESGAME_IMG.ICON_SCOUT, Picture.Row(Scout(Icons.Star), Scout(Icons.Gear)));
        // The second frame is the first flame mirrored, which is enough to make it flicker.
        gallery.Add(RESGAME_IMG.FIRE_MAINVIEW, RESGAME_SEB.FIRE_MAINVIEW, [Fire(Icons.Flame), Fire(Icons.Flame.FlippedX())]);
        gallery.Add(RESGAME_IMG.ICON_MAINVIEW_MINI00, RESGAME_SEB.ICON_MAIN_VIEW_MINI, [MiniFilm(), MiniStudio()]);

        static Picture Lock(bool open) => Icons.Padlock(open).Stretched(24, 30).InCell(30, 30);
        // Doubling comes first, so the crop counts in doubled pixels: it skips one row at the top
        // and keeps 24 by 24.
        static Picture Fire(Picture flame) => flame.Doubled().Crop(0, 1, 24, 24);
    }

    private static void PaintParameters(Gallery gallery)
    {
        // An icon's place here is its frame number. Two columns of 14 by 14 cells put BigHeart, at
        // index 7, at x 14, y 42.
        Picture[] icons =
        [
            Icons.Newspaper, Icons.Star, Icons.Book, Icons.Burst, Icons.Hero, Icons.Globe,
            Icons.Bomb, Icons.BigHeart, Icons.Masks, Icons.Laugh, Icons.Notes, Icons.Gear,
        ];
        gallery.Add(RESGAME_IMG.PARAMETER_ICON, Picture.Sheet(2, icons.Select(icon => icon.InCell(14, 14))));
        // The cell size, the count and the two columns must match the sheet made above, or frames
        // would be cut across neighbouring icons.
        gallery.Add(RESGAME_SEB.PARAMETER_ICON, Animation.Of(Sprite.Of(RESGAME_IMG.PARAMETER_ICON).Cells(14, 14, icons.Length, columns: 2)));
    }

    private static void PaintTrades(Gallery gallery)
    {
        Picture[] steps = [Icons.Script, Icons.Camera, Icons.Flame, Icons.Microphone, Icons.Scissors];
        // The megaphone takes cell 0, so each step sits one place later here than in the steps
        // themselves.
        Picture[] roles = [Icons.Megaphone, .. steps];
        // The talk window sets these four units from the window's foot, so each disc keeps to the top of its cell.
        gallery.Add(RESGAME_IMG.ICON_STAFF_SPECIALTY, Picture.Column(roles.Select(icon => SmallDisc(Teal).StampCentred(icon).Padded(2, 0, 2, 4))));

        // Each further take earns a grander backing.
        Picture burst = new Picture(20, 20).Star(10, 10, 10.5, 7, Brush.Glow(10, 10, 10, White, Brass[4], Red[4]), points: 8);
        // The first backing is empty, so a first take shows the bare icon.
        Picture[] takes = [new Picture(20, 20), Disc(Wood), Disc(Blue), Disc(Brass), burst];
        // One row for each step and one column for each take, so the camera's third take is at x
        // 40, y 20. The backing is copied because stamping alters it; a shared one would gather up
        // every step's icon.
        gallery.Add(RESGAME_IMG.ICON_MAKING_MOVIE, Picture.Sheet(takes.Length, steps.SelectMany(icon => takes.Select(backing => backing.Copy().StampCentred(icon)))));

        // The innermost ellipse is 15 wide from column 2, not centred in the 18-wide one, so a
        // darker crescent is left at the lower right.
        static Picture Disc(Ramp ramp) => new Picture(20, 20).Ellipse(0, 0, 20, 20, ramp[1]).Ellipse(1, 1, 18, 18, ramp[4]).Ellipse(2, 2, 15, 15, ramp[5]);
        static Picture SmallDisc(Ramp ramp) => new Picture(16, 16).Ellipse(0, 0, 16, 16, ramp[1]).Ellipse(1, 1, 14, 14, ramp[4]).Ellipse(2, 2, 11, 11, ramp[5]);
    }

    private static void PaintMoods(Gallery gallery)
    {
        // The features are 6 by 4 and only the mouth differs among the three faces: its corners
        // stand above the middle here, are missing in the calm face and hang below in the glum
        // one.
        Picture glad = Icons.Face(10, Brass, ".#..#.\n......\n#....#\n.####.");
        Picture calm = Icons.Face(10, Paper, ".#..#.\n......\n......\n.####.");
        Picture glum = Icons.Face(10, Blue, ".#..#.\n......\n.####.\n#....#");
        gallery.Add(RESGAME_IMG.COMPATIBILITY_00, RESGAME_SEB.COMPATIBILITY_00, [glad, calm, glum]);

        // The middling mood shows over nearly everyone, so it is left blank.
        Picture sweat = Picture.Grid("..B..\n.BBb.\nB*Bbb\nBBbbn\n.bnn.").Outlined(Blue[0]);
        // The blank still fills a whole 20 by 20 cell, so the sweat drop stays at index 2.
        gallery.Add(RESGAME_IMG.EMOTION_ICON0, RESGAME_SEB.EMOTION_ICON0, [Thought(Icons.Heart), new Picture(20, 20), Thought(sweat)]);
        gallery.Add(RESGAME_IMG.PREVIEW_EMO00, RESGAME_SEB.PREVIEW_EMO00, [Thought(Icons.Heart)]);

        // The mood is centred on row 6, half of the 12 rows that remain above the 3-row tail, not
        // on the middle of the whole balloon.
        static Picture Thought(Picture mood) => Chrome.Balloon(16, 15, tailX: 7, tail: 3).StampCentred(mood, 8, 6).InCell(20, 20);
    }

    /// <summary>
    /// The dashes draw a question mark on the head. The indent of the closing quotes is stripped
    /// from each row, so moving them would shift the picture or stop it compiling.
    /// </summary>
    private static Picture Nobody() => Picture.Grid("""
        ....::::::
        ..::;;;;;;::
        .:;;;----;;;:
        .:;;--;;--;;:
        :;;;;;;;--;;;:
        :;;;;;;--;;;;:
        :;;;;;--;;;;;:
        .:;;;;;;;;;;:
        .:;;;;--;;;;:
        ..::;;;;;;::
        ....:;;;;:
        ..::;;;;;;::
        .:;;;;;;;;;;:
        .:;;;;;;;;;;:
        .:::;;;;;;:::
        ...:;;::;;:
        ...:;;::;;:
        ...::::::::
        """).InCell(30, 30);

    /// <summary>
    /// Centred on row 8 for the same reason as in Thought: 19 less the tail of 3 leaves 16.
    /// </summary>
    private static Picture Scout(Picture trade) => Chrome.Balloon(18, 19, tailX: 8, tail: 3).StampCentred(trade, 9, 8);

    /// <summary>
    /// The clear row at the foot brings the 11-row strip to 8 by 12, the size of the studio icon it
    /// shares a sheet with.
    /// </summary>
    private static Picture MiniFilm() => new Picture(8, 11, Ink[1])
        .Repeat(Picture.Grid("*.YYYY.*\n..Yyyy..\n*.yyyy.*"), 0, 1, 2, 0, 5)
        .Padded(0, 0, 0, 1);

    private static Picture MiniStudio() => Picture.Grid("""
        ..Rr
        .Rrrre
        Rrrrre
        qqqqqq
        PPPPPp
        PPDDPp
        PPDDPp
        """).Outlined(Black).InCell(8, 12);
}
