/*
 * Stages the debug form, the sub-form test and the terms window, sparing only the debug form the
 * report on drawn Japanese.
 */
namespace Glimmerfold.Playtest;

public sealed class DeveloperShots : IShotList
{
    public IEnumerable<Shot> Shots => [Shot.Of(_ => new DebugForm()) with { IsForDevelopers = true }, Shot.Of(_ => new SubFormTest(), after: 70), Shot.Of(_ => (TermsWindow)SubForm.MakeTerms(""))];
}
