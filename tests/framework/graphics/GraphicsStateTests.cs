/*
 * Exercises Graphics and what its draws feed: the stacks of pushed state, the mesh lists and their
 * batches, the cached materials and font textures, and the reports to a draw listener. Mesh tests
 * draw between BeginMeshes and EndMeshes, then read the batches from GetMeshManager().LayerMeshes.
 * Listener tests install a Pictures recorder in the static Graphics.Listener and clear it in a
 * finally block, as it would otherwise go on hearing later draws. Ageing is tested by running
 * empty frames, or by moving a frame counter that the font cache reads through a delegate.
 */
using System.Globalization;
using System.Threading;

namespace Pelko.Tests;

public sealed class GraphicsStateTests : ShellTest
{
    [Fact]
    public void EndStateUnwindsWhateverWasLeftPushedAndFurtherPopsAreHarmless()
    {
        var g = new Graphics();
        g.ResetRender();
        // The scale has to come before the render rectangle, which is scaled as it is set: 3 * 1.5
        // = 4.5 is cut to 4 and 100 becomes 150. The point (2, 2) then lands at 4 + 2 * 1.5 = 7.
        g.Scale(150);
        g.SetRenderRect(3, 3, 100, 100);
        // Reads at least one value that each kind of push below would change, so a stack left
        // unwound shows up in the string.
        string Snapshot() => string.Join(
            ' ', [.. g.GetClip(), .. g.GetTransPoint(2, 2, null), g.GetFont().GetHeight(), g.GetRenderModeDstRatio(), g.GetBlendMode(), g.GetRenderQueue(), g.IsClipEnable()]);
        const string Before = "4 4 150 150 7 7 12 0 0 0 True";

        g.BeginState();
        g.PushClip(1, 1, 2, 2);
        g.PushFont(20);
        g.PushOrigin(5, 5, true);
        g.PushMatrix(Matrix.Scale(2, 2));
        // A second matrix on the same stack makes sure that EndState goes back to the depth noted
        // by BeginState and doesn't just pop each stack once.
        g.PushMatrix(Matrix.Rotate(30));
        g.PushRenderMode(Graphics.OP_ADD, 128, 128);
        g.PushBlendMode(Graphics.BLEND_COLOR, 0);
        g.PushRenderQueue(3);
        g.PushClipEnable(false);
        g.EndState();
        Assert.Equal(Before, Snapshot());

        // Nothing is pushed any more, so each of these, EndState included, meets an empty stack
        // and must leave the current values as they are.
        Action[] pops = [g.EndState, g.PopClip, g.PopFont, g.PopOrigin, g.PopMatrix, g.PopRenderMode, g.PopBlendMode, g.PopRenderQueue, g.PopClipEnable];
        Array.ForEach(pops, pop => pop());
        Assert.Equal(Before, Snapshot());
    }

    /// <summary>
    /// Each component is held to 0..255 before it is shifted into place: 300 gives FF, -5 gives 00
    /// and 128 gives 80. Without that, a large or negative component would spill into its
    /// neighbours' bits.
    /// </summary>
    [Theory]
    [InlineData(300, -5, 128, 255, unchecked((int)0xFFFF0080))]
    [InlineData(1, 2, 3, 999, unchecked((int)0xFF010203))]
    [InlineData(1, 2, 3, -1, 0x00010203)]
    public void ColourComponentsAreClampedBeforePacking(int r, int g, int b, int a, int expected) =>
        Assert.Equal(expected, Graphics.GetColorOfRGB(r, g, b, a));

    [Fact]
    public void AResetStartsEveryPaintAlikeButKeepsTheFilter()
    {
        var g = new Graphics();
        g.LinearFilter(false);
        g.SetColor(Graphics.RED);
        g.PushOrigin(4, 4, false);
        g.Scale(200);
        g.PushRenderMode(Graphics.OP_ADD, 1, 2);
        g.PushBlendMode(Graphics.BLEND_COLOR, 0);
        g.PushRenderQueue(7);
        // The pushes above are left open on purpose: the reset must give the starting values
        // without matching pops. The linear filter alone keeps what was set.
        g.ResetRender();

        Assert.Equal((Graphics.BLACK, 0, 100f, Graphics.OP_REPL, 255, Graphics.BLEND_NONE, 0, false),
            (g.GetColor(), g.GetOriginX(), g.GetScale(), g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetBlendMode(), g.GetRenderQueue(), g.IsLinearFilter()));

        Graphics.PushAutoTextLayout(!Graphics.IsAutoTextLayout());
        // Starts as the opposite of the flag now in force, so the check fails if the other thread
        // never stores its answer.
        bool seenElsewhere = !Graphics.IsAutoTextLayout();
        // This thread has pushed nothing, so its pop must return the flag in force and must not
        // undo the push made by the test's thread.
        var other = new Thread(() => seenElsewhere = Graphics.PopAutoTextLayout());
        other.Start();
        other.Join();
        Assert.Equal(Graphics.IsAutoTextLayout(), seenElsewhere);
        // C# evaluates arguments from left to right, so the flag is read before the pop changes
        // it. The first pop returns the restored, opposite value; the second finds nothing pushed
        // and returns the current one.
        Assert.NotEqual(Graphics.IsAutoTextLayout(), Graphics.PopAutoTextLayout());
        Assert.Equal(Graphics.IsAutoTextLayout(), Graphics.PopAutoTextLayout());
    }

