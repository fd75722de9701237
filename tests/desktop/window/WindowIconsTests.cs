using Pelko.Engine;

namespace Glimmerfold.Desktop.Tests;

public sealed class WindowIconsTests
{
    /// <summary>
    /// Every size from 16 to 256 comes from the largest drawn picture that divides it, pixel for pixel: the small marks
    /// stand as drawn, 48 is the 24 doubled, and no size is an average of another.
    /// </summary>
    [Fact]
    public void Every_size_is_a_drawn_mark_repeated_whole()
    {
        PixelBuffer[] drawn = [Pattern(16, 1), Pattern(24, 2), Pattern(32, 3)];
        var icons = WindowIcons.AtEverySize(drawn);

        Assert.Equal([16, 24, 32, 48, 64, 128, 256], icons.Select(icon => icon.Width));
        Assert.All(icons, icon => Assert.Equal(icon.Width, icon.Height));
        foreach (var (size, source) in new[] { (16, drawn[0]), (24, drawn[1]), (32, drawn[2]), (48, drawn[1]), (64, drawn[2]), (256, drawn[2]) })
        {
            PixelBuffer icon = icons.Single(icon => icon.Width == size);
            int scale = size / source.Width;
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    Assert.True(icon[x, y] == source[x / scale, y / scale], $"{size} px at ({x}, {y})");
                }
            }
        }
    }

    /// <summary>A size that no drawn picture divides is left to the system rather than scaled by a fraction.</summary>
    [Fact]
    public void Without_its_mark_a_small_size_is_left_out()
    {
        var icons = WindowIcons.AtEverySize([Pattern(32, 3)]);
        Assert.Equal([32, 64, 128, 256], icons.Select(icon => icon.Width));
    }

    /// <summary>A picture whose every pixel tells where it stands and which picture it is.</summary>
    private static PixelBuffer Pattern(int size, int which) =>
        new(size, size, [.. Enumerable.Range(0, size * size).Select(index => unchecked((int)0xFF000000) | (which << 16) | index)]);
}
