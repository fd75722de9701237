/*
 * Turns the skill table into offers and carries out the choice made on a row. OnSelectedScrollList
 * hands the chosen offer to Choose, which acts at once or pushes a yes/no dialog; Update later
 * takes the answer and finishes the work on the offer kept in selecting_. ListOffers and Choose
 * are virtual, so a subclass can list and sell something else while UpdatePage, CanAfford and Pay
 * stay shared.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Teaches a person skills for research points. A skill once learned is put on and off for nothing.</summary>
public class SubFormEvolutionSub : SubFormEvolution
{
    protected readonly CharaInfo charaInfo_;

    /// <summary>
    /// Marks an empty entry of skillIds_. SlotOf also returns -1, but there it means that no usable
    /// slot matched.
    /// </summary>
    private const int NoSkill = -1;

    private SubFormDialogSub? subFormDialog_;
    private SubFormDialogSub? subFormDialogRemoveEquip_;
    private Offer? selecting_;

    /// <summary>Another screen is open over this one and may change the person.</summary>
    private bool isRefreshContent_;

    /// <param name="charaInfo">Null only for a look at the bare layout.</param>
    public SubFormEvolutionSub(CharaInfo? charaInfo, string roleName)
    {
        (charaInfo_, roleName_) = (charaInfo!, roleName);
        if (charaInfo is not null)
        {
            charaName_ = charaInfo.name;
            // This reaches the virtual ListOffers, so an override runs before its own class's
            // constructor body; charaInfo_ has to be assigned before this point.
            UpdatePage();
        }
    }

    public CharaInfo Pupil => charaInfo_;

    public override bool Update()
    {
        if (Personnel.TakeYes(ref subFormDialog_))
        {
            Learn(selecting_!);
        }

        if (Personnel.TakeYes(ref subFormDialogRemoveEquip_))
        {
            // IsBoughtSkills is left alone, so the skill stays owned and can be put on again
            // without paying.
            charaInfo_.skillIds_[SlotOf(selecting_!.Id)] = NoSkill;
        }

        // Comes after both answers, so a skill learned or taken off in this call is already in the
        // rebuilt list.
        if (isRefreshContent_)
        {
            isRefreshContent_ = false;
            UpdatePage();
        }

        return base.Update();
    }

    public sealed override void UpdatePage()
    {
        offers_ = [.. ListOffers()];
        UpdateContents(charaInfo_);
    }

    public sealed override bool OnSelectedScrollList(int id)
    {
        isRefreshContent_ = true;
        // The id is a row of offers_, not the offer's Id in its table.
        Choose(offers_[id]);
        UpdatePage();
        return false;
    }

    public override bool OnTouch(Key.ID keyId) => false;

    /// <summary>Puts a skill into the first empty slot and celebrates.</summary>
    public void SetSkill(int skillId)
    {
        // Needs an empty usable slot, or the index is -1 and the write throws; Choose tests for
        // one before either way of getting here.
        charaInfo_.skillIds_[SlotOf(NoSkill)] = skillId;
        Push(new SubFormSkillGetSub(skillId, charaInfo_));
    }

    /// <summary>
    /// Checks no balance itself: Choose has to pass CanAfford first.
    /// </summary>
    protected static void Pay(Offer offer)
    {
        SelectForm.EventCheck();
        Running.Save.AddValue(AppData.SAVEI.RESEARCH_POINT, -offer.Price, true);
    }

    protected virtual IEnumerable<Offer> ListOffers()
    {
        var ownKind = Personnel.IsBornActor(charaInfo_) ? SkillTarget.ACTOR : SkillTarget.STAFF;
        return Data.skillData
            .Where(skill => Running.Town.IsSkillSelectenable[skill.id] && (skill.SkillTarget == SkillTarget.BOTH || skill.SkillTarget == ownKind))
            .Select(skill => new Offer(skill.id, skill.name_, skill.cost_, Array.ConvertAll(Members<Growth>.All, growth => Raises(skill, growth)))
            {
                Explain = skill.explain_,
                IsOwned = charaInfo_.IsBoughtSkills[skill.id],
                IsEquipped = charaInfo_.skillIds_.Contains(skill.id),
            });
    }

    /// <summary>
    /// The order of the tests matters: a worn skill can be taken off even when the slots are full,
    /// and full slots stop the rest before a price is looked at. With two usable slots both taken,
    /// a third skill gets the message whether it is owned or not.
    /// </summary>
    protected virtual void Choose(Offer offer)
    {
        selecting_ = offer;
        if (SlotOf(offer.Id) >= 0)
        {
            Push(subFormDialogRemoveEquip_ = new SubFormDialogSub(LT(Define.DIALOG_COMMENT_REMOVE_SKILL, offer.Name)));
        }
        else if (SlotOf(NoSkill) < 0)
        {
            Push(LT("これ以上スキルを装備できません。"));
        }
        else if (offer.IsOwned)
        {
            SetSkill(offer.Id);
        }
        else if (CanAfford(offer))
        {
            Push(subFormDialog_ = new SubFormDialogSub(LT("「<0>」\nを習得します。\nよろしいですか？", offer.Name)));
        }
    }

    /// <summary>Tells the player when the answer is no.</summary>
    protected bool CanAfford(Offer offer)
    {
        if (Running.Save.GetValue(AppData.SAVEI.RESEARCH_POINT) >= offer.Price)
        {
            return true;
        }

        Push(LT("研究ポイントが足りません"));
        return false;
    }

    /// <summary>
    /// A growth without an entry in ParamOf gets no plus mark.
    /// </summary>
    private static bool Raises(SkillData skill, Growth growth) => ParamOf.TryGetValue(growth, out var param) && skill.GetBonus(param) > 0;

    /// <summary>The first usable slot that holds a skill, or -1.</summary>
    private int SlotOf(int skillId) => Array.IndexOf(charaInfo_.skillIds_, skillId, 0, charaInfo_.GetCharaData().maxSkill_);

    private void Learn(Offer offer)
    {
        Pay(offer);
        charaInfo_.IsBoughtSkills[offer.Id] = true;
        SetSkill(offer.Id);
    }
}
