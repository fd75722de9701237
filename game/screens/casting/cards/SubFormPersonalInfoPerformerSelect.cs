/*
 * Casts the person on show in one slot of a movie, or empties that slot if they already hold it.
 * Each page load sets the button's wording from the slot's holder, and the decision key writes the
 * slot before the base closes the card.
 */
namespace Glimmerfold.Screens;

/// <summary>The card of an actor who could be cast.</summary>
public class SubFormPersonalInfoPerformerSelect : SubFormPersonalInfoSub
{
    public SubFormPersonalInfoPerformerSelect()
    {
        SetTitle("出演者の決定");
        buttonText_ = "選択";
        charaFukidashiComment_ = "出演したいです";
        feeLabel_.Text = "コスト";
        skillPanel_.IsVisible = false;
        explanation_.Y = -31;
    }
}

/// <summary>Puts the actor on show into a cast slot, or takes them out of it.</summary>
public sealed class SubFormPersonalInfoPerformerSelectSub : SubFormPersonalInfoPerformerSelect
{
    private readonly MovieDataMine movieData_;
    private readonly MovieDataMine.ActorType actorType_;

    public SubFormPersonalInfoPerformerSelectSub(int startPage, IReadOnlyList<CharaInfo> listCharaInfo, MovieDataMine movieData, MovieDataMine.ActorType actorType)
    {
        (movieData_, actorType_) = (movieData, actorType);
        // Must follow the field assignments: Init reaches Load through UpdatePage, and Load reads
        // both fields through HoldsSlot.
        Init(startPage, listCharaInfo);
    }

    private bool HoldsSlot => movieData_.GetCharaInfo(actorType_) == charaInfo_;

    public override bool IsExclusionChara(CharaInfo charaInfo, CharaInfo startCharaInfo) =>
        base.IsExclusionChara(charaInfo, startCharaInfo) || movieData_.IsExistChara(charaInfo);

    protected override void Load(CharaInfo person)
    {
        base.Load(person);
        buttonText_ = HoldsSlot ? "はずす" : "選択";
        contractMoneyText_ = PlanningWidgets.PictureMoney(person.cost);
    }

    protected override bool Act(Key.ID keyId)
    {
        if (keyId == DecisionKey)
        {
            // Tested before the write, so the holder is replaced by Nobody, while anyone else
            // overwrites whoever was there.
            movieData_.charaIdActor_[actorType_] = HoldsSlot ? Personnel.Nobody : charaInfo_.Id;
        }

        return base.Act(keyId);
    }
}
