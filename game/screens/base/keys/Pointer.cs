namespace Glimmerfold.Screens;

/// <summary>The primary pointer button, for the few things that react to a click anywhere.</summary>
public static class Pointer
{
    public static bool WentDown => Host.Current.Input.WasButtonPressed(MouseButton.Left);

    public static bool WentUp => Host.Current.Input.WasButtonReleased(MouseButton.Left);

    /// <summary>Where the pointer is in the game area.</summary>
    public static Pos Position
    {
        get
        {
            var view = GameView.GetInstance();
            var pointer = Host.Current.Input.MousePosition;
            var x = (pointer.X - view.GetX()) * 100 / view.GetScaleRatio();
            var y = (Host.Current.Screen.Height - pointer.Y - view.GetY()) * 100 / view.GetScaleRatio();
            return new Pos((int)x, (int)y);
        }
    }
}
