using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>What frames cost in the real window on a live lot, under a talk over it, and under the menu over its blurred picture.</summary>
public sealed record WindowBench(FrameCost Live, FrameCost Talk, FrameCost Dialog)
{
    private const int SettleFrames = 45;
    private const int LiveTries = 20;
    private const int LiveRuns = 5;

    /// <summary>Makes the visit in a process of its own, on a virtual display of its own.</summary>
    public static WindowBench Fetch(string home) => WindowReport.Visit<WindowBench>(home, "1280x720", "--bench");

    /// <summary>Enters the first slot by clicks and times each scene in turn, from the visitor's thread.</summary>
    internal static WindowBench Measure(GlRenderer renderer, Visitor visitor)
    {
        Visitor.WaitForTitle();
        visitor.EnterGame();
        var live = TimeLive(renderer, visitor);

        UiThread.Run(() => FormManager.GetInstance().Push(SubFormTalkSub.MakeTalkForm(Data.demandData[0].talk, null, -1, 0)));
        Visitor.WaitUntil(Visitor.Sees<SubFormTalkSub>);
        var talk = Settled(renderer, Visitor.Sees<SubFormTalkSub>) ?? throw new PlaytestException("The talk closed while it was timed.");
        UiThread.Run(() => (GameDriver.Top as SubFormTalkSub)?.RequestEnd());

        visitor.OpenMenu();
        var dialog = Settled(renderer, Visitor.Sees<SubFormMenuSub>) ?? throw new PlaytestException("The menu closed while it was timed.");
        return new WindowBench(live, talk, dialog);
    }

    /// <summary>
    /// Frames on the lot with nothing over it, timed in short runs: a talk or notice that comes up meanwhile is
    /// answered, and the run that it cut is dropped.
    /// </summary>
    private static FrameCost TimeLive(GlRenderer renderer, Visitor visitor)
    {
        var runs = new List<FrameCost>();
        for (int tried = 0; tried < LiveTries && runs.Count < LiveRuns; tried++)
        {
            Visitor.WaitUntil(Visitor.Sees<SelectForm>, visitor.Dismiss);
            if (Settled(renderer, Visitor.Sees<SelectForm>, FrameCost.SampledFrames / LiveRuns) is { } cost)
            {
                runs.Add(cost);
            }
        }

        return runs.Count > 0 ? FrameCost.Mean(runs) : throw new PlaytestException("The lot never stayed clear long enough to be timed.");
    }

    /// <summary>Lets a screen finish coming in, then times it while it stays.</summary>
    private static FrameCost? Settled(GlRenderer renderer, Func<bool> holds, int frames = FrameCost.SampledFrames)
    {
        var until = UiThread.TotalFrames + SettleFrames;
        Visitor.WaitUntil(() => UiThread.TotalFrames >= until || !holds());
        return holds() ? FrameCost.Watch(renderer, frames, holds) : null;
    }
}
