namespace Pelko.Services;

/// <summary>One of our other games, in one language, with its entries in the two stores. A date of -1 is unreleased.</summary>
public sealed record GameAppli(
    int Pid, string Language, string Name, string AndPkg, int AndPrice, int AndDate, string IOSPkg, string IOSId, int IOSPrice, int IOSDate)
{
    private const int Unreleased = -1;
    private const int ColumnLimit = 50;

    public bool IsReleaseAndroid() => AndDate != Unreleased;

    public bool IsReleaseIOS() => IOSDate != Unreleased;

    /// <summary>The column ids of the first line. A bad one fails the list even when no game follows it.</summary>
    internal static int[] Columns(string[] cells)
    {
        int[] columns = Array.ConvertAll(cells, JInteger.ParseInt);
        return columns.Any(id => id is < 0 or >= ColumnLimit) ? throw new FormatException($"A column id must be below {ColumnLimit}.") : columns;
    }

    internal static GameAppli Parse(int[] columns, string[] cells)
    {
        string? Cell(int id) => Array.LastIndexOf(columns, id) is >= 0 and int place ? cells[place] : null;
        int Number(int id) => Cell(id) is { } cell ? JInteger.ParseInt(cell) : 0;
        int Date(int id) => Cell(id) is { } cell && JLong.ParseLong(cell) is not Unreleased and long date ? (int)Math.Max(date, 0) : Unreleased;

        return new GameAppli(
            Pid: Number(0),
            Language: Cell(1)?.Trim().ToLowerInvariant() ?? "",
            Name: Cell(2) ?? "",
            AndPkg: Cell(10) ?? "",
            AndPrice: Number(11),
            AndDate: Date(12),
            IOSId: Cell(20) ?? "",
            IOSPrice: Number(21),
            IOSDate: Date(22),
            IOSPkg: Cell(23) ?? "");
    }

    internal bool IsInCurrentLanguage() => Text.Language.Get() switch
    {
        Text.Language.JAPANESE => Language is "" or "ja",
        Text.Language.ENGLISH => Language is "" or "en",
        _ => true,
    };

    internal bool IsReleasedHere() => Config.APPLI_TYPE switch
    {
        Config.APPLITYPE_ANDROID => IsReleaseAndroid(),
        Config.APPLITYPE_IPHONE => IsReleaseIOS(),
        _ => true,
    };
}
