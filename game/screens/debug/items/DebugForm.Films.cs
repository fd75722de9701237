/*
 * Builds the menu rows for films, people, genres and contents. Two selections widen what a row
 * acts on: genreId_ at NoRow means all genres, and the forced level and use count are written to
 * all characters through Town.charaManager. Genre supplies the value that is shown and stepped,
 * and SetGenres then writes the result to one genre or to all of them.
 */
using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Screens;

// Films, people, genres and contents.
public sealed partial class DebugForm
{
    private const int ForcedValues = 99;
    private const int MostUses = 100;

    /// <summary>
    /// Counts steps made in this menu and is not read from any person, so it need not match
    /// anyone's aura.
    /// </summary>
    private int auraLevel_;
    private int allCharaLevel_ = NoRow, allCharaUseageNum_ = NoRow;
    private int genreId_;

    /// <summary>For all genres, the first stands as the example.</summary>
    private GenreInfo Genre => Town.genreInfos[Math.Max(genreId_, 0)];

    private static string ShowForced(int value) => value == NoRow ? "未設定" : Show(value);

    private static void EmployEveryone()
    {
        Array.ForEach(Town.charaInfos, person => (person.IsMember, person.IsDiscovery) = (true, true));
        // Comes after the loop, so that the update sees the new members.
        Town.UpdateCharaNum();
    }

    /// <summary>
    /// The two added periods are static on MovieDataManager and so outlive this form. They stop at
    /// 0 and have no upper limit here.
    /// </summary>
    private ItemData[] FilmItems() =>
    [
        new(
            ITEM_ID.ADD_MAKE_PERIOD, "追加制作期間",
            () => Show(MovieDataManager.AddMakePeriod),
            () => MovieDataManager.AddMakePeriod = Math.Max(MovieDataManager.AddMakePeriod + step_, 0)),
        new(
            ITEM_ID.ADD_SCREENING_PERIOD, "追加公開期間",
            () => Show(MovieDataManager.AddScreeningPeriod),
            () => MovieDataManager.AddScreeningPeriod = Math.Max(MovieDataManager.AddScreeningPeriod + step_, 0)),
        new(ITEM_ID.ADD_AURA, "全キャラのオーラ+", () => Show(auraLevel_), OnStep(EditAuras)),
        new(ITEM_ID.ALL_CHARA_LEVEL, "全キャラのレベル", () => ShowForced(allCharaLevel_), () => Force(ref allCharaLevel_, Town.charaManager.SetAllCharaLevel)),
        new(
            ITEM_ID.ALL_CHARA_USEAGE_NUM, "全キャラ使用可能数",
            () => ShowForced(allCharaUseageNum_),
            () => Force(ref allCharaUseageNum_, Town.charaManager.SetAllCharaUseageNum)),
        Command(ITEM_ID.ALL_CHARA_MEMBER, "全キャラをメンバーに", EmployEveryone, "全てのキャラをメンバーにしました。"),
        new(ITEM_ID.RELEASED_MOVIE_NUM, "公開した映画数", () => Show(Save.GetValue(SAVEI.RELEASED_MOVIE_NUM)), OnRight(AddFinishedFilm), bArrowROnly_: true),
        Counter(ITEM_ID.MAX_MOVIE_RANK, "最高映画順位", SAVEI.BEST_MOVIE_RANK),
    ];

    private ItemData[] GenreItems() =>
    [
        new(ITEM_ID.GENRE_ID, "内容・ジャンル", GenreName, () => genreId_ = Cycle(genreId_, Data.genreData.Length, NoRow)),
        Switch(ITEM_ID.GENRE_USEENABLE, "　使用可能", () => Genre.IsGenreSelectenable, isOn => SetGenres(isOn, (genre, value) => genre.IsGenreSelectenable = value)),
        new(
            ITEM_ID.GENRE_USE_NUM, "　使用回数",
            () => Show(Genre.GetUseTimes()) + "回",
            OnStep(() => SetGenres(NextUseCount(), (genre, value) => genre.SetUseTimes(value)))),
        new(
            ITEM_ID.GENRE_PROCESSION_NUM, "　所持数",
            () => Show(Genre.GenrePossessionNum) + "回",
            OnStep(() => SetGenres(Math.Max(Genre.GenrePossessionNum + step_, 0), (genre, value) => genre.GenrePossessionNum = value))),
    ];

    private string GenreName() => genreId_ == NoRow ? All : $"({(Data.genreData[genreId_].type_ == 0 ? "ジャンル" : "内容")}){Data.genreData[genreId_].name_}";

    /// <summary>
    /// One genre cycles within 0 to 100. For all genres the count is the first one's plus the step,
    /// held at 0 or above, with no wrap at 100.
    /// </summary>
    private int NextUseCount() => genreId_ == NoRow ? Math.Max(Genre.GetUseTimes() + step_, 0) : Cycle(Genre.GetUseTimes(), MostUses + 1);

    /// <summary>
    /// With NoRow the same value goes to all genres, so their differences are lost: use counts of
    /// 2, 5 and 9 all become 3 after one step up from the first.
    /// </summary>
    private void SetGenres<T>(T value, Action<GenreInfo, T> set) => Array.ForEach(genreId_ == NoRow ? Town.genreInfos : [Genre], genre => set(genre, value));

    /// <summary>Once a value is chosen it is written in every update for as long as its item stays selected.</summary>
    private void Force(ref int value, Action<int> write)
    {
        value = Cycle(value, ForcedValues);
        // Until a value has been chosen nothing is written, so resting on the row leaves the
        // characters as they are.
        if (value != NoRow)
        {
            write(value);
        }
    }

    private void EditAuras()
    {
        auraLevel_ = Cycle(auraLevel_, (int)Aura.ID.MAX);
        // Each person moves from their own aura, so differences between people are not levelled
        // out. A step of 0 would count as a step down, hence the OnStep around this edit.
        Array.ForEach(Town.charaInfos, step_ > 0 ? person => person.Aura.AddAuraId() : person => person.Aura.SubAuraId());
    }

    private void AddFinishedFilm()
    {
        // Both counters take the same amount, which grows while the key is held. The list below
        // gains one film per call, whatever that amount is.
        Add(SAVEI.CRANKED_IN_NUM, pushingFrame_);
        Add(SAVEI.RELEASED_MOVIE_NUM, pushingFrame_);
        var film = new MovieDataMine();
        // The film joins the list already finished, without passing through production.
        film.SetState(MovieDataMine.State.FINISHED);
        Town.movieDataManager.GetListMovieDataMine().Add(film);
    }
}
