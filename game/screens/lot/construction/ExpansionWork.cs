/*
 * Plays a fixed sequence that opens one more slot on the side of the lot chosen when the object is
 * built. The caller steps it with Update until that returns true, and draws from its present state
 * in between. Advance runs the current step and names the next once that step is finished, with
 * the counter in state_ as the clock for the timed ones. The save gains the slot only when the
 * camera starts to move, and the slot stays hidden until the sparkle begins.
 */
using static Glimmerfold.Core.AppData;
using Side = Glimmerfold.Screens.SelectForm.EXPANSION_POS_TYPE;
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>The scene after an expansion is bought: carpenters shove the obstacle aside, and the camera shows the new slot.</summary>
public sealed class ExpansionWork
{
    private const int WalkInDistance = 20;
    private const int WalkInSpeed = 2;
    private const int PauseFrames = 10;
    private const int ShoveFrames = 20;
    private const int WalkOutFrames = 30;
    private const int CameraFrames = 30;
    private const int FullZoom = 100;

    /// <summary>
    /// Both end offsets have the opposite sign to Inward, so the obstacle and the carpenters leave
    /// outwards: on the town side the carpenters walk in to -18, then out to 140.
    /// </summary>
    private static readonly Staging TownSide = new(SAVEI.TOWN_CAPACITY, Inward: -1, ObstacleEnd: 120, CarpentersEnd: 140, FarX: 35, NearX: 60);
    private static readonly Staging LocationSide = new(SAVEI.LOCATION_CAPACITY, Inward: 1, ObstacleEnd: -100, CarpentersEnd: -100, FarX: 110, NearX: 85);

    private readonly State<State> state_ = new(State.CARPENTER_APPEAR);
    private readonly Side posType_ = Running.Town.selectExpansionPosId;
    private readonly SubFormExpansionEffectSub subFormExpansionEffect_ = new();
    /// <summary>
    /// Set by OpenSlot; until then it matches no real slot, so no building is held back.
    /// </summary>
    private int newSlot_ = BuildingInfo.None;
    private int carpenterPlusX_;
    private int frameIdCarpenter_;
    private int oldScale_;
    private Pos startCam_;
    private Pos endCam_;

    /// <summary>
    /// The declared order is not the playing order: MOVE_OBSTACLE comes before CARPENTER_OUT.
    /// Advance decides what follows what.
    /// </summary>
    public enum State { CARPENTER_APPEAR, CARPENTER_WAIT_ANIM, CARPENTER_ANIM, CARPENTER_OUT, MOVE_OBSTACLE, MOVE_CAMERA, EFFECT, DIALOG }

    /// <summary>A wide view is too low to show the slot's plate from as far down.</summary>
    private static int CameraY => SubFormEx.IsScreenTate() ? -100 : -60;

    private Staging Stage => posType_ == Side.LOCATION ? LocationSide : TownSide;

    private RESSELECT_SEB CarpenterPose => state_.Get() is State.CARPENTER_ANIM or State.MOVE_OBSTACLE ? RESSELECT_SEB.CARPENTER : RESSELECT_SEB.CARPENTER_WALK;

    /// <summary>True once the scene is over.</summary>
    public bool Update()
    {
        if (state_.Get() == State.DIALOG)
        {
            return Conclude();
        }

        if (Advance() is { } next)
        {
            state_.Set(next);
            // The two poses may differ in length, so a frame number from one must not carry over
            // into the other.
            frameIdCarpenter_ = 0;
        }

        return false;
    }

    /// <summary>False for the new slot of the expanding side, until the sparkle reveals it.</summary>
    public bool IsDrawBuilding(int slot) => slot != newSlot_ || subFormExpansionEffect_.GetState() != SubFormExpansionEffectSub.STATE.NONE;

    public void DrawEffect(Graphics g, int dx, int dy, int slot)
    {
        if (slot == newSlot_ && state_.Get() == State.EFFECT)
        {
            subFormExpansionEffect_.DrawAt(g, dx, dy);
        }
    }

    /// <summary>Draws the two carpenters, given the obstacle's place.</summary>
    public void DrawCarpenter(Graphics g, int dx, int dy)
    {
        // They face the lot only while arriving; from the pause onwards they face outwards, the
        // way they shove and leave.
        int facing = state_.Get() == State.CARPENTER_APPEAR ? Stage.Inward : -Stage.Inward;
        int flip = facing < 0 ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE;
        ResourceManager art = Running.Root.resSelect_;
        art.DrawSebImg(g, dx + carpenterPlusX_ + Stage.FarX, dy - 100, (int)CarpenterPose, frameIdCarpenter_, -1, flip);
        art.DrawSebImg(g, dx + carpenterPlusX_ + Stage.NearX, dy - 50, (int)CarpenterPose, frameIdCarpenter_, -1, flip);
    }

