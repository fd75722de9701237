namespace Glimmerfold.Surfaces;

/// <summary>
/// The margins of a window whose shape the screens are not laid out for: the scene goes on into them. The lot carries on
/// its sky above and its lawn below, a theater its velvet and boards, a screen papered with a pattern that pattern. A screen
/// with no backdrop of its own leaves the one beneath it showing, under the veils that it lays over it. The margins hold no
/// words and take no touch, and they are drawn in the same pass as the screen, after it, from what it drew: a still screen keeps them.
/// </summary>
public static partial class Bands
{
    /// <summary>A screen's backdrop, which its margins carry on.</summary>
    public enum Look
    {
        /// <summary>Nothing yet drawn in the frame that the margins know how to carry on.</summary>
        None,
        Lot,

        /// <summary>Red velvet above and beside, boards below: the title's stage, the festival halls, the publicity stages.</summary>
        Theater,

        /// <summary>The plum drape that a shoot on location hangs behind its scenes, all round.</summary>
        Drape,

        /// <summary>A patterned backdrop, tiled on past the area in its own pattern.</summary>
        Wallpaper,
    }

    /// <summary>A backdrop less opaque than this, as one fading in, leaves the margins to the one beneath until it is mostly there.</summary>
    private const int MostlyOpaque = 128;

    private const int Full = 255;

    /// <summary>The veils that a frame lays over its backdrop, as a dialog's shade: a few at most are ever stacked.</summary>
    private const int MostVeils = 4;

    private static readonly (int Colour, int Alpha)[] veils_ = new (int, int)[MostVeils];
    private static int veilCount_;
    private static Look look_;
    /// <summary>The backdrop's own picture: a wallpaper's pattern, or a theater's curtain whose valance and hem go on beside it.</summary>
    private static ImageRef? picture_;

    /// <summary>How tall the backdrop's picture was last drawn, in units: the screen's height, give or take the unit that rounding adds.</summary>
    private static int pictureDown_;
    private static Look kept_;
    private static ImageRef? keptPicture_;
    private static bool isLotBlurred_;

    /// <summary>A backdrop still fading in over the lot, which shows through it: the margins lay it over the lot at its opacity.</summary>
    private static Look fadingIn_;
    private static int fadingAlpha_;
    private static ImageRef? fadingPicture_;

    /// <summary>The backdrop that the frame drew last, over which the margins are carried on.</summary>
    public static Look Showing => look_;

    /// <summary>Whether the margins carry on the lot blurred under a screen, alone or under a backdrop fading in over it.</summary>
    public static bool IsLotBlurred => look_ == Look.Lot && isLotBlurred_;

    /// <summary>The backdrop fading in over the lot in this frame, and its opacity; none when nothing is.</summary>
    public static (Look Look, int Alpha) FadingIn => (fadingIn_, fadingAlpha_);

    /// <summary>The margins' parts of the window, in pixels, around an area that it does not fill: none when it does.</summary>
    public static IEnumerable<PixelRect> Around(PixelRect area, int width, int height)
    {
        var bands = new PixelRect[MostBands];
        return bands[..Around(area, width, height, bands)];
    }

    private const int MostBands = 4;

    /// <summary>
    /// The part of the view that the screen paints, which the margins meet. A banded view is rounded up to whole pixels, and the
    /// screen's whole units may stop short of its last line: where a margin lies beyond, it begins at the line's pixel that the
    /// screen leaves unpainted, lest a line of black stand at the seam. A side with no margin keeps the view's edge.
    /// </summary>
    public static PixelRect Painted(PixelRect view, int width, int height, int unitsAcross, int unitsDown, float scaleRatio)
    {
        float unit = scaleRatio / 100;
        // A pixel is painted when its middle lies inside the drawing, and one whose middle lies on its far edge is not.
        int Across(int side, int units, bool hasMargin) => hasMargin && units > 0 ? PelkoMath.Within((int)MathF.Ceiling((units * unit) - 0.5f), 1, side) : side;
        return view with
        {
            Width = Across(view.Width, unitsAcross, view.X + view.Width < width),
            Height = Across(view.Height, unitsDown, view.Y + view.Height < height),
        };
    }

