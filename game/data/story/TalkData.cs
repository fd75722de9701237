using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A talk: its speaker, its pages and what fills their placeholders.</summary>
public sealed class TalkData : BaseData
{
    /// <summary>A message character when <see cref="sheetId"/> is 0, otherwise a person.</summary>
    public int charaIndex_ { get; private set; }

    public string charaName { get; private set; } = "";
    public int sheetId { get; private set; }
    public ForTalkNumber ForTalkNumber0 { get; private set; }
    public ForTalkNumber ForTalkNumber1 { get; private set; }
    public string referenceText { get; private set; } = "";
    public string[] text { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        charaIndex_ = columns.GetInt();
        charaName = columns.GetString();
        sheetId = columns.GetInt();
        ForTalkNumber0 = columns.GetEnum(ForTalkNumber.MAX_ID);
        ForTalkNumber1 = columns.GetEnum(ForTalkNumber.MAX_ID);
        referenceText = columns.GetString();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        text = columns.GetStringArray() ?? [];
    }
}
