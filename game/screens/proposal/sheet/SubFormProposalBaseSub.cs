/*
 * Keeps the planning sheet in step with one film. Init takes the film over, UpdatePage derives the
 * slots, next button, director's comment and publicity flags from it, and Refresh adds a budget
 * roll to that. OnTouch and its helpers hand the same film to the lists they open, and a later
 * Update reads the result back. An edited title waits in titleName_ until the next key is touched.
 */
using static Glimmerfold.Film.CompanyRank;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Plans a film. The lists that the sheet opens write into the film; the sheet itself writes only the title.</summary>
public class SubFormProposalBaseSub : SubFormProposalBase
{
    private const int AutomaticPasses = 11;
    private const int TitleEntryWait = 5;

    /// <summary>The list that is open over the sheet.</summary>
    private SubFormEx? subFormEx_;

    private static bool HasTwoGenres => IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_GENRE);

    private static bool HasTwoContents => IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_CONTENT);

    /// <summary>
    /// Needs movieData_ to be set and the film to have a director; a null is suppressed here, not
    /// handled.
    /// </summary>
    private CharaInfo Director => movieData_.GetCharaInfoDirector()!;

    public bool Init(MovieDataMine movieData)
    {
        ExplainNewRank();
        // Must precede the lines below, because Director and UpdatePage read movieData_.
        movieData_ = movieData;
        titleName_ = movieData.TitleName;
        (directorName_, directorLevel_, imageIdDirector_) = (Director.name, Director.level, Director.PicId);
        UpdatePage();
        return Init();
    }

    public override bool Update()
    {
        // A set field means a list was opened since the last Update. Clearing it makes the refresh
        // happen once per list.
        if (subFormEx_ is not null)
        {
            subFormEx_ = null;
            Refresh();
        }

        var isAbandoned = dialog_?.GetResultId() == SubFormDialogSub.RESULT_ID.YES;
        // Dropped whatever the result, so one answer is acted on once. With no dialog the
        // comparison above is simply false.
        dialog_ = null;
        if (isAbandoned)
        {
            IsSelectBack = true;
            Final();
        }

        if (Running.Root.IsPushSoftLabel(SoftLabel.SOFT.OMAKASE))
        {
            PlaySe(Key.ID.SOFT1);
            OnPushOmakase();
        }

        return base.Update();
    }

    public override void UpdatePage()
    {
        foreach (var slot in Members<GenreType>.All)
        {
            // An empty slot becomes the default PlanSlot. The specialty test applies only to slots
            // before CONTENT1, so contents never count as a specialty.
            slots_[(int)slot] = movieData_.GetGenreInfo(slot) is { } genre
                ? new PlanSlot(genre.GetData(), genre.GetUseTimes() == 0, slot < GenreType.CONTENT1 && Director.GetGenrePoint(genre.id) >= Define.SPECIALTY_BORDER)
                : default;
        }

        // One filled slot in each pair is enough: a second genre alone with a first content alone
        // passes.
        isVisibleNextButton_ = HasEither(GenreType.GENRE1) && HasEither(GenreType.CONTENT1);
        // The test for missing slots comes first, so the combination is judged and graded only
        // once both kinds are present.
        directorComment_ = !isVisibleNextButton_ ? Define.COMBINATION_RANK_COMMENT_NOT_GENRE
            : CanDirectorJudge() ? COMBINATION_MESSAGE_PLAN[CombinationGrade.Of(movieData_)]
            : Define.COMBINATION_RANK_COMMENT_NONE;
        // The film's flags are indexed by measure id, but this array follows the order on offer:
        // with ids 0, 2 and 5 on offer, entry 1 holds flag 2.
        publicityCheckFlags_ = [.. SubFormPublicitySub.OnOffer().Select(measure => movieData_.publicityFlags_[measure.id])];
        publicitySetNum_ = publicityCheckFlags_.Count(isOn => isOn);
    }

    /// <summary>Draws plans until one is affordable. The last one stays even if it is not.</summary>
    public void OnPushOmakase()
    {
        // A lookup returns an empty group for an absent key, so owning no contents gives DrawSlots
        // an empty array instead of an exception.
        var owned = Running.Town.genreInfos.Where(genre => genre is { IsGenreSelectenable: true, GenrePossessionNum: >= 1 })
            .ToLookup(genre => genre.GetData().type_ == GenreData.TypeGenre, genre => genre.id);
        for (var pass = 0; pass < AutomaticPasses; pass++)
        {
            DrawSlots(GenreType.GENRE1, [.. owned[true]], HasTwoGenres);
            // Either unlock lets the draw fill the second content slot, while the second genre
            // needs its own.
            DrawSlots(GenreType.CONTENT1, [.. owned[false]], HasTwoGenres || HasTwoContents);
            if (movieData_.GetTotalCost() <= Running.Root.GetMoney())
            {
                break;
            }
        }

        Refresh();
    }

    public override void OnTouchTextInput(Key.ID keyId)
    {
        if (keyId == TitleKey)
        {
            new MainPanel(LT("映画のタイトル名を入れてください"), LT(titleName_), Define.TITLE_NAME_CHARA_MAX).Show(canvas_, typed => titleName_ = typed ?? titleName_);
            waitSelectCounter_ = TitleEntryWait;
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case NextKey:
                movieData_.TitleName = titleName_;
                return true;
            case PublicityKey:
                Push(subFormEx_ = new SubFormPublicitySub(movieData_), isHideWhenNotTopForm: true);
                break;
            case FirstSlotKey or FirstSlotKey + 1:
                OpenGenres(keyId - FirstSlotKey);
                break;
            case FirstSlotKey + 2 or FirstSlotKey + 3:
                OpenContents(keyId - FirstSlotKey - GENRE_NUM);
                break;
        }

        return false;
    }

    public override bool OnSelectBack()
    {
        // Returning false leaves the decision open; Update reads the dialog's answer and closes
        // the sheet on YES.
        Push(dialog_ = new SubFormDialogSub(LT("この映画制作を中止しますか？")), isHideWhenNotTopForm: false);
        return false;
    }

    /// <summary>The first sheet at each company rank tells what that rank has opened.</summary>
    private static void ExplainNewRank()
    {
        // Rank 1 gives COMPANY_RANK_1 itself and rank 3 the value two further on. Ranks outside
        // the five events play nothing.
        var talk = EventData.ID.COMPANY_RANK_1 + (Running.CompanyRank - 1);
        if (talk is >= EventData.ID.COMPANY_RANK_1 and <= EventData.ID.COMPANY_RANK_5 && ScriptEvent.GetExecNum((int)talk) < 1)
        {
            ScriptEvent.ExecEvent(talk);
        }
    }

    private void OpenGenres(int selectId)
    {
        var list = HasTwoGenres ? new SubFormProposalGenreDoubleGenreSub() : new SubFormProposalGenreSub();
        list.Init(movieData_, selectId);
        Push(subFormEx_ = list, isHideWhenNotTopForm: true);
    }

    private void OpenContents(int selectId)
    {
        var list = HasTwoContents ? new SubFormProposalContentsDoubuleContentsSub() : new SubFormProposalContentsSub();
        list.Init(movieData_, selectId);
        Push(subFormEx_ = list);
    }

    private void Refresh()
    {
        UpdatePage();
        RollBudget();
    }

    private bool HasEither(GenreType first) => movieData_.GetGenreId(first) != EmptySlot || movieData_.GetGenreId(first + 1) != EmptySlot;

    /// <summary>A director can tell how a plan will turn out only when it is not far beyond their talent.</summary>
    private bool CanDirectorJudge()
    {
        // OfType drops the nulls of empty slots, so only filled ones add to the sum. Were the rate
        // 50, an ambition of 200 would ask for a talent of 100, unless IsGuessCombination already
        // holds.
        var ambition = Members<GenreType>.All.Select(movieData_.GetGenreInfo).OfType<GenreInfo>()
            .Sum(genre => genre.GetPopularity() + genre.GetTopiclity() + genre.GetParamStory());
        return Director.IsGuessCombination()
            || Director.GetParameter(CharaParam.STAFF_TALENT, isRoleEffect: true) >= ambition * Define.COMBINATION_RANK_POINT_RATE / 100;
    }

    private void DrawSlots(GenreType first, int[] candidates, bool hasSecond)
    {
        // With nothing to draw from, both slots keep what they held.
        if (candidates.Length == 0)
        {
            return;
        }

        var drawn = Lib.RandomElement(candidates);
        movieData_.SetGenreId(first, drawn);
        if (hasSecond)
        {
            var second = Lib.RandomElement(candidates);
            // Both draws use the same candidates, so a repeat empties the second slot rather than
            // doubling the first. A single candidate therefore always leaves it empty.
            movieData_.SetGenreId(first + 1, second == drawn ? EmptySlot : second);
        }
    }
}
