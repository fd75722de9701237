/*
 * Runs service screens on the headless machine until they close by themselves, then checks the
 * result they leave. RunToItsEnd pushes a form and steps frames until the company has no screens
 * left, so whatever a form will ask of the device must be queued first.
 */
using System.Threading;
using Pelko.Headless;

namespace Glimmerfold.Tests;

public sealed class ServiceScreenTests
{
    private readonly TestCompany company = new();

    private static HeadlessHost Machine => (HeadlessHost)Host.Current;

    [Theory]
    [InlineData(null, Language.ENGLISH)]
    [InlineData(Language.PELKO_JAPANESE, Language.JAPANESE)]
    public void The_language_screen_applies_the_choice_if_there_is_one_and_closes(string? choice, int language)
    {
        Language.Init();
        Assert.True(Language.SetLanguagePack(Language.PELKO_ENGLISH, null, false));
        if (choice is not null)
        {
            // Without a queued answer the panel makes no choice, and the English set above must
            // remain.
            Machine.Device.LanguagePanel.Answers.Enqueue(Array.FindIndex(Language.GetSystemLanguagePackFiles(), row => row[1] == choice));
        }

        RunToItsEnd(new LanguageForm());

        int chosen = Language.Get();
        // The language is static, so it is read first and reset before the assertion, which could
        // otherwise fail and leave it set.
        Language.InitStaticFields();
        Assert.Equal(language, chosen);
    }

    [Fact]
    public void A_step_that_fails_outside_a_request_shows_the_games_words_and_keeps_its_own_for_the_log()
    {
        string? shown = null;
        Exception? kept = null;
        static void Fail(HttpForm form, HttpForm.ResultData data)
        {
            // Makes a request fail and swallows its exception, so the words shown below must
            // belong to the later FormatException and not to this request.
            Record.Exception(() => Http.Connect("", null, true));
            throw new FormatException("not a number");
        }

        RunToItsEnd(new HttpForm(Fail, (_, result) => (shown, kept) = (result.Error, result.Exception)) { ProcessError = false });

        Assert.Equal(MyFormBase.LT("エラーが発生しました"), shown);
        Assert.Equal("not a number", kept?.Message);
    }

    private void RunToItsEnd(FormBase form)
    {
        FormManager.GetInstance().Push(form);
        Machine.Step();
        // Steps in small turns so that worker threads can finish in between, and fails after ten
        // seconds if a screen is still open.
        Assert.True(SpinWait.SpinUntil(() => Machine.StepUntil(() => company.Screens.Length == 0, 1), TimeSpan.FromSeconds(10)));
    }
}
