using static Glimmerfold.Screens.CUSTOM_KEY_ID;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// The game step's answers to the buttons, slots and bubbles on the lot.
public sealed partial class SelectForm
{
    private const int AllBuildings = -1;

    private static SubFormActorListInfoSub ActorList(int buildingNumber)
    {
        var list = new SubFormActorListInfoSub();
        list.Init(buildingNumber);
        return list;
    }

    /// <summary>
    /// Each row of buttons shows its pressed look for a frame, and is answered in the step after; the office's theaters
    /// button is answered by the town's own key, and its key stays stored, so that it keeps its pressed look until
    /// another button of the row is touched.
    /// </summary>
    private void UpdateBuildingButtons()
    {
        if (mainOfficeIcon_.touchedCustomKeyId_ is MAIN_STAFF_INFO or MAIN_ACTOR_INFO)
        {
            Open(mainOfficeIcon_.touchedCustomKeyId_ == MAIN_STAFF_INFO ? new SubFormActorListStaffSub(AllBuildings) : ActorList(AllBuildings));
            mainOfficeIcon_.touchedCustomKeyId_ = MAX;
        }

        mainOfficeIcon_.Update();

        // A click on a row that was drawn before the selection moved arrives after it: the studio's screens need a studio.
        Open(townSystem.GetBuildingInfo(selectBuildingNumber) is not BuildingInfoStudio ? null : studioInfoIcon_.pushedCustomKeyId switch
        {
            STUDIO_MOVIE => new SubFormStartCrankIn(selectBuildingNumber),
            STUDIO_TEAM => new SubFormFlowControlStudio(isGotoDirector: false),
            STUDIO_DIRECTOR => new SubFormFlowControlStudio(isGotoDirector: true),
            _ => null,
        });
        studioInfoIcon_.pushedCustomKeyId = MAX;
        studioInfoIcon_.Update();

        Open(buildingButton_.touchedCustomKeyId switch
        {
            STAFF_INFO => new SubFormActorListStaffSub(selectBuildingNumber),
            ACTOR_INFO => ActorList(selectBuildingNumber),
            BUILDING_INFO => SelectedSlotDetails(),
            _ => null,
        });
        buildingButton_.touchedCustomKeyId = MAX;
        buildingButton_.Update();
        buildingButton_.UpdateButtons(selectBuildingNumber);
    }

    /// <summary>
    /// A press on a slot's buttons is answered a step later, and belongs to the slot it was made on: a drag or a tap
    /// that changes the selection first drops it, or the studio's screens would open for no studio, or for another.
    /// </summary>
    private int Reselect(int selected, int value)
    {
        if (value != selected)
        {
            studioInfoIcon_.pushedCustomKeyId = MAX;
            buildingButton_.touchedCustomKeyId = MAX;
        }

        return value;
    }

    private void Open(FormBase? screen)
    {
        if (screen is not null)
        {
            Push(screen);
        }
    }

    private SubFormEx? SelectedSlotDetails()
    {
        if (townSystem.GetBuildingInfo(selectBuildingNumber) is not { } building)
        {
            return townSystem.GetLocationInfo(selectLocationNumber) is { } location ? new SubFormBuildingLocationInfoSub(location) : null;
        }

        return SubFormBuildingBuildingInfoSub.For(building);
    }

    /// <summary>True when the step should end here.</summary>
    private bool AnswerCustomKey()
    {
        try
        {
            return Answer(GetPushedKeyId());
        }
        catch (Exception error)
        {
            Log.Info(error);
            return false;
        }
    }

    private bool Answer(CUSTOM_KEY_ID key)
    {
        switch (key)
        {
            case MAIN_COMPANY_INFO:
                // The theaters' key is 0, which the row's own input step never enters: the town hands it on, so that the button keeps its pressed look.
                mainOfficeIcon_.OnTouch(key);
                bool hasReleased = Running.Save.GetValue(AppData.SAVEI.RELEASED_MOVIE_NUM) > 0;
                Push(hasReleased ? new SubFormMovieTheaterSub() : new SubFormMovieTheaterSelectDisableSub());
                break;
            case OBSTACLE_LOCATION or OBSTACLE_TOWN:
                OfferExpansion(key);
                return true;
            case GOTO_BUILDING when selectBuildingNumber != None || selectLocationNumber != None:
                OpenSelectedSlot();
                break;
            case >= GET_RESEARCH_POINT and <= GET_RESEARCH_POINT_END:
                RequestGetReserchPoint(key - GET_RESEARCH_POINT);
                break;
            case >= GET_RESEARCH_POINT_LOCATION and <= GET_RESEARCH_POINT_LOCATION_END:
                RequestGetReserchPointLocation(key - GET_RESEARCH_POINT_LOCATION);
                break;
            case MEMBER_CHARA_INFO when selectingMemberCharaId_ != None:
                ShowSelectedMember();
                break;
        }

        return false;
    }

    private void OfferExpansion(CUSTOM_KEY_ID key)
    {
        // Zoomed out on a small lot both obstacles are in view, so only the key tells which was touched.
        selectExpansionPosId = key == OBSTACLE_TOWN ? EXPANSION_POS_TYPE.TOWN : EXPANSION_POS_TYPE.LOCATION;
        apdat_.PlaySe(RES_SND.SE_BUTTON);
        var expansion = new SubFormExpansionSub(selectExpansionPosId);
        expansion.OnTouch(key);
        StartSubFormEditor(expansion);
        selectBuildingNumber = None;
    }

    private void OpenSelectedSlot()
    {
        apdat_.PlaySe(RES_SND.SE_BUTTON);
        if (selectBuildingNumber == None)
        {
            if (townSystem.GetLocationInfo(selectLocationNumber) is null)
            {
                StartSubFormEditor(new SubFormBuildingLocationSub());
            }
        }
        else if (townSystem.GetBuildingInfo(selectBuildingNumber) is not { } building)
        {
            StartSubFormEditor(new SubFormBuildingBuildSub());
        }
        else if (building.IsOnBuild() && !building.IsUpgrade)
        {
            var question = new SubFormDialogSub(LT("<0>を建設中です。\n建設を中止しますか？", Data.buildingData[building.id].name_));
            buildCancel_ = (question, selectBuildingNumber);
            Request(STATE.BUILD_CANCEL);
            Push(question);
        }
    }

    private void ShowSelectedMember()
    {
        CharaInfo member = charaInfos[selectingMemberCharaId_];
        Push(member.ActorType == MovieDataMine.ActorType.MAX
            ? new SubFormPersonalInfoStaffSub([member], 0, null, StaffRole.MAX_ID)
            : new SubFormPersonalInfoPerformerSub(StaffRole.MAX_ID, 0, [member]));
        LetSelectedMemberGo();
    }
}
