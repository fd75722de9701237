using System.Numerics;

namespace Pelko.Text;

/// <summary>A one-line speech balloon, centred above a point with its tail pointing at it.</summary>
public sealed partial class Balloon
{
    public const int COLOR_BLUE = unchecked((int)0xFF0C45FB);
    public const int COLOR_RED = unchecked((int)0xFFFF3838);
    public const int COLOR_BLACK = unchecked((int)0xFF1E1E1E);
    public const int COLOR_SHADOW = unchecked((int)0xFFACACAC);

    /// <summary>A second scale factor, which the picture that a balloon is queued on sets while it draws it.</summary>
    public float scale2_ = 1;

    private const int DefaultFontSize = 9;
    private const int FrameAnimation = 3;

    private static readonly RectangleF Draw_tmp = new();

    private readonly List<Edges> maskList_ = [];
    private readonly List<Edges> coverList_ = [];
    private readonly Font fontBuf_ = new();

    /// <summary>The copies handed to pictures, reused from frame to frame.</summary>
    private readonly List<Balloon> queuedCopies = [];
    private int queuedCount;
    private int queuedFrame;
    private string text_ = "";
    private Look look;
    private Edges? clip_;

    public Balloon(string? text, int color) => Init(text, color);

    public Balloon(Balloon balloon) => Init(balloon);

    /// <summary>Draws into the spaces beside the text, whose top is at y.</summary>
    public delegate void BalloonRender(Graphics g, float y, RectangleF left, RectangleF right);

    public delegate void BalloonRender2(Graphics g, float y, RectangleF left, RectangleF right, int frame);

    /// <summary>The text, stored translated.</summary>
    public string Text
    {
        get => text_;
        set => text_ = Language.LT(value, "") ?? "";
    }

    public int TextColor { get; set; }

    public float Scale { get; set; }

    /// <summary>The animation of the frame: nine pieces in reading order, then the tail.</summary>
    public Seb? Seb { get; set; }

    public int FontSize { get; set; }

    /// <summary>A wider text is set in a smaller size; 0 is no limit.</summary>
    public int WidthMax { get; set; }

    /// <summary>The number of draws so far.</summary>
    public int Frame { get; set; }

    public void Init(string? text, int color)
    {
        Text = text ?? "";
        TextColor = color;
        Scale = 1;
        scale2_ = 1;
        Seb = Pelkolib.resource?.seb.ElementAtOrDefault(FrameAnimation);
        FontSize = DefaultFontSize;
        WidthMax = 0;
        Frame = 0;
        look = new Look { HasTail = true, ShadowColor = COLOR_SHADOW };
        clip_ = null;
        maskList_.Clear();
        coverList_.Clear();
    }

    public void Init(Balloon balloon)
    {
        (Text, TextColor, Scale, scale2_, Seb) = (balloon.Text, balloon.TextColor, balloon.Scale, balloon.scale2_, balloon.Seb);
        (FontSize, WidthMax, Frame, look, clip_) = (balloon.FontSize, balloon.WidthMax, balloon.Frame, balloon.look, balloon.clip_);
        maskList_.Clear();
        maskList_.AddRange(balloon.maskList_);
        coverList_.Clear();
        coverList_.AddRange(balloon.coverList_);
    }

    /// <summary>Adds a rectangle drawn over the balloon: a balloon that it reaches is not drawn at all, rather than shown cut.</summary>
    public void AddCover(int x, int y, int width, int height) => coverList_.Add(new Edges(x, y, x + width, y + height));

    /// <summary>Adds a rectangle that the balloon must not be drawn over.</summary>
    public void AddMask(int x, int y, int width, int height) => maskList_.Add(new Edges(x, y, x + width, y + height));

    public void SetClip(float x, float y, float width, float height) => clip_ = new Edges(x, y, x + width, y + height);

    public void SetTail(bool tail) => look.HasTail = tail;

    /// <summary>Moves the frame along its line, the tail still pointing at the point: what keeps a balloon inside an edge.</summary>
    public void SetShift(float shift) => look.Shift = shift;

    /// <summary>Room, in the game area's units, that a frame keeps from the window's sides: set flush with one, it reads as cut there.</summary>
    public const int EdgeRoom = 2;

    /// <summary>
    /// The shift that keeps a frame of this width, centred over x, between two edges. A speaker nearer an edge than
    /// the tail's room, or past it, still has the whole frame in view, the tail at the frame's end nearest them.
    /// </summary>
    public static float ShiftInside(float x, float width, float left, float right)
    {
        // The frame is drawn a unit left of centre.
        float half = width / 2;
        return PelkoMath.Within(x, left + half + 1, Math.Max(left + half + 1, right - half + 1)) - x;
    }

    /// <summary>How wide the frame is drawn around the text, in the balloon's own units.</summary>
    public float MeasureWidth(Graphics g)
    {
        g.PushFont(FontSize);
        var outer = Measure(TextWidth(g), 0, 0).Outer;
        g.PopFont();
        return outer.Right - outer.Left;
    }

    /// <summary>How tall the frame is drawn, without its tail: the same for every size of text.</summary>
    public float MeasureHeight()
    {
        var outer = Measure(0, 0, 0).Outer;
        return outer.Bottom - outer.Top;
    }

