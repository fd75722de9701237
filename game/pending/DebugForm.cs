// TODO(#20)
namespace Glimmerfold.Screens;

public partial class DebugForm : SubFormEx
{
    /// <summary>
    /// The value is fixed at 64, so members added before it do not change it.
    /// </summary>
    public enum ITEM_ID { SHOOTING_COMMENT_DIRECTOR = 64 }
    public static int DebugRandoNameIdFirst => -1;
    public static int DebugRandoNameIdSecond => -1;
    public static int DebugRandoPersonalNameIdFirst => -1;
    public static int DebugRandoPersonalNameIdSecond => -1;
    public static int DebugForceShootingEventCommentRandomId => -1;
    /// <summary>
    /// One dictionary for the whole program, empty at the start. Indexing a missing item throws, so
    /// look it up with TryGetValue.
    /// </summary>
    public static Dictionary<ITEM_ID, int> DebugForceShootingEventCommentId { get; } = [];
}
