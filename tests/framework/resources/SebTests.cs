/*
 * Checks the animation type Seb: decoding its file, finding the sprite of a layer at a frame, its
 * rectangles and depth groups, and the draws that wrap, anchor, tile or box its pieces. Data tests
 * build a Seb straight from SebBytes, while drawing tests go through LoadSet, which adds a
 * 64-pixel picture, and compare the rectangles that QuadsOf reads back from the renderer as
 * "x,y,width,height". A frame of Seb.FlipOffset (10000) or more asks for the mirrored picture of
 * the frame below it. Seb keeps a sprite cache, a current frame and cached depth groups between
 * calls, so the order of calls inside a test often matters.
 */
using System.Reflection;
using static Pelko.Tests.SebBytes;

namespace Pelko.Tests;

public sealed class SebTests : MediaTest
{
    /// <summary>
    /// Layer 0 has keys at frames 0 and 10, and layer 1 only at 4 and 8, so layer 1 is empty at
    /// early frames. The two keys of layer 0 differ in width to show that size does not move
    /// between keys.
    /// </summary>
    private static readonly SebBytes Walker = new(11, [new Key(0, 0, 0, 5, 8), new Key(10, -10, 10, 30, 8)], [new Key(4, 1, 1, 2, 2), new Key(8, 1, 1, 2, 2)]);

    /// <summary>
    /// At frame 3 the position is three tenths of the way to (-10, 10), but the width is still the
    /// first key's 5. Mirrored, a width of 5 at x 0 lands on -4 rather than -5, which fits halving
    /// the width with truncation: -2 * (5 / 2).
    /// </summary>
    [Theory]
    [InlineData(3, 0, -3, 3, 5)]
    [InlineData(10, 0, -10, 10, 30)]
    [InlineData(10000, 0, -4, 0, 5)]
    [InlineData(10000, 2, -4, 0, 5)]
    public void Only_the_position_moves_between_keys_and_flip_frames_mirror_it(int frame, int cacheSize, int x, int y, int width)
    {
        var seb = new Seb(Walker.ToArray());
        seb.SetCacheSize(cacheSize);
        // Asks for the opposite mirroring of the same frame first, so that with a cache of 2 a
        // record for the wrong side is already waiting and must not be handed out.
        seb.GetSprite(Seb.GetFlipFrame(frame), 0);

        var sprite = seb[frame, 0];

        Assert.Equal((x, y, width, frame / Seb.FlipOffset), (sprite.X, sprite.Y, sprite.W, sprite.ReverseU));
    }

    /// <summary>Each request's record, as the number of the earlier request that got the same one ("-" for a fresh one or none).</summary>
    [Theory]
    [InlineData(0, "1,2,1,3", "-,-,0,1")]
    [InlineData(1, "5,6,1,7,5", "-,-,-,1,0")]
    public void The_cache_hands_out_its_least_recently_used_record_and_turns_over_even_when_nothing_shows(int layer, string frames, string expected)
    {
        // With two records on layer 0, asking for 1 again makes frame 2 the older one, so frame 3
        // takes its record. On layer 1, frame 1 shows nothing yet still uses up the record of
        // frame 5; that is why frame 7 then gets the record of frame 6, and frame 5 has to be
        // decoded again into its old one.
        var seb = new Seb(Walker.ToArray());
        seb.SetCacheSize(2);
        var records = frames.Split(',').Select(frame => seb.GetSprite(int.Parse(frame, System.Globalization.CultureInfo.InvariantCulture), layer)).ToList();

        // Searches only the requests before this one and returns the first match, so a record is
        // named by the request that first received it; a null record and a new one both end as
        // "-".
        var reused = records.Select((record, i) => record is null ? -1 : records.FindIndex(0, i, earlier => ReferenceEquals(earlier, record)));
        Assert.Equal(expected, string.Join(',', reused.Select(at => at < 0 ? "-" : $"{at}")));
    }

    /// <summary>
    /// With a span of 3 and an end of 1, frames 1 and 2 stand at one and two thirds and both give
    /// 0. Frame 3 is a key itself and gives exactly 1, with no error carried over from the step.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "0,0,1")]
    [InlineData(10, -10, "-1,-2,-3,-4,-5,-6,-7,-8,-9,-10")]
    public void Positions_between_keys_come_from_a_fixed_point_step_truncated_toward_zero(int span, int end, string expected)
    {
        // The length is span + 1 because the last key sits at frame number span, which must still
        // be inside the animation.
        var seb = new Seb(new SebBytes(span + 1, [new Key(0, 0, 0, 5, 8), new Key(span, end, 0, 5, 8)]).ToArray());

        Assert.Equal(expected, string.Join(',', Enumerable.Range(1, span).Select(frame => seb[frame, 0].X)));
    }

