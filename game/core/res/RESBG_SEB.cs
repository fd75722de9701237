namespace Glimmerfold.Core;

/// <summary>The sprite animations of the buildings and locations archive, by their place in its index list.</summary>
public enum RESBG_SEB
{
    CHIP = 0,
    BUILD = 1,
    SELECT_STAGE_BG = 3,
    MAX_ID = 4,
}
