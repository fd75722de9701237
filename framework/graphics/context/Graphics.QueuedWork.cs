using System.Numerics;

namespace Pelko.Drawing;

// Texts, balloons and touch regions drawn into an image wait on it, and appear when the image reaches the screen.
public partial class Graphics
{
    /// <summary>Cuts a rectangle out of the frames of the balloons queued on the image being drawn into.</summary>
    public void MaskBalloon(int x, int y, int width, int height)
    {
        for (int i = 0; i < render_?.balloonRenderTasksNum_; i++)
        {
            render_.balloonRenderTasks_[i].Balloon.AddMask(x, y, width, height);
        }
    }

    private void RegisterQueuedTouches(Image image, Area destination, Area source)
    {
        for (int i = 0; isGUI_ && i < image.touchTasksNum_; i++)
        {
            Image.TouchTask task = image.touchTasks_[i];
            if (task.Surface.ExistTouchComponent(task.Component))
            {
                continue;
            }

            var region = new TouchComponent(task.Component);
            region.x = (int)(region.x + destination.X - source.X);
            region.y = (int)(region.y + destination.Y - source.Y);
            task.Surface.AddTouchComponent(region);
        }
    }

    private void DrawQueuedWork(Image image, Area destination, Area source)
    {
        if (!isGUI_ || image.textRenderTasksNum_ + image.balloonRenderTasksNum_ == 0)
        {
            return;
        }

        float ratio = Math.Min(destination.Width / source.Width, destination.Height / source.Height);
        Vector2 corner = new Vector2(destination.X, destination.Y) - ratio * new Vector2(source.X, source.Y);

        // The queued sizes are final: they were localised when they were queued.
        Font.PushLocalizeSetting(false);
        BeginState();
        try
        {
            ClipRect(destination.X, destination.Y, destination.Width, destination.Height, push: true);
            DrawQueuedTexts(image, corner, ratio);
            DrawQueuedBalloons(image, corner, ratio);
        }
        finally
        {
            EndState();
            Font.PopLocalizeSetting();
        }
    }

    private void DrawQueuedTexts(Image image, Vector2 corner, float ratio)
    {
        PushFont();
        foreach (Image.TextRenderTask task in image.textRenderTasks_.AsSpan(0, image.textRenderTasksNum_))
        {
            fontBuf_.Copy(task.Font);
            fontBuf_.SetSize((int)(ratio * task.Font.GetHeight() + TruncationBias), false);
            SetFont(fontBuf_);
            using ListenScope heard = task.Owner is { } owner ? Listen(new HeardOnPicture(owner, corner, ratio)) : default;
            DrawString(task.Text, corner.X + ratio * task.X, corner.Y + ratio * task.Y, task.Anchor, task.Color);
        }

        PopFont();
    }

    private void DrawQueuedBalloons(Image image, Vector2 corner, float ratio)
    {
        foreach (Image.BalloonRenderTask task in image.balloonRenderTasks_.AsSpan(0, image.balloonRenderTasksNum_))
        {
            // The layer's transform counts y upwards.
            Matrix4x4 transform = task.Offscreen?.DynamicTransform ?? Matrix4x4.Identity;
            transform.M42 = -transform.M42;

            float scale = task.Balloon.scale2_;
            task.Balloon.scale2_ *= ratio;
            try
            {
                // Heard as a thing of its own: unlike the picture that queued it, a balloon is meant to be read whole.
                using var listened = Listen(task.Balloon);
                task.Balloon.Draw(this, corner.X + ratio * task.X, corner.Y + ratio * task.Y, transform);
            }
            finally
            {
                task.Balloon.scale2_ = scale;
            }
        }
    }
}
