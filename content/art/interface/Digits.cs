namespace Glimmerfold.Content;

/// <summary>The digit animations: a frame to a character, a layer to a colour (normal, short of money, gain).</summary>
internal sealed class Digits : IPainter
{
    /// <summary>The characters in the order of their frames; G is the unit of money.</summary>
    private const string Characters = "0123456789/-+:,G";

    /// <summary>
    /// The large digits show gains: a screen writes the letter k for frame 10, which must read as a plus there. They
    /// never show a fraction, so the slash takes the plus's frame.
    /// </summary>
    private const string LargeCharacters = "0123456789+-/:,G";

    /// <summary>
    /// The commas, each in its whole cell. Drawn pulled back into the cell before and a quarter of a cell low, a comma hangs
    /// under the meeting of the two digits it parts, which stand closer than their cells: set any higher, it printed over them.
    /// The large one is shown at two fifths, where a head on the digits' foot with a stub of a tail read as a full stop: its round
    /// head, twice a digit's stroke, stands in their lowest third, and its tail, as thick as a stroke, turns down and left to their
    /// foot, with a single outline so that the shape, not its edge, is what shows.
    /// </summary>
    private static readonly PixelFont LargeComma = new("""
        ,
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ..............................
        ...............######.........
        ..............########........
        ..............########........
        ..............########........
        ..............########........
        ...............#######........
        .................#####........
        .................####.........
        ................#####.........
        ...............#####..........
        ..............#####...........
        .............####.............
        ..............................
        """);

    private static readonly PixelFont SmallComma = new("""
        ,
        ..........
        ..........
        ..........
        ..........
        ..........
        ..........
        ..........
        ..........
        .....##...
        .....#....
        """);

    /// <summary>
    /// The large unit of money, wider than a digit: its bar stands off the stem by a gap that keeps some ground between their
    /// doubled outlines, so the counter under it opens to the mouth. Set closer, the outlines met and the G read as a 6.
    /// </summary>
    private static readonly PixelFont LargeUnit = new("""
        G
        .#######.
        #########
        ##.....##
        ##.......
        ##.......
        ##.......
        ##...####
        ##.....##
        ##.....##
        ##.....##
        #########
        .#######.
        """);

    private static readonly PixelFont Narrow = new("""
        0    1    2    3    4    5    6    7    8    9    +    -    /    :    ,    G
        .##. ..#. .##. ###. #..# #### .##. #### .##. .##. .... .... ...# .... .... .###
        #..# .##. #..# ...# #..# #... #... ...# #..# #..# .... .... ...# .... .... #...
        #..# ..#. ...# ...# #..# ###. ###. ...# #..# #..# .#.. .... ..#. .#.. .... #...
        #..# ..#. ..#. .##. #### ...# #..# ..#. .##. .### ###. ###. ..#. .... .... #.##
        #..# ..#. .#.. ...# ...# ...# #..# ..#. #..# ...# .#.. .... .#.. .#.. .... #..#
        #..# ..#. #... ...# ...# #..# #..# .#.. #..# ...# .... .... .#.. .... ..#. #..#
        .##. ..#. #### ###. ...# .##. .##. .#.. .##. .##. .... .... #... .... ..#. .###
        """);

    /// <summary>The plus stands a column right of its cell's middle, its ink ending where the digits' does: a column short, "+1" read as "+ 1".</summary>
    private static readonly PixelFont Bold = new("""
        0       1       2       3       4       5       6       7       8       9       +       -       /       :       ,       G
        .#####. ...##.. .#####. .#####. ##..##. ####### .#####. ####### .#####. .#####. ....... ....... .....## ....... ....... .######
        ####### .####.. ####### ####### ##..##. ####### ####### ####### ####### ####### ....... ....... .....## ....... ....... #######
        ##...## .####.. ##...## ##...## ##..##. ##..... ##...## .....## ##...## ##...## ....... ....... ....##. ....... ....... ##.....
        ##...## ...##.. .....## .....## ##..##. ##..... ##..... .....## ##...## ##...## ...##.. ....... ....##. ..##... ....... ##.....
        ##...## ...##.. ....### .....## ##..##. ######. ######. ....##. ##...## ##...## ...##.. ....... ...##.. ..##... ....... ##.....
        ##...## ...##.. ...###. ..####. ##..##. ####### ####### ....##. .#####. ##...## .###### ######. ...##.. ....... ....... ##.....
        ##...## ...##.. ..###.. ..####. ####### .....## ##...## ...##.. .#####. ####### .###### ######. ..##... ....... ....... ##..###
        ##...## ...##.. .###... .....## ####### .....## ##...## ...##.. ##...## .###### ...##.. ....... ..##... ....... ....##. ##..###
        ##...## ...##.. ###.... .....## ....##. .....## ##...## ..##... ##...## .....## ...##.. ....... .##.... ..##... ....##. ##..###
        ##...## ...##.. ##..... ##...## ....##. ##...## ##...## ..##... ##...## ##...## ....... ....... .##.... ..##... .....#. ##..###
        ####### .###### ####### ####### ....##. ####### ####### ..##... ####### ####### ....... ....... ##..... ....... ....#.. #######
        .#####. .###### ####### .#####. ....##. .#####. .#####. ..##... .#####. .#####. ....... ....... ##..... ....... ....... .#####.
        """);

