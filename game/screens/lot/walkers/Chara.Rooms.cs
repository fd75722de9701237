/*
 * Runs a walker's time inside a building as a cycle: walk to a random spot, stand, walk again, and
 * sometimes sit on a chair met on the way. StateWalkAroundRoom is the entry for each step: it
 * credits what the building gives, advances the current sub-state, then puts the walker on the
 * floor line unless it has a chair. A filled gauge breaks into the cycle with a bonus that starts
 * in the same step. The errand can end only from a stand, after a long stay.
 */
using static Glimmerfold.Tables.EnumData;
using Chair = Glimmerfold.Screens.InteriorPlan.Chair;
using Dice = Glimmerfold.Utilities.Maths.Random;
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

// Passing the time in a room: pacing, standing, sitting and having ideas.
public partial class Chara
{
    protected const int BonusSteps = 21;

    private const int WallGap = 10;
    private const int ShortestStand = 30;
    private const int SitDownSteps = 10;
    private const int ShortestSit = 120;
    private const int LongestSit = 300;
    private const int ContentRiseSteps = 10;
    private const int ContentRise = 30;

    /// <summary>The film parameter that the next bonus raises; none for a research point.</summary>
    protected MovieParam getedMovieParameterId = MovieParam.MAX_ID;

    protected Pos chairPos;

    /// <summary>
    /// Names a chair from the moment one is met until StandUp, so also during the glide onto it.
    /// </summary>
    private int chairId = BuildingSub.NoChair;
    private int gaugePointForResearchPoint;
    /// <summary>
    /// The gauge level that earns a research point; it rises after each one, up to a cap.
    /// </summary>
    private int maxGaugePointForResearchPoint;
    private bool isVisibleContentIcon;
    private int contentIconY;
    private int getedContentId;

    /// <summary>Above the head, where an icon pops up. Its y counts from the ground line of the buildings.</summary>
    protected (float X, float Y) IconStart => (charaX - 6, charaY + 72);

    public virtual bool StateWalkAroundRoom()
    {
        if (state.IsInit())
        {
            StartPacing();
            startX = (int)charaX;
        }

        if (CurrentBuilding is not { } building)
        {
            return false;
        }

        // Skipped during a bonus, because a gauge that filled again would restart the celebration.
        if (!IsPlayer && GetSubState() != SUB_STATE.GET_BONUS)
        {
            ProfitFrom(building);
        }

        if (building.IsMovingRoom(roomId))
        {
            // The span is measured afresh on each step, so the walker is carried along when the
            // walls shift.
            var (left, right) = FloorSpan(building);
            charaX = PelkoMath.Within(charaX, left, right);
        }

        bool isDone = StepInRoom();

        // A sitter keeps the chair's height: laying the floor line over it every step would seat everyone on the floor.
        if (chairId == BuildingSub.NoChair)
        {
            charaY = building.GetRoomBottomY(roomId);
        }

        return isDone;
    }

    public virtual bool SubStateAroundWalk()
    {
        BuildingInfo building = CurrentBuilding!;
        if (EnterSubState(building.IsFaceOnlyRoom(roomId) ? SEB_ID.FACE : SEB_ID.WALK))
        {
            var (left, right) = FloorSpan(building);
            endX = Lib.Random(left, right);
        }

        // Only AROUND_WALK looks for chairs. Setting chairId before the walker sits keeps
        // StateWalkAroundRoom from touching its height during the glide.
        if (GetSubState() == SUB_STATE.AROUND_WALK && building.IsHitChair((int)charaX, charaY, out int found) is { } seat)
        {
            (chairId, chairPos) = (found, seat);
            subState.Set(SUB_STATE.AROUND_WALK_TO_SIT);
            return false;
        }

        return StrollToward(endX);
    }

    public virtual bool SubStateAroundSit()
    {
        // Chair ids fall into ranges: from FirstSeenFromBehind on, the sitter shows its back and
        // the id alone gives the facing; for lower ids the building is asked.
        bool isSeenFromBehind = chairId >= Chair.FirstSeenFromBehind;
        if (EnterSubState(isSeenFromBehind ? SEB_ID.SIT_UP : SEB_ID.SIT))
        {
            bool facesRight = isSeenFromBehind ? chairId >= Chair.FirstFacingAwayRight : CurrentBuilding!.IsChairRight(chairId);
            charaDirection = facesRight ? Direction.ID.RIGHT : Direction.ID.LEFT;
            subState.counterMax_ = Lib.Random(ShortestSit, LongestSit);
        }

        return subState.Wait(subState.counterMax_);
    }

