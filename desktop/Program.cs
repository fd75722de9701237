using Glimmerfold;
using Glimmerfold.Desktop;
using Pelko.Engine;
using Pelko.Persistence;

const string Title = "Glimmerfold";

// Exiting outright also ends any worker that is still loading or waiting for a server.
Environment.Exit(Run());

static int Run()
{
    try
    {
        string home = DataFolder.Find(Title);
        PrivateFolder.Prepare(home);

        // Taken before anything in the folder is read, and held until the process ends.
        bool isAlone = InstanceLock.TryTake(home, out var instance);
        using var held = instance;

        // A second instance that is only there to refuse must not write the first one's note.
        if (isAlone)
        {
            StartRecording.Begin(home);
        }

        // Read before the window opens, which takes the place that it had.
        IPreferences preferences = isAlone ? new FilePreferences(Path.Combine(home, DesktopHost.PreferencesFile)) : new MemoryPreferences();
        using var window = GlWindow.FittingTheScreen(Title, WindowPlacement.Read(preferences));
        using var host = new DesktopHost(window, home, preferences);
        if (host.Assets.Read("icon.png") is { } png && host.Images.Decode(png) is { } icon)
        {
            window.SetIcon(icon);
        }

        if (!isAlone)
        {
            return Refuse(host, $"{Title} is already running with the saves in {home}.");
        }

        return TryLoadSettings(host) ? host.Run(Launcher.Attach(host)) : 1;
    }
    catch (WindowException e)
    {
        Console.Error.WriteLine($"{Title} cannot start: {e.Message}");
        GlWindow.Alert(Title, $"{Title} cannot start: {e.Message}");
        return 1;
    }
}

static bool TryLoadSettings(IHost host)
{
    try
    {
        Directory.CreateDirectory(host.DataPath);
        Settings.Load(host.DataPath);
        return true;
    }
    catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
    {
        Refuse(host, e.Message);
        return false;
    }
}

static int Refuse(IHost host, string reason)
{
    Console.Error.WriteLine($"{Title} cannot start: {reason}");
    host.Device.Dialogs.Show(new DialogRequest(DialogKind.Error, Title, reason, ["OK"]));
    return 1;
}
