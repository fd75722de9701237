/*
 * Runs one mode per frame on the select screen: MAIN reads the keys, MENU and RANKING lend them to
 * the menu buttons or the ranking form, and AUTO_SCROLL glides camera and cursor to the newly
 * focused place. A move, or a press that drops the cursor to the buttons, starts AUTO_SCROLL,
 * which selects the slot at its start, requests research points at its end and returns to MAIN.
 * The focus is a slot number plus a row, plus a button in the DOWN row; the cursor's pixel
 * position is derived from them during the glide. Update drives all this and Draw only paints the
 * result.
 */
using static Glimmerfold.Core.AppData;
using Side = Glimmerfold.Screens.SelectForm.EXPANSION_POS_TYPE;
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>
/// A cursor that hops from slot to slot with the arrow keys and touches with the select key, for a build without a
/// pointer. The desktop game does not use it.
/// </summary>
public sealed class ControlKeyInputInSelect(SelectForm selectForm)
{
    private const int FIRST_SPEED = 5;
    /// <summary>
    /// Serves both as the length of the scroll and as the span of its easing, so the two end
    /// together.
    /// </summary>
    private const int ScrollFrames = 8;
    private const int IdleSeconds = 4;

    /// <summary>From a slot's middle, by <see cref="FORCUS_BUILDING_BUTTON_ID"/>.</summary>
    private static readonly int[] ButtonX = [-46, -6, 34];

    /// <summary>From the ground line, by <see cref="CURSOR_Y_ID"/>.</summary>
    private static readonly int[] RowY = [-200, -50, 36];

    private readonly State<MODE> mode_ = new(MODE.MAIN);
    // No row until the first move, which brings the cursor to the lowest row there is.
    private CURSOR_Y_ID cursorYId_ = CURSOR_Y_ID.MAX;
    private FORCUS_BUILDING_BUTTON_ID focusBuildingButton_ = FORCUS_BUILDING_BUTTON_ID.CENTER;

    /// <summary>A building slot from 0 up, or a location site from -1 down.</summary>
    private int buildingNumberKeyFocus_;

    /// <summary>
    /// Updates since the last move or accepted press; at IdleSeconds' worth of frames the cursor
    /// disappears.
    /// </summary>
    private int counter_;
    private readonly int moveSpeed_ = FIRST_SPEED;
    private bool isVisibleCursor_;
    /// <summary>
    /// The select key's state as last passed on, so that a held key sends one touch and not one per
    /// frame.
    /// </summary>
    private bool isPushSelectOld_;
    private bool isRankingPlay_;
    /// <summary>
    /// In scaled screen pixels, whereas the camera and the slots use unscaled town coordinates.
    /// </summary>
    private Pos cursor_;
    private Pos oldCursor_;
    private Pos oldCamera_;

    public enum MODE { MAIN, MENU, RANKING, AUTO_SCROLL }

    /// <summary>
    /// Ordered from top to bottom, since the down key adds one. RowY covers the first three; TALK
    /// takes its place from the talk window.
    /// </summary>
    public enum CURSOR_Y_ID { UP, MIDDLE, DOWN, TALK, MAX }

    /// <summary>
    /// The value indexes ButtonX: 0 stands at -46 and 2 at 34, so the right key adds one.
    /// </summary>
    public enum FORCUS_BUILDING_BUTTON_ID { RIGHT, CENTER, LEFT }

    public bool IsStopGameUpdate => mode_.Get() == MODE.MENU || (mode_.Get() == MODE.RANKING && !isRankingPlay_);

    /// <summary>The speed the cursor starts at.</summary>
    public int GetMoveSpeed() => moveSpeed_;

    private static Canvas Keys => Canvas.GetInstance();

    private static GameView View => GameView.GetInstance();

    private bool IsOnLocation => buildingNumberKeyFocus_ < 0;

    /// <summary>
    /// Undoes the negative numbering of locations: -1 gives site 0 and -3 gives site 2.
    /// </summary>
    private int Slot => IsOnLocation ? -1 - buildingNumberKeyFocus_ : buildingNumberKeyFocus_;

    private BuildingInfo? Building => IsOnLocation ? null : selectForm.townSystem.GetBuildingInfo(Slot);

    private bool IsSlotFilled => Building is not null || (IsOnLocation && selectForm.townSystem.GetLocationInfo(Slot) is not null);

    public void Update()
    {
        // Time can only hide the cursor here; showing it again takes a move, which also restarts
        // the counter.
        isVisibleCursor_ &= ++counter_ < IdleSeconds * MyConfig.FPS;
        switch (mode_.Get())
        {
            case MODE.MAIN:
                UpdateMain();
                break;
            case MODE.MENU:
                UpdateMenu();
                break;
            case MODE.RANKING:
                UpdateRanking();
                break;
            case MODE.AUTO_SCROLL:
                UpdateAutoScroll();
                break;
        }
    }

