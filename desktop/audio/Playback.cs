namespace Glimmerfold.Desktop;

/// <summary>One playing of a clip, which runs from its end straight into its beginning while it loops.</summary>
internal sealed class Playback(VorbisClip clip)
{
    private VorbisClip.SampleReader read = clip.Open();

    /// <summary>Fills the buffer and answers the number of samples, which is less than asked for only at the end.</summary>
    public int Read(Span<float> samples, bool loop)
    {
        int filled = 0;
        bool justRestarted = false;
        while (filled < samples.Length)
        {
            int count = read(samples[filled..]);
            filled += count;
            if (count == 0 && (!loop || justRestarted))
            {
                break;
            }

            justRestarted = count == 0;
            read = justRestarted ? clip.Open() : read;
        }

        return filled;
    }
}
