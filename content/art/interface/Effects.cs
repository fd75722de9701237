/*
 * Paints the effect pictures and hands them to the gallery. Paint drives it all: lists of reaches
 * or growths are mapped through small painters, one picture to an entry, so the length of a list
 * sets the number of pictures. The aura is computed pixel by pixel, while the confetti is one
 * sheet of poses that sprites cut up again, so the layout of that sheet and the arithmetic of the
 * cuts must change together.
 */
namespace Glimmerfold.Content;

/// <summary>Sparkles, flashes, confetti and auras.</summary>
internal sealed class Effects : IPainter
{
    private const int AuraSize = 40;
    /// <summary>
    /// The motion closes after four frames: the sine in Aura has moved on by π, a whole period of
    /// its absolute value, and the colour bands by 24 rows, the six bands of the spectrum. With 5
    /// frames the bands would move 30 rows and jump at the loop.
    /// </summary>
    private const int AuraFrames = 4;

    public void Paint(Gallery gallery)
    {
        int[] twinkle = [1, 2, 3, 5, 7, 7, 6, 6, 5, 5, 4, 2];
        gallery.Add(RESGAME_IMG.SPECIALEFFECT, RESGAME_SEB.SPECIALEFFECT, [.. twinkle.Select(reach => Nature.Sparkle(reach, Brass).InCell(16, 16))]);

        int[] glint = [5, 6, 7, 7, 6, 5, 4, 4];
        gallery.Add(RESEFFECT_IMG.HEAL_BALL_00, RESEFFECT_SEB.HEAL_BALL, [.. glint.Select(RisingSparkle)]);
        gallery.Add(RESGAME_IMG.RECITAL_FLASH_00, RESGAME_SEB.RECITAL_FLASH_00, [Flash()]);
        gallery.Add(RESGAME_IMG.MAKINGMOVIEHITEFFECT, RESGAME_SEB.MAKINGMOVIEHITEFFECT, [.. new[] { 0.4, 0.6, 0.8, 1 }.Select(growth => Hit(24, growth))]);
        gallery.Add(RESGAME_IMG.COMBINATION_EFFECT, RESGAME_SEB.COMBINATION_EFFECT, [Hit(70, 0.6), Hit(70, 0.85), Hit(70, 1)]);

        Func<int, Ramp>[] auras = [_ => Blue, _ => Green, _ => Red, Rainbow];
        gallery.Add(RESGAME_IMG.AURA, Picture.Sheet(AuraFrames, auras.SelectMany(colour => Enumerable.Range(0, AuraFrames).Select(frame => Aura(frame, colour)))));
        PaintConfetti(gallery);
    }

    private static void PaintConfetti(Gallery gallery)
    {
        const string Tumble = """
            .......  ...54..  .......  ..2....
            .5444..  ..5443.  .......  ..32...
            .4444..  .5443..  .44333.  ..332..
            .4443..  .443...  ..3322.  ...32..
            .4333..  ..3....  .......  ....2..
            .......  .......  .......  .......
            """;
        (RESGAME_SEB Id, Ramp Ramp)[] scraps =
        [
            (RESGAME_SEB.PAPER_STORM0, Brass), (RESGAME_SEB.PAPER_STORM1, Red), (RESGAME_SEB.PAPER_STORM2, Blue),
            (RESGAME_SEB.PAPER_STORM3, Green), (RESGAME_SEB.PAPER_STORM4, Plum),
        ];
        gallery.Add(RESGAME_IMG.PAPER_STORM, Picture.Column(scraps.Select(scrap => Picture.Grid(Tumble, scrap.Ramp))));
        foreach (var (row, scrap) in scraps.Index())
        {
            // Each pose lasts three frames, and the row shifts the phase so that neighbouring
            // scraps tumble out of step. Poses are 9 columns apart, 7 of picture and 2 of gap. Row
            // 2 at frame 7 gives (2 + 2) % 4 = 0, so the cut starts at 0, 12.
            gallery.Add(scrap.Id, new Animation(12).Layer(frame => Sprite.Of(RESGAME_IMG.PAPER_STORM).Cut((frame / 3 + row) % 4 * 9, row * 6, 7, 6)));
        }
    }

    private static Picture RisingSparkle(int reach) => new Picture(16, 24)
        .StampCentred(Nature.Sparkle(reach, Brass), 8, 8)
        .StampCentred(Nature.Sparkle(1, Teal), reach - 1, 18)
        .Dot(16 - reach, 22, White);

    private static Picture Flash() => new Picture(29, 29)
        .Disc(14, 14, 11, Brush.Glow(14.5, 14.5, 11, White, White.WithAlpha(150), Blue[5].WithAlpha(60), Clear))
        .StampCentred(Nature.Sparkle(14, Blue));

    /// <summary>A burst that hollows out as it grows.</summary>
    private static Picture Hit(int size, double growth)
    {
        double middle = size / 2.0;
        double radius = middle * growth;
        // The eraser star must come last to cut the hole. At size 24 and growth 0.6 the radius is
        // 7.2 and the hole reaches 1.08; at growth 1 they are 12 and 6.6.
        return new Picture(size, size)
            .Star(middle, middle, radius, radius * 0.55, Brush.Glow(middle, middle, radius, White, White, Brass[5], Brass[4], Red[4]), points: size < 40 ? 8 : 12)
            .Star(middle, middle, radius * (growth - 0.45), radius * (growth - 0.55), Brush.Eraser, points: 8);
    }

    private static Ramp Rainbow(int band)
    {
        Ramp[] spectrum = [Red, Brass, Green, Teal, Blue, Plum];
        return spectrum[band % spectrum.Length];
    }

    /// <summary>Tongues of flame around a figure whose feet are on row 32; the middle is thin enough to see through.</summary>
    private static Picture Aura(int frame, Func<int, Ramp> rampOfBand) => Picture.Generate(AuraSize, AuraSize, (x, y) =>
    {
        const double Heart = 25;
        double across = (x - 19.5) / 13.5;
        // The phase runs opposite ways on the two halves, so the tongues drift outwards from the
        // middle on both sides.
        double tongue = Math.Abs(Math.Sin(x * 0.55 + frame * Math.PI / AuraFrames * (x < 20 ? 1 : -1)));
        double along = y > Heart ? (y - Heart) / 10 : (Heart - y) / (23 - 7 * tongue);
        double depth = 1 - double.Hypot(across, along);
        Ramp ramp = rampOfBand((y + frame * 6) / 4);
        // The arms run from the rim inwards, and the first match wins. Between 0.36 and 0.6 every
        // other pixel is painted, and the frame swaps which ones; the rest fall through to Clear.
        return depth switch
        {
            < 0 => Clear,
            < 0.1 => ramp[3],
            < 0.24 => ramp[4],
            < 0.36 => ramp[5],
            < 0.6 when (x + y + frame) % 2 == 0 => ramp[5],
            _ => Clear,
        };
    });
}
