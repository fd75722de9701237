namespace Glimmerfold.Tables;

/// <summary>How well one content goes with each genre.</summary>
public sealed class CombinationData : BaseData
{
    public int contentId { get; private set; }

    /// <summary>0 (worst) to 4 by genre id.</summary>
    public int[] genre { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        contentId = columns.GetInt();
        genre = columns.GetIntArray() ?? [];
    }
}
