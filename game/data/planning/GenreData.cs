/*
 * Describes one genre or one content; both kinds share this class and its columns, and type_ tells
 * them apart. Load fills the row in column order, after which the rest of the program can only
 * read it. The first and max pairs are just end points: the row does not know how many films used
 * it, so the value in between is worked out by the caller. GetGenreBonus serves the shooting steps
 * by turning a film parameter into the matching bonus column.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>A genre or a content. The first and max pairs grow with the number of films that used it.</summary>
public sealed class GenreData : BaseData
{
    /// <summary>
    /// These two numbers are the values stored in the type_ column, so changing either means
    /// changing the table as well.
    /// </summary>
    public const int TypeGenre = 0;
    public const int TypeContent = 1;

    public string name_ { get; private set; } = "";

    /// <summary><see cref="TypeGenre"/> or <see cref="TypeContent"/>.</summary>
    public int type_ { get; private set; }

    /// <summary>The company rank that reveals it; -1 for none.</summary>
    public int discoveryCompanyRank_ { get; private set; }

    public int picU { get; private set; }
    public int picV { get; private set; }
    public int groupIdForLocation { get; private set; }
    public int groupIdForBuilding { get; private set; }
    public int groupIdForSale { get; private set; }
    public int minPrice { get; private set; }
    public int maxPrice { get; private set; }

    /// <summary>A <see cref="MovieDataMine.Emotion"/> that the genre's scenes aim for.</summary>
    public int emotion1 { get; private set; }

    public int emotion2 { get; private set; }

    /// <summary>Picks the acting scene: Road, Action, Love, SF, Family or Document.</summary>
    public string actingName { get; private set; } = "";

    /// <summary>
    /// First of five first and max pairs: period, cost, topicality, popularity and story.
    /// </summary>
    public int firstPeriod { get; private set; }
    public int maxPeriod { get; private set; }
    public int firstCost { get; private set; }
    public int maxCost { get; private set; }
    public int firstTopicality { get; private set; }
    public int maxTopicality { get; private set; }
    public int firstPopularity { get; private set; }
    public int maxPopularity { get; private set; }
    public int firstStory { get; private set; }
    public int maxStory { get; private set; }
    /// <summary>
    /// First of twelve bonuses, one for each case in GetGenreBonus. Topicality, popularity and
    /// story also have a first and max pair above; those are separate columns, and GetGenreBonus
    /// never returns them. A new film parameter needs a property, a read in Load and a case in the
    /// switch, since a parameter without a case quietly yields 0 instead of throwing as
    /// CharaData.GetRange does.
    /// </summary>
    public int genreBonusTopicality { get; private set; }
    public int genreBonusPopularity { get; private set; }
    public int genreBonusStory { get; private set; }
    public int genreBonusSurprise { get; private set; }
    public int genreBonusCharacter { get; private set; }
    public int genreBonusWorldView { get; private set; }
    public int genreBonusHaraHara { get; private set; }
    public int genreBonusRomance { get; private set; }
    public int genreBonusAction { get; private set; }
    public int genreBonusLaugh { get; private set; }
    public int genreBonusMusic { get; private set; }
    public int genreBonusTechnology { get; private set; }

    /// <summary>Fitness by location id.</summary>
    public int[] roke { get; private set; } = [];

    /// <summary>
    /// Reads by position, so each statement stands where its column stands in the table. Most cells
    /// are plain numbers, which means that a read in the wrong place raises no error and only shows
    /// up as odd values in play.
    /// </summary>
    public override void Load(StringArrayStream columns)
    {
        name_ = columns.GetString();
        type_ = columns.GetInt();
        discoveryCompanyRank_ = columns.GetInt();
        picU = columns.GetInt();
        picV = columns.GetInt();
        groupIdForLocation = columns.GetInt();
        groupIdForBuilding = columns.GetInt();
        groupIdForSale = columns.GetInt();
        minPrice = columns.GetInt();
        maxPrice = columns.GetInt();
        // Both emotions are read as plain numbers, without the MAX_ID argument that enum columns
        // pass to GetEnum, so the properties stay of type int.
        emotion1 = columns.GetInt();
        emotion2 = columns.GetInt();
        actingName = columns.GetString();
        // The pairs are stored side by side, first and then max, not as all the first values
        // followed by all the max values.
        firstPeriod = columns.GetInt();
        maxPeriod = columns.GetInt();
        firstCost = columns.GetInt();
        maxCost = columns.GetInt();
        firstTopicality = columns.GetInt();
        maxTopicality = columns.GetInt();
        firstPopularity = columns.GetInt();
        maxPopularity = columns.GetInt();
        firstStory = columns.GetInt();
        maxStory = columns.GetInt();
        // The bonuses follow the same order as the cases in GetGenreBonus, which makes the two
        // lists easy to check against each other.
        genreBonusTopicality = columns.GetInt();
        genreBonusPopularity = columns.GetInt();
        genreBonusStory = columns.GetInt();
        genreBonusSurprise = columns.GetInt();
        genreBonusCharacter = columns.GetInt();
        genreBonusWorldView = columns.GetInt();
        genreBonusHaraHara = columns.GetInt();
        genreBonusRomance = columns.GetInt();
        genreBonusAction = columns.GetInt();
        genreBonusLaugh = columns.GetInt();
        genreBonusMusic = columns.GetInt();
        genreBonusTechnology = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        roke = columns.GetIntArray() ?? [];
    }

    /// <summary>What the genre adds to a film parameter in a shooting step.</summary>
    public int GetGenreBonus(MovieParam param) => param switch
    {
        MovieParam.TOPICALITY => genreBonusTopicality,
        MovieParam.POPULARITY => genreBonusPopularity,
        MovieParam.STORY => genreBonusStory,
        MovieParam.SURPRISE => genreBonusSurprise,
        MovieParam.CHARACTER => genreBonusCharacter,
        MovieParam.WORLD_VIEW => genreBonusWorldView,
        MovieParam.HARA_HARA => genreBonusHaraHara,
        MovieParam.ROMANCE => genreBonusRomance,
        MovieParam.ACTION => genreBonusAction,
        MovieParam.LAUGH => genreBonusLaugh,
        MovieParam.MUSIC => genreBonusMusic,
        MovieParam.TECHNOLOGY => genreBonusTechnology,
        _ => 0,
    };
}
