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
            return box;
        }

        return box with { Y = Math.Max(screen.Y + ClearOfPlates, bottom - box.Height) };
    }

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
