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

    /// <summary>Where the research points end, from their icon's left end.</summary>
    private const int ResearchRight = 38;

    /// <summary>The research points' room after their icon and two units of air.</summary>
    private static int ResearchRoom => ResearchRight - SpriteView.Of(Res.GetSeb(RESCOM_SEB.ICON_MONEY_AND_RESEARCH), (int)Point.RESEARCH).Width - 2;

    /// <summary>The research points as last shown: parted with commas as the money beside them is, and shrunk to their room.</summary>
    private (int Points, string Text, int Size)? research_;

    /// <summary>The money as last shown, for the sum and rooms it was fitted to.</summary>
    private (long Amount, Rooms? Room, string Text, int Size, bool IsBeside, bool IsWide)? fitted_;

    /// <summary>The money icon stands just before the amount, however long that is.</summary>
    private int moneyWidth_;

    /// <summary>The frames of the two icons.</summary>
    public enum Point { MONEY, RESEARCH, MAX }

    /// <summary>Where the plate ends below, in the game's drawing units.</summary>
    public static int Bottom => Top + Res.GetImage(RESCOM_IMG.BAR_RIGHT).Height;

    /// <summary>Where the plate stands, in the game's drawing units.</summary>
    public static ElementBox Plate => new(Left, Top, Width, Bottom - Top);

    /// <summary>How tall the money's row is, the research points' tab hanging under its right end.</summary>
    private const int RowHeight = 14;

    /// <summary>Where the research points' tab starts, from the plate's left end.</summary>
    private const int TabLeft = 77;

    /// <summary>The plate's two parts, its row and the tab under it: below the row, left of the tab, the plate is clear.</summary>
    public static (ElementBox Row, ElementBox Tab) Parts => (new(Left, Top, Width, RowHeight), new(Left + TabLeft, Top + RowHeight, Width - TabLeft, Bottom - Top - RowHeight));

    /// <summary>
    /// How wide the money may be, in a wide window, for its coin and letters to stay clear of any window centred at the screen's
    /// top, which reaches over the plate's left end, and of the menu's banner, narrower than a window; in a tall one windows open
    /// below the plates.
    /// </summary>
    // One room for each shape of window, on the bare lot as under every screen: fitted to what opened, the money changed size with
    // each dialog and screen, which read as a different figure.
    private static Rooms? ShapeRoom => SubFormEx.IsScreenTate() ? null : new Rooms(Left + MoneyRight - MoneyIconLead - WindowRight, Left + MoneyRight - Math.Max(WindowRight, WindowRight - BannerInset + MoneyIconLead));

    /// <summary>How far left of a window's right edge the menu's rank-up banner, which reaches up over the risen coin, ends.</summary>
    private const int BannerInset = 10;

    /// <summary>
    /// How wide the money may be with its coin clear of a window, and with its letters beside the window and the coin risen above
    /// the window's edge, which starts two units above the coin's foot.
    /// </summary>
    private readonly record struct Rooms(int Clear, int Tucked);

    /// <summary>The coin's rows, its rim and shade, that a window's top edge reaches down over.</summary>
    private const int TuckedRows = 2;

    /// <summary>The smallest letters that the money takes beside a window rather than keep its whole coin clear.</summary>
    private const int ReadableSize = 8;

    /// <summary>Where a window as wide as the game's view, centred, ends on the right.</summary>
    private static int WindowRight => (SubFormEx.GetGameWidth() + AppData.VIEW_W + 1) / 2;

    /// <summary>Where the money's row, its coin's cell, ends below.</summary>
    private const int MoneyRowBottom = Top + 1 + MoneyIconHeight;

    private const int MoneyIconHeight = 12;

    /// <summary>
    /// Whether a screen over the lot draws over the money, right of <paramref name="right"/>: where a window as wide as the view
    /// ends, or the coin's left end where the money is wider than the room beside such a window. Then the money is left out rather
    /// than shrunk to another size. Areas paint nothing, and a veil over the whole screen shades the
    /// plate rather than hiding it.
    /// </summary>
    private static bool IsCovered(int right)
    {
        var forms = FormManager.GetInstance();
        var plate = Plate;
        for (int index = forms.GetFormsNum() - 1; index >= 0 && forms.GetForm(index) is var form && form != Running.Town; index--)
        {
            if (form is not LayoutScreen screen)
            {
                if (form.CentredWindow is var (width, height)
                    && (SubFormEx.GetGameHeight() / 2) - (height / 2) < MoneyRowBottom && (SubFormEx.GetGameWidth() / 2) - (width / 2) + width > right)
                {
                    return true;
                }

                continue;
            }

            foreach (var element in screen.Elements)
            {
                if (element.GetType() != typeof(Element) && element.Size != Element.Extent.Screen && element.WasShownLately
                    && element.Box is { IsEmpty: false } box && box.Y < MoneyRowBottom && box.Bottom > Top && box.X < plate.Right && box.Right > right)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The size the money was last drawn at.</summary>
    public int MoneySize => fitted_?.Size ?? Font;

    /// <summary>Whether the money was drawn in the last frame, rather than left out under a screen that reaches over it.</summary>
    public bool IsMoneyShown { get; private set; }

    private static int Left => SubFormEx.GetGameWidth() - Width - StatusBarLeft.Inset;

    private const int ResearchIconX = 80;

    /// <summary>How far the research row reaches in from the plate's right end, its icon first.</summary>
    internal const int ResearchReach = Width - ResearchIconX;

    private static Pos ResearchIcon => new(Left + ResearchIconX, Top + 14);

    // Beside a window the coin rises by the rows that the window's edge reaches down over, rather than lie under the window.
    private Pos MoneyIcon => new(Left + MoneyRight - MoneyIconLead - moneyWidth_, Top + 1 - (fitted_?.IsBeside == true ? TuckedRows : 0));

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
        var (amount, room) = (Running.Root.GetMoney(), ShapeRoom);
        if (fitted_ is not { } last || last.Amount != amount || last.Room != room)
        {
            var (text, fittedSize, isBeside, isWide) = FittedMoney(g, amount, room);
            fitted_ = (amount, room, text, fittedSize, isBeside, isWide);
        }

        var (_, _, money, size, _, wide) = fitted_.Value;
        g.PushFont(size);
        moneyWidth_ = g.StringWidth(money);
        g.SetColor(Ink.White);
        DrawPlate(g);
        DrawIcon(g, Point.RESEARCH, ResearchIcon);
        IsMoneyShown = !IsCovered(wide ? MoneyIcon.x : WindowRight);
        if (IsMoneyShown)
        {
            DrawIcon(g, Point.MONEY, MoneyIcon);
            g.DrawString(money, Left + MoneyRight, Top + 2 + ((Font - size) / 2), Anchor.TopRight);
        }

        g.PopFont();
        var points = Running.Save.GetValue(AppData.SAVEI.RESEARCH_POINT);
        if (research_ is not { } research || research.Points != points)
        {
            var grouped = MyFormBase.Comma(points);
            research_ = research = (points, grouped, TextFit.ForLine(g, grouped, Font, ResearchRoom));
        }

        g.PushFont(research.Size);
        g.DrawString(research.Text, ResearchIcon.x + ResearchRight, ResearchIcon.y + ((Font - research.Size) / 2), Anchor.TopRight);
        g.PopFont();
    }

    /// <summary>
    /// The money at the size that keeps it in its room, clear of a window where the smallest letters can, else on the plate.
    /// Shrinking a rich company's eight figures keeps their icon from under the window; the largest sums, still too wide at the
    /// smallest size, go without their separators rather than under it.
    /// </summary>
    private static (string Text, int Size, bool IsBeside, bool IsWide) FittedMoney(Graphics g, long amount, Rooms? rooms)
    {
        string grouped = MyFormBase.YEN(amount);
        // Sized as the widest sum of the first years would be: fitted to each sum, the money grew and shrank as it was spent and earned.
        var (_, shapeSize, beside) = Fitted(g, WidestCommonSum, rooms);
        if (TextFit.WidthAt(g, grouped, Font) <= TextFit.WidthAt(g, MyFormBase.YEN(WidestCommonSum), Font))
        {
            return (grouped, shapeSize, beside, false);
        }

        // Eight figures keep the shape's size, on the plate where the room beside a window is too short for them, and are left out
        // under a window that reaches their coin: shrunk to stay clear of it, they dropped to the smallest letters in the square
        // windows, and read as another figure.
        var wide = TextFit.WidthAt(g, grouped, shapeSize);
        if (Math.Abs(amount) < EightFigures && wide <= PlateRoom)
        {
            var fits = rooms is not { } room || wide <= (beside ? room.Tucked : room.Clear);
            return (grouped, shapeSize, beside && fits, !fits);
        }

        var (text, size, isBeside) = Fitted(g, amount, rooms);
        return (text, size, isBeside, false);
    }

    /// <summary>The first sum of nine figures.</summary>
    private const long EightFigures = 100_000_000;

    /// <summary>A sum at the size that keeps it in its room, clear of a window where the smallest letters can, else on the plate.</summary>
    private static (string Text, int Size, bool IsBeside) Fitted(Graphics g, long amount, Rooms? rooms)
    {
        string grouped = MyFormBase.YEN(amount);
        int clear = rooms?.Clear ?? PlateRoom;
        // Beside the window whenever that leaves larger letters: kept whole left of it, the money read at the smallest letters in a nearly square window.
        if (rooms is { Tucked: var beside } && TextFit.WidthAt(g, grouped, ReadableSize) <= beside && TextFit.ForLine(g, grouped, Font, beside) is var besideSize
            && besideSize > TextFit.ForLine(g, grouped, Font, clear))
        {
            return (grouped, besideSize, true);
        }

        foreach (int room in (ReadOnlySpan<int>)[clear, PlateRoom])
        {
            foreach (string text in (ReadOnlySpan<string>)[grouped, MyFormBase.YEN(amount, comma: false)])
            {
                if (TextFit.WidthAt(g, text, TextFit.SmallestSize) <= room)
                {
                    return (text, Math.Min(TextFit.ForLine(g, text, Font, room), TextFit.ForLine(g, grouped, Font, room)), false);
                }
            }
        }

        return (grouped, TextFit.SmallestSize, false);
    }

    /// <summary>The widest sum of seven figures, as a company holds from its start until it grows rich.</summary>
    private const long WidestCommonSum = 8_888_888;

    /// <summary>Drawn part by part, so that each is known by its own ink and a window beside the tab, under the row, is seen to stand clear of it.</summary>
    private static void DrawPlate(Graphics g)
    {
        var (plate, (row, tab)) = (Res.GetImage(RESCOM_IMG.BAR_RIGHT), Parts);
        DrawPart(row);
        DrawPart(tab);

        void DrawPart(ElementBox part) => g.DrawImage(plate, part.X, part.Y, part.X - Left, part.Y - Top, part.Width, part.Height);
    }

    private static void DrawIcon(Graphics g, Point icon, Pos place) =>
        Running.Root.resCom_.DrawSeb(g, place.x, place.y, (int)RESCOM_SEB.ICON_MONEY_AND_RESEARCH, (int)icon);
}
