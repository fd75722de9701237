namespace Glimmerfold.Content;

/// <summary>The square buttons of the town view: the main menu's, and those that stand under buildings.</summary>
internal sealed class MainButtons : IPainter
{
    private const int Size = 40;

    public void Paint(Gallery gallery)
    {
        (Picture Icon, Ramp Ramp)[] main = [(Emblems.Clapper, Red), (Emblems.Programme, Teal), (Emblems.Crown, Blue), (Icons.Padlock(open: false), Stone), (Emblems.Letter, Plum)];
        gallery.Add(RESCOM_IMG.BUTTON_MENU, Picture.Column(
            Picture.Row(main.Select(button => Launcher(button.Icon, button.Ramp))),
            Picture.Row(main.Select(button => Pressed(Launcher(button.Icon, button.Ramp))))));
        gallery.Add(RESCOM_IMG.BUTTON_MENU_RANKUP, Picture.Column(RankUp(), Pressed(RankUp())));

        Picture[] studio = [Tile(Emblems.DirectorsChair), Tile(Emblems.Team), Tile(Emblems.Clapper)];
        Picture[] office = [Counter(Emblems.Performer), Counter(Emblems.Crew), Tile(Emblems.Theater)];
        gallery.Add(RESSELECT_IMG.ICONS_STUDIO_TOUCH, RESSELECT_SEB.ICONS_STUDIO_TOUCH, [.. States(studio), .. States(office), .. States([Tile(Emblems.House)])]);
    }

    /// <summary>The name is written in white across the dark foot.</summary>
    private static Picture Launcher(Picture icon, Ramp ramp) => Chrome.Framed(Size - 2, Size - 2, Brush.Rays(19, 16, 6, ramp[3], ramp[4]))
        .Fill(3, 26, 32, 9, Plum[0])
        .HLine(3, 25, 32, Brass[3])
        .Stand(icon, 19, 26)
        .Padded(2, 1, 0, 1);

    private static Picture RankUp() => new Picture(50, 50)
        .Star(25, 23, 22, 18, Brass[3], points: 14)
        .Emboss()
        .Outline(Black)
        .Ellipse(9, 7, 32, 32, Brass[1])
        .Ellipse(10, 8, 30, 30, Brush.Rays(25, 23, 8, Blue[2], Blue[3]))
        .StampCentred(Chrome.Star(25, Brass), 25, 21)
        .Stamp(Chrome.Ribbon(50, 15, Red), 0, 34);

    /// <summary>The name is written in black across the light foot.</summary>
    private static Picture Tile(Picture icon) => Blank().Stand(icon, 20, 26);

    /// <summary>Leaves the top left free for a head count.</summary>
    private static Picture Counter(Picture figure) => Blank().Rounded(4, 4, 18, 13, 2, White).Stand(figure, 29, 25);

    private static Picture Blank() => Chrome.Plaque(Size, Size, Paper[4]).Fill(2, 2, 36, 23, Brush.Gradient(2, 25, Teal[4], Teal[5])).HLine(2, 25, 36, Paper[2]);

    private static Picture Pressed(Picture button) => button.Lightened().Padded(0, 1, 0, -1);

    /// <summary>All the buttons at rest, then pressed, then greyed.</summary>
    private static Picture[] States(Picture[] buttons) => [.. buttons, .. buttons.Select(button => button.Lightened()), .. buttons.Select(button => button.Monochrome(Stone))];
}
