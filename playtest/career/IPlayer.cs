namespace Glimmerfold.Playtest;

/// <summary>Plays a game through clicks and keys. A player may read the game's state but never writes it.</summary>
public interface IPlayer
{
    /// <summary>Looks at the game and answers it, which takes at least one frame.</summary>
    void Move();
}
