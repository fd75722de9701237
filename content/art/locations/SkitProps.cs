/*
 * Adds the skits' own pictures to the gallery: the family house, a pair of marks in bubbles and a
 * pair of saucers. Paint is the entry point; the private helpers each build one picture, and
 * Picture.Row joins the pairs.
 */
namespace Glimmerfold.Content.Locations;

/// <summary>What the skits bring on.</summary>
internal sealed class SkitProps : IPainter
{
    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.HOUSE, Home());
        gallery.Add(RESGAME_IMG.ICON_SPNEGO, Picture.Row(Mark("..rr..\n..rr..\n..rr..\n..re..\n......\n..re.."), Mark(".r..r.\nrRrrre\nrrrrre\n.rrre.\n..re..")));
        gallery.Add(RESSELECT_IMG.UFO, Picture.Row(Saucer(Red), Saucer(Brass)));
        // Only ids are handed over here, with no picture for them.
        gallery.Reserve(RESGAME_IMG.LOCATION_BG00, RESGAME_IMG.LOCATION_HOUSE, RESGAME_SEB.LOCATION_BG, RESBG_SEB.SELECT_STAGE_BG);
    }

    /// <summary>
    /// Bubble and tail are both white and are outlined together, so no line divides them. The
    /// symbol is centred on the ellipse's middle, (8, 7).
    /// </summary>
    private static Picture Mark(string grid) => new Picture(16, 16).Ellipse(0, 0, 16, 14, White).Polygon(White, (3, 11), (8, 13), (2, 16)).StampCentred(Picture.Grid(grid), 8, 7).Outlined(Black);

    /// <summary>The family's front. The film bars hide all but the ground floor.</summary>
    private static Picture Home() => new Picture(201, 92).Box(8, 30, 185, 60, Paper, Brush.Planks(Paper.Shifted(1), 40, 4)).Hang(Props.Roof(197, 42, Red, 130), 1, 0).Fill(9, 83, 183, 6, Brush.Bricks(Stone))
        .Repeat(Fittings.Window(24, 20, Teal), 22, 53, 2, 34).Repeat(Fittings.Window(24, 20, Teal), 121, 53, 2, 34).Stand(Fittings.Door(20, 34, Red), 100, 89).Hang(Fittings.Awning(30, 8, Teal), 85, 47)
        .Block(86, 88, 28, 4, Stone).Repeat(Nature.Foliage(24, 14, Green), 2, 78, 3, 28).Repeat(Nature.Foliage(24, 14, Blossom, 1), 119, 78, 3, 28);

    /// <summary>
    /// The hull is drawn after the dome and the pilot and covers their lower part, so the pilot
    /// seems to sit inside. Only the lamps depend on the argument, so the two saucers line up
    /// exactly.
    /// </summary>
    private static Picture Saucer(Ramp lights) => new Picture(80, 40).Stand(
        new Picture(58, 28).Ball(17, 0, 24, 22, Teal).Ball(25, 5, 8, 8, Green).Dots(Black, (27, 8), (30, 8)).Ellipse(17, 20, 24, 8, Brass[4]).Ball(0, 11, 58, 14, Stone).Repeat(new Picture(3, 2, lights[4]), 8, 17, 5, 10).Outlined(Black), 40, 40);
}
