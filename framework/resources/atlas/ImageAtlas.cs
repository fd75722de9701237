namespace Pelko.Resources;

/// <summary>
/// One texture shared by many small pictures, so that drawing them does not break a batch. A picture in the atlas has
/// no texture of its own. The <see cref="ImageAtlasManager"/> runs all of this on the UI thread.
/// </summary>
public sealed partial class ImageAtlas
{
    private readonly Dictionary<Image, AtlasRegion> regions_ = [];

    /// <summary>The rectangles that removed pictures left free.</summary>
    private readonly List<AtlasRegion> spaces_ = [];
    private readonly Image imgAtlas_;
    private readonly Skyline heightMap_;
    private readonly RegionGrid bspMap_;
    private bool change_;

    /// <summary>The host whose device holds the texture. A game's end takes its device with it, and the next game has its own.</summary>
    private readonly IHost host_ = Host.Current;

    private ImageAtlas(Image image)
    {
        imgAtlas_ = image;
        heightMap_ = new Skyline(image.Width);
        bspMap_ = new RegionGrid(image.Width, image.Height);
    }

    internal IEnumerable<AtlasRegion> Regions => regions_.Values;

    /// <summary>Makes an empty atlas, with its sides rounded up to powers of two.</summary>
    public static ImageAtlas CreateImageAtlas(int id, int width, int height, Image.Format format, Image.Filter filterMode)
    {
        var image = UiThread.Get(() => new Image(Image.CreateAtlasTexture(Image.GetPowerOf2Value(width), Image.GetPowerOf2Value(height), format, filterMode)));
        image.SetName(FormattableString.Invariant($"ImageAtlas{id}"));
        return new ImageAtlas(image);
    }

    /// <summary>Sorts in place, largest first, which packs best. Pictures meant for no atlas go last.</summary>
    public static Image?[] SortForAtlas(Image?[] images)
    {
        Image?[] sorted = [.. images.OrderByDescending(image => image is { imageAtlasId_: not Image.NoAtlas } ? Bulk(image.Width, image.Height) : 0)];
        sorted.CopyTo(images, 0);
        return images;
    }

    /// <summary>Whether two rectangles share a pixel; touching edges do not.</summary>
    public static bool CheckHitRect(int x1, int y1, int w1, int h1, int x2, int y2, int w2, int h2) =>
        x2 + w2 - 1 >= x1 && y2 + h2 - 1 >= y1 && x1 + w1 - 1 >= x2 && y1 + h1 - 1 >= y2;

    public Image GetImage() => imgAtlas_;

    /// <summary>The cells that <see cref="GetBspRect"/> found last, right and bottom included; each call overwrites it.</summary>
    public Rectangle GetBspRect_Result { get; } = new();

    /// <summary>The grid cells that an overlap test of the rectangle looks in, in <see cref="GetBspRect_Result"/>.</summary>
    public Rectangle GetBspRect(int x, int y, int width, int height)
    {
        bspMap_.CellsOf(x, y, width, height, GetBspRect_Result);
        return GetBspRect_Result;
    }

    /// <summary>Lists a region in every cell near its rectangle.</summary>
    public void RegistBSP(AtlasRegion region) => bspMap_.Add(region);

    /// <summary>Takes a region's first listing out of every cell near its rectangle.</summary>
    public void UnregistBSP(AtlasRegion region) => bspMap_.Remove(region);

    /// <summary>Whether the texture lives on the running host's device, where it can be drawn and written.</summary>
    public bool IsOnRunningHost => Host.IsInstalled && ReferenceEquals(host_, Host.Current);

    public byte[] GetPng() => Host.Current.Images.EncodePng(imgAtlas_.GetTexture2D()!.Pixels);

    public void GetAtlasInfo(out int totalPixels, out int usedPixels, out int fragmentPixels, out int totalImages, out int atlasImages)
    {
        totalPixels = imgAtlas_.Width * imgAtlas_.Height;
        usedPixels = Regions.Where(region => region.Valid).Sum(region => region.Width * region.Height);
        fragmentPixels = spaces_.Sum(space => space.Width * space.Height);
        totalImages = regions_.Count;
        atlasImages = Regions.Count(region => region.Valid);
    }

