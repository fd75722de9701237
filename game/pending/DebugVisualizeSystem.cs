// TODO(#7)
namespace Glimmerfold.Entities;

public partial class DebugVisualizeSystem
{
    public void SwitchDebug(int flag) { }
}
