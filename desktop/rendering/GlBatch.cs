using System.Numerics;
using System.Runtime.InteropServices;
using Pelko.Engine;
using Silk.NET.OpenGL;

namespace Glimmerfold.Desktop;

/// <summary>
/// Collects draws of equal state and sends them as one. A draw may join a batch that began before others, as long as
/// it overlaps none of the draws that those others hold: draws that share no pixel give the same picture in any order.
/// </summary>
internal sealed class GlBatch(GL gl, GlPipeline pipeline) : IDisposable
{
    private readonly GlMesh mesh = new(gl);

    // The waiting batches in drawing order, and emptied ones kept with their memory for the next frame.
    private readonly List<Run> runs = [];

    /// <summary>Where each draw of the frame being replayed in parts lies on the screen, or null for a clear.</summary>
    private readonly List<PixelRect?> entryAreas = [];
    private readonly Stack<Run> spareRuns = new();
    private GlRenderTarget? target;
    private Paint current;

    /// <summary>
    /// The screen as the first <see cref="keptEntries"/> draws and clears of the last frames laid it, colour, depth and
    /// stencil, while each frame since began with the same: a frame drawn again in parts copies it into each part, in
    /// place of drawing those layers again there. The title's backdrop, its veil and its stage stay while its confetti
    /// falls over them.
    /// </summary>
    private GlRenderTarget? kept;
    private int keptEntries;

    /// <summary>The last draws of the frame being drawn that read or write its depth and its stencil; -1 for none.</summary>
    private (int Depth, int Stencil) lastUses;

    /// <summary>The least head that the frames drawn have had the same since nothing was kept, and how many they were.</summary>
    private (int Entries, int Frames) steadyHead;

    public GlRenderTarget Target
    {
        get => target ?? throw new InvalidOperationException("There is nothing to draw into.");
        set
        {
            if (target != value)
            {
                Flush();
                target = value;
            }
        }
    }

    /// <summary>Sets the paint of the triangles that follow.</summary>
    public void Use(in Paint given) => current = WithoutIdleDepthTest(given, Target);

