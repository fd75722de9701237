/*
 * Checks how a resource set turns an archive's list files into pictures, animations and sounds,
 * and how it behaves when entries are odd, missing or damaged. Most cases go through the private
 * Load helper, which packs name and content pairs into an in-memory archive, loads a new
 * ResourceManager from it and leaves the test to inspect the slots. Log lines are read from
 * Printed, and loose sound files are placed in Assets; both belong to the base class. xUnit builds
 * a new instance per case, so the base constructor and Dispose set up and put back the shared
 * static state around each one.
 */
using System.Buffers.Binary;

namespace Pelko.Tests;

public sealed class ResourceManagerTests : MediaTest
{
    /// <summary>
    /// Numbered lines claim their slots before the plain ones fill the gaps: with "0\tc.png" last,
    /// c.png still takes slot 0 and pushes a.png and b.png to 1 and 2. A blank line keeps an empty
    /// slot, a number past the end opens empty slots before it, and of two lines with the same
    /// number the later wins while the array keeps a slot for both.
    /// </summary>
    [Theory]
    [InlineData("a.png\nb.png\n0\tc.png", "c.png a.png b.png")]
    [InlineData("a.png\r\n\r\nb.png", "a.png - b.png")]
    [InlineData("2\ta.png", "- - a.png")]
    [InlineData("0\ta.png\n0\tb.png", "b.png -")]
    [InlineData("1\ta.png\nb.png", "b.png a.png")]
    public void Lines_keep_their_index_or_take_the_lowest_free_one(string list, string expected)
    {
        var set = Load(("img.inf", list), ("a.png", Png(1, 1)), ("b.png", Png(1, 1)), ("c.png", Png(1, 1)));

        // An empty slot holds null, shown here as "-".
        Assert.Equal(expected, string.Join(' ', set.img.Select(image => image?.GetName() ?? "-")));
        Assert.Equal(100, set.GetProgLevel());
    }

    [Fact]
    public void Options_set_up_images_and_animations()
    {
        // The one key lies at x 2 and is 4 wide, so the "u" entry, which mirrors the animation,
        // must report -(2 + 4) = -6 while the plain entry keeps 2.
        byte[] walker = new SebBytes(1, [new SebBytes.Key(0, 2, 0, 4, 4)]).ToArray();
        var set = Load(("img.inf", "a.png,BI,24,565,q-3,e64x48,note\na.png,bin"), ("a.png", Png(2, 3)), ("seb.inf", "w.seb,u,c4\nw.seb"), ("w.seb", walker));
        var (kept, lazy) = (set.img[0], set.img[1]);
        // The size is known before the picture is decoded: GetImage is still null although Width
        // and Height already answer.
        Assert.Equal((null, 2, 3), (kept.GetImage(), kept.Width, kept.Height));
        kept.Use();

        // Of the two formats "24" and "565" the later one holds.
        Assert.Equal((TextureFilter.Bilinear, TextureFormat.Rgb565, -3, 64), (kept.image_!.Filter, kept.image_.Format, kept.renderQueue_, kept.standardWidth_));
        Assert.False(kept.IsExpiration());
        Assert.Equal((null, 2, 3), (lazy.GetImage(), lazy.Width, lazy.Height));
        Assert.Equal([-6, 2], set.seb.Select(seb => seb[0, 0].X));
        // The unknown word "note" is reported with its whole entry and does not stop the options
        // beside it from working.
        Assert.Single(Printed, "ｲﾒｰｼﾞのｵﾌﾟｼｮﾝが[bin][res][pt][bi][tri][24][32][565][4444][*.pal][q][@]のどれにも当てはまりません:a.png,BI,24,565,q-3,e64x48,note");
    }

