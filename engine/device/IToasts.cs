namespace Pelko.Engine;

/// <summary>Short notices that appear over the game and fade by themselves.</summary>
public interface IToasts
{
    void Show(string text, bool isLong);
}