    [Fact]
    public void DepthsCountFromTheMiddleAndNewMeshListsComeBegun()
    {
        Image image = Image.CreateImage(1, 1);
        var g = new Graphics(image);
        g.PushDepthOffset(1);
        g.SetDepth(2.5f);
        // Depth counts down from the middle, 750000, by 100 for each unit of offset plus depth: (1
        // + 2.5) * 100 = 350.
        Assert.Equal(750000 - 350, g.GetMeshManager().CurrentDepth);
        // Popping brings the offset back to 0 but doesn't move the depth already set, which
        // changes at the next SetDepth.
        g.PopDepthOffset();
        Assert.Equal((750000 - 350, 0f), (g.GetMeshManager().CurrentDepth, g.GetDepthOffset()));

        // Called on the mesh manager itself, the depth is taken unscaled, and back counts it from
        // the far end, 1500000.
        g.GetMeshManager().SetDepth(10, back: true);
        Assert.Equal(1500000 - 10, g.GetMeshManager().CurrentDepth);

        // Choosing list 3 makes that one alone; 1 and 2 stay null, so code that walks MeshLists
        // has to expect gaps. The reset below goes back to list 0.
        g.SetCurrentMeshManager(3);
        Assert.Equal([true, false, false, true], g.MeshLists.ToArray().Select(list => list is not null));
        g.PushRenderQueue(10);
        g.PopRenderQueue();
        g.ResetRender();
        Assert.Equal((0, 0), (g.GetRenderQueue(), g.MeshLists.IndexOf(g.GetMeshManager())));
    }

    /// <summary>A fill in a solid colour hides what lies under it; a translucent colour or a blend lets it show through.</summary>
    [Theory]
    [InlineData(unchecked((int)0xFF3040FF), Graphics.OP_REPL, 255, 0, true)]
    [InlineData(unchecked((int)0x803040FF), Graphics.OP_REPL, 255, 0, false)]
    [InlineData(unchecked((int)0xFF3040FF), Graphics.OP_ADD, 128, 127, false)]
    public void AFillIsHeardAsOpaqueOnlyWhenNothingShowsThroughIt(int color, int op, int source, int target, bool isOpaque)
    {
        var pictures = new Pictures();
        Graphics.Listener = pictures;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            // In the last row the colour itself is solid, but the add with ratios 128 and 127
            // keeps part of what lies beneath, so the fill may not be reported as opaque.
            g.SetRenderMode(op, source, target);
            g.FillRect(0, 0, 20, 10, color);
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Equal(isOpaque, Assert.Single(pictures.Fills));
    }

    /// <summary>
    /// The right and bottom edges are exclusive, one past the larger end: from x 2 to 6 the area
    /// runs from 2 to 7. Swapped ends give the same area, and a line of no length still covers one
    /// pixel.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, 5, 5, 5, 6, 6)]
    [InlineData(2, 3, 6, 3, 2, 3, 7, 4)]
    [InlineData(6, 3, 2, 3, 2, 3, 7, 4)]
    [InlineData(4, 9, 4, 1, 4, 1, 5, 10)]
    public void AThinStraightLineCoversBothEndsWhicheverWayItRuns(int x1, int y1, int x2, int y2, int left, int top, int right, int bottom)
    {
        var pictures = new Pictures();
        Graphics.Listener = pictures;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            g.DrawLine(x1, y1, x2, y2);
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Equal(new DrawnArea(left, top, right, bottom), Assert.Single(pictures.Areas));
    }

