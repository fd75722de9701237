namespace Glimmerfold.Content;

/// <summary>Solids and finishes, all lit from the top left.</summary>
public sealed partial class Picture
{
    /// <summary>Lights the top and left edges of what is in a box and shades the other two.</summary>
    public Picture Bevel(int x, int y, int w, int h) => Edges(x, y, w, h, Brush.Light, Brush.Shade);

    /// <summary>The opposite of <see cref="Bevel"/>: a sunken panel.</summary>
    public Picture Recess(int x, int y, int w, int h) => Edges(x, y, w, h, Brush.Shade, Brush.Light);

    /// <summary>A bevelled block in its ramp's body tone.</summary>
    public Picture Block(int x, int y, int w, int h, Ramp ramp) => Fill(x, y, w, h, ramp[3]).Bevel(x, y, w, h);

    /// <summary>A bevelled block outlined in its ramp's darkest tone, with a face of any material.</summary>
    public Picture Box(int x, int y, int w, int h, Ramp ramp, Brush? face = null) =>
        Fill(x, y, w, h, face ?? ramp[3]).Bevel(x + 1, y + 1, w - 2, h - 2).Frame(x, y, w, h, ramp[0]);

    /// <summary>A shaded ball, dome or tuft that fits a box.</summary>
    public Picture Ball(int x, int y, int w, int h, Ramp ramp) => Ellipse(x, y, w, h, Brush.Pattern((u, v) =>
        ramp[double.Hypot((u + 0.5 - x) / w - 0.36, (v + 0.5 - y) / h - 0.32) switch
        {
            < 0.11 => 5,
            < 0.29 => 4,
            < 0.53 => 3,
            _ => 2,
        }]));

    /// <summary>The shadow at the foot of something that stands at x, y.</summary>
    public Picture GroundShadow(int x, int y, int w) => Ellipse(x - w / 2 + 1, y - 2, w, Math.Max(3, w / 6), Brush.Shade);

    /// <summary>Lights every top and left edge of the silhouette and shades the others, so that a flat shape becomes a solid.</summary>
    public Picture Emboss(int depth = 1)
    {
        Picture flat = Copy();
        return Fill(new Brush((x, y, colour) =>
        {
            bool lit = flat[x, y - depth].IsClear || flat[x - depth, y].IsClear;
            bool shaded = flat[x, y + depth].IsClear || flat[x + depth, y].IsClear;
            return lit == shaded ? colour : colour.Lighter(lit ? 1 : -1);
        }));
    }

    /// <summary>Draws around the silhouette, within the canvas. With no colour, each stretch takes the darkest tone of what it touches.</summary>
    public Picture Outline(Colour? colour = null, bool corners = false)
    {
        Picture bare = Copy();
        (int X, int Y)[] around = corners
            ? [(0, 1), (0, -1), (1, 0), (-1, 0), (1, 1), (1, -1), (-1, 1), (-1, -1)]
            : [(0, 1), (0, -1), (1, 0), (-1, 0)];
        return Fill(Brush.Pattern(Edge).Behind());

        Colour Edge(int x, int y)
        {
            foreach (var (dx, dy) in around)
            {
                if (bare[x + dx, y + dy] is { IsClear: false } touched)
                {
                    return colour ?? touched.Darker(Ramp.Length);
                }
            }

            return Clear;
        }
    }

    /// <summary>A copy, one pixel larger all round, with an outline.</summary>
    public Picture Outlined(Colour? colour = null, bool corners = false) => Padded(1).Outline(colour, corners);

    private Picture Edges(int x, int y, int w, int h, Brush topLeft, Brush bottomRight) =>
        HLine(x, y, w - 1, topLeft).VLine(x, y + 1, h - 2, topLeft).HLine(x + 1, y + h - 1, w - 1, bottomRight).VLine(x + w - 1, y + 1, h - 2, bottomRight);
}
