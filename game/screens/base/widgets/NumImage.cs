using System.Globalization;

namespace Glimmerfold.Screens;

/// <summary>Draws numbers with the frames of a digit animation. Each of its layers, or lines, is one colour.</summary>
public static class NumImage
{
    private const int SlashFrame = 10;
    private const int MinusFrame = 11;
    private const int CommaFrame = 14;

    /// <summary>The minus sign of an animation laid out by character code.</summary>
    private const int MinusCodeFrame = '-';

    private const int LongestNumber = 20;

    /// <summary>The longest figure with its commas: a sign, nineteen digits and six commas.</summary>
    public const int LongestFigure = 26;

    public static int Draw(Graphics g, int seb, long value, int x, int y, ResourceManager rm, int lineNo, int imageId) =>
        Draw(g, seb, value, x, y, 0, rm, lineNo, imageId);

    public static int Draw(Graphics g, int seb, long value, int x, int y, int padding, ResourceManager rm, int lineNo, int imageId) =>
        Draw(g, seb, value, x, y, padding, Graphics.ANCHOR_LEFT, rm, 100, -1, -1, lineNo, imageId);

    public static int Draw(Graphics g, int seb, long value, int x, int y, int padding, int anchor, ResourceManager rm, int scale, int w, int h, int lineNo, int imageId) =>
        Draw(g, seb, "", value, "", x, y, padding, anchor, rm, scale, w, h, lineNo, imageId);

    /// <summary>Draws a number between a header and a footer and answers how many cells that took.</summary>
    /// <param name="w">The cell's width before scaling, or -1 for the animation's own; likewise <paramref name="h"/>.</param>
    /// <param name="imageId">A picture to take the digits from, or -1.</param>
    public static int Draw(Graphics g, int seb, string header, long value, string footer, int x, int y, int padding, int anchor, ResourceManager rm, int scale, int w, int h, int lineNo, int imageId)
    {
        var digits = new Digits(g, rm, seb, lineNo, imageId, scale, w, h, padding);
        Span<char> number = stackalloc char[LongestNumber];
        value.TryFormat(number, out var length, provider: CultureInfo.InvariantCulture);

        var cells = header.Length + length + footer.Length;
        var total = cells * digits.Cell;
        x -= (anchor & Graphics.ANCHOR_CENTER) != 0 ? total / 2 - padding : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? total - padding : 0;
        y = digits.Top(y, anchor);
        x = digits.DrawByCode(header, x, y, isNumber: false);
        x = digits.DrawByCode(number[..length], x, y, isNumber: true);
        digits.DrawByCode(footer, x, y, isNumber: false);
        return cells;
    }

    /// <summary>Draws digits, signs and commas and answers their width. A letter picks the frame at its place in the alphabet.</summary>
    public static int Draw(Graphics g, int seb, string value, int x, int y, int padding, int anchor, ResourceManager rm, int scale, int w, int h, int lineNo, int imageId = -1) =>
        DrawCells(new Digits(g, rm, seb, lineNo, -1, scale, w, h, padding), value, x, y, padding, anchor);

    /// <summary>The same from a picture that is cut into equal columns, one for each frame.</summary>
    public static int DrawImage(Graphics g, int imageId, string value, int x, int y, int padding, int anchor, int splitNum, ResourceManager rm, int scale, int w = -1, int h = -1)
    {
        var picture = rm.img[imageId];
        var cell = new Pos(w == -1 ? picture.Width / splitNum : w, h == -1 ? picture.Height : h);
        return DrawCells(new Digits(g, rm, imageId, cell, scale, padding), value, x, y, padding, anchor);
    }

    /// <summary>How wide <see cref="Draw(Graphics, int, string, int, int, int, int, ResourceManager, int, int, int, int, int)"/> would draw the text.</summary>
    public static int Width(int sebId, ReadOnlySpan<char> value, int padding, ResourceManager rm, int scale, int w = -1)
    {
        var first = SebSprite.Of(rm.seb[sebId], 0, 0) ?? default;
        return Width(value, padding, scale * (w == -1 ? first.Width : w) / 100);
    }

    /// <summary>How wide the text is drawn in cells <paramref name="width"/> wide set <paramref name="padding"/> apart.</summary>
    public static int Width(ReadOnlySpan<char> value, int padding, int width)
    {
        var commas = value.Count(',');
        return ((value.Length - commas) * (padding + width)) + (commas * CommaRoom(width, padding)) - padding / 2;
    }

    /// <summary>How wide a figure is drawn by <see cref="DrawFigure"/>, commas and all, for what stands beside it to keep clear.</summary>
    public static int FigureWidth(long value, int padding, int width)
    {
        Span<char> written = stackalloc char[LongestFigure];
        return Width(written[..WriteFigure(value, written)], padding, width);
    }

    /// <summary>
    /// Writes a figure as the digits show it and answers its length: from a thousand on its thousands are parted with commas, as
    /// the game's written figures are in either language, or "12000" beside "12,000" elsewhere reads as another kind of number.
    /// </summary>
    public static int WriteFigure(long value, Span<char> into)
    {
        value.TryFormat(into, out var length, IsGrouped(value) ? "#,0" : default, CultureInfo.InvariantCulture);
        return length;
    }

    /// <summary>Draws a figure as <see cref="WriteFigure"/> writes it.</summary>
    public static void DrawFigure(Graphics g, int seb, long value, int x, int y, int padding, int anchor, ResourceManager rm, int scale, int w, int h, int lineNo)
    {
        if (!IsGrouped(value))
        {
            Draw(g, seb, value, x, y, padding, anchor, rm, scale, w, h, lineNo, -1);
            return;
        }

        Span<char> written = stackalloc char[LongestFigure];
        DrawCells(new Digits(g, rm, seb, lineNo, -1, scale, w, h, padding), written[..WriteFigure(value, written)], x, y, padding, anchor);
    }

