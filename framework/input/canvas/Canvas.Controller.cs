/*
 * Keeps the type of controller in use, the position of a cursor, the push of a stick and a list of
 * button prompts, for other code to set and read. ChangeControllerType picks the type, and the
 * queries depend on it: the cursor's position is given out only outside joystick mode, while the
 * stick's push is held back by its dead zone in any mode. InitScreenCursor centres the cursor and
 * clears its counters, and later moves pass through SetScreenCursor, which applies the margin at
 * the edges. The prompt methods work on shared records that stay in the list when they are reset,
 * and do nothing while that list is null.
 */
using System.Numerics;

namespace Pelko.Input;

// The state of a game controller and of the cursor that it moves. No host feeds it yet.
public sealed partial class Canvas
{
    public const int CONTROLLER_TYPE_JOYSTICK = 0;
    public const int CONTROLLER_TYPE_REMOTECONTROLLER = 1;
    public const int CONTROLLER_TYPE_SCREENCURSOR = 2;
    public const int CONTROLLER_TYPE_MAX = 3;

    public const int SCREENCURSOR_SPEED = 16;
    public const int SCREENCURSOR_HIDE_COUNT = 100;
    public const int SCREENCURSOR_RESUME_MAX = 12;
    /// <summary>
    /// The margin, on all four sides, that SetScreenCursor keeps between the cursor and the edges.
    /// </summary>
    public const int SIDE_LIMIT = 8;
    /// <summary>
    /// The life that a prompt record starts with and that RaiseJoystickButtonDraw restores.
    /// </summary>
    public const int JOYSTICK_BUTTON_DRAWLIFE_MAX = 4;

    // The buttons of a controller, by index.
    public const int JOYSTICK_INDEX_A = 0;
    public const int JOYSTICK_INDEX_B = 1;
    public const int JOYSTICK_INDEX_X = 2;
    public const int JOYSTICK_INDEX_Y = 3;
    public const int JOYSTICK_INDEX_StickL = 4;
    public const int JOYSTICK_INDEX_StickR = 5;
    public const int JOYSTICK_INDEX_L = 6;
    public const int JOYSTICK_INDEX_R = 7;
    public const int JOYSTICK_INDEX_ZL = 8;
    public const int JOYSTICK_INDEX_ZR = 9;
    public const int JOYSTICK_INDEX_Plus = 10;
    public const int JOYSTICK_INDEX_Minus = 11;
    public const int JOYSTICK_INDEX_Left = 12;
    public const int JOYSTICK_INDEX_Up = 13;
    public const int JOYSTICK_INDEX_Right = 14;
    public const int JOYSTICK_INDEX_Down = 15;
    public const int JOYSTICK_INDEX_StickLLeft = 16;
    public const int JOYSTICK_INDEX_StickLUp = 17;
    public const int JOYSTICK_INDEX_StickLRight = 18;
    public const int JOYSTICK_INDEX_StickLDown = 19;
    public const int JOYSTICK_INDEX_StickRLeft = 20;
    public const int JOYSTICK_INDEX_StickRUp = 21;
    public const int JOYSTICK_INDEX_StickRRight = 22;
    public const int JOYSTICK_INDEX_StickRDown = 23;
    public const int JOYSTICK_INDEX_LeftSL = 24;
    public const int JOYSTICK_INDEX_LeftSR = 25;
    public const int JOYSTICK_INDEX_RightSL = 26;
    public const int JOYSTICK_INDEX_RightSR = 27;
    /// <summary>
    /// One more than the last index, 27, so it has to grow with the list above.
    /// </summary>
    public const int JOYSTICK_INDEX_MAX = 28;

    // The stick directions that the keys stand for, the main stick's first.
    public const int AXIS_0_UP = 0;
    public const int AXIS_0_RIGHT = 1;
    public const int AXIS_0_DOWN = 2;
    public const int AXIS_0_LEFT = 3;
    public const int AXIS_SUB_UP = 4;
    public const int AXIS_SUB_RIGHT = 5;
    public const int AXIS_SUB_DOWN = 6;
    public const int AXIS_SUB_LEFT = 7;
    /// <summary>
    /// Sizes onAxisKeys_, so a direction added above must raise it too.
    /// </summary>
    public const int AXIS_MAX = 8;

