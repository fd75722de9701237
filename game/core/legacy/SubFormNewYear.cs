namespace Glimmerfold.Core;

/// <summary>A plain banner that announces a year.</summary>
public class SubFormNewYear : PictureWindow
{
    private const int FontSize = 16;

    /// <param name="year">Counted from 0.</param>
    public SubFormNewYear(int year)
        : base(RESEVENT_IMG.WINDOWNEWYEAR) => spWindow_.SetText(LT("<0>年目", year + 1), Lib.BLACK, plusY: -14);

    public override void Draw(Graphics g)
    {
        g.PushFont(FontSize);
        base.Draw(g);
        g.PopFont();
    }
}
