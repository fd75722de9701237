namespace Glimmerfold.Screens;

/// <summary>A chair in the award hall and the guest on it.</summary>
public sealed class Seat(int x, int y)
{
    public int X => x;

    public int Y => y;

    public int PicId { get; set; }

    /// <summary>Off while the guest is on the stage.</summary>
    public bool IsTaken { get; set; }

    public bool FacesLeft { get; set; }

    /// <summary>How far the guest has jumped off the chair.</summary>
    public int Lift { get; set; }

    public static Seat[] At(params (int X, int Y)[] places) => Array.ConvertAll(places, place => new Seat(place.X, place.Y));
}
