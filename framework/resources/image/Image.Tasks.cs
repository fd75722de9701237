using System.Numerics;

namespace Pelko.Resources;

// Texts, balloons and touch regions drawn into a picture are not part of its pixels: they wait here, and are drawn
// sharp above it (or registered) wherever the picture itself is drawn.
public sealed partial class Image
{
    public TextRenderTask[] textRenderTasks_ = [];
    public int textRenderTasksNum_;
    public BalloonRenderTask[] balloonRenderTasks_ = [];
    public int balloonRenderTasksNum_;
    public TouchTask[] touchTasks_ = [];
    public int touchTasksNum_;

    /// <summary>Only while a listener hears: the pictures that an element drew into this one, to be heard where it is drawn.</summary>
    public PictureTask[] pictureTasks_ = [];
    public int pictureTasksNum_;

    /// <summary>
    /// While a modal's veil blurs the picture, its queued words and balloons stay queued but are not drawn: sharp, they would stand
    /// above the blur as if they were part of the modal. They show again the moment the veil lifts.
    /// </summary>
    public bool IsVeiled { get; set; }

    public void AddTextRenderTask(TextRenderTask add) => Append(ref textRenderTasks_, ref textRenderTasksNum_, add);

    public void AddBalloonRenderTask(BalloonRenderTask add) => Append(ref balloonRenderTasks_, ref balloonRenderTasksNum_, add);

    public void AddTouchTask(TouchTask add) => Append(ref touchTasks_, ref touchTasksNum_, add);

    public void AddPictureTask(PictureTask add) => Append(ref pictureTasks_, ref pictureTasksNum_, add);

    /// <summary>Forgets the queued touch regions and hands them back to their pools.</summary>
    public void ReleaseTouchTasks()
    {
        foreach (var task in touchTasks_.AsSpan(0, touchTasksNum_))
        {
            task.Component.hasCount--;
            task.Component.option?.hasCount -= 1;
        }

        touchTasksNum_ = 0;
    }

    private static void Append<T>(ref T[] tasks, ref int count, T task)
    {
        if (count == tasks.Length)
        {
            Array.Resize(ref tasks, count + 1);
        }

        tasks[count++] = task;
    }

    /// <param name="Owner">Whom a listener heard it drawn by, if one listened.</param>
    /// <param name="IsCovered">A plate drawn into the picture after it lies over it, so that it is not drawn.</param>
    public record struct TextRenderTask(string Text, float X, float Y, int Anchor, int Color, Font Font, object? Owner = null, bool IsCovered = false);

    /// <summary>Where an element's picture lies in this one, and where its pixels show, as the corners of each.</summary>
    public record struct PictureTask(object Owner, Vector4 Area, Vector4 Ink);

    public record struct BalloonRenderTask(Balloon Balloon, float X, float Y, Offscreen? Offscreen);

    /// <summary>A queued touch region. Making the task rescales the region, in place, to the surface's pixels.</summary>
    public readonly struct TouchTask
    {
        public TouchTask(SurfaceBase surface, TouchComponent component)
        {
            Surface = surface;
            Component = component;
            float ratio = surface.GetScaleRatio() / 100f;
            int Scaled(int value) => (int)(value * ratio + 0.01f);
            component.x = Scaled(component.x);
            component.y = Scaled(component.y);
            component.width = Scaled(component.width);
            component.height = Scaled(component.height);
        }

        public SurfaceBase Surface { get; }

        public TouchComponent Component { get; }
    }
}
