using System.Numerics;

namespace Glimmerfold.Desktop.Tests;

public sealed class DepthTestTests : RenderTest
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// A depth test over a depth still as cleared passes everything, so such a draw shares a call with untested ones;
    /// once a draw has written depth, a later tested draw behind it is still hidden.
    /// </summary>
    [Theory]
    [InlineData(false, "RB", 1)]
    [InlineData(true, "GB", 2)]
    public void ATestedDrawJoinsUntestedOnesOnlyWhileNoDepthIsWritten(bool writesFirst, string seen, long calls)
    {
        long before = Renderer.DrawCalls;
        var frame = Paint(_ =>
        {
            if (writesFirst)
            {
                Quad(0, depth: 10, new(0, 1, 0, 1), new(ColorSource.Vertex, DepthTest: true, DepthWrite: true));
            }

            Quad(0, depth: 1000, new(1, 0, 0, 1), new(ColorSource.Vertex, DepthTest: writesFirst));
            Quad(1, depth: 1000, new(0, 0, 1, 1), new(ColorSource.Vertex, DepthTest: true));
        });

        Assert.Equal((seen, calls), (Letters(frame, 2, 1), Renderer.DrawCalls - before));
    }

    /// <summary>
    /// The depth and stencil of the screen, and of a picture drawn before it, are cleared only before a draw that needs
    /// them, yet every frame finds them as cleared: a near depth that the last frame left hides nothing of the next, and
    /// its stencil mark lets nothing through. The picture keeps its colours from frame to frame, the screen is black anew.
    /// </summary>
    [Theory]
    [InlineData(false, false, "GB")]
    [InlineData(false, true, ".B")]
    [InlineData(true, false, "GB")]
    [InlineData(true, true, "RB")]
    public void EachFrameFindsTheDepthAndStencilCleared(bool inPicture, bool marks, string seen)
    {
        Action draw = () => { };
        using Offscreen? picture = inPicture ? CreateOffscreen((_, _) =>
        {
            draw();
            return true;
        }) : null;
        PixelBuffer Frame(Action quads)
        {
            draw = quads;
            return picture is null ? Paint(_ => quads()) : Show(picture);
        }

        var near = new RenderState(ColorSource.Vertex, DepthTest: true, DepthWrite: !marks, Stencil: marks ? StencilMode.Mark : StencilMode.Ignore);
        Frame(() => Quad(0, depth: 10, new(1, 0, 0, 1), near));

        var frame = Frame(() =>
        {
            Quad(0, depth: 1000, new(0, 1, 0, 1), new(ColorSource.Vertex, DepthTest: true, DepthWrite: true, Stencil: marks ? StencilMode.Inside : StencilMode.Ignore));
            Quad(1, depth: 1000, new(0, 0, 1, 1), new(ColorSource.Vertex, DepthTest: true));
        });

        Assert.Equal(seen, Letters(frame, 2, 1));
    }

    /// <summary>
    /// A clip to the whole screen draws no mark and tests no pixel, yet clips as marked: a hole erased in it, or a mark over
    /// a part only, still keeps out what is drawn inside.
    /// </summary>
    [Theory]
    [InlineData(64, false, "RR", 1)]
    [InlineData(64, true, ".R", 3)]
    [InlineData(63, false, ".R", 2)]
    public void AClipToTheWholeScreenCostsNoMarkYetClipsAsMarked(int markWidth, bool erasesFirstColumn, string seen, long calls)
    {
        var keep = new RenderState(ColorSource.Vertex, BlendFunction.Keep, Stencil: StencilMode.Mark);
        long before = Renderer.DrawCalls;
        var frame = Paint(_ =>
        {
            Quad(64 - markWidth, depth: 1000, new(1, 1, 1, 1), keep, markWidth);
            if (erasesFirstColumn)
            {
                Quad(0, depth: 1000, new(1, 1, 1, 1), keep with { Stencil = StencilMode.Erase });
            }

            Quad(0, depth: 1000, new(1, 0, 0, 1), new(ColorSource.Vertex, Stencil: StencilMode.Inside), 64);
        });

        Assert.Equal((seen, calls), (Letters(frame, 2, 1), Renderer.DrawCalls - before));
    }

    private void Quad(int x, float depth, ColorF color, RenderState state, int width = 1)
    {
        Vertex Corner(int dx, int dy) => new(new Vector3(x + (dx * width), dy * 64, depth), Vector2.Zero, color);

        Renderer.DrawTriangles(new Paint(state), [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], Corners);
    }
}
