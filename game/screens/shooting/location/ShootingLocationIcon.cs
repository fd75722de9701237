using static Glimmerfold.Tables.EnumData;
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>A piece of a performer's work. It rises from the performer, circles the stage and flies home when told.</summary>
/// <param name="start">The performer's feet, in the stage box like every position here.</param>
/// <param name="paramId">The parameter that it raises; none for the icon that goes to the film strip.</param>
/// <param name="value">Its worth, or its frame of the strip.</param>
/// <param name="plusRadian">How far round the circle it goes from where it would join.</param>
public sealed class ShootingLocationIcon(Pos start, MovieParam paramId, int value, float plusRadian)
{
    /// <summary>Once round in two seconds.</summary>
    public const float RadiansPerFrame = MathF.PI / 30;

    private const int CENTER_X = 120;
    private const int CENTER_Y = 120;
    private const int RADIUS_X = 120;
    private const int RADIUS_Y = 90;
    private const int MoveFrames = 10;
    private const int FadeFrames = 20;
    private const int Rise = 20;
    private const int ParamIconSize = 14;
    private const float CirclingScale = 0.9f;

    /// <summary>How far a landed parameter's icon swells as it fades: by the unit of air around its place on the panel.</summary>
    // Swelling to twice its size over its place, it covered the start of its parameter's name and the end of the digits beside it.
    private const float LandedSwell = (ParamIconSize + 2f) / ParamIconSize;

    /// <summary>The stage box that the icons are drawn in, square.</summary>
    private const int StageSide = 240;

    private readonly State<STATE> state_ = new(STATE.EXIT_CHARA);
    private Func<ShootingLocationIcon, Pos> targetOf_ = _ => default;
    private Pos at_ = new(start.x - 5, start.y - 10);
    private Pos from_;
    private float radian_ = plusRadian;
    private float scale_ = CirclingScale;
    private int alpha_ = 255;
    private int rotRateIcon_;
    private int waitFrame_;

    public enum STATE
    {
        EXIT_CHARA,
        WAIT,
        MOVE_TO_CIRCLE,
        ROTATE_CIRCLE,

        /// <summary>Parked where it is.</summary>
        ROTATE_CIRCLE_EVENLY,
        WAIT_GOTO_PARAMS,
        GOTO_PARAMS,
        FADE_OUT,
    }

    public MovieParam ParamId => paramId;

    public int Value => value;

    public bool IsFilmIcon => paramId == MovieParam.MAX_ID;

    public bool IsFinished { get; private set; }

    /// <summary>Whether it has set off home to the panel or the strip, and so is drawn over them.</summary>
    // Not while it waits its turn on the circle, where the circle's foot passes the director's and the camera operator's faces: drawn over them there, it hid them.
    public bool IsHomeward => state_.Get() >= STATE.GOTO_PARAMS;

    /// <summary>Set for the one frame after a parameter icon has landed, when its worth is to be added.</summary>
    public bool IsRequestAddValue { get; private set; }

    /// <summary>Where the picture stands in the stage box, a square.</summary>
    public ElementBox Drawn
    {
        get
        {
            var size = (int)(Cell.Width * scale_);
            var (x, y) = (at_.x - size / 2, at_.y - size / 2);
            // The circle touches the stage's sides, and a performer may stand at one: the curtain would cut an icon there in half,
            // and one swelling as it sets off home from there.
            (x, y) = (PelkoMath.Within(x, 0, StageSide - size), PelkoMath.Within(y, 0, StageSide - size));
            return new ElementBox(x, y, size, size);
        }
    }

    private ElementBox Cell => IsFilmIcon
        ? new ElementBox(0, 0, SpinningIcon.StepIconSize, SpinningIcon.StepIconSize)
        : new ElementBox((int)paramId % 2 * ParamIconSize, (int)paramId / 2 * ParamIconSize, ParamIconSize, ParamIconSize);

    /// <param name="targetOf">Asked while the icon flies, when its target has come to rest.</param>
    /// <param name="waitFrame">How long it waits before it sets off.</param>
    public void StartGotoParamList(Func<ShootingLocationIcon, Pos> targetOf, int waitFrame)
    {
        (targetOf_, waitFrame_) = (targetOf, waitFrame);
        state_.Set(STATE.WAIT_GOTO_PARAMS);
    }

    public void Park() => state_.Set(STATE.ROTATE_CIRCLE_EVENLY);

    /// <summary>True on the one frame on which the icon lands.</summary>
    public bool Update()
    {
        IsRequestAddValue = false;
        if (state_.IsInit())
        {
            from_ = at_;
        }

        switch (state_.Get())
        {
            case STATE.EXIT_CHARA when MoveTo(new Pos(from_.x, from_.y - Rise)):
                state_.Set(STATE.WAIT);
                break;
            case STATE.WAIT when state_.Wait(MoveFrames):
                radian_ += MathF.Atan2(at_.y - CENTER_Y, at_.x - CENTER_X);
                state_.Set(STATE.MOVE_TO_CIRCLE);
                break;
            case STATE.MOVE_TO_CIRCLE when MoveTo(NextOnCircle()):
                state_.Set(STATE.ROTATE_CIRCLE);
                break;
            case STATE.ROTATE_CIRCLE:
                at_ = NextOnCircle();
                break;
            case STATE.WAIT_GOTO_PARAMS when state_.Wait(waitFrame_):
                state_.Set(STATE.GOTO_PARAMS);
                break;
            case STATE.GOTO_PARAMS when FlyHome():
                IsFinished = IsFilmIcon;
                IsRequestAddValue = !IsFilmIcon;
                state_.Set(STATE.FADE_OUT);
                return true;
            case STATE.FADE_OUT:
                alpha_ = Tween.GetPosByCos(FadeFrames, state_.counter_, 255, 0);
                scale_ = Tween.GetPosByCos(FadeFrames, state_.counter_, 1f, LandedSwell);
                IsFinished = state_.Wait(FadeFrames);
                break;
        }

        return false;
    }

    public void Draw(Graphics g, int offX, int offY)
    {
        var drawn = Drawn;
        using var blend = g.Blend(alpha_);
        SpinningIcon.Draw(g, IsFilmIcon ? RESGAME_IMG.ICON_MAKING_MOVIE : RESGAME_IMG.PARAMETER_ICON, Cell, offX + drawn.X, offY + drawn.Y, drawn.Width, rotRateIcon_);
    }

    private Pos NextOnCircle()
    {
        radian_ -= RadiansPerFrame;
        return new Pos((int)(CENTER_X - MathF.Sin(radian_) * RADIUS_X), (int)(CENTER_Y - MathF.Cos(radian_) * RADIUS_Y));
    }

    private bool MoveTo(Pos end)
    {
        at_ = Tween.GetPosByCos(MoveFrames, state_.counter_, from_, end);
        return state_.Wait(MoveFrames);
    }

    private bool FlyHome()
    {
        scale_ = Tween.GetPosByCos(MoveFrames, state_.counter_, CirclingScale, 0.5f) + MathF.Sin(state_.counter_ * MathF.PI / MoveFrames);
        rotRateIcon_ += IsFilmIcon ? 45 : 0;
        return MoveTo(targetOf_(this));
    }
}
