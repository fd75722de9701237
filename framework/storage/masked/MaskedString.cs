using System.Diagnostics.CodeAnalysis;

namespace Pelko.Persistence;

/// <summary>What the two masked strings share: the queries and cuts of a plain string.</summary>
// Searches are ordinal: a culture-aware search passes over characters such as soft hyphens and reports places that do not hold the text.
public abstract class MaskedString<TSelf>(string text)
    where TSelf : MaskedString<TSelf>, new()
{
    private MaskedText text_ = new(text);

    public int Length => text_.Length;

    public char this[int index] => text_[index];

    public static TSelf ValueOf(object? obj) => Of(JString.ValueOf(obj));

    public static TSelf ValueOf(char[] data) => Of(new string(data));

    public static TSelf ValueOf(char[] data, int offset, int count) => Of(new string(data, offset, count));

    [return: NotNullIfNotNull(nameof(str))]
    public static TSelf? ValueOf(string? str) => str is null ? null : Of(str);

    [return: NotNullIfNotNull(nameof(bytes))]
    public static TSelf? ValueOf(byte[]? bytes) => bytes is null ? null : Of(JString.New(bytes));

    public string Get() => text_.ToString();

    /// <summary>Changes this very object, under a new mask.</summary>
    public TSelf Set(string value)
    {
        text_ = new MaskedText(value);
        return (TSelf)this;
    }

    public TSelf Set(TSelf value) => Set(value.Get());

    public char Generate(char value) => text_.Generate(value);

    public void Generate(char[] from, char[] to) => text_.Generate(from, to);

    public char CharAt(int index) => text_[index];

    public char[] ToCharArray() => Get().ToCharArray();

    public byte[] GetBytes(string enc = JString.Utf8Name) => Get().GetBytes(enc);

    public bool StartsWith(string prefix, int toffset = 0) => Get().StartsWith(prefix, toffset);

    public bool EndsWith(string suffix, StringComparison comparisonType = StringComparison.Ordinal) => Get().EndsWith(suffix, comparisonType);

    public int IndexOf(int ch, int fromIndex = 0) => StringEx.IndexOf(Get(), ch, fromIndex);

    public int IndexOf(string value, int fromIndex = 0) => Get().IndexOf(value, fromIndex, StringComparison.Ordinal);

    public int LastIndexOf(int ch) => StringEx.LastIndexOf(Get(), ch);

    public int LastIndexOf(int ch, int fromIndex) => StringEx.LastIndexOf(Get(), ch, fromIndex);

    public TSelf Substring(int startIndex) => Of(Get()[startIndex..]);

    public TSelf Substring(int startIndex, int length) => Of(Get().Substring(startIndex, length));

    public TSelf SubstringJ(int beginIndex) => Substring(beginIndex);

    public TSelf SubstringJ(int beginIndex, int endIndex) => Of(Get()[beginIndex..endIndex]);

    public TSelf Replace(char oldChar, char newChar) => Of(Get().Replace(oldChar, newChar));

    public TSelf ToLowerCase() => Of(Get().ToLowerCase());

    public TSelf ToUpperCase() => Of(Get().ToUpperCase());

    public TSelf Trim(params char[] trimChars) => Of(Get().Trim(trimChars));

    /// <summary>The culture's order of texts; a missing text comes first.</summary>
    public int CompareTo(string? other) => string.Compare(Get(), other, StringComparison.CurrentCulture);

    public bool Equals(string? other) => Get() == other;

    // A missing text is unequal rather than an error: lists and tables compare with null and must not fail.
    public override bool Equals(object? obj) => obj is TSelf other && Get() == other.Get();

    // Equal texts must hash alike, whatever mask each was stored under.
    public override int GetHashCode() => Length == 0 ? 0 : Get().GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Get();

    private static TSelf Of(string text) => new TSelf().Set(text);
}
