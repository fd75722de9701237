// TODO(#11)
namespace Glimmerfold.Screens;

public partial class CarManager
{
    public enum CarType { NORMAL, BUS, LOCA_BUS }
    /// <summary>
    /// movieData may be null, so a car can be asked for without a film.
    /// </summary>
    public void AppearCar(CarType carType, bool isUpper, MovieDataMine? movieData) { }
}
