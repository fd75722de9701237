/*
 * Paints the layers that lie above the finished surfaces and handles the one click that belongs to
 * them. Draw calls the three private painters once the surfaces are done: emulated notch, web
 * views, then time skip, so a later one covers an earlier one. DoEvents ends by calling the notch
 * flip, which changes the side held in PelkoPlugin, not a field here. The notch needs the editor,
 * while loading and failure pages and the time skip do not. Surfaces and their regions are only
 * read.
 */
namespace Pelko.Input;

// What is drawn over the surfaces: the placeholders of web views and the developer's aids.
public abstract partial class SurfaceManagerBase
{
    private const int TopLeft = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;
    private const int TopRight = Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP;
    private const int MiddleLeft = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_MIDDLE;
    private const int MiddleRight = Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_MIDDLE;
    private const int BottomLeft = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_BOTTOM;
    private const int BottomRight = Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM;

    /// <summary>
    /// DrawPiece casts a member to int and passes it as the frame number, so the order here must
    /// match the frames of Pelkolib.IPhoneX.
    /// </summary>
    private enum NotchPiece
    {
        TopLeft,
        BottomLeft,
        TopRight,
        BottomRight,
        LeftHousing,
        RightHousing,
        HomeBar,
    }

    private static bool IsNotchEmulated => Config.ENGINE_EDITOR && PelkoPlugin.IsBezelless();

    /// <summary>Shows every registered region as a tinted box.</summary>
    public virtual void DrawComponents(Graphics g)
    {
        foreach (SurfaceBase surface in surfaceList_)
        {
            // The ratio is a percentage. Region coordinates are multiplied by the scale, cut to
            // whole pixels, and only then moved by the surface's position: at 1.5, a region at 5
            // on a surface at 10 lands on 17.
            float scale = surface.GetScaleRatio() / 100;
            for (int i = surface.GetComponentLength() - 1; i >= 0; i--)
            {
                TouchComponent region = surface.GetComponent(i);
                (int x, int y) = (surface.GetX() + (int)(scale * region.x), surface.GetY() + (int)(scale * region.y));
                (int width, int height) = ((int)(scale * region.width), (int)(scale * region.height));
                g.SetColor(0, 255, 255);
                g.SetRenderMode(Graphics.OP_ADD, 32, 223);
                g.FillRect(x, y, width, height);
                // Ends the additive blending, so that the outline is drawn in the default mode.
                g.SetRenderMode();
                g.SetColor(255, 0, 0);
                g.DrawRect(x, y, width - 1, height - 1);
            }
        }
    }

    private static void FlipEmulatedNotchOnClick()
    {
        const int HousingDepth = 70;
        const int HousingReach = 310;

        (IInput input, IScreen screen) = (Host.Current.Input, Host.Current.Screen);
        // The height test measures the distance from the middle of the screen: at a height of
        // 1000, a click at Y 200 is 300 away and counts, one at 180 is 320 away and does not.
        if (!IsNotchEmulated
            || !input.WasButtonPressed(MouseButton.Left)
            || Math.Abs(screen.Height - input.MousePosition.Y - screen.Height / 2) > HousingReach)
        {
            return;
        }

        // Read once and tested with else-if, so one click flips the side at most once. With any
        // other alignment a click changes nothing.
        Alignment housing = PelkoPlugin.GetSensorHousing();
        if (housing == Alignment.Left && input.MousePosition.X < HousingDepth)
        {
            PelkoPlugin.sensorHousingAlignment_ = Alignment.Right;
        }
        else if (housing == Alignment.Right && input.MousePosition.X >= screen.Width - HousingDepth)
        {
            PelkoPlugin.sensorHousingAlignment_ = Alignment.Left;
        }
    }

    private static void DrawEmulatedNotch(Graphics g)
    {
        const int HomeBarRise = 41;

        if (!IsNotchEmulated || Pelkolib.IPhoneX is not { } frame)
        {
            return;
        }

        (int width, int height) = (Host.Current.Screen.Width, Host.Current.Screen.Height);
        g.PushMatrix(Matrix.ScaleTemporary(2, 2, 0, 0));
        // The upper corners appear in landscape only; a square screen counts as portrait here.
        if (width > height)
        {
            DrawPiece(NotchPiece.TopLeft, 0, 0, TopLeft);
            DrawPiece(NotchPiece.TopRight, width, 0, TopRight);
        }

        DrawPiece(NotchPiece.BottomLeft, 0, height, BottomLeft);
        DrawPiece(NotchPiece.BottomRight, width, height, BottomRight);
        switch (PelkoPlugin.GetSensorHousing())
        {
            case Alignment.Right:
                // The division drops the remainder before the half is added, so heights of 1000
                // and 1001 both give 500.5.
                DrawPiece(NotchPiece.RightHousing, width, height / 2 + 0.5f, MiddleRight);
                break;
            case Alignment.Left:
                DrawPiece(NotchPiece.LeftHousing, 0, height / 2 + 0.5f, MiddleLeft);
                break;
        }

        // Applies to the home bar alone, narrowing it in portrait. It is pushed inside the first
        // matrix, hence the two pops.
        g.PushMatrix(Matrix.ScaleTemporary(height > width ? 0.7f : 1, 1, 0, 0));
        DrawPiece(NotchPiece.HomeBar, width / 2, height - HomeBarRise, Graphics.ANCHOR_CENTER);
        g.PopMatrix();
        g.PopMatrix();

        void DrawPiece(NotchPiece piece, float x, float y, int anchor) => frame.DrawAnchor(g, x, y, (int)piece, anchor);
    }