    /// <summary>The margins in a span of four, so that the frame's own drawing allocates nothing; returns how many there are.</summary>
    private static int Around(PixelRect area, int width, int height, Span<PixelRect> bands)
    {
        int count = 0;
        Add(bands, ref count, new(0, 0, width, area.Y));
        Add(bands, ref count, new(0, area.Y + area.Height, width, height - area.Y - area.Height));
        Add(bands, ref count, new(0, area.Y, area.X, area.Height));
        Add(bands, ref count, new(area.X + area.Width, area.Y, width - area.X - area.Width, area.Height));
        return count;

        static void Add(Span<PixelRect> bands, ref int count, PixelRect band)
        {
            if (band.Width > 0 && band.Height > 0)
            {
                bands[count++] = band;
            }
        }
    }

    /// <summary>
    /// Forgets the last frame's backdrop; the frame's drawing notes its own. It is kept for a frame that draws none, as one
    /// that only shows the loading sign, so that the margins never go black between two screens.
    /// </summary>
    public static void BeginFrame()
    {
        BeginGoingOn();
        if (look_ != Look.None)
        {
            (kept_, keptPicture_) = (look_, picture_);
        }

        look_ = Look.None;
        veilCount_ = 0;
        picture_ = null;
        isLotBlurred_ = false;
        (fadingIn_, fadingAlpha_, fadingPicture_) = (Look.None, 0, null);
    }

    /// <summary>A backdrop that covers the game area, drawn at this opacity. What is drawn over it later wins.</summary>
    public static void NoteBackdrop(Look look, int alpha = Full)
    {
        if (look == Look.None || alpha <= 0)
        {
            return;
        }

        // Over the lot, a backdrop less than opaque lets the lot show through until it is all there, as a shoot's drape fading in.
        if (look_ == Look.Lot && look != Look.Lot && alpha < Full)
        {
            (fadingIn_, fadingAlpha_, fadingPicture_) = (look, alpha, null);
            goingOnCount_ = 0;
        }
        else if (alpha >= MostlyOpaque)
        {
            (look_, veilCount_, picture_, isLotBlurred_) = (look, 0, null, false);
            (fadingIn_, fadingAlpha_, fadingPicture_) = (Look.None, 0, null);
            goingOnCount_ = 0;
        }
    }

    /// <summary>A picture stretched or tiled over the whole screen: the backdrops that the margins know, by their picture.</summary>
    /// <param name="down">How many units tall the picture was drawn, which a curtain's hem beside it keeps to.</param>
    public static void NoteBackdrop(ImageRef image, bool isTiled, int alpha, int down = 0)
    {
        Look look = image switch
        {
            { Group: ResourceGroup.Game, Id: (int)RESGAME_IMG.CURTAIN00 } => Look.Theater,
            { Group: ResourceGroup.Game, Id: (int)RESGAME_IMG.SCREENEND_WIDTH } => Look.Drape,
            _ when isTiled => Look.Wallpaper,
            _ => Look.None,
        };
        NoteBackdrop(look, alpha);
        if (look is Look.Wallpaper or Look.Theater && look_ == look)
        {
            (picture_, pictureDown_) = (image, down);
        }

        if (look is Look.Wallpaper or Look.Theater && fadingIn_ == look)
        {
            fadingPicture_ = image;
        }
    }

    /// <summary>The lot's picture as the backdrop, blurred while a screen stands over it.</summary>
    public static void NoteLot(bool isBlurred)
    {
        NoteBackdrop(Look.Lot);
        isLotBlurred_ = isBlurred;
    }

