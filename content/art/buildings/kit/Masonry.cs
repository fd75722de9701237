namespace Glimmerfold.Content.Buildings;

/// <summary>Walls, roofs and glazing for the outsides.</summary>
internal static class Masonry
{
    private static readonly Colour Tint = Blue[4].WithAlpha(84);
    private static readonly Colour Glint = Blue[5].WithAlpha(170);
    private static readonly Colour Reveal = Blue[0].WithAlpha(130);

    /// <summary>Glass that replaces the wall, so that the room and its people show through.</summary>
    public static Brush Glazing { get; } = new((x, y, _) => (x + y) % 23 is 8 or 9 or 12 ? Glint : Tint);

    /// <summary>A wall from its top down to the ground, shaded along its right side.</summary>
    public static Picture Wall(this Picture picture, int x, int top, int w, Ramp ramp, Brush face, int foot = LotBuilding.Ground) => picture
        .Box(x, top, w, foot - top, ramp, face)
        .Fill(x + w - 5, top + 1, 3, foot - top - 2, Brush.Shade.Dithered());

    /// <summary>The course of stone that a wall stands on.</summary>
    public static Picture Plinth(this Picture picture, int x, int w, Ramp ramp, int h = 8) =>
        picture.Box(x, LotBuilding.Ground - h, w, h, ramp, Brush.Bricks(ramp, 10, 3).From(x, LotBuilding.Ground - h + 1));

    /// <summary>A projecting band, with the shadow that it casts.</summary>
    public static Picture Ledge(this Picture picture, int x, int y, int w, Ramp ramp, int h = 5) => picture
        .Fill(x, y + h, w, 1, Brush.Shade)
        .Fill(x, y + h + 1, w, 2, Brush.Shade.Dithered())
        .Box(x, y, w, h, ramp);

    /// <summary>A window that can be seen through.</summary>
    public static Picture Pane(this Picture picture, int x, int y, int w, int h, Ramp frame, int columns = 1, int transom = 0)
    {
        picture.Fill(x, y, w, h, Glazing).Fill(x, y + 1, w, 2, new Brush((_, _, _) => Reveal));
        for (int column = 1; column < columns; column++)
        {
            picture.VLine(x + column * (w - 1) / columns, y, h, frame[2]);
        }

        return picture
            .HLine(x, y + transom, w, frame[2])
            .Frame(x, y, w, h, frame[1])
            .HLine(x - 1, y + h, w + 2, frame[4])
            .HLine(x - 1, y + h + 1, w + 2, frame[1])
            .HLine(x, y + h + 2, w + 1, Brush.Shade);
    }

    /// <summary>A round-headed window that can be seen through.</summary>
    public static Picture ArchedPane(this Picture picture, int x, int y, int w, int h, Ramp frame) => picture
        .Arch(x - 2, y - 2, w + 4, h + 2, frame[4])
        .Arch(x - 1, y - 1, w + 2, h + 1, frame[1])
        .Arch(x, y, w, h, Glazing)
        .HLine(x, y + w / 2 - 1, w, frame[2])
        .VLine(x + w / 2, y, w / 2, frame[2])
        .Ledge(x - 3, y + h, w + 6, frame, 3);

    public static Picture Porthole(this Picture picture, int x, int y, int radius, Ramp rim, Brush? glass = null) => picture
        .Disc(x + 1, y + 1, radius + 2, Brush.Shade)
        .Disc(x, y, radius + 2, rim[1])
        .Disc(x, y, radius + 1, rim[4])
        .Disc(x, y, radius, rim[1])
        .Disc(x, y, radius - 1, glass ?? Glazing);

    /// <summary>Paints the same thing at several places.</summary>
    public static Picture Each(this Picture picture, int[] places, Func<Picture, int, Picture> paint) => places.Aggregate(picture, paint);

    /// <summary>A roof seen from the front, narrowing by <paramref name="inset"/> at each end, over its eave's shadow.</summary>
    public static Picture Roof(this Picture picture, int x, int y, int w, int h, int inset, Ramp ramp, Brush? tiles = null)
    {
        Picture roof = new Picture(w, h)
            .Polygon(tiles ?? Brush.Shingles(ramp), (inset, 1), (w - inset, 1), (w - 1, h - 1), (1, h - 1))
            .Emboss(2)
            .Outline(ramp[0]);
        return picture.Fill(x, y + h, w, 2, Brush.Shade).Fill(x, y + h + 2, w, 2, Brush.Shade.Dithered()).Stamp(roof, x, y);
    }

