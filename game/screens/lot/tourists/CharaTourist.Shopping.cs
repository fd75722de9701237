namespace Glimmerfold.Screens;

// A visit to a shop: a look round, and one purchase at the register.
public partial class CharaTourist
{
    private const int BrowsingSeconds = 20;

    public override bool StateBuiliding()
    {
        bool isThrough = base.StateBuiliding();
        if (isThrough)
        {
            charaDirection = Direction.ID.RIGHT;
        }

        return isThrough;
    }

    public override bool StateWalkAroundRoom()
    {
        base.StateWalkAroundRoom();
        return state.Wait(BrowsingSeconds * MyConfig.FPS);
    }

    /// <summary>There is no time to sit on a tour.</summary>
    public override bool SubStateAroundSit() => true;

    public override bool StateGotoRegister()
    {
        BuildingInfo shop = CurrentBuilding!;
        List<int> line = shop.listCharaUniqueIdsInRegister;
        if (state.IsInit())
        {
            JoinLine(shop, line);
        }

        switch (GetSubState())
        {
            case SUB_STATE.REGISTER_WALK:
                WalkToLine();
                break;
            case SUB_STATE.REGISTER_WAIT:
                WaitInLine(line);
                break;
            case SUB_STATE.REGISTER_BUY when SubStateGetBounus(ResearchPointIcon.FRAME_ID.MONEY):
                line.Remove(uniqueId);
                return true;
        }

        return false;
    }

    // A visit ends by its own clock; a change of room queued behind it would be taken up later, out on the road.
    protected override bool TireOfRoom() => false;

    protected virtual void StartGotoShop(BuildingInfo shop)
    {
        ClearStateList();
        QueueEntering(shop, isFastMove: false);
        if (shop.Row.isAdvancePayment_)
        {
            Queue(STATE.GOTO_REGISTER, buildingNumber);
        }

        AddWalkAroundRoom();
        AddMoveRoom(buildingNumber, InteriorPlan.EntranceRoom, 0);
        if (!shop.Row.isAdvancePayment_)
        {
            Queue(STATE.GOTO_REGISTER, buildingNumber);
        }

        Queue(STATE.OUT_BUILDING, buildingNumber);
        Queue(STATE.WALK_ROAD, buildingNumber);
    }

    private void JoinLine(BuildingInfo shop, List<int> line)
    {
        line.Add(uniqueId);
        int place = shop.GetRegisterX() + line.Count * LineSpacing;
        endX = charaX < place ? place : place + LineSpacing / 2;
        subState.Set(SUB_STATE.REGISTER_WALK);
    }

    private void WalkToLine()
    {
        EnterSubState(SEB_ID.WALK);
        if (StepToward(endX, GetWalkSpeed()))
        {
            subState.Set(SUB_STATE.REGISTER_WAIT);
        }
    }

    // Waits on at its spot: going back to walking there each step would have it walk on the spot until its turn.
    private void WaitInLine(List<int> line)
    {
        EnterSubState(SEB_ID.WAIT);
        // A line read back from a save may not hold a tourist who joined it before the save: it takes its place at the end, where the empty line threw.
        if (!line.Contains(uniqueId))
        {
            line.Add(uniqueId);
        }

        if (line[0] == uniqueId)
        {
            subState.Set(SUB_STATE.REGISTER_BUY);
        }
    }
}
