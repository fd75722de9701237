// TODO(#10)
namespace Glimmerfold.Screens;

public partial class SelectForm : MyFormBase
{
    public void NewGame(ClearData? clearData) { }
    public SelectForm()
        : base(AppData.FORMID_SELECT)
    {
        // One person for each row, in row order. BuildingInfoStudio looks people up by position,
        // so an id finds its person as long as the rows run 0, 1, 2 and so on.
        charaInfos = [.. Data.charaData.Select(row => new CharaInfo { Id = row.id })];
        genreInfos = [.. Data.genreData.Select(row => new GenreInfo(row.id))];
        // Safe to read movieDataManager here, because property initializers run before the
        // constructor body.
        formRanking = new SubFormRankingSub(movieDataManager.GetListMovieDataMine());
    }
    public enum EXPANSION_POS_TYPE { TOWN, LOCATION, MAX }
    public CharaInfo[] charaInfos { get; }
    public GenreInfo[] genreInfos { get; }
    public SubFormRankingSub formRanking { get; }
    public MovieDataManager movieDataManager { get; } = new();
    public TheaterManager theaterManager { get; } = new();
    public FanData fanData { get; } = new();
    public TownSystem townSystem { get; } = new();
    public CarManager carManager { get; } = new();
    public CharaManager charaManager { get; } = new();
    public TouristManager touristManager { get; } = new();
    public FestivalInfoManager festivalInfoManager { get; } = new();
    public Chara charaPlayer { get; } = new();
    public MainScreenSub MainScreen { get; } = new();
    public StatusBarRight statusBarRight { get; } = new();
    /// <summary>
    /// The property cannot be replaced, but the list can be changed, so icons are added and removed
    /// in place.
    /// </summary>
    public List<ResearchPointIcon> ListResearchPointIcon { get; } = [];
    public List<ImageData> ListImageDataOffscreenMark { get; } = [];
    public List<SubFormEx> ListSubFormExOffscreenMark { get; } = [];
    /// <summary>
    /// Has the length of buildingData, as BuildenableNums has, so one index reads the flag and the
    /// number of the same building.
    /// </summary>
    public bool[] IsBuildingBuildenables { get; } = new bool[Data.buildingData.Length];
    public int[] BuildenableNums { get; } = new int[Data.buildingData.Length];
    /// <summary>
    /// IsDemandCleared and IsVisibleNewInDemand have this same length, so one index into demandData
    /// serves all three.
    /// </summary>
    public bool[] IsDemandSelectenable { get; } = new bool[Data.demandData.Length];
    public bool[] IsDemandCleared { get; } = new bool[Data.demandData.Length];
    public int[] SalesSelectNum { get; } = new int[Data.salesData.Length];
    /// <summary>
    /// Null until a film is set. The crank-in step sets it before its script runs.
    /// </summary>
    public MovieDataMine? MovieDataForEvent { get; set; }
    public long audienceInSeason { get; set; }
    public bool IsEnableControl { get; private set; } = true;
    /// <summary>
    /// -1 here and in selectBuildingNumber is not a valid position, so check before indexing with
    /// either.
    /// </summary>
    public int SelectingMemberCharaId => -1;
    public int selectBuildingNumber => -1;
    public int maxX => 0;
    public int Scale => 100;
    /// <summary>The crank-up and end-of-run sequences; update it until it answers true.</summary>
    public SequenceQueue Sequences { get; } = new();
    public static void EventCheck() { }
    public static int GetCharaRankId(int param) => 0;
    public int GetBuildingX(int number, EXPANSION_POS_TYPE posType) => 0;
    /// <summary>
    /// Changes IsEnableControl, which has no other setter: hiding the buttons also turns control
    /// off, and showing them turns it on.
    /// </summary>
    public void SetMainButtonVisible(bool isVisible) => IsEnableControl = isVisible;
    /// <summary>
    /// Appends the film, so call it once for each, as StartWork does. It relies on
    /// GetListMovieDataMine handing out its own list and not a copy.
    /// </summary>
    public void AddMovieData(MovieDataMine movieData) => movieDataManager.GetListMovieDataMine().Add(movieData);
    /// <summary>
    /// Only queues the sequence; it advances when Sequences is updated, so the film's run has not
    /// ended when this returns.
    /// </summary>
    public void StartEndScreening(MovieDataMine movieData) => Sequences.Add(new SubFormFlowControlEndRelease(movieData));
    public void StartBeforShooting(MovieDataMine movieData) { }
    public void StartShootingLocation(MovieDataMine movieData) { }
    public void UpdateMovieDataInStudio(MovieDataMine movieData) { }
    public void UpdateStudioIconsInfo(int buildingNumber) { }
    public void AddInfoBar(InfoBarController.InfoBarType type, string dispText, int value) { }
    public void DeleteInfoBar(string dispText) { }
    public void AddCompanyRank() { }
    public void SetLocationBuildenablesOn(int locationId) { }
    public void SetSalesSeletenable(int salesId) { }
    public void SaveGame() { }
    public void SetGameSpeed(bool high) { }
    /// <summary>
    /// One method for both directions: the stream goes on to movieDataManager, which does the
    /// reading or writing.
    /// </summary>
    public void SaveOrLoadGame(IDisposable stream) => movieDataManager.SaveOrLoad(stream);
    public void StartSaving() { }
    public enum STATE { SCREEN_SHOT }
    public bool Captured { get; set; }
    public bool[] IsVisibleNewInDemand { get; } = new bool[Data.demandData.Length];
    public static string GetPicSortDown() => "";
    public static string GetPicSortUp() => "";
    public bool CheckViewAreaX(int x, int corrX) => true;
    /// <summary>
    /// SCREEN_SHOT is the one member and has the value 0, so State holds it from the start.
    /// </summary>
    public STATE State { get; set; }
    public void ClearAllPopupDemand() { }
    public void UpdatePrioritySpeed() { }
    public sealed record ImageData(Image Image, float X, float Y, int Sx, int Sy, int Width, int Height);

    /// <summary>
    /// Twelve values, indexes 0 to 11, each 0 at the start. The array cannot be replaced, only
    /// written into.
    /// </summary>
    public long[] oldRankUpValues { get; } = new long[12];

    public bool[] IsSelectedDirectionality { get; } = [];
}
