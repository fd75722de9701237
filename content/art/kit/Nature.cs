/*
 * Builds scenery as new pictures, sized by the caller and painted from back to front. Shapes that
 * vary take their numbers from Noise, so the same arguments give the same picture again. The
 * larger pieces use the smaller ones: NightSky lays Sparkle over Sky, and Tree stamps Foliage on a
 * trunk. Several fills run past the foot on purpose and count on the picture to cut them off.
 */
namespace Glimmerfold.Content;

/// <summary>Skies, hills and plants to stamp into a scene. A seed picks one of many shapes.</summary>
public static class Nature
{
    /// <summary>A sky in bands from the zenith to the horizon; a fair day when no colours are given.</summary>
    public static Picture Sky(int width, int height, params Colour[] bands) =>
        new(width, height, Brush.Gradient(0, height, bands.Length > 0 ? bands : [Blue[3], Blue[4], Blue[4], Blue[5]]));

    /// <summary>
    /// Blue[0] is given twice so that the darkest band takes two thirds of the height. Glints
    /// number one to 2500 pixels, so a smaller sky has only the speckled stars.
    /// </summary>
    public static Picture NightSky(int width, int height, int seed = 0) => Sky(width, height, Blue[0], Blue[0], Blue[1])
        .Fill(Brush.Solid(Blue[4]).Speckled(0.006, seed))
        .Scatter(0, 0, width, height * 2 / 3, width * height / 2500, seed, Sparkle(1, Brass));

    /// <summary>A heaped cloud with a flat, shaded base.</summary>
    public static Picture Cloud(int width, int height, int seed = 0, Colour? light = null, Colour? shade = null)
    {
        var cloud = new Picture(width, height);
        // At least three puffs, which also keeps the division by puffs - 1 below from being by
        // zero.
        int puffs = Math.Max(3, width * 2 / height);
        foreach (int puff in Enumerable.Range(0, puffs))
        {
            double along = (double)puff / (puffs - 1);
            // The end puffs are half the height and the middle ones swell towards the full height.
            // At height 6 the ends are 3 and the inner two of four puffs are 4 or 5.
            int size = (int)(height * (0.5 + 0.5 * Math.Sin(along * Math.PI) * (0.6 + 0.4 * Noise.At(puff, 0, seed))));
            int wide = size * 5 / 4;
            // Two extra rows fall below the picture, which is what cuts the base flat.
            cloud.Ellipse((int)(along * (width - wide)), height - size, wide, size + 2, shade ?? Blue[5]);
        }

        // The silhouette is laid over itself in the light colour, one pixel left and at least two
        // up. Inside keeps it on the cloud, so the shade colour remains along the base and the
        // right edge.
        return cloud.Stencil(cloud.Copy(), -1, -Math.Max(2, height / 6), Brush.Solid(light ?? White).Inside());
    }

    /// <summary>A range of hills that fills the picture's foot and joins up with itself from side to side.</summary>
    public static Picture Hills(int width, int height, int peaks, Brush brush, int seed = 0)
    {
        var hills = new Picture(width, height);
        for (int x = 0; x < width; x++)
        {
            // There are two knots to a peak, and both waves repeat after exactly the knots that
            // the width spans, so the right edge meets the left. With 3 peaks, knot 6 is knot 0
            // again. Zero peaks would make Wave divide by zero.
            double along = (double)x * peaks * 2 / width;
            // The weights add up to 0.75, so the lowest quarter of the picture is filled in every
            // column.
            double dip = 0.6 * Noise.Wave(along, seed, peaks * 2) + 0.15 * Noise.Wave(along * 3, seed + 1, peaks * 6);
            hills.VLine(x, (int)(dip * height), height, brush);
        }

        return hills;
    }

    /// <summary>An outlined mass of leaves, built of clumps that each catch the light: a crown, a bush or a hedge.</summary>
    public static Picture Foliage(int width, int height, Ramp ramp, int seed = 0)
    {
        // A dark mass behind the clumps, so that gaps between them read as deep shade.
        var leaves = new Picture(width, height).Ellipse(width / 6, height / 6, width * 2 / 3, height * 3 / 4, ramp[1]);
        int clump = Math.Clamp(Math.Min(width, height) * 2 / 5, 6, 15);
        // The clumps' squares add up to about 7/4 of the picture, enough to overlap. A 20 x 16
        // bush gets clumps of 6 and 15 of them.
        int count = width * height * 7 / (clump * clump * 4);
        // Lowest first, so that upper clumps overlap the ones beneath.
        foreach (var (x, y) in Enumerable.Range(0, count).Select(Place).OrderByDescending(place => place.Y))
        {
            // Places run from -1 to 1 each way, so low values lie at the upper left, where the
            // light falls.
            double shadow = 0.45 * x + y;
            int tone = shadow < -0.35 ? 4 : shadow < 0.5 ? 3 : 2;
            // Keeps a pixel free at each side for the outline, provided the picture is at least
            // clump + 2 across.
            int left = 1 + (int)Math.Round((x + 1) / 2 * (width - 2 - clump));
            int top = 1 + (int)Math.Round((y + 1) / 2 * (height - 2 - clump));
            // The body is one pixel narrower and two shorter than the darker ellipse, which leaves
            // a shaded rim at the right and foot.
            leaves.Ellipse(left, top, clump, clump, ramp[tone - 1]).Ellipse(left, top, clump - 1, clump - 2, ramp[tone]);
            leaves.HLine(left + clump / 4, top + clump / 4, clump / 4, ramp[tone + 1]);
        }

        return leaves.Outline(ramp[0]);

        // A sunflower spiral covers the disc evenly, with no bald patch for any seed.
        (double X, double Y) Place(int index)
        {
            var (sin, cos) = Math.SinCos(index * 2.4 + seed + Noise.At(index, 0, seed) * 0.6);
            // The square root gives each clump an equal share of the area; without it they would
            // crowd the middle.
            double radius = Math.Sqrt((index + 1.0) / count);
            return (cos * radius, sin * radius);
        }
    }

