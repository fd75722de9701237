/*
 * Turns a gallery into PNG pages for checking art by eye. WriteTo goes through the archives,
 * filters and sorts their ids, has Card draw each one with its label, and lets Paginate pack the
 * cards into pages. Pictures are shown whole on a checked backdrop, while animations go through
 * Strip, which rebuilds frames from their sprites. Only pictures and frames are enlarged by the
 * zoom; labels and page limits are in final pixels.
 */
using System.Drawing;
using System.Text.RegularExpressions;

namespace Glimmerfold.Content;

/// <summary>Lays the gallery out on labelled pages for looking at: pictures in white, animations in yellow as strips of their frames.</summary>
public sealed class ContactSheets(Gallery gallery, int zoom)
{
    private const int PageWidth = 1460;
    private const int PageHeight = 820;
    private const int Gap = 8;
    private const int LabelHeight = 14;

    /// <summary>Writes a run of pages for each archive and returns their paths. The filter sees "RESCOM_IMG.BUTTON" and the painter's path.</summary>
    public List<string> WriteTo(string folder, Regex filter)
    {
        Directory.CreateDirectory(folder);
        List<string> paths = [];
        foreach (ArtSet set in ArtSet.All)
        {
            // IsWorthShowing has to be tested first: PainterOf looks the id up directly and would
            // throw for one that was never entered. Sorting by path keeps a painter's work
            // together, and as the sort is stable, ids keep their order within it.
            Picture[] cards =
            [
                .. set.AllIds.Where(id => IsWorthShowing(id) && (filter.IsMatch(Ids.FullName(id)) || filter.IsMatch(PainterOf(id))))
                    .OrderBy(PainterOf, StringComparer.Ordinal)
                    .Select(Card),
            ];
            foreach (var (index, page) in Paginate(cards).Index())
            {
                paths.Add(Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(set.FileName)}-{index + 1:00}.png"));
                File.WriteAllBytes(paths[^1], PngWriter.Encode(page));
            }
        }

        return paths;
    }

    /// <summary>Puts each card in the first gap that takes it. One larger than a page gets a page of its own size.</summary>
    private static IEnumerable<Picture> Paginate(IEnumerable<Picture> cards)
    {
        List<List<(Rectangle Box, Picture Card)>> pages = [];
        foreach (Picture card in cards)
        {
            // Pages are tried in order and the search stops at the first that offers a gap. If
            // none does, the default pair has a null page, which starts a new one.
            var (page, gap) = pages.Select(page => (page, gap: FindGap([.. page.Select(placed => placed.Box)], card))).FirstOrDefault(offer => !offer.gap.IsEmpty);
            if (page is null)
            {
                pages.Add([(new Rectangle(0, 0, card.Width, card.Height), card)]);
            }
            else
            {
                page.Add((gap, card));
            }
        }

        // Cards carry their gap only at the left and top, so the page adds one at the right and
        // bottom.
        return pages.Select(page => page.Aggregate(
            new Picture(page.Max(placed => placed.Box.Right) + Gap, page.Max(placed => placed.Box.Bottom) + Gap, Stone[1]),
            (sheet, placed) => sheet.Stamp(placed.Card, placed.Box.X, placed.Box.Y)));
    }

    /// <summary>
    /// Candidates are the spots to the right of each placed box, below it, and below it at the left
    /// margin; the highest wins, then the leftmost. Beside a single 700 by 100 card, one 600 wide
    /// goes to (700, 0), but one 800 wide would pass 1460 and goes to (0, 100). Boxes may touch. An
    /// empty result means no room.
    /// </summary>
    private static Rectangle FindGap(Rectangle[] taken, Picture card) => taken
        .SelectMany(box => new Point[] { new(box.Right, box.Top), new(box.Left, box.Bottom), new(0, box.Bottom) })
        .Select(corner => new Rectangle(corner.X, corner.Y, card.Width, card.Height))
        .OrderBy(gap => (gap.Y, gap.X))
        .FirstOrDefault(gap => gap.Right <= PageWidth && gap.Bottom <= PageHeight && !taken.Any(gap.IntersectsWith));

    private string PainterOf(Enum id) => gallery.SourceOf(id).Replace('\\', '/').Split("/art/")[^1];

