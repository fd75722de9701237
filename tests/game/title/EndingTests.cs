using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class EndingTests
{
    [Theory]
    [InlineData(500, false)]
    [InlineData(501, true)]
    public void Only_a_better_score_takes_the_record_and_the_next_key_steps_on_from_any_scene(long score, bool isRecord) => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData root = AppData.GetInstance();
        root.SetHighScore(500);
        root.SetSaveValue(AppData.SYSSAVES.HIGHSCORE_NAME, "Old Lot");
        root.save_.SetValue(AppData.SAVEL.ENDING_SCORE, score, false);

        SubFormEndingSub ending = game.Open(new SubFormEndingSub(), frames: 2);

        Assert.Equal(isRecord ? (score, root.save_.GetValue(AppData.SAVES.COMPANY_NAME)) : (500, "Old Lot"), (root.GetHighScore(), root.GetSaveValue(AppData.SYSSAVES.HIGHSCORE_NAME)));
        int scene = ending.currentTimeLineFrameId_;
        Assert.False(ending.OnTouch(Key.ID.SOFT2));
        Assert.Equal(scene + 1, ending.currentTimeLineFrameId_);
        Assert.False(ending.OnTouch(Key.ID.BACK));
        Assert.Equal(scene + 1, ending.currentTimeLineFrameId_);
    });
}
