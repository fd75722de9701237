using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>A coin, a research point or a film parameter in flight: from a person into a bubble, or from anywhere to the status bar.</summary>
public sealed class ResearchPointIcon
{
    /// <summary>Where an icon enters a bubble, from the middle of the building or location.</summary>
    public const int BubbleX = -4;

    private const int HalfSize = 6;
    private const int Size = 2 * HalfSize;
    private const int AppearFrames = 6;
    private const int AppearLift = 5;
    private const int HoverFrames = 10;
    private const int FlightFrames = 20;
    private const int FlightArc = 50;
    private const int FallFrames = 10;
    private const int FallArc = 10;
    private const int FallDistance = 20;

    private static readonly Matrix Turn = new();

    private readonly State<STATE_ID> state_ = new(STATE_ID.APPEAR);
    private RESGAME_SEB resGameSeb_ = RESGAME_SEB.MAX_ID;
    private FRAME_ID frameId_;
    private long pointNum_;
    private float x_;
    private float y_;
    private float startX_;
    private float startY_;
    private float endX_;
    private float endY_;
    private int waitFrame_;
    private int alpha_ = 255;
    private int rotRate_;
    private int startRot_;
    private bool isStraightMove_;

    public enum STATE_ID { APPEAR, WAIT, GOTO_TOUCH_POINT, CANT_GOTO_TOUCH_POINT, WAIT_GOTO_RIGHT_INFO, GOTO_RIGHT_INFO, MAX }

    public enum FRAME_ID { MONEY, RESERCH, MOVIE_PARAM }

    public long PointNum => pointNum_;

    /// <summary>Steps the icons of one bubble. An icon that the bubble refuses tumbles away before it is dropped.</summary>
    public static void UpdateAll(List<ResearchPointIcon> icons, IPointBubble bubble)
    {
        for (int i = 0; i < icons.Count; i++)
        {
            ResearchPointIcon icon = icons[i];
            if (!icon.Update())
            {
                continue;
            }

            if (icon.GetState() == STATE_ID.GOTO_TOUCH_POINT && !bubble.Accept(icon))
            {
                icon.SetState(STATE_ID.CANT_GOTO_TOUCH_POINT);
            }
            else
            {
                icons.RemoveAt(i--);
            }
        }
    }

    public static void DrawAll(List<ResearchPointIcon> icons, Graphics g, int ofsX, int ofsY, Cover behind)
    {
        foreach (ResearchPointIcon icon in icons)
        {
            icon.Draw(g, ofsX, ofsY, behind);
        }
    }

