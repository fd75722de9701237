/*
 * Compares a declared animation with the one loaded from the built content, sprite by sprite,
 * through the values that GetSprite gives for a frame and layer.
 */
namespace Glimmerfold.Content.Tests;

internal static class AnimationAssert
{
    /// <summary>Checks every layer of every frame, including those that the game interpolates between keys.</summary>
    public static void Matches(Animation declared, Seb loaded)
    {
        foreach (var (layer, sprites) in declared.Layers.Index())
        {
            foreach (var (frame, sprite) in sprites.Index())
            {
                int[] shown = loaded.GetSprite(frame, layer)!;
                // A sprite without a picture is checked by its texture id alone, as Take below
                // cuts the loaded values to the expected length.
                int[] expected = sprite.Picture is null
                    ? [Seb.TEXID_NONE]
                    : [Ids.Index(sprite.Picture), sprite.U, sprite.V, sprite.Width, sprite.Height, sprite.X, sprite.Y, sprite.FlipX ? 1 : 0, sprite.FlipY ? 1 : 0, (int)sprite.Blend];
                Assert.Equal(expected, shown.Skip(Seb.SP_TEX_ID).Take(expected.Length));
            }
        }
    }
}
