/*
 * Draws a still image or an animation at a position, with an optional caption, and reports clicks
 * on it. The owner sets it up through the setters, then calls Update with touch events and Draw
 * with a graphics context. The two are linked by the touch id and value: Draw registers an area
 * under that pair, and Update picks out the events that carry it. Update also keeps the pushed
 * state, from which Draw chooses the button frame and the caption offset.
 */
namespace Glimmerfold.Screens;

/// <summary>A placed picture or sprite animation with an optional caption, which can act as a button.</summary>
public class MySprite
{
    protected Image? image;
    protected Pos pos;
    /// <summary>
    /// For an image, u, v, uW and vH are the source rectangle. For an animation, uW and vH hold its
    /// first sprite's size. Either way they also size the touch area and centre the caption.
    /// </summary>
    protected int u;
    protected int v;
    protected int uW;
    protected int vH;
    /// <summary>
    /// The size an image is stretched to, and the caption's default box width; an animation is
    /// drawn without it.
    /// </summary>
    protected int width;
    protected int height;

    private readonly Seb? seb;
    private readonly Image[]? images;
    private readonly bool bButton;
    private Pos offset_;
    private int alpha = 255;
    private bool bVisible = true;
    private int sebFrame = -1;

    /// <summary>
    /// MAX means that no touch area is registered.
    /// </summary>
    private Key.STATE touchId = Key.STATE.MAX;
    private int touchValue_ = -1;
    private bool bPushing_;
    private int buttonFrame;
    private int buttonFramePushing;

    private string? strText;
    private int fontColor;
    private int? textBoldColor_;
    private int textLimitWidth = -1;
    private bool bTextCenter_;
    private Pos plusTextPos_;
    private Pos plusTextPosPushing_;

    /// <summary>
    /// SetImage is virtual, so an override runs here before the derived constructor's body.
    /// </summary>
    public MySprite(Image? image = null) => SetImage(image);

    public MySprite(Seb seb, Image[] images, bool bButton = false)
    {
        (this.seb, this.images, this.bButton) = (seb, images, bButton);
        (width, height) = (GetOriginalWidth(), GetOriginalHeight());
        UpdateUv();
    }

    /// <summary>
    /// An image takes precedence over the animation; one of the two must be present.
    /// </summary>
    public int GetOriginalWidth() => image?.Width ?? seb!.GetBoundingRect()[2];

    public int GetOriginalHeight() => image?.Height ?? seb!.GetBoundingRect()[3];

    public int GetX() => pos.x;

    public int GetY() => pos.y;

    public int GetWidth() => width;

    public int GetHeight() => height;

    public int GetTouchValue() => touchValue_;

    public bool IsVisible() => bVisible;

    public void SetX(int x) => pos.x = x;

    public void SetY(int y) => pos.y = y;

    public void SetPos(Pos pos) => this.pos = pos;

    public void SetWidth(int width) => this.width = width;

    public void SetHeight(int height) => this.height = height;

    public void SetAlpha(int alpha) => this.alpha = alpha;

    public void SetVisible(bool isVisible) => bVisible = isVisible;

    public void SetTouch(Key.STATE id, int value) => (touchId, touchValue_) = (id, value);

    public void SetTextBold(bool bBold, int color) => textBoldColor_ = bBold ? color : null;

    public void SetTextCenter(bool bCenter) => bTextCenter_ = bCenter;

    public void SetSebFrameForButton(int released, int pushing) => (buttonFrame, buttonFramePushing) = (released, pushing);

    /// <summary>
    /// Computed once from the current size, so call it again after the size changes.
    /// </summary>
    public void UpdatePosCenter() => pos = MyFormEditor.MyMath.GetAnchorPos(width, height);

    /// <summary>-1 shows the animation's own current frame.</summary>
    public void SetSebFrame(int frame) => sebFrame = frame;

    public virtual void SetImage(Image? image)
    {
        this.image = image;
        if (image is not null)
        {
            SetUV(u, v, image.Width, image.Height);
        }
    }

