namespace Glimmerfold.Screens;

/// <summary>Takes the films' publicity measures one at a time: rates each, gives the film what it earned and shows its panel.</summary>
public sealed class PublicityInfoSub : PublicityInfo
{
    private readonly State<STATE> state_ = new(STATE.HIDE);
    private List<Info> listInfos_ = [];
    private string? keptContent_;
    private string? keptEffect_;

    public new enum STATE { HIDE, SHOW }

    /// <summary>
    /// Where the panel rests while it is on show, as it slides in and as it fades, and while it waits unseen mid-show: what the lot
    /// moved aside for it would otherwise take its place and lie under it as it comes back.
    /// </summary>
    public ElementBox? RestingPanel => state_.Get() == STATE.SHOW ? Home : null;

    /// <summary>The panel is on its way in from past the window's left edge, and rests nowhere yet.</summary>
    public bool IsSlidingIn => state_.Get() == STATE.SHOW && currentTimeLineFrameId_ < SlidInFrame;

    /// <summary>Where the panel rests.</summary>
    public ElementBox Home => new(leftX, topY + PanelTop, PanelWidth, PanelHeight);

    /// <summary>
    /// The town shows something where the panel rests, as the chart or a passer-by's talk: the panel waits unseen and its measure
    /// with it, then plays on. Drawn over a talk it hid the speaker's face and name, and under the chart its words showed cut.
    /// </summary>
    public bool IsCovered { get; set; }

    public void AddShowPublicityInfo(int publicityId, string titleName, MovieDataMine movieData)
    {
        if (Data.publicityData[publicityId].targetParam != EnumData.MovieParam.MAX_ID)
        {
            listInfos_.Add(new Info(publicityId, titleName, movieData));
        }
    }

    public override bool Update()
    {
        if (IsCovered)
        {
            return false;
        }

        if (state_.Get() == STATE.HIDE && state_.IsInit())
        {
            currentTimeLineFrameId_ = 0;
        }

        if (state_.Get() == STATE.HIDE && listInfos_ is [var next, ..])
        {
            listInfos_.RemoveAt(0);
            Present(next);
        }

        return base.Update();
    }

    /// <summary>
    /// Plays a card on show on by a frame while the town runs a scene, whose steps leave the display's own update out: frozen there,
    /// a card hung half faded with its words faint on it, or its verdict stood halfway along its slide, cut by the card's edge. No
    /// card starts meanwhile.
    /// </summary>
    public void PlayOn()
    {
        if (state_.Get() == STATE.SHOW && !IsCovered)
        {
            Animate();
        }
    }

    public override void Draw(Graphics g)
    {
        if (state_.Get() == STATE.SHOW && !IsCovered)
        {
            base.Draw(g);
        }
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId) => state_.Set(STATE.HIDE);

    /// <summary>A panel on show has had its effect already, and only plays on after a load.</summary>
    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref listInfos_);
        foreach (var info in listInfos_)
        {
            info.SaveOrLoad(stream);
        }

        state_.SaveOrLoad(stream);
        IsPlayTimeLine = stream.Set(IsPlayTimeLine);
        stream.Set(ref currentTimeLineFrameId_);
        KeptText.SaveOrLoad(stream, ref effect_, ref keptEffect_);
        stream.Set(ref titleName_);
        stream.Set(ref imageId_);
        KeptText.SaveOrLoad(stream, ref content_, ref keptContent_);
    }

    private static (int Grade, int Value) Rate(PublicityData measure, int strength) =>
        strength > measure.paramGood ? (3, measure.upValueBest)
        : strength > measure.paramNormal ? (2, measure.upValueGood)
        : strength > measure.paramLow ? (1, measure.upValueNormal)
        : (0, measure.upValueLow);

    private void Present(Info item)
    {
        PublicityData measure = Data.publicityData[item.PublicityId];
        (int grade, int value) = Rate(measure, item.Film.GetParamValue(measure.targetParam));
        (keptContent_, keptEffect_) = (KeptText.Row(KeptText.Table.PublicityExplain, measure.id), KeptText.Row(KeptText.Table.PublicityVerdict, measure.id, grade));
        (titleName_, imageId_, content_, effect_) = (item.TitleName, item.ImageId, measure.explain, measure.VerdictOf(grade)!);
        if (measure.upKind == PublicityData.UP_KIND.AUDIENCE)
        {
            item.Film.AddAudienceNum(value);
        }
        else if (measure.upKind == PublicityData.UP_KIND.PERIOD)
        {
            item.Film.AddScreeningMonthBonus(value);
        }

        SetCurrentTimeLineFrame(0, isPlay: true);
        state_.Set(STATE.SHOW);
    }

    /// <summary>A measure that waits for its turn.</summary>
    private sealed class Info()
    {
        private int publicityId_;
        private int imageId_;
        private string titleName_ = "";
        private int crankInNumber_;

        public Info(int publicityId, string titleName, MovieDataMine movieData)
            : this() =>
            (publicityId_, imageId_, titleName_, crankInNumber_) = (publicityId, Data.publicityData[publicityId].img_, titleName, movieData.CrankedInNumber);

        public int PublicityId => publicityId_;

        public int ImageId => imageId_;

        public string TitleName => titleName_;

        /// <summary>A film stays in the company's list for the whole game.</summary>
        public MovieDataMine Film => Running.Town.movieDataManager.GetMoiveByCrankInNumber(crankInNumber_)!;

        public void SaveOrLoad(IDisposable stream)
        {
            stream.Set(ref publicityId_);
            stream.Set(ref imageId_);
            stream.Set(ref titleName_);
            stream.Set(ref crankInNumber_);
        }
    }
}
