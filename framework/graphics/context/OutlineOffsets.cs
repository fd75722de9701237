namespace Pelko.Drawing;

/// <summary>Where the copies of an outlined text go: eight to a ring, from the innermost ring outwards.</summary>
internal struct OutlineOffsets(float width, int rings, float pixelsPerUnit)
{
    private const int Cells = 9;
    private const int CentreCell = 4;

    private int index = -1;

    public readonly (float X, float Y) Current
    {
        get
        {
            int cell = index % Cells;
            float distance = ToWholePixels((index / Cells + 1) * width / rings);
            return ((cell % 3 - 1) * distance, (cell / 3 - 1) * distance);
        }
    }

    public readonly OutlineOffsets GetEnumerator() => this;

    public bool MoveNext()
    {
        index += (index + 1) % Cells == CentreCell ? 2 : 1;
        return index < rings * Cells;
    }

    // Labels land on whole pixels, so a distance of 1.5 pixels would leave one side thicker than the other.
    private readonly float ToWholePixels(float distance) => MathF.Round(distance * pixelsPerUnit, MidpointRounding.AwayFromZero) / pixelsPerUnit;
}
