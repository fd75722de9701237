using System.Buffers;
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

    /// <summary>
    /// At most this many parts of the screen are drawn again apart: confetti over the whole title or walkers all over the lot
    /// redraw only around each, where one box around them all would be the whole screen.
    /// </summary>
    private const int MostParts = 16;

    /// <summary>Two parts nearer than this many pixels in area lost to their joint box are drawn as one, which saves a pass over the frame's draws.</summary>
    private const float JoinSlack = 48 * 48;

    private Page current = new();
    private Page previous = new();
    private readonly ChangedParts changes = new(MostParts, JoinSlack);
    private readonly List<PixelRect> changedRects = new(MostParts);
    private readonly List<int> alignment = [];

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

    /// <summary>The frame that the screen showed before the one being ended, while it is compared with.</summary>
    public Page Previous => previous;

    /// <summary>Counts each time that the screen's pixels changed, so that a frame which changed none need not be shown again.</summary>
    public long Changes { get; private set; }

    /// <summary>Where the screen's pixels changed since the last <see cref="TakeDamage"/>, from its top left; null for nowhere.</summary>
    private PixelRect? damage;

    /// <summary>Whether a change since then may lie anywhere, or reached most of the screen.</summary>
    private bool isDamageWhole;

    /// <summary>Frames drawn whole, by why.</summary>
    public long WholeFrames(Whole why) => wholes[(int)why];

    /// <summary>
    /// How many of the frame being ended begin just as the last one began, draw for draw, so that what they laid down
    /// can be kept; 0 when the last frame cannot be compared with.
    /// </summary>
    public int SameHead { get; private set; }

    /// <summary>
    /// Where the screen changed since the last call, and starts to gather again: whole when a change may lie anywhere,
    /// else the box around every part that was drawn again, or null when nothing was, and those parts themselves, which
    /// stay as they are until the next call.
    /// </summary>
    public (bool IsWhole, PixelRect? Part, IReadOnlyList<PixelRect> Parts) TakeDamage()
    {
        shownParts.Clear();
        shownParts.AddRange(damageParts);
        var taken = (isDamageWhole, damage, (IReadOnlyList<PixelRect>)shownParts);
        (isDamageWhole, damage) = (false, null);
        damageParts.Clear();
        return taken;
    }

    /// <summary>The parts drawn again since the last <see cref="TakeDamage"/>, while there are few; else the box around them alone.</summary>
    private readonly List<PixelRect> damageParts = new(MostParts + 1);
    private readonly List<PixelRect> shownParts = new(MostParts + 1);

    private void Damage(PixelRect? area)
    {
        if (area is { } drawn)
        {
            damageParts.Add(drawn);
        }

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
            if (damageParts.Count > MostParts)
            {
                damageParts.Clear();
                damageParts.Add(damage.Value);
            }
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
    public void Settle(Action<Page, IReadOnlyList<PixelRect>?> draw)
    {
        if (state == State.Holding)
        {
            state = State.Idle;
            SameHead = 0;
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
    public void End(Action<Page, IReadOnlyList<PixelRect>?> draw)
    {
        if (state != State.Holding)
        {
            return;
        }

        state = State.Idle;
        NoteSampledTargets(current);
        if (Changed(previous, current, changes, changedRects, alignment, out Whole why))
        {
            long area = 0;
            foreach (var part in changedRects)
            {
                area += (long)part.Width * part.Height;
            }

            bool isWhole = area >= WholeShare * current.Screen!.Width * current.Screen.Height;
            SameHead = CountSameHead(previous, current);
            draw(current, isWhole ? null : changedRects);
            Changes++;
            if (isWhole || changedRects.Count == 0)
            {
                Damage(null);
            }
            else
            {
                // The window is shown again around every part drawn again, as one box.
                foreach (var part in changedRects)
                {
                    Damage(part);
                }
            }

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

    private static int CountSameHead(Page before, Page after)
    {
        if (!before.IsWhole || before.Screen != after.Screen)
        {
            return 0;
        }

        ReadOnlySpan<Entry> old = CollectionsMarshal.AsSpan(before.Entries), now = CollectionsMarshal.AsSpan(after.Entries);
        int same = 0;
        // A picture drawn anew reads as the same draw, but what it shows moves on: it ends the head that may be kept.
        while (same < old.Length && same < now.Length && old[same].Version == now[same].Version && Pairs(before, old[same], after, now[same])
            && IsDrawnAlike(before, old[same], after, now[same]))
        {
            same++;
        }

        return same;
    }

    private static bool IsDrawnAlike(Page before, in Entry old, Page after, in Entry now) =>
        MemoryMarshal.AsBytes(before.VerticesOf(old)).SequenceEqual(MemoryMarshal.AsBytes(after.VerticesOf(now)))
        && before.IndicesOf(old).SequenceEqual(after.IndicesOf(now)) && before.SourcesOf(old).SequenceEqual(after.SourcesOf(now));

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
    internal static List<PixelRect>? Changed(Page before, Page after)
    {
        var rects = new List<PixelRect>();
        return Changed(before, after, new ChangedParts(MostParts, JoinSlack), rects, [], out _) ? rects : null;
    }

    /// <summary>Fills the parts of the screen, from its top left, where the two frames may differ; false when they draw the same.</summary>
    private static bool Changed(Page before, Page after, ChangedParts bounds, List<PixelRect> rects, List<int> alignment, out Whole why)
    {
        var screen = after.Screen!;
        rects.Clear();
        bounds.Clear();
        why = Whole.Unkept;
        if (!before.IsWhole || before.Screen != screen)
        {
            rects.Add(new PixelRect(0, 0, screen.Width, screen.Height));
            return true;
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

        for (int i = 0; i < head + tail; i++)
        {
            var (was, @is) = i < head ? (old[i], now[i]) : (old[^(i - head + 1)], now[^(i - head + 1)]);
            if (was.Clears == 0)
            {
                AddDifferences(before, was, after, @is, bounds);
            }
        }

        why = Whole.Cleared;
        if (!AddMiddle(before, old[head..^tail], after, now[head..^tail], bounds, alignment))
        {
            rects.Add(new PixelRect(0, 0, screen.Width, screen.Height));
            return true;
        }

        bool isWritten = head < old.Length - tail && head < now.Length - tail
            && (Pairs(before, old[head], after, now[head] with { Version = old[head].Version })
                || Pairs(before, old[^(tail + 1)], after, now[^(tail + 1)] with { Version = old[^(tail + 1)].Version }));
        why = isWritten ? Whole.Written : Whole.Large;

        foreach (var part in bounds.Boxes)
        {
            if (ToScreen(part, screen.Width, screen.Height) is { } rect)
            {
                rects.Add(rect);
            }
        }

        JoinOverlapping(rects);
        return rects.Count > 0;
    }

    /// <summary>
    /// Joins the parts that share a pixel, as two boxes apart by less than their rounding do, so that no pixel is drawn in two
    /// parts: a part's draws are laid over what the part before it left there, and a veil would be blended twice.
    /// </summary>
    private static void JoinOverlapping(List<PixelRect> rects)
    {
        for (int i = 0; i < rects.Count; i++)
        {
            for (int j = i + 1; j < rects.Count; j++)
            {
                if (Overlap(rects[i], rects[j]))
                {
                    PixelRect a = rects[i], b = rects[j];
                    int left = Math.Min(a.X, b.X), top = Math.Min(a.Y, b.Y);
                    rects[i] = new PixelRect(left, top, Math.Max(a.X + a.Width, b.X + b.Width) - left, Math.Max(a.Y + a.Height, b.Y + b.Height) - top);
                    rects.RemoveAt(j);
                    // The joint part may now meet one that was looked at already.
                    j = i;
                }
            }
        }
    }

    private static bool Overlap(in PixelRect a, in PixelRect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Adds where the draws between the frames' paired ends differ. A walker who comes on cuts the draw of its sheet in two around
    /// the stage's: the draws that both frames still make alike, in the same order, are paired across what came or went, so that
    /// only the new and the lost ones and the paired ones' own changes count. False for a clear without a partner.
    /// </summary>
    private static bool AddMiddle(Page before, ReadOnlySpan<Entry> old, Page after, ReadOnlySpan<Entry> now, ChangedParts bounds, List<int> longest)
    {
        // Beyond this the search costs more than drawing what lies between.
        const int MostCells = 64 * 64;
        if (old.Length == 0 || now.Length == 0 || (old.Length + 1) * (now.Length + 1) > MostCells)
        {
            return AddUnpaired(before, old, bounds) && AddUnpaired(after, now, bounds);
        }

        // The longest run of pairs in order, from each pair of places to the ends.
        int width = now.Length + 1;
        longest.Clear();
        for (int cell = 0; cell < (old.Length + 1) * width; cell++)
        {
            longest.Add(0);
        }

        for (int i = old.Length - 1; i >= 0; i--)
        {
            for (int j = now.Length - 1; j >= 0; j--)
            {
                longest[(i * width) + j] = Pairs(before, old[i], after, now[j])
                    ? longest[((i + 1) * width) + j + 1] + 1
                    : Math.Max(longest[((i + 1) * width) + j], longest[(i * width) + j + 1]);
            }
        }

        int was = 0, @is = 0;
        while (was < old.Length && @is < now.Length)
        {
            if (Pairs(before, old[was], after, now[@is]) && longest[(was * width) + @is] == longest[((was + 1) * width) + @is + 1] + 1)
            {
                if (old[was].Clears == 0)
                {
                    AddDifferences(before, old[was], after, now[@is], bounds);
                }

                (was, @is) = (was + 1, @is + 1);
            }
            else if (longest[((was + 1) * width) + @is] >= longest[(was * width) + @is + 1])
            {
                if (!AddUnpaired(before, old.Slice(was++, 1), bounds))
                {
                    return false;
                }
            }
            else if (!AddUnpaired(after, now.Slice(@is++, 1), bounds))
            {
                return false;
            }
        }

        return AddUnpaired(before, old[was..], bounds) && AddUnpaired(after, now[@is..], bounds);
    }

    /// <summary>Adds the boxes of draws that have no partner in the other frame; false for a clear, which reaches everywhere.</summary>
    private static bool AddUnpaired(Page page, ReadOnlySpan<Entry> unpaired, ChangedParts bounds)
    {
        foreach (ref readonly Entry entry in unpaired)
        {
            if (entry.Clears != 0)
            {
                return false;
            }

            AddTriangles(page.VerticesOf(entry), page.IndicesOf(entry), bounds);
        }

        return true;
    }

    /// <summary>Whether two draws differ at most in their triangles and in the known changes of what they read, or two clears are the same.</summary>
    private static bool Pairs(Page before, in Entry old, Page after, in Entry now) =>
        old.Clears == now.Clears && old.ClearColor == now.ClearColor && old.Paint == now.Paint && old.Kind == now.Kind
        && (old.Version == now.Version || SampledChangesOf(old, now) is not null);

    /// <summary>Where the target that both draws read changed between them, when it is known.</summary>
    private static List<PixelRect>? SampledChangesOf(in Entry old, in Entry now) =>
        (now.Paint.Texture as GlRenderTarget)?.Sampled?.Between(old.Version, now.Version);

    /// <summary>
    /// Has each target that the frame's draws read, as the lot's picture, compared with what the last frame read of it, so
    /// that a draw of it pairs with the last frame's and only the places where it changed are drawn again.
    /// </summary>
    private static void NoteSampledTargets(Page page)
    {
        foreach (ref readonly Entry entry in CollectionsMarshal.AsSpan(page.Entries))
        {
            if (entry.Clears == 0 && entry.Paint.Texture is GlRenderTarget target && target != page.Screen && target.Version == entry.Version
                && SampledArea(page.VerticesOf(entry), target) is { } area)
            {
                target.NoteSampled(area);
            }
        }
    }

    /// <summary>The target's pixels that the draw's corners span, a pixel more on each side for a smooth filter, rows from the bottom.</summary>
    private static PixelRect? SampledArea(ReadOnlySpan<Vertex> corners, GlTexture texture)
    {
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        foreach (ref readonly Vertex corner in corners)
        {
            (left, right) = (Math.Min(left, corner.TexCoord.X), Math.Max(right, corner.TexCoord.X));
            (bottom, top) = (Math.Min(bottom, corner.TexCoord.Y), Math.Max(top, corner.TexCoord.Y));
        }

        int x = Math.Max(0, (int)MathF.Floor(left * texture.Width) - 1), y = Math.Max(0, (int)MathF.Floor(bottom * texture.Height) - 1);
        int x2 = Math.Min(texture.Width, (int)MathF.Ceiling(right * texture.Width) + 1), y2 = Math.Min(texture.Height, (int)MathF.Ceiling(top * texture.Height) + 1);
        return x2 > x && y2 > y ? new PixelRect(x, y, x2 - x, y2 - y) : null;
    }

    /// <summary>
    /// Adds where a draw of a target shows the places that changed in it, mapped through its corners, each a pixel of the
    /// target wider for a smooth filter; the whole draw when its corners are not an upright picture of the target.
    /// </summary>
    private static void AddSampledChanges(ReadOnlySpan<Vertex> corners, GlTexture texture, List<PixelRect> changed, ChangedParts bounds)
    {
        var whole = ShapeBounds.Of(corners);
        if (!TexelMap.TryOf(corners, out var map))
        {
            bounds.Add(whole);
            return;
        }

        foreach (var part in changed)
        {
            float x1 = map.XOf((part.X - 1f) / texture.Width), x2 = map.XOf((part.X + part.Width + 1f) / texture.Width);
            float y1 = map.YOf((part.Y - 1f) / texture.Height), y2 = map.YOf((part.Y + part.Height + 1f) / texture.Height);
            var box = new ShapeBounds(Math.Max(whole.MinX, Math.Min(x1, x2)), Math.Max(whole.MinY, Math.Min(y1, y2)), Math.Min(whole.MaxX, Math.Max(x1, x2)), Math.Min(whole.MaxY, Math.Max(y1, y2)));
            bounds.Add(box);
        }
    }

    /// <summary>Where in the screen an upright, unturned picture puts each place of the texture that it shows.</summary>
    private readonly record struct TexelMap(float X, float U, float ScaleX, float Y, float V, float ScaleY)
    {
        // Corners are placed to a fraction of a pixel; further off, they are not one upright picture.
        private const float Slack = 0.01f;

        public float XOf(float u) => X + ((u - U) * ScaleX);

        public float YOf(float v) => Y + ((v - V) * ScaleY);

        public static bool TryOf(ReadOnlySpan<Vertex> corners, out TexelMap map)
        {
            const int QuadCorners = 4;
            map = default;
            if (corners.Length != QuadCorners)
            {
                return false;
            }

            var first = corners[0];
            float scaleX = 0, scaleY = 0;
            foreach (ref readonly Vertex corner in corners)
            {
                scaleX = corner.TexCoord.X != first.TexCoord.X ? (corner.Position.X - first.Position.X) / (corner.TexCoord.X - first.TexCoord.X) : scaleX;
                scaleY = corner.TexCoord.Y != first.TexCoord.Y ? (corner.Position.Y - first.Position.Y) / (corner.TexCoord.Y - first.TexCoord.Y) : scaleY;
            }

            map = new TexelMap(first.Position.X, first.TexCoord.X, scaleX, first.Position.Y, first.TexCoord.Y, scaleY);
            if (scaleX == 0 || scaleY == 0)
            {
                return false;
            }

            foreach (ref readonly Vertex corner in corners)
            {
                if (Math.Abs(map.XOf(corner.TexCoord.X) - corner.Position.X) > Slack || Math.Abs(map.YOf(corner.TexCoord.Y) - corner.Position.Y) > Slack)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Where two paired draws may differ.</summary>
    /// <remarks>
    /// Draws of the same triangles are told apart by their moved corners. A talk lays each letter that it types into
    /// the draw that holds the box around it: then the triangles that come before and after the new ones in both draw
    /// as they did, and only those between, in either draw, may draw anew.
    /// </remarks>
    private static void AddDifferences(Page before, in Entry old, Page after, in Entry now, ChangedParts bounds)
    {
        ReadOnlySpan<Vertex> was = before.VerticesOf(old), @is = after.VerticesOf(now);
        ReadOnlySpan<int> wasIndices = before.IndicesOf(old), isIndices = after.IndicesOf(now);
        ReadOnlySpan<byte> wasSources = before.SourcesOf(old), isSources = after.SourcesOf(now);
        if (old.Version != now.Version && SampledChangesOf(old, now) is { } sampled)
        {
            AddSampledChanges(@is, (GlTexture)now.Paint.Texture!, sampled, bounds);
        }

        if (was.Length == @is.Length && wasIndices.SequenceEqual(isIndices) && wasSources.SequenceEqual(isSources))
        {
            if (!MemoryMarshal.AsBytes(was).SequenceEqual(MemoryMarshal.AsBytes(@is)))
            {
                AddMovedTriangles(was, @is, isIndices, bounds);
            }

            return;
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

        AddMiddleTriangles(before, old, head, wasIndices.Length - tail, after, now, isIndices.Length - tail, bounds);
    }

    /// <summary>
    /// Adds where the triangles between the paired ends of two draws differ. A piece of confetti that falls in or out shifts the
    /// triangles after it by its own: the ones before the place where the two draws part are paired from the front, those after it
    /// from the back, at the place that leaves the fewest pairs unlike, so that the backdrop in the same draw is not counted as moved.
    /// </summary>
    /// <remarks>Any pairing in order is sound: outside the boxes of the unlike pairs and of the triangles left over, both frames lay the same triangles in the same order.</remarks>
    private static void AddMiddleTriangles(Page before, in Entry old, int start, int wasEnd, Page after, in Entry now, int isEnd, ChangedParts bounds)
    {
        ReadOnlySpan<Vertex> was = before.VerticesOf(old), @is = after.VerticesOf(now);
        ReadOnlySpan<int> wasIndices = before.IndicesOf(old), isIndices = after.IndicesOf(now);
        int paired = Math.Min(wasEnd - start, isEnd - start) / 3;
        int[] unlike = ArrayPool<int>.Shared.Rent((paired + 1) * 2);
        try
        {
            // Unlike pairs among the first k from the front, and among the last k from the back.
            Span<int> front = unlike.AsSpan(0, paired + 1), back = unlike.AsSpan(paired + 1, paired + 1);
            front[0] = back[0] = 0;
            for (int k = 0; k < paired; k++)
            {
                front[k + 1] = front[k] + (SameTriangle(before, old, start + (3 * k), after, now, start + (3 * k)) ? 0 : 1);
                back[k + 1] = back[k] + (SameTriangle(before, old, wasEnd - (3 * (k + 1)), after, now, isEnd - (3 * (k + 1))) ? 0 : 1);
            }

            int split = 0;
            for (int k = 1; k <= paired; k++)
            {
                split = front[k] + back[paired - k] < front[split] + back[paired - split] ? k : split;
            }

            for (int k = 0; k < paired; k++)
            {
                var (wasFirst, isFirst) = k < split ? (start + (3 * k), start + (3 * k)) : (wasEnd - (3 * (paired - k)), isEnd - (3 * (paired - k)));
                if (!SameTriangle(before, old, wasFirst, after, now, isFirst))
                {
                    AddTriangles(was, wasIndices.Slice(wasFirst, 3), bounds);
                    AddTriangles(@is, isIndices.Slice(isFirst, 3), bounds);
                }
            }

            // What one draw has beyond the pairs, at the place where they part.
            int rest = 3 * split, backPaired = 3 * (paired - split);
            AddTriangles(was, wasIndices[(start + rest)..(wasEnd - backPaired)], bounds);
            AddTriangles(@is, isIndices[(start + rest)..(isEnd - backPaired)], bounds);
        }
        finally
        {
            ArrayPool<int>.Shared.Return(unlike);
        }
    }

    /// <summary>Adds each triangle that has a corner that changed, where it was and where it is.</summary>
    private static void AddMovedTriangles(ReadOnlySpan<Vertex> old, ReadOnlySpan<Vertex> now, ReadOnlySpan<int> indices, ChangedParts bounds)
    {
        for (int first = 0; first + 2 < indices.Length; first += 3)
        {
            int a = indices[first], b = indices[first + 1], c = indices[first + 2];
            if (old[a] != now[a] || old[b] != now[b] || old[c] != now[c])
            {
                bounds.Add(ShapeBounds.Of([old[a], old[b], old[c]]));
                bounds.Add(ShapeBounds.Of([now[a], now[b], now[c]]));
            }
        }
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

    /// <summary>Adds the box around each of the triangles.</summary>
    private static void AddTriangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ChangedParts bounds)
    {
        for (int first = 0; first + 2 < indices.Length; first += 3)
        {
            bounds.Add(ShapeBounds.Of([vertices[indices[first]], vertices[indices[first + 1]], vertices[indices[first + 2]]]));
        }
    }

    /// <summary>From the device's pixels, counted from the bottom, to whole pixels from the top left, within the screen.</summary>
    internal static PixelRect? ToScreen(in ShapeBounds bounds, int width, int height)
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
            Reserve(Entries, other.Entries.Count);
            Reserve(Vertices, other.Vertices.Count);
            Reserve(Sources, other.Sources.Count);
            Reserve(Indices, other.Indices.Count);
        }

        /// <summary>
        /// Room for what the other page holds and a quarter more, so that a frame a little busier than the last allocates
        /// nothing. Sized by what it holds, not by its room: two pages that each took the other's room would grow without end.
        /// </summary>
        private static void Reserve<T>(List<T> list, int count)
        {
            const int Spare = 4;
            list.EnsureCapacity(count + (count / 4) + Spare);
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
