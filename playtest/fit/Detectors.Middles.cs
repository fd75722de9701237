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
        var touch = Touch(scene.UnitPixels);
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
                // Across by more than a touch: an outline's edge at the middle leaves what the picture shows in sight.
                if (carries && over.Left < middleX - touch && over.Right > middleX + touch && over.Top < middleY - touch && over.Bottom > middleY + touch && !Holds(over, ink)
                    && reported.Add((picture.Owner, cover.Owner)))
                {
                    yield return Found(FitKinds.Covered, scene, cover, $"{Describe(cover)} across the middle of {picture.Element}, the picture it hides");
                }
            }
        }
    }

    /// <summary>
    /// Words or digits of a list's row laid on the border of a frame around one of its pictures, as a theme's count on a film strip's
    /// sprocket holes or a long name run past its picture onto them: the border's art runs through the letters. A frame is a picture
    /// of the row that holds another picture drawn inside it, a unit or more in from its sides, that fills half of it or more: a card
    /// with a small picture on it is a ground for its words.
    /// </summary>
    public static IEnumerable<Finding> OnFrameBorders(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind != ItemKind.Touch && Visible(item) && !item.IsSliding && !item.IsWorld && !item.IsChrome && !item.ZoomsWithLot).ToList();
        var pictures = shown.Where(item => item.Kind == ItemKind.Picture && item.ListRow is not null && !item.IsFlash && !item.IsPointer && !item.IsOverHead).ToList();
        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var frame in pictures.Where(item => !item.IsPlate))
        {
            var outer = VisiblePart(frame);
            var held = pictures.Where(inner => inner.Order > frame.Order && inner.Owner != frame.Owner && inner.Screen == frame.Screen && Holds(outer, inner.Area)
                && inner.Area.Left - outer.Left >= scene.UnitPixels && outer.Right - inner.Area.Right >= scene.UnitPixels
                && inner.Area.Width * inner.Area.Height >= outer.Width * outer.Height / 2).Select(Inked).ToList();
            if (held.Count == 0)
            {
                continue;
            }

            foreach (var words in shown.Where(item => item.Kind == ItemKind.Text && item.Order > frame.Order && item.Screen == frame.Screen && !reported.Contains(item.Owner)))
            {
                var letters = Within(words.Letters ?? words.Ink ?? words.Area, VisiblePart(words));
                var onFrame = Within(letters, outer);
                // Past the held picture's side by more than a touch, yet on the frame: the part of the letters that the border's art lies under.
                if (onFrame.Width > touch && onFrame.Height > touch && held.All(picture => onFrame.Left < picture.Left - touch || onFrame.Right > picture.Right + touch)
                    && held.Any(picture => Math.Min(onFrame.Bottom, picture.Bottom) - Math.Max(onFrame.Top, picture.Top) > onFrame.Height / 2)
                    && reported.Add(words.Owner))
                {
                    yield return Found(FitKinds.PastPlate, scene, words, $"{Describe(words)} on the border of {frame.Element}, past the picture it frames");
                }
            }
        }
    }
}
