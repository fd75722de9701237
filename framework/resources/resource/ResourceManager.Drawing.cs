namespace Pelko.Resources;

// Draws the set's animations by index. Unlike the animation's own operations, these reduce the frame number modulo the
// frame count, which drops a mirror offset, and they anchor by the frame's rectangle on both axes.
public sealed partial class ResourceManager
{
    public void DrawSeb(Graphics g, float x, float y, int seb) => this.seb[seb].Draw(g, x, y);

    public void DrawSeb(Graphics g, float x, float y, int seb, int frame, int layer = Seb.AllLayers)
    {
        var animation = this.seb[seb];
        animation._draw(g, x, y, img, CustomImages, animation.Reduce(frame), layer);
    }

    /// <summary>Anchors by the current frame as it was before the draw marks it, and draws it as it stands once marked.</summary>
    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int anchor)
    {
        var animation = this.seb[seb];
        float[] offset = GetSebAnchorPosition(0, 0, seb, animation.GetCurFrame(), anchor);
        animation.DrawShifted(g, x, y, animation.TakeCurrentFrame(), Seb.AllLayers, offset);
    }

    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int frame, int anchor) =>
        DrawSebAnchor(g, x, y, seb, frame, Seb.AllLayers, anchor);

    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int frame, int layer, int anchor)
    {
        frame = this.seb[seb].Reduce(frame);
        this.seb[seb].DrawShifted(g, x, y, frame, layer, GetSebAnchorPosition(0, 0, seb, frame, anchor));
    }

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb) => RenderSeb(g, x, y, depth, seb, this.seb[seb].GetCurFrame());

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb, int frame) => RenderGroups(g, x, y, depth, seb, frame, null);

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb, int frame, int layer)
    {
        g.SetDepth(depth);
        DrawSeb(g, x, y, seb, frame, layer);
    }

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int anchor) =>
        RenderSebAnchor(g, x, y, depth, seb, this.seb[seb].GetCurFrame(), anchor);

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int frame, int anchor) =>
        RenderGroups(g, x, y, depth, seb, frame, anchor);

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int frame, int layer, int anchor)
    {
        g.SetDepth(depth);
        DrawSebAnchor(g, x, y, seb, frame, layer, anchor);
    }

    /// <summary>Where the animation's origin goes to anchor a frame at a point, in a shared array.</summary>
    public float[] GetSebAnchorPosition(float x, float y, int seb, int frame, int anchor)
    {
        var rect = this.seb[seb].GetBRect(frame);
        return Graphics.GetAnchorPositionF(x - rect.X, y - rect.Y, rect.Width, rect.Height, anchor);
    }

    public float[] GetSebAnchorPositionF(float x, float y, int seb, int frame, int anchor) => GetSebAnchorPosition(x, y, seb, frame, anchor);

    private void RenderGroups(Graphics g, float x, float y, float depth, int seb, int frame, int? anchor)
    {
        foreach (var group in this.seb[seb].GetDepthInfo(frame, 1, 0) ?? [])
        {
            g.SetDepth(group.depth + depth);
            for (int layer = group.start; layer <= group.GetLast(); layer++)
            {
                if (anchor is { } bits)
                {
                    DrawSebAnchor(g, x, y, seb, frame, layer, bits);
                }
                else
                {
                    DrawSeb(g, x, y, seb, frame, layer);
                }
            }
        }
    }
}