    [Fact]
    public void AnArcInABoxTurnedInsideOutIsLeftUndrawnRatherThanWalkedForever()
    {
        var g = new Graphics();
        g.ResetRender();
        // The arc is drawn on its own thread so that an endless walk fails the timed Join and
        // doesn't hang the run. As a background thread it can't keep the process alive either.
        var drawing = new Thread(() => g.DrawArc(0, 0, -100, -100, 0, 90)) { IsBackground = true };
        drawing.Start();
        Assert.True(drawing.Join(TimeSpan.FromSeconds(20)));
    }

    /// <summary>A picture is heard by where its pixels show; a wholly clear one shows nothing and is not heard at all.</summary>
    [Fact]
    public void APictureIsHeardByItsInkAndAClearOneNotAtAll()
    {
        var pictures = new Pictures();
        var (clear, dotted) = (Image.CreateImage(8, 8, Image.Format.ARGB32), Image.CreateImage(8, 8, Image.Format.ARGB32));
        clear.SetARGBPixels(0, 0, 8, 8, new int[64], 0);
        dotted.SetARGBPixels(0, 0, 8, 8, new int[64], 0);
        dotted.SetARGBPixel(2, 3, unchecked((int)0xFF000000));
        Graphics.Listener = pictures;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            g.DrawImage(clear, 10, 10);
            // Checked before the second draw, since the recorder would no longer tell which
            // picture an area came from.
            Assert.Empty(pictures.Areas);
            g.DrawImage(dotted, 10, 10);
        }
        finally
        {
            Graphics.Listener = null;
        }

