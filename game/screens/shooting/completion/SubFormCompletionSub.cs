using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Presents a finished film. Each viewing stores the film's top parameter and raises the company's records.</summary>
public class SubFormCompletionSub : SubFormCompletion
{
    private const int GaugeFrames = 20;
    private const int TitleLength = 10;
    private const int WaitAfterRename = 5;

    private MovieDataMine? movieData_;
    private ParamData[] listParam_ = [];
    private int counter_;

    /// <summary>Call it once, before the screen is pushed: a second call would find no new records.</summary>
    /// <param name="isReleaseStart">The film has just been completed, as opposed to being looked at again.</param>
    public bool Init(MovieDataMine movieData, bool isReleaseStart)
    {
        movieData_ = movieData;
        isEnableEvent_[EVENT_ID.START] = isReleaseStart;
        (windowName_, buttonName_) = isReleaseStart ? ("映画完成", "公開スタート") : ("映画", "閉じる");
        workNum_ = movieData.CrankedInNumber;
        titleName_ = movieData.TitleName;
        planNames_ = Array.ConvertAll(Members<GenreType>.All, movieData.GetSelectGenreName);
        topicalityMessage_ = RankWordOf(movieData.GetParamValue(MovieParam.TOPICALITY));
        popularityMessage_ = RankWordOf(movieData.GetParamValue(MovieParam.POPULARITY));
        ChooseStars(movieData);
        RankParams(movieData);
        counter_ = isReleaseStart ? 0 : GaugeFrames;
        shownParams_ = [.. listParam_];
        return Init();
    }

    /// <summary>For each parameter, whether this viewing set a company record.</summary>
    public Dictionary<MovieParam, bool> GetIsBest() => Members<MovieParam>.All.ToDictionary(param => param, records_.Contains);

    public override bool Update()
    {
        if (counter_ < GaugeFrames)
        {
            RaiseGauges();
        }

        return base.Update();
    }

    public override void OnTouchTextInput(Key.ID keyId)
    {
        if (keyId == Key.ID._1)
        {
            new Surfaces.Panels.MainPanel(LT("映画のタイトル"), LT(titleName_), TitleLength).Show(canvas_, typed => titleName_ = typed ?? titleName_);
            waitSelectCounter_ = WaitAfterRename;
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // Enter with the key focus hidden comes as the right soft key, the button being the one way on.
        var isGoingOn = keyId is Key.ID._0 or Key.ID.SOFT2;
        if (isGoingOn)
        {
            movieData_?.TitleName = titleName_;
        }

        return isGoingOn;
    }

    /// <summary>Enter goes on by the button at once, as a click does: the first press would only bring the key focus onto it.</summary>
    protected override bool IsSoftKeyTheWayOn(string label) => true;

    public override void PlaySe(Key.ID keyId) => base.PlaySe(keyId == Key.ID._0 ? Key.ID.BACK : keyId);

    public override bool OnSelectedScrollList(int id) => false;

    private static string RankWordOf(int value) => Define.RANK_MESSAGE_IN_COMPLETION[SelectForm.GetRankId(Define.RANK_UPPER_LIMITS_GENRE_PARAM, value)];

    private void ChooseStars(MovieDataMine film)
    {
        // The studio of an old film may have lost its director since.
        charaImage_[0] = film.GetCharaInfoDirector()?.PicId ?? -1;
        charaImage_[1] = film.GetActorPicId(ActorType.LEAD_ACTOR1);
        charaImage_[2] = Members<ActorType>.All.Skip(1).Select(film.GetActorPicId).FirstOrDefault(picture => picture != -1, -1);
        isSupportActorVisible_ = charaImage_[2] != -1;
    }

    private void RankParams(MovieDataMine film)
    {
        listParam_ = ParamData.Rank(film.GetParamValue());
        film.TopParamId = listParam_[0].ParamId;
        charaMessage_ = Data.movieParamData[(int)film.TopParamId].message;

        var companyRecords = Running.Town.MovieParameterMax;
        foreach (var (param, value) in listParam_)
        {
            if (value > companyRecords[param])
            {
                companyRecords[param] = value;
                records_.Add(param);
            }
        }
    }

    private void RaiseGauges()
    {
        for (var row = 0; row < listParam_.Length; row++)
        {
            shownParams_[row] = listParam_[row] with { Value = MyFormEditor.MyMath.GetPosByCos(GaugeFrames, counter_, 0, listParam_[row].Value) };
        }

        counter_++;
    }
}
