/*
 * Lays out the tables for theaters, fans, critics and their verdicts, rival companies, ranks and
 * awards. Compile sends the wider rows to their own methods and handles the short ones in lambdas.
 * Beyond placing columns, the row methods check values against each other, such as two divisors or
 * a rival's limit and its opening sum, and turn years and periods that count from 1 into numbers
 * that count from 0. Critic also joins in the speaker who has the same key.
 */
using static Glimmerfold.Content.Tables.Field;

namespace Glimmerfold.Content.Tables;

/// <summary>The columns of the tables that judge a finished film and the company behind it.</summary>
internal sealed class ReleaseTables(TableBook book)
{
    private const int Critics = 4;
    /// <summary>
    /// Sizes both the verdicts table and the ladder of periods in Critic, so the two stay in step.
    /// </summary>
    private const int ReviewGrades = 7;
    private const int TastesOfACritic = 4;

    /// <summary>
    /// The features table is matched to these words, and their order is the order of the rows in
    /// RankPoint. "unused" holds a place there too, so dropping it would shorten the table.
    /// </summary>
    private static readonly Vocabulary Features = new("a feature", "two-themes two-genres two-leads two-supports unused");
    /// <summary>
    /// A rank stores the position of its condition: "money" is 0 and "awards" is 11. Insert a word
    /// in the middle and the ranks after it change their meaning.
    /// </summary>
    private static readonly Vocabulary Conditions =
        new("a rank condition", "money research best-audience films fans requests place buildings locations review top-prizes awards");

    public GameTable[] Compile() =>
    [
        GameTable.Of("Theater", book["theaters"], Theater),
        GameTable.Of("Fan", book.OneForEach(Words.FanGroups, "fans"), Fans),
        GameTable.Of("Review", book.Exactly(Critics, "critics"), Critic),
        GameTable.Of("ReviewComment", book.Exactly(ReviewGrades, "verdicts"), row => [row["up-to"].Number, .. List(row.Texts("says", room: 64, least: 2))]),
        GameTable.Of("OtherCompany", book["rivals"], Rival),
        GameTable.Of("Rank", book["ranks"], row => [row.OpeningRank, Conditions[row["condition"]], row["needs"].Number, ""]),
        GameTable.Of("RankPoint", book.OneForEach(Features, "features"), row => [row.OpeningRank, row.Text("news", room: 36)]),
        GameTable.Of("Award", book.OneForEach(Words.Awards, "awards"), row => [row.Text("name", room: 17)]),
    ];

    /// <summary>
    /// Names of theaters in the home region have room for 14, others for 9. The good divisor may
    /// not exceed the poor one: if the poor divisor is 10, the good one must lie between 1 and 10.
    /// The poor divisor is read with a minimum of 1, so that range is never empty.
    /// </summary>
    private static Field[] Theater(Row row) =>
    [
        row.Text("name", room: row["region"].Text == "home" ? 14 : 9),
        row["frame"].Number,
        Words.Regions[row["region"]],
        .. row.Ranges("shipping"),
        row["levels"].Between(2, 99),
        Words.Qualities[row["lock"]],
        .. row.Ladder("lock-values", 3),
        .. row.Numbers("turnout", "cut"),
        .. row.Ranges("expects"),
        row["poor-divisor"].Between(1, 100),
        row["good-divisor"].Between(1, row["poor-divisor"].Number),
        .. row.Ranges("seats"),
        row.OpeningRank,
        .. row.Numbers("build", "contract"),
        .. row.Ranges("upgrade"),
        row["agency"].Flag,
    ];

    /// <summary>
    /// Both liked qualities are followed by the same "expects" range, so one source cell fills two
    /// pairs of columns. Each of the three pictures has an unread column before it.
    /// </summary>
    private static Field[] Fans(Row row) =>
    [
        row.Id,
        row.Text("name", room: 12),
        .. ((string[])["picture", "formal", "tourist"]).SelectMany(column => new[] { Unread, row[column].Resource<RESCHARA_IMG>() }),
        Words.Qualities[row["likes1"]],
        .. row.Ranges("expects"),
        Words.Qualities[row["likes2"]],
        .. row.Ranges("expects"),
        row["saturation"].Between(1, int.MaxValue),
        .. row.Ranges("weight"),
    ];

    /// <summary>
    /// The source counts years and periods from 1 and the table from 0, so year 1, period 1 becomes
    /// 0 and 0. The limit may equal the opening value but not fall below it.
    /// </summary>
    private static Field[] Rival(Row row) =>
    [
        row.Text("title", room: 22),
        row["opening"].Number,
        .. row.Ranges("gain"),
        row["limit"].Between(row["opening"].Number, int.MaxValue),
        row["year"].Between(1, 99) - 1,
        Words.Seasons[row["season"]],
        row["period"].Between(1, Words.PeriodsInSeason) - 1,
        row["run"].Number,
        0,
    ];

    private Field[] Critic(Row row)
    {
        // A critic's key must also be a key in speakers, because the picture and the name come
        // from there. The name has room for 11 here against 22 in the speakers' own table, so a
        // critic needs a shorter one.
        Row speaker = book.Find("speakers", row.Key);
        // The columns after the tastes have fixed places, so a list of another length would shift
        // them; it throws instead. Both ends of the divisor range must likewise be above 0.
        Cell[] tastes = row["weighs"].Words is { Length: TastesOfACritic } four ? four : throw row["weighs"].Mistake("A critic weighs four qualities.");
        return
        [
            Unread,
            speaker["picture"].Resource<RESGAME_IMG>(),
            speaker.Text("name", room: 11),
            .. row["divisor"].Range is ( > 0, > 0) ? row.Ranges("divisor") : throw row["divisor"].Mistake("A divisor is at least 1."),
            .. Each(tastes.Select(taste => Words.Qualities[taste])),
            Words.Genres[row["loves"]],
            .. row.Ladder("periods", ReviewGrades),
        ];
    }
}
