using System.Diagnostics;
using System.Numerics;
using System.Threading;
using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>What a frame in a real window costs: the process's processor time, its draw calls and the pixels it writes.</summary>
/// <param name="CpuMs">Processor time of the whole process a frame, the rasteriser's threads included.</param>
/// <param name="Pixels">Pixels written a frame, clears and the copy into the window included.</param>
/// <param name="Passes">Those pixels by the kind of pass that wrote them.</param>
/// <param name="RasteriserMs">The part of the processor time that the software rasteriser's own threads took.</param>
/// <param name="MainMs">The part that the thread which runs the frames took.</param>
/// <param name="PassCalls">Draw calls and blurs by the kind of pass that made them.</param>
/// <param name="StillShare">The share of the frames that drew nothing into the screen, because they drew what the frame before them drew.</param>
/// <param name="PartShare">The share of the frames that drew again only the part of the screen where they differed from the frame before them.</param>
/// <param name="WholeShares">The share of the frames that were drawn whole, by why.</param>
/// <param name="RestShare">The share of the frames that were not run at all, because the picture stood still and nothing was due.</param>
public sealed record FrameCost(double CpuMs, double DrawCalls, long Pixels, Dictionary<string, long> Passes, double RasteriserMs, double MainMs, Dictionary<string, double> PassCalls, double StillShare, double PartShare, Dictionary<string, double> WholeShares, double RestShare = 0)
{
    public const int SampledFrames = 150;

    // Counting pixels waits for the device after every pass, so it is done apart from the timing.
    private const int TalliedFrames = 10;

    /// <summary>How often the timing looks at the count of frames, which it reads without waking the game.</summary>
    private const int CountLookMs = 20;

    /// <summary>Times frames that the caller draws itself, on the renderer's thread.</summary>
    internal static FrameCost Watch(GlRenderer renderer, int frames, Action frame)
    {
        var (used, calls, kept, wholes) = (ThreadTimes.Take(), renderer.DrawCalls, renderer.KeptFrames, renderer.WholeFrames);
        for (int done = 0; done < frames; done++)
        {
            frame();
        }

        var spent = ThreadTimes.Take() - used;
        var drawCalls = (renderer.DrawCalls - calls) / (double)frames;
        var keptAfter = renderer.KeptFrames;
        var shares = ((keptAfter.Still - kept.Still) / (double)frames, (keptAfter.Partial - kept.Partial) / (double)frames);
        var wholeShares = SharesOf(wholes, renderer.WholeFrames, frames);
        renderer.BeginTally();
        for (int done = 0; done < TalliedFrames; done++)
        {
            frame();
        }

        return Of(spent / frames, drawCalls, renderer.EndTally(), shares, wholeShares);
    }

