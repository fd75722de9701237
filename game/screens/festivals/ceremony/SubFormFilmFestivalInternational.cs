/*
 * Replaces the hall's seating with a banquet layout stored table by table, so a table's number
 * alone finds its guests.
 */
namespace Glimmerfold.Screens;

/// <summary>The hall laid for a banquet: five guests at each of five tables.</summary>
public class SubFormFilmFestivalInternational : SubFormFilmFestivalSub
{
    public const int MAX_CHARA_NUM_IN_TABLE = 5;

    public SubFormFilmFestivalInternational()
    {
        isBanquet_ = true;
        seats_ = Seat.At(
            (50, 92), (88, 90), (50, 106), (89, 106), (70, 113),
            (128, 87), (169, 88), (129, 101), (172, 100), (151, 109),
            (4, 115), (47, 117), (4, 134), (43, 133), (24, 139),
            (98, 116), (137, 117), (93, 130), (136, 131), (114, 138),
            (176, 115), (212, 116), (173, 133), (213, 135), (194, 137));
    }

    /// <summary>
    /// Table 2 gives seats 10 to 14; the array is new but shares its Seat objects, so changes reach
    /// the hall.
    /// </summary>
    protected Seat[] SeatsAt(int table) => seats_[(table * MAX_CHARA_NUM_IN_TABLE)..((table + 1) * MAX_CHARA_NUM_IN_TABLE)];
}
