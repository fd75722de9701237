/*
 * Turns layouts in game units into draw calls. Every shape ends in Fill, which snaps a box to
 * whole pixels and draws it as two triangles, while text goes to the renderer as labels. Unit,
 * Width and Height are worked out from the screen at each read, so a layout follows a change of
 * size. Clip and Opacity stay in force for fills and text alike until the caller resets them.
 * Shapes are painted from back to front, because later fills cover earlier ones.
 */
using System.Numerics;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>Paints the game's look, cream paper and film strip in a brass frame, from plain rectangles on the game's own pixel grid.</summary>
internal sealed class PanelPainter(IRenderer renderer, IFontEngine fonts, IScreen screen, IClock clock)
{
    public const int FrameWidth = 2;
    public const int TitleHeight = 20;

    /// <summary>
    /// A picture of 1920 by 1080 has 4.5 pixels to the unit, and so measures 426 by 240 units.
    /// </summary>
    private const int ShortSideUnits = 240;
    private const int SmallestText = 5;

    /// <summary>
    /// Two triangles over four corners that are listed in order around the quad.
    /// </summary>
    public static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>Pixels for each game unit.</summary>
    public float Unit => (float)Math.Min(screen.Width, screen.Height) / ShortSideUnits;

    public int Width => (int)(screen.Width / Unit);

    public int Height => (int)(screen.Height / Unit);

    public TimeSpan Time => clock.Elapsed;

    public float Opacity { get; set; } = 1;

    /// <summary>The only area that may be painted, or null for all.</summary>
    public Box? Clip { get; set; }

    private PixelRect? Scissor => Clip is { } clip ? ToPixels(clip) : null;

    public PixelRect ToPixels(Box box)
    {
        (int left, int top) = (Snap(box.X), Snap(box.Y));
        // The edges are rounded, not the size, so adjoining boxes meet without gap or overlap. At
        // 4.5 pixels a unit, 0 to 1 and 1 to 2 become pixels 0 to 4 and 4 to 9.
        return new PixelRect(left, top, Snap(box.Right) - left, Snap(box.Bottom) - top);
    }

    public float Measure(ReadOnlySpan<char> text, int size) => fonts.Measure(text, StyleOf(size)) / Unit;

    public void Fill(Box box, ColorF color)
    {
        PixelRect area = ToPixels(box);
        renderer.DrawTriangles(new Paint(default, Scissor: Scissor), [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], QuadIndices);

        // Boxes count down from the top but vertices up from the bottom: with a height of 1080, a
        // top edge at 45 lies at 1035.
        Vertex Corner(int x, int y) => new(new Vector3(area.X + x * area.Width, screen.Height - area.Y - y * area.Height, 0), default, Faded(color));
    }

    public void Text(ReadOnlySpan<char> text, float x, float y, int size, ColorF color) =>
        renderer.DrawLabel(text, new Vector2(x, y) * Unit, StyleOf(size), Faded(color), Scissor);

    /// <summary>One line in the middle of a box, made smaller if it would not fit.</summary>
    public void CentredText(string text, Box box, int size, ColorF color, ColorF? outline = null)
    {
        // Text still too wide at the smallest size runs over both sides evenly.
        while (size > SmallestText && Measure(text, size) > box.Width)
        {
            size--;
        }

        float x = box.X + (box.Width - Measure(text, size)) / 2;
        float y = box.Y + (box.Height - size) / 2;
        // The outline is the same text drawn in eight directions, 45 degrees apart, before the
        // text itself covers the middle.
        for (int step = 0; outline is { } edge && step < 8; step++)
        {
            (float sin, float cos) = float.SinCosPi(step / 4f);
            Text(text, x + cos * 0.6f, y + sin * 0.6f, size, edge);
        }

        Text(text, x, y, size, color);
    }

    /// <summary>A pale box with two lines around it, in which a question is asked.</summary>
    public void MessageBox(Box box)
    {
        Fill(box, ColorF.FromArgb(0x8ab8e8) with { A = 1 });
        Fill(box.Inset(1), ColorF.FromArgb(0xc8e2ff) with { A = 1 });
        Fill(box.Inset(2), ColorF.FromArgb(0xf0fbff) with { A = 1 });
    }

    /// <summary>
    /// Width and Height are rounded down, so one unit more covers the remaining strip of pixels.
    /// </summary>
    public void DimScreen() => Fill(new Box(0, 0, Width + 1, Height + 1), Ramp.Ink[0] with { A = 0.55f });

