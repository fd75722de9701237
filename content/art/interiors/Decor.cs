/*
 * Provides the building blocks from which backdrops are chained together. Some methods return a
 * new picture, while the extension methods draw on the picture they are given and hand it back, so
 * later calls paint over earlier ones. A room normally starts with Shell, and Dado then needs the
 * same horizon to meet the floor line. Steps supplies the evenly spaced positions used for panels,
 * towers and ropes. Nothing is kept between calls; variety comes from the seeds passed in.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>The walls, lights and crowds that the backdrops share.</summary>
internal static class Decor
{
    /// <summary>A bare room whose back wall meets the floor at <paramref name="horizon"/>.</summary>
    public static Picture Shell(int width, int height, int horizon, Brush wall, Brush floor) => new Picture(width, height, wall)
        .Fill(0, horizon, width, height, floor.From(0, horizon))
        .HLine(0, horizon, width, Brush.Shade)
        .Fill(0, horizon + 1, width, 2, Brush.Shade.Dithered());

    /// <summary>Panelling along the foot of the wall, under a rail.</summary>
    public static Picture Dado(this Picture room, int horizon, int height, Ramp ramp, int panel = 14) => room
        .Fill(0, horizon - height, room.Width, height, ramp[3])
        .Each(Steps(2, room.Width, panel), (wall, x) => wall.Recess(x, horizon - height + 4, panel - 3, height - 7))
        .HLine(0, horizon - height, room.Width, ramp[4])
        .HLine(0, horizon - height + 1, room.Width, ramp[1])
        .Fill(0, horizon - 2, room.Width, 2, Brush.Bands(1, ramp[2], ramp[1]).From(0, horizon));

    /// <summary>Stands a piece on the floor over its shadow.</summary>
    public static Picture Place(this Picture room, Picture piece, int centre, int foot) =>
        room.Rounded(centre - piece.Width / 2 + 1, foot - 2, piece.Width, 3, 1, Brush.Shade).Stand(piece, centre, foot);

    /// <summary>A cone of light from a point to a level spread.</summary>
    public static Picture Beam(this Picture scene, int x, int y, int toX, int toY, int spread, double share = 0.5) =>
        scene.Polygon(Brush.Light.Dithered(share), (x - 1, y), (x + 2, y), (toX + spread, toY), (toX - spread, toY));

    /// <summary>
    /// Only every gap-th pixel is painted, counted from the line's own start, so the first bulb is
    /// always lit at x: from 2 with length 48 they fall on 2, 5 and so on to 47. The gap must not
    /// be zero.
    /// </summary>
    public static Picture Bulbs(this Picture scene, int x, int y, int length, int gap = 3) =>
        scene.HLine(x, y, length, Brush.Solid(Brass[5]).Where((u, _) => (u - x) % gap == 0));

    /// <summary>
    /// Start positions from the first value up to, but not including, the limit. The count is
    /// rounded up, so 2, 90 and 14 give seven values, 2 to 86, and the last piece may overrun the
    /// limit. Equal bounds give an empty array; a zero step throws, and so does a limit far enough
    /// below the start to make the count negative.
    /// </summary>
    public static int[] Steps(int from, int below, int step) =>
        [.. Enumerable.Range(0, (below - from + step - 1) / step).Select(index => from + index * step)];

    /// <summary>
    /// The striped fill goes first and the body covers all but two columns at each end, which
    /// remain as the fringe. In the weave, 6 * y equals -2 * y modulo 8, so the two tests draw
    /// mirrored slants that cross into diamonds repeating every 8 columns and 4 rows.
    /// </summary>
    public static Picture Rug(int width, int height, Ramp ramp, Colour trim) => new Picture(width, height)
        .Fill(0, 1, width, height - 2, Brush.Bands(1, Paper[4], Clear))
        .Fill(2, 0, width - 4, height, ramp[2])
        .Fill(7, 4, width - 14, height - 8, Brush.Solid(ramp[3]).Where((x, y) => (x + 2 * y) % 8 == 0 || (x + 6 * y) % 8 == 0))
        .Frame(4, 2, width - 8, height - 4, trim)
        .Frame(2, 0, width - 4, height, ramp[1]);

    /// <summary>Far-off towers in one tone, with lit windows.</summary>
    public static Picture Skyline(int width, int height, Colour wall, Colour lit, int seed = 0)
    {
        var city = new Picture(width, height);
        // Dividing y by 4 gives both rows of a window the same noise value, so a window is lit or
        // dark as a whole.
        Brush windows = Brush.Solid(lit).Where((x, y) => x % 3 == 0 && y % 4 < 2 && Noise.At(x, y / 4, seed) < 0.45);
        foreach (int x in Steps(0, width, 12))
        {
            int top = 4 + Noise.Below(height * 2 / 3, x, 0, seed);
            // The full height is passed on purpose of simplicity, as what passes the bottom edge
            // is cut off. The roof block is 5 high and rises less than 5 above the top, so it
            // never floats clear of its tower.
            city.Fill(x, top, 12, height, wall).Fill(x + 3, top - Noise.Below(5, x, 1, seed), 6, 5, wall).Fill(x + 2, top + 3, 9, height, windows);
        }

        return city;
    }

    /// <summary>A line of people shoulder to shoulder, who take the stances in turn and face the middle.</summary>
    public static Picture Crowd(int count, int pitch, int seed, params Stance[] stances)
    {
        // The order and number of looks decide who appears for a given seed, so adding one to any
        // wardrobe list changes existing crowds.
        Look[] looks = [.. Wardrobe.Filmgoers, .. Wardrobe.MaleTourists, .. Wardrobe.FemaleTourists];
        // The last person starts at (count - 1) * pitch and needs a full doll's width; the two
        // spare rows take the random drop of 0 to 2.
        var crowd = new Picture((count - 1) * pitch + Doll.Size, Doll.Size + 2);
        for (int place = 0; place < count; place++)
        {
            // Stepping by 5 keeps neighbours from being adjacent entries in the list. At least one
            // stance is needed, since the remainder by zero would throw, and a negative seed can
            // give an invalid index.
            Picture figure = new Doll(looks[(place * 5 + seed) % looks.Length]).Draw(stances[place % stances.Length]);
            // The halves turn toward each other; with 5 people the first two stay as drawn and the
            // other three are flipped.
            crowd.Stamp(place < count / 2 ? figure : figure.FlippedX(), place * pitch, Noise.Below(3, place, seed));
        }

        return crowd;
    }

    /// <summary>
    /// The string is drawn after the outline, so it stays a single thin line, and it ends on the
    /// last row, 29.
    /// </summary>
    public static Picture Balloon(Ramp ramp) => new Picture(13, 30)
        .Ball(1, 1, 11, 13, ramp)
        .HLine(5, 14, 3, ramp[2])
        .Outline()
        .Lines(Paper[4], (6, 16), (7, 20), (5, 25), (6, 29));

    /// <summary>A broadcaster's capsule microphone on its stand.</summary>
    public static Picture Microphone(int height) => new Picture(9, height)
        .VLine(4, 8, height - 9, Stone[4])
        .Rounded(2, 1, 5, 8, 1, Brush.Bands(1, Stone[2], Stone[5]))
        .HLine(1, 6, 7, Brass[3])
        .Block(1, height - 3, 7, 2, Stone)
        .Outline();

    /// <summary>A round-topped window with a view behind its bars.</summary>
    public static Picture ArchedWindow(int width, int height, Ramp frame, Brush view) => new Picture(width, height)
        .Arch(0, 0, width, height, frame[1])
        .Arch(1, 1, width - 2, height - 1, frame[4])
        .Arch(2, 2, width - 4, height - 4, view)
        .VLine(width / 2, 2, height - 4, frame[1])
        .HLine(2, width / 2, width - 4, frame[1])
        .HLine(0, height - 1, width, frame[1]);

    /// <summary>Velvet ropes between brass posts.</summary>
    public static Picture Ropes(int spans, int span) => new Picture(spans * span + 5, 15)
        .Each(Steps(2, spans * span, span), (line, x) => line.Curve(x, 5, x + span, 5, 4, Red[1]).Curve(x, 4, x + span, 4, 4, Red[3]))
        .Repeat(new Picture(5, 15).VLine(2, 2, 12, Brass[4]).Ball(1, 1, 3, 3, Brass).HLine(1, 13, 3, Brass[2]).Outline(), 0, 0, spans + 1, span);
}
