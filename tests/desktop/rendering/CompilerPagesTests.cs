/*
 * Feeds invented memory listings, in the format of Linux's smaps and maps, to CompilerPages and
 * checks which address ranges it picks. CodeRanges selects compiler code, and ReadOnceRanges
 * selects read-only images of assemblies. StillMapped then takes the ranges found earlier with a
 * newer listing and keeps those whose mapping is unchanged.
 */
namespace Glimmerfold.Desktop.Tests;

public sealed class CompilerPagesTests
{
    [Fact]
    public void Only_the_compilers_code_that_holds_nothing_but_the_files_own_pages_is_released()
    {
        // Only the first entry passes: it is executable, belongs to libLLVM and has no anonymous
        // pages. The second is not executable, the third has 4 kB of anonymous pages, the fourth
        // is another library, and the last is writable memory with no file.
        string[] smaps =
        [
            "7fb428e00000-7fb42f57c000 r-xp 00000000 08:01 1234                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "Rss:               49000 kB",
            "Anonymous:             0 kB",
            "7fb42f57d000-7fb42fd9b000 r--p 0077c000 08:01 1234                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "Rss:                8192 kB",
            "Anonymous:          8192 kB",
            "7fb430000000-7fb430010000 r-xp 00000000 08:01 1235                       /opt/llvm/libLLVM.so.18",
            "Rss:                  64 kB",
            "Anonymous:             4 kB",
            "7fb431000000-7fb431400000 r-xp 00000000 08:01 1236                       /usr/lib/x86_64-linux-gnu/libgallium-24.2.so",
            "Rss:                4096 kB",
            "Anonymous:             0 kB",
            "7fb400000000-7fb400800000 rw-p 00000000 00:00 0 ",
            "Anonymous:          2048 kB",
        ];

        var ranges = CompilerPages.CodeRanges(smaps).ToList();

        // The length is the end address less the start. The cast needs unchecked because the
        // constant exceeds 32 bits and the size of nint is not known when compiling.
        Assert.Equal([(unchecked((nint)0x7fb428e00000), (nuint)(0x7fb42f57c000 - 0x7fb428e00000))], ranges);
    }

    [Fact]
    public void Of_the_assemblies_only_the_read_only_images_that_hold_nothing_but_the_files_own_pages_are_released_and_only_while_still_mapped_as_found()
    {
        // These header lines serve as both input and expected result, since a found range carries
        // its line as Mapping. One is shared (r--s) and one private (r--p), and both count.
        const string Image = "7f84a7000000-7f84a7300000 r--s 00000000 fe:00 350922                     /usr/share/dotnet/shared/System.Private.CoreLib.dll";
        const string Headers = "7fc8f8600000-7fc8f8610000 r--p 00000000 fe:00 6726095                    /game/Glimmerfold.Game.dll";
        string[] smaps =
        [
            Image,
            "Rss:                3008 kB",
            "Anonymous:             0 kB",
            Headers,
            "Rss:                  64 kB",
            "Anonymous:             0 kB",
            // Its code runs in every frame, and its data is written.
            "7fc8f8610000-7fc8f89d6000 r-xp 00010000 fe:00 6726095                    /game/Glimmerfold.Game.dll",
            "Rss:                2136 kB",
            "Anonymous:             0 kB",
            "7fc8f89f5000-7fc8f8b0b000 rw-p 003d5000 fe:00 6726095                    /game/Glimmerfold.Game.dll",
            "Rss:                 856 kB",
            "Anonymous:           856 kB",
            // Relocated by the loader, so no longer the file's.
            "7fc8f8b0b000-7fc8f8b0c000 r--p 004eb000 fe:00 6726095                    /game/PelkoLibrary.dll",
            "Rss:                   4 kB",
            "Anonymous:             4 kB",
            "7fbcf8400000-7fbcf87f6000 r--p 00000000 fe:00 827407                     /usr/share/fonts/truetype/vlgothic/VL-PGothic-Regular.ttf",
            "Rss:                2264 kB",
            "Anonymous:             0 kB",
            "7fb400000000-7fb400800000 r--p 00000000 00:00 0 ",
            "Anonymous:             0 kB",
        ];

        // The font is read-only with no anonymous pages, just as the accepted entries are, so its
        // path alone rules it out; the last entry has no path at all.
        var found = CompilerPages.ReadOnceRanges(smaps).ToList();

        Assert.Equal([Image, Headers], found.Select(range => range.Mapping));
        Assert.Equal((unchecked((nint)0x7f84a7000000), (nuint)0x300000), (found[0].Start, found[0].Length));

        // The headers' place now holds other memory, which a release would wipe.
        string[] maps = [Image + "   ", "7fc8f8600000-7fc8f8610000 rw-p 00000000 00:00 0 "];
        // Spaces after the path do not spoil the match, and the result holds only start and
        // length, without the mapping text.
        Assert.Equal([(found[0].Start, found[0].Length)], CompilerPages.StillMapped(found, maps));
    }
}
