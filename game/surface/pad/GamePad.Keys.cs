using static Glimmerfold.Screens.SoftLabel;

namespace Glimmerfold.Surfaces;

// One key of the pad: its picture, its label and its touch region.
public sealed partial class GamePad
{
    private const int LabelWidth = 60;
    private const int BlinkMillis = 800;

    /// <summary>Some tablets keep a system bar at the screen's edge, which the outer arrows must not reach into.</summary>
    private readonly bool hasEdgeBar_;

    /// <summary>Draws a key, unless there is no context, and registers it to press the canvas key given as its value.</summary>
    public void AddTouch(Graphics? g, float x, float y, ID id, int value = 0, bool enable = true)
    {
        if (!enable)
        {
            return;
        }

        KeyShape shape = ShapeOf(id);
        if (g is not null)
        {
            DrawKey(g, x, y, id, shape);
            Texture face = TEXTURES[shape.Cell ?? shape.LitCell];
            Graphics.Listener?.SurfaceKey(g.ToTarget(x, y, face.w_, face.h_), (int)id, value);

            // A key drawn by a screen, in the game view's frame, lies where the view stands: its region goes there too.
            float toPadUnits = 100 / GetScaleRatio();
            (x, y) = (x + g.GetOriginX() + ((g.RenderArea.X - GetX()) * toPadUnits), y + g.GetOriginY() + ((g.RenderArea.Y - GetY()) * toPadUnits));
        }

        Texture lit = TEXTURES[shape.LitCell];
        int leftReach = shape.Left + (id == ID.SOFT2 ? BackKeyExtraReach() : 0);
        bool passesThrough = id is (>= ID.UP and <= ID.RIGHT) or ID.DIALOG || (id == ID.SKIP && mode_ == MODE.FULL);
        // A key's reach stops at the game area's edge: past it lie the bars, where a click must press nothing.
        int left = Math.Max(0, (int)(x + lit.x_ - leftReach));
        int top = Math.Max(0, (int)(y + lit.y_ - shape.Top));
        if (id is >= ID.SOFT1 and <= ID.WEB)
        {
            top = ReachBelowButtons(top, (int)(y + lit.y_), left, Math.Min(PadWidth, (int)(x + lit.x_ - leftReach) + lit.w_ + leftReach + shape.Right - lit.x_));
        }

        int right = Math.Min(PadWidth, (int)(x + lit.x_ - leftReach) + lit.w_ + leftReach + shape.Right - lit.x_);
        int bottom = Math.Min(PadHeight, (int)(y + lit.y_ - shape.Top) + lit.h_ + shape.Top + shape.Bottom - lit.y_);
        TouchComponent? region = AddTouchComponent(
            (int)id,
            left,
            top,
            Math.Max(0, right - left),
            Math.Max(0, bottom - top),
            value,
            TouchOption.Create(passesThrough ? TouchOption.FLAG_THROUGH : 0));
        region?.SetPaint((int)x, (int)y);
    }

    /// <summary>
    /// The top of a soft key's reach above its face, lowered to clear the game's own buttons there: a click on a button that the
    /// player sees presses it, not the key beside it. A region as large as half the game takes any touch, and is no button.
    /// </summary>
    private int ReachBelowButtons(int top, int faceTop, int left, int right)
    {
        GameView view = GameView.GetInstance();
        float toPad = view.GetScaleRatio() / GetScaleRatio();
        float catchAll = view.GetGameWidth() * view.GetGameHeight() / 2f;
        for (int index = 0; index < view.GetComponentLength(); index++)
        {
            TouchComponent button = view.GetComponent(index);
            if (button.width * button.height >= catchAll || button.Check(TouchOption.FLAG_THROUGH))
            {
                continue;
            }

            float buttonLeft = ((view.GetX() - GetX()) * 100 / GetScaleRatio()) + (button.x * toPad);
            float buttonTop = ((view.GetY() - GetY()) * 100 / GetScaleRatio()) + (button.y * toPad);
            int buttonBottom = (int)MathF.Ceiling(buttonTop + (button.height * toPad));
            bool isBeside = buttonLeft < right && buttonLeft + (button.width * toPad) > left;
            if (isBeside && buttonBottom > top && buttonTop < faceTop)
            {
                top = Math.Min(buttonBottom, faceTop);
            }
        }

        return top;
    }

