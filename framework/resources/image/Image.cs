namespace Pelko.Resources;

/// <summary>
/// A picture: one texture, and the knowledge of where its pixels come from, so that the texture can be given up while
/// the picture is not drawn and rebuilt at the next draw.
/// </summary>
public sealed partial class Image
{
    public const int ALPHATYPE_OPAQUE = 0;
    public const int ALPHATYPE_ALPHATEST = 1;
    public const int ALPHATYPE_TRANSPARENT = 2;
    public const int ALPHATYPE_OPATRANS = 3;
    public const int AlphaTypeUnknown = -1;
    public const int NoAtlas = -1;

    public const Format DEFAULT_FORMAT = Format.ARGB32;
    public const Filter DEFAULT_FILTER = Filter.Point;

    public ITexture? image_;
    public string name_ = "";
    public int width_;
    public int height_;

    /// <summary>The size at which the picture is drawn when its pixels are finer than the game's; 0 for its own.</summary>
    public int standardWidth_;
    public int standardHeight_;
    public int alphaType_ = AlphaTypeUnknown;
    public int renderQueue_;
    public int imageAtlasId_ = NoAtlas;
    public ImageAtlas.AtlasRegion? atlasRegion_;
    public bool useBin_;

    /// <summary>The size that a picture reports until its file has been read.</summary>
    private const int PlaceholderSize = 240;
    private const int DecodeTries = 3;

    private static readonly List<Image> all_ = [];

    /// <summary>Where the texture can be rebuilt from; null for a texture that its maker handed over.</summary>
    private ImageSource? source;

    /// <summary>Whether the picture is in <see cref="All"/>: a picture forgotten at a game's end and drawn in the next is known again.</summary>
    private bool isKnown_;

    public Image() => Know();

    public Image(ITexture image)
        : this()
    {
        Hold(image);
        CountArea(width_ * height_);
    }

    /// <summary>An opaque picture of 0xRRGGBB pixels, row by row from the top.</summary>
    public Image(int[] rgb, int width, int height, Format format, Filter filterMode)
        : this(CreateBlankTexture(width, height, format, filterMode)) => SetRGBPixels(0, 0, width, height, rgb, 0);

    /// <summary>A picture that keeps its encoded bytes and decodes them when it is drawn.</summary>
    public Image(byte[] src, Format format, Filter filterMode)
        : this()
    {
        source = new ImageSource(format, filterMode) { Bytes = src };
        (width_, height_) = ImageHeader.ReadSize(src);
    }

    public Image(string file, Format format, Filter filterMode)
        : this(file, null, format, filterMode)
    {
    }

    public Image(string file, string? paletteFile, Format format, Filter filterMode)
        : this(ImageSource.ResourceStorage, ImageSource.ResourceStorage, file, paletteFile, format, filterMode)
    {
    }

    /// <summary>A picture that reads an entry of a record's archive when it is drawn.</summary>
    public Image(int rsId, int rcId, string file, string? paletteFile, Format format, Filter filterMode)
        : this()
    {
        source = new ImageSource(format, filterMode) { RsId = rsId, RcId = rcId, File = file, PaletteFile = paletteFile };
        width_ = PlaceholderSize;
        height_ = PlaceholderSize;
    }

    public enum Format
    {
        Default = -1,
        ARGB4444 = TextureFormat.Argb4444,
        RGB24 = TextureFormat.Rgb24,
        ARGB32 = TextureFormat.Argb32,
        RGB565 = TextureFormat.Rgb565,
    }

    public enum Filter
    {
        Default = -1,
        Point = TextureFilter.Point,
        Bilinear = TextureFilter.Bilinear,
        Trilinear = TextureFilter.Trilinear,
    }

    /// <summary>The outcome of moving a picture into an atlas.</summary>
    public enum Result
    {
        Success,
        Failure,

        /// <summary>The atlas has no room.</summary>
        Over,
    }

    /// <summary>Every picture that is not disposed, since the last game ended.</summary>
    public static List<Image> All => all_;

    public int Width => width_;

    public int Height => height_;

    public int ImageAtlasId => imageAtlasId_;

    public bool IsDisposed { get; private set; }

    /// <summary>A blank picture to paint on. It does not expire unless asked to, and has no alpha by default.</summary>
    public static Image CreateImage(int width, int height, Format format = Format.Default, Filter filterMode = Filter.Default) => UiThread.Get(() =>
    {
        var image = new Image(CreateBlankTexture(width, height, format, filterMode)) { isCreateImage_ = true, lockExpiration_ = true };
        image.Enlist(width * height);
        return image;
    });

    public static Image Load(InputStream stream, Format format = Format.Default, Filter filterMode = Filter.Default) =>
        Load(StreamUtil.Read(stream), format, filterMode);

    public static Image Load(string path, Format format = Format.Default, Filter filterMode = Filter.Default) =>
        Load(ResourceFiles.Require(path), format, filterMode);

