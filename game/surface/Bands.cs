namespace Glimmerfold.Surfaces;

/// <summary>
/// The margins of a window whose shape the screens are not laid out for: the scene goes on into them, the lot's sky above
/// and its lawn below, the theater's velvet beside and above and its boards below, so that no flat bar stands beside the
/// game. They hold no words and take no touch, and they are drawn in the same pass as the screen, so a still screen keeps them.
/// </summary>
public static class Bands
{
    /// <summary>A screen's backdrop, which its margins carry on.</summary>
    public enum Look
    {
        /// <summary>None of its own: the margins go on with the screen beneath.</summary>
        None,
        Lot,
        Theater,
    }

    /// <summary>How much of the lot's sky colour lies over its margins while a screen blurs it, as the lot itself is softened under one.</summary>
    private const int HazeAlpha = 96;

    private const int Full = 255;

    /// <summary>The margins' parts of the window, in pixels, around an area that it does not fill: none when it does.</summary>
    public static IEnumerable<PixelRect> Around(PixelRect area, int width, int height)
    {
        PixelRect[] bands =
        [
            new(0, 0, width, area.Y),
            new(0, area.Y + area.Height, width, height - area.Y - area.Height),
            new(0, area.Y, area.X, area.Height),
            new(area.X + area.Width, area.Y, width - area.X - area.Width, area.Height),
        ];
        return bands.Where(band => band.Width > 0 && band.Height > 0);
    }

    /// <summary>The backdrop that the stack of forms shows, from the top down, and whether a screen over it softens it.</summary>
    public static (Look Look, bool IsSoftened) Showing(FormManagerBase forms)
    {
        for (int index = forms.Count - 1; index >= 0; index--)
        {
            if (LookOf(forms[index]) is var look and not Look.None)
            {
                bool isBlurred = forms[index] is SelectForm { IsBlurDrawing: true } && index < forms.Count - 1;
                return (look, isBlurred);
            }
        }

        return (Look.None, false);
    }

    /// <summary>Draws the margins around the view, the graphics at the window's pixels with no render rectangle.</summary>
    public static void Draw(Graphics g, PixelRect area, int width, int height, float scaleRatio)
    {
        var (look, isSoftened) = Showing(FormManager.GetInstance());
        if (look == Look.None || scaleRatio <= 0)
        {
            return;
        }

        int sky = AppData.instance?.frmSelect_?.SkyColor ?? Ink.White;
        try
        {
            foreach (PixelRect band in Around(area, width, height))
            {
                DrawBand(g, look, band, area, scaleRatio, sky);
                if (isSoftened)
                {
                    g.SetRenderRect(band.X, band.Y, band.Width, band.Height);
                    g.SetRenderMode(Graphics.OP_ADD, HazeAlpha);
                    g.SetColor(sky);
                    g.FillRect(0, 0, band.Width, band.Height);
                    g.SetRenderMode();
                }
            }
        }
        finally
        {
            g.SetRenderMode();
            g.Scale(100);
            g.ClearRenderRect();
        }
    }

    private static Look LookOf(FormBase form) => form switch
    {
        SelectForm => Look.Lot,
        TitleForm or SubFormFilmFestival or SubFormRedCarpet => Look.Theater,
        _ => Look.None,
    };

    /// <summary>
    /// One margin, its tiles laid from the edge of the area outwards so that they meet the screen where it ends. Above and
    /// below, the floor and sky lie in rows; beside, the theater hangs velvet and the lot carries its sky down to its lawn.
    /// </summary>
    private static void DrawBand(Graphics g, Look look, PixelRect band, PixelRect area, float scaleRatio, int sky)
    {
        g.Scale(100);
        g.SetRenderRect(band.X, band.Y, band.Width, band.Height);
        float unit = scaleRatio / 100;
        bool isAbove = band.Y + band.Height <= area.Y;
        bool isBelow = band.Y >= area.Y + area.Height;
        if (look == Look.Lot && !isBelow)
        {
            g.SetColor(sky);
            g.FillRect(0, 0, band.Width, isAbove ? band.Height : band.Height / 2);
        }

        g.Scale(scaleRatio);
        // The band's own corner in the game's units, and where the area's edges fall from it.
        float left = band.X / unit, top = band.Y / unit;
        float areaLeft = area.X / unit - left, areaTop = area.Y / unit - top, areaBottom = (area.Y + area.Height) / unit - top;
        float across = band.Width / unit, down = band.Height / unit;
        switch (look)
        {
            case Look.Theater when isBelow:
                Tile(g, RESCOM_IMG.BAND_BOARDS, areaLeft, areaBottom, across, down, upwards: false);
                break;
            case Look.Theater:
                Tile(g, RESCOM_IMG.BAND_VELVET, areaLeft, isAbove ? areaTop : 0, across, down, upwards: isAbove);
                break;
            case Look.Lot when isBelow:
                Tile(g, RESCOM_IMG.BAND_LAWN, areaLeft, areaBottom, across, down, upwards: false);
                break;
            case Look.Lot when isAbove:
                Tile(g, RESCOM_IMG.BAND_CLOUDS, areaLeft, areaTop, across, down, upwards: true);
                break;
            default:
                Tile(g, RESCOM_IMG.BAND_CLOUDS, areaLeft, 0, across, down / 2, upwards: false);
                Tile(g, RESCOM_IMG.BAND_LAWN, areaLeft, down / 2, across, down, upwards: false);
                break;
        }
    }

    /// <summary>Covers the band with a tile from a corner at (x, y), rows running down from it, or up from it when upwards.</summary>
    private static void Tile(Graphics g, RESCOM_IMG id, float x, float y, float across, float down, bool upwards)
    {
        Image tile = Res.GetImage(id);
        var (w, h) = (tile.GetWidth(), tile.GetHeight());
        if (w <= 1 || h <= 1)
        {
            return;
        }

        float firstX = x - (MathF.Ceiling(x / w) * w);
        float firstY = upwards ? y - (MathF.Ceiling(y / h) * h) : y;
        g.SetColor(Full, Full, Full);
        for (float row = firstY; row < down; row += h)
        {
            for (float column = firstX; column < across; column += w)
            {
                g.DrawImage(tile, column, row);
            }
        }
    }
}
