using System.Text.RegularExpressions;
using Glimmerfold.Playtest;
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
        game.Step(5);
        Town.SaveGame();

        SwitchTo(game, Language.PELKO_JAPANESE);
        Assert.True(game.Continue());
        game.Step(5);

        string[] bars = [.. Town.InfoBarController.Shown.Concat(Town.InfoBarController.Waiting).Select(bar => bar.Screen.Message)];
        Assert.Equal(2, bars.Length);
        Assert.DoesNotContain(bars, bar => English().IsMatch(bar));
        Assert.Single(Town.InfoBarController.Shown, bar => bar.InfoBarType == InfoBarController.InfoBarType.Tutorial);
    });

    /// <summary>Chooses a language on the title, which starts the boot again, and waits for the title to come back.</summary>
    private static void SwitchTo(GameDriver game, string language)
    {
        FormManager.GetInstance().ChangeCurrentForm(Root.frmTitle_);
        game.WaitFor<TitleForm>();
        Assert.True(Language.SetLanguagePack(language, null, true));
        FormManager.GetInstance().ChangeCurrentForm(Root.frmBoot_);
        game.Step();
        game.Boot();
    }

    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex English();
}