    /// <summary>
    /// Limits the text so that the frame is at most <paramref name="room"/> wide, its text no smaller than <paramref name="smallest"/>.
    /// False, with no limit set, when even the smallest text leaves the frame wider.
    /// </summary>
    public bool FitFrame(Graphics g, float room, int smallest)
    {
        g.PushFont(FontSize);
        float around = MeasureWidth(g) - TextWidth(g);
        g.PopFont();
        int widthMax = (int)(room - around);
        // Shrinking measures the text cut down to whole units, the frame rounds it up: the limit keeps a unit for that.
        int limit = widthMax - 1;
        int size = Font.ShrinkToFit(g, text_, FontSize, smallest, limit);
        g.PushFont(size);
        bool fits = limit > 0 && TextWidth(g) <= widthMax;
        g.PopFont();
        WidthMax = fits ? limit : 0;
        return fits;
    }

    public void SetShadow(bool shadow, int color = COLOR_SHADOW) => look.ShadowColor = shadow ? color : null;

    public void SetSpace(int left, int right, int top, int bottom, BalloonRender? render) => SetSpace(left, right, top, bottom, Widen(render));

    public void SetSpace(int left, int right, int top, int bottom, BalloonRender2? render) =>
        SetSpace(new Side(left), new Side(right), top, bottom, render);

    public void SetSpace(Seb? leftSeb, int leftFrame, Seb? rightSeb, int rightFrame, int top, int bottom, BalloonRender? render) =>
        SetSpace(leftSeb, leftFrame, rightSeb, rightFrame, top, bottom, Widen(render));

    public void SetSpace(Seb? leftSeb, int leftFrame, Seb? rightSeb, int rightFrame, int top, int bottom, BalloonRender2? render) =>
        SetSpace(Side.Around(leftSeb, leftFrame), Side.Around(rightSeb, rightFrame), top, bottom, render);

    public void Draw(Graphics g, float x, float y) => Draw(g, x, y, Matrix4x4.Identity);

    /// <summary>Draws the balloon, or queues it on the picture being drawn into. The matrix maps the clip and the masks.</summary>
    public void Draw(Graphics g, float x, float y, Matrix4x4 matrix)
    {
        Text = text_;
        if (g.IsGUI())
        {
            Paint(g, x, y, matrix);
            Frame++;
        }
        else if (g.GetRenderImage() is { } target)
        {
            int density = g.GetOffscreen()?.UsedDensity ?? 1;
            target.AddBalloonRenderTask(new Image.BalloonRenderTask(CopyFor(g), x * density, y * density, g.GetOffscreen()));
            Frame++;
        }
    }

    /// <summary>
    /// The width of the text in the context's font, rounded up to whole units: the frame is built around what the glyphs
    /// draw, and cut down it would leave the text's last fraction of a unit on the frame's outline.
    /// </summary>
    private int TextWidth(Graphics g) => (int)MathF.Ceiling(g.StringWidthF(text_) - 0.01f);

    private static BalloonRender2? Widen(BalloonRender? render) => render is null ? null : (g, y, left, right, _) => render(g, y, left, right);

    private void SetSpace(Side left, Side right, int top, int bottom, BalloonRender2? render) =>
        look = look with { Left = left, Right = right, TopSpace = top, BottomSpace = bottom, Render = render };

    /// <summary>A copy that carries the context's scale and clip, to be drawn after the context has moved on.</summary>
    private Balloon CopyFor(Graphics g)
    {
        if (queuedFrame != UiThread.TotalFrames)
        {
            queuedFrame = UiThread.TotalFrames;
            queuedCount = 0;
        }

        if (queuedCount == queuedCopies.Count)
        {
            queuedCopies.Add(new Balloon(this));
        }

        const int ProbeSize = 60;
        var probe = g.GetTransRectGUI(0, 0, ProbeSize, ProbeSize, Draw_tmp);
        var copy = queuedCopies[queuedCount++];
        copy.Init(this);
        copy.Scale *= Math.Min(probe.Width(), probe.Height()) / ProbeSize;
        if (g.IsClipEnable() && g.GetClip() is var clip)
        {
            copy.SetClip(clip[0], clip[1], clip[2], clip[3]);
        }
        else if (g.GetImageClip() is { } imageClip)
        {
            copy.SetClip((int)imageClip[0], (int)imageClip[1], (int)imageClip[2], (int)imageClip[3]);
        }

        return copy;
    }

    public static class Colors
    {
        public const int COLOR_BLUE = Balloon.COLOR_BLUE;
        public const int COLOR_RED = Balloon.COLOR_RED;
        public const int COLOR_BLACK = Balloon.COLOR_BLACK;
        public const int COLOR_SHADOW = Balloon.COLOR_SHADOW;
    }

    private record struct Look(bool HasTail, int? ShadowColor, Side Left, Side Right, int TopSpace, int BottomSpace, BalloonRender2? Render, float Shift = 0);

    /// <summary>The room on one side of the text, and the icon that fills it.</summary>
    private readonly record struct Side(int Space, Seb? Icon = null, int Frame = 0)
    {
        public static Side Around(Seb? icon, int frame) => new(icon is null ? 0 : icon.GetBRect(frame).Width + 1, icon, frame);
    }
}
