/*
 * Shows one building's picture, level, description and upkeep in a window, and lets the player
 * pull that building down. The base class lays the window out over a few protected fields, which
 * it reads through lambdas; the derived class fills them once, in its constructor, from the
 * building selected in the town. Its touch handler then acts on that same building, and only while
 * the left soft key still carries the removal label.
 */
namespace Glimmerfold.Screens;

/// <summary>A plain card for one building: its picture, level, description and upkeep.</summary>
public class SubFormFacility : LayoutScreen
{
    /// <summary>
    /// Counted from 0: the layout adds one, so a stored 0 reads as level 1.
    /// </summary>
    protected int level_;
    protected string name_ = "";
    protected string explain_ = "";
    protected int maintenanceCost_;
    protected int imageId_ = (int)RESBG_IMG.CHIP_1;

    protected override Layout Build() => new(
        Window("施設情報").Closable()[
            Picture(RESGAME_IMG.BACKGROUND00, Centre(), 26, 218, 96)[
                Box(0, 0, 218, 96, Ink.Black).Faded(128),
                Picture(RESGAME_IMG.FRAME00, 0, 0, 102, 96)[
                    Clip(Centre(), Middle(), 96, 90)[
                        Sprite(RESBG_SEB.CHIP, -2, 90).Wearing(() => imageId_).Scaled(50)]],
                Text("レベル<0>", 108, 8, size: 12, Ink.White).With(() => level_ + 1),
                Text(() => name_, 108, 24, size: 12, Ink.White).Fit(104),
                Picture(RESCOM_IMG.BUTTON, Right(-11), Bottom(-8), 94, 24).OnKey(Key.ID._0).FirstFocus()[
                    Caption("アップグレード")]],
            Box(Centre(), 126, 216, 62, Ink.ScrollTrack, Ink.White)[
                TextBlock(() => explain_, 4, 4, 208, 54, size: 10)],
            Text("維持費/季節", 16, 194, size: 10, PlanningWidgets.BlueInk),
            Text(Money(() => maintenanceCost_), Right(-16), 194, size: 10)])
    {
        SoftLeft = SoftLabel.SOFT.REMOVAL,
        SoftRight = SoftLabel.SOFT.MODORU,
    };
}

/// <summary>The card of the selected building, which can be pulled down from here.</summary>
public sealed class SubFormFacilitySub : SubFormFacility
{
    /// <summary>
    /// Looked up once, as the card is created, so a later change of the town's selection cannot
    /// redirect the removal. The selection must name an existing building, since the constructor
    /// reads its id at once.
    /// </summary>
    private readonly BuildingInfo building_ = Running.Town.townSystem.GetBuildingInfo(Running.Town.selectBuildingNumber)!;

    public SubFormFacilitySub()
    {
        BuildingData row = Data.buildingData[building_.id];
        (name_, explain_, imageId_) = (row.name_, row.explain_, row.img_);
        (level_, maintenanceCost_) = (building_.level, building_.GetMaintenanceCost());
        if (SelectForm.IsOnBuildingFlag(building_.id, BuildingInfo.FLAG.DISABLE_BUILDING))
        {
            softId1_ = SoftLabel.SOFT.NONE;
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // The soft key left empty for a building that may not go must not pull it down through the key itself.
        if (keyId != Key.ID.SOFT1 || softId1_ != SoftLabel.SOFT.REMOVAL)
        {
            // A removal key whose label was emptied also lands here and gets false, leaving the
            // building as it is.
            return keyId is Key.ID._0 or Key.ID.BACK;
        }

        // Takes the building's slot number, not its id: the id is the row in the building table,
        // and would address the wrong slot here.
        Running.Town.townSystem.SetBuildingList(building_.buildingNumber, -1);
        Running.Town.Push(new SubFormMsgBoxSub(LT("撤去しました")));
        return true;
    }
}
