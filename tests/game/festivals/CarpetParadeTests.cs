using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public sealed class CarpetParadeTests
{
    /// <summary>
    /// The caption is only retyped as a walker starts to jump, so while the next one walks in it still names the last:
    /// whoever is jumping must be the one it names, with their own picture, under their first award.
    /// </summary>
    [Fact]
    public void Each_nominee_walks_once_last_award_first_and_jumps_under_their_own_name() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var film = FilmWithTeam(points: 1000);

        // A writer who directs too is up for two awards and walks only once.
        film.charaIdStaff_[StaffRole.SCENARIO] = film.charaIdStaff_[StaffRole.DIRECTOR];
        var verdicts = (NominationData)Verdicts(NationalFestival);
        var expected = verdicts.Nominees.GroupBy(nominee => nominee.Person, nominee => nominee.Award).Reverse().Select(awards =>
        {
            var award = MyFormBase.LT(NominationData.awardNames_[awards.First()]) + (awards.Count() > 1 ? MyFormBase.LT("他") : "");
            return (awards.Key.name, awards.Key.PicId, MyFormBase.LT(Define.RED_CARPET_ANOUNCEMENT_AWARD, $"{award}\t{awards.Key.name}"));
        }).ToList();
        Assert.Contains(expected, walker => walker.Item3.Contains(MyFormBase.LT("他"), StringComparison.Ordinal));

        var parade = new SubFormRedCarpetAwardSub();
        parade.SetFestivalData(NationalFestival.id, verdicts);
        game.Open(parade, frames: 0);
        var caption = parade.Elements.OfType<TextBlockElement>().Single(text => text.TypingSpeed is not null);
        var jumped = new List<(string Name, int PicId, string Caption)>();
        game.WaitUntil(
            () =>
            {
                if (parade.Presented is { IsJumping: true } walker)
                {
                    // The caption is retyped in the jump's first update, so the walker's last frame of joy is the one to judge.
                    if (jumped is [.., var last] && last.Name == walker.Name)
                    {
                        jumped.RemoveAt(jumped.Count - 1);
                    }

                    jumped.Add((walker.Name, walker.PicId, caption.Shown));
                }

                return parade.IsEnd;
            },
            "the end of the parade",
            patience: 200 * expected.Count);

        Assert.Equal(expected, jumped);
    });
    /// <summary>
    /// The nominees stand queued inside the scene from the parade's first frame, and the first walks out from the queue's head: none
    /// walks in from past the scene's left edge, where the edge cut them as they came.
    /// </summary>
    [Fact]
    public void The_queue_stands_inside_the_scene_from_the_first_frame() => Isolation.Play(game =>
    {
        game.StartNewGame();
        FilmWithTeam(points: 1000);
        var parade = new SubFormRedCarpetAwardSub();
        parade.SetFestivalData(NationalFestival.id, Verdicts(NationalFestival));
        game.Open(parade, frames: 0);
        Assert.True(parade.Places.Count() > 1);
        var leftmost = new List<int>();
        for (var frame = 0; frame < 90 && !parade.IsEnd; frame++)
        {
            leftmost.Add(parade.Places.Min());
            game.Step();
        }

        Assert.All(leftmost, x => Assert.InRange(x, 0, int.MaxValue));
    });
}
