using System.Numerics;

namespace Pelko.Drawing;

// Draws the layers into the texture, merged by render queue, and then applies the effects.
public sealed partial class Offscreen
{
    private const int LowDepthBits = 16;

    /// <summary>For how many frames without a redraw the target's own blur goes on softening it.</summary>
    private const int BlurFrames = 3;

    private readonly List<ComposedList> composedLists_ = [];
    private readonly List<Material> lastRenderMaterials_ = [];
    private readonly List<Blur> effects_ = [];
    private readonly List<TouchComponent> touchComponentBuffer_ = [];
    private Blur? blurObject_;
    private int blurFrame_;
    private bool guiSkip_;
    private bool blur_;

    /// <summary>Whether any target is being composed.</summary>
    public static bool IsRendering { get; private set; }

    /// <summary>Blurs the target, and drops the texts, balloons and touch regions that were queued on it.</summary>
    public bool Blur
    {
        get => blur_;
        set
        {
            if (blur_ != value)
            {
                blur_ = value;
                SwitchBlur(value);
            }
        }
    }

    private (int Texts, int Balloons, int Touches, int Pictures) QueuedTasks
    {
        get => (Image.textRenderTasksNum_, Image.balloonRenderTasksNum_, Image.touchTasksNum_, Image.pictureTasksNum_);
        set => (Image.textRenderTasksNum_, Image.balloonRenderTasksNum_, Image.touchTasksNum_, Image.pictureTasksNum_) = value;
    }

    /// <summary>Composes every target. It precedes the frame's repaint.</summary>
    public static void RenderAll()
    {
        for (int i = 0; i < offscreenList_.Count; i++)
        {
            offscreenList_[i].RenderNow();
        }
    }

    /// <summary>Attaches an effect, which its owner then switches on and off.</summary>
    public Blur AddEffect(Blur effect)
    {
        effects_.Add(effect);
        return effect;
    }

    /// <summary>Composes the target now, without waiting for its turn in the frame.</summary>
    public void Render() => UiThread.Run(this, static offscreen => offscreen.RenderNow());

    private static bool IsFormChanging() => IApplication.GetCurrentApp()?.GetFormManager()?.IsFormChanging() == true;

    private void RenderNow()
    {
        // During a form change another thread may be taking apart what the layers draw.
        if (dispose_ || IsFormChanging())
        {
            return;
        }

        using TargetScope target = new(texture_);
        Compose();
        foreach (Blur effect in effects_)
        {
            if (effect.Enabled)
            {
                Renderer.Blur(texture_, effect.iterations, effect.blurSpread);
            }
        }
    }

