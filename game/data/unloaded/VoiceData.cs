namespace Glimmerfold.Tables;

/// <summary>The lines of one kind of speaker. No table of these is shipped.</summary>
public sealed class VoiceData : BaseData
{
    public const int TYPE_RESIDENT = 0;
    public const int TYPE_STORE = 1;
    public const int TYPE_KING = 2;
    public const int TYPE_BOSS = 3;
    public const int TYPE_NO_HOUSE = 4;

    public int type { get; set; }
    public string[] text { get; set; } = [];

    public override void Load(StringArrayStream columns)
    {
        type = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        text = columns.GetStringArray() ?? [];
    }

    public string GetRandomText() => text[AppData.Random(text.Length)];
}
