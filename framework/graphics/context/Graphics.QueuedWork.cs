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

    /// <summary>
    /// A plate about to be drawn into the picture over what already waits on it: the texts that it will cover are not drawn, as the
    /// pictures under it are not seen, and the balloons that it reaches are not shown cut but not at all.
    /// </summary>
    public void CoverQueued(float x, float y, float width, float height)
    {
        if (render_ is not { } image)
        {
            return;
        }

        Vector2 first = Vector2.Transform(new Vector2(x, y), worldMatrix_);
        Vector2 second = Vector2.Transform(new Vector2(x + width, y + height), worldMatrix_);
        foreach (ref Image.TextRenderTask task in image.textRenderTasks_.AsSpan(0, image.textRenderTasksNum_))
        {
            float textWidth = task.Font.ShownWidthF(null, task.Text);
            float textHeight = task.Font.GetHeight();
            Vector2 centre = new Vector2(task.X, task.Y) + ((new Vector2(0.5f) - AnchorShift(task.Anchor)) * new Vector2(textWidth, textHeight));
            // A text whose middle stands beside the plate, a letter of it or more reaching under the plate's edge, goes too: drawn
            // once the picture is on the screen, that much of it was printed over the plate, as a neighbour's "done" over a panel's digits.
            float under = Math.Min(centre.X + (textWidth / 2), second.X) - Math.Max(centre.X - (textWidth / 2), first.X);
            task.IsCovered |= centre.Y >= first.Y && centre.Y <= second.Y && ((centre.X >= first.X && centre.X <= second.X) || under >= textHeight / 2);
        }

        for (int i = 0; i < image.balloonRenderTasksNum_; i++)
        {
            image.balloonRenderTasks_[i].Balloon.AddCover((int)first.X, (int)first.Y, (int)(second.X - first.X), (int)(second.Y - first.Y));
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
        if (!isGUI_ || image.textRenderTasksNum_ + image.balloonRenderTasksNum_ + image.pictureTasksNum_ == 0)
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
            HearQueuedPictures(image, corner, ratio);
            if (!image.IsVeiled)
            {
                DrawQueuedTexts(image, corner, ratio);
                DrawQueuedBalloons(image, corner, ratio);
            }
        }
        finally
        {
            EndState();
            Font.PopLocalizeSetting();
        }
    }

    /// <summary>An element's pictures on the image, heard as its own where the image reaches the window, at the image's scale.</summary>
    private void HearQueuedPictures(Image image, Vector2 corner, float ratio)
    {
        foreach (Image.PictureTask task in image.pictureTasks_.AsSpan(0, image.pictureTasksNum_))
        {
            if (Listener is not { } listener || !IsListened)
            {
                return;
            }

            DrawnArea Placed(Vector4 corners) => ToTarget(corner.X + (ratio * corners.X), corner.Y + (ratio * corners.Y), ratio * (corners.Z - corners.X), ratio * (corners.W - corners.Y));
            using ListenScope heard = Listen(new HeardOnPicture(task.Owner, corner, ratio));
            listener.Picture(Placed(task.Area), ListenedClip, Placed(task.Ink));
        }
    }

    private void DrawQueuedTexts(Image image, Vector2 corner, float ratio)
    {
        PushFont();
        foreach (Image.TextRenderTask task in image.textRenderTasks_.AsSpan(0, image.textRenderTasksNum_))
        {
            if (task.IsCovered)
            {
                continue;
            }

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
