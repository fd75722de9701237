using System.Numerics;

namespace Pelko.Drawing;

// From drawing coordinates to target pixels: local transforms (innermost first), origin, scale, render rectangle.
public partial class Graphics
{
    private const float Percent = 100;

    /// <summary>Added before truncating, so that a product a hair under a whole number still reaches it.</summary>
    private const float TruncationBias = 0.01f;

    private static readonly int[] getAnchorPosition_tmp = new int[2];
    private static readonly float[] getAnchorPositionF_tmp = new float[2];

    private readonly Stack<Vector2> originStack_ = new();
    private readonly List<Matrix3x2> localMatrixStack_ = [];
    private readonly Stack<LocalCoordinate> localCoordinates_ = new();
    private PixelRect renderRect_;
    private float scale_ = Percent;
    private Vector2 origin_;
    private Matrix3x2 worldMatrix_;
    private Matrix3x2 screenMatrix_;

    /// <summary>The top left corner of a box placed by anchor bits, in a shared array.</summary>
    public static int[] GetAnchorPosition(int x, int y, int width, int height, int anchor)
    {
        Vector2 shift = AnchorShift(anchor) * new Vector2(width, height);
        getAnchorPosition_tmp[0] = x - (int)shift.X;
        getAnchorPosition_tmp[1] = y - (int)shift.Y;
        return getAnchorPosition_tmp;
    }

    /// <summary>The same for fractions. Half a side is still cut to whole pixels, so that centred art stays on the grid.</summary>
    public static float[] GetAnchorPositionF(float x, float y, float width, float height, int anchor)
    {
        static float Shift(float side, float share) => share < 1 ? (int)(side * share) : side;

        Vector2 shares = AnchorShift(anchor);
        getAnchorPositionF_tmp[0] = x - Shift(width, shares.X);
        getAnchorPositionF_tmp[1] = y - Shift(height, shares.Y);
        return getAnchorPositionF_tmp;
    }

    public void SetOrigin(float x, float y)
    {
        origin_ = new Vector2(x, y);
        UpdateWorldMatrix();
    }

    public int GetOriginX() => (int)origin_.X;

    public int GetOriginY() => (int)origin_.Y;

    public float GetOriginFX() => origin_.X;

    public float GetOriginFY() => origin_.Y;

    public void PushOrigin() => originStack_.Push(origin_);

    public void PushOrigin(float x, float y, bool concat)
    {
        PushOrigin();
        Vector2 from = concat ? origin_ : Vector2.Zero;
        SetOrigin(from.X + x, from.Y + y);
    }

    public void PopOrigin()
    {
        if (originStack_.TryPop(out Vector2 saved))
        {
            SetOrigin(saved.X, saved.Y);
        }
    }

    /// <summary>Sets the drawing scale, in percent.</summary>
    public void Scale(float scaleRatio)
    {
        scale_ = scaleRatio;
        UpdateWorldMatrix();
    }

    public float GetScale() => scale_;

    /// <summary>
    /// Draws at a share of the drawing scale about a point until the scope ends: the point stays where it was and what is drawn
    /// around it, pictures and texts and the places of both, comes nearer to it by the share.
    /// </summary>
    public ScaledScope ScaleAbout(float share, float x, float y)
    {
        var scope = new ScaledScope(this, scale_, origin_);
        origin_ = (origin_ + (new Vector2(x, y) * (1 - share))) / share;
        Scale(scale_ * share);
        return scope;
    }

    /// <summary>Where a box of the drawing coordinates lies in the units of the picture drawn into: its pixels over its density.</summary>
    public Rect InPictureUnits(float x, float y, float width, float height)
    {
        float density = offscreen_?.UsedDensity ?? 1;
        Vector2 first = Vector2.Transform(new Vector2(x, y), worldMatrix_) / density;
        Vector2 second = Vector2.Transform(new Vector2(x + width, y + height), worldMatrix_) / density;
        return new Rect((int)MathF.Round(first.X), (int)MathF.Round(first.Y), (int)MathF.Round(second.X - first.X), (int)MathF.Round(second.Y - first.Y));
    }

    /// <summary>Makes drawing start at the corner of a rectangle, given at the current scale, and clips to it.</summary>
    public void SetRenderRect(int x, int y, int w, int h)
    {
        int ToPixels(int value) => (int)(value * scale_ / Percent + TruncationBias);

        UseRenderRect(new PixelRect(ToPixels(x), ToPixels(y), ToPixels(w), ToPixels(h)));
    }

    /// <summary>Where drawing starts and is clipped, in target pixels.</summary>
    public PixelRect RenderArea => renderRect_;

    public void ClearRenderRect() => UseRenderRect(new PixelRect(0, 0, width_, height_));

