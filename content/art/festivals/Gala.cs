namespace Glimmerfold.Content;

/// <summary>The trimmings that the festival scenes share.</summary>
internal static class Gala
{
    public const int Width = 240;
    public const int Height = 180;

    /// <summary>From here down the host's words are typed in white.</summary>
    public const int CaptionTop = 162;

    /// <summary>The golden figure of the awards: a muse who holds up a star.</summary>
    public static Picture Muse => Picture.Grid("""
        .....5.....
        ...45543...
        ....543....
        ...44.32...
        ..4.....2..
        ..4.443.2..
        ..4.543.2..
        ..4443332..
        ...44332...
        ...45432...
        ....432....
        ....432....
        ...45332...
        ...45332...
        ...44332...
        ..4543322..
        ..4534232..
        ..4434232..
        .444342322.
        .DDDDDDDDD.
        .dWwwwwwdD.
        .dwwYYywdD.
        DdddddddddD
        """, Brass).Outlined(Brass[0]);

    public static Picture WithCaptionStrip(this Picture scene) => scene
        .Fill(0, CaptionTop, Width, Height - CaptionTop, Ink[0])
        .HLine(0, CaptionTop - 1, Width, Brass[3])
        .HLine(0, CaptionTop, Width, Brass[1])
        .Frame(0, 0, Width, Height, Brass[1]);

    /// <summary>Adds a piece at the left and its mirror image at the right.</summary>
    public static Picture EitherSide(this Picture scene, Picture piece, int x, int y) =>
        scene.Stamp(piece, x, y).Stamp(piece.FlippedX(), scene.Width - x - piece.Width, y);

    public static Picture Bouquet(int width, int height, Ramp blossom, int seed = 0) => Nature.Foliage(width, height, Green, seed)
        .Scatter(1, 0, width - 3, height - 3, width * height / 16, seed, Blossom(blossom), Blossom(Paper));

    private static Picture Blossom(Ramp ramp) => Picture.Grid("""
        .4.
        4Y3
        .3.
        """, ramp);
}
