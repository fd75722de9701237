using System.Numerics;
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>The one program that draws everything, and the translation of a <see cref="Paint"/> into OpenGL state.</summary>
internal sealed class GlPipeline : IDisposable
{
    public const int GlyphUnit = 1;

    /// <summary>A colour source beyond <see cref="ColorSource"/>: the vertex colour, covered by a letter of the atlas.</summary>
    public const byte GlyphSource = 4;

    /// <summary>
    /// The power of two above <see cref="Vertex.FarDepth"/>. Neighbouring quads are a single float apart, so depths
    /// must be scaled without rounding.
    /// </summary>
    private const float DepthRange = 1 << 21;

    private const string VertexShader = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texCoord;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float source;
        uniform mat4 model;
        uniform vec3 halfExtent;
        uniform float rowScale;
        out vec2 uv;
        out vec4 shade;
        flat out float kind;

        void main()
        {
            vec3 placed = (model * vec4(position, 1.0)).xyz;
            gl_Position = vec4((placed - halfExtent) / halfExtent, 1.0);
            // A picture that the device holds only the upper rows of reads them at coordinates that count all its rows, measured
            // down from its top in a single rounding. The scale is 1 for nearly every picture, and a power of two, which reads
            // every texel exactly where it was, until an atlas holds more than half its rows; letters have their own sheet.
            uv = source > 0.5 && source < 3.5 ? vec2(texCoord.x, 1.0 - ((1.0 - texCoord.y) * rowScale)) : texCoord;
            shade = color;
            kind = source;
        }
        """;

    // The colour source travels with the vertex, so that shapes, sprites and letters can share a draw call. A draw
    // whose vertices all share one source takes a copy in which the source is a constant: a software rasteriser works
    // every branch of a shader for every pixel, and the constant leaves it only the branch that is taken.
    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        uniform sampler2D glyphs;
        uniform vec4 tint;
        uniform vec2 keptAlpha;
        in vec2 uv;
        in vec4 shade;
        KIND
        out vec4 result;

        void main()
        {
            result = shade;
            if (kind > 3.5)
            {
                result.a *= textureLod(glyphs, uv, 0.0).r;
            }
            else if (kind > 0.5)
            {
                vec4 texel = textureLod(picture, uv, 0.0);
                if (kind > 2.5)
                {
                    texel = mix(texel, vec4(tint.rgb, 1.0) * texel.a, tint.a);
                }
                result = kind > 1.5 ? texel * shade : texel;
            }
            TEST
        }
        """;

    private const string AlphaTestLine = "if (result.a < keptAlpha.x || result.a > keptAlpha.y) { discard; }";

    private const string MixedKinds = "flat in float kind;";

    /// <summary>One program for each colour source, then the one that reads the source from each vertex.</summary>
    private const int Mixed = GlyphSource + 1;

    private readonly GL gl;
    private readonly Program[] programs;

    /// <summary>
    /// The same programs without the alpha test, for draws that keep every fragment: a program that may discard makes the
    /// software rasteriser shade each fragment before it tests and writes its depth, where one that cannot tests it first.
    /// </summary>
    private readonly Program[] untested;

    public GlPipeline(GL gl)
    {
        this.gl = gl;
        programs = Programs(gl, AlphaTestLine);
        untested = Programs(gl, "");

        // A layer that is pushed past the near or far end should still show.
        gl.Enable(EnableCap.DepthClamp);
    }

    public long DrawCalls { get; private set; }

    /// <inheritdoc cref="GlRenderer.Tally"/>
    public PixelTally? Tally { get; set; }

    /// <summary>The frame's own target, which the tally tells apart from the others.</summary>
    public GlRenderTarget? Screen { get; set; }

    /// <summary>While set, draws and clears reach only this part of their target, counted from its top left.</summary>
    public PixelRect? Limit { get; set; }