    /// <summary>Half darkens the whole target and centres a render rectangle on it.</summary>
    public void Screen(int w, int h)
    {
        const int SideWithoutImage = 1024;
        int width = render_?.Width ?? SideWithoutImage;
        int height = render_?.Height ?? SideWithoutImage;

        Matrix3x2 world = worldMatrix_;
        SetInnermostMatrix(Matrix3x2.Identity);
        SetRenderMode(OP_ADD, 128);
        SetColor(BLACK);
        FillRect(0, 0, width, height);
        SetRenderMode();
        SetInnermostMatrix(world);
        SetRenderRect((width - w) / 2, (height - h) / 2, w, h);
    }

    /// <summary>Replaces the innermost local transform, or the world transform when there is none.</summary>
    public void SetMatrix(Matrix? m) => SetInnermostMatrix(m?.Affine ?? Matrix3x2.Identity);

    public Matrix GetMatrix(Matrix? dst = null) => (dst ?? new Matrix()).Set(localMatrixStack_.Count > 0 ? localMatrixStack_[^1] : worldMatrix_);

    /// <summary>Adds a local transform. It acts about the position of each draw, not about the origin.</summary>
    public void PushMatrix(Matrix? matrix) => InsertMatrix(localMatrixStack_.Count, matrix?.Affine ?? Matrix3x2.Identity);

    public void PopMatrix()
    {
        if (localMatrixStack_.Count > 0)
        {
            RemoveMatrix(localMatrixStack_.Count - 1);
        }
        else
        {
            Log.Info("PopMatrix の呼び出し回数が PushMatrix を超えています");
        }
    }

    public void ClearLocalMatrix()
    {
        localMatrixStack_.Clear();
        UpdateScreenMatrix();
    }

    public Matrix GetLocalMatrix(Matrix? dst = null) => (dst ?? new Matrix()).Set(AfterLocalMatrices(Matrix3x2.Identity));

    public Matrix GetScreenMatrix(Matrix? dst = null) => (dst ?? new Matrix()).Set(screenMatrix_);

    public bool CheckLocalMatrix() => localMatrixStack_.Count > 0 || CheckLocalCoordinate();

    public bool CheckLocalCoordinate() => localCoordinates_.Count > 0;

    /// <summary>
    /// Under a local transform, groups the following draws so that they turn as one about (x, y), which becomes their
    /// (0, 0). Without one nothing happens.
    /// </summary>
    public void BeginLocalCoordination(ref float x, ref float y)
    {
        if (CheckLocalMatrix())
        {
            OpenLocalCoordinate(x, y);
            (x, y) = (0, 0);
        }
    }

    public void BeginLocalCoordination(ref int x, ref int y)
    {
        UpdateGLClip();
        if (CheckLocalMatrix())
        {
            OpenLocalCoordinate(x, y);
            (x, y) = (0, 0);
        }
    }

    public void BeginLocalCoordination() => OpenLocalCoordinate(0, 0);

    public void EndLocalCoordination()
    {
        if (localCoordinates_.TryPop(out LocalCoordinate frame) && frame.Index < localMatrixStack_.Count)
        {
            RemoveMatrix(frame.Index);
        }
    }

    /// <summary>Maps two opposite corners to target pixels. They are not reordered.</summary>
    public RectangleF GetTransRect(float x, float y, float width, float height, RectangleF? dst) => MapRect(x, y, width, height, Vector2.Zero, dst);

    public RectangleF GetTransRect(RectangleF rect, RectangleF? output) => GetTransRect(rect.left, rect.top, rect.Width(), rect.Height(), output);

    /// <summary>The same, measured from the corner of the clip.</summary>
    public RectangleF GetTransRectGUI(float x, float y, float width, float height, RectangleF? dst) => MapRect(x, y, width, height, ClipCorner, dst);

    public RectangleF GetTransRectGUI(RectangleF rect, RectangleF? output) => GetTransRectGUI(rect.left, rect.top, rect.Width(), rect.Height(), output);

    public float[] GetTransPoint(float x, float y, float[]? output) => Store(MapPoint(x, y), output);

    public float[] GetTransPointGUI(float x, float y, float[]? output) => Store(MapPoint(x, y) - ClipCorner, output);

    /// <summary>How far the anchor lies from a box's top left corner, as shares of its sides. The centre bits win.</summary>
    private static Vector2 AnchorShift(int anchor)
    {
        float Share(int centre, int end) => (anchor & centre) != 0 ? 0.5f : (anchor & end) != 0 ? 1 : 0;

        return new Vector2(Share(ANCHOR_CENTER, ANCHOR_RIGHT), Share(ANCHOR_MIDDLE, ANCHOR_BOTTOM));
    }

    private static float[] Store(Vector2 point, float[]? output)
    {
        output ??= new float[2];
        point.CopyTo(output);
        return output;
    }

    private Vector2 MapPoint(float x, float y) => Vector2.Transform(new Vector2(x, y), screenMatrix_);

