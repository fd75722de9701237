namespace Glimmerfold.MyFormEditor;

/// <summary>The screens' own random generator, so that particles never disturb the rules' sequence.</summary>
public static class Random
{
    private static JRandom? generator_;

    public static void Seed(long seed) => generator_ = new JRandom(seed);

    public static int Get() => (generator_ ??= new JRandom(JSystem.CurrentTimeMillis())).NextInt();

    /// <summary>From 0 to below <paramref name="n"/>.</summary>
    public static int Get(int n) => n == 0 ? 0 : Get() % n;

    /// <summary>Both ends included.</summary>
    public static int Get(int min, int max) => min + Get(max - min + 1);

    public static int Get(int[] range) => Get(range[0], range[1]);
}
