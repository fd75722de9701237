namespace Glimmerfold.Services;

/// <summary>The game's notification manager. The game schedules none of its own.</summary>
public class MyNotify : NotifyManager
{
    public static new MyNotify GetInstance() => (MyNotify)(instance_ ??= new MyNotify());
}