        // The one inked pixel at (2, 3) of a picture drawn at (10, 10) shows at (12, 13), one
        // pixel wide and high, while the area is the full 8 by 8.
        Assert.Equal((new DrawnArea(10, 10, 18, 18), new DrawnArea(12, 13, 13, 14)), Assert.Single(pictures.Inked));
    }

    /// <summary>
    /// An add of 255 and 0 at full alpha is a plain opaque draw, and an alpha as small as 0.005
    /// already counts as invisible, not translucent. In these rows the Add2 and Sub2 forms queue at
    /// 2999, one before the other translucent ones.
    /// </summary>
    [Theory]
    [InlineData(Graphics.OP_ADD, 255, 0, 1f, "Pelko/Unc/Texture-Opaque", 2000)]
    [InlineData(Graphics.OP_REPL, 255, 0, 0.5f, "Pelko/Texture-Trans", 3000)]
    [InlineData(Graphics.OP_REPL, 255, 0, 0.005f, "Pelko/Texture-Alpha", 2450)]
    [InlineData(Graphics.OP_ADD, 128, 128, 0.5f, "Pelko/Texture-Add0-Trans", 3000)]
    [InlineData(Graphics.OP_SUB, 0, 100, 0.5f, "Pelko/Texture-Sub2-Trans", 2999)]
    [InlineData(Graphics.OP_ADD, 100, 255, 0.5f, "Pelko/Texture-Add1-Trans", 3000)]
    [InlineData(Graphics.OP_ADD, 100, 100, 0.5f, "Pelko/Texture-Add2-Trans", 2999)]
    [InlineData(Graphics.OP_SUB, 100, 100, 0.5f, "Pelko/Texture-Sub1-Trans", 3000)]
    public void TheDrawingStateNamesTheMaterialAndItsQueue(int op, int source, int target, float alpha, string name, int queue)
    {
        Image image = Image.CreateImage(1, 1);
        var g = new Graphics(image);
        g.SetRenderMode(op, source, target);
        // Looks the material up again at each call from the present state of g, so that two calls
        // show whether the cache returns one instance.
        Material Find() => MaterialManager.GetInstance().GetMaterial(g, image, [], alpha, false, -1, false, false, false);

        Assert.Same(Find(), Find());
        Assert.False(Find().IsDisposed);
        Assert.Equal((name, queue), (Find().Key.ToString(), Find().RenderQueue));

        // The offset becomes part of the key as well as of the queue, 3000 - 3 = 2997 for
        // instance. Were it left out of the key, draws with different queues would share one
        // material.
        g.SetRenderQueue(-3);
        Assert.Equal((name + ",q-3", queue - 3), (Find().Key.ToString(), Find().RenderQueue));
    }

    [Fact]
    public void ARenderQueueSetBetweenTwoDrawsOfOnePictureSendsTheSecondToItsOwnMaterial()
    {
        Image picture = Image.CreateImage(4, 4, Image.Format.ARGB32);
        var g = new Graphics(Image.CreateImage(1, 1));
        g.BeginMeshes();
        g.DrawImage(picture, 0, 0);
        g.SetRenderQueue(5);
        g.DrawImage(picture, 0, 0);
        g.EndMeshes();

        // One picture drawn twice would normally share a batch; here the queue parts them, and the
        // second mesh lies exactly 5 later.
        var queues = g.GetMeshManager().LayerMeshes.ToArray().Select(mesh => mesh.Material.RenderQueue).ToArray();
        Assert.Equal(2, queues.Length);
        Assert.Equal(5, queues[1] - queues[0]);
    }

    /// <summary>
    /// Two pieces of one atlas with another picture drawn between them: the second piece keeps to its place in the call
    /// order when it overlaps that picture, and joins the first piece's batch when nothing drawn between overlaps it.
    /// </summary>
    [Theory]
    [InlineData(8, "atlas:1 other:1 atlas:1")]
    [InlineData(30, "atlas:2 other:1")]
    public void APieceOfAnAtlasIsNeverBatchedUnderAPictureDrawnBeforeItThatItOverlaps(float secondX, string batches)
    {
        Image atlas = Image.CreateImage(16, 16, Image.Format.ARGB32), other = Image.CreateImage(8, 8, Image.Format.ARGB32);
        // The pixels are half transparent, so the order in which overlapping pictures are drawn
        // matters to the result.
        atlas.SetARGBPixels(0, 0, 16, 16, Enumerable.Repeat(unchecked((int)0x80102030), 256).ToArray(), 0);
        other.SetARGBPixels(0, 0, 8, 8, Enumerable.Repeat(unchecked((int)0x80405060), 64).ToArray(), 0);
        var g = new Graphics(Image.CreateImage(64, 64));
        g.BeginMeshes();
        g.DrawImage(atlas, 0, 0, 0, 0, 8, 8);
        g.DrawImage(other, 4, 4);
        // The other picture covers 4 to 12 both ways. A piece at x 8 covers 8 to 16 and overlaps
        // it, so it needs a batch of its own; at x 30 it is clear of it and can go back into the
        // first.
        g.DrawImage(atlas, secondX, 8, 8, 8, 8, 8);
        g.EndMeshes();

        // A quad takes six indices, so the index count divided by 6 is the number of pieces in the
        // batch.
        var drawn = g.GetMeshManager().LayerMeshes.ToArray()
            .Select(mesh => (mesh.Material.GetImage() == atlas ? "atlas:" : "other:") + mesh.Layer.GetIndexCount() / 6);
        Assert.Equal(batches, string.Join(' ', drawn));
    }

    /// <summary>Vertex colours decide a draw's alpha by the first translucent one, else the last invisible one, else full.</summary>
    [Theory]
    [InlineData("1 0.5 0", "Pelko/Texture-Trans")]
    [InlineData("1 0 1", "Pelko/Texture-Alpha")]
    [InlineData("0 0.98 0", "Pelko/Texture-Trans")]
    [InlineData("1 1", "Pelko/Unc/Texture-Opaque")]
    public void VertexColoursChooseTheMaterialByTheirMostTellingAlpha(string alphas, string name)
    {
        Image image = Image.CreateImage(1, 1);
        // The row "0 0.98 0" shows that an alpha just short of full is translucent, and that it
        // wins over invisible vertices on both sides of it.
        ColorF[] colors = [.. alphas.Split(' ').Select(alpha => new ColorF(1, 1, 1, float.Parse(alpha, CultureInfo.InvariantCulture)))];
        Assert.Equal(name, MaterialManager.GetInstance().GetMaterial(new Graphics(image), image, colors, false).Key.ToString());
    }

    [Fact]
    public void ACrowdedMeshIsSplitWithoutGrowingFromFrameToFrameAndGoesWhenLongUnused()
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        void Frame(int quads)
        {
            g.BeginMeshes();
            for (int i = 0; i < quads; i++)
            {
                g.FillRect(0, 0, 1, 1);
            }

            g.EndMeshes();
        }

        Frame(10_000);
        // The second equal frame must refill the same groups. 10,000 quads take 60,000 indices,
        // which split into 55,002 and 4,998.
        Frame(10_000);
        var (material, layer) = g.GetMeshManager().LayerMeshes[0];
        Assert.Equal([55_002, 4_998], layer.Groups.Select(group => group.IndexCount));

        // The builder is fetched while its mesh is in use, because the loop needs the object
        // itself to see when it is disposed.
        MeshBuilder builder = g.GetMeshManager().GetMeshBuilder(material);
        for (int frame = 1; frame <= 100; frame++)
        {
            // An empty frame still ages the builder. It must last through 99 of them and go at the
            // 100th, neither sooner nor later.
            Frame(0);
            Assert.Equal(frame == 100, builder.IsDisposed);
        }
    }

    // Interleaved pictures that overlap need later batches of the same material, which come and go as a lot's people cross.
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void BatchesThatComeBackAfterGoingUnusedAllocateNothing(int crossings)
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        Image[] pictures = [Image.CreateImage(4, 4), Image.CreateImage(4, 4)];
        void Frame(bool isBusy)
        {
            g.BeginMeshes();
            for (int i = 0; isBusy && i < 2 * crossings; i++)
            {
                // The two pictures take turns at the same spot, so each overlaps the one before
                // and can't join an earlier batch: 12 crossings make 24 draws.
                g.DrawImage(pictures[i % 2], 0, 0);
            }

            g.EndMeshes();
        }

        // This first busy frame may allocate; it leaves behind the batches that the last frame has
        // to reuse after they have been given up.
        Frame(isBusy: true);
        MeshBuilder builder = g.GetMeshManager().GetMeshBuilder(g.GetMeshManager().LayerMeshes[0].Material);
        for (int frame = 0; frame < 100; frame++)
        {
            Frame(isBusy: false);
        }

        Assert.True(builder.IsDisposed);
        // The counter covers this thread alone. It is read again before Assert.Equal runs, so
        // allocations made by the assertion aren't counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame(isBusy: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void EachRectangleLiesOneCoarseStepNearerAtTheDepthItself()
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        g.BeginMeshes();
        g.FillRect(0, 0, 1, 1);
        g.FillRect(0, 0, 1, 1);
        g.EndMeshes();

        var (material, layer) = g.GetMeshManager().LayerMeshes[0];
        MeshBuilder builder = g.GetMeshManager().GetMeshBuilder(material);
        Assert.Equal((1024f, 102.4f), (builder.DEPTH_SCALE, builder.DEPTH_STEP));
        // 1498976 is 1500000 less one DEPTH_SCALE of 1024, and each rectangle comes a further
        // DEPTH_STEP of 102.4 nearer. Floats of this size lie 0.125 apart, so the expected values
        // repeat the subtractions one by one to round in the same way.
        float first = 1498976 - 102.4f;
        Assert.Equal([first, first, first, first, first - 102.4f], layer.Groups[0].Vertices[..5].ToArray().Select(vertex => vertex.Position.Z));
        // Each quad is two triangles that share a diagonal, and the second quad's indices are the
        // first's plus 4.
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], layer.Groups[0].Indices.ToArray());
    }

    [Fact]
    public void RemovalsApplyOnlyToTheFrameTheyWereMarkedInAndClearingFreesEveryBuilder()
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        g.BeginMeshes();
        g.FillRect(0, 0, 1, 1);
        g.BeginMeshRecord();
        g.FillRect(0, 0, 1, 1);
        MeshRecord record = g.EndMeshRecord()!;
        g.EndMeshes();
        // Deleting after the frame has ended marks indices 6 to 11 of that frame's mesh for
        // removal.
        Assert.True(record.Delete());

        g.BeginMeshes();
        g.FillRect(0, 0, 1, 1);
        g.FillRect(0, 0, 1, 1);
        // Both new quads must survive, 2 * 6 = 12 indices. A mark carried over from the last frame
        // would cut the second one out, although it has nothing to do with the record.
        g.EndMeshes(alterStatic: true);
        var (material, layer) = g.GetMeshManager().LayerMeshes[0];
        Assert.Equal(12, layer.GetIndexCount());

        MeshBuilder builder = g.GetMeshManager().GetMeshBuilder(material);
        // An empty frame leaves the builder without a mesh in the current list, so Clear has to
        // reach builders that aren't being drawn as well.
        g.BeginMeshes();
        g.EndMeshes();
        g.GetMeshManager().Clear();
        Assert.True(builder.IsDisposed);
    }

    [Fact]
    public void RemovingAMiddleQuadRenumbersTheVerticesAndTheRecordsAfterIt()
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        g.BeginMeshes();
        g.FillRect(0, 0, 1, 1);
        g.BeginMeshRecord();
        g.FillRect(0, 0, 1, 1);
        MeshRecord middle = g.EndMeshRecord()!;
        g.BeginMeshRecord();
        g.FillRect(0, 0, 1, 1);
        MeshRecord last = g.EndMeshRecord()!;
        g.EndMeshes();
        MeshBuilder.Group group = g.GetMeshManager().LayerMeshes[0].Layer.Groups[0];

        // Delete just marks the range; the 18 indices stay until EndAlterRender closes the gap.
        middle.Delete();
        Assert.Equal(18, group.Indices.Length);
        g.GetMeshManager().EndAlterRender();

        // Of 12 vertices 4 are gone, the last quad's indices drop from 8..11 to 4..7, and its
        // record moves from start 12 to 6. Without that shift, deleting by the record later would
        // hit the wrong range.
        Assert.Equal(8, group.Vertices.Length);
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], group.Indices.ToArray());
        Assert.Equal((6, 6), (last.Ranges[0].Start, last.Ranges[0].Length));
        Assert.Same(middle, MeshRecord.Combine(middle, null));
        Assert.Same(last, MeshRecord.Combine(null, last));
    }

    [Fact]
    public void AFullGroupSplitsBeforeTheNextShapeAndEachFrameFillsFromTheFirstAgain()
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        int[] Frame(int quads)
        {
            g.BeginMeshes();
            for (int i = 0; i < quads; i++)
            {
                g.FillRect(0, 0, 1, 1);
            }

            g.EndMeshes();
            // The vertex counts are copied out at once, as the next frame fills the same groups
            // again.
            return [.. g.GetMeshManager().LayerMeshes[0].Layer.Groups.Select(group => group.Vertices.Length)];
        }

        // 9167 quads take 55002 indices: the last is let in, and the one after opens a group.
        Assert.Equal([36668], Frame(9167));
        Assert.Equal([36668, 4], Frame(9168));

        // Going on in the last group would leave the first empty and open another in every crowded frame.
        Assert.Equal([4, 0], Frame(1));
    }

    [Fact]
    public void AForcedMaterialKeepsTheBlendColourUnderARenderModeThatDarkens()
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        g.BeginMeshes();
        g.SetMaterial(new Material(ShaderBuilder.ToShader(0), null));
        g.SetBlendMode(Graphics.BLEND_COLOR, Graphics.RED);
        // A source ratio of 0 would turn the colour black if it were multiplied into the vertices.
        // With a forced material the vertex must still carry the red of the blend colour, not the
        // white of the fill.
        g.SetRenderMode(Graphics.OP_ADD, 0, 100);
        g.FillRect(0, 0, 1, 1, Graphics.WHITE);
        g.EndMeshes();

        ColorF color = g.GetMeshManager().LayerMeshes[0].Layer.Groups[0].Vertices[0].Color;
        Assert.Equal(Graphics.RED, Graphics.ColorToArgb(color));
    }

    [Fact]
    public void FontTexturesAreSharedAndExpireAfterFortyIdleFrames()
    {
        int frame = 0;
        // The cache reads its clock through this delegate, and the loop below counts with the
        // captured variable itself, so each turn moves the cache on by one frame.
        var cache = new FontTextureCache(() => frame);
        Image Find(string text) => cache.Find(new FontTextureCache.Key(text, 12, Graphics.WHITE, Bold: false), 0, 0)!;
        Image idle = Find("idle");
        Image busy = Find("busy");

        for (frame = 1; frame <= 41; frame++)
        {
            // Looking it up before the sweep renews its last use, so it stays. The idle entry was
            // last used at frame 0: at 40 it is kept, at 41 it goes.
            Assert.Same(busy, Find("busy"));
            cache.RemoveExpiredFontTextures();
            Assert.Equal(frame == 41, idle.IsDisposed);
        }
    }

    /// <summary>Past a hundred entries a miss lets the last one go only once it has been idle for six frames, one per miss.</summary>
    [Theory]
    [InlineData(5, 102)]
    [InlineData(6, 101)]
    public void ACrowdedFontTextureCacheLetsItsLastEntryGoOnlyWhenIdle(int idleFrames, int count)
    {
        int frame = 0;
        var cache = new FontTextureCache(() => frame);
        Image? Find(string text) => cache.Find(new FontTextureCache.Key(text, 12, Graphics.WHITE, Bold: false), 0, 0);
        Image? last = Find("0");
        // With "0" this makes 101 entries. The last miss already finds the cache full, but no
        // entry has been idle yet, so nothing is dropped.
        for (int i = 1; i <= 100; i++)
        {
            Find(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        frame = idleFrames;
        Find("new");

        // The new entry makes 102, or 101 if the oldest was dropped for it; the count and the
        // disposal have to agree.
        Assert.Equal((count, count == 101), (cache.Count, last!.IsDisposed));
    }

    /// <summary>
    /// An element's picture drawn into another picture, as a button on the lot's, is heard as that element's where the other
    /// reaches the screen; one that nobody owns is not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureDrawnIntoAnotherIsHeardAsItsOwnersWhereThatOneIsDrawn(bool isOwned)
    {
        var pictures = new Pictures { Current = isOwned ? "button" : null };
        var (dotted, lot) = (Image.CreateImage(8, 8, Image.Format.ARGB32), Image.CreateImage(64, 64, Image.Format.ARGB32));
        dotted.SetARGBPixels(0, 0, 8, 8, new int[64], 0);
        dotted.SetARGBPixel(2, 3, unchecked((int)0xFF000000));
        Graphics.Listener = pictures;
        try
        {
            var inside = lot.GetGraphics()!;
            inside.ResetRender();
            inside.DrawImage(dotted, 4, 6);
            // The owner is cleared before the large picture is drawn, so "button" can be reported
            // only if it was remembered when the small picture was drawn into it.
            pictures.Current = null;
            var g = new Graphics();
            g.ResetRender();
            g.DrawImage(lot, 10, 10);
        }
        finally
        {
            Graphics.Listener = null;
        }

        // Offsets add up: the area starts at (10 + 4, 10 + 6) = (14, 16), and the dot at (2, 3)
        // inside it shows at (16, 19).
        Assert.Equal(isOwned, pictures.Inked.Contains((new DrawnArea(14, 16, 22, 24), new DrawnArea(16, 19, 17, 20))));
        Assert.Equal(isOwned, pictures.Entered.OfType<HeardOnPicture>().Any(heard => Equals(heard.Owner, "button")));
    }

    /// <summary>A line that ends in a hung closing mark is heard with the columns its letters ink, as the mark's cell is mostly blank.</summary>
    [Theory]
    [InlineData("あいう！", true)]
    [InlineData("あいう", false)]
    public void ALineEndingInAHungMarkIsHeardByItsInk(string line, bool inked)
    {
        var pictures = new Pictures();
        Graphics.Listener = pictures;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            g.DrawString(line, 10, 10);
        }
        finally
        {
            Graphics.Listener = null;
        }

        var (_, area, ink) = Assert.Single(pictures.Texts);
        Assert.Equal(inked, ink is not null);
        if (ink is { } letters)
        {
            // The ink narrows the line sideways only. In a line of four equally wide characters a
            // quarter of the width is one cell, so the ink must end inside the mark's cell, at
            // least a quarter of a cell before its edge.
            Assert.Equal((area.Top, area.Bottom), (letters.Top, letters.Bottom));
            Assert.InRange(letters.Left, area.Left, area.Left + (area.Width / 8));
            Assert.InRange(letters.Right, area.Right - (area.Width / 4), area.Right - (area.Width / 16));
        }
    }

    [Fact]
    public void AShaderMadeAtRunTimeIsNamedInThePrintedLogAndItsBuilderStandsForIt()
    {
        // ShellTest turns printing off, so it has to be on before the shader is made; the restore
        // of Config afterwards undoes it.
        Config.PRINT = true;
        var builder = new ShaderBuilder();
        builder.Init(new Graphics(), null, 0.5f, false, -1, false, false, false);

        Shader shader = builder.ToShader();
        Assert.Contains("Shader built at run time: Pelko/GUI/Shape", Printed);
        // The builder equals both a shader and a bare name, and compares the whole name: leaving
        // out GUI makes it a different shader.
        Assert.Equal((true, true, false), (builder.Equals(shader), builder.Equals("Pelko/GUI/Shape"), builder.Equals("Pelko/Shape")));
    }

    /// <summary>Only a clear passes every depth; drawing and clip marking test it in the screen's pass too.</summary>
    [Theory]
    [InlineData(0x11, true, false)]
    [InlineData(0x10110, true, true)]
    [InlineData(0x200, true, false)]
    [InlineData(0x3, true, false)]
    [InlineData(0x2, true, false)]
    [InlineData(0x60000, false, true)]
    [InlineData(0x80000, false, false)]
    public void OnlyAClearSkipsTheDepthTest(int nameId, bool tests, bool writes)
    {
        // The row 0x10110, an opaque texture, writes depth where the others that test it don't. Of
        // the clears, the one named ColorDepth writes it and 0x80000 leaves it alone.
        RenderState state = ShaderBuilder.ToShader(nameId).State;
        Assert.Equal((tests, writes), (state.DepthTest, state.DepthWrite));
    }

    [Fact]
    public void AFadedStringIsRasterisedOpaqueSoItsImageServesEveryStepOfTheFade()
    {
        var g = new Graphics();
        g.ResetRender();
        g.SetColor(unchecked((int)0x40FFFFFF));
        // The image is made at alpha 0x40, yet must be the one found again at full alpha: the fade
        // is no part of what the cache looks up.
        Image faded = g.GetFontTexture("W")!;
        g.SetColor(unchecked((int)0xFFFFFFFF));

        Assert.Same(faded, g.GetFontTexture("W"));
        int[] pixels = faded.GetARGBPixels(0, 0, faded.Width, faded.Height, new int[faded.Width * faded.Height], 0)!;
        // The shift keeps the sign, so a solid pixel gives -1 until the mask turns it into 255.
        Assert.Equal(0xFF, pixels.Max(pixel => (pixel >> 24) & 0xFF));
    }

    /// <summary>A layer with nothing in it draws nothing and leaves its material to age; a merged composition passes it by.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ALayerLeftEmptyMarksNoMaterialUsedAndAMergedCompositionPassesItBy(bool skipsEmpty, int layerAfter)
    {
        var g = new Graphics(Image.CreateImage(1, 1));
        g.BeginMeshes();
        g.FillRect(0, 0, 1, 1);
        g.EndMeshes();

        Material material = g.GetMeshManager().LayerMeshes[0].Material;
        var empty = new MeshManager.LayerMesh(material, new MeshBuilder.Layer(g.GetMeshManager().GetMeshBuilder(material), 0));
        // A marker that must still be 7 after the draw, which shows that the empty layer didn't
        // count as a use of the material.
        material.NotAccessFrame = 7;
        int? lastLayer = 1;
        // lastLayer is passed by reference: an ordinary draw moves it on to this layer's 0 even
        // though nothing is drawn, while skipping leaves it at 1.
        Assert.False(empty.Draw(System.Numerics.Matrix4x4.Identity, ref lastLayer, skipsEmpty));
        Assert.Equal((7, layerAfter), (empty.Material.NotAccessFrame, lastLayer));
    }

    [Fact]
    public void AClipOutsideTheClipIsEmptyNotNegativeAndAnImageClipOpenInXIsNone()
    {
        var g = new Graphics();
        g.ResetRender();
        g.SetClip(10, 10, 20, 20);
        // The clip ends at 30, so the overlap would be 30 - 40 = -10 wide and 30 - 50 = -20 high;
        // both are held at 0.
        g.ClipRect(40, 50, 5, 5);
        Assert.Equal([40, 50, 0, 0], g.GetClip());

        // NaN marks an open direction. Open in y is accepted and leaves the x cut in force; open
        // in x, below, drops the whole image clip.
        g.SetImageClip(10, float.NaN, 50, float.NaN);
        Assert.Equal(10, g.GetImageClip()![0]);
        g.ClearImageClip();
        Assert.Null(g.GetImageClip());
        g.SetImageClip(float.NaN, 5, float.NaN, 50);
        Assert.Null(g.GetImageClip());
    }

    /// <summary>
    /// Records what the drawing code reports so that tests can read it back. Current is the owner
    /// that draws are credited to while it is set. Pictures and fills both add to Areas, so a test
    /// that expects a single area must make one such draw.
    /// </summary>
    private sealed class Pictures : IDrawListener
    {
        public List<DrawnArea> Areas { get; } = [];

        public object? Current { get; set; }

        public List<object> Entered { get; } = [];

        public void Enter(object owner) => Entered.Add(owner);

        public void Leave()
        {
        }

        public List<(string Text, DrawnArea Area, DrawnArea? Ink)> Texts { get; } = [];

        /// <summary>
        /// The overload without ink stores null, which is how a test tells which of the two was
        /// called.
        /// </summary>
        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Texts.Add((text, area, null));

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip, DrawnArea ink) => Texts.Add((text, area, ink));

        public List<(DrawnArea Area, DrawnArea Ink)> Inked { get; } = [];

        public void Picture(DrawnArea area, DrawnArea? clip) => Areas.Add(area);

        public void Picture(DrawnArea area, DrawnArea? clip, DrawnArea ink)
        {
            Areas.Add(area);
            Inked.Add((area, ink));
        }

        public List<bool> Fills { get; } = [];

        public void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque)
        {
            Areas.Add(area);
            Fills.Add(isOpaque);
        }

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }
}
