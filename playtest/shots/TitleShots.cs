using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Playtest;

public sealed class TitleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(SubFormBootSub), game => game.Step(30)),
        new(nameof(SubFormTitleSub), game => game.Boot().Step(240)),
        new Shot(nameof(SubFormTitleSub) + "-intro", game => game.Boot().Step(10)).Strip(6, 10),
        new(nameof(SubFormGameStartSub), game => game.Boot().Open(new SubFormGameStartSub(0, null), frames: 120)),
        Shot.Of(_ => Ending(), after: 180),
        Shot.Of(_ => WithLongCompanyName(Ending), "-long-company", after: 180),
    ];

    /// <summary>The ending shows the score that the score screen before it stored: a twenty-year career's runs to millions.</summary>
    private static SubFormEndingSub Ending()
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVEL.ENDING_SCORE, 12_345_678, isEventCheck: false);
        return new SubFormEndingSub();
    }
}
