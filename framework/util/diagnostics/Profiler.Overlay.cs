namespace Pelko.Utilities;

// The table of times, drawn over the screen.
public static partial class Profiler
{
    private const int LeftMargin = 10;
    private const int ColumnGap = 30;

    public static void Draw(Graphics g, int x, int y, int width, int height)
    {
        // The overlay's own drawing is not sampled.
        bool sampling = enabled_;
        enabled_ = false;

        g.SetColor(0, 0, 0, 128);
        g.FillRect(x, y, width, height);
        float unit = Math.Min(height / ((10f * Logs.Length) + 10), IApplication.GetCurrentApp().GetScaleRatio(false) / 100f);
        int fontSize = (int)(unit * 9);
        int gap = (int)unit;
        g.PushFont(fontSize);
        g.SetColor(255, 128, 255);
        g.DrawString(sampling ? $"{mode_}" : $"{mode_} [stop]", LeftMargin, y + 1);

        int labelWidth = Logs.Select(line => g.StringWidth(line[1])).DefaultIfEmpty().Max();
        int timeX = Math.Min(labelWidth, width - g.StringWidth("000.00 ms") - ColumnGap) + ColumnGap;
        foreach ((int index, string[] line) in Logs.Index())
        {
            int lineY = y + 1 + ((index + 1) * (fontSize + gap));
            if (index % 2 == 0)
            {
                g.SetColor(0, 0, 0, 64);
                g.FillRect(x, lineY - (gap / 2), width, fontSize + (gap / 2 * 2));
            }

            g.SetColor(LineColor(isTopLevel: line[0].Length == 0, sampling));
            g.DrawString(line[1], LeftMargin, lineY);
            g.DrawString(line[2], timeX, lineY);
        }

        g.PopFont();
        enabled_ = sampling;
    }

    private static int LineColor(bool isTopLevel, bool sampling) => mode_ switch
    {
        Modes.Normal when isTopLevel => Graphics.GetColorOfRGB(0, 255, 255),
        Modes.Unit when isTopLevel => Graphics.GetColorOfRGB(255, 255, 0),
        _ when sampling => Graphics.GetColorOfRGB(255, 255, 255),
        _ => Graphics.GetColorOfRGB(230, 230, 230),
    };
}
