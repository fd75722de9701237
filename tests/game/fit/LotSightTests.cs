using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The lot's own controls, strips and balloons: nothing of ours is drawn over them, and their words stand out from their plates.</summary>
public sealed class LotSightTests
{
    /// <summary>
    /// The news of a longer run, drawn on a plate of its own, rises clear of the office's row of buttons that stands above the list
    /// of films, in a wide and a tall window: its plate lay across their tops and the count of staff.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void The_news_of_a_longer_run_rises_clear_of_the_buttons_on_the_lot(string language, int width, int height) => Isolation.Run(() =>
    {
        var scenes = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SelectForm-run-extended"), language, width, height);
        var plates = scenes.SelectMany(scene => scene.Items.Zip(scene.Items.Skip(1), (plate, words) => (plate, words, scene)))
            .Where(pair => pair.plate.Element == "Unheard" && pair.words.Kind == ItemKind.Text && pair.words.Owner.StartsWith("text:", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(plates);
        foreach (var (plate, _, scene) in plates)
        {
            var ink = plate.Ink ?? plate.Area;
            Assert.DoesNotContain(scene.Items, item => item.Screen?.StartsWith(nameof(SubFormMainBuildingIconSub) + "@", StringComparison.Ordinal) == true
                && item.Area.Left < ink.Right && ink.Left < item.Area.Right && item.Area.Top < ink.Bottom && ink.Top < item.Area.Bottom);
        }
    });

    /// <summary>The note that the game is being saved stands on a plate of its own, its first letter in from the window's left edge.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("ja", 720, 1280)]
    public void The_saving_note_stands_on_its_plate_in_from_the_edge(string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SelectForm-saving"), language, width, height)[0];
        var note = scene.Items.Single(item => item.Kind == ItemKind.Text && item.Screen?.StartsWith(nameof(SavingSub) + "@", StringComparison.Ordinal) == true);
        var letters = note.Letters ?? note.Area;
        Assert.True(letters.Left >= scene.Window.Left + (2 * scene.UnitPixels), $"the note's letters start at {letters.Left}");
        Assert.Contains(scene.Items, plate => plate.Kind == ItemKind.Picture && plate.Screen == note.Screen && plate.Order < note.Order
            && plate.Area.Left <= letters.Left && plate.Area.Right >= letters.Right && plate.Area.Top <= letters.Top && plate.Area.Bottom >= letters.Bottom);
    });
}
