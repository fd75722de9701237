namespace Glimmerfold.Screens;

/// <summary>An actor's card, which is only looked at.</summary>
public class SubFormPersonalInfoPerformer : SubFormPersonalInfoSub
{
    public SubFormPersonalInfoPerformer()
    {
        SetTitle("出演者情報");
        decisionButton_.IsVisible = false;
        fee_.IsVisible = false;
        skillPanel_.IsVisible = false;
        explanation_.Y = -31;
    }

    /// <summary>A skill or sales screen opened from the card, which may change the person.</summary>
    private SubFormEvolutionSub? subFormEvolution_;

    public override bool Update()
    {
        if (subFormEvolution_ is not null)
        {
            subFormEvolution_ = null;
            UpdatePage();
        }

        return base.Update();
    }

    /// <summary>Its buttons are hidden, but the keys behind them open the same screens as a member's card does.</summary>
    protected override bool Act(Key.ID keyId)
    {
        if (keyId is DecisionKey or SalesKey)
        {
            Push(subFormEvolution_ = keyId == DecisionKey ? new SubFormEvolutionSub(charaInfo_, personalType_) : new SubFormEvolutionSalesSub(charaInfo_, personalType_), isHideWhenNotTopForm: true);
        }

        return keyId is Key.ID.USER1 or Key.ID.USER2;
    }
}

/// <summary>Pages through a list of actors.</summary>
public sealed class SubFormPersonalInfoPerformerSub : SubFormPersonalInfoPerformer
{
    /// <param name="role">Actors have none; it is taken so that all cards of members open alike.</param>
    public SubFormPersonalInfoPerformerSub(EnumData.StaffRole role, int startPage, IReadOnlyList<CharaInfo> listCharaInfo) => Init(startPage, listCharaInfo);
}
