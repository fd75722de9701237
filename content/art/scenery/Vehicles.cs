/*
 * Draws four vehicles and the turn signals that go over them, and registers both as sheets of two
 * cells of 80 by 40. Each vehicle method returns a body without road wheels, and Add turns it into
 * two frames with shadow, outline and wheels. The axle and lamp columns are passed in by Paint
 * apart from the drawing, so they must be kept in step with the body by hand. Head, Pane and Wing
 * are the parts that the bodies share.
 */
namespace Glimmerfold.Content;

/// <summary>The traffic, facing left. Each vehicle has two frames, between which its body bobs and its wheels turn.</summary>
internal sealed class Vehicles : IPainter
{
    private const int Width = 80;
    private const int Height = 40;

    public void Paint(Gallery gallery)
    {
        // The axles must match the middles of the wings. Here wings 20 wide start at 7 and 52, so
        // their middles are 17 and 62. The other three vehicles follow the same sum.
        Add(gallery, RESSELECT_IMG.EIGA_CAR01, RESSELECT_IMG.EIGA_CAR01_WINKER, Limousine(), axles: (17, 62), lamps: (6, 73));
        Add(gallery, RESSELECT_IMG.EIGA_CAR02, RESSELECT_IMG.EIGA_CAR02_WINKER, Roadster(), axles: (23, 57), lamps: (12, 68));
        Add(gallery, RESSELECT_IMG.EIGA_CAR03, RESSELECT_IMG.EIGA_CAR03_WINKER, CrewBus(), axles: (14, 61), lamps: (3, 76));
        Add(gallery, RESSELECT_IMG.EIGA_CAR04, RESSELECT_IMG.EIGA_CAR04_WINKER, TourBus(), axles: (13, 62), lamps: (3, 76));
        // Both animations are cut from the first car's sheets; Add gives the others the same
        // cells.
        gallery.Add(RESSELECT_SEB.CAR, Animation.Of(Sprite.Of(RESSELECT_IMG.EIGA_CAR01).Cells(Width, Height, 2)));
        gallery.Add(RESSELECT_SEB.WINKER, Animation.Of(Sprite.Of(RESSELECT_IMG.EIGA_CAR01_WINKER).Cells(Width, Height, 2)));
    }

    private static void Add(Gallery gallery, RESSELECT_IMG id, RESSELECT_IMG signalId, Picture body, (int Front, int Rear) axles, (int Front, int Rear) lamps)
    {
        // The bright spot is at column 3 of the sparkle, so subtracting 3 centres it on the lamp.
        // For lamps at 6 and 73 the copies start at 3 and 70. The signals are the same in both
        // cells and do not bob.
        Picture signals = new Picture(Width, Height).Repeat(Nature.Sparkle(3, Amber).Fill(2, 2, 3, 3, Brass[4]).Dot(3, 3, White), lamps.Front - 3, 25, 2, lamps.Rear - lamps.Front);
        gallery.Add(id, Picture.Row(Frame(0), Frame(1)));
        gallery.Add(signalId, Picture.Row(signals, signals));

        // The copy matters, as both frames start from the same body and an outline drawn on it
        // directly would still be there for the second. Frame 1 sets the body one row lower, but
        // the wheels keep their height. They are drawn last, over the wings.
        Picture Frame(int frame) => new Picture(Width, Height)
            .Rounded(lamps.Front, Height - 4, lamps.Rear - lamps.Front + 2, 4, 2, Black.WithAlpha(90))
            .Stamp(body.Copy().Outline(Black), 0, frame)
            .Repeat(Wheel(frame), axles.Front - 5, Height - 12, 2, axles.Rear - axles.Front);
    }

    /// <summary>
    /// The spokes change between an upright and a slanted cross, which reads as turning when the
    /// two frames alternate.
    /// </summary>
    private static Picture Wheel(int frame) => new Picture(11, 11)
        .Disc(5, 5, 5, Black)
        .Disc(5, 5, 4, Ink[1])
        .Disc(5, 5, 3, Stone[5])
        .StampCentred(Picture.Grid(frame == 0 ? ".z.\nzyz\n.z." : "z.z\n.y.\nz.z"));

    /// <summary>
    /// Only hair and coat change with the arguments; the other letters keep their standard colours.
    /// </summary>
    private static Picture Head(Ramp hair, Ramp coat) => Legend.Standard.With("hH", hair, 2).With("cC", coat, 2).Draw("""
        .HHHh.
        HHHHhh
        .KKKhh
        .#KKkh
        .KKkk.
        .CCCcc
        CCCCcc
        """);

    /// <summary>
    /// Without a passenger the glass is returned as it is. Otherwise the head stands in the middle
    /// of the pane with its foot on the lower edge.
    /// </summary>
    private static Picture Pane(int width, int height, Picture? passenger = null)
    {
        Picture glass = Fittings.Glass(width, height, Blue);
        return passenger is null ? glass : glass.Stand(passenger, width / 2, height);
    }

    /// <summary>
    /// The ellipses are about twice as high as the picture, so only the upper half shows, as a
    /// mudguard. The last two share their right edge, which leaves the light colour only along the
    /// top and left.
    /// </summary>
    private static Picture Wing(int width, Ramp paint) => new Picture(width, 9).Ellipse(0, 0, width, 18, paint[0]).Ellipse(1, 1, width - 2, 17, paint[4]).Ellipse(2, 2, width - 3, 17, paint[2]);

