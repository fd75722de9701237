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
