using System.Runtime.InteropServices;
using SDL;

namespace Glimmerfold.Desktop.Tests;

public sealed partial class HiddenWindowTests
{
    /// <summary>
    /// A hidden window made while the display refuses it draws off the display, and the next one, made once the display
    /// answers again, is on it: the resize tests that read the display's own window failed on a process that had once been refused.
    /// </summary>
    [Fact]
    public void A_window_made_once_the_display_answers_again_is_on_it()
    {
        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        Assert.NotEqual("", display);

        // No server listens on so high a display, and X reads the name from the process's own environment.
        Assert.Equal(0, SetEnvironment("DISPLAY", ":4093", 1));
        try
        {
            using var refused = new GlWindow("refused", 64, 64, hidden: true);
            Assert.Equal("offscreen", SDL3.SDL_GetCurrentVideoDriver());
        }
        finally
        {
            Assert.Equal(0, SetEnvironment("DISPLAY", display, 1));
        }

        using var answered = new GlWindow("answered", 64, 64, hidden: true);
        Assert.Equal("x11", SDL3.SDL_GetCurrentVideoDriver());
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
