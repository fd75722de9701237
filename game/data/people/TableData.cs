/*
 * Pairs a level with its experience threshold and scales that threshold to a person's rate.
 */
namespace Glimmerfold.Tables;

/// <summary>The experience needed to reach one level.</summary>
public sealed class TableData : BaseData
{
    public int level_ { get; private set; }
    public int exp_ { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        level_ = columns.GetInt();
        exp_ = columns.GetInt();
    }

    /// <summary>
    /// Multiplies before dividing to keep precision, then drops the fraction: rate 75 with exp_ 50
    /// gives 3750 / 100 = 37. The product itself must fit in an int.
    /// </summary>
    public int GetExp(int rate) => rate * exp_ / 100;
}
