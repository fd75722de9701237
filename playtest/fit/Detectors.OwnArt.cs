namespace Glimmerfold.Playtest;

// Words that a card prints over the art it frames itself.
public static partial class Detectors
{
    /// <summary>
    /// Outlined words printed on a card, as a building's name and level in the corners of its frame, over the drawn figure of a picture
    /// that the same card holds, as the windmill's blade under "Meadow": the outline keeps the letters legible, but the art reads as
    /// hidden. Where the picture leaves the card's own ground free, as a building's clear sky above its roof, the words stand on that
    /// ground and pass; the plate the words are printed on, as a button's face or a badge under its digit, is theirs to lie on, and a
    /// strip drawn between the picture and the words hides the art already. A player could miss words laid over a figure whose art
    /// paints its own sky opaque and plain, for the check reads a picture's drawn pixels only as the box that holds them.
    /// </summary>
    public static IEnumerable<Finding> WordsOverOwnArt(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item)).ToList();
        var buttons = TouchOwners(scene);
        foreach (var words in shown.Where(item => item is { Kind: ItemKind.Text, IsOutlined: true, Screen: not null, Parent: not null, IsWorld: false, ZoomsWithLot: false, IsSliding: false }))
        {
            // Words on a window or a bare area, as a stamp set over a shoot's scene, hold no card: a player could miss one laid on a figure there.
            if (!shown.Any(card => card is { Kind: ItemKind.Picture, IsWindowFrame: false } && card.Owner == words.Parent))
            {
                continue;
            }

            var letters = Seen(words);
            var art = shown.FirstOrDefault(art => IsArtOfCard(art, words) && !buttons.Contains(art.Owner)
                && InkOf(art).Any(ink => InksMeet(ink, letters, touch))
                && !shown.Any(strip => strip.Kind == ItemKind.Picture && strip.IsPlate && !strip.IsSeeThrough && strip.Order > art.Order && strip.Order < words.Order
                    && !art.Backgrounds.Contains(strip.Owner) && Holds(VisiblePart(strip), Within(letters, Inked(art)))));
            if (art is not null)
            {
                yield return Found(FitKinds.Overprint, scene, words, $"the outlined words \"{Short(words.Text)}\" over the figure of {art.Element} on their own card");
            }
        }
    }

    /// <summary>
    /// A picture set inside the card that the words are printed on, drawn before them on their screen, and itself no plate of theirs:
    /// the card's own art, as the building in its frame. A scene's picture, as a party's banner with a name set in its rays, is judged
    /// as a scene, whose words part from it by their outline: a player could miss a name laid on a figure of such a scene.
    /// </summary>
    private static bool IsArtOfCard(Item art, Item words) =>
        // Drawn art is opaque as recorded; a box, as a strip under a name, is a plain plate with nothing drawn on it.
        art is { Kind: ItemKind.Picture, IsOpaque: true, IsScenery: false, IsWorld: false, ZoomsWithLot: false, IsSliding: false, IsFlash: false, IsPointer: false, IsOverHead: false, IsSeeThrough: false, IsWindowFrame: false }
        && art.Screen == words.Screen && art.Order < words.Order && !IsFocusMark(art)
        && art.Backgrounds.Contains(words.Parent!) && !words.Backgrounds.Contains(art.Owner);
}