    private static void DrawWebViewPlaceholders(Graphics g)
    {
        foreach (var (keyColor, view) in WebBox.WebList)
        {
            Canvas canvas = Canvas.GetInstance();
            Rect area = view.Fullscreen ? new Rect(0, 0, canvas.GetWidth(), canvas.GetHeight()) : view.DisplayRect;
            // The state pages come first and ignore Visible. A view without ShowProgress skips
            // both, even while loading, and can only get the editor's fill in its key colour.
            if (view.ShowProgress && view.LoadingState == WebBox.LoadingStates.Loading)
            {
                DrawLoadingPage(g, area);
            }
            else if (view.ShowProgress && view.LoadingState == WebBox.LoadingStates.Failure)
            {
                DrawFailedPage(g, area);
            }
            else if (Config.ENGINE_EDITOR && view.Visible)
            {
                g.SetColor(keyColor);
                g.FillRect(area.X, area.Y, area.Width, area.Height);
            }
        }
    }

    private static void DrawLoadingPage(Graphics g, Rect area)
    {
        g.SetColor(255, 255, 255);
        g.FillRect(area.X, area.Y, area.Width, area.Height);
        // Without an animation, or with empty bounds, the page stays plain white. The size check
        // also keeps zero out of the divisors below.
        if (Pelkolib.ConnectingAnim?.GetBRect() is not { Width: > 0, Height: > 0 } mark)
        {
            return;
        }

        (int x, int y) = (area.X + area.Width / 2, area.Y + area.Height / 2);
        // Fits the mark by its tighter side, in percent, and never enlarges it: an area of 100 by
        // 300 and a mark of 200 by 100 give 50 and 300, so 0.5.
        float scale = Math.Min(Math.Min(area.Width * 100 / mark.Width, area.Height * 100 / mark.Height), 100) / 100f;
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale, x, y));
        Pelkolib.DrawConnectingAnim(g, x, y, false);
        g.PopMatrix();
    }

    private static void DrawFailedPage(Graphics g, Rect area)
    {
        (int right, int bottom) = (area.X + area.Width - 1, area.Y + area.Height - 1);
        g.SetColor(255, 0, 0);
        g.FillRect(area.X, area.Y, area.Width, area.Height);
        // Inset by one on each side, which leaves the red beneath visible as a thin border.
        g.SetColor(255, 255, 255);
        g.FillRect(area.X + 1, area.Y + 1, area.Width - 2, area.Height - 2);
        g.SetColor(255, 0, 0);
        g.DrawLine(area.X, area.Y, right, bottom, 1);
        g.DrawLine(right, area.Y, area.X, bottom, 1);
    }

    private void DrawTimeSkip(Graphics g)
    {
        Canvas canvas = Canvas.GetInstance();
        // The pattern also fails on an empty list, so there is always a main surface to centre on
        // below.
        if (!canvas.IsTimeSkip() || surfaceList_ is not [SurfaceBase main, ..])
        {
            return;
        }

        // From here on, coordinates are game units within the main surface.
        g.SetRenderRect(main.GetX(), main.GetY(), main.GetWidth(), main.GetHeight());
        g.Scale(main.GetScaleRatio());
        try
        {
            (int x, int y) = (main.GetGameWidth() / 2, main.GetGameHeight() / 2);
            g.SetColor(255, 0, 0);
            g.DrawRect2(x - 41, y - 8, 82, 16);
            g.SetColor(0, 0, 0, 128);
            g.FillRect(x - 40, y - 7, 80, 14);
            g.SetColor(255, 255, 255);
            // Right-aligned five units inside the dark box, whose right edge is at x + 40, so the
            // text grows leftwards.
            g.DrawString(TimeUtil.GetTimeDigital(canvas.SkippedTime, true, true), x + 35, y, MiddleRight);
        }
        finally
        {
            // Restored even when drawing throws, or whatever is drawn next would keep this scale
            // and clip.
            g.Scale(100);
            g.ClearRenderRect();
        }
    }
}
