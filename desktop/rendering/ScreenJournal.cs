using System.Runtime.InteropServices;
using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>
/// What a frame draws into the screen, held back until the frame is shown. The screen still holds the last frame's
/// pixels, so a frame that draws just what the last one drew leaves them as they are, and one that differs in a part
/// draws again only inside that part: a talk over the frozen lot then costs little more than the copy into the window.
/// </summary>
/// <remarks>
/// Anything that would change what a held draw reads, such as a texture about to be written or a letter sheet about to
/// start again, first sends the held draws as they are and lets the rest of the frame draw at once.
/// </remarks>
internal sealed class ScreenJournal
{
    // A part this large of the screen is drawn whole: the cut would save little and the search for it costs.
    private const float WholeShare = 0.75f;

    // A triangle's pixels lie within its corners' box; a pixel more on each side keeps rounding at its edges inside.
    private const int Margin = 1;

    private Page current = new();
    private Page previous = new();

    private enum State
    {
        /// <summary>Between frames, or after the frame was settled early: draws go to the screen at once.</summary>
        Idle,

        /// <summary>The frame's draws into the screen are held.</summary>
        Holding,
    }

    private State state;

    /// <summary>Why a frame was drawn whole.</summary>
    internal enum Whole
    {
        /// <summary>A texture that a held draw read was about to change, so the frame was sent as it stood.</summary>
        Settled,

        /// <summary>The screen did not show the last frame by its draws alone, as after a frame that was settled.</summary>
        Unkept,

        /// <summary>A clear came or went.</summary>
        Cleared,

        /// <summary>A texture that was drawn from had been written, and its draws cover most of the screen.</summary>
        Written,

        /// <summary>What moved covers most of the screen.</summary>
        Large,
    }

    private readonly long[] wholes = new long[Enum.GetValues<Whole>().Length];

    /// <summary>Frames shown without a pixel drawn into the screen, and frames drawn again only in part.</summary>
    public (long Still, long Partial) Kept { get; private set; }

    public bool IsHolding => state == State.Holding;

    /// <summary>Counts each time that the screen's pixels changed, so that a frame which changed none need not be shown again.</summary>
    public long Changes { get; private set; }

    /// <summary>Where the screen's pixels changed since the last <see cref="TakeDamage"/>, from its top left; null for nowhere.</summary>
    private PixelRect? damage;

    /// <summary>Whether a change since then may lie anywhere, or reached most of the screen.</summary>
    private bool isDamageWhole;

    /// <summary>Frames drawn whole, by why.</summary>
    public long WholeFrames(Whole why) => wholes[(int)why];

    /// <summary>
    /// Where the screen changed since the last call, and starts to gather again: whole when a change may lie anywhere,
    /// else the box around every part that was drawn again, or null when nothing was.
    /// </summary>
    public (bool IsWhole, PixelRect? Part) TakeDamage()
    {
        var taken = (isDamageWhole, damage);
        (isDamageWhole, damage) = (false, null);
        return taken;
    }

    private void Damage(PixelRect? area)
    {
        if (area is not { } part)
        {
            isDamageWhole = true;
        }
        else if (damage is not { } before)
        {
            damage = part;
        }
        else
        {
            int left = Math.Min(before.X, part.X), top = Math.Min(before.Y, part.Y);
            int right = Math.Max(before.X + before.Width, part.X + part.Width), bottom = Math.Max(before.Y + before.Height, part.Y + part.Height);
            damage = new PixelRect(left, top, right - left, bottom - top);
        }
    }

    /// <summary>Begins to hold the frame's draws into this screen.</summary>
    public void Begin(GlRenderTarget screen)
    {
        current.Clear(screen);
        state = State.Holding;
    }

    public void AddClear(ClearBuffers buffers, ColorF color) => current.Entries.Add(new Entry(default, null, 0, 0, 0, 0, 0, buffers, color));

