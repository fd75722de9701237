/*
 * Runs a framed text window from one frame counter, which Update raises to open and lowers to
 * close, and from which Draw takes size and opacity. Init must come first, as it lays out the text
 * that Draw shows. Content is drawn and dismissal asked only at the full count, so subclasses that
 * override those two hooks act on a settled window.
 */
namespace Glimmerfold.Screens;

/// <summary>A text in a frame that swells open, and shrinks shut on the back label.</summary>
public class PlainWindow(SubForm.TYPE type, string text) : SubForm(type)
{
    protected const int Width = 236, Height = 146;
    protected const int Margin = 14;

    private const int FontSize = 12;

    private readonly TextLayout textLay_ = new();
    private int prodctionFrame_;
    private bool isClosing_;

    /// <summary>Whether the window has settled and shows its content.</summary>
    public bool IsDrawWindowEnd => prodctionFrame_ == FINISH_PRODCTION_TIME;

    protected virtual bool ClosesByBack => true;

    public override bool Init()
    {
        base.Init();
        SetSoftLabel(SoftLabel.SOFT.NONE, ClosesByBack ? SoftLabel.SOFT.MODORU : SoftLabel.SOFT.NONE, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);
        textLay_.SetColor(Ink.Black);
        // The block gets 208 by 104 pixels; drawn 32 below the window's top, it ends by 136 of
        // 146.
        TextFit.ForBlock(textLay_, LT(text), FontSize, Width - 2 * Margin, Height - 3 * Margin);
        textLay_.Flush();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        prodctionFrame_ = Math.Min(prodctionFrame_ + (isClosing_ ? -1 : 1), FINISH_PRODCTION_TIME);
        // Opening has already counted to 1 here, so only a closing window reaches 0 and pops.
        if (prodctionFrame_ <= 0)
        {
            Pop();
        }
        else if (IsDrawWindowEnd && IsDismissed())
        {
            isClosing_ = true;
        }

        return true;
    }

    public override (int Width, int Height)? CentredWindow => (Width, Height);

    public override void Draw(Graphics g)
    {
        // Half way through, the window stands at 75 percent, 177 by 109 pixels.
        var percent = 50 + 50 * prodctionFrame_ / FINISH_PRODCTION_TIME;
        var (width, height) = (Width * percent / 100, Height * percent / 100);
        var corner = Lib.GetAnchorPos(width, height);
        using (g.Blend(100 + 155 * prodctionFrame_ / FINISH_PRODCTION_TIME))
        {
            MyFormEditor.Shape.DrawNineSlice(g, Res.GetImage(RESFORMEDITOR_IMG.WINDOW_BASE), corner[0], corner[1], width, height);
        }

        if (IsDrawWindowEnd)
        {
            DrawContent(g, corner[0], corner[1]);
        }

        base.Draw(g);
    }

    protected virtual bool IsDismissed() => apdat_.IsPushSoftLabel(SoftLabel.SOFT.MODORU);

    protected virtual void DrawContent(Graphics g, int left, int top) => textLay_.Draw(g, left + Margin, top + 2 * Margin + 4);
}
