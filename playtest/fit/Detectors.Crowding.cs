using System.Text.RegularExpressions;

namespace Glimmerfold.Playtest;

// Figures that a player reads crowded: run into the word beside them, or shrunk on one screen where another shows them whole.
public static partial class Detectors
{
    /// <summary>
    /// How wide a space of the game's font is, as a share of its letters' size: a figure nearer its word than this reads as one
    /// word with it.
    /// </summary>
    public const float SpaceWidth = 0.267f;

    /// <summary>
    /// A figure, in letters or in picture digits, that stands nearer the word before or after it on its line than a space of its
    /// font, as "Cost1,200" or a fee run into its label; or, in one line of English, a word run straight into the digits after it.
    /// A pictured letter, as a grade's mark, is a word there too: set against the digits, "21" and its F read as "21F".
    /// What overlaps is an overprint and judged as one; a word or a figure wholly under a plate drawn between them, as the screen's
    /// under the card pushed over it, crowds nothing that the player sees.
    /// </summary>
    public static IEnumerable<Finding> FiguresAgainstWords(Scene scene)
    {
        var texts = scene.Items.Where(item => item.Kind == ItemKind.Text && !item.IsWorld && !item.IsSliding && !item.ZoomsWithLot && Visible(item)).ToList();
        var reported = new HashSet<(string, string)>();
        foreach (var text in texts.Where(text => !scene.IsJapanese && !text.IsTyped && text.Glyphs.Count == 0))
        {
            if (WordIntoFigure().Matches(WithoutMadeNames(text.Text, scene.MadeNames)).FirstOrDefault(run => !IsCode(run.Value)) is { } run && reported.Add((text.Owner, text.Owner)))
            {
                yield return Found(FitKinds.FigureAgainstWord, scene, text, $"\"{Short(text.Text)}\" runs \"{run.Value}\" together");
            }
        }

        var touch = Touch(scene.UnitPixels);
        var marks = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.IsLettering && !item.IsWorld && !item.IsSliding && !item.ZoomsWithLot && Visible(item)).ToList();
        foreach (var figure in texts.Where(IsFigure))
        {
            var ink = LineInk(figure);
            // A lone letter, as the x of "x3" or a unit, is a sign set close on purpose.
            foreach (var word in texts.Where(word => word.Owner != figure.Owner && !IsFigure(word) && word.Text.Count(char.IsLetter) > 1 && word.Glyphs.Count == 0).Concat(marks))
            {
                var theirs = LineInk(word);
                var down = Math.Min(ink.Bottom, theirs.Bottom) - Math.Max(ink.Top, theirs.Top);
                var gap = Math.Max(theirs.Left - ink.Right, ink.Left - theirs.Right);
                // The space of the figure's own font; picture digits have none, and take the word's, or a pictured letter's height for its size.
                var space = SpaceWidth * (figure.Glyphs.Count == 0 && figure.Size > 0 ? figure.Size : word.Kind == ItemKind.Picture ? theirs.Height : word.Size);
                if (down > Math.Min(ink.Height, theirs.Height) / 2 && gap > -touch && gap < space && !IsBuriedBetween(scene, figure, word) && reported.Add((figure.Owner, word.Owner)))
                {
                    yield return Found(FitKinds.FigureAgainstWord, scene, figure, FormattableString.Invariant($"{Describe(figure)} {gap:0} px from {(word.Kind == ItemKind.Picture ? word.Element : $"\"{Short(word.Text)}\"")}, less than a space of {space:0}"));
                }
            }
        }

