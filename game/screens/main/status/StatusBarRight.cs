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

    /// <summary>How wide the money may be on the plate, the icon standing before it.</summary>
    private const int PlateRoom = MoneyRight - MoneyIconLead - FrameSide;

    private readonly Memo<int> research_ = new(points => MyFormBase.Unit(points, cs: false));

    /// <summary>The money as last shown, for the sum and room it was fitted to.</summary>
    private (long Amount, int? Room, string Text, int Size)? fitted_;

    /// <summary>The money icon stands just before the amount, however long that is.</summary>
    private int moneyWidth_;

    /// <summary>The frames of the two icons.</summary>
    public enum Point { MONEY, RESEARCH, MAX }

    /// <summary>Where the plate ends below, in the game's drawing units.</summary>
    public static int Bottom => Top + Res.GetImage(RESCOM_IMG.BAR_RIGHT).Height;

    /// <summary>Where the plate stands, in the game's drawing units.</summary>
    public static ElementBox Plate => new(Left, Top, Width, Bottom - Top);

    /// <summary>
    /// How wide the money may be, in a wide window, for its icon to stay clear of a window centred at the screen's top,
    /// which reaches over the plate's left end; in a tall one windows open below the plates.
    /// On the bare lot no window opens, so the money keeps the plate's whole room there rather than the smallest letters that
    /// a nearly square window's narrow room asks for.
    /// </summary>
    private static int? ClearRoom => SubFormEx.IsScreenTate() || Running.Town.IsTopForm() || CoverRight() is not { } right ? null : Left + MoneyRight - MoneyIconLead - right;

    /// <summary>Where the money's row, its coin's cell, ends below: a screen that keeps under it leaves it the plate's whole room.</summary>
    private const int MoneyRowBottom = Top + 1 + MoneyIconHeight;

    private const int MoneyIconHeight = 12;

    /// <summary>
    /// How far right the screens over the lot reach over the money's row on the plate, none if they keep below it. A dialog in the
    /// screen's middle leaves the money its full size, and the menu's rank-up banner, narrower than a window, takes only the room it
    /// covers. A screen not laid out of elements is taken to be a window as wide as the game's view, centred.
    /// </summary>
    private static int? CoverRight()
    {
        var forms = FormManager.GetInstance();
        var (plate, assumed) = (Plate, (SubFormEx.GetGameWidth() + AppData.VIEW_W + 1) / 2);
        int? right = null;
        for (int index = forms.GetFormsNum() - 1; index >= 0 && forms.GetForm(index) is var form && form != Running.Town; index--)
        {
            if (form is not LayoutScreen screen)
            {
                right = Math.Max(right ?? assumed, assumed);
                continue;
            }

            foreach (var element in screen.Elements)
            {
                // Areas paint nothing, and a veil over the whole screen shades the plate rather than hiding it.
                if (element.GetType() != typeof(Element) && element.Size != Element.Extent.Screen && element.WasShownLately
                    && element.Box is { IsEmpty: false } box && box.Y < MoneyRowBottom && box.Bottom > Top && box.X < plate.Right && box.Right > plate.X)
                {
                    right = Math.Max(right ?? box.Right, box.Right);
                }
            }
        }

        return right;
    }

    /// <summary>The size the money was last drawn at.</summary>
    public int MoneySize => fitted_?.Size ?? Font;

    private static int Left => SubFormEx.GetGameWidth() - Width - StatusBarLeft.Inset;

    private const int ResearchIconX = 80;

    /// <summary>How far the research row reaches in from the plate's right end, its icon first.</summary>
    internal const int ResearchReach = Width - ResearchIconX;

    private static Pos ResearchIcon => new(Left + ResearchIconX, Top + 14);

    private Pos MoneyIcon => new(Left + MoneyRight - MoneyIconLead - moneyWidth_, Top + 1);

    /// <summary>Has nothing to do: the plate and its icons are placed from the window's width each time they are asked for.</summary>
    public void UpdatePos()
    {
    }

    public void Update()
    {
    }

    public Vector2D GetMoneyIconPos() => new(MoneyIcon.x, MoneyIcon.y);

    public Vector2D GetResearchIconPos() => new(ResearchIcon.x, ResearchIcon.y);

    public void Draw(Graphics g)
    {
        var (amount, room) = (Running.Root.GetMoney(), ClearRoom);
        if (fitted_ is not { } last || last.Amount != amount || last.Room != room)
        {
            var (text, fittedSize) = FittedMoney(g, amount, room);
            fitted_ = (amount, room, text, fittedSize);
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
    /// The money at the size that keeps it in its room, clear of a window where the smallest letters can, else on the plate.
    /// Shrinking a rich company's eight figures keeps their icon from under the window; the largest sums, still too wide at the
    /// smallest size, go without their separators rather than under it.
    /// </summary>
    private static (string Text, int Size) FittedMoney(Graphics g, long amount, int? clearRoom)
    {
        string grouped = MyFormBase.YEN(amount);
        foreach (int room in (ReadOnlySpan<int>)[clearRoom ?? PlateRoom, PlateRoom])
        {
            foreach (string text in (ReadOnlySpan<string>)[grouped, MyFormBase.YEN(amount, comma: false)])
            {
                if (TextFit.WidthAt(g, text, TextFit.SmallestSize) <= room)
                {
                    return (text, TextFit.ForLine(g, text, Font, room));
                }
            }
        }

        return (grouped, TextFit.SmallestSize);
    }

    private static void DrawIcon(Graphics g, Point icon, Pos place) =>
        Running.Root.resCom_.DrawSeb(g, place.x, place.y, (int)RESCOM_SEB.ICON_MONEY_AND_RESEARCH, (int)icon);
}
