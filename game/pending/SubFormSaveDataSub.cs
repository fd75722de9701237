// TODO(#15)
namespace Glimmerfold.Screens;

public partial class SubFormSaveDataSub : SubFormEx
{
    public enum RESULT { NEW, CONTINUE, MAX }
    public RESULT result => RESULT.MAX;
    public int GetSelectedSlotId() => -1;
}
