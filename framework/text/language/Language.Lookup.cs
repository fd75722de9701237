using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelko.Text;

public static partial class Language
{
    private const string EscapedTab = "¥t";

    private static readonly SearchValues<char> FigureCharacters = SearchValues.Create("0123456789,.:/%+- ");

    /// <summary>
    /// Reports each text that keeps Japanese characters after translation into another language, at least once.
    /// Test runs listen to it to find the rows that the tables lack.
    /// </summary>
    public static event Action<string>? Untranslated;

    /// <summary>Translates a text. With tabCheck, a text that is unknown as a whole is translated between its tabs.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? TranslateText(string? text, bool tabCheck = true)
    {
        if (string.IsNullOrEmpty(text) || IsFigure(text))
        {
            return text;
        }

        var key = new TranslateCache.Key(text, null, null, tabCheck);
        return translateCacheTable_.Find(key) ?? translateCacheTable_.Add(key, Checked(text, CallTranslateText(text, tabCheck)));
    }

    /// <summary>Translates a text and fills "&lt;0&gt;", "&lt;1&gt;" and so on with the translations of tab-separated arguments.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? LT(string? text, string? arg = null)
    {
        if (IsVerbatim(text) && string.IsNullOrEmpty(arg))
        {
            return text;
        }

        if (text is null || string.IsNullOrEmpty(arg))
        {
            return TranslateText(text);
        }

        var key = new TranslateCache.Key(text, arg, null, true);
        return translateCacheTable_.Find(key) ?? translateCacheTable_.Add(key, KeepVerbatim(FillPlaceholders(TranslateText(text), arg), text, arg));
    }

    public static string LT(string text, long arg)
    {
        var key = new TranslateCache.Key(text, null, arg, true);
        return translateCacheTable_.Find(key)
            ?? translateCacheTable_.Add(key, FillPlaceholders(TranslateText(text), arg.ToString(CultureInfo.InvariantCulture)));
    }

    public static string LT(string text, Exception e) => LT(text, e.ToString());

    /// <summary>Whether a text is, or holds, the player's own words, which are shown as they stand.</summary>
    public static bool IsVerbatim([NotNullWhen(true)] string? text) => text is not null && text.Contains(Verbatim, StringComparison.Ordinal);

    /// <summary>
    /// A text composed from the player's own words keeps their mark, so that drawing it, or passing it on as another
    /// text's argument, never translates it a second time.
    /// </summary>
    public static string KeepVerbatim(string composed, string? source, string? args) =>
        (IsVerbatim(source) || IsVerbatim(args)) && !IsVerbatim(composed) ? composed + Verbatim : composed;

    [return: NotNullIfNotNull(nameof(softlabel))]
    public static string? TranslateSoftLabel(string? softlabel) =>
        string.IsNullOrEmpty(softlabel) || !TranslateEnable ? softlabel : Checked(softlabel, FindSoftLabel(softlabel) ?? softlabel);

    /// <summary>The lookup itself, without the cache. It tries the spellings that a table may use for the text.</summary>
    public static string CallTranslateText(string text, bool tabCheck)
    {
        text = Markup.ShowYen(text);
        if (text.Contains(Verbatim, StringComparison.Ordinal))
        {
            return text.Replace(Verbatim, "", StringComparison.Ordinal);
        }

        if (!TranslateEnable)
        {
            return text;
        }

        text = Markup.LowerColors(text);
        if (!text.Contains('\t', StringComparison.Ordinal))
        {
            return FindAnyLineBreaks(text) ?? text;
        }

        return FindAnyLineBreaks(text.Replace("\t", EscapedTab, StringComparison.Ordinal))?.Replace(EscapedTab, "\t", StringComparison.Ordinal)
            ?? (tabCheck ? string.Join('\t', StringUtil.Split(text, "\t").Select(piece => FindAnyClosingTags(piece) ?? piece)) : text);
    }

    internal static string FillPlaceholders(string text, string? args)
    {
        string[] pieces = string.IsNullOrEmpty(args) ? [] : args.Split('\t');
        for (int i = 0; i < pieces.Length; i++)
        {
            text = text.Replace(FormattableString.Invariant($"<{i}>"), TranslateText(pieces[i], false), StringComparison.Ordinal);
        }

        return text;
    }

    private static string? FindAnyLineBreaks(string text) => FindAnyClosingTags(text) ?? FindAnyClosingTags(Markup.SpellLineBreaks(text));

    /// <summary>Finds a text, peeling closing tags off its end until a table knows it.</summary>
    private static string? FindAnyClosingTags(string text) =>
        FindAfterPosition(text)
        ?? (LastClosingTag().Match(text) is { Success: true } tag && FindAnyClosingTags(text[..tag.Index]) is { } found ? found + tag.Value : null);

    /// <summary>Finds a text without its leading position tag, which then leads the translation.</summary>
    private static string? FindAfterPosition(string text)
    {
        string position = Markup.GetLeadingPosition(text);
        string key = text[position.Length..];
        string? found = state.textTable_?.GetValueOrDefault(key) ?? GetBuiltInTables()?.Texts.GetValueOrDefault(key) ?? FindSoftLabel(key);
        return found is null || found == key ? null : position + found;
    }

    private static string? FindSoftLabel(string label) =>
        state.softlabelTable_?.GetValueOrDefault(label) ?? GetBuiltInTables()?.SoftLabels.GetValueOrDefault(label);

    private static BuiltInTables? GetBuiltInTables() => Japanese() ? null : state.PackTables ?? BuiltInTables.English;

    /// <summary>
    /// A count, a sum or a time, written in digits and the signs between them, reads the same in every language. It is
    /// given back as it is, with no entry in the cache: one that changes every frame would take a new entry every frame.
    /// </summary>
    private static bool IsFigure(string text) => !text.AsSpan().ContainsAnyExcept(FigureCharacters);

    private static string Checked(string source, string result)
    {
        if (Untranslated is { } report
            && GetLanguageCode() == PackIdentity.English.Code
            && !source.Contains(Verbatim, StringComparison.Ordinal)
            && JapaneseCharacter().IsMatch(result))
        {
            report(result);
        }

        return result;
    }

    [GeneratedRegex(@"</[a-z]+>\z")]
    private static partial Regex LastClosingTag();

    [GeneratedRegex(@"[\u3041-\u3096\u30A1-\u30FA\u4E00-\u9FFF\uFF66-\uFF9D]")]
    private static partial Regex JapaneseCharacter();
}
