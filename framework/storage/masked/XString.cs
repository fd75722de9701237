/*
 * Gives a masked text the methods of a plain string. A call unmasks the text through Value and
 * runs the matching string method, and a resulting text is masked again by the implicit conversion
 * from string, which calls ValueOf. Unlike a string, the object can change: setting Value shows
 * through every reference to it, whereas the text operations leave it as it is. The masking
 * itself, Length and the basic comparisons come from MaskedString.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Pelko.Persistence;

/// <summary>A masked text with the whole vocabulary of a plain one. Operations that make text give a new masked text.</summary>
public class XString(string value) : MaskedString<XString>(value), IMasked<XString?, string?>, IComparable, IComparable<string>, IEquatable<string>, ICloneable, IEnumerable<char>
{
    /// <summary>
    /// Serves searches and Replace where the caller names no comparison; string's own IndexOf and
    /// LastIndexOf for a text would follow the current culture.
    /// </summary>
    private const StringComparison Ordinal = StringComparison.Ordinal;

    public XString()
        : this("")
    {
    }

    public XString(char[] value)
        : this(new string(value))
    {
    }

    public XString(char c, int count)
        : this(new string(c, count))
    {
    }

    public XString(char[] value, int startIndex, int length)
        : this(new string(value, startIndex, length))
    {
    }

    public string Value
    {
        get => Get();
        set => Set(value);
    }

    [return: NotNullIfNotNull(nameof(s))]
    public static implicit operator XString?(string? s) => ValueOf(s);

    [return: NotNullIfNotNull(nameof(s))]
    public static implicit operator string?(XString? s) => s?.Value;

    /// <summary>
    /// A null operand adds nothing, so null + "a" gives a masked "a", and the result is not null.
    /// </summary>
    public static XString operator +(XString? z, XString? w) => z?.Value + w?.Value;

    public static XString operator +(XString? z, string? w) => z?.Value + w;

    public static XString operator +(string? z, XString? w) => z + w?.Value;

    public object Clone() => new XString(Value);

    public XString ToString(IFormatProvider? provider) => Value;

    public TypeCode GetTypeCode() => TypeCode.String;

    /// <summary>
    /// A plain string goes to the inherited Equals(string). Overload resolution passes over
    /// overrides in favour of the base method, so the call does not come back here.
    /// </summary>
    public override bool Equals(object? obj) => obj is string plain ? Equals(plain) : base.Equals(obj);

    public override int GetHashCode() => base.GetHashCode();

    public bool Equals(string? value, StringComparison comparisonType) => Value.Equals(value, comparisonType);

    public bool EqualsIgnoreCase(string? anotherString) => Value.EqualsIgnoreCase(anotherString);

    /// <summary>
    /// A masked argument throws as well, since the test admits only null and plain strings.
    /// </summary>
    public int CompareTo(object? obj) => obj is null or string ? base.CompareTo((string?)obj) : throw new ArgumentException("Not a plain string.", nameof(obj));

    public IEnumerator<char> GetEnumerator() => Value.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool Contains(string value) => Value.Contains(value, Ordinal);

    public bool StartsWith(string value, StringComparison comparisonType) => Value.StartsWith(value, comparisonType);

    public bool StartsWith(string value, bool ignoreCase, CultureInfo? culture) => Value.StartsWith(value, ignoreCase, culture);

    public bool EndsWith(string value, bool ignoreCase, CultureInfo? culture) => Value.EndsWith(value, ignoreCase, culture);

    public int IndexOf(char value, int startIndex, int count) => Value.IndexOf(value, startIndex, count);

    public int IndexOf(string value, StringComparison comparisonType) => Value.IndexOf(value, comparisonType);

    public int IndexOf(string value, int startIndex, StringComparison comparisonType) => Value.IndexOf(value, startIndex, comparisonType);

    public int IndexOf(string value, int startIndex, int count, StringComparison comparisonType = Ordinal) => Value.IndexOf(value, startIndex, count, comparisonType);

    /// <summary>
    /// The search runs backwards, so count reaches down from startIndex: in "abcabc", start 4 and
    /// count 3 look at 4, 3 and 2 and find 'a' at 3.
    /// </summary>
    public int LastIndexOf(char value, int startIndex, int count) => Value.LastIndexOf(value, startIndex, count);

    public int LastIndexOf(string value, StringComparison comparisonType = Ordinal) => Value.LastIndexOf(value, comparisonType);

    public int LastIndexOf(string value, int startIndex, StringComparison comparisonType = Ordinal) => Value.LastIndexOf(value, startIndex, comparisonType);

    public int LastIndexOf(string value, int startIndex, int count, StringComparison comparisonType = Ordinal) => Value.LastIndexOf(value, startIndex, count, comparisonType);

    /// <summary>
    /// Without count the search runs to the end: length 5 and start 2 leave 3 characters. A start
    /// beyond the end throws.
    /// </summary>
    public int IndexOfAny(char[] anyOf, int startIndex = 0, int? count = null) => Value.IndexOfAny(anyOf, startIndex, count ?? Length - startIndex);

    public int LastIndexOfAny(char[] anyOf) => Value.LastIndexOfAny(anyOf);

    public int LastIndexOfAny(char[] anyOf, int startIndex, int? count = null) => Value.LastIndexOfAny(anyOf, startIndex, count ?? startIndex + 1);

    public bool IsNormalized(NormalizationForm normalizationForm = NormalizationForm.FormC) => Value.IsNormalized(normalizationForm);

    public void CopyTo(int sourceIndex, char[] destination, int destinationIndex, int count) => Value.CopyTo(sourceIndex, destination, destinationIndex, count);

    public char[] ToCharArray(int startIndex, int length) => Value.ToCharArray(startIndex, length);

    public XString Insert(int startIndex, string value) => Value.Insert(startIndex, value);

    public XString Normalize(NormalizationForm normalizationForm = NormalizationForm.FormC) => Value.Normalize(normalizationForm);

    /// <summary>
    /// totalWidth is the final length, not the number of characters added: "7" padded to 3 with '0'
    /// gives "007", and a longer text is not cut.
    /// </summary>
    public XString PadLeft(int totalWidth, char paddingChar = ' ') => Value.PadLeft(totalWidth, paddingChar);

    public XString PadRight(int totalWidth, char paddingChar = ' ') => Value.PadRight(totalWidth, paddingChar);

    /// <summary>
    /// Without count everything from startIndex on goes: "abcde" from 2 loses 3 characters and
    /// leaves "ab".
    /// </summary>
    public XString Remove(int startIndex, int? count = null) => Value.Remove(startIndex, count ?? Length - startIndex);

    /// <summary>
    /// A null newValue deletes the matches, while an empty oldValue throws ArgumentException.
    /// </summary>
    public XString Replace(string oldValue, string? newValue) => Value.Replace(oldValue, newValue, Ordinal);

    /// <summary>
    /// Without an argument the result varies with the user's culture: under Turkish rules "I"
    /// becomes a dotless i, which ToLowerInvariant avoids.
    /// </summary>
    public XString ToLower(CultureInfo? culture = null) => Value.ToLower(culture ?? CultureInfo.CurrentCulture);

    public XString ToUpper(CultureInfo? culture = null) => Value.ToUpper(culture ?? CultureInfo.CurrentCulture);

    public XString ToLowerInvariant() => Value.ToLowerInvariant();

    public XString ToUpperInvariant() => Value.ToUpperInvariant();

    /// <summary>The text in lower case under the current culture, as <see cref="ToLower"/> without arguments.</summary>
    public new XString ToLowerCase() => ToLower();

    /// <summary>The text in upper case under the current culture, as <see cref="ToUpper"/> without arguments.</summary>
    public new XString ToUpperCase() => ToUpper();

    public XString TrimStart(params char[] trimChars) => Value.TrimStart(trimChars);

    public XString TrimEnd(params char[] trimChars) => Value.TrimEnd(trimChars);

    /// <summary>
    /// The spread converts each piece to an XString of its own. Without separators the text is
    /// split at white space. Empty pieces stay: "a,,b" at ',' gives three.
    /// </summary>
    public XString[] Split(params char[] separator) => [.. Value.Split(separator)];

    public XString[] Split(char[] separator, StringSplitOptions options) => [.. Value.Split(separator, options)];

    /// <summary>
    /// count caps the number of pieces, and the last keeps the rest: "a,b,c" at ',' with count 2
    /// gives "a" and "b,c".
    /// </summary>
    public XString[] Split(char[] separator, int count, StringSplitOptions options = default) => [.. Value.Split(separator, count, options)];

    public XString[] Split(string[] separator, StringSplitOptions options) => [.. Value.Split(separator, options)];

    public XString[] Split(string[] separator, int count, StringSplitOptions options) => [.. Value.Split(separator, count, options)];
}
