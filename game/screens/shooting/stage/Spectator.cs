namespace Glimmerfold.Screens;

/// <summary>Someone in a preview's audience, who cheers at scenes, sleeps through empty frames and applauds only if they stayed awake.</summary>
/// <param name="picture">Their sheet.</param>
/// <param name="addEmotion">Called when a cheer is over and takes flight.</param>
public sealed class Spectator(RESGAME_IMG picture, Action addEmotion)
{
    private const int BalloonFrames = 8;
    private const int ClapFrames = 4;

    private CHARA_STATE charaState_;
    private bool isSleeped_;
    private bool isClapping_;

    /// <summary>How far into the running scene they react, if they do.</summary>
    private int? happenFrame_;
    private int happenedFrame_;

    public enum CHARA_STATE
    {
        NORMAL,
        SLEEP1,
        SLEEP2,
        GLAD,
        STANDING,
    }

    public int ImageId => (int)picture;

    public CHARA_STATE CharaState => charaState_;

    public bool HasBalloon { get; private set; }

    /// <summary>Dozing, with the snore drawn over the head apart from the figure.</summary>
    public bool IsAsleep => charaState_ is CHARA_STATE.SLEEP1 or CHARA_STATE.SLEEP2;

    public int Frame => charaState_ switch
    {
        CHARA_STATE.GLAD => 1,
        CHARA_STATE.STANDING => isClapping_ ? 3 : 2,
        CHARA_STATE.SLEEP1 or CHARA_STATE.SLEEP2 => 5,
        _ => 0,
    };

    /// <summary>Whoever has just dropped off sleeps through one more frame of the film. The others may react to it.</summary>
    /// <param name="isEmpty">The frame just run has no scene: then even odds of dozing off in the next.</param>
    /// <param name="chance">The percent chance of cheering after a scene.</param>
    public void StartScene(bool isEmpty, int chance)
    {
        if (charaState_ == CHARA_STATE.SLEEP1)
        {
            (charaState_, happenFrame_) = (CHARA_STATE.SLEEP2, null);
            return;
        }

        var reacts = isEmpty ? (Lib.Random() & 1) == 0 : Lib.Random() % 100 < chance;
        happenFrame_ = reacts ? Lib.Random(4, 18) : null;
        SetCharaState(CHARA_STATE.NORMAL);
    }

    /// <param name="position">How far the film has run into the frame, in pixels.</param>
    /// <param name="isEmpty">The frame has no scene.</param>
    public void Watch(int position, bool isEmpty)
    {
        UpdateBalloon();
        if (position == happenFrame_)
        {
            SetCharaState(isEmpty ? CHARA_STATE.SLEEP1 : CHARA_STATE.GLAD);
        }
    }

    public void Applaud(int frame)
    {
        UpdateBalloon();
        SetCharaState(isSleeped_ ? CHARA_STATE.NORMAL : CHARA_STATE.STANDING);
        isClapping_ = frame / ClapFrames % 2 == 1;
    }

    /// <summary>A cheer puts the balloon up, or sends the one still up on its way first.</summary>
    private void SetCharaState(CHARA_STATE state)
    {
        charaState_ = state;
        isSleeped_ |= state is CHARA_STATE.SLEEP1 or CHARA_STATE.SLEEP2;
        if (state == CHARA_STATE.GLAD)
        {
            happenedFrame_ = 0;
            if (HasBalloon)
            {
                addEmotion();
            }

            HasBalloon = true;
        }
    }

    private void UpdateBalloon()
    {
        if (HasBalloon && ++happenedFrame_ >= BalloonFrames)
        {
            HasBalloon = false;
            addEmotion();
        }
    }
}
