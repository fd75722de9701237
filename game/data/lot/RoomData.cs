namespace Glimmerfold.Tables;

/// <summary>Who may enter a room of a building.</summary>
public sealed class RoomData : BaseData
{
    public int type { get; private set; }

    public override void Load(StringArrayStream columns) => type = columns.GetInt();
}
