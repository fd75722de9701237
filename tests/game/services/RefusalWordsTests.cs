using System.Text.RegularExpressions;
using Glimmerfold.Playtest;
using Pelko.Headless;
using Pelko.Tests;

namespace Glimmerfold.Tests;

/// <summary>
/// A Japanese game that refuses a language pack, or hears a server fail, tells the player why in Japanese: the exception's and the
/// server's English stay in the log. What the player asked for, as an address, is theirs and is left out of the judging.
/// </summary>
public sealed class RefusalWordsTests
{
    [Fact]
    public void Each_refusal_in_a_Japanese_game_is_told_in_Japanese() => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions("ja"));
        game.Boot().Step(2);
        using var server = new TestServer();
        var device = game.Host.Device;
        int builtIn = Language.GetSystemLanguagePackFiles().Length;
        var shown = new List<string>();

        void Refuse(string pack)
        {
            string address = server.Answer($"{shown.Count}.csv", pack);
            device.LanguagePanel.Answers.Enqueue(builtIn);
            game.WillType(address);
            int before = device.ShownDialogs.Count;
            game.ExpectingErrors(() =>
            {
                game.Open(new LanguageForm(), frames: 1);
                game.WaitOnWorker(() => device.ShownDialogs.Count > before || GameDriver.Top is SubFormDialog, "the refusal");
            });
            shown.Add(GameDriver.Top is SubFormDialog dialog ? dialog.strExplain_ ?? "" : $"{device.ShownDialogs[^1].Title} {device.ShownDialogs[^1].Message}");
            if (GameDriver.Top is SubFormDialog)
            {
                game.Click("OK");
            }
        }

        Refuse("@language,de\n@appli,5\n#1,Kino");
        Refuse($"@language,de\n@appli,{Config.PID}\n#99999999,Kino");
        Refuse($"@language,de\n@appli,{Config.PID}\n#1,<si=4000>Kino");
        Refuse("<html><body>\n#1,<co=255,0,0>Not found</body></html>");
        string? failed = null;
        game.ExpectingErrors(() =>
        {
            game.Open(new HttpForm((_, _) => throw new FormatException("not a number"), (_, result) => failed = result.Error) { ProcessError = false }, frames: 1);
            game.WaitOnWorker(() => failed is not null, "the failed step");
        });
        shown.Add(failed!);

        Assert.True(Language.Japanese());
        Assert.All(shown, words => Assert.DoesNotMatch("[A-Za-z]{2,}", Regex.Replace(words, "「[^」]*」", "")));
    });
}
