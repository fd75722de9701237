namespace Pelko.JavaLib;

/// <summary>A seedable source of non-negative random numbers, for one thread at a time.</summary>
public class JRandom
{
    private static Random? fixedSeeds_;

    private Random random_;
    private Random? drawnFrom_;
    private bool clockSeeded_;

    public JRandom()
        : this(JSystem.CurrentTimeMillis()) => clockSeeded_ = true;

    public JRandom(long seed) => random_ = new Random((int)seed);

    /// <summary>Makes a run repeat: every clock-seeded generator, old or new, starts afresh from a seed derived from this one.</summary>
    public static void SeedAll(int seed) => fixedSeeds_ = new Random(seed);

    public void SetSeed(long seed)
    {
        random_ = new Random((int)seed);
        clockSeeded_ = false;
    }

    public int NextInt()
    {
        if (clockSeeded_ && fixedSeeds_ is { } seeds && seeds != drawnFrom_)
        {
            lock (seeds)
            {
                random_ = new Random(seeds.Next());
                drawnFrom_ = seeds;
            }
        }

        return random_.Next();
    }

    /// <summary>From 0 to |n| - 1. The bound must not be 0.</summary>
    public int NextInt(int n) => NextInt() % n;

    public long NextLong() => NextInt();
}
