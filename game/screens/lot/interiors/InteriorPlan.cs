namespace Glimmerfold.Screens;

/// <summary>
/// The floor plan of one kind of building. Everything is measured from the top left of its 200 x 240 picture, whose
/// bottom edge is the ground line.
/// </summary>
/// <param name="Bubble">The offset of the point bubble's bottom centre from the picture's.</param>
public sealed record InteriorPlan(RESBG_IMG Picture, Pos Bubble)
{
    public const int Width = 200;
    public const int Height = 240;
    public const int EntranceRoom = 0;

    public Room[] Rooms { get; init; } = [];

    public Chair[] Chairs { get; init; } = [];

    /// <summary>Where a plan that hides its door room left that room, which still places its entrance.</summary>
    public (int X, int Width) HiddenEntrance { get; init; }

    /// <summary>The top left of the clerk's 10 x 30 place. Customers queue to the right of it.</summary>
    public Pos Register { get; init; } = new(24, 201);

    /// <summary>Where the clerk's balloon points; none for a building without a clerk.</summary>
    public Pos? ClerkBalloon { get; init; }

    /// <summary>A strip of floor that people walk on. Its id is a row of the room table, which says who may enter.</summary>
    public readonly record struct Room(int Id, int X, int Y, int Width)
    {
        public const int Height = 30;

        /// <summary>Water: only faces show.</summary>
        public bool IsFaceOnly { get; init; }

        /// <summary>A gondola, which moves and is drawn behind the picture.</summary>
        public bool RidesWheel { get; init; }
    }

    /// <summary>
    /// A seat. The sitter's origin is (X + 2, Y + 16). Below id 10 the sitter is seen from the front and faces left unless
    /// told otherwise; from id 10 on from behind, facing left up to 14 and right from 15.
    /// </summary>
    public readonly record struct Chair(int Id, int X, int Y, bool FacesRight = false)
    {
        public const int Width = 9;
        public const int Height = 20;
        public const int FirstSeenFromBehind = 10;
        public const int FirstFacingAwayRight = 15;
    }
}
