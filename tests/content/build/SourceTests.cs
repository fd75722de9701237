/*
 * Checks how source files are read: translations merged from several files, the place named in an
 * error, and the reuse of cached outputs. Each test writes its own small files into a scratch
 * folder, which is deleted through Dispose.
 */
using System.Text;

namespace Glimmerfold.Content.Tests;

public sealed class SourceTests : IDisposable
{
    private readonly ScratchSources scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void TextsMergeInFileOrderAndOnlyDisagreementsAreListed()
    {
        // Written before a.tsv, so the order of names and not of writing must decide that "Next"
        // wins. The second text agrees in both files and is no conflict.
        scratch.Write("text/b.tsv", "次へ\tOnward\r\n閉じる\tClose\r\n");
        scratch.Write("text/a.tsv", "# Buttons\n次へ\tNext\n\n閉じる\tClose\n人\t\n");
        scratch.Write("text/menu-softkey.tsv", "次へ\tMore\n");
        var archive = new Archive();

        Translations translations = Translations.Read(scratch.Sources);
        translations.AddTo(archive);

        Assert.Equal("次へ\tNext\n閉じる\tClose\n人\t", Encoding.UTF8.GetString(archive.Entries["English.lproj/text.txt"]));
        // Soft keys go to a file of their own, so "More" does not conflict with "Next".
        Assert.Equal("次へ\tMore", Encoding.UTF8.GetString(archive.Entries["English.lproj/softkey.txt"]));
        Assert.Contains("b.tsv(1,1)", Assert.Single(translations.Conflicts), StringComparison.Ordinal);
    }

    [Fact]
    public void ATextWithoutItsTabStopsTheBuildAtItsLine()
    {
        string file = scratch.Write("text/a.tsv", "# Buttons\n\n次へ Next");

        var mistake = Assert.Throws<ContentException>(() => Translations.Read(scratch.Sources));

        Assert.StartsWith($"{file}(3,1): error", mistake.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheCacheMakesAnOutputAgainOnlyWhenAnInputChanges()
    {
        byte made = 0;
        byte Render(string score) => scratch.Sources.Cache.GetOrMake("tune", [scratch.Write("tune.txt", score)], () => [++made])[0];

        // The fourth call returns to the first input and gets 1 again, so an earlier output is
        // kept when a newer one is made.
        Assert.Equal([1, 1, 2, 1], new[] { Render("c d e"), Render("c d e"), Render("c d f"), Render("c d e") });
    }
}
