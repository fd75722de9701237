using System.Numerics;

namespace Pelko.Drawing;

// Render blocks, mesh lists, and the depth and render queue that order what is batched.
public partial class Graphics
{
    /// <summary>The precision of the screen's depth buffer, found by the canvas at start-up.</summary>
    public static int DepthBits;

    private readonly List<GLText> glTextList_ = [];
    private readonly Stack<float> depthOffsetStack_ = new();
    private readonly Stack<int> renderQueueStack_ = new();
    private MeshManager?[] meshManList_;
    private int meshId_;
    private bool glRender_;
    private int glRenderCount_;
    private Matrix4x4 glMatrix_ = Matrix4x4.Identity;
    private int cameraDepth_;
    private float depthOffset_;
    private float depthScale_ = 100;
    private float setDepthValue_;
    private int renderQueue_;

    /// <summary>The mesh lists by id, with null for the ids never selected.</summary>
    public ReadOnlySpan<MeshManager?> MeshLists => meshManList_;

    internal int CameraDepth => cameraDepth_;

    /// <summary>Makes the screen's context batch its draws, until the matching <see cref="EndGLRender"/>.</summary>
    public void BeginGLRender(bool clipEnable = true)
    {
        if (!isGUI_)
        {
            return;
        }

        if (glRender_)
        {
            FlushGLRender(false);
        }
        else
        {
            glRender_ = true;
            glTextList_.Clear();
            BeginMeshes();
        }

        glRenderCount_++;
        glMatrix_ = Matrix4x4.Identity;
        PushClipEnable(clipEnable);
    }

    /// <summary>Closes one render block, or with <paramref name="force"/> all of them. The last one flushes.</summary>
    public void EndGLRender(bool force = false)
    {
        if (!glRender_)
        {
            return;
        }

        PopClipEnable();
        if (--glRenderCount_ < 1 || force)
        {
            FlushGLRender(false);
            glRenderCount_ = 0;
            glRender_ = false;
        }
    }

    /// <summary>Draws what the open render block has batched, then its texts. Whatever follows covers both.</summary>
    public void FlushGLRender(bool meshOnly = false)
    {
        if (!glRender_)
        {
            return;
        }

        using var sample = Profiler.BeginSample("FlushGLRender");

        // A camera far enough ahead pushes the whole frame back by whole depth units.
        Matrix4x4 placement = Matrix4x4.CreateTranslation(0, 0, -(100 * cameraDepth_) / 1500000) * glMatrix_;
        foreach (MeshManager? list in meshManList_)
        {
            list?.EndMesh();
            list?.RenderMesh(placement);
        }

        if (!meshOnly)
        {
            DrawQueuedLabels();
        }

        GLClear(true, false, false, -1);
        BeginMeshes();
    }

    public bool IsGLRender() => glRender_;

    public void SetGLMatrix(Matrix4x4 matrix) => glMatrix_ = matrix;

    public void SetCameraDepth(int depth) => cameraDepth_ = depth;

    /// <summary>Starts a frame in one mesh list, or with -1 in all. Nothing happens in immediate mode.</summary>
    public void BeginMeshes(int meshId = -1)
    {
        renderCache_.Reset();
        foreach (MeshManager? list in SelectMeshLists(meshId))
        {
            list?.BeginMesh();
        }
    }

    /// <summary>Ends the frame of one mesh list, or with -1 of all. Nothing happens in immediate mode.</summary>
    /// <param name="alterStatic">Rebuilds only the meshes that changed, as after a <see cref="MeshRecord"/> was deleted.</param>
    public void EndMeshes(int meshId = -1, bool alterStatic = false)
    {
        renderCache_.Reset();
        foreach (MeshManager? list in SelectMeshLists(meshId))
        {
            if (alterStatic)
            {
                list?.EndAlterRender();
            }
            else
            {
                list?.EndMesh();
            }

            list?.ClearChangeMarks();
        }
    }