    /// <summary>The picture's region, which is not valid when there was no room.</summary>
    public AtlasRegion ImageToAtlas(Image image)
    {
        if (regions_.TryGetValue(image, out var region))
        {
            return region;
        }

        region = Pack(image);
        return region;
    }

    /// <summary>Takes a picture out and gives it its own texture back.</summary>
    public void AtlasToImage(Image? image)
    {
        if (image is null)
        {
            return;
        }

        if (image is { IsDisposed: false, image_: null } && regions_.GetValueOrDefault(image) is { Valid: true } region)
        {
            RestoreTexture(image, ReadPixels(region));
        }

        RemoveAtlas(image);
    }

    public void AtlasToImages() => regions_.Keys.ToList().ForEach(AtlasToImage);

    /// <summary>Takes a picture out and frees its rectangle.</summary>
    public void RemoveAtlas(Image image)
    {
        if (image.atlasRegion_ is { Valid: true } region)
        {
            var space = new AtlasRegion(null) { X = region.X, Y = region.Y, Width = region.Width, Height = region.Height, Valid = true };
            spaces_.Add(space);
            bspMap_.Replace(region, space);
            // Cleared by a blank block sent alone, for the same reason: a clear in memory would read the whole page back first.
            imgAtlas_.PasteNativePixels(region.X, region.Y, new PixelBuffer(region.Width, region.Height));
            change_ = true;
        }

        image.atlasRegion_?.Dispose();
        image.imageAtlasId_ = Image.NoAtlas;
        regions_.Remove(image);
    }

    public void Apply() => imgAtlas_.Apply();

    /// <summary>Forgets every picture. Those that have a source reload from it at their next draw.</summary>
    public void Reset()
    {
        foreach (var region in Regions)
        {
            region.Dispose();
        }

        regions_.Clear();
        ClearPlacement();
        change_ = false;
    }

    public void Dispose()
    {
        if (IApplication.GetCurrentApp()?.IsTermination() != true)
        {
            AtlasToImages();
        }

        Release();
    }

    /// <summary>Forgets every picture and frees the texture, giving no picture its own back: for when the game that drew them ends.</summary>
    public void Release()
    {
        hints = AtlasHints.None;
        Reset();
        imgAtlas_.Dispose();
    }

    /// <summary>Forgets every picture and lets the texture go untouched, since the device that held it is gone with its host.</summary>
    public void Abandon()
    {
        hints = AtlasHints.None;
        Reset();
    }

    private static int Bulk(int width, int height) => 100 * height + width;

    private static void RestoreTexture(Image image, PixelBuffer pixels) =>
        image.Hold(Image.CreateTexture(pixels, Image.Format.ARGB32, Image.Filter.Point));

    /// <summary>
    /// A region's pixels, from the atlas or from its picture, wherever they are now. The atlas gives the block alone: a read of
    /// all its pixels, to take one picture out, kept a copy of the whole page in memory, 16 MB, from then on.
    /// </summary>
    private PixelBuffer ReadPixels(AtlasRegion region) =>
        (region.Valid
            ? imgAtlas_.PeekNativePixels(region.X, region.Y, region.Width, region.Height)
            : region.Image?.GetNativePixels(0, 0, region.Width, region.Height))
        ?? throw new InvalidOperationException($"{region.Image} has no pixels to put in an atlas.");

    /// <summary>A rectangle of an atlas: the place of a picture, a free space or a hint.</summary>
    public sealed class AtlasRegion(ImageAtlas? atlas) : IDisposable
    {
        public ImageAtlas? Atlas { get; private set; } = atlas;

        public Image? Image { get; internal set; }

        public int X { get; internal set; }

        public int Y { get; internal set; }

        public int Width { get; internal set; }

        public int Height { get; internal set; }

        /// <summary>The atlas holds the picture's pixels here.</summary>
        public bool Valid { get; internal set; }

        /// <summary>The place comes from a hint.</summary>
        public bool Hint { get; internal set; }

        /// <summary>The picture's pixels while it is being moved.</summary>
        internal PixelBuffer? Pixels { get; set; }

        public bool IsValid() => Valid;

        /// <summary>Detaches the region from its picture and its atlas.</summary>
        public void Dispose()
        {
            Image?.atlasRegion_ = null;
            Image = null;
            Atlas = null;
            Pixels = null;
            Valid = false;
            Hint = false;
        }
    }
}
