namespace Glimmerfold.Screens;

/// <summary>The list of people with what is left of the budget at its foot.</summary>
public class SubFormActorListSelect : SubFormActorListSub
{
    protected string remainingMoney_ = "";

    public SubFormActorListSelect()
    {
        footer_.Words.Clear();
        footer_.With(() => remainingMoney_).Text = "<0>";
    }
}
