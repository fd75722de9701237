/*
 * Raises a location's gauge by a film's audience, then walks the tourists this won into the bus.
 * The constructor copies the level and tourist count from before the gain, and the first frame of
 * RaiseGauge adds the gain to the location itself. Update then brings the copies up to the
 * location's values, through the gauge, the boarding if anyone is new, and a wait for Next.
 */
namespace Glimmerfold.Screens;

/// <summary>Makes a film's location better known by the film's audience, and walks any new tourists into the bus.</summary>
public sealed class SubFormLocationExpSub : SubFormLocationExp
{
    private const int LevelUpFrames = 10;

    private readonly State<STATE> state_ = new(STATE.UP_EXP);
    private readonly List<Tourist> listTourists_ = [];
    private readonly MovieDataMine movieData_;
    private readonly LocationInfo location_;
    private float fStart_;

    public SubFormLocationExpSub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        location_ = Running.Town.townSystem.GetLocationInfo(movieData.LocationNumber)!;
        locationName_ = Data.locationData[location_.id].name_;
        imageIdBg_ = Data.locationData[location_.id].imgBg_;
        level_ = location_.Level;
        touristNum_ = location_.GetTouristsNum();
        explain_ = level_ + 1 >= Define.MAX_LEVEL_LOCATION ? "レベルは最大です" : "ロケ地の知名度がアップ!";
    }

    public new enum STATE { UP_EXP, UP_TOURISTS, STAY }

    private float Fill => (float)location_.Exp / location_.GetMaxExp();

    public override bool Update()
    {
        switch (state_.Get())
        {
            case STATE.UP_EXP when RaiseGauge():
                // With 12 tourists copied at the start and 15 now, three walk in. A fall counts as
                // 0, as Enumerable.Range throws on a negative count.
                var newcomers = Math.Max(location_.GetTouristsNum() - touristNum_, 0);
                listTourists_.AddRange(Enumerable.Range(0, newcomers).Select(place => new Tourist(place)));
                if (newcomers > 0)
                {
                    state_.Set(STATE.UP_TOURISTS);
                }
                else
                {
                    Stay();
                }

                break;
            case STATE.UP_TOURISTS when BoardTourists():
                Stay();
                break;
            case STATE.STAY when apdat_.IsPushSoftLabel(SoftLabel.SOFT.NEXT):
                RequestEnd();
                break;
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId) => false;

    protected override void OnDrawBgClipping(OnDrawData data)
    {
        foreach (var tourist in listTourists_)
        {
            tourist.Draw(data.G, data.X, data.Y);
        }
    }

    /// <summary>One frame of the gauge, which fills up first when a level was won. True when it has come to rest.</summary>
    private bool RaiseGauge()
    {
        if (state_.IsInit())
        {
            fStart_ = Fill;
            // Comes before the skip check, so skipping cuts only the show. The division's fraction
            // is dropped, and the lowest point is earned even with no audience.
            location_.Exp += (int)((float)movieData_.AudienceNum / (double)Define.LOCATION_EXP_RATE_BY_AUDIENCE) + Define.LOCATION_EXP_LOWEST_POINT;
        }

        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.SKIP))
        {
            (fExpPoint_, level_) = (Fill, location_.Level);
            return true;
        }

        if (level_ == location_.Level)
        {
            fExpPoint_ = Roll.At(state_.counter_, fStart_, Fill);
            // Can only hide the label, ten frames into the last roll; winning a level, further
            // down, shows it.
            isVisibleLevelUp_ &= state_.counter_ < LevelUpFrames;
            return state_.Wait(Roll.Frames);
        }

        // While behind the location's level, the gauge fills and restarts empty one level up: from
        // level 1 to 3 it fills twice, then rolls from 0 to Fill.
        fExpPoint_ = Roll.At(state_.counter_, fStart_, 1);
        if (state_.Wait(Roll.Frames))
        {
            state_.counter_ = 0;
            fStart_ = 0;
            isVisibleLevelUp_ = true;
            level_++;
        }

        return false;
    }

    private void Stay()
    {
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NEXT);
        state_.Set(STATE.STAY);
    }

    /// <summary>True when everyone is aboard.</summary>
    private bool BoardTourists()
    {
        var isSkip = apdat_.IsPushSoftLabel(SoftLabel.SOFT.SKIP);
        // The predicate moves each tourist and drops those aboard, so the number removed is what
        // the count gains. A skip drops them all at once, for the same total.
        touristNum_ += isSkip ? listTourists_.RemoveAll(_ => true) : listTourists_.RemoveAll(tourist => tourist.Update());
        return listTourists_.Count == 0;
    }

    /// <summary>A tourist who queues in from the right and climbs into the bus.</summary>
    private sealed class Tourist(int placeInQueue)
    {
        private const int DoorX = 83;
        private const int TopStepY = 81;

        /// <summary>
        /// At 4 units a frame the first in the queue passes the door after 35 frames, at 80, and
        /// climbs from 94 to 80 in seven more; each place behind adds five frames.
        /// </summary>
        private int x_ = 220 + 20 * placeInQueue;
        private int y_ = 94;
        private int frame_;

        /// <summary>True once aboard.</summary>
        public bool Update()
        {
            if (x_ > DoorX)
            {
                frame_++;
                x_ -= 4;
                return false;
            }

            y_ -= 2;
            return y_ < TopStepY;
        }

        public void Draw(Graphics g, int x, int y) => SebImage.DrawPerson(g, x + x_, y + y_, RESCHARA_SEB.CH_WALK_RIGHT_U, frame_, (int)RESCHARA_IMG.TOURIST);
    }
}
