namespace Pelko.Input;

/// <summary>The buttons and stick directions of a game controller.</summary>
public enum JoystickButton
{
    A,
    B,
    X,
    Y,
    StickL,
    StickR,
    L,
    R,
    ZL,
    ZR,
    Plus,
    Minus,
    Left,
    Up,
    Right,
    Down,
    StickLLeft,
    StickLUp,
    StickLRight,
    StickLDown,
    StickRLeft,
    StickRUp,
    StickRRight,
    StickRDown,
    LeftSL,
    LeftSR,
    RightSL,
    RightSR,
}

/// <summary>Where the picture of a controller button is shown, and for how many more frames.</summary>
public readonly record struct JoystickButtonPrompt(bool Shown, int X, int Y, int Life);
