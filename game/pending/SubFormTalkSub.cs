// TODO(#15)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormTalkSub(string message, int msgCharaId, int charaSheetId, string? charaName) : SubFormEx
{
    /// <summary>
    /// Only the two ids are passed on: the message is empty and the name null, whatever msgId and
    /// arg hold.
    /// </summary>
    public static SubFormTalkSub MakeTalkForm(int msgId, string? arg, int charaId, int sheetId) => new("", charaId, sheetId, null);
}
