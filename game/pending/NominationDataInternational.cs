// TODO(#16)
namespace Glimmerfold.Screens;

public partial class NominationDataInternational : NominationDataBase
{
    /// <summary>
    /// Places are numbered from NOMINATE2 at 0 up to BEST1 at 4; MAX is 5, their count.
    /// </summary>
    public enum AWARD { NOMINATE2, NOMINATE1, BEST3, BEST2, BEST1, MAX }
    /// <summary>
    /// Starts with null values: an award whose value is null has no film yet.
    /// </summary>
    public Dictionary<AWARD, Nominate?> NominateData { get; } = Members<AWARD>.MapTo<Nominate?>(null);
    public static string GetAwardName(int festivalId, AWARD award) => "";
    public sealed record Nominate(MovieDataMine MovieData, int SelectionPoint);
}