    /// <summary>
    /// Times the frames that the game's own loop draws, from another thread. Null when <paramref name="holds"/>
    /// stopped holding on the way, as when a talk came up over a lot that was meant to be live.
    /// </summary>
    /// <remarks>
    /// A picture at rest runs no frames: the frames that its rest stood for count as frames that drew nothing, as the floor's
    /// would. Whether the screen holds is asked only at the end, since a question runs on the game's thread and so wakes it
    /// for a frame; a screen that came up over it meanwhile is still there then, as nothing answers it.
    /// </remarks>
    internal static FrameCost? Watch(GlRenderer renderer, int frames, Func<bool> holds)
    {
        var (before, used) = (UiThread.Get(() => (UiThread.TotalFrames, renderer.DrawCalls, renderer.KeptFrames, renderer.WholeFrames, DesktopHost.RestedFrames)), ThreadTimes.Take());
        var start = before.TotalFrames + before.RestedFrames;
        while (Visitor.FramesPassed < start + frames)
        {
            Thread.Sleep(CountLookMs);
        }

        var (after, usedAfter) = (UiThread.Get(() => (UiThread.TotalFrames, renderer.DrawCalls, renderer.KeptFrames, renderer.WholeFrames, DesktopHost.RestedFrames)), ThreadTimes.Take());
        var counted = after.TotalFrames + after.RestedFrames - start;
        var rested = after.RestedFrames - before.RestedFrames;
        var shares = ((after.KeptFrames.Still - before.KeptFrames.Still + rested) / (double)counted, (after.KeptFrames.Partial - before.KeptFrames.Partial) / (double)counted);
        var tallied = UiThread.Get(() =>
        {
            renderer.BeginTally();
            return UiThread.TotalFrames;
        });
        // Each look runs on the game's thread, and so wakes a picture at rest for a frame.
        Visitor.WaitUntil(() => UiThread.Get(() => UiThread.TotalFrames) >= tallied + TalliedFrames);
        var written = UiThread.Get(renderer.EndTally);
        return holds() && counted >= frames
            ? Of((usedAfter - used) / (int)counted, (after.DrawCalls - before.DrawCalls) / (double)counted, written, shares, SharesOf(before.WholeFrames, after.WholeFrames, counted)) with { RestShare = Math.Round(rested / (double)counted, 2) }
            : null;
    }

    /// <summary>The mean of runs of equal length.</summary>
    internal static FrameCost Mean(List<FrameCost> runs)
    {
        Dictionary<string, T> MeanOf<T>(Func<FrameCost, Dictionary<string, T>> figures, Func<double, T> convert)
            where T : struct, INumber<T> =>
            runs.SelectMany(figures).GroupBy(pair => pair.Key, StringComparer.Ordinal)
                .ToDictionary(group => group.Key, group => convert(group.Sum(pair => double.CreateChecked(pair.Value)) / runs.Count), StringComparer.Ordinal);

        return new(
            Math.Round(runs.Average(run => run.CpuMs), 2),
            Math.Round(runs.Average(run => run.DrawCalls), 1),
            (long)runs.Average(run => run.Pixels),
            MeanOf(run => run.Passes, mean => (long)mean),
            Math.Round(runs.Average(run => run.RasteriserMs), 2),
            Math.Round(runs.Average(run => run.MainMs), 2),
            MeanOf(run => run.PassCalls, mean => Math.Round(mean, 1)),
            Math.Round(runs.Average(run => run.StillShare), 2),
            Math.Round(runs.Average(run => run.PartShare), 2),
            MeanOf(run => run.WholeShares, mean => Math.Round(mean, 2)),
            Math.Round(runs.Average(run => run.RestShare), 2));
    }

    private static Dictionary<string, double> SharesOf(Dictionary<string, long> before, Dictionary<string, long> after, long frames) =>
        after.ToDictionary(why => why.Key, why => Math.Round((why.Value - before[why.Key]) / (double)frames, 2), StringComparer.Ordinal);

    /// <summary>The tally is divided by the frames that it saw presented.</summary>
    private static FrameCost Of(ThreadTimes perFrame, double drawCalls, (Dictionary<string, long> Pixels, Dictionary<string, long> Calls, int Frames) tally, (double Still, double Part) shares, Dictionary<string, double> wholeShares) => new(
        Math.Round(perFrame.AllMs, 2),
        Math.Round(drawCalls, 1),
        tally.Pixels.Values.Sum() / Math.Max(1, tally.Frames),
        tally.Pixels.ToDictionary(pass => pass.Key, pass => pass.Value / Math.Max(1, tally.Frames), StringComparer.Ordinal),
        Math.Round(perFrame.RasteriserMs, 2),
        Math.Round(perFrame.MainMs, 2),
        tally.Calls.ToDictionary(pass => pass.Key, pass => Math.Round(pass.Value / (double)Math.Max(1, tally.Frames), 1), StringComparer.Ordinal),
        Math.Round(shares.Still, 2),
        Math.Round(shares.Part, 2),
        wholeShares);
}
