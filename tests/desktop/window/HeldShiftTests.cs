using System.Diagnostics;

namespace Glimmerfold.Desktop.Tests;

/// <summary>A Shift held since before the window opened sends the window no key, so the start asks the display itself.</summary>
public sealed class HeldShiftTests
{
    [Theory]
    [InlineData("Shift_L")]
    [InlineData("Shift_R")]
    public void A_shift_held_before_the_window_opened_is_seen_and_its_release_too(string key)
    {
        // The display lets a faked key go when the program that pressed it ends, so the press is held by a waiting one. It is given
        // time to start and press on a busy machine, where half a second was sometimes too little.
        using var holder = Process.Start(new ProcessStartInfo("xdotool", ["keydown", key, "sleep", "5", "keyup", key])) ?? throw new InvalidOperationException("xdotool did not start.");
        System.Threading.Thread.Sleep(2000);
        using var window = new GlWindow("held-shift", 320, 240, hidden: true);
        Assert.True(window.IsShiftHeld());
        holder.WaitForExit();
        Assert.Equal(0, holder.ExitCode);
        Assert.False(window.IsShiftHeld());
    }
}
