using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class MainviewButtonTests
{
    /// <summary>Each of the three info keys holds its own button down and answers for it; any other key is not the button's.</summary>
    [Theory]
    [InlineData(CUSTOM_KEY_ID.MAIN_COMPANY_INFO, true)]
    [InlineData(CUSTOM_KEY_ID.MAIN_ACTOR_INFO, true)]
    [InlineData(CUSTOM_KEY_ID.MAIN_STAFF_INFO, true)]
    [InlineData(CUSTOM_KEY_ID.POPUP_BAR, false)]
    public void TheButtonAnswersForTheThreeInfoKeysAndCountsThePeopleUnderContract(CUSTOM_KEY_ID key, bool isOwn) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var button = new SubFormMainviewButtonSub();
        button.Init();

        Assert.Equal(isOwn, button.OnClick(key));
        Assert.False(button.OnTouch(key));
        Assert.Equal(key, button.touchedCustomKeyId_);
        Assert.Equal(TownPlay.Town.charaManager.GetTotalMemberNum(), button.People.Actors + button.People.Staff);
    });
}
