using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>
/// What frames cost in the real window: the title at rest between its moves, a live lot, and a talk, the menu and a
/// dialog over the lot's frozen picture.
/// </summary>
/// <param name="WindowSize">The window's size in pixels, as WIDTHxHEIGHT.</param>
public sealed record WindowBench(string WindowSize, FrameCost Title, FrameCost Live, FrameCost Talk, FrameCost Menu, FrameCost Dialog)
{
    /// <summary>The display on which the game's first window is 1280 x 720, the floor's size.</summary>
    public const string Screen = "1920x1080";

    private const int SettleFrames = 45;

    // The title's curtains, logo and stage have all come in by then.
    private const int TitleSettleFrames = 90;
    private const int LiveTries = 20;
    private const int LiveRuns = 5;

    /// <summary>Makes the visit in a process of its own, on a virtual display of its own.</summary>
    public static WindowBench Fetch(string home) => WindowReport.Visit<WindowBench>(home, Screen, "--bench");

    /// <summary>
    /// Times the title, enters the first slot by clicks and times each scene in turn, from the visitor's thread; in a window
    /// dragged first to another size, as one with margins beside the game area, when given one.
    /// </summary>
    internal static WindowBench Measure(GlRenderer renderer, Visitor visitor, Func<(int Width, int Height)> windowSize, (int Width, int Height)? resize = null)
    {
        Visitor.WaitForTitle();
        if (resize is var (width, height))
        {
            visitor.Resize(width, height);
        }

        var size = windowSize();
        var title = Settled(renderer, Visitor.Sees<TitleForm>, settle: TitleSettleFrames) ?? throw new PlaytestException("The title went while it was timed.");
        visitor.EnterGame();
        var live = TimeLive(renderer, visitor);

        UiThread.Run(() => FormManager.GetInstance().Push(SubFormTalkSub.MakeTalkForm(Data.demandData[0].talk, null, -1, 0)));
        Visitor.WaitUntil(Visitor.Sees<SubFormTalkSub>);
        var talk = Settled(renderer, Visitor.Sees<SubFormTalkSub>) ?? throw new PlaytestException("The talk closed while it was timed.");
        UiThread.Run(() => (GameDriver.Top as SubFormTalkSub)?.RequestEnd());

        Visitor.WaitUntil(Visitor.Sees<SelectForm>, visitor.Dismiss);
        UiThread.Run(() => FormManager.GetInstance().Push(SubForm.MakeDialog(MyFormBase.LT("セーブしました"))));
        Visitor.WaitUntil(Visitor.Sees<SubFormDialog>);
        var dialog = Settled(renderer, Visitor.Sees<SubFormDialog>) ?? throw new PlaytestException("The dialog closed while it was timed.");
        UiThread.Run(() => (GameDriver.Top as SubFormDialog)?.RequestEnd());

        visitor.OpenMenu();
        var menu = Settled(renderer, Visitor.Sees<SubFormMenuSub>) ?? throw new PlaytestException("The menu closed while it was timed.");
        return new WindowBench(FormattableString.Invariant($"{size.Width}x{size.Height}"), title, live, talk, menu, dialog);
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
    private static FrameCost? Settled(GlRenderer renderer, Func<bool> holds, int frames = FrameCost.SampledFrames, int settle = SettleFrames)
    {
        var until = Visitor.FramesPassed + settle;
        Visitor.WaitUntil(() => Visitor.FramesPassed >= until || !holds());
        return holds() ? FrameCost.Watch(renderer, frames, holds) : null;
    }
}