    /// <summary>
    /// A colour laid over the whole screen at this opacity, which dims or fades what lies beneath. An opaque one is the ground
    /// that a screen paints its own backdrop on, as the title's, or the touch that takes a tap anywhere: no dimming of the margins.
    /// </summary>
    public static void NoteVeil(int colour, int alpha)
    {
        if (look_ != Look.None && alpha > 0 && alpha < Full && veilCount_ < MostVeils)
        {
            veils_[veilCount_++] = (colour, alpha);
        }
    }

    /// <summary>Takes off the veils noted so far, which lie under the backdrop that the margins carry on, as a stage's glow under its curtains.</summary>
    public static void LiftVeils() => veilCount_ = 0;

    /// <summary>Draws the margins around the view, the graphics at the window's pixels with no render rectangle.</summary>
    public static void Draw(Graphics g, PixelRect area, int width, int height, float scaleRatio)
    {
        ReadOnlySpan<GoingOn> goingOn = goingOn_.AsSpan(0, goingOnCount_);
        if (look_ == Look.None)
        {
            (look_, picture_) = (kept_, keptPicture_);
            goingOn = keptGoingOn_.AsSpan(0, keptGoingOnCount_);
        }

        if (look_ == Look.None || scaleRatio <= 0)
        {
            return;
        }

        // The first frames of the loading reel come before the interface's pictures are read, or while the theater's are still on
        // their way on a busy machine: the velvet's folds in its two tones, where the margins would otherwise stand black.
        if (AppData.instance?.resCom_ is null || (look_ == Look.Theater && !IsRead(Res.GetImage(RESCOM_IMG.BAND_VELVET))))
        {
            DrawFolds(g, area, width, height, scaleRatio);
            return;
        }

        int sky = look_ == Look.Lot ? AppData.instance.frmSelect_?.SkyAtTop() ?? Ink.White : Ink.White;
        Span<PixelRect> bands = stackalloc PixelRect[MostBands];
        bands = bands[..Around(area, width, height, bands)];
        bool isSoftened = look_ == Look.Lot && isLotBlurred_ && BlurredLot.Showing(area, width, height, scaleRatio);
        try
        {
            foreach (PixelRect band in bands)
            {
                if (isSoftened)
                {
                    BlurredLot.Draw(g, band);
                }
                else
                {
                    DrawBand(g, band, area, scaleRatio, sky, look_, picture_);
                }

                if (fadingIn_ != Look.None)
                {
                    using var fading = g.Blend(fadingAlpha_);
                    DrawBand(g, band, area, scaleRatio, sky, fadingIn_, fadingPicture_);
                }

                DrawGoingOn(g, band, goingOn);
                g.Scale(100);
                g.SetRenderRect(band.X, band.Y, band.Width, band.Height);
                for (int index = 0; index < veilCount_; index++)
                {
                    g.SetRenderMode(Graphics.OP_ADD, veils_[index].Alpha);
                    g.SetColor(veils_[index].Colour);
                    g.FillRect(0, 0, band.Width, band.Height);
                }

                g.SetRenderMode();
            }
        }
        finally
        {
            g.SetRenderMode();
            g.Scale(100);
            g.ClearRenderRect();
        }
    }

