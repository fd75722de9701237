/*
 * Drives ScriptEvent, which runs the game's events from rows of integer arrays: terms that must
 * hold, and commands to carry out. CheckTerm measures terms, ExecuteScript runs command lines
 * directly, ExecEvent runs either one event by id or a pass over the table, and UpdateDelayEvents
 * counts down and resumes lists parked by a Delay command. Run counts and hint states live in
 * static tables and parked lists in the company's Root, so each test starts by building a new
 * TestCompany. WithEvents supplies the event rows, and Payments serves as the log of which Money
 * commands ran and in what order.
 */
namespace Glimmerfold.Tests;

public class ScriptTests
{
    /// <summary>
    /// A PlayTime term without operands always holds, so it stands for an event that is ready at
    /// once. The constants are ints because scripts are int arrays and attribute arguments must be
    /// compile-time constants.
    /// </summary>
    private const int Always = (int)Script.Type.PlayTime;
    private const int Money = (int)Script.Type.Money;
    private const int Year = (int)Script.Type.Year;
    private const int Talk = (int)Script.Type.Talk;
    private const int Delay = (int)Script.Type.Delay;
    private const int Unlock = (int)Script.Type.Unlock;
    private const int RandomStart = (int)Script.Type.RandomStart;
    private const int RandomEnd = (int)Script.Type.RandomEnd;

    [Theory]
    [InlineData(true, Money, 2_000_000_000, Script.COMPARA_OVER_UP)]
    [InlineData(false, Money, 0, 6)]
    [InlineData(true, Year, 0, Script.COMPARA_EQUAL)]
    [InlineData(true, (int)Script.Type.Month, 1, Script.COMPARA_EQUAL)]
    [InlineData(true, (int)Script.Type.TheaterLevel, 0, 1, Script.COMPARA_EQUAL)]
    [InlineData(true, (int)Script.Type.MovieRanking, 10_000, Script.COMPARA_EQUAL)]
    [InlineData(false, (int)Script.Type.MovieRankingGenre, 0, 10, Script.COMPARA_UNDER)]
    [InlineData(false, (int)Script.Type.SubFormStart, 0, 0, Script.COMPARA_EQUAL)]
    [InlineData(true, Always)]
    [InlineData(true, Always, 7, 0)]
    [InlineData(false, Always, 7, 1)]
    [InlineData(false, Always, 7, 0, -1)]
    public void TermsMeasureTheGame(bool holds, params int[] term)
    {
        // The balance is larger than an int can hold, so the first row passes only if money is
        // compared as a long. In the other rows the year counts from 0 but the month from 1, and
        // with no film released the ranking reads as 10,000.
        new TestCompany().Save.SetValue(AppData.SAVEL.MONEY, 5_000_000_000, false);

        Assert.Equal(holds, ScriptEvent.CheckTerm(term, false, 0));
    }

    /// <summary>Every event's terms are checked every step, several times a frame at high speed.</summary>
    [Fact]
    public void TheLotsTermsAreMeasuredWithoutAllocating()
    {
        var company = new TestCompany();
        // A stored level of 2 is level 3 to a script, so the term below asks for 3, and the last
        // assertion makes sure that asking for 2 fails.
        company.Studio.level = 2;
        int[][] terms =
        [
            [(int)Script.Type.BuildingLevel, 3, Script.COMPARA_EQUAL],
            [(int)Script.Type.MaxLocationLevel, 1, Script.COMPARA_EQUAL],
            [(int)Script.Type.MaxTheaterLevel, 1, Script.COMPARA_EQUAL],
            [(int)Script.Type.TotalBuilding, 1, Script.COMPARA_EQUAL],
            [(int)Script.Type.Building, 0, 1, Script.COMPARA_EQUAL],
            [(int)Script.Type.Building, 1, 0, Script.COMPARA_EQUAL],
        ];
        // This first pass proves that the terms hold and absorbs any one-time allocation, so the
        // measured pass shows only the recurring cost.
        Assert.True(ScriptEvent.CheckTerm(terms, false, 0));

        long before = GC.GetAllocatedBytesForCurrentThread();
        ScriptEvent.CheckTerm(terms, false, 0);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(ScriptEvent.CheckTerm([[(int)Script.Type.BuildingLevel, 2, Script.COMPARA_EQUAL]], false, 0));
    }

