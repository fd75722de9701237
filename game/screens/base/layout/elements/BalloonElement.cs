namespace Glimmerfold.Screens;

/// <summary>A speech balloon, centred above its point.</summary>
public sealed class BalloonElement(string text, int fontSize) : WordsElement(text, fontSize, Ink.Speech)
{
    private (string Text, Balloon Balloon)? made_;
    private bool staysInWindow_;

    /// <summary>
    /// Near the window's edge the frame slides back inside, its tail still on its point, as a longer word than the
    /// place was drawn for needs. On the lot's picture it keeps to the lot's view, clear of the side buttons.
    /// </summary>
    public BalloonElement StaysInWindow() => this.Set(e => e.staysInWindow_ = true);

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
        float x = box.X + g.GetOriginX();
        float shift = 0;
        if (staysInWindow_)
        {
            shift = g.IsGUI() || Running.Root.frmSelect_ is not { } lot
                ? Balloon.ShiftInside(x, balloon.MeasureWidth(g), 0, SubFormEx.GetGameWidth())
                : lot.BalloonShift((int)x, (int)(box.Y + g.GetOriginY()), balloon.MeasureWidth(g));
            balloon.SetShift(shift);
        }

        if (!g.IsGUI() && Running.Root.frmSelect_ is { } town)
        {
            town.NoteFixedBalloon((int)(x + shift), (int)(box.Y + g.GetOriginY()), (int)balloon.MeasureWidth(g));
        }

        balloon.Draw(g, box.X, box.Y);
        g.PopFont();
    }
}
