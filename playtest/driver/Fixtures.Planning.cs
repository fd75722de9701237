using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

/// <summary>Short cuts to the states of a running game that tests and screenshots start from.</summary>
public static partial class Fixtures
{
    public static SelectForm Town => AppData.GetInstance().frmSelect_;

    public static long Money
    {
        get => AppData.GetInstance().GetMoney();
        set => AppData.GetInstance().save_.SetValue(AppData.SAVEL.MONEY, value, false);
    }

    public static int ResearchPoints
    {
        get => AppData.GetInstance().save_.GetValue(AppData.SAVEI.RESEARCH_POINT);
        set => AppData.GetInstance().save_.SetValue(AppData.SAVEI.RESEARCH_POINT, value, false);
    }

    public static void RaiseRankTo(int rank)
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVEI.COMPANY_RANK, rank, false);
        Town.UpdateDiscoboryByCompanyRank();
    }

    /// <summary>A new studio without even the founders in its team.</summary>
    public static BuildingInfoStudio EmptyStudio()
    {
        var studio = NewStudio();
        Array.ForEach(StudioRoles, role => studio.SetStaffRole(role, -1));
        return studio;
    }

    /// <summary>A new studio with a specialist in every role, signed for the purpose where the company has none to spare.</summary>
    public static BuildingInfoStudio StaffedStudio()
    {
        var studio = NewStudio();
        foreach (var role in StudioRoles.Where(role => studio.GetCharaInfo(role) is null))
        {
            var person = Town.charaInfos.Where(each => each is { type: CharaInfo.Type.STAFF, Role: StaffRole.MAX_ID } && each.GetCharaData().Specialty_ == role)
                .OrderByDescending(each => each.IsMember).First();
            person.IsMember = true;
            studio.SetStaffRole(role, person.Id);
        }

        return studio;
    }

    /// <summary>A person after a long career of trips and skills: the top level, and every value past a thousand through its bonuses.</summary>
    public static CharaInfo Towering(CharaInfo person)
    {
        person.level = CharaInfo.MAX_LEVEL;
        foreach (var param in Members<CharaParam>.All)
        {
            person.AddParamBonus(param, ToweringBonus);
        }

        person.CostBonus += ToweringFee;
        return person;
    }

    /// <summary>Enough to carry any value into four digits, as years of great successes do.</summary>
    private const int ToweringBonus = 1_500, ToweringFee = 9_000_000;

    /// <summary>A staffed studio whose every member is <see cref="Towering"/>.</summary>
    public static BuildingInfoStudio ToweringStudio()
    {
        var studio = StaffedStudio();
        foreach (var role in StudioRoles)
        {
            Towering(studio.GetCharaInfo(role)!);
        }

        return studio;
    }

    /// <summary>A film of a new studio, with the first genres and contents that the company has.</summary>
    /// <param name="slotsOfEachKind">From 0 to 2.</param>
    /// <summary>A film's title as long as the player may type it, in wide letters of the game's language.</summary>
    public static string LongTitle => (Language.Japanese() ? "ながいながい映画のタイトルですよね長い" : "Wild Wind Over Wales") + Language.Verbatim;

    /// <summary>A person's name as long as the player may type it, in wide letters of the game's language.</summary>
    public static string LongName => (Language.Japanese() ? "ながいながいスタッフの名" : "Wim Woodward") + Language.Verbatim;

    /// <summary>Names the film with the longest title that the player may type.</summary>
    public static MovieDataMine LongTitled(MovieDataMine film)
    {
        film.TitleName = LongTitle;
        return film;
    }

    /// <summary>A company's name as long as the player may type it, in wide letters of the game's language.</summary>
    public static string LongCompanyName => (Language.Japanese() ? "ながいながい映画会社の名前ですよね長いな" : "Woodward Wide Movies") + Language.Verbatim;

    /// <summary>Renames the running game's company to the longest name that the player may type.</summary>
    public static T WithLongCompanyName<T>(Func<T> make)
    {
        AppData.GetInstance().save_.SetValue(AppData.SAVES.COMPANY_NAME, LongCompanyName, isEventCheck: false);
        return make();
    }

    public static MovieDataMine PlannedFilm(int slotsOfEachKind = 1)
    {
        var film = new MovieDataMine { TitleName = MyFormBase.LT("<0>作目映画タイトル", 1), CrankedInNumber = 1 };
        film.SetBuildingNumber(StaffedStudio().buildingNumber);
        for (var slot = 0; slot < slotsOfEachKind; slot++)
        {
            film.SetGenreId(GenreType.GENRE1 + slot, GenreRow.Unlocked(GenreData.TypeGenre).ElementAt(slot).id);
            film.SetGenreId(GenreType.CONTENT1 + slot, GenreRow.Unlocked(GenreData.TypeContent).ElementAt(slot).id);
        }

        return film;
    }

    /// <summary>The first genres made before, one once and one a dozen times: their rows show a count in place of NEW.</summary>
    public static void UseGenres()
    {
        var uses = 1;
        foreach (var genre in GenreRow.Unlocked(GenreData.TypeGenre).Take(2))
        {
            genre.SetUseTimes(uses);
            uses = 12;
        }
    }

    /// <summary>Casts the cheapest actors that are free.</summary>
    public static MovieDataMine Cast(MovieDataMine film, params ActorType[] slots)
    {
        foreach (var (slot, actor) in slots.Zip(SubFormActorListSelectSub.AvailableActors().OrderBy(each => each.cost)))
        {
            film.charaIdActor_[slot] = actor.Id;
        }

        return film;
    }

    /// <summary>Someone who is not under contract.</summary>
    public static CharaInfo Stranger(CharaInfo.Type type) => Town.charaInfos.First(person => person.type == type && !person.IsMember && person.Id != Town.charaPlayer.Id);

    /// <summary>Makes every content match every genre equally, from 0 to 4.</summary>
    public static void MatchEverything(int value)
    {
        foreach (var row in Data.combinationData)
        {
            Array.Fill(row.genre, value);
        }
    }

    /// <summary>Puts a finished studio into the first empty slot, and selects it.</summary>
    private static BuildingInfoStudio NewStudio()
    {
        Town.selectBuildingNumber = Array.FindIndex(Lot.GetBuildingList(), building => building is not { id: >= 0 });
        return (BuildingInfoStudio)Build(Data.buildingData.First(row => row.BuildingType == BuildingType.STUDIO).idName_, Town.selectBuildingNumber);
    }
}
