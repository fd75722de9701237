namespace Glimmerfold.Screens;

/// <summary>The card of a candidate for director.</summary>
public class SubFormPersonalInfoDirectorAgreement : SubFormPersonalInfoSub
{
    public SubFormPersonalInfoDirectorAgreement()
    {
        SetTitle("監督に任命");
        buttonText_ = "決定";
        (decisionButton_.X, decisionButton_.Y) = (-69, -2);
        fee_.IsVisible = false;
    }
}

/// <summary>Makes the person on show the director of the selected studio, free of charge.</summary>
public sealed class SubFormPersonalInfoDirectorAgreementSub : SubFormPersonalInfoDirectorAgreement
{
    public SubFormPersonalInfoDirectorAgreementSub(int startPage, IReadOnlyList<CharaInfo> listCharaInfo)
    {
        // A card that closes before any key was handled appoints nobody.
        keyId_ = Key.ID.MAX;
        Init(startPage, listCharaInfo);
    }

    public override bool IsExclusionChara(CharaInfo charaInfo, CharaInfo startCharaInfo) =>
        charaInfo.belongBuildingNumber != -1 || base.IsExclusionChara(charaInfo, startCharaInfo);

    protected override void Load(CharaInfo person)
    {
        base.Load(person);
        charaFukidashiComment_ = Personnel.CommentOn(person, EnumData.StaffRole.DIRECTOR);
    }

    /// <summary>Appoints only once the card has closed by its decision button.</summary>
    public override void OnFinish(Key.ID keyId)
    {
        if (keyId == DecisionKey)
        {
            Appoint();
        }
    }

    private void Appoint()
    {
        Push(new SubFormMsgBoxSub(LT("<0>を監督に任命しました！", name_)));
        (Running.Town.townSystem.GetSelectBuildingInfo() as BuildingInfoStudio)?.SetStaffRole(EnumData.StaffRole.DIRECTOR, charaInfo_.Id);
        if (!Running.Root.IsOn(AppData.SAVE_DATA_FLAG.SELECT_FIRST_DIRECTOR))
        {
            ScriptEvent.ExecEvent(EventData.ID.FIRST_SELECT_DIRECTOR);
            Running.Root.On(AppData.SAVE_DATA_FLAG.SELECT_FIRST_DIRECTOR);
        }
    }
}
