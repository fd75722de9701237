/*
 * Names the pad's pictures and draws them from three image sheets. A TEX_ constant is an index
 * into TEXTURES, whose entry tells the sheet, the offset and the source rectangle. Load must have
 * filled the sheets from the archive before there are pictures to draw; after that DrawImage and
 * DrawScaledImage look up the cell and pass it to Sheet.
 */
namespace Glimmerfold.Surfaces;

// The pad's pictures.
public sealed partial class GamePad
{
    /// <summary>
    /// These numbers must follow the order of TEXTURES: a cell inserted in the middle shifts each
    /// later constant.
    /// </summary>
    public const int TEX_BG_SHOW = 0;
    public const int TEX_BG_HIDE1 = 1;
    public const int TEX_BG_HIDE2_TOP = 2;
    public const int TEX_BG_HIDE2_BOTTOM = 3;
    public const int TEX_BUTTON = 4;
    public const int TEX_BUTTON_L = 5;
    public const int TEX_BUTTON_H = 6;
    public const int TEX_SBUTTON = 7;
    public const int TEX_SBUTTON_L = 8;
    public const int TEX_SBUTTON_H = 9;
    public const int TEX_UP_L = 10;
    public const int TEX_DOWN_L = 11;
    public const int TEX_LEFT_L = 12;
    public const int TEX_RIGHT_L = 13;
    public const int TEX_SELECT_L = 14;
    public const int TEX_PELKO1 = 15;
    public const int TEX_PELKO2 = 16;
    public const int TEX_COPYLIGHT = 17;
    public const int TEX_COPYLIGHT_EN = 18;
    public const int TEX_PAD_ON = 19;
    public const int TEX_PAD_OFF = 20;
    public const int TEX_SOFT1_FRAME = 21;
    public const int TEX_SOFT2_FRAME = 22;
    public const int TEX_AM = 23;
    public const int TEX_PM = 24;
    /// <summary>
    /// The ten digits stand in a row, so digit 7 is cell 25 + 7 = 32.
    /// </summary>
    public const int TEX_0 = 25;
    public const int TEX_1 = 26;
    public const int TEX_2 = 27;
    public const int TEX_3 = 28;
    public const int TEX_4 = 29;
    public const int TEX_5 = 30;
    public const int TEX_6 = 31;
    public const int TEX_7 = 32;
    public const int TEX_8 = 33;
    public const int TEX_9 = 34;
    public const int TEX_COLON = 35;
    public const int TEX_BATTERY0 = 36;
    public const int TEX_BATTERY1 = 37;
    public const int TEX_BATTERY2 = 38;
    public const int TEX_BATTERY3 = 39;
    public const int TEX_BATTERY4 = 40;
    public const int TEX_BATTERY5 = 41;
    public const int TEX_BATTERY6 = 42;
    public const int TEX_BATTERY7 = 43;
    public const int TEX_BATTERY8 = 44;
    public const int TEX_BATTERY9 = 45;
    public const int TEX_BATTERY10 = 46;
    public const int TEX_BATTERY11 = 47;
    public const int TEX_BATTERY12 = 48;
    public const int TEX_BATTERY13 = 49;
    public const int TEX_BATTERY_CHARGE = 50;

    /// <summary>
    /// The digits and battery cells are computed. Digit 7 starts at u = 2 + 10 * 7 = 72. The
    /// battery cells lie five to a row: number 7 is in column 2 of row 1, at u = 42 and v = 27, and
    /// number 14 is TEX_BATTERY_CHARGE.
    /// </summary>
    public static readonly Texture[] TEXTURES =
    [
        new(0, 0, 0, 0, 0, 320, 160),
        new(1, 0, 0, 0, 0, 320, 65),
        new(1, 0, 0, 0, 67, 320, 50),
        new(1, 0, 0, 0, 118, 320, 90),
        new(0, 0, 0, 1, 161, 73, 37),
        new(0, -5, -7, 75, 161, 81, 47),
        new(0, -1, 1, 237, 161, 73, 34),
        new(0, 0, 0, 0, 198, 38, 20),
        new(0, -5, -2, 320, 230, 41, 22),
        new(0, -1, 0, 237, 196, 37, 17),
        new(0, 0, 0, 322, 1, 109, 57),
        new(0, 0, 0, 322, 59, 109, 57),
        new(0, 0, 0, 322, 117, 56, 109),
        new(0, 0, 0, 379, 117, 56, 109),
        new(0, 0, 0, 157, 161, 78, 78),
        new(0, 0, 0, 432, 13, 21, 19),
        new(0, 0, 0, 454, 13, 20, 19),
        new(0, 0, 0, 432, 0, 52, 12),
        new(0, 0, 0, 432, 53, 52, 12),
        new(0, 0, 0, 432, 65, 22, 12),
        new(0, 0, 0, 453, 65, 22, 12),
        new(1, -1, 0, 320, 0, 85, 46),
        new(1, 1, 0, 320, 46, 85, 46),
        new(2, 0, 0, 106, 1, 10, 5),
        new(2, 0, 0, 106, 7, 10, 5),
        .. Enumerable.Range(0, 10).Select(digit => new Texture(2, 0, 0, 2 + 10 * digit, 1, 8, 10)),
        new(2, 0, 0, 102, 1, 3, 10),
        .. Enumerable.Range(0, 15).Select(level => new Texture(2, 0, 0, 21 * (level % 5), 15 + 12 * (level / 5), 21, 11)),
    ];

    /// <summary>
    /// The order of the files gives the image numbers 0, 1 and 2 used in TEXTURES, and each number
    /// beside a name is the sheet width in which its cells are measured.
    /// </summary>
    private static readonly CellSheet Sheet = new(TEXTURES, ("keypad01.png", 512), ("keypad02.png", 512), ("battery.png", 128));

    public static void Load(JarInflater jar)
    {
        Sheet.Load(jar);

        // Sheets of any other width are cropped to their cells.
        if (Sheet.GetImageWidth(0) is not (null or 384 or 512 or 576 or 768))
        {
            // Only the first sheet's width is tested, but both pad sheets change. The new widths
            // are the right edges of their outermost cells, 432 + 52 = 484 and 320 + 85 = 405. A
            // null width leaves the references as they are.
            Sheet.SetReferenceWidth(0, 484);
            Sheet.SetReferenceWidth(1, 405);
        }
    }

    public void DrawImage(Graphics g, float x, float y, int imgId) => DrawScaledImage(g, x, y, TEXTURES[imgId].w_, TEXTURES[imgId].h_, imgId);

    /// <summary>
    /// The cell's offset is added as it stands and does not grow with w and h. TEX_BUTTON_L drawn
    /// at (5, 100) lands at (0, 93), so its 81 by 47 glow surrounds the 73 by 37 key.
    /// </summary>
    public void DrawScaledImage(Graphics g, float x, float y, float w, float h, int imgId) =>
        Sheet.Draw(g, imgId, x + TEXTURES[imgId].x_, y + TEXTURES[imgId].y_, w, h);
}
