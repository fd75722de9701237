namespace Glimmerfold.Content;

/// <summary>The digit animations: a frame to a character, a layer to a colour (normal, short of money, gain).</summary>
internal sealed class Digits : IPainter
{
    /// <summary>The characters in the order of their frames; G is the unit of money.</summary>
    private const string Characters = "0123456789/-+:,G";

    /// <summary>How far the large comma sits above its place in the font, in the cell's pixels.</summary>
    private const int CommaLift = 3;

    private static readonly PixelFont Narrow = new("""
        0    1    2    3    4    5    6    7    8    9    +    -    /    :    ,    G
        .##. ..#. .##. ###. #..# #### .##. #### .##. .##. .... .... ...# .... .... .##.
        #..# .##. #..# ...# #..# #... #... ...# #..# #..# .... .... ...# .... .... #..#
        #..# ..#. ...# ...# #..# ###. ###. ...# #..# #..# .#.. .... ..#. .#.. .... #...
        #..# ..#. ..#. .##. #### ...# #..# ..#. .##. .### ###. ###. ..#. .... .... #.##
        #..# ..#. .#.. ...# ...# ...# #..# ..#. #..# ...# .#.. .... .#.. .#.. .... #..#
        #..# ..#. #... ...# ...# #..# #..# .#.. #..# ...# .... .... .#.. .... ..#. #..#
        .##. ..#. #### ###. ...# .##. .##. .#.. .##. .##. .... .... #... .... ..#. .###
        """);

    private static readonly PixelFont Bold = new("""
        0       1       2       3       4       5       6       7       8       9       +       -       /       :       ,       G
        .#####. ...##.. .#####. .#####. ##..##. ####### .#####. ####### .#####. .#####. ....... ....... .....## ....... ....... .#####.
        ####### .####.. ####### ####### ##..##. ####### ####### ####### ####### ####### ....... ....... .....## ....... ....... #######
        ##...## .####.. ##...## ##...## ##..##. ##..... ##...## .....## ##...## ##...## ....... ....... ....##. ....... ....... ##...##
        ##...## ...##.. .....## .....## ##..##. ##..... ##..... .....## ##...## ##...## ..##... ....... ....##. ..##... ....... ##.....
        ##...## ...##.. ....### .....## ##..##. ######. ######. ....##. ##...## ##...## ..##... ....... ...##.. ..##... ....... ##.....
        ##...## ...##.. ...###. ..####. ##..##. ####### ####### ....##. .#####. ##...## ######. ######. ...##.. ....... ....... ##.....
        ##...## ...##.. ..###.. ..####. ####### .....## ##...## ...##.. .#####. ####### ######. ######. ..##... ....... ....... ##..###
        ##...## ...##.. .###... .....## ####### .....## ##...## ...##.. ##...## .###### ..##... ....... ..##... ....... ....##. ##..###
        ##...## ...##.. ###.... .....## ....##. .....## ##...## ..##... ##...## .....## ..##... ....... .##.... ..##... ....##. ##...##
        ##...## ...##.. ##..... ##...## ....##. ##...## ##...## ..##... ##...## ##...## ....... ....... .##.... ..##... .....#. ##...##
        ####### .###### ####### ####### ....##. ####### ####### ..##... ####### ####### ....... ....... ##..... ....... ....#.. #######
        .#####. .###### ####### .#####. ....##. .#####. .#####. ..##... .#####. .#####. ....... ....... ##..... ....... ....... .#####.
        """);

    public void Paint(Gallery gallery)
    {
        Add(gallery, RESGAME_SEB.NUM, Small, (RESGAME_IMG.NUM_W, Paper), (RESGAME_IMG.NUM_R, Red.Shifted(-1)), (RESGAME_IMG.NUM_Y, Brass), (RESGAME_IMG.NUM_B, Blue));
        Add(gallery, RESGAME_SEB.NUM_3X, Large, (RESGAME_IMG.NUM_W_3X, Paper), (RESGAME_IMG.NUM_R_3X, Red.Shifted(-1)), (RESGAME_IMG.NUM_Y_3X, Brass), (RESGAME_IMG.NUM_B_3X, Blue));
        Add(gallery, RESGAME_SEB.NUM_LEVEL, Medium, (RESGAME_IMG.NUM_LEVEL, Paper));
    }

    /// <summary>Four pixels wide in a cell of ten: some screens set them only five apart.</summary>
    public static Picture Small(char character, Ramp ramp) =>
        new Picture(10, 10).Stamp(TwoToned(Narrow, character, ramp, split: 4).Outlined(Black, corners: true), 2, 0);

    private static Picture Medium(char character, Ramp ramp) => TwoToned(Bold, character, ramp, split: 6).Outlined(Black, corners: true);

    /// <summary>Shown at a quarter to two fifths, so the outline is doubled.</summary>
    private static Picture Large(char character, Ramp ramp)
    {
        // Smoothing would round the plus into a lozenge.
        Picture glyph = TwoToned(Bold, character, ramp, split: 6);
        var cell = (character == '+' ? glyph.Scaled(2) : glyph.Doubled()).Outlined(Black, corners: true).Outlined(Black).InCell(30, 30);

        // A comma is drawn a quarter of a cell low; lifted, its tail stays within a row of digits as tall as the cell.
        return character == ',' ? cell.Crop(0, CommaLift, cell.Width, cell.Height) : cell;
    }

    private static Picture TwoToned(PixelFont font, char character, Ramp ramp, int split) =>
        font.Write(character.ToString()).Silhouette(Brush.Pattern((_, y) => ramp[y < split ? 5 : 4]));

    private static void Add(Gallery gallery, RESGAME_SEB id, Func<char, Ramp, Picture> draw, params (RESGAME_IMG Id, Ramp Ramp)[] colours)
    {
        var animation = new Animation(Characters.Length);
        foreach (var (picture, ramp) in colours)
        {
            Picture[] cells = [.. Characters.Select(character => draw(character, ramp))];

            // The large digits are only ever shown reduced, where the nearest pixel would give uneven strokes.
            gallery.Add(picture, Picture.Row(cells), id == RESGAME_SEB.NUM_3X ? "bi" : null);
            animation.Layer(Sprite.Of(picture).Cells(cells[0].Width, cells[0].Height, cells.Length));
        }

        gallery.Add(id, animation);
    }
}