    /// <summary>
    /// Cabin, then bonnet and panes, then wings: each covers the joins of the one before. The body
    /// ends at row 33, where the gradient from 21 to 34 ends too, so a change of height must alter
    /// both.
    /// </summary>
    private static Picture Limousine() => new Picture(Width, Height)
        .Rounded(27, 11, 41, 16, 5, Ink[2])
        .HLine(31, 12, 31, Ink[4])
        .Rounded(7, 21, 66, 13, 3, Brush.Gradient(21, 34, Ink[3], Ink[2], Ink[1]))
        .Stamp(Pane(10, 8, Head(Stone, Blue)), 30, 14)
        .Stamp(Pane(10, 8), 42, 14)
        .Stamp(Pane(10, 8, Head(Brass, Plum)), 54, 14)
        .HLine(9, 23, 62, Brass[3])
        .Repeat(new Picture(3, 9).VLine(2, 0, 9, Black).HLine(0, 1, 2, Stone[5]), 39, 24, 2, 12)
        .Block(6, 21, 3, 11, Stone.Shifted(1))
        .Fill(8, 18, 2, 3, Brass[4])
        .Repeat(Wing(20, Ink), 7, 25, 2, 45)
        .HLine(26, 33, 27, Stone[4])
        .Repeat(new Picture(5, 2, Stone[5]), 3, 31, 2, 68)
        .Fill(4, 24, 3, 3, Brass[5]);

    /// <summary>
    /// The driver, scarf, windscreen and spare wheel come before the body, which hides their lower
    /// parts. The spare is part of the body, so it bobs with it but does not turn.
    /// </summary>
    private static Picture Roadster() => new Picture(Width, Height)
        .Stamp(Head(Wood, Teal).Outlined(Black), 38, 15)
        .Stamp(Picture.Grid("....YY\nYYYY..\n.yy..."), 45, 18)
        .Rounded(48, 20, 7, 5, 2, Wood[4])
        .Polygon(Blue[5], (31, 24), (34, 16), (36, 16), (35, 24))
        .Stamp(Wheel(0), 59, 19)
        .Rounded(13, 23, 53, 11, 4, Brush.Gradient(23, 34, Red[4], Red[3], Red[3], Red[2]))
        .HLine(17, 25, 44, White)
        .Frame(35, 23, 14, 10, Brush.Shade)
        .HLine(44, 27, 3, Stone[5])
        .Repeat(Wing(18, Red), 14, 25, 2, 34)
        .Repeat(new Picture(5, 2, Stone[5]), 10, 31, 2, 55)
        .Fill(12, 25, 3, 3, Brass[5]);

    private static Picture TourBus()
    {
        (Ramp Hair, Ramp Coat)[] passengers = [(Brass, Red), (Ink, Green), (Red, Paper), (Wood, Plum)];
        // Inside keeps the full-width bands to pixels already painted, so they follow the rounded
        // corners and do not fill the whole cell.
        var bus = new Picture(Width, Height)
            .Rounded(2, 4, 76, 30, 5, Paper[4])
            .Fill(0, 20, Width, 14, Brush.Gradient(20, 34, Teal[4], Teal[3], Teal[3], Teal[2]).Inside())
            .HLine(7, 5, 66, White)
            .Fill(0, 19, Width, 2, Brush.Bands(1, Brass[2], Brass[4]).Inside())
            .Repeat(new Picture(10, 2, Stone[4]), 22, 2, 3, 16)
            .Stamp(Pane(13, 10, Head(Blue, Blue)), 3, 9)
            .Box(21, 8, 12, 26, Teal)
            .Repeat(Pane(3, 13), 23, 10, 2, 5)
            .Repeat(new Picture(16, 1, Stone[5]), 36, 25, 3, 0, 2)
            .Star(71.5, 25.5, 4, 1.8, Brass[4]);
        foreach (var (seat, (hair, coat)) in passengers.Index())
        {
            // Four windows, 10 columns apart, start at 34 and end with the one at 64. A fifth
            // would start at 74 and run past the body's end at 78.
            bus.Stamp(Pane(8, 9, Head(hair, coat)).Outlined(Paper[1]), 34 + seat * 10, 8);
        }

        return bus.Repeat(Wing(16, Teal), 5, 25, 2, 49).Fill(1, 24, 3, 3, Brass[5]).Repeat(new Picture(5, 2, Stone[5]), 1, 32, 2, 73);
    }

    /// <summary>
    /// The luggage is drawn first and reaches down to row 8, just above the roof at 9, and the rail
    /// passes in front of it. The door comes after the striped belt and so interrupts it.
    /// </summary>
    private static Picture CrewBus() => new Picture(Width, Height)
        .Box(27, 2, 16, 7, Wood)
        .Box(44, 4, 12, 5, Stone)
        .Stamp(Picture.Grid("!=--=+.\n*=--=++\n!==+++.\n..+.+.."), 60, 3)
        .HLine(23, 7, 51, Brass[3])
        .Rounded(15, 9, 63, 25, 4, Brush.Gradient(9, 34, Plum[3], Plum[2], Plum[2], Plum[1]))
        .Rounded(3, 21, 18, 13, 3, Brush.Gradient(21, 34, Plum[3], Plum[2], Plum[1]))
        .HLine(19, 10, 55, Plum[4])
        .Stamp(Pane(10, 8, Head(Red, Paper)), 17, 12)
        .Repeat(Pane(8, 7), 42, 12, 2, 10)
        .Fill(16, 22, 62, 5, Ink[1])
        .HLine(16, 24, 62, Brush.Stripes(2, Brass[4], Ink[1]))
        .Box(29, 11, 11, 23, Brass)
        .Stamp(Pane(7, 8), 31, 13)
        .Stamp(Fittings.Reel(13, Brass), 62, 11)
        .Block(2, 22, 3, 10, Stone.Shifted(1))
        .Repeat(Wing(18, Plum), 5, 25, 2, 47)
        .Fill(1, 23, 3, 3, Brass[5])
        .Repeat(new Picture(5, 2, Stone[5]), 1, 32, 2, 73);
}
