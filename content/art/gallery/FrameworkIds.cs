namespace Glimmerfold.Content;

/// <summary>The pictures of the soft keys and touch controls, which the game loads by these names.</summary>
public enum SYSTEM_IMG { BUTTONEFFECT, NOTES, KEYPAD01, KEYPAD02, BATTERY }

/// <summary>The pictures behind the framework's own animations.</summary>
public enum PELKOLIB_IMG
{
    BUTTON_LANGUAGE, CONNECTING_BG, CONNECTING_ANIM, BALLOON, BUTTON_CANCEL, RANKING, LINKED, UNLINKED, SAFEAREA_BG,
    NOTCH_FRAME, CURSOR_CARD, CURSOR_FINGER, CURSOR_MASCOT, BUTTON_MIGRATION, DATA_TRANSFER, BUTTONS, WINDOW, WINDOW_HEADER,
    PRIVACY_POLICY,
}

/// <summary>The framework's own animations, in the order in which it addresses them.</summary>
public enum PELKOLIB_SEB
{
    BUTTON_LANGUAGE, CONNECTING_BG, CONNECTING_ANIM, BALLOON, BUTTON_CANCEL, RANKING, LINKED, UNLINKED, SAFEAREA_BG,
    NOTCH_FRAME, SCREEN_CURSOR, BUTTON_MIGRATION, DATA_TRANSFER, BUTTONS, WINDOW, PRIVACY_POLICY,
}

/// <summary>The pictures of the reward screen.</summary>
public enum BILLING_IMG { FOUNDATION, MASCOT, GET, EFFECT }

/// <summary>The animations of the reward screen, which addresses them by number.</summary>
public enum BILLING_SEB { FOUNDATION = 5, MASCOT = 7, GET = 8, EFFECT = 9 }

/// <summary>The picture of the companion games' band.</summary>
public enum LINEUP_IMG { BAND }

/// <summary>The animation of the companion games' band.</summary>
public enum LINEUP_SEB { BAND }
