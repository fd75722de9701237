namespace Pelko.Text;

/// <summary>What a language is called, and by whom it was translated.</summary>
internal sealed record PackIdentity(string Code, string Title, string Author = PackIdentity.Maker)
{
    public const string Maker = "Hanvale";

    public static PackIdentity Japanese { get; } = new("ja-JP", "日本語");

    public static PackIdentity English { get; } = new("en-US", "English");

    public static PackIdentity BuiltIn(bool japanese) => japanese ? Japanese : English;

    /// <summary>Keeps only what a locale code may hold, which also makes it safe as a folder name.</summary>
    public static string CleanCode(string text) => string.Concat(text.Where(c => char.IsAsciiLetter(c) || c == '-'));

    public static string GetLanguagePart(string code) => code.Split('-')[0];

    /// <summary>The code of the region whose script a smaller Chinese-speaking region shares.</summary>
    public static string? GetScriptRegion(string code) => code.ToLowerInvariant() switch
    {
        "zh-sg" => "zh-CN",
        "zh-hk" or "zh-mo" => "zh-TW",
        _ => null,
    };

    public PackIdentity Normalized()
    {
        string code = Code.Split('-') is [var language, var region] ? $"{language.ToLowerInvariant()}-{region.ToUpperInvariant()}" : Code;
        return this with { Code = code, Title = Title.Length > 0 ? Title : code };
    }

    /// <summary>The folders in which this language's resources are looked for, most specific first.</summary>
    public string[] GetFolders() => [.. new[] { Code, GetScriptRegion(Code) ?? "", GetLanguagePart(Code) }.Where(folder => folder.Length > 0).Distinct()];
}
