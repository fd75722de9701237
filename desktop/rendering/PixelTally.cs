using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>
/// Counts the pixels that a frame writes, by the kind of pass that writes them, for the bench: the device counts the
/// fragments that each pass's draws let through, and clears and copies are counted by their area. Asking the device
/// waits for it, so a tally is only switched on while it is read.
/// </summary>
internal sealed class PixelTally(GL gl) : IDisposable
{
    public const string Screen = "screen", Offscreen = "offscreen", Blur = "blur", Clears = "clears", Present = "present", Kept = "kept";

    private readonly uint query = gl.GenQuery();
    private readonly Dictionary<string, long> written = new(StringComparer.Ordinal);
    private string? counting;

    /// <summary>The pixels written since the tally began, by pass.</summary>
    public IReadOnlyDictionary<string, long> Written
    {
        get
        {
            Stop();
            return written;
        }
    }

    /// <summary>The frames presented since the tally began.</summary>
    public int Frames { get; set; }

    /// <summary>The draw calls made since the tally began, by pass.</summary>
    public Dictionary<string, long> Calls { get; } = new(StringComparer.Ordinal);

    /// <summary>Counts what the draw that follows lets through under a pass, and the draws after it until another pass begins.</summary>
    public void Enter(string pass)
    {
        Calls[pass] = Calls.GetValueOrDefault(pass) + 1;
        if (counting == pass)
        {
            return;
        }

        Stop();
        gl.BeginQuery(QueryTarget.SamplesPassed, query);
        counting = pass;
    }

    /// <summary>Stops counting until the next <see cref="Enter"/>, so that a copy made by a draw is not counted as the pass's.</summary>
    public void Pause() => Stop();

    /// <summary>Adds pixels that are written without a draw.</summary>
    public void Add(string pass, long pixels) => written[pass] = written.GetValueOrDefault(pass) + pixels;

    public void Dispose()
    {
        Stop();
        gl.DeleteQuery(query);
    }

    private void Stop()
    {
        if (counting is null)
        {
            return;
        }

        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out ulong passed);
        Add(counting, (long)passed);
        counting = null;
    }
}
