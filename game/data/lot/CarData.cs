/*
 * Holds one row of the vehicle table, its three cells read in order after BaseData.Load has taken
 * the id.
 */
namespace Glimmerfold.Tables;

/// <summary>A vehicle's kind and picture.</summary>
public sealed class CarData : BaseData
{
    public int type { get; private set; }
    public string res_ { get; private set; } = "";
    public int picId_ { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        type = columns.GetInt();
        res_ = columns.GetString();
        picId_ = columns.GetInt();
    }
}