    /// <summary>
    /// Does nothing outside MENU, so a call in another mode cannot cut a scroll or the ranking
    /// short.
    /// </summary>
    public void RequestChangeNormal()
    {
        if (mode_.Get() == MODE.MENU)
        {
            selectForm.MainScreen_.SetKeyFocusEnable(false);
            mode_.Set(MODE.MAIN);
        }
    }

    public void Draw(Graphics g)
    {
        // The talk window can close while the cursor rests on it, which would leave the cursor
        // pointing at nothing.
        if (isVisibleCursor_ && (cursorYId_ != CURSOR_Y_ID.TALK || selectForm.TownTalkWindow.IsVisible))
        {
            g.DrawImage(Res.GetImage(RESGAME_IMG.CURSOR), cursor_.x, cursor_.y);
        }
    }

    private void UpdateMain()
    {
        // Set on each frame in MAIN, which also restores the labels after the menu or the ranking
        // has changed them.
        selectForm.SetSoftLabel(SoftLabel.SOFT.SAVE, SoftLabel.SOFT.MENU);
        if (selectForm.formRanking.isVisible)
        {
            mode_.Set(MODE.RANKING);
        }
        else if (SoftLabelControll.IsPushSoftLabel(SoftLabel.SOFT.MENU))
        {
            mode_.Set(MODE.MENU);
        }
        else if (SoftLabelControll.IsPushSoftLabel(SoftLabel.SOFT.SAVE))
        {
            selectForm.SaveGame();
            selectForm.Push(new SubFormDialogOKSub(MyFormBase.LT("セーブしました")));
        }
        else if (MoveFocus() || (isVisibleCursor_ && Point()))
        {
            (isVisibleCursor_, counter_) = (true, 0);
            // Entered even if the focus was already at its limit and stayed put, because MoveFocus
            // reports the key and not a change.
            mode_.Set(MODE.AUTO_SCROLL);
        }
    }

    private bool MoveFocus()
    {
        int across = Keys.CheckKeyRepeat(Canvas.KEY_LEFT) ? -1 : Keys.CheckKeyRepeat(Canvas.KEY_RIGHT) ? 1 : 0;
        int down = Keys.CheckKeyRepeat(Canvas.KEY_UP) ? -1 : Keys.CheckKeyRepeat(Canvas.KEY_DOWN) ? 1 : 0;
        // Sideways keys walk the three buttons first. Past either end the sum is no defined value,
        // so the slot changes instead and the button index stays: from 2, right goes to the next
        // slot, still on button 2.
        if (cursorYId_ == CURSOR_Y_ID.DOWN && !IsOnLocation && Enum.IsDefined(focusBuildingButton_ + across))
        {
            focusBuildingButton_ += across;
        }
        else
        {
            // With a capacity of 3 sites the limit is -3, which is site 2.
            int leftmost = -Running.Save.GetValue(SAVEI.LOCATION_CAPACITY);
            buildingNumberKeyFocus_ = PelkoMath.Within(buildingNumberKeyFocus_ + across, leftmost, Running.Save.GetValue(SAVEI.TOWN_CAPACITY));
        }

        // Worked out after the slot has changed, and even with no key held, so the row is pulled
        // back when the new slot has no film in the making or the talk window has gone.
        var highest = (Building as BuildingInfoStudio)?.GetMakingMovieData() is null ? CURSOR_Y_ID.MIDDLE : CURSOR_Y_ID.UP;
        var lowest = selectForm.TownTalkWindow.IsVisible ? CURSOR_Y_ID.TALK : CURSOR_Y_ID.DOWN;
        cursorYId_ = (CURSOR_Y_ID)PelkoMath.Within((int)cursorYId_ + down, (int)highest, (int)lowest);
        return across != 0 || down != 0;
    }

