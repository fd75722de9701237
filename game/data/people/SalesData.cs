/*
 * Describes one sales trip: when it is revealed, what it costs, how it is drawn and what it can
 * bring. Load fills the row from its cells in column order, and nothing else here assigns the
 * properties. The row only stores the bounds of each gain; drawing a value between them and
 * reducing it above the limit is left to the code that runs the trip.
 */
namespace Glimmerfold.Tables;

/// <summary>A sales trip that a director can be sent on. Each gain has a range, and a limit above which it dwindles.</summary>
public sealed class SalesData : BaseData
{
    public string name_ { get; private set; } = "";

    /// <summary>The company rank that reveals it; -1 for none.</summary>
    public int discoveryCompanyRank_ { get; private set; }

    /// <summary>Price in research points.</summary>
    public int cost_ { get; private set; }

    /// <summary>
    /// Separate from cost_, which is paid in research points.
    /// </summary>
    public int money { get; private set; }
    public int picU { get; private set; }
    public int picV { get; private set; }
    public int sebFrameBg { get; private set; }
    /// <summary>
    /// First of six groups of Min, Max and Limit. Min and Max bound the gain itself, while Limit
    /// marks where the gain begins to dwindle, so Limit need not lie near the other two.
    /// </summary>
    public int expMin_ { get; private set; }
    public int expMax_ { get; private set; }
    public int expLimit_ { get; private set; }
    /// <summary>
    /// Bounds of a gain, like the groups around it, and unrelated to cost_, the price of the trip.
    /// </summary>
    public int costMin_ { get; private set; }
    public int costMax_ { get; private set; }
    public int costLimit_ { get; private set; }
    public int popularityMin_ { get; private set; }
    public int popularityMax_ { get; private set; }
    public int popularityLimit_ { get; private set; }
    public int charismaMin_ { get; private set; }
    public int charismaMax_ { get; private set; }
    public int charismaLimit_ { get; private set; }
    public int talentMin_ { get; private set; }
    public int talentMax_ { get; private set; }
    public int talentLimit_ { get; private set; }
    public int skillMin_ { get; private set; }
    public int skillMax_ { get; private set; }
    public int skillLimit_ { get; private set; }
    public int getContentGroup { get; private set; }
    public int contentGetRate_ { get; private set; }

    /// <summary>
    /// Each read takes the next cell, so the statements must keep the order of the table's columns.
    /// Within a group that order is Min, Max, Limit; swapping two of them would still load without
    /// an error, but with the wrong meaning.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        discoveryCompanyRank_ = columns.GetInt();
        cost_ = columns.GetInt();
        money = columns.GetInt();
        picU = columns.GetInt();
        picV = columns.GetInt();
        sebFrameBg = columns.GetInt();
        expMin_ = columns.GetInt();
        expMax_ = columns.GetInt();
        expLimit_ = columns.GetInt();
        costMin_ = columns.GetInt();
        costMax_ = columns.GetInt();
        costLimit_ = columns.GetInt();
        popularityMin_ = columns.GetInt();
        popularityMax_ = columns.GetInt();
        popularityLimit_ = columns.GetInt();
        charismaMin_ = columns.GetInt();
        charismaMax_ = columns.GetInt();
        charismaLimit_ = columns.GetInt();
        talentMin_ = columns.GetInt();
        talentMax_ = columns.GetInt();
        talentLimit_ = columns.GetInt();
        skillMin_ = columns.GetInt();
        skillMax_ = columns.GetInt();
        skillLimit_ = columns.GetInt();
        getContentGroup = columns.GetInt();
        contentGetRate_ = columns.GetInt();
    }
}
