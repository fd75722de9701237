/*
 * Plays the scenario, edit and sound steps from opening to closing and compares the film's
 * timeline before and after. Each test runs inside Isolation.Play and starts a new game before it
 * builds its film and sets the staff's aura, all before the step opens. PlayOut then carries a
 * step to its end event and closes it. The first test drives its step by hand instead, because it
 * has to settle the number of takes and look at the closing screen before the click.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class StepTests
{
    private const int WholeStep = 4000;

    [Fact]
    public void TheWriterFillsTheStripAndTheFilmGainsWhatWasShown() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        var writer = film.GetCharaInfo(StaffRole.SCENARIO)!;
        writer.Aura.AuraId = Aura.ID.RAINBOW;
        var (before, research) = (film.GetTotalParamValue(), ResearchPoints);

        // The aura guarantees four takes; the fifth is luck, and its closing line is the one that used to be missing.
        var step = game.Open(new SubFormShootingScenarioSub(film), frames: 1);
        // Init is repeated until the step comes up with five takes, since the closing line and the
        // five research points checked below both depend on that count.
        while (step.MaxTurnNum < 5)
        {
            step.Init();
        }

        game.WaitUntil(() => GameDriver.Offers(Key.ID._0), "the close button", WholeStep);

        Assert.Contains(GameDriver.ShownTexts(), Define.GetShootingVoices(WorkingProcess.SCENARIO, 4, 5).Select(line => MyFormBase.LT(line)).Contains);
        Assert.Equal((10, 4, Aura.ID.NONE), (film.CountScenes(), film.TakeNumStaff[StaffRole.SCENARIO], writer.Aura.AuraId));
        Assert.True(film.GetTotalParamValue() > before);

        game.Step(20);

        // The close button answers 15 past each side of its 90 x 30 picture and 40 above and below it, past the curtain's clip.
        var close = GameDriver.Regions.Single(region => region.value == Key.ID._0.TouchValue());
        var button = step.Elements.OfType<PictureElement>().Single(picture => picture.IsShown && (picture.Box.Width, picture.Box.Height) == (90, 30)).Box;
        // With the margins the 90 x 30 picture gives 15 + 90 + 15 = 120 wide and 40 + 30 + 40 =
        // 110 high.
        Assert.Equal((button.X - 15, button.Y - 40, 120, 110), (close.x, close.y, close.width, close.height));

        game.Click(Key.ID._0);
        Assert.True(step.IsFinished);
        game.WaitUntil(() => ResearchPoints == research + 5, "a research point for each take");
    });

    [Fact]
    public void TheEditorCutsOnlyEmptyFramesAndOthersNeedScenesToWorkOn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmBefore(WorkingProcess.EDIT);
        var scenes = film.CountScenes();
        film.GetCharaInfo(StaffRole.EDIT)!.Aura.AuraId = Aura.ID.RAINBOW;

        PlayOut(game, new SubFormShootingEditSub(film));
        // The scene count must stay as it was while the strip shrinks to that same length, so a
        // filled frame lost or an empty one left fails here.
        Assert.Equal((scenes, scenes), (film.CountScenes(), film.GetTimeLineMaxFrame()));

        // Frame 0 is removed until a single frame remains, whose strength the sound step must
        // leave unchanged.
        while (film.GetTimeLineMaxFrame() > 1)
        {
            film.RemoveTimeLineFrame(0);
        }

        var strength = film.GetTimeLinePercent(0);
        PlayOut(game, new SubFormShootingSoundSub(film));
        Assert.Equal(strength, film.GetTimeLinePercent(0));
    });

    [Fact]
    public void AWriterWithMoreTakesThanEmptyFramesFillsThemAndStops() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmAtCrankIn();
        film.GetCharaInfo(StaffRole.SCENARIO)!.Aura.AuraId = Aura.ID.RAINBOW;
        // Frames 0 to length - 2 are filled, which leaves at most the last one empty for a writer
        // with several takes.
        Enumerable.Range(0, film.GetTimeLineMaxFrame() - 1).ToList().ForEach(frame => film.SetTimeLineEmotion(frame, MovieDataMine.Emotion.LOVE));

        PlayOut(game, new SubFormShootingScenarioSub(film));

        Assert.Equal(film.GetTimeLineMaxFrame(), film.CountScenes());
    });

    private static void PlayOut(GameDriver game, SubFormShootingSub step)
    {
        game.Open(step);
        game.WaitUntil(() => step.IsOnTimeLineFrame(SubFormShooting.TimeLineEventId.END), "the curtain", WholeStep);
        game.Click(Key.ID._0);
    }
}
