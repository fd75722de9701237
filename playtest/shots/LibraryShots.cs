namespace Glimmerfold.Playtest;

/// <summary>The framework's own forms and its loading screen, which the game itself never opens.</summary>
public sealed class LibraryShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(_ => new DialogForm(Dialog.DIALOG_YESNOCANCEL, "確認", "ゲームを終了します", null), "_three"),
        Shot.Of(_ => new DialogForm(Dialog.DIALOG_INFO, "メッセージ", "ゲームを再起動して下さい。", null), "_one"),
        // Each language's name is written in that language, for a player who may not read the one in use.
        Shot.Of(_ => new LanguageSelectForm(["English", "Français", "Deutsch"], 1, null)) with { IsForDevelopers = true },
        Shot.Of(_ => new GameoverForm()),
        Shot.Of(_ => ShowCursorHelp()),
        Shot.Of(_ => new LoadingProbe()).Strip(frames: 4, interval: 3),
    ];

    private static ControllerForm ShowCursorHelp()
    {
        Canvas.GetInstance().ChangeControllerType();
        return new ControllerForm();
    }

    /// <summary>Draws the loading screen of a form change that runs on a thread of its own.</summary>
    private sealed class LoadingProbe() : FormBase(0)
    {
        public override void Draw(Graphics g) => FormManagerBase.GetInstance().DrawLoading(g, screenAlpha: 160, Graphics.GetColorOfRGB(0, 0, 0), Language.LT("読み込み中"));
    }
}
