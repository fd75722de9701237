/*
 * Shows staff in a scrolling list and, when a role is to be filled, offers them for it. The target
 * role decides both who is listed and which card a row opens. An appointment card is kept in a
 * field, and Update asks Personnel.TakeDecision about it and ends the list once a decision is
 * made.
 */
using static Glimmerfold.Screens.PlanningWidgets;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A plain list of staff by face and name.</summary>
public class SubFormStaffList : LayoutScreen
{
    private const float AuraScale = 0.8f;

    /// <summary>The aura stands this far below the face.</summary>
    private const int AuraDrop = 8;

    /// <summary>
    /// The layout reads this field through functions instead of holding the list, so a subclass may
    /// assign a new one after the layout is described. Rows and the head count then follow it.
    /// </summary>
    protected List<CharaInfo> listChara_ = [];

    protected override Layout Build() => new(
        Window("スタッフ一覧").Closable()[
            Ground(12, 28, 216, 162)[
                List(-1, 0, cell: (214, 18), rows: 9, () => listChara_.Count).BarGap(4)[
                    Text(() => listChara_[Row].name, 23, Middle(), size: 10),
                    Text("0", Right(-2), Middle(), size: 10, GreyInk),
                    Person(RESCHARA_SEB.CH_FACE_RIGHT, () => listChara_[Row].PicId, 10, 16).Behind(at => listChara_[Row].DrawBack(at.G, loopCounterEx_, at.X, at.Y + AuraDrop, AuraScale))]],
            Text("スタッフ数 <0>", Centre(), Bottom(-7), size: 12).With(() => listChara_.Count)])
    {
        SoftLeft = SoftLabel.SOFT.KIRIKAE,
        SoftRight = SoftLabel.SOFT.MODORU,
    };
}

/// <summary>Browses the staff, or offers those without a role for one.</summary>
public sealed class SubFormStaffListSub : SubFormStaffList
{
    private readonly BuildingInfoStudio? studio_;
    private readonly StaffRole targetRole_;
    /// <summary>
    /// Stays null while browsing, since only the branch for a real role assigns it.
    /// </summary>
    private SubFormEx? subFormPersonalInfoStaffAgreement_;

    /// <param name="targetRole"><see cref="StaffRole.MAX_ID"/> to browse.</param>
    public SubFormStaffListSub(BuildingInfoStudio? studio, StaffRole targetRole)
    {
        (studio_, targetRole_) = (studio, targetRole);
        // Browsing lists the whole staff; for a real role only the free ones are listed, so that
        // nobody who already holds a role is offered.
        listChara_ = [.. targetRole == StaffRole.MAX_ID ? Personnel.Staff() : Personnel.FreeStaff()];
    }

    public override bool Update()
    {
        if (Personnel.TakeDecision(ref subFormPersonalInfoStaffAgreement_))
        {
            RequestEnd();
        }

        return base.Update();
    }

    public override bool OnSelectedScrollList(int id)
    {
        // The id is a row of listChara_, and the card gets the same list with it, so the two must
        // stay in step. The browsing card is pushed without being stored, so nothing done on it
        // ends this list through Update.
        Push(targetRole_ == StaffRole.MAX_ID
            ? new SubFormPersonalInfoStaffSub(listChara_, id, null, StaffRole.MAX_ID)
            : subFormPersonalInfoStaffAgreement_ = new SubFormPersonalInfoStaffAgreementSub(studio_, targetRole_, id, listChara_));
        return false;
    }

    public override bool OnTouch(Key.ID keyId) => false;
}
