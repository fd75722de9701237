namespace Pelko.Services;

/// <summary>For work whose failure the player need not hear of: it is logged, and tried again at the next chance.</summary>
internal static class Background
{
    public static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
    }
}
