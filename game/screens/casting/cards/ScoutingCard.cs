namespace Glimmerfold.Screens;

/// <summary>The card of someone met on the road, who can be signed for a fee.</summary>
public abstract class ScoutingCard : SubFormPersonalInfoSub
{
    private SubFormDialogSub? subFormDialogContract_;

    protected ScoutingCard(string title)
    {
        isDispPageNumber_ = isDispPageButton_ = isHideWhenNotTopForm_ = false;
        SetTitle(title);
        buttonText_ = "契約する";
        kindLabel_.IsVisible = false;
    }

    private int contractMoney_ => charaInfo_.GetCharaData().contractMoney_;

    private bool IsAffordable => Running.Root.GetMoney() >= contractMoney_;

    public override bool Update()
    {
        if (!Personnel.TakeYes(ref subFormDialogContract_))
        {
            return base.Update();
        }

        Running.Root.AddMoney(-contractMoney_);
        charaInfo_.IsMember = true;
        Running.Town.UpdateCharaNum();
        OnSigned();
        return true;
    }

    /// <summary>A parameter row chosen by keys leaves the offer open: only signing or going back ends it.</summary>
    public override bool OnSelectedScrollList(int id) => false;

    protected virtual void OnSigned() => RequestEnd();

    protected override void Load(CharaInfo person)
    {
        base.Load(person);
        contractMoneyText_ = PlanningWidgets.PictureMoney(contractMoney_);
        isMoneyShort_ = !IsAffordable;
    }

    protected override bool Act(Key.ID keyId)
    {
        if (keyId == DecisionKey && IsAffordable)
        {
            Push(subFormDialogContract_ = new SubFormDialogSub(LT(Define.DIALOG_COMMENT_CHARA_AGREEMENT, name_)));
        }
        else if (keyId == DecisionKey)
        {
            ScriptEvent.ExecEvent(EventData.ID.TALK_NO_MONEY);
        }

        return false;
    }
}