    /// <summary>Keys are numbered through the layers in turn; a flip differing from the animation's own mirroring mirrors the key.</summary>
    [Theory]
    [InlineData(1, false, false, 10, -10, 30, 0)]
    [InlineData(2, false, false, 4, 1, 2, 0)]
    [InlineData(2, true, false, 4, -3, 2, 1)]
    [InlineData(2, true, true, 4, 1, 2, 0)]
    public void A_key_is_decoded_by_its_number_in_the_file(int index, bool flip, bool mirrored, int frame, int x, int width, int reverseU)
    {
        // Layer 0 owns keys 0 and 1, so number 2 is the first key of layer 1: frame 4, x 1, width
        // 2. Mirrored it lies at -(1 + 2) = -3; when the animation is mirrored too, the requested
        // flip matches it and x stays 1.
        var seb = new Seb(Walker.ToArray());
        seb.Reverse(mirrored, false);
        int[] record = new int[Seb.SP_END];

        Sprite sprite = seb.ConvBufferToSprite(index, record, flip);

        // The last element checks that the sprite returned stands for the array the caller passed
        // in, which is what lets callers reuse one buffer.
        Assert.Equal((frame, x, width, reverseU, true), (sprite.FrameNo, sprite.X, sprite.W, sprite.ReverseU, sprite == record));
    }

