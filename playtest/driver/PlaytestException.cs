namespace Glimmerfold.Playtest;

/// <summary>The game failed, or did not do what the player was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
