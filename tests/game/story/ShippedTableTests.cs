/*
 * Boots the game in isolation and checks the static tables in Data through relations that break
 * when a column lands in the wrong field. Further tests resolve screen names by reflection,
 * compare the languages, and carry a language pack from template through edited text back into the
 * tables. Data and Language are static, so each test runs inside Isolation and boots before it
 * reads a table.
 */
using System.Text;
using System.Text.RegularExpressions;
using Glimmerfold.Playtest;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

/// <summary>The real tables, as the boot leaves them.</summary>
public sealed partial class ShippedTableTests
{
    /// <summary>A column too many or too few shifts all that follow, so the late columns of the wide tables are sampled.</summary>
    [Fact]
    public void TheCompilersColumnsAreTheRecordsColumns() => Isolation.Play(game =>
    {
        game.Boot();

        // The tuple checks three columns of a person in one go; an endPeriod of 32 passes and one
        // of 33 fails.
        Assert.All(Data.charaData, person => Assert.Equal((person.id, 6, true), (person.picId_, person.genre.Length, person.endPeriod % 16 == 0)));
        // Only the found roles are sorted here, so StudioRoles must itself stand in ascending
        // order, repeats included.
        Assert.Equal(MovieDataMine.StudioRoles, Data.charaData.Where(person => person.firstMember_).Select(person => person.Specialty_).Order());
        Assert.All(Data.genreData, row => Assert.Equal(Data.locationData.Length, row.roke.Length));
        Assert.All(Data.skillData, skill => Assert.Equal(10, skill.genre.Length));
        Assert.All(Data.shootingEventData, row => Assert.Equal(12, row.upParams.Length));
        Assert.Equal(((int)FukidashiData.ID.TAKE_CARE_JISYA, 2), (Data.buildingData[0].charaFukidashiClerkOut, Data.buildingData[0].flag));
        Assert.All(Data.theaterData.Where(chain => !chain.IsDomestic), chain => Assert.True(chain.isNeedAgent));
        Assert.All(Data.festivalData, festival => Assert.Equal(festival.isInternational_, festival.awardName1.StartsWith("Golden", StringComparison.Ordinal)));
        Assert.All(Data.publicityData, measure => Assert.InRange(measure.needRank, 0, Define.MAX_COMPANY_RANK));
        Assert.All(Data.demandData, request => Assert.Equal(request.charaName_, Data.msgCharaData[Data.talkData[request.talk].charaIndex_].baseName_));
        // The MAX_ID row carries the total of the rows before the last, so a change to one
        // choiceRateEdit needs the same change there.
        Assert.Equal(Data.movieParamData[..^1].Sum(row => row.choiceRateEdit), Data.movieParamData[(int)MovieParam.MAX_ID].choiceRateEdit);
    });

    [Fact]
    public void EveryScreenThatTheStoryWaitsForExists() => Isolation.Play(game =>
    {
        game.Boot();

        // GetType gives null for an unknown name, so a screen without its class in SelectForm's
        // namespace fails here.
        Assert.All(Data.subFormData, screen => Assert.NotNull(typeof(SelectForm).Assembly.GetType($"{typeof(SelectForm).Namespace}.{screen.name}Sub")));
    });

    [Theory]
    [InlineData("en", "Tilly")]
    [InlineData("ja", "ティリー")]
    public void EachLanguageLoadsItsOwnTables(string language, string assistant) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language)).Boot();

        Assert.Equal(assistant, Data.msgCharaData[0].baseName_);
    });

    [Fact]
    public void APackMadeFromTheTemplateTranslatesTablesAndTexts() => Isolation.Play(game =>
    {
        game.Boot();
        string? file = null;
        Language.MakeLangPackTemplate(japanese: false, version: 100, ref file, out string pack);
        // The quotes are part of the match, so only whole cells change and longer texts that
        // contain the word stay.
        pack = pack.Replace("\"Tilly\"", "\"Mathilde\"", StringComparison.Ordinal).Replace($"\"{Language.LT("企画書")}\"", "\"Projet\"", StringComparison.Ordinal);

        Language.LoadLanguagePack(Encoding.UTF8.GetBytes(PackLanguage().Replace(pack, "\"fr\"")), null);
        int loaded = 0;
        // The boot filled the tables before the pack was there, so they are loaded again to take
        // up its words.
        Data.Load(AssetReader.GetData("xls.dat")!, ref loaded);

        Assert.Equal(("Mathilde", "Mr Ledger", "Projet"), (Data.msgCharaData[0].baseName_, Data.msgCharaData[1].baseName_, Language.LT("企画書")));
    });

    /// <summary>
    /// The lookbehind keeps the marker out of the match, so only the quoted value after it is
    /// replaced.
    /// </summary>
    [GeneratedRegex("(?<=\"@language\",)\"[^\"]*\"")]
    private static partial Regex PackLanguage();
}
