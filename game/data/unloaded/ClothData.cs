namespace Glimmerfold.Tables;

/// <summary>A costume that can be owned and levelled. No table of these is shipped.</summary>
public sealed class ClothData : BaseData
{
    public const int FLAG_INIT_FIND = 1;
    public const int FLAG_INIT_HAVE = 2;
    public const int FLAG_SALE = 4;
    public const int MAX_LEVEL = 100;

    public string name_ { get; set; } = "";
    public int lockLevel_ { get; set; }
    public string res_ { get; set; } = "";
    public int img_ { get; set; }
    public int buyType_ { get; set; }
    public int buyCost_ { get; set; }
    public int initLevel_ { get; set; }
    public int rank_ { get; set; }

    /// <summary>Each parameter's value at the first and at the top level.</summary>
    public int[][] parameters_ { get; set; } = [];

    public string explain_ { get; set; } = "";

    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        lockLevel_ = columns.GetInt();
        res_ = columns.GetString();
        img_ = columns.GetInt();
        buyType_ = columns.GetInt();
        buyCost_ = columns.GetInt();
        initLevel_ = columns.GetInt();
        rank_ = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        parameters_ = columns.GetIntDoubleArray() ?? [];
        explain_ = columns.GetString();
        flag = columns.GetInt();
    }

    public int level_ { get; set; }
    public int stock_ { get; set; }
    public bool isHave => stock_ > 0;
    public int maxStock => 1;

    public override void NewGame()
    {
        if (Check(FLAG_INIT_FIND))
        {
            Find(false);
        }

        level_ = initLevel_;
        stock_ = Check(FLAG_INIT_HAVE) ? 1 : 0;
    }

    public void AddStock(int num)
    {
        if (!isFound)
        {
            Find(true);
        }

        stock_ = Math.Min(stock_ + num, maxStock);
    }

    public void SubStock(int num) => stock_ = Math.Max(stock_ - num, 0);

    public void LevelUp(int value) => level_ = Math.Min(level_ + value, MAX_LEVEL);

    public int GetParamValue(int paramId) =>
        Graph.Easing(parameters_[paramId][0], parameters_[paramId][1], MAX_LEVEL - 1, level_ - 1, 0);
}
