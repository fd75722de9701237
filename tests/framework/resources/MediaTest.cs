using System.Reflection;
using System.Text;
using Pelko.Headless;

namespace Pelko.Tests;

/// <summary>
/// A headless host with made-up assets, in English, whose font is half an em wide for Latin and a whole em otherwise.
/// It puts the singletons back afterwards.
/// </summary>
public abstract class MediaTest : IDisposable
{
    private readonly StaticFieldSnapshot singletons = new(
        [typeof(Host), typeof(Config), typeof(Log), typeof(Language), typeof(Font), typeof(JLocale), typeof(IApplication), typeof(Graphics)]);

    private readonly BlockFont fonts = new();
    private readonly NullRenderer renderer = new() { Labels = new List<NullRenderer.DrawnLabel>(), Triangles = new List<Vertex[]>() };

    protected MediaTest()
    {
        Machine = new HeadlessHost(240, 240, assets: Assets, renderer: renderer, fonts: fonts);
        Config.ENGINE_EDITOR = Config.DEBUG = Config.LOCALIZE_FONT_SCALE = false;
        Config.PRINT = true;
        Config.APPLI_TYPE = Config.APPLITYPE_ANDROID;
        Config.LANGUAGE = Language.ENGLISH;
        Log.Output = Printed.Add;
        Language.InitStaticFields();
        Graphics.SetImageExpand(0);
    }

    protected HeadlessHost Machine { get; }

    protected MemoryAssets Assets { get; } = [];

    protected List<string> Printed { get; } = [];

    /// <summary>The font assets asked for, in order; none of them exists.</summary>
    protected IReadOnlyList<string> TypefacesTried => fonts.Tried;

    public virtual void Dispose()
    {
        ImageAtlasManager.GetInstance().Dispose();
        ResourceManager.All.ToList().ForEach(set => set.Dispose());
        Language.InitStaticFields();
        Machine.Dispose();
        singletons.Restore();
    }

    /// <summary>The locale is read once per process, and a test stands for several starts.</summary>
    protected static void ForgetLocale() => typeof(JLocale).GetField("defaultLocale", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);

    protected static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    protected static byte[] Archive(params (string Name, object Content)[] entries) =>
        JarPacker.Pack(entries.Select(entry => (entry.Name, entry.Content as byte[] ?? Utf8((string)entry.Content))));

    protected static Graphics NewContext()
    {
        var g = new Graphics();
        g.ResetRender();
        return g;
    }

    protected byte[] Png(int width, int height, int color = Graphics.RED) =>
        Machine.Images.EncodePng(new PixelBuffer(width, height, [.. Enumerable.Repeat(color, width * height)]));

    protected string[] LabelsOf(Action<Graphics> draw) => [.. PlacedLabelsOf(draw).Select(label => label.Text)];

    /// <summary>The labels that the drawing shows, with their corners in target pixels, in call order.</summary>
    protected NullRenderer.DrawnLabel[] PlacedLabelsOf(Action<Graphics> draw)
    {
        renderer.Labels!.Clear();
        draw(NewContext());
        return [.. renderer.Labels];
    }

    /// <summary>The rectangles that the drawing covers with pictures, in call order, as "x,y,width,height".</summary>
    /// <summary>The triangles that the draws so far sent, corner by corner.</summary>
    protected IEnumerable<Vertex[]> DrawnTriangles => renderer.Triangles!;

    protected string[] QuadsOf(Action<Graphics> draw)
    {
        var g = NewContext();
        renderer.Triangles!.Clear();
        draw(g);
        return [.. renderer.Triangles.Where(quad => quad.DistinctBy(corner => corner.TexCoord).Count() > 1).Select(quad =>
        {
            float left = quad.Min(corner => corner.Position.X);
            float top = quad.Max(corner => corner.Position.Y);
            float width = quad.Max(corner => corner.Position.X) - left;
            return FormattableString.Invariant($"{left:0},{240 - top:0},{width:0},{top - quad.Min(corner => corner.Position.Y):0}");
        })];
    }

    /// <summary>The box that each drawn primitive covers, textured or not, in call order, as "left,top,right,bottom".</summary>
    protected string[] BoxesOf(Action<Graphics> draw)
    {
        var g = NewContext();
        renderer.Triangles!.Clear();
        draw(g);
        return [.. renderer.Triangles.Select(shape => FormattableString.Invariant(
            $"{shape.Min(corner => corner.Position.X):0},{240 - shape.Max(corner => corner.Position.Y):0},{shape.Max(corner => corner.Position.X):0},{240 - shape.Min(corner => corner.Position.Y):0}"))];
    }

    /// <summary>The bytes that a frame allocates once it has run a few times.</summary>
    protected long WarmAllocation(Action frame)
    {
        renderer.Labels = null;
        renderer.Triangles = null;
        frame();
        frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>A set whose only picture is 64 pixels square, with these animations.</summary>
    protected ResourceManager LoadSet(params SebBytes[] animations)
    {
        var files = animations.Select((animation, i) => (FormattableString.Invariant($"{i}.seb"), (object)animation.ToArray())).ToArray();
        var set = new ResourceManager();
        set.Load(Archive([("img.inf", "a.png"), ("a.png", Png(64, 64)), ("seb.inf", string.Join('\n', files.Select(file => file.Item1))), .. files]));
        return set;
    }

    private sealed class BlockFont : IFontEngine
    {
        public List<string> Tried { get; } = [];

        public ITypeface? Load(string name)
        {
            Tried.Add(name);
            return null;
        }

        public float Measure(ReadOnlySpan<char> text, in TextStyle style)
        {
            float ems = 0;
            foreach (char c in text)
            {
                // A combining mark adds no width, as in the real fonts.
                ems += c switch
                {
                    _ when System.Globalization.CharUnicodeInfo.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark
                        or System.Globalization.UnicodeCategory.EnclosingMark => 0,
                    < '\u0100' => 0.5f,
                    _ => 1,
                };
            }

            return ems * style.Size;
        }

        public PixelBuffer Rasterize(ReadOnlySpan<char> text, in TextStyle style, int color, int outline = 0) => new(1, 1);
    }
}
