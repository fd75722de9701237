namespace Glimmerfold.Screens;

/// <summary>The company's money and research points. Its two icons are where the flying ones land.</summary>
public sealed class StatusBarRight
{
    private const int Top = 1;
    private const int Width = 121;
    private const int Font = 10;

    private readonly Memo<long> money_ = new(amount => MyFormBase.YEN(amount));
    private readonly Memo<int> research_ = new(points => MyFormBase.Unit(points, cs: false));

    /// <summary>The money icon stands just before the amount, however long that is.</summary>
    private int moneyWidth_;

    /// <summary>The frames of the two icons.</summary>
    public enum Point { MONEY, RESEARCH, MAX }

    /// <summary>Where the plate ends below, in the game's drawing units.</summary>
    public static int Bottom => Top + Res.GetImage(RESCOM_IMG.BAR_RIGHT).Height;

    /// <summary>Where the plate stands, in the game's drawing units.</summary>
    public static ElementBox Plate => new(Left, Top, Width, Bottom - Top);

    private static int Left => SubFormEx.GetGameWidth() - Width - StatusBarLeft.Inset;

    private static Pos ResearchIcon => new(Left + 80, Top + 14);

    private Pos MoneyIcon => new(Left + 100 - moneyWidth_, Top + 1);

    public Vector2D GetMoneyIconPos() => new(MoneyIcon.x, MoneyIcon.y);

    public Vector2D GetResearchIconPos() => new(ResearchIcon.x, ResearchIcon.y);

    public void Draw(Graphics g)
    {
        string money = money_.Of(Running.Root.GetMoney());
        g.PushFont(Font);
        moneyWidth_ = g.StringWidth(money);
        g.SetColor(Ink.White);
        g.DrawImage(Res.GetImage(RESCOM_IMG.BAR_RIGHT), Left, Top);
        DrawIcon(g, Point.MONEY, MoneyIcon);
        DrawIcon(g, Point.RESEARCH, ResearchIcon);
        g.DrawString(money, Left + 116, Top + 2, Anchor.TopRight);
        g.DrawString(research_.Of(Running.Save.GetValue(AppData.SAVEI.RESEARCH_POINT)), ResearchIcon.x + 38, ResearchIcon.y, Anchor.TopRight);
        g.PopFont();
    }

    private static void DrawIcon(Graphics g, Point icon, Pos place) =>
        Running.Root.resCom_.DrawSeb(g, place.x, place.y, (int)RESCOM_SEB.ICON_MONEY_AND_RESEARCH, (int)icon);
}