    /// <summary>Adds triangles to the earliest batch that can take them without drawing them under a later draw that they overlap.</summary>
    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, byte source)
    {
        var bounds = ShapeBounds.Of(corners);
        int earliest = 0;
        while (earliest < runs.Count && !CanMerge(runs[earliest].Paint, current))
        {
            earliest++;
        }

        Run? chosen = null;
        for (int i = runs.Count - 1; i >= earliest; i--)
        {
            if (CanMerge(runs[i].Paint, current))
            {
                chosen = runs[i];
            }

            if (i > earliest && runs[i].Overlaps(bounds))
            {
                break;
            }
        }

        if (chosen is null)
        {
            chosen = spareRuns.TryPop(out Run? spare) ? spare : new Run();
            chosen.Paint = current;
            runs.Add(chosen);
        }
        else if (chosen.Paint.Texture is null)
        {
            chosen.Paint = current;
        }

        chosen.Add(corners, triangles, source, bounds);
    }

    /// <summary>The frame's draws into the screen, held until it is shown.</summary>
    public ScreenJournal Journal { get; } = new();

    /// <summary>Sends the waiting draws if they read a texture that is about to change.</summary>
    public void Release(GlTexture texture)
    {
        bool isWaiting = false;
        foreach (Run run in runs)
        {
            isWaiting |= run.Paint.Texture == texture;
        }

        if (isWaiting)
        {
            Flush();
        }

        Changing(texture);
        if (current.Texture == texture)
        {
            current = default;
        }
    }

    /// <summary>Sends the screen's held draws if one reads the texture, which is about to be drawn into or replaced.</summary>
    public void Changing(GlTexture texture)
    {
        if (Journal.Reads(texture))
        {
            Settle();
        }
    }

    /// <summary>Sends the screen's held draws now, as before what they read changes, and lets the rest of the frame draw at once.</summary>
    public void Settle() => Journal.Settle(Replay);

    /// <summary>Ends the screen's held frame, drawing only where it differs from the last.</summary>
    public void EndScreenFrame() => Journal.End(Replay);

    public void Flush()
    {
        bool isScreen = target == pipeline.Screen;
        foreach (Run run in runs)
        {
            if (run.Indices.Count == 0)
            {
                continue;
            }

            byte? kind = BitOperations.IsPow2(run.Kinds) ? (byte)BitOperations.Log2((uint)run.Kinds) : null;
            if (isScreen && Journal.IsHolding)
            {
                Journal.AddDraw(run.Paint, kind, CollectionsMarshal.AsSpan(run.Vertices), CollectionsMarshal.AsSpan(run.Sources), CollectionsMarshal.AsSpan(run.Indices));
                continue;
            }

            if (isScreen)
            {
                Journal.Forget();
            }
            else
            {
                Changing(Target);
                Target.Changed();
            }

            Draw(Target, run.Paint, kind, CollectionsMarshal.AsSpan(run.Vertices), CollectionsMarshal.AsSpan(run.Sources), CollectionsMarshal.AsSpan(run.Indices));
        }

        // The next flush takes them back in the same order, so that each batch finds the memory that it needed.
        for (int i = runs.Count - 1; i >= 0; i--)
        {
            runs[i].Clear();
            spareRuns.Push(runs[i]);
        }

        runs.Clear();
    }

    public void Dispose()
    {
        DropKept();
        mesh.Dispose();
    }

    private void Draw(GlRenderTarget target, in Paint paint, byte? kind, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<byte> sources, ReadOnlySpan<int> indices)
    {
        mesh.SetTriangles(vertices, indices);
        mesh.SetSources(sources);
        pipeline.Draw(target, paint, mesh, Matrix4x4.Identity, kind);
    }

    /// <summary>Lays parts of a picture into the window's own frame buffer in one draw; the corners come four to a part.</summary>
    public void LayIntoWindow(GlTexture picture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, int width, int height)
    {
        mesh.SetTriangles(corners, triangles);
        pipeline.LayIntoWindow(picture, mesh, width, height);
    }

    /// <summary>Draws a held frame into its screen, whole or only within each of the parts given.</summary>
    private void Replay(ScreenJournal.Page page, IReadOnlyList<PixelRect>? parts)
    {
        var screen = page.Screen!;
        entryAreas.Clear();
        lastUses = (-1, -1);
        var entries = CollectionsMarshal.AsSpan(page.Entries);
        for (int i = 0; i < entries.Length; i++)
        {
            ref readonly ScreenJournal.Entry entry = ref entries[i];
            entryAreas.Add(entry.Clears != 0 ? null : ScreenJournal.ToScreen(ShapeBounds.Of(page.VerticesOf(entry)), screen.Width, screen.Height) ?? default);
            var state = entry.Paint.State;
            lastUses = entry.Clears != 0 ? lastUses : (state.DepthTest || state.DepthWrite ? i : lastUses.Depth, state.Stencil != StencilMode.Ignore ? i : lastUses.Stencil);
        }

        // A frame drawn whole because what moved reached most of the screen still begins with the kept layers.
        int from = KeepHead(page, Journal.SameHead);
        if (parts is null)
        {
            if (from > 0)
            {
                CopyKept(screen, new PixelRect(0, 0, screen.Width, screen.Height));
            }

            Replay(page, screen, from, page.Entries.Count, part: null);
            return;
        }

        // The kept layers go into every part before anything is drawn there: each copy makes the software rasteriser finish all
        // that was drawn before it, and sixteen copies between the parts' draws, as under the title's confetti, cost sixteen passes
        // of all its threads a frame. The parts share no pixel, so a copy into one leaves what was drawn into another.
        if (from > 0)
        {
            for (int i = 0; i < parts.Count; i++)
            {
                CopyKept(screen, parts[i]);
            }
        }

        for (int i = 0; i < parts.Count; i++)
        {
            Replay(page, screen, from, page.Entries.Count, parts[i]);
        }
    }

    /// <summary>
    /// How many of the frame's first draws the kept picture stands for; 0 when nothing is kept. It is made for the least head
    /// that a second of frames kept alike: a piece of confetti that joins the draw of a veil now and then
    /// shortens the head for a frame, and a picture made for the longer head would be made again and again.
    /// </summary>
    private int KeepHead(ScreenJournal.Page page, int sameHead)
    {
        const int SteadyFrames = 30;
        var screen = page.Screen!;
        if (kept is not null && (sameHead < keptEntries || kept.Width != screen.Width || kept.Height != screen.Height))
        {
            DropKept();
        }

        steadyHead = sameHead > 0 && steadyHead.Frames > 0 ? (Math.Min(sameHead, steadyHead.Entries), steadyHead.Frames + 1) : (sameHead, sameHead > 0 ? 1 : 0);
        if (kept is null && steadyHead.Frames >= SteadyFrames)
        {
            if (CoversMuch(page, steadyHead.Entries))
            {
                kept = new GlRenderTarget(gl, this, screen.Width, screen.Height, TextureFormat.Rgb24);
                keptEntries = steadyHead.Entries;
                Replay(page, kept, 0, keptEntries, part: null);
            }
            else
            {
                // A head that lays too little to keep is watched afresh, should it grow.
                steadyHead = (sameHead, 1);
            }
        }

        return kept is null ? 0 : keptEntries;
    }

    /// <summary>
    /// Whether the head lays a layer of colour over at least half the screen, which is worth a picture of the screen's size. A
    /// mark in the stencil lays none: a head of clears and a clip's mark is drawn again in each part for less than the copy of
    /// a picture's depth and stencil, which makes the software rasteriser finish all that was drawn before it.
    /// </summary>
    private bool CoversMuch(ScreenJournal.Page page, int head)
    {
        var screen = page.Screen!;
        var entries = CollectionsMarshal.AsSpan(page.Entries);
        long half = (long)screen.Width * screen.Height / 2;
        for (int i = 0; i < head; i++)
        {
            if (entryAreas[i] is { } area && entries[i].Paint.State.Blend != BlendFunction.Keep && (long)area.Width * area.Height >= half)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lays the kept picture, its depth and its stencil, into a part of the screen, counted from the top left.</summary>
    private void CopyKept(GlRenderTarget screen, PixelRect part)
    {
        pipeline.Neutralize();
        kept!.BindForReading();
        screen.BindForDrawing();
        int bottom = screen.Height - part.Y - part.Height;
        pipeline.Tally?.Add(PixelTally.Kept, (long)part.Width * part.Height);
        gl.BlitFramebuffer(
            part.X, bottom, part.X + part.Width, bottom + part.Height,
            part.X, bottom, part.X + part.Width, bottom + part.Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void DropKept()
    {
        kept?.Dispose();
        (kept, keptEntries, steadyHead) = (null, 0, (0, 0));
    }

    /// <summary>Draws entries of a held frame into a target, only within the part given if any, leaving out the draws that lie wholly outside it.</summary>
    private void Replay(ScreenJournal.Page page, GlRenderTarget into, int from, int to, PixelRect? part)
    {
        pipeline.Limit = part;
        try
        {
            var entries = CollectionsMarshal.AsSpan(page.Entries);
            for (int i = from; i < to; i++)
            {
                ref readonly ScreenJournal.Entry entry = ref entries[i];
                if (entry.Clears != 0)
                {
                    if (part is null || !IsUnread(entry.Clears, i))
                    {
                        into.BindForDrawing();
                        pipeline.Clear(entry.Clears, entry.ClearColor, into.Width, into.Height);
                    }
                }
                else if (part is not { } limit || (entryAreas[i] is { } area && Meet(area, limit)))
                {
                    Draw(into, entry.Paint, entry.Kind, page.VerticesOf(entry), page.SourcesOf(entry), page.IndicesOf(entry));
                }
            }
        }
        finally
        {
            pipeline.Limit = null;
        }
    }

    /// <summary>
    /// Whether a clear of the frame's depth or stencil comes after every draw that reads or writes it, as the one before the
    /// soft keys, which use neither: in a part it would cost a draw of its own, and the next frame clears them before it
    /// reads them. Only a frame drawn again in parts leaves it out, for a frame sent early draws on at once after it.
    /// </summary>
    private bool IsUnread(ClearBuffers clears, int at) =>
        (clears & ClearBuffers.Color) == 0 && ((clears & ClearBuffers.Depth) == 0 || at > lastUses.Depth) && ((clears & ClearBuffers.Stencil) == 0 || at > lastUses.Stencil);

    private static bool Meet(PixelRect a, PixelRect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Drops the depth test of a draw that writes no depth into a target whose depth is still as cleared: the clear
    /// stands at the far end, where every fragment passes, so the test changes no pixel but would part the draw from
    /// its untested neighbours. A draw that writes depth marks the target, and later draws keep their test.
    /// </summary>
    internal static Paint WithoutIdleDepthTest(in Paint paint, GlRenderTarget target)
    {
        if (paint.State.DepthWrite)
        {
            target.IsDepthClear = false;
            return paint;
        }

        return paint.State.DepthTest && target.IsDepthClear ? paint with { State = paint.State with { DepthTest = false } } : paint;
    }

    // Draws without a texture go with any texture, and each vertex carries its own colour source.
    private static bool CanMerge(in Paint waiting, in Paint paint) =>
        (paint.Texture is null || waiting.Texture is null || (paint.Texture == waiting.Texture && paint.Tint == waiting.Tint))
        && paint.State with { Source = waiting.State.Source } == waiting.State
        && paint.Scissor == waiting.Scissor;

    /// <summary>One waiting batch: its paint, its triangles, and where its draws lie.</summary>
    private sealed class Run
    {
        /// <summary>Past this many draws a batch is taken to cover all of its area, so that a busy screen is not searched draw by draw.</summary>
        private const int TrackedShapes = 256;

        private readonly List<ShapeBounds> shapes = [];
        private ShapeBounds area = ShapeBounds.None;

        public Paint Paint { get; set; }

        public List<Vertex> Vertices { get; } = [];

        public List<byte> Sources { get; } = [];

        public List<int> Indices { get; } = [];

        /// <summary>A bit for each colour source among the vertices.</summary>
        public int Kinds { get; private set; }

        public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, byte source, in ShapeBounds bounds)
        {
            int first = Vertices.Count;
            Vertices.AddRange(corners);
            CollectionsMarshal.SetCount(Sources, Vertices.Count);
            CollectionsMarshal.AsSpan(Sources)[first..].Fill(source);
            Kinds |= 1 << source;
            foreach (int index in triangles)
            {
                Indices.Add(first + index);
            }

            area = area.Union(bounds);
            if (shapes.Count < TrackedShapes)
            {
                shapes.Add(bounds);
            }
        }

        public bool Overlaps(in ShapeBounds bounds)
        {
            if (!area.Overlaps(bounds))
            {
                return false;
            }

            if (shapes.Count >= TrackedShapes)
            {
                return true;
            }

            foreach (ShapeBounds shape in CollectionsMarshal.AsSpan(shapes))
            {
                if (shape.Overlaps(bounds))
                {
                    return true;
                }
            }

            return false;
        }

        public void Clear()
        {
            Vertices.Clear();
            Sources.Clear();
            Indices.Clear();
            shapes.Clear();
            area = ShapeBounds.None;
            Kinds = 0;
            Paint = default;
        }
    }
}
