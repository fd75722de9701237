/*
 * Builds one 240 by 180 picture of a stage with an audience in front of it. Stage() works from the
 * back wall forward: emblem wall, light beams, drapes, sign, stage edge, microphones, then the
 * reporters, the plaque and the frame. EmblemWall supplies a repeating brush for the wall, and
 * Reporters a finished row of figures that is already doubled.
 */
using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>
/// The stage of a press call, seen over the reporters' hats. The title covers rows 35 to 60,
/// the cast stand on row 114 at twice their size, and white text runs along the foot.
/// </summary>
internal sealed class PressStage : IPainter
{
    private const int Width = 240;
    private const int Horizon = 102;

    public void Paint(Gallery gallery) => gallery.Add(RESGAME_IMG.RECITAL_BG00, RESGAME_SEB.RECITAL_BG00, [Stage()]);

    /// <summary>
    /// The reporters are 280 by 68 after scaling, so at -14, 108 they overrun both sides and reach
    /// row 175. The plaque must follow them, as it covers rows 162 to 179 and keeps the foot clear
    /// for text.
    /// </summary>
    private static Picture Stage() => Decor.Shell(Width, 180, Horizon, EmblemWall(), Brush.Planks(Wood, 34, 4))
        .Dado(Horizon, 9, Blue.Shifted(-2), panel: 20)
        .Beam(20, 20, 84, Horizon, 26)
        .Beam(220, 20, 156, Horizon, 26)
        .Ellipse(40, 105, 160, 15, Brush.Light.Dithered())
        .Ellipse(76, 107, 88, 11, Brush.Light.Dithered(0.25))
        .Hang(Fittings.Drape(14, 104, Red, fold: 6), 0, 0)
        .Stamp(Fittings.Drape(14, 104, Red, fold: 6, seed: 2), Width - 14, 0)
        .Stamp(Fittings.Drape(Width, 28, Red, fold: 8), 0, 0)
        .Fill(0, 28, Width, 2, Brush.Stripes(1, Brass[4], Brass[2]))
        .Hang(Fittings.Marquee(178, 35, Brass), 31, 30)
        .Fill(0, 122, Width, 58, Brush.Gradient(122, 160, Plum[1], Plum[0]))
        .Stamp(Fittings.Drape(Width, 12, Red, fold: 6), 0, 123)
        .Block(0, 121, Width, 3, Brass)
        .Each([47, 92, 140, 189], (stage, x) => stage.Stand(Decor.Microphone(22), x, 122))
        .Each([10, 230], (stage, x) => stage.Stand(Yard.Shrub(24, 16, Paper, x), x, 130))
        .Stamp(Reporters(), -14, 108)
        .Stamp(Chrome.Plaque(Width, 18), 0, 162)
        .Frame(0, 0, Width, 180, Black);

    /// <summary>
    /// The reel is reduced to two wall shades. Its dark parts take Blue[2], the tile's own ground,
    /// and vanish into it, which leaves a faint emblem.
    /// </summary>
    private static Brush EmblemWall() => Brush.Tiled(new Picture(32, 32, Blue[2])
        .Stamp(Fittings.Reel(12, Blue).Map(colour => colour.Brightness < 60 ? Blue[2] : Blue[3]), 2, 2)
        .Star(24.5, 24.5, 5, 2.2, Blue[3])
        .Dots(Blue[4], (24, 8), (8, 24)));

    private static Picture Reporters()
    {
        Look[] press = [.. Wardrobe.Press, .. Wardrobe.Filmgoers];
        var row = new Picture(140, 34);
        for (int place = 0; place < 8; place++)
        {
            bool holdsCamera = place % 3 == 1;
            // Stepping by 5 through six looks gives 0, 5, 4, 3, 2, 1 and then 0, 5 again, so
            // neighbours differ. The two wardrobes must hold at least six looks together. Places
            // 1, 4 and 7 raise a camera.
            Picture reporter = new Doll(press[place * 5 % 6]).Draw((holdsCamera ? Stance.Cheer : Stance.Stand).Away);
            row.Stamp(place < 4 ? reporter : reporter.FlippedX(), place * 16 - 3, 3 + place % 2 * 2);
            if (holdsCamera)
            {
                row.Stamp(Snapshots.Camera(false), place * 16 + 10, 7);
            }
        }

        return row.Lightened(-1).Scaled(2);
    }
}
