using System.Globalization;

namespace Glimmerfold.Screens;

/// <summary>What happens when a screen's time line reaches a frame.</summary>
public sealed record MyFrameEvent(int frameId)
{
    /// <summary>The event reported to the screen, if any.</summary>
    public int? eventId { get; init; }

    /// <summary>The event at whose frame the time line goes on, if any.</summary>
    public int? gotoEventId { get; init; }

    public bool isStop { get; init; }

    /// <summary>Closes the screen.</summary>
    public bool IsEnd { get; set; }

    public RES_SND? seId { get; init; }

    public static int? IdOf(Enum? eventId) => eventId is null ? null : Convert.ToInt32(eventId, CultureInfo.InvariantCulture);

    public MyFrameEvent Stop() => this with { isStop = true };

    public MyFrameEvent End() => this with { IsEnd = true };

    public MyFrameEvent Goto(Enum target) => this with { gotoEventId = IdOf(target) };

    public MyFrameEvent Sound(RES_SND sound) => this with { seId = sound };
}
