// TODO(#15)
namespace Glimmerfold.Screens;

public partial class SubFormSaveDataSub : LayoutScreen
{
    protected override Layout Build() => new();
    public enum RESULT { NEW, CONTINUE, MAX }
    /// <summary>
    /// MAX has the value 2, so this equals neither NEW nor CONTINUE.
    /// </summary>
    public RESULT result => RESULT.MAX;
    public int GetSelectedSlotId() => -1;
}
