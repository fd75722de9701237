namespace Glimmerfold.Content.Locations;

/// <summary>What the skits bring on.</summary>
internal sealed class SkitProps : IPainter
{
    public void Paint(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.HOUSE, Parlour());
        gallery.Add(RESGAME_IMG.ICON_SPNEGO, Picture.Row(Mark("..rr..\n..rr..\n..rr..\n..re..\n......\n..re.."), Mark(".r..r.\nrRrrre\nrrrrre\n.rrre.\n..re..")));
        gallery.Add(RESSELECT_IMG.UFO, Picture.Row(Saucer(Red), Saucer(Brass)));
        gallery.Reserve(RESGAME_IMG.LOCATION_BG00, RESGAME_IMG.LOCATION_HOUSE, RESGAME_SEB.LOCATION_BG, RESBG_SEB.SELECT_STAGE_BG);
    }

    private static Picture Mark(string grid) => new Picture(16, 16).Ellipse(0, 0, 16, 14, White).Polygon(White, (3, 11), (8, 13), (2, 16)).StampCentred(Picture.Grid(grid), 8, 7).Outlined(Black);

    private static Picture Parlour() => new Picture(201, 92).Box(0, 0, 201, 62, Paper, Brush.Stripes(4, Blossom[4], Paper[4])).Fill(1, 46, 199, 15, Brush.Planks(Wood).Turned()).Fill(0, 61, 201, 31, Brush.Planks(Wood.Shifted(1)))
        .Hang(Fittings.Window(34, 26, Wood), 22, 12).Repeat(Fittings.Drape(8, 34, Teal), 16, 9, 2, 38).Stand(Fittings.Door(20, 40, Red), 172, 62).Hang(Props.Clock(15), 130, 14)
        .Box(80, 30, 40, 32, Red, Brush.Bricks(Red, 6, 3)).Arch(89, 42, 22, 20, Black).Polygon(Brush.Gradient(48, 62, Red[3], Brass[4]), (93, 62), (97, 50), (100, 55), (103, 48), (107, 62)).Hang(Fittings.Cornice(46, Wood), 77, 26)
        .Stamp(Interiors.Decor.Rug(110, 18, Teal, Brass[4]), 45, 69).Frame(0, 0, 201, 92, Wood[0]);

    private static Picture Saucer(Ramp lights) => new Picture(80, 40).Stand(
        new Picture(58, 28).Ball(17, 0, 24, 22, Teal).Ball(25, 5, 8, 8, Green).Dots(Black, (27, 8), (30, 8)).Ellipse(17, 20, 24, 8, Brass[4]).Ball(0, 11, 58, 14, Stone).Repeat(new Picture(3, 2, lights[4]), 8, 17, 5, 10).Outlined(Black), 40, 40);
}
