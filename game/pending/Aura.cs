// TODO(#11)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class Aura(CharaInfo charaInfo)
{
    public int AuraId => 0;
    public void Reset() { }
    /// <summary>
    /// Answers false for each addValue, zero and negative ones included; AuraId is 0 before and
    /// after the call.
    /// </summary>
    public bool AddAuraGuage(int addValue) => false;
    public void Draw(Graphics g, int x, int y, int loopCounter, float scale) { }
    public void SaveOrLoad(IDisposable stream) { }
}
