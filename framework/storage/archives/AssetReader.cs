namespace Pelko.Persistence;

/// <summary>
/// Reads the packaged files, preferring the variant for the display's density and the current language.
/// The host's assets may be read from any thread, so a loading worker never waits for a frame.
/// </summary>
public static class AssetReader
{
    public const int DPI_LDPI = 0, DPI_MDPI = 1, DPI_HDPI = 2, DPI_XHDPI = 3;

    public static readonly string[] DPI_FOLDERS = ["drawable-ldpi", "drawable-mdpi", "drawable-hdpi", "drawable-xhdpi"];

    private const int BaselineDpi = 160;

    // The package was scrambled when it was built, with the shipped key: a record key changed in the settings is for the
    // saves alone, and unscrambling the package with it made every packaged text and picture unreadable.
    private static readonly byte[] PackageKey = DefaultKeys.Record;

    private static (IAssets Package, HashSet<string> Names)? filelist_;
    private static bool encrypt_;

    private static int DensityClass => (int)((DisplayMetrics.Density * BaselineDpi) + 0.5f) switch
    {
        < 140 => DPI_LDPI,
        < 190 => DPI_MDPI,
        < 250 => DPI_HDPI,
        _ => DPI_XHDPI,
    };

    /// <summary>Switches the unscrambling of top-level archives on or off. The checksum table is not consulted.</summary>
    public static void SetSecurity(long[]? crcTable, bool encrypt) => encrypt_ = encrypt;

    /// <summary>The best variant of the file, unscrambled if it is a top-level archive.</summary>
    public static byte[]? GetData(string file)
    {
        byte[]? data = FirstVariant(file);
        if (data is not null && IsScrambled(file))
        {
            // A copy: the package may hand out the bytes it keeps, and unscrambling those would spoil the next read.
            data = [.. data];
            Encrypter.Decode(data, PackageKey);
        }

        return data;
    }

    public static InputStream? GetInputStream(string file) => Exist(file) ? AsStream(GetData(file)) : null;

    /// <summary>The best variant of the file below another folder, as stored.</summary>
    public static byte[]? GetCustomResource(string customFolder, string file) =>
        GetAccessFilesList(file).Select(path => getData((customFolder + "/" + path).Replace('\\', '/'))).FirstOrDefault(data => data is not null);

    internal static void ForgetFileList() => filelist_ = null;

    /// <summary>Whether the package holds this very file; variants do not count.</summary>
    public static bool Exist(string file)
    {
        HashSet<string> listed = ListedFiles();
        return Spellings(file).Any(name => listed.Count > 0 ? listed.Contains(name) : Host.Current.Assets.Exists(Config.ROOT_FOLDER + name));
    }

    /// <summary>The paths where a variant of the file may lie, best first.</summary>
    public static string[] GetAccessFilesList(string file)
    {
        string[] pieces = StringUtil.Split(Config.ConvertExtension(file), "/");
        string folder = string.Concat(pieces.SkipLast(1).Select(piece => piece + "/"));
        string name = pieces.LastOrDefault("");

        int own = DensityClass;
        IEnumerable<string> densities = DPI_FOLDERS.Skip(own).Concat(DPI_FOLDERS.Take(own).Reverse());
        string[] packs = Language.UseResourceLanguage ? Language.GetLanguagePackFolders() ?? [] : [];
        string[] languages = AsPrefixes(packs.Append(Language.GetFolder()));
        return [.. AsPrefixes(densities).SelectMany(density => languages.Select(language => folder + density + language + name))];
    }

    /// <summary>The best variant of the file, as stored.</summary>
    public static InputStream? getInputStream(string file) => AsStream(FirstVariant(file));

    public static InputStream? open(string file) => AsStream(getData(file));

    /// <summary>This very file, as stored.</summary>
    public static byte[]? getData(string file) =>
        Spellings(file).Select(name => Host.Current.Assets.Read(Config.ROOT_FOLDER + name)).FirstOrDefault(data => data is not null);

    private static byte[]? FirstVariant(string file) => GetAccessFilesList(file).Select(getData).FirstOrDefault(data => data is not null);

    private static bool IsScrambled(string file) =>
        encrypt_
        && !file.Contains('/', StringComparison.Ordinal)
        && Path.GetExtension(file) is ".dat" or ".bytes"
        && !(Config.DEBUG && file == "save.bytes");

    // A file may be packaged with or without its extension. Only the last piece of a path has one: a dot in a folder's name
    // is no extension, or "img.v2/c" would stand for every file in that folder.
    private static string[] Spellings(string file)
    {
        string name = Config.ConvertExtension(file).Trim();
        return Path.HasExtension(name) ? [name, Path.ChangeExtension(name, null)] : [name];
    }

    private static HashSet<string> ListedFiles()
    {
        IAssets package = Host.Current.Assets;
        if (filelist_ is { } cached && cached.Package == package)
        {
            return cached.Names;
        }

        string[] lines = StringUtil.Split(JString.New(getData("filelist") ?? []), "\n", zeroSkip: true);
        HashSet<string> names = [.. lines.Select(line => Path.ChangeExtension(line, null))];
        filelist_ = (package, names);
        return names;
    }

    private static string[] AsPrefixes(IEnumerable<string> folders) => [.. folders.Select(folder => folder + "/"), ""];

    private static ByteArrayInputStream? AsStream(byte[]? data) => data is null ? null : new ByteArrayInputStream(data);
}
