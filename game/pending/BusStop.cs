// TODO(#11)
namespace Glimmerfold.Screens;

public partial class BusStop
{
    /// <summary>
    /// Returns nothing, so a caller cannot learn here whether chara was waiting.
    /// </summary>
    public void RemoveWaitingChara(Chara chara) { }
}
