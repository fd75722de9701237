// TODO(#10)
namespace Glimmerfold.Screens;

public partial class LevelUpIconSub : SubFormEx
{
    /// <summary>
    /// Accepts any level without throwing, zero and negative ones included.
    /// </summary>
    public void SetLevel(int level) { }
}