    // An animation that only steps along one row of cells would repeat its picture.
    private bool IsWorthShowing(Enum id) =>
        gallery.PictureOf(id) is not null || gallery.AnimationOf(id) is { } animation
        && !(animation.Layers is [var layer] && layer.All(sprite => sprite is { X: 0, Y: 0, V: 0 }));

    private Picture Card(Enum id)
    {
        Picture? picture = gallery.PictureOf(id);
        Animation? animation = gallery.AnimationOf(id);
        // The animation cannot be null here, because IsWorthShowing lets through only ids that
        // have a picture or an animation.
        Picture art = picture is null ? Strip(animation!) : OnBackdrop(picture);
        string size = picture is null ? $"{animation!.FrameCount}F" : $"{picture.Width}X{picture.Height}";
        Picture label = Lettering.Small($"{id} {size}", picture is null ? Brass[4] : Paper[5]).Scaled(2);
        return new Picture(Math.Max(art.Width, label.Width) + Gap, art.Height + LabelHeight + Gap)
            .Stamp(label, Gap, Gap)
            .Stamp(art, Gap, Gap + LabelHeight);
    }

    private Picture OnBackdrop(Picture picture) =>
        new Picture(picture.Width, picture.Height, Brush.Checker(Colour.Rgb(0x7E8A96), Colour.Rgb(0x86929E), 4)).Stamp(picture, 0, 0).Scaled(zoom);

    /// <summary>As many of the distinct frames as fit across a page, with a cross on the origin.</summary>
    private Picture Strip(Animation animation)
    {
        Sprite[] sprites = [.. animation.Layers.SelectMany(layer => layer).Where(sprite => sprite.Picture is not null)];
        // The appended 0 and 1 keep the origin inside the box and give Min and Max a value when no
        // sprite has a picture. A sprite at X = -12, 24 wide, gives left -12 and width 24.
        int left = sprites.Select(sprite => sprite.X).Append(0).Min();
        int top = sprites.Select(sprite => sprite.Y).Append(0).Min();
        int width = sprites.Select(sprite => sprite.X + sprite.Width).Append(1).Max() - left;
        int height = sprites.Select(sprite => sprite.Y + sprite.Height).Append(1).Max() - top;

        // A frame is compared only with the one before it, so a sequence A, A, B, A keeps frames
        // 0, 2 and 3.
        int[] distinct = [.. Enumerable.Range(0, animation.FrameCount)
            .Where(frame => frame == 0 || animation.Layers.Any(layer => layer[frame] != layer[frame - 1]))];
        // The 2 is the padding that Frame adds. At zoom 4, a width of 50 gives 1452 / 202 = 7
        // frames; of 20 distinct ones, 0, 2, 5, 8, 11, 14 and 17 are shown, spread over the whole
        // run. A frame too wide for the page is still shown once.
        int shown = Math.Clamp((PageWidth - Gap) / (width * zoom + 2), 1, distinct.Length);
        return Picture.Row(Enumerable.Range(0, shown).Select(index => Frame(distinct[index * distinct.Length / shown])));

        Picture Frame(int frame)
        {
            var canvas = new Picture(width, height);
            foreach (Sprite sprite in animation.Layers.Select(layer => layer[frame]).Where(sprite => sprite.Picture is not null))
            {
                canvas.Stamp(Pixels(sprite), sprite.X - left, sprite.Y - top);
            }

            // The origin lies at (-left, -top) on the canvas. The cross is drawn after zooming, so
            // its arms stay seven pixels long at any zoom.
            Picture zoomed = OnBackdrop(canvas).HLine(-left * zoom - 3, -top * zoom, 7, Red[3]).VLine(-left * zoom, -top * zoom - 3, 7, Red[3]);
            return zoomed.Padded(0, 0, 2, 0);
        }
    }

    private Picture Pixels(Sprite sprite)
    {
        // Gallery.Paint has already checked that the picture exists and that the cut lies inside
        // it. Flips come after the crop because U and V address the unflipped picture.
        Picture cut = gallery.PictureOf(sprite.Picture!)!.Crop(sprite.U, sprite.V, sprite.Width, sprite.Height);
        cut = sprite.FlipX ? cut.FlippedX() : cut;
        cut = sprite.FlipY ? cut.FlippedY() : cut;
        // Opacity scales the alpha that is already there: 200 at opacity 128 becomes 100.
        return cut.Map(colour => colour.WithAlpha(colour.A * sprite.Opacity / 255));
    }
}
