/*
 * Draws highlights on touch regions and keeps the marker behind two-tap confirmation.
 * ConfirmOrMark records a region's key on the first tap and answers true once that region is
 * marked, while OnTouchUnMarker drops the mark when a touch goes elsewhere. During registration
 * DrawHighlights queues a frame for the marked region, and EndTouchRegist paints the queue last,
 * so that it lies over the rest. Two counters drive the animation: one advances with each
 * registration pass, the other with each marker painted.
 */
using static Glimmerfold.Screens.Key;

namespace Glimmerfold.Surfaces;

// Highlights, and the marker: the one region that a first tap has chosen and a second will confirm.
public sealed partial class GameView
{
    private static readonly int HighlightColor = Graphics.GetColorOfRGB(239, 59, 19);

    /// <summary>The marker frames to paint over everything at the end of the frame, each with its drawing scale.</summary>
    private readonly List<(Rect Area, float Scale)> delayPaintBuffer_ = [];

    /// <summary>
    /// Null while nothing is marked. The key is built from a region's kind and value, so it still
    /// matches when the same region is registered anew.
    /// </summary>
    private long? markComponentKey_;
    /// <summary>
    /// Advances once per marker painted, and returns to zero on a new touch or when the mark is
    /// cleared, so the spread starts from its first phase.
    /// </summary>
    private uint markComponentFrame_;
    private uint loopFrame_;

    public static void ClearMarker()
    {
        // Without an instance this does nothing, and CheckMarker answers false.
        instance_?.markComponentKey_ = null;
        instance_?.markComponentFrame_ = 0;
    }

    public static bool CheckMarker(STATE id, int value) => CheckMarker(TouchComponent.GetKey((int)id, value));

    public static bool CheckMarker(long key) => instance_?.markComponentKey_ == key;

    /// <summary>Queues a marker frame around an area given in absolute drawing coordinates.</summary>
    public static void AddDelayPaintBuffer(Graphics g, Rect area) => GetInstance().delayPaintBuffer_.Add((area, g.GetScale()));

    public override void EndTouchRegist(Graphics g)
    {
        // Rows and scroll regions are completed before the regions are handed to the base class at
        // the end.
        CompleteScrollList();
        if (components_.Exists(static region => region.Check(TouchOption.FLAG_MARKER)))
        {
            // Covers the whole game area so that OnTouchUnMarker hears touches anywhere; the
            // through flag keeps it from blocking the regions beneath.
            AddTouchComponent((int)STATE.UNMARKER, 0, 0, GetGameWidth(), GetGameHeight(), 0, TouchOption.Create(TouchOption.FLAG_THROUGH));
        }

        PaintQueuedMarkers(g);
        loopFrame_++;
        base.EndTouchRegist(g);
    }

    private static void DrawMarkerFrame(Graphics g, Rect area, int outset)
    {
        const int Side = 5;

        (int x, int y) = (area.X - outset, area.Y - outset);
        (int width, int height) = (area.Width + 2 * outset, area.Height + 2 * outset);
        DrawScaledImage(g, x, y, Side, height, TEX_MARKER_LEFT);
        // Only the centre stretches; the side pieces keep their width. An area 40 wide with an
        // outset of 3 is drawn 46 wide, with a centre of 36.
        DrawScaledImage(g, x + Side, y, width - 2 * Side, height, TEX_MARKER_CENTER);
        DrawScaledImage(g, x + width - Side, y, Side, height, TEX_MARKER_RIGHT);
    }

    private void DrawHighlights(Graphics g, STATE kind, Rect area, int value, TouchOption option)
    {
        const int BlinkFrames = 12;

        // The frame is hidden while a touch is in progress.
        if (option.Check(TouchOption.FLAG_MARKER) && CheckMarker(kind, value) && !IsTouch())
        {
            (int originX, int originY) = OriginOf(g);
            AddDelayPaintBuffer(g, new Rect(area.X + originX, area.Y + originY, area.Width, area.Height));
        }

        int color = g.GetColor();
        g.SetColor(HighlightColor);
        // Only an entry that is not the current selection pulses. Four or more arguments give the
        // rectangle to fill in place of the region's own.
        if (option.Check(TouchOption.FLAG_TOUCH_F_RECT) && Get(value) != IndexOf(value))
        {
            FillPulsing(g, option.args is [int x, int y, int width, int height, ..] ? new Rect(x, y, width, height) : area);
        }

        if (option.Check(TouchOption.FLAG_TOUCH_RECT))
        {
            // Alternates between 0 and 1 every 12 passes: pass 11 gives 0, pass 12 gives 1, pass
            // 24 gives 0 again.
            int inset = (int)(loopFrame_ / BlinkFrames % 2);
            g.DrawRect(area.X + inset, area.Y + inset, area.Width - 2 * inset, area.Height - 2 * inset);
        }

        g.SetColor(color);
    }