        static DrawnArea LineInk(Item item) => item.Letters ?? item.Ink ?? item.Area;
    }

    /// <summary>A code of capitals and digits, as a save's transfer code, which is read letter by letter and no word.</summary>
    private static bool IsCode(string run) => run.All(letter => char.IsAsciiLetterUpper(letter) || char.IsAsciiDigit(letter));

    /// <summary>A line that is one figure, as "1,200", "3,000,000G" or "+15", or picture digits.</summary>
    private static bool IsFigure(Item item) => item.Text == "digits" ? item.Glyphs.Count > 0 : FigureText().IsMatch(item.Text);

    /// <summary>Digits with their commas and point, a sign before them and a unit or a counter after.</summary>
    [GeneratedRegex(@"^[+\-−×x#¥$]?\d[\d,.]*[%GPpt万億兆円人個本位]{0,3}$")]
    private static partial Regex FigureText();

    /// <summary>A word of two letters or more run into the digits after it, or digits run into a word of three letters or more.</summary>
    [GeneratedRegex(@"\b[A-Za-z]{2,}\d[\d,.]*|\d[\d,.]*(?!st\b|nd\b|rd\b|th\b)[A-Za-z]{3,}\b")]
    private static partial Regex WordIntoFigure();

    /// <summary>One figure as a screen showed it: its element and its text, the size of its letters, and how far right a window reaches over its row.</summary>
    /// <param name="Reach">The right edge of the windows whose frames reach over the figure's row from its left, in pixels; null for none.</param>
    public sealed record ShownFigure(string Screen, string Element, string Text, int Size, DrawnArea Area, float? Reach = null);

    /// <summary>
    /// The figures in letters that a shot showed at rest, each at the largest size it was drawn at, to be weighed against other screens.
    /// A figure crowded by a plate that is no window, as a banner across the top, is left out: only windows are weighed together. So
    /// is a row's, which takes the size of its peers on the screen.
    /// </summary>
    public static IEnumerable<ShownFigure> Figures(IEnumerable<Scene> scenes) =>
        scenes.SelectMany(scene => scene.Items.Select(item => (Scene: scene, Item: item)))
            .Where(shown => shown.Item.Kind == ItemKind.Text && shown.Item.Glyphs.Count == 0 && shown.Item.Size > 0 && !shown.Item.IsSliding && !shown.Item.IsWorld
                && !shown.Item.ZoomsWithLot && !shown.Item.Element.EndsWith(']') && Visible(shown.Item) && !IsCut(shown.Item) && FigureText().IsMatch(shown.Item.Text))
            .GroupBy(shown => (shown.Item.Element, shown.Item.Text))
            .Select(group => group.MaxBy(shown => shown.Item.Size))
            .Select(shown => (Shown: shown, Crowders: Crowders(shown.Scene, shown.Item).ToList()))
            .Select(crowded => (crowded.Shown, Reach: Reach(crowded.Crowders.Where(plate => plate.IsWindowFrame)), Other: Reach(crowded.Crowders.Where(plate => !plate.IsWindowFrame))))
            .Where(crowded => crowded.Other is not { } other || other <= (crowded.Reach ?? float.MinValue) + Slack)
            .Select(crowded => new ShownFigure(crowded.Shown.Scene.Screen, crowded.Shown.Item.Element, crowded.Shown.Item.Text, crowded.Shown.Item.Size, crowded.Shown.Item.Area, crowded.Reach));

    private static float? Reach(IEnumerable<Item> plates) => plates.Select(plate => (float?)plate.Area.Right).Max();

    /// <summary>How far left of a figure, in its lines' height, the icon before it may reach, as the money's coin.</summary>
    private const float CoinLines = 3;

    /// <summary>
    /// The pictures of another screen or form, faces and icons aside, that reach over a figure's row from its left, its icon's room included,
    /// to within a line below it: a window's top edge beside the money takes the room of its coin.
    /// </summary>
    private static IEnumerable<Item> Crowders(Scene scene, Item figure) =>
        scene.Items.Where(plate => plate.Kind == ItemKind.Picture && !plate.IsFigure && !plate.IsIcon && !plate.IsFlash && !plate.IsPointer && plate.Owner != figure.Owner && (plate.Screen is null || plate.Screen != figure.Screen)
            && !plate.IsChrome && !plate.IsWorld && !plate.IsSeeThrough && !plate.IsSliding && Visible(plate) && plate.Area.Left < figure.Area.Left
            && plate.Area.Right > figure.Area.Left - (CoinLines * figure.Area.Height) && plate.Area.Top < figure.Area.Bottom + figure.Area.Height && plate.Area.Bottom > figure.Area.Top);

    /// <summary>
    /// One figure, the same element showing the same sum, drawn smaller on one screen than on another of the same window shape where a
    /// window reaches over its row at least as far: the studio's money shrunk under a window whose frame stands a unit higher than
    /// the others' reads as less than it is. Given the figures of the screens of one language and one window shape.
    /// </summary>
    public static IEnumerable<Finding> ShrunkFigures(IEnumerable<ShownFigure> figures)
    {
        foreach (var same in figures.GroupBy(figure => (figure.Element, figure.Text)))
        {
            foreach (var shrunk in same)
            {
                if (same.Where(other => other.Size > shrunk.Size && (other.Reach ?? float.MinValue) >= (shrunk.Reach ?? float.MinValue) - Slack).MaxBy(other => other.Size) is { } whole)
                {
                    yield return new Finding(FitKinds.TooSmall, shrunk.Screen, shrunk.Element, shrunk.Area,
                        FormattableString.Invariant($"\"{Short(shrunk.Text)}\" at {shrunk.Size} px, where {whole.Screen} shows it at {whole.Size} px under as wide a window"));
                }
            }
        }
    }
}
