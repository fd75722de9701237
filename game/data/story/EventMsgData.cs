using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A message that a script shows in an event window.</summary>
public sealed class EventMsgData : BaseData
{
    public EventWindow EventWindow { get; private set; }
    public string text { get; private set; } = "";

    public override void Load(StringArrayStream columns)
    {
        EventWindow = columns.GetEnum(EventWindow.MAX_ID);
        text = columns.GetString();
    }
}
