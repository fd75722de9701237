using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The sweep that leaves every screen by Escape, and the monkey's held keys, clicks and resizes in fades, each shown catching a trap.</summary>
public class WayBackTests
{
    [Fact]
    public void Escape_from_a_question_brings_the_lot_back_and_a_screen_that_fails_on_Escape_is_caught() => Isolation.Play(game =>
    {
        game.StartNewGame();
        game.Open(new SubFormDialogSub("?"));
        Assert.Null(EscapesCommand.LeaveByEscape(game));
        Assert.IsType<SelectForm>(GameDriver.Top);

        game.Open(new FailsOnEscape());
        Assert.Contains(nameof(FailsOnEscape), EscapesCommand.LeaveByEscape(game), StringComparison.Ordinal);
    });

    /// <summary>The staged transfer waits on a server of its own, so that leaving it by its cancel is answered rather than failing for want of one.</summary>
    [Fact]
    public void The_staged_transfer_is_cancelled_on_its_own_server() => Isolation.Play(game =>
    {
        Shot.All().Single(shot => shot.Name == "ServiceHost-waiting").Stage(game);
        game.Press(SoftLabel.SOFT.MODORU);
        game.Click("はい");
        game.WaitOnWorker(() => !Migration.IsMigrationStarted(), "the end of the transfer");
    });

    /// <summary>A monkey on a lot with a trap that fails once a key stays down under a screen that came after it was pressed, or on a click or a resize mid-fade.</summary>
    [Theory]
    [InlineData(Move.HeldKey)]
    [InlineData(Move.ClickInFade)]
    [InlineData(Move.ResizeInFade)]
    public void The_monkey_holds_keys_across_screens_and_clicks_and_resizes_into_fades(Move move) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var trap = new Trap(move);
        var career = new Career(game, "monkey");
        var failure = Record.Exception(() => career.PlayUntil(() => game.Host.Frames > 90_000));
        Assert.True(trap.IsSprung, "the monkey never made the move");
        Assert.Contains("sprung", failure?.Message, StringComparison.Ordinal);
    });

    private sealed class FailsOnEscape() : SubFormDialogSub("?")
    {
        public override bool OnTouch(Key.ID keyId)
        {
            if (keyId == Key.ID.BACK)
            {
                Log.Error(null, new InvalidOperationException(nameof(FailsOnEscape)));
            }

            return base.OnTouch(keyId);
        }

        public override bool OnSelectBack()
        {
            Log.Error(null, new InvalidOperationException(nameof(FailsOnEscape)));
            return true;
        }
    }

    public enum Move
    {
        HeldKey,
        ClickInFade,
        ResizeInFade,
    }

    /// <summary>Watches each frame for the move, and fails the game when it sees it.</summary>
    private sealed class Trap
    {
        /// <summary>Longer than a tap that happens to span a change of screen.</summary>
        private const int HeldUnder = 5;

        private readonly Move move_;
        private FormBase? pressedOn_;
        private int framesUnder_;
        private (int Width, int Height) size_;

        public Trap(Move move)
        {
            move_ = move;
            size_ = (Host.Current.Screen.Width, Host.Current.Screen.Height);
            IApplication.GetCurrentApp().Updated += (_, _) => Check();
        }

        public bool IsSprung { get; private set; }

        private void Check()
        {
            var input = Host.Current.Input;
            bool keyDown = Enum.GetValues<KeyCode>().Any(input.IsKeyHeld);
            framesUnder_ = keyDown && pressedOn_ is not null && GameDriver.Top != pressedOn_ ? framesUnder_ + 1 : 0;
            bool isChanging = FormManager.GetInstance().Forms.Any(form => form is SubFormFade) || GameDriver.Top is SubFormEx { } top && top.IsOpenEffect();
            var size = (Host.Current.Screen.Width, Host.Current.Screen.Height);
            bool sprung = move_ switch
            {
                Move.HeldKey => framesUnder_ > HeldUnder,
                Move.ClickInFade => input.WasButtonPressed(MouseButton.Left) && isChanging,
                _ => size != size_ && isChanging,
            };
            size_ = size;
            pressedOn_ = keyDown ? pressedOn_ ?? GameDriver.Top : null;
            if (sprung && !IsSprung)
            {
                IsSprung = true;
                Log.Error(null, new InvalidOperationException("sprung"));
            }
        }
    }
}
