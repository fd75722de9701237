namespace Glimmerfold.Screens;

/// <summary>The traffic: it sends cars and buses down the road and tells who has the right of way.</summary>
public sealed class CarManager
{
    /// <summary>The gap that a car keeps to the one ahead.</summary>
    public const int STOP_CHECK_DISTANCE = 130;

    private const int Reach = STOP_CHECK_DISTANCE + CarInfo.WIDTH;
    private const int QuietSteps = 100;
    private const int AppearOdds = 50;
    private const int CarsPerBus = 3;
    private const int EntryClearance = 150;

    private readonly List<CarInfo> listCarInfos_ = [];
    private readonly List<CarInfo> leaving_ = [];
    private int appearCounter_;
    private int appearUpperBusCounter;
    private int appearLowerBusCounter;
    private int maxUniqueId_;

    /// <summary>The rows of the car table.</summary>
    public enum ID { NORMAL_RED, NORMAL_BLACK, BUS, LOCA_BUS, MAX }

    public enum CarType { NORMAL, BUS, LOCA_BUS }

    public List<CarInfo> GetListCarInfo() => listCarInfos_;

    public CarInfoLocaBus? GetCarInfoLocaBus(MovieDataMine movieData) =>
        listCarInfos_.FirstWith(movieData.BuildingNumber, static (car, studio) => car is CarInfoLocaBus bus && bus.BuildingNumber == studio) as CarInfoLocaBus;

    /// <param name="movieData">The film that a location bus serves; none for the bus of the opening.</param>
    public void AppearCar(CarType carType, bool isUpper, MovieDataMine? movieData)
    {
        CarInfo car = Make(carType, movieData?.BuildingNumber ?? 0);
        switch (carType)
        {
            case CarType.LOCA_BUS:
                car.Init(ID.LOCA_BUS, true);
                break;
            case CarType.BUS:
                car.Init(ID.BUS, isUpper);
                break;
            default:
                // A table with no ordinary car sends none: drawing rows until one fits would never end.
                if (!Array.Exists(Data.carData, static row => row.type == (int)CarType.NORMAL))
                {
                    return;
                }

                int row;
                do
                {
                    row = Lib.Random() % Data.carData.Length;
                }
                while (Data.carData[row].type != (int)CarType.NORMAL);

                car.Init((ID)row, isUpper);
                break;
        }

        car.uniqueId = maxUniqueId_++;
        listCarInfos_.Add(car);
    }

    public void Update(int loopCounter)
    {
        if (++appearCounter_ > QuietSteps && Lib.Random(AppearOdds) == 0)
        {
            appearCounter_ = 0;
            SendNextCar(isUpper: Lib.Random(2) == 0);
        }

        // A car that leaves in this step still counts for those behind it until the step is over.
        for (int i = 0; i < listCarInfos_.Count; i++)
        {
            if (listCarInfos_[i].Update(loopCounter))
            {
                leaving_.Add(listCarInfos_[i]);
            }
        }

        foreach (CarInfo car in leaving_)
        {
            listCarInfos_.Remove(car);
        }

        leaving_.Clear();
    }

    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        listCarInfos_.SortSettled(static (a, b) => a.GetY() - b.GetY());
        foreach (CarInfo car in listCarInfos_)
        {
            car.Draw(g, ofsX, ofsY, 0, false);
        }
    }

    /// <summary>Whether a car must brake. Those that have pulled aside or are signalling are overtaken.</summary>
    public bool IsExistCarAhead(CarInfo myCar) => AnyCar(myCar, static (other, me) =>
        other != me && (other.isUpperRoad == me.isUpperRoad || other.IsUTurn()) && !other.IsInShoulder() && !other.IsWinkerOn
        && (me.isUpperRoad ? IsBetween(other.X - me.X, 50, Reach) : IsBetween(me.X - other.X, 0, Reach)));

    /// <summary>Whether someone at the kerb may step onto the road.</summary>
    public bool IsPassEnableByChara(int charaX) =>
        !AnyCar(charaX, static (car, x) => car.isUpperRoad ? IsBetween(x - car.X, -10, 280) : IsBetween(x - car.X, -200, 90));

    /// <summary>Whether a car may turn across the road.</summary>
    public bool IsPassEnableByCar(CarInfo myCar) => !AnyCar(myCar, static (other, me) =>
        other != me && !other.IsInShoulder() && other.Speed != 0
        && IsBetween(other.isUpperRoad ? me.X - other.X : other.X - me.X, -CarInfo.WIDTH, Reach));

    public bool IsAppearEnableTourist() => !Running.Town.charaManager.IsTouristFull();

    // A car's record that fails is not skipped: the rest of the save would be read out of step, so the whole load fails.
    public void SaveOrLoad(IDisposable stream)
    {
        List<int> rows = listCarInfos_.ConvertAll(car => car.id);
        stream.Set(ref maxUniqueId_);
        stream.Set(ref rows);
        if (stream.IsReading())
        {
            listCarInfos_.Clear();
            listCarInfos_.AddRange(rows.Select(row => Make((CarType)Data.carData[row].type, BuildingInfo.None)));
        }

        foreach (var car in listCarInfos_)
        {
            car.SaveOrLoad(stream);
        }

        stream.Set(ref appearCounter_);
        stream.Set(ref appearUpperBusCounter);
        stream.Set(ref appearLowerBusCounter);
    }

    private static CarInfo Make(CarType carType, int buildingNumber) => carType switch
    {
        CarType.LOCA_BUS => new CarInfoLocaBus(buildingNumber),
        CarType.BUS => new CarInfoBus(Running.Town.charaManager.GetListChara()),
        _ => new CarInfo(),
    };

    private static bool IsBetween(int distance, int least, int most) => least < distance && distance < most;

    private bool AnyCar<T>(T argument, Func<CarInfo, T, bool> test) => listCarInfos_.FirstWith(argument, test) is not null;

    private void SendNextCar(bool isUpper)
    {
        ref int carsSinceBus = ref isUpper ? ref appearUpperBusCounter : ref appearLowerBusCounter;
        carsSinceBus = (carsSinceBus + 1) % CarsPerBus;
        bool isBus = carsSinceBus == 0 && (isUpper || IsAppearEnableTourist());

        int entry = CarInfo.GetApearX(isUpper);
        bool isEntryBlocked = isUpper
            ? AnyCar(entry + EntryClearance, static (car, x) => car.X < x)
            : AnyCar(entry - EntryClearance, static (car, x) => car.X > x);
        if (!isEntryBlocked)
        {
            AppearCar(isBus ? CarType.BUS : CarType.NORMAL, isUpper, null);
        }
    }
}
