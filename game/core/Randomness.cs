namespace Glimmerfold.Core;

/// <summary>The game keeps five generators, so that scenery cannot disturb the rules. This seeds them all.</summary>
public static class Randomness
{
    private static bool seeded;

    /// <summary>Makes every later draw a function of the seed. Each generator gets a sequence of its own.</summary>
    public static void SeedAll(long seed)
    {
        seeded = true;
        var seeds = new JRandom(seed);
        Lib.Seed(seeds.NextInt());
        Utilities.Maths.Random.Seed(seeds.NextInt());
        Util.Randomize(seeds.NextInt());
        AppData.Seed(seeds.NextInt());
        MyFormEditor.Random.Seed(seeds.NextInt());
        JRandom.SeedAll(seeds.NextInt());
    }

    /// <summary>Seeds from the clock, unless a repeatable run has been asked for.</summary>
    internal static void SeedForPlay()
    {
        if (!seeded)
        {
            SeedAll(JSystem.CurrentTimeMillis());
        }
    }
}
