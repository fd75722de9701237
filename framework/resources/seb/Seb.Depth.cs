/*
 * Draws a frame in pieces, each at its own depth. The Render, RenderLayer and RenderAnchor
 * overloads mostly funnel into the last RenderAnchor, which gets the frame's groups from
 * GetDepthInfo, sets a depth for each and draws its layers. BuildGroups makes the groups by
 * scanning the layers for markers, and they are then kept per frame and shared by later callers.
 * SetDepth has to come before the layers that it applies to.
 */
namespace Pelko.Resources;

// Invisible markers split a frame's layers into groups with depths of their own, so that a figure's arm can pass in
// front of a counter while its body stays behind.
public sealed partial class Seb
{
    /// <summary>
    /// NaN stands for "no depth given", which leaves zero and negative depths usable. Test it with
    /// IsNaN, because NaN never equals itself.
    /// </summary>
    private const float MissingDepth = float.NaN;

    private static int defaultDepth_;

    /// <summary>
    /// Indexed by frame alone: the default and ignored depths count only when a frame's groups are
    /// first built, while a new scale is applied to the stored groups.
    /// </summary>
    private DepthInfo[]?[]? depthInfoList_;

    public delegate float DepthDelegate(float x, float y);

    /// <summary>Maps a position to a depth, for scenes where depth is not simply y.</summary>
    public static DepthDelegate? DepthMethod { get; set; }

    public static void SetDefaultDepth(int depth) => defaultDepth_ = depth;

    public DepthInfo[]? GetDepthInfo(int frame, int scale) => GetDepthInfo(frame, scale, defaultDepth_);

    /// <summary>A frame's groups, built on first request and rescaled in place later; null outside the animation.</summary>
    public DepthInfo[]? GetDepthInfo(int frame, int scale, int defaultDepth, int ignoreDepth = int.MaxValue)
    {
        // With the mirror offset removed, a frame and its mirrored forms share one entry.
        frame = GetFlipFrame(frame);
        if (frame < 0 || frame >= Length)
        {
            return null;
        }

        depthInfoList_ ??= new DepthInfo[Length][];
        var groups = depthInfoList_[frame] ??= BuildGroups(Get(frame), scale, defaultDepth, ignoreDepth);
        foreach (var group in groups)
        {
            // Depths are built as multiples of their scale, so the division is exact: 30 at scale
            // 2 becomes 3 * (30 / 2) = 45 at scale 3.
            if (group.scale != scale)
            {
                // Depths flattened by a scale of 0 cannot be won back; dividing by it would throw.
                group.depth = group.scale == 0 ? 0 : scale * (group.depth / group.scale);
                group.scale = scale;
            }
        }

        return groups;
    }

    public void Render(Graphics g, float x, float y, int frame) => Render(g, x, y, MissingDepth, frame);

    public void Render(Graphics g, PointF pos, int frame) => Render(g, pos, MissingDepth, frame);

    public void Render(Graphics g, float x, float y, float depth, int frame) => RenderLayer(g, x, y, depth, frame, AllLayers);

    public void Render(Graphics g, PointF pos, float depth, int frame) => RenderLayer(g, pos, depth, frame, AllLayers);

    public void Render(Graphics g, PointF pos, float depth, int frame, DepthInfo di)
    {
        g.SetDepth(DepthMethod?.Invoke(pos.X + di.x, pos.Y + di.y) ?? di.depth + depth);
        DrawLayers(g, pos, frame, di.start, di.GetLast(), 0);
    }

    public void RenderLayer(Graphics g, float x, float y, int frame, int layer) => RenderLayer(g, x, y, MissingDepth, frame, layer);

    public void RenderLayer(Graphics g, PointF pos, int frame, int layer) => RenderLayer(g, pos, MissingDepth, frame, layer);

    public void RenderLayer(Graphics g, float x, float y, float depth, int frame, int layer) =>
        RenderLayer(g, new PointF(x, y, 0), depth, frame, layer);

    public void RenderLayer(Graphics g, PointF pos, float depth, int frame, int layer) => RenderAnchor(g, pos, depth, frame, layer, 0);

    public void RenderAnchor(Graphics g, float x, float y, float depth, int anchor) => RenderAnchor(g, new PointF(x, y, 0), depth, anchor);

    /// <summary>
    /// Taking the current frame also lists the animation for the automatic advance; the overloads
    /// given a frame do not.
    /// </summary>
    public void RenderAnchor(Graphics g, PointF pos, float depth, int anchor) => RenderAnchor(g, pos, depth, TakeCurrentFrame(), anchor);

    public void RenderAnchor(Graphics g, float x, float y, float depth, int frame, int anchor) =>
        RenderAnchor(g, x, y, depth, frame, AllLayers, anchor);

    public void RenderAnchor(Graphics g, PointF pos, float depth, int frame, int anchor) =>
        RenderAnchor(g, pos, depth, frame, AllLayers, anchor);

    public void RenderAnchor(Graphics g, float x, float y, float depth, int frame, int layer, int anchor) =>
        RenderAnchor(g, new PointF(x, y, 0), depth, frame, layer, anchor);

