/*
 * Checks the way from tab-separated text to the game's data tables, and a few lookups that rest on
 * them. Lines are given inline to StringArrayStream, Data.LoadData or Data.Load; LoadData hands
 * its rows back, while Load fills the shared tables that lookups such as
 * ReviewCommentData.ForScore then read. A test that uses a lookup must therefore load its table
 * first.
 */
namespace Glimmerfold.Tests;

public class TableTests
{
    [Fact]
    public void CellsKeepTheirTextAndZeroIsTrue()
    {
        // Lists carry their length in front: "2 1 5 0" is two lists, one holding 5 and one empty,
        // and "3 0 1 0" is three flags. A -1 gives the fallback for an enum and null for a list.
        var cells = new StringArrayStream(" +7\t\t0\t1\t256\t-1\t-1\t2\t1\t5\t0\t3\t0\t1\t0\tend\r");

        Assert.Equal(7, cells.GetInt());
        Assert.Equal("", cells.GetString());
        Assert.Equal([true, false, true], [cells.GetBool(), cells.GetBool(), cells.GetBool()]);
        Assert.Equal(EnumData.FanType.MAX_ID, cells.GetEnum(EnumData.FanType.MAX_ID));
        Assert.Null(cells.GetIntArray());
        Assert.Equal([[5], []], cells.GetIntDoubleArray());
        Assert.Equal([true, false, true], cells.GetBoolArray()!);
        Assert.Equal("end\r", cells.GetString());
        // Skipping past the last cell does not throw; the read after it does.
        cells.skip();
        Assert.Throws<FormatException>(() => cells.GetString());
    }

    [Fact]
    public void RowsGoToTheirIdsAndTheLaterOfTwoWins()
    {
        ManualData?[] pages = Data.LoadData<ManualData>(["0\ta", "3\tb\tignored", "3\tc"]);

        // The array reaches up to the highest id, 3, with null for the missing ids 1 and 2. With
        // no lines at all it still has one null entry.
        Assert.Equal(["a", null, null, "c"], pages.Select(page => page?.texts));
        Assert.Null(Assert.Single(Data.LoadData<ManualData>([])));
    }

    [Theory]
    [InlineData("0\t7.0\t0")]
    [InlineData("0\t\t0")]
    [InlineData("0\t0")]
    [InlineData("0\t1\t-1\t0")]
    [InlineData("-2\t0\t0")]
    [InlineData(" ")]
    public void ABadLineFailsTheLoadAndNamesItsTable(string line)
    {
        // An event line is an id and two lists of lists, so these cases break a number, a length,
        // the second list or the id. Whatever goes wrong, the load reports one exception type,
        // with the table's file name in front.
        var error = Assert.Throws<InvalidDataException>(() => Data.Load(DataTypes.Event, [line]));

        Assert.StartsWith("Event.txt", error.Message, StringComparison.Ordinal);
    }

    // A list cell of -1 is no list; the rows keep an empty one, so that an event without terms or commands is simply never due.
    [Fact]
    public void ARowWithoutItsListsKeepsEmptyOnes()
    {
        _ = new TestCompany(() => Data.Load(DataTypes.Event, ["0\t-1\t-1"]));
        TalkData talk = Data.LoadData<TalkData>(["0\t0\tdummy\t0\t-1\t-1\tdummy\t-1"])[0]!;

        Assert.Equal((0, 0, 0), (Data.eventData[0]!.termsScript_.Length, Data.eventData[0]!.execsScript_.Length, talk.text.Length));
        Assert.False(ScriptEvent.CheckTerm(0));
        Assert.Null(ScriptEvent.ExecEvent(0));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(11, 3)]
    [InlineData(25, 6)]
    [InlineData(24, 5)]
    public void EveryCriticsScoreHasAComment(int score, int row)
    {
        int[] limits = [0, 5, 10, 15, 20, 22, 25];
        TestTables.Fill(DataTypes.ReviewComment, [.. limits.Select(maxPoint => new { maxPoint })]);

        // Scores 1 and 11 get the first row whose limit reaches them, 5 and 15. A 24 is past 22
        // yet stays on row 5; row 6 is for 25 itself.
        Assert.Equal(row, ReviewCommentData.ForScore(score).id);
    }

    [Theory]
    [InlineData("Night Tide", "0\tNight\t1", "1\tTide\t2")]
    [InlineData("Nineteen bytes long", "0\tTwenty bytes, sadly!\t0", "1\tNineteen bytes long\t0")]
    [InlineData("Only an ending", "0\tOnly an ending\t2")]
    [InlineData("Only a start", "0\tOnly a start\t1")]
    public void ARandomTitleFitsOrIsGivenUpOn(string title, params string[] rows)
    {
        _ = new TestCompany();
        // The last cell is 1 for a start, 2 for an ending and 0 for a whole title. Twenty bytes
        // are too long and nineteen fit; a start or an ending without its partner is returned
        // alone.
        Data.Load(DataTypes.RandomName, rows);

        // Only English puts a space between the pieces.
        Assert.Equal(Squeeze(title), Squeeze(RandomNameData.GetRandomName()));

        static string Squeeze(string text) => text.Replace(" ", "", StringComparison.Ordinal);
    }

    [Fact]
    public void AScreenNameMatchesWithoutItsLineEndAndAnEventCountsItsRuns()
    {
        Data.Load(DataTypes.SubForm, ["0\tSubFormShop\r", "1\tSubFormBank"]);
        // The pair is a script type and a SubForm row id. Id 0 matches SubFormShopSub despite the
        // line end and the added "Sub"; the END event and id 1, the bank, do not.
        int[][] onShopStart = [[(int)Script.Type.SubFormStart, 0]];
        Assert.Equal((true, false, false), (
            SelectForm.IsTermScriptSubFormOn(onShopStart, "SubFormShopSub", SubFormEx.EVENT_ID.START),
            SelectForm.IsTermScriptSubFormOn(onShopStart, "SubFormShopSub", SubFormEx.EVENT_ID.END),
            SelectForm.IsTermScriptSubFormOn([[(int)Script.Type.SubFormStart, 1]], "SubFormShopSub", SubFormEx.EVENT_ID.START)));

        var run = Assert.Single(Data.LoadData<EventData>(["0\t0\t0"]))!;
        Assert.False(run.isExecuted);
        run.CountRun();
        run.CountRun();
        Assert.Equal((2, true), (run.execNum_, run.isExecuted));
    }

    [Fact]
    public void TheShootingLinesCanBeReachedByNameAndTheCameraHasNone()
    {
        Assert.Equal(["未使用"], Define.SHOOTING_VOICE_CAMERA2_3);
        Assert.Equal(["もう少し書き足しましょう", "あと50ページかきます!"], Define.SHOOTING_VOICE_SCENARIO1_3);
        // The digits in a member's name are the two numbers passed to GetShootingVoices.
        Assert.Equal(Define.GetShootingVoices(EnumData.WorkingProcess.SPECIAL_EFFECT, 4, 5), Define.SHOOTING_VOICE_EFFECT4_5);
        Assert.Equal(["かなりの編集ができました", "ふぅ、良い出来だ"], Define.SHOOTING_VOICE_EDIT4_5);
    }
}
