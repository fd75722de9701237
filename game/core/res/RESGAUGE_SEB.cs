namespace Glimmerfold.Core;

/// <summary>The sprite animations of the gauge archive, by their place in its index list.</summary>
public enum RESGAUGE_SEB
{
    GAUGE = 0,
    MAX_ID = 1,
}
