/*
 * Fits a text into a box by wrapping it at ever smaller sizes until its lines are low enough. Fit
 * must run before Draw, Width or Height mean anything, as it leaves the lines and size that they
 * share. It returns early while the box and the painter's unit stay the same.
 */
using System.Globalization;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>A text broken into lines for a box, at the largest size that fits. What does not fit at the smallest is cut off.</summary>
internal sealed class WrappedText(string text)
{
    private const int SmallestSize = 5;
    private const int MostCentredLines = 3;

    private (int Width, int Height, float Unit) fittedTo;
    private List<string> lines = [];
    private int size;

    public int Width { get; private set; }

    public int Height => lines.Count * LineHeight;

    /// <summary>
    /// Whole-number division: size 12 gives 15, size 5 gives 6.
    /// </summary>
    private int LineHeight => size + size / 4;

    /// <summary>Breaks at line feeds, else at the last space that fits, else between letters, as Japanese and paths need.</summary>
    public static List<string> Wrap(string text, Func<string, bool> fits)
    {
        List<string> lines = [];
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string rest = paragraph;
            do
            {
                int end = FindLineEnd(rest, fits);
                lines.Add(rest[..end].TrimEnd());
                rest = rest[end..].TrimStart();
            }
            while (rest.Length > 0);
        }

        return lines;
    }

    public void Fit(PanelPainter painter, int width, int height, int largestSize)
    {
        if (fittedTo == (width, height, painter.Unit))
        {
            return;
        }

        fittedTo = (width, height, painter.Unit);
        size = largestSize + 1;
        do
        {
            size--;
            lines = Wrap(text, line => painter.Measure(line, size) <= width);
        }
        while (Height > height && size > SmallestSize);

        // At least one line stays, even in a box lower than a line, so Max has something to
        // measure.
        lines = [.. lines.Take(Math.Max(height / LineHeight, 1))];
        Width = (int)MathF.Ceiling(lines.Max(line => painter.Measure(line, size)));
    }

    public void Draw(PanelPainter painter, Box area, ColorF color)
    {
        // The gap below the last line is left out of the centring: two lines of size 12 in a
        // height of 40 start (40 - 30 + 3) / 2 = 6.5 down.
        float y = area.Y + (area.Height - Height + LineHeight - size) / 2;
        foreach (string line in lines)
        {
            float indent = lines.Count <= MostCentredLines ? (area.Width - painter.Measure(line, size)) / 2 : 0;
            painter.Text(line, area.X + indent, y, size, color);
            y += LineHeight;
        }
    }

    private static int FindLineEnd(string text, Func<string, bool> fits)
    {
        // The first letter is taken even if it does not fit, so that Wrap's loop moves on.
        int end = StringInfo.GetNextTextElementLength(text);
        while (end < text.Length)
        {
            int next = end + StringInfo.GetNextTextElementLength(text, end);
            if (!fits(text[..next]))
            {
                // The search includes the letter that overflowed: "ab cd" with room for two or for
                // four letters breaks at 2 both times.
                return text.LastIndexOf(' ', end) is > 0 and int space ? space : end;
            }

            end = next;
        }

        return end;
    }
}
