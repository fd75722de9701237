using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>
/// The tutorial's talk that opens New Film closes over the lot, and the main buttons slide back in under the pointer: a click on
/// New Film before it shows acts on nothing else, one once it rests presses it, and the click that closes the talk presses
/// nothing that lay under it.
/// </summary>
public sealed class FirstFilmClickTests
{
    /// <summary>Where New Film rests in the default window, in the game area's units.</summary>
    private static readonly (int X, int Y) NewFilm = (406, 180);

    private static readonly (int X, int Y) Sky = (200, 20);

    /// <summary>The proposal's genre slot, which its first talk covers.</summary>
    private static readonly (int X, int Y) GenreSlot = (217, 70);

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void TheFirstClickOnNewFilmOnceItShowsPlansAFilm(int framesAfterTheTalk) => Isolation.Play(game =>
    {
        CloseTheNewFilmTalk(game, Sky);
        game.Step(framesAfterTheTalk);
        var shown = IsNewFilmShown();
        Click(game, NewFilm);
        game.Step(40);

        Assert.True(!shown || game.ScreensSeen.Contains(nameof(SubFormProposalBaseSub)), $"New Film showed {framesAfterTheTalk} frames after the talk, and a click on it did nothing.");
        Assert.True(shown || GameDriver.Top is SelectForm, "A click before New Film showed acted on something else.");
    });

    /// <summary>Closed on New Film's place over the lot, and the proposal's own talk closed on the genre slot under it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClickThatClosesATalkPressesNothingUnderIt(bool isOverTheProposal) => Isolation.Play(game =>
    {
        CloseTheNewFilmTalk(game, isOverTheProposal ? Sky : NewFilm);
        if (isOverTheProposal)
        {
            game.Step(30);
            Click(game, NewFilm);
            game.WaitUntil(() => GameDriver.Top is SubFormTalkSub { IsFinished: false } && GameDriver.Offers(Key.ID._0), "the proposal's talk");
            CloseTalk(game, GenreSlot);
        }

        game.Step(40);

        Assert.Equal(isOverTheProposal ? nameof(SubFormProposalBaseSub) : nameof(SelectForm), GameDriver.Top?.GetType().Name);
        Assert.Equal(isOverTheProposal, game.ScreensSeen.Contains(nameof(SubFormProposalBaseSub)));
    });

    private static void CloseTheNewFilmTalk(GameDriver game, (int X, int Y) at)
    {
        TutorialTests.PlayToTheNewFilmTalk(game);
        game.WaitUntil(() => GameDriver.Offers(Key.ID._0), "the talk's page");
        CloseTalk(game, at);
    }

    private static void CloseTalk(GameDriver game, (int X, int Y) at)
    {
        var talk = (SubFormTalkSub)GameDriver.Top!;
        for (int click = 0; !talk.IsFinished; click++)
        {
            Assert.True(click < 10, "The talk did not close.");
            Click(game, at);
        }
    }

    /// <summary>A press and release as the window delivers them, with nothing stepped after.</summary>
    private static void Click(GameDriver game, (int X, int Y) at)
    {
        var point = game.PointOf(at.X, at.Y);
        game.Host.Click(point.X, point.Y);
    }

    /// <summary>Whether any of New Film is drawn at its place on the right of the window.</summary>
    private static bool IsNewFilmShown() => Town.MainScreen_.Elements.OfType<PictureElement>()
        .Any(button => button.IsShown && button.Button?.CustomKeyId == CUSTOM_KEY_ID.GOTO_MAKE_MOVIE && button.Box.X < GameView.GetInstance().GetGameWidth());
}
