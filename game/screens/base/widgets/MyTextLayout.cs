namespace Glimmerfold.Screens;

/// <summary>A block of text that can be typed out and given an outline or a shadow.</summary>
public sealed class MyTextLayout : TextLayout
{
    public MyTextLayout()
    {
        KeepPunctuation();
    }

    /// <param name="autoScale">Whether the layout shrinks a text taller than its box itself, with no floor.</param>
    public MyTextLayout(bool autoScale)
        : base(autoScale, localizeFontEnable: true)
    {
        KeepPunctuation();
    }

    public bool isOneCharacterAtATime { get; set; }

    /// <summary>The second colour is a shadow rather than an outline.</summary>
    public bool isShadow { get; set; }

    public int GetMaxPage() => (int)GetHeight() / (int)GetRenderingHeight() + 1;

    /// <param name="boldColor">The outline's or the shadow's colour, if there is one.</param>
    /// <param name="scrollV">Pixels to scroll by, or -1.</param>
    public void Draw(Graphics g, float dx, float dy, int? boldColor, int scrollV)
    {
        if (scrollV != -1)
        {
            Draw(g, dx, dy, scrollV);
            return;
        }

        var typed = isOneCharacterAtATime && !(isShadow && boldColor is not null);
        if (boldColor is { } edge)
        {
            DrawEdge(g, dx, dy, edge, typing: typed && !IsEnd());
        }

        if (typed)
        {
            Draw(g, dx, dy);
        }
        else
        {
            DrawWhole(g, dx, dy, GetColor());
        }
    }

    // While the text types, its outline is drawn from the letters typed so far: drawn whole, it showed the letters still to come in its dark ink.
    private void DrawEdge(Graphics g, float x, float y, int color, bool typing)
    {
        if (isShadow)
        {
            DrawWhole(g, x + 1, y + 1, color);
            return;
        }

        var rings = Graphics.GetOutlineQuality() + 1;
        for (var ring = 1; ring <= rings; ring++)
        {
            var distance = Graphics.GetOutlineWidth() * ring / rings;
            for (var around = 0; around < 9; around++)
            {
                if (around == 4)
                {
                    continue;
                }

                float ex = x + (around % 3 - 1) * distance, ey = y + (around / 3 - 1) * distance;
                if (typing)
                {
                    DrawRevealedInk(g, ex, ey, color);
                }
                else
                {
                    DrawWhole(g, ex, ey, color);
                }
            }
        }
    }

    // Wrapped as the layout itself was when it was fitted, whatever its line space: unwrapped, a fitted block would shrink past the legible floor.
    // Its room and its katakana words are the fitted layout's too: laid out again a fraction narrower, or free to part a word, it broke
    // a word that the fitting had kept whole.
    private void DrawWhole(Graphics g, float x, float y, int color) =>
        Draw(null, g, GetText(), x, y, GetRenderingWidthF(), GetRenderingHeight(), color, GetLineSpace(), GetAnchor(), wraps: true, keepsPunctuation: true, keepsKanaWords: GetKeepsKanaWords());

    // Wrapped Japanese would otherwise start a line with the comma or full stop that ends the one before: the layout's own switch hangs it instead.
    private void KeepPunctuation() => SetTextFormat(true);
}
