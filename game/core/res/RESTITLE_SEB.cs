namespace Glimmerfold.Core;

/// <summary>The sprite animations of the title and loading screen archive, by their place in its index list.</summary>
public enum RESTITLE_SEB
{
    BG = 0,
    TITLE = 1,
    BUTTON = 2,
    CHARA = 3,
    CHARA_ATK = 4,
    FIRE_EFFECT = 5,
    LOADING_PIC = 6,
    PAPER_STORM = 7,
    PAPER_STORM2 = 8,
    PAPER_STORM3 = 9,
    PAPER_STORM4 = 10,
    PAPER_STORM5 = 11,
    MAX_ID = 12,
}
