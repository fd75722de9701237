using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Every screen of <c>./check shots</c> in each window shape, in both languages, through <c>./check fit</c>.</summary>
public sealed class FitCheckTests
{
    [Theory]
    [InlineData("1280x720")]
    [InlineData("853x480")]
    [InlineData("720x1280")]
    public void Every_screen_fits_each_window_shape_in_both_languages(string size) => FitCheck.Expect(FitCommand.Look(["en", "ja"], [size], FitCheck.All, TextWriter.Null));

    /// <summary>A look at a shot that does not stage fails, whatever kind of line its test keeps: here a shot that no screen has.</summary>
    [Fact]
    public void A_look_at_a_shot_that_does_not_stage_fails()
    {
        var failure = Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => FitCheck.Lines("SubFormNoSuchScreenSub", "en", 1280, 720));
        Assert.Contains("SubFormNoSuchScreenSub did not stage", failure.Message, StringComparison.Ordinal);
        Assert.Equal("fine", FitCheck.Staged("fixture", "fine"));
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => FitCheck.Staged("fixture", "overprint\tx\t0\t0\t1\t1\tdetail\n!staging failed"));
    }

    /// <summary>A continued game is staged once its side buttons have slid in, as a new one is: a screen staged sooner catches them past the window's edge.</summary>
    [Fact]
    public void A_continued_game_stages_the_lot_with_its_side_buttons_inside_the_window()
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfold-slot-").FullName;
        try
        {
            Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(DataPath: folder));
                game.StartNewGame();
                Assert.True(AppData.GetInstance().frmSelect_.SaveGame());
                game.Step(5);
            });
            var findings = FitCheck.Staged("SelectForm", Isolation.Run(() => FitShot.Look("SelectForm", "en", 1280, 720, folder)));
            Assert.DoesNotContain(findings.Split('\n'), line => line.Contains("MainScreenSub", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The game made to be continued is saved wherever its year ends, and may open onto a step that holds the lot, such
    /// as a film's choice of location: the staging answers it and stands on the lot with its main buttons.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void A_continued_game_is_staged_on_the_lot_whatever_its_year_ended_on(string madeIn)
    {
        var folder = Directory.CreateTempSubdirectory("glimmerfold-slot-").FullName;
        try
        {
            Isolation.Run(() => ContinuedGame.Make(madeIn, folder));
            var staged = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(FitCommand.Other(madeIn), DataPath: folder, ContinuesSlot: true)).StartNewGame();
                return $"{TownPlay.Town.State} {GameDriver.Top?.GetType().Name} free={LotHand.IsFree && GameDriver.Offers(CUSTOM_KEY_ID.GOTO_DEMAND)}";
            });
            Assert.Equal($"{SelectForm.STATE.MAIN} {nameof(SelectForm)} free=True", staged);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A game played a year in one language, saved and continued in the other, shows every screen in the language it continues in,
    /// but for the names that it gave its people and films, and every screen can be staged in it. Only the language is judged
    /// here: a lot grown for a year is another lot than a new one, and the shapes' lists are a new game's.
    /// </summary>
    [Fact]
    public void A_game_continued_in_the_other_language_shows_no_word_of_the_one_it_was_made_in()
    {
        var (findings, failures) = FitCommand.Look(["en", "ja"], ["1280x720"], new Regex("", RegexOptions.None, TimeSpan.FromSeconds(1)), TextWriter.Null, isContinued: true);
        var leaks = findings.Where(finding => finding.Kind == FitKinds.WrongLanguage).Select(finding => finding.ToString()).Distinct().ToList();
        Assert.True(leaks.Count == 0, $"words of the other language:\n{string.Join('\n', leaks)}");
        Assert.Equal(0, failures);
    }
}

/// <summary>What the fit tests share: the pattern for every screen, and the judgement of what a look found.</summary>
internal static class FitCheck
{
    public static readonly Regex All = new("", RegexOptions.None, TimeSpan.FromSeconds(1));

    /// <summary>
    /// What the check still finds and is yet to be mended, a list to each shape but the wide one's, which came first.
    /// A finding not on the lists fails; one mended comes off them.
    /// </summary>
    private static HashSet<string> Known() =>
        Directory.GetFiles(Path.Combine(Repository.Root, "tests", "game", "fit"), "known-findings*.txt")
            .SelectMany(File.ReadAllLines).Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet(StringComparer.Ordinal);

    /// <summary>The kinds whose findings the whole check weighs against its lists of what is yet to be mended, not a test of one screen.</summary>
    private static readonly string[] ListedKinds = [FitKinds.PictureOver, FitKinds.PixelScale, FitKinds.LowContrast, FitKinds.Waits, FitKinds.SharpBand, FitKinds.BandSeam];

    /// <summary>A look's finding lines without those of the listed kinds, for a test that pins what the earlier kinds judge.</summary>
    public static string OfEarlierKinds(string findings) =>
        string.Join('\n', findings.Split('\n').Where(line => !ListedKinds.Any(kind => line.StartsWith(kind + "\t", StringComparison.Ordinal))));

    public static bool IsListedKind(string kind) => ListedKinds.Contains(kind);

    /// <summary>The looks taken so far in this run: a look is the same every time, and several rows may judge one.</summary>
    private static readonly ConcurrentDictionary<(string Shot, string Language, int Width, int Height, (int, int)? ResizedTo, bool ListsFigures), Lazy<string>> looks = new();

    /// <summary>
    /// The findings of one look at a shot, taken in a load context of its own, as <see cref="FitShot.Look"/> writes them. A shot
    /// that does not stage fails here: its look is a line that starts with "!", which a test that keeps only the lines of its own
    /// kind would pass over, and so would pass a renamed shot or a crash in staging.
    /// </summary>
    public static string Look(string shot, string language, int width, int height, (int Width, int Height)? resizedTo = null, bool listsFigures = false) =>
        Staged(shot, looks.GetOrAdd((shot, language, width, height, resizedTo, listsFigures), _ => new(() => Isolation.Run(() => FitShot.Look(shot, language, width, height, resizedTo: resizedTo, listsFigures: listsFigures)))).Value);

    /// <summary>The finding lines of one look at a shot, as <see cref="Look"/> takes it.</summary>
    public static string[] Lines(string shot, string language, int width, int height, (int Width, int Height)? resizedTo = null) =>
        Look(shot, language, width, height, resizedTo).Split('\n');

    /// <summary>A look's findings, unless it found that its shot did not stage, which fails with what it found.</summary>
    public static string Staged(string shot, string findings)
    {
        var failure = findings.Split('\n').FirstOrDefault(line => line.StartsWith('!'));
        Assert.True(failure is null, $"{shot} did not stage: {failure?[1..]}");
        return findings;
    }

    /// <summary>The scenes that a shot, found by its name, draws: for a test that reads them inside its own isolated run.</summary>
    public static List<Scene> ScenesOf(string shot, string language, int width, int height) =>
        FitShot.Scenes(Shot.All().Single(staged => staged.Name == shot), language, width, height);

    public static void Expect((List<Finding> Findings, int Failures) look)
    {
        var known = Known();
        var fresh = look.Findings.Where(finding => !known.Contains(FitCommand.Key(finding))).Select(finding => finding.ToString()).Distinct().ToList();
        Assert.True(look.Failures == 0 && fresh.Count == 0, $"{look.Failures} screens failed to stage; new findings:\n{string.Join('\n', fresh)}");
    }
}
