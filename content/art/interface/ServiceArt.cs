/*
 * Registers the report's and the band's art in the gallery; the mascot is drawn once, and its hop
 * comes from an animation that only shifts that single image.
 */
namespace Glimmerfold.Content;

/// <summary>The pictures of the reward report and of the companion games' band.</summary>
internal sealed class ServiceArt : IPainter
{
    public void Paint(Gallery gallery)
    {
        const int HopLength = 12;
        gallery.Add(BILLING_IMG.FOUNDATION, BILLING_SEB.FOUNDATION, [Chrome.Plaque(84, 70, Brush.Rays(42, 56, 10, Teal[4], Teal[5]))]);
        gallery.Add(BILLING_IMG.GET, BILLING_SEB.GET, [Chrome.Mark("GET!", Brass)]);
        gallery.Add(BILLING_IMG.EFFECT, BILLING_SEB.EFFECT, [.. new[] { 3, 7, 5, 2 }.Select(reach => Nature.Sparkle(reach, Brass).InCell(15, 15))]);
        gallery.Add(BILLING_IMG.MASCOT, Emblems.Performer);
        // Whole-number division rounds toward zero, so the height runs 0, -1, -3, -4, -5, -5, -6
        // and then back; frame 12 would give 0 again, which closes the loop.
        gallery.Add(BILLING_SEB.MASCOT, new Animation(HopLength)
            .Layer(frame => Sprite.Of(BILLING_IMG.MASCOT).Standing().At(0, frame * (frame - HopLength) / 6)));

        gallery.Add(LINEUP_IMG.BAND, LINEUP_SEB.BAND, [Chrome.FilmStrip(240, 77, Plum)]);
    }
}
