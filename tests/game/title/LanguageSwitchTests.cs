/*
 * Checks that text saved in one language is shown in another once the game continues. The tests
 * cover a slot saved and continued here, a packed slot from an older version, and a single kept
 * log line. The first goes through SwitchTo, which needs the game saved beforehand because it
 * leaves the town for the title and boots again. English() then serves as the detector of text
 * left untranslated.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;
using Glimmerfold.Playtest;
using static Glimmerfold.Tables.EnumData;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

public sealed partial class LanguageSwitchTests
{
    [Fact]
    public void A_game_begun_in_English_and_continued_in_Japanese_shows_its_notices_and_table_names_in_Japanese() => Isolation.Play(game =>
    {
        game.BeginOpening();
        game.SkipScreensUntil(() => Town.InfoBarController.Shown.Any(bar => bar.InfoBarType == InfoBarController.InfoBarType.Tutorial));
        Root.GetNewContentId(0, AppData.GenreGetKind.BUILDING);
        // The studio is found by its type rather than a fixed row, and put in the slot that the
        // Studio property reads back after the load.
        Town.townSystem.SetBuildingList(StudioSlot, Array.FindIndex(Data.buildingData, row => row?.BuildingType == BuildingType.STUDIO));
        Assert.Equal("Studio #1", Studio.studioName);
        Assert.Matches(English(), Classic().TitleName);
        game.Step(5);
        Town.SaveGame();

        SwitchTo(game, Language.PELKO_JAPANESE);
        Assert.True(game.Continue());
        game.Step(5);

        Assert.DoesNotMatch(English(), Studio.studioName);
        // The number must outlive the change of language while the word before it is replaced.
        Assert.EndsWith("#1", Studio.studioName, StringComparison.Ordinal);
        Assert.DoesNotMatch(English(), Classic().TitleName);

        string[] bars = [.. Town.InfoBarController.Shown.Concat(Town.InfoBarController.Waiting).Select(bar => bar.Screen.Message)];
        // The content found and the goal row that waits for the studio to stand: the hint to build a studio, done over the studio's
        // rooms, has gone at once rather than fading.
        Assert.True(bars.Length == 2, string.Join(" | ", bars));
        Assert.DoesNotContain(bars, bar => English().IsMatch(bar));
        Assert.Single(Town.InfoBarController.Waiting, bar => bar.InfoBarType == InfoBarController.InfoBarType.Tutorial);
    });

    [Fact]
    public void An_English_slot_of_an_older_version_continues_in_Japanese_with_its_tutorial_in_Japanese_and_no_English_notice()
    {
        DirectoryInfo home = Directory.CreateTempSubdirectory("glimmerfold-older");
        try
        {
            // Saved in English by the version before notices kept their source: a tutorial bar and a notice of a new theme.
            Directory.CreateDirectory(Path.Combine(home.FullName, "rs"));
            // Both records are unpacked into the rs folder of a temporary data path before the
            // driver starts, so that slot 0 is there to load.
            foreach (string record in (string[])["0000", "0001"])
            {
                using var packed = new GZipStream(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "title", "fixtures", $"english-slot-{record}.gz")), CompressionMode.Decompress);
                using var file = File.Create(Path.Combine(home.FullName, "rs", record));
                packed.CopyTo(file);
            }

            string path = home.FullName;
            string bars = Isolation.Run(() =>
            {
                using var game = new GameDriver(new GameOptions(Language: "ja", DataPath: path)).Boot();
                game.WaitFor<TitleForm>();
                bool isLoaded = Root.frmTitle_.ContinueGame(0);
                game.Step(5);
                // The load result and all shown and waiting bars are joined into one string, so a
                // single comparison outside checks them together. An extra bar, such as the theme
                // notice, would add another part after a "|" and fail it.
                return $"{isLoaded}|" + string.Join('|', Town.InfoBarController.Shown.Concat(Town.InfoBarController.Waiting).Select(bar => $"{bar.InfoBarType}:{bar.Screen.Message}"));
            });

            Assert.Equal("True|Tutorial:空き地にスタジオを建てよう", bars);
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_take_log_line_kept_in_half_width_kana_by_an_older_version_shows_in_either_language() => Isolation.Play(game =>
    {
        game.StartNewGame();
        string building = KeptText.Row(KeptText.Table.Building, 0);
        // The kept line holds a pattern and a building that is itself a kept table row, so neither
        // is tied to a language. The pattern has half-width brackets, yet the same kept string
        // must show as the English sentence and, after the switch, with full-width brackets.
        string kept = KeptText.Of("施設\uFF62<0>\uFF63の効果が発揮!", building);

        Assert.Equal($"The {KeptText.Show(building)} pays off!", KeptText.Show(kept));
        Assert.True(Language.SetLanguagePack(Language.PELKO_JAPANESE, null, true));
        Assert.Equal($"施設「{KeptText.Show(building)}」の効果が発揮!", KeptText.Show(kept));
    });

    /// <summary>Chooses a language on the title, which starts the boot again, and waits for the title to come back.</summary>
    private static void SwitchTo(GameDriver game, string language)
    {
        // The title must be current before the language changes; the boot form then takes over,
        // and one step runs before Boot is asked to bring the game up again.
        FormManager.GetInstance().ChangeCurrentForm(Root.frmTitle_);
        game.WaitFor<TitleForm>();
        Assert.True(Language.SetLanguagePack(language, null, true));
        FormManager.GetInstance().ChangeCurrentForm(Root.frmBoot_);
        game.Step();
        game.Boot();
    }

    private const int StudioSlot = 1;

    private static BuildingInfoStudio Studio => Assert.IsType<BuildingInfoStudio>(Town.townSystem.GetBuildingInfo(StudioSlot));

    /// <summary>The first rival on the chart whose title is its own, not a made-up one.</summary>
    private static MovieData Classic() =>
        Town.formRanking.Rivals.First(film => film.GetOtherCompanyData() is { } row && !row.Check(OtherCompanyData.FlagRandomTitle));

    /// <summary>
    /// Three Latin letters in a row count as English: "Studio #1" matches on "Stu", while "#1"
    /// alone or a two-letter abbreviation does not.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex English();
}
