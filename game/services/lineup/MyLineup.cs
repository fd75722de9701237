namespace Glimmerfold.Services;

/// <summary>The game's lineup of our other games.</summary>
public class MyLineup : LineupManager
{
    public static new MyLineup GetInstance() => (MyLineup)(instance_ ??= new MyLineup());

    public static void Start() => GetInstance().Start(1);
}
