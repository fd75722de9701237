/*
 * Builds the menu rows for locks, the clock, saving and the layout preview, and holds the routine
 * that raises the game to its top values. That row works over two updates: choosing it pushes a
 * question, and ReadAnswer picks up the reply when the row's edit next runs, calling Maximise on a
 * yes. Maximise is static and works only through Save and Town, so it needs no open menu.
 */
using static Glimmerfold.Core.AppData;
using FORM_EDITOR = Glimmerfold.Screens.SubFormEx.FORM_EDITOR;

namespace Glimmerfold.Screens;

// Locks, the clock, saving, layouts, and raising everything to its top.
public sealed partial class DebugForm
{
    private const int LastYear = 20;
    private const int TopPersonLevel = 99;
    /// <summary>
    /// Tells the player what Maximise will change, so the two have to be kept in step.
    /// </summary>
    private const string MaximiseQuestion = "以下の数値を最大にします。\nよろしいですか？\n"
        + "・会社ランク\n" + "・建物、ロケ地と土地\n" + "・お金、研究ポイント\n" + "・自社映画\n" + "・全キャラのレベル\n" + "・全映画館のレベル";

    private SubFormDialogSub? maximiseQuestion_;

    /// <summary>Gives the company everything, at its highest level.</summary>
    public static void Maximise()
    {
        // The rank is written first because UpdateDiscoboryByCompanyRank below works from it.
        Array.ForEach([SAVEI.COMPANY_RANK, SAVEI.RESEARCH_POINT], key => Save.SetValue(key, maxSaveIValue_[(int)key], isEventCheck: true));
        Array.ForEach([SAVEL.MONEY, SAVEL.TOTAL_AUDIENCE, SAVEL.MOST_AUDIENCE], key => Save.SetValue(key, maxSaveLValue_[(int)key], isEventCheck: true));
        Town.UpdateDiscoboryByCompanyRank();
        Array.Fill(Town.IsSalesSelectenable, true);
        BuildEverything();
        OpenEveryLocation();
        Array.ForEach(Town.charaInfos, MakeStar);
        Town.theaterManager.SetMaxLevel();
    }

    private static void BuildEverything()
    {
        // Adding the full number reaches the limit from any capacity: 5 + 21 is held to 21.
        WidenTown(MostBuildings);
        Town.IsBuildingBuildenables.AsSpan(1).Fill(true);
        // Slot 0 is left out, here and in the span above. An empty slot gets the building row of
        // the same number, while an occupied one keeps its building and is only raised.
        for (var slot = 1; slot < Math.Min(Data.buildingData.Length, Data.townData.Length); slot++)
        {
            if (Town.townSystem.GetBuildingInfo(slot) is null)
            {
                Town.townSystem.SetBuildingList(slot, slot);
            }

            if (Town.townSystem.GetBuildingInfo(slot) is { } building)
            {
                // Building levels count from 0, so a maxLevel_ of 5 gives level 4.
                building.level = building.Row.maxLevel_ - 1;
            }
        }

        // Needs the old selection, so it must run before the number is cleared.
        Town.UpdateStudioIconsInfo(Town.selectBuildingNumber);
        Town.selectBuildingNumber = -1;
    }

    private static void OpenEveryLocation()
    {
        WidenLocations(MostLocations);
        // Unlike buildings, locations start at slot 0.
        for (var slot = 0; slot < Math.Min(Data.locationData.Length, MostLocations); slot++)
        {
            if (Town.townSystem.GetLocationInfo(slot) is null)
            {
                Town.townSystem.SetLocationList(slot, slot, level: 0);
            }

            Town.townSystem.GetLocationInfo(slot)?.Level = LocationInfo.TopLevel;
        }

        Save.SetValue(SAVEI.MOST_LOCATION_NUM, MostLocations, isEventCheck: true);
    }

    private static void MakeStar(CharaInfo person)
    {
        person.level = TopPersonLevel;
        // Climbs one aura at a time, and ends only because AddAuraId brings the person nearer to
        // RAINBOW.
        while (person.Aura.AuraId < Aura.ID.RAINBOW)
        {
            person.Aura.AddAuraId();
        }
    }

    /// <summary>
    /// In the SET_MAX row ReadAnswer must come before OnSelect. The other way round, it would clear
    /// the question in the same update that pushed it, and the reply would be lost.
    /// </summary>
    private ItemData[] GameItems() =>
    [
        Command(ITEM_ID.OPEN_ALL_LOCK, "ロックを解除", Unlock, "ロックを解除しました"),
        Command(ITEM_ID.GOTO_ENDING, "いきなりエンディング", () => apdat_.elapsedTime_.SetYear(LastYear, -1), "エンディング直前の状態にしました", isOnce: true),
        new(ITEM_ID.YEAR, "経過年数", () => Show(apdat_.elapsedTime_.GetYear()), OnStep(EditYear)),
        // A save that the disk refuses is told as such by the town view, so the menu does not also claim that it was made.
        new(ITEM_ID.SAVE, "セーブ", Edit: OnSelect(() => _ = Town.SaveGame() && Push(LT("セーブしました")))),
        new(ITEM_ID.SET_MAX, "数値の最大化", Edit: ReadAnswer + OnSelect(() => Push(maximiseQuestion_ = new SubFormDialogSub(LT(MaximiseQuestion))))),
        new(
            ITEM_ID.SHOW_FORM_EDITOR, "フォームエディタ表示",
            () => formEditorId_.ToString(),
            OnSelect(StartFormEditor) + (() => formEditorId_ = (FORM_EDITOR)Cycle((int)formEditorId_, (int)FORM_EDITOR.Max))),
    ];

    private void Unlock()
    {
        Array.ForEach([SAVE_DATA_FLAG.LOCK_DEMAND, SAVE_DATA_FLAG.LOCK_MAKE_MOVIE, SAVE_DATA_FLAG.LOCK_RANKING], flag => apdat_.Off(flag));
        Town.MainScreen_.UpdateMenuButtonU();
    }

    private void EditYear()
    {
        // A step below year 0 is ignored, not wrapped, and there is no upper limit here.
        if (apdat_.elapsedTime_.GetYear() + step_ is >= 0 and var year)
        {
            apdat_.elapsedTime_.SetYear(year, 0);
        }
    }

    private void ReadAnswer()
    {
        var answer = maximiseQuestion_?.GetResultId();
        // Forgotten after one reading, so that a yes cannot run Maximise twice. With no question
        // pending the answer is null and nothing happens.
        maximiseQuestion_ = null;
        if (answer == SubFormDialogSub.RESULT_ID.YES)
        {
            Maximise();
            Push(LT("最大化しました"));
        }
    }
}
