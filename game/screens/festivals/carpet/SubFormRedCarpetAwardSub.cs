namespace Glimmerfold.Screens;

/// <summary>A national festival's parade: the nominees queue at the left, and each in turn walks up, jumps for joy and leaves.</summary>
public sealed class SubFormRedCarpetAwardSub : SubFormRedCarpetAward
{
    /// <summary>Where the queue's last nominee stands: one unit right of the written place, whose back would just pass the scene's left edge and be cut.</summary>
    private const int QueueStart = 9;
    private const int QueueLength = 64;

    /// <summary>The last in the list is next.</summary>
    private readonly List<SpriteChara> listSpChara_ = [];
    private SpriteChara? spCharaCenter_;

    /// <summary>The nominee being presented, their picture, and whether they are jumping for joy.</summary>
    public (string Name, int PicId, bool IsJumping)? Presented => spCharaCenter_ is { } walker ? (walker.Name, walker.PicId, walker.IsJumping) : null;

    public override void SetFestivalData(int festivalId, NominationDataBase nominationData)
    {
        base.SetFestivalData(festivalId, nominationData);
        listSpChara_.AddRange(((NominationData)nominationData).Nominees
            .GroupBy(nominee => nominee.Person, nominee => nominee.Award)
            .Select(awards => new SpriteChara(awards.Key, awards.First(), multiNominate: awards.Count() > 1)));
        // The queue stands in its places as the parade opens, the first in it at its head: walking in from past the scene's left edge,
        // each was cut by that edge for a second or more while the curtain's wing was drawn only beside it.
        foreach (var (place, waiting) in listSpChara_.Index())
        {
            waiting.StandAt(QueuePlace(place, listSpChara_.Count));
        }

        NextChara();
    }

    public override bool Update()
    {
        IsPlayTimeLine = false;
        var isCarpetFree = spCharaCenter_?.Update() ?? true;
        if (isCarpetFree && NextChara())
        {
            GotoTimeLineFrame(TimeLineEventId.END);
        }
        else if (spCharaCenter_ is { IsStartJump: true } nominee)
        {
            comment_ = LT(Define.RED_CARPET_ANOUNCEMENT_AWARD, $"{nominee.GetAwardName()}\t{nominee.Name}");
        }

        listSpChara_.ForEach(static waiting => waiting.Update());
        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId) => false;

    protected override void OnDrawFrontClipping(OnDrawData stage)
    {
        foreach (var waiting in listSpChara_)
        {
            waiting.Draw(stage, loopCounterEx_);
        }

        spCharaCenter_?.Draw(stage, loopCounterEx_);
    }

    /// <summary>Sends the next nominee out and spreads the others along the queue. True when nobody was left.</summary>
    private bool NextChara()
    {
        if (listSpChara_ is not [.., var next])
        {
            return true;
        }

        spCharaCenter_ = next;
        listSpChara_.Remove(next);
        next.StartCenter();
        foreach (var (place, waiting) in listSpChara_.Index())
        {
            waiting.SetWait(QueuePlace(place, listSpChara_.Count));
        }

        return false;
    }

    /// <summary>Where one of those waiting stands in the queue, the last the furthest right.</summary>
    private static int QueuePlace(int place, int waiting) => QueueStart + (place * (QueueLength / waiting));

    /// <summary>Where each drawn nominee stands on the carpet, left to right as they are queued, the one presented last.</summary>
    public IEnumerable<int> Places => listSpChara_.Select(static waiting => waiting.X).Concat(spCharaCenter_ is { } walker ? [walker.X] : []);

    /// <summary>One nominee on the carpet, announced for the first of their nominations.</summary>
    private sealed class SpriteChara(CharaInfo person, NominationData.AWARD awardId, bool multiNominate)
    {
        private const int EntranceX = -32;
        private const int Y = 120;
        private const int CarpetSpeed = 3;
        private const int JumpFrames = 60;

        private readonly State<STATE_ID> state_ = new(STATE_ID.WAIT);
        private int x_ = EntranceX;
        private int waitX_;
        private RESCHARA_SEB sebId_ = RESCHARA_SEB.CH_WAIT_RIGHT;

        private enum STATE_ID { WAIT, WALK_TO_CENTER, JUMP, FRAME_OUT }

        public string Name { get; } = person.name;

        public int PicId { get; } = person.PicId;

        public bool IsJumping => state_.Get() == STATE_ID.JUMP;

        public bool IsStartJump => state_.Get() == STATE_ID.JUMP && state_.counter_ == 1;

        public string GetAwardName() => LT(NominationData.awardNames_[awardId]) + (multiNominate ? LT("他") : "");

        public void StartCenter() => state_.Set(STATE_ID.WALK_TO_CENTER);

        public void SetWait(int waitX) => waitX_ = waitX;

        /// <summary>Where they stand now, from the scene's left edge.</summary>
        public int X => x_;

        public void StandAt(int x) => (x_, waitX_) = (x, x);

        /// <summary>True once the nominee has left the scene.</summary>
        public bool Update()
        {
            switch (state_.Get())
            {
                case STATE_ID.WAIT:
                    (x_, sebId_) = x_ < waitX_ ? (x_ + 1, RESCHARA_SEB.CH_WALK_RIGHT) : (waitX_, RESCHARA_SEB.CH_WAIT_RIGHT);
                    break;
                case STATE_ID.WALK_TO_CENTER when WalkToCenter(isWalkCenter: true):
                    state_.Set(STATE_ID.JUMP);
                    break;
                case STATE_ID.JUMP when Jump():
                    state_.Set(STATE_ID.FRAME_OUT);
                    break;
                case STATE_ID.FRAME_OUT:
                    return WalkToCenter(isWalkCenter: false);
            }

            return false;
        }

        public void Draw(OnDrawData stage, int frame) => SebImage.DrawPerson(stage.G, stage.X + x_, stage.Y + Y, sebId_, frame, PicId);

        private bool Jump()
        {
            if (state_.IsInit())
            {
                sebId_ = RESCHARA_SEB.CH_HAPPYJUMP_RIGHT;
            }

            return state_.Wait(JumpFrames);
        }

        /// <summary>True once the nominee stands at the centre, or, on the way out, has left the scene.</summary>
        private bool WalkToCenter(bool isWalkCenter)
        {
            if (state_.IsInit())
            {
                sebId_ = RESCHARA_SEB.CH_WALK_RIGHT;
            }

            x_ += CarpetSpeed;
            return x_ >= (isWalkCenter ? CentreX : ExitX);
        }
    }
}
