// TODO(#11)
namespace Glimmerfold.Entities;

public partial class CharaMerchant : Chara
{
    public void StartTalkRoad() { }
}
