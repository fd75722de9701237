/*
 * Adds to the errand loop of Chara what only the player's figure has: a cursor at the place it was
 * sent to, a speed that depends on the distance, and a building front that fades with its passage
 * through the door. GotoNextBuilding queues the errands through the base class and shows the
 * cursor, Update lets it fall, and the first step of the next stay takes it away.
 */
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>The player's own figure. It runs to wherever the player points, and the front of a building fades as it walks in.</summary>
public sealed class CharaPlayer : Chara
{
    public const int MAX_FRAME_CURSOR = 8;

    private const int CursorGroundY = OnRoadY_ + 1;
    private const float TopSpeed = 12;
    private const float StepsToArrive = 10;

    private bool isShowCursor;
    /// <summary>
    /// Heights above the pavement: where the fall began and where the cursor is now, 0 being the
    /// ground.
    /// </summary>
    private int cursorYStart;
    private int cursorY;
    private int cursorCounter;

    /// <summary>
    /// charaType stays NORMAL, which keeps DeleteChara from removing the figure.
    /// </summary>
    public CharaPlayer()
    {
        IsPlayer = true;
        picId = -1;
    }

    /// <summary>The point on the road that the figure was last sent to.</summary>
    public int CursorX { get; private set; }

    public void SetImageId(int imageId) => picId = imageId;

    /// <summary>Drops the cursor onto the pavement from a height.</summary>
    public void StartCursorY(int cursorY)
    {
        this.cursorY = cursorYStart = cursorY;
        cursorCounter = MAX_FRAME_CURSOR;
    }

    /// <summary>False when the figure is in that building already.</summary>
    public override bool GotoNextBuilding(int x, int buildingNumber, bool isFastMove, bool isClearStateList)
    {
        // On the road both numbers are Outside, so without the first test a run to another point
        // of the road would be refused.
        if (buildingNumber != Outside && buildingNumber == BuildingNumber)
        {
            return false;
        }

        // The base class's answer decides only about the cursor; the caller gets true either way.
        isShowCursor = base.GotoNextBuilding(x, buildingNumber, isFastMove, isClearStateList);
        if (isShowCursor)
        {
            CursorX = x;
            Running.Town.charaManager.StopIfNearPlayer();
        }

        return true;
    }

    /// <summary>
    /// A tenth of the way left, held between 1 and 12: 300 away gives 12, 50 gives 5, and 5 gives 1
    /// rather than 0.5, so the last stretch does not drag on.
    /// </summary>
    public override float GetWalkSpeed() =>
        buildingNumber != Outside || stateData is null ? base.GetWalkSpeed() : Math.Clamp(Math.Abs(stateData.targetX - charaX) / StepsToArrive, 1, TopSpeed);

    public override void Update()
    {
        if (cursorCounter > 0)
        {
            cursorY = Tween.GetPosByCos(MAX_FRAME_CURSOR, MAX_FRAME_CURSOR - cursorCounter--, cursorYStart, 0);
        }

        base.Update();
    }

    public override bool StateBuiliding()
    {
        BuildingInfo? building = stateData!.tragetBuildingInfo;
        if (state.IsInit(false))
        {
            // These hold the opacity of the building's front, not the figure's. Starting from its
            // present value avoids a jump when the figure turns back in mid-fade.
            startAlpha = building?.outsideAlpha ?? 255;
            endAlpha = GetState() == STATE.INTO_BUILDING ? 0 : 255;
        }
        else
        {
            // The boss waits for nobody.
            IsIntoBuilding = true;
            building?.outsideAlpha = Tween.GetPosConstSpeed(state.counterMax_, state.counter_, startAlpha, endAlpha);
        }

        return base.StateBuiliding();
    }

    public override bool StateWalkAroundRoom()
    {
        bool isDone = base.StateWalkAroundRoom();
        // Tested after the base step has run, and for a single count, so the line is spoken once
        // and not restarted at every step.
        if (state.counter_ == 1 && CurrentBuilding is { } building)
        {
            SetFukidashi(building.Row.playerFukidashiWaitInBuilding);
        }

        return isDone;
    }

    public override bool StateStay()
    {
        // Can only hide the cursor. One shown later in the same stay is kept, as only the first
        // step clears it.
        isShowCursor &= !state.IsInit(false);
        return base.StateStay();
    }

    public override void Draw(Graphics g, int loopCounter, int ofsX, int ofsY)
    {
        if (isShowCursor && !Running.Town.Captured)
        {
            int groundY = ofsY + view.GetGameHeight() + CursorGroundY;
            int frame = loopCounter % Res.GetSeb(RESSELECT_SEB.CURSOR).GetMaxFrame();
            // Layer 0 falls with cursorY while layer 1 stays on the ground. Both come before the
            // figure, and are drawn even when the figure itself is out of view.
            apdat.resSelect_.DrawSeb(g, ofsX + CursorX, groundY - cursorY, (int)RESSELECT_SEB.CURSOR, frame, layer: 0);
            apdat.resSelect_.DrawSeb(g, ofsX + CursorX, groundY, (int)RESSELECT_SEB.CURSOR, frame, layer: 1);
        }

        base.Draw(g, loopCounter, ofsX, ofsY);
    }
}
