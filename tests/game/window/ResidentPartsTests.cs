/*
 * Checks how the resident memory of a process is split by kind. KindOf sorts a mapping by its
 * path, and Sum adds up the sizes from smaps text under those kinds. The tests feed both with
 * fixed text, so no running game is needed.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class ResidentPartsTests
{
    /// <summary>
    /// For the runtime and framework the file name decides, not the folder: libclrjit.so and
    /// System.Linq.dll count as such even beside the game. A mapping without a path, and the stack,
    /// count as anonymous.
    /// </summary>
    [Theory]
    [InlineData("/usr/lib/x86_64-linux-gnu/libLLVM-15.so.1", ResidentParts.DriverCompiler)]
    [InlineData("/usr/lib/x86_64-linux-gnu/dri/swrast_dri.so", ResidentParts.Driver)]
    [InlineData("/SYSV00000000 (deleted)", ResidentParts.WindowImage)]
    [InlineData("[heap]", ResidentParts.NativeHeap)]
    [InlineData("", ResidentParts.Anonymous)]
    [InlineData("[stack]", ResidentParts.Anonymous)]
    [InlineData("/memfd:doublemapper (deleted)", ResidentParts.CompiledCode)]
    [InlineData("/usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.12/libcoreclr.so", ResidentParts.Runtime)]
    [InlineData("/games/glimmerfold/libclrjit.so", ResidentParts.Runtime)]
    [InlineData("/usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.12/System.Private.CoreLib.dll", ResidentParts.FrameworkAssemblies)]
    [InlineData("/games/glimmerfold/System.Linq.dll", ResidentParts.FrameworkAssemblies)]
    [InlineData("/games/glimmerfold/Glimmerfold.Game.dll", ResidentParts.GameAssemblies)]
    [InlineData("/games/glimmerfold/libSkiaSharp.so", ResidentParts.OtherLibraries)]
    public void Each_mapping_counts_towards_its_kind(string path, string kind) => Assert.Equal(kind, ResidentParts.KindOf(path));

    [Fact]
    public void Only_resident_sizes_are_summed_and_each_under_the_mapping_above_it()
    {
        // An Rss line belongs to the last header above it. The Size, Private_Dirty and Anonymous
        // lines are there to show that they add nothing.
        string[] smaps =
        [
            "7fb428e00000-7fb42f57c000 r-xp 00000000 08:01 1234                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "Size:             108016 kB",
            "Rss:               49000 kB",
            "Private_Dirty:         0 kB",
            "7fb42f57d000-7fb42fd9b000 r--p 0077c000 08:01 1234                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "Rss:                1024 kB",
            "55d0c0a00000-55d0c2400000 rw-p 00000000 00:00 0                          [heap]",
            "Rss:                2048 kB",
            "Anonymous:          2048 kB",
            "7fb400000000-7fb400800000 rw-p 00000000 00:00 0 ",
            "Rss:                 512 kB",
            "VmFlags: rd wr mr mw me ac sd",
        ];

        var parts = ResidentParts.Sum(smaps);

        // Both mappings of the library are added and given in megabytes to one decimal: (49000 +
        // 1024) / 1024 = 48.85, shown as 48.9.
        Assert.Equal(48.9, parts[ResidentParts.DriverCompiler]);
        Assert.Equal(2.0, parts[ResidentParts.NativeHeap]);
        Assert.Equal(0.5, parts[ResidentParts.Anonymous]);
        // A kind without any mapping is still listed, with 0, so it can be read without a check.
        Assert.Equal(0, parts[ResidentParts.OtherLibraries]);
    }
}
