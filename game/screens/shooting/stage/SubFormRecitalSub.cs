using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Announces a film to the press. The film gains as the screen is made; the cast's fans join at the player's click.</summary>
public sealed class SubFormRecitalSub : SubFormRecital
{
    private const int CountUpFrames = 30;
    private const int TurnEvery = 60;

    /// <summary>A face that the public already knows brings this fraction of its fans.</summary>
    private const int RepeatDivisor = 10;

    private readonly State<STATE> state_ = new(STATE.WAIT_CURTAIN);
    private readonly MovieDataMine movieData_;
    private readonly Rise topicality_;
    private readonly Rise popularity_;
    private bool areFansGained_;

    public SubFormRecitalSub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        topicality_ = Publicise(MovieParam.TOPICALITY, CharaParam.ACTOR_TOPICALITY, movieData.GetAverageActorTopicality());
        popularity_ = Publicise(MovieParam.POPULARITY, CharaParam.ACTOR_POPULARITY, movieData.GetAverageActorAndDirectorPopularity());
        (dispTopicality_, dispPopularity_) = (topicality_.Before, popularity_.Before);

        var companies = topicality_.Companies + popularity_.Companies;
        companyNum_ = Math.Max(companies, 1);
        resultMessage_ = ResultOf(companies);
        titleName_ = movieData.TitleName;
        guests_[ACTOR_NUM] = new Guest(movieData.GetCharaInfoDirector()?.PicId ?? -1, IsNew: false);
        foreach (var slot in Members<ActorType>.All)
        {
            guests_[(int)slot] = movieData.GetCharaInfo(slot) is { } actor ? new Guest(actor.PicId, !actor.IsDoneRecital) : null;
        }
    }

    public new enum STATE
    {
        WAIT_CURTAIN,
        NUMBER_UP,
        STAY,
    }

    public override bool Update()
    {
        if (state_.Get() == STATE.NUMBER_UP && CountUp())
        {
            state_.Set(STATE.STAY);
        }

        if (loopCounterEx_ % TurnEvery == 0)
        {
            for (var index = 0; index < flipChara_.Length; index++)
            {
                flipChara_[index] = Lib.Random(0, 1);
            }
        }

        return base.Update();
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId == TimeLineEventId.MAIN)
        {
            state_.Set(STATE.NUMBER_UP);
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // Enter reaches this before the stage can be touched and again while the curtain closes: the fans join once, on the stage.
        if (keyId == Key.ID._0 && IsOnTimeLineFrame(TimeLineEventId.MAIN) && !areFansGained_)
        {
            areFansGained_ = true;
            Push(new SubFormFanListFanGetSub(WinFans()));
            PlayTimeLine();
        }

        return false;
    }

    private static string ResultOf(int companies) => companies == 0
        ? Define.RECITAL_RESULT_MESSAGE_NONE
        : Define.RECITAL_RESULT_MESSAGE[MyLib.MyMath.GetValueBFromValueA(companies, 0, 2 * Define.MAX_RECITAL_CAMPANY_NUM, 0, Define.RECITAL_RESULT_MESSAGE.Length - 1)];

    /// <summary>The better known the people, the more of the press come, and the more of the cast's sum the film gets.</summary>
    private Rise Publicise(MovieParam param, CharaParam castParam, int average)
    {
        var companies = MyLib.MyMath.GetValueBFromValueA(average, 0, Define.MAX_CHARA_PARAM_AVERAGE_RECITAL, 0, Define.MAX_RECITAL_CAMPANY_NUM);
        var percent = MyLib.MyMath.GetValueBFromValueA(companies, 0, Define.MAX_RECITAL_CAMPANY_NUM, Define.MIN_RECITAL_BONUS_RATE, Define.MAX_RECITAL_BONUS_RATE);
        var before = movieData_.GetParamValue(param);
        movieData_.AddParamBonus(param, percent * movieData_.GetCharaInfoActor().Sum(actor => actor.GetParameter(castParam, true)) / 100);
        var after = movieData_.GetParamValue(param);
        movieData_.AddShootingMessage(Define.SHOOTING_MESSAGE_RECITAL, param, after - before);
        return new Rise(before, after, companies);
    }

    private bool CountUp()
    {
        (dispTopicality_, dispPopularity_) = (topicality_.At(state_.counter_), popularity_.At(state_.counter_));
        return state_.Wait(CountUpFrames);
    }

    /// <summary>The fans won in each group.</summary>
    private int[] WinFans()
    {
        var gains = new int[Members<FanType>.All.Length];
        foreach (var actor in movieData_.GetCharaInfoActor())
        {
            var row = actor.GetCharaData();
            if (row.FanType != FanType.MAX_ID)
            {
                gains[(int)row.FanType] += actor.IsDoneRecital ? row.addFan / RepeatDivisor : row.addFan;
            }

            actor.IsDoneRecital = true;
        }

        return gains;
    }

    /// <param name="Companies">How many of the press came for this parameter's sake.</param>
    private readonly record struct Rise(int Before, int After, int Companies)
    {
        public int At(int frame) => MyFormEditor.MyMath.GetPosByCos(CountUpFrames, frame, Before, After);
    }
}
