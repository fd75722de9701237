/*
 * Plays the ending screen on a fresh game and checks its record keeping, its key handling and the
 * fit of the company name. Each test sets the scores or name in the shared AppData before opening
 * SubFormEndingSub, since the checks read what the screen does with them within its first frames.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class EndingTests
{
    /// <summary>
    /// A tie leaves the record alone: against 500, a score of 500 keeps "Old Lot", while 501 stores
    /// both the score and the current company name.
    /// </summary>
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
        // Both keys return false, so the scene id is what tells them apart: SOFT2 adds one, BACK
        // adds nothing.
        Assert.False(ending.OnTouch(Key.ID.SOFT2));
        Assert.Equal(scene + 1, ending.currentTimeLineFrameId_);
        Assert.False(ending.OnTouch(Key.ID.BACK));
        Assert.Equal(scene + 1, ending.currentTimeLineFrameId_);
    });

    [Fact]
    public void A_long_company_name_is_shrunk_to_stay_on_the_picture() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Host.Screen.Resize(1280, 720);
        string name = new('W', 20);
        AppData.GetInstance().save_.SetValue(AppData.SAVES.COMPANY_NAME, name + Language.Verbatim, false);
        var heard = new HeardTexts();
        game.Open(new SubFormEndingSub(), frames: 2);
        Graphics.Listener = heard;
        try
        {
            // The name shows once the curtain has opened on the first scene.
            game.WaitUntil(() => heard.Texts.Any(text => text.Text.Contains(name, StringComparison.Ordinal)), "the company name", 600);
        }
        finally
        {
            Graphics.Listener = null;
        }

        // The game area is 240 units high in a wide window.
        const float unit = 720 / 240f;
        // At 720 high a unit is 3 pixels, so the name may be at most 541 wide.
        Assert.All(heard.Texts.Where(text => text.Text.Contains(name, StringComparison.Ordinal)), drawn => Assert.InRange(drawn.Area.Width, 1, (180 * unit) + 1));
    });
}
