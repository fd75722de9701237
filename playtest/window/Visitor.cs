using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>
/// Plays a game in the real window from another thread, with the X server's own pointer and keys.
/// It looks at the game only between frames.
/// </summary>
internal sealed class Visitor(int width, int height)
{
    private int width_ = width;
    private int height_ = height;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan NoticeWait = TimeSpan.FromSeconds(3);

    /// <summary>How far above the game area's foot the middle soft key's face is clicked, in pixels.</summary>
    private const int SoftKeyRise = 20;

    /// <summary>The touch value of the title's language button.</summary>
    private const int LanguageButton = 20160614;

    public static bool Sees<T>() => UiThread.Get(() => GameDriver.Top is T && GameDriver.Top.IsAlive());

    public static void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Expect(watch);
            meanwhile?.Invoke();
            Thread.Sleep(5);
        }
    }

    private static void Expect(Stopwatch watch)
    {
        if (watch.Elapsed > Patience)
        {
            throw new PlaytestException($"Stuck under {UiThread.Get(() => GameDriver.Top?.GetType().Name)}.");
        }
    }

    /// <summary>
    /// Waits for the title, accepting on the way any notice that holds the frames, such as the one about a damaged
    /// system record. While a notice is up the game cannot be asked anything, so a question that takes long means one.
    /// </summary>
    public static void WaitForTitle()
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            var look = System.Threading.Tasks.Task.Run(Sees<TitleForm>);
            while (!look.Wait(NoticeWait))
            {
                Expect(watch);
                using var tool = Process.Start("xdotool", "key Return");
                tool.WaitForExit();
            }

            if (look.Result)
            {
                return;
            }

            Expect(watch);
            Thread.Sleep(5);
        }
    }

    /// <summary>From the title into the first slot's game, which is begun if the slot is empty.</summary>
    public void EnterGame() => WaitUntil(() => UiThread.Get(() => Standing.IsInGame), () =>
    {
        if (Sees<SubFormSaveDataSub>())
        {
            Click(width_ / 2, height_ * 2 / 5);
        }
        else
        {
            TryClick(Sees<TitleForm>() ? Key.ID._2.TouchValue() : Key.ID._0.TouchValue());
        }
    });

    /// <summary>Opens the language panel by the title's button and picks the language, which starts the game again up to the title.</summary>
    public void SwitchLanguage(bool toJapanese)
    {
        for (int downs = 1; UiThread.Get(Language.Japanese) != toJapanese; downs++)
        {
            if (downs > 4)
            {
                throw new PlaytestException("The language panel offered no such language.");
            }

            WaitUntil(() => TryClick(LanguageButton));
            WaitUntil(() => UiThread.Get(() => Host.Current.Device.LanguagePanel.IsOpen));
            for (int down = 0; down < downs; down++)
            {
                Press("Down");
            }

            Press("Return");
            WaitUntil(() => !UiThread.Get(() => Host.Current.Device.LanguagePanel.IsOpen));
            WaitFrames(30);
            WaitUntil(Sees<TitleForm>);
        }
    }

    /// <summary>Lets the game run for a time by its own clock, going on from every talk and pop-up, and calls back every ten seconds.</summary>
    public void PlayFor(int seconds, Action everyTenSeconds)
    {
        var watch = Stopwatch.StartNew();
        var nextCall = TimeSpan.FromSeconds(10);
        while (watch.Elapsed < TimeSpan.FromSeconds(seconds))
        {
            if (!Sees<SelectForm>())
            {
                Dismiss();
            }

            if (watch.Elapsed >= nextCall)
            {
                everyTenSeconds();
                nextCall += TimeSpan.FromSeconds(10);
            }

            Thread.Sleep(100);
        }
    }

    /// <summary>Clicks through whatever is said, opens the menu and saves. <paramref name="atMenu"/> runs once the menu is seen.</summary>
    public void Save(Action? atMenu = null) => WaitUntil(Sees<SubFormDialogOK>, () =>
    {
        if (Sees<SubFormMenuSub>())
        {
            atMenu?.Invoke();
            atMenu = null;

            // The middle soft key, at the foot of the game area, which bars may part from the window's foot.
            var area = WindowShape.Fit(width_, height_).Area;
            Click(area.X + (area.Width / 2), area.Y + area.Height - SoftKeyRise);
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

    /// <summary>Goes on from whatever is said until the lot's menu is open.</summary>
    public void OpenMenu() => WaitUntil(Sees<SubFormMenuSub>, () =>
    {
        if (Sees<SelectForm>())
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

    private int dismissals_;

    /// <summary>The film's title screen was answered, so the question that follows is its own, to be answered yes.</summary>
    private bool isSettlingTitle_;

    /// <summary>
    /// Goes on from a talk or a pop-up. Every other try takes the soft key, for a pop-up whose first button only shows a picture;
    /// a film's title is settled by its decide button and a yes, which the soft key would turn down each time, for ever.
    /// </summary>
    public void Dismiss()
    {
        bool isTitle = Sees<SubFormRenameSub>();
        if (isTitle || (isSettlingTitle_ && Sees<SubFormDialogSub>()))
        {
            // Until its button has come up, nothing else is pressed.
            isSettlingTitle_ = isTitle;
            TryClick(Key.ID._0.TouchValue());
            return;
        }

        isSettlingTitle_ = false;
        if (dismissals_++ % 2 == 1 || !TryClick(Key.ID._0.TouchValue()))
        {
            Press(Sees<SubFormTalkSub>() ? "Return" : "Shift_R");
        }
    }

    /// <summary>The frames that the game has run, and those that a still picture stood for in its place.</summary>
    public static long FramesPassed => UiThread.TotalFrames + DesktopHost.RestedFrames;

    private static void WaitFrames(int frames)
    {
        var until = FramesPassed + frames;
        WaitUntil(() => FramesPassed >= until);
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

    /// <summary>The middle of a region of the game view, in the window's pixels: the picture is the whole window, the view's place in it.</summary>
    private (int X, int Y)? MiddleOf(int value)
    {
        var view = GameView.GetInstance();
        var scale = view.GetScaleRatio() / 100;
        return GameDriver.Regions.FirstOrDefault(region => region.value == value) is { } found
            ? ((int)(view.GetX() + ((found.x + (found.width / 2f)) * scale)), (int)(view.GetY() + ((found.y + (found.height / 2f)) * scale)))
            : null;
    }

    /// <summary>Drags the window to another size, as a player does, and waits until the game has laid itself out in it.</summary>
    public void Resize(int width, int height)
    {
        Send($"search --onlyvisible --name {WindowCommand.Title} windowsize --sync %1 {width} {height}");
        WaitUntil(() => UiThread.Get(() => (Host.Current.Screen.NativeWidth, Host.Current.Screen.NativeHeight)) == (width, height));
        (width_, height_) = (width, height);
        WaitFrames(SubFormEx.WAIT_SELECT_FRAME);
    }

    private bool TryClick(int value)
    {
        if (UiThread.Get(value, MiddleOf) is not var (x, y))
        {
            return false;
        }

        Click(Math.Clamp(x, 0, width_ - 1), Math.Clamp(y, 0, height_ - 1));
        return true;
    }
}