    public void RenderAnchor(Graphics g, PointF pos, float depth, int frame, int layer, int anchor)
    {
        // A single layer skips the groups and takes the given depth, or y without one.
        if (layer != AllLayers)
        {
            g.SetDepth(float.IsNaN(depth) ? pos.Y : depth);
            DrawLayers(g, pos, frame, layer, layer, anchor);
            return;
        }

        // Asking for scale 1 rescales the stored groups in place. A frame outside the animation
        // has no groups and draws nothing.
        foreach (var group in GetDepthInfo(frame, 1) ?? [])
        {
            g.SetDepth(GetGroupDepth(pos, depth, group));
            DrawLayers(g, pos, frame, group.start, group.GetLast(), anchor);
        }
    }

    /// <summary>
    /// Without DepthMethod the group's depth is added to the base: y 100 and group depth 20 give
    /// 120. With it, the group's own point is mapped, and a given depth adds its distance from the
    /// mapped position. If the method doubles y, then position 100, group y 10 and depth 205 give
    /// 220 + (205 - 200) = 225.
    /// </summary>
    private static float GetGroupDepth(PointF pos, float depth, DepthInfo group)
    {
        bool isMissing = float.IsNaN(depth);
        return DepthMethod is { } method
            ? method(pos.X + group.x, pos.Y + group.y) + (isMissing ? 0 : depth - method(pos.X, pos.Y))
            : (isMissing ? pos.Y : depth) + group.depth;
    }

    /// <summary>
    /// The end is exclusive. A group without layers, as between two adjacent markers, is dropped.
    /// </summary>
    private static void CloseGroup(List<DepthInfo> groups, DepthInfo group, Sprite[] sprites, int end)
    {
        if (end <= group.start)
        {
            return;
        }

        var bounds = default(Bounds);
        foreach (var sprite in sprites[group.start..end].Where(sprite => sprite.Exists && IsVisible(sprite.TexId)))
        {
            bounds.Add(sprite.X, sprite.Y, sprite.W, sprite.H);
        }

        // A group whose layers are all invisible is still added, with its rectangle left empty.
        if (bounds.HasAny)
        {
            var rect = bounds.ToRect();
            group.SetBoundingRect(rect.X, rect.Y, rect.Width + 1, rect.Height + 1);
        }

        group.length = end - group.start;
        groups.Add(group);
    }

    private static void ApplyMarker(DepthInfo group, Sprite marker, int ignoreDepth)
    {
        if (marker.TexId == TEXID_HIDELINE)
        {
            // The smallest y among the segment ends wins: Y 5 and V 3 at scale 2 give ends 10 and
            // 16, so depth 10. A line without segments yields zeros and thus depth 0.
            group.depth = group.CreateDepthLines(marker, group.scale)
                .Where((_, i) => i % DepthInfo.DLINE_SIZE is DepthInfo.DLINE_Y1 or DepthInfo.DLINE_Y2)
                .Min();
            return;
        }

        // A marker of height 1 gives its y as the depth, a taller one its height. A value equal to
        // ignoreDepth keeps the default depth that the group was opened with.
        int value = marker.H == 1 ? marker.Y : marker.H;
        group.isDefaultDepth = value == ignoreDepth;
        group.depth = group.isDefaultDepth ? group.depth : value * group.scale;
        // The group's point is the middle of the marker's bottom row: Y 40 and H 12 give 51.
        group.x = marker.X + marker.W / 2;
        group.y = marker.Y + marker.H - 1;
    }

    private DepthInfo[] BuildGroups(Sprite[] sprites, int scale, int defaultDepth, int ignoreDepth)
    {
        DepthInfo Open(int start) => new(this) { depth = defaultDepth * scale, scale = scale, isDefaultDepth = true, start = start };

        var groups = new List<DepthInfo>();
        var group = Open(0);
        for (int layer = 0; layer < sprites.Length; layer++)
        {
            int kind = sprites[layer].Exists ? sprites[layer].TexId : TEXID_NONE;
            // A marker ends the group before it and describes the one after it, belonging to
            // neither: body, marker, arm become layers 0 and 2.
            if (kind is TEXID_HIDELINE or TEXID_HIDERECT)
            {
                CloseGroup(groups, group, sprites, layer);
                group = Open(layer + 1);
                ApplyMarker(group, sprites[layer], ignoreDepth);
            }
            else if (!IsVisible(kind) && layer == group.start)
            {
                // Invisible layers are trimmed only at the front of a group; later ones stay
                // inside its run.
                group.start++;
            }
        }

        CloseGroup(groups, group, sprites, sprites.Length);
        return [.. groups];
    }

    private void DrawLayers(Graphics g, PointF pos, int frame, int first, int last, int anchor)
    {
        // Subtracting pos.H raises the picture on screen but leaves the depth alone, as that was
        // set from pos.Y or the caller's value.
        for (int layer = first; layer <= last; layer++)
        {
            if (anchor == 0)
            {
                Draw(g, pos.X, pos.Y - pos.H, frame, layer);
            }
            else
            {
                DrawAnchor(g, pos.X, pos.Y - pos.H, frame, layer, anchor);
            }
        }
    }
}
