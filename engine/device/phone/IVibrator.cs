namespace Pelko.Engine;

/// <summary>A vibration motor.</summary>
public interface IVibrator
{
    /// <summary>Plays alternating waits and buzzes, in milliseconds, starting with a wait.</summary>
    void Vibrate(IReadOnlyList<long> pattern);
}
