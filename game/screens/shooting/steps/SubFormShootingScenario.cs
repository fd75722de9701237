using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The writing room.</summary>
public class SubFormShootingScenario : SubFormShootingSub
{
    public SubFormShootingScenario(MovieDataMine? movieData, StaffRole role)
        : base(movieData, role)
    {
        set_.Image = RESGAME_IMG.EFFECT_BG00;
        // Each pair fifteen apart and the first lead seven right of their written places: our people's hair and hats reached over the
        // lead's face as they jumped for joy, and the icons burst on the first lead's face where they come down.
        PlaceActor(ActorType.LEAD_ACTOR1, 59, 67);
        PlaceActor(ActorType.SUPPORT_ROLE1, 44, 70);
        PlaceActor(ActorType.LEAD_ACTOR2, 125, 66);
        PlaceActor(ActorType.SUPPORT_ROLE2, 140, 73);
    }
}

/// <summary>The writer fills empty frames with scenes in the genres' emotions. Five takes fill all ten.</summary>
public sealed class SubFormShootingScenarioSub : SubFormShootingScenario
{
    private static readonly int[] ScenesByTake = [4, 2, 2, 1, 1];

    public SubFormShootingScenarioSub(MovieDataMine movieData)
        : base(movieData, StaffRole.SCENARIO) => stepName_ = "脚本";

    // A film that already has scenes in most frames takes only as many as are empty, or the search for one would never end.
    protected override int TargetNum => Math.Min(ScenesByTake[takeNum_ - 1], movieData_.GetTimeLineMaxFrame() - movieData_.CountScenes());

    protected override int GetNextTargetInMovieTimeLine()
    {
        var frame = movieData_.DrawFrame(isScene: false)!.Value;
        movieData_.SetTimeLineEmotion(frame, DrawEmotion());
        movieData_.AddTimeLinePercent(frame, SceneStep);
        return frame;
    }

    private Emotion DrawEmotion()
    {
        Emotion[] aimedFor = [.. EmotionsOf(GenreType.GENRE1).Concat(EmotionsOf(GenreType.GENRE2)).Where(emotion => emotion != Emotion.MAX)];
        var candidates = aimedFor.Length > 0 ? aimedFor : Members<Emotion>.All;
        return candidates[Lib.Random() % candidates.Length];
    }

    private Emotion[] EmotionsOf(GenreType slot) => movieData_.GetGenreData(slot) is { } genre ? [(Emotion)genre.emotion1, (Emotion)genre.emotion2] : [];
}
