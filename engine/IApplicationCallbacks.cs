using System.Threading;

namespace Pelko.Engine;

/// <summary>
/// What a host drives, all on one thread: <see cref="Awake"/>, <see cref="Start"/>, and then for each frame
/// <see cref="Update"/>, <see cref="LateUpdate"/>, <see cref="PreRender"/>, the offscreen targets, one
/// <see cref="Gui"/> for each input event and exactly one for the repaint. None of them sleeps: the host paces the frames.
/// </summary>
public interface IApplicationCallbacks
{
    /// <summary>The frames per second that the host should pace to.</summary>
    int TargetFrameRate { get; }

    /// <summary>Non-zero once the application has failed; the process should end with it.</summary>
    int ExitCode { get; }

    void Awake();

    /// <summary>Follows <see cref="Awake"/>. The application counts as focused from here on.</summary>
    void Start();

    void Update();

    void LateUpdate();

    void PreRender();

    void Gui(GuiEvent guiEvent);

    /// <summary>
    /// Set when another thread waits for work that only this one may do. A host that sleeps between frames wakes
    /// for it and calls <see cref="ServeWaitingWork"/>, so that the other thread need not wait for the next frame.
    /// </summary>
    WaitHandle WorkWaiting { get; }

    /// <summary>
    /// True when the picture just drawn stands until input, a change to the window or queued work comes: nothing moves and
    /// nothing is due on a count of frames. A host may then wait for one of those rather than run frames that change nothing.
    /// </summary>
    bool IsAtRest => false;

    /// <summary>Does the work that other threads wait for, between frames.</summary>
    void ServeWaitingWork();

    /// <summary>The window gained or lost the focus. Without it the game stands still and is silent.</summary>
    void FocusChanged(bool focused);

    /// <summary>The application went to the background (its window was minimised) or came back.</summary>
    void PauseChanged(bool paused);

    /// <summary>
    /// The player closed the window, or the system asked the process to end. It comes once, just before
    /// <see cref="Quit"/>, and only then: a game that ended by itself, or a host that is merely put away, never sends it.
    /// </summary>
    void CloseRequested();

    /// <summary>The last call, made once, whether the player closed the window or the game asked to quit.</summary>
    void Quit();
}
