// TODO(#11)
namespace Glimmerfold.Screens;

public partial class BuildingInfoStudio : BuildingInfo
{
    /// <summary>
    /// Maps a role to a position in the town's charaInfos. Setting a role again replaces the person
    /// before.
    /// </summary>
    private readonly Dictionary<EnumData.StaffRole, int> staff_ = [];
    public int GetTakeSuccessRate(EnumData.StaffRole role, int takeNum) => 0;
    public string studioName => "";
    public bool IsFirstShooting => false;
    public MovieDataMine? LastMovieData { get; private set; }
    public void SetMovieData(MovieDataMine movieData) => LastMovieData = movieData;
    /// <summary>
    /// Gives the last film until it has been screened. With no film the comparison is null ==
    /// false, which is false, so the answer is null as well.
    /// </summary>
    public MovieDataMine? GetMakingMovieData() => LastMovieData?.IsScreened() == false ? LastMovieData : null;
    public void SetCharaIdStaff(EnumData.StaffRole role, int charaId) => staff_[role] = charaId;
    /// <summary>
    /// A role without an entry reads as -1, which is outside the array and gives null. Without that
    /// default it would read as 0 and name the first person. frmSelect_ must be set before this is
    /// called.
    /// </summary>
    public CharaInfo? GetCharaInfo(EnumData.StaffRole role) => AppData.GetInstance().frmSelect_!.charaInfos.ElementAtOrDefault(staff_.GetValueOrDefault(role, -1));
    public void UpdateShootingInfo(EnumData.WorkingEvent workingEvent, int charaImageId) { }
}
