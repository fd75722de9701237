namespace Glimmerfold.Screens;

// The camera and its zoom. The camera is what is added to world positions, so it moves against the view.
public sealed partial class SelectForm
{
    /// <summary>How far the view stays from the ends of the world.</summary>
    private const int CAMERA_LIMIT_PLUS_POS = 110;

    /// <summary>How far the camera may go below and above the height at which the ground stands where it does in a wide view.</summary>
    private const int CameraBelowGround = 200;
    private const int CameraAboveGround = 50;

    private const int MinZoom = 50;
    private const int MaxZoom = 150;

    /// <summary>The closest zoom that the view lets stand once the controls are back; beyond it the view zooms out to the player's range.</summary>
    private const int LeftByScenesZoom = 190;

    /// <summary>The zoom at which a tall view opens: at the plain one, its top half would be empty sky.</summary>
    private const int TallZoom = 130;
    private const int PlainZoom = 100;

    /// <summary>The camera's height over the ground at which a new lot opens.</summary>
    public const int OpeningAboveGround = -60;
    private const float GlideDecay = 0.9f;
    private const float SlowestGlide = 0.25f;

    private int camX_;
    private int camY_;
    private int scale_ = PlainZoom;
    private bool? wasTall_;

    /// <summary>The camera was read from a save, whose height was taken at a zoom and in a window that this view may not share.</summary>
    private bool isCameraLoaded_;

    /// <summary>The camera's height over the ground level at the last draw, from before any resize.</summary>
    private int aboveGround_;

    /// <summary>The speed at which the camera glides on after a drag.</summary>
    private float addX_;
    private float addY_;

    public int camX => camX_;

    public int camY => camY_;

    /// <summary>The zoom in percent. One below 1, as a damaged save may hold, reads as the plain zoom rather than divide every size by nothing.</summary>
    public int Scale => scale_ < 1 ? scale_ = PlainZoom : scale_;

    /// <summary>The camera's height at which the ground stands where it does in a wide view at the plain zoom.</summary>
    public int GroundLevel => GetGameHeight() - ViewHeight;

    public static int GetScaleMin() => MinZoom;

    public static int GetScaleMax() => MaxZoom;

    public int GetCameraMinX() => GetGameWidth() - maxX + CAMERA_LIMIT_PLUS_POS;

    public int GetCameraMaxX() => -minX - CAMERA_LIMIT_PLUS_POS;

    public void SetCameraX(int x) => camX_ = AppData.Clamp(x, GetCameraMinX(), GetCameraMaxX());

    public void SetCameraY(int y)
    {
        camY_ = AppData.Clamp(y, GroundLevel - CameraBelowGround, GetCameraMaxY());
        UpdateStaticsOffscreenPos();
    }

    /// <summary>The camera's height at which the view has risen as far over the lot as it goes: what the window's top cuts then is never seen whole.</summary>
    public int GetCameraMaxY() => GroundLevel + CameraAboveGround;

    public void SetCameraPosition(int x, int y)
    {
        SetCameraX(x);
        SetCameraY(y);
    }

    /// <summary>Moves the camera and tells whether its limits let it.</summary>
    public bool AddCameraX(int x)
    {
        int before = camX_;
        SetCameraX(camX_ + x);
        return camX_ != before;
    }

    /// <inheritdoc cref="AddCameraX"/>
    public bool AddCameraY(int y)
    {
        int before = camY_;
        SetCameraY(camY_ + y);
        return camY_ != before;
    }

    public void ResetCameraPos() => SetCameraPosition(0, -100);

    /// <summary>Zooms about the centre of the view, within the player's limits.</summary>
    public void SetScale(int scale)
    {
        scale = AppData.Clamp(scale, MinZoom, MaxZoom);
        if (scale == scale_)
        {
            return;
        }

        ZoomFreely(scale);
        SetCameraPosition(camX_, camY_);
        Running.Save.SetValue(AppData.SAVEI.SELECT_SCALE, scale, true);
    }

    /// <summary>One step of the glide that follows a drag.</summary>
    public void MoveCursor()
    {
        if (touchDragCamera_ || ((int)addX_ == 0 && (int)addY_ == 0))
        {
            return;
        }

        (addX_, addY_) = (Slowed(addX_), Slowed(addY_));
        AddCameraX((int)addX_);
        AddCameraY((int)addY_);
    }

    /// <summary>The slot under a screen position: a building from 0 up, a location from -1 down.</summary>
    public int GetBuildingNumberKeyForcus(int cursorX, int cursorY)
    {
        float x = cursorX * 100f / Scale - camX_;
        return x >= 0
            ? Math.Min((int)(x / TownSlotWidth) - 1, CapacityOf(EXPANSION_POS_TYPE.TOWN))
            : Math.Max((int)(x / LocationSlotWidth) - 1, -CapacityOf(EXPANSION_POS_TYPE.LOCATION) - 1);
    }

    /// <summary>Where a point of the town's picture lands on the screen, at the present zoom.</summary>
    public int GetScreenX(int offscreenX) => (offscreenX + camX_) * 100 / Scale;

    /// <summary>Whether the view is taller than it is wide, or square.</summary>
    public bool IsScreenTate() => ViewHeight >= ViewWidth;

    public static int GetCustomKey(int id) => id | Key.VALUE_KEY_CUSTOM;

    /// <summary>Has no effect: the president walks where the lot is tapped, and has no cursor of his own.</summary>
    public void StartPlayerCursor()
    {
    }

    private static float Slowed(float speed) => Math.Abs(speed * GlideDecay) <= SlowestGlide ? 0 : speed * GlideDecay;

    /// <summary>A view that turns tall zooms in, and one that turns wide zooms back out, the ground kept where it stood in the view.</summary>
    private void FitZoomToShape()
    {
        bool isTall = ViewHeight > ViewWidth;
        bool isFirst = wasTall_ is null;
        bool isLoaded = isCameraLoaded_;
        isCameraLoaded_ = false;
        if (wasTall_ != isTall)
        {
            wasTall_ = isTall;
            if (!isFirst || isTall)
            {
                scale_ = isTall ? TallZoom : PlainZoom;
                // A continued tall view opens as a new one does: the saved height would leave it looking at sky.
                int aboveGround = !isFirst ? aboveGround_ : isLoaded ? OpeningAboveGround : camY_;
                // A view turned wide from tall comes no higher than a new wide one opens: the tall view's height set the studios' buttons under the list at the foot.
                aboveGround = !isFirst && !isTall ? Math.Min(aboveGround, OpeningAboveGround) : aboveGround;
                SetCameraPosition(camX_, GroundLevel + aboveGround);
                UpdateStaticRender();
            }
            else if (isLoaded && scale_ != PlainZoom && scale_ != Running.Save.GetValue(AppData.SAVEI.SELECT_SCALE))
            {
                // A zoom that no player chose was the tall view's own: a wide view opens that game as a new one does.
                scale_ = PlainZoom;
                SetCameraPosition(camX_, GroundLevel + OpeningAboveGround);
                UpdateStaticRender();
            }
        }

        aboveGround_ = camY_ - GroundLevel;
    }

    /// <summary>Zooms about the centre of the view, past the limits if need be.</summary>
    private void ZoomFreely(int scale)
    {
        var (width, height) = (GetGameWidth(), GetGameHeight());
        scale_ = scale;
        camX_ += (GetGameWidth() - width) / 2;
        camY_ += (GetGameHeight() - height) / 2;
        UpdateStaticRender();
    }
}
