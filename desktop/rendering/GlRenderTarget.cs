using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>A frame buffer with colour, depth and stencil. The screen is one too, until it is presented.</summary>
internal sealed class GlRenderTarget : GlTexture, IRenderTarget
{
    private readonly uint frameBuffer;
    private readonly uint depthStencil;

    public unsafe GlRenderTarget(GL gl, GlBatch batch, int width, int height, TextureFormat format, InternalFormat depth = InternalFormat.Depth24Stencil8)
        : base(gl, batch, width, height, format)
    {
        InternalFormat storage = format is TextureFormat.Rgb24 or TextureFormat.Rgb565 ? InternalFormat.Rgb8 : InternalFormat.Rgba8;
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

        depthStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, depth, (uint)width, (uint)height);

        frameBuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthStencil);
        ThrowIfIncomplete();
    }

    /// <summary>A target stored without alpha reads as opaque everywhere.</summary>
    public override bool IsOpaque => Format is TextureFormat.Rgb24 or TextureFormat.Rgb565;

    /// <summary>Whether the depth buffer holds only its clear, at the far end: false until a clear says so.</summary>
    public bool IsDepthClear { get; set; }

    /// <summary>
    /// The depth and stencil clears asked of this target and not yet done, as the lot's picture asks before each frame: they
    /// are done before the first draw that writes depth or reads or writes the stencil, and a frame that draws nothing
    /// into the target, as the lot frozen under a menu, costs no pass of its own.
    /// </summary>
    public ClearBuffers WaitingClears { get; set; }

    /// <summary>What the screen last drew from this target, once a draw into the screen has read it.</summary>
    public SampledChanges? Sampled { get; private set; }

    /// <summary>
    /// Notes that a draw into the screen reads the area, rows counted from the bottom, as the target is now: its pixels are
    /// read and compared with those that the screen read before, unless this version was read already.
    /// </summary>
    public void NoteSampled(PixelRect area)
    {
        Sampled ??= new SampledChanges();
        var pixels = Sampled.Begin(Version, area);
        if (!pixels.IsEmpty)
        {
            BindForReading();
            Gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            Sampled.Compare();
        }
    }

    public void BindForDrawing()
    {
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frameBuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindForReading() => Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frameBuffer);

    public PixelBuffer Read(PixelRect area)
    {
        var bottomUp = new PixelBuffer(area.Width, area.Height);
        BindForReading();
        Gl.ReadPixels(area.X, Height - area.Y - area.Height, (uint)area.Width, (uint)area.Height, PixelFormat.Bgra, PixelType.UnsignedByte, bottomUp.Pixels.AsSpan());

        var picture = new PixelBuffer(area.Width, area.Height);
        for (int y = 0; y < area.Height; y++)
        {
            bottomUp.Row(area.Height - 1 - y).CopyTo(picture.Row(y));
        }

        return picture;
    }

    protected override void DeleteObjects()
    {
        Gl.DeleteFramebuffer(frameBuffer);
        Gl.DeleteRenderbuffer(depthStencil);
        base.DeleteObjects();
    }

    private void ThrowIfIncomplete()
    {
        bool isComplete = Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
        if (Gl.GetError() == GLEnum.OutOfMemory || !isComplete)
        {
            Dispose();
            throw new InsufficientMemoryException(FormattableString.Invariant($"The device cannot draw into {Width} x {Height} pixels."));
        }
    }
}
