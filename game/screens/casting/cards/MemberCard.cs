/*
 * Runs the extra actions of a member's card by pushing a screen or a question over it and handling
 * the outcome in a later Update. Act and Update start these, and the fields remember what is
 * pending. Load works out the dismissal key for the person on show, and a subclass makes dismissal
 * possible by overriding Studio.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The card of someone on the payroll, who can be taught skills, sent on sales trips, renamed and taken off a role.</summary>
public abstract class MemberCard : SubFormPersonalInfoSub
{
    private const int NameLength = 12;
    private const int NameEntryWait = 5;

    private SubFormEvolutionSub? subFormEvolution_;
    private SubFormDialogSub? subFormDialog_;
    /// <summary>
    /// Kept apart from subFormDialog_ so that a yes to one question isn't taken for a yes to the
    /// other.
    /// </summary>
    private SubFormDialogSub? dismissalQuestion_;
    private int selectingSkillDispNum_;

    protected MemberCard()
    {
        buttonText_ = "スキル";
        decisionButton_.X = -12;
        salesButton_.IsVisible = true;
        renameButton_.IsVisible = true;
        fee_.IsVisible = false;
    }

    /// <summary>The studio from whose team the person on show can be dismissed, if any.</summary>
    protected virtual BuildingInfoStudio? Studio => null;

    public override bool Update()
    {
        // Serves as a flag: the first Update after a push clears it and refills the card, so that
        // changes made there show.
        if (subFormEvolution_ is not null)
        {
            subFormEvolution_ = null;
            UpdatePage();
        }

        if (Personnel.TakeYes(ref subFormDialog_))
        {
            charaInfo_.skillIds_[selectingSkillDispNum_] = NoSkill;
            UpdatePage();
        }

        if (Personnel.TakeYes(ref dismissalQuestion_))
        {
            Dismiss();
            return true;
        }

        if (Running.Root.IsPushSoftLabel(SoftLabel.SOFT.DISMISSAL))
        {
            dismissalQuestion_ = Ask(LT("<0>を、\n<1>からはずします。\nよろしいですか？", $"{name_}\t{personalType_}"));
        }

        return base.Update();
    }

    public override void OnTouchTextInput(Key.ID keyId)
    {
        if (keyId == RenameKey && charaInfo_ is { } person)
        {
            // Offered as the player sees it, as in the name dialog; taken back unchanged, it keeps the stored name.
            string offered = LT(name_);
            // A null result keeps the stored name too. The captured person gets the name, so it
            // goes to whoever was on show when the panel opened.
            new MainPanel(LT("スタッフの名前を入れてください"), offered, NameLength).Show(canvas_, typed => name_ = person.name = typed is null || typed == offered ? person.name : typed);
            waitSelectCounter_ = NameEntryWait;
        }
    }

    protected override void Load(CharaInfo person)
    {
        base.Load(person);
        isVisibleMarkSkill_ = SelectForm.IsVisibleTutorialTarget(TutorialTarget.SKILL);
        isVisibleMarkSales_ = SelectForm.IsVisibleTutorialTarget(TutorialTarget.SALES);
        // Dismissal is offered only while the studio has no film in the making.
        softId1_ = Studio is { } studio && studio.GetMakingMovieData() is null ? SoftLabel.SOFT.DISMISSAL : SoftLabel.SOFT.NONE;
    }

    protected override bool Act(Key.ID keyId)
    {
        switch (keyId)
        {
            case DecisionKey:
                Train(new SubFormEvolutionSub(charaInfo_, personalType_));
                break;
            case SalesKey:
                Train(new SubFormEvolutionSalesSub(charaInfo_, personalType_));
                break;
            // With three slots this covers _3 to _5, so _4 is slot 1; _6 is already the rename
            // key.
            case >= FirstSkillKey and < FirstSkillKey + SKILL_NUM:
                TouchSkill(keyId - FirstSkillKey);
                break;
        }

        return keyId is Key.ID.USER1 or Key.ID.USER2;
    }

    /// <summary>
    /// An empty slot leads to the same training screen as the decision button. A filled one is
    /// remembered, since Update clears it only after a yes.
    /// </summary>
    private void TouchSkill(int slot)
    {
        if (charaInfo_.skillIds_[slot] == NoSkill)
        {
            Act(DecisionKey);
            return;
        }

        selectingSkillDispNum_ = slot;
        subFormDialog_ = Ask(LT(Define.DIALOG_COMMENT_REMOVE_SKILL, skillNames_[slot]));
    }

    private void Train(SubFormEvolutionSub screen) => Push(subFormEvolution_ = screen, isHideWhenNotTopForm: true);

    private SubFormDialogSub Ask(string text)
    {
        var question = new SubFormDialogSub(text);
        Push(question, isHideWhenNotTopForm: false);
        return question;
    }

    private void Dismiss()
    {
        Push(LT("はずしました。"));
        // Giving the role to Nobody is what takes the person off the team.
        Studio?.SetStaffRole(charaInfo_.Role, Personnel.Nobody);
        RequestEnd();
    }
}
