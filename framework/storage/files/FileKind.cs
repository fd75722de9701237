using System.Runtime.InteropServices;
using System.Text;

namespace Pelko.Persistence;

/// <summary>
/// What stands at a path that should hold a plain file. A named pipe or a device reports no length, as an empty file does,
/// and the runtime tells a file from a folder only, so on Linux the kind is asked of the system itself, without opening it.
/// </summary>
public static class FileKind
{
    // statx keeps the same layout on every architecture, unlike stat: the mode is the 16 bits at this offset.
    private const int ModeOffset = 28;
    private const int StatusSize = 256;
    private const int AtWorkingFolder = -100;
    private const uint TypeWanted = 1;

    /// <summary>"a folder", "a named pipe", "a device" or "a socket" for what stands at <paramref name="path"/> (links followed); null for a plain file or nothing.</summary>
    public static string? NotAFile(string path)
    {
        if (Directory.Exists(path))
        {
            return "a folder";
        }

        if (!OperatingSystem.IsLinux() || !File.Exists(path))
        {
            return null;
        }

        byte[] status = new byte[StatusSize];
        byte[] name = Encoding.UTF8.GetBytes(Path.GetFullPath(path) + "\0");
        if (Statx(AtWorkingFolder, name, 0, TypeWanted, status) != 0)
        {
            return null;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & 0xF000) switch
        {
            0x1000 => "a named pipe",
            0x2000 or 0x6000 => "a device",
            0xC000 => "a socket",
            _ => null,
        };
    }

#pragma warning disable SYSLIB1054 // The library has no unsafe code, which the generated form needs; these arguments are blittable.
    [DllImport("libc", EntryPoint = "statx", SetLastError = false)]
    private static extern int Statx(int folder, byte[] path, int flags, uint mask, byte[] status);
#pragma warning restore SYSLIB1054
}