    /// <summary>
    /// Also resets the drawn size to the source size, so SetWidth and SetHeight must come after
    /// this or SetImage to have effect.
    /// </summary>
    public void SetUV(int u, int v, int uW, int vH)
    {
        (this.u, this.v, this.uW, this.vH) = (u, v, uW, vH);
        (width, height) = (uW, vH);
    }

    /// <summary>An offset of -1 while pushed keeps the normal one.</summary>
    public void SetText(string? text, int color, int plusX = 0, int plusY = 0, int limitWidth = -1, int plusXPushing = -1, int plusYPushing = -1)
    {
        (strText, fontColor, textLimitWidth) = (text, color, limitWidth);
        plusTextPos_ = new Pos(plusX, plusY);
        plusTextPosPushing_ = new Pos(plusXPushing == -1 ? plusX : plusXPushing, plusYPushing == -1 ? plusY : plusYPushing);
    }

    /// <summary>Runs a frame. True when the sprite was clicked.</summary>
    public bool Update(IEnumerable<TouchEvent>? touchEvents)
    {
        seb?.Frame();
        var isClicked = false;
        foreach (var e in touchEvents ?? [])
        {
            if (e.component is { } region && region.id == (int)touchId && region.value == touchValue_)
            {
                // Only a press starts the pushed state; other events keep it until the touch is
                // lost. Down, click, lost gives true, true, false.
                bPushing_ = bButton && (e.type == TouchEvent.TYPE_DOWN || (bPushing_ && e.type != TouchEvent.TYPE_LOST));
                isClicked |= e.type == TouchEvent.TYPE_CLICK;
            }
        }

        return isClicked;
    }

    public virtual void Draw(Graphics g)
    {
        // Returning here also skips the touch area, so a hidden sprite registers none.
        if (!bVisible)
        {
            return;
        }

        if (touchId != Key.STATE.MAX)
        {
            GameView.AddTouch(g, touchId, pos.x + offset_.x, pos.y + offset_.y, uW, vH, touchValue_);
        }

        // Lasts until the method returns, so the caption is blended with the same alpha.
        using var blend = g.Blend(alpha);
        if (image is not null)
        {
            g.DrawScaledImage(image, pos.x, pos.y, width, height, u, v, uW, vH);
        }
        else if (seb is not null)
        {
            // A button ignores sebFrame: with frames 2 and 3 set, it shows 2 released and 3
            // pushed.
            var frame = bButton ? (bPushing_ ? buttonFramePushing : buttonFrame) : sebFrame;
            seb.DrawFrame(g, pos.x, pos.y, images, frame == -1 ? seb.GetCurFrame() : frame);
        }

        if (strText is not null)
        {
            DrawCaption(g, strText);
        }
    }

    private void UpdateUv()
    {
        // Frame 0 of layer 0 fixes the touch area for all frames; without such a sprite, its size
        // and offset are zero.
        var first = SebSprite.Of(seb!, 0, 0) ?? default;
        offset_ = new Pos(first.OffsetX, first.OffsetY);
        (uW, vH) = (first.Width, first.Height);
    }

    private void DrawCaption(Graphics g, string text)
    {
        var boxWidth = textLimitWidth == -1 ? width : textLimitWidth;
        var plus = bPushing_ ? plusTextPosPushing_ : plusTextPos_;
        // Centres the box on uW, not on the drawn width: with pos.x 10, uW 100, a limit of 60 and
        // an offset of 5, x is 10 + 20 + 5 = 35.
        var x = pos.x + (uW - boxWidth) / 2 + plus.x;
        var y = pos.y + (vH - g.GetFontHeight()) / 2 + plus.y;
        var anchor = bTextCenter_ ? Graphics.ANCHOR_CENTER : Graphics.ANCHOR_LEFT;
        g.SetColor(fontColor);
        if (textBoldColor_ is { } outline)
        {
            g.DrawTextBold(text, x, y, boxWidth, outline, anchor);
        }
        else
        {
            g.DrawText(text, x, y, boxWidth, anchor);
        }
    }
}