    private KeyShape ShapeOf(ID id) => id switch
    {
        ID.SOFT1 or ID.SOFT3 or ID.WEB => new(10, -7, 10, 10, TEX_BUTTON, TEX_BUTTON_L),
        ID.SOFT2 or ID.SOFT4 => new(-6, 10, 10, 10, TEX_BUTTON, TEX_BUTTON_L),
        ID.SOFTM => new(10, 10, 10, 10, TEX_BUTTON, TEX_BUTTON_L),
        ID.UP => new(25, 29, 0, -9, null, TEX_UP_L),
        ID.DOWN => new(27, 27, -5, 20, null, TEX_DOWN_L),
        ID.LEFT => new(hasEdgeBar_ ? 0 : 30, -8, 27, 27, null, TEX_LEFT_L),
        ID.RIGHT => new(-7, hasEdgeBar_ ? 0 : 30, 25, 26, null, TEX_RIGHT_L),
        ID.SELECT => new(-16, -15, -16, -15, null, TEX_SELECT_L),
        _ => new(1, 1, 0, 0, TEX_SBUTTON, TEX_SBUTTON_L),
    };

    /// <summary>The back key is easier to hit over a window, and harder over the developer menu's long rows.</summary>
    private int BackKeyExtraReach() => canvas_.GetSoftLabelR() != softLabels_[SOFT.MODORU] ? 0 : Forms.GetTopForm()?.GetId() switch
    {
        AppData.FORMID_SUB or AppData.FORMID_RANK when mode_ == MODE.OVERLAP => 10,
        AppData.FORMID_DEBUG => -30,
        _ => 0,
    };

    private string? LabelOf(ID id) => id switch
    {
        ID.SOFT1 or ID.WEB => canvas_.GetSoftLabelL(),
        ID.SOFT2 => canvas_.GetSoftLabelR(),
        ID.SOFT3 => canvas_.GetSoftLabel(Canvas.SOFT_KEY_3),
        ID.SOFT4 => canvas_.GetSoftLabel(Canvas.SOFT_KEY_4),
        ID.SOFTM => LabelOf(ID.SOFT3) ?? LabelOf(ID.SOFT4),
        ID.DEBUG => "debug",
        ID.SKIP => "skip",
        ID.DIALOG => "dialog",
        ID.HITTEST => "hittest",
        ID.SLOW => "slow",
        ID.LAYOUT => "layout",
        ID.CAPTCHA => "captcha",
        ID.HIDE => "hide",
        ID.INFO => "info",
        ID.PROFILE => "profile",
        ID.PAUSE => Forms.IsPause() ? "play" : "pause",
        ID.OPTION => FormattableString.Invariant($"{optionPage_ + 1} / {optionPageMax_}"),
        _ => null,
    };

    private void DrawKey(Graphics g, float x, float y, ID id, KeyShape shape)
    {
        if (shape.Cell is { } cell)
        {
            DrawImage(g, x, y, cell);
        }

        if (CheckFirstTouch((int)id))
        {
            DrawImage(g, x, y, shape.LitCell);
        }

        if (id is ID.PAD_ON or ID.PAD_OFF)
        {
            DrawImage(g, x + 10, y + 4, id == ID.PAD_ON ? TEX_PAD_ON : TEX_PAD_OFF);
        }
        else if (shape.Cell is { } face && LabelOf(id) is { } label)
        {
            DrawLabel(g, x, y, face, label, isMarked: id == ID.WEB || label == softLabels_[SOFT.BONUS]);
        }
    }

    private void DrawLabel(Graphics g, float x, float y, int face, string label, bool isMarked)
    {
        float centreX = x + TEXTURES[face].w_ / 2f - 1;
        float centreY = y + TEXTURES[face].h_ / 2f - 1;
        if (isMarked)
        {
            DrawImage(g, centreX - 27, centreY - 10, JSystem.CurrentTimeMillis() % BlinkMillis < BlinkMillis / 2 ? TEX_PELKO1 : TEX_PELKO2);
            centreX += 12;
        }

        g.PushFont(face == TEX_SBUTTON ? 8 : Language.English() ? 12 : LabelSize);
        g.SetColor(255, 255, 255);
        g.DrawText(Language.TranslateSoftLabel(label), centreX - LabelWidth / 2, centreY, LabelWidth, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE);
        g.PopFont();
    }

    /// <summary>How far a key's region reaches beyond its lit cell, and its cells. The unlit arrows are part of the background.</summary>
    private readonly record struct KeyShape(int Left, int Right, int Top, int Bottom, int? Cell, int LitCell);
}
