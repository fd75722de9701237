/*
 * Feeds random bytes and damaged forms of sound inputs to four readers, and demands that each one
 * either finishes or throws an exception type listed for it, within a memory limit. The tests mix
 * noise with changes to a sound input, and pass every sample to Fuzz.ReadsOrRefuses with a text
 * form of it. Samples run on one thread, because two of the tests rewrite one file per sample. The
 * last test turns the check on readers that misbehave on purpose.
 */
using System.Text;
using CsCheck;

namespace Pelko.Tests.Persistence;

/// <summary>Damaged and random input for the readers of records, property records, archives and settings.</summary>
public class ReaderFuzzTests : HostedTest
{
    private const long MemoryLimit = 16 << 20;

    private static readonly Gen<byte[]> Noise = Gen.Byte.Array[0, 400];

    /// <summary>A sound input with a few bytes overwritten and maybe cut short, which gets deeper than noise does.</summary>
    private static Gen<byte[]> Damaged(byte[] sound) =>
        Gen.Select(Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Array[1, 4], Gen.Int[1, sound.Length]).Select((changes, length) =>
        {
            // Work on a copy, since the same sound array serves every sample and changes would
            // otherwise pile up.
            byte[] damaged = [.. sound];
            foreach (var (position, value) in changes)
            {
                damaged[position] = value;
            }

            // The length runs from 1 to the full size, so the result is never empty and may be
            // uncut. With 10 bytes, a change at position 8 and length 5, the change is cut off
            // again.
            return damaged[..length];
        });

    /// <summary>
    /// Fills every section, with a nested child, non-ASCII text, an empty string and an empty
    /// array, so damage can hit each kind of length. Each access builds a new array.
    /// </summary>
    private static byte[] SoundProperty => new SecureProperty(
        [new SecureProperty(null, [1, 2], [3], ["child"], null)], [7, -1], [long.MaxValue], ["映画", ""], [[1, 2, 3], []]).ToByteArray();

    [Fact]
    public void A_stored_record_reads_back_or_is_refused_as_damaged()
    {
        Encrypter.SetEncryptionKey(Settings.Current.RecordKey);
        RecordStore store = RecordStore.OpenRecordStore(0);
        store.WriteRecord(1, SoundProperty);
        string path = Path.Combine(Machine.DataPath, "rs", RecordStore.GetFileName(0, 1));
        byte[] stored = File.ReadAllBytes(path);

        Gen.OneOf(Noise, Damaged(stored)).Sample(
            file =>
            {
                // Written past the store, so the reader meets the damage on disk.
                File.WriteAllBytes(path, file);
                Fuzz.ReadsOrRefuses(Fuzz.Show(file), () => store.ReadRecord(1), MemoryLimit, typeof(IllegalFileException));
            },
            iter: 500,
            threads: 1);
    }

    [Fact]
    public void A_property_record_reads_or_is_refused_as_short_or_malformed() => Gen.OneOf(Noise, Damaged(SoundProperty)).Sample(
        data => Fuzz.ReadsOrRefuses(Fuzz.Show(data), () => new SecureProperty().Load(data), MemoryLimit, typeof(EndOfStreamException), typeof(InvalidDataException)),
        iter: 2000,
        threads: 1);

    [Fact]
    public void An_archive_reads_or_is_refused_as_short_or_malformed()
    {
        byte[] sound = JarPacker.Pack([("list.txt", [3, 4]), ("Img/Title.png", [.. Enumerable.Range(0, 40).Select(i => (byte)i)]), ("empty", [])]);

        Gen.OneOf(Noise, Damaged(sound)).Sample(
            data => Fuzz.ReadsOrRefuses(
                Fuzz.Show(data),
                () =>
                {
                    using var archive = new JarInflater(data);
                    // Listing names would leave the packed data untouched, so each entry is
                    // fetched too.
                    Array.ForEach(archive.GetFiles()!, name => archive.GetData(name));
                },
                MemoryLimit,
                typeof(EndOfStreamException),
                typeof(JarFormatException),
                typeof(InvalidDataException),
                typeof(NotSupportedException)),
            iter: 2000,
            threads: 1);
    }

    [Fact]
    public void A_settings_file_loads_or_is_refused_with_its_line()
    {
        const string Sound = """
            {
              "debug": true, // a note
              "portalAddress": "http://portal.test",
              "recordKey": "AAECAw==",
              "trackingId": "",
            }
            """;
        var pieces = Gen.OneOf(Gen.Const("{"), Gen.Const("}"), Gen.Const("["), Gen.Const("\""), Gen.Const(","), Gen.Const(":"), Gen.Const("null"), Gen.Const("\"recordKey\""), Gen.Const("1e999"), Gen.Const("\\u00"), Gen.Const("/*"), Gen.String[0, 8]);
        // Three sources: joined fragments, a splice and raw bytes as text. For the splice, at 1
        // with cut 2 replaces characters 1 and 2 by the piece; Math.Min keeps the end in range.
        var texts = Gen.OneOf(
            pieces.Array[0, 40].Select(string.Concat),
            Gen.Select(Gen.Int[0, Sound.Length], pieces, Gen.Int[0, 8]).Select((at, piece, cut) => Sound[..at] + piece + Sound[Math.Min(Sound.Length, at + cut)..]),
            Noise.Select(Encoding.Latin1.GetString));
        string path = Path.Combine(Machine.DataPath, Settings.FileName);

        texts.Sample(
            text =>
            {
                File.WriteAllText(path, text);
                Fuzz.ReadsOrRefuses(text, () => Settings.Load(Machine.DataPath), MemoryLimit, typeof(InvalidDataException));
            },
            iter: 2000,
            threads: 1);
    }

    [Fact]
    public void The_check_catches_a_stray_exception_and_a_greedy_reader()
    {
        // An IndexOutOfRangeException is not listed, so the check must fail.
        Assert.ThrowsAny<Exception>(() => Fuzz.ReadsOrRefuses("", () => _ = "ab"[5], MemoryLimit, typeof(InvalidDataException)));
        // The array's header takes it just above the limit of 16,777,216 bytes.
        Assert.ThrowsAny<Exception>(() => Fuzz.ReadsOrRefuses("", () => GC.KeepAlive(new byte[MemoryLimit]), MemoryLimit));
        // A listed exception counts as a refusal and must pass quietly.
        Fuzz.ReadsOrRefuses("", () => throw new InvalidDataException(), MemoryLimit, typeof(InvalidDataException));
    }
}
