using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>Small marks that stand a unit or a few from where they belong are easy to miss on a screenshot.</summary>
public sealed class PlacementTests
{
    /// <summary>Each case gives where an element stands in the element it is measured from: x, y, width, height (0 where not measured).</summary>
    [Theory]
    [InlineData("promoter label, centre from the booking window's centre", -63, 37, 0, 0)]
    [InlineData("publicity measure's name in its plate", 21, 0, 0, 0)]
    [InlineData("experience row in its frame", 3, 17, 226, 18)]
    [InlineData("ending picture, its bottom from the window's", 0, -7, 220, 180)]
    [InlineData("いいえ", 0, -1, 0, 0)]
    [InlineData("はい", 0, 0, 0, 0)]
    [InlineData("OK", 0, 0, 0, 0)]
    [InlineData("名前をつける", 0, 0, 0, 0)]
    [InlineData("何もしない", 0, 0, 0, 0)]
    [InlineData("レビューする", 0, 0, 0, 0)]
    [InlineData("メッセージ", 0, -2, 0, 0)]
    [InlineData("閉じる", 0, -2, 0, 0)]
    public void A_mark_stands_where_its_screen_places_it(string mark, int x, int y, int width, int height) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.Equal((x, y, width, height), Measure(game, mark));
    });

    private static (int, int, int, int) Measure(GameDriver game, string mark)
    {
        switch (mark)
        {
            case "promoter label, centre from the booking window's centre":
            {
                var screen = game.Open(new SubFormScreeningsSub(ReleasedFilm()), frames: 60);
                ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
                ElementBox label = screen.Elements.OfType<TextElement>().Single(text => text.Text == "プロモーター").Box;
                return (Centre(label.X, label.Width) - Centre(window.X, window.Width), Centre(label.Y, label.Height) - Centre(window.Y, window.Height), 0, 0);
            }

            case "publicity measure's name in its plate":
            {
                RaiseRankTo(5);
                var screen = game.Open(new SubFormPublicitySub(PlannedFilm()), frames: 60);
                TextElement name = screen.Elements.OfType<TextElement>().First(text => text.IsShown && text.Parent is SpriteElement && text.FontSize == 12);
                return (name.Box.X - name.Parent!.Box.X, name.Box.Y - name.Parent.Box.Y, 0, 0);
            }

            case "experience row in its frame":
            {
                var screen = game.Open(new SubFormExpGetSub(FilmBefore(), null), frames: 10);
                ElementBox frame = screen.Elements.OfType<SpriteElement>().Single(sprite => sprite.Box is { Width: 232, Height: 200 }).Box;
                // One row element draws every row, so the first row's top is the list's.
                ElementBox row = screen.Elements.OfType<BoxElement>().Single(box => box.IsShown).Box;
                ElementBox list = screen.Elements.OfType<ListElement>().Single().Box;
                return (row.X - frame.X, list.Y - frame.Y, row.Width, row.Height);
            }

            case "ending picture, its bottom from the window's":
            {
                var screen = game.Open(new SubFormEndingSub(), frames: 180);
                ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
                ElementBox picture = screen.Elements.OfType<PictureElement>().Single(element => element.Image == RESGAME_IMG.FILM_FESTIVAL_BG00).Box;
                return (Centre(picture.X, picture.Width) - Centre(window.X, window.Width), picture.Bottom - window.Bottom, picture.Width, picture.Height);
            }

            case "いいえ" or "はい" or "OK" or "名前をつける" or "何もしない" or "レビューする" or "メッセージ" or "閉じる":
            {
                // A caption's middle from its button's.
                LayoutScreen dialog = mark switch
                {
                    "OK" => new SubFormDialogOKSub("!"),
                    "名前をつける" => new SubFormDialogInputNameSub("!", "Bo"),
                    "何もしない" or "レビューする" => new SubFormAppReviewSub(),
                    "メッセージ" or "閉じる" => new SubFormDemandDetailSub(0),
                    _ => new SubFormDialogSub("?"),
                };
                game.Open(dialog, frames: 30);
                TextElement caption = dialog.Elements.OfType<TextElement>().Single(text => text.Text == mark);
                ElementBox button = caption.Parent!.Box;
                return (caption.Box.X - Centre(button.X, button.Width), caption.Box.Y - Centre(button.Y, button.Height), 0, 0);
            }

            default:
                throw new ArgumentException(mark);
        }
    }

    private static int Centre(int start, int length) => start + (length / 2);
}
