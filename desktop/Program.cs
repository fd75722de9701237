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
        using var window = new GlWindow(Title, 1280, 720);
        using var host = new DesktopHost(window, DataFolder.Find(Title));
        if (host.Assets.Read("icon.png") is { } png && host.Images.Decode(png) is { } icon)
        {
            window.SetIcon(icon);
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
        Console.Error.WriteLine($"{Title} cannot start: {e.Message}");
        host.Device.Dialogs.Show(new DialogRequest(DialogKind.Error, Title, e.Message, ["OK"]));
        return false;
    }
}
