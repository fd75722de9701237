/*
 * Turns rectangles, lines, arcs and triangles into coloured triangles and sends them through the
 * render passes. A shape first calls BeginRenderMatrix, which may move its position into the
 * matrices and zero its coordinates, then maps its corners to vertex space and hands them to
 * DrawShape. That updates the clip and calls DrawShapePasses, which colours and emits the same
 * vertices once for each pass. Shapes with a fixed number of corners use small spans, while arcs
 * gather theirs in two static lists between BeginShape and EndShape. Those lists are shared by all
 * instances, so two arcs must not be built at once.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Pelko.Drawing;

// Rectangles, lines, arcs and triangles in the current colour, or in one given for the call.
public partial class Graphics
{
    private const float FullTurn = 360;
    /// <summary>
    /// Degrees between rim points of a filled sector, whatever its size. DrawArc derives its step
    /// from the box instead.
    /// </summary>
    private const float SectorStep = 8;
    private const int QuadCorners = 4;

    /// <summary>
    /// Valid from BeginShape to EndShape. The index an arc gives its next vertex is this list's
    /// Count, so it must start empty.
    /// </summary>
    private static readonly List<Vertex> shapeVertices = [];
    private static readonly List<int> shapeIndices = [];

    /// <summary>Four quads between the outer corners 0 to 3 and the inner corners 4 to 7.</summary>
    private static readonly int[] FrameIndices = [0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6, 3, 0, 4, 3, 4, 7];

    public void FillRect(float x, float y, float width, float height) => FillRect(x, y, width, height, color_);

    /// <summary>
    /// Other fills end here too: FillRectPoint, the straight one-pixel lines of DrawLine, the
    /// strips of FillRoundRect and ClearRect.
    /// </summary>
    public void FillRect(float x, float y, float width, float height, int color)
    {
        using Placement placement = BeginRenderMatrix(ref x, ref y);
        // Runs after BeginRenderMatrix, so x and y may already be 0 with the position held in the
        // matrices. The fill is reported as opaque only if nothing beneath can show through: full
        // alpha in the colour's top byte, full source ratio, no destination ratio, and an operator
        // other than OP_SUB.
        if (Listener is { } listener && IsListened)
        {
            listener.Fill(ListenedArea(x, y, width, height), ListenedClip, isOpaque: (color >>> 24) == Full && renderMode_ is { Operator: not OP_SUB, SrcRatio: Full, DstRatio: 0 });
        }

        Span<Vertex> corners = stackalloc Vertex[QuadCorners];
        GetTransRectGL(new Area(x, y, width, height), corners);
        DrawShape("* FillRect", corners, MeshBuilder.QuadIndices, color);
    }

    public void FillRectPoint(float left, float top, float right, float bottom) => FillRectPoint(left, top, right, bottom, color_);

    public void FillRectPoint(float left, float top, float right, float bottom, int color) => FillRect(left, top, right - left, bottom - top, color);

    /// <summary>A one-pixel frame that covers one pixel more than the size given, each way.</summary>
    public void DrawRect(float x, float y, float width, float height) => DrawRect(x, y, width, height, color_);

    public void DrawRect(float x, float y, float width, float height, int color)
    {
        using Placement placement = BeginRenderMatrix(ref x, ref y);
        Span<Vertex> corners = stackalloc Vertex[2 * QuadCorners];
        // With x = 0 and width = 10 the outer box runs from 0 to 11 and the inner one from 1 to
        // 10, which leaves one unit on each side.
        GetTransRectGL(new Area(x, y, width + 1, height + 1), corners);
        // The inner corners must fill slots 4 to 7, in the same clockwise order as the outer ones,
        // because FrameIndices pairs corner n with corner n + 4.
        GetTransRectGL(new Area(x + 1, y + 1, width - 1, height - 1), corners[QuadCorners..]);
        DrawShape("* DrawRect", corners, FrameIndices, color);
    }

    /// <summary>A one-pixel frame of exactly the size given.</summary>
    public void DrawRect2(float x, float y, float width, float height) => DrawRect2(x, y, width, height, color_);

    /// <summary>
    /// Takes off the pixel that DrawRect adds: a width of 10 goes on as 9, and the outer edge lands
    /// at 10.
    /// </summary>
    public void DrawRect2(float x, float y, float width, float height, int color) => DrawRect(x, y, width - 1, height - 1, color);

    public void DrawRectPoint(float left, float top, float right, float bottom) => DrawRectPoint(left, top, right, bottom, color_);

    /// <summary>
    /// Right and bottom are exclusive: left 2 and right 12 give a width of 10, so the frame covers
    /// pixels 2 to 11.
    /// </summary>
    public void DrawRectPoint(float left, float top, float right, float bottom, int color) => DrawRect2(left, top, right - left, bottom - top, color);

    public void DrawLine(float x1, float y1, float x2, float y2, float lineWidth = 1) => DrawLine(x1, y1, x2, y2, lineWidth, color_);

    public void DrawLine(float x1, float y1, float x2, float y2, float lineWidth, int color)
    {
        // Taken before BeginRenderMatrix can zero x1 and y1. The far end is later found as start +
        // run, never from x2 and y2.
        var run = new Vector2(x2 - x1, y2 - y1);
        // Drawn right to left or bottom to top, a line still covers both its end pixels.
        if (lineWidth == 1 && (run.X == 0 || run.Y == 0))
        {
            // From 5 to 2 the fill starts at 2 and is 4 wide, covering 2 to 5. Equal end points
            // give a single pixel.
            FillRect(Math.Min(x1, x2), Math.Min(y1, y2), Math.Abs(run.X) + 1, Math.Abs(run.Y) + 1, color);
            return;
        }

        // An odd width puts the extra pixel on the left of the direction of travel.
        Vector2 normal = run == Vector2.Zero ? run : Vector2.Normalize(new Vector2(run.Y, -run.X));
        // A width of 3 gives half = 1, so 1 goes to the right and 2 to the left. For a run of (10,
        // 0) the normal is (0, -1), which puts 2 above the line and 1 below. A run of zero keeps a
        // zero normal, since normalizing it would give NaN, and the quad then has no area.
        int half = (int)(lineWidth / 2);
        Vector2 right = -normal * half;
        Vector2 left = normal * (lineWidth - half);

        using Placement placement = BeginRenderMatrix(ref x1, ref y1);
        var start = new Vector2(x1, y1);
        DrawShape("* DrawLine", [Corner(start + right), Corner(start + run + right), Corner(start + run + left), Corner(start + left)], MeshBuilder.QuadIndices, color);
    }

    /// <summary>Part of an elliptic ring, inward from the box. Angles run counter-clockwise from three o'clock.</summary>
    public void DrawArc(float x, float y, float width, float height, float startAngle, float arcAngle, float lineWidth = 1)
    {
        // Larger boxes get finer steps: 100 by 100 gives (400 / 50 + 1) * 8 + 8 = 80 segments, or
        // 4.5 degrees each, and an empty box gives 16.
        int segments = (int)(((width + height) * 2 / 50 + 1) * 8 + 8);
        // A box turned inside out gives no segments, and a walk by a backward step would never reach the arc's end.
        if (segments < 1 || arcAngle == 0)
        {
            return;
        }

        // No width at all asks for a hairline, which only immediate mode has.
        float thickness = lineWidth == 0 && IsRenderGUIMode() ? Percent / scale_ : lineWidth;
        using Placement placement = BeginRenderMatrix(ref x, ref y);
        var radii = new Vector2(width, height) / 2;
        Vector2 centre = new Vector2(x, y) + radii;

        BeginShape();
        foreach (float angle in new ArcWalk(startAngle, arcAngle, FullTurn / segments))
        {
            // Each step adds an inner vertex at this index and an outer one right after it.
            int inner = shapeVertices.Count;
            shapeVertices.Add(Corner(centre + Heading(angle) * (radii - new Vector2(thickness))));
            shapeVertices.Add(Corner(centre + Heading(angle) * radii));
            // The first pair has nothing to join. The second has inner = 2 and closes the quad
            // with triangles 0, 1, 3 and 0, 3, 2.
            if (inner > 0)
            {
                AddTriangle(inner - 2, inner - 1, inner + 1);
                AddTriangle(inner - 2, inner + 1, inner);
            }
        }

        EndShape("* DrawArc", color_);
    }

    public void DrawArc2(float x, float y, float width, float height, float startAngle, float arcAngle) =>
        DrawArc(x, y, width - 1, height - 1, startAngle, arcAngle, 1);

    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle) =>
        FillArc(x, y, width, height, startAngle, arcAngle, color_);

    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle, int color)
    {
        if (arcAngle == 0)
        {
            return;
        }

        using Placement placement = BeginRenderMatrix(ref x, ref y);
        var radii = new Vector2(width, height) / 2;
        Vector2 centre = new Vector2(x, y) + radii;

        BeginShape();
        // The centre must be vertex 0, because every triangle of the fan starts from it.
        shapeVertices.Add(Corner(centre));
        foreach (float angle in new ArcWalk(startAngle, arcAngle, SectorStep))
        {
            int rim = shapeVertices.Count;
            shapeVertices.Add(Corner(centre + Heading(angle) * radii));
            // The first rim point, at index 1, has no neighbour yet. The second makes triangle 0,
            // 1, 2.
            if (rim > 1)
            {
                AddTriangle(0, rim - 1, rim);
            }
        }

        EndShape("* FillArc", color);
    }

    public void FillRoundRect(float x, float y, float width, float height, float r) => FillRoundRect(x, y, width, height, r, color_);

    /// <summary>
    /// Four quarter sectors and three upright strips that meet without overlapping, so a
    /// translucent colour is not blended twice. For 100 by 60 with r = 10 the side strips are 10 by
    /// 40 and the middle one is 80 by 60. Twice r should not exceed either side, or strip sizes
    /// turn negative.
    /// </summary>
    public void FillRoundRect(float x, float y, float width, float height, float r, int color)
    {
        float d = 2 * r;
        FillArc(x, y, d, d, 90, 90, color);
        FillArc(x + width - d, y, d, d, 0, 90, color);
        FillArc(x + width - d, y + height - d, d, d, 270, 90, color);
        FillArc(x, y + height - d, d, d, 180, 90, color);
        FillRect(x, y + r, r, height - d, color);
        FillRect(x + r, y, width - d, height, color);
        FillRect(x + width - r, y + r, r, height - d, color);
    }

    public void FillTriangle(float x1, float y1, float x2, float y2, float x3, float y3) => FillTriangle(x1, y1, x2, y2, x3, y3, color_);

    public void FillTriangle(float x1, float y1, float x2, float y2, float x3, float y3, int color)
    {
        // Both sides are measured before BeginRenderMatrix can zero x1 and y1, then added back to
        // the moved first corner.
        var toSecond = new Vector2(x2 - x1, y2 - y1);
        var toThird = new Vector2(x3 - x1, y3 - y1);
        using Placement placement = BeginRenderMatrix(ref x1, ref y1);
        var first = new Vector2(x1, y1);
        DrawShape("* FillTriangle", [Corner(first), Corner(first + toSecond), Corner(first + toThird)], MeshBuilder.TriangleIndices, color);
    }

    /// <summary>Fills a rectangle of target pixels, whatever the transform.</summary>
    public void FillClipRect(float x, float y, float width, float height)
    {
        Span<Vertex> corners = stackalloc Vertex[QuadCorners];
        GetTransRectGL(new Area(x, y, width, height), corners, transform: false);
        // Goes past DrawShape, so the clip is not updated first and the shape counter does not
        // rise.
        DrawShapePasses("* FillClipRect", corners, MeshBuilder.QuadIndices, color_);
    }

    /// <summary>Fills a rectangle with the canvas's background colour.</summary>
    public virtual void ClearRect(float x, float y, float width, float height) => FillRect(x, y, width, height, Canvas.GetInstance().GetBackColor());

    /// <summary>Clears buffers of the whole target at once. A colour of -1 stands for black.</summary>
    public void GLClear(bool clearDepth, bool clearColor, bool clearStencil, int color = -1)
    {
        ClearBuffers buffers = (clearDepth ? ClearBuffers.Depth : 0) | (clearColor ? ClearBuffers.Color : 0) | (clearStencil ? ClearBuffers.Stencil : 0);
        // Opaque white, 0xFFFFFFFF, is the same int as -1 and so also clears to black.
        Renderer.Clear(buffers, ArgbToColor(color == -1 ? BLACK : color));
        CountDrawCall("* GLClear");
    }

    /// <summary>Has no effect: a target cannot be read while it is being drawn.</summary>
    public void CopyArea(int x, int y, int width, int height, int dx, int dy)
    {
    }

    /// <summary>The unit vector of an angle that runs counter-clockwise on screen.</summary>
    private static Vector2 Heading(float angle) => new(FastMath.Cos(angle), -FastMath.Sin(angle));

    private static void BeginShape()
    {
        // Clearing keeps the lists' capacity, so later arcs reuse the storage.
        shapeVertices.Clear();
        shapeIndices.Clear();
    }

    private static void AddTriangle(params ReadOnlySpan<int> corners) => shapeIndices.AddRange(corners);

    private static void Colorize(Span<Vertex> vertices, ColorF color)
    {
        // Iterating by ref writes into the span itself; a plain loop variable would only be a
        // copy.
        foreach (ref Vertex vertex in vertices)
        {
            vertex.Color = color;
        }
    }

    /// <summary>
    /// The spans look straight into the lists' storage, so nothing may add to the lists until the
    /// draw returns.
    /// </summary>
    private void EndShape(string name, int color) =>
        DrawShape(name, CollectionsMarshal.AsSpan(shapeVertices), CollectionsMarshal.AsSpan(shapeIndices), color);

    /// <summary>
    /// Uses the matrices as they stand, so call it after BeginRenderMatrix and before its scope
    /// ends. The colour is left for Colorize to set.
    /// </summary>
    private Vertex Corner(Vector2 point) => new() { Position = GetTransPointGL(point.X, point.Y) };

    private void DrawShape(string name, Span<Vertex> vertices, ReadOnlySpan<int> indices, int color)
    {
        UpdateGLClip();
        DrawShapePasses(name, vertices, indices, color);
        if (Config.COUNT_ENABLE)
        {
            Config.drawShapeCount_++;
        }
    }

    private void DrawShapePasses(string name, Span<Vertex> vertices, ReadOnlySpan<int> indices, int color)
    {
        foreach (RenderPass pass in GetRenderPass(null, stackalloc RenderPass[MaxPasses]))
        {
            using PassScope scope = BeginPass(pass);
            // The shade depends on the pass, so the vertices are recoloured in place each time,
            // and its alpha also takes part in choosing the material.
            ColorF shade = Shade(ArgbToColor(color), pass, isShape: true);
            Colorize(vertices, shade);
            // A draw call is counted here only when Emit returns null.
            if (Emit(GetMaterial(null, pass, shade.A), vertices, indices) is null)
            {
                CountDrawCall(name);
            }
        }
    }
}
