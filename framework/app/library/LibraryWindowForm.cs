namespace Pelko.App;

/// <summary>The look that the framework's forms share: a window with a title strip over a veiled screen.</summary>
public abstract class LibraryWindowForm(int id, int veilAlpha) : LibraryFormBase(id)
{
    public const int FRAME_MAX = 24;

    protected const int BodyLineSpace = 6;
    protected const int BodyColor = unchecked((int)0xFF2C150A);
    protected const int CentredInBox = Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE;

    private const int TitleColor = unchecked((int)0xFFFAFAE1);
    // A deeper blue than the light one first chosen, which our window's pale strips left too faint to read.
    private const int SelectedColor = unchecked((int)0xFF3560B0);
    private const int Border = 8;
    private const int HeaderLayer = 9;

    protected int frame_;

    /// <summary>The window as last drawn, its border included.</summary>
    private (int Width, int Height)? drawn_;

    public override (int Width, int Height)? CentredWindow => drawn_;

    /// <summary>The frames of the window's sprite that hold the bodies of buttons and list rows.</summary>
    protected enum Strip
    {
        Normal = 1,
        Selected,
        InUse,
    }

    public override bool Init()
    {
        frame_ = 0;
        SetSoftLabel("", BackLabel);
        return base.Init();
    }

    public override bool Update()
    {
        frame_ = (frame_ + 1) % FRAME_MAX;
        return base.Update();
    }

    /// <summary>Told of the veil that a window lays over the whole screen, as its colour and opacity, for a host that carries the screen on past it.</summary>
    public static Action<int, int>? Veiled { get; set; }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        g.PushOrigin(0, 0, false);
        try
        {
            g.SetColor(0, 0, 0, veilAlpha);
            g.FillRect(0, 0, ScreenWidth, ScreenHeight);
            Veiled?.Invoke(unchecked((int)0xFF000000), veilAlpha);
            DrawContent(g, ScreenWidth / 2, ScreenHeight / 2);
        }
        finally
        {
            g.PopOrigin();
        }
    }

    /// <summary>The game below gets no touch, whichever region it lands on.</summary>
    // Every window here is modal: a message or the restart notice that let clicks through would have the screen below act behind it.
    public override bool OnTouchEvent(TouchEvent e)
    {
        base.OnTouchEvent(e);
        return false;
    }

    /// <summary>Draws a window whose inside, title strip included, is the given rectangle.</summary>
    protected void DrawWindow(Graphics g, int left, int top, int width, int height, string title)
    {
        drawn_ = (width + 2 * Border, height + 2 * Border);
        Pelkolib.Window?.DrawRectLayer(g, left - Border, top - Border, width + 2 * Border, height + 2 * Border, 0, 0);
        Pelkolib.Window?.DrawHorizontalLayer(g, left, top, width, 0, HeaderLayer);
        g.SetColor(TitleColor);
        g.DrawString(title, left + width / 2, top + 5, Graphics.ANCHOR_CENTER);
    }

    protected static void DrawStrip(Graphics g, int x, int y, int width, Strip strip) =>
        Pelkolib.Window?.DrawHorizontalLayer(g, x, y, width, (int)strip, 0);

    protected static void DrawCentred(Graphics g, string text, int x, int y, int width, int height, bool selected = false) =>
        TextLayout.Draw(g, text, x, y, width, height, selected ? SelectedColor : BodyColor, BodyLineSpace, CentredInBox);

    protected abstract void DrawContent(Graphics g, int centreX, int centreY);
}
