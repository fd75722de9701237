namespace Glimmerfold.Desktop.Tests;

public sealed class CompilerPagesTests
{
    [Fact]
    public void Only_the_compilers_code_that_holds_nothing_but_the_files_own_pages_is_released()
    {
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

        Assert.Equal([(unchecked((nint)0x7fb428e00000), (nuint)(0x7fb42f57c000 - 0x7fb428e00000))], ranges);
    }
}
