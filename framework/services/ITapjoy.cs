namespace Pelko.Services;

/// <summary>An offer wall, as far as the service hub is concerned.</summary>
public interface ITapjoy
{
    /// <summary>Asks the wall for the player's balance.</summary>
    void CallBalance();
}