    /// <summary>Jumps for joy while an icon flies to the building's bubble, and perhaps finds a new theme.</summary>
    public virtual bool SubStateGetBounus(ResearchPointIcon.FRAME_ID iconId)
    {
        if (EnterSubState(SEB_ID.HAPPY) && CurrentBuilding is { } building)
        {
            // A bonus can interrupt sitting, so the chair is given up before the jump.
            StandUp();
            sebFrame = 0;
            HandIn(iconId, building);
            LookForContent(building.Row);
        }

        // The jump is stepped by hand from frame 0 and goes back to FreeRunning after one pass.
        if (sebFrame != FreeRunning && ++sebFrame >= Res.GetSeb(seb).GetMaxFrame())
        {
            sebFrame = FreeRunning;
        }

        // The icon rises 30 pixels over the first 10 of the 21 steps; upward is negative here.
        contentIconY = Tween.GetPosByCos(ContentRiseSteps, subState.counter_, 0, -ContentRise);
        if (!subState.Wait(BonusSteps))
        {
            return false;
        }

        // A joy longer than the bonus would otherwise stand frozen on the frame it had reached.
        isVisibleContentIcon = false;
        sebFrame = FreeRunning;
        return true;
    }

    public void UpdateGetResearchPoint(BuildingInfo buildingInfo)
    {
        // The building's counter sets the pace: the gauge grows only on steps when it reads zero.
        if (buildingInfo.CounterForResearchPointCharaGuageUp != 0)
        {
            return;
        }

        gaugePointForResearchPoint += buildingInfo.Row.gaugeUpPoint_;
        if (gaugePointForResearchPoint >= maxGaugePointForResearchPoint)
        {
            subState.Set(SUB_STATE.GET_BONUS);
            // With MAX_ID, StepInRoom pays out a research point and not a film parameter left from
            // an earlier bonus.
            getedMovieParameterId = MovieParam.MAX_ID;
            gaugePointForResearchPoint = 0;
            // Each point costs more than the last until the cap. With a threshold of 50 and 5 to
            // add, a gauge going from 48 to 52 is emptied, the surplus 2 is dropped, and the next
            // point needs 55.
            int longer = maxGaugePointForResearchPoint + Data.charaData[Id].addGaugePointForReserchPoint;
            maxGaugePointForResearchPoint = Math.Min(longer, Define.MAX_CHARA_RESERCH_POINT_GUAGE);
        }
    }

    /// <summary>
    /// Changes nothing for a walker without a chair. The chair is looked up through the current
    /// building and the floor through the current room, so call this before either changes.
    /// </summary>
    public void StandUp()
    {
        if (chairId != BuildingSub.NoChair && CurrentBuilding is { } building)
        {
            charaY = building.GetRoomBottomY(roomId);
            building.SetSitingChair(chairId, false);
        }

        chairId = BuildingSub.NoChair;
    }

    // What only the company's own people get out of a building.
    public virtual bool AddExp() => false;

    public virtual int GetSkillExpRate() => 100;

    public virtual bool SubStateLevelUp() => false;

    public virtual void AddAuraGuage()
    {
    }

    /// <summary>
    /// Called once at the start of each stand, by SubStateAroundStop.
    /// </summary>
    public virtual void OnStopWalkAround()
    {
    }

    /// <summary>
    /// A draw of 12, for example, gives a stand of 42 steps.
    /// </summary>
    protected static int RandomStandSteps() => ShortestStand + Dice.Rand(ShortestStand);

    /// <summary>Called after a long time in one room. True when the walker goes on to another.</summary>
    protected virtual bool TireOfRoom()
    {
        // The new room is chosen only when the queued move runs; returning true ends the present
        // errand so that it can.
        AddWalkAroundRoom();
        return true;
    }

    /// <summary>
    /// About one walk in two passes the chairs by.
    /// </summary>
    private void StartPacing() => subState.Set(TossCoin() ? SUB_STATE.AROUND_WALK_WITHOUT_SIT : SUB_STATE.AROUND_WALK);

    /// <summary>
    /// A room at 200 that is 120 wide gives a span from 210 to 310.
    /// </summary>
    private (int Left, int Right) FloorSpan(BuildingInfo building) =>
        (building.GetRoomX(roomId) + WallGap, building.GetRoomX(roomId) + building.GetRoomWidth(roomId) - WallGap);

    private void ProfitFrom(BuildingInfo building)
    {
        // Studios and shops give nothing here. Other types fill the research gauge, and a
        // sanatorium or a school adds its own gain on top.
        BuildingType type = building.GetType();
        if (type is BuildingType.STUDIO or BuildingType.SHOP)
        {
            return;
        }

        UpdateGetResearchPoint(building);
        if (type == BuildingType.SANATORIUM)
        {
            AddAuraGuage();
        }
        else if (type == BuildingType.SCHOOL)
        {
            AddExp();
        }
    }

