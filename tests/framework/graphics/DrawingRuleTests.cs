/*
 * Checks the arithmetic behind drawing against tables of inputs and worked results: shader names
 * and colour sources, stored ratios, clip cuts, packed colours, anchors, mesh sorting and arc
 * angles. Some tests call static functions such as ShaderBuilder.ToShader or MeshManager.QuickSort
 * directly, while others set up a fresh Graphics and read its state back. ShellTest sets the
 * shared settings before a case and restores the singletons after it. The expected values are
 * exact, so a change in rounding or in the order of ties fails a row.
 */
using System.Globalization;

namespace Pelko.Tests;

/// <summary>The small arithmetic rules of the drawing state: how ratios are stored, where anchors put a box, how a clip is cut.</summary>
public sealed class DrawingRuleTests : ShellTest
{
    /// <summary>A shader is found by its name, so every feature bit must show in it, in its one place.</summary>
    [Theory]
    [InlineData(0x11, "Pelko/GUI/Texture")]
    [InlineData(0x10110, "Pelko/Unc/Texture-Opaque")]
    [InlineData(0x414, "Pelko/ClippedTexture-Alpha")]
    [InlineData(0x2050, "Pelko/Texture-Add0")]
    [InlineData(0x12, "Pelko/Clip/Texture")]
    [InlineData(0x1A, "Pelko/Mask/Texture")]
    [InlineData(0x60000, "Pelko/Clear/ColorDepth")]
    [InlineData(0xE0011, "Pelko/Clear/ColorDepthStencil")]
    [InlineData(0x80A0, "Pelko/ShapeBlend-Sub2")]
    [InlineData(0x1210, "Pelko/Texture-TransOT2")]
    [InlineData(0x0C00, "Pelko/Shape-AlphaOT1")]
    public void AShaderIsNamedByItsFeatureBitsInAFixedOrder(int bits, string name) => Assert.Equal(name, ShaderBuilder.GetName(bits));

    /// <summary>
    /// The untinted bit matters only together with the texture bit: alone it still gives Vertex,
    /// since without a texture there is no other colour to take.
    /// </summary>
    [Theory]
    [InlineData(ShaderBuilder.NAMEBIT_UNTICOLOR, ColorSource.Vertex)]
    [InlineData(ShaderBuilder.NAMEBIT_UNTICOLOR | ShaderBuilder.NAMEBIT_TEXTURE, ColorSource.Texture)]
    [InlineData(ShaderBuilder.NAMEBIT_TEXTURE, ColorSource.TextureTimesVertex)]
    [InlineData(0, ColorSource.Vertex)]
    public void OnlyATexturedUntintedShaderDropsTheVertexColour(int bits, ColorSource source) =>
        Assert.Equal(source, ShaderBuilder.ToShader(bits).State.Source);

    /// <summary>
    /// Adding 128 and 128 would make 256, so the target is stored as 127. That is no general clamp,
    /// because 300 and -4 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(Graphics.OP_ADD, 128, 128, 128, 127)]
    [InlineData(Graphics.OP_ADD, 200, null, 200, 55)]
    [InlineData(Graphics.OP_SUB, 200, null, 200, 255)]
    [InlineData(Graphics.OP_SUB, 128, 128, 128, 128)]
    [InlineData(Graphics.OP_REPL, 128, 0, 128, 0)]
    [InlineData(Graphics.OP_ADD, 300, -4, 300, -4)]
    public void RenderRatiosAreStoredAsGivenSaveACrossFadeThatWouldOvershoot(int op, int source, int? target, int storedSource, int storedTarget)
    {
        var g = new Graphics();
        // A null target picks the overload that derives it: 255 - 200 = 55 for OP_ADD, but a full
        // 255 for OP_SUB.
        if (target is { } dst)
        {
            g.SetRenderMode(op, source, dst);
        }
        else
        {
            g.SetRenderMode(op, source);
        }

        Assert.Equal((op, storedSource, storedTarget), (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetRenderModeDstRatio()));
    }