    /// <summary>Collects what lies under the cursor and turns the select key into touches. True when the cursor drops to the buttons.</summary>
    private bool Point()
    {
        // Reverses the conversion in Glide: at scale 200 and camera -50, cursor 300 becomes 150 +
        // 50 = 200 in the town.
        selectForm.RequestPushMoneyIcon(cursor_.x * 100 / selectForm.Scale - selectForm.camX, cursor_.y * 100 / selectForm.Scale - selectForm.camY);
        if (Keys.CheckKeyState(Canvas.KEY_SELECT) == isPushSelectOld_)
        {
            return false;
        }

        isPushSelectOld_ = !isPushSelectOld_;
        // From game pixels to those of the view: at ratio 150 and view offset 20, cursor 100
        // becomes 170.
        float scale = View.GetScaleRatio() / 100f;
        float[] point = [View.GetX() + cursor_.x * scale, View.GetY() + cursor_.y * scale];
        Keys.OnTouchEvent(new MotionEvent(isPushSelectOld_ ? MotionEvent.ACTION_DOWN : MotionEvent.ACTION_UP, [0], point, null));
        // Only a release on a filled slot in the MIDDLE row goes on to the buttons; the touch
        // itself has been sent in either case.
        if (isPushSelectOld_ || cursorYId_ != CURSOR_Y_ID.MIDDLE || !IsSlotFilled)
        {
            return false;
        }

        cursorYId_ = CURSOR_Y_ID.DOWN;
        return true;
    }

    private void UpdateAutoScroll()
    {
        // The starting points are taken once; read anew on each frame, they would move along with
        // the glide and distort the easing.
        if (mode_.IsInit())
        {
            (oldCamera_, oldCursor_) = (new Pos(selectForm.camX, selectForm.camY), cursor_);
            // One of the two numbers is None, so a building and a location are not selected
            // together.
            selectForm.selectBuildingNumber = IsOnLocation ? BuildingInfo.None : Slot;
            selectForm.selectLocationNumber = IsOnLocation ? Slot : BuildingInfo.None;
        }

        // Comes before the wait check, so the last frame of the scroll is still placed.
        Glide();
        if (!mode_.Wait(ScrollFrames))
        {
            return;
        }

        if (IsSlotFilled && IsOnLocation)
        {
            selectForm.RequestGetReserchPointLocation(Slot);
        }
        else if (IsSlotFilled)
        {
            selectForm.RequestGetReserchPoint(Slot);
        }

        mode_.Set(MODE.MAIN);
    }

    private void Glide()
    {
        var target = new Pos(selectForm.TownTalkWindow.GetButtonX(), selectForm.TownTalkWindow.GetButtonY());
        if (cursorYId_ != CURSOR_Y_ID.TALK)
        {
            int x = selectForm.GetBuildingX(Slot, IsOnLocation ? Side.LOCATION : Side.TOWN);
            x += cursorYId_ == CURSOR_Y_ID.DOWN && !IsOnLocation ? ButtonX[(int)focusBuildingButton_] : 0;
            int y = selectForm.GetBuildingY() + RowY[(int)cursorYId_];
            Pos camera = Tween.GetPosByCos(ScrollFrames, mode_.counter_, oldCamera_, new Pos(selectForm.GetGameWidth() / 2 - x, selectForm.GetGameHeight() / 2 - y));
            // The camera moves first because the target below reads camX and camY back, so the
            // cursor follows the camera as it now stands. The talk window skips this and leaves
            // the camera alone.
            selectForm.SetCameraPosition(camera.x, camera.y);
            target = new Pos((x + selectForm.camX) * selectForm.Scale / 100, (y + selectForm.camY) * selectForm.Scale / 100);
        }

        Pos eased = Tween.GetPosByCos(ScrollFrames, mode_.counter_, oldCursor_, target);
        cursor_ = new Pos(PelkoMath.Within(eased.x, 0, View.GetGameWidth()), PelkoMath.Within(eased.y, 0, View.GetGameHeight()));
    }

    private void UpdateMenu()
    {
        if (mode_.IsInit())
        {
            selectForm.MainScreen_.SetVisibleMainButtons(true);
            selectForm.MainScreen_.SetKeyFocusEnable(true);
            selectForm.SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.MODORU);
        }
        else if (SoftLabelControll.IsPushSoftLabel(SoftLabel.SOFT.MODORU))
        {
            RequestChangeNormal();
        }
    }

    private void UpdateRanking()
    {
        // Chosen before the flag flips, so the label shown and the key tested are the same; the
        // new label follows on the next frame.
        var toggle = isRankingPlay_ ? SoftLabel.SOFT.STOP : SoftLabel.SOFT.PLAY;
        selectForm.SetSoftLabel(toggle, SoftLabel.SOFT.MODORU);
        isRankingPlay_ ^= SoftLabelControll.IsPushSoftLabel(toggle);
        // Also leaves when the ranking was closed by other means, so the mode cannot outlast the
        // form.
        if (!selectForm.formRanking.isVisible || SoftLabelControll.IsPushSoftLabel(SoftLabel.SOFT.MODORU))
        {
            selectForm.formRanking.SetVisible(false);
            mode_.Set(MODE.MAIN);
        }
    }
}