    private bool StepInRoom()
    {
        var bonus = getedMovieParameterId == MovieParam.MAX_ID ? ResearchPointIcon.FRAME_ID.RESERCH : ResearchPointIcon.FRAME_ID.MOVIE_PARAM;
        // Where a guard calls a method, that call is the sub-state's step, and the body only sets
        // what follows. AROUND_STOP alone can end the errand.
        switch (GetSubState())
        {
            case SUB_STATE.AROUND_WALK or SUB_STATE.AROUND_WALK_WITHOUT_SIT when SubStateAroundWalk():
                subState.Set(SUB_STATE.AROUND_STOP);
                break;
            case SUB_STATE.AROUND_STOP:
                return SubStateAroundStop();
            case SUB_STATE.AROUND_WALK_TO_SIT when SubStateAroundWalkToSit():
                subState.Set(SUB_STATE.AROUND_SIT);
                break;
            case SUB_STATE.AROUND_SIT when SubStateAroundSit():
                StandUp();
                // With AROUND_WALK the walker could meet the same chair at once and sit down
                // again.
                subState.Set(SUB_STATE.AROUND_WALK_WITHOUT_SIT);
                break;
            case SUB_STATE.GET_BONUS when SubStateGetBounus(bonus):
            case SUB_STATE.LEVEL_UP when SubStateLevelUp():
                subState.Set(SUB_STATE.AROUND_WALK);
                break;
        }

        return false;
    }

    private bool SubStateAroundStop()
    {
        if (subState.IsInit())
        {
            ChangeSeb(CurrentBuilding!.IsFaceOnlyRoom(roomId) ? SEB_ID.FACE : Dice.Rand(2) == 1 ? SEB_ID.WAIT_UP : SEB_ID.WAIT);
            subState.counterMax_ = RandomStandSteps();
            OnStopWalkAround();
        }

        if (subState.Wait(subState.counterMax_))
        {
            StartPacing();
        }

        // Tested on each step of a stand, not just its last. While GetMakingMovieForStudio returns
        // a film, neither the wait nor TireOfRoom is reached, so the walker stays.
        return GetMakingMovieForStudio() is null && state.Wait(Define.MOVE_ROOM_FRAME) && TireOfRoom();
    }

    private bool SubStateAroundWalkToSit()
    {
        const int CushionDepth = 4;
        if (subState.IsInit())
        {
            startX = (int)charaX;
        }

        charaX = Tween.GetPosByCos(SitDownSteps, subState.counter_, startX, chairPos.x);
        if (!subState.Wait(SitDownSteps))
        {
            return false;
        }

        // The height changes only when the glide is over: a chair at 40 seats the walker at 44.
        charaY = chairPos.y + CushionDepth;
        return true;
    }

    private void HandIn(ResearchPointIcon.FRAME_ID iconId, BuildingInfo building)
    {
        var (x, y) = IconStart;
        // StepInRoom passes only the first two kinds; money is for a caller that names it.
        switch (iconId)
        {
            case ResearchPointIcon.FRAME_ID.RESERCH:
                building.AddRearchPoint(x, y);
                break;
            case ResearchPointIcon.FRAME_ID.MOVIE_PARAM:
                building.AddMovieParam(x, y, getedMovieParameterId);
                break;
            case ResearchPointIcon.FRAME_ID.MONEY:
                building.AddMoney(x, y, building.GetSalePoint());
                break;
        }
    }

    private void LookForContent(BuildingData building)
    {
        if (Lib.Hits(building.contentGetRate_))
        {
            getedContentId = apdat.GetNewContentId(building.getContentGroup, AppData.GenreGetKind.BUILDING);
            // Stays set until the bonus ends, when SubStateGetBounus clears it.
            isVisibleContentIcon = true;
        }
    }

    private void DrawFoundContent(Graphics g, float x, int feetY)
    {
        const int CellWidth = 38;
        const int CellHeight = 28;
        const float Shrink = 0.7f;
        const int HeadHeight = 16;
        AppData.GetGenreIconUV(getedContentId, out int u, out int v);
        // A cell of 38 by 28 shrinks to 26.6 by 19.6 and is centred on x. As contentIconY runs
        // from 0 to -30, its top edge rises from 16 to 46 above the feet.
        var (width, height) = (CellWidth * Shrink, CellHeight * Shrink);
        g.DrawScaledImage(Res.GetImage(RESGAME_IMG.ICON_CONTENTS), x - width / 2, feetY - HeadHeight + contentIconY, width, height, u, v, CellWidth, CellHeight);
    }
}
