using System.Threading;

namespace Pelko.Resources;

public sealed partial class Image
{
    /// <summary>The milliseconds that asynchronous creations have taken from the current frame.</summary>
    public static long asyncImageTime_;

    private const int AsyncDelayMillis = 50;
    private const int AsyncBudgetMillis = 10;

    private static readonly object asyncImageLock_ = new();

    public delegate Image CreateAsyncMethod();

    /// <summary>Returns an empty picture at once, which becomes the method's picture in a frame that has time to spare.</summary>
    public static Image CreateAsyncImage(CreateAsyncMethod method)
    {
        var image = new Image();
        new JThread(() => image.FillLater(method)).Start();
        return image;
    }

    private void FillLater(CreateAsyncMethod method)
    {
        JThread.Sleep(AsyncDelayMillis);
        while (Interlocked.Read(ref asyncImageTime_) >= AsyncBudgetMillis)
        {
            JThread.Sleep(AsyncBudgetMillis);
        }

        lock (asyncImageLock_)
        {
            long start = JSystem.CurrentTimeMillis();
            UiThread.Run(() => TakeOver(method()));
            asyncImageTime_ += Math.Max(0, JSystem.CurrentTimeMillis() - start);
        }
    }

    /// <summary>Becomes another picture, which is left disposed so that only one of the two owns the texture.</summary>
    private void TakeOver(Image other)
    {
        if (!IsDisposed)
        {
            int atlasId = other.imageAtlasId_;
            atlasMan_.AtlasToImage(other);
            (name_, source, useBin_, renderQueue_, imageAtlasId_) = (other.name_, other.source, other.useBin_, other.renderQueue_, atlasId);
            (width_, height_, standardWidth_, standardHeight_) = (other.width_, other.height_, other.standardWidth_, other.standardHeight_);
            (Alpha, alphaType_, TransparentColor) = (other.Alpha, other.alphaType_, other.TransparentColor);
            (lockExpiration_, isCreateImage_, isForceExpiration_) = (other.lockExpiration_, other.isCreateImage_, other.isForceExpiration_);
            (layout, images_) = (other.layout, other.images_);
            (image_, textureHost_, other.image_) = (other.image_, other.textureHost_, null);
            if (sourceImageList_.Contains(other))
            {
                Enlist(other.listedPixels);
            }
        }

        other.Dispose();
    }
}
