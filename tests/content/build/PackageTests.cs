/*
 * Builds the content once, serves it from memory to a headless host and checks what the readers
 * make of it. The constructor loads the files and sets the decryption up before any test reads an
 * asset. Art is compared with a freshly painted gallery, sounds are decoded from their Ogg files,
 * and two tests send small made-up inputs through the sound and picture encoders alone.
 */
using NVorbis;
using Pelko.Headless;

namespace Glimmerfold.Content.Tests;

/// <summary>The real content, read back through the game's own readers.</summary>
public sealed class PackageTests : IDisposable
{
    private static readonly Package Built = ContentBuilder.Build(Sources.OfThisBuild());

    private readonly HeadlessHost host;

    public PackageTests()
    {
        var assets = new MemoryAssets();
        foreach (var (name, content) in Built.Files)
        {
            // The host gets a copy of the bytes, as Built is shared by the tests and must stay as
            // it was built.
            assets[name] = [.. content];
        }

        host = new HeadlessHost(assets: assets);
        Encrypter.SetEncryptionKey(new Settings().RecordKey);
        AssetReader.SetSecurity(null, encrypt: true);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TwoBuildsGiveTheSameBytes()
    {
        Package again = ContentBuilder.Build(Sources.OfThisBuild());

        Assert.Equal(Built.Files.Keys, again.Files.Keys);
        // The names are compared first, so looking each one up in the second build cannot miss.
        Assert.DoesNotContain(Built.Files.Keys, name => !Built.Files[name].AsSpan().SequenceEqual(again.Files[name]));
    }

    [Fact]
    public void EveryIdLoadsAndEveryFrameShowsWhatItsPainterDeclared()
    {
        Gallery gallery = Gallery.PaintAll();
        foreach (ArtSet set in ArtSet.All)
        {
            var loaded = new ResourceManager();
            loaded.Load(AssetReader.GetData(set.FileName)!);

            // An id that nobody painted must still load, as a picture one pixel wide; below, an
            // animation without a painter must likewise have one frame.
            Assert.All(Ids.All(set.Pictures), id => Assert.Equal(gallery.PictureOf(id)?.Width ?? 1, loaded.img[Ids.Index(id)].Width));
            Assert.All(Ids.All(set.Animations), id =>
            {
                Seb seb = loaded.seb[Ids.Index(id)];
                Assert.Equal(gallery.AnimationOf(id)?.FrameCount ?? 1, seb.GetMaxFrame());
                Assert.Equal(gallery.OptionsOf(id) == ",u", seb.IsFlipHorizontal());
                // Flipped animations are checked for their frame count and flag only, not frame by
                // frame.
                if (gallery.AnimationOf(id) is { } declared && !seb.IsFlipHorizontal())
                {
                    AnimationAssert.Matches(declared, seb);
                }
            });
            loaded.Dispose();
        }
    }

    [Fact]
    public void EverySoundIsListedUnderItsIdAndDecodes()
    {
        string[] list = StringUtil.LoadStringArray(new JarInflater("sound"), "snd.inf")!;

        // MAX_ID stands after the last sound, so its value is the number of lines, and a line's
        // index is the sound's id.
        Assert.Equal((int)RES_SND.MAX_ID, list.Length);
        Assert.Equal("6\tse_button.ogg", list[(int)RES_SND.SE_BUTTON]);
        Assert.All(list, line =>
        {
            using var reader = new VorbisReader(new MemoryStream(Built.Files["sound/" + line.Split('\t')[1]]));
            Assert.True(reader.ReadSamples(new float[512]) > 0);
        });
    }

    [Fact]
    public void ASoundComesBackAtItsLengthAndInStep()
    {
        // The pitch rises from 0.02 to about 0.06 radians a sample, so a decoded sound that is
        // shifted in time drifts away from the input and shows up as error.
        float[] sweep = [.. Enumerable.Range(0, 20_000).Select(index => 0.5f * MathF.Sin(index * (0.02f + index * 1e-6f)))];
        // Two channels need 40,000 places; the room for 60,000 lets a decoded sound that is too
        // long be noticed.
        float[] decoded = new float[sweep.Length * 3];

        using var reader = new VorbisReader(new MemoryStream(OggWriter.Encode([sweep, sweep])));

        Assert.Equal(sweep.Length * 2, reader.ReadSamples(decoded));
        // Samples of the two channels alternate, so the left one is at the even places.
        Assert.InRange(sweep.Select((sample, index) => Math.Abs(sample - decoded[index * 2])).Max(), 0, 0.1);
    }

    [Fact]
    public void PicturesKeepTheirColoursAndStraightAlpha()
    {
        Picture picture = new Picture(2, 2).Dot(1, 0, Red[3]).Dot(0, 1, Blue[2].WithAlpha(128));

        PixelBuffer decoded = host.Images.Decode(PngWriter.Encode(picture))!;

        // Pixels come row by row, so (1, 0) is second and (0, 1) third. Alpha 128 is 0x80, and the
        // colour beside it is not scaled down by it.
        Assert.Equal([0, 0xFFD94F42, 0x803560B0, 0], decoded.Pixels.Select(pixel => (uint)pixel));
    }
}
