using System.Collections;

namespace Pelko.App;

/// <summary>
/// Takes the screenshots of one table, a step in each frame. For each size the canvas is laid out in that shape,
/// and the screen is photographed, cut or padded to the shape, and resampled.
/// </summary>
internal sealed class CaptureJob(SurfaceBase? view, string[] table, bool saveToTmpDirectory)
{
    private const int SettlingFrames = 10;
    private const int FileWaitFrames = 150;
    private const int TinyShotSide = 99;
    private const int OpaqueBlack = unchecked((int)0xFF000000);

    private static int captureCount_;

    private readonly List<string> saved = [];

    /// <summary>The whole job as a routine. A failure is shown in a toast, and the clean-up runs in any case.</summary>
    public IEnumerator Run(FormManagerBase.OnCaptureCompleted? completed, Action cleanUp)
    {
        var steps = Coroutines.Flatten(TakeAll(completed));
        while (TryStep(steps))
        {
            yield return null;
        }

        cleanUp();
    }

    private static bool TryStep(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception e)
        {
            Log.Info(e);
            PelkoPlugin.ShowToast(e.ToString(), 0);
            return false;
        }
    }

    private static IEnumerator WaitFrames(int count, Func<bool>? until = null)
    {
        for (var frame = 0; frame < count && until?.Invoke() != true; frame++)
        {
            yield return null;
        }
    }

    private static PixelBuffer? CollectShot(string path)
    {
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return Host.Current.Images.Decode(bytes);
    }

    private static IOException Failure() => new(Language.Japanese() ? "撮影に失敗しました" : "The screenshot could not be taken.");

    private IEnumerator TakeAll(FormManagerBase.OnCaptureCompleted? completed)
    {
        foreach (var entry in table)
        {
            yield return Take(CaptureEntry.Parse(entry));
        }

        completed?.Invoke([.. saved]);
    }

    /// <summary>A shot too small to be the screen is taken again, as often as it takes.</summary>
    private IEnumerator Take(CaptureEntry entry)
    {
        while (true)
        {
            yield return WaitFrames(SettlingFrames);
            if (entry.Width != 0)
            {
                Canvas.GetInstance().SetAspectRatio(entry.Width, entry.Height);
            }

            yield return WaitFrames(SettlingFrames);
            var path = Path.Combine(Host.Current.DataPath, FormattableString.Invariant($"{FormManagerBase.TemporaryShotName}{captureCount_++}.png"));
            File.Delete(path);
            Host.Current.Screen.CaptureScreenshot(path);

            // The host is given a bound on the wait for its file, and a shot that never comes fails the capture.
            yield return WaitFrames(FileWaitFrames, until: () => File.Exists(path));
            if (!File.Exists(path))
            {
                throw Failure();
            }

            if (CollectShot(path) is { } shot && Math.Max(shot.Width, shot.Height) > TinyShotSide)
            {
                Save(entry, shot);
                yield break;
            }
        }
    }

    /// <summary>An entry that cannot be shaped, encoded or saved is left out, and the capture goes on.</summary>
    private void Save(CaptureEntry entry, PixelBuffer shot)
    {
        try
        {
            var png = Host.Current.Images.EncodePng(entry.Width == 0 ? CutToView(shot) : FitToShape(shot, entry.Width, entry.Height));
            var name = "{date}" + entry.Suffix + ".png";
            if (saveToTmpDirectory ? PelkoPlugin.SaveToTmpCaptureDirectory(name, png, out var save) : PelkoPlugin.SaveToSd(name, png, out save))
            {
                saved.Add(save);
            }
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }

    /// <summary>The view's rectangle at one pixel to the game unit.</summary>
    private PixelBuffer CutToView(PixelBuffer shot)
    {
        if (view is null)
        {
            return shot;
        }

        var scale = IApplication.GetCurrentApp().GetScaleRatio(false);
        var width = (int)(view.GetWidth() * 100 / scale + 0.1f);
        var height = (int)(view.GetHeight() * 100 / scale - 1 + 0.1f);
        return Resample(shot, width, height, new PixelRect(view.GetX(), view.GetY(), view.GetWidth(), view.GetHeight() - 1));
    }

    /// <summary>Keeps the top of a shot that is too tall, and puts black below one that is too short.</summary>
    private static PixelBuffer FitToShape(PixelBuffer shot, int width, int height)
    {
        var rows = (int)((float)shot.Width * height / width + 0.1f);
        var shaped = new PixelBuffer(shot.Width, rows);
        Array.Fill(shaped.Pixels, OpaqueBlack);
        Array.Copy(shot.Pixels, shaped.Pixels, Math.Min(shot.Pixels.Length, shaped.Pixels.Length));
        return Resample(shaped, width, height, new PixelRect(0, 0, shaped.Width, rows));
    }

    private static PixelBuffer Resample(PixelBuffer shot, int width, int height, PixelRect area)
    {
        var (stepX, stepY) = ((float)area.Width / width, (float)area.Height / height);
        return PixelBufferExtensions.Generate(width, height, (x, y) => shot.SampleBilinear(area.X + x * stepX, area.Y + y * stepY));
    }
}
