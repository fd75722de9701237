using Glimmerfold.Playtest;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Tests;

/// <summary>Like words in the rows of the film's screens stand at one size: none shrinks to fit where the rows beside it keep theirs.</summary>
public sealed class RowWordsTests
{
    /// <summary>
    /// The experience list with an actress, the staff, a name of a dozen letters and a person at level 10: the role, the name and the
    /// English level stand at the size they are written in, where each shrank and in play stood below their peers in the rows beside them.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("ja", 720, 1280)]
    public void The_experience_rows_words_keep_one_size(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(
                _ =>
                {
                    var film = FilmBefore();
                    var actress = SubFormActorListSelectSub.AvailableActors().First(person => person.IsWoman);
                    film.charaIdActor_[ActorType.LEAD_ACTOR1] = actress.Id;
                    var people = film.GetCharaInfos();
                    people[1].name = "Marge Muffin" + Pelko.Text.Language.Verbatim;
                    people[2].level = 9;
                    return new SubFormExpGetSub(film, []);
                },
                after: 50);
            var (_, items) = Still.Take(shot, language, width, height);
            var texts = items.Where(item => item.Kind == ItemKind.Text && item.Element.StartsWith("SubFormExpGetSub.Text#", StringComparison.Ordinal)).ToList();
            // The list's own caption, "EXP", is written at the size of the role and the name, and a unit above the level's.
            var written = texts.Single(item => item.Text is "EXP" or "EXP獲得").Size;
            // The Japanese level is longer than any room beside the gauge, and shrinks in every row alike.
            string[] rows = language == "ja" ? ["Text#5[", "Text#6["] : ["Text#5[", "Text#6[", "Text#8["];
            var shrunk = texts.Where(item => rows.Any(row => item.Element.Contains(row, StringComparison.Ordinal))).ToList();
            if (shrunk.Count < (language == "ja" ? 10 : 15))
            {
                return $"{shrunk.Count} words of the rows drawn";
            }

            return string.Join("\n", shrunk.Where(item => item.Size < (item.Element.Contains("Text#8[", StringComparison.Ordinal) ? written * 9 / 10 : written))
                .Select(item => $"\"{item.Text}\" at {item.Size} px, written at {written} px"));
        }));

    /// <summary>A gain of thousands, with its comma, stands clear of the level beside the shortened gauge, where it ran into it.</summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void A_gain_of_thousands_stands_clear_of_the_level(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => new SubFormExpGetSub(Valued(FilmBefore(), 100), []), after: 50);
            IReadOnlyList<Item> drawn = [];
            var found = Still.Judge(shot, language, width, height, scene => Detectors.FiguresAgainstWords(scene with { Items = drawn = scene.Items }));
            var gains = drawn.Count(item => item.Element.StartsWith("SubFormExpGetSub.Number#", StringComparison.Ordinal) && item.Glyphs.Count >= 6);
            return gains < 5 ? $"{gains} gains of thousands drawn" : string.Join("\n", found.Select(finding => finding.ToString()));
        }));

    /// <summary>Each row's "Level Up!" stands over its gauge, clear of the level beside it, where at the row's middle it lay over the level's end.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("en", 720, 1280)]
    [InlineData("ja", 700, 700)]
    public void The_level_up_mark_stands_clear_of_the_level(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => new SubFormExpGetSub(FilmBefore(), []), after: 40);
            var marks = 0;
            var found = Still.Watch(shot, language, width, height, frames: 150, scene =>
            {
                marks += scene.Items.Count(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("レベルアップ!"));
                return [.. Detectors.Overprint(scene), .. Detectors.PiledMarks(scene)];
            });
            return marks == 0 ? "no row levelled up" : string.Join("\n", found.Select(finding => finding.ToString()));
        }));

    /// <summary>
    /// Through the whole show the gauge gives way to what is written over it: it ends short of the gain while the gain shows and is
    /// away while "Level Up!" shows, where both lay over it.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void The_gauge_gives_way_to_the_gain_and_the_level_up_mark(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => new SubFormExpGetSub(FilmBefore(), []), after: 40);
            var (marks, gains) = (0, 0);
            var found = Still.Watch(shot, language, width, height, frames: 150, scene =>
            {
                marks += scene.Items.Count(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT("レベルアップ!"));
                gains += scene.Items.Count(item => item.Element.StartsWith("SubFormExpGetSub.Number#", StringComparison.Ordinal));
                return [.. Detectors.All(scene).Where(finding => $"{finding.Element} {finding.Detail}".Contains(".Gauge#", StringComparison.Ordinal))];
            });
            return marks == 0 || gains == 0 ? $"{marks} level-up marks and {gains} gains drawn" : string.Join("\n", found.Select(finding => finding.ToString()).Distinct());
        }));
}
