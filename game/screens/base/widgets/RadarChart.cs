using System.Numerics;

namespace Glimmerfold.MyLib;

/// <summary>A spider chart whose values, from 0 to 1, glide to their targets. The first axis points up.</summary>
public sealed class RadarChart
{
    private const int GlideFrames = 20;
    private const int LabelWidth = 40;
    private const int LabelSize = 8;

    /// <summary>The most that a label centred over or under the chart may take, where the floor size leaves it wider than the others' room.</summary>
    private const int CentredLabelWidth = 2 * LabelWidth;
    private const float LineWidth = 0.4f;

    private Vector2 centerPos_;
    private int radius_;
    private int bgColor_;
    private int graphColor_;
    private float[] elementValues_ = [];
    private float[] oldElementValues_ = [];
    private float[] dispElementValues_ = [];
    private string[]? texts_;
    private int counter_ = GlideFrames;

    /// <summary>The alpha byte of each colour is how much shows through it: 0 is opaque.</summary>
    public void Init(Vector2 center, int radius, int elementNum, float firstValue, int bgColor, int graphColor)
    {
        (centerPos_, radius_, bgColor_, graphColor_) = (center, radius, bgColor, graphColor);
        elementValues_ = [.. Enumerable.Repeat(firstValue, elementNum)];
        oldElementValues_ = [.. elementValues_];
        dispElementValues_ = [.. elementValues_];
    }

    public void SetCenterPos(Vector2 center) => centerPos_ = center;

    /// <summary>
    /// Where what stands left of the chart ends, if anything does: a label left of the chart keeps right of it, within its
    /// usual width, so that a long English name is fitted rather than printed across the edge beside it.
    /// </summary>
    public float? LeftEdge { get; set; }

    /// <summary>Where what holds the chart ends on its right, if anything does: a label right of the chart keeps left of it, as on the left.</summary>
    public float? RightEdge { get; set; }

    public void SetTexts(string[] texts) => texts_ = texts;

    /// <summary>Glides one axis from where it shows toward a value. The others start their glides again from where theirs began.</summary>
    public void SetElementValue(int elementId, float value)
    {
        oldElementValues_[elementId] = dispElementValues_[elementId];
        elementValues_[elementId] = value;
        counter_ = 0;
    }

    /// <summary>The value that an axis shows now.</summary>
    public float GetShownValue(int elementId) => dispElementValues_[elementId];

    public void Update()
    {
        for (var axis = 0; axis < elementValues_.Length; axis++)
        {
            dispElementValues_[axis] = MyFormEditor.MyMath.GetPosConstSpeed(GlideFrames, counter_, oldElementValues_[axis], elementValues_[axis]);
        }

        counter_ = Math.Min(counter_ + 1, GlideFrames);
    }

    public void Draw(Graphics g)
    {
        var color = g.GetColor();
        for (var axis = 0; axis < elementValues_.Length; axis++)
        {
            var next = (axis + 1) % elementValues_.Length;
            DrawSector(g, Vertex(axis, 1), Vertex(next, 1), bgColor_);
            if (axis < texts_?.Length)
            {
                DrawLabel(g, texts_[axis], axis);
            }

            DrawSector(g, Vertex(axis, dispElementValues_[axis]), Vertex(next, dispElementValues_[next]), graphColor_);
        }

        g.SetColor(color);
    }

    private Vector2 Vertex(int axis, float value)
    {
        var (sin, cos) = MathF.SinCos(axis * MathF.Tau / elementValues_.Length);
        return centerPos_ - new Vector2(sin, cos) * radius_ * value;
    }

    private void DrawSector(Graphics g, Vector2 from, Vector2 to, int color)
    {
        g.SetColor(color | Ink.Black);
        using (g.Blend(255 - (color >>> 24)))
        {
            g.FillTriangle(from.X, from.Y, to.X, to.Y, centerPos_.X, centerPos_.Y);
        }

        g.DrawLine(from.X, from.Y, to.X, to.Y, LineWidth);
        g.DrawLine(from.X, from.Y, (int)centerPos_.X, (int)centerPos_.Y, LineWidth);
    }

