namespace Glimmerfold.Tables;

/// <summary>A speaker of scripted talks who is not one of the game's people.</summary>
public sealed class MsgCharaData : BaseData
{
    public string baseName_ { get; private set; } = "";

    /// <summary>"game" shows the speaker's figure; anything else hides it.</summary>
    public string res_ { get; private set; } = "";

    public int picId_ { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        baseName_ = columns.GetString();
        res_ = columns.GetString();
        picId_ = columns.GetInt();
    }
}
