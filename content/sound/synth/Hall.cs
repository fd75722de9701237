namespace Glimmerfold.Content;

/// <summary>A room's echo: damped loops of unrelated lengths, smeared by all-pass filters.</summary>
internal sealed class Hall(int spread)
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    private static readonly int[] LoopLengths = [1109, 1277, 1423, 1559, 1721, 1879];
    private static readonly int[] SmearLengths = [557, 433, 227];

    private readonly float[][] loops = [.. LoopLengths.Select(length => new float[length + spread])];
    private readonly float[][] smears = [.. SmearLengths.Select(length => new float[length + spread])];
    private readonly float[] damped = new float[LoopLengths.Length];

    // Where each loop and each smear is read and written, which steps on by one a sample and wraps at its length.
    private readonly int[] loopPlaces = new int[LoopLengths.Length];
    private readonly int[] smearPlaces = new int[SmearLengths.Length];

    public float Echo(float sample)
    {
        float echo = 0;
        for (int i = 0; i < loops.Length; i++)
        {
            ref float delayed = ref loops[i][loopPlaces[i]];
            echo += delayed / loops.Length;
            damped[i] = float.Lerp(delayed, damped[i], Damping);
            delayed = sample + damped[i] * Feedback;
            loopPlaces[i] = Step(loopPlaces[i], loops[i].Length);
        }

        for (int i = 0; i < smears.Length; i++)
        {
            ref float delayed = ref smears[i][smearPlaces[i]];
            float entering = echo + delayed * Smear;
            echo = delayed - entering * Smear;
            delayed = entering;
            smearPlaces[i] = Step(smearPlaces[i], smears[i].Length);
        }

        return echo;
    }

    private static int Step(int place, int length) => place + 1 == length ? 0 : place + 1;
}