    /// <summary>
    /// A step's method runs inside its guard, once per update, and null means that the step goes
    /// on. DIALOG has no arm here because Update handles it first.
    /// </summary>
    private State? Advance() => state_.Get() switch
    {
        State.CARPENTER_APPEAR when WalkIn() => State.CARPENTER_WAIT_ANIM,
        State.CARPENTER_WAIT_ANIM when state_.Wait(PauseFrames) => State.CARPENTER_ANIM,
        State.CARPENTER_ANIM when AnimateCarpenters() => State.MOVE_OBSTACLE,
        State.MOVE_OBSTACLE when ShoveObstacle() => State.CARPENTER_OUT,
        State.CARPENTER_OUT when WalkOut() => State.MOVE_CAMERA,
        State.MOVE_CAMERA when MoveCamera() => State.EFFECT,
        State.EFFECT when Sparkle() => State.DIALOG,
        _ => null,
    };

    /// <summary>True each time the pose comes round.</summary>
    private bool AnimateCarpenters()
    {
        frameIdCarpenter_ = (frameIdCarpenter_ + 1) % Res.GetSeb(CarpenterPose).GetMaxFrame();
        return frameIdCarpenter_ == 0;
    }

    private bool WalkIn()
    {
        AnimateCarpenters();
        carpenterPlusX_ = state_.counter_ * WalkInSpeed * Stage.Inward;
        return state_.Wait(WalkInDistance / WalkInSpeed);
    }

    /// <summary>
    /// The pose is not advanced here, so the carpenters hold frame 0, which the change of state has
    /// just set.
    /// </summary>
    private bool ShoveObstacle()
    {
        Running.Town.plusObstacleX = Tween.GetPosByCos(ShoveFrames, state_.counter_, 0, Stage.ObstacleEnd);
        return state_.Wait(ShoveFrames);
    }

    private bool WalkOut()
    {
        AnimateCarpenters();
        // Counting from 0, the ten frames of WalkIn end at 9 * 2 = 18, not 20. Starting from 20 -
        // 2 picks up at that spot, so the carpenters do not jump.
        carpenterPlusX_ = Tween.GetPosConstant(WalkOutFrames, state_.counter_, (WalkInDistance - WalkInSpeed) * Stage.Inward, Stage.CarpentersEnd);
        return state_.Wait(WalkOutFrames);
    }

    private bool MoveCamera()
    {
        // The slot must be opened once only, and before the tweens below, which read the start and
        // end that it sets.
        if (state_.IsInit())
        {
            OpenSlot();
        }

        Pos camera = Tween.GetPosByCos(CameraFrames, state_.counter_, startCam_, endCam_);
        Running.Town.SetScale(Tween.GetPosByCos(CameraFrames, state_.counter_, oldScale_, FullZoom));
        Running.Town.SetCameraPosition(camera.x, camera.y);
        return state_.Wait(CameraFrames);
    }

    private void OpenSlot()
    {
        SelectForm town = Running.Town;
        // Slots count from 0, so the capacity before the increase is the new slot's index: with 5
        // slots, the new one is 5 and the capacity becomes 6. Reading it after AddValue would
        // point one too far.
        newSlot_ = Running.Save.GetValue(Stage.Capacity);
        Running.Save.AddValue(Stage.Capacity, 1, true);
        oldScale_ = town.Scale;
        startCam_ = new Pos(town.camX, town.camY);
        // Half the view's width less the slot's x brings the slot to the middle: in a view 240
        // wide, a slot at 300 gives -180.
        endCam_ = new Pos(GameView.GetInstance().GetGameWidth() / 2 - town.GetBuildingX(newSlot_, posType_), CameraY);
    }

    private bool Sparkle()
    {
        subFormExpansionEffect_.Update();
        return subFormExpansionEffect_.GetState() == SubFormExpansionEffectSub.STATE.END;
    }

    private bool Conclude()
    {
        // The first call refreshes the lot and pushes the message, and returns false; a later call
        // only reports the end, so the message is not pushed twice.
        if (!state_.IsInit())
        {
            return true;
        }

        Running.Town.UpdatePos();
        Running.Town.UpdateCrosswalk();
        Running.Town.Push(new SubFormMsgBoxSub(MyFormBase.LT("拡張工事が終わりました")));
        return false;
    }

    /// <summary>How the scene is played on one side of the lot.</summary>
    /// <param name="Inward">The direction of the rest of the lot.</param>
    /// <param name="FarX">The far carpenter's offset from the obstacle; likewise <paramref name="NearX"/>.</param>
    private sealed record Staging(SAVEI Capacity, int Inward, int ObstacleEnd, int CarpentersEnd, int FarX, int NearX);
}
