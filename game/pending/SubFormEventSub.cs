// TODO(#15)
namespace Glimmerfold.Screens;

public partial class SubFormEventSub : SubFormEx
{
    /// <summary>
    /// Inherited by SubFormEventMoneySub and SubFormEventPointsSub, so a change here reaches both.
    /// </summary>
    public void SetCharaInfos(CharaInfo[] charaInfos) { }
    public void SetMessage(string text) { }
}
