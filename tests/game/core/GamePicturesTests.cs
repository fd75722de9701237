using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public sealed class GamePicturesTests
{
    /// <summary>
    /// A process may play many games in turn, each on a device of its own, as a test host does: a game's pictures are freed
    /// when it ends, while its device still stands, and forgotten, so that the next game neither keeps them nor sweeps them.
    /// </summary>
    [Fact]
    public void A_games_pictures_are_freed_and_forgotten_when_it_ends()
    {
        string fault = Isolation.Run(() =>
        {
            static (List<Image> Pictures, List<ITexture> Textures) PlayALot()
            {
                using var game = new GameDriver();
                game.StartNewGame();
                game.Step(30);
                return ([.. Image.All], [.. Image.All.Select(image => image.GetImage()).OfType<ITexture>()]);
            }

            var (pictures, textures) = PlayALot();
            int kept = Image.All.Intersect(pictures).Count();
            int alive = textures.Count(texture => !texture.IsDisposed);
            var (next, _) = PlayALot();
            // People and lot share one atlas page, so a fresh lot holds few textures of its own; five still show the sweep.
            return textures.Count < 5 ? $"the lot held only {textures.Count} textures"
                : kept > 0 ? $"{kept} of {pictures.Count} pictures stayed listed after their game"
                : alive > 0 ? $"{alive} of {textures.Count} textures outlived their game"
                : next.Count == 0 ? "the next game listed no pictures"
                : "";
        });
        Assert.True(fault.Length == 0, fault);
    }
}
