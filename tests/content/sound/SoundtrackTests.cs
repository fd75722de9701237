using Glimmerfold.Core;
using NVorbis;

namespace Glimmerfold.Content.Tests;

public class SoundtrackTests
{
    private static readonly Sources Shipped = Sources.OfThisBuild();
    private static readonly IReadOnlyDictionary<RES_SND, byte[]> Files = Soundtrack.Render(Shipped);

    public static TheoryData<RES_SND> Sounds => [.. Enum.GetValues<RES_SND>().Where(id => id != RES_SND.MAX_ID)];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_decoded_sound_is_audible_unclipped_and_loops_without_a_seam(RES_SND id)
    {
        Score score = ScoreReader.Read(Shipped.Files("sound", $"{id}.score").Single());
        float[] played = Mixer.Render(score)[0];
        float[] heard = DecodeLeft(Files[id]);

        Assert.InRange(heard.Max(MathF.Abs), 0.05, 0.99);
        if (score.Loops)
        {
            Assert.Equal(played.Length, heard.Length);
            Assert.InRange(20 * Math.Log10(Loudness(heard)), -20.7, -17.7);
            Assert.True(score.Seconds >= (id == RES_SND.BGM_FILM_COMPANY_MAIN ? 90 : 30), $"{score.Seconds} s is too short");

            // The join is as true to the mix as the rest, and the mix is written as a circle.
            float[] errorAtJoin = [.. Enumerable.Range(heard.Length - 200, 400).Select(i => heard[i % heard.Length] - played[i % heard.Length])];
            Assert.InRange(Loudness(errorAtJoin), 0, 0.025);
        }
    }

    [Theory]
    [InlineData("flute: c5 h5", "'h5' is not a note")]
    [InlineData("kazoo: c5", "'kazoo' is not known")]
    [InlineData("bass: 1 5", "needs the section's chords")]
    [InlineData("chords: C | G | C\nflute: c5 | d5", "does not fill")]
    public void A_mistake_in_a_score_names_its_line(string text, string problem)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory();
        string file = Path.Combine(folder.FullName, "SE_BUTTON.score");
        File.WriteAllText(file, text);

        string message = Assert.Throws<ContentException>(() => ScoreReader.Read(file)).Message;

        folder.Delete(recursive: true);
        Assert.Contains($"SE_BUTTON.score({text.Split('\n').Length}", message, StringComparison.Ordinal);
        Assert.Contains(problem, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Scores whose notes ring on past their end: round to the beginning of a loop, and cut short at an effect's tail.
    /// Their files below were written by the mixer and encoder on one thread, one track at a time. A change to what a
    /// track sounds like changes them on purpose, and then they are taken anew.
    /// </summary>
    private static readonly Dictionary<string, string> RingingPastTheEnd = new(StringComparer.Ordinal)
    {
        ["BGM_TITLE"] = """
            tempo 150
            room 0.4
            chords: C | G7
            bass: 1 5 1 5
            strings: e5 - - - | d5 - - -
            piano: x . x . | x . x x
            snare: . x . x
            """,
        ["SE_LEVELUP"] = """
            tempo 300
            tail 0.05
            room 0.2
            bell: c6 e6 g6 c7
            timpani: c3 . . .
            """,
    };

    [Theory]
    [InlineData("BGM_TITLE", "9d95ba22b8f0771c266710ffd7b2285a3124b3d59b51ac06d05ffc60c8129637")]
    [InlineData("SE_LEVELUP", "3d0141f7bfb511ba758605a988b8b329cd3c3506d2f07aca4b6937da1dada41e")]
    public void A_track_comes_out_in_the_same_bits_whatever_renders_beside_it(string id, string sha256)
    {
        using var scratch = new ScratchSources();
        foreach ((string name, string score) in RingingPastTheEnd)
        {
            scratch.Write($"sound/{name}.score", score);
        }

        byte[] file = Soundtrack.Render(scratch.Sources)[Enum.Parse<RES_SND>(id)];

        Assert.Equal(sha256, Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(file)));
    }

    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    private static float[] DecodeLeft(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        List<float> samples = [];
        float[] buffer = new float[8192];
        for (int count; (count = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
        {
            samples.AddRange(buffer.Take(count).Where((_, index) => index % 2 == 0));
        }

        return [.. samples];
    }
}
