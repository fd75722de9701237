namespace Glimmerfold.Screens;

/// <summary>The primary pointer button, for the few things that react to a click anywhere.</summary>
public static class Pointer
{
    /// <summary>A press that the canvas disowned, or one on a screen that has only just come up, is not heard here either.</summary>
    public static bool WentDown => Host.Current.Input.WasButtonPressed(MouseButton.Left) && Canvas.GetInstance().OwnsPointerButton;

    public static bool WentUp => Host.Current.Input.WasButtonReleased(MouseButton.Left) && Canvas.GetInstance().OwnsPointerButton;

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