    private RectangleF MapRect(float x, float y, float width, float height, Vector2 from, RectangleF? dst)
    {
        Vector2 first = MapPoint(x, y) - from;
        Vector2 second = MapPoint(x + width, y + height) - from;
        dst ??= new RectangleF();
        dst.Set(first.X, first.Y, second.X, second.Y);
        return dst;
    }

    /// <summary>Where a drawing point lies in the vertex space of the current mesh list.</summary>
    private Vector3 GetTransPointGL(float x, float y, float z = 0) => ToVertexSpace(MapPoint(x, y), z);

    // Vertices count upwards. Static ones hang from y = 0, so that they outlive a change of the target's height.
    private Vector3 ToVertexSpace(Vector2 pixel, float z = 0) => new(pixel.X, (GetMeshManager().IsDynamic() ? height_ : 0) - pixel.Y, z);

    /// <summary>Places four vertices on the corners of a rectangle, clockwise from its top left.</summary>
    private void GetTransRectGL(Area area, Span<Vertex> corners, bool transform = true)
    {
        Vector3 Place(float x, float y) => transform ? GetTransPointGL(x, y) : ToVertexSpace(new Vector2(x, y));

        corners[0].Position = Place(area.X, area.Y);
        corners[1].Position = Place(area.Right, area.Y);
        corners[2].Position = Place(area.Right, area.Bottom);
        corners[3].Position = Place(area.X, area.Bottom);
    }

    /// <summary>
    /// Moves a draw's position out of x and y and behind the local transforms, until the scope ends, so that those
    /// transforms act about it.
    /// </summary>
    private Placement BeginRenderMatrix(ref float x, ref float y)
    {
        if (!CheckLocalMatrix() || (x == 0 && y == 0))
        {
            return default;
        }

        var placement = new Placement(this, worldMatrix_);
        if (CheckLocalCoordinate())
        {
            OpenLocalCoordinate(x, y);
        }
        else
        {
            worldMatrix_ = Matrix3x2.CreateTranslation(x, y) * worldMatrix_;
            UpdateScreenMatrix();
        }

        (x, y) = (0, 0);
        return placement;
    }

    private void EndRenderMatrix(in Matrix3x2 world)
    {
        worldMatrix_ = world;
        EndLocalCoordination();
        UpdateScreenMatrix();
    }

    private void OpenLocalCoordinate(float x, float y)
    {
        int index = localCoordinates_.TryPeek(out LocalCoordinate outer) ? Math.Min(outer.Begin, localMatrixStack_.Count) : 0;
        InsertMatrix(index, Matrix3x2.CreateTranslation(x, y));
        localCoordinates_.Push(new LocalCoordinate(localMatrixStack_.Count, index));
    }

    private void InsertMatrix(int index, in Matrix3x2 matrix)
    {
        localMatrixStack_.Insert(index, matrix);
        UpdateScreenMatrix();
    }

    private void RemoveMatrix(int index)
    {
        localMatrixStack_.RemoveAt(index);
        UpdateScreenMatrix();
    }

    private void SetInnermostMatrix(in Matrix3x2 matrix)
    {
        if (localMatrixStack_.Count > 0)
        {
            localMatrixStack_[^1] = matrix;
        }
        else
        {
            worldMatrix_ = matrix;
        }

        UpdateScreenMatrix();
    }

    private void UseRenderRect(PixelRect area)
    {
        renderRect_ = area;
        SetOrigin(0, 0);
        ClearClip();
    }

    private void ResetTransforms()
    {
        originStack_.Clear();
        localMatrixStack_.Clear();
        localCoordinates_.Clear();
        Scale(Percent);
    }

    private void UpdateWorldMatrix()
    {
        float scale = scale_ / Percent;
        worldMatrix_ = new Matrix3x2(scale, 0, 0, scale, renderRect_.X + origin_.X * scale, renderRect_.Y + origin_.Y * scale);
        UpdateScreenMatrix();
    }

    private void UpdateScreenMatrix() => screenMatrix_ = AfterLocalMatrices(worldMatrix_);

    private Matrix3x2 AfterLocalMatrices(Matrix3x2 outermost)
    {
        foreach (Matrix3x2 local in localMatrixStack_)
        {
            outermost = local * outermost;
        }

        return outermost;
    }

    /// <param name="Begin">The level at which draws inside the frame insert their own position.</param>
    /// <param name="Index">The level that holds the frame's position.</param>
    private readonly record struct LocalCoordinate(int Begin, int Index);

    public readonly ref struct ScaledScope(Graphics g, float scale, Vector2 origin)
    {
        public void Dispose()
        {
            g.origin_ = origin;
            g.Scale(scale);
        }
    }

    private readonly ref struct Placement(Graphics? g, Matrix3x2 world)
    {
        public void Dispose() => g?.EndRenderMatrix(world);
    }
}
