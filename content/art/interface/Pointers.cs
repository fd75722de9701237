namespace Glimmerfold.Content;

/// <summary>Arrows, fingers, focus frames and the scroll bar: whatever shows where to go next.</summary>
internal sealed class Pointers : IPainter
{
    public void Paint(Gallery gallery)
    {
        PaintPageArrows(gallery);
        PaintSmallArrows(gallery);
        PaintFingers(gallery);
        PaintLotMarkers(gallery);
        PaintScrollBar(gallery);

        gallery.Add(RESFORMEDITOR_IMG.EFFECT_SELECT, FocusFrame(Red));
        gallery.Add(RESFORMEDITOR_IMG.EFFECT_KEY_SELECT, FocusFrame(Brass));
        gallery.Add(RESFORMEDITOR_IMG.TOUCH_EFFECT, new Picture(20, 20).Ring(0, 0, 20, 20, Brass[4], 2).Ring(1, 1, 18, 18, White));
    }

    private static Picture Down(int width, int height, Ramp ramp) => Chrome.Arrow(height, width, ramp).Transposed();

    private static Picture Up(int width, int height, Ramp ramp) => Down(width, height, ramp).FlippedY();

    /// <summary>A swing from 0 to the reach and back over a loop of frames.</summary>
    private static int Bob(int frame, int length, int reach) => (int)Math.Round(reach * Math.Sin(frame * Math.PI / length));

    private static void PaintPageArrows(Gallery gallery)
    {
        Picture page = Chrome.Arrow(11, 15, Brass);
        gallery.Add(RESFORMEDITOR_IMG.ARW_BASE, Picture.Row(page.FlippedX(), page));
        gallery.Add(RESFORMEDITOR_IMG.ARW_TATE, Picture.Sheet(2, [Up(13, 9, Stone), Up(13, 9, Brass), Down(13, 9, Stone), Down(13, 9, Brass)]));

        // A card sets this arrow flush with its own edge: the point stays a few pixels short of the cell's side, clear of the card's border.
        Picture next = new Picture(13, 18).Stamp(Chrome.Arrow(10, 15, Red), 0, 1);
        gallery.Add(RESCOM_IMG.ARW_L, RESCOM_SEB.ARW_L, [next.FlippedX(), next]);

        // The left step stands left of its point and the right one right of it. The wider arrow button drawn centred on a step's box
        // must clear the value that the steps flank, so each box keeps a few pixels off its point.
        Picture step = Chrome.Arrow(7, 9, Brass);
        gallery.Add(RESCOM_IMG.SCROLLARW, Picture.Row(step.FlippedX(), step));
        Sprite[] steps = Sprite.Of(RESCOM_IMG.SCROLLARW).Cells(step.Width, step.Height, 2);
        gallery.Add(RESCOM_SEB.SCROLLARW, Animation.Of(steps[0].At(-step.Width - 4, 0), steps[1].At(3, 0)));
        gallery.Add(RESCOM_IMG.BARW2, RESCOM_SEB.BARW2, [step.FlippedX(), step, step, step.FlippedX()]);
    }

    private static void PaintSmallArrows(Gallery gallery)
    {
        gallery.Add(RESCOM_IMG.BARW, RESCOM_SEB.BARW, [Picture.Grid("YYYYyy\n.Yyyo.\n..yo..")]);

        gallery.Add(RESCOM_IMG.SORT_DOWN, Down(9, 7, Red).InCell(9, 12));
        gallery.Add(RESCOM_IMG.SORT_UP, Up(9, 7, Blue).InCell(9, 12));
        gallery.Add(RESCOM_SEB.SORT, Animation.Of(Sprite.Of(RESCOM_IMG.SORT_DOWN), Sprite.Of(RESCOM_IMG.SORT_UP)));

        Picture level = new Picture(7, 2, Stone[4]).Outlined(Black);
        Picture[] trends = [Up(11, 8, Red), level, Down(11, 8, Blue)];
        gallery.Add(RESGAME_IMG.RANKING_TRI00, RESGAME_SEB.RANKING_TRI00, [.. trends.Select(trend => trend.InCell(12, 8))]);

        // Each stands beside the thing it points at, and nudges towards it.
        const int Length = 16;
        Picture guide = Chrome.Arrow(8, 11, Red).InCell(8, 12);
        gallery.Add(RESGAME_IMG.MINI_ARROW00, Picture.Row(guide.FlippedX(), guide));
        Sprite sheet = Sprite.Of(RESGAME_IMG.MINI_ARROW00);
        gallery.Add(RESGAME_SEB.MINI_ARROW00, new Animation(Length).Layer(frame => sheet.Cell(8, 12, 0).At(-Bob(frame, Length, 2), 0)));
        gallery.Add(RESGAME_SEB.MINI_ARROW00_U, new Animation(Length).Layer(frame => sheet.Cell(8, 12, 1).At(Bob(frame, Length, 2), 0)));

        // At the corner of a box that waits for the player: it nods down, towards what comes next.
        gallery.Add(RESGAME_IMG.GO_ON, Down(11, 9, Brass).InCell(12, 12));
        gallery.Add(RESGAME_SEB.GO_ON, new Animation(Length).Layer(frame => Sprite.Of(RESGAME_IMG.GO_ON).At(0, Bob(frame, Length, 2))));
    }

