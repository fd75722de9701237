/*
 * Paints the title screen's scenery: the backcloth, the stage floor, the curtains, the start
 * ticket and the falling confetti with its animations. Paint hands each finished picture to the
 * gallery. Backcloth builds its view from back to front, with the small building and palm methods
 * supplying pieces that stand on one shared horizon. The curtains are worked out pixel by pixel
 * from a function that gives the cloth's edge, and the same edge bends or squeezes the folds.
 */
namespace Glimmerfold.Content;

/// <summary>The title's theater: velvet, boards, and a painted backcloth of the studio town on a premiere night.</summary>
internal sealed class TitleStage : IPainter
{
    private const int ClothWidth = 600;
    private const int ClothHeight = 427;
    /// <summary>
    /// The row on which the buildings and palms stand and where the searchlights start. Below it
    /// the backcloth is plain dark ground.
    /// </summary>
    private const int Horizon = 370;

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESTITLE_IMG.TITLE_BACK, Backcloth());
        gallery.Add(RESTITLE_IMG.TITLE_STAGE, Boards());
        gallery.Add(RESTITLE_IMG.TITLE_CURTAIN01, Valance());
        gallery.Add(RESTITLE_IMG.TITLE_CURTAIN02, SideCurtain());
        gallery.Add(RESTITLE_IMG.TITLE_CURTAIN03, SideCurtain().FlippedX());
        gallery.Add(RESTITLE_IMG.TITLE_START, Ticket());

        Ramp[] papers = [Red, Brass, Teal, Plum, Blue];
        // Confetti yields four pictures for a colour, the same as the sheet's column count, so
        // each colour fills one row. A fifth picture would push the later colours out of their
        // rows.
        gallery.Add(RESTITLE_IMG.PAPER_STORM, Picture.Sheet(4, papers.SelectMany(Confetti)));
        foreach ((int row, _) in papers.Index())
        {
            // Each of the four cells is held for 4 of the 16 frames, so frame 9 shows cell 2. The
            // five colours need five animation ids in a row.
            gallery.Add(RESTITLE_SEB.PAPER_STORM + row, new Animation(frameCount: 16).Layer(frame => Sprite.Of(RESTITLE_IMG.PAPER_STORM).Cell(5, 5, frame / 4, row)));
        }

        gallery.Reserve(RESTITLE_IMG.BUTTON, RESTITLE_IMG.CHARA, RESTITLE_IMG.BG);
        gallery.Reserve(RESTITLE_SEB.BG, RESTITLE_SEB.BUTTON, RESTITLE_SEB.CHARA, RESTITLE_SEB.CHARA_ATK, RESTITLE_SEB.FIRE_EFFECT);
    }

    private static Picture Backcloth()
    {
        // Repeated colours in the gradient widen their share of the sky. The moon is cut to a
        // crescent on a picture of its own, because the eraser would make a hole in the cloth.
        // Fixed seeds keep the stars the same on every run.
        var cloth = new Picture(ClothWidth, ClothHeight, Brush.Gradient(60, Horizon - 14, Ink[0], Blue[0], Blue[0], Blue[1], Blue[1], Plum[2], Plum[3], Red[4]))
            .Fill(0, 0, ClothWidth, 280, Brush.Solid(Blue[5]).Speckled(0.003, seed: 3))
            .Scatter(0, 20, ClothWidth, 250, count: 26, seed: 5, Nature.Sparkle(1, Brass), Nature.Sparkle(2, Brass))
            .Stamp(new Picture(23, 23).Disc(11, 11, 11, Brass[5]).Disc(16, 8, 9, Brush.Eraser), 440, 232)
            .Stamp(Nature.Cloud(74, 18, 1, Plum[4], Plum[3]), 104, 286)
            .Stamp(Nature.Cloud(88, 20, 2, Plum[4], Plum[3]), 420, 278)
            .Stamp(Nature.Cloud(70, 16, 4, Blue[2], Blue[1]), 200, 176);
        // Each pair holds the x of a searchlight's foot and the x it points to at the top edge. A
        // dithered beam 88 pixels wide at the top goes under a narrower one of 44, so the light
        // fades towards its sides. The hills come later and hide the feet.
        foreach ((int foot, int top) in (ReadOnlySpan<(int, int)>)[(150, 20), (190, 330), (410, 250), (452, 590)])
        {
            cloth.Polygon(Brush.Light.Dithered(), (foot - 2, Horizon), (foot + 2, Horizon), (top + 44, 0), (top - 44, 0))
                .Polygon(Brush.Light, (foot - 1, Horizon), (foot + 1, Horizon), (top + 22, 0), (top - 22, 0));
        }

        cloth.Stamp(Nature.Hills(ClothWidth, 44, 7, Plum[2], seed: 2), 0, Horizon - 52)
            .Stamp(Nature.Hills(ClothWidth, 28, 11, Plum[1], seed: 6), 0, Horizon - 28)
            .Stand(WaterTower(), 142, Horizon)
            .Stand(Tower(), 456, Horizon);
        foreach ((int index, int x) in new[] { 30, 96, 184, 244, 306, 364, 416, 504, 566 }.Index())
        {
            // The remainders vary the buildings without a table: widths go round 48, 53, 58, and
            // the nine heights are all different, 20, 27, 23, 30 and so on, up to 30 at most.
            cloth.Stand(SoundStage(48 + index % 3 * 5, 20 + index * 7 % 11), x, Horizon);
        }

        foreach ((int index, int x) in new[] { 64, 120, 166, 214, 390, 436, 482, 536 }.Index())
        {
            // Heights run 40, 51, 43, 54 and on by the same means, from 40 to 57. The palms come
            // after the buildings and so stand in front.
            cloth.Stand(Palm(40 + index * 11 % 19), x, Horizon);
        }

        return cloth.Fill(0, Horizon, ClothWidth, ClothHeight - Horizon, Ink[1]);
    }

    /// <summary>
    /// The roof is the upper half of an ellipse 18 high; the wall from row 9 covers the rest. The
    /// number of windows follows the width: 48 gives 42 / 7 = 6 and 58 gives 52 / 7 = 7.
    /// </summary>
    private static Picture SoundStage(int width, int height) => new Picture(width, height)
        .Ellipse(0, 0, width, 18, Ink[3])
        .Ellipse(1, 1, width - 1, 18, Ink[2])
        .Fill(0, 9, width, height - 9, Brush.Bricks(Ink.Shifted(-2)))
        .HLine(0, 9, width, Ink[3])
        .Repeat(new Picture(3, 3, Brass[4]), 5, 12, (width - 6) / 7, 7);

    /// <summary>
    /// The tank is painted after the legs and braces and hides their upper ends. The second roof
    /// polygon recolours the left half only, as if lit from that side.
    /// </summary>
    private static Picture WaterTower() => new Picture(34, 84)
        .Lines(Ink[1], (7, 30), (2, 83), (29, 60), (5, 60), (27, 34), (7, 34), (29, 60), (31, 83), (5, 60))
        .Line(26, 30, 31, 83, Ink[1], thickness: 2)
        .Line(7, 30, 2, 83, Ink[1], thickness: 2)
        .Rounded(3, 10, 28, 23, 4, Brush.Cylinder(3, 28, Stone.Shifted(-1)))
        .Polygon(Red[1], (1, 11), (17, 0), (33, 11))
        .Polygon(Red[2], (1, 11), (17, 0), (15, 11))
        .HLine(0, 28, 34, Ink[1])
        .Stamp(Fittings.Reel(13, Brass), 10, 13);

    private static Picture Tower()
    {
        var tower = new Picture(36, 88).VLine(17, 0, 14, Ink[1]).Polygon(Red[3], (18, 0), (27, 3), (18, 6));
        // Each block reaches down to the ground, and they widen from 12 to 22 to 36, so the narrow
        // top must come first and be covered by the wider blocks below.
        foreach ((int inset, int top) in (ReadOnlySpan<(int, int)>)[(12, 14), (7, 24), (0, 44)])
        {
            tower.Block(inset, top, 36 - 2 * inset, 88 - top, Ink.Shifted(-1)).HLine(inset, top, 36 - 2 * inset, Teal[3]);
        }

        return tower.Disc(17, 34, 5, Brass[5]).Lines(Ink[1], (17, 31), (17, 34), (20, 34)).Repeat(new Picture(2, 30, Brush.Bands(3, Brass[4], Brass[4], Ink[1])), 5, 50, 5, 6);
    }

    private static Picture Palm(int height)
    {
        var palm = new Picture(31, height).Line(15, 8, 13, height - 1, Ink[0], thickness: 2);
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(0, 12), (3, 4), (10, 0), (21, 0), (27, 4), (30, 12), (7, 16), (23, 16)])
        {
            // Each leaf is drawn twice, the dark stroke one row lower, which gives it a shaded
            // underside. The leaves keep their size at any height; only the trunk grows.
            palm.Curve(15, 9, x, y + 1, -3, Ink[0]).Curve(15, 8, x, y, -3, Teal[1]);
        }

        return palm;
    }

    private static Picture Boards()
    {
        const int Width = 426;
        // The two ellipses of light are centred, with 70 and 110 pixels free on either side. The
        // brass lines come after the red front, since the second one lies on its first row.
        return new Picture(Width, 58, Brush.Planks(Wood, length: 46, height: 6))
            .Ellipse(70, 6, Width - 140, 44, Brush.Light.Dithered())
            .Ellipse(110, 11, Width - 220, 34, Brush.Light.Dithered(0.25))
            .Fill(0, 0, Width, 4, Brush.Shade)
            .HLine(0, 0, Width, Wood[0])
            .Fill(0, 52, Width, 6, Red[1])
            .HLine(0, 51, Width, Brass[4])
            .HLine(0, 52, Width, Brass[2]);
    }

    /// <summary>Only the rows from 25 down are ever seen.</summary>
    private static Picture Valance()
    {
        const int Swag = 60;
        // The cloth's lower edge: row 40 where two swags meet and row 52 at the middle of one. The
        // half pixel makes both sides of a swag mirror each other.
        int Hem(int x) => 40 + (int)(13 * Math.Sin(Math.PI * (x % Swag + 0.5) / Swag));

        Picture tassel = new Picture(5, 14).VLine(2, 0, 6, Brass[3]).Ball(0, 5, 5, 5, Brass).Fill(0, 10, 5, 4, Brush.Stripes(1, Brass[4], Brass[2])).Outlined();
        // The arms are tried from the bottom up: clear, fringe, braid, cloth. Cloth rows are
        // rescaled so that row 25 counts as 0 and the hem as 15, which makes the folds follow the
        // curve. At x 30 the hem is 52, so row 40 gives 225 / 27 = 8, then 83 % 5 = 3 and Red[3].
        // Adding 75 keeps the remainder from going negative above row 25. The nine tassels hang on
        // the joins between the ten swags.
        return Picture.Generate(ClothWidth, 99, (x, y) => (y - Hem(x)) switch
        {
            > 4 => Clear,
            > 1 => x % 2 == 0 ? Brass[3] : Brass[1],
            >= 0 => Brass[y == Hem(x) ? 4 : 2],
            _ => Red[((y - 25) * 15 / (Hem(x) - 25) + 75) % 5 switch { 0 => 1, 1 or 4 => 2, _ => 3 }],
        }).Fill(0, 24, ClothWidth, 5, Brush.Bands(1, Brass[1], Brass[2], Brass[4], Brass[3], Brass[3])).Repeat(tassel, Swag - 4, 36, 9, Swag);
    }

    private static Picture SideCurtain()
    {
        const int Tie = 150;
        // The column of the curtain's edge: 45 at the top, drawn in to 16 at the tie, then out to
        // 30 at the last row. It never gets to zero, so the velvet lookup can divide by it.
        int Reach(int y) => y < Tie ? 45 - (int)(29 * Math.Pow((double)y / Tie, 2.6)) : 16 + (int)(14 * Math.Sqrt((y - Tie) / 90.0));

        Picture velvet = Fittings.Drape(46, 241, Red, fold: 9);
        // The full width of the drape is squeezed into the reach of each row, so the folds gather
        // at the tie: there the reach is 16, and x 8 reads velvet column 8 * 45 / 16 = 22. The
        // cord goes on last, a light line over a thicker dark one.
        return Picture.Generate(46, 241, (x, y) => (Reach(y) - x) switch
        {
            < 0 => Clear,
            0 => Red[0],
            < 3 => Brass[y % 4 < 2 ? 4 : 2],
            _ => velvet[x * 45 / Reach(y), y],
        }).Line(0, Tie - 5, 17, Tie + 1, Brass[1], thickness: 4).Line(0, Tie - 5, 17, Tie, Brass[4], thickness: 2);
    }

    /// <summary>The start button is an admission ticket.</summary>
    private static Picture Ticket()
    {
        var ticket = new Picture(145, 38).Block(0, 0, 145, 38, Brass.Shifted(1)).Frame(22, 4, 101, 30, Red[2]).Fill(24, 6, 97, 26, Paper[5]);
        foreach (int x in (ReadOnlySpan<int>)[0, 144])
        {
            // Erases bites from the corners and the middle of each short side. This has to come
            // before the final outline, which then follows the bites. The stars mirror each other,
            // as 145 - 12.5 = 132.5.
            ticket.Disc(x, 0, 4, Brush.Eraser).Disc(x, 37, 4, Brush.Eraser).Disc(x, 19, 3, Brush.Eraser).Star(x == 0 ? 12.5 : 132.5, 19.5, 6, 2.6, Red[2]);
        }

        return ticket.Outlined(Black);
    }

    /// <summary>
    /// Four views of one scrap of paper turning: flat, tilted, edge on, tilted the other way.
    /// Digits pick steps of the given ramp, so one set of drawings serves every colour. Each grid
    /// must stay 5 by 5 to match the cells cut in Paint.
    /// </summary>
    private static IEnumerable<Picture> Confetti(Ramp ramp) =>
        ((string[])[".444.\n.444.\n.333.\n.333.\n.....", "...4.\n..444\n.333.\n333..\n.3...", ".....\n.....\n55443\n.....\n.....", ".4...\n444..\n.332.\n..222\n...2."])
        .Select(rows => Picture.Grid(rows, ramp));
}