    /// <summary>
    /// One margin, its tiles laid on the grid of the area's top left corner so that they meet the screen where it ends. The
    /// theater's floor and the lot's lawn lie below, their sky and velvet above; beside, the lot carries its sky down to its lawn.
    /// </summary>
    /// <param name="margin">The margin that the band carries on, whose side says what it shows: the band itself unless it reaches on past it into the area.</param>
    /// <param name="isBesideLotPicture">Whether the band meets the lot's picture as the area shows it, whose stretch and sampling the lot beside keeps to.</param>
    internal static void DrawBand(Graphics g, PixelRect band, PixelRect area, float scaleRatio, int sky, Look look, ImageRef? picture, PixelRect? margin = null, bool isBesideLotPicture = true)
    {
        g.Scale(100);
        g.SetRenderRect(band.X, band.Y, band.Width, band.Height);
        PixelRect side = margin ?? band;
        bool isAbove = side.Y + side.Height <= area.Y;
        bool isBelow = side.Y >= area.Y + area.Height;
        if (look == Look.Lot && isAbove)
        {
            g.SetColor(sky);
            g.FillRect(0, 0, band.Width, band.Height);
        }

        g.Scale(scaleRatio);
        float unit = scaleRatio / 100;
        var (left, top) = ((area.X - band.X) / unit, (area.Y - band.Y) / unit);
        var (across, down) = (band.Width / unit, band.Height / unit);
        switch (look)
        {
            case Look.Theater:
                Tile(g, Res.GetImage(isBelow ? RESCOM_IMG.BAND_BOARDS : RESCOM_IMG.BAND_VELVET), left, top, across, 0, down);
                if (!isAbove && !isBelow && picture?.Image is { } curtain && IsRead(curtain))
                {
                    DrawCurtainEdges(g, curtain, left, top, across, area.Width / unit, pictureDown_ > 0 ? pictureDown_ : area.Height / unit);
                }

                break;
            case Look.Drape:
                Tile(g, Res.GetImage(RESCOM_IMG.BAND_DRAPE), left, top, across, 0, down);
                break;
            case Look.Wallpaper:
                Tile(g, picture?.Image, left, top, across, 0, down);
                break;
            case Look.Lot when isAbove || isBelow:
                Tile(g, Res.GetImage(isBelow ? RESCOM_IMG.BAND_LAWN : RESCOM_IMG.BAND_CLOUDS), left, top, across, 0, down);
                if (isAbove && AppData.instance?.frmSelect_ is { } under)
                {
                    DrawLotBeside(g, under, band, area, scaleRatio, isAbove: true, isBesideLotPicture);
                }

                break;
            case Look.Lot when AppData.instance?.frmSelect_ is { } town:
                DrawLotBeside(g, town, band, area, scaleRatio, isAbove: false, isBesideLotPicture, isBeside: !isAbove && !isBelow);
                break;
        }
    }

    /// <summary>The lawn of the margin below the area, on the grid of the area's corner, across its units and down from one row to another.</summary>
    public static void DrawLawn(Graphics g, float across, float from, float to) => Tile(g, Res.GetImage(RESCOM_IMG.BAND_LAWN), 0, 0, across, from, to);

    /// <summary>The rows of a theater's curtain that its valance of swags takes at its top, and its brass hem at its foot.</summary>
    private const int CurtainValance = 40;

    private const int CurtainHem = 13;

    /// <summary>The curtain's swags are this wide, a whole number of them across it.</summary>
    private const int CurtainSwag = 50;

    /// <summary>
    /// Beside a theater's curtain stretched over the area, its valance and its hem go on along the margin's top and foot, swag by
    /// swag on the area's grid and at the area's stretch, over the velvet that carries on its folds, so that neither stops at the area's edge.
    /// </summary>
    private static void DrawCurtainEdges(Graphics g, Image curtain, float left, float top, float across, float areaAcross, float areaDown)
    {
        var (w, h) = (curtain.GetWidth(), curtain.GetHeight());
        if (w < CurtainSwag || h < CurtainValance + CurtainHem || areaAcross <= 0)
        {
            return;
        }

        var (stretchX, stretchY) = (areaAcross / w, areaDown / h);
        float swag = CurtainSwag * stretchX;
        int swags = w / CurtainSwag;
        g.SetColor(Full, Full, Full);
        for (int n = (int)MathF.Floor(-left / swag); left + (n * swag) < across; n++)
        {
            int from = ((n % swags) + swags) % swags * CurtainSwag;
            float x = left + (n * swag);
            g.DrawScaledImage(curtain, x, top, swag, CurtainValance * stretchY, from, 0, CurtainSwag, CurtainValance);
            g.DrawScaledImage(curtain, x, top + ((h - CurtainHem) * stretchY), swag, CurtainHem * stretchY, from, h - CurtainHem, CurtainSwag, CurtainHem);
        }
    }

