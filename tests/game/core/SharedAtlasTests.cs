using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class SharedAtlasTests
{
    /// <summary>
    /// A process may play many games in turn, each on a device of its own, as a test host does: the atlases that a game's lot
    /// fills are freed with it, while its device still stands, and the next game fills atlases of its own.
    /// </summary>
    [Fact]
    public void A_games_atlases_are_freed_when_it_ends_and_the_next_game_makes_its_own()
    {
        string fault = Isolation.Run(() =>
        {
            static List<ITexture> Textures()
            {
                var atlases = ImageAtlasManager.GetInstance();
                return [.. Enumerable.Range(0, atlases.GetAtlasCount()).Select(atlases.GetAtlas).OfType<ImageAtlas>().Select(atlas => atlas.GetImage().GetImage()!)];
            }

            static List<ITexture> PlayALot()
            {
                using var game = new GameDriver();
                game.StartNewGame();
                game.Step(30);
                return Textures();
            }

            var first = PlayALot();
            var second = PlayALot();
            // One for the lot and its people, one for the interface.
            return first.Count < 2 ? $"the lot filled {first.Count} atlases"
                : first.Any(texture => !texture.IsDisposed) ? "an atlas outlived its game"
                : second.Count < 2 || second.Intersect(first).Any() ? "the next game did not make its own atlases"
                : "";
        });
        Assert.True(fault.Length == 0, fault);
    }
}
