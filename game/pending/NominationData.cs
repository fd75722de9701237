// TODO(#16)
namespace Glimmerfold.Screens;

public partial class NominationData : NominationDataBase
{
    /// <summary>
    /// The awards number 0 to 10, so MAX is 11, their count, and not an award.
    /// </summary>
    public enum AWARD { SCENARIO, SHOOTING, SOUND, VISUAL_EFFECT, EDIT, SUPPORT_ACTRESS, SUPPORT_ACTOR, MAIN_ACTRESS, MAIN_ACTOR, DIRECTOR, WORK, MAX }
    /// <summary>
    /// Shared by all nominations and empty at the start; indexing an award without an entry throws.
    /// </summary>
    public static Dictionary<AWARD, string> awardNames_ { get; } = [];
    /// <summary>
    /// Both the array and its entries may be null, so test each.
    /// </summary>
    public Nominate?[]? GetNominateChara(AWARD award) => null;
    public sealed record Nominate(MovieDataMine MovieData, CharaInfo CharaInfo, int SelectionPoint);
}
