/*
 * Notices wait in a queue, and Draw shows the one at its head, so it must be called each frame for
 * the queue to advance. An expired notice is dequeued in a frame that paints none, and the next
 * one starts with the following call.
 */
using System.Collections.Concurrent;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>Shows notices one after another, on a plaque near the bottom of the picture.</summary>
internal sealed class ToastQueue : IToasts
{
    private const int TextSize = 9;
    private const int Padding = 6;

    /// <summary>Keeps the plaque clear of the soft keys.</summary>
    private const int BottomMargin = 34;

    private static readonly TimeSpan ShortTime = TimeSpan.FromSeconds(2.5);
    private static readonly TimeSpan LongTime = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FadeTime = TimeSpan.FromSeconds(0.25);

    /// <summary>
    /// Show may be called from another thread while Draw peeks.
    /// </summary>
    private readonly ConcurrentQueue<(WrappedText Text, TimeSpan Time)> toasts = [];
    private TimeSpan? shownSince;

    public bool IsEmpty => toasts.IsEmpty;

    public void Show(string text, bool isLong) => toasts.Enqueue((new WrappedText(text), isLong ? LongTime : ShortTime));

    public void Draw(PanelPainter painter)
    {
        if (!toasts.TryPeek(out var toast))
        {
            return;
        }

        // The time runs from the first drawing, so waiting behind others costs a notice nothing.
        shownSince ??= painter.Time;
        TimeSpan left = shownSince.Value + toast.Time - painter.Time;
        if (left <= TimeSpan.Zero)
        {
            toasts.TryDequeue(out _);
            shownSince = null;
            return;
        }

        toast.Text.Fit(painter, painter.Width - 8 * Padding, painter.Height / 2, TextSize);
        int width = toast.Text.Width + 2 * Padding + 4;
        int height = toast.Text.Height + 2 * Padding;
        var plaque = new Box((painter.Width - width) / 2, painter.Height - BottomMargin - height, width, height);
        // Full until the last quarter second, then falling: 0.1 s left gives 0.4.
        painter.Opacity = (float)Math.Min(left / FadeTime, 1);
        painter.Fill(painter.Frame(plaque), Ramp.Plum[0]);
        toast.Text.Draw(painter, plaque.Inset(Padding), Ramp.Paper[5]);
        // The panels are drawn with this same painter and would otherwise fade too.
        painter.Opacity = 1;
    }
}