    /// <summary>A triangular gable under barge boards; <paramref name="y"/> is its peak.</summary>
    public static Picture Gable(this Picture picture, int centre, int y, int reach, int h, Brush face, Ramp boards)
    {
        Picture verge = new Picture(picture.Width, picture.Height)
            .Line(centre, y, centre - reach, y + h, boards[3], 3)
            .Line(centre, y, centre + reach, y + h, boards[3], 3)
            .Emboss()
            .Outline(boards[0]);
        return picture
            .Polygon(face, (centre, y), (centre + reach, y + h + 1), (centre - reach, y + h + 1))
            .Stencil(verge, 0, 2, Brush.Shade)
            .Stamp(verge, 0, 0);
    }

    /// <summary>A pair of glazed doors, lit from within, standing on the ground over a step.</summary>
    public static Picture Entrance(this Picture picture, int centre, int w, Ramp ramp, int h = 27)
    {
        int leaf = w / 2;
        Picture door = new Picture(leaf, h).Box(0, 0, leaf, h, ramp)
            .Stamp(Fittings.Glass(leaf - 6, h / 2, Brass), 3, 3)
            .Frame(2, 2, leaf - 4, h / 2 + 2, ramp[1])
            .Recess(3, h / 2 + 6, leaf - 6, h / 2 - 8)
            .VLine(leaf - 2, h / 2, 4, Brass[5]);
        return picture
            .Box(centre - leaf - 2, LotBuilding.Ground - h - 3, w + 4, h + 3, Ink, Ink[1])
            .Stamp(door.Mirrored(), centre - leaf, LotBuilding.Ground - h - 1)
            .Box(centre - leaf - 4, LotBuilding.Ground - 2, w + 8, 4, Stone, Stone[4]);
    }

    public static Picture Carpet(this Picture picture, int centre, int w, Ramp ramp) => picture
        .Fill(centre - w / 2, LotBuilding.Ground - 2, w, 8, Brass[3])
        .Fill(centre - w / 2 + 1, LotBuilding.Ground - 2, w - 2, 8, ramp[2])
        .HLine(centre - w / 2 + 1, LotBuilding.Ground - 1, w - 2, ramp[3])
        .HLine(centre - w / 2 + 1, LotBuilding.Ground + 1, w - 2, ramp[1]);

    /// <summary>Pennants on a sagging line.</summary>
    public static Picture Bunting(this Picture picture, int x0, int y0, int x1, int y1, int sag)
    {
        Ramp[] dyes = [Red, Brass, Teal, Paper, Plum];
        int count = (x1 - x0) / 6;
        for (int index = 1; index < count; index++)
        {
            double along = (double)index / count;
            int y = (int)Math.Round(double.Lerp(y0, y1, along) + 4 * sag * along * (1 - along));
            picture.Stamp(Picture.Grid("433\n432\n.3.\n.2.", dyes[index % dyes.Length]), (int)double.Lerp(x0, x1, along) - 1, y + 1);
        }

        return picture.Curve(x0, y0, x1, y1, sag, Ink[2]);
    }

    /// <summary>A railing whose posts stand on row <paramref name="foot"/>.</summary>
    public static Picture Railing(this Picture picture, int x, int foot, int w, int h, Ramp ramp, int gap = 3) => picture
        .Fill(x, foot - h, w, h, Brush.Solid(ramp[1]).Where((u, _) => (u - x) % gap == 0))
        .HLine(x, foot - h, w, ramp[4])
        .HLine(x, foot - h + 1, w, ramp[1])
        .HLine(x, foot - 1, w, ramp[2]);

    public static Picture Ladder(this Picture picture, int x, int top, int foot, Ramp ramp) => picture
        .Fill(x, top, 7, foot - top, Brush.Bands(1, Clear, ramp[4], ramp[1], Clear))
        .VLine(x, top, foot - top, ramp[3])
        .VLine(x + 6, top, foot - top, ramp[1]);
}