    [Theory]
    [InlineData("a.png,@", true, 0, 0, 0)]
    [InlineData("a.png,@2", true, 2, 0, 0)]
    [InlineData("a.png,@2:1024x512", true, 2, 0, 0)]
    [InlineData("a.png,q-3,q+4", true, Image.NoAtlas, 4, 0)]
    [InlineData("a.png,e64x48", true, Image.NoAtlas, 0, 64)]
    [InlineData("a.png,e64x48", false, Image.NoAtlas, 0, 0)]
    [InlineData("a.png,64x48", false, Image.NoAtlas, 0, 64)]
    public void Atlas_queue_and_size_options_take_the_last_word_and_an_e_size_holds_in_English_only(
        string entry, bool english, int atlas, int queue, int standardWidth)
    {
        // The language must be switched before the set is loaded, because an "e" size counts or is
        // dropped according to it. InitStaticFields is run again after the change, as in the base
        // constructor.
        Config.LANGUAGE = english ? Language.ENGLISH : Language.JAPANESE;
        Language.InitStaticFields();

        var image = Load(("img.inf", entry), ("a.png", Png(2, 2))).img[0];

        Assert.Equal((atlas, queue, standardWidth), (image.imageAtlasId_, image.renderQueue_, image.standardWidth_));
    }

