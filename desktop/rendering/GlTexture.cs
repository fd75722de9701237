using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>A texture on the device. Its rows are stored from the bottom, as texture coordinates count them.</summary>
internal abstract class GlTexture(GL gl, GlBatch batch, int width, int height, TextureFormat format) : ITexture
{
    private bool isSamplingStale = true;

    public int Width => width;

    public int Height => height;

    public TextureFormat Format => format;

    public TextureFilter Filter
    {
        get;
        set => field = ChangeSampling(field, value);
    }

    public TextureWrap Wrap
    {
        get;
        set => field = ChangeSampling(field, value);
    }

    public bool IsDisposed { get; private set; }

    /// <summary>The device's name for the texture; 0 until it is first prepared.</summary>
    public uint Handle { get; private set; }

    /// <summary>Goes up whenever the pixels or their sampling change, so that two draws that read it can tell whether they read the same.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// How many times the rows that texture coordinates count the device's copy holds: a picture whose lower rows are
    /// all clear may keep only its upper ones there, and its coordinates are scaled by this to read them.
    /// </summary>
    public virtual float RowScale => 1;

    /// <summary>Whether every texel is wholly opaque, as in a picture without alpha whose pixels all came from memory.</summary>
    public virtual bool IsOpaque => false;

    protected GL Gl => gl;

    protected GlBatch Batch => batch;

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, TextureFilter filter, TextureWrap wrap)
    {
        int smoothing = (int)(filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        int edge = (int)(wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, smoothing);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, smoothing);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, edge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, edge);
    }

    /// <summary>Brings the device's copy up to date before a draw reads it.</summary>
    public virtual void Prepare()
    {
        if (isSamplingStale)
        {
            Bind();
            SetSampling(gl, Filter, Wrap);
            isSamplingStale = false;
        }
    }

    public void Dispose()
    {
        if (!IsDisposed)
        {
            batch.Release(this);
            DeleteObjects();
            IsDisposed = true;
        }
    }

    /// <summary>Notes that the pixels have changed, or are about to.</summary>
    public void Changed() => Version++;

    protected void Bind()
    {
        if (Handle == 0)
        {
            Handle = gl.GenTexture();
        }

        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    protected virtual void DeleteObjects() => gl.DeleteTexture(Handle);

    /// <summary>Takes a new texture on the device in place of the old one, which the caller has let go of.</summary>
    protected void Adopt(uint handle)
    {
        Handle = handle;
        isSamplingStale = true;
        Changed();
    }

    private T ChangeSampling<T>(T old, T value)
        where T : struct, Enum
    {
        if (!EqualityComparer<T>.Default.Equals(old, value))
        {
            batch.Release(this);
            isSamplingStale = true;
            Changed();
        }

        return value;
    }
}