    public void AddDraw(in Paint paint, byte? kind, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<byte> sources, ReadOnlySpan<int> indices)
    {
        var entry = new Entry(paint, kind, (paint.Texture as GlTexture)?.Version ?? 0, current.Vertices.Count, vertices.Length, current.Indices.Count, indices.Length, 0, default);
        current.Vertices.AddRange(vertices);
        current.Sources.AddRange(sources);
        current.Indices.AddRange(indices);
        current.Entries.Add(entry);
    }

    /// <summary>Whether a held draw reads the texture.</summary>
    public bool Reads(GlTexture texture)
    {
        if (state != State.Holding)
        {
            return false;
        }

        foreach (ref readonly Entry entry in CollectionsMarshal.AsSpan(current.Entries))
        {
            if (entry.Paint.Texture == texture)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sends the held draws whole and lets the rest of the frame draw at once; the next frame is then drawn whole.</summary>
    public void Settle(Action<Page, PixelRect?> draw)
    {
        if (state == State.Holding)
        {
            state = State.Idle;
            draw(current, null);
            Changes++;
            Damage(null);
            wholes[(int)Whole.Settled]++;
            current.IsWhole = false;
            Turn();
        }
    }

    /// <summary>A draw went to the screen outside the held frame, so that what it holds is no longer the last frame's picture.</summary>
    public void Forget()
    {
        Changes++;
        Damage(null);
        previous.IsWhole = false;
        current.IsWhole = false;
    }

    /// <summary>Ends the held frame: draws what differs from the last frame, and keeps the frame to compare the next with.</summary>
    public void End(Action<Page, PixelRect?> draw)
    {
        if (state != State.Holding)
        {
            return;
        }

        state = State.Idle;
        var changed = Changed(previous, current, out Whole why);
        if (changed is { } area)
        {
            bool isWhole = area.Width * area.Height >= WholeShare * current.Screen!.Width * current.Screen.Height;
            draw(current, isWhole ? null : area);
            Changes++;
            Damage(isWhole ? null : area);
            Kept = isWhole ? Kept : (Kept.Still, Kept.Partial + 1);
            wholes[(int)why] += isWhole ? 1 : 0;
        }
        else
        {
            Kept = (Kept.Still + 1, Kept.Partial);
        }

        current.IsWhole = true;
        Turn();
    }

    /// <summary>
    /// The frame just ended is kept to compare the next with, and the page it replaces takes the next frame, grown now to
    /// the same size so that a frame like the last allocates nothing.
    /// </summary>
    private void Turn()
    {
        (previous, current) = (current, previous);
        current.Reserve(previous);
    }

    /// <summary>The part of the screen, from its top left, where the two frames may differ; null when they draw the same.</summary>
    /// <remarks>
    /// Draws are paired from both ends, so that a draw that comes or goes between others, as a mark that blinks, costs
    /// only its own place: outside every changed draw's box, both frames lay the same draws in the same order.
    /// </remarks>
    internal static PixelRect? Changed(Page before, Page after) => Changed(before, after, out _);

    private static PixelRect? Changed(Page before, Page after, out Whole why)
    {
        var screen = after.Screen!;
        var whole = new PixelRect(0, 0, screen.Width, screen.Height);
        why = Whole.Unkept;
        if (!before.IsWhole || before.Screen != screen)
        {
            return whole;
        }

        ReadOnlySpan<Entry> old = CollectionsMarshal.AsSpan(before.Entries);
        ReadOnlySpan<Entry> now = CollectionsMarshal.AsSpan(after.Entries);
        int head = 0;
        while (head < old.Length && head < now.Length && Pairs(before, old[head], after, now[head]))
        {
            head++;
        }

        int tail = 0;
        while (tail < old.Length - head && tail < now.Length - head && Pairs(before, old[^(tail + 1)], after, now[^(tail + 1)]))
        {
            tail++;
        }

        var bounds = ShapeBounds.None;
        for (int i = 0; i < head + tail; i++)
        {
            var (was, @is) = i < head ? (old[i], now[i]) : (old[^(i - head + 1)], now[^(i - head + 1)]);
            if (was.Clears == 0)
            {
                bounds = bounds.Union(Differences(before, was, after, @is));
            }
        }

        why = Whole.Cleared;
        if (!AddUnpaired(before, old[head..^tail], ref bounds) || !AddUnpaired(after, now[head..^tail], ref bounds))
        {
            return whole;
        }

        bool isWritten = head < old.Length - tail && head < now.Length - tail
            && (Pairs(before, old[head], after, now[head] with { Version = old[head].Version })
                || Pairs(before, old[^(tail + 1)], after, now[^(tail + 1)] with { Version = old[^(tail + 1)].Version }));
        why = isWritten ? Whole.Written : Whole.Large;

        return bounds == ShapeBounds.None ? null : ToScreen(bounds, screen.Width, screen.Height);
    }

    /// <summary>Adds the boxes of draws that have no partner in the other frame; false for a clear, which reaches everywhere.</summary>
    private static bool AddUnpaired(Page page, ReadOnlySpan<Entry> unpaired, ref ShapeBounds bounds)
    {
        foreach (ref readonly Entry entry in unpaired)
        {
            if (entry.Clears != 0)
            {
                return false;
            }

            bounds = bounds.Union(ShapeBounds.Of(page.VerticesOf(entry)));
        }

        return true;
    }

    /// <summary>Whether two draws differ at most in their triangles, or two clears are the same.</summary>
    private static bool Pairs(Page before, in Entry old, Page after, in Entry now) =>
        old.Clears == now.Clears && old.ClearColor == now.ClearColor && old.Paint == now.Paint && old.Kind == now.Kind && old.Version == now.Version;

    /// <summary>Where two paired draws may differ.</summary>
    /// <remarks>
    /// Draws of the same triangles are told apart by their moved corners. A talk lays each letter that it types into
    /// the draw that holds the box around it: then the triangles that come before and after the new ones in both draw
    /// as they did, and only those between, in either draw, may draw anew.
    /// </remarks>
    private static ShapeBounds Differences(Page before, in Entry old, Page after, in Entry now)
    {
        ReadOnlySpan<Vertex> was = before.VerticesOf(old), @is = after.VerticesOf(now);
        ReadOnlySpan<int> wasIndices = before.IndicesOf(old), isIndices = after.IndicesOf(now);
        ReadOnlySpan<byte> wasSources = before.SourcesOf(old), isSources = after.SourcesOf(now);
        if (was.Length == @is.Length && wasIndices.SequenceEqual(isIndices) && wasSources.SequenceEqual(isSources))
        {
            return MemoryMarshal.AsBytes(was).SequenceEqual(MemoryMarshal.AsBytes(@is)) ? ShapeBounds.None : MovedTriangles(was, @is, isIndices);
        }

        int shortest = Math.Min(wasIndices.Length, isIndices.Length);
        int head = 0;
        while (head + 3 <= shortest && SameTriangle(before, old, head, after, now, head))
        {
            head += 3;
        }

        int tail = 0;
        while (head + tail + 3 <= shortest && SameTriangle(before, old, wasIndices.Length - tail - 3, after, now, isIndices.Length - tail - 3))
        {
            tail += 3;
        }

        return Triangles(was, wasIndices[head..^tail]).Union(Triangles(@is, isIndices[head..^tail]));
    }

    /// <summary>The box around every triangle that has a corner that changed, where it was and where it is.</summary>
    private static ShapeBounds MovedTriangles(ReadOnlySpan<Vertex> old, ReadOnlySpan<Vertex> now, ReadOnlySpan<int> indices)
    {
        var bounds = ShapeBounds.None;
        for (int first = 0; first + 2 < indices.Length; first += 3)
        {
            int a = indices[first], b = indices[first + 1], c = indices[first + 2];
            if (old[a] != now[a] || old[b] != now[b] || old[c] != now[c])
            {
                bounds = bounds.Union(ShapeBounds.Of([old[a], old[b], old[c], now[a], now[b], now[c]]));
            }
        }

        return bounds;
    }

    /// <summary>Whether the triangle that starts at each index of the two draws has the same corners.</summary>
    private static bool SameTriangle(Page before, in Entry old, int wasFirst, Page after, in Entry now, int isFirst)
    {
        ReadOnlySpan<Vertex> was = before.VerticesOf(old), @is = after.VerticesOf(now);
        ReadOnlySpan<byte> wasSources = before.SourcesOf(old), isSources = after.SourcesOf(now);
        ReadOnlySpan<int> wasIndices = before.IndicesOf(old), isIndices = after.IndicesOf(now);
        for (int corner = 0; corner < 3; corner++)
        {
            int wasCorner = wasIndices[wasFirst + corner], isCorner = isIndices[isFirst + corner];
            if (was[wasCorner] != @is[isCorner] || wasSources[wasCorner] != isSources[isCorner])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The box around the triangles.</summary>
    private static ShapeBounds Triangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var bounds = ShapeBounds.None;
        for (int first = 0; first + 2 < indices.Length; first += 3)
        {
            bounds = bounds.Union(ShapeBounds.Of([vertices[indices[first]], vertices[indices[first + 1]], vertices[indices[first + 2]]]));
        }

        return bounds;
    }

    /// <summary>From the device's pixels, counted from the bottom, to whole pixels from the top left, within the screen.</summary>
    private static PixelRect? ToScreen(in ShapeBounds bounds, int width, int height)
    {
        int left = Math.Max(0, (int)MathF.Floor(bounds.MinX) - Margin);
        int right = Math.Min(width, (int)MathF.Ceiling(bounds.MaxX) + Margin);
        int top = Math.Max(0, height - ((int)MathF.Ceiling(bounds.MaxY) + Margin));
        int bottom = Math.Min(height, height - ((int)MathF.Floor(bounds.MinY) - Margin));
        return right > left && bottom > top ? new PixelRect(left, top, right - left, bottom - top) : null;
    }

    /// <summary>One draw or clear of a frame, and where its vertices and indices lie in the page.</summary>
    internal readonly record struct Entry(Paint Paint, byte? Kind, int Version, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount, ClearBuffers Clears, ColorF ClearColor);

    /// <summary>A frame's draws into the screen, in order.</summary>
    internal sealed class Page
    {
        public List<Entry> Entries { get; } = [];

        public List<Vertex> Vertices { get; } = [];

        public List<byte> Sources { get; } = [];

        public List<int> Indices { get; } = [];

        public GlRenderTarget? Screen { get; private set; }

        /// <summary>Whether the screen came to show this frame by its draws alone, so that the next can be compared with it.</summary>
        public bool IsWhole { get; set; }

        public ReadOnlySpan<Vertex> VerticesOf(in Entry entry) => CollectionsMarshal.AsSpan(Vertices).Slice(entry.FirstVertex, entry.VertexCount);

        public ReadOnlySpan<byte> SourcesOf(in Entry entry) => CollectionsMarshal.AsSpan(Sources).Slice(entry.FirstVertex, entry.VertexCount);

        public ReadOnlySpan<int> IndicesOf(in Entry entry) => CollectionsMarshal.AsSpan(Indices).Slice(entry.FirstIndex, entry.IndexCount);

        public void Reserve(Page other)
        {
            Entries.EnsureCapacity(other.Entries.Capacity);
            Vertices.EnsureCapacity(other.Vertices.Capacity);
            Sources.EnsureCapacity(other.Sources.Capacity);
            Indices.EnsureCapacity(other.Indices.Capacity);
        }

        public void Clear(GlRenderTarget screen)
        {
            Entries.Clear();
            Vertices.Clear();
            Sources.Clear();
            Indices.Clear();
            Screen = screen;
            IsWhole = false;
        }
    }
}