    /// <summary>
    /// Whether an icon's box, in the game area's units, meets one of the boxes of words. There the icon passes behind them, unseen
    /// until it comes out: a gem rising from a speaker through their balloon, or flying over a board, is never printed over a line.
    /// </summary>
    public static bool IsBehind(ElementBox icon, IReadOnlyList<ElementBox> words)
    {
        // By index: a foreach through the interface boxes the list's enumerator, in every frame of a quiet lot.
        for (int i = 0; i < words.Count; i++)
        {
            if (!words[i].Within(icon).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Pops up at the start and flies to a bubble.</summary>
    public void Init(float startX, float startY, float endX, float endY, FRAME_ID frameId, int pointNum, bool isStraightMove)
    {
        Launch(STATE_ID.APPEAR, startX, startY, endX, endY, frameId, pointNum);
        (x_, y_) = (startX, startY);
        isStraightMove_ = isStraightMove;
    }

    public void Init(float startX, float startY, float endX, float endY, EnumData.MovieParam movieParam, bool isStraightMove)
    {
        Init(startX, startY, endX, endY, (FRAME_ID)movieParam, 0, isStraightMove);
        resGameSeb_ = RESGAME_SEB.PARAMETER_ICON;
    }

    /// <summary>Waits unseen, then flies to a counter of the status bar.</summary>
    public void Init(float startX, float startY, Vector2D endPos, int waitFrame, FRAME_ID frameId, long pointNum)
    {
        Launch(STATE_ID.WAIT_GOTO_RIGHT_INFO, startX, startY, endPos.x, endPos.y, frameId, pointNum);
        waitFrame_ = waitFrame;
    }

    /// <summary>
    /// At the end of its flight to a counter of the status bar, where it comes down on the counter's own icon. Known by its nearness
    /// rather than by its last frames: from far along the lot, a gem was still crossing the money's figure in them.
    /// </summary>
    public bool IsLanding => GetState() == STATE_ID.GOTO_RIGHT_INFO && Math.Abs(x_ - endX_) <= LandingReach && Math.Abs(y_ - endY_) <= LandingReach;

    private const int LandingReach = 3;

    public STATE_ID GetState() => state_.Get();

    public void SetState(STATE_ID state) => state_.Set(state);

    public FRAME_ID GetFrameId() => frameId_;

    /// <summary>True when a flight or a fall ends.</summary>
    public bool Update()
    {
        switch (GetState())
        {
            case STATE_ID.APPEAR:
                y_ = startY_ + Ease(AppearFrames, 0, -AppearLift);
                return GoOnAfter(AppearFrames, STATE_ID.WAIT);
            case STATE_ID.WAIT:
                return GoOnAfter(HoverFrames, STATE_ID.GOTO_TOUCH_POINT);
            case STATE_ID.GOTO_TOUCH_POINT:
                return FlyToBubble();
            case STATE_ID.CANT_GOTO_TOUCH_POINT:
                return Fall();
            case STATE_ID.WAIT_GOTO_RIGHT_INFO:
                return GoOnAfter(waitFrame_, STATE_ID.GOTO_RIGHT_INFO);
            case STATE_ID.GOTO_RIGHT_INFO when Move(FlightFrames, arc: 0):
                Running.Root.PlaySe(frameId_ == FRAME_ID.MONEY ? RES_SND.SE_GET_COIN : RES_SND.SE_GET_CRYSTAL);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Draws the icon unless it passes behind the words or panels of the cover, each given in the game area's units.</summary>
    public void Draw(Graphics g, int ofsX, int ofsY, Cover behind)
    {
        float scale = behind.GameUnits;
        int left = (int)MathF.Floor((ofsX + x_) * scale);
        int top = (int)MathF.Floor((ofsY + y_) * scale);
        var box = new ElementBox(left, top, (int)MathF.Ceiling((ofsX + x_ + Size) * scale) - left, (int)MathF.Ceiling((ofsY + y_ + Size) * scale) - top);
        // Hidden whole rather than cut to the part beside the words: a gem cut by a clip looks broken, not passing behind.
        if (!IsBehind(box, behind.Words) && !IsBehind(box, behind.Panels))
        {
            Draw(g, ofsX, ofsY);
        }
    }

    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (x_ == 0 && y_ == 0)
        {
            return;
        }

        SebRef sheet = resGameSeb_ == RESGAME_SEB.MAX_ID ? RESCOM_SEB.ICON_MONEY_AND_RESEARCH : resGameSeb_;
        using var blend = g.Blend(alpha_);
        g.PushMatrix(Turn.SetRotate(rotRate_, HalfSize, HalfSize));
        sheet.Group.Load().DrawSeb(g, ofsX + x_, ofsY + y_, sheet.Id, (int)frameId_);
        g.PopMatrix();
    }

    public void SaveOrLoad(IDisposable stream)
    {
        state_.SaveOrLoad(stream);
        stream.Set(ref x_);
        stream.Set(ref y_);
        stream.Set(ref startX_);
        stream.Set(ref startY_);
        stream.Set(ref endX_);
        stream.Set(ref endY_);
        stream.Set(ref waitFrame_);
        stream.Set(ref alpha_);
        stream.Set(ref rotRate_);
        stream.Set(ref startRot_);
        stream.Set(ref pointNum_);
        stream.Set(ref frameId_);
        stream.Set(ref resGameSeb_);
    }

    private void Launch(STATE_ID state, float startX, float startY, float endX, float endY, FRAME_ID frameId, long pointNum)
    {
        SetState(state);
        (startX_, startY_, endX_, endY_) = (startX, startY, endX, endY);
        (frameId_, pointNum_) = (frameId, pointNum);
    }

    private bool GoOnAfter(int frames, STATE_ID next)
    {
        if (state_.Wait(frames))
        {
            SetState(next);
        }

        return false;
    }

    private bool FlyToBubble()
    {
        if (state_.IsInit())
        {
            (startX_, startY_) = (x_, y_);
        }

        return Move(FlightFrames, isStraightMove_ ? 0 : FlightArc);
    }

    private bool Fall()
    {
        if (state_.IsInit())
        {
            bool goesLeft = Utilities.Maths.Random.Rand(2) == 1;
            startRot_ = goesLeft ? 360 : 0;
            (startX_, startY_) = (x_, y_);
            (endX_, endY_) = (x_ + (goesLeft ? -FallDistance : FallDistance), y_);
        }

        rotRate_ = (int)Ease(FallFrames, startRot_, 180);
        alpha_ = (int)Ease(FallFrames, 255, 0);
        return Move(FallFrames, FallArc);
    }

    private bool Move(int frames, int arc)
    {
        x_ = Ease(frames, startX_, endX_);
        y_ = Ease(frames, startY_, endY_) - MathF.Sin((state_.counter_ + 1) * MathF.PI / frames) * arc;
        return state_.Wait(frames);
    }

    private float Ease(int frames, float from, float to) => Tween.GetPosByCos(frames, state_.counter_, from, to);

    /// <summary>What an icon passes behind, in the game area's units, and how many of those units one unit of the drawing makes.</summary>
    public readonly record struct Cover(IReadOnlyList<ElementBox> Words, IReadOnlyList<ElementBox> Panels, float GameUnits);
}
