// TODO(#11)
namespace Glimmerfold.Screens;

public partial class CharaManager
{
    /// <summary>
    /// Answers false for each id, and the totals below agree with it at 0.
    /// </summary>
    public bool IsMember(int charaId) => false;
    public int GetTotalStaffNum() => 0;
    public int GetTotalActorNum() => 0;
}
