using System.Runtime.Loader;

/// <summary>
/// The runtime calls this before a packaged game's own start when DOTNET_STARTUP_HOOKS names this assembly, which
/// lets the check play the very files that a player gets. It stays outside every namespace because the runtime looks
/// for it by this bare name.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        // The game's own assemblies come from the package; only the checker's come from beside this one.
        string folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(folder, name.Name + ".dll") is var path && File.Exists(path) ? context.LoadFromAssemblyPath(path) : null;
        Glimmerfold.Playtest.GuestVisit.Start();
    }
}
