namespace Glimmerfold.Screens;

/// <summary>A screen's window, with its title and its cancel button.</summary>
public sealed class WindowElement : Element
{
    private const int TitleY = 14;
    private const int TitleWidth = 150;

    /// <summary>How far below the screen's top a raised window's own top stays, with room for its tabs under the status plates.</summary>
    private const int ClearOfPlates = 48;

    private bool isSettled_;

    public WindowElement(string title)
    {
        Title = new TextElement(title, 12, Ink.White).At(new Place(Place.Edge.Centre, 0), TitleY).Anchored(Anchor.Centre).Outlined(Ink.Black).Fit(TitleWidth);
        Children.Add(Title);
    }

    public TextElement Title { get; }

    /// <summary>Drawn as it is when it has the window's size, else stretched by its middle thirds.</summary>
    public ImageRef Image { get; set; } = RESFORMEDITOR_IMG.WINDOW_BASE;

    public bool HasCancelButton { get; set; }

    /// <summary>Shown only once settled, for contents that must never be missing from it, such as a talk's words and speaker.</summary>
    public bool IsWhole { get; set; }

    public Pos CancelOffset { get; set; }

    /// <summary>The cancel button's size, as a percentage of its picture's.</summary>
    public int CancelScale { get; set; } = 100;

    public WindowElement Framed(ImageRef image) => this.Set(e => e.Image = image);

    /// <summary>Skips the growing and fading in and out: the contents are drawn only into a settled window, so an animated one shows empty.</summary>
    public WindowElement Whole() => this.Set(e => e.IsWhole = true);

    /// <summary>Adds the cancel button, which enters the back key.</summary>
    public WindowElement Closable(int offsetX = 0, int offsetY = 0, int scale = 100) =>
        this.Set(e => (e.HasCancelButton, e.CancelOffset, e.CancelScale) = (true, new Pos(offsetX, offsetY), scale));

    /// <summary>Fills the title's next placeholder.</summary>
    public WindowElement With(Func<string?> argument) => this.Set(e => e.Title.With(argument));

    public WindowElement With(Func<long> argument) => this.Set(e => e.Title.With(argument));

    /// <summary>
    /// A tall window puts the town's column of buttons under a window centred over the lot, where they would take its
    /// touches: there it rises clear of them, as far as the status plates allow.
    /// </summary>
    protected override ElementBox Measure(in DrawContext context, in Pose pose)
    {
        var box = base.Measure(context, pose);
        var (buttonsTop, buttonsWidth) = MainScreen.SideButtons;
        var (screen, bottom) = (context.Parent, context.Parent.Y + buttonsTop);
        if (!Screen.IsOverlay || !SubFormEx.IsScreenTate() || box.Right <= screen.Right - buttonsWidth || box.Bottom <= bottom)
        {
            var placed = BelowPlates(box, screen, Screen, this);
            Drop = placed.Y - box.Y;
            return placed;
        }

        Drop = 0;
        return box with { Y = Math.Max(screen.Y + ClearOfPlates, bottom - box.Height) };
    }

    /// <summary>How far this frame the window came down below the status plates, which what a screen sets beside it follows.</summary>
    public int Drop { get; private set; }

    /// <summary>The unit of air between a status plate and a window that came down below it, so that their frames read as two.</summary>
    private const int PlateGap = 1;

    /// <summary>
    /// Over the lot the status plates stay drawn at the screen's top, and a window as tall as most dialogs, centred, laid its frame
    /// across the lower corner of one: it comes down just clear of every plate that it meets, as far as the screen's foot allows.
    /// Forms that draw a centred window of their own place it by this too.
    /// </summary>
    internal static ElementBox BelowPlates(ElementBox box, ElementBox screen, FormBase own, Element? window = null)
    {
        if (AppData.instance?.frmSelect_ is not { } town || FormManager.GetInstance().GetFormIndex(town) is var lot && (lot < 0 || IsBackdropUnder(lot, own, window)))
        {
            return box;
        }

        var (row, tab) = StatusBarRight.Parts;
        int top = Math.Max(ClearOf(StatusBarLeft.Plate, box, box.Y), ClearOf(row, box, box.Y));
        top = ClearOf(tab, box with { Y = top }, top);
        // A departure for our plates: a centred window of the dialogs' height laid its top edge over the money's plate.
        return top == box.Y ? box : box with { Y = Math.Max(box.Y, Math.Min(top, screen.Bottom - box.Height)) };
    }

    /// <summary>
    /// Whether a screen between the lot and the window, or the window's own before it, has laid a picture over the whole window, as
    /// a production's backdrop, which hides the status plates: a window there keeps its place. A veil only shades them, and a curtain
    /// coming in over the window, from a screen above it, leaves the window where it stood until it is hidden.
    /// </summary>
    private static bool IsBackdropUnder(int lot, FormBase own, Element? window)
    {
        var forms = FormManager.GetInstance();
        int last = forms.GetFormIndex(own) is var mine && mine >= 0 ? mine : forms.GetFormsNum() - 1;
        for (int index = lot + 1; index <= last; index++)
        {
            if (forms.GetForm(index) is LayoutScreen screen)
            {
                // By index: asked in every frame, and a quiet frame allocates nothing.
                var elements = screen.Elements;
                for (int at = 0; at < elements.Count && elements[at] != window; at++)
                {
                    if (elements[at] is PictureElement { Size: Extent.Screen, WasShownLately: true })
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>Where a window's top must stand to clear a plate that it meets, or the top it has.</summary>
    private static int ClearOf(ElementBox plate, ElementBox box, int top) =>
        box.X < plate.Right && box.Right > plate.X && box.Y < plate.Bottom + PlateGap && box.Bottom > plate.Y ? Math.Max(top, plate.Bottom + PlateGap) : top;

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        var image = Image.Image;
        Pos? stretch = (image.Width, image.Height) == (box.Width, box.Height) ? null : new Pos(box.Width, box.Height);
        isSettled_ = Screen.DrawWindow(g, image, box.X, box.Y, (HasCancelButton ? SubFormEx.WINDOW_FLAG_CANCEL_BUTTON : 0) | (IsWhole ? SubFormEx.WINDOW_FLAG_WHOLE : 0), stretch, CancelOffset, CancelScale);
    }

    protected override void DrawChildren(in DrawContext inside, in Pose pose)
    {
        if (isSettled_)
        {
            base.DrawChildren(inside, pose);
        }
    }
}