    /// <summary>The animations have their origin at the fingertip.</summary>
    private static void PaintFingers(Gallery gallery)
    {
        const int Length = 12;
        gallery.Add(RESFORMEDITOR_IMG.FINGER, Icons.Finger);
        gallery.Add(RESCOM_IMG.FINGER, Icons.Finger);
        gallery.Add(RESGAME_IMG.CURSOR, Icons.Finger.Transposed().FlippedY());

        Animation pointing = new Animation(Length).Layer(frame => Sprite.Of(RESCOM_IMG.FINGER).Centred().At(-6 - Bob(frame, Length, 2), 0));
        gallery.Add(RESCOM_SEB.FINGER_R, pointing);
        gallery.Add(RESCOM_SEB.FINGER_L, pointing, "u");
    }

    private static void PaintLotMarkers(Gallery gallery)
    {
        const int Length = 20;
        gallery.Add(RESSELECT_IMG.CURSOR, Down(13, 11, Red));
        gallery.Add(RESSELECT_IMG.CURSOR_UNDER, new Picture(16, 6).Ring(0, 0, 16, 6, Red[3]).Ellipse(6, 2, 4, 2, Red[3]));
        gallery.Add(RESSELECT_SEB.CURSOR, Animation.Still(Sprite.Of(RESSELECT_IMG.CURSOR).Standing(), Sprite.Of(RESSELECT_IMG.CURSOR_UNDER).Centred()));

        gallery.Add(RESSELECT_IMG.GUID_ARROW, Chrome.Arrow(16, 23, Brass));
        // Layer 0 points right and layer 1 left, each nodding the way it points.
        gallery.Add(RESSELECT_SEB.GUID_ARROW, new Animation(Length)
            .Layer(frame => Sprite.Of(RESSELECT_IMG.GUID_ARROW).At(Bob(frame, Length, 4), 0))
            .Layer(frame => (Sprite.Of(RESSELECT_IMG.GUID_ARROW) with { FlipX = true }).At(-Bob(frame, Length, 4), 0)));
    }

    /// <summary>Top cap, body and bottom cap: of the track, the thumb and the held thumb.</summary>
    private static void PaintScrollBar(Gallery gallery)
    {
        const string Thumb = ".###.\n#544#\n#432#\n#432#\n#322#\n.###.";
        gallery.Add(RESCOM_IMG.SCROLL_UI, Picture.Row(
            Picture.Grid(".Q...\nQqQ\nQqQ\nQqQ\nQqQ\n.Q"), Picture.Grid(Thumb, Brass), Picture.Grid(Thumb, Red)));
        Sprite sheet = Sprite.Of(RESCOM_IMG.SCROLL_UI);
        gallery.Add(RESCOM_SEB.SCROLL_UI, Animation.Of([.. Enumerable.Range(0, 9).Select(piece => sheet.Cell(5, 2, piece / 3, piece % 3))]));
    }

    /// <summary>Viewfinder corners joined by a fine line, which runs four pixels in from the edge.</summary>
    private static Picture FocusFrame(Ramp ramp)
    {
        Picture corner = Picture.Grid("""
            .........
            .#######.
            .#55444#.
            .#54333#.
            .#43####4
            .#43#....
            .#43#....
            .####....
            ....4....
            """, ramp);
        Picture top = corner.Padded(0, 0, 1, 1).Dot(9, 4, ramp[4]).Dot(4, 9, ramp[4]).Mirrored(odd: true);
        return top.Transposed().Mirrored(odd: true).Transposed();
    }
}