    /// <summary>Whether a figure is written with a comma.</summary>
    public static bool IsGrouped(long value) => value is >= 1000 or <= -1000;

    /// <summary>
    /// The room a comma takes between two digits of a cell <paramref name="width"/> wide set <paramref name="padding"/> closer:
    /// its own ink, about two fifths of a cell, with the ground the digits leave between them on either side. Pulled into the
    /// ground of digits that stand closer than their cells, it hung under them, where nobody read it as a separator.
    /// </summary>
    private static int CommaRoom(int width, int padding) => (2 * DigitGround(width, padding)) - padding;

    /// <summary>The ground between the ink of two digits: a digit fills the middle three fifths of its cell.</summary>
    private static int DigitGround(int width, int padding) => Math.Max(1, (2 * width / 5) + padding);

    private static int DrawCells(in Digits digits, ReadOnlySpan<char> value, int x, int y, int padding, int anchor)
    {
        var commas = value.Count(',');
        var width = ((value.Length - commas) * digits.Cell) + (commas * CommaRoom(digits.Width, padding)) - padding / 2;
        x -= (anchor & Graphics.ANCHOR_CENTER) != 0 ? width / 2 : (anchor & Graphics.ANCHOR_RIGHT) != 0 ? width : 0;
        y = digits.Top(y, anchor);
        foreach (var character in value)
        {
            switch (character)
            {
                case ',':
                    // Centred in its own room, whose middle lies half the room on from where the next digit's cell would have
                    // begun, less the padding that pulls cells together; the comma's ink is centred five eighths into its cell,
                    // where its head stands on the digits' foot and its tail hangs below them.
                    var room = CommaRoom(digits.Width, padding);
                    digits.DrawFrame(CommaFrame, x + ((room - padding) / 2) - (5 * digits.Width / 8), y);
                    x += room;
                    continue;
                case '-':
                    digits.DrawFrame(MinusFrame, x, y);
                    break;
                case '/':
                    digits.DrawFrame(SlashFrame, x + 1, y);
                    break;
                case not ' ':
                    digits.DrawFrame(character - (character < 'a' ? '0' : 'a'), x, y);
                    break;
            }

            x += digits.Cell;
        }

        return width;
    }

    /// <summary>One digit animation at one size and colour.</summary>
    /// <remarks>Scaled digits shrink in place: scaling about the origin would also pull every number and its cells towards the corner.</remarks>
    private readonly struct Digits
    {
        private readonly Graphics g;
        private readonly ResourceManager rm;
        private readonly Seb? seb;
        private readonly Pos column;
        private readonly int lineNo;
        private readonly int imageId;
        private readonly float factor;

        public Digits(Graphics g, ResourceManager rm, int sebId, int lineNo, int imageId, int scale, int w, int h, int padding)
        {
            (this.g, this.rm, this.lineNo, this.imageId) = (g, rm, lineNo, imageId);
            seb = rm.seb[sebId];
            factor = scale / 100f;
            var first = SebSprite.Of(seb, 0, 0) ?? default;
            Width = scale * (w == -1 ? first.Width : w) / 100;
            Height = scale * (h == -1 ? first.Height : h) / 100;
            Cell = padding + Width;
        }

        public Digits(Graphics g, ResourceManager rm, int imageId, Pos column, int scale, int padding)
        {
            (this.g, this.rm, this.imageId, this.column) = (g, rm, imageId, column);
            (Width, Height) = (scale * column.x / 100, scale * column.y / 100);
            Cell = padding + Width;
        }

        public int Width { get; }

        public int Height { get; }

        public int Cell { get; }

        public int Top(int y, int anchor) =>
            y - ((anchor & Graphics.ANCHOR_MIDDLE) != 0 ? Height / 2 : (anchor & Graphics.ANCHOR_BOTTOM) != 0 ? Height : 0);

        /// <param name="isNumber">Only the number's own sign is a minus: a '-' around it is one more frame by its code.</param>
        public int DrawByCode(ReadOnlySpan<char> text, int x, int y, bool isNumber)
        {
            foreach (var character in text)
            {
                if (isNumber && character == '-')
                {
                    DrawMinus(x, y);
                }
                else if (character != ' ')
                {
                    DrawFrame(character - '0', x, y);
                }

                x += Cell;
            }

            return x;
        }

        public void DrawFrame(int frame, int x, float y)
        {
            if (seb is null)
            {
                g.DrawScaledImage(rm.img[imageId], x, y, Width, Height, frame * column.x, 0, column.x, column.y);
            }
            else if (SebSprite.Of(seb, frame, lineNo) is { ImageId: >= 0 } sprite)
            {
                g.DrawScaledImage(
                    rm.img[imageId == -1 ? sprite.ImageId : imageId],
                    x + sprite.OffsetX * factor, y + sprite.OffsetY * factor, sprite.Width * factor, sprite.Height * factor,
                    sprite.Source.X, sprite.Source.Y, sprite.Width, sprite.Height);
            }
        }

        private void DrawMinus(int x, int y)
        {
            if (seb?.GetMaxFrame() > MinusCodeFrame)
            {
                DrawFrame(MinusCodeFrame, x, y);
                return;
            }

            g.SetColor(Ink.White);
            g.DrawString("-", x + 1, y + 1);
            g.SetColor(Ink.Black);
            g.DrawString("-", x, y);
        }
    }
}
