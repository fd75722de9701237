namespace Glimmerfold.Core;

/// <summary>The pictures of the gauge archive, by their place in its index list.</summary>
public enum RESGAUGE_IMG
{
    GAUGE_MIDDLE = 0,
    EXP_GAUGE = 1,
    GAUGE_10 = 10,
    GAUGE_11 = 11,
    GAUGE_12 = 12,
    MAX_ID = 13,
}
