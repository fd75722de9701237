// TODO(#16)
namespace Glimmerfold.Screens;

public partial class FestivalInfoManager
{
    public void AddGetedAwardNum(int festivalId, NominationData.AWARD award) { }
    public int GetAwardNum() => 0;
    /// <summary>
    /// The overloads differ by enum and int. A bare 0 picks the int one and is read as a festival,
    /// so pass AWARD.SCENARIO, whose value is also 0, by name.
    /// </summary>
    public int GetGetedAwardNum(NominationData.AWARD award) => 0;
    public int GetGetedAwardNum(NominationData.AWARD award, int festivalId) => 0;

    public int GetGetedAwardNum(int festivalId) => 0;
    public void SaveOrLoad(IDisposable stream) { }
}