    /// <summary>The lot's picture is drawn this far up and to the left, in the area's units, so that no pixel's middle falls on a unit's edge.</summary>
    private const float LotSamplingBias = -0.02f;

    /// <summary>
    /// Beside the lot, the lot's own landscape and what stands on it go on at the lot's zoom, its grid meeting the view's at the
    /// area's corner; above it, over the sky, only what stands on the lot and reaches that high. Beside the lot's picture, they keep
    /// to its stretch along the seam and its sampling: the picture is its whole units stretched over the area, a little more than the
    /// zoom, and the pavement and the road beside stepped a pixel or two off its own at the area's edge.
    /// </summary>
    private static void DrawLotBeside(Graphics g, SelectForm town, PixelRect band, PixelRect area, float scaleRatio, bool isAbove, bool isBesideLotPicture, bool isBeside = false)
    {
        var (lotAcross, lotDown) = (town.GetGameWidth(), town.GetGameHeight());
        var view = GameView.GetInstance();
        float stretch = !isBesideLotPicture || lotAcross <= 0 || lotDown <= 0 ? town.Scale / 100f
            : isBeside ? (float)view.GetGameHeight() / lotDown : (float)view.GetGameWidth() / lotAcross;
        float lotScale = scaleRatio * stretch;
        float unit = lotScale / 100;
        float bias = isBesideLotPicture ? LotSamplingBias / stretch : 0;
        g.Scale(lotScale);
        g.SetOrigin(((area.X - band.X) / unit) + bias, ((area.Y - band.Y) / unit) + bias);
        int left = (int)MathF.Floor((band.X - area.X) / unit);
        int right = left + (int)MathF.Ceiling(band.Width / unit) + 1;
        if (isAbove)
        {
            town.DrawStandingAbove(g, left, right);
        }
        else
        {
            town.DrawSceneryBeside(g, left, right);
        }

        g.SetOrigin(0, 0);
    }

    private static void DrawFolds(Graphics g, PixelRect area, int width, int height, float scaleRatio)
    {
        const int Fold = 16, Lit = 6;
        const int Shade = unchecked((int)0xFF8C2430), Light = unchecked((int)0xFFB8363E);
        float step = Fold * scaleRatio / 100;
        Span<PixelRect> bands = stackalloc PixelRect[MostBands];
        foreach (PixelRect band in bands[..Around(area, width, height, bands)])
        {
            g.SetRenderRect(band.X, band.Y, band.Width, band.Height);
            g.SetColor(Shade);
            g.FillRect(0, 0, band.Width, band.Height);
            g.SetColor(Light);
            for (float x = ((area.X - band.X) % step) - step; x < band.Width; x += step)
            {
                g.FillRect(x, 0, Lit * scaleRatio / 100, band.Height);
            }
        }

        g.ClearRenderRect();
    }

    /// <summary>Whether a tile's picture has been read, as a placeholder of a pixel stands in for it until then.</summary>
    private static bool IsRead([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Image? tile) => tile is not null && tile.GetWidth() > 1 && tile.GetHeight() > 1;

    /// <summary>Covers the rows from <paramref name="from"/> to <paramref name="to"/> with a tile on the grid whose corner is at (x, y).</summary>
    private static void Tile(Graphics g, Image? tile, float x, float y, float across, float from, float to)
    {
        if (!IsRead(tile))
        {
            return;
        }

        var (w, h) = (tile.GetWidth(), tile.GetHeight());
        float firstX = x - (MathF.Ceiling(x / w) * w);
        float firstY = y + (MathF.Floor((from - y) / h) * h);
        g.SetColor(Full, Full, Full);
        for (float row = firstY; row < to; row += h)
        {
            for (float column = firstX; column < across; column += w)
            {
                g.DrawImage(tile, column, row, 0, 0, w, h);
            }
        }
    }
}
