using System.Diagnostics;
using System.Threading;
using Pelko.Engine;

namespace Glimmerfold.Desktop.Tests;

public sealed class ModalLoopTests
{
    /// <summary>
    /// A logout or the close button while a question waits must end the wait with the question's way back, never its
    /// yes, and leave the window closed, so that the game winds down well inside its grace.
    /// </summary>
    [Fact]
    public void ClosingTheWindowUnderAQuestionAnswersNoAndEndsTheWait()
    {
        using var window = new GlWindow("test", 320, 240, hidden: true);
        var screen = new WindowScreen(window);
        var input = new InputState();
        var overlay = new Overlay(window, screen, input, new SystemClock());
        var events = new EventPump(screen, input, overlay);
        var loop = new ModalLoop(window.Renderer, screen, overlay, events);
        var request = new DialogRequest(DialogKind.YesNo, "", "Overwrite?", ["Yes", "No"]);
        var panel = new MessagePanel(request);

        // Asked from another thread, as the end signals are; the watchdog only keeps a loop that ignores it from hanging the run.
        using var closer = new Timer(_ => events.AskToClose(), null, TimeSpan.FromMilliseconds(200), Timeout.InfiniteTimeSpan);
        using var watchdog = new Timer(_ => panel.Press(PanelKey.Cancel), null, TimeSpan.FromSeconds(10), Timeout.InfiniteTimeSpan);
        var clock = Stopwatch.StartNew();
        int answer = loop.Run(panel);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(3), $"the question waited {clock.Elapsed} after the close");
        Assert.Equal(DialogButton.No, request.Buttons[answer]);
        Assert.False(events.Pump());
    }
}
