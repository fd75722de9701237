namespace Pelko.App;

/// <summary>Where a <see cref="WebBox"/> shows its page. Without a flag it is a browser tab over the whole game.</summary>
[Flags]
public enum WebBoxFlags
{
    None = 0,

    /// <summary>A plain view inside a rectangle.</summary>
    Old = 1,

    /// <summary>A view inside a rectangle that reports on its page. It wins over <see cref="Old"/>.</summary>
    PluginView = 2,
}
