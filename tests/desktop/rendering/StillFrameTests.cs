using System.Numerics;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop.Tests;

/// <summary>A frame draws into the screen only where it differs from the one before, and still shows what a whole draw would.</summary>
public sealed class StillFrameTests : RenderTest
{
    private enum Kept
    {
        Whole,
        Still,
        Part,
    }

    [Fact]
    public void EachFrameShowsWhatItDrewThoughOnlyItsChangesAreDrawn()
    {
        Image walker = Picture("R");
        Image mark = Picture("G");
        var (walkerAt, isMarked) = (1, false);
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            g.DrawImage(walker, walkerAt, 0);
            if (isMarked)
            {
                g.DrawImage(mark, 5, 1);
            }
        }

        (Action Change, Kept Kept, string Shown)[] frames =
        [
            (() => { }, Kept.Whole, "BRBBBBBB BBBBBBBB"),
            (() => { }, Kept.Still, "BRBBBBBB BBBBBBBB"),
            (() => walkerAt = 3, Kept.Part, "BBBRBBBB BBBBBBBB"),
            (() => isMarked = true, Kept.Part, "BBBRBBBB BBBBBGBB"),
            (() => isMarked = false, Kept.Part, "BBBRBBBB BBBBBBBB"),
            (() => walker.SetARGBPixel(0, 0, White), Kept.Part, "BBBWBBBB BBBBBBBB"),
            (() => { }, Kept.Still, "BBBWBBBB BBBBBBBB"),
        ];