    /// <summary>
    /// A set names many pictures that a session may never draw: their atlas is made at its planned size only when the
    /// first of them is drawn, and the next joins it there.
    /// </summary>
    [Fact]
    public void A_planned_atlas_is_made_at_its_size_by_the_first_picture_drawn()
    {
        var manager = ImageAtlasManager.GetInstance();
        var set = Load(("img.inf", "a.png,@3:1024x256\nb.png,@3:1024x256\nc.png,@3:oops"), ("a.png", Png(300, 90)), ("b.png", Png(300, 90)), ("c.png", Png(2, 2)));
        var (first, second) = (set.img[0], set.img[1]);
        // Loading the set only records the plan; the atlas must not exist until a picture asks for
        // it.
        Assert.Null(manager.GetAtlas(3));

        first.CheckUse();
        second.CheckUse();

        var atlas = manager.GetAtlas(3)!;
        Assert.Equal((1024, 256), (atlas.GetImage().Width, atlas.GetImage().Height));
        // The second picture starts at 301, not 300: the first is 300 wide and one column is left
        // between them.
        Assert.Equal([(0, 0), (301, 0)], [.. new[] { first, second }.Select(image => (image.atlasRegion_!.X, image.atlasRegion_.Y))]);
        // Once placed, the pictures live in the atlas and have no image of their own.
        Assert.Equal((null, null), (first.GetImage(), second.GetImage()));
        // A plan size that cannot be read is logged and the set still loads, unlike a bad queue
        // number, which fails it.
        Assert.Contains(Printed, line => line.EndsWith("c.png,@3:oops", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bad_file_costs_only_its_own_slot()
    {
        // Each picture fails at a different stage. The first 20 bytes of a PNG end inside its
        // header, after the width; dropping the last 20 removes the 12-byte end chunk and 8 bytes
        // before it; missing.png is not in the archive; and the scrambled one fails only when its
        // pixels are decoded.
        var set = Load(
            ("img.inf", "bad.png\nmissing.png\na.png\ncut.png\nscrambled.png"),
            ("bad.png", Png(4, 4)[..20]),
            ("a.png", Png(1, 1)),
            ("cut.png", Png(4, 4)[..^20]),
            ("scrambled.png", Scrambled(Png(8, 8))),
            ("seb.inf", "bad.seb"),
            ("bad.seb", "x"));

        Assert.Equal([false, false, true, false, false], set.img.Select(image => image is not null));
        Assert.Null(set.seb[0]);
        Assert.Contains(Printed, line => line.Contains("loadImageに失敗:bad.png", StringComparison.Ordinal));
        Assert.Contains(Printed, line => line.Contains("loadImageに失敗:cut.png", StringComparison.Ordinal));
        Assert.Contains(Printed, line => line.Contains("loadImageに失敗:scrambled.png", StringComparison.Ordinal));
    }

    /// <summary>
    /// A damaged file costs one slot, but a list that cannot be parsed makes Load throw: here an
    /// index that is no number, a queue offset that is no number, and an empty option after a
    /// comma.
    /// </summary>
    [Theory]
    [InlineData("img.inf", "x\ta.png")]
    [InlineData("img.inf", "a.png,q+x")]
    [InlineData("seb.inf", "a.seb,")]
    public void A_malformed_list_fails_the_whole_set(string name, string list) => Assert.Throws<FormatException>(() => Load((name, list)));

    [Fact]
    public void A_second_load_takes_only_the_second_archives_entries()
    {
        // The path leads out of this archive, so the slot stays empty even though the archive
        // holds a file called b.png.
        var set = Load(("img.inf", "a.png\n../extra/b.png"), ("a.png", Png(1, 1)), ("b.png", Png(1, 1)));
        Assert.Null(set.img[1]);

        set.Load(Archive(("a.png", Png(5, 5)), ("b.png", Png(7, 7))));

        // Slot 0 keeps its width of 1 from the first archive although the second also has an
        // a.png; only the slot that was waiting for another archive is filled, by file name.
        Assert.Equal([1, 7], set.img.Select(image => image.Width));
    }

    [Fact]
    public void An_expired_picture_comes_back_the_same_and_keeps_its_pieces()
    {
        // The seven shorts are the values read back below; 300 does not fit a byte, so it shows
        // that they are read as two-byte numbers.
        byte[] options = [10, 10, 2, 1, 1, .. SebBytes.Shorts(1, 2, 3, 300, 0, 5, 5), 0];
        var set = Load(("img.inf", "a.png,bin\nb.png"), ("a.png", Png(2, 2, Graphics.BLUE)), ("a.opt", options), ("b.png", Png(1, 1)));
        var image = set.img[0];
        image.CheckUse();
        image.SetExpiration(true, 10);

        // The limit of 10 is inclusive: after 10 counts the picture is still held, and one more
        // releases it. The lambda changes the shared counter, so the two steps depend on running
        // in this order, once each.
        Assert.Equal([true, false], new[] { 10, 1 }.Select(frames =>
        {
            Config.checkCount_ += frames;
            Image.UnuseExpirationImages();
            return image.GetImage() is not null;
        }));

        // Using the picture again must decode it afresh with the same pixels, and the pieces must
        // have survived the release.
        image.CheckUse();
        Assert.Equal(Graphics.BLUE, image.GetARGBPixel(1, 1));
        Assert.Equal([1, 2, 3, 300, 0, 5, 5], image.GetOptimize(0, 0, 0)!);
        Assert.Null(image.GetOptimize(1, 0, 0));
        Assert.Same(set.img, image.images_);
    }

    /// <summary>
    /// Five picture lines and ten figure lines make a total of 15, but only the pictures are
    /// processed, so the level is 5 * 100 / 15 = 33, rounded down. Missing pictures count as
    /// processed too, since only a.png exists. With empty lists the level is 0 and nothing is
    /// divided by zero.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, 0, 0)]
    [InlineData("a.png\nb.png\nc.png\nd.png\ne.png", "1\n2\n3\n4\n5\n6\n7\n8\n9\n10", 5, 15, 33)]
    public void Progress_counts_every_list_line_but_processes_only_pictures_animations_and_sounds(
        string images, string figures, int now, int total, int level)
    {
        var set = Load(("img.inf", images), ("fig.inf", figures), ("a.png", Png(1, 1)));

        Assert.Equal((now, total, level), (set.GetProgNow(), set.GetProgTotal(), set.GetProgLevel()));
        Assert.True(set.CheckFileEffective("../b.png"));
    }

    // '+' loads, '-' fails; each takes the given milliseconds, and a slice may hold the UI thread for 150.
    [Theory]
    [InlineData("++++++++++", 100, 5)]
    [InlineData("+--++", 100, 2)]
    [InlineData("---", 100, 1)]
    [InlineData("-+-+-+", 40, 2)]
    [InlineData("+++", 300, 3)]
    [InlineData("", 100, 0)]
    public void A_loading_slice_ends_only_after_an_entry_that_loaded_once_its_time_is_up(string entries, int millis, int slices)
    {
        // Records the order of entries, so that the final comparison also proves that none is
        // skipped, repeated or moved when a slice ends.
        var done = new List<char>();

        int run = ResourceManager.LoadInSlices(entries.ToCharArray(), 150, entry =>
        {
            // Time passes only here, which makes the slices exact. For "+--++" at 100 ms the limit
            // of 150 is passed at the second entry, but that one and the next fail, so the first
            // slice runs on to the fourth entry and the last "+" makes a second slice.
            Machine.Clock.Advance(TimeSpan.FromMilliseconds(millis));
            done.Add(entry);
            return entry == '+';
        });

        Assert.Equal((slices, entries), (run, new string([.. done])));
    }

    [Fact]
    public void A_set_loaded_twice_is_listed_once_and_leaves_the_list_when_disposed()
    {
        // Loading again must not register the set a second time, and Dispose must remove it, since
        // the list is static and shared by the sets.
        var set = Load(("img.inf", "a.png"), ("a.png", Png(1, 1)));
        set.Load(Archive(("a.png", Png(1, 1))));

        Assert.Single(ResourceManager.All, set);
        set.Dispose();
        Assert.DoesNotContain(set, ResourceManager.All);
    }

    [Fact]
    public void Sounds_load_only_from_files()
    {
        // Sound bytes are refused with an exception, whereas a file name that does not exist gives
        // null.
        var error = Assert.Throws<NotSupportedException>(() => ResourceManager.LoadSound([1, 2], ResourceManager.SOUND_OGG));
        Assert.Equal("loadSound:バイナリからのロードは対応していません。", error.Message);
        Assert.Null(ResourceManager.LoadSound("a.wav", ResourceManager.SOUND_WAVE));
    }

    [Fact]
    public void A_missing_sound_is_logged_and_kept_silent_in_its_slot()
    {
        var set = Load(("snd.inf", "missing.ogg"));

        // Unlike a failed picture, whose slot is null, a failed sound leaves an object in its slot
        // that has no data, so callers can still use the slot.
        Assert.Null(set.sound[0].GetData());
        Assert.Contains(Printed, line => line.Contains("loadSoundに失敗:missing.ogg", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sound_file_is_read_at_its_first_play_and_a_damaged_one_then_stays_silent()
    {
        Assets["tune.ogg"] = Ogg(seconds: 1);
        Assets["noise.ogg"] = "not a sound"u8.ToArray();
        var (tune, noise, missing) = (SoundOGG.Load("tune.ogg"), SoundOGG.Load("noise.ogg"), SoundOGG.Load("gone.ogg"));
        // HasData only reflects that the file exists at this point: the noise file passes as well,
        // and even the missing one logs nothing yet.
        Assert.Equal((true, true, false), (tune.HasData, noise.HasData, missing.HasData));
        Assert.Empty(Printed);

        // Swapping the file after Load and before the first GetData proves when the bytes are
        // read: the length must be the new 2 seconds, not 1.
        Assets["tune.ogg"] = Ogg(seconds: 2);

        Assert.Equal(TimeSpan.FromSeconds(2), tune.GetData()!.Length);
        Assert.Null(noise.GetData());
        // After the failed read HasData turns false, so the damaged file now looks like a missing
        // one.
        Assert.Equal((SoundBase.NO_DATA, false), (noise.GetState(), noise.HasData));
        Assert.Contains(Printed, line => line.Contains("loadSoundに失敗", StringComparison.Ordinal));
    }

    [Fact]
    public void A_disposed_replacement_gives_way_to_the_sets_own_picture()
    {
        var set = Load(("img.inf", "a.png"), ("a.png", Png(1, 1)));
        var replacement = Image.Load(Png(2, 2), Image.Format.Default, Image.Filter.Default);
        // A custom picture hides the set's own one only while it is alive; GetImage must notice
        // the disposal by itself, as nobody clears the entry.
        set.CustomImages[0] = replacement;
        Assert.Same(replacement, set.GetImage(0));

        replacement.Dispose();

        Assert.Same(set.img[0], set.GetImage(0));
    }

    /// <summary>
    /// Only a dot after the last slash starts an extension; the dot in "v1.2" belongs to a folder
    /// and must stay.
    /// </summary>
    [Theory]
    [InlineData("chara.dat", "chara")]
    [InlineData("chara", "chara")]
    [InlineData("data/v1.2/chara", "data/v1.2/chara")]
    [InlineData("data/v1.2/chara.dat", "data/v1.2/chara")]
    public void A_set_named_by_path_loses_only_its_own_extension(string path, string folder) =>
        Assert.Equal(folder, ResourceManager.FolderOf(path));

    [Fact]
    public void Drawing_by_index_reduces_the_frame_to_the_animations_length()
    {
        byte[] walker = new SebBytes(10, [new SebBytes.Key(0, 0, 0, 4, 4), new SebBytes.Key(3, 20, 0, 4, 4)]).ToArray();
        var set = Load(("img.inf", "a.png"), ("a.png", Png(4, 4)), ("seb.inf", "w.seb"), ("w.seb", walker));

        // The animation is 10 frames long, so 13 becomes 3, where the second key sits.
        Assert.Equal(QuadsOf(g => set.DrawSeb(g, 0, 0, 0, 3)), QuadsOf(g => set.DrawSeb(g, 0, 0, 0, 13)));
        // Frame 0 must look different, or the equality above would hold for an animation that
        // never moves.
        Assert.NotEqual(QuadsOf(g => set.DrawSeb(g, 0, 0, 0, 0)), QuadsOf(g => set.DrawSeb(g, 0, 0, 0, 13)));
    }

    /// <summary>
    /// Strings are stored as UTF-8 and byte arrays as they are. The set is not disposed here; the
    /// base class disposes whatever is still in ResourceManager.All.
    /// </summary>
    private static ResourceManager Load(params (string, object)[] entries)
    {
        var set = new ResourceManager();
        set.Load(Archive(entries));
        return set;
    }

    /// <summary>A PNG whose chunks are whole but whose pixel data is noise: only decoding it tells.</summary>
    private static byte[] Scrambled(byte[] png)
    {
        // A PNG chunk is a 4-byte big-endian length, a 4-byte type, then the data, so the length
        // sits 8 bytes before the data. The fill overwrites the caller's array and leaves the
        // length and the checksum bytes untouched.
        int data = png.AsSpan().IndexOf("IDAT"u8) + 4;
        png.AsSpan(data, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(data - 8))).Fill(0xFF);
        return png;
    }

    /// <summary>Just enough of an Ogg Vorbis file to state its rate and its length in samples.</summary>
    private static byte[] Ogg(int seconds)
    {
        const int Rate = 8000;
        // After the "vorbis" mark come four version bytes and one channel, so that the rate lands
        // where the identification header keeps it.
        var file = new List<byte>("\u0001vorbis"u8.ToArray()) { 0, 0, 0, 0, 1 };
        file.AddRange(BitConverter.GetBytes(Rate));
        file.AddRange("OggS\0\0"u8.ToArray());
        // The cast to long makes GetBytes write the eight bytes of an Ogg granule position; 16000
        // samples at a rate of 8000 give 2 seconds.
        file.AddRange(BitConverter.GetBytes((long)Rate * seconds));
        return [.. file];
    }
}
