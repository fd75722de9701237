/*
 * Checks the sentences that tell a player why the program did not start, asked for in Japanese or
 * in English through a flag. The settings test goes through the real loader: it writes a broken
 * file to a temporary folder and hands the exception from Settings.Load to StartWords. The other
 * tests pass plain strings and need no file.
 */
using Pelko.Persistence;

namespace Glimmerfold.Desktop.Tests;

/// <summary>A start that fails tells a Japanese desktop why in Japanese: the system's and the reader's English stay on the standard error.</summary>
public sealed class StartWordsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("start-words-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("{ \"debug\": tru }", 1)]
    [InlineData("{\n  \"nosuchsetting\": 1\n}", 2)]
    public void An_unreadable_settings_file_is_told_by_its_place_in_the_desktops_language(string settings, int line)
    {
        File.WriteAllText(Path.Combine(folder, Settings.FileName), settings);
        var refusal = Assert.Throws<InvalidDataException>(() => Settings.Load(folder));

        var japanese = StartWords.UnreadableSettings(refusal, japanese: true);
        Assert.Contains($"{Path.Combine(folder, Settings.FileName)}（{line}行目）", japanese, StringComparison.Ordinal);
        // The folder and file name are cut out first because they hold Latin letters of their own;
        // any run of two or more that is left is English in the Japanese text.
        Assert.DoesNotMatch("[A-Za-z]{2,}", japanese.Replace(folder, "", StringComparison.Ordinal).Replace(Settings.FileName, "", StringComparison.Ordinal));
        Assert.Contains(refusal.Message, StartWords.UnreadableSettings(refusal, japanese: false), StringComparison.Ordinal);
    }

    [Fact]
    public void A_window_that_cannot_open_keeps_the_systems_reason_from_a_Japanese_desktop()
    {
        Assert.Equal("Glimmerfoldを起動できません。", StartWords.CannotStart("Glimmerfold", "No OpenGL 3.3 context", japanese: true));
        Assert.Equal("Glimmerfold cannot start: No OpenGL 3.3 context", StartWords.CannotStart("Glimmerfold", "No OpenGL 3.3 context", japanese: false));
    }

    /// <summary>The system's box may draw no Japanese, so a Japanese desktop reads the English after its own words there.</summary>
    [Fact]
    public void The_systems_box_tells_a_Japanese_desktop_in_both_languages()
    {
        // The callback takes the language as its argument, so the box can ask for the same
        // sentence twice.
        string japanese = StartWords.ForTheSystemsBox(inJapanese => StartWords.NoOpenGl("Glimmerfold", inJapanese), japanese: true);
        Assert.StartsWith(StartWords.NoOpenGl("Glimmerfold", japanese: true), japanese, StringComparison.Ordinal);
        Assert.EndsWith(StartWords.NoOpenGl("Glimmerfold", japanese: false), japanese, StringComparison.Ordinal);
        Assert.Equal(StartWords.NoOpenGl("Glimmerfold", japanese: false), StartWords.ForTheSystemsBox(inJapanese => StartWords.NoOpenGl("Glimmerfold", inJapanese), japanese: false));
    }
}
