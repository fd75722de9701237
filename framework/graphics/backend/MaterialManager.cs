using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pelko.Drawing;

/// <summary>The cache of materials: one for each image and drawing state, so that equal draws fall into one batch.</summary>
public sealed class MaterialManager
{
    private const int TintedIdleSweeps = 51;
    private const int UntintedIdleSweeps = 500;

    private static readonly MaterialManager instance_ = new();

    /// <summary>Held weakly, so that an image that nobody else remembers takes its materials with it.</summary>
    private readonly ConditionalWeakTable<Image, Dictionary<MaterialKey, Material>> imageMaterials_ = [];
    private readonly Dictionary<MaterialKey, Material> shapeMaterials_ = [];
    private readonly ShaderBuilder builder_ = new();

    public static MaterialManager GetInstance() => instance_;

    /// <summary>The material for a draw in the context's current state.</summary>
    public Material GetMaterial(
        Graphics g, Image? image, ReadOnlySpan<ColorF> colors, float alpha, bool clipRegion, int opaTransOrder,
        bool clearDepth, bool clearColor, bool clearStencil)
    {
        builder_.Init(g, image, colors, alpha, clipRegion, opaTransOrder, clearDepth, clearColor, clearStencil);
        bool isTinted = (builder_.GetNameId() & ShaderBuilder.NAMEBIT_BLEND) != 0;
        var key = new MaterialKey(builder_.GetName(), isTinted ? g.GetBlendColor() : null, g.GetRenderQueue());
        return Find(image, key) ?? Add(new Material(FindOrBuildShader(key.Name), image)
        {
            Key = key,
            Tint = ColorF.FromArgb(key.BlendColor ?? Graphics.WHITE),
            RenderQueueOffset = key.RenderQueueOffset,
        });
    }

    /// <summary>The material of a quad that resets the given buffers.</summary>
    public Material GetMaterial(Graphics g, bool clearDepth, bool clearColor, bool clearStencil) =>
        GetMaterial(g, null, [], 1, false, -1, clearDepth, clearColor, clearStencil);

    public Material GetMaterial(Graphics g, Image? image, ReadOnlySpan<ColorF> colors, bool clipRegion) =>
        GetMaterial(g, image, colors, DecidingAlpha(colors), clipRegion, -1, false, false, false);

    /// <summary>The copy of a material that draws the given image.</summary>
    public Material GetMaterial(Material material, Image? image) => Find(image, material.Key) ?? Add(new Material(material, image));

    /// <summary>A material of the given shader.</summary>
    /// <param name="args">Pairs of a property's name and its value.</param>
    public Material GetMaterial(Shader shader, Image? image, params object?[] args)
    {
        var key = new MaterialKey(shader.Name + string.Concat(args.Select(arg => ":" + Convert.ToString(arg, CultureInfo.InvariantCulture))));
        if (Find(image, key) is { } known)
        {
            return known;
        }

        if (ShaderManager.GetInstance().Find(shader.Name) is null)
        {
            ShaderManager.GetInstance().Regist(shader);
        }

        var material = new Material(shader, image) { Key = key };
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            material.SetProperty((string)args[i]!, args[i + 1]);
        }

        return Add(material);
    }

    /// <summary>Drops the materials of disposed images, and from each other image at most one that has long been idle.</summary>
    public void RemoveInvalidMaterials()
    {
        ExpireOne(shapeMaterials_);
        foreach (var (image, table) in imageMaterials_)
        {
            if (image.IsDisposed)
            {
                DisposeAll(table);
            }
            else
            {
                ExpireOne(table);
            }
        }
    }

    public void Clear()
    {
        DisposeAll(shapeMaterials_);
        foreach (var (_, table) in imageMaterials_)
        {
            DisposeAll(table);
        }
    }

    /// <summary>The first translucent alpha, or else the last invisible one, or else 1.</summary>
    private static float DecidingAlpha(ReadOnlySpan<ColorF> colors)
    {
        float alpha = 1;
        foreach (ColorF color in colors)
        {
            if (color.A < ShaderBuilder.VisibleAlpha)
            {
                alpha = color.A;
            }
            else if (color.A < ShaderBuilder.OpaqueAlpha)
            {
                return color.A;
            }
        }

        return alpha;
    }

    private static void ExpireOne(Dictionary<MaterialKey, Material> table)
    {
        foreach (var (key, material) in table)
        {
            if (++material.NotAccessFrame >= (material.UntiColor ? UntintedIdleSweeps : TintedIdleSweeps))
            {
                material.Dispose();
                table.Remove(key);
                return;
            }
        }
    }

    private static void DisposeAll(Dictionary<MaterialKey, Material> table)
    {
        foreach (Material material in table.Values)
        {
            material.Dispose();
        }

        table.Clear();
    }

    private Dictionary<MaterialKey, Material> TableOf(Image? image) => image is null ? shapeMaterials_ : imageMaterials_.GetOrCreateValue(image);

    private Material? Find(Image? image, MaterialKey key)
    {
        TableOf(image).TryGetValue(key, out Material? material);
        material?.NotAccessFrame = 0;
        return material;
    }

    private Material Add(Material material) => TableOf(material.GetImage())[material.Key] = material;

    private Shader FindOrBuildShader(string name)
    {
        ShaderManager shaders = ShaderManager.GetInstance();
        return shaders.Find(name) ?? shaders.Regist(builder_.ToShader());
    }
}
