/*
 * Paints the festival-night backdrop and a separate strip of ropes and posts, and reserves an id
 * for the camera flash. Scene composes the backdrop from back to front out of pictures that the
 * other methods build, each in its own coordinates from its top left. The constants hold the bands
 * together: buildings end at the kerb, and the carpet lies between its top and bottom rows, clear
 * of the caption strip that Gala lays from row 162.
 */
using static Glimmerfold.Content.Gala;

namespace Glimmerfold.Content;

/// <summary>The picture palace on a festival night, with the carpet laid before it.</summary>
internal sealed class RedCarpet : IPainter
{
    private const int Kerb = 66;
    private const int CarpetTop = 93;
    private const int CarpetBottom = 150;

    public void Paint(Gallery gallery)
    {
        // A single frame goes in through the overload that enters both a sheet and an animation,
        // so the picture and its animation id are filled by one call.
        gallery.Add(RESGAME_IMG.RED_CARPET_BG00, RESGAME_SEB.RED_CARPET_BG00, [Scene()]);
        gallery.Add(RESGAME_IMG.RED_CARPET_BG_SAKU, Ropes());
        // Nothing is painted for this id here. Reserving it keeps it out of Gallery.Missing, and
        // unless a painter takes it, it is packed as a one-pixel picture.
        gallery.Reserve(RESGAME_IMG.RED_CARPET_CAMERAFLASH);
    }

    /// <summary>
    /// Order matters: the tower spans columns 76 to 163 and overlaps each wing by four, and the
    /// caption strip comes last so that its frame runs over everything else.
    /// </summary>
    private static Picture Scene() => new Picture(Width, Height, Brush.Tiles(Stone.Shifted(-1), 12, 6))
        .Stamp(Sky(), 0, 0)
        .Stamp(Wing(Icons.Globe, Icons.BigHeart), 22, 20)
        .Stamp(Wing(Icons.Masks, Icons.Bomb), 160, 20)
        .Stamp(Tower(), 76, 0)
        .EitherSide(Palm(), -2, 12)
        .Fill(0, Kerb, Width, 3, Brush.Shade)
        .Stamp(Carpet(), 0, CarpetTop)
        .WithCaptionStrip();

    private static Picture Sky()
    {
        // The searchlight beams start at row 40, where the wings stamped later hide their feet.
        var sky = Nature.NightSky(Width, Kerb, seed: 4).Fill(0, 34, Width, 32, Brush.Gradient(34, Kerb, Blue[1], Plum[2], Plum[3]));
        foreach (var (foot, top) in new[] { (52, 8), (40, 62), (190, 226), (204, 170) })
        {
            sky.Polygon(Brush.Light, (foot - 1, 40), (top - 7, 0), (top + 7, 0), (foot + 1, 40))
                .Polygon(Brush.Light.Dithered(), (foot, 40), (top - 3, 0), (top + 3, 0), (foot + 1, 40));
        }

        return sky;
    }

    private static Picture Wing(Picture leftBill, Picture rightBill) => new Picture(58, 46)
        .Box(1, 4, 57, 43, Paper, Brush.Stucco(Paper))
        .Hang(Fittings.Cornice(58, Teal), 0, 0)
        .Repeat(Fittings.Column(6, 39, Paper), 3, 7, 3, 23)
        .Hang(Poster(Teal, leftBill), 10, 11)
        .Hang(Poster(Plum, rightBill), 33, 11);

    private static Picture Poster(Ramp ramp, Picture emblem) => new Picture(16, 23, Brush.Rays(8, 9, 12, ramp[2], ramp[3]))
        .StampCentred(emblem, 8, 9)
        .HLine(4, 18, 8, White)
        .HLine(5, 20, 6, ramp[4])
        .Frame(0, 0, 16, 23, Brass[2]);

