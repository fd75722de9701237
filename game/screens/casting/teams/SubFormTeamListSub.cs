using static Glimmerfold.Screens.PlanningWidgets;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Pages through the studios' teams, fills their vacant roles and dismisses their holders.</summary>
public sealed class SubFormTeamListSub : SubFormTeamList
{
    private readonly List<BuildingInfoStudio> listStudios_ =
        Running.Town.townSystem.GetStudioList(isExceptionNotDirector: false, isExceptionMakingMovie: false, isExceptionBuild: false);

    private StaffRole selectedRole_;

    /// <summary>A card or a list of candidates is open over the screen.</summary>
    private bool isCovered_;

    public SubFormTeamListSub(BuildingInfoStudio studioInfo)
    {
        (KeyIdPageLeft, KeyIdPageRight) = (Key.ID._9, Key.ID._8);
        IsChangePageByKeyFocusOut = true;
        (pageNum_, maxPage_) = (Math.Max(listStudios_.IndexOf(studioInfo), 0), listStudios_.Count);
        UpdatePage();
    }

    /// <summary>The studio on the current page.</summary>
    public BuildingInfoStudio Studio => studioInfo_;

    private BuildingInfoStudio studioInfo_ => listStudios_[pageNum_];

    /// <summary>A film in production needs its whole team to the end.</summary>
    private bool CanDismiss => studioInfo_.GetMakingMovieData() is null && list_.Scroller.GetSelectId() is >= 0 and var row && listCharaInfos_[row] is not null;

    public StaffRole GetSelectRole() => selectedRole_;

    public override bool Update()
    {
        if (isCovered_)
        {
            isCovered_ = false;
            UpdatePage();
        }

        // The label goes whenever the key would do nothing, so a studio that is filming never offers it.
        softId1_ = CanDismiss ? SoftLabel.SOFT.DISMISSAL : SoftLabel.SOFT.NONE;
        return base.Update();
    }

    public override void UpdatePage()
    {
        var director = studioInfo_.GetDirectorCharaInfo();
        (name_, level_) = (director?.name ?? "なし", director?.level ?? -1);
        studioNum_ = studioInfo_.StudioNumber;
        listCharaInfos_ = Array.ConvertAll(roles_, role => studioInfo_.GetCharaInfo(role));
        costs_ = Array.ConvertAll(listCharaInfos_, holder => PictureMoney(holder?.cost ?? 0));
        totalCost_ = YEN(listCharaInfos_.Sum(holder => holder?.cost ?? 0));
    }

    public override bool OnSelectedScrollList(int id)
    {
        selectedRole_ = roles_[id];
        isCovered_ = true;
        Push(listCharaInfos_[id] is null
            ? new SubFormDirectorSelectStaffSub(studioInfo_, selectedRole_)
            : new SubFormPersonalInfoStaffSub(listCharaInfos_, id, studioInfo_, selectedRole_));
        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT1 && CanDismiss)
        {
            studioInfo_.SetStaffRole(roles_[list_.Scroller.GetSelectId()], Personnel.Nobody);
            UpdatePage();
        }

        return false;
    }
}
