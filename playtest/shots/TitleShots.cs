namespace Glimmerfold.Playtest;

public sealed class TitleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(SubFormBootSub), game => game.Step(30)),
        new(nameof(SubFormTitleSub), game => game.Boot().Step(240)),
        new Shot(nameof(SubFormTitleSub) + "-intro", game => game.Boot().Step(10)).Strip(6, 10),
        new(nameof(SubFormGameStartSub), game => game.Boot().Open(new SubFormGameStartSub(0, null), frames: 120)),
        Shot.Of(_ => new SubFormEndingSub(), after: 180),
    ];
}