        foreach (var (change, kept, shown) in frames)
        {
            change();
            var (before, calls) = (Renderer.KeptFrames, Renderer.DrawCalls);
            PixelBuffer frame = Paint(Scene);
            var after = Renderer.KeptFrames;
            Kept seen = after.Still > before.Still ? Kept.Still : after.Partial > before.Partial ? Kept.Part : Kept.Whole;
            Assert.Equal((kept, shown), (seen, Letters(frame, 8, 2)));
            Assert.Equal(kept == Kept.Still, Renderer.DrawCalls == calls);
        }
    }

    // A talk types into the draw that holds its box: each letter comes between triangles that stay, and only its own place is drawn.
    [Fact]
    public void ALetterTypedInsideADrawThatSpansTheScreenDrawsOnlyItsPlace()
    {
        Image sheet = Picture("R");
        int typed = 0;
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            g.DrawImage(sheet, 0, 0);
            for (int letter = 0; letter < typed; letter++)
            {
                g.DrawImage(sheet, 2 + letter, 1);
            }

            g.DrawImage(sheet, 63, 63);
        }

        (int Typed, Kept Kept, string Shown)[] frames =
        [
            (0, Kept.Whole, "RBBBBBBB BBBBBBBB"),
            (1, Kept.Part, "RBBBBBBB BBRBBBBB"),
            (3, Kept.Part, "RBBBBBBB BBRRRBBB"),
            (3, Kept.Still, "RBBBBBBB BBRRRBBB"),
            (1, Kept.Part, "RBBBBBBB BBRBBBBB"),
        ];

        foreach (var (count, kept, shown) in frames)
        {
            typed = count;
            var before = Renderer.KeptFrames;
            PixelBuffer frame = Paint(Scene);
            var after = Renderer.KeptFrames;
            Kept seen = after.Still > before.Still ? Kept.Still : after.Partial > before.Partial ? Kept.Part : Kept.Whole;
            Assert.Equal((kept, shown, Red), (seen, Letters(frame, 8, 2), frame.Pixels[^1]));
        }
    }

    // Confetti over the whole title, or walkers all over the lot, move in small places far apart: each is drawn again on its own,
    // not the box that spans them all, and what lies between is not drawn at all.
    [Fact]
    public void ThingsMovingFarApartDrawOnlyTheirOwnPlaces()
    {
        Image piece = Picture("R");
        int step = 0;
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            g.DrawImage(piece, 1 + step, 1);
            g.DrawImage(piece, 62, 62 - step);
        }

        Paint(Scene);
        foreach (int moved in new[] { 1, 2 })
        {
            step = moved;
            var before = Renderer.KeptFrames;
            Renderer.BeginTally();
            PixelBuffer frame = Paint(Scene);
            var (written, _, _) = Renderer.EndTally();
            Assert.Equal(before.Partial + 1, Renderer.KeptFrames.Partial);
            Assert.Equal((Red, Red), (frame.Pixels[64 + 1 + step], frame.Pixels[((62 - step) * 64) + 62]));
            Assert.Equal((Blue, Blue), (frame.Pixels[64 + step], frame.Pixels[((63 - step) * 64) + 62]));
            // Two small boxes, each a few pixels around where a piece was and is, drawn over by the fill and the piece.
            Assert.InRange(written.GetValueOrDefault("screen"), 1, 2 * 2 * 5 * 5);
        }
    }

    /// <summary>
    /// Frames that alternate between a few draws more and a few fewer, as a blinking mark makes, keep the held frames' room
    /// as it is: it neither grows from frame to frame nor is taken again.
    /// </summary>
    [Fact]
    public void FramesThatDifferALittleKeepTheirRoom()
    {
        Image piece = Picture("R");
        Image other = Picture("G");
        int frame = 0;
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            for (int i = 0; i < 40 + (frame % 2 * 7); i++)
            {
                g.DrawImage(i % 2 == 0 ? piece : other, i % 60, i / 60 * 2);
            }
        }

        for (; frame < 10; frame++)
        {
            Step(Scene);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (; frame < 60; frame++)
        {
            Step(Scene);
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256 * 1024);
    }

    /// <summary>
    /// Layers that stay under something that moves, as the title's backdrop and veil under its confetti, are kept once they
    /// have stayed a few frames: each part drawn again takes them from the kept picture and draws only what lies above them,
    /// and shows just what drawing every layer again would.
    /// </summary>
    [Fact]
    public void LayersThatStayUnderWhatMovesAreKeptNotDrawnAgain()
    {
        Image walker = Picture("R");
        int at = 1;
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            g.FillRect(0, 0, 64, 64, Graphics.GetColorOfRGB(255, 255, 255, 96));
            g.DrawImage(walker, at, 1);
            g.FillRect(0, 0, 64, 64, Graphics.GetColorOfRGB(0, 255, 0, 64));
        }

        PixelBuffer first = Paint(Scene);
        var (ground, underVeil) = (first[30, 30], first[1, 1]);
        var calls = new List<long>();
        var kept = new List<long>();
        for (at = 3; at < 50; at++)
        {
            long before = Renderer.DrawCalls;
            Renderer.BeginTally();
            PixelBuffer frame = Paint(Scene);
            var (written, _, _) = Renderer.EndTally();
            calls.Add(Renderer.DrawCalls - before);
            kept.Add(written.GetValueOrDefault(PixelTally.Kept));
            Assert.Equal((underVeil, ground, ground), (frame[at, 1], frame[at - 2, 1], frame[at + 2, 1]));
            Assert.Equal(first.Pixels.Where((_, i) => i / 64 != 1), frame.Pixels.Where((_, i) => i / 64 != 1));
        }

        // The first frames in parts draw every layer there; once the head has stayed a second, only the walker and the veil over it.
        Assert.Equal((3, 2), (calls[0], calls[^1]));
        Assert.Equal(0, kept[0]);
        Assert.InRange(kept[^1], 1, 10 * 10);
    }

    /// <summary>
    /// Two marks that change apart, a pixel apart, a bar down the screen and one across it, are two parts whose rounded edges
    /// share pixels: the kept layers go into every part before any part's draws, and a veil over both would be blended twice
    /// where they meet, unless the parts that share pixels are drawn as one. Every frame shows just what a whole draw would.
    /// </summary>
    [Fact]
    public void PartsThatShareAPixelDrawItOnceOverTheKeptLayers()
    {
        var (red, green) = (Picture("R"), Picture("G"));
        bool isRed = true;
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            g.FillRect(0, 0, 64, 64, Graphics.GetColorOfRGB(255, 255, 255, 96));
            Image mark = isRed ? red : green;
            g.DrawScaledImage(mark, 10, 0, 1, 55, 0, 0, 1, 1);
            g.DrawScaledImage(mark, 12, 27, 45, 1, 0, 0, 1, 1);
            g.FillRect(0, 0, 64, 64, Graphics.GetColorOfRGB(0, 255, 0, 64));
        }

        PixelBuffer whole = Paint(Scene);
        var (kept, wrong) = (0L, new List<string>());
        for (int frame = 1; frame < 50; frame++)
        {
            isRed = frame % 2 == 0;
            Renderer.BeginTally();
            PixelBuffer shown = Paint(Scene);
            kept = Math.Max(kept, Renderer.EndTally().Pixels.GetValueOrDefault(PixelTally.Kept));
            var unlike = Enumerable.Range(0, 64 * 64).Where(i => isRed && shown.Pixels[i] != whole.Pixels[i]).Take(3);
            wrong.AddRange(unlike.Select(i => $"{frame}:{i % 64},{i / 64}"));
        }

        Assert.Equal("", string.Join(' ', wrong));
        // Kept, and laid into a part, not the whole screen.
        Assert.InRange(kept, 1, (64 * 64) - 1);
    }

    /// <summary>
    /// A clear of the depth after the frame's last draw that reads it, as the one before the soft keys, is left out of the parts
    /// drawn again, where each part paid a draw for it; one that a later draw tests against is kept, and a band drawn behind
    /// everything before it, but after the clear, still shows over a bar that moves across it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClearOfTheDepthIsLeftOutOfPartsOnlyWhenNothingAfterItReadsIt(bool isRead)
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        void Quad(int x, int y, int width, int height, float depth, ColorF color, bool isTested, BlendFunction blend = BlendFunction.Replace)
        {
            Vertex Corner(int dx, int dy) => new(new Vector3(x + (dx * width), y + (dy * height), depth), Vector2.Zero, color);
            var state = new RenderState(ColorSource.Vertex, blend, DepthTest: isTested, DepthWrite: isTested);
            Renderer.DrawTriangles(new Paint(state), [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], corners);
        }

        int at = 1;
        void Scene(Graphics g)
        {
            Quad(0, 0, 64, 64, 1000, new(0, 0, 1, 1), isTested: true);
            // Apart from the ground, which is kept beneath it.
            Quad(at, 0, 1, 64, 500, new(1, 0, 0, 1), isTested: true, BlendFunction.Alpha);
            Renderer.Clear(ClearBuffers.Depth);
            Quad(0, 20, 64, 4, 2000, new(0, 1, 0, 1), isTested: isRead);
        }

        long cleared = 0;
        for (; at < 40; at++)
        {
            Renderer.BeginTally();
            PixelBuffer frame = Paint(Scene);
            cleared = Renderer.EndTally().Pixels.GetValueOrDefault(PixelTally.Clears);
            const int Rgb = 0xFFFFFF;
            Assert.Equal((Red & Rgb, Blue & Rgb, Green & Rgb, Green & Rgb), (frame[at, 5] & Rgb, frame[at - 1, 5] & Rgb, frame[at, 42] & Rgb, frame[at - 1, 42] & Rgb));
        }

        Assert.Equal(isRead, cleared > 0);
    }

    /// <summary>
    /// A head that lays no colour, as the clears and the clip's mark before the title's layers, is not kept: each part draws
    /// it again, where a kept picture would have to bring its stencil into every part, and the software rasteriser finishes
    /// all that was drawn before each such copy. What is shown stays as a whole draw would show it.
    /// </summary>
    [Fact]
    public void AHeadThatOnlyMarksTheStencilIsDrawnAgainNotKept()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        void Quad(int x, int width, ColorF color, RenderState state)
        {
            Vertex Corner(int dx, int dy) => new(new Vector3(x + (dx * width), dy * 64, 0), Vector2.Zero, color);
            Renderer.DrawTriangles(new Paint(state), [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], corners);
        }

        var inside = new RenderState(ColorSource.Vertex, Stencil: StencilMode.Inside);
        int at = 1;
        void Scene(Graphics g)
        {
            Quad(0, 60, new(1, 1, 1, 1), new RenderState(ColorSource.Vertex, BlendFunction.Keep, Stencil: StencilMode.Mark));
            Quad(at, 1, new(1, 0, 0, 1), inside);
            Quad(0, 64, new(0, 0, 1, 1), inside with { Blend = BlendFunction.Add });
        }

        var kept = new List<long>();
        for (; at < 50; at++)
        {
            Renderer.BeginTally();
            PixelBuffer frame = Paint(Scene);
            kept.Add(Renderer.EndTally().Pixels.GetValueOrDefault(PixelTally.Kept));
            const int Rgb = 0xFFFFFF;
            Assert.Equal(((Red | Blue) & Rgb, Blue & Rgb, Blue & Rgb, Black & Rgb), (frame[at, 1] & Rgb, frame[at - 1, 1] & Rgb, frame[at + 1, 1] & Rgb, frame[62, 1] & Rgb));
        }

        Assert.All(kept, pixels => Assert.Equal(0, pixels));
    }

    // A walker who comes on before the stage and one who comes on after it part the stage's draw from its neighbours: the stage,
    // drawn alike in both frames, is not drawn again, and only the walkers' own places are.
    [Fact]
    public void ADrawThatStaysBetweenDrawsThatComeIsNotDrawnAgain()
    {
        Image walker = Picture("R");
        Image stage = Solid(Green, 32);
        bool isWalking = false;
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            if (isWalking)
            {
                g.DrawImage(walker, 1, 1);
            }

            g.DrawImage(stage, 32, 32);
            if (isWalking)
            {
                g.DrawImage(walker, 62, 60);
            }
        }

        Paint(Scene);
        isWalking = true;
        var before = Renderer.KeptFrames;
        Renderer.BeginTally();
        PixelBuffer frame = Paint(Scene);
        var (written, _, _) = Renderer.EndTally();
        Assert.Equal(before.Partial + 1, Renderer.KeptFrames.Partial);
        Assert.Equal((Red, Red, Green, Blue), (frame.Pixels[64 + 1], frame.Pixels[(60 * 64) + 62], frame.Pixels[(60 * 64) + 61], frame.Pixels[0]));
        Assert.InRange(written.GetValueOrDefault("screen"), 1, 2 * 3 * 5 * 5);
    }

    // Confetti that falls in before the backdrop, in the same draw, shifts the backdrop's triangles by its own: the backdrop is
    // still not drawn again, only the piece that came and the one that moved.
    [Fact]
    public void APieceThatComesInsideADrawLeavesTheRestOfItUndrawn()
    {
        Image sheet = Picture("R");
        bool isFalling = false;
        void Scene(Graphics g)
        {
            g.FillRect(0, 0, 64, 64, Blue);
            if (isFalling)
            {
                g.DrawImage(sheet, 1, 1);
            }

            g.DrawScaledImage(sheet, 32, 32, 32, 32, 0, 0, 1, 1);
            g.DrawImage(sheet, isFalling ? 11 : 10, 10);
        }

        Paint(Scene);
        isFalling = true;
        Renderer.BeginTally();
        PixelBuffer frame = Paint(Scene);
        var (written, _, _) = Renderer.EndTally();
        Assert.Equal((Red, Red, Blue, Red), (frame.Pixels[64 + 1], frame.Pixels[(10 * 64) + 11], frame.Pixels[(10 * 64) + 10], frame.Pixels[(40 * 64) + 40]));
        // The two pieces lie near enough to be drawn in one box, which is still far smaller than the backdrop's 32 x 32.
        Assert.InRange(written.GetValueOrDefault("screen"), 1, 16 * 16);
    }

    // A still talk or menu costs neither the copy into the window nor the swap; what changes, or a picture the window lost, is shown.
    [Fact]
    public void OnlyAFrameThatChangedIsCopiedIntoTheWindow()
    {
        var viewport = new PixelRect(0, 0, 64, 64);
        int colour = Red;
        (Action Change, PixelRect Viewport, bool Shown)[] frames =
        [
            (() => { }, viewport, true),
            (() => { }, viewport, false),
            (() => colour = Green, viewport, true),
            (() => { }, viewport, false),
            (() => { }, viewport with { Width = 32 }, true),
            (() => { }, viewport with { Width = 32 }, false),
            (Renderer.ShowAgain, viewport with { Width = 32 }, true),
        ];

        foreach (var (change, place, isShown) in frames)
        {
            change();
            Step(g => g.FillRect(0, 0, 64, 64, colour));
            Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            Gl.ClearColor(1, 1, 1, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            Assert.Equal(isShown, Renderer.Present(place, 64, 64).HasValue);
            var corner = new PixelBuffer(1, 1);
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            Gl.ReadPixels(0, 63, 1, 1, PixelFormat.Bgra, PixelType.UnsignedByte, corner.Pixels.AsSpan());
            Assert.Equal(isShown ? colour & 0xFFFFFF : 0xFFFFFF, corner.Pixels[0] & 0xFFFFFF);
        }
    }

    // A letter typed into a talk is copied into a window that keeps its picture alone, and marks far apart each alone; a new view,
    // a lost picture or a change over most of the screen is copied whole.
    [Fact]
    public void AWindowThatKeepsItsPictureTakesOnlyWhatChanged()
    {
        Renderer.KeepsWindow = true;
        var viewport = new PixelRect(0, 0, 64, 64);
        var whole = new PixelRect(0, 0, 64, 64);
        var (markAt, farAt, ground) = (8, 60, Blue);
        (Action Change, PixelRect Viewport, PixelRect? Copied, int Written)[] frames =
        [
            (() => { }, viewport, whole, 64 * 64),
            (() => { }, viewport, null, 0),
            (() => markAt = 20, viewport, new PixelRect(7, 54, 15, 3), 15 * 3),
            // Two marks far apart: each one's patch is copied, not the box around both.
            (() => (markAt, farAt) = (2, 59), viewport, new PixelRect(1, 2, 61, 55), (21 * 3) + (4 * 3)),
            (() => ground = Green, viewport, whole, 64 * 64),
            (Renderer.ShowAgain, viewport, whole, 64 * 64),
            (() => markAt = 30, viewport with { X = 8, Width = 56 }, whole, 64 * 64),
        ];

        foreach (var (change, place, copied, count) in frames)
        {
            change();
            Step(g =>
            {
                g.FillRect(0, 0, 64, 64, ground);
                g.FillRect(markAt, 8, 1, 1, Red);
                g.FillRect(farAt, 60, 1, 1, Red);
            });
            Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            Gl.ClearColor(1, 1, 1, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            var part = Renderer.Present(place, 64, 64);
            var window = new PixelBuffer(64, 64);
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            Gl.ReadPixels(0, 0, 64, 64, PixelFormat.Bgra, PixelType.UnsignedByte, window.Pixels.AsSpan());
            int written = window.Pixels.Count(pixel => (pixel & 0xFFFFFF) != 0xFFFFFF);
            Assert.Equal((copied, count), (part, written));

            // What was copied is the screen's own pixel at the same place, many parts as well as one.
            var screen = Renderer.ReadScreen();
            var wrong = Enumerable.Range(0, 64 * 64).Where(i => (window.Pixels[i] & 0xFFFFFF) != 0xFFFFFF && place.X == 0
                && window.Pixels[i] != screen[i % 64, 63 - (i / 64)]);
            Assert.Equal("", string.Join(' ', wrong.Take(5).Select(i => $"{i % 64},{i / 64}:{window.Pixels[i]:X8}/{screen[i % 64, 63 - (i / 64)]:X8}")));
        }
    }

    // A window that keeps its picture is dragged to another size: the frames drawn before the game is told of the size
    // fill the window, whose buffers were made anew, and those after show what a whole draw would, though only a mark moves.
    // The moment the window tells of a new size, before any frame is drawn for it, it shows the last frame stretched over it,
    // with no black; while a frame is being drawn the screen holds only a part of one, and nothing is copied.
    [Fact]
    public void EveryFrameAfterTheWindowChangesSizeFillsTheWindow()
    {
        Renderer.KeepsWindow = true;
        int markAt = 4;
        ((int Width, int Height) Size, bool IsTold)[] frames =
        [
            ((240, 240), true), ((240, 240), true),
            ((320, 256), false), ((320, 256), false), ((320, 256), true), ((320, 256), true),
            ((256, 300), false), ((256, 300), true), ((256, 300), true),
            ((240, 240), false), ((240, 240), true), ((240, 240), true),
        ];

        var wrong = new List<string>();
        var told = (Width: 240, Height: 240);
        foreach (var ((width, height), isTold) in frames)
        {
            ResizeWindow(width, height, isTold);
            if (isTold && (width, height) != told)
            {
                int black = ShowResizedAndRead() is { } stretched ? stretched.Pixels.Count(pixel => pixel is not (Blue or Red)) : -1;
                if (black != 0)
                {
                    wrong.Add($"{width}x{height} as told: {(black < 0 ? "nothing shown" : $"{black} pixels not of the last frame")}");
                }

                told = (width, height);
            }

            markAt++;
            Step(g =>
            {
                g.FillRect(0, 0, Host.Current.Screen.Width, Host.Current.Screen.Height, Blue);
                g.FillRect(markAt, 8, 1, 1, Red);
            });
            PixelBuffer window = PresentAndRead((width, height));

            // Told, the window shows the frame pixel for pixel; before, the frame laid out for the last size, stretched over it.
            int mark = (8 * width) + markAt;
            int stray = window.Pixels.Count(pixel => pixel is not (Blue or Red));
            int misplaced = isTold ? Enumerable.Range(0, window.Pixels.Length).Count(i => window.Pixels[i] != (i == mark ? Red : Blue)) : 0;
            if (stray + misplaced > 0)
            {
                wrong.Add($"{width}x{height}{(isTold ? "" : " untold")}: {stray} neither ground nor mark, {misplaced} unlike a whole draw");
            }
        }

        Renderer.BeginFrame(240, 240);
        Assert.Null(ShowResizedAndRead());

        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    // The window is dragged to another size while a frame is being copied into it, after the frame looked at its size: the frame
    // just shown is copied again at once, stretched over the new size, rather than stand at the old one beside black until the
    // next frame. At the size that the frame was shown at, and while the next one is being drawn, nothing is copied.
    [Fact]
    public void AFrameShownAsTheWindowChangesSizeIsStretchedOverItAtOnce()
    {
        void Frame() => Step(g =>
        {
            g.FillRect(0, 0, Host.Current.Screen.Width, Host.Current.Screen.Height, Blue);
            g.FillRect(8, 8, 1, 1, Red);
        });

        ResizeWindow(240, 240, isTold: true);
        Frame();
        PresentAndRead((240, 240));
        ResizeWindow(320, 256, isTold: false);
        PixelBuffer? stretched = ShowAgainIfResizedAndRead((320, 256));
        Assert.NotNull(stretched);
        Assert.Equal(0, stretched.Pixels.Count(pixel => pixel is not (Blue or Red)));

        ResizeWindow(320, 256, isTold: true);
        Frame();
        PresentAndRead((320, 256));
        Assert.Null(ShowAgainIfResizedAndRead((320, 256)));

        ResizeWindow(256, 300, isTold: false);
        Renderer.BeginFrame(320, 256);
        Assert.Null(ShowAgainIfResizedAndRead((256, 300)));
    }

    // The lot is drawn anew into its picture every frame, at 1x or magnified: the screen takes it again only where it changed,
    // with what lies over it, and a picture drawn again just as it was costs the screen nothing.
    [Theory]
    [InlineData(64, 64)]
    [InlineData(32, 64)]
    public void APictureDrawnAnewEachFrameIsTakenAgainOnlyWhereItChanged(int side, int shown)
    {
        int walkerAt = 1;
        var (lot, Scene) = WalkerLot(side, shown, () => walkerAt);
        using var drawn = lot;
        int scale = shown / side;
        (int At, Kept Kept)[] frames = [(1, Kept.Whole), (1, Kept.Still), (side - 4, Kept.Part), (side - 4, Kept.Still), (3, Kept.Part)];
        foreach (var (at, kept) in frames)
        {
            walkerAt = at;
            var before = Renderer.KeptFrames;
            Renderer.BeginTally();
            PixelBuffer frame = Paint(Scene);
            var (written, _, _) = Renderer.EndTally();
            var after = Renderer.KeptFrames;
            Kept seen = after.Still > before.Still ? Kept.Still : after.Partial > before.Partial ? Kept.Part : Kept.Whole;
            int row = side / 2 * scale;
            string walkers = string.Join(',', Enumerable.Range(0, shown).Where(x => frame[x, row] == Red));
            Assert.Equal((kept, string.Join(',', Enumerable.Range(at * scale, scale)), White), (seen, walkers, frame[20, 0]));
            Assert.Equal(shown * shown, Enumerable.Range(0, shown * shown).Count(i => frame.Pixels[i] is Red or Blue or White));
            if (kept == Kept.Part)
            {
                // Around where the walker was and is, a few of the picture's squares, not the screen.
                Assert.InRange(written.GetValueOrDefault("screen"), 1, shown * shown / 2);
            }
        }
    }

    // A picture drawn anew each frame reads as the same draw for as long as its content stands, but it is never a layer to keep:
    // kept, the lot under a screen that stood still for a second stayed as it was when its camera moved.
    [Fact]
    public void APictureDrawnAnewIsNotKeptAsALayerWhenItStandsStill()
    {
        const int Side = 64;
        int walkerAt = 1;
        var (lot, Scene) = WalkerLot(Side, Side, () => walkerAt);
        using var drawn = lot;

        for (int still = 0; still < 40; still++)
        {
            Paint(Scene);
        }

        foreach (int at in new[] { Side - 4, 3 })
        {
            walkerAt = at;
            PixelBuffer frame = Paint(Scene);
            Assert.Equal(string.Join(',', Enumerable.Range(at, 1)), string.Join(',', Enumerable.Range(0, Side).Where(x => frame[x, Side / 2] == Red)));
        }
    }

    // A menu over the lot frozen under it: the lot's picture keeps what it shows, and a still frame writes no pixel in any pass,
    // not even the clear of the picture's depth and stencil, which only a draw into it would need.
    [Fact]
    public void AStillFrameOverAPictureThatKeepsWhatItShowsWritesNoPixel()
    {
        Image walker = Picture("R");
        Image label = Picture("W");
        bool isFrozen = false;
        using Offscreen lot = CreateOffscreen((g, _) =>
        {
            if (isFrozen)
            {
                return false;
            }

            g.FillRect(0, 0, 64, 64, Blue);
            g.DrawImage(walker, 3, 32);
            return true;
        });
        void Scene(Graphics g)
        {
            lot.Image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
            g.DrawImage(lot.Image, 0, 0);
            g.DrawImage(label, 20, 0);
        }

        Paint(Scene);
        isFrozen = true;
        Paint(Scene);
        Renderer.BeginTally();
        Step(Scene);
        var (written, _, _) = Renderer.EndTally();
        PixelBuffer frame = Renderer.ReadScreen();
        Assert.Equal("", string.Join(' ', written.Where(pass => pass.Value != 0).Select(pass => $"{pass.Key}:{pass.Value}")));
        Assert.Equal((Red, Blue, White), (frame[3, 32], frame[4, 32], frame[20, 0]));
    }

    /// <summary>A lot drawn anew into its picture each frame, a walker on blue, shown magnified under a label.</summary>
    private (Offscreen Lot, Action<Graphics> Scene) WalkerLot(int side, int shown, Func<int> walkerAt)
    {
        Image walker = Picture("R");
        Image label = Picture("W");
        Offscreen lot = CreateOffscreen(
            (g, _) =>
            {
                g.FillRect(0, 0, side, side, Blue);
                g.DrawImage(walker, walkerAt(), side / 2);
                return true;
            },
            side: side);
        return (lot, g =>
        {
            lot.Image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
            g.DrawScaledImage(lot.Image, -0.02f, -0.02f, shown, shown, 0, 0, side, side);
            g.DrawImage(label, 20, 0);
        }
        );
    }

    // The screen's draws of a picture are compared square by square with what it showed before: a change is found in its own square.
    [Fact]
    public void ChangesAreFoundInTheSquaresThatHoldThemAndOnlyAgainstTheVersionSeen()
    {
        var changes = new SampledChanges();
        var area = new PixelRect(4, 2, 20, 10);
        void Read(int version, Action<Span<uint>> paint)
        {
            var pixels = changes.Begin(version, area);
            pixels.Clear();
            paint(pixels);
            changes.Compare();
        }

        Read(1, _ => { });
        Assert.Null(changes.Between(0, 1));
        Read(2, _ => { });
        Assert.Empty(changes.Between(1, 2)!);
        Read(3, pixels => (pixels[(9 * 20) + 19], pixels[17]) = (1, 1));
        Assert.Equal([new PixelRect(4 + 16, 2, 4, 8), new PixelRect(4 + 16, 2 + 8, 4, 2)], changes.Between(2, 3));
        Assert.Null(changes.Between(1, 3));
        Assert.True(changes.Begin(3, area with { Width = 8 }).IsEmpty);
        Assert.NotNull(changes.Between(2, 3));
        Assert.True(changes.Begin(3, area with { Width = 40 }).IsEmpty);
        Assert.Null(changes.Between(2, 3));
    }
}
