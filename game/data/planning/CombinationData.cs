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
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        genre = columns.GetIntArray() ?? [];
    }
}
