namespace Glimmerfold.Screens;

/// <summary>Fills a film's theaters one after another and records its first-week audience.</summary>
public sealed class SubFormReleaseSub : SubFormRelease
{
    /// <summary>From this theater on, the street scrolls to keep the one being filled in the middle.</summary>
    public const int CENTER_SCROLL_NUM = 2;

    private const int FillFrames = 20;

    private readonly State<STATE> state_;
    private readonly List<SpriteAudience> spAudiences_ = [];
    private readonly MovieDataMine movieData_;
    private int targetTheaterId_;

    /// <summary>Whether the Next button already stood when this frame began, before a skip could bring it out.</summary>
    private bool nextStoodBefore_;

    public SubFormReleaseSub(MovieDataMine movieData)
    {
        var theaters = Running.Town.theaterManager;
        movieData_ = movieData;
        houses_ = [.. movieData.GetTheaterData().Zip(movieData.GetTheaterPersonNums(), (chain, audience) => new House(theaters.GetTheaterInfo(chain.id), audience))];
        totalScreenNum_ = houses_.Sum(house => house.Screens);
        crankInNumber_ = movieData.CrankedInNumber;
        titleName_ = movieData.TitleName;
        state_ = new State<STATE>(houses_.Length > 0 ? STATE.MOVE_GUAGE : STATE.STAY);
        Running.Town.MovieDataForEvent = movieData;
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.SKIP);
    }

    public new enum STATE { MOVE_GUAGE, FULL_EFFECT, SCROLL_NEXT, STAY }

    public override bool Update()
    {
        nextStoodBefore_ = isVisibleNextButton_;
        if (!IsOpenEffect())
        {
            var isSkip = !isVisibleNextButton_ && apdat_.IsPushSoftLabel(SoftLabel.SOFT.SKIP);
            do
            {
                Step(isSkip);
            }
            while (isSkip && !isVisibleNextButton_);
        }

        return base.Update();
    }

    // The Skip key that brings the Next button out must not also go on by it in the same press.
    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID._0 || (keyId == Key.ID.SOFT2 && nextStoodBefore_);

    /// <summary>
    /// Enter goes on by the Next button once it shows, as a click does: the first press would only bring the key focus onto the
    /// button, the one way on, and the player pressed again and again.
    /// </summary>
    protected override bool IsSoftKeyTheWayOn(string label) => isVisibleNextButton_ || base.IsSoftKeyTheWayOn(label);

    protected override void OnDrawFrontBuilding(OnDrawData data)
    {
        if (Row != targetTheaterId_)
        {
            return;
        }

        foreach (var spectator in spAudiences_)
        {
            spectator.Draw(data.G, data.X + 30, data.Y + 100, loopCounterEx_);
        }
    }

    private void Step(bool isSkip)
    {
        switch (state_.Get())
        {
            case STATE.MOVE_GUAGE:
                FillHouse(houses_[targetTheaterId_]);
                break;
            case STATE.FULL_EFFECT:
                MoveSpectators();
                if (spAudiences_.Count == 0)
                {
                    GoToNextHouse();
                }

                break;
            case STATE.SCROLL_NEXT when state_.IsInit():
                street_.Scroller.RequestAutoScroll(targetTheaterId_ - 1);
                break;
            case STATE.SCROLL_NEXT when isSkip:
                street_.Scroller.FinishAutoScroll();
                state_.Set(STATE.MOVE_GUAGE);
                break;
            case STATE.SCROLL_NEXT when street_.Scroller.GetState() == ScrollList.STATE.STAY:
                state_.Set(STATE.MOVE_GUAGE);
                break;
            case STATE.STAY when state_.IsInit():
                SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE);
                isVisibleNextButton_ = true;
                UpdateTotal();
                break;
        }
    }

    private void FillHouse(House house)
    {
        var frame = state_.counter_;
        var interval = (1 - house.Fill) * FillFrames;
        if (frame % (interval > 0 ? interval : 1) == 0)
        {
            spAudiences_.Add(new SpriteAudience());
        }

        MoveSpectators();
        house.Gauge = MyFormEditor.MyMath.GetPosByCos(FillFrames, frame, 0, house.Fill);
        house.ShownAudience = MyFormEditor.MyMath.GetPosByCos(FillFrames, frame, 0, house.Audience);
        UpdateTotal();
        if (state_.Wait(FillFrames))
        {
            house.IsSoldOut = house.Fill >= 1;
            state_.Set(STATE.FULL_EFFECT);
        }
    }

    private void MoveSpectators() => spAudiences_.RemoveAll(spectator => spectator.Update());

    private void GoToNextHouse()
    {
        targetTheaterId_ = Array.FindIndex(houses_, targetTheaterId_ + 1, house => house.IsContracted);
        state_.Set(targetTheaterId_ switch
        {
            -1 => STATE.STAY,
            < CENTER_SCROLL_NUM => STATE.MOVE_GUAGE,
            _ => STATE.SCROLL_NEXT,
        });
    }

    private void UpdateTotal() => movieData_.FirstAudienceNum = totalPersonNum_ = houses_.Sum(house => house.ShownAudience);

    /// <summary>A spectator who walks up to a theater's door and fades inside.</summary>
    private sealed class SpriteAudience
    {
        private const int WalkFrames = 8;
        private const int FadeFrames = 4;
        private const int Spread = 20;
        private const int WalkDepth = 20;

        private readonly int imageId_ = Lib.Random((int)RESCHARA_IMG.TOURIST_M_0, (int)RESCHARA_IMG.TOURIST_M_3);
        private readonly int startX_ = Lib.Random(-Spread, Spread);
        private int age_ = -1;

        /// <summary>True once inside.</summary>
        public bool Update() => ++age_ >= WalkFrames + FadeFrames - 1;

        public void Draw(Graphics g, int x, int y, int frame)
        {
            var step = Math.Min(age_, WalkFrames - 1);
            x += MyFormEditor.MyMath.GetPosByCos(WalkFrames, step, startX_, 0);
            y += MyFormEditor.MyMath.GetPosConstant(WalkFrames, step, 0, -WalkDepth);
            using var blend = g.Blend(MyFormEditor.MyMath.GetPosByCos(FadeFrames, Math.Max(age_ - WalkFrames, 0), 255, 0));
            SebImage.DrawPerson(g, x, y, startX_ >= 0 ? RESCHARA_SEB.CH_WALK_UP_U : RESCHARA_SEB.CH_WALK_UP, frame, imageId_);
        }
    }
}
