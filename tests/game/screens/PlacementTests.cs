/*
 * Opens game screens one by one and compares where an element lies, relative to another element,
 * with an expected offset and size. The mark's string carries a case through the code: the theory
 * passes it to Measure, whose switch picks the screen to open, finds the two elements and
 * subtracts their boxes. Elements are found by type, size, image, text or parent, and a Single
 * lookup throws unless exactly one matches, so a changed screen can fail there before any number
 * is compared. A new game is started before measuring, because the screens and the films they show
 * are built on its state.
 */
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
    [InlineData("count band in a fan card", 1, 20, 104, 14)]
    [InlineData("count band in a fan gain card", 0, 20, 104, 14)]
    [InlineData("figure in a fan card", 95, 23, 20, 10)]
    // Three units in from the loupe, so that the count's last digit does not run into its ring.
    [InlineData("menu's top-prize count, its right end from the loupe's left", -3, 0, 0, 0)]
    [InlineData("いいえ", 0, -1, 0, 0)]
    [InlineData("はい", 0, 0, 0, 0)]
    [InlineData("OK", 0, 0, 0, 0)]
    [InlineData("名前をつける", 0, 0, 0, 0)]
    [InlineData("何もしない", 0, 0, 0, 0)]
    [InlineData("レビューする", 0, 0, 0, 0)]
    [InlineData("メッセージ", 0, -2, 0, 0)]
    [InlineData("閉じる", 0, -2, 0, 0)]
    [InlineData("receipt's stamp, its bottom right from the receipt's", -6, -7, 20, 20)]
    [InlineData("振込", 38, 50, 0, 0)]
    [InlineData("維持費", 38, 69, 0, 0)]
    [InlineData("receipt's upkeep, its right end and top in the receipt", 180, 69, 0, 0)]
    [InlineData("last critic's face in the critics' panel", 174, 56, 30, 30)]
    // At the title bar's left end: on the panel, wherever it went, it lay on the score's box or one of the cards.
    [InlineData("new-record badge in the review window", 2, 0, 60, 30)]
    [InlineData("fame gauge in its window", 29, 150, 182, 10)]
    [InlineData("fame level in its window", 29, 136, 0, 0)]
    [InlineData("award list's grey count, its right end in its row", 205, 0, 0, 0)]
    // Three units right of where written, with the fee's row widened for a fee of eight digits.
    [InlineData("person card's fee digits, their right end and top in the window", 133, 198, 0, 0)]
    [InlineData("person card's name in the window", 15, 30, 0, 0)]
    [InlineData("entry notice's band in its window", 11, 5, 197, 27)]
    [InlineData("entry notice's line in its band", 24, 2, 148, 23)]
    [InlineData("entry notice's emblem at rest in its window", 55, 19, 60, 60)]
    [InlineData("獲得!", 100, 8, 120, 12)]
    [InlineData("prize's festival name in its banner", 85, 24, 150, 12)]
    [InlineData("prize's award name in its banner", 85, 39, 150, 12)]
    [InlineData("prize's trophy in its banner", 133, -69, 54, 66)]
    [InlineData("rank-up star band in its window", 3, 17, 224, 26)]
    [InlineData("rank-up conditions in their window", 10, 54, 212, 144)]
    [InlineData("final score's rows in their window", 9, 26, 224, 147)]
    [InlineData("final score's total bar in its window", 4, 178, 232, 21)]
    [InlineData("direction's result comment, its centre from the panel's foot", 0, 23, 0, 0)]
    [InlineData("direction's gain line beside its icon", 21, 0, 0, 0)]
    // The second lead's panel sets its label a unit further right than the first's.
    [InlineData("cast panels' popularity labels, their right ends in the first and second lead's panels", 86, 87, 0, 0)]
    [InlineData("parameter panel's last icon in its box", 100, 72, 0, 0)]
    public void A_mark_stands_where_its_screen_places_it(string mark, int x, int y, int width, int height) => Isolation.Play(game =>
    {
        // The new game comes first, since Measure constructs films, people and screens straight
        // away.
        game.StartNewGame();
        // The whole tuple is compared, so a part that a branch does not measure must be 0 on both
        // sides. A 0 can also be a real result: the top-prize count's y of 0 says that its Y
        // equals the loupe's.
        Assert.Equal((x, y, width, height), Measure(game, mark));
    });

    /// <summary>
    /// Returns x, y, width and height as differences from the reference element; a negative x lies
    /// to its left and a negative y above it. Which points are subtracted (corner, centre, right
    /// end or bottom) varies by branch, so read the return line before changing an expected number.
    /// </summary>
    private static (int, int, int, int) Measure(GameDriver game, string mark)
    {
        // The labels must match the theory's strings character for character. Several marks share
        // a branch where they stand on one screen, and are then told apart by the start of their
        // text.
        switch (mark)
        {
            case "parameter panel's last icon in its box":
            {
                // One icon element draws every row, so its box is the last row's, the technology icon in the right column.
                var panel = game.Open(new MovieParamSub(), frames: 5);
                // The box has no name to go by, so its size of 200 by 90 identifies it. The
                // expected 100 is half that width, which puts the icon at the start of the right
                // column, and 72 leaves 18 units beneath its top edge.
                ElementBox box = panel.Elements.OfType<BoxElement>().Single(element => element.Box is { Width: 200, Height: 90 }).Box;
                ElementBox icon = panel.Elements.OfType<SpriteElement>().Single(sprite => sprite.Animation == RESGAME_SEB.PARAMETER_ICON).Box;
                return (icon.X - box.X, icon.Y - box.Y, 0, 0);
            }

            case "promoter label, centre from the booking window's centre":
            {
                var screen = game.Open(new SubFormScreeningsSub(ReleasedFilm()), frames: 60);
                ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
                ElementBox label = screen.Elements.OfType<TextElement>().Single(text => text.Text == "プロモーター").Box;
                // Both axes compare middles, so the -63 means that the label's middle lies 63
                // units left of the window's, whatever the label's width.
                return (Centre(label.X, label.Width) - Centre(window.X, window.Width), Centre(label.Y, label.Height) - Centre(window.Y, window.Height), 0, 0);
            }

            case "publicity measure's name in its plate":
            {
                // The rank is raised before the screen is constructed, so the screen is built and
                // opened at rank 5.
                RaiseRankTo(5);
                var screen = game.Open(new SubFormPublicitySub(PlannedFilm()), frames: 60);
                // Takes the first shown text of size 12 that sits directly on a sprite, that
                // sprite being the plate. The type test on Parent also rules out null, which is
                // why the next line can dereference it.
                TextElement name = screen.Elements.OfType<TextElement>().First(text => text.IsShown && text.Parent is SpriteElement && text.FontSize == 12);
                return (name.Box.X - name.Parent!.Box.X, name.Box.Y - name.Parent.Box.Y, 0, 0);
            }

            case "experience row in its frame":
            {
                var screen = game.Open(new SubFormExpGetSub(FilmBefore(), null), frames: 10);
                // The frame is recognised by its size, 232 by 200; a resized frame makes Single
                // throw instead of giving a wrong offset.
                ElementBox frame = screen.Elements.OfType<SpriteElement>().Single(sprite => sprite.Box is { Width: 232, Height: 200 }).Box;
                // One row element draws every row, so the first row's top is the list's.
                ElementBox row = screen.Elements.OfType<BoxElement>().Single(box => box.IsShown).Box;
                ElementBox list = screen.Elements.OfType<ListElement>().Single().Box;
                // The result mixes two elements: x and size come from the row, y from the list.
                // With 3 on the left and a row of 226 in a frame of 232, 3 units remain on the
                // right as well.
                return (row.X - frame.X, list.Y - frame.Y, row.Width, row.Height);
            }

            case "ending picture, its bottom from the window's":
            {
                var screen = game.Open(new SubFormEndingSub(), frames: 180);
                ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
                ElementBox picture = screen.Elements.OfType<PictureElement>().Single(element => element.Image == RESGAME_IMG.FILM_FESTIVAL_BG00).Box;
                // Horizontally the middles are compared and vertically the bottoms, so 0 and -7
                // mean a centred picture that ends 7 units above the window's bottom.
                return (Centre(picture.X, picture.Width) - Centre(window.X, window.Width), picture.Bottom - window.Bottom, picture.Width, picture.Height);
            }

            case "count band in a fan card":
                return CountBand(game.Open(new SubFormFanListSub(), frames: 60));

            // Opened with six gains of zero. The same helper measures both kinds of card, so the
            // expected x of 0 here against 1 above is a difference between the screens, not
            // between two ways of measuring.
            case "count band in a fan gain card":
                return CountBand(game.Open(new SubFormFanListFanGetSub([0, 0, 0, 0, 0, 0]), frames: 60));

            case "figure in a fan card":
            {
                var screen = game.Open(new SubFormFanListSub(), frames: 60);
                ElementBox card = screen.Elements.OfType<BoxElement>().Single(box => box.IsShown && box.Box is { Width: 106, Height: 35 }).Box;
                ElementBox figure = screen.Elements.OfType<SpriteElement>().Single(sprite => sprite.IsShown && sprite.Box is { Width: 20, Height: 10 }).Box;
                // The figure is meant to overhang: 95 + 20 = 115, which is 9 units past the right
                // edge of a card 106 wide, while 23 + 10 = 33 stays within its height of 35.
                return (figure.X - card.X, figure.Y - card.Y, figure.Width, figure.Height);
            }

            case "menu's top-prize count, its right end from the loupe's left":
            {
                var screen = game.Open(new SubFormMenuSub(), frames: 60);
                // Matched by its beginning, since the count follows the words in the same text.
                TextElement count = screen.Elements.OfType<TextElement>().Single(text => text.Text.StartsWith("映画祭金賞", StringComparison.Ordinal));
                ElementBox loupe = screen.Elements.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.ICON_MAINVIEW_LOUPE00).Box;
                // The count's X is used as its right end, so for this text X is the point it is
                // aligned on and not its left edge. The -3 therefore leaves 3 units between the
                // last digit and the loupe.
                return (count.Box.X - loupe.X, count.Box.Y - loupe.Y, 0, 0);
            }

            // Here the mark is the caption itself and is also used to look the element up, so it
            // cannot be reworded like the descriptive marks. The two answers of the plain question
            // dialog fall to the last arm of the inner switch.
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
                // The caption's X and Y are compared with the button's middle without halving the
                // caption's own size, so they are taken as its alignment point. An expected y of
                // -1 puts that point one unit above the button's middle.
                return (caption.Box.X - Centre(button.X, button.Width), caption.Box.Y - Centre(button.Y, button.Height), 0, 0);
            }

            case "receipt's stamp, its bottom right from the receipt's" or "振込" or "維持費" or "receipt's upkeep, its right end and top in the receipt":
            {
                var screen = game.Open(new SubFormSeasonReceiptSub(12_345_678, 51_440, 240_000), frames: 40);
                ElementBox receipt = screen.Elements.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.RECEIPT_FRAME00).Box;
                // The two descriptive marks are dealt with first; what is left after them is a
                // caption that can be looked up by its own text.
                if (mark.StartsWith("receipt's stamp", StringComparison.Ordinal))
                {
                    ElementBox stamp = screen.Elements.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.RECEIPT_HANKO00).Box;
                    // Right and bottom edges are compared, so -6 and -7 place the stamp inside the
                    // receipt's lower right corner.
                    return (stamp.Right - receipt.Right, stamp.Bottom - receipt.Bottom, stamp.Width, stamp.Height);
                }

                if (mark.StartsWith("receipt's upkeep", StringComparison.Ordinal))
                {
                    // Text holds the pattern before its value is filled in, so the amount is found
                    // as "<0>" and not as 240,000. Last picks the final such element, which makes
                    // the lookup depend on the order of the screen's elements.
                    ElementBox upkeep = screen.Elements.OfType<TextElement>().Last(text => text.Text == "<0>").Box;
                    // The right end is measured so that the result does not shift with the number
                    // of digits. Its y of 69 equals that of the 維持費 caption, which keeps name and
                    // amount on one line.
                    return (upkeep.Right - receipt.X, upkeep.Y - receipt.Y, 0, 0);
                }

                ElementBox name = screen.Elements.OfType<TextElement>().Single(text => text.Text == mark).Box;
                return (name.X - receipt.X, name.Y - receipt.Y, 0, 0);
            }

            case "new-record badge in the review window":
            {
                var screen = game.Open(new SubFormReviewScoreSub(ReleasedFilm()), frames: 100);
                ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
                // Found by being shown and by its size of 60 by 30, not by its image, so another
                // shown picture of that size would make Single throw.
                ElementBox badge = screen.Elements.OfType<PictureElement>().Single(picture => picture.IsShown && picture.Box is { Width: 60, Height: 30 }).Box;
                return (badge.X - window.X, badge.Y - window.Y, badge.Width, badge.Height);
            }

            case "last critic's face in the critics' panel":
            {
                // One face element draws every critic, so its box is the last one's.
                var screen = game.Open(new SubFormReviewScoreSub(ReleasedFilm()), frames: 100);
                ElementBox panel = screen.Elements.OfType<SpriteElement>().First(sprite => sprite.Animation == RESGAME_SEB.REVIEW_BG0).Box;
                ElementBox face = screen.Elements.OfType<SpriteElement>().First(sprite => sprite.Animation == RESGAME_SEB.PREVIEW_CHARA00).Box;
                return (face.X - panel.X, face.Y - panel.Y, face.Width, face.Height);
            }

            case "fame gauge in its window" or "fame level in its window":
            {
                var screen = game.Open(new SubFormLocationExpSub(FilmShotOnLocation(audience: 9_000)), frames: 40);
                ElementBox window = screen.Elements.OfType<WindowElement>().Single().Box;
                // The gauge keeps its size for the comparison, while the level's width and height
                // are set to 0 to match the theory's zeros. The level is looked up by its unfilled
                // pattern. Expected at 136 against the gauge's 150, it starts 14 units higher.
                ElementBox measured = mark.StartsWith("fame gauge", StringComparison.Ordinal)
                    ? screen.Elements.OfType<GaugeElement>().Single().Box
                    : screen.Elements.OfType<TextElement>().Single(text => text.Text == "レベル<0>").Box with { Width = 0, Height = 0 };
                return (measured.X - window.X, measured.Y - window.Y, measured.Width, measured.Height);
            }

            case "award list's grey count, its right end in its row":
            {
                var screen = game.Open(new SubFormTrophyListSub(), frames: 40);
                ListElement list = screen.Elements.OfType<ListElement>().Single();
                // The list can own other texts, so the grey of 96, 96, 96 is what singles out the
                // count; changing that colour breaks the lookup.
                TextElement count = screen.Elements.OfType<TextElement>().Single(text => text.Parent == list && text.Color == Graphics.GetColorOfRGB(96, 96, 96));
                // The list's left edge stands for the row's. The y is a fixed 0 and is not
                // measured.
                return (count.Box.Right - list.Box.X, 0, 0, 0);
            }

            case "person card's fee digits, their right end and top in the window" or "person card's name in the window":
            {
                CharaInfo actor = Stranger(CharaInfo.Type.ACTOR);
                // The scouting card is one that asks a fee.
                var card = game.Open(new SubFormPersonalInfoPerformerScoutSub(actor), frames: 150);
                ElementBox window = card.Elements.OfType<WindowElement>().Single().Box;
                if (mark.StartsWith("person card's name", StringComparison.Ordinal))
                {
                    // Compares Shown, the text as displayed, and not Text, because the name comes
                    // from the actor made above.
                    ElementBox name = card.Elements.OfType<TextElement>().Single(text => text.Shown == actor.name).Box;
                    return (name.X - window.X, name.Y - window.Y, 0, 0);
                }

                // Goes from the fee's caption up to its row, then down to the number with that
                // same parent, so other numbers on the card cannot be taken for the fee.
                Element fee = card.Elements.OfType<TextElement>().Single(text => text.Text == "契約金").Parent!;
                ElementBox digits = card.Elements.OfType<NumberElement>().Single(number => number.Parent == fee).Box;
                // Measured at the right end, which is where digits of varying count line up.
                return (digits.Right - window.X, digits.Y - window.Y, 0, 0);
            }

            case "entry notice's band in its window" or "entry notice's line in its band" or "entry notice's emblem at rest in its window":
            {
                var festival = Data.festivalData.First(row => row.isInternational_);
                var notice = game.Open(new SubFormFestivalApplicationSub(festival.id), frames: 40);
                ElementBox window = notice.Elements.OfType<WindowElement>().Single().Box;
                ElementBox band = notice.Elements.OfType<BoxElement>().Single().Box;
                if (mark.StartsWith("entry notice's line", StringComparison.Ordinal))
                {
                    ElementBox line = notice.Elements.OfType<TextBlockElement>().Single().Box;
                    // Measured from the band and not from the window, unlike the other two marks
                    // here. In the window the line therefore starts at 11 + 24 = 35 across and 5 +
                    // 2 = 7 down.
                    return (line.X - band.X, line.Y - band.Y, line.Width, line.Height);
                }

                // The emblem is read after the 40 frames given to Open, once it has come to rest;
                // fewer frames could catch it on its way.
                ElementBox measured = mark.StartsWith("entry notice's band", StringComparison.Ordinal)
                    ? band
                    : notice.Elements.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.FESTIVALAPPLICATION2).Box;
                return (measured.X - window.X, measured.Y - window.Y, measured.Width, measured.Height);
            }

            case "獲得!" or "prize's festival name in its banner" or "prize's award name in its banner" or "prize's trophy in its banner":
            {
                var prize = game.Open(new SubFormFestivalGetSub(Data.festivalData.First(row => row.isInternational_)), frames: 60);
                ElementBox banner = prize.Elements.OfType<WindowElement>().Single().Box;
                // Kept in element order, because the festival's and the award's names are picked
                // below by index 1 and 2. Adding or reordering text blocks on the screen changes
                // which line is measured.
                TextBlockElement[] lines = [.. prize.Elements.OfType<TextBlockElement>()];
                ElementBox measured = mark switch
                {
                    "獲得!" => lines.Single(line => line.Text == mark).Box,
                    "prize's festival name in its banner" => lines[1].Box,
                    "prize's award name in its banner" => lines[2].Box,
                    _ => prize.Elements.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.TROPHY).Box,
                };
                // The trophy's -69 with a height of 66 puts its bottom at -3, so it stands wholly
                // above the banner with a gap of 3 units.
                return (measured.X - banner.X, measured.Y - banner.Y, measured.Width, measured.Height);
            }

            case "rank-up star band in its window" or "rank-up conditions in their window":
            {
                var rankUp = game.Open(new SubFormRankUpSub(), frames: 40);
                ElementBox window = rankUp.Elements.OfType<WindowElement>().Single().Box;
                // The star band is the first box 26 high, so an earlier box of that height would
                // be measured in its place. The expected values leave a gap: the band ends at 17 +
                // 26 = 43 and the conditions start at 54.
                ElementBox measured = mark.StartsWith("rank-up star", StringComparison.Ordinal)
                    ? rankUp.Elements.OfType<BoxElement>().First(box => box.Box.Height == 26).Box
                    : rankUp.Elements.OfType<ListElement>().Single().Box;
                return (measured.X - window.X, measured.Y - window.Y, measured.Width, measured.Height);
            }

            case "final score's rows in their window" or "final score's total bar in its window":
            {
                var score = game.Open(new SubFormScoreResultSub(), frames: 60);
                ElementBox window = score.Elements.OfType<WindowElement>().Single().Box;
                // The bar is found by its full size, so the width and height in the result merely
                // repeat what was searched for. The rows end at 26 + 147 = 173, five units above
                // the bar at 178.
                ElementBox measured = mark.StartsWith("final score's rows", StringComparison.Ordinal)
                    ? score.Elements.OfType<ListElement>().Single().Box
                    : score.Elements.OfType<BoxElement>().Single(box => box.Box is { Width: 232, Height: 21 }).Box;
                return (measured.X - window.X, measured.Y - window.Y, measured.Width, measured.Height);
            }

            case "direction's result comment, its centre from the panel's foot":
            {
                var screen = game.Open(new SubFormDirectionalitySelectSub(FilmBefore()), frames: 30);
                PictureElement panel = screen.Elements.OfType<PictureElement>().Single(picture => picture.Image == RESGAME_IMG.DIRECTIONALITY_BG00);
                ElementBox comment = screen.Elements.OfType<TextElement>().Single(text => text.Parent == panel).Box;
                // The comment's X is compared directly with the panel's middle, as its alignment
                // point. The y counts from the panel's bottom edge, so 23 places the comment below
                // the panel.
                return (comment.X - Centre(panel.Box.X, panel.Box.Width), comment.Y - panel.Box.Bottom, 0, 0);
            }

            case "cast panels' popularity labels, their right ends in the first and second lead's panels":
            {
                var sheet = new SubFormPerformerDoublePerfomerSub();
                // The film is handed over through Init, which has to come before the sheet is
                // opened.
                sheet.Init(PlannedFilm());
                game.Open(sheet, frames: 40);
                // Two levels up from the label must be a box of 104 by 36, which is the lead's
                // panel; the same word elsewhere on the sheet is passed over. Sorting by the
                // panel's Y and then X makes first and second follow the layout and not the order
                // of the elements.
                var ends = sheet.Elements.OfType<TextElement>().Where(text => text.Text == "人気" && text.IsShown && text.Parent?.Parent is BoxElement { Box: { Width: 104, Height: 36 } })
                    .Select(text => (Panel: text.Parent!.Parent!.Box, End: text.Box.Right)).OrderBy(label => label.Panel.Y).ThenBy(label => label.Panel.X).ToList();
                // The first two numbers are not an x and a y here: both are horizontal, the first
                // panel's label end and then the second's. The expected 86 and 87 thus record the
                // one unit between the panels.
                return (ends[0].End - ends[0].Panel.X, ends[1].End - ends[1].Panel.X, 0, 0);
            }

            case "direction's gain line beside its icon":
            {
                var screen = game.Open(new SubFormDirectionalitySelectSub(FilmBefore()), frames: 30);
                // A direction has to be chosen before a result appears. The wait then ends at the
                // timeline's Goal frame, and two more frames are played before the line is read.
                game.Click(Key.ID._0);
                game.WaitUntil(() => screen.IsOnTimeLineFrame(SubFormDirectionalitySelect.TimeLineEventId.Goal), "the result");
                game.Step(2);
                // Found by its pattern with the placeholders still in it, so the lookup does not
                // depend on which value rose or by how much.
                TextElement line = screen.Elements.OfType<TextElement>().Single(text => text.Text == "<0>が<1>上がった！");
                return (line.Box.X - line.Parent!.Box.X, line.Box.Y - line.Parent.Box.Y, 0, 0);
            }

            default:
                // A mark without a branch fails here with its name in the message, instead of
                // returning zeros that an expected row of zeros would accept.
                throw new ArgumentException(mark);
        }
    }

    /// <summary>One card element draws every cell, so the band and its card are the last cell's.</summary>
    private static (int, int, int, int) CountBand(LayoutScreen screen)
    {
        // Card and band are told apart by size alone, 106 by 35 against 104 by 14, and hidden
        // boxes are left out. In the fan list the band starts at 1, so 1 + 104 leaves one unit on
        // the right, and 20 + 14 = 34 leaves one at the foot.
        ElementBox card = screen.Elements.OfType<BoxElement>().Single(box => box.IsShown && box.Box is { Width: 106, Height: 35 }).Box;
        ElementBox band = screen.Elements.OfType<BoxElement>().Single(box => box.IsShown && box.Box is { Width: 104, Height: 14 }).Box;
        return (band.X - card.X, band.Y - card.Y, band.Width, band.Height);
    }

    /// <summary>
    /// Serves both axes. The division drops the half of an odd length: a start of 10 gives 17 for a
    /// length of 14 and for 15 alike, so a size change of one unit may leave a centred result
    /// unchanged.
    /// </summary>
    private static int Centre(int start, int length) => start + (length / 2);
}
