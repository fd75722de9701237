namespace Pelko.Resources;

/// <summary>
/// A layered, key-framed sprite animation. Lookups answer with sprite records (see the <c>SP_</c> indexes) in shared
/// arrays that the next lookup overwrites, so callers copy what they keep.
/// </summary>
public sealed partial class Seb
{
    public const int SP_FRAME_NO = 0;
    public const int SP_TEX_ID = 1;
    public const int SP_U = 2;
    public const int SP_V = 3;
    public const int SP_W = 4;
    public const int SP_H = 5;
    public const int SP_TRANS_X = 6;
    public const int SP_TRANS_Y = 7;
    public const int SP_REVERS_U = 8;
    public const int SP_REVERS_V = 9;
    public const int SP_BLEND = 10;
    public const int SP_COLOR = 11;
    public const int SP_END = 12;

    public const int TEXID_NONE = -1;
    public const int TEXID_FRECT = -2;
    public const int TEXID_RECT = -3;
    public const int TEXID_LINE = -4;
    public const int TEXID_HIDELINE = -8;
    public const int TEXID_HIDERECT = -9;

    /// <summary>Added to a frame number, it asks for that frame mirrored left to right.</summary>
    public const int FlipOffset = 10000;

    /// <summary>In place of a layer number, it selects every layer.</summary>
    public const int AllLayers = -1;

    public string name_ = "";

    private SebFile file = SebFile.Empty;
    private int currentFrame_;

    public Seb(byte[] data) => _load(data);

    public Seb(InputStream stream) => _load(stream);

    /// <summary>A second animation over the same data, with its own current frame, mirror and cache.</summary>
    public Seb(Seb seb)
    {
        name_ = seb.name_;
        Resource = seb.Resource;
        file = seb.file;
    }

    /// <summary>The set whose images the sprites index; unset for an animation loaded on its own.</summary>
    public ResourceManager Resource { get; set; } = null!;

    public Image[] img => Resource?.img ?? [];

    public int maxFrame => file.FrameCount;

    public int Length => file.FrameCount;

    public static int GetFlipFrame(int frame) => frame % FlipOffset;

    public static bool IsFlipFrame(int frame) => frame >= FlipOffset;

    public void _load(InputStream stream) => _load(StreamUtil.Read(stream));

    public void _load(byte[] data)
    {
        Dispose();
        file = SebFile.Read(data);
    }

    public void Dispose()
    {
        file = SebFile.Empty;
        currentFrame_ = 0;
        cache_ = null;
        threadLocal_ = null;
        depthInfoList_ = null;
    }

    public string GetName() => name_;

    public void SetName(string name) => name_ = name;

    public ResourceManager GetManager() => Resource;

    public Image? GetImage(int texId) => Resource?.GetImage(texId);

    public int GetMaxFrame() => file.FrameCount;

    public int GetLayersNum() => file.LayerCount;

    public int GetCurFrame() => currentFrame_;

    public void SetCurFrame(int frame) => currentFrame_ = frame;

    /// <summary>Animations draw unclipped; the clip belongs to the drawing context.</summary>
    public void SetClip(int x, int y, int w, int h)
    {
    }

    public void ClearClip()
    {
    }

    public int[]? GetClip() => null;

    public override string ToString() => $"[{name_}] {base.ToString()}";

    /// <summary>Whether a sprite of this texture id puts anything on the screen.</summary>
    internal static bool IsVisible(int texId) => texId is >= 0 or TEXID_FRECT or TEXID_RECT or TEXID_LINE;

    /// <summary>Mirrors a position about the origin. Odd sizes land one pixel off, and the art is drawn for that.</summary>
    internal static int Mirror(int position, int size) => 2 * (-size / 2) - position;
}
