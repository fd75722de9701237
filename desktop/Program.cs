using Glimmerfold;
using Glimmerfold.Desktop;
using Pelko.Engine;
using Pelko.Persistence;

const string Title = "Glimmerfold";

// Answered before anything else, so that asking for the version needs no display and touches no file.
StartArguments.SpeakToTheTerminal(args);
string? home;
try
{
    home = DataFolder.Find(Title);
}
catch (InvalidOperationException refusal)
{
    home = null;
    if (StartArguments.Answer(Title, args, refusal.Message, Console.Out, Console.Error) is { } told)
    {
        return told;
    }

    Console.Error.WriteLine($"{Title} cannot start: {refusal.Message}");
    return 1;
}

if (StartArguments.Answer(Title, args, home, Console.Out, Console.Error) is { } answered)
{
    return answered;
}

// A pack that keeps the language list from opening can be left out of a start, and then switched off in the game.
Pelko.Text.Language.OwnPacksOff = StartArguments.TurnsPacksOff(args);

// Exiting outright also ends any worker that is still loading or waiting for a server.
Environment.Exit(Run(home));
return 0;

static int Run(string home)
{
    // Looked at before the window, so that a folder unpacked in part is told as such and leaves no empty window behind.
    if (Install.MissingLibrary() is { } library)
    {
        Console.Error.WriteLine($"{Title} cannot start: {Unpacking(library)}");
        Install.Alert(Title, StartWords.ForTheSystemsBox(japanese => StartWords.Unpack(Title, library, japanese)));
        return 1;
    }

    string? damaged = Install.DataFault(AppContext.BaseDirectory);
    try
    {
        PrivateFolder.Prepare(home);

        // Taken before anything in the folder is read, and held until the process ends.
        bool isAlone = InstanceLock.TryTake(home, out var instance);
        using var held = instance;

        // A second instance that is only there to refuse must not write the first one's note, nor touch its temporaries.
        bool canSave = isAlone && instance.Refusal is null;
        if (canSave)
        {
            Leftovers.Clean(home);
            StartRecording.Begin(home);
        }
        else if (instance.Refusal is { } refusal)
        {
            Console.Error.WriteLine($"Nothing can be saved in {home}: {refusal}");
        }

        // Read before the window opens, which takes the place that it had.
        IPreferences preferences = isAlone ? new FilePreferences(Path.Combine(home, DesktopHost.PreferencesFile)) : new MemoryPreferences();
        using var window = GlWindow.FittingTheScreen(Title, WindowPlacement.Read(preferences));
        using var host = new DesktopHost(window, home, preferences, isAlone ? instance : null);
        window.SetIcon(WindowIcons.AtEverySize(new[] { 16, 24, 32 }.Select(size => host.Assets.Read($"icon-{size}.png") is { } png ? host.Images.Decode(png) : null).OfType<PixelBuffer>()));

        // The window draws the message in the game's own font, which the system's box may lack for Japanese.
        if (damaged is not null)
        {
            return Refuse(host, Unpacking(damaged), StartWords.Unpack(Title, damaged));
        }

        if (!isAlone)
        {
            return Refuse(host, $"{Title} is already running with the saves in {home}.", StartWords.AlreadyRunning(Title, home));
        }

        return TryLoadSettings(host) ? host.Run(Launcher.Attach(host, instance.Refusal is null ? null : home)) : 1;
    }
    catch (WindowException e)
    {
        // With no window to tell it in, a damaged folder is still the first thing to mend.
        Console.Error.WriteLine($"{Title} cannot start: {(damaged is null ? e.Message : Unpacking(damaged))}");
        GlWindow.Alert(Title, StartWords.ForTheSystemsBox(japanese =>
            damaged is not null ? StartWords.Unpack(Title, damaged, japanese) : e.IsOpenGl ? StartWords.NoOpenGl(Title, japanese) : StartWords.CannotStart(Title, e.Message, japanese)));
        return 1;
    }
}

static string Unpacking(string missing) => $"{missing} is missing from its folder or damaged. Unpack the archive again.";

static bool TryLoadSettings(IHost host)
{
    try
    {
        // The folder is made, where it can be, before the lock is taken; the settings need only read it.
        Settings.Load(host.DataPath);
        return true;
    }
    catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
    {
        Refuse(host, e.Message, StartWords.UnreadableSettings(e));
        return false;
    }
}

static int Refuse(IHost host, string reason, string toThePlayer)
{
    Console.Error.WriteLine($"{Title} cannot start: {reason}");
    host.Device.Dialogs.Show(new DialogRequest(DialogKind.Error, Title, toThePlayer, [StartWords.Ok]));
    return 1;
}
