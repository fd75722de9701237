/*
 * Holds one fixed plan per kind of building, as data that is built once and then shared by all who
 * read it. Kinds finds the plans by reflection over the public fields and gives out each field's
 * name as the kind, so renaming a field renames its kind, and a new public field of this type
 * joins the list by itself. Office is left out there by name. Room and chair ids are keys rather
 * than list positions, so gaps and any order are fine, but a room id must match its row in the
 * room table. A plan that sets no register keeps the record's default, (24, 201).
 */
namespace Glimmerfold.Screens;

/// <summary>
/// The floor plan of every kind of building, which its picture is painted to fit. A room is (id, left, top, width) and
/// 30 high, with feet on its last row; the door is in the middle of room 0. A chair is (id, left, top).
/// </summary>
public static class InteriorPlans
{
    /// <summary>
    /// The door is at 17 + 54 / 2 = 44. Chair 0 puts its sitter at (129, 158), inside room 7, whose
    /// rows run from 131 to 160.
    /// </summary>
    public static readonly InteriorPlan Agent = new(RESBG_IMG.CHIP_6, Bubble: new(-9, -124))
    {
        Rooms = [new(0, 17, 202, 54), new(6, 41, 132, 30), new(7, 77, 131, 63), new(31, 76, 202, 88), new(32, 17, 167, 54), new(33, 76, 167, 88)],
        Chairs = [new(0, 127, 142), new(1, 100, 176), new(2, 129, 210), new(3, 99, 210), new(4, 129, 176)],
    };

    /// <summary>
    /// The two gondolas are 20 wide, and their places here are only where the drawn wheel's
    /// movement is reckoned from.
    /// </summary>
    public static readonly InteriorPlan Amusement = new(RESBG_IMG.CHIP_16_2, Bubble: new(1, -146))
    {
        Rooms = [new(0, 63, 202, 60), new(1, 7, 201, 173), new(2, 39, 89, 20) { RidesWheel = true }, new(3, 5, 84, 20) { RidesWheel = true }],
        Register = new(56, 191),
        ClerkBalloon = new(62, 190),
    };

    /// <summary>
    /// The chairs form three facing pairs: 1 and 0, 2 and 4, 5 and 3. The first of each faces right
    /// and the other, about 31 further on, left.
    /// </summary>
    public static readonly InteriorPlan Cafeteria = new(RESBG_IMG.CHIP_11, Bubble: new(-11, -109))
    {
        Rooms = [new(0, 136, 203, 35), new(1, 14, 201, 152)],
        Chairs =
        [
            new(0, 56, 211), new(1, 24, 211, FacesRight: true), new(2, 64, 211, FacesRight: true), new(3, 134, 211),
            new(4, 95, 211), new(5, 103, 211, FacesRight: true),
        ],
        Register = new(156, 199),
        ClerkBalloon = new(162, 203),
    };

    /// <summary>
    /// There is no chair 5, so look chairs up by id: the sixth entry is chair 6.
    /// </summary>
    public static readonly InteriorPlan Cg = new(RESBG_IMG.CHIP_7, Bubble: new(-5, -143))
    {
        Rooms = [new(0, 18, 201, 72), new(11, 18, 167, 150), new(12, 95, 131, 73), new(32, 95, 201, 73)],
        Chairs = [new(0, 126, 141), new(1, 149, 141), new(2, 50, 177), new(3, 96, 177), new(4, 72, 177), new(6, 119, 177), new(7, 142, 177)],
        Register = new(76, 199),
        ClerkBalloon = new(81, 209),
    };

    /// <summary>
    /// Three floors of equal width, with feet on rows 230, 196 and 161 from the ground up.
    /// </summary>
    public static readonly InteriorPlan Distribution = new(RESBG_IMG.CHIP_1, Bubble: new(-4, -168))
    {
        Rooms = [new(0, 40, 201, 110), new(1, 40, 132, 110), new(2, 41, 167, 110)],
        Chairs = [new(0, 94, 141), new(1, 83, 141), new(2, 94, 176), new(4, 84, 176)],
        Register = new(131, 203),
        ClerkBalloon = new(136, 207),
    };

    /// <summary>
    /// The upper floor is four rooms that do not overlap, in the order 39, 36, 40, 37 from the
    /// left, with one chair in each: 3, 1, 2, 0. Only position ties a chair to its room, so move
    /// both together.
    /// </summary>
    public static readonly InteriorPlan Dormitory = new(RESBG_IMG.CHIP_13, Bubble: new(-5, -94))
    {
        Rooms =
        [
            new(0, 68, 202, 50), new(1, 19, 201, 99), new(6, 121, 201, 43), new(36, 58, 166, 34),
            new(37, 133, 166, 35), new(39, 19, 166, 35), new(40, 95, 166, 35),
        ],
        Chairs =
        [
            new(0, 145, 176), new(1, 69, 176), new(2, 107, 176), new(3, 32, 176),
            new(4, 136, 212, FacesRight: true), new(5, 94, 212), new(6, 78, 212), new(7, 64, 212),
            new(8, 108, 212),
        ],
    };

