using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Glimmerfold.Playtest;

/// <summary>
/// Plays a game in the real window from another thread, with the X server's own pointer and keys.
/// It looks at the game only between frames.
/// </summary>
internal sealed class Visitor(int width, int height)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static bool Sees<T>() => UiThread.Get(() => GameDriver.Top is T && GameDriver.Top.IsAlive());

    public static void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
            {
                throw new PlaytestException($"Stuck under {UiThread.Get(() => GameDriver.Top?.GetType().Name)}.");
            }

            meanwhile?.Invoke();
            Thread.Sleep(5);
        }
    }

    /// <summary>From the title into the first slot's game, which is begun if the slot is empty.</summary>
    public void EnterGame() => WaitUntil(() => UiThread.Get(() => Standing.IsInGame), () =>
    {
        if (Sees<SubFormSaveDataSub>())
        {
            Click(width / 2, height * 2 / 5);
        }
        else
        {
            TryClick(Sees<TitleForm>() ? Key.ID._2.TouchValue() : Key.ID._0.TouchValue());
        }
    });

    /// <summary>Clicks through whatever is said, opens the menu and saves. <paramref name="atMenu"/> runs once the menu is seen.</summary>
    public void Save(Action? atMenu = null) => WaitUntil(Sees<SubFormDialogOK>, () =>
    {
        if (Sees<SubFormMenuSub>())
        {
            atMenu?.Invoke();
            atMenu = null;
            Click(width / 2, height - 20);
        }
        else if (Sees<SelectForm>())
        {
            TryClick(CUSTOM_KEY_ID.GOTO_MAIN_MENU.TouchValue());
        }
        else
        {
            Dismiss();
        }
    });

    /// <summary>Backs out of every dialog until the process ends: an error notice closes, and an offer to report one is declined.</summary>
    public static void AnswerDialogs()
    {
        while (true)
        {
            Thread.Sleep(500);
            Xdotool.Run("key Escape");
        }
    }

    /// <summary>Goes on from a talk or a pop-up.</summary>
    public void Dismiss()
    {
        if (!TryClick(Key.ID._0.TouchValue()))
        {
            Press(Sees<SubFormTalkSub>() ? "Return" : "Shift_R");
        }
    }

    private static void WaitFrames(int frames)
    {
        var until = UiThread.TotalFrames + frames;
        WaitUntil(() => UiThread.TotalFrames >= until);
    }

    private static void Send(FormattableString command)
    {
        Xdotool.Run(command.ToString(CultureInfo.InvariantCulture));
        WaitFrames(2);
    }

    private static void Press(string key)
    {
        Send($"keydown {key}");
        Send($"keyup {key}");
    }

    private static void Click(int x, int y)
    {
        Send($"search --onlyvisible --name {WindowCommand.Title} mousemove --window %1 {x} {y}");
        Send($"mousedown 1");
        Send($"mouseup 1");
        WaitFrames(SubFormEx.WAIT_SELECT_FRAME);
    }

    private static (int X, int Y)? MiddleOf(int value)
    {
        var scale = GameView.GetInstance().GetScaleRatio() / 100;
        return GameDriver.Regions.FirstOrDefault(region => region.value == value) is { } found
            ? ((int)((found.x + found.width / 2) * scale), (int)((found.y + found.height / 2) * scale))
            : null;
    }

    private bool TryClick(int value)
    {
        if (UiThread.Get(value, MiddleOf) is not var (x, y))
        {
            return false;
        }

        Click(Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        return true;
    }
}