    [Fact]
    public void APassEndsAtATalkAndNoEventRunsTwice()
    {
        // The third event has no terms, and its payment of 2 never appears: a pass skips such a
        // row, and it runs only when called by id.
        var company = WithEvents(([[Always]], [[Money, 1]]), ([[Always]], [[Talk, 0]]), ([], [[Money, 2]]), ([[Always]], [[Money, 3]]));

        // The first pass pays 1 and stops at the talk, leaving the fourth event for the next pass.
        // The third pass finds nothing left to run.
        Assert.IsType<SubFormTalkSub>(ScriptEvent.ExecEvent());
        Assert.Equal([1], Payments(company));
        Assert.Null(ScriptEvent.ExecEvent());
        Assert.Null(ScriptEvent.ExecEvent());
        Assert.Equal([1, 3], Payments(company));
    }

    // Only the last line's screen is handed back, though every line's screen is shown.
    [Theory]
    [InlineData(false, Talk, 0, (int)Script.Type.FlagOff, 1)]
    [InlineData(true, (int)Script.Type.FlagOff, 1, Talk, 0)]
    public void AListReturnsWhatItsLastLineOpened(bool isTalkReturned, int first, int firstOperand, int last, int lastOperand)
    {
        var company = new TestCompany();

        // FlagOff opens no screen, so the list returns null when that line is last, although the
        // talk before it was shown.
        MyFormBase? screen = ScriptEvent.ExecuteScript([[first, firstOperand], [last, lastOperand]], false, null, null, 0, null);

        Assert.Equal(isTalkReturned, screen is SubFormTalkSub);
        Assert.Equal([typeof(SubFormTalkSub)], company.CloseScreens());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1, typeof(SubFormPersonalInfoAppearSub))]
    public void AFoundPersonIsIntroducedOnlyWhenAsked(int showsCard, params Type[] shown)
    {
        var company = new TestCompany();
        company.Town.charaInfos[TestCompany.Support].IsDiscovery = false;

        // The last number of the command decides whether the card is shown; the person is marked
        // as discovered either way.
        ScriptEvent.ExecuteScript([(int)Script.Type.Chara, TestCompany.Support, showsCard], false, null, null, null);

        Assert.True(company.Town.charaInfos[TestCompany.Support].IsDiscovery);
        Assert.Equal(shown, company.CloseScreens());
    }

    [Fact]
    public void AnUnknownMenuLockLiftsNothing()
    {
        var company = new TestCompany();
        AppData.SAVE_DATA_FLAG[] locks = [AppData.SAVE_DATA_FLAG.LOCK_MAKE_MOVIE, AppData.SAVE_DATA_FLAG.LOCK_RANKING, AppData.SAVE_DATA_FLAG.LOCK_DEMAND];
        Array.ForEach(locks, company.Root.On);

        // Unlock 5 matches no menu, so all three locks must stay on. Unlock 1 then lifts only the
        // ranking lock, the middle one of the three.
        ScriptEvent.ExecuteScript([Unlock, 5], false, null, null, null);
        Assert.All(locks, flag => Assert.True(company.Root.IsOn(flag)));

        ScriptEvent.ExecuteScript([Unlock, 1], false, null, null, null);
        Assert.Equal([true, false, true], locks.Select(company.Root.IsOn));
    }

    [Fact]
    public void AMissingEventIsNothing()
    {
        // The table holds a single row with id 2, so the ids tried are a negative one, a gap below
        // the row and one past the end.
        _ = new TestCompany(() => Data.Load(DataTypes.Event, ["2\t0\t0"]));

        Assert.All([-1, 1, 3], id => Assert.Null(ScriptEvent.ExecEvent(id)));
    }

    [Fact]
    public void TheStoryIsSavedAndASecondGameTellsItAgain()
    {
        var company = WithEvents(([[Always]], [[Unlock, 0]]));
        // Both of the hint's scripts hold at once, so the first pass starts it and the second
        // completes it. The save is taken between the two, while the hint is still executing.
        TestTables.Fill(DataTypes.Tutorial, new { startScript_ = new int[][] { [Always] }, endScript_ = new int[][] { [Always] } });
        TutorialData hint = Data.tutorialData[0];
        ScriptEvent.ExecEvent();
        byte[] saved = TestCompany.Bytes(ScriptEvent.SaveOrLoad);
        ScriptEvent.ExecEvent();
        Assert.Equal(TutorialData.TUTORIAL_STATE.COMPLETE, hint.tutorialState_);

        company.Root.NewGame(0);
        Assert.Equal((0, TutorialData.TUTORIAL_STATE.NOT_EXECUTE), (ScriptEvent.GetExecNum(0), hint.tutorialState_));
        // The lock is set again by hand so that its disappearance proves the event really ran a
        // second time.
        company.Root.On(AppData.SAVE_DATA_FLAG.LOCK_MAKE_MOVIE);
        ScriptEvent.ExecEvent();
        Assert.False(company.Root.IsOn(AppData.SAVE_DATA_FLAG.LOCK_MAKE_MOVIE));

        company.Root.NewGame(0);
        // NewGame has just cleared the counts and states, so the values checked next can only come
        // from the saved bytes.
        ScriptEvent.SaveOrLoad(new ByteArrayInputStream(saved));
        Assert.Equal((1, TutorialData.TUTORIAL_STATE.EXCUTING), (ScriptEvent.GetExecNum(0), hint.tutorialState_));
    }

    [Fact]
    public void ASaveFromALongerEventTableLoadsTheRowsThatRemain()
    {
        WithEvents(([], [[Money, 1]]), ([], [[Money, 2]]), ([], [[Money, 3]]));
        ScriptEvent.ExecEvent(1);
        ScriptEvent.ExecEvent(2);
        byte[] saved = TestCompany.Bytes(ScriptEvent.SaveOrLoad);

        // The table now has two rows while the save covers three. The count for row 1 must land on
        // row 1, the extra one is dropped, and asking for the missing row gives 0.
        WithEvents(([], [[Money, 1]]), ([], [[Money, 2]]));
        ScriptEvent.SaveOrLoad(new ByteArrayInputStream(saved));

        Assert.Equal((0, 1, 0), (ScriptEvent.GetExecNum(0), ScriptEvent.GetExecNum(1), ScriptEvent.GetExecNum(2)));
    }

    [Theory]
    [InlineData(2, 4, 2)]
    [InlineData(5, 2, 2)]
    [InlineData(1, 0, 0)]
    public void ARandomBlockRunsDifferentLinesAndNoMoreThanItHas(int asked, int lines, int run)
    {
        // Each line pays a different amount, so distinct payments mean distinct lines. The number
        // run is the smaller of asked and available, 2 when 5 are asked of 2, and the 99 after the
        // block is always paid last, even when the block is empty.
        var company = WithEvents(([], [[RandomStart, asked], .. Enumerable.Range(1, lines).Select(n => new[] { Money, n }), [RandomEnd], [Money, 99]]));

        ScriptEvent.ExecEvent(0);

        Assert.Equal((run + 1, run + 1, 99), (Payments(company).Length, Payments(company).Distinct().Count(), Payments(company)[^1]));
    }

    [Fact]
    public void ADelayResumesAfterASaveWithItsArguments()
    {
        // An operand of int.MinValue + n stands for argument n of the call, so the last line pays
        // argument 1, which is 42.
        var company = WithEvents(([], [[Money, 1], [Delay, 3], [Money, int.MinValue + 1]]));
        ScriptEvent.ExecEvent(0, null, [0, 42]);
        ScriptEvent.UpdateDelayEvents();
        var loaded = new DelayEvent();
        // One of the three steps has already been counted, so the copy must carry the two that
        // remain as well as the arguments. It replaces the parked list and pays on the second
        // update from here.
        TestCompany.Transfer(stream => company.Root.delayEvents_.ElementAt(0).Serialize((OutputStream)stream), stream => loaded.Deserialize((InputStream)stream));
        company.Root.delayEvents_.SetElementAt(loaded, 0);

        ScriptEvent.UpdateDelayEvents();
        Assert.Equal([1], Payments(company));
        ScriptEvent.UpdateDelayEvents();
        Assert.Equal([1, 42], Payments(company));
    }

    [Theory]
    [InlineData(null, typeof(NullReferenceException))]
    [InlineData(new[] { 42 }, typeof(IndexOutOfRangeException))]
    public void AReferenceToAMissingArgumentFailsAsTheArrayWould(int[]? argi, Type error)
    {
        var company = new TestCompany();
        // Argument 1 is asked of no array or of an array of length 1. The error surfaces before
        // any payment is made.
        Assert.IsType(error, Record.Exception(() => ScriptEvent.ExecuteScript([Money, int.MinValue + 1], false, null, argi, null)));
        Assert.Empty(Payments(company));
    }

    [Fact]
    public void AListThatParksAgainWhileResumedIsCountedInTheSameStep()
    {
        var company = WithEvents(([], [[Money, 1], [Delay, 1], [Money, 2], [Delay, 2], [Money, 3]]));
        ScriptEvent.ExecEvent(0);

        // This update resumes the list, pays 2, parks it again for two steps and counts one of
        // them straight away, so 3 is paid on the very next update.
        ScriptEvent.UpdateDelayEvents();
        Assert.Equal([1, 2], Payments(company));
        ScriptEvent.UpdateDelayEvents();
        Assert.Equal([1, 2, 3], Payments(company));
    }

    [Fact]
    public void ADelayOutsideAnEventIsDropped()
    {
        var company = new TestCompany();
        company.Save.SetValue(AppData.SAVEI.TALK_CHARA, 5, true);
        ScriptEvent.ExecuteScript([[Delay, 1], [Money, 1]], false, null, null, 0, null);
        company.Save.SetValue(AppData.SAVEI.TALK_CHARA, 7, true);

        ScriptEvent.UpdateDelayEvents();

        Assert.Empty(Payments(company));
        Assert.Equal(0, company.Root.delayEvents_.Size());
        // The rest of the list is dropped, yet resuming it still puts back the talking character
        // that was set when it was parked, 5 in place of 7.
        Assert.Equal(5, company.Save.GetValue(AppData.SAVEI.TALK_CHARA));
    }

    [Fact]
    public void AContentIsAnnouncedOnceAndItsUsesAddUp()
    {
        var company = WithEvents(([], [[(int)Script.Type.Contents, TestCompany.Content, 3]]));

        ScriptEvent.ExecEvent(0);
        // Calling an event by id runs it again although it has run before, unlike a pass. The uses
        // add up to 3 + 3, but only the first gain opens the screen.
        ScriptEvent.ExecEvent(0);

        Assert.Equal([typeof(SubFormEventGenreSub)], company.CloseScreens());
        Assert.Equal(6, company.Town.genreInfos[TestCompany.Content].GenrePossessionNum);
    }

    /// <summary>
    /// The rows are filled inside the constructor's callback, and a row's position is its event id.
    /// Leave the terms empty for an event that should run only by id.
    /// </summary>
    private static TestCompany WithEvents(params (int[][] Terms, int[][] Commands)[] events) =>
        new(() => TestTables.Fill(DataTypes.Event, [.. events.Select(row => new { termsScript_ = row.Terms, execsScript_ = row.Commands })]));

    /// <summary>
    /// Each Money command leaves one icon in the town, in the order run, so the icons' amounts show
    /// which lines were reached.
    /// </summary>
    private static long[] Payments(TestCompany company) => [.. company.Town.ListResearchPointIcon.Select(icon => icon.PointNum)];
}