    public void SetCurrentMeshManager(int id)
    {
        if (id >= meshManList_.Length)
        {
            Array.Resize(ref meshManList_, id + 1);
        }

        meshManList_[id] ??= new MeshManager(meshManList_[0]!);
        meshId_ = id;
        renderCache_.Reset();
    }

    public MeshManager GetMeshManager() => meshManList_[meshId_] ?? throw new ObjectDisposedException(nameof(Graphics));

    public MeshManager? GetMeshManager(int id) => meshManList_[id];

    /// <summary>Places the following draws at a depth of their own, greater being nearer, instead of in call order.</summary>
    public void SetDepth(float depth)
    {
        setDepthValue_ = depth;
        PlaceMeshDepth(depth);
    }

    public float GetDepth() => setDepthValue_;

    public void SetDepthOffset(float offset)
    {
        depthOffset_ = offset;
        SetDepth(0);
    }

    public float GetDepthOffset() => depthOffset_;

    public void PushDepthOffset() => depthOffsetStack_.Push(depthOffset_);

    public void PushDepthOffset(float offset)
    {
        PushDepthOffset();
        depthOffset_ += offset;
        PlaceMeshDepth(0);
    }

    public void PopDepthOffset()
    {
        if (depthOffsetStack_.TryPop(out float saved))
        {
            depthOffset_ = saved;
        }
    }

    public void SetDepthScale(float scale) => depthScale_ = scale;

    public int GetDepthBits() => isGUI_ ? DepthBits : Offscreen.GetDepthBits();

    /// <summary>Moves the following draws earlier or later among the batched materials.</summary>
    public void SetRenderQueue(int queue)
    {
        renderQueue_ = queue;

        // The queue chooses the material, so the next draw of the same picture must not reuse the last one's mesh.
        renderCache_.Reset();
    }

    public int GetRenderQueue() => renderQueue_;

    public void PushRenderQueue() => renderQueueStack_.Push(renderQueue_);

    public void PushRenderQueue(int queue)
    {
        PushRenderQueue();
        SetRenderQueue(queue);
    }

    public void PopRenderQueue()
    {
        if (renderQueueStack_.TryPop(out int saved))
        {
            SetRenderQueue(saved);
        }
    }

    /// <summary>Starts noting the following draws, so that they can be taken out of a static layer again.</summary>
    public void BeginMeshRecord() => GetMeshManager().BeginRecord();

    public MeshRecord? EndMeshRecord() => GetMeshManager().EndRecord();

    private ReadOnlySpan<MeshManager?> SelectMeshLists(int meshId)
    {
        if (IsRenderGUIMode() || meshId >= meshManList_.Length)
        {
            return [];
        }

        return meshId < 0 ? MeshLists : MeshLists.Slice(meshId, 1);
    }

    private void PlaceMeshDepth(float depth) => GetMeshManager().SetDepth((int)(depthScale_ * (depthOffset_ + depth)), false);

    private void FlushMeshes()
    {
        offscreen_?.Flush();
        FlushGLRender(true);
        renderCache_.Reset();
    }

    private void DrawQueuedLabels()
    {
        foreach (GLText label in glTextList_)
        {
            DrawLabel(label);
        }

        glTextList_.Clear();
    }

    private void ResetBatching()
    {
        depthOffsetStack_.Clear();
        renderQueueStack_.Clear();
        meshId_ = 0;
        cameraDepth_ = 0;
        depthOffset_ = 0;
        SetRenderQueue(0);
    }

    /// <summary>Adds an image's own offset to the render queue, until the scope ends.</summary>
    private RenderQueueScope UseRenderQueueOf(Image? image)
    {
        if (image is null || image.renderQueue_ == 0)
        {
            return default;
        }

        PushRenderQueue(renderQueue_ + image.renderQueue_);
        return new RenderQueueScope(this);
    }

    private readonly ref struct RenderQueueScope(Graphics? g)
    {
        public void Dispose() => g?.PopRenderQueue();
    }
}
