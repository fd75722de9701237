namespace Glimmerfold.Tests;

/// <summary>Each screen in each language at the three shapes of play; the whole check judges the rest.</summary>
internal static class PlayLooks
{
    private static readonly (int Width, int Height)[] Shapes = [(1280, 720), (720, 1280), (700, 700)];

    public static TheoryData<string, string, int, int> Of(IEnumerable<string> screens)
    {
        var looks = new TheoryData<string, string, int, int>();
        foreach (var screen in screens)
        {
            foreach (var language in new[] { "en", "ja" })
            {
                foreach (var (width, height) in Shapes)
                {
                    looks.Add(screen, language, width, height);
                }
            }
        }

        return looks;
    }
}