    /// <summary>The image clip cuts the source by the share of the destination it keeps; a flipped draw takes it from the other end.</summary>
    [Theory]
    [InlineData(0, 100, 0, 100, 20, 30, false, true, 20, 30, 20, 30)]
    [InlineData(0, 100, 0, 100, 20, 30, true, true, 20, 30, 50, 30)]
    [InlineData(0, 37, 0, 37, 3, 30, false, true, 3, 30, 3, 30)]
    [InlineData(0, 22, 0, 22, 13, 9, false, true, 13, 9, 13, 9)]
    [InlineData(0, 100, 0, 100, 200, 10, false, false, 200, -100, 200, -100)]
    public void TheImageClipCutsTheSourceAtTheTexelItKeeps(
        float start, float length, float source, float sourceLength, float clip, float clipLength, bool mirrored,
        bool drawn, float newStart, float newLength, float newSource, float newSourceLength)
    {
        // Cut changes the stretch in place, even when it returns false: a clip at 200 on a length
        // of 100 leaves 100 - 200 = -100. In the mirrored row the source starts at 100 - 20 - 30 =
        // 50. The rows of 37 and 22 have ratios such as 3/37 that binary floats can't hold, yet
        // must come out at whole texels.
        var stretch = new Stretch(start, length, source, sourceLength);
        Assert.Equal(drawn, stretch.Cut(clip, clipLength, mirrored));
        Assert.Equal(new Stretch(newStart, newLength, newSource, newSourceLength), stretch);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void AnUnknownBlendModeIsRefusedAndChangesNothing(int mode)
    {
        var g = new Graphics();
        // A known mode is set first, so that a refused call which had already stored its argument
        // would show.
        g.SetBlendMode(Graphics.BLEND_COLOR, Graphics.RED);
        Assert.Throws<ArgumentException>(() => g.SetBlendMode(mode, 0));
        Assert.Equal(Graphics.BLEND_COLOR, g.GetBlendMode());
    }

    /// <summary>A point lands at the render rectangle's corner plus the scale times the point moved by the origin.</summary>
    [Fact]
    public void APointIsMovedByTheOriginScaledAndPlacedInTheRenderRectangle()
    {
        var g = new Graphics();
        g.ResetRender();
        g.SetRenderRect(5, 7, 100, 100);
        g.Scale(200);
        g.SetOrigin(10, 20);
        // With the scale at 2, x is 5 + 2 * (1 + 10) = 27 and y is 7 + 2 * (1 + 20) = 49.
        Assert.Equal([27f, 49f], g.GetTransPoint(1, 1, null));

        // The first pop has no push to match and must leave the scale and origin alone; the
        // balanced pair after it must bring back the same transform.
        g.PopMatrix();
        g.PushMatrix(Matrix.Scale(3, 3));
        g.PopMatrix();
        Assert.Equal([27f, 49f], g.GetTransPoint(1, 1, null));
    }

    /// <summary>
    /// 0.5 * 255 = 127.5 truncates to 0x7F. 1.2 * 255 = 306 is held at 0xFF in the ARGB form, but
    /// keeps just its low byte in the RGB form: 306 - 256 = 50 = 0x32. The RGB form also gives full
    /// alpha for an alpha of 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, unchecked((int)0xFF7F7F7F), unchecked((int)0xFF7F7F7F))]
    [InlineData(1.2f, 0f, 0f, 0.5f, unchecked((int)0x7FFF0000), unchecked((int)0xFF320000))]
    public void ColoursPackByTruncatingAndOnlyTheArgbFormClamps(float r, float g, float b, float a, int argb, int rgb) =>
        Assert.Equal((argb, rgb), (Graphics.ColorToArgb(new ColorF(r, g, b, a)), Graphics.ColorToRgb(new ColorF(r, g, b, a))));

    /// <summary>
    /// Centring takes off half the size in whole numbers, 10 - 5 / 2 = 8, and the right or bottom
    /// anchor all of it, 10 - 5 = 5.
    /// </summary>
    [Theory]
    [InlineData(Graphics.ANCHOR_CENTER | Graphics.ANCHOR_MIDDLE, 8, 8)]
    [InlineData(Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_CENTER, 8, 10)]
    [InlineData(Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM, 5, 5)]
    [InlineData(0, 10, 10)]
    public void AnAnchorPlacesTheBoxAndTheCentreWinsOverASide(int anchor, int x, int y) =>
        Assert.Equal([x, y], Graphics.GetAnchorPosition(10, 10, 5, 5, anchor));

    /// <summary>
    /// The number is the sort key and the letter tells equal keys apart. Ties may change places: a
    /// stable sort would give "3c 5a 5b" for the first row, so swapping the algorithm would change
    /// the order of meshes with equal queues.
    /// </summary>
    [Theory]
    [InlineData("5a 5b 3c", "3c 5b 5a")]
    [InlineData("100000a 2000b 100000c 3000d 2000e", "2000e 2000b 3000d 100000c 100000a")]
    [InlineData("2a 100001b 1c 100002d", "1c 2a 100001b 100002d")]
    [InlineData("7a 7b 7c", "7a 7b 7c")]
    public void MeshesOfSeveralDepthLayersAreSortedByQueueInTheSortsOwnOrder(string meshes, string sorted)
    {
        List<string> list = [.. meshes.Split(' ')];
        // Both bounds are inclusive, hence Count - 1.
        MeshManager.QuickSort(list, 0, list.Count - 1, static mesh => int.Parse(mesh[..^1], CultureInfo.InvariantCulture));
        Assert.Equal(sorted, string.Join(' ', list));
    }

    /// <summary>The first piece of an arc runs to the second step boundary, so it is one to two steps long.</summary>
    [Theory]
    [InlineData(0f, 360f, 4.5f, 0f, 9f, 13.5f, 355.5f, 360f, 80)]
    [InlineData(0f, 400f, 4.5f, 0f, 9f, 13.5f, 355.5f, 360f, 80)]
    [InlineData(0f, 90f, 8f, 0f, 16f, 24f, 88f, 90f, 12)]
    [InlineData(90f, -90f, 8f, 0f, 16f, 24f, 88f, 90f, 12)]
    [InlineData(-90f, 90f, 8f, 270f, 280f, 288f, 352f, 360f, 12)]
    [InlineData(725f, 10f, 8f, 5f, 15f, 15f, 15f, 15f, 2)]
    public void AnArcTurnsAtItsStartAtTheStepsFromTheSecondOnAndAtItsEnd(
        float start, float sweep, float step, float first, float second, float third, float beforeLast, float last, int corners)
    {
        // Angles are brought into one turn first: 725 becomes 5, -90 becomes 270, a sweep of 400
        // stops at 360, and 90 with a sweep of -90 walks from 0 to 90. From 270 with step 8 the
        // first boundary, 272, is passed over and the walk goes on at 280.
        List<float> angles = [];
        foreach (float angle in new ArcWalk(start, sweep, step))
        {
            angles.Add(angle);
        }

        Assert.Equal(corners, angles.Count);
        Assert.Equal([first, second], angles[..2]);
        Assert.Equal(last, angles[^1]);
        // The row with two corners has no third angle to read, so its third and beforeLast values
        // are mere fillers.
        if (corners > 3)
        {
            Assert.Equal([third, beforeLast], [angles[2], angles[^2]]);
        }
    }
}
