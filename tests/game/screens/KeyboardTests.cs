/*
 * Plays whole screens by keys, from founding a company to the proposal, the menu and a resized
 * window. Press sends a key and lets 20 frames pass, so that the screen can answer before the next
 * one. FocusOn walks down to a button by what it is, which spares the tests from counting its
 * place, while WaitFor checks that each step led to the expected screen. The later tests open some
 * screens directly and then drive them.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>The screens are played and left by the arrows, Enter, Escape and Shift alone. The lot itself is played by the pointer.</summary>
public sealed class KeyboardTests
{
    [Fact]
    public void A_company_is_founded_by_keys() => Isolation.Play(game =>
    {
        game.Boot().Step(60);

        // Enter does not skip the title's opening: it presses the start button once that has come up.
        for (var tries = 0; tries < 40 && GameDriver.Top is not SubFormSaveDataSub; tries++)
        {
            Press(game, KeyCode.Return);
            game.Step(30);
        }

        game.WaitFor<SubFormSaveDataSub>();
        Press(game, KeyCode.Down, KeyCode.Return);
        game.WaitFor<SubFormGameStartSub>();
        FocusOn(game, rect => rect.KeyId == Key.ID._0);
        Press(game, KeyCode.Return);
        game.WaitFor<SelectForm>();

        game.WaitUntil(() => GameDriver.Top is SubFormTalkSub, "the first talk");
        // Each Enter moves the talk on; the bound of 20 stops a talk that never ends, and the
        // check after the loop then fails.
        for (var line = 0; line < 20 && GameDriver.Top is SubFormTalkSub; line++)
        {
            Press(game, KeyCode.Return);
        }

        Assert.IsType<SelectForm>(GameDriver.Top);
        Press(game, KeyCode.Escape);
        Assert.Equal(MyFormBase.LT("ゲームを終了します"), game.Host.Device.ShownDialogs.Last().Message);
    });

    [Fact]
    public void The_proposal_the_casting_and_the_menu_are_driven_and_left_by_keys() => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().On(AppData.SAVE_DATA_FLAG.SELECT_FIRST_DIRECTOR);
        var studio = EmptyStudio();
        game.Open(new SubFormDirectorSelectSub());
        Press(game, KeyCode.Down, KeyCode.Return);
        game.WaitFor<SubFormPersonalInfoDirectorAgreementSub>();
        FocusOn(game, rect => rect.KeyId == Key.ID._0);
        Press(game, KeyCode.Return);
        game.WaitFor<SubFormMsgBoxSub>();
        Press(game, KeyCode.Return);
        game.WaitFor<SelectForm>();
        Assert.NotNull(studio.GetDirectorCharaInfo());

        StaffedStudio();
        game.Click(CUSTOM_KEY_ID.GOTO_MAKE_MOVIE);
        // The var pattern always matches: it names the sheet and makes sure that it is open before
        // the unset entries are counted.
        var unset = game.WaitFor<SubFormProposalBaseSub>() is var sheet ? NotSet() : 0;
        FocusOn(game, rect => rect.KeyId == Key.ID._2);
        Press(game, KeyCode.Return);
        game.WaitFor<SubFormProposalGenreSub>();
        Press(game, KeyCode.Down, KeyCode.Return);
        // Choosing a genre must return to the very same sheet, with one entry fewer marked as
        // unset.
        Assert.Same(sheet, game.WaitFor<SubFormProposalBaseSub>());
        Assert.Equal(unset - 1, NotSet());
        // Escape on a begun proposal asks first, and a second Escape closes the question and
        // leaves the proposal open.
        Press(game, KeyCode.Escape);
        game.WaitFor<SubFormDialogSub>();
        Press(game, KeyCode.Escape);
        game.WaitFor<SubFormProposalBaseSub>();

        game.Open(new SubFormMenuSub());
        Press(game, KeyCode.Down, KeyCode.Down, KeyCode.Right, KeyCode.Down, KeyCode.Return);
        game.WaitFor<SubFormOptionSub>();
        Press(game, KeyCode.Escape);
        game.WaitFor<SubFormMenuSub>();
        Press(game, KeyCode.Escape);
        Assert.IsNotType<SubFormMenuSub>(game.WaitFor<LayoutScreen>());
    });

    /// <summary>
    /// A resize mid-screen hides the focus's marks, which would stay where the rectangle stood, past the window's edge; the next
    /// arrow shows them on the same rectangle where the screen now draws it.
    /// </summary>
    [Fact]
    public void After_a_resize_the_focus_shows_on_its_rectangle_where_it_now_stands() => Isolation.Run(() =>
    {
        // The test makes its own driver because it needs a square window to start from, which the
        // resize then turns into a tall one.
        using var game = new GameDriver(new GameOptions("en", 700, 700));
        game.StartNewGame();
        var screen = game.Open(new SubFormPublicitySub(PlannedFilm()), frames: 110);
        Press(game, KeyCode.Down, KeyCode.Up, KeyCode.Up);
        var before = screen.KeyFocus_.RectFocus!;

        game.Host.Screen.Resize(720, 1280);
        game.Step(3);
        Assert.False(screen.KeyFocus_.IsVisible);

        Press(game, KeyCode.Down);
        var after = screen.KeyFocus_.RectFocus!;
        Assert.True(screen.KeyFocus_.IsVisible);
        // The id tells that it is still the same button, while the position must differ, since the
        // screen is laid out anew for the tall window.
        Assert.Equal(before.UId, after.UId);
        Assert.InRange(after.X + after.Width, 1, SubFormEx.GetGameWidth());
        Assert.NotEqual((before.X, before.Y), (after.X, after.Y));
    });

    /// <summary>
    /// Counts the entries shown as unset in the game's current language, so a fall by one means one
    /// choice was taken.
    /// </summary>
    private static int NotSet() => GameDriver.ShownTexts().Count(text => text == MyFormBase.LT("未設定"));

    private static void Press(GameDriver game, params KeyCode[] keys)
    {
        foreach (var key in keys)
        {
            game.Press(key);
            game.Step(20);
        }
    }

    /// <summary>Moves the focus down until it rests on a wanted rectangle.</summary>
    private static void FocusOn(GameDriver game, Func<KeyFocusRect, bool> wanted)
    {
        const int MostMoves = 12;
        for (var move = 0; move < MostMoves; move++)
        {
            // The focus is checked before each Down, so a button already in focus costs no key; a
            // focus that is hidden does not count, even on the wanted rectangle.
            if (GameDriver.Top is SubFormEx { KeyFocus_: { IsVisible: true, RectFocus: { } rect } } && wanted(rect))
            {
                return;
            }

            Press(game, KeyCode.Down);
        }

        Assert.Fail($"The focus never reached the wanted button of {GameDriver.Top?.GetType().Name}.");
    }
}
