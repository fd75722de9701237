namespace Pelko.Input;

/// <summary>The selections, scroll positions and settings of a form that touch regions read and change.</summary>
public interface TouchValueAccessor
{
    /// <param name="type">The class of the value, in the upper 16 bits.</param>
    /// <param name="index">Which of several values of that class.</param>
    int GetTouchValue(int type, int index);

    void SetTouchValue(int type, int value);
}
