// TODO(#11)
namespace Glimmerfold.Screens;

public partial class CharaMerchant : Chara
{
    /// <summary>
    /// Leaves state and subState alone, so GetState and GetSubState answer the same before and
    /// after.
    /// </summary>
    public void StartTalkRoad() { }
}
