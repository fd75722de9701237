namespace Glimmerfold.Playtest;

// What a row's picture shows, hidden by words laid over it.
public static partial class Detectors
{
    /// <summary>
    /// Words, or a plate that carries them, that a list's row or cell lays across the middle of one of its pictures, as a place's
    /// fit over the building it shows or a theme's name risen onto its dog in two lines: the player reads the words and loses the
    /// picture. A name or a tag across a picture's foot or its top, words that the picture carries as its own, and a strip, as a gauge
    /// that a level is read on, which shows nothing of its own, leave it in sight.
    /// </summary>
    public static IEnumerable<Finding> OverPictureMiddles(Scene scene)
    {
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item) && !item.IsSliding && !item.IsWorld && !item.IsChrome && !item.ZoomsWithLot).ToList();
        var pictures = shown.Where(item => item.Kind == ItemKind.Picture && item.ListRow is not null && !item.IsLettering && !item.IsFlash && !item.IsPointer && !item.IsOverHead
            && item.Area.Width < StripRatio * item.Area.Height && item.Area.Height < StripRatio * item.Area.Width);
        var reported = new HashSet<(string, string)>();
        foreach (var picture in pictures)
        {
            var ink = Inked(picture);
            var (middleX, middleY) = ((ink.Left + ink.Right) / 2, (ink.Top + ink.Bottom) / 2);
            foreach (var cover in shown.Where(item => item.Order > picture.Order && item.Screen == picture.Screen && item.Owner != picture.Owner
                && (item.Kind == ItemKind.Text || (item.Kind == ItemKind.Picture && item.IsPlate && !item.IsFigure && !item.IsIcon))
                && !item.Backgrounds.Contains(picture.Owner) && !picture.Backgrounds.Contains(item.Owner)))
            {
                var over = cover.Kind == ItemKind.Text ? Within(cover.Letters ?? cover.Ink ?? cover.Area, VisiblePart(cover)) : VisiblePart(cover);
                // A plate is judged only where it carries words, for a row's own ground under its pictures is no cover.
                var carries = cover.Kind == ItemKind.Text || shown.Any(words => words.Kind == ItemKind.Text && words.Backgrounds.Contains(cover.Owner) && words.Order > cover.Order);
                if (carries && over.Left < middleX && over.Right > middleX && over.Top < middleY && over.Bottom > middleY && !Holds(over, ink)
                    && reported.Add((picture.Owner, cover.Owner)))
                {
                    yield return Found(FitKinds.Covered, scene, cover, $"{Describe(cover)} across the middle of {picture.Element}, the picture it hides");
                }
            }
        }
    }
}