    private void Compose()
    {
        using var sample = Profiler.BeginSample("Offscreen");
        bool wasRendering = IsRendering;
        IsRendering = true;
        try
        {
            PrepareTarget();
            RefreshStatics();
            ComposeFrame();
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
        finally
        {
            IsRendering = wasRendering;
        }
    }

    // The colours stay, since a frame that draws nothing goes on showing them.
    private void PrepareTarget()
    {
        Renderer.Clear(ClearBuffers.Depth | ClearBuffers.Stencil);
        if (clear_)
        {
            Fill(ColorF.Transparent);
            clear_ = false;
        }

        IsEmpty |= graDynamics_.GetMeshManager().CheckBrokenMesh();
    }

    private void RefreshStatics()
    {
        bool isAltered = false;
        foreach (MeshManager? list in graStatics_.MeshLists)
        {
            staticRenderd_ &= list?.CheckBrokenMesh() != true;
            isAltered |= list?.AlterStaticMesh == true;
        }

        if (!staticRenderd_)
        {
            RenderStatics();
        }
        else if (isAltered)
        {
            RenderAlterStatics(null);
        }
    }

    private void ComposeFrame()
    {
        var previousTasks = TakeQueuedTasks();
        if (Paint(graDynamics_, AllMeshes, DynamicRender))
        {
            ResumeBlur();
            touchComponentBuffer_.ForEach(static replaced => replaced.hasCount--);
            CollectMeshLists();
            DrawMergedLists();
            MapQueuedPositions();
            DropWordsUnderBlur();
        }
        else
        {
            AgeBlur();
            QueuedTasks = previousTasks;
            DropWordsUnderBlur();
            lastRenderMaterials_.ForEach(static material => material.MarkUsed());
        }
    }

    /// <summary>
    /// Words and balloons are queued to be drawn sharp over the target when it reaches the screen: under a blur they would stand
    /// crisp over a picture meant to sink behind a modal, so a blurred target keeps none, whether it is drawn anew or kept frozen.
    /// </summary>
    private void DropWordsUnderBlur()
    {
        if (Blur)
        {
            QueuedTasks = QueuedTasks with { Texts = 0, Balloons = 0 };
        }
    }

    /// <summary>Empties the image's queues for the coming frame, and tells how long they were.</summary>
    private (int Texts, int Balloons, int Touches, int Pictures) TakeQueuedTasks()
    {
        touchComponentBuffer_.Clear();
        foreach (Image.TouchTask task in Image.touchTasks_.AsSpan(0, Image.touchTasksNum_))
        {
            touchComponentBuffer_.Add(task.Component);
        }

        var counts = QueuedTasks;
        QueuedTasks = default;
        return counts;
    }

    private void CollectMeshLists()
    {
        int cameraDepth = graDynamics_.CameraDepth;
        float z = DepthBits <= LowDepthBits ? (int)(cameraDepth * LowDepthScaling) : cameraDepth;

        composedLists_.Clear();
        composedLists_.Add(new ComposedList(graDynamics_.GetMeshManager(0)!, Matrix4x4.CreateTranslation(0, 0, z) * DynamicTransform));
        for (int id = 0; id < graStatics_.MeshLists.Length; id++)
        {
            if (graStatics_.MeshLists[id] is { } meshes)
            {
                // Static vertices hang down from y = 0.
                Matrix4x4 transform = staticTransform_.GetValueOrDefault(id, staticTransformGen_);
                composedLists_.Add(new ComposedList(meshes, Matrix4x4.CreateTranslation(0, Height, z) * transform));
            }
        }
    }

    private void DrawMergedLists()
    {
        using var sample = Profiler.BeginSample("DrawMesh");
        lastRenderMaterials_.Clear();
        int? lastLayer = null;
        for (int chosen = FindEarliestList(); chosen >= 0; chosen = FindEarliestList())
        {
            ComposedList list = composedLists_[chosen];
            if (list.Next.Draw(list.Model, ref lastLayer, skipsEmpty: true))
            {
                lastRenderMaterials_.Add(list.Next.Material);
            }

            composedLists_[chosen] = list with { Drawn = list.Drawn + 1 };
        }
    }

    /// <summary>The list whose next mesh has the lowest queue, the first of equals; -1 when all are drawn.</summary>
    private int FindEarliestList()
    {
        int earliest = -1;
        for (int i = 0; i < composedLists_.Count; i++)
        {
            ComposedList list = composedLists_[i];
            if (list.HasNext && (earliest < 0 || list.Next.Queue < composedLists_[earliest].Next.Queue))
            {
                earliest = i;
            }
        }

        return earliest;
    }

    /// <summary>Moves the queued texts and balloons along with the dynamic layer.</summary>
    private void MapQueuedPositions()
    {
        (float X, float Y) Map(float x, float y)
        {
            Vector4 point = Vector4.Transform(new Vector2(x, -y), DynamicTransform);
            return (point.X / point.W, -point.Y / point.W);
        }

        if (guiSkip_)
        {
            return;
        }

        foreach (ref Image.TextRenderTask task in Image.textRenderTasks_.AsSpan(0, Image.textRenderTasksNum_))
        {
            (task.X, task.Y) = Map(task.X, task.Y);
        }

        foreach (ref Image.BalloonRenderTask task in Image.balloonRenderTasks_.AsSpan(0, Image.balloonRenderTasksNum_))
        {
            (task.X, task.Y) = Map(task.X, task.Y);
        }

        foreach (ref Image.PictureTask task in Image.pictureTasks_.AsSpan(0, Image.pictureTasksNum_))
        {
            task = task with { Area = MapCorners(task.Area), Ink = MapCorners(task.Ink) };
        }

        Vector4 MapCorners(Vector4 corners) => (Map(corners.X, corners.Y), Map(corners.Z, corners.W)) is var ((left, top), (right, bottom))
            ? new Vector4(Math.Min(left, right), Math.Min(top, bottom), Math.Max(left, right), Math.Max(top, bottom)) : corners;
    }

    private void SwitchBlur(bool on)
    {
        blurObject_ ??= AddEffect(new Blur());
        blurObject_.Enabled = on;
        blurFrame_ = 0;
        if (on)
        {
            guiSkip_ = true;
            QueuedTasks = default;
        }
    }

    private void ResumeBlur()
    {
        guiSkip_ &= Blur;
        if (Blur && blurObject_ is { Enabled: false })
        {
            blurObject_.Enabled = true;
            blurFrame_ = 0;
        }
    }

    private void AgeBlur()
    {
        if (blurObject_ is { Enabled: true } && ++blurFrame_ >= BlurFrames)
        {
            blurObject_.Enabled = false;
        }
    }

    /// <summary>A mesh list with its place in the target, and how many of its meshes are drawn.</summary>
    private readonly record struct ComposedList(MeshManager Meshes, Matrix4x4 Model, int Drawn = 0)
    {
        public bool HasNext => Drawn < Meshes.LayerMeshes.Length;

        public MeshManager.LayerMesh Next => Meshes.LayerMeshes[Drawn];
    }
}
