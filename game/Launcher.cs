namespace Glimmerfold;

/// <summary>The one call with which a host starts the game.</summary>
public static class Launcher
{
    private static bool hasTold_;

    /// <summary>A data folder that refuses every write, which the game plays in and says once that it cannot save.</summary>
    internal static string? UnsavableFolder { get; private set; }

    /// <summary>
    /// True once the player has been told that nothing can be saved: the saves that the game makes by itself then fail
    /// quietly, and only a save that the player asks for says that it could not be written.
    /// </summary>
    internal static bool IsToldUnsavable => hasTold_ && UnsavableFolder is not null;

    /// <summary>Installs the host and makes the application that it is to drive, from <c>Awake</c> on.</summary>
    /// <param name="unsavableFolder">The data folder, when the host found that nothing can be written there.</param>
    public static IApplicationCallbacks Attach(IHost host, string? unsavableFolder = null)
    {
        Host.Current = host;
        (UnsavableFolder, hasTold_) = (unsavableFolder, false);
        return new Main();
    }

    /// <summary>Says, once and in the player's language, that nothing will be kept.</summary>
    internal static void TellUnsavable()
    {
        if (UnsavableFolder is { } folder && !hasTold_)
        {
            hasTold_ = true;
            Notice.Show("保存できません", Language.LT("このフォルダーには書き込めないため\nゲームを保存できません。\n<0>").Replace("<0>", folder, StringComparison.Ordinal));
        }
    }
}
