namespace Glimmerfold.Core;

/// <summary>The pictures of the event archive, by their place in its index list.</summary>
public enum RESEVENT_IMG
{
    WINDOWNEWYEAR = 0,
    BG00 = 1,
    BG01 = 2,
    BG02 = 3,
    BG03 = 4,
    WINDOWREPORT = 5,
    WINDOW_RANK_UP = 6,
    BG04 = 7,
    BG05 = 8,
    BG06 = 9,
    MAX_ID = 10,
}
