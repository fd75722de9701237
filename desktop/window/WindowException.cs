namespace Glimmerfold.Desktop;

/// <summary>The machine cannot give the game a window. The message is one line, fit to show a player.</summary>
/// <param name="isOpenGl">The display is there, but its driver offers no usable OpenGL 3.3.</param>
public sealed class WindowException(string message, bool isOpenGl = false) : Exception(message)
{
    public bool IsOpenGl => isOpenGl;
}