    private void DrawLabel(Graphics g, string text, int axis)
    {
        var vertex = Vertex(axis, 1);
        var outward = vertex - centerPos_;

        // Within a pixel counts as on the centre's line: the sine of a half turn is not quite 0 in floats, and would push the downward label aside.
        var across = Math.Abs(outward.X) < 1 ? Graphics.ANCHOR_CENTER : outward.X < 0 ? Graphics.ANCHOR_RIGHT : Graphics.ANCHOR_LEFT;
        var down = Math.Abs(outward.Y) < 1 ? Graphics.ANCHOR_MIDDLE : outward.Y < 0 ? Graphics.ANCHOR_BOTTOM : Graphics.ANCHOR_TOP;
        g.SetColor(Ink.Black);
        var shown = MyFormBase.LT(text);
        var width = across == Graphics.ANCHOR_RIGHT && LeftEdge is { } edge ? (int)Math.Clamp(vertex.X - edge, 1, LabelWidth)
            : across == Graphics.ANCHOR_LEFT && RightEdge is { } end ? (int)Math.Clamp(end - vertex.X, 1, LabelWidth) : LabelWidth;
        var size = TextFit.ForLine(g, shown, LabelSize, width);
        // A label over or under the chart has the columns of the slanted labels beside it free, as those stand level with the
        // chart's sides: one that the floor size leaves too wide takes that room rather than be cut, and others stay as they are.
        if (across == Graphics.ANCHOR_CENTER && TextFit.IsWiderThan(g, shown, size, width))
        {
            width = LeftEdge is { } left ? (int)Math.Clamp(2 * (vertex.X - left), LabelWidth, CentredLabelWidth) : LabelWidth;
        }

        // A label beside the chart too wide for its room stands whole on one line from the edge beside it inward, over the corner
        // that the chart's slanted side leaves free: at its own size where that corner holds it, as "Romance" beside the podium,
        // else at the fitted size where even the smallest leaves it too wide, rather than be parted inside its word.
        var cornered = across == Graphics.ANCHOR_CENTER ? null : size < LabelSize ? Corner(g, shown, LabelSize, axis, across, down) : null;
        if (cornered is not null)
        {
            size = LabelSize;
        }
        else if (across != Graphics.ANCHOR_CENTER && TextFit.IsWiderThan(g, shown, size, width))
        {
            cornered = Corner(g, shown, size, axis, across, down);
        }

        if (cornered is var (x, y, anchor))
        {
            g.PushFont(size);
            g.DrawString(shown, x, y, anchor);
            g.PopFont();
            return;
        }

        // A label still too wide at the smallest size takes a second line beside the chart, which grows
        // away from the chart; above or below the chart, a second line would run into what lies past it, so it is cut there.
        // Wider is judged with the fitting's own allowance for the noise of summed advances: ファミリー, kept whole by the fitting,
        // was parted here by a hair.
        var lines = !TextFit.IsWiderThan(g, shown, size, width)
            ? shown
            : (down == Graphics.ANCHOR_MIDDLE || across != Graphics.ANCHOR_CENTER ? TextFit.InTwoLines(g, shown, size, width) : null) ?? TextFit.CutLine(g, shown, size, width);
        g.PushFont(size);
        var parts = lines.Split('\n');
        var top = down == Graphics.ANCHOR_BOTTOM ? vertex.Y - ((parts.Length - 1) * size) : down == Graphics.ANCHOR_MIDDLE ? vertex.Y - ((parts.Length - 1) * size / 2f) : vertex.Y;
        for (var line = 0; line < parts.Length; line++)
        {
            g.DrawString(parts[line], vertex.X, top + (line * size), across | down);
        }

        g.PopFont();
    }

    /// <summary>
    /// Where a label too wide for the room beside its vertex stands whole: against the edge beside the chart, reaching inward,
    /// and risen (or sunk, under the chart) just clear of the side that runs from its vertex to the next one toward the chart's
    /// top or foot, while it keeps off the label there; none where the edge is unknown or no such place holds it.
    /// </summary>
    private (float X, float Y, int Anchor)? Corner(Graphics g, string shown, int size, int axis, int across, int down)
    {
        const float Air = 1;
        if (down == Graphics.ANCHOR_MIDDLE || (across == Graphics.ANCHOR_RIGHT ? LeftEdge : RightEdge) is not { } edge)
        {
            return null;
        }

        var whole = TextFit.WidthAt(g, shown, size);
        var inner = across == Graphics.ANCHOR_RIGHT ? edge + whole : edge - whole;
        var isAbove = down == Graphics.ANCHOR_BOTTOM;
        var vertex = Vertex(axis, 1);
        var (before, after) = (Vertex((axis + elementValues_.Length - 1) % elementValues_.Length, 1), Vertex((axis + 1) % elementValues_.Length, 1));
        var toward = isAbove == (before.Y < after.Y) ? before : after;
        if (Math.Abs(toward.X - vertex.X) < 1 || (inner - centerPos_.X) * (vertex.X - centerPos_.X) <= 0)
        {
            return null;
        }

        // The side's height where the label's inner end stands, or the vertex's own where the label stays wholly outside it.
        var along = Math.Clamp((inner - vertex.X) / (toward.X - vertex.X), 0, 1);
        var side = vertex.Y + (along * (toward.Y - vertex.Y));
        var y = isAbove ? Math.Min(vertex.Y, side - Air) : Math.Max(vertex.Y, side + Air);
        // The label over or under the chart hangs from that axis's vertex: this one keeps on its own side of that line.
        var clearsEnd = isAbove ? y - size >= toward.Y : y + size <= toward.Y;
        return clearsEnd ? (edge, y, (across == Graphics.ANCHOR_RIGHT ? Graphics.ANCHOR_LEFT : Graphics.ANCHOR_RIGHT) | down) : null;
    }
}
