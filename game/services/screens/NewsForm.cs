using System.Text;

namespace Glimmerfold.Services;

/// <summary>Loads our news and their banners, and keeps them for when the server is out of reach. Another screen shows them.</summary>
public class NewsForm() : MyFormBase(FORMID_NEWS)
{
    public const int FORMID_NEWS = 913;
    public const string PRE_DIR = "news/";
    public const string FILE_NAME = "news.bin";

    private const char DELIMITER = '#';

    private static NewsForm? news_;

    private Item[] items_ = [];
    private Image[] bnrImgList_ = [];
    private bool active_;

    private static string domein_ => PelkoService.GetInstance().GetServer();

    private static string imgPath_ => domein_ + "com/gm900/news/res/";

    // Never pushed, so it skips a screen's Init, which would take the frame's keys and unpark a waiting transition.
    public static NewsForm GetInstance() => news_ ??= new NewsForm();

    public static void PutPreferences(string key, byte[]? data) => Storage.Write(Storage.MEDIA_DATAFOLDER, true, PRE_DIR + key, data ?? []);

    public static byte[]? GetPreferences(string key) => Storage.Read(Storage.MEDIA_DATAFOLDER, true, PRE_DIR + key);

    public static string GetLangCodeByNews() => Language.GetLanguageCode().Replace("-", "", StringComparison.Ordinal);

    /// <summary>Whether there are news to show, each with its banner.</summary>
    public bool isNewsActive() => active_;

    public Image[] GetBnrImgList() => bnrImgList_;

    public string[] GetIntroList() => Array.ConvertAll(items_, item => item.Intro);

    public string[] GetBnrIntroList() => Array.ConvertAll(items_, item => item.BannerIntro);

    public string[] GetUrlList() => Array.ConvertAll(items_, item => item.Url);

    /// <summary>Blocks on the network. What is shown and stored changes only when the list and all its banners are sound.</summary>
    /// <exception cref="FormatException">An item is malformed.</exception>
    public void GetNewsData()
    {
        byte[]? fresh = GetNewsDataListFrmSrv();
        if ((fresh ?? GetPreferences(FILE_NAME)) is not { } list)
        {
            Log.Info("表示できるお知らせ情報がありません。");
            return;
        }

        Item[] items = Array.ConvertAll(StringUtil.Split(Encoding.UTF8.GetString(list), "|"), Item.Parse);
        byte[][] banners = [.. items.Select(item => GetPreferences(item.ImageName) ?? GetImgDataFrmSrv(item.ImageName)).TakeWhile(banner => banner is not null)!];
        if (banners.Length < items.Length)
        {
            return;
        }

        bnrImgList_ = Array.ConvertAll(banners, banner => Image.Load(banner));
        items_ = items;
        active_ = true;
        if (fresh is not null)
        {
            SetNewsDataToDevice(fresh, banners);
        }
    }

    public override string ToString() => "NewsForm";

    private static byte[]? GetNewsDataListFrmSrv() => Fetch(
        () => PelkoBase.Connect($"{domein_}com/cgi/getNews.php?lang={GetLangCodeByNews()}"),
        "サーバ取得に失敗したため、端末からお知らせ情報を復帰します。");

    // The name has been checked to be a plain file name, whose letters an address carries as they stand.
    private static byte[]? GetImgDataFrmSrv(string imgName) =>
        Fetch(() => Http.Connect($"{imgPath_}getImgData.php?img={imgName}", null, check: false), "バナー画像の取得に失敗しました。");

    private static byte[]? Fetch(Func<byte[]?> request, string failure)
    {
        try
        {
            return domein_.Length > 0 && request() is { Length: > 0 } reply ? reply : null;
        }
        catch (Exception error)
        {
            Log.Info(failure, error);
            return null;
        }
    }

    private void SetNewsDataToDevice(byte[] list, byte[][] banners)
    {
        foreach (var (item, banner) in items_.Zip(banners))
        {
            PutPreferences(item.ImageName, banner);
        }

        PutPreferences(FILE_NAME, list);
    }

    private sealed record Item(string ImageName, string Intro, string BannerIntro, string Url)
    {
        // The texts are the server's, so their tags are shown as written rather than obeyed.
        public static Item Parse(string text) => text.Split(DELIMITER) is [string image, string intro, string bannerIntro, string url, ..] && IsPlainFileName(image)
            ? new Item(image, PlainText.Of(intro), PlainText.Of(bannerIntro), url)
            : throw new FormatException($"\"{text}\" is not a news item.");

        // The name comes from the server and becomes a path beside the list's own file.
        private static bool IsPlainFileName(string name) =>
            name is [not '.', .., not '.']
            && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.')
            && !name.Equals(FILE_NAME, StringComparison.OrdinalIgnoreCase);
    }
}
