/*
 * Fixes the number of each name by its position in a list, counted from 0. Script terms and table
 * readers share these vocabularies, so inserting or moving a name renumbers those after it.
 */
namespace Glimmerfold.Content.Tables;

/// <summary>The names that the sources use for the game's enumerations, each in the game's order.</summary>
internal static class Words
{
    /// <summary>
    /// The highest rank that a row's "rank" cell may hold; the lowest is 0.
    /// </summary>
    public const int TopRank = 5;
    public const int PeriodsInSeason = 16;

    public static Vocabulary Qualities { get; } =
        new("a film's quality", "buzz fame story twist character world thrills romance acting laughs music craft");

    /// <summary>
    /// Some names recur in Qualities under other numbers: "acting" is 6 here but 8 there.
    /// </summary>
    public static Vocabulary Abilities { get; } = new("a person's ability", "renown charisma talent skill buzz fame acting trust");

    public static Vocabulary Jobs { get; } = new("a job", "director writer camera effects sound editor actor");

    /// <summary>
    /// Without the director, "writer" is 0 here but 1 in Jobs.
    /// </summary>
    public static Vocabulary Steps { get; } = new("a step of production", "writer camera effects sound editor");

    /// <summary>
    /// The count is also where theme numbers begin, so another genre would shift them all.
    /// </summary>
    public static Vocabulary Genres { get; } = new("a genre", "road action romance scifi family documentary");

    public static Vocabulary Emotions { get; } = new("an emotion", "laughter fear tears anger surprise love");

    public static Vocabulary FanGroups { get; } = new("a group of fans", "boys girls men women grandpas grandmas");

    /// <summary>
    /// Hyphens keep a name whole, since a space would split it in two.
    /// </summary>
    public static Vocabulary Awards { get; } =
        new("an award", "script camera sound effects editing supporting-actress supporting-actor actress actor director film");

    public static Vocabulary Sexes { get; } = new("man or woman", "man woman");

    public static Vocabulary Seasons { get; } = new("a season", "spring summer autumn winter");

    public static Vocabulary Regions { get; } = new("a region", "home europe north-america asia south-america oceania africa");

    /// <summary>The sets of themes that turn up together in buildings, at locations and on sales trips.</summary>
    public static Vocabulary Shelves { get; } = new("a shelf of themes", "everyday outdoors town arts history mystery science legend");
}
