/*
 * Paints the pictures of the framework's own interface and registers the animations that show
 * them. Paint calls one method for each group and then adds three small sets itself. The methods
 * follow one pattern: add an image under its image id, then describe frames as sprites cut from
 * that image by coordinates. Those coordinates repeat the sizes given to the painters, so a
 * picture and its cuts have to be changed together. The order of the frames is fixed by the order
 * in which the sprites are listed.
 */
namespace Glimmerfold.Content;

/// <summary>The framework's own set: its window, its speech balloon and the buttons of its services.</summary>
internal sealed class FrameworkArt : IPainter
{
    public void Paint(Gallery gallery)
    {
        PaintWindow(gallery);
        PaintBalloon(gallery);
        PaintServiceButtons(gallery);
        PaintCursorHelp(gallery);
        PaintNotch(gallery);

        // Transposing stands the arrow upright. Flipping it once more for the second frame
        // reverses its direction, and recolouring tells the two apart by colour as well.
        Picture send = Chrome.Arrow(11, 15, Red).Transposed().FlippedY();
        gallery.Add(PELKOLIB_IMG.DATA_TRANSFER, PELKOLIB_SEB.DATA_TRANSFER, [Transfer(send), Transfer(send.FlippedY().Recoloured(Red, Blue))]);
        gallery.Add(PELKOLIB_IMG.PRIVACY_POLICY, PELKOLIB_SEB.PRIVACY_POLICY, [Privacy(Teal), Privacy(Brass)]);
        gallery.Add(PELKOLIB_IMG.SAFEAREA_BG, PELKOLIB_SEB.SAFEAREA_BG, [new Picture(32, 32, Windows.Lattice(Ink, 1))]);

        // The film can is 18 pixels wide with its outline, which leaves two empty columns before
        // the arrow at 20.
        static Picture Transfer(Picture arrow) => new Picture(36, 16).Stamp(Icons.FilmCan, 0, 1).Stamp(arrow, 20, 2);
        static Picture Privacy(Ramp ramp) => Chrome.Button(60, 16, ramp).StampCentred(Lettering.Small("PRIVACY", White), 30, 7);
    }

    /// <summary>Frame 0 is the box and its header; then come the button strips: normal, selected and in use.</summary>
    private static void PaintWindow(Gallery gallery)
    {
        const int Strip = 24;
        gallery.Add(PELKOLIB_IMG.WINDOW, Chrome.Framed(48, 48, Chrome.Parchment));
        gallery.Add(PELKOLIB_IMG.WINDOW_HEADER, Chrome.FilmStrip(30, 21, Plum));
        gallery.Add(PELKOLIB_IMG.BUTTONS, PELKOLIB_SEB.BUTTONS, [Row(Paper), Row(Blue), Chrome.Card(Strip, 20).Recoloured(Paper, Brass)]);

        Sprite[] box = Sprite.Of(PELKOLIB_IMG.WINDOW).Cut(0, 0, 48, 48).NineSlice(8);
        Sprite[] header = Sprite.Of(PELKOLIB_IMG.WINDOW_HEADER).Cut(0, 0, 30, 21).ThreeSlice(5);
        var strips = Sprite.Of(PELKOLIB_IMG.BUTTONS).Cells(Strip, 20, 3).Select(strip => strip.ThreeSlice(4));
        // The box and the header are spread into a single frame, the box first, while each strip
        // becomes a frame of its own. That makes four frames in all.
        gallery.Add(PELKOLIB_SEB.WINDOW, Animation.Layered([[.. box, .. header], .. strips]));

        // A card of 16 rows is padded by 4 to match the third card, which is 20 high, because the
        // strips are cut as equal cells of 24 by 20.
        static Picture Row(Ramp edge) => Chrome.Card(Strip, 16, edge).Padded(0, 0, 0, 4);
    }

    /// <summary>Nine pieces and the tail, a frame each. The top and bottom rows alone hold one line of text.</summary>
    private static void PaintBalloon(Gallery gallery)
    {
        // Three shapes lie inside one another: the ink border, a paper shade and the white face.
        // The face is one row shorter than the shade, which leaves a shaded line along the bottom.
        Picture body = new Picture(16, 17).Rounded(0, 0, 16, 17, 3, Ink[1]).Rounded(1, 1, 14, 15, 2, Paper[3]).Rounded(1, 1, 14, 14, 2, White);
        Picture tail = Picture.Grid("""
            .........
            .........
            ..*****..
            ..+***+..
            ...+*+...
            ....+....
            """);
        gallery.Add(PELKOLIB_IMG.BALLOON, Picture.Row(body, tail));

        Sprite sheet = Sprite.Of(PELKOLIB_IMG.BALLOON);
        (int Start, int Length)[] columns = [(0, 4), (4, 8), (12, 4)];
        (int Start, int Length)[] rows = [(0, 8), (8, 2), (10, 7)];
        // Rows are the outer loop, so the pieces come out in reading order, left to right and then
        // down. Index 5 is the right end of the middle row, cut at 12, 8 and sized 4 by 2. The
        // lengths must add up to the body's 16 by 17.
        var pieces = rows.SelectMany(row => columns.Select(column => sheet.Cut(column.Start, row.Start, column.Length, row.Length)));
        gallery.Add(PELKOLIB_SEB.BALLOON, Animation.Of([.. pieces, sheet.Cut(body.Width, 0, tail.Width, tail.Height)]));
    }

