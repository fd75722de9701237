namespace Glimmerfold.Content.Buildings;

/// <summary>The cut-away insides. A floor is named by the row that people's feet stand on.</summary>
internal static class Rooms
{
    /// <summary>How far behind the feet the back wall meets the floor.</summary>
    private const int Depth = 4;

    /// <summary>An empty room inside its cut walls, with a skirting and, if given, a panelled dado.</summary>
    public static Picture Room(this Picture picture, int x, int w, int floor, Brush wall, Brush boards, Ramp? dado = null, int headroom = 29)
    {
        int top = floor - headroom;
        int back = floor - Depth;
        picture.Fill(x - 2, top - 2, w + 4, headroom + 7, Ink[2]).Frame(x - 2, top - 2, w + 4, headroom + 7, Ink[0]).Fill(x, top, w, headroom, wall);
        if (dado is not null)
        {
            picture.Fill(x, back - 7, w, 7, Brush.Stripes(1, dado[2], dado[3], dado[3], dado[3], dado[3], dado[3]))
                .HLine(x, back - 8, w, dado[4])
                .HLine(x, back - 7, w, dado[2]);
        }

        return picture
            .Fill(x, back, w, Depth + 2, boards.From(x, back))
            .Fill(x, back - 1, w, 2, Brush.Shade)
            .HLine(x, floor + 2, w, Ink[4])
            .HLine(x, top, w, Brush.Shade)
            .Fill(x, top + 1, w, 2, Brush.Shade.Dithered())
            .VLine(x, top, headroom + 2, Brush.Shade);
    }

    /// <summary>Stands furniture against the back wall, with its shadow.</summary>
    public static Picture Put(this Picture picture, Picture piece, int centre, int floor) =>
        picture.Hang(piece, centre - piece.Width / 2, floor - 2 - piece.Height);

    /// <summary>Puts a seat under each of the plan's chairs, given by their left edges and their top.</summary>
    public static Picture Seats(this Picture picture, Picture seat, int top, params int[] lefts) =>
        picture.Each(lefts, (room, left) => room.Stand(seat, left + 2, top + 20));

    /// <summary>Stands a clerk at the plan's register, facing the queue on the right.</summary>
    public static Picture Clerk(this Picture picture, Look look, int left, int top) =>
        picture.Stand(new Doll(look).DrawOnShadow(Stance.Stand), left + 5, top + 29);

    /// <summary>Wallpaper in stripes of two neighbouring tones.</summary>
    public static Brush Striped(Ramp ramp, int tone = 4) => Brush.Stripes(2, ramp[tone], ramp[tone], ramp[tone - 1]);

    /// <summary>Wallpaper with a small motif.</summary>
    public static Brush Sprigged(Colour ground, Colour sprig) =>
        Brush.Pattern((x, y) => y % 4 == 0 && (x + y / 4 * 3) % 6 == 0 ? sprig : ground);

    public static Brush Boards(Ramp ramp) => Brush.Planks(ramp, 18, 3);

    public static Brush Chequered(Colour first, Colour second) => Brush.Pattern((x, y) => (x / 4 + y / 2) % 2 == 0 ? first : second);

    public static Brush Carpeted(Ramp ramp) => Brush.Pattern((x, y) => y == 3 && x % 4 == 0 ? Brass[3] : ramp[2]);
}
