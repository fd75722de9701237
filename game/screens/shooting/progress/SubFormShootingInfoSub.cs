using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The progress panel of one film. It is on no form stack: its studio updates, places and draws it.</summary>
public sealed class SubFormShootingInfoSub : SubFormShootingInfo
{
    private readonly MovieDataMine movieData_;
    private WorkingEvent workingEvent_;

    public SubFormShootingInfoSub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        workNum_ = movieData.CrankedInNumber;

        // Several panels can be up at once, and each must open its own film.
        detailKey_ += movieData.BuildingNumber;
        IsModule = true;
        UpdatePage();
    }

    public void SetProgressRate(int rate) => progressRate_ = rate;

    /// <summary>Shown from the next <see cref="UpdatePage"/> on.</summary>
    public void SetWorkingEvent(WorkingEvent workingEvent, int charaImageId) => (workingEvent_, charaImageId_) = (workingEvent, charaImageId);

    public override void UpdatePage()
    {
        GotoTimeLineFrame(workingEvent_ == WorkingEvent.NORMAL ? TimeLineEventId.Normal : TimeLineEventId.Special);
        log_ = LogLine.LastOf(movieData_, MaxDispNum);
        topParams_ = ParamData.Rank(movieData_.GetParamValue())[..DispTopParam];
    }

    /// <summary>As a module the panel reads no keys, which leaves them to the lot; it looks only for its own link.</summary>
    public override bool Update()
    {
        var canvas = Canvas.GetInstance();
        if (canvas.GetKeyState() == (CustomKeyBit | (int)detailKey_) && canvas.CheckKeyRepeat((int)detailKey_))
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
            Running.Town.Push(new SubFormMovieInfoSub(movieData_));
        }

        return base.Update();
    }
}
