namespace Glimmerfold.Tables;

/// <summary>What a critic says about a score. The first and last rows are for the lowest and the highest score alone.</summary>
public sealed class ReviewCommentData : BaseData
{
    private const int WorstRow = 0;
    private const int BestRow = 6;

    public int maxPoint { get; private set; }
    public string[] comment { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        maxPoint = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        comment = columns.GetStringArray() ?? [];
    }

    /// <summary>The row for a critic's score. A score that no row covers takes the best ordinary row, not the words for a zero.</summary>
    public static ReviewCommentData ForScore(int score)
    {
        ReviewCommentData[] rows = Data.reviewCommentData;
        if (score == rows[WorstRow].maxPoint)
        {
            return rows[WorstRow];
        }

        if (score == rows[BestRow].maxPoint)
        {
            return rows[BestRow];
        }

        return Array.Find(rows[(WorstRow + 1)..BestRow], row => row.maxPoint >= score) ?? rows[BestRow - 1];
    }
}
