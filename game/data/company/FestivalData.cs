/*
 * Holds one festival row: its terms, point thresholds, period ranges and texts. BaseData.Load
 * takes the id from the first cell and hands the remaining cells to the override here, which reads
 * them from left to right, so the order of its statements is the column layout. GetGrade later
 * gathers the threshold, period range and comment of one place into a tuple, so that a caller need
 * not know which property belongs to which place.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A yearly festival, or an award that films win while they run.</summary>
public sealed class FestivalData : BaseData
{
    /// <summary>First, second and third place, then a nomination.</summary>
    public const int GradeCount = 4;

    public string name_ { get; private set; } = "";
    public int season_ { get; private set; }

    /// <summary>The period of the ceremony; -n is a running award, judged in every nth period.</summary>
    public int period_ { get; private set; }

    public string masterMessage_ { get; private set; } = "";
    public int foreignerRate_ { get; private set; }

    /// <summary>Grades whole films instead of honouring people.</summary>
    public bool isInternational_ { get; private set; }

    /// <summary>A <see cref="TheaterInfo.TYPE"/>.</summary>
    public int targetCountry_ { get; private set; }

    public int bonusPointGenre { get; private set; }

    /// <summary>What a running award judges; none means the average of all parameters.</summary>
    public MovieParam TargetParam { get; private set; }

    /// <summary>
    /// The digit at the end is the place, with Nominate for those below third. GetGrade counts from
    /// 0 instead, so place 0 gives selectionPointsWork1 and place 2 gives selectionPointsWork3.
    /// </summary>
    public int selectionPointsWorkNominate { get; private set; }
    public int selectionPointsWork3 { get; private set; }
    public int selectionPointsWork2 { get; private set; }
    public int selectionPointsWork1 { get; private set; }
    public int selectionPointsDirectorNominate { get; private set; }
    public int selectionPointsDirector { get; private set; }
    public int selectionPointsStaffNominate { get; private set; }
    public int selectionPointsStaff { get; private set; }
    public int selectionPointsActorNominate { get; private set; }
    public int selectionPointActor { get; private set; }
    /// <summary>
    /// The pair without a digit belongs to a nomination. GetGrade returns it for a place other than
    /// 0, 1 or 2, together with selectionPointsWorkNominate.
    /// </summary>
    public int addPeriodMin_ { get; private set; }
    public int addPeriodMax_ { get; private set; }
    public int addPeriod3Min_ { get; private set; }
    public int addPeriod3Max_ { get; private set; }
    public int addPeriod2Min_ { get; private set; }
    public int addPeriod2Max_ { get; private set; }
    public int addPeriod1Min_ { get; private set; }
    public int addPeriod1Max_ { get; private set; }
    public int experiencePointNominate { get; private set; }
    public int experiencePoint { get; private set; }
    /// <summary>
    /// Here the nomination does carry a number: GetGrade(3) returns this text.
    /// </summary>
    public string commentRank4 { get; private set; } = "";
    public string commentRank3 { get; private set; } = "";
    public string commentRank2 { get; private set; } = "";
    public string commentRank1 { get; private set; } = "";
    public int talkNominated { get; private set; }
    public int talkNotNominate { get; private set; }
    public string awardName3 { get; private set; } = "";
    public string awardName2 { get; private set; } = "";
    public string awardName1 { get; private set; } = "";

    /// <summary>
    /// The id is already consumed when this runs. A line that ends early throws a FormatException
    /// instead of leaving the later properties at their defaults.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        season_ = columns.GetInt();
        period_ = columns.GetInt();
        masterMessage_ = columns.GetString();
        foreignerRate_ = columns.GetInt();
        // GetBool takes 0 as true, so a cell of 0 makes the festival international and a cell of 1
        // does not.
        isInternational_ = columns.GetBool();
        targetCountry_ = columns.GetInt();
        bonusPointGenre = columns.GetInt();
        // A cell of -1 becomes MAX_ID, which stands for no parameter. Other numbers are cast
        // without a check that the enum defines them.
        TargetParam = columns.GetEnum(MovieParam.MAX_ID);
        // The places run from the nomination up to first, the reverse of GetGrade. These cells are
        // all integers, so two swapped statements would still load and show only as wrong terms.
        selectionPointsWorkNominate = columns.GetInt();
        selectionPointsWork3 = columns.GetInt();
        selectionPointsWork2 = columns.GetInt();
        selectionPointsWork1 = columns.GetInt();
        selectionPointsDirectorNominate = columns.GetInt();
        selectionPointsDirector = columns.GetInt();
        selectionPointsStaffNominate = columns.GetInt();
        selectionPointsStaff = columns.GetInt();
        selectionPointsActorNominate = columns.GetInt();
        selectionPointActor = columns.GetInt();
        // The period ranges follow the same order, each as a minimum and then a maximum:
        // nomination, third, second, first.
        addPeriodMin_ = columns.GetInt();
        addPeriodMax_ = columns.GetInt();
        addPeriod3Min_ = columns.GetInt();
        addPeriod3Max_ = columns.GetInt();
        addPeriod2Min_ = columns.GetInt();
        addPeriod2Max_ = columns.GetInt();
        addPeriod1Min_ = columns.GetInt();
        addPeriod1Max_ = columns.GetInt();
        experiencePointNominate = columns.GetInt();
        experiencePoint = columns.GetInt();
        commentRank4 = columns.GetString();
        commentRank3 = columns.GetString();
        commentRank2 = columns.GetString();
        commentRank1 = columns.GetString();
        talkNominated = columns.GetInt();
        talkNotNominate = columns.GetInt();
        // Award names also run from third to first, but a nomination has none.
        awardName3 = columns.GetString();
        awardName2 = columns.GetString();
        awardName1 = columns.GetString();
    }

    /// <summary>The terms of a place, counted from 0; every place past the third is a nomination.</summary>
    public (int Threshold, int MinPeriods, int MaxPeriods, string Comment) GetGrade(int place) => place switch
    {
        0 => (selectionPointsWork1, addPeriod1Min_, addPeriod1Max_, commentRank1),
        1 => (selectionPointsWork2, addPeriod2Min_, addPeriod2Max_, commentRank2),
        2 => (selectionPointsWork3, addPeriod3Min_, addPeriod3Max_, commentRank3),
        _ => (selectionPointsWorkNominate, addPeriodMin_, addPeriodMax_, commentRank4),
    };
}