    /// <summary>
    /// A picture that is decoded when it is first drawn and then kept like a loaded one. Most pictures of a set are
    /// never shown in a session, so a set loads quickly and holds only what has been seen.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes do not begin as a picture, or a PNG is cut short.</exception>
    public static Image Deferred(byte[] data, Format format, Filter filterMode) => ImageHeader.ReadSize(data) is ( > 0, > 0) && ImageHeader.IsWhole(data)
        ? new(data, format, filterMode) { lockExpiration_ = true, alphaType_ = GetAlphaType(data) }
        : throw new InvalidDataException("The bytes are not a picture.");

    /// <summary>Decodes on the calling thread, so that a loader keeps the UI thread free for all but the texture.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Image Load(byte[] data, Format format = Format.Default, Filter filterMode = Filter.Default)
    {
        var pixels = Decode(data);
        return UiThread.Get(() => new Image(CreateTexture(pixels, format, filterMode)) { alphaType_ = GetAlphaType(data) });
    }

    /// <summary>Decodes a picture file into a texture, on the calling thread.</summary>
    public static ITexture2D DecodeByteArray(byte[] data, Format format, Filter filter) => CreateTexture(Decode(data), format, filter);

    public static string? GetFileFormat(byte[]? data) => ImageHeader.ReadFormat(data);

    /// <summary>The width and height that a picture file's header states; 0 by 0 when it states none.</summary>
    public static int[] GetAreaSize(byte[] data)
    {
        var (width, height) = ImageHeader.ReadSize(data);
        return [width, height];
    }

    /// <summary>The transparency class that a picture file's header tells, if it tells one.</summary>
    public static int GetAlphaType(byte[] data) => ImageHeader.ReadAlphaType(data);

    /// <summary>The byte offset and the length of a GIF's colour table, or null.</summary>
    public static int[]? GetPaletteInfo(byte[]? data) => ImageHeader.FindPalette(data) is var (offset, colors) ? [offset, colors] : null;

    /// <summary>Replaces colours of a GIF's colour table, in place, by RGB triples of a palette.</summary>
    public static byte[] OverwritePaletteData(byte[] image, byte[]? palette, int imageOffset = 0, int paletteOffset = 0, int colors = int.MaxValue)
    {
        const int ColorSize = 3;
        if (palette is not null && GetPaletteInfo(image) is [int tableOffset, int tableColors])
        {
            int count = Math.Min(colors, Math.Min(palette.Length / ColorSize - paletteOffset, tableColors - imageOffset));
            Array.Copy(palette, paletteOffset * ColorSize, image, tableOffset + imageOffset * ColorSize, count * ColorSize);
        }

        return image;
    }

    public static int GetPowerOf2Value(int value) => value <= 1 ? value : (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)value);

    public static bool IsAlphaFormat(Format format) => format is not (Format.RGB24 or Format.RGB565);

    public static TextureFormat GetRenderTextureFormat(Format format) =>
        format is Format.ARGB4444 or Format.RGB565 ? (TextureFormat)format : TextureFormat.Argb32;

    public int GetWidth() => width_;

    public int GetHeight() => height_;

    public string GetName() => name_;

    public void SetName(string name) => name_ = name;

    public ITexture? GetImage() => image_;

    public ITexture2D? GetTexture2D() => image_ switch
    {
        null => null,
        ITexture2D texture => texture,
        _ => throw new InvalidOperationException("The operation was called on something other than a 2D texture."),
    };

    public Graphics? GetGraphics() => image_ is null ? null : UiThread.Get(() => new Graphics(this));

    public void SetStandardResolution(int width, int height)
    {
        standardWidth_ = width;
        standardHeight_ = height;
    }

    public override string ToString() => $"[{name_}] {base.ToString()}";

    internal static ITexture2D CreateTexture(PixelBuffer pixels, Format format, Filter filter)
    {
        var texture = Host.Current.Renderer.CreateTexture(pixels, (TextureFormat)(format == Format.Default ? DEFAULT_FORMAT : format));
        texture.Filter = ToTextureFilter(filter);
        return texture;
    }

    /// <summary>A transparent texture for an atlas, which the device may make without its pixels in memory.</summary>
    internal static ITexture2D CreateAtlasTexture(int width, int height, Format format, Filter filter)
    {
        var texture = Host.Current.Renderer.CreateBlankTexture(width, height, (TextureFormat)(format == Format.Default ? DEFAULT_FORMAT : format));
        texture.Filter = ToTextureFilter(filter);
        return texture;
    }

    private static TextureFilter ToTextureFilter(Filter filter) => (TextureFilter)(filter == Filter.Default ? DEFAULT_FILTER : filter);

    private static ITexture2D CreateBlankTexture(int width, int height, Format format, Filter filter) =>
        UiThread.Get(() => CreateTexture(new PixelBuffer(width, height), format == Format.Default ? Format.RGB24 : format, filter));

    private static PixelBuffer Decode(byte[] data)
    {
        for (int tryCount = 1; ; tryCount++)
        {
            try
            {
                return Host.Current.Images.Decode(data) ?? throw new InvalidDataException("The bytes are not a picture.");
            }
            catch (OutOfMemoryException) when (tryCount < DecodeTries)
            {
                CopeOutOfMemory();
            }
        }
    }

    private static void CopeOutOfMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