    /// <param name="kind">The colour source of every vertex, or null when the mesh gives each vertex its own.</param>
    public void Draw(GlRenderTarget target, in Paint paint, GlMesh mesh, Matrix4x4 model, byte? kind)
    {
        target.BindForDrawing();
        Tally?.Enter(target == Screen ? PixelTally.Screen : PixelTally.Offscreen);
        var texture = paint.Texture as GlTexture;
        bool isOpaque = IsOpaque(kind, texture, mesh);
        var test = paint.State.AlphaTest;
        var program = (test == AlphaTest.All || (isOpaque && test == AlphaTest.Visible) ? untested : programs)[kind ?? Mixed];
        gl.UseProgram(program.Handle);
        gl.UniformMatrix4(program.Model, 1, false, in model.M11);
        gl.Uniform3(program.HalfExtent, new Vector3(target.Width, target.Height, DepthRange) / 2);
        gl.Uniform4(program.Tint, paint.Tint.R, paint.Tint.G, paint.Tint.B, paint.Tint.A);
        gl.Uniform2(program.KeptAlpha, KeptAlpha(test));
        gl.Uniform1(program.RowScale, texture?.RowScale ?? 1);
        gl.BindTexture(TextureTarget.Texture2D, texture?.Handle ?? 0);

        // An opaque fragment blended over its target replaces it exactly: without the blend the rasteriser need not read the
        // target. A test that keeps only opaque fragments, as for the whole texels of a picture with clear ones, makes them so.
        bool keepsOnlyOpaque = isOpaque || test == AlphaTest.Opaque;
        SetBlend(keepsOnlyOpaque && paint.State.Blend == BlendFunction.Alpha ? BlendFunction.Replace : paint.State.Blend);
        SetDepth(paint.State);
        SetStencil(paint.State.Stencil);
        SetScissor(paint.Scissor, target.Height);
        mesh.Draw(paint.State.Source);
        DrawCalls++;
    }

    /// <summary>
    /// Lays a picture into the window's own frame buffer, of the size given, with nothing blended, tested or cut: the corners
    /// are the window's pixels from its bottom left, and the picture's own. It counts as a copy: the caller tallies its area.
    /// </summary>
    public void LayIntoWindow(GlTexture picture, GlMesh mesh, int width, int height)
    {
        const byte Kind = (byte)ColorSource.Texture;
        Tally?.Pause();
        picture.Prepare();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var program = untested[Kind];
        gl.UseProgram(program.Handle);
        var model = Matrix4x4.Identity;
        gl.UniformMatrix4(program.Model, 1, false, in model.M11);
        gl.Uniform3(program.HalfExtent, new Vector3(width, height, DepthRange) / 2);
        gl.Uniform2(program.KeptAlpha, KeptAlpha(AlphaTest.All));
        gl.Uniform1(program.RowScale, picture.RowScale);
        gl.BindTexture(TextureTarget.Texture2D, picture.Handle);
        Neutralize();
        gl.Disable(EnableCap.ScissorTest);
        mesh.Draw(ColorSource.Texture);
        DrawCalls++;
    }

