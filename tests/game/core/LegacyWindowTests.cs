/*
 * Opens the settings and message windows straight onto a new game, presses one key and compares
 * what follows. For the settings, row and volume are set beforehand. For the message, CountedInfo
 * notes the state at the start of each update, so the frames spent fading are the entries of that
 * state in Updates.
 */
using System.Reflection;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The plain settings and message windows: no screen opens them today, so their keys and timing are held here.</summary>
public sealed class LegacyWindowTests
{
    [Theory]
    [InlineData(KeyCode.Up, 0, 2, 0, 0)]
    [InlineData(KeyCode.Down, 2, 0, 0, 0)]
    [InlineData(KeyCode.Left, 0, 0, 0, 5)]
    [InlineData(KeyCode.Right, 0, 0, 5, 0)]
    [InlineData(KeyCode.Left, 1, 1, 3, 2)]
    public void TheSettingsRowsAndVolumesWrapAround(KeyCode key, int row, int rowAfter, int level, int levelAfter) => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData root = AppData.GetInstance();
        root.SetSaveValue(AppData.SYSSAVEI.BGM_LEVEL, level);
        root.SetSaveValue(AppData.SYSSAVEI.SE_LEVEL, level);
        var settings = game.Open(new SubFormConfig());
        settings.select_ = row;

        game.Press(key);

        // Row 1 holds the SE volume and row 0 the BGM one. Left from level 0 wraps to 5, and Right
        // from 5 to 0.
        var changed = row == 1 ? AppData.SYSSAVEI.SE_LEVEL : AppData.SYSSAVEI.BGM_LEVEL;
        Assert.Equal((rowAfter, levelAfter), (settings.select_, root.GetSaveValue(changed)));
    });

    [Fact]
    public void TheMessageWindowOpensInTenFramesAndClosesInEleven() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var window = game.Open(new CountedInfo(), frames: 20);
        Assert.Equal(10, window.Updates.Count(state => state == SubFormInfo.STATE.FADE_IN));

        game.Press(KeyCode.Return);
        game.WaitUntil(() => GameDriver.Top != window, "the window to close");
        Assert.Equal(11, window.Updates.Count(state => state == SubFormInfo.STATE.FADE_OUT));
    });

    private sealed class CountedInfo() : SubFormInfo("?")
    {
        /// <summary>
        /// The state is private, so renaming the field breaks this at run time, not at compile
        /// time.
        /// </summary>
        private static readonly FieldInfo StateField = typeof(SubFormInfo).GetField("state_", BindingFlags.NonPublic | BindingFlags.Instance)!;

        /// <summary>The state that each update began in.</summary>
        public List<STATE> Updates { get; } = [];

        protected override void Advance()
        {
            // Read before base.Advance, which may change it.
            Updates.Add(((State<STATE>)StateField.GetValue(this)!).Get());
            base.Advance();
        }
    }
}
