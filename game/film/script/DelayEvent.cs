namespace Glimmerfold.Film;

/// <summary>The rest of an event's commands, parked until some game steps have passed.</summary>
public sealed class DelayEvent(int delayId, int line, int wait, int hour, int talkChara, string? args, int[]? argi) : ISerializable
{
    /// <summary>The wait is counted in game steps. The game has no hours, so a wait for one never ends.</summary>
    public const int NoHour = -1;

    /// <summary>The event whose commands are parked; -1 when they belong to none.</summary>
    public int delayId_ = delayId;

    /// <summary>The line to resume at.</summary>
    public int line_ = line;

    public int wait_ = wait;
    public int hour_ = hour;
    public int talkChara_ = talkChara;
    public string args_ = args ?? "";
    public int[]? argi_ = argi?.ToArray();

    public DelayEvent()
        : this(-1, 0, 0, NoHour, -1, "", null)
    {
    }

    /// <summary>Counts one game step and tells whether the wait is over.</summary>
    public bool CountDown() => hour_ == NoHour && --wait_ <= 0;

    public void Serialize(OutputStream os) => SaveOrLoad(os);

    public void Deserialize(InputStream input)
    {
        argi_ = null;
        SaveOrLoad(input);
    }

    private void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref delayId_);
        stream.Set(ref line_);
        stream.Set(ref wait_);
        stream.Set(ref hour_);
        stream.Set(ref talkChara_);
        stream.Set(ref args_);
        stream.Set(ref argi_);
    }
}
