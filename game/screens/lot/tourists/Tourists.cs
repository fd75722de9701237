using static Glimmerfold.Core.AppData;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>
/// A guide and the tourists who follow: off the bus, to their location, through the shops and home. The group steps its
/// walkers on top of their ordinary step, so they go at twice the pace of everyone else.
/// </summary>
public sealed class Tourists
{
    private const int AlightingSteps = 20;

    /// <summary>The guide waits when nobody is this near.</summary>
    private const int Earshot = 64;

    /// <summary>The guide, then the tourists in the order that they leave the bus.</summary>
    private readonly List<CharaTourist> listChara = [];

    private readonly State<STATE> state = new(STATE.EXIT_BUS);
    private List<int> listCharaUniqueIdsForShopStop = [];
    private int touristCounter;
    private int touristExitBusNum;
    private int touristsNum;
    private int locationId;
    private int visitedBuildingNumber = BuildingInfo.None;

    public enum STATE { EXIT_BUS, GOTO_SHOP, NORMAL, WAIT_BUS }

    /// <summary>The site that the group has come to see.</summary>
    public int LocationId => locationId;

    /// <summary>The slot of the latest shop that the guide made for.</summary>
    public int VisitedBuildingNumber => visitedBuildingNumber;

    public bool IsExistNextBuilding { get; private set; }

    private CharaGuide Guide => (CharaGuide)listChara[0];

    public List<CharaTourist> GetListChara() => listChara;

    public bool IsAllExitBus() => state.Get() != STATE.EXIT_BUS;

    public void Init(int x, int locationId, int touristsNum)
    {
        this.locationId = locationId;
        this.touristsNum = touristsNum;
        Running.Save.AddValue(SAVEI.TOTAL_TOURIST_NUM, touristsNum, true);
        Running.Save.SetValueMax(SAVEI.MOST_TOURIST_NUM, touristsNum);

        MakeWalkers(touristsNum + 1);
        Guide.charaX = x;
        foreach (CharaTourist tourist in listChara.Skip(1))
        {
            tourist.Init(x, PickFanType());
        }
    }

    public void Update()
    {
        switch (state.Get())
        {
            case STATE.EXIT_BUS:
                LetNextOff();
                StepEveryone();
                break;
            case STATE.NORMAL:
                Tour();
                break;
            case STATE.WAIT_BUS:
                CallEveryoneToTheStop();
                StepEveryone();
                break;
        }
    }

    /// <summary>Looks for the first open shop whose door the guide has not passed.</summary>
    public void UpdateVisitedBuildingNumber()
    {
        IsExistNextBuilding = false;
        foreach (BuildingInfo? building in Running.Town.townSystem.GetBuildingList())
        {
            if (building is { IsOpenShop: true } && building.GetEntranceX() >= (int)Guide.charaX)
            {
                visitedBuildingNumber = building.buildingNumber;
                IsExistNextBuilding = true;
                return;
            }
        }
    }

    /// <summary>The shop that a member of the group must turn in to at this point of the pavement, if any.</summary>
    public BuildingInfo? ShopAt(float x)
    {
        foreach (BuildingInfo? building in Running.Town.townSystem.GetBuildingList())
        {
            if (building is not { IsOpenShop: true })
            {
                continue;
            }

            // The tail of a long line gets to a shop after the guide has gone on, and turns in as it reaches the slot.
            float past = x - Running.Town.GetBuildingLeftX(building.buildingNumber);
            bool isGuidesChoice = IsExistNextBuilding && building.buildingNumber == visitedBuildingNumber;
            if (past >= 0 && (isGuidesChoice || past < Chara.LineSpacing))
            {
                return building;
            }
        }

        return null;
    }

    public bool HaveAllReachedBusStop() =>
        listChara.TrueForAll(static walker => walker is CharaGuide || walker.IsReachedBusStop());

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref touristExitBusNum);
        stream.Set(ref touristCounter);
        stream.Set(ref touristsNum);
        stream.Set(ref locationId);
        stream.Set(ref visitedBuildingNumber);
        IsExistNextBuilding = stream.Set(IsExistNextBuilding);
        int walkers = listChara.Count;
        stream.Set(ref walkers);
        if (stream.IsReading())
        {
            MakeWalkers(walkers);
        }

        stream.Set(ref listCharaUniqueIdsForShopStop);
        foreach (var walker in listChara)
        {
            walker.SaveOrLoad(stream);
        }

        state.SaveOrLoad(stream);
    }

    /// <summary>Tourists are drawn from the company's fans.</summary>
    private static FanType PickFanType()
    {
        var fans = Running.Town.fanData;
        int total = fans.GetTotalFanNum();
        if (total < 2)
        {
            return FanType.MAN;
        }

        int ticket = Lib.Random(total);
        return Array.Find(Members<FanType>.All, type => (ticket -= fans.GetPersonNum(type)) < 0);
    }

    private void MakeWalkers(int count)
    {
        listChara.Clear();
        listChara.Add(new CharaGuide(locationId, this));

        // Each borrows a row of the person table for a pace of their own.
        listChara.AddRange(Enumerable.Range(0, count - 1).Select(row => new CharaTourist(locationId, this) { Id = row }));
    }

    private void LetNextOff()
    {
        if (++touristCounter < AlightingSteps)
        {
            return;
        }

        touristCounter = 0;
        listChara[++touristExitBusNum].StartWalkRoad();
        if (touristExitBusNum >= touristsNum)
        {
            state.Set(STATE.NORMAL);
        }
    }

    /// <summary>Once the guide is at the stop, every tourist is to follow when done with what they are doing.</summary>
    private void CallEveryoneToTheStop()
    {
        if (state.IsInit())
        {
            listChara.Skip(1).ToList().ForEach(tourist => tourist.StartWaitInBusStop());
        }
    }

    private void StepEveryone()
    {
        foreach (CharaTourist walker in listChara)
        {
            walker.Update();
        }
    }

    private void Tour()
    {
        if (Guide.IsStrolling && !IsAnyoneWithGuide())
        {
            Guide.StartStop();
        }

        Guide.Update();
        for (int place = 1; place < listChara.Count; place++)
        {
            Follow(listChara[place], place);
        }

        if (Guide.GetState() == Chara.STATE.WAIT_IN_BUS_STOP)
        {
            state.Set(STATE.WAIT_BUS);
        }
    }

    private bool IsAnyoneWithGuide() =>
        listChara.FirstWith(Guide, static (walker, guide) => walker != guide && Math.Abs((int)walker.charaX - (int)guide.charaX) <= Earshot) is not null;

    private void Follow(CharaTourist tourist, int place)
    {
        tourist.Update();
        int gap = Guide.GetState() == Chara.STATE.WAIT_FRONT_OF_LOCATION ? 0 : place * Chara.LineSpacing;
        tourist.SetGuideX((int)Guide.charaX - gap);

        // The first one out of the shop sets the guide off again; the tail of a long line, still leaving the shop before, does not.
        if (Guide.IsStopInShop() && tourist.GetState() == Chara.STATE.OUT_BUILDING && tourist.BuildingNumber == Guide.BuildingNumber)
        {
            UpdateVisitedBuildingNumber();
            Guide.SetNextState();
        }
    }
}
