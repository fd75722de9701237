using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class HudButtonTests
{
    private static AppData Root => AppData.GetInstance();

    private static SelectForm Town => Root.frmSelect_;

    /// <summary>The buttons keep the last one taken after its action; only the next press replaces it.</summary>
    [Fact]
    public void TheLastButtonTakenStaysAfterItsAction() => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.Equal(CUSTOM_KEY_ID.MAX, Town.MainScreen_.PressedKey);

        game.Click(CUSTOM_KEY_ID.SHOW_RANKING);
        game.Step(10);

        Assert.True(Town.formRanking.isVisible);
        Assert.Equal(CUSTOM_KEY_ID.SHOW_RANKING, Town.MainScreen_.PressedKey);
    });

    /// <summary>The rank-up button shows from one count of the badges to the next: taken after the company fell short again, it raises nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRankUpButtonRaisesTheRankOnlyWhileItsConditionsHold(bool stillMet) => Isolation.Play(game =>
    {
        game.StartNewGame();
        TestTables.Fill(DataTypes.Rank, new { rankUpCondition = EnumData.RankingCondition.MONEY, value = (int)Root.GetMoney() });
        Town.MainScreen_.UpdateMenuNumber();
        game.Step(30);
        int rank = Root.save_.GetValue(AppData.SAVEI.COMPANY_RANK);
        if (!stillMet)
        {
            Root.AddMoney(-1000);
        }

        game.Click(CUSTOM_KEY_ID.GOTO_RANK_UP);
        game.Step(30);

        Assert.Equal(stillMet ? rank + 1 : rank, Root.save_.GetValue(AppData.SAVEI.COMPANY_RANK));
        Assert.Equal(stillMet, GameDriver.Top is not SelectForm);
    });
}
