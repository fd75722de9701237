namespace Pelko.Resources;

public sealed partial class ImageAtlas
{
    /// <summary>A free rectangle is taken before the skyline is tried only when it leaves at most this corner over.</summary>
    private const int CloseFitPixels = 4;

    private AtlasHints hints = AtlasHints.None;

    /// <summary>A text from which <see cref="SetHint"/> repeats the present arrangement without searching.</summary>
    public string GetHint() => AtlasHints.Write(heightMap_.Points, Regions);

    /// <summary>Empties the atlas and reserves the hinted places. A malformed text is logged and gives no hints.</summary>
    public void SetHint(string data)
    {
        try
        {
            hints = AtlasHints.Parse(data);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Info(e);
            hints = AtlasHints.None;
        }

        Reset();
    }

    /// <summary>Levels the skyline at its highest point, which opens a fresh row for wide pictures.</summary>
    public void RaiseHeightMap() => heightMap_.Level();

    /// <summary>Makes a region for a picture and looks for its place. A size of 0 takes the picture's own; the pixels are read from the picture.</summary>
    public AtlasRegion Pack(Image image, int width = 0, int height = 0, PixelBuffer? pixels = null)
    {
        // The class has to be known before the picture loses its own pixels.
        image.GetAlphaType();
        _ = pixels; // the pixels are read from the picture when it moves in, wherever they are then
        var region = new AtlasRegion(this) { Image = image, Width = width == 0 ? image.Width : width, Height = height == 0 ? image.Height : height };
        regions_[image] = region;
        image.atlasRegion_ = region;
        Pack(region);
        return region;
    }

    public void Pack(AtlasRegion region)
    {
        region.Valid = false;
        if (hints.Find(region) is { } hint)
        {
            region.Hint = true;
            region.X = hint.X;
            region.Y = hint.Y;
            if (hint.X != AtlasHints.Unplaced)
            {
                // The hint itself already stands in the grid and blocks this place.
                MoveIn(region, hint.X, hint.Y, enterGrid: false);
            }

            return;
        }

        var space = spaces_.Where(free => free.Width >= region.Width && free.Height >= region.Height).MinBy(free => Waste(free, region));
        bool fitsClosely = space is not null && Waste(space, region) <= CloseFitPixels;
        if (!fitsClosely && FindOnSkyline(region) is var (x, y))
        {
            MoveIn(region, x, y);
            change_ = true;
            heightMap_.Raise(x, region.Width, y + region.Height + RegionGrid.MARGIN);
        }
        else if (space is not null)
        {
            MoveIn(region, space.X, space.Y);
            change_ = true;
            bspMap_.Remove(space);
            spaces_.Remove(space);
        }
        else if (region is { Pixels: { } pixels, Image: { image_: null } image })
        {
            // A picture being moved that finds no place draws from its own texture again.
            RestoreTexture(image, pixels);
            region.Pixels = null;
            change_ = true;
        }
    }

    /// <summary>Packs every picture again, largest first, to win back the rectangles that removals left.</summary>
    public void Compaction()
    {
        if (change_ && ImageAtlasManager.GetInstance().IsEnabled)
        {
            UiThread.Run(RepackAndUpload);
        }
    }

    private static long Waste(AtlasRegion space, AtlasRegion region) => (long)(space.Width - region.Width) * (space.Height - region.Height);

    private (int X, int Y)? FindOnSkyline(AtlasRegion region)
    {
        foreach (var (x, y) in heightMap_.Points)
        {
            bool isInside = x + region.Width <= imgAtlas_.Width && y + region.Height <= imgAtlas_.Height;
            if (isInside && !bspMap_.Touches(new PixelRect(x, y, region.Width, region.Height)))
            {
                return (x, y);
            }
        }

        return null;
    }

    private void MoveIn(AtlasRegion region, int x, int y, bool enterGrid = true)
    {
        // Pasted and shown at once: an atlas that waited to send all its pixels would have to keep a copy of them all.
        imgAtlas_.PasteNativePixels(x, y, region.Pixels ?? ReadPixels(region));
        region.X = x;
        region.Y = y;
        region.Pixels = null;
        region.Valid = true;
        region.Image?.Release();
        if (enterGrid)
        {
            bspMap_.Add(region);
        }
    }

    // A repack starts from the hinted skyline and places too, as an emptied atlas does: pictures packed by the skyline
    // alone would land on the places kept for the hinted pictures that follow.
    private void ClearPlacement()
    {
        spaces_.Clear();
        bspMap_.Clear();
        heightMap_.Reset(hints.Skyline);
        foreach (var hint in hints.Placed)
        {
            bspMap_.Add(hint);
        }
    }

    private void RepackAndUpload()
    {
        try
        {
            Repack();
        }
        catch (OutOfMemoryException)
        {
            Log.Info("ImageAtlas.Compaction : OutOfMemory");
        }
        finally
        {
            foreach (var (image, region) in regions_)
            {
                // Only a repack cut short by memory leaves a picture out with its pixels held here: it must not lose them.
                if (region is { Valid: false, Pixels: { } pixels } && image.image_ is null)
                {
                    RestoreTexture(image, pixels);
                }

                region.Pixels = null;
            }

            Apply();
        }
    }

    private void Repack()
    {
        var pending = Regions.OrderByDescending(region => Bulk(region.Width, region.Height)).ToList();
        pending.ForEach(region => region.Pixels = ReadPixels(region));
        pending.ForEach(region => region.Valid = false);
        ClearPlacement();
        imgAtlas_.Clear(0);
        pending.ForEach(Pack);
        pending.RemoveAll(region => region.Valid);
        if (pending.Count > 0)
        {
            RaiseHeightMap();
            pending.ForEach(Pack);
        }

        change_ = false;
    }
}
