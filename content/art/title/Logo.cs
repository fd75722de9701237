/*
 * Draws the title logo and the game's icons. Paint adds three pictures, the marquee, the rings of
 * bulbs and the sparkles, and an animation that stacks them: marquee below, bulbs over its border,
 * one sparkle on top. Marquee puts together the crown, the folded film, the board and the
 * lettering from Name. All of it is laid out at single size, and Paint multiplies pictures and
 * positions alike by Zoom, so a new layer must do the same.
 */
namespace Glimmerfold.Content;

/// <summary>The game's name on a picture palace's marquee, with chasing bulbs and a glint that runs along the letters.</summary>
internal sealed class Logo : IPainter
{
    private const int Width = 270;
    private const int Height = 150;
    private const int LetterHeight = 34;
    private const int Stem = 7;
    private const int Hairline = 3;
    /// <summary>
    /// Every third bulb is lit, so three pictures complete the chase.
    /// </summary>
    private const int BulbPhases = 3;

    /// <summary>The title draws the logo at half size.</summary>
    private const int Zoom = 2;

    /// <summary>
    /// The board's place in the logo before zooming, centred since 17 + 236 + 17 = 270. Marquee
    /// draws it here, Bulbs takes its size and Paint lays the bulbs at its corner, so the three
    /// stay aligned.
    /// </summary>
    private static readonly (int X, int Y, int Width, int Height) Board = (17, 62, 236, 60);

    /// <summary>
    /// Takes the last entry, so Icons must keep its largest picture at the end: 32 times 4 gives
    /// 128 pixels.
    /// </summary>
    public static Picture Icon() => Icons()[^1].Scaled(4);

    /// <summary>
    /// The game's icon at each size that is drawn for itself, smallest first: a reel on a sunburst in a brass frame. The
    /// small ones are simpler marks made for their size, since a shrunken larger one blurs its reel into a smudge; the
    /// desktop's larger sizes are whole multiples of these.
    /// </summary>
    public static IReadOnlyList<Picture> Icons() => [Small(), Medium(), Large()];

    private static Picture Large() => new Picture(32, 32)
        .Rounded(0, 0, 32, 32, 5, Black)
        .Rounded(1, 1, 30, 30, 4, Brass[3])
        .Rounded(2, 2, 28, 28, 4, Brush.Rays(16, 16, 8, Red[2], Red[1]))
        .StampCentred(Fittings.Reel(22, Brass))
        .Stamp(Nature.Sparkle(4, Paper), 19, 3);

    /// <summary>
    /// The black edge and the brass rim stay one pixel each, as on the large icon; only the field
    /// and the reel shrink.
    /// </summary>
    private static Picture Medium() => new Picture(24, 24)
        .Rounded(0, 0, 24, 24, 4, Black)
        .Rounded(1, 1, 22, 22, 3, Brass[3])
        .Rounded(2, 2, 20, 20, 3, Brush.Rays(12, 12, 8, Red[2], Red[1]))
        .StampCentred(Fittings.Reel(16, Brass))
        .Stamp(Nature.Sparkle(3, Paper), 14, 2);

    /// <summary>Four windows between a cross of spokes, each a whole pixel or two: all of a reel that 16 pixels can hold.</summary>
    private static Picture Small() => new Picture(16, 16)
        .Rounded(0, 0, 16, 16, 3, Black)
        .Rounded(1, 1, 14, 14, 2, Brass[3])
        .Rounded(2, 2, 12, 12, 2, Brush.Rays(7.5, 7.5, 8, Red[2], Red[1]))
        .Stamp(SmallReel, 2, 2)
        .Stamp(SmallGlint, 11, 1);

    /// <summary>
    /// Eleven pixels wide, so it has a true middle pixel. Stamped at 2 its centre falls on 7.5,
    /// which is why the rays behind it start there and not at 8.
    /// </summary>
    private static Picture SmallReel => Picture.Grid("""
        ...OOOOO...
        ..OYYYYYO..
        .O++Yyy++O.
        OY++yyy++oO
        OYyyYYYyyoO
        OYyyYOoyyoO
        OYyyoooyyoO
        OY++yyy++oO
        .O++yyy++O.
        ..OoooooO..
        ...OOOOO...
        """);

    private static Picture SmallGlint => Picture.Grid("""
        .P.
        P*P
        .P.
        """);

