namespace Glimmerfold;

/// <summary>The one call with which a host starts the game.</summary>
public static class Launcher
{
    /// <summary>A data folder that refuses every write, which the game plays in and says once that it cannot save.</summary>
    internal static string? UnsavableFolder { get; private set; }

    /// <summary>Installs the host and makes the application that it is to drive, from <c>Awake</c> on.</summary>
    /// <param name="unsavableFolder">The data folder, when the host found that nothing can be written there.</param>
    public static IApplicationCallbacks Attach(IHost host, string? unsavableFolder = null)
    {
        Host.Current = host;
        UnsavableFolder = unsavableFolder;
        return new Main();
    }

    /// <summary>Says, once and in the player's language, that nothing will be kept.</summary>
    internal static void TellUnsavable()
    {
        if (UnsavableFolder is { } folder)
        {
            UnsavableFolder = null;
            Notice.Show("保存できません", Language.LT("このフォルダーには書き込めないため\nゲームを保存できません。\n<0>").Replace("<0>", folder, StringComparison.Ordinal));
        }
    }
}
