namespace Glimmerfold.Screens;

/// <summary>A car on the road. It drives right on the upper lane and left on the lower, and brakes for people and for other cars.</summary>
public class CarInfo : Info
{
    public const int OnRoadUpper_ = -110;
    public const int OnRoadLower_ = -103;
    public const int WIDTH = 80;
    public const float MAX_SPEED = 6;
    public const float ADD_SPEED = 0.15f;

    /// <summary>How far a car pulls aside to stop.</summary>
    public const float SHOULDER_ADD = 6;

    private const float SwerveSpeed = 0.1f;
    private const int RunUp = 600;
    private const int ExitMargin = 40;
    private const int LookAhead = 150;
    private const int BlinkSteps = 10;

    protected bool isUpperRoad_;
    protected float speed_;
    protected float x_;
    protected float addY_;
    protected int flipModeCar_;
    protected CarTypes carType_;
    protected bool isWinkerOn_;
    protected int animCounter_;

    private int imgIdCar_;
    private int sebFrame_;

    /// <summary>The set of pictures; none until the car is set up or read, and then it shows no turn signal.</summary>
    private CarManager.ID carId_ = CarManager.ID.MAX;

    public enum CarTypes { Normal, Bus }

    public float Speed => speed_;

    public float AddY => addY_;

    /// <summary>The left edge.</summary>
    public int X { get => (int)x_; set => x_ = value; }

    public bool isUpperRoad => isUpperRoad_;

    public CarTypes CarType => carType_;

    public bool IsWinkerOn => isWinkerOn_;

    /// <summary>1 to the right, -1 to the left.</summary>
    protected int Heading => isUpperRoad_ ? 1 : -1;

    private int LaneY => (isUpperRoad_ ? OnRoadUpper_ : OnRoadLower_) + (int)addY_;

    private RESSELECT_IMG? WinkerImage => carId_ switch
    {
        CarManager.ID.NORMAL_BLACK => RESSELECT_IMG.EIGA_CAR01_WINKER,
        CarManager.ID.NORMAL_RED => RESSELECT_IMG.EIGA_CAR02_WINKER,
        CarManager.ID.LOCA_BUS => RESSELECT_IMG.EIGA_CAR03_WINKER,
        CarManager.ID.BUS => RESSELECT_IMG.EIGA_CAR04_WINKER,
        _ => null,
    };

    /// <summary>Where cars join a lane, well beyond the end of the lot.</summary>
    public static int GetApearX(bool isUpperRoad) => isUpperRoad
        ? Running.Town.GetPosObstacleX(SelectForm.EXPANSION_POS_TYPE.LOCATION, false) - RunUp
        : Running.Town.GetPosObstacleX(SelectForm.EXPANSION_POS_TYPE.TOWN, false) + RunUp;

    public void Init(CarManager.ID id, bool isUpperRoad)
    {
        id_ = (int)id;
        carId_ = id;
        imgIdCar_ = Data.carData[id_].picId_;
        isUpperRoad_ = isUpperRoad;
        Face(isRight: isUpperRoad);
        speed_ = MAX_SPEED;
        x_ = GetApearX(isUpperRoad);
    }

    /// <summary>Takes a passenger, if this is a bus.</summary>
    public virtual void AddChara(Chara chara)
    {
    }

    public virtual bool IsInShoulder() => false;

    public virtual bool IsUTurn() => false;

    /// <summary>True when the car has left the road.</summary>
    public virtual bool Update(int counter)
    {
        int watchedX = isUpperRoad_ ? X + WIDTH : X - LookAhead;
        UpdateX(counter);
        bool brakes = Running.Town.charaManager.IsPassingChara(watchedX, LookAhead) || Running.Town.carManager.IsExistCarAhead(this);
        speed_ = Math.Clamp(speed_ + (brakes ? -ADD_SPEED : ADD_SPEED), 0, MAX_SPEED);
        return isUpperRoad_ ? x_ >= Running.Town.maxX - ExitMargin : x_ <= Running.Town.minX + ExitMargin;
    }

    /// <summary>Rolls on without looking.</summary>
    public void UpdateX(int counter)
    {
        animCounter_ = counter;
        sebFrame_ = counter / BlinkSteps % 2;
        x_ += speed_ * Heading;
    }

    /// <summary>Slows to a crawl and pulls aside. True on arrival.</summary>
    public bool UpdateStopCar(int stopX, int animCounter)
    {
        bool hasArrived = (X - stopX) * Heading >= 0;
        speed_ = hasArrived ? 0 : Math.Max(speed_ - ADD_SPEED, 1);
        UpdateX(animCounter);
        addY_ = Math.Clamp(addY_ - SwerveSpeed * Heading, -SHOULDER_ADD, SHOULDER_ADD);
        return hasArrived;
    }

    /// <summary>The drawing order. Side by side, a bus covers a car.</summary>
    public int GetY() => LaneY + id_;

    public override void Draw(Graphics g, int ofsX, int ofsY, int frame, bool isBlur)
    {
        int x = ofsX + X;
        if (!Running.Town.CheckViewAreaX(x, WIDTH))
        {
            return;
        }

        int y = ofsY + GameView.GetInstance().GetGameHeight() + LaneY;
        DrawPart(g, x, y, RESSELECT_SEB.CAR, imgIdCar_);
        if (isWinkerOn_ && animCounter_ / BlinkSteps % 2 == 0 && WinkerImage is { } lamps)
        {
            DrawPart(g, x, y, RESSELECT_SEB.WINKER, (int)lamps);
        }
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);
        stream.Set(ref x_);
        stream.Set(ref addY_);
        stream.Set(ref isUpperRoad_);
        stream.Set(ref imgIdCar_);
        stream.Set(ref speed_);
        stream.Set(ref isWinkerOn_);
        stream.Set(ref flipModeCar_);
        stream.Set(ref carType_);
        carId_ = (CarManager.ID)id_;
    }

    protected void Face(bool isRight) => flipModeCar_ = isRight ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE;

    /// <summary>Steers back from the shoulder. True once on the lane's line.</summary>
    protected bool PullOut()
    {
        addY_ += SwerveSpeed * Heading;
        if (addY_ * Heading < 0)
        {
            return false;
        }

        addY_ = 0;
        return true;
    }

    private void DrawPart(Graphics g, int x, int y, RESSELECT_SEB animation, int imageId) =>
        Running.Root.resSelect_.DrawSebImg(g, x, y, (int)animation, sebFrame_, imageId, flipModeCar_);
}
