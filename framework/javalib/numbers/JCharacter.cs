namespace Pelko.JavaLib;

/// <summary>A boxed code unit, and its classification.</summary>
public sealed class JCharacter(char value) : JBox<char>(value)
{
    public const char MAX_VALUE = char.MaxValue, MIN_VALUE = char.MinValue;

    public static implicit operator JCharacter(char value) => new(value);

    public static bool IsDigit(char ch) => char.IsDigit(ch);

    public static bool IsLowerCase(char ch) => char.IsLower(ch);

    public static bool IsUpperCase(char ch) => char.IsUpper(ch);

    // Case ignores the player's culture, as texts do: on a Turkish device 'I' would lower to a dotless i.
    public static char ToLowerCase(char ch) => char.ToLowerInvariant(ch);

    public static char ToUpperCase(char ch) => char.ToUpperInvariant(ch);

    public char CharValue() => Value;
}