    /// <summary>
    /// Chair 13 is in the range 10 to 14, so its sitter is seen from behind, facing left; the
    /// others are seen from the front.
    /// </summary>
    public static readonly InteriorPlan Drama = new(RESBG_IMG.CHIP_9, Bubble: new(29, -138))
    {
        Rooms = [new(0, 16, 201, 59), new(21, 80, 202, 93), new(22, 52, 168, 68), new(23, 81, 134, 40), new(24, 125, 168, 48), new(25, 125, 134, 48)],
        Chairs = [new(0, 73, 178), new(1, 91, 178), new(4, 109, 178), new(13, 98, 144)],
    };

    /// <summary>
    /// On both upper floors a middle room, 15 or 16, lies between a left and a right one, with gaps
    /// of two or three columns. On the ground, room 17 runs the whole width and contains the door
    /// room's columns.
    /// </summary>
    public static readonly InteriorPlan Engineer = new(RESBG_IMG.CHIP_12, Bubble: new(-11, -145))
    {
        Rooms =
        [
            new(0, 64, 202, 50), new(11, 13, 166, 56), new(12, 110, 166, 57), new(13, 13, 130, 56),
            new(14, 110, 130, 57), new(15, 72, 130, 36), new(16, 72, 166, 36), new(17, 13, 201, 154),
        ],
        Chairs =
        [
            new(0, 40, 176), new(1, 56, 176), new(2, 33, 141), new(3, 130, 141),
            new(4, 53, 141), new(5, 150, 141), new(6, 137, 176), new(7, 153, 176),
        ],
    };

    /// <summary>
    /// Rooms 36 and 39 are water within the columns of the building; their tops are at 196, above
    /// the door room's 202.
    /// </summary>
    public static readonly InteriorPlan Facility = new(RESBG_IMG.CHIP_4, Bubble: new(0, -106))
    {
        Rooms = [new(0, 135, 202, 38), new(1, 30, 166, 128), new(36, 96, 196, 32) { IsFaceOnly = true }, new(39, 36, 196, 32) { IsFaceOnly = true }],
        Chairs = [new(0, 41, 177), new(1, 60, 177), new(2, 78, 177), new(4, 97, 177)],
        Register = new(155, 203),
        ClerkBalloon = new(160, 209),
    };

    /// <summary>
    /// Without chairs the list stays empty, and without a balloon the building counts as having no
    /// clerk.
    /// </summary>
    public static readonly InteriorPlan Gymnasium = new(RESBG_IMG.CHIP_14, Bubble: new(-6, -88))
    {
        Rooms = [new(0, 73, 203, 40), new(1, 21, 201, 143), new(2, 32, 167, 120)],
    };

    /// <summary>
    /// Chairs 4 and 3 face each other, 26 apart. All three chairs are on the ground floor, at
    /// sitter row 212 + 16 = 228.
    /// </summary>
    public static readonly InteriorPlan Hotel = new(RESBG_IMG.CHIP_15, Bubble: new(-6, -131))
    {
        Rooms = [new(0, 35, 202, 60), new(1, 11, 201, 153), new(2, 11, 166, 155), new(3, 11, 130, 155)],
        Chairs = [new(3, 127, 212), new(4, 101, 212, FacesRight: true), new(7, 138, 212, FacesRight: true)],
        Register = new(68, 202),
        ClerkBalloon = new(75, 208),
    };

    /// <summary>
    /// The clerk's place, columns 38 to 47, lies left of both rooms, which leaves the queue to its
    /// right on the shop floor.
    /// </summary>
    public static readonly InteriorPlan Konbini = new(RESBG_IMG.CHIP_5, Bubble: new(0, -111))
    {
        Rooms = [new(0, 90, 202, 44), new(2, 63, 200, 110)],
        Register = new(38, 200),
        ClerkBalloon = new(43, 209),
    };

    /// <summary>
    /// The door room lies within the columns of room 1, so a position alone does not tell which of
    /// the two a walker is in.
    /// </summary>
    public static readonly InteriorPlan Museum = new(RESBG_IMG.CHIP_20, Bubble: new(-14, -93))
    {
        Rooms = [new(0, 65, 202, 50), new(1, 18, 201, 142)],
        Chairs = [new(1, 144, 212), new(3, 126, 212), new(4, 110, 212)],
    };

