namespace Glimmerfold.Playtest;

/// <summary>Clicks, double clicks, drags, types and resizes at random. It is led from the title into a game; when a click of its quits the game, the career starts the game again.</summary>
public sealed class MonkeyPlayer(GameDriver game) : IPlayer
{
    private const int Patience = 3000;

    private static readonly KeyCode[] Keys =
        [KeyCode.Up, KeyCode.Down, KeyCode.Left, KeyCode.Right, KeyCode.Return, KeyCode.Return, KeyCode.LeftShift, KeyCode.RightShift, KeyCode.Digit0, KeyCode.Digit1, KeyCode.Digit2, KeyCode.Digit8, KeyCode.Space];

    /// <summary>Names as a player might type or paste them: empty, marked up, far too long, broken or invisible.</summary>
    private static readonly string?[] Words =
    [
        null, "", " ", "春", "<0>", "<br><co=ff0000>", "a,b\tc", "Wwwwwwwwwwwwwwwwwwww", "🎬", new('W', 400), string.Concat(Enumerable.Repeat("映画", 150)),
        "\r\n\r\n", "\0", "\uD83C", "a\u0301\u0301\u0301", "\u202Eemlif", "\u200B\u200B", "{0}%s<", "\t", "ｽﾀｼﾞｵ",
    ];

    private readonly System.Random chance_ = new((int)game.Options.Seed);
    private readonly CarelessPlayer guide_ = new(game);

    private (FormBase? Screen, int Since) stay_;

    /// <summary>Frames that a screen stays on top, after its opening, before its buttons are judged.</summary>
    private const int FramesToSettle = 30;

    /// <summary>The screen and window whose buttons were judged last.</summary>
    private (FormBase? Screen, int Width, int Height) judged_;

    /// <summary>A key held down from one screen until another takes its place, or until it has been held long enough.</summary>
    private (KeyCode Key, FormBase? Screen, int Until)? held_;

    public void Move()
    {
        stay_ = GameDriver.Top == stay_.Screen ? stay_ : (GameDriver.Top, game.Host.Frames);
        JudgeReach();
        if (held_ is { } held && (GameDriver.Top != held.Screen || game.Host.Frames >= held.Until))
        {
            game.Host.Input.SetKey(held.Key, false);
            held_ = null;
        }

        if (Standing.IsInGame && IsChanging && chance_.Next(3) == 0)
        {
            // A screen that is fading or opening gets any input on any of its frames, the last one among them: keys
            // held into the next screen and a window resized half-way through too.
            Meddle(chance_.Next(100));
            return;
        }

        if (!Standing.IsInGame)
        {
            guide_.Move();
        }
        else if (stay_.Screen is LayoutScreen && game.Host.Frames - stay_.Since > Patience)
        {
            // Some screens have only the soft key for a way out, and bad luck must not count as a stall.
            game.Press(KeyCode.RightShift);
            Meddle(chance_.Next(100));
        }
        else if (GameDriver.Top is SubFormDialogSub && FormManager.GetInstance().Forms.Any(form => form is SubFormMenuSub))
        {
            // The menu's questions include the one that ends the game.
            game.Press(KeyCode.Escape);
            game.Step(chance_.Next(4));
        }
        else
        {
            Meddle(chance_.Next(100));
            game.Step(1 + chance_.Next(8));
        }
    }

    private void Meddle(int roll)
    {
        var (width, height) = (game.Host.Screen.Width, game.Host.Screen.Height);
        switch (roll)
        {
            case < 46 when GameDriver.Regions.ToArray() is [_, ..] regions:
                game.TryClickRegion(Any(regions).value);
                break;
            case < 50 when GameDriver.Regions.ToArray() is [_, ..] regions:
                // The second click lands on whatever the first one opened there.
                game.TryDoubleClickRegion(Any(regions).value, chance_.Next(4));
                break;
            case < 65:
                game.Host.Click(chance_.Next(width), chance_.Next(height));
                break;
            case < 73:
                game.Host.Drag(chance_.Next(width), chance_.Next(height), chance_.Next(width), chance_.Next(height), 1 + chance_.Next(6));
                break;
            case < 76:
                game.Host.TurnWheel(chance_.Next(-3, 4));
                break;
            case < 95:
                game.Host.PressKey(Any(Keys), 1 + chance_.Next(3));
                break;
            case < 97 when GameDriver.Top is LayoutScreen:
                game.Host.PressKey(KeyCode.Escape);
                break;
            case < 98 when held_ is null:
                // Held while the screen it was pressed on gives way to the next.
                var key = Any(Keys);
                game.Host.Input.SetKey(key, true);
                held_ = (key, GameDriver.Top, game.Host.Frames + 10 + chance_.Next(120));
                break;
            case < 99:
                game.WillType(Any(Words));
                break;
            default:
                (width, height) = AnyWindow();
                game.Host.Screen.Resize(width, height);
                break;
        }
    }

    /// <summary>One of the usual sizes, a shape that the screens are laid out for at any scale, or any shape at all.</summary>
    private (int Width, int Height) AnyWindow()
    {
        var scale = 1 + chance_.Next(4);
        return chance_.Next(4) switch
        {
            0 => Any(WindowSize.Shapes),
            1 => ((360 + chance_.Next(77)) * scale, 240 * scale),
            2 => (240 * scale, (300 + chance_.Next(128)) * scale),
            _ => (200 + chance_.Next(1800), 200 + chance_.Next(1800)),
        };
    }

    /// <summary>
    /// Once for each screen and window it comes to rest in, every button it shows must answer a click at its face, wherever the
    /// monkey's clicks, keys and resizes have taken it.
    /// </summary>
    private void JudgeReach()
    {
        var stop = (stay_.Screen, game.Host.Screen.Width, game.Host.Screen.Height);
        // A key held down moves the selection on its own, and is no place to judge a pointer; nor is a screen that a click is about to close.
        if (!Standing.IsInGame || IsChanging || Reach.IsAnsweringClick || held_ is not null || stay_.Screen is not LayoutScreen screen || game.Host.Frames - stay_.Since < FramesToSettle || judged_ == stop)
        {
            return;
        }

        judged_ = stop;
        var name = $"{screen.GetType().Name} at {stop.Width}x{stop.Height}";
        if (Reach.Look(game, name) is [_, ..] found)
        {
            throw new PlaytestException($"Out of reach on {name}: {string.Join("; ", found.Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}"))}");
        }
    }

    /// <summary>Whether a fade lies over the screens or the top screen is still opening.</summary>
    private static bool IsChanging =>
        FormManager.GetInstance().Forms.Any(form => form is SubFormFade) || GameDriver.Top is SubFormEx { } screen && screen.IsOpenEffect();

    private T Any<T>(T[] choices) => choices[chance_.Next(choices.Length)];
}
