using System.Threading.Tasks;

namespace Glimmerfold.Content;

/// <summary>Plays a score into a left and a right channel, adds the room and sets the loudness.</summary>
public static class Mixer
{
    private const int Rate = Instrument.SampleRate;

    /// <summary>About 19 dB under full scale, which leaves room for the peaks and for effects on top.</summary>
    private const float MusicLoudness = 0.11f;

    /// <summary>Peaks are bent to stay under this, because the Ogg round trip adds a little to them.</summary>
    private const float Ceiling = 0.85f;

    private const int HallSeconds = 3;
    private const double FadeSeconds = 0.04;

    /// <summary>Notes sounded side by side before they are added into the channels.</summary>
    private const int NotesAtOnce = 32;

    public static float[][] Render(Score score)
    {
        int length = (int)Math.Round((score.Seconds + (score.Loops ? 0 : score.Settings.Tail)) * Rate);
        float[][] channels = [new float[length], new float[length]];
        PlayNotes(score, channels);
        // Each side's room is its own, so the two echo side by side; the first build waits on the longest track.
        Parallel.For(0, channels.Length, side => AddRoom(channels[side], new Hall(spread: side * 23), score));

        SetLoudness(channels, score.Settings.Peak);
        if (!score.Loops)
        {
            Array.ForEach(channels, channel => FadeOut(channel, Math.Max(score.Settings.Tail / 2, FadeSeconds)));
        }

        return channels;
    }

    /// <summary>In a loop, what rings past the end sounds at the beginning.</summary>
    /// <remarks>
    /// The notes are sounded a batch at a time on several threads, and added in the same order as one thread would, so
    /// that the sum comes out to the same bits; a batch bounds the samples held at once.
    /// </remarks>
    private static void PlayNotes(Score score, float[][] channels)
    {
        var groups = score.Notes.GroupBy(note => (note.Instrument, note.Pitch, Seconds: Math.Round(note.Seconds, 3))).ToArray();
        var sounded = new float[NotesAtOnce][];
        for (int first = 0; first < groups.Length; first += NotesAtOnce)
        {
            int count = Math.Min(NotesAtOnce, groups.Length - first);
            Parallel.For(0, count, i =>
            {
                (Instrument instrument, int pitch, double seconds) = groups[first + i].Key;
                sounded[i] = instrument.Play(pitch, instrument is Sustained ? seconds * 0.93 : seconds);
            });
            for (int i = 0; i < count; i++)
            {
                Mix(score, channels, groups[first + i], sounded[i]);
            }
        }
    }

    /// <summary>Adds every note of a group, each at its own time and level, from the samples that they share.</summary>
    private static void Mix(Score score, float[][] channels, IGrouping<(Instrument Instrument, int Pitch, double Seconds), Note> sameNotes, float[] samples)
    {
        int length = channels[0].Length;
        var (instrument, pitch, _) = sameNotes.Key;
        (float right, float left) = MathF.SinCos((instrument.Pan + 1) * MathF.PI / 4);
        foreach (Note note in sameNotes)
        {
            int start = (int)(note.Start * Rate);
            float level = note.Level * instrument.Gain * Unevenness(start + pitch);
            int count = score.Loops ? samples.Length : Math.Min(samples.Length, length - start);

            // A run at a time up to the channels' end, where a loop's ringing goes on at its beginning.
            for (int done = 0; done < count;)
            {
                int at = (start + done) % length;
                int run = Math.Min(count - done, length - at);
                Add(samples.AsSpan(done, run), level, left, channels[0].AsSpan(at, run));
                Add(samples.AsSpan(done, run), level, right, channels[1].AsSpan(at, run));
                done += run;
            }
        }
    }

    /// <remarks>Multiplied in this order, which the bits of every track depend on.</remarks>
    private static void Add(ReadOnlySpan<float> samples, float level, float side, Span<float> channel)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            channel[i] += samples[i] * level * side;
        }
    }

    /// <summary>No player strikes two notes quite alike.</summary>
    private static float Unevenness(int seed) => 0.9f + 0.2f * ((uint)seed * 2654435761u >> 24) / 255;

    private static void AddRoom(float[] channel, Hall hall, Score score)
    {
        foreach (float sample in score.Loops ? channel.AsSpan(channel.Length - HallSeconds * Rate) : [])
        {
            hall.Echo(sample);
        }

        foreach (ref float sample in channel.AsSpan())
        {
            sample += hall.Echo(sample) * (float)score.Settings.Room;
        }
    }

    private static void SetLoudness(float[][] channels, double? peak)
    {
        float gain = peak is null
            ? MusicLoudness / (float)Math.Sqrt(channels.Average(channel => channel.Average(sample => (double)sample * sample)))
            : (float)peak / channels.Max(channel => channel.Max(MathF.Abs));
        foreach (float[] channel in channels)
        {
            foreach (ref float sample in channel.AsSpan())
            {
                sample = Ceiling * MathF.Tanh(sample * gain / Ceiling);
            }
        }
    }

    private static void FadeOut(float[] channel, double seconds)
    {
        int length = Math.Min((int)(seconds * Rate), channel.Length);
        for (int i = 0; i < length; i++)
        {
            channel[^(i + 1)] *= (float)i / length;
        }
    }
}
