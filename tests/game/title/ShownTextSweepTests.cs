using System.Collections;
using System.Reflection;
using Glimmerfold.Playtest;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

/// <summary>After a game made some way in English continues in Japanese, no live object keeps a name from the tables or a sentence of the game in English.</summary>
public sealed class ShownTextSweepTests
{
    [Fact]
    public void A_game_played_in_English_and_continued_in_Japanese_keeps_no_English_table_name() => Isolation.Play(game =>
    {
        var career = new Career(game, "careful");
        career.PlayYears(1, mostFrames: 40_000);

        // The first film may come after the first year, as the lot's draws fall.
        career.PlayUntil(() => Standing.Films.Any() || game.Host.Frames >= 150_000);
        Assert.NotEmpty(Standing.Films);
        Town.SaveGame();

        FormManager.GetInstance().ChangeCurrentForm(Root.frmTitle_);
        game.WaitFor<TitleForm>();
        Assert.True(Language.SetLanguagePack(Language.PELKO_JAPANESE, null, true));
        FormManager.GetInstance().ChangeCurrentForm(Root.frmBoot_);
        game.Step();
        game.Boot();
        Assert.True(game.Continue());
        game.Step(5);

        var words = TableWords.All();
        var strings = Strings(Root).ToList();
        Assert.Contains(strings, pair => IsMadeName(pair.Path) && words.Contains(pair.Text));
        // A film's title, as made, is also copied into the chart's rows and the lot's headlines.
        var madeNames = ContinuedGame.MadeNames(Town);
        var found = strings.Where(pair => !Language.IsVerbatim(pair.Text) && !IsMadeName(pair.Path)
                && madeNames.Aggregate(pair.Text, (rest, name) => rest.Replace(name, " ", StringComparison.Ordinal)) is var text && words.Any(word => HasWord(text, word)))
            .Select(pair => $"{pair.Path} = {pair.Text}").Distinct().Take(200).ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    });

    /// <summary>People keep the names that they were given, in the language of the game that made them.</summary>
    private static bool IsMadeName(string path) =>
        (path.Contains("charaInfos", StringComparison.Ordinal) && path.EndsWith(".name", StringComparison.Ordinal))
        || MadeNames.Any(name => path.EndsWith("." + name, StringComparison.Ordinal));

    /// <summary>The fields that hold the names of films, people and studios, which stay as they were made.</summary>
    private static readonly string[] MadeNames = ["titleName_", "idName_"];

    private static bool HasWord(string text, string word)
    {
        for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
        {
            var end = at + word.Length;
            if ((at == 0 || !char.IsAsciiLetterOrDigit(text[at - 1])) && (end == text.Length || !char.IsAsciiLetterOrDigit(text[end])))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Every string that the object reaches through fields, lists and maps, with the path that reaches it.</summary>
    private static IEnumerable<(string Path, string Text)> Strings(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<(object Value, string Path)>([(root, root.GetType().Name)]);
        while (queue.TryDequeue(out var at))
        {
            if (at.Value is string text)
            {
                yield return (at.Path, text);
                continue;
            }

            var type = at.Value.GetType();
            if (type.IsPrimitive || type.IsEnum || at.Value is Delegate or Type or MemberInfo || !seen.Add(at.Value) || seen.Count > 2_000_000)
            {
                continue;
            }

            if (at.Value is IEnumerable items && type.IsArray | type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true)
            {
                if (type.IsArray && type.GetElementType()!.IsPrimitive)
                {
                    continue;
                }

                var index = 0;
                foreach (var item in items)
                {
                    if (item is not null)
                    {
                        queue.Enqueue((item, $"{at.Path}[{index}]"));
                    }

                    index++;
                }

                continue;
            }

            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
            {
                foreach (var part in (string[])["Key", "Value"])
                {
                    if (type.GetProperty(part)!.GetValue(at.Value) is { } value)
                    {
                        queue.Enqueue((value, $"{at.Path}.{part}"));
                    }
                }

                continue;
            }

            if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && type.Namespace != "System" || type.IsPointer)
            {
                continue;
            }

            for (var declaring = type; declaring is not null && declaring != typeof(object); declaring = declaring.BaseType)
            {
                foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!field.FieldType.IsPointer && !field.FieldType.IsByRefLike && field.GetValue(at.Value) is { } value)
                    {
                        queue.Enqueue((value, $"{at.Path}.{field.Name.Replace(">k__BackingField", "", StringComparison.Ordinal).TrimStart('<')}"));
                    }
                }
            }
        }
    }
}
