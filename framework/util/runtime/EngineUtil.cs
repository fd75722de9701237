namespace Pelko.Utilities;

/// <summary>The host's version, and its picture files.</summary>
public static class EngineUtil
{
    /// <summary>Whether the host is at least that version, as far as both have parts to compare.</summary>
    public static bool CheckEngineVersion(string version)
    {
        string running = string.Concat(Host.Current.Device.Info.EngineVersion.Trim().TakeWhile(c => c == '.' || char.IsAsciiDigit(c)));
        return running.Split('.')
            .Zip(version.Split('.'), (own, wanted) => JInteger.ParseInt(own).CompareTo(JInteger.ParseInt(wanted)))
            .FirstOrDefault(order => order != 0) >= 0;
    }

    /// <summary>There is no script heap to measure.</summary>
    public static long GetScriptHeapSize() => 0;

    public static long GetScriptUsedSize() => 0;

    /// <summary>Writes the screen as a PNG file. A relative path lies in the data folder.</summary>
    public static void CaptureScreenshot(string path)
    {
        IHost host = Host.Current;
        IRenderTarget? target = host.Renderer.Target;
        host.Renderer.Target = null;
        PixelBuffer picture = host.Renderer.ReadPixels(new PixelRect(0, 0, host.Screen.Width, host.Screen.Height));
        host.Renderer.Target = target;
        AtomicFile.Write(Path.Combine(host.DataPath, path), host.Images.EncodePng(picture));
    }

    public static byte[] EncodeToPNG(ITexture2D tex) => Host.Current.Images.EncodePng(tex.Pixels);

    /// <summary>A new texture of a picture file, or null when the bytes are not one.</summary>
    public static ITexture2D? LoadImage(byte[] data, TextureFormat format = TextureFormat.Argb32) =>
        Host.Current.Images.Decode(data) is { } picture ? Host.Current.Renderer.CreateTexture(picture, format) : null;
}
