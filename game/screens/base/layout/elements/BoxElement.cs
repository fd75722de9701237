/*
 * Draws a box from a list of colours, with an optional shadow beneath it. The colours are read at
 * each paint, so a bound fill shows its current value.
 */
namespace Glimmerfold.Screens;

/// <summary>Nested outlines around a fill.</summary>
public sealed class BoxElement(int[] colors) : Element
{
    private const int ShadowOffset = 2;
    private const int ShadowAlpha = 64;

    /// <summary>From the outside in. The last fills the box unless it is <see cref="Ink.Clear"/>.</summary>
    public int[] Colors { get; set; } = colors;

    public bool HasShadow { get; set; }

    public BoxElement Shadowed() => this.Set(e => e.HasShadow = true);

    /// <summary>
    /// Overwrites the last entry of the array in place, so Colors must hold at least one colour.
    /// </summary>
    public BoxElement Filled(Func<int> color) => this.Bind(e => e.Colors[^1] = color());

    protected override void NoteOverScreen(int alpha, ElementBox box) => Bands.NoteVeil(Colors[^1], alpha);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        if (HasShadow)
        {
            // The shadow fades with the box: at opacity 128 it gets 64 * 128 / 255 = 32. The blend
            // ends with this block, before the box is drawn.
            using var blend = g.Blend(ShadowAlpha * pose.Alpha / 255);
            MyFormEditor.Shape.DrawBox(g, box.X + ShadowOffset, box.Y + ShadowOffset, box.Width, box.Height, Ink.Black);
        }

        MyFormEditor.Shape.DrawBox(g, box.X, box.Y, box.Width, box.Height, Colors);
    }
}
