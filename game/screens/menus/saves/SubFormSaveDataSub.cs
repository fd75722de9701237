/*
 * Fills the slot list from the system save and turns a press into a result or a question. Picking
 * a card sets the result at once, while the two buttons first push a yes/no dialog. That dialog
 * and the key that raised it wait in two fields until Update acts on the answer. A deletion leaves
 * the result alone, so it is still MAX if nothing else was chosen.
 */
namespace Glimmerfold.Screens;

/// <summary>Chooses the slot to continue or to start a game in, and deletes slots.</summary>
public sealed class SubFormSaveDataSub : SubFormSaveData
{
    private SubFormDialogSub? subformDialog_;
    private Key.ID keyIdSelect_;

    public enum RESULT
    {
        NEW,
        CONTINUE,
        MAX,
    }

    public RESULT result { get; private set; } = RESULT.MAX;

    public override bool Init()
    {
        apdat_.RefreshUsedSummaries();
        slots_ = [.. Enumerable.Range(0, SLOT_NUM).Select(SlotSummary.Read)];
        return base.Init();
    }

    public override bool Update()
    {
        if (subformDialog_ is not { } question)
        {
            return base.Update();
        }

        // Cleared before the answer is acted on, so that one question counts once; any answer but
        // YES just goes back to the list.
        subformDialog_ = null;
        if (question.GetResultId() != SubFormDialogSub.RESULT_ID.YES)
        {
            return true;
        }

        if (keyIdSelect_ == DeleteKey)
        {
            DeleteSelectedSlot();
        }
        else
        {
            result = RESULT.NEW;
            Final();
        }

        return true;
    }

    public override bool OnSelectedScrollList(int id)
    {
        // An empty slot has year -1 and gives NEW; a stored year of 0 is already a used slot and
        // gives CONTINUE.
        result = slots_[id].IsEmpty ? RESULT.NEW : RESULT.CONTINUE;
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (GetSelectedSlotId() >= 0 && keyId == NewGameKey)
        {
            PreNewGame(keyId);
        }
        else if (GetSelectedSlotId() >= 0 && keyId == DeleteKey)
        {
            PreDelete(keyId);
        }

        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    private void PreNewGame(Key.ID keyId) => Ask(keyId, "新しくゲームをはじめます。\nよろしいですか？");

    private void PreDelete(Key.ID keyId) => Ask(keyId, "このデータを削除します。\nよろしいですか？");

    private void Ask(Key.ID keyId, string question)
    {
        keyIdSelect_ = keyId;
        Push(subformDialog_ = new SubFormDialogSub(question));
    }

    // The year alone marks a slot as used. Its record stays until a new game is saved over it.
    private void DeleteSelectedSlot()
    {
        var slot = GetSelectedSlotId();
        // The cards are drawn from slots_, so this copy must be emptied along with the stored
        // year.
        slots_[slot] = SlotSummary.Empty;
        apdat_.SetSaveValue(AppData.SAVE_YEAR[slot], SlotSummary.Empty.Year);
        apdat_.SaveSystem();
        Push(new SubFormDialogOKSub("削除しました"));
        IsSelectBack = true;
        RequestEnd();
    }
}
