/*
 * Draws the gauges as plain images, each an empty Bed joined to a filled Bar of the same size, so
 * that the two line up when part of one covers the other. Bar begins from Bed and therefore keeps
 * the same frame.
 */
namespace Glimmerfold.Content;

/// <summary>Gauges: the empty bar above the full one, or left of it when upright.</summary>
internal sealed class Gauges : IPainter
{
    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAUGE_IMG.GAUGE_MIDDLE, Gauge(182, 10, Teal));
        gallery.Add(RESGAUGE_IMG.GAUGE_10, Gauge(70, 6, Green));
        gallery.Add(RESGAUGE_IMG.GAUGE_11, Gauge(57, 14, Brass));
        gallery.Add(RESGAUGE_IMG.GAUGE_12, Gauge(106, 12, Red));
        gallery.Add(RESGAUGE_IMG.EXP_GAUGE, Picture.Column(Gauge(30, 6, Teal), Bar(32, 6, Brass)));
        gallery.Add(RESGAUGE_SEB.GAUGE, Animation.Of(Sprite.Of(RESGAUGE_IMG.EXP_GAUGE).Cells(30, 6, 2, columns: 1)));
        gallery.Add(RESGAME_IMG.LOCATION_GAUGE0, Gauge(72, 8, Green));
        // Transposing the finished column swaps its axes, which makes the gauge upright and puts
        // the empty half on the left.
        gallery.Add(RESGAME_IMG.RELEASE_GAUGE00, Gauge(60, 10, Brass).Transposed());
        gallery.Add(RESSELECT_IMG.POINT_GUAGE, new Picture(20, 4, Brush.Bands(1, Ink[1], Ink[2], Red[4], Red[3])));
    }

    private static Picture Gauge(int width, int height, Ramp ramp) => Picture.Column(Bed(width, height), Bar(width, height, ramp));

    private static Picture Bed(int width, int height) => new Picture(width, height)
        .Rounded(0, 0, width, height, 1, Ink[1])
        .Fill(1, 1, width - 2, height - 2, Paper[2])
        .HLine(1, 1, width - 2, Paper[1]);

    /// <summary>
    /// The light band takes a third of the inside, rounded down: 2 rows at height 10, 1 at height
    /// 6. Low bars give the top line the shade of that band.
    /// </summary>
    private static Picture Bar(int width, int height, Ramp ramp) => Bed(width, height)
        .Fill(1, 1, width - 2, height - 2, ramp[3])
        .Fill(1, 1, width - 2, (height - 2) / 3, ramp[4])
        .HLine(2, 1, width - 4, height > 6 ? ramp[5] : ramp[4])
        .HLine(1, height - 2, width - 2, ramp[2]);
}
