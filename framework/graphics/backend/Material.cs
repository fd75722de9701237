namespace Pelko.Drawing;

/// <summary>What one batch is drawn with: a shader, an image or none, and the shader's properties.</summary>
public sealed class Material
{
    private const string BlendColorProperty = "_BlendColor";
    private const string BlendAlphaProperty = "_BlendAlpha";
    private const string MainTextureProperty = "_MainTex";

    private readonly Shader shader_;
    private readonly Image? image_;
    private ITexture? mainTexture_;

    public Material(Shader shader, Image? image)
    {
        shader_ = shader;
        image_ = image;
        Key = new MaterialKey(shader.Name);
    }

    /// <summary>Copies a material for use with another image.</summary>
    public Material(Material material, Image? image)
        : this(material.shader_, image)
    {
        mainTexture_ = material.GetMaterial().Texture;
        Tint = material.Tint;
        Key = material.Key;
        RenderQueueOffset = material.RenderQueueOffset;
    }

    public MaterialKey Key { get; init; }

    /// <summary>The colour that a blending shader mixes into the image, with its strength as alpha.</summary>
    public ColorF Tint { get; set; } = ColorF.White;

    public int RenderQueueOffset { get; set; }

    /// <summary>Batches are drawn in ascending order of this.</summary>
    public int RenderQueue => shader_.RenderQueue + RenderQueueOffset;

    /// <summary>Whether the image is drawn as it is, whatever the vertex colours.</summary>
    public bool UntiColor => shader_.State.Source == ColorSource.Texture;

    /// <summary>How many expiry sweeps have passed since the material was last used.</summary>
    public int NotAccessFrame { get; set; }

    // A new material counts as live: the mesh lists drop every batch whose material is disposed, and it has not been drawn yet.
    public bool IsDisposed { get; private set; }

    public Shader GetShader() => shader_;

    public Image? GetImage() => image_;

    /// <summary>The renderer's form of the material, with the texture that its image has at this moment.</summary>
    public Paint GetMaterial()
    {
        IsDisposed = false;
        return new Paint(shader_.State, image_ is null ? mainTexture_ : image_.GetImage(), Tint);
    }

    /// <summary>Sets a property by its name in the shader. Those that the shaders do not have are passed over.</summary>
    public void SetProperty(string name, object? value)
    {
        switch (name, value)
        {
            case (BlendColorProperty, ColorF color):
                Tint = color with { A = Tint.A };
                break;
            case (BlendAlphaProperty, float strength):
                Tint = Tint with { A = strength };
                break;
            case (MainTextureProperty, ITexture or Image):
                mainTexture_ = (value as Image)?.GetImage() ?? value as ITexture;
                break;
        }
    }

    /// <summary>Keeps the material and its image from expiring.</summary>
    public void MarkUsed()
    {
        NotAccessFrame = 0;
        image_?.checkCount_ = Config.checkCount_;
    }

    public void Dispose() => IsDisposed = true;
}