    /// <summary>A brass frame lit from the top left, with its shadow. Answers the area inside it.</summary>
    public Box Frame(Box box)
    {
        FillRounded(box.Shift(2, 2), Ramp.Ink[0] with { A = 0.4f });
        FillRounded(box, Ramp.Ink[0]);
        Box brass = box.Inset(1);
        Fill(brass, Ramp.Brass[2]);
        // One unit short, so the shade beneath stays visible along the right and bottom edges.
        Fill(brass with { Width = brass.Width - 1, Height = brass.Height - 1 }, Ramp.Brass[3]);
        Fill(brass.TopStrip(1), Ramp.Brass[4]);
        return box.Inset(FrameWidth);
    }

    /// <summary>A whole window. Answers its paper.</summary>
    public Box Window(Box box, string title, ColorF[] band)
    {
        Box inside = Frame(box);
        // The strip takes 19 of the title's 20 units; the last shows the brass filled below as a
        // line above the paper.
        Box strip = inside.TopStrip(TitleHeight - 1);
        Box paper = inside.BottomStrip(inside.Height - TitleHeight);
        Fill(inside, Ramp.Brass[3]);
        FilmStrip(strip, band);
        CentredText(title, strip.Inset(4, 0), 10, Ramp.Paper[5]);
        Fill(paper, Ramp.Paper[4]);
        Fill(paper.TopStrip(1), Ramp.Paper[2]);
        Fill(paper.BottomStrip(2), Ramp.Paper[3]);
        return paper;
    }

    /// <param name="facesAlike">Paints every button red and rings the focused one, rather than paint the focused one alone red.</param>
    public void Button(Box box, string label, bool focused, bool pressed, bool facesAlike = false)
    {
        ColorF[] ramp = focused || facesAlike ? Ramp.Red : Ramp.Stone;
        box = pressed ? box.Shift(0, 1) : box;
        if (facesAlike && focused)
        {
            // The ring lies outside the button's box, so the gap between buttons must leave room
            // for it.
            FillRounded(box.Inset(-2), Ramp.Brass[4]);
            FillRounded(box.Inset(-1), Ramp.Ink[0]);
        }

        Box face = box.Inset(1);
        FillRounded(box, Ramp.Ink[0]);
        FillRounded(face, ramp[1]);
        // Leaves the bottom row in the previous shade, as the button's lower edge.
        FillRounded(face.TopStrip(face.Height - 1), ramp[2]);
        if (!pressed)
        {
            // A gloss on the upper half: a button 20 high has a face of 18 and a gloss of 7. A
            // pressed button goes without it.
            Fill(face.Inset(1).TopStrip(face.Height / 2 - 2), ramp[3]);
            Fill(face.Inset(1, 0).TopStrip(1), ramp[4]);
        }

        CentredText(label, face.Inset(3, 0), 10, Ramp.Paper[5], ramp[0]);
    }

    private void FilmStrip(Box strip, ColorF[] ramp)
    {
        const int Pitch = 5;
        const int Hole = 2;

        Fill(strip, ramp[0]);
        int holes = (int)strip.Width / Pitch;
        // Centres the row of holes on a whole unit. A strip 232 wide takes 46 holes spanning 227,
        // and the 2.5 left at each side becomes 2.
        float first = strip.X + MathF.Floor((strip.Width - (holes - 1) * Pitch - Hole) / 2);
        for (int i = 0; i < holes; i++)
        {
            Fill(new Box(first + i * Pitch, strip.Y + 1, Hole, Hole), ramp[2]);
            Fill(new Box(first + i * Pitch, strip.Bottom - 1 - Hole, Hole, Hole), ramp[2]);
        }
    }

    private void FillRounded(Box box, ColorF color)
    {
        // The three parts must not overlap, or a translucent colour such as the shadow's would be
        // blended twice there. The top and bottom rows are a unit shorter at each end, which
        // rounds the corners.
        Fill(box.Inset(0, 1), color);
        Fill(box.Inset(1, 0).TopStrip(1), color);
        Fill(box.Inset(1, 0).BottomStrip(1), color);
    }

    private int Snap(float units) => (int)MathF.Round(units * Unit);

    /// <summary>
    /// The font size is cut to whole pixels, which is why Measure asks the font and divides by Unit
    /// rather than scaling a width.
    /// </summary>
    private TextStyle StyleOf(int size) => new(null, (int)(size * Unit));

    private ColorF Faded(ColorF color) => color with { A = color.A * Opacity };
}
