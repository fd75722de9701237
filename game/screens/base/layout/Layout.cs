namespace Glimmerfold.Screens;

/// <summary>A screen as data: its elements in drawing order, its time line and its settings.</summary>
public sealed class Layout(params Element[] elements)
{
    public Element[] Elements => elements;

    public SoftLabel.SOFT SoftLeft { get; init; }

    public SoftLabel.SOFT SoftRight { get; init; }

    public SoftLabel.SOFT SoftThird { get; init; }

    /// <summary>Started with the screen. Without it the music plays on.</summary>
    public RES_SND? Music { get; init; }

    /// <summary>The length of the time line, which starts again after its last frame unless an event stops it.</summary>
    public int Frames { get; init; } = 1;

    public MyFrameEvent[] Events { get; init; } = [];

    /// <summary>The time line waits for the logic to start it.</summary>
    public bool IsPaused { get; init; }

    /// <summary>Part of something else, such as the town's controls: no blur, no back key, no touch effects, drawn from its first frame.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Leaves the town behind the screen sharp.</summary>
    public bool KeepsTownSharp { get; init; }

    /// <summary>Draws nothing while a screen that was pushed with hiding covers it.</summary>
    public bool HidesWhenCovered { get; init; }

    /// <summary>No focus is shown and the select key presses the screen's button at once.</summary>
    public bool IsEnterOnly { get; init; }
}
