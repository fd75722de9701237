namespace Glimmerfold.Screens;

/// <summary>The company's money and research points. Its two icons are where the flying ones land.</summary>
public sealed class StatusBarRight
{
    private const int Top = 1;
    private const int Width = 121;
    private const int Font = 10;

    /// <summary>The money's right end, and where its icon stands before the money's left end.</summary>
    private const int MoneyRight = 116;

    private const int MoneyIconLead = 16;

    /// <summary>The icon keeps off the plate's frame at its left end.</summary>
    private const int FrameSide = 2;

    private readonly Memo<int> research_ = new(points => MyFormBase.Unit(points, cs: false));

    /// <summary>The money as last shown, for the sum and room it was fitted to.</summary>
    private (long Amount, int Room, string Text, int Size)? fitted_;

    /// <summary>The money icon stands just before the amount, however long that is.</summary>
    private int moneyWidth_;

    /// <summary>The frames of the two icons.</summary>
    public enum Point { MONEY, RESEARCH, MAX }

    /// <summary>Where the plate ends below, in the game's drawing units.</summary>
    public static int Bottom => Top + Res.GetImage(RESCOM_IMG.BAR_RIGHT).Height;

    /// <summary>Where the plate stands, in the game's drawing units.</summary>
    public static ElementBox Plate => new(Left, Top, Width, Bottom - Top);

    /// <summary>
    /// How wide the money may be, its icon included, so that both stay on the plate and, in a wide window, clear of a
    /// window that stands centred at the screen's top: a rich company's eight figures at their full size put the icon under it.
    /// </summary>
    public static int MoneyRoom
    {
        get
        {
            int start = Left + FrameSide;
            if (!SubFormEx.IsScreenTate())
            {
                start = Math.Max(start, (SubFormEx.GetGameWidth() + AppData.VIEW_W + 1) / 2);
            }

            return Left + MoneyRight - MoneyIconLead - start;
        }
    }

    private static int Left => SubFormEx.GetGameWidth() - Width - StatusBarLeft.Inset;

    private static Pos ResearchIcon => new(Left + 80, Top + 14);

    private Pos MoneyIcon => new(Left + MoneyRight - MoneyIconLead - moneyWidth_, Top + 1);

    public Vector2D GetMoneyIconPos() => new(MoneyIcon.x, MoneyIcon.y);

    public Vector2D GetResearchIconPos() => new(ResearchIcon.x, ResearchIcon.y);

    public void Draw(Graphics g)
    {
        var (amount, room) = (Running.Root.GetMoney(), MoneyRoom);
        if (fitted_ is not { } last || last.Amount != amount || last.Room != room)
        {
            string text = FittedMoney(g, amount, room);
            fitted_ = (amount, room, text, TextFit.ForLine(g, text, Font, room));
        }

        var (_, _, money, size) = fitted_.Value;
        g.PushFont(size);
        moneyWidth_ = g.StringWidth(money);
        g.SetColor(Ink.White);
        g.DrawImage(Res.GetImage(RESCOM_IMG.BAR_RIGHT), Left, Top);
        DrawIcon(g, Point.MONEY, MoneyIcon);
        DrawIcon(g, Point.RESEARCH, ResearchIcon);
        g.DrawString(money, Left + MoneyRight, Top + 2 + ((Font - size) / 2), Anchor.TopRight);
        g.PopFont();
        g.PushFont(Font);
        g.DrawString(research_.Of(Running.Save.GetValue(AppData.SAVEI.RESEARCH_POINT)), ResearchIcon.x + 38, ResearchIcon.y, Anchor.TopRight);
        g.PopFont();
    }

    /// <summary>
    /// The money, which shrinks to stay in its room; the largest sums, still too wide at the smallest size, go without
    /// their separators rather than under a window.
    /// </summary>
    private static string FittedMoney(Graphics g, long amount, int room)
    {
        string grouped = MyFormBase.YEN(amount);
        return TextFit.ForLine(g, grouped, Font, room) > TextFit.SmallestSize || TextFit.WidthAt(g, grouped, TextFit.SmallestSize) <= room
            ? grouped
            : MyFormBase.YEN(amount, comma: false);
    }

    private static void DrawIcon(Graphics g, Point icon, Pos place) =>
        Running.Root.resCom_.DrawSeb(g, place.x, place.y, (int)RESCOM_SEB.ICON_MONEY_AND_RESEARCH, (int)icon);
}
