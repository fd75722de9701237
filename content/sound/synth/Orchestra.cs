/*
 * Defines each named player as one of three kinds of instrument with its own tone, range, place
 * and loudness. The kind also decides how others treat it: Track gives a Drum a single sound for
 * "x" and "o" where other kinds play the chord, and Mixer sounds a Sustained note for only 93% of
 * its length. The entries are shared by all notes and played on several threads at once, so an
 * instrument must keep no state that changes while it sounds.
 */
namespace Glimmerfold.Content;

/// <summary>The studio orchestra, by the names that scores call its players.</summary>
public static class Orchestra
{
    /// <summary>
    /// What an entry leaves out keeps its record's default, so the piano's Floor is 55. Release
    /// adds to every note's length: the harp rings 0.7 seconds past its end. Pan shares the power
    /// between the sides: the flute's -0.2 gives about 0.81 left and 0.59 right. Names are matched
    /// by exact case, and a name entered twice would silently keep the later instrument.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> Instruments = new Dictionary<string, Instrument>
    {
        ["flute"] = new Sustained([1, .28f, .12f, .04f], 0.04) { Floor = 72, Pan = -0.2f, Vibrato = 0.004, Sustain = 0.9, Gain = 0.8f },
        ["clarinet"] = new Sustained([1, .05f, .6f, .08f, .35f, .06f, .14f, .03f, .05f], 0.025) { Floor = 60, Pan = -0.15f, Scoop = 0.012, Gain = 0.85f, Release = 0.05 },
        ["sax"] = new Sustained([1, .8f, .45f, .5f, .25f, .2f, .12f, .08f], 0.03) { Floor = 53, Pan = 0.35f, Vibrato = 0.005, Scoop = 0.02, Gain = 0.8f, Release = 0.05 },
        ["trumpet"] = new Sustained([.8f, 1, .85f, .65f, .45f, .3f, .2f, .12f, .07f, .04f], 0.022) { Floor = 60, Pan = 0.15f, Scoop = 0.02, Sustain = 0.68, Gain = 0.95f, Release = 0.05 },
        ["horn"] = new Sustained([1, .6f, .3f, .14f, .06f], 0.045) { Floor = 53, Pan = -0.35f, Players = 2, Vibrato = 0.001, Gain = 0.7f },
        ["tuba"] = new Sustained([1, .9f, .5f, .25f, .1f], 0.025) { Floor = 36, Vibrato = 0, Sustain = 0.55, Gain = 0.95f },
        ["strings"] = new Sustained(Saw(12), 0.11) { Floor = 57, Pan = -0.3f, Players = 3, Vibrato = 0.004, Sustain = 0.9, Release = 0.25, Gain = 0.6f },
        ["violin"] = new Sustained(Saw(10), 0.06) { Floor = 67, Pan = 0.2f, Players = 2, Vibrato = 0.006, Sustain = 0.9, Release = 0.14, Gain = 0.8f },
        ["cello"] = new Sustained(Saw(9), 0.07) { Floor = 38, Pan = 0.15f, Players = 2, Sustain = 0.85, Release = 0.18, Gain = 0.7f },

        ["piano"] = new Struck([(1, 1), (2.001, .5), (3.004, .28), (4.01, .16), (5.02, .08), (6.03, .05)], 0.9) { Pan = -0.25f, Release = 0.12, Gain = 0.8f },
        ["guitar"] = new Struck([(1, 1), (2, .7), (3, .45), (4, .2), (5, .14), (7, .05)], 0.22) { Floor = 52, Pan = 0.4f, Release = 0.04, Gain = 0.7f },
        ["bass"] = new Struck([(1, 1), (2, .65), (3, .3), (4, .12), (5, .05)], 0.55) { Floor = 36, Release = 0.05, Gain = 1.1f },
        ["pizzicato"] = new Struck([(1, 1), (2, .5), (3, .3), (4, .15)], 0.13) { Floor = 57, Pan = -0.35f, Release = 0.15 },
        ["harp"] = new Struck([(1, 1), (2, .35), (3, .15), (4, .05)], 0.6) { Floor = 53, Pan = 0.45f, Release = 0.7, Gain = 0.55f },
        ["vibes"] = new Struck([(1, 1), (1.004, .25), (4, .22), (10, .04)], 1.1) { Floor = 65, Pan = 0.25f, Release = 0.3, Gain = 0.75f },
        ["marimba"] = new Struck([(1, 1), (3.93, .35), (9.2, .08)], 0.16) { Floor = 60, Pan = 0.2f, Release = 0.2, Gain = 1.4f },
        ["bell"] = new Struck([(1, 1), (2.76, .25), (5.4, .1)], 0.45) { Floor = 79, Pan = 0.1f, Release = 0.5, Gain = 0.45f },
        ["timpani"] = new Struck([(1, 1), (1.5, .5), (1.98, .3), (2.44, .15)], 0.4) { Floor = 38, Release = 0.6, Gain = 0.9f },
        ["block"] = new Struck([(1, 1), (2.6, .4), (4.1, .2)], 0.025) { Floor = 79, Release = 0.05 },

        ["kick"] = new Drum((40, 900), 0.07) { Thump = 52, Noise = 0.15, Release = 0.15 },
        ["snare"] = new Drum((700, 7000), 0.055) { Thump = 170, Noise = 2.2, Pan = 0.1f, Gain = 0.35f, Release = 0.15 },
        ["brush"] = new Drum((1500, 6000), 0.08) { Attack = 0.012, Pan = -0.1f, Gain = 0.75f, Release = 0.15 },
        ["hat"] = new Drum((7000, 14000), 0.025) { Pan = 0.3f, Gain = 1.1f },
        ["ride"] = new Drum((6000, 12000), 0.13) { Pan = 0.3f, Gain = 0.6f, Release = 0.3 },
        ["crash"] = new Drum((3000, 11000), 0.55) { Pan = -0.2f, Gain = 0.8f, Release = 1.4 },
        ["clap"] = new Drum((900, 4500), 0.018) { Thump = 620, Noise = 4, Release = 0.1 },
        ["wind"] = new Drum((500, 2200), 0.3) { Attack = 0.15, Release = 0.3 },
        ["rumble"] = new Drum((30, 260), 0.45) { Attack = 0.02, Release = 0.6, Gain = 2 },
        ["crowd"] = new Drum((250, 900), 0.6) { Attack = 0.3, Release = 0.5 },
    };

    /// <summary>
    /// Strengths fall a little faster than one over the harmonic's number: 1, 0.45, 0.28 and so on.
    /// Sustained scales its harmonics by their combined power, so a higher count brightens the tone
    /// without making it much louder, and it drops those too high for the sample rate.
    /// </summary>
    private static float[] Saw(int harmonics) => [.. Enumerable.Range(1, harmonics).Select(harmonic => MathF.Pow(harmonic, -1.15f))];
}
