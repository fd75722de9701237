namespace Glimmerfold.Screens;

/// <summary>A speech balloon, centred above its point.</summary>
public sealed class BalloonElement(string text, int fontSize) : WordsElement(text, fontSize, Ink.Speech)
{
    private (string Text, Balloon Balloon)? made_;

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

        made_!.Value.Balloon.Draw(g, box.X, box.Y);
        g.PopFont();
    }
}
