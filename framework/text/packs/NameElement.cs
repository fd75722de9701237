namespace Pelko.Text;

/// <summary>A name split from the number, sign or Roman numeral at its end: "Dragon" and "+2".</summary>
internal readonly record struct NameElement(string Text, string Footer)
{
    public static NameElement Split(string source)
    {
        int length = source.Length - source.Reverse().TakeWhile(c => !IsLocalize(c)).Count();
        return new NameElement(source[..length], source[length..]);
    }

    private static bool IsLocalize(char c) => c is not ('+' or '-' or (>= '0' and <= '9') or (>= 'Ⅰ' and <= 'Ⅹ'));
}
