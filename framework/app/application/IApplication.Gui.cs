namespace Pelko.App;

public abstract partial class IApplication
{
    private bool rendering_;
    private long renderBeginTime_;
    private long renderTime_;

    public bool IsRendering() => rendering_ || Offscreen.IsRendering;

    public bool IsEndGUI() => true;

    /// <summary>How long the last frame took to draw, offscreen targets included, in milliseconds.</summary>
    public long GetRenderTime() => renderTime_;

    private void OnGUI(GuiEvent guiEvent)
    {
        if (TerminateCheck())
        {
            return;
        }

        // A new resolution applies at once, so no frame waits for it: a window being dragged to size would otherwise freeze.
        UpdateResolution();
        var repaint = guiEvent == GuiEvent.Repaint;
        rendering_ = true;
        try
        {
            ExecuteUIMethods();
            ReadInput(isPointerEvent: !repaint);
            if (!repaint || termination_)
            {
                return;
            }

            Repaint();
        }
        finally
        {
            rendering_ = false;
        }

        renderTime_ = Uptime.Milliseconds - renderBeginTime_;
        RenderLogs.Print();
        if (Config.FAST_LOADER)
        {
            ServeLoadersUntilFrameEnds();
        }
    }

    private static void ReadInput(bool isPointerEvent)
    {
        var canvas = Canvas.GetInstance();
        if (canvas.touchCancel_ && Host.Current.Input.Touches.Count == 0)
        {
            canvas.touchCancel_ = false;
        }

        if (isPointerEvent)
        {
            canvas.OnInputUpdate();
        }
    }

    private void Repaint()
    {
        try
        {
            Profiler.BeginSample("OnDraw");
            if (commonFramesUpdate_)
            {
                Seb.ThisFrameRenderAnimation();
            }

            Seb.ResetThisFrameRender();
            Graphics.InitGUIGroup();
            OnDraw();
            Profiler.EndSample();
        }
        catch (Exception e)
        {
            if (!termination_)
            {
                Error(e);
            }
        }
        finally
        {
            Graphics.EndGUIGroup();
        }
    }

    /// <summary>Gives the rest of the frame to threads that load through the UI queue, unless they stay away for half of it.</summary>
    private void ServeLoadersUntilFrameEnds()
    {
        var frame = 1000 / Math.Max(1, GetFormManager().GetTargetFps());

        // Idle time is counted in sleeps of 1 ms, as a stepped clock stands still while the queue is empty.
        for (var idle = 0; idle < frame / 2 && Uptime.Milliseconds - measureCPUTime_ < frame; idle++)
        {
            if (ExecuteUIMethods() > 0)
            {
                idle = 0;
            }
            else
            {
                JThread.Sleep(1);
            }
        }
    }
}
