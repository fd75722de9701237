using static Glimmerfold.Screens.MyFormBase;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>One line of the heads-up display's list: a film on release, a free studio or a film in production.</summary>
public sealed class InfoRow
{
    private const int LongestTitle = 26;
    private const int TextWidth = 160;
    private const int MessageBoxWidth = 105;

    /// <summary>A film's headline ends before the record stamp.</summary>
    private const int BeforeStamp = SubFormMainviewInfo.StampX - SubFormMainviewInfo.MessageX;

    /// <summary>A title is followed by its place and by its periods left, each for this many steps.</summary>
    private const int AlternateSteps = 90;

    private readonly Memo<(string Title, string Ending, int Number)> headline_ = new(line => Shortened(LT(line.Title)) + LT(line.Ending, line.Number));
    private readonly Memo<(string Ending, int Number)> ending_ = new(line => LT(line.Ending, line.Number));
    private readonly Memo<long> audience_ = new(count => UNI("人", count));
    private readonly Memo<int> progress_ = new(percent => LT("制作中…<0>%", percent));
    private readonly Memo<(int FirstRole, int Count)> vacancies_ = new(vacant => Advertise((StaffRole)vacant.FirstRole, vacant.Count));

    private string value_ = "";
    private bool showsProgress_;
    private bool isRelease_;

    /// <summary>Null for a free studio.</summary>
    public MovieDataMine? Film { get; private set; }

    public int BuildingNumber { get; private set; }

    public string Message { get; private set; } = "";

    /// <summary>The characters that end a film's headline, its place or its periods left, which stay whole where its title is cut.</summary>
    public int MessageEnd { get; private set; }

    /// <summary>A film in production reads its progress when asked, as its studio's panel does, so that the two never stand a step apart.</summary>
    public string Value => showsProgress_ && Film is { } film ? progress_.Of(film.ProgressRate) : value_;

    public int ValueWidth { get; private set; }

    /// <summary>
    /// A film's headline on release ends before the record stamp. The row says so itself, not the film's state: a run that ends starts
    /// a scene, through which the row stands as last filled, and the headline, read against the state, ran under the stamp.
    /// </summary>
    public int MessageWidth => Math.Min(MessageBoxWidth, isRelease_ ? Math.Min(BeforeStamp, TextWidth - ValueWidth) : TextWidth - ValueWidth);

    public bool IsVisibleNewRecord { get; private set; }

    /// <summary>The first post in a studio that nobody holds, and how many such there are.</summary>
    public static (StaffRole First, int Count) GetNotSetStaffRoles(BuildingInfoStudio studio)
    {
        var (first, count) = (StaffRole.NONE, 0);
        foreach (StaffRole role in MovieDataMine.StudioRoles)
        {
            if (studio.GetCharaInfo(role) is null && count++ == 0)
            {
                first = role;
            }
        }

        return (first, count);
    }

    /// <param name="record">The largest audience of any of the company's films.</param>
    internal void ShowRelease(MovieDataMine film, long record, int steps)
    {
        bool showsPlace = steps / AlternateSteps % 2 == 1 && film.Rank != -1;
        var line = showsPlace
            ? (film.TitleName, " <0>位", film.Rank + 1)
            : (film.TitleName, " 残<0>期", film.GetScreeningPeriod() + 1 - film.PassagePeriod);
        string headline = headline_.Of(line);
        Show(film, film.BuildingNumber, headline, film.PassagePeriod <= 1 ? "上映準備中" : audience_.Of(film.DispAudienceNum), valueWidth: 56);
        MessageEnd = ending_.Of((line.Item2, line.Item3)).Length;
        IsVisibleNewRecord = film.AudienceNum >= record && steps % 30 > 10;
        isRelease_ = true;
    }

    internal void ShowStudio(BuildingInfoStudio studio)
    {
        var (first, count) = GetNotSetStaffRoles(studio);
        Show(null, studio.buildingNumber, studio.studioName, vacancies_.Of(((int)first, count)), valueWidth: 100);
    }

    internal void ShowProduction(MovieDataMine film)
    {
        Show(film, film.BuildingNumber, film.GetStudioName(), "", valueWidth: 100);
        showsProgress_ = true;
    }

    private static string Shortened(string title) => title.Length > LongestTitle ? title[..LongestTitle] : title;

    private static string Advertise(StaffRole first, int count) => count switch
    {
        0 => LT("映画制作できます"),
        1 => LT("<0>募集中!", ROLE_NAMES[first]),
        _ => LT("<0>他、スタッフ<1>名募集中!", FormattableString.Invariant($"{ROLE_NAMES[first]}\t{count}")),
    };

    private void Show(MovieDataMine? film, int buildingNumber, string message, string value, int valueWidth) =>
        (Film, BuildingNumber, Message, MessageEnd, value_, ValueWidth, IsVisibleNewRecord, showsProgress_, isRelease_) = (film, buildingNumber, message, 0, value, valueWidth, false, false, false);
}
