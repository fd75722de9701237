/*
 * Gathers a sky colour and the ids of the scenery pictures into one record per season, so that
 * drawing code picks the season once, through the lookup, and reads every layer from the same row.
 */
using static Glimmerfold.Core.RESSELECT_IMG;

namespace Glimmerfold.Screens;

/// <summary>The pictures that dress the lot for one season.</summary>
internal sealed record SeasonLook(
    int SkyColor,
    RESSELECT_IMG Sky,
    RESSELECT_IMG Cloud,
    RESSELECT_IMG Mountains,
    RESSELECT_IMG Ground,
    RESSELECT_IMG Floor,
    RESSELECT_IMG Gate,
    RESSELECT_IMG Grass,
    RESSELECT_SEB Leaves)
{
    /// <summary>
    /// Rows are found by position, so their order must follow the numeric values of SEASON_ID:
    /// value 2 gives the third row, the autumn pictures.
    /// </summary>
    private static readonly SeasonLook[] BySeason =
    [
        new(Ink.Rgb(87, 155, 226), SKY_SPRING, CLOUD_SPRING, MOUNTAIN_SPRING, GROUND_SPRING, FLOOR00_SPRING, GATE_SPRING, GRASS_SPRING, RESSELECT_SEB.LEAF_SPRING),
        new(Ink.Rgb(0, 147, 233), SKY_SUMMER, CLOUD_SUMMER, MOUNTAIN_SUMMER, GROUND_SUMMER, FLOOR00_SUMMER, GATE_SUMMER, GRASS_SUMMER, RESSELECT_SEB.LEAF_SUMMER),
        new(Ink.Rgb(50, 146, 220), SKY_AUTUMN, CLOUD_AUTUMN, MOUNTAIN_AUTUMN, GROUND_AUTUMN, FLOOR00_AUTUMN, GATE_AUTUMN, GRASS_AUTUMN, RESSELECT_SEB.LEAF_AUTUMN),
        new(Ink.Rgb(101, 128, 160), SKY_WINTER, CLOUD_WINTER, MOUNTAIN_WINTER, GROUND_WINTER, FLOOR00_WINTER, GATE_WINTER, GRASS_WINTER, RESSELECT_SEB.LEAF_WINTER),
    ];

    /// <summary>
    /// Returns the shared row itself, building nothing per call; a season whose number is outside 0
    /// to 3 throws IndexOutOfRangeException.
    /// </summary>
    public static SeasonLook Of(CElapsedTime.SEASON_ID season) => BySeason[(int)season];
}
