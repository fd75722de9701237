/*
 * Holds one news row, whose type, subject and text Load reads in the order in which the table's
 * cells stand.
 */
namespace Glimmerfold.Tables;

/// <summary>A news item.</summary>
public sealed class NewsData : BaseData
{
    public int type { get; private set; }
    public string subject { get; private set; } = "";
    public string text { get; private set; } = "";

    public override void Load(StringArrayStream columns)
    {
        type = columns.GetInt();
        subject = columns.GetString();
        text = columns.GetString();
    }
}