    /// <summary>Clears the bound target, all of it or only within <see cref="Limit"/>.</summary>
    public void Clear(ClearBuffers buffers, ColorF color, int targetWidth, int targetHeight)
    {
        ClearBufferMask Mask(ClearBuffers buffer, ClearBufferMask bit) => (buffers & buffer) != 0 ? bit : 0;

        // Counted where it is done, by the area that it reaches: a clear held with a frame that is never drawn again costs nothing.
        var reached = Within(new PixelRect(0, 0, targetWidth, targetHeight), Limit)!.Value;
        Tally?.Add(PixelTally.Clears, (long)reached.Width * reached.Height);
        Neutralize();
        SetScissor(null, targetHeight);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(
            Mask(ClearBuffers.Color, ClearBufferMask.ColorBufferBit)
            | Mask(ClearBuffers.Depth, ClearBufferMask.DepthBufferBit)
            | Mask(ClearBuffers.Stencil, ClearBufferMask.StencilBufferBit));
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Switches off all that could stop a clear or a copy from reaching every pixel.</summary>
    public void Neutralize()
    {
        SetBlend(BlendFunction.Replace);
        SetStencil(StencilMode.Ignore);
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        foreach (var program in programs.Concat(untested))
        {
            gl.DeleteProgram(program.Handle);
        }
    }

    /// <summary>Whether every fragment of a draw has an alpha of exactly 1, by its one colour source; a tint may round it.</summary>
    internal static bool IsOpaque(byte? kind, GlTexture? texture, GlMesh mesh) => kind switch
    {
        (byte)ColorSource.Vertex => mesh.IsColourOpaque,
        (byte)ColorSource.Texture => texture is { IsOpaque: true },
        (byte)ColorSource.TextureTimesVertex => texture is { IsOpaque: true } && mesh.IsColourOpaque,
        _ => false,
    };

    private static Program[] Programs(GL gl, string alphaTest) =>
        [.. Enumerable.Range(0, Mixed + 1).Select(kind => new Program(gl, FragmentShader
            .Replace("KIND", kind == Mixed ? MixedKinds : FormattableString.Invariant($"const float kind = {kind}.0;"), StringComparison.Ordinal)
            .Replace("TEST", alphaTest, StringComparison.Ordinal)))];

    private static Vector2 KeptAlpha(AlphaTest test) => test switch
    {
        AlphaTest.Visible => new(0.01f, float.MaxValue),
        AlphaTest.Opaque => new(1, float.MaxValue),
        AlphaTest.Translucent => new(float.MinValue, MathF.BitDecrement(1)),
        _ => new(float.MinValue, float.MaxValue),
    };

    private void SetBlend(BlendFunction blend)
    {
        const BlendingFactor Zero = BlendingFactor.Zero;
        const BlendingFactor One = BlendingFactor.One;
        const BlendingFactor Alpha = BlendingFactor.SrcAlpha;
        const BlendingFactor Rest = BlendingFactor.OneMinusSrcAlpha;
        var (source, target, sourceAlpha, targetAlpha) = blend switch
        {
            BlendFunction.Add or BlendFunction.Subtract => (Alpha, One, Alpha, One),
            BlendFunction.SubtractAndFade => (Alpha, One, One, Rest),
            BlendFunction.Darken => (Zero, Rest, One, Rest),
            BlendFunction.Keep => (Zero, One, Zero, One),
            _ => (Alpha, Rest, One, Rest),
        };
        bool subtracts = blend is BlendFunction.Subtract or BlendFunction.SubtractAndFade;
        Switch(EnableCap.Blend, blend != BlendFunction.Replace);
        gl.BlendEquation(subtracts ? BlendEquationModeEXT.FuncReverseSubtract : BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(source, target, sourceAlpha, targetAlpha);
    }

    private void SetDepth(RenderState state)
    {
        Switch(EnableCap.DepthTest, state.DepthTest || state.DepthWrite);
        gl.DepthFunc(state.DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(state.DepthWrite);
    }

    private void SetStencil(StencilMode mode)
    {
        bool writes = mode is StencilMode.Mark or StencilMode.Erase;
        Switch(EnableCap.StencilTest, mode != StencilMode.Ignore);
        gl.StencilFunc(writes ? StencilFunction.Always : StencilFunction.Notequal, mode == StencilMode.Mark ? 1 : 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, writes ? StencilOp.Replace : StencilOp.Keep);
    }

    private void SetScissor(PixelRect? scissor, int targetHeight)
    {
        scissor = Within(scissor, Limit);
        Switch(EnableCap.ScissorTest, scissor.HasValue);
        if (scissor is { } area)
        {
            gl.Scissor(area.X, targetHeight - area.Y - area.Height, (uint)Math.Max(0, area.Width), (uint)Math.Max(0, area.Height));
        }
    }

    private static PixelRect? Within(PixelRect? scissor, PixelRect? limit)
    {
        if (scissor is not { } area || limit is not { } part)
        {
            return scissor ?? limit;
        }

        int left = Math.Max(area.X, part.X), top = Math.Max(area.Y, part.Y);
        int right = Math.Min(area.X + area.Width, part.X + part.Width), bottom = Math.Min(area.Y + area.Height, part.Y + part.Height);
        return new PixelRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    /// <summary>A linked copy of the program and where its settings go.</summary>
    private readonly record struct Program(uint Handle, int Model, int HalfExtent, int Tint, int KeptAlpha, int RowScale)
    {
        public Program(GL gl, string fragmentShader)
            : this(GlProgram.Link(gl, VertexShader, fragmentShader), gl)
        {
        }

        private Program(uint handle, GL gl)
            : this(handle, gl.GetUniformLocation(handle, "model"), gl.GetUniformLocation(handle, "halfExtent"), gl.GetUniformLocation(handle, "tint"), gl.GetUniformLocation(handle, "keptAlpha"), gl.GetUniformLocation(handle, "rowScale"))
        {
            gl.UseProgram(handle);
            gl.Uniform1(gl.GetUniformLocation(handle, "glyphs"), GlyphUnit);
            gl.Uniform1(gl.GetUniformLocation(handle, "rowScale"), 1f);
        }
    }
}