    // The places in a button-prompt record.
    public const int JOYSTICK_BUTTONDRAW_BUTTON = 0;
    public const int JOYSTICK_BUTTONDRAW_REGISTER = 1;
    public const int JOYSTICK_BUTTONDRAW_DISP = 2;
    public const int JOYSTICK_BUTTONDRAW_X = 3;
    public const int JOYSTICK_BUTTONDRAW_Y = 4;
    public const int JOYSTICK_BUTTONDRAW_LIFE = 5;
    public const int JOYSTICK_BUTTONDRAW_MAX = 6;

    private const int ScreenCursorDrawFrames = 192;

    /// <summary>Which stick directions are held as keys.</summary>
    public static bool[] onAxisKeys_ { get; } = new bool[AXIS_MAX];

    /// <summary>
    /// Ordered by the CONTROLLER_TYPE_ values, so that a type is the index of its name.
    /// </summary>
    private static readonly string[] CONTROLLER_TYPE_NAMES = ["JoyStick", "RemoteController", "ScreenCusror"];
    /// <summary>
    /// The types that ChangeControllerType steps through. The remote controller is not among them,
    /// so IsRemocon stays false and pointing mode comes down to the screen cursor.
    /// </summary>
    private static readonly int[] CONTROLLER_TABLE = [CONTROLLER_TYPE_JOYSTICK, CONTROLLER_TYPE_SCREENCURSOR];

    /// <summary>
    /// A position in CONTROLLER_TABLE and not a type: position 1 stands for
    /// CONTROLLER_TYPE_SCREENCURSOR, which is 2.
    /// </summary>
    private int controllerIndex_;
    private Vector2 screenCursor_;
    private float joystickPointerAsobi_ = 0.1f;

    /// <summary>The stick's direction in x and y, and how far it is pushed in z.</summary>
    private Vector3 joystickPointer_;

    public Vector2 ScreenPointer { get; private set; }

    /// <summary>Where the cursor was in the frame before.</summary>
    public Vector2 ScreenCursorPrev { get; private set; }

    /// <summary>The cursor's speed at a light push and at a full one.</summary>
    public float[] ScreenCursorSpeedC { get; } = [4, 8];

    /// <summary>The button that clicks with the cursor, or -1 for none.</summary>
    public int ScreenCurosorClick { get; private set; } = -1;

    public int ScreenCursorFrame { get; private set; }

    public int ScreenCursorStopFrame { get; private set; }

    public int ScreenCursorResumptionFrame { get; private set; }

    public int ScreenCursorDrawFrame { get; private set; }

    public bool JoystickKeyReverse { get; private set; }

    /// <summary>The button prompts on the screen, each a record of the six places above, or null when prompts are not shown.</summary>
    public List<int[]>? joystickButtonDraw_ { get; set; }

    private int ControllerType => CONTROLLER_TABLE[controllerIndex_];

    public void ChangeControllerType()
    {
        // The remainder wraps the step, so with two entries the index goes 0, 1, 0.
        controllerIndex_ = (controllerIndex_ + 1) % CONTROLLER_TABLE.Length;
        // Drops the last push, so that it is not read as input of the type just chosen.
        joystickPointer_ = Vector3.Zero;
    }

    public bool IsJoystick() => ControllerType == CONTROLLER_TYPE_JOYSTICK;

    public bool IsRemocon() => ControllerType == CONTROLLER_TYPE_REMOTECONTROLLER;

    public bool IsScreenCursor() => ControllerType == CONTROLLER_TYPE_SCREENCURSOR;

    public bool IsPointingMode() => !IsJoystick();

    public void InitScreenCursor()
    {
        (ScreenCursorFrame, ScreenCursorStopFrame, ScreenCursorResumptionFrame, ScreenCursorDrawFrame) = (0, 0, 0, 0);
        ScreenCurosorClick = -1;
        // All three positions start equal, so the first comparison with the previous one shows no
        // movement. The centre is set directly, without the clamp of SetScreenCursor.
        screenCursor_ = ScreenCursorPrev = ScreenPointer = new Vector2(Host.Current.Screen.Width / 2, Host.Current.Screen.Height / 2);
    }

