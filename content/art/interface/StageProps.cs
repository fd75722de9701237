/*
 * Draws the closing curtains and an animated clapperboard. Curtain hangs one drape and lays a row
 * of Swag pictures along its top. The clapperboard's sheet is a column with the slate first and
 * the stick positions below it, and the animation cuts the same sheet by offsets worked out from
 * the slate's height and StickCell. The sheet's layout and those cuts must therefore change
 * together.
 */
namespace Glimmerfold.Content;

/// <summary>The curtains that close over a screen and the clapperboard that opens a take.</summary>
internal sealed class StageProps : IPainter
{
    private const int SlateWidth = 112;
    /// <summary>
    /// Rows of a stick's cell that lie above the board. It is also the largest lift that fits: the
    /// raised end then sits at row 1, which leaves row 0 for the outline.
    /// </summary>
    private const int StickRise = 22;
    private const int StickCell = 36;

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.CURTAIN00, RESGAME_SEB.CURTAIN00, [Curtain(250, 240, swag: 50)]);
        gallery.Add(RESGAME_IMG.SHOOTINGCURTAIN, Curtain(214, 100, swag: 31));

        // The stick is a layer of its own, because it swings out above the board's box. The last frame holds the clap.
        Picture[] sticks = [Stick(lift: 22), Stick(lift: 7), Stick(lift: 0), Stick(lift: 0)];
        gallery.Add(RESGAME_IMG.CLAPPERBOARD, Picture.Column([Slate(), .. sticks]));
        // The negative offset drops the cell's first 22 rows, which are empty for a closed stick,
        // so nothing of it is lost.
        gallery.Add(RESGAME_IMG.CLAPPERBOARD_ONE, Slate().Stamp(Stick(lift: 0), 0, -StickRise));
        Sprite sheet = Sprite.Of(RESGAME_IMG.CLAPPERBOARD);
        // The stick cells start at 96, under the slate, so frame 2 is cut from row 168. Raised by
        // StickRise, a closed stick spans rows 1 to 6, directly above the slate's own striped bar
        // at row 7.
        gallery.Add(RESGAME_SEB.CLAPPERBOARD, new Animation(sticks.Length)
            .Layer(sheet.Cut(0, 0, 160, 96))
            .Layer(frame => sheet.Cut(0, 96 + frame * StickCell, 160, StickCell).At(0, -StickRise)));
    }

    private static Picture Curtain(int width, int height, int swag)
    {
        // From starts the bands at the strip's own top row, so the lighter tone comes first
        // whatever the curtain's height.
        Picture curtain = Fittings.Drape(width, height, Red, fold: swag / 3)
            .Fill(0, height - 13, width, 2, Brush.Bands(1, Brass[4], Brass[2]).From(0, height - 13))
            .Fill(0, height - 8, width, 2, Brass[3])
            .Fill(0, height - 6, width, 6, Brush.Stripes(1, Brass[4], Brass[2], Brass[3], Brass[1]))
            .HLine(0, height - 6, width, Brush.Shade);
        // The last swag may overrun: at width 214 and swag 31 it starts at 186 and loses 3
        // columns. Each shadow is laid 3 lower and before its swag, which then covers all but the
        // lower rim.
        for (int x = 0; x < width; x += swag)
        {
            curtain.Stencil(Swag(swag), x, 3, Brush.Shade).Stamp(Swag(swag), x, 0);
        }

        return curtain;
    }

    /// <summary>One scallop of the valance: nested folds with a gold hem.</summary>
    private static Picture Swag(int width)
    {
        // The ellipses are centred on the top edge, so only their lower halves show. A width of 50
        // gives a depth of 20.
        int depth = width * 2 / 5;
        var swag = new Picture(width, depth).Ellipse(-2, -depth, width + 4, 2 * depth, Brass[3]).Ellipse(-2, -depth - 1, width + 4, 2 * depth, Brass[4]);
        // Larger folds must come first, as each smaller one is painted over them: depth 20 gives
        // folds of 18, 13, 8 and 3.
        for (int fold = depth - 2; fold > 2; fold -= 5)
        {
            swag.Ellipse(-1, -fold, width + 2, 2 * fold, Red[1]).Ellipse(-1, -fold - 1, width + 2, 2 * fold, Red[2]).Ellipse(-1, -fold - 3, width + 2, 2 * fold, Red[3]);
        }

        return swag;
    }

    /// <summary>Ruled for the title, the take and the scene.</summary>
    private static Picture Slate() => new Picture(160, 96)
        .Fill(1, 12, SlateWidth, 72, Ink[1])
        .Bevel(1, 12, SlateWidth, 72)
        .Repeat(new Picture(SlateWidth - 8, 1, Ink[4]), 5, 29, 2, 0, 31)
        .Fill(1, 7, SlateWidth, 6, Chevrons(slope: 1))
        .Outline(Black);

    /// <summary>
    /// The left end stays put as the hinge while lift raises the right end. The brass hinge is
    /// added after the outline, so it gets no black edge.
    /// </summary>
    private static Picture Stick(int lift) => new Picture(160, StickCell)
        .Polygon(Chevrons(slope: -1), (1, StickRise + 1), (SlateWidth + 1, StickRise + 1 - lift), (SlateWidth + 1, StickRise + 6 - lift), (1, StickRise + 6))
        .Outline(Black)
        .Block(1, StickRise + 2, 7, 10, Brass)
        .Dots(Brass[0], (4, StickRise + 4), (4, StickRise + 9));

    /// <summary>
    /// Adding 90 keeps the sum positive where y is subtracted; otherwise rounding toward zero would
    /// make the stripe around zero twice as wide. As 90 / 9 is even, the colours keep their places.
    /// </summary>
    private static Brush Chevrons(int slope) => Brush.Pattern((x, y) => (x + slope * y + 90) / 9 % 2 == 0 ? White : Ink[2]);
}
