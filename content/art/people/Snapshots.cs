/*
 * Draws the camera that PersonSheets holds before a figure, dark or flashing, in cells of equal
 * size so that either can be cut by number.
 */
namespace Glimmerfold.Content;

/// <summary>The still camera of tourists and the press.</summary>
internal static class Snapshots
{
    public const int Size = 16;

    public static Picture Camera(bool flash)
    {
        Picture camera = Picture.Grid("""
            .r.SS
            SSSSs
            ==+B+
            ==+b+
            """).Outlined(Black).InCell(Size, Size);
        // White comes last, as the wider brass star would cover it.
        return flash ? camera.Star(9.5, 5.5, 6, 1.8, Brass[4], points: 4).Star(9.5, 5.5, 3.5, 1.6, White, points: 4) : camera;
    }
}
