using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>
/// The pixels of a target that the screen drew from in the last frame, kept so that the next frame can tell where they
/// changed. The lot is drawn anew into its target every frame; compared with what the screen last took from it, it costs
/// the screen and the window only the places where someone moved, not the whole window again.
/// </summary>
/// <remarks>Places are in the target's pixels, rows counted from the bottom as the device counts them.</remarks>
internal sealed class SampledChanges
{
    /// <summary>Changes are found in squares of this many pixels a side, joined along each row of squares.</summary>
    public const int Tile = 8;

    private const int NoVersion = int.MinValue;

    private uint[] seen = [];
    private uint[] read = [];
    private PixelRect seenArea;
    private int seenVersion = NoVersion;

    /// <summary>The version and area read in this frame, and the version that its parts were found against.</summary>
    private int readVersion = NoVersion;
    private PixelRect readArea;
    private int fromVersion = NoVersion;
    private bool isKnown;

    /// <summary>Where the pixels read last differ from those read before them.</summary>
    public List<PixelRect> Parts { get; } = [];

    /// <summary>Where the target's pixels changed from one version to the other; null when that is not known.</summary>
    public List<PixelRect>? Between(int from, int to) => isKnown && from == fromVersion && to == readVersion ? Parts : null;

    /// <summary>
    /// Notes that a draw reads the area at this version. Answers where to put its pixels when they must be read, then
    /// <see cref="Compare"/>; empty when this version was read already, as by a second draw of the same picture.
    /// </summary>
    public Span<uint> Begin(int version, PixelRect area)
    {
        if (version == readVersion)
        {
            // A draw that reads beyond what was read could show changes that were never looked for.
            isKnown &= Within(area, readArea);
            return [];
        }

        (fromVersion, readVersion, readArea, isKnown) = (seenVersion, version, area, false);
        int count = area.Width * area.Height;
        if (read.Length < count)
        {
            read = new uint[count];
        }

        return read.AsSpan(0, count);
    }

    /// <summary>Finds where the pixels just read differ from those read before, and keeps them for the next frame.</summary>
    public void Compare()
    {
        isKnown = seenVersion != NoVersion && seenVersion == fromVersion && seenArea == readArea;
        Parts.Clear();
        if (isKnown)
        {
            FindParts();
        }

        (seen, read) = (read, seen);
        (seenArea, seenVersion) = (readArea, readVersion);
    }

    /// <summary>Forgets what was read, as when the device may have lost it.</summary>
    public void Forget() => (seenVersion, readVersion, fromVersion, isKnown) = (NoVersion, NoVersion, NoVersion, false);

    private static bool Within(PixelRect inner, PixelRect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    private void FindParts()
    {
        int width = readArea.Width, height = readArea.Height;
        ReadOnlySpan<uint> was = seen.AsSpan(0, width * height), now = read.AsSpan(0, width * height);
        for (int bottom = 0; bottom < height; bottom += Tile)
        {
            int rows = Math.Min(Tile, height - bottom);
            if (was.Slice(bottom * width, rows * width).SequenceEqual(now.Slice(bottom * width, rows * width)))
            {
                continue;
            }

            int start = -1;
            int columns = (width + Tile - 1) / Tile;
            for (int column = 0; column <= columns; column++)
            {
                int left = column * Tile;
                bool differs = column < columns && TileDiffers(was, now, width, left, bottom, rows);
                if (differs && start < 0)
                {
                    start = left;
                }
                else if (!differs && start >= 0)
                {
                    Parts.Add(new PixelRect(readArea.X + start, readArea.Y + bottom, Math.Min(left, width) - start, rows));
                    start = -1;
                }
            }
        }
    }

    private static bool TileDiffers(ReadOnlySpan<uint> was, ReadOnlySpan<uint> now, int width, int left, int bottom, int rows)
    {
        int columns = Math.Min(Tile, width - left);
        for (int row = bottom; row < bottom + rows; row++)
        {
            if (!was.Slice((row * width) + left, columns).SequenceEqual(now.Slice((row * width) + left, columns)))
            {
                return true;
            }
        }

        return false;
    }
}
