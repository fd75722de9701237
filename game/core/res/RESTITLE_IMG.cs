namespace Glimmerfold.Core;

/// <summary>The pictures of the title and loading screen archive, by their place in its index list.</summary>
public enum RESTITLE_IMG
{
    TITLE = 0,
    BUTTON = 1,
    CHARA = 2,
    FIRE_EFFECT = 3,
    BG = 4,
    LODING_BACK = 5,
    LODING_TOPFILM01 = 6,
    LODING_TOPFILM02 = 7,
    LODING_TOPFILM03 = 8,
    LODING_UNDERFILM01 = 9,
    LODING_UNDERFILM02 = 10,
    LODING_UNDERFILM03 = 11,
    TITLE_BACK = 12,
    TITLE_CURTAIN01 = 13,
    TITLE_CURTAIN02 = 14,
    TITLE_CURTAIN03 = 15,
    TITLE_LOGO = 16,
    TITLE_STAGE = 17,
    TITLE_START = 18,
    PAPER_STORM = 19,
    MAX_ID = 20,
}
