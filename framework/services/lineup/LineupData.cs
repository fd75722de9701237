namespace Pelko.Services;

/// <summary>One of our other games as the lineup recommends it, in one language.</summary>
public class LineupData
{
    private const int NoOverride = -1;

    private int gameId_;
    private string explain_ = "";
    private string url_ = "";
    private string file_ = "";
    private int priority_;
    private int[][] ratio_ = [];
    private Image? image_;

    /// <summary>Reads a column of the list: text, link, picture name, priority and weights, separated by "@".</summary>
    public void Load(int gameId, string src)
    {
        string[] fields = src.Split('@', StringSplitOptions.TrimEntries);
        gameId_ = gameId;
        // The server's text is shown by the text layout, which must not obey its tags.
        explain_ = PlainText.Of(fields[0]);
        url_ = AsLink(fields[1]);
        file_ = fields[2];
        priority_ = JInteger.ParseInt(fields[3]);
        ratio_ = [.. StringUtil.Split(fields[4], "&").Select(ReadRatio)];

        // The name comes from the server and becomes a path.
        if (file_.Any(c => !char.IsAsciiLetterOrDigit(c) && c is not ('_' or '-')))
        {
            throw new FormatException($"\"{file_}\" is not a plain file name.");
        }
    }

    public int GetGameId() => gameId_;

    public string GetExplain() => explain_;

    public string GetURL() => url_;

    public int GetPriority() => priority_;

    public Image? GetImage() => image_;

    public string GetFileName() => $"gm{gameId_}{file_}.png";

    /// <summary>The entry's weight in this game. The first row gives the default; the others are (product, weight).</summary>
    public int GetRatio()
    {
        bool showable = explain_.Length > 0 && url_.Length > 0 && gameId_ != Config.PID
            && PelkoBase.GetInstance().GetAppList(languageOnly: true, releaseOnly: true).Any(app => app.Pid == gameId_);
        if (!showable)
        {
            return 0;
        }

        return ratio_.Skip(1).FirstOrDefault(row => row[0] == Config.PID && row[1] != NoOverride)?[1] ?? Math.Max(ratio_[0][0], 0);
    }

    /// <summary>Loads the picture if it is packaged or cached.</summary>
    public bool LoadImage()
    {
        using JarInflater? package = image_ is null ? LineupManager.OpenPackage() : null;
        return package is null ? image_ is not null : LoadImage(package, download: false);
    }

    public void LoadImage(byte[] picture)
    {
        Image loaded = Image.Load(picture);
        UnloadImage();
        image_ = loaded;
    }

    public void UnloadImage()
    {
        image_?.Dispose();
        image_ = null;
    }

    internal bool LoadImage(JarInflater package, bool download)
    {
        Background.Attempt(() =>
        {
            string file = GetFileName();
            if (((package.Exist(file) ? package.GetData(file) : LineupManager.GetPreferences(file)) ?? (download ? Download(file) : null)) is { } picture)
            {
                LoadImage(picture);
            }
        });
        return image_ is not null;
    }

    private static byte[]? Download(string file)
    {
        byte[]? picture = PelkoBase.GetInstance().ConnectLineupImage(file).FirstOrDefault();
        if (picture is not null)
        {
            LineupManager.PutPreferences(file, picture);
        }

        return picture;
    }

    /// <summary>A row is a product id and a weight; anything less is a list that cannot be read.</summary>
    private static int[] ReadRatio(string row)
    {
        string[] numbers = StringUtil.Split(row, ",");
        return numbers.Length >= 2 ? [JInteger.ParseInt(numbers[0]), JInteger.ParseInt(numbers[1])] : throw new FormatException($"\"{row}\" is not a weight row.");
    }

    // Anything but a web address is the name of a package in the store; a secure address is a web address too.
    private static string AsLink(string target) =>
        WebAddress.TryParse(target, out _) ? target : StorePage.Of(target, StorePage.ShortName(PelkoPlugin.GetPackageName()) + "_title");
}
