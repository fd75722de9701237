/*
 * Composes one ticker panel for each means of publicity. Paint draws an emblem from simple shapes
 * and passes it with a colour to Panel, which stands it at the right of a common card. The emblems
 * differ in size, but Panel places them all by centre and foot, so they share a ground line
 * without any offsets of their own.
 */
using static Glimmerfold.Content.Locations.Props;

namespace Glimmerfold.Content.Interiors;

/// <summary>The ticker's panels: a card for the text, and beside it the means of publicity.</summary>
internal sealed class PublicityPanels : IPainter
{
    public void Paint(Gallery gallery)
    {
        // Later posters overlap earlier ones, so the red one ends up in front.
        gallery.Add(RESGAME_IMG.PUBLICITY_CHIRASHI, Panel(Red, new Picture(48, 46).Hang(Poster(Teal), 0, 8).Hang(Poster(Amber), 22, 0).Hang(Poster(Red), 12, 15)));
        // The poster is cropped to 26 rows so that it ends at row 38, level with the column of
        // text beside it.
        gallery.Add(RESGAME_IMG.PUBLICITY_MAGAZINE, Panel(Ink, new Picture(46, 42).Box(0, 0, 46, 42, Paper, White).Fill(4, 4, 38, 5, Ink[1]).Fill(26, 13, 16, 25, Brush.Bands(1, Ink[4], White, White)).Stamp(Poster(Blue).Crop(0, 0, 20, 26), 4, 12)));
        // The second strap starts at 39 and is 11 wide, which sets it flush with the right edge at
        // 50.
        gallery.Add(RESGAME_IMG.PUBLICITY_TURIKAWA, Panel(Green, new Picture(50, 46).Block(0, 0, 50, 3, Stone).Stamp(Poster(Plum), 13, 4).Repeat(new Picture(11, 30).Fill(4, 0, 3, 20, Wood[3]).Ring(0, 19, 11, 11, Brass[4], 2), 0, 3, 2, 39)));
        gallery.Add(RESGAME_IMG.PUBLICITY_EVENT, Panel(Plum, new Picture(52, 44).Box(2, 0, 48, 38, Ink, White).Star(26, 18, 10, 4, Brass[3]).Repeat(Fittings.Drape(9, 38, Red), 0, 0, 2, 43).Repeat(new Picture(9, 10).Arch(0, 0, 9, 10, Ink[1]), 2, 34, 5, 10)));
        gallery.Add(RESGAME_IMG.PUBLICITY_RADIO, Panel(Amber, new Picture(40, 44).Arch(0, 0, 40, 44, Brush.Cylinder(0, 40, Wood)).Arch(7, 6, 26, 22, Brush.Stripes(2, Straw[4], Wood[1])).Repeat(new Picture(7, 7).Ball(0, 0, 7, 7, Brass), 6, 32, 3, 11).Outlined()));
        gallery.Add(RESGAME_IMG.PUBLICITY_BILLBORD, Panel(Teal, new Picture(52, 48).Repeat(new Picture(3, 16, Wood[1]), 9, 32, 2, 31).Box(0, 2, 52, 32, Brass, Brush.Rays(26, 18, 16, Red[3], Red[4])).Star(26, 18, 11, 5, Brass[5]).Bulbs(2, 3, 48)));
        gallery.Add(RESGAME_IMG.PUBLICITY_TV, Panel(Blue, new Picture(48, 48).Lines(Stone[1], (14, 0), (23, 11), (34, 0)).Box(0, 11, 48, 34, Wood).Rounded(4, 15, 32, 26, 5, Teal[4]).Star(20, 28, 9, 4, White).Repeat(new Picture(5, 5).Ball(0, 0, 5, 5, Brass), 39, 17, 3, 0, 8)));
        gallery.Add(RESGAME_IMG.PUBLICITY_NET, Panel(Blue, new Picture(48, 48).Ball(3, 3, 42, 42, Blue).Ring(14, 3, 20, 42, Blue[5]).Ring(3, 16, 42, 16, Blue[5]).Outline().Repeat(Flag(Red), 12, 6, 3, 10, 11)));
    }

    private static Picture Poster(Ramp ramp) => new Picture(24, 30).Box(0, 0, 24, 30, ramp).Star(12, 11, 8, 3.5, Brass[5]).HLine(5, 22, 14, White).HLine(7, 25, 10, White);

    /// <summary>
    /// The card begins at row 38, so taller emblems rise above it: one of 48 rows reaches up to
    /// about row 29. With its centre at 150, an emblem wider than 56 would pass the card's right
    /// edge at 178.
    /// </summary>
    private static Picture Panel(Ramp band, Picture emblem) => new Picture(180, 80).Box(0, 38, 178, 42, Brass, Paper[4]).Fill(1, 66, 176, 13, band[1]).Stand(emblem, 150, 77);
}
