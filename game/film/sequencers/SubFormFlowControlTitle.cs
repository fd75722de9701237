/*
 * Leads from the save slots to a decision, left in result and selectedSlotId. A slot to continue
 * goes straight to the curtain; a new game first asks about stored clear data, if there is some,
 * and then opens the registration, from which the player can return to the slots. Title.ClearData
 * carries the loaded data between these states. Backing out of the slots ends the sequence without
 * the curtain.
 */
namespace Glimmerfold.Film;

/// <summary>From the title's start button to a decision: which slot, a new game or an old one, and what to carry over.</summary>
public sealed class SubFormFlowControlTitle() : Sequence<SubFormFlowControlTitle.STATE>(STATE.SAVE_SLOT)
{
    private SubFormSaveDataSub? slots_;
    private SubFormDialogSub? subFormDialog_;
    private SubFormGameStartSub? registration_;

    public enum STATE { SAVE_SLOT, DIALOG_CLERA_DATA, NEW_GAME, CLOSE_CURTAIN, MAX }

    public enum RESULT { BACK, START, CONTINUE, START_WITH_CLEAR_DATA, MAX }

    public RESULT result { get; private set; } = RESULT.MAX;

    /// <summary>
    /// Stays -1 until a slot is picked; backing out later keeps the last pick.
    /// </summary>
    public int selectedSlotId { get; private set; } = -1;

    private static TitleForm Title => Running.Root.frmTitle_;

    private static byte[]? StoredClearData => Running.Root.GetSaveValue(AppData.SYSSAVEB.CLEAR_DATA);

    /// <summary>Never lets a frame be drawn, or the bare title would show between the screens and after the curtain.</summary>
    public override bool Update()
    {
        // The base's check of bEnd_ is bypassed, so the end rests on SetEnd taking the form off
        // the stack.
        Step();
        return false;
    }

    protected override void Enter(STATE state)
    {
        switch (state)
        {
            case STATE.SAVE_SLOT:
                slots_ = Show(new SubFormSaveDataSub());
                break;
            case STATE.DIALOG_CLERA_DATA:
                subFormDialog_ = Show(new SubFormDialogSub(Define.USE_CLEAR_DATA_MESSAGE));
                break;
            case STATE.NEW_GAME:
                registration_ = Show(new SubFormGameStartSub(selectedSlotId, Title.ClearData));
                break;
            case STATE.CLOSE_CURTAIN:
                Show(new SubFormCurtainSub(SubFormCurtainSub.CURTAIN_TYPE.CLOSE_ONLY));
                break;
        }
    }

    protected override void Leave(STATE state)
    {
        switch (state)
        {
            case STATE.SAVE_SLOT:
                ReadSlotChoice(slots_!);
                break;
            case STATE.DIALOG_CLERA_DATA:
                // A no gives null, and so does a yes when the stored array is empty; both lead to
                // RESULT.START.
                Title.ClearData = subFormDialog_!.GetResultId() == SubFormDialogSub.RESULT_ID.YES ? ReadClearData() : null;
                state_.Set(STATE.NEW_GAME);
                break;
            case STATE.NEW_GAME when registration_!.IsSelectBack:
                state_.Set(STATE.SAVE_SLOT);
                break;
            case STATE.NEW_GAME:
                Decide(Title.ClearData is null ? RESULT.START : RESULT.START_WITH_CLEAR_DATA);
                break;
            default:
                SetEnd();
                break;
        }
    }

    private static ClearData? ReadClearData()
    {
        if (StoredClearData is not { Length: > 0 } bytes)
        {
            return null;
        }

        using var stream = new ByteArrayInputStream(bytes);
        var clearData = new ClearData();
        clearData.SaveOrLoad(stream);
        return clearData;
    }

    private void ReadSlotChoice(SubFormSaveDataSub slots)
    {
        if (!slots.IsSelectBack)
        {
            selectedSlotId = slots.GetSelectedSlotId();
        }

        // A result other than NEW or CONTINUE counts as backing out, even when a slot id has just
        // been stored.
        if (slots.IsSelectBack || slots.result is not (SubFormSaveDataSub.RESULT.NEW or SubFormSaveDataSub.RESULT.CONTINUE))
        {
            result = RESULT.BACK;
            SetEnd();
            return;
        }

        if (slots.result == SubFormSaveDataSub.RESULT.CONTINUE)
        {
            Decide(RESULT.CONTINUE);
            return;
        }

        // Clears what an earlier pass may have loaded. When no dialog follows, leftover data would
        // reach the registration and turn START into START_WITH_CLEAR_DATA.
        Title.ClearData = null;
        state_.Set(StoredClearData is null ? STATE.NEW_GAME : STATE.DIALOG_CLERA_DATA);
    }

    private void Decide(RESULT decision)
    {
        // Set before the curtain's screen opens, so a result other than MAX does not yet mean that
        // the sequence is over; that comes when the curtain's state is left.
        result = decision;
        state_.Set(STATE.CLOSE_CURTAIN);
    }
}