    public void SetScreenPointer(float x, float y)
    {
        // The pointer keeps the position as given, while the cursor is clamped: for x = 2 the
        // pointer holds 2 and the cursor 8.
        ScreenPointer = new Vector2(x, y);
        SetScreenCursor(x, y);
    }

    /// <summary>
    /// With a width of 480, x is held between 8 and 472, so 500 becomes 472. ScreenCursorPrev is
    /// left as it was.
    /// </summary>
    public void SetScreenCursor(float x, float y) =>
        screenCursor_ = Vector2.Clamp(new(x, y), new(SIDE_LIMIT), new(GetWidth() - SIDE_LIMIT, GetHeight() - SIDE_LIMIT));

    public void JumpScreenCursor(float x, float y)
    {
        SetScreenCursor(x, y);
        ScreenCursorResumptionFrame = SCREENCURSOR_RESUME_MAX;
    }

    /// <summary>
    /// Null tells the caller that there is no cursor to use in joystick mode, though the stored
    /// position is kept for the next switch.
    /// </summary>
    public Vector2? GetScreenCursor() => IsJoystick() ? null : screenCursor_;

    /// <summary>
    /// Advances the counter alone and leaves g untouched. It runs from 0 to 191 and then starts
    /// again at 0.
    /// </summary>
    public void DrawScreenCursor(Graphics g) => ScreenCursorDrawFrame = (ScreenCursorDrawFrame + 1) % ScreenCursorDrawFrames;

    /// <summary>Sets the stick's dead zone.</summary>
    public void SetJoystickAsobi(float deadZone) => joystickPointerAsobi_ = deadZone;

    public void SetJoystickKeyReverse(bool reverse) => JoystickKeyReverse = reverse;

    /// <summary>
    /// The limit itself counts as a push: at the default of 0.1, a z of 0.05 gives null. The vector
    /// is returned unscaled, so z starts from the dead zone and not from 0.
    /// </summary>
    public Vector3? GetJoystickPointer() => joystickPointer_.Z >= joystickPointerAsobi_ ? joystickPointer_ : null;

    public KeyCode GetJoystick2Keycode(int index) => index switch
    {
        JOYSTICK_INDEX_ZL => KeyCode.Keypad0,
        JOYSTICK_INDEX_ZR => KeyCode.Keypad4,
        _ => KeyCode.None,
    };

    public bool GetJoystickAnalogPress() => false;

    public void SetJoystickButtonDraw(int button, int x, int y, int registerID)
    {
        // A null list switches prompts off, so the request is dropped and no list is made.
        if (joystickButtonDraw_ is not { } records)
        {
            return;
        }

        // Button and register together identify a prompt, so one button may have several records.
        // A match is shown again at its new place, but its life is not renewed.
        if (records.Find(record => record[JOYSTICK_BUTTONDRAW_BUTTON] == button && record[JOYSTICK_BUTTONDRAW_REGISTER] == registerID) is { } found)
        {
            (found[JOYSTICK_BUTTONDRAW_DISP], found[JOYSTICK_BUTTONDRAW_X], found[JOYSTICK_BUTTONDRAW_Y]) = (1, x, y);
        }
        else
        {
            // The order of the values must follow the JOYSTICK_BUTTONDRAW_ places, since readers
            // find them by index.
            records.Add([button, registerID, 1, x, y, JOYSTICK_BUTTON_DRAWLIFE_MAX]);
        }
    }

    /// <summary>
    /// Hides the records without removing them, so a later SetJoystickButtonDraw finds the same
    /// record with its remaining life.
    /// </summary>
    public void ResetJoystickButtonDraw() => joystickButtonDraw_?.ForEach(record => record[JOYSTICK_BUTTONDRAW_DISP] = 0);

    /// <summary>
    /// Renews hidden records as well, since the display flag is not looked at.
    /// </summary>
    public void RaiseJoystickButtonDraw() => joystickButtonDraw_?.ForEach(record => record[JOYSTICK_BUTTONDRAW_LIFE] = JOYSTICK_BUTTON_DRAWLIFE_MAX);
}
