using System.Globalization;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The one creative choice of a production. The option tests a parameter of the team, and the outcome raises one of the film's.</summary>
public sealed class SubFormDirectionalitySelectSub : SubFormDirectionalitySelect
{
    private const string Untried = "???";

    private readonly MovieDataMine movieData_;
    private readonly DictTarget category_ = (DictTarget)MyFormEditor.Random.Get((int)DictTarget.MAX_ID);

    public SubFormDirectionalitySelectSub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        plan_ = PlanSlot.AllOf(movieData);
        choices_ = [.. DrawOptions().Select(option => new Choice(option, KnownBonusOf(option)))];
        explain_ = DICT_EXPLAINS[category_][MyFormEditor.Random.Get(DICT_EXPLAINS[category_].Length)];
        charaIdActor_ = movieData.GetActorPicId(MovieDataMine.ActorType.LEAD_ACTOR1);
        charaIdDirector_ = movieData.GetCharaInfoDirector()?.PicId ?? -1;
    }

    public enum Result
    {
        SUCCESS,
        NORMAL,
        FAILED,
    }

    /// <summary>The bonus that the option in a list row would earn with this film's team.</summary>
    public int GetPoint(int selectId, out Result result) => Score(choices_[selectId].Option, out result);

    /// <summary>The option that the list has chosen.</summary>
    public DirectionalityData Chosen => choices_[selectingId_].Option;

    public override bool OnSelectedScrollList(int id)
    {
        // Once decided, the choice stands: a row picked while the result plays would score an option never decided on.
        if (IsOnTimeLineFrame(TimeLineEventId.First))
        {
            selectingId_ = id;
        }

        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && IsOnTimeLineFrame(TimeLineEventId.First))
        {
            KeyFocus_.IsVisible = false;
            PlayTimeLine();
        }

        // The bonus is given on the last frame, so closing any sooner would lose it.
        return keyId == Key.ID._0 && IsOnTimeLineFrame(TimeLineEventId.Goal);
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId != TimeLineEventId.Goal)
        {
            return;
        }

        var option = choices_[selectingId_].Option;
        upParam_ = option.bonusTarget;
        upValue_ = GetPoint(selectingId_, out var result);
        movieData_.AddParamBonus(upParam_, upValue_);
        Running.Town.IsSelectedDirectionality[option.id] = true;
        explain_ = LT(DICT_RESULT_MESSAGE[category_], option.selectComment);
        explainDown_ = result switch
        {
            Result.SUCCESS => option.resultCommentSuccess,
            Result.NORMAL => option.resultCommentNormal,
            _ => option.resultCommentFailed,
        };
    }

    private IEnumerable<DirectionalityData> DrawOptions()
    {
        var candidates = Data.directionalityData.Where(option => option.DictTarget == category_).ToList();
        for (var row = 0; row < MAX_SELECT_NUM && candidates.Count > 0; row++)
        {
            var drawn = candidates[Lib.Random(0, candidates.Count - 1)];
            candidates.Remove(drawn);
            yield return drawn;
        }
    }

    private string KnownBonusOf(DirectionalityData option) =>
        Running.Town.IsSelectedDirectionality[option.id] ? Score(option, out _).ToString(CultureInfo.InvariantCulture) : Untried;

    private int Score(DirectionalityData option, out Result result)
    {
        var average = TeamAverage(option.ClearTarget);
        (result, var bonus) = average >= option.clearPoint ? (Result.SUCCESS, option.bonusPointSuccess)
            : average >= option.clearPoint / 2 ? (Result.NORMAL, option.bonusPointNormal)
            : (Result.FAILED, option.bonusPointFailed);
        return bonus;
    }

    /// <summary>Over the cast for an actor's parameter, else over the staff.</summary>
    private int TeamAverage(CharaParam param)
    {
        var team = param >= CharaParam.ACTOR_TOPICALITY
            ? movieData_.GetCharaInfoActor()
            : [.. MovieDataMine.StudioRoles.Select(movieData_.GetCharaInfo).OfType<CharaInfo>()];
        return team.Count == 0 ? 0 : team.Sum(person => person.GetParameter(param, true)) / team.Count;
    }
}