    /// <summary>
    /// The doors are four panes of 16 columns. The test marks the first and last column of each,
    /// such as 12 and 27, so neighbouring panes share a bar two pixels wide; row 48 is the
    /// crossbar.
    /// </summary>
    private static Picture Tower() => new Picture(88, Kerb)
        .Box(2, 12, 84, 55, Paper, Brush.Stucco(Paper))
        .Box(12, 6, 64, 28, Paper, Brush.Stripes(3, Paper[4], Paper[4], Paper[3]))
        .Arch(26, 1, 36, 40, Brass[0])
        .Arch(27, 2, 34, 40, Brush.Rays(44, 24, 24, Teal[1], Teal[2]))
        .Stand(Muse, 44, 29)
        .EitherSide(Fittings.Reel(11, Brass), 13, 14)
        .Fill(12, 40, 64, 26, Brush.Gradient(40, Kerb, Brass[3], Brass[4], Brass[5]))
        .Fill(12, 40, 64, 26, Brush.Solid(Brass[1]).Where((x, y) => (x - 12) % 16 is 0 or 15 || y == 48))
        .Hang(Marquee(), 0, 28);

    private static Picture Marquee() => Fittings.Marquee(88, 15, Red).Repeat(Nature.Sparkle(3, Brass), 10, 4, 7, 10);

    private static Picture Palm()
    {
        var palm = new Picture(32, 56).Curve(13, 55, 15, 12, 0, Wood[1]).Line(14, 55, 16, 12, Brush.Bands(2, Wood[3], Wood[2]), thickness: 2);
        foreach (var (x, y) in new[] { (1, 18), (30, 19), (2, 8), (30, 9), (8, 2), (24, 2), (8, 23), (23, 24) })
        {
            // Each frond is drawn three times, one row higher and one shade further up the ramp
            // each time, which leaves the darkest green along its underside.
            palm.Curve(16, 12, x, y + 2, -3, Green[1]).Curve(16, 11, x, y + 1, -3, Green[2]).Curve(16, 10, x, y, -3, Green[3]);
        }

        return palm.Ball(13, 12, 4, 4, Wood).Ball(17, 13, 4, 4, Wood).Outline(Green[0]);
    }

    private static Picture Carpet()
    {
        const int Depth = CarpetBottom - CarpetTop;
        // The last fill marks the four pixels around the centre of each 20 by 10 cell. Odd rows of
        // cells shift by 10, so marks fall at x = 0, 20, 40 on row 15 and at 10, 30, 50 on row 25.
        var carpet = new Picture(Width, Depth, Red[2])
            .Ellipse(52, 9, 136, 42, Brush.Light.Dithered(0.25))
            .Ellipse(68, 14, 104, 32, Brush.Solid(Red[3]).Dithered())
            .Ellipse(82, 18, 76, 24, Red[3])
            .Fill(0, 8, Width, Depth - 16, Brush.Shade.Where((x, y) => Math.Abs((x + y / 10 % 2 * 10) % 20 - 10) + Math.Abs(y % 10 - 5) == 1));
        foreach (int y in new[] { 0, Depth - 7 })
        {
            carpet.Fill(0, y, Width, 7, Red[1])
                .HLine(0, y, Width, Brass[2])
                .HLine(0, y + 6, Width, Brass[2])
                .Fill(0, y + 2, Width, 3, Brush.Solid(Brass[3]).Where((u, v) => Math.Abs(u % 6 - 3) + Math.Abs(v - y - 3) == 1));
        }

        return carpet;
    }

    private static Picture Ropes()
    {
        const int Span = 30;
        var post = new Picture(7, 16).Fill(2, 3, 3, 11, Brush.Cylinder(2, 3, Brass)).Ball(1, 1, 5, 4, Brass).Block(1, 13, 5, 2, Brass).Outline(Brass[0]);
        var ropes = new Picture(Width, 16);
        // Ropes start half a span off the left edge and meet at x = 15, 45 and so on to 225. Posts
        // are seven wide and placed three to the left, so they centre on those joints and, stamped
        // last, cover them. Width must stay a multiple of Span.
        for (int x = -Span / 2; x < Width; x += Span)
        {
            ropes.Curve(x, 6, x + Span, 6, 5, Plum[0]).Curve(x, 5, x + Span, 5, 5, Plum[2]).Curve(x, 4, x + Span, 4, 5, Plum[4]);
        }

        return ropes.Repeat(post, Span / 2 - 3, 0, Width / Span, Span);
    }
}