    public void Paint(Gallery gallery)
    {
        Add(gallery, RESGAME_SEB.NUM, Small, Characters, (RESGAME_IMG.NUM_W, Paper), (RESGAME_IMG.NUM_R, Red.Shifted(-1)), (RESGAME_IMG.NUM_Y, Brass), (RESGAME_IMG.NUM_B, Blue));
        Add(gallery, RESGAME_SEB.NUM_3X, Large, LargeCharacters, (RESGAME_IMG.NUM_W_3X, Paper), (RESGAME_IMG.NUM_R_3X, Red.Shifted(-1)), (RESGAME_IMG.NUM_Y_3X, Brass), (RESGAME_IMG.NUM_B_3X, Blue));
        Add(gallery, RESGAME_SEB.NUM_LEVEL, Medium, Characters, (RESGAME_IMG.NUM_LEVEL, Paper));
    }

    /// <summary>Four pixels wide in a cell of ten: some screens set them only five apart.</summary>
    public static Picture Small(char character, Ramp ramp) => character == ','
        ? Comma(SmallComma, 10, ramp)
        : new Picture(10, 10).Stamp(TwoToned(Narrow, character, ramp, split: 4).Outlined(Black, corners: true), 2, 0);

    /// <summary>A comma drawn in its cell as it stands, with one outline.</summary>
    private static Picture Comma(PixelFont font, int side, Ramp ramp) =>
        new Picture(side, side).Stamp(TwoToned(font, ',', ramp, split: 0).Outlined(Black, corners: true), -1, -1);

    private static Picture Medium(char character, Ramp ramp) => TwoToned(Bold, character, ramp, split: 6).Outlined(Black, corners: true);

    /// <summary>Shown at a quarter to two fifths, so the outline is doubled.</summary>
    private static Picture Large(char character, Ramp ramp)
    {
        if (character == ',')
        {
            return new Picture(30, 30).Stamp(TwoToned(LargeComma, ',', ramp, split: 0).Outlined(Black, corners: true), -1, -1);
        }

        // Smoothing would round the plus into a lozenge.
        Picture glyph = TwoToned(character == 'G' ? LargeUnit : Bold, character, ramp, split: 6);
        return (character == '+' ? glyph.Scaled(2) : glyph.Doubled()).Outlined(Black, corners: true).Outlined(Black).InCell(30, 30);
    }

    private static Picture TwoToned(PixelFont font, char character, Ramp ramp, int split) =>
        font.Write(character.ToString()).Silhouette(Brush.Pattern((_, y) => ramp[y < split ? 5 : 4]));

    private static void Add(Gallery gallery, RESGAME_SEB id, Func<char, Ramp, Picture> draw, string characters, params (RESGAME_IMG Id, Ramp Ramp)[] colours)
    {
        var animation = new Animation(characters.Length);
        foreach (var (picture, ramp) in colours)
        {
            Picture[] cells = [.. characters.Select(character => draw(character, ramp))];

            // The large digits are only ever shown reduced, where the nearest pixel would give uneven strokes.
            gallery.Add(picture, Picture.Row(cells), id == RESGAME_SEB.NUM_3X ? "bi" : null);
            animation.Layer(Sprite.Of(picture).Cells(cells[0].Width, cells[0].Height, cells.Length));
        }

        gallery.Add(id, animation);
    }
}
