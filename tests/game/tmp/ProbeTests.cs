/*
 * Prints the text items of a named shot's first scene that belong to the world or zoom with the
 * lot, with their place and owner, for reading in the test output; it asserts nothing about them.
 */
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class ProbeTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData("SelectForm-office-thinks", "en", 720, 1280)]
    [InlineData("SelectForm-boards", "ja", 1280, 720)]
    public void Probe(string shot, string language, int width, int height) => Isolation.Run(() =>
    {
        var scenes = FitShot.Scenes(Shot.All().Single(s => s.Name == shot), language, width, height);
        foreach (var item in scenes[0].Items.Where(i => (i.IsWorld || i.ZoomsWithLot) && i.Kind == ItemKind.Text))
        {
            output.WriteLine($"{item.Kind} {item.Element} {item.Screen} '{item.Text}' {item.Area.Left:0},{item.Area.Top:0} world={item.IsWorld} owner={item.Owner}");
        }
    });
}
