/*
 * Checks that AlsaChatter.Hush keeps the sound library's messages off the standard error only
 * until its result is disposed. The same failing open runs twice, first under the hush and then
 * after it, and a temporary file catches what reaches descriptor 2. The descriptor itself is
 * redirected because native code writes past Console.Error.
 */
using System.Runtime.InteropServices;

namespace Glimmerfold.Desktop.Tests;

public sealed partial class AlsaChatterTests
{
    private const int StandardError = 2;

    [Fact]
    public void TheSoundLibraryIsQuietOnlyWhileHushed()
    {
        // On another system, or without the library, the test returns here and counts as passed.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
        {
            return;
        }

        string hushed, loud;
        using (AlsaChatter.Hush())
        {
            hushed = CaptureStandardError(() => OpenUnknownDevice(library));
        }

        // This loud run gives the quiet one its meaning: it shows that the same call does print
        // when nothing hushes it.
        loud = CaptureStandardError(() => OpenUnknownDevice(library));
        NativeLibrary.Free(library);

        Assert.Equal("", hushed);
        Assert.Contains("ALSA lib", loud, StringComparison.Ordinal);
    }

    private static unsafe void OpenUnknownDevice(nint library)
    {
        var open = (delegate* unmanaged<nint*, byte*, int, int, int>)NativeLibrary.GetExport(library, "snd_pcm_open");
        nint pcm;
        fixed (byte* name = "no_such_device_here\0"u8)
        {
            Assert.NotEqual(0, open(&pcm, name, 0, 0));
        }
    }

    /// <summary>What native code writes to the process's standard error while the action runs.</summary>
    private static string CaptureStandardError(Action action)
    {
        string path = Path.GetTempFileName();
        using (var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write))
        {
            int saved = Dup(StandardError);
            // The old descriptor must be duplicated before this, since dup2 closes its target; the
            // finally block puts it back even when the action throws.
            Dup2((int)file.DangerousGetHandle(), StandardError);
            try
            {
                action();
            }
            finally
            {
                Dup2(saved, StandardError);
                Close(saved);
            }
        }

        string text = File.ReadAllText(path);
        File.Delete(path);
        return text;
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
