using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>Screens laid out for a wide window that a tall one would cut.</summary>
public sealed class TallWindowTests
{
    /// <summary>The controller's help card is wider than a tall window and shrinks about its centre to fit.</summary>
    [Fact]
    public void The_controller_card_fits_a_tall_window()
    {
        var findings = Isolation.Run(() => FitShot.Look("ControllerForm", "en", 720, 1280));
        Assert.True(!findings.Contains(FitKinds.OutsideWindow, StringComparison.Ordinal), findings);
    }
}
