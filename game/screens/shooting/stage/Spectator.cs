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

    public bool HasBalloon { get; private set; }

    public int Frame => charaState_ switch
    {
        CHARA_STATE.GLAD => 1,
        CHARA_STATE.STANDING => isClapping_ ? 3 : 2,
        CHARA_STATE.SLEEP1 or CHARA_STATE.SLEEP2 => 4,
        _ => 0,
    };

    /// <summary>Whoever has just dropped off sleeps through one more frame of the film. The others may react to it.</summary>
    public void StartScene(int chance)
    {
        var staysAsleep = charaState_ == CHARA_STATE.SLEEP1;
        charaState_ = staysAsleep ? CHARA_STATE.SLEEP2 : CHARA_STATE.NORMAL;
        happenFrame_ = !staysAsleep && Lib.Random() % 100 < chance ? Lib.Random(4, 18) : null;
    }

    /// <param name="position">How far the film has run into the frame, in pixels.</param>
    /// <param name="isEmpty">The frame has no scene.</param>
    public void Watch(int position, bool isEmpty)
    {
        UpdateBalloon();
        if (position != happenFrame_)
        {
            return;
        }

        if (isEmpty)
        {
            charaState_ = CHARA_STATE.SLEEP1;
            isSleeped_ = true;
        }
        else
        {
            Cheer();
        }
    }

    public void Applaud(int frame)
    {
        UpdateBalloon();
        charaState_ = isSleeped_ ? CHARA_STATE.NORMAL : CHARA_STATE.STANDING;
        isClapping_ = frame / ClapFrames % 2 == 1;
    }

    private void Cheer()
    {
        if (HasBalloon)
        {
            addEmotion();
        }

        (charaState_, HasBalloon, happenedFrame_) = (CHARA_STATE.GLAD, true, 0);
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