    /// <summary>These are drawn at half size about their centres, so they are painted doubled.</summary>
    private static void PaintServiceButtons(Gallery gallery)
    {
        Add(PELKOLIB_IMG.BUTTON_LANGUAGE, PELKOLIB_SEB.BUTTON_LANGUAGE, Badge(Chrome.Balloon(20, 20, tailX: 6, tail: 3).Stamp(Icons.Globe, 3, 1)));
        Add(PELKOLIB_IMG.BUTTON_CANCEL, PELKOLIB_SEB.BUTTON_CANCEL, Buttons.Close());
        Add(PELKOLIB_IMG.RANKING, PELKOLIB_SEB.RANKING, Badge(Icons.Trophy(Brass)));
        Add(PELKOLIB_IMG.BUTTON_MIGRATION, PELKOLIB_SEB.BUTTON_MIGRATION, Badge(Icons.FilmCan));
        Add(PELKOLIB_IMG.LINKED, PELKOLIB_SEB.LINKED, Link(Green, gap: 0));
        Add(PELKOLIB_IMG.UNLINKED, PELKOLIB_SEB.UNLINKED, Link(Stone, gap: 5));
        Add(PELKOLIB_IMG.CONNECTING_BG, PELKOLIB_SEB.CONNECTING_BG, Chrome.Plaque(92, 96));
        Add(PELKOLIB_IMG.CONNECTING_ANIM, PELKOLIB_SEB.CONNECTING_ANIM, Fittings.Reel(48, Brass));

        // Doubles the picture and adds a one-frame animation anchored at its centre, so callers
        // give sizes as they appear on screen: the 92 by 96 plaque is stored as 184 by 192.
        void Add(PELKOLIB_IMG id, PELKOLIB_SEB animation, Picture picture)
        {
            gallery.Add(id, picture.Scaled(2));
            gallery.Add(animation, Animation.Still(Sprite.Of(id).Centred()));
        }

        static Picture Badge(Picture icon) => Chrome.Plaque(28, 28, Plum[1]).StampCentred(icon);
    }

    /// <summary>
    /// A ring is 13 by 10 with its outline. With gap 0 the second starts at column 8 and overlaps
    /// the first by five columns, as a closed link; with gap 5 it starts at 13, clear of the first,
    /// and ends on the last of the 26 columns.
    /// </summary>
    private static Picture Link(Ramp ramp, int gap)
    {
        Picture ring = new Picture(11, 8).Rounded(0, 0, 11, 8, 3, ramp[3]).Fill(2, 2, 7, 4, Brush.Eraser).Emboss().Outlined(Black);
        return new Picture(26, 12).Stamp(ring, 0, 0).Stamp(ring, 8 + gap, 2);
    }

    /// <summary>A card, a finger drawn at half size and a star, the last two in two alternating frames.</summary>
    private static void PaintCursorHelp(Gallery gallery)
    {
        gallery.Add(PELKOLIB_IMG.CURSOR_CARD, Chrome.Framed(310, 170, Chrome.Parchment));
        gallery.Add(PELKOLIB_IMG.CURSOR_FINGER, Icons.Finger.Scaled(4));
        // The empty line in the grid is a blank row that keeps the eyes apart from the mouth.
        gallery.Add(PELKOLIB_IMG.CURSOR_MASCOT, Chrome.Star(41, Brass).StampCentred(Picture.Grid(".#...#.\n.#...#.\n\n#.....#\n.#####."), 20, 22));
        gallery.Add(PELKOLIB_SEB.SCREEN_CURSOR, new Animation(2)
            .Layer(Sprite.Of(PELKOLIB_IMG.CURSOR_CARD))
            .Layer(frame => Sprite.Of(PELKOLIB_IMG.CURSOR_FINGER).At(frame * 8, 0))
            .Layer(frame => Sprite.Of(PELKOLIB_IMG.CURSOR_MASCOT).At(0, frame * -2)));
    }

    /// <summary>The outline of a notched screen: four corners, the housing on either side, and the bottom bar.</summary>
    private static void PaintNotch(Gallery gallery)
    {
        // The ellipse is twice the size of the picture, so only its upper left quarter falls
        // inside. Erasing it leaves a black corner with a curve of radius 20.
        Picture corner = new Picture(20, 20, Black).Ellipse(0, 0, 40, 40, Brush.Eraser);
        // Starting at -16 puts the left half outside the picture, so the housing is flat on the
        // screen's edge and rounded only on its inner side.
        Picture housing = new Picture(16, 100).Rounded(-16, 0, 32, 100, 10, Black);
        gallery.Add(PELKOLIB_IMG.NOTCH_FRAME, Picture.Row(corner, housing, new Picture(100, 3).Rounded(0, 0, 100, 3, 1, White)));

        Sprite sheet = Sprite.Of(PELKOLIB_IMG.NOTCH_FRAME);
        Sprite topLeft = sheet.Cut(0, 0, 20, 20);
        Sprite left = sheet.Cut(20, 0, 16, 100);
        // One corner and one housing are mirrored to make the others. The order is top left,
        // bottom left, top right, bottom right, then left and right housing, then the bar, which
        // starts at 36, after the 20 and 16 columns before it.
        gallery.Add(PELKOLIB_SEB.NOTCH_FRAME, Animation.Of(
            topLeft, topLeft with { FlipY = true }, topLeft with { FlipX = true }, topLeft with { FlipX = true, FlipY = true },
            left, left with { FlipX = true }, sheet.Cut(36, 0, 100, 3)));
    }
}
