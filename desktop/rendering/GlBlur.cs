/*
 * Blurs a render target in place. Apply shrinks the target into a scratch target, smears between
 * two of these with a reach that depends on the pass, then stretches the newest result back over
 * the target. The scratch targets are kept between calls and replaced when the size they need
 * changes.
 */
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>A four-tap cone blur, worked at a quarter of the size.</summary>
internal sealed class GlBlur : IDisposable
{
    private const int Shrink = 4;
    private const float FirstReach = 0.1f;

    // One triangle that covers the target.
    private const string VertexShader = """
        #version 330 core
        out vec2 uv;

        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        uniform vec2 reach;
        in vec2 uv;
        out vec4 result;

        void main()
        {
            vec2 across = vec2(reach.x, -reach.y);
            result = 0.25 * (texture(picture, uv + reach) + texture(picture, uv - reach)
                + texture(picture, uv + across) + texture(picture, uv - across));
        }
        """;

    private readonly GL gl;
    private readonly GlBatch batch;
    private readonly uint program;
    /// <summary>
    /// A core profile needs a bound vertex array to draw, though the shader makes its corners from
    /// gl_VertexID alone.
    /// </summary>
    private readonly uint noVertices;
    private readonly int reachLocation;
    private GlRenderTarget? front;
    private GlRenderTarget? back;

    public GlBlur(GL gl, GlBatch batch)
    {
        this.gl = gl;
        this.batch = batch;
        program = GlProgram.Link(gl, VertexShader, FragmentShader);
        reachLocation = gl.GetUniformLocation(program, "reach");
        noVertices = gl.GenVertexArray();
    }

    public void Apply(GlRenderTarget target, int iterations, float spread)
    {
        front = FitScratch(front, target);
        back = FitScratch(back, target);
        gl.UseProgram(program);
        gl.BindVertexArray(noVertices);

        // With bilinear reading each tap averages 2 by 2 texels, so a reach of 1 covers the 4 by 4
        // block behind one scratch pixel when both sides divide by 4.
        TextureFilter filter = target.Filter;
        target.Filter = TextureFilter.Bilinear;
        Smear(target, front, reach: 1);
        target.Filter = filter;

        for (int i = 0; i < iterations; i++)
        {
            // A spread of 0.5 gives reaches of 0.1, 0.6 and 1.1 texels. The swap keeps the newest
            // picture in front, which also holds the shrunken copy after zero iterations.
            Smear(front, back, FirstReach + i * spread);
            (front, back) = (back, front);
        }

        Smear(front, target, reach: 0);
    }

    public void Dispose()
    {
        front?.Dispose();
        back?.Dispose();
        gl.DeleteVertexArray(noVertices);
        gl.DeleteProgram(program);
    }

    private GlRenderTarget FitScratch(GlRenderTarget? scratch, GlRenderTarget target)
    {
        // A 1920 by 1080 target gets 480 by 270; a side under 4 pixels gets 1, not 0.
        int width = Math.Max(1, target.Width / Shrink);
        int height = Math.Max(1, target.Height / Shrink);
        if (scratch?.Width == width && scratch.Height == height)
        {
            return scratch;
        }

        scratch?.Dispose();
        return new GlRenderTarget(gl, batch, width, height, TextureFormat.Argb32) { Filter = TextureFilter.Bilinear };
    }

    private void Smear(GlRenderTarget from, GlRenderTarget to, float reach)
    {
        from.Prepare();
        to.BindForDrawing();
        gl.BindTexture(TextureTarget.Texture2D, from.Handle);
        gl.Uniform2(reachLocation, reach / from.Width, reach / from.Height);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
