using System.Numerics;

namespace Pelko.Drawing;

// Where the layers lie in the target, and when the static ones are drawn.
public sealed partial class Offscreen
{
    private const int AllMeshes = -1;

    /// <summary>The static layers that are placed on their own, by id.</summary>
    private readonly Dictionary<int, Matrix4x4> staticTransform_ = [];
    private Matrix4x4 staticTransformGen_ = Matrix4x4.Identity;
    private bool staticRenderd_;

    /// <summary>What depths are multiplied by when the depth buffer has no more than 16 bits.</summary>
    public static float LowDepthScaling { get; private set; } = 1;

    /// <summary>Places the dynamic layer, with y counted upwards.</summary>
    public Matrix4x4 DynamicTransform { get; private set; } = Matrix4x4.Identity;

    public static void SetLowDepthScaling(float scale) => LowDepthScaling = scale;

    public void SetStaticsTransform(float x, float y, float depth, float scaleX, float scaleY) => SetStaticsTransform(Place(x, y, depth, scaleX, scaleY));

    /// <summary>Places all static layers alike.</summary>
    public void SetStaticsTransform(Matrix4x4 matrix)
    {
        staticTransformGen_ = matrix;
        staticTransform_.Clear();
    }

    public void SetMultiStaticsTransform(int id, int x, int y, int depth, float scaleX, float scaleY) =>
        SetMultiStaticsTransform(id, Place(x, y, depth, scaleX, scaleY));

    public void SetMultiStaticsTransform(int id, Matrix4x4 matrix) => staticTransform_[id] = matrix;

    public void SetDynamicsTransform(float x, float y, float depth, float scaleX, float scaleY) => SetDynamicsTransform(Place(x, y, depth, scaleX, scaleY));

    public void SetDynamicsTransform(Matrix4x4 matrix) => DynamicTransform = matrix;

    /// <summary>Empties all static layers and draws the first one anew.</summary>
    public void RenderStatics()
    {
        if (dispose_)
        {
            return;
        }

        if (StaticRedner is not null)
        {
            Paint(graStatics_, AllMeshes, StaticRedner);
        }

        staticRenderd_ = true;
        IsEmpty = true;
    }

    /// <summary>Draws one static layer anew.</summary>
    public void RenderMultiStatics(int id, MultiRenderMethod method)
    {
        if (!dispose_)
        {
            Paint(graStatics_, id, (g, offscreen) => method(g, offscreen, id));
            IsEmpty = true;
        }
    }

    /// <summary>Adds to the static layers and applies their deleted records, without drawing the rest again.</summary>
    public void RenderAlterStatics(RenderMethod? method)
    {
        Canvas canvas = Canvas.GetInstance();
        canvas.BeginAlterStaticRender(graStatics_, AllMeshes);
        try
        {
            DrawLayer(graStatics_, method);
        }
        finally
        {
            canvas.EndAlterStaticRender(graStatics_, AllMeshes);
            IsEmpty = false;
        }
    }

    public void Clear(int r, int g, int b, int a) => Clear(Graphics.GetColorOfRGB(r, g, b, a));

    /// <summary>Fills the target with a colour at once. Its depth buffer is left alone.</summary>
    public void Clear(int color) => UiThread.Run((Offscreen: this, Color: color), static call => call.Offscreen.Fill(Graphics.ArgbToColor(call.Color)));

    /// <summary>Draws what the dynamic layer has batched so far.</summary>
    internal void Flush()
    {
        if (dispose_)
        {
            return;
        }

        using var sample = Profiler.BeginSample("Offscreen.Flush");
        MeshManager meshes = graDynamics_.GetMeshManager();
        meshes.EndMesh();
        meshes.RenderMesh(DynamicTransform);
        meshes.BeginMesh();
    }

    private void Fill(ColorF color)
    {
        if (!dispose_)
        {
            using TargetScope target = new(texture_);
            Renderer.Clear(ClearBuffers.Color, hasAlpha_ ? color : color with { A = 1 });
            IsEmpty = true;
        }
    }

    /// <summary>From a position in drawing units, with y counted downwards, to a layer's transform.</summary>
    private Matrix4x4 Place(float x, float y, float depth, float scaleX, float scaleY) =>
        Matrix4x4.CreateScale(scaleX, scaleY, 1) * Matrix4x4.CreateTranslation(UsedDensity * x, -UsedDensity * y, -depth);

    private bool Paint(Graphics g, int meshId, RenderMethod? method)
    {
        Canvas canvas = Canvas.GetInstance();
        canvas.BeginPaint(g, meshId);
        try
        {
            return DrawLayer(g, method);
        }
        finally
        {
            canvas.EndPaint(g, meshId);
            IsEmpty = false;
        }
    }

    private bool DrawLayer(Graphics g, RenderMethod? method)
    {
        g.Scale(UsedDensity * 100);
        return method?.Invoke(g, this) ?? true;
    }
}