    public static Picture Tree(int width, int height, Ramp leaves, int seed = 0)
    {
        int trunk = Math.Max(2, width / 8);
        int left = (width - trunk) / 2;
        int crown = height * 3 / 4;
        // The trunk starts behind the crown and is outlined before the leaves go on, so they keep
        // their own edge. At height 40 the crown ends at row 30 and its shadow covers rows 28 to
        // 31, of which the last two show.
        return new Picture(width, height)
            .Fill(left, height / 2, trunk, height, Brush.Cylinder(left, trunk, Wood))
            .HLine(left - 1, height - 1, trunk + 2, Wood[2])
            .Fill(left, crown - 2, trunk, 4, Brush.Shade)
            .Outline(Wood[0])
            .Stamp(Foliage(width, crown, leaves, seed), 0, 0);
    }

    public static Picture Conifer(int width, int height, Ramp needles)
    {
        var tree = new Picture(width, height).Fill(width / 2 - 1, height / 2, 3, height, Brush.Cylinder(width / 2 - 1, 3, Wood));
        int tiers = Math.Max(2, height / 9);
        double middle = width / 2.0;
        // From the widest tier at the foot up to the narrowest, so that each overlaps the one
        // below.
        for (int tier = tiers; tier >= 1; tier--)
        {
            double foot = (height - 4.0) * (tier + 0.6) / (tiers + 0.6);
            double top = Math.Max(0, foot - height * 1.9 / tiers);
            double reach = (middle - 1) * (tier + 1) / (tiers + 1);
            // The shadow hangs two rows below the needles. Shade leaves clear pixels clear, so it
            // shows only on the trunk and lower tiers.
            tree.Polygon(Brush.Shade, (middle, top), (middle + reach, foot + 2), (middle - reach, foot + 2));
            tree.Polygon(needles[2], (middle, top), (middle + reach, foot), (middle - reach, foot));
            tree.Polygon(needles[3], (middle, top), (middle + reach / 4, foot - 1), (middle - reach, foot));
            tree.Polygon(Brush.Solid(needles[4]).Dithered(), (middle, top), (middle - reach / 2, foot - 1), (middle - reach, foot));
        }

        return tree.Outline();
    }

    /// <summary>A lawn with tufts, and flowers in the given colours.</summary>
    public static Picture Grass(int width, int height, Ramp ramp, int seed = 0, params Colour[] flowers)
    {
        Picture[] tufts = [Picture.Grid("4.4\n.4.", ramp), Picture.Grid("2.2\n.2.", ramp), Picture.Grid(".4\n4.", ramp)];
        // The standard legend has no 'x', so each flower adds its petal colour to a copy; Draw
        // would throw without it.
        Picture[] blooms = [.. flowers.Select(petal => Legend.Standard.With('x', petal).Draw(".x.\nxYx\n.x."))];
        // Flowers use the next seed so as not to follow the tufts' places, and their count is zero
        // when there are none to pick from.
        return new Picture(width, height, ramp[3])
            .Scatter(0, 0, width, height, width * height / 70, seed, tufts)
            .Scatter(0, 0, width, height, blooms.Length > 0 ? width * height / 400 : 0, seed + 1, blooms);
    }

    /// <summary>A four-pointed glint, 2 x reach + 1 across.</summary>
    public static Picture Sparkle(int reach, Ramp ramp) => Picture.Generate(2 * reach + 1, 2 * reach + 1, (x, y) =>
    {
        // The square roots curve the edge inwards between the points. A reach of 1 gives a white
        // centre and four arms in tone 4, with clear corners.
        var (dx, dy) = (Math.Abs(x - reach), Math.Abs(y - reach));
        return Math.Sqrt(dx) + Math.Sqrt(dy) > Math.Sqrt(reach) + 0.3 ? Clear
            : dx + dy <= reach / 3 ? White
            : ramp[dx + dy < reach && dx * dy == 0 ? 5 : 4];
    });
}