    /// <summary>
    /// Chairs 3 to 6 are in the door room; chair 7 shares x 64 with chair 6 but is one floor up, in
    /// room 12.
    /// </summary>
    public static readonly InteriorPlan Music = new(RESBG_IMG.CHIP_8, Bubble: new(-2, -157))
    {
        Rooms = [new(0, 14, 201, 58), new(1, 77, 201, 98), new(11, 14, 167, 29), new(12, 44, 167, 28), new(13, 41, 127, 100)],
        Chairs =
        [
            new(0, 87, 138), new(1, 96, 138), new(2, 105, 138), new(3, 50, 213),
            new(4, 36, 213), new(5, 22, 213), new(6, 64, 213), new(7, 64, 177),
        ],
    };

    /// <summary>The blank plan, with its rooms parked beside the picture. No building may use it: it has no door.</summary>
    public static readonly InteriorPlan Office = new(RESBG_IMG.CHIP_1, Bubble: new(34, -146))
    {
        Rooms =
        [
            new(3, -112, 31, 76), new(15, -337, 153, 36), new(16, -298, 152, 36), new(17, -225, 154, 154),
            new(23, -137, 204, 100), new(24, -345, 243, 100), new(25, -234, 243, 100), new(31, -336, 295, 100),
        ],
        Chairs = [new(3, -74, -29), new(5, -103, -58), new(6, -86, -57), new(7, -66, -59), new(8, -54, -57)],
        ClerkBalloon = new(152, 208),
        HiddenEntrance = (-285, 110),
    };

    /// <summary>
    /// The register starts at 116, just past the door room's last column, 63 + 50 - 1 = 112.
    /// </summary>
    public static readonly InteriorPlan Park = new(RESBG_IMG.CHIP_17, Bubble: new(-9, -98))
    {
        Rooms = [new(0, 63, 202, 50), new(1, 5, 201, 178)],
        Chairs = [new(3, 68, 210), new(4, 80, 210)],
        Register = new(116, 199),
        ClerkBalloon = new(122, 207),
    };

    /// <summary>
    /// Both rooms start at column 7, but the door follows room 0 alone: 7 + 50 / 2 = 32.
    /// </summary>
    public static readonly InteriorPlan Playground = new(RESBG_IMG.CHIP_19, Bubble: new(-1, -158))
    {
        Rooms = [new(0, 7, 202, 50), new(1, 7, 201, 176)],
        Chairs = [new(0, 125, 212), new(3, 108, 212)],
        Register = new(166, 199),
        ClerkBalloon = new(172, 211),
    };

    /// <summary>
    /// The water covers the door room's columns too. The face-only rule goes by room id, so it does
    /// not apply to people in room 0.
    /// </summary>
    public static readonly InteriorPlan Pool = new(RESBG_IMG.CHIP_18, Bubble: new(-9, -98))
    {
        Rooms = [new(0, 11, 202, 50), new(1, 8, 201, 182) { IsFaceOnly = true }],
        Register = new(155, 199),
        ClerkBalloon = new(161, 213),
    };

    /// <summary>
    /// The bubble's tip is at row 240 - 207 = 33, clear of the top room, which starts at row 57.
    /// Moving that room up means checking the bubble as well.
    /// </summary>
    public static readonly InteriorPlan Rest = new(RESBG_IMG.CHIP_21, Bubble: new(-2, -207))
    {
        Rooms = [new(0, 73, 202, 50), new(1, 47, 202, 100), new(2, 60, 167, 76), new(3, 39, 57, 80)],
        Chairs = [new(0, 82, 213), new(1, 51, 213, FacesRight: true), new(2, 60, 180, FacesRight: true), new(3, 54, 68)],
    };

    /// <summary>
    /// The chair ids choose the pose: 11 and 13 are seen from behind facing left, 15 from behind
    /// facing right. They do not name rooms: chair 13 is in room 14, and chair 11 in room 13.
    /// </summary>
    public static readonly InteriorPlan Studio = new(RESBG_IMG.CHIP_3, Bubble: new(0, -135))
    {
        Rooms =
        [
            new(0, 104, 202, 76), new(6, 9, 202, 90), new(11, 9, 167, 38), new(12, 50, 167, 42),
            new(13, 95, 167, 42), new(14, 140, 167, 42), new(32, 54, 132, 123),
        ],
        Chairs = [new(11, 105, 177), new(13, 160, 177), new(15, 22, 176)],
        Register = new(165, 203),
        ClerkBalloon = new(171, 210),
    };

    /// <summary>Every kind of building that has a door, by name: the office, which the player starts with, aside.</summary>
    public static IEnumerable<(string Kind, InteriorPlan Plan)> Kinds =>
        typeof(InteriorPlans).GetFields().Where(plan => plan.FieldType == typeof(InteriorPlan) && plan.Name != nameof(Office))
            .Select(plan => (plan.Name, (InteriorPlan)plan.GetValue(null)!));
}
