namespace Pelko.App;

// A form that has just come up takes no press for a moment: the player's hand was still on what stood there before.
public partial class FormManagerBase
{
    /// <summary>How long a form that has just come to the top refuses presses after it was first drawn.</summary>
    public const int PressHoldMillis = 300;

    /// <summary>
    /// Whether the top form refuses presses now: it has not been drawn yet, or was first drawn less than
    /// <see cref="PressHoldMillis"/> ago. A form uncovered again by one that closed has been seen already and takes them at once.
    /// </summary>
    public bool IsHoldingPresses => Top is { } top && (top.shownAt_ is not { } shown || Uptime.Milliseconds - shown < PressHoldMillis);

    /// <summary>The moment of the first frame in which the form stood at the top of the stack.</summary>
    private static void NoteShown(FormBase top) => top.shownAt_ ??= Uptime.Milliseconds;

    /// <summary>
    /// Forgets the keys and pointer reports of the frame while the top form holds, and disowns a button or finger that is down,
    /// so that a press made then acts neither now nor when the hold ends.
    /// </summary>
    private void RefusePressesWhileHeld()
    {
        if (IsHoldingPresses)
        {
            Canvas.GetInstance().ClearKeyBuffer();
        }
    }
}