    public void Paint(Gallery gallery)
    {
        // The sparkle grows and shrinks over four cells. Their middle is 7 pixels in, the amount
        // Paint takes off each glint's position to centre the sparkle on it.
        Picture sparkles = Picture.Row(new[] { 2, 4, 7, 4 }.Select(reach => Nature.Sparkle(reach, Brass).InCell(15, 15)));
        gallery.Add(RESTITLE_IMG.TITLE_LOGO, Marquee().Scaled(Zoom));
        // One board-sized picture per phase, stacked downwards, so the animation can use the phase
        // as the cell's row.
        gallery.Add(RESTITLE_IMG.TITLE, Picture.Column(Enumerable.Range(0, BulbPhases).Select(Bulbs)).Scaled(Zoom));
        gallery.Add(RESTITLE_IMG.FIRE_EFFECT, sparkles.Scaled(Zoom));

        (int X, int Y)[] glints = [(40, 76), (176, 74), (104, 76), (226, 104), (150, 22)];
        // Bulbs step every 5 frames, and 120 frames hold 8 full rounds of 15, so the loop has no
        // jump. The five glints get 24 frames each, shown for the first 12. At frame 53 the bulbs
        // are in phase 10 % 3 = 1, and glint 2 at (104, 76) shows cell 5 / 3 = 1, placed at (194,
        // 138). More frames would need more glints, or the index runs out.
        gallery.Add(RESTITLE_SEB.TITLE, new Animation(frameCount: 120)
            .Layer(Sprite.Of(RESTITLE_IMG.TITLE_LOGO))
            .Layer(frame => Sprite.Of(RESTITLE_IMG.TITLE).Cell(Board.Width * Zoom, Board.Height * Zoom, 0, frame / 5 % BulbPhases).At(Board.X * Zoom, Board.Y * Zoom))
            .Layer(frame => frame % 24 >= 12
                ? Sprite.None
                : Sprite.Of(RESTITLE_IMG.FIRE_EFFECT).Cell(15 * Zoom, 15 * Zoom, frame % 24 / 3).At((glints[frame / 24].X - 7) * Zoom, (glints[frame / 24].Y - 7) * Zoom)));
    }

    private static Picture Marquee()
    {
        (int x, int y, int width, int height) = Board;
        Picture name = Name();
        // The crown and the film come first so that the board covers their inner edges. The board
        // is a nest of ever smaller shapes, each leaving a rim of the one before. The letters
        // alone take 188 of the inner panel's 220 pixels, so a longer name would need a wider
        // board.
        return new Picture(Width, Height)
            .Stand(Crown(), Width / 2, y + 2)
            .StampCentred(FoldedFilm(), Width / 2, y + height + 8)
            .Rounded(x - 1, y - 1, width + 2, height + 2, 9, Black)
            .Rounded(x, y, width, height, 8, Brass[2])
            .Rounded(x, y, width - 1, height - 1, 8, Brass[4])
            .Rounded(x + 1, y + 1, width - 2, height - 2, 7, Red[1])
            .Rounded(x + 7, y + 7, width - 14, height - 14, 4, Brass[3])
            .Rounded(x + 8, y + 8, width - 16, height - 16, 3, Brush.Gradient(y + 8, y + height - 8, Plum[0], Plum[0], Plum[1], Plum[2]))
            .Stencil(name, (Width - name.Width) / 2 + 2, y + 14, Black)
            .Stamp(name, (Width - name.Width) / 2, y + 12);
    }

    /// <summary>A stepped sunburst with the studio's reel at its heart.</summary>
    private static Picture Crown()
    {
        var crown = new Picture(170, 54);
        // The steps share a bottom edge and go from wide and low to narrow and tall, each painted
        // over the last, so the outer ends stay visible as stairs.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(168, 10), (140, 18), (116, 26)])
        {
            crown.Box(85 - width / 2, 54 - height, width, height, Teal).HLine(87 - width / 2, 57 - height, width - 4, Brass[4]);
        }

        // The discs are centred 6 rows above the bottom, so the picture's edge cuts them to a
        // little over a half. Their falling radii, 46, 45, 43 and 42, leave the rims.
        return crown
            .Disc(85, 48, 46, Black)
            .Disc(85, 48, 45, Brass[4])
            .Disc(85, 48, 43, Brass[1])
            .Disc(85, 48, 42, Brush.Rays(85.5, 48.5, 12, Red[3], Red[4]))
            .StampCentred(Fittings.Reel(38, Brass).Outlined(Black), 85, 33);
    }