    private void FillPulsing(Graphics g, Rect area)
    {
        const int PulseFrames = 45;
        const int PeakAlpha = 96;

        // Half a sine wave over 45 passes: 0 at pass 0, 83 at pass 15, 95 at pass 22, then back
        // down.
        int alpha = (int)(Math.Sin(Math.PI * (loopFrame_ % PulseFrames) / PulseFrames) * PeakAlpha);
        g.SetRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        g.FillRect(area.X, area.Y, area.Width, area.Height);
        g.SetRenderMode();
    }

    private void PaintQueuedMarkers(Graphics g)
    {
        float outerScale = g.GetScale();
        (int originX, int originY) = OriginOf(g);
        // Queued areas already include the origin they were drawn under, so they are painted from
        // the surface's own origin, each at its own scale. Both settings are put back afterwards.
        g.SetOrigin((int)(GetX() * 100 / GetScaleRatio() + RoundingSlack), (int)(GetY() * 100 / GetScaleRatio() + RoundingSlack));
        foreach ((Rect area, float scale) in delayPaintBuffer_)
        {
            g.Scale(scale);
            PaintMarker(g, area);
        }

        delayPaintBuffer_.Clear();
        g.Scale(outerScale);
        g.SetOrigin(originX, originY);
    }

    /// <summary>A steady frame, and a second one that spreads out from it as both fade.</summary>
    private void PaintMarker(Graphics g, Rect area)
    {
        const int Outset = 3;
        const int Phases = 6;

        // Both sides must exceed 30. A large area is drawn in a little, and holds each phase for
        // three paints instead of two.
        bool large = area is { Width: > 30, Height: > 30 };
        area = large ? new Rect(area.X + 4, area.Y + 3, area.Width - 8, area.Height - 6) : area;
        int phase = (int)(markComponentFrame_++ / (large ? 3 : 2) % Phases);
        // Falls from 255 in phase 0, capped from 256, to 96 in phase 5.
        int alpha = Math.Min(256 - 32 * phase, 255);
        g.SetRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        DrawMarkerFrame(g, area, Outset);
        // In phase 0 the second frame would lie exactly on the first and add its light twice.
        if (phase > 0)
        {
            DrawMarkerFrame(g, area, Outset + phase);
        }

        g.SetRenderMode();
    }

    /// <summary>Marks a region that asks for two taps and is not marked yet; otherwise answers that the tap confirms it.</summary>
    private bool ConfirmOrMark(TouchComponent region)
    {
        if (!region.Check(TouchOption.FLAG_MARKER) || CheckMarker(region.GetKey()))
        {
            return true;
        }

        // Replaces any earlier mark, since only one key is held. A confirming tap leaves the mark
        // in place.
        markComponentKey_ = region.GetKey();
        return false;
    }

    /// <summary>A touch anywhere but on the marked region or a scroll bar removes the mark.</summary>
    private void OnTouchUnMarker(TouchEvent e)
    {
        if (e.type == TouchEvent.TYPE_DOWN)
        {
            markComponentFrame_ = 0;
        }

        bool isOutside = e.type switch
        {
            TouchEvent.TYPE_DOWN or TouchEvent.TYPE_UP => !ScrollBarAwaits(e.type),
            TouchEvent.TYPE_DRAG => true,
            _ => false,
        };
        // The mark survives if the marked region receives the same event, which lets the second
        // tap reach it. A drag is not excused by a scroll bar, as a press or release is.
        if (isOutside && markComponentKey_ is { } marked && GetTouchEventKey(marked, e.type) is null)
        {
            ClearMarker();
        }
    }

    private bool ScrollBarAwaits(int type) =>
        (GetTouchEventId((int)STATE.VSCROLLBAR, type)
            ?? GetTouchEventId((int)STATE.VSCROLLBAR2, type)
            ?? GetTouchEventId((int)STATE.VSCROLLBAR3, type)) is not null;
}
