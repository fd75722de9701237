namespace Glimmerfold.Screens;

/// <summary>A speech balloon, centred above its point.</summary>
public sealed class BalloonElement(string text, int fontSize) : WordsElement(text, fontSize, Ink.Speech)
{
    private (string Text, Balloon Balloon)? made_;
    private bool staysInWindow_;
    private bool waitsForRoom_;
    private Func<(float Left, float Right)>? strip_;
    private Func<(float Left, float Right)>? span_;

    /// <summary>How wide and how high, tail included, the frame was when last drawn, in drawing units; nothing before that.</summary>
    public (float Width, float Height) FrameSize { get; private set; }

    /// <summary>
    /// Near the window's edge the frame slides back inside, its tail still on its point, as a longer word than the
    /// place was drawn for needs. On the lot's picture it keeps to the lot's view, clear of the side buttons.
    /// </summary>
    public BalloonElement StaysInWindow() => this.Set(e => e.staysInWindow_ = true);

    /// <summary>
    /// As <see cref="StaysInWindow"/>, for a screen that shows a part of the window only, between the ends that the function
    /// gives in the window's units: the frame slides back inside them rather than be cut where the part ends.
    /// </summary>
    public BalloonElement StaysWithin(Func<(float Left, float Right)> span) => this.Set(e => (e.staysInWindow_, e.span_) = (true, span));

    /// <summary>
    /// On the lot's picture, a frame that finds no room on its line between a panel and the side buttons waits unseen until the
    /// line clears, as a passer-by's balloon does, rather than being pushed past them and cut.
    /// </summary>
    public BalloonElement WaitsForRoom() => this.Set(e => (e.staysInWindow_, e.waitsForRoom_) = (true, true));

    /// <summary>
    /// Where the words above a strip leave it no room, the balloon stands as a tag inside the strip, between the strip's
    /// ends that the function gives from its left, tailless, its text shrunk to fit and the frame in the strip's middle. With too
    /// little room even at the smallest legible size it stands at its own place.
    /// </summary>
    public BalloonElement InStrip(Func<(float Left, float Right)> room) => this.Set(e => e.strip_ = room);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        var text = Fill(pose);
        if (text.Length == 0)
        {
            return;
        }

        g.PushFont(FontSize);
        if (made_?.Text != text)
        {
            made_ = (text, new Balloon(text, Color));
        }

        var balloon = made_!.Value.Balloon;
        FrameSize = (balloon.MeasureWidth(g), balloon.MeasureHeight());
        if (strip_ is not null && InStrip(g, balloon, box))
        {
            g.PopFont();
            return;
        }

        float x = box.X + g.GetOriginX();
        float shift = 0;
        if (staysInWindow_)
        {
            var (width, y) = (balloon.MeasureWidth(g), (int)(box.Y + g.GetOriginY()));
            var lot = g.IsGUI() ? null : Running.Root.frmSelect_;
            if (waitsForRoom_ && lot is not null && !lot.HasBalloonRoom((int)x, y, width))
            {
                g.PopFont();
                return;
            }

            var (left, right) = span_?.Invoke() ?? (0, SubFormEx.GetGameWidth());
            shift = lot is null
                ? Balloon.ShiftInside(x, width, left + Balloon.EdgeRoom, right - Balloon.EdgeRoom)
                : lot.BalloonShift((int)x, y, width);
            balloon.SetShift(shift);
        }

        if (!g.IsGUI() && Running.Root.frmSelect_ is { } town)
        {
            town.NoteFixedBalloon((int)(x + shift), (int)(box.Y + g.GetOriginY()), (int)balloon.MeasureWidth(g));
        }

        balloon.Draw(g, box.X, box.Y);
        g.PopFont();
    }

    private bool InStrip(Graphics g, Balloon balloon, ElementBox box)
    {
        var strip = Parent!.Box;
        var (left, right) = strip_!();
        var fits = balloon.FitFrame(g, right - left, TextFit.SmallestSize);
        balloon.SetTail(!fits);
        if (fits)
        {
            // The frame is drawn centred over its point and a tail's height above it.
            var height = balloon.MeasureHeight();
            balloon.Draw(g, strip.X + (left + right) / 2 + 1, strip.Y + (strip.Height + height) / 2 + 2);
        }

        return fits;
    }
}
