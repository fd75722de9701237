using Glimmerfold.Entities;

namespace Glimmerfold.Core;

public partial class AppData
{
    /// <summary>The records whose event terms are checked, by timing.</summary>
    public BaseData[][] checkScriptData_ = [];
    public int[] checkScriptIndex_ = [];
    public int checkScriptWait_;

    /// <summary>For each kind of speech balloon, the frames since one was shown.</summary>
    public readonly int[] fukidashiHideFrame_ = new int[FUKIDASHI_END];

    private const int FUKIDASHI_END = 17;
    private const int LongAgo = 10_000;
    private const int SmallScreenSide = 480;

    private bool isLoadUnfinished_;

    /// <summary>The tables that have per-game state, each with the save block that carries it.</summary>
    public static (BaseData?[] Table, SAVEB Block)[] GetDataList() =>
    [
        (Data.buildingData, SAVEB.BUILDING),
        (Data.charaData, SAVEB.CHARAS),
        (Data.eventData, SAVEB.EVENT),
    ];

    /// <summary>Starts a fresh game in a slot. Continuing starts here too, and then loads over it.</summary>
    public void NewGame(int slot)
    {
        currentSaveSlot_ = slot;
        SaveSystem();
        save_ = new MySecureProperty();
        NewData();

        // A load that failed after reading the world left its entities; the world is otherwise kept from game to game.
        DropHalfLoadedWorld();
        delayEvents_ = new();
        CheckUndiscoveredRecords();
        ChooseTextureQuality();
    }

    public void NewData()
    {
        // Every table, because a load that failed half way leaves event counts and tutorial states in the rows.
        InitGameData();
        InitCheckScriptData();
    }

    public void InitGameData() => Data.InitAllData();

    public void InitCheckScriptData()
    {
        BaseData[] records = [.. GetDataList().SelectMany(entry => entry.Table).OfType<BaseData>()];
        checkScriptWait_ = 0;
        checkScriptData_ = Lib.CreateArray(TIMING_END, Array.Empty<BaseData>());
        for (int timing = TIMING_FRAME; timing < TIMING_END; timing++)
        {
            checkScriptData_[timing] = Array.FindAll(records, record => record.GetTiming() == timing);
        }

        checkScriptIndex_ = Array.ConvertAll(checkScriptData_, list => list.Length);
        Util.ArrayInit(fukidashiHideFrame_, LongAgo);
    }

    public void InitWorld()
    {
        if (!world_.isLoaded)
        {
            world_.AddSystems(Systems.CreateSystems());
        }

        world_.CreateMap(3, 8, 624, 312, 312, 312, 16, 16);
        world_.Init();
    }

    private void DropHalfLoadedWorld()
    {
        if (isLoadUnfinished_)
        {
            World.world.entityManager.DestroyAllEntities();
            isLoadUnfinished_ = false;
        }
    }

    private void CheckUndiscoveredRecords()
    {
        foreach (BaseData record in checkScriptData_.SelectMany(list => list).Where(record => record.CheckNotFind()))
        {
            record.CheckTerm();
        }
    }

    private void ChooseTextureQuality()
    {
        IApplication app = IApplication.GetCurrentApp();
        bool smooth = Math.Min(app.GetWidth(), app.GetHeight()) <= SmallScreenSide;
        save_.SetValue(SAVEI.QUALITY, smooth ? 1 : 0, isEventCheck: smooth);
        canvas_.SetLinearFilterEnable(smooth);
    }
}
