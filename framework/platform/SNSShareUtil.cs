using System.Collections;

namespace Pelko.Platform;

/// <summary>Shares a text, or a fresh screenshot of the game, through the device.</summary>
public static class SNSShareUtil
{
    public delegate void OnCaptureCompleted();

    public static void ShareText(string? text, string? url) => Share(Translate(text), url ?? "", null);

    /// <summary>Returns at once. <paramref name="method"/> is called when the shot has been taken, saved or not.</summary>
    public static void ShareScreenshot(string? text, string? url, OnCaptureCompleted? method)
    {
        var message = Translate(text);
        PelkoPlugin.DeleteTmpCaptureDirectory();
        FormManagerBase.GetInstance().Capture(
            SurfaceManagerBase.CurrentSurface, GetCaptureTables(), ShareFirst, saveToTmpDirectory: false, fullscreen: true);

        void ShareFirst(string[] files)
        {
            method?.Invoke();
            if (files.Length > 0)
            {
                var path = PelkoPlugin.GetSdPath(files[0]);
                Log.Println("[SNSShareUtil.ShareScreenshot] textureUrl = " + path);
                Share(message, url ?? "", path);
            }
        }
    }

    /// <summary>Looks for the image from the next frame on, and shares it one frame after it is first seen, however long that takes.</summary>
    public static void Share(string text, string url, string? imagePath) =>
        IApplication.GetCurrentApp().StartCoroutine(ShareWhenReady(text, url, imagePath));

    public static string[] GetCaptureTables()
    {
        var canvas = Canvas.GetInstance();
        return [FormattableString.Invariant($"{canvas.GetWidth()}:{canvas.GetHeight()},_share_screenshot")];
    }

    private static IEnumerator ShareWhenReady(string text, string url, string? imagePath)
    {
        if (imagePath is not null)
        {
            yield return null;
            while (!PelkoPlugin.FileExists(imagePath))
            {
                yield return null;
            }

            yield return null;
        }

        PelkoPlugin.ShowShareChooser(text, url, imagePath);
    }

    /// <summary>The message is translated with an empty argument, which leaves no "&lt;0&gt;" behind.</summary>
    private static string Translate(string? text) =>
        string.IsNullOrEmpty(text)
            ? ""
            : Language.LT(text, "").Replace("<0>", "", StringComparison.Ordinal).Replace("<br>", "\n", StringComparison.Ordinal);
}
