namespace Glimmerfold.Playtest;

/// <summary>A screenshot, and how to bring a freshly booting game to it.</summary>
/// <param name="Name">The screen's class name, with a suffix where one screen has several.</param>
/// <param name="Frames">More than one takes a strip, for judging motion: that many pictures, <paramref name="Interval"/> frames apart.</param>
public sealed record Shot(string Name, Action<GameDriver> Stage, int Frames = 1, int Interval = 1)
{
    /// <summary>The developers' own screens keep their Japanese in every language.</summary>
    public bool IsForDevelopers { get; init; }

    /// <summary>A screen opened over a new game's lot.</summary>
    public static Shot Of<T>(Func<GameDriver, T> make, string suffix = "", int after = 30)
        where T : FormBase => new(typeof(T).Name + suffix, game => game.StartNewGame().Open(make(game), after));

    public Shot Strip(int frames, int interval) => this with { Frames = frames, Interval = interval };

    public static List<Shot> All() =>
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];
}
