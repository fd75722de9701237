/*
 * Builds the tables of genres, themes, how well the two match, publicity and random titles. Genres
 * and themes share the Genre table, genres first, so Genre and Theme must yield the same columns
 * in the same order, with fillers where one kind has no value. Values and Fitness supply the parts
 * that both have. Matches relies on that order when it computes a theme's number.
 */
using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The columns of the tables that a proposal is made from.</summary>
internal sealed class PlanningTables(TableBook book)
{
    /// <summary>
    /// Fills both emotion columns of a theme, since only genres have emotions in the source.
    /// </summary>
    private const int NoEmotion = 6;
    private const int BestMatch = 4;

    /// <summary>
    /// Indexed by the genre's row number, so the order must follow the genres table, and a seventh
    /// genre would need a seventh entry. Themes take the first one as a filler.
    /// </summary>
    private static readonly string[] Skits = ["Road", "Action", "Love", "SF", "Family", "Document"];
    private static readonly Vocabulary Occasions = new("an occasion", "none announcement preview trailer festival");
    private static readonly Vocabulary Gains = new("something that publicity raises", "audience periods nothing");
    private static readonly Vocabulary TitleParts = new("a part of a title", "whole first second");

    public GameTable[] Compile() =>
    [
        GameTable.Of<Field[]>("Genre", [.. book.OneForEach(Words.Genres, "genres").Select(Genre), .. book["themes"].Select(Theme)], line => line),
        GameTable.Of("combination", book["themes"], Matches),
        GameTable.Of("Publicity", book["publicity"], Publicity),
        GameTable.Of("RandomName", book["titles"], row => [row.Text("words", room: 19), TitleParts[row["part"]]]),
    ];

    /// <summary>
    /// Themes come after the genres in the Genre table, so a theme's number is offset by the number
    /// of genres: with 8 genres, theme 0 is number 8.
    /// </summary>
    private static Field[] Matches(Row row) =>
        [Words.Genres.Count + row.Id, .. List([.. Words.Genres.Names.Select(genre => row[genre].Between(0, BestMatch))])];

    /// <summary>
    /// Three thresholds split the scale into four bands, which is why there are four gains and four
    /// results. Changing one count means changing the others.
    /// </summary>
    private static Field[] Publicity(Row row) =>
    [
        row.Text("name", room: 14),
        .. row.Ranges("cost"),
        Occasions[row["occasion"]],
        row["preset"].Flag,
        Unread,
        row["picture"].Resource<RESGAME_IMG>(),
        row.Text("about", room: 40),
        Words.Qualities[row["judged-by"]],
        .. row.Ladder("thresholds", 3),
        Gains[row["raises"]],
        .. row.Ladder("gains", 4),
        .. row.Texts("results", room: 34, least: 4)[..4],
        row.OpeningRank,
    ];

    /// <summary>
    /// The 0 after the name marks a genre, where Theme writes 1. The icon columns come from the row
    /// number instead of the source, and the shelf and price columns hold fillers.
    /// </summary>
    private Field[] Genre(Row row) =>
    [
        row.Text("name", room: 14),
        0,
        row.OpeningRank,
        row.Id + 1,
        0,
        .. Each([Cell.None, Cell.None, Cell.None]),
        Unread,
        Unread,
        Words.Emotions[row["emotion1"]],
        Words.Emotions[row["emotion2"]],
        Skits[row.Id],
        .. Values(row),
        .. Each(Words.Qualities.Amounts(row["bonus"])),
        .. Fitness(row),
    ];

    /// <summary>
    /// The one shelf fills three columns, and zeros stand where a genre has its bonus for each
    /// quality.
    /// </summary>
    private Field[] Theme(Row row) =>
    [
        row.Text("name", room: 14),
        1,
        row.OpeningRank,
        .. row.Numbers("icon-x", "icon-y"),
        .. Each(Enumerable.Repeat(Words.Shelves.OrNone(row["shelf"]), 3)),
        .. row.Ranges("price"),
        NoEmotion,
        NoEmotion,
        Skits[0],
        .. Values(row),
        .. Each(new int[Words.Qualities.Count]),
        .. Fitness(row),
    ];

    private static Field[] Values(Row row) => [.. row.Numbers("periods", "periods"), .. row.Ranges("cost", "buzz", "fame", "story")];

    /// <summary>For each location: 2 where it is ideal, 0 where it is unfit, and otherwise 1.</summary>
    private Field[] Fitness(Row row)
    {
        // Both lists run in the order of the locations table, so they can be zipped. With three
        // locations, the first ideal and the last unfit, the result is 2, 1, 0. Ideal is tested
        // first, so it wins if a location is named in both.
        Vocabulary locations = book.Keys("locations");
        return List([.. locations.Listed(row["ideal"]).Zip(locations.Listed(row["unfit"]), (ideal, unfit) => ideal ? 2 : unfit ? 0 : 1)]);
    }
}
