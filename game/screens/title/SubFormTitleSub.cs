/*
 * Turns the title layout into a working screen. Touching key 2 pushes the slot form and keeps a
 * reference to it; a later Update reads its result and has the title form begin or continue a
 * game.
 */
namespace Glimmerfold.Screens;

/// <summary>Skips the intro on a click, opens the save slots from the start button, and acts on what was decided there.</summary>
public sealed class SubFormTitleSub : SubFormTitle
{
    private SubFormFlowControlTitle? subFormFlowControl_;

    /// <summary>
    /// Short of five such people, the walkers left over get picture 0 from ElementAtOrDefault.
    /// </summary>
    public SubFormTitleSub() => imageId_ = [.. Data.charaData.Where(person => person.isUseTitle).Select(person => person.picId_).Take(WalkerCount)];

    public override bool TakesTouches => FormManager.GetInstance().GetTopForm() is TitleForm;

    public override bool Update()
    {
        // Taken and cleared together, so a decision is acted on only once; an Update before the
        // form has decided would drop it.
        var decided = subFormFlowControl_;
        subFormFlowControl_ = null;
        switch (decided?.result)
        {
            case SubFormFlowControlTitle.RESULT.START or SubFormFlowControlTitle.RESULT.START_WITH_CLEAR_DATA:
                apdat_.frmTitle_.NewGame();
                return base.Update();
            case SubFormFlowControlTitle.RESULT.CONTINUE:
                apdat_.frmTitle_.ContinueGame(decided.selectedSlotId);
                return true;
            default:
                return base.Update();
        }
    }

    public override bool OnClick(Key.ID keyId)
    {
        base.OnClick(keyId);
        if (keyId == Key.ID._1 && !IsOnTimeLineFrame(TimeLineEventId.STOP))
        {
            // Lands on frame 62, just past the start button's hidden frames.
            GotoTimeLineFrame(TimeLineEventId.STOP);
        }

        return keyId == Key.ID._2;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._2)
        {
            apdat_.frmTitle_.Push(subFormFlowControl_ = new SubFormFlowControlTitle());
        }

        return false;
    }

    public override bool OnSelectBack() => false;
}