    /// <summary>A length of film, folded back and forth under the board.</summary>
    private static Picture FoldedFilm()
    {
        const int Fold = 22;
        return Picture.Generate(Fold * 8, 24, (x, y) =>
        {
            bool isLit = x / Fold % 2 == 0;
            // Slides the film down along a lit fold and back up along a dark one. The offsets meet
            // at the creases: 21 / 3 = 7 at x 21 and 22 / 3 = 7 at x 22. The largest, 7, plus the
            // film's 16 rows fits the 24.
            int row = y - (isLit ? x % Fold : Fold - x % Fold) / 3;
            Ramp frame = x / Fold / 2 % 2 == 0 ? Teal : Red;
            // Row is now measured across the film: 2 and 13 carry the holes, 4 to 11 the picture,
            // the rest is bare film. For x 30, y 10 the fold is dark and the offset is 14 / 3 = 4,
            // so row 6 gives Teal[2].
            return row switch
            {
                < 0 or > 15 => Clear,
                2 or 13 when x % 4 < 2 => Paper[isLit ? 5 : 2],
                > 3 and < 12 when x % Fold is > 1 and < Fold - 2 => frame[(isLit ? 4 : 2) - (row > 8 ? 1 : 0)],
                _ => Ink[isLit ? 2 : 1],
            };
        }).Outlined(Black);
    }

    private static Picture Bulbs(int phase)
    {
        const int Step = 8;
        (int right, int bottom) = (Board.Width - 5, Board.Height - 5);
        // The 68 bulbs are listed clockwise from the top left: along the top, down the right, back
        // along the bottom, up the left. The light runs round the board because of this order, so
        // the last two runs count backwards.
        IEnumerable<(int X, int Y)> round =
        [
            .. Enumerable.Range(0, 28).Select(i => (10 + i * Step, 4)),
            .. Enumerable.Range(0, 6).Select(i => (right, 10 + i * Step)),
            .. Enumerable.Range(0, 28).Select(i => (226 - i * Step, bottom)),
            .. Enumerable.Range(0, 6).Select(i => (4, 50 - i * Step)),
        ];
        var bulbs = new Picture(Board.Width, Board.Height);
        foreach ((int index, (int x, int y)) in round.Index())
        {
            // Phase 1 lights bulbs 1, 4, 7 and so on; the next phase lights their neighbours,
            // which looks like movement.
            bool isLit = index % BulbPhases == phase;
            bulbs.Disc(x, y, 2, isLit ? Brass[4] : Red[0]).Disc(x, y, 1, isLit ? White : Brass[3]);
        }

        return bulbs;
    }

    private static Picture Name()
    {
        Picture shape = Picture.Row("GLIMMERFOLD".Select(letter => Letter(letter).Padded(1, 0, 1, 0)));
        // The letters' own colour does not last: the whole word is recoloured as one shape with a
        // gradient down its height, then shaded and outlined.
        return shape.Silhouette(Brush.Gradient(0, LetterHeight, Brass[5], Brass[4], Brass[4], Brass[3], Brass[2])).Emboss().Outlined(Brass[0]);
    }

    /// <summary>Poster capitals: one fat stem, and hairlines for the rest.</summary>
    private static Picture Letter(char letter)
    {
        // The top row of a hairline that ends on the baseline: 34 - 3 = 31.
        const int Foot = LetterHeight - Hairline;
        Brush ink = Brass[3];

        Picture Upright(int width) => new Picture(width, LetterHeight).Fill(0, 0, Stem, LetterHeight, ink);

        // Fills a rounded shape and erases its inside off centre, which leaves 7 pixels on the
        // left and 3 on the other sides. At width 19 the hole is 19 - 7 - 3 = 9 wide.
        Picture Bowl(Picture on, int height) =>
            on.Rounded(0, 0, on.Width, height, 8, ink).Rounded(Stem, Hairline, on.Width - Stem - Hairline, height - 2 * Hairline, 3, Brush.Eraser);

        // E is built on F by adding a foot. D differs from O only in starting from a stem, which
        // squares its left corners. D is the one letter of the name that reaches the last arm, and
        // any letter without an arm would be drawn as a D too.
        return letter switch
        {
            'G' => Bowl(new Picture(19, LetterHeight), LetterHeight).Fill(13, 9, 6, 8, Brush.Eraser).Fill(11, 17, 8, Hairline, ink),
            'L' => Upright(15).Fill(0, Foot, 15, Hairline, ink),
            'I' => Upright(Stem),
            'M' => Upright(23).Fill(20, 0, Hairline, LetterHeight, ink).Polygon(ink, (5, 0), (9, 0), (13.5, 15), (19, 0), (22, 0), (14.5, 23), (12, 23)),
            'E' => Letter('F').Fill(0, Foot, 15, Hairline, ink),
            'F' => Upright(15).Fill(0, 0, 15, Hairline, ink).Fill(0, 12, 13, Hairline, ink),
            'R' => Bowl(Upright(18), 20).Polygon(ink, (8, 18), (13, 18), (18, LetterHeight), (13, LetterHeight)),
            'O' => Bowl(new Picture(19, LetterHeight), LetterHeight),
            _ => Bowl(Upright(19), LetterHeight),
        };
    }
}
