namespace Pelko.App;

/// <summary>Something that happened to the application as a whole, offered to the forms from the top down.</summary>
public sealed class AppEvent(AppEventType type, object[]? args)
{
    public AppEventType Type { get; } = type;

    public object[] Args { get; } = args ?? [];
}

/// <summary>The kinds of <see cref="AppEvent"/>.</summary>
public enum AppEventType
{
    Hidden,
    Sleep,

    /// <summary>A page was opened; its address is the argument.</summary>
    Browser,
    Exit,
    Resume,
}
