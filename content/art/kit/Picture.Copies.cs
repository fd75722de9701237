namespace Glimmerfold.Content;

/// <summary>New pictures made from this one.</summary>
public sealed partial class Picture
{
    public Picture Copy() => Crop(0, 0, Width, Height);

    /// <summary>A rectangle of the picture; what lies outside it comes out clear.</summary>
    public Picture Crop(int x, int y, int w, int h) => new Picture(w, h).Stamp(this, -x, -y);

    public Picture Padded(int margin) => Padded(margin, margin, margin, margin);

    public Picture Padded(int left, int top, int right, int bottom) => Crop(-left, -top, Width + left + right, Height + top + bottom);

    /// <summary>The picture in the middle of a cell that must be large enough for it.</summary>
    public Picture InCell(int w, int h) => Width <= w && Height <= h
        ? new Picture(w, h).StampCentred(this)
        : throw new InvalidOperationException($"A picture of {Width} x {Height} does not fit a cell of {w} x {h}.");

    public Picture FlippedX() => Generate(Width, Height, (x, y) => this[Width - 1 - x, y]);

    public Picture FlippedY() => Generate(Width, Height, (x, y) => this[x, Height - 1 - y]);

    /// <summary>Across and down exchanged. Unlike a turn, this keeps the light at the top left.</summary>
    public Picture Transposed() => Generate(Height, Width, (x, y) => this[y, x]);

    /// <summary>A quarter turn clockwise.</summary>
    public Picture Turned() => Transposed().FlippedX();

    /// <summary>A whole from its left half; for an odd width the last column is the middle one.</summary>
    public Picture Mirrored(bool odd = false) => Padded(0, 0, odd ? Width - 1 : Width, 0).Stamp(FlippedX(), odd ? Width - 1 : Width, 0);

    /// <summary>Each row moved right in proportion to its height above the bottom: italics, a lean, a shadow.</summary>
    public Picture Slanted(int lean) => Generate(Width + lean, Height, (x, y) => this[x - (Height - 1 - y) * (lean + 1) / Height, y]);

    public Picture Scaled(int factor) => Stretched(Width * factor, Height * factor);

    public Picture Stretched(int w, int h) => Generate(w, h, (x, y) => this[(2 * x + 1) * Width / (2 * w), (2 * y + 1) * Height / (2 * h)]);

    /// <summary>Twice the size, with stair-steps smoothed into diagonals.</summary>
    public Picture Doubled() => Generate(Width * 2, Height * 2, (x, y) =>
    {
        var (u, v, dx, dy) = (x / 2, y / 2, x % 2 * 2 - 1, y % 2 * 2 - 1);
        Colour beside = this[u + dx, v];
        return beside == this[u, v + dy] && beside != this[u - dx, v] && beside != this[u, v - dy] ? beside : this[u, v];
    });

    /// <summary>A box of any size from a small one: the corners stay, the edges and the middle repeat.</summary>
    public Picture NineSliced(int w, int h, int border)
    {
        return Generate(w, h, (x, y) => this[Source(x, w, Width), Source(y, h, Height)]);

        int Source(int at, int size, int own) =>
            at < border ? at : at >= size - border ? own - (size - at) : border + (at - border) % (own - 2 * border);
    }

    /// <summary>Every painted pixel changed.</summary>
    public Picture Map(Func<Colour, Colour> change) => Generate(Width, Height, (x, y) => this[x, y].IsClear ? Clear : change(this[x, y]));

    public Picture Recoloured(Ramp from, Ramp to) => Map(colour => Locate(colour) is var (ramp, tone) && ramp == from ? to[tone] : colour);

    /// <summary>Everything in one ramp, by brightness: a disabled button, a statue, far-off scenery.</summary>
    public Picture Monochrome(Ramp ramp) => Map(colour => ramp[colour.Brightness * Ramp.Length / 256]);

    /// <summary>Every tone a number of steps lighter, or darker below zero.</summary>
    public Picture Lightened(int steps = 1) => Map(colour => colour.Lighter(steps));

    public Picture Silhouette(Brush brush) => new Picture(Width, Height).Stencil(this, 0, 0, brush);
}