    [Fact]
    public void A_layer_outside_its_keys_counts_as_empty()
    {
        var seb = new Seb(new SebBytes(3, [new Key(1, 2, 3, 4, 5)]).ToArray());

        // The only key is at frame 1, so the layer is empty both before it and after it, not just
        // before.
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(seb.CheckEmpty));
        Assert.Null(seb.GetSprite(2, 0));
        Assert.Equal((0, 0), (seb.GetBRect(0, 0).Width, seb.GetPixel(0, 0, 0, 0)));
        // No visible layer gives an empty list of groups, not null.
        Assert.Empty(seb.GetDepthInfo(0, 1)!);
        // The sprite covers 2 to 6 and 3 to 8, yet the bounds start at 0, 0, because the empty
        // frames count as a rectangle at the origin.
        Assert.Equal([0, 0, 6, 8], seb.GetBoundingRect());
    }

    /// <summary>
    /// The values exceed a byte, in x, width and number of keys, so any narrowing or sharing of
    /// stored sprites would show: the last one must be 1000 + 299 = 1299.
    /// </summary>
    [Fact]
    public void Hundreds_of_large_sprites_keep_their_own_values()
    {
        var seb = new Seb(new SebBytes(300, [.. Enumerable.Range(0, 300).Select(i => new Key(i, 1000 + i, 0, 300, 1))]).ToArray());

        Assert.Equal((1299, 1299), (seb[299, 0].X, seb.GetBRect(299).X));
    }

    [Fact]
    public void Reads_the_first_versions_shape_colours_and_pixel_rectangles()
    {
        // This layout has no 0xFF lead byte: it starts directly with the layer count, frame count
        // and key count.
        byte[] layer = Shorts(1, 2, 1, 0, 0, Seb.TEXID_FRECT, 0, 0, 4, 4, 0, 0, 0x40FF, 0x8040);
        // Each block's length counts its own 4-byte tag: 4 for a bare "SKIP", and 14 for "RECT"
        // with five shorts. An unknown block has to be stepped over by that length to reach the
        // next.
        var seb = new Seb([.. layer, .. Shorts(0, 4), .. "SKIP"u8, .. Shorts(0, 14), .. "RECT"u8, .. Shorts(1, 1, 1, 2, 2)]);

        // The byte 0x40 ahead of the colour FF8040 comes out as blend 2 with alpha 0x80.
        Assert.Equal((2, unchecked((int)0x80FF8040)), (seb[0, 0].Blend, seb[0, 0].Color));
        // The pixel rectangle starts at 1 and is 2 wide, so its mirror starts at -(1 + 2) = -3.
        Assert.Equal((1, -3), (seb.GetPixelRect(0).X, seb.GetPixelRect(Seb.FlipOffset).X));
        // The block lists one rectangle for two frames; a frame without its own falls back to the
        // frame's bounding rectangle.
        Assert.Equal(seb.GetBRect(1), seb.GetPixelRect(1));
        var whole = seb.GetPixelRect();
        seb.Reverse(true, false);
        // Mirroring the animation leaves the rectangle of the whole as it was.
        Assert.Equal(whole, seb.GetPixelRect());

        // Here the block holds three rectangles for two frames: 4 tag bytes and 13 shorts make 30.
        // The surplus one must not disturb the second, which starts at 5.
        var overlong = new Seb([.. layer, .. Shorts(0, 30), .. "RECT"u8, .. Shorts(3, 1, 1, 2, 2, 5, 5, 1, 1, 9, 9, 9, 9)]);
        Assert.Equal(5, overlong.GetPixelRect(1).X);
    }

    [Fact]
    public void A_mirrored_frame_rectangle_stays_a_16_bit_place()
    {
        byte[] layer = Shorts(1, 2, 1, 0, 0, Seb.TEXID_FRECT, 0, 0, 4, 4, 0, 0, 0x40FF, 0x8040);
        // Negating -32768 gives 32768, which 16 bits cannot hold, so it wraps back to -32768. The
        // x is mirrored through the flipped frame and the y through Reverse, so both ways are
        // covered.
        var seb = new Seb([.. layer, .. Shorts(0, 4), .. "SKIP"u8, .. Shorts(0, 14), .. "RECT"u8, .. Shorts(1, -32768, -32768, 0, 0)]);
        seb.Reverse(false, true);

        Assert.Equal((-32768, -32768), (seb.GetPixelRect(Seb.FlipOffset).X, seb.GetPixelRect(Seb.FlipOffset).Y));
    }

    [Fact]
    public void An_opaque_alpha_blend_is_no_blend_and_an_empty_frame_widens_the_whole_to_the_origin()
    {
        // Blend 1 with an alpha of 0xFF covers fully, so it is reported as 0 below. The key is
        // written by hand because SebBytes writes only a zero blend byte.
        byte[] key = [.. Shorts(1, 0, 20, 10), 1, 0xFF, 1, 2, 3, .. Shorts(0, 0, 4, 4), 0];
        var seb = new Seb([0xFF, .. Shorts(1, 2, 1), .. key]);

        Assert.Equal(0, seb[1, 0].Blend);
        Assert.Equal((0, 0, 0, 0), (seb.GetBRect(0).X, seb.GetBRect(0).Y, seb.GetBRect(0).Width, seb.GetBRect(0).Height));
        // The sprite ends at 20 + 4 and 10 + 4, and the empty frame 0 pulls the left and top edges
        // to 0.
        Assert.Equal((0, 0, 24, 14), (seb.GetBRect().X, seb.GetBRect().Y, seb.GetBRect().Width, seb.GetBRect().Height));
    }

    /// <summary>
    /// Over OP_REPL the two alphas multiply on a scale of 255: 128 * 128 / 255 = 64, leaving 255 -
    /// 64 = 191 for the destination. A full ratio leaves 128 as it is, where dividing by 256 would
    /// give 127. Over OP_ADD with 128 on both sides the source is 128, so there they are not
    /// multiplied. Blends 2 and 3 keep the destination at 255.
    /// </summary>
    [Theory]
    [InlineData(Graphics.OP_REPL, 128, 1, 0x80, Graphics.OP_ADD, 64, 191)]
    [InlineData(Graphics.OP_REPL, 255, 1, 0x80, Graphics.OP_ADD, 128, 127)]
    [InlineData(Graphics.OP_ADD, 128, 2, 0x80, Graphics.OP_ADD, 128, 255)]
    [InlineData(Graphics.OP_REPL, 255, 3, 0x40, Graphics.OP_SUB, 64, 255)]
    public void A_blended_sprite_takes_its_alpha_through_the_contexts_own_ratio(
        int operation, int ratio, int blend, int alpha, int pushedOperation, int source, int destination)
    {
        var g = NewContext();
        g.PushRenderMode(operation, ratio, 255);
        int[] record = new int[Seb.SP_END];
        record[Seb.SP_BLEND] = blend;
        record[Seb.SP_COLOR] = alpha << 24;

        // SpriteBlend changes the context only while it is alive; disposing it must bring back the
        // pushed mode, which the last assertion checks.
        using (new SpriteBlend(g, new Sprite(record)))
        {
            Assert.Equal((pushedOperation, source, destination), (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio(), g.GetRenderModeDstRatio()));
        }

        Assert.Equal((operation, ratio), (g.GetRenderModeOperator(), g.GetRenderModeSrcRatio()));
    }

    [Fact]
    public void An_anchored_draw_clears_its_offset_and_a_wrapped_frame_keeps_its_mirror()
    {
        var set = LoadSet(new SebBytes(10, [new Key(0, -4, -16, 16, 16), new Key(9, -4, -16, 16, 16)]));
        var seb = set.seb[0];

        // The sprite spans -4 to 12 across and -16 to 0 down, so putting its right edge on the
        // anchor needs -12 and its bottom needs 0.
        Assert.Equal([-12f, 0f], seb.GetAnchorPosition(0, 0, 2, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM));
        Assert.Equal(QuadsOf(g => seb.Draw(g, 50, 50, 10002)), QuadsOf(g => seb.DrawFrame(g, 50, 50, seb.img, 10002)));
        // Frames 12 and 10012 both wrap to 2, but the second keeps its mirroring; wrapping the
        // number without setting the flip aside would lose it.
        Assert.NotEqual(QuadsOf(g => seb.Draw(g, 50, 50, 12)), QuadsOf(g => seb.Draw(g, 50, 50, 10012)));
        string[] anchored = QuadsOf(g => seb.DrawAnchor(g, 50, 50, 2, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM));
        // The anchored draw equals a plain one at 50 - 12 = 38.
        Assert.Equal(QuadsOf(g => seb.Draw(g, 38, 50, 2)), anchored);
        Assert.Equal(QuadsOf(g => seb.Draw(g, 50, 50, 2)), QuadsOf(g => seb.Draw(g, 50, 50, 12)));

        // The current frame is drawn as it stands, anchored or not: set past the last key, it shows nothing.
        seb.SetCurFrame(2);
        Assert.Equal(anchored, QuadsOf(g => seb.DrawAnchor(g, 50, 50, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM)));
        seb.SetCurFrame(12);
        Assert.Equal([], QuadsOf(g => seb.Draw(g, 50, 50)));
        Assert.Equal([], QuadsOf(g => seb.DrawAnchor(g, 50, 50, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM)));
    }

    [Fact]
    public void Unknown_versions_and_cut_files_fail()
    {
        // 0xFE as the first byte is refused as an unknown version, while a file short of a single
        // byte must fail as cut instead of giving a partly read animation.
        Assert.Throws<InvalidDataException>(() => new Seb([0xFE, 0, 0, 0, 0]));
        Assert.Throws<EndOfStreamException>(() => new Seb(Walker.ToArray()[..^1]));
    }

    [Fact]
    public void Frames_wrap_and_anchors_use_the_frames_rectangle()
    {
        var set = LoadSet(new SebBytes(2, [new Key(0, 2, -16, 16, 16), new Key(1, 4, 0, 8, 8)]));
        var seb = set.seb[0];

        // Frame 3 wraps to 1, whose sprite at x 4 is 8 wide; mirrored it starts at -12, hence 88.
        Assert.Equal(["88,100,8,8"], QuadsOf(g => seb.Draw(g, 100, 100, Seb.FlipOffset + 3, Seb.AllLayers)));
        // The set reduces the whole number by the length, 10003 to 1, so the mirroring is lost and
        // x is 100 + 4.
        Assert.Equal(["104,100,8,8"], QuadsOf(g => set.DrawSeb(g, 100, 100, 0, Seb.FlipOffset + 3)));
        // The right edge of frame 0 is at 2 + 16 = 18, so x is 100 - 18 + 2 = 84.
        Assert.Equal(["84,84,16,16"], QuadsOf(g => seb.DrawAnchor(g, 100, 100, 0, Graphics.ANCHOR_RIGHT)));
        // With no vertical anchor given, the set puts the sprite's top on y, whereas the
        // animation's own draw above keeps its offset of -16 and gives 84.
        Assert.Equal(["84,100,16,16"], QuadsOf(g => set.DrawSebAnchor(g, 100, 100, 0, 0, Graphics.ANCHOR_RIGHT)));
        Assert.Equal(["102,84,16,16"], QuadsOf(g => seb.Draw(g, 100, 100)));
        Assert.Equal(["84,100,16,16"], QuadsOf(g => set.DrawSebAnchor(g, 100, 100, 0, Graphics.ANCHOR_RIGHT)));

        // Without a frame the set draws the current one as it stands, as the animation does: past the end it shows nothing.
        seb.SetCurFrame(3);
        Assert.Equal([], QuadsOf(g => set.DrawSebAnchor(g, 100, 100, 0, Graphics.ANCHOR_RIGHT)));
        Assert.Equal([], QuadsOf(g => set.DrawSeb(g, 100, 100, 0)));

        var empty = LoadSet(new SebBytes(0, [new Key(0, 2, -16, 16, 16)]));
        // A length of 0 must not be used as a divisor: frame 13 falls back to frame 0.
        Assert.Equal(["102,84,16,16"], QuadsOf(g => empty.DrawSeb(g, 100, 100, 0, 13)));
    }

    /// <summary>
    /// An animation that advances by itself and missed the last frame starts over when it is drawn at its current frame; anchored,
    /// it is placed by the frame it stood at and drawn at the first.
    /// </summary>
    [Fact]
    public void Anchored_at_its_current_frame_an_animation_that_starts_over_is_placed_by_the_frame_it_left()
    {
        var set = LoadSet(new SebBytes(2, [new Key(0, 2, -16, 16, 16), new Key(1, 4, 0, 8, 8)]));
        var seb = set.seb[0];
        seb.SetCurFrame(1);
        // The private field is set by reflection so that the last draw seems to lie more than one
        // frame back, which is what makes the animation start over.
        typeof(Seb).GetField("lastRenderFrame_", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(seb, -2);
        Seb.AutoAnimation = true;
        try
        {
            // Frame 1 has its right edge at 12 and its top at 0, giving the place (88, 100); frame
            // 0 is then drawn there with its own offsets 2 and -16, giving (90, 84).
            Assert.Equal(["90,84,16,16"], QuadsOf(g => set.DrawSebAnchor(g, 100, 100, 0, Graphics.ANCHOR_RIGHT)));
            Assert.Equal(0, seb.GetCurFrame());
        }
        finally
        {
            // Seb is not among the types whose static fields the base class restores, so this has
            // to be undone here even when an assertion fails.
            Seb.AutoAnimation = false;
            Seb.ResetThisFrameRender();
        }
    }

    /// <summary>
    /// Repeat covers 40 with pieces of 16, 16 and a cut 8. Clamp draws one piece at its size and
    /// lets a second cover the remaining 24. Ratio reads the width as a percentage, so 50 gives 8.
    /// A height of -1 means the piece's own 8, and 12 adds a second row cut to 4. A piece of width
    /// 0 draws nothing, where tiling by its width would never end.
    /// </summary>
    [Theory]
    [InlineData(Seb.WrapModes.Repeat, 16, 40, -1, "0,0,16,8 16,0,16,8 32,0,8,8")]
    [InlineData(Seb.WrapModes.Clamp, 16, 40, -1, "0,0,16,8 16,0,24,8")]
    [InlineData(Seb.WrapModes.Ratio, 16, 50, -1, "0,0,8,8")]
    [InlineData(Seb.WrapModes.Repeat, 0, 40, -1, "")]
    [InlineData(Seb.WrapModes.Repeat, 16, 40, 12, "0,0,16,8 16,0,16,8 32,0,8,8 0,8,16,4 16,8,16,4 32,8,8,4")]
    public void A_piece_covers_a_length_by_its_wrap_mode(Seb.WrapModes wrap, int pieceWidth, int width, int height, string expected)
    {
        var seb = LoadSet(new SebBytes(1, [new Key(0, 0, 0, pieceWidth, 8)])).seb[0];

        Assert.Equal(expected, string.Join(' ', QuadsOf(g => seb.DrawRect(g, 0, 0, width, height, 0, wrap, Seb.WrapModes.Repeat))));
    }

    [Theory]
    [InlineData(0, 22, 20, 50)]
    [InlineData(-8, 6, 4, 58)]
    public void A_box_keeps_its_corners_and_cuts_its_sides(int firstEdge, int width, int height, int origin)
    {
        // Nine layers form a 3 by 3 grid of 8-pixel pieces, with i % 3 as the column and i / 3 as
        // the row. An edge at 0 puts the border inside the given size; an edge at -8 puts it
        // outside, so 22 by 20 at 50 and 6 by 4 at 58 are the same box.
        var pieces = Enumerable.Range(0, 9).Select(i => new Key[] { new(0, firstEdge + i % 3 * 8, firstEdge + i / 3 * 8, 8, 8) });
        var seb = LoadSet(new SebBytes(1, [.. pieces])).seb[0];

        string[] quads = QuadsOf(g => seb.DrawRectLayer(g, origin, origin, width, height, 0, 0));

        // The middle row comes first, then the top and bottom rows, each with its centre before
        // its corners. The space between corners is 22 - 16 = 6 by 20 - 16 = 4.
        string[] expected = ["50,58,8,4", "58,58,6,4", "64,58,8,4", "58,50,6,8", "50,50,8,8", "64,50,8,8", "58,62,6,8", "50,62,8,8", "64,62,8,8"];
        Assert.Equal(expected, quads);
    }

    /// <summary>
    /// A box of frames laid around its area keeps each row's own offsets, as its caps are drawn with theirs: the top row ends where
    /// the sides begin, and the box comes out as the same box made of layers.
    /// </summary>
    [Fact]
    public void A_box_of_frames_around_its_area_closes_on_its_sides()
    {
        (int X, int Y)[] places = [(-8, -8), (0, -8), (0, -8), (-8, 0), (0, 0), (0, 0), (-8, 0), (0, 0), (0, 0)];
        var seb = LoadSet(new SebBytes(9, [.. places.Select((place, frame) => new Key(frame, place.X, place.Y, 8, 8))])).seb[0];

        // The pieces are nine successive frames of one layer here, starting at frame 0, not nine
        // layers. The size given is the inner area, so the bottom row starts at 58 + 4 = 62.
        string[] quads = QuadsOf(g => seb.DrawRect(g, 58, 58, 6, 4, 0));

        string[] expected = ["50,58,8,4", "58,58,6,4", "64,58,8,4", "58,50,6,8", "50,50,8,8", "64,50,8,8", "58,62,6,8", "50,62,8,8", "64,62,8,8"];
        Assert.Equal(expected, quads);
    }

    /// <summary>
    /// With caps inside, a width of 10 is less than their 16, so the bar grows to 16 and has no
    /// middle; at 20 a middle of 4 remains. With the first cap at -8 the caps stand outside, and
    /// the width of 6 is filled by a middle of 4 and a cut 2. The middle is drawn before the caps.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "50,50,8,16 58,50,8,16")]
    [InlineData(0, 20, "58,50,4,16 50,50,8,16 62,50,8,16")]
    [InlineData(-8, 0, "42,50,8,16 50,50,8,16")]
    [InlineData(-8, 6, "50,50,4,16 54,50,2,16 42,50,8,16 56,50,8,16")]
    public void A_bar_widens_to_hold_its_caps_or_puts_them_around_its_length(int firstEdge, int width, string expected)
    {
        var seb = LoadSet(new SebBytes(1, [new Key(0, firstEdge, 0, 8, 16)], [new Key(0, 0, 0, 4, 16)], [new Key(0, 0, 0, 8, 16)])).seb[0];

        Assert.Equal(expected, string.Join(' ', QuadsOf(g => seb.DrawHorizontalLayer(g, 50, 50, width, 0, 0))));
        Assert.Empty(QuadsOf(g => seb.DrawRatioLayer(g, 50, 50, 100, 5, 0, 1)));
    }

    /// <summary>
    /// Pieces set off their neat places, so that each position shows which offsets a layout takes away and which the tiling
    /// adds back: a layout around its length keeps the caps' offsets along it, one within it lines the pieces up exactly.
    /// </summary>
    [Theory]
    [InlineData("across, around", "55,50,4,10 59,50,4,10 63,50,2,10 42,50,8,16 60,50,6,12")]
    [InlineData("across, within", "58,50,4,10 62,50,4,10 66,50,4,10 70,50,4,10 50,50,8,16 74,50,6,12")]
    [InlineData("down, around", "50,55,10,4 50,59,10,4 50,63,10,2 50,42,16,8 50,60,12,6")]
    [InlineData("down, within", "46,58,10,4 46,62,10,4 46,66,10,4 46,70,10,4 53,50,16,8 57,74,12,6")]
    [InlineData("down to a width, within", "50,65,10,4 50,69,10,4 50,73,10,4 50,77,10,4 53,50,10,8 57,74,10,6")]
    public void A_bar_places_each_piece_by_its_own_rectangle(string shape, string expected)
    {
        bool isAround = shape.EndsWith("around", StringComparison.Ordinal);
        bool isVertical = shape.StartsWith("down", StringComparison.Ordinal);
        // The offsets are uneven on purpose. Around 10, the first cap keeps its -8 and the middle
        // its 5, giving 42 and 55. Within 30, the caps take 8 + 6 and four tiles fill the other 16
        // from 58. Across the bar's direction the offsets vanish, except in the downward layouts
        // within a length, where x still shows them: 53, 46 and 57.
        Key[][] pieces = (isVertical, isAround) switch
        {
            (false, true) => [[new(0, -8, 3, 8, 16)], [new(0, 5, -4, 4, 10)], [new(0, 2, 7, 6, 12)]],
            (false, false) => [[new(0, 2, 3, 8, 16)], [new(0, 5, -4, 4, 10)], [new(0, 1, 7, 6, 12)]],
            (true, true) => [[new(0, 3, -8, 16, 8)], [new(0, -4, 5, 10, 4)], [new(0, 7, 2, 12, 6)]],
            (true, false) => [[new(0, 3, 2, 16, 8)], [new(0, -4, 5, 10, 4)], [new(0, 7, 1, 12, 6)]],
        };
        var seb = LoadSet(new SebBytes(1, pieces)).seb[0];

        string[] quads = QuadsOf(g =>
        {
            if (shape.Contains("width", StringComparison.Ordinal))
            {
                // The width of -1 stands for the middle piece's own width, 10, which the caps are
                // then drawn with too.
                seb.DrawVerticalRectLayer(g, 50, 50, -1, 30, 0, 0);
            }
            else if (isVertical)
            {
                seb.DrawVerticalLayer(g, 50, 50, isAround ? 10 : 30, 0, 0);
            }
            else
            {
                seb.DrawHorizontalLayer(g, 50, 50, isAround ? 10 : 30, 0, 0);
            }
        });

        Assert.Equal(expected, string.Join(' ', quads));
    }

    /// <summary>
    /// The groups read left side, centre, right side, top row, bottom row. Within 30 by 26 the
    /// sides fill 26 - 6 - 7 = 13, as 4 + 4 + 4 + 1, and the centre fills 30 - 8 - 6 = 16 across,
    /// as 8 + 8. Around 10 by 8 the top row lies at 50 - 6 = 44 for all its pieces, although their
    /// own offsets are -6, -5 and -7.
    /// </summary>
    [Theory]
    [InlineData(true, "42,51,8,4 42,55,8,4 | 50,50,5,4 55,50,5,4 50,54,5,4 55,54,5,4 | 59,52,6,4 59,56,6,4 | 51,44,4,5 55,44,4,5 59,44,2,5 42,44,8,6 60,44,6,7 | 50,58,4,5 54,58,4,5 58,58,2,5 42,58,8,6 60,58,6,6")]
    [InlineData(false, "51,57,8,4 51,61,8,4 51,65,8,4 51,69,8,1 | 59,58,8,7 67,58,8,7 59,65,8,6 67,65,8,6 | 74,56,6,4 74,60,6,4 74,64,6,4 74,68,6,1 | 58,50,4,6 62,50,4,6 66,50,4,6 70,50,4,6 50,50,8,6 74,50,6,6 | 58,69,4,7 62,69,4,7 66,69,4,7 70,69,4,7 50,69,8,7 74,69,6,7")]
    public void A_box_places_its_sides_centre_and_rows_by_their_own_rectangles(bool isAround, string expected)
    {
        (int X, int Y, int W, int H)[] pieces = isAround
            ? [(-8, -6, 8, 6), (1, -5, 4, 5), (2, -7, 6, 7), (-8, 1, 8, 4), (0, 0, 5, 4), (1, 2, 6, 4), (-8, 0, 8, 6), (0, 1, 4, 5), (0, 0, 6, 6)]
            : [(2, 1, 8, 6), (9, 3, 4, 6), (20, 5, 6, 6), (1, 7, 8, 4), (9, 8, 8, 7), (14, 6, 6, 4), (3, 2, 8, 7), (9, 1, 4, 7), (15, 4, 6, 7)];
        var seb = LoadSet(new SebBytes(1, [.. pieces.Select(piece => new Key[] { new(0, piece.X, piece.Y, piece.W, piece.H) })])).seb[0];

        string[] quads = QuadsOf(g => seb.DrawRectLayer(g, 50, 50, isAround ? 10 : 30, isAround ? 8 : 26, 0, 0));

        // The bars only make the expected text readable by group; they are removed before
        // comparing.
        Assert.Equal(expected.Replace(" | ", " ", StringComparison.Ordinal), string.Join(' ', quads));
    }

    [Fact]
    public void Hidden_rectangles_split_the_layers_into_depth_groups()
    {
        Key[] picture = [new(0, 0, 0, 4, 4)];
        var seb = new Seb(new SebBytes(1, picture, [new Key(0, 2, 0, 6, 20, Seb.TEXID_HIDERECT)], picture, picture).ToArray());

        // The marker at layer 1 ends the first group, which gets the default depth of 7, and gives
        // the next one its height of 20 as depth and its last row, 0 + 20 - 1, as y.
        Assert.Equal([(0, 1, 7, 0), (2, 2, 20, 19)], seb.GetDepthInfo(0, 1, 7)!.Select(group => (group.start, group.length, group.depth, group.y)));
        // Without a default this time, the first group still shows 7 * 2 = 14: the groups are kept
        // from the first call and only rescaled.
        Assert.Equal([14, 40], seb.GetDepthInfo(0, 2)!.Select(group => group.depth));
    }

    /// <summary>
    /// At scale 2 a height of 20 gives 40. A height of 1 makes the top count instead, 37 * 2 = 74.
    /// A height equal to the ignored one falls back to the default of 3, doubled to 6, and is
    /// flagged as such.
    /// </summary>
    [Theory]
    [InlineData(20, 5, int.MaxValue, 40, false)]
    [InlineData(1, 37, int.MaxValue, 74, false)]
    [InlineData(20, 5, 20, 6, true)]
    public void A_hidden_rectangle_gives_its_group_its_height_or_its_top_or_the_default(int height, int top, int ignore, int depth, bool isDefault)
    {
        Key[] picture = [new(0, 0, 0, 4, 4)];
        Key[] none = [new(0, 0, 0, 4, 4, Seb.TEXID_NONE)];
        var seb = new Seb(new SebBytes(1, none, picture, [new Key(0, 2, top, 6, height, Seb.TEXID_HIDERECT)], picture).ToArray());

        var groups = seb.GetDepthInfo(0, 2, 3, ignore)!;

        // Layer 0 shows no picture, so the first group starts at layer 1.
        Assert.Equal([(1, 1, 6, true), (3, 1, depth, isDefault)], groups.Select(group => (group.start, group.length, group.depth, group.isDefaultDepth)));
    }

    [Fact]
    public void Groups_rescale_in_place_and_render_at_y_plus_their_depth_when_no_depth_is_given()
    {
        Key[] picture = [new(0, 0, 0, 4, 4)];
        var seb = new Seb(new SebBytes(1, picture, [new Key(0, 2, 0, 6, 21, Seb.TEXID_HIDERECT)], picture).ToArray());
        Assert.Equal(21, seb.GetDepthInfo(0, 1)![1].depth);
        Assert.Equal(42, seb.GetDepthInfo(0, 2)![1].depth);
        // Returning to scale 1 must give 21 again; an odd depth is used so that a rounding loss on
        // the way would show.
        Assert.Equal(21, seb.GetDepthInfo(0, 1)![1].depth);

        var g = NewContext();
        seb.Render(g, 10, 100, 0);
        // After Render the context holds the depth of the last group, y 100 plus 21.
        Assert.Equal(121, g.GetDepth());
    }

    /// <summary>Groups flattened by a scale of 0 have lost their depths, and stay at 0 rather than divide by it.</summary>
    [Fact]
    public void Groups_built_at_scale_0_keep_depth_0_at_any_later_scale()
    {
        Key[] picture = [new(0, 0, 0, 4, 4)];
        var seb = new Seb(new SebBytes(1, picture, [new Key(0, 2, 0, 6, 21, Seb.TEXID_HIDERECT)], picture).ToArray());

        Assert.Equal([0, 0], seb.GetDepthInfo(0, 0)!.Select(group => group.depth));
        // The scale moves on to 2 while the depth stays 0, since rescaling starts from the stored
        // depth.
        Assert.Equal([(0, 2), (0, 2)], seb.GetDepthInfo(0, 2)!.Select(group => (group.depth, group.scale)));
    }

    [Fact]
    public void Contents_hand_their_callback_the_frames_rectangle_at_the_drawing_place_and_blend_only_when_asked()
    {
        var seb = new Seb(new SebBytes(1, [new Key(0, -8, -8, 16, 16)]).ToArray());
        seb.SetName("icon");
        var g = NewContext();
        List<(RectF Area, int Blend)> calls = [];
        foreach (int blend in new[] { Graphics.BLEND_NONE, Graphics.BLEND_LIGHT })
        {
            // Contents run their callback with the sprite's rectangle moved to the drawing place:
            // -8 + 100 = 92 and -8 + 50 = 42.
            new RenderContents(seb, 0, (context, area) => calls.Add((area, context.GetBlendMode())), blend, 0).Draw(g, 100, 50);
        }

        // With BLEND_NONE the callback sees the mode the context already had; with BLEND_LIGHT the
        // mode is changed for the callback only and is back afterwards.
        Assert.Equal([(new RectF(92, 42, 16, 16), g.GetBlendMode()), (new RectF(92, 42, 16, 16), Graphics.BLEND_LIGHT)], calls);
        Assert.Equal(Graphics.BLEND_NONE, g.GetBlendMode());

        // Under a local transform the callback draws about its own origin, so the turn or scale pivots on the contents.
        g.PushMatrix(Matrix.Scale(2, 2));
        calls.Clear();
        new RenderContents(seb, 0, (context, area) => calls.Add((area, 0)), Graphics.BLEND_NONE, 0).Draw(g, 100, 50);
        g.PopMatrix();
        Assert.Equal([(new RectF(-8, -8, 16, 16), 0)], calls);
        // The local coordinates must be gone once the matrix is popped, or later draws would still
        // be taken as transformed.
        Assert.False(g.CheckLocalCoordinate());
        Assert.Equal("icon", ((RenderContents)seb).ToString());
        // A pictograph waits at least 1: zero and negative waits are raised to it, and 5 is kept.
        Assert.Equal([1, 1, 5], new[] { 0, -3, 5 }.Select(wait => new Pictograph("k", seb, 0, wait, 0, 0, 0).Wait));
    }

    [Fact]
    public void Drawing_allocates_nothing_once_warm()
    {
        var set = LoadSet(Walker);
        // The context is made outside the measured action, since creating it allocates.
        var g = NewContext();

        // WarmAllocation drops the renderer's recording lists and runs the action twice before
        // measuring, so first-time caches do not count. Frame 5 is inside both layers of Walker,
        // so there are sprites to look up on each.
        Assert.Equal(0, WarmAllocation(() =>
        {
            set.DrawSebAnchor(g, 50, 50, 0, 5, Graphics.ANCHOR_CENTER);
            set.seb[0].DrawHorizontalLayer(g, 0, 0, 100, 5, 0);
        }));
    }
}
