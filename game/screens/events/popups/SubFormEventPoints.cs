namespace Glimmerfold.Screens;

/// <summary>The pop-up with a sparkling research icon.</summary>
public class SubFormEventPoints : SubFormEventVariant
{
    public SubFormEventPoints()
    {
        Say("やったね", "成長に使おう");
        Show(Reward.Research);
    }
}

/// <summary>Announces research points received.</summary>
public sealed class SubFormEventPointsSub : SubFormEventPoints
{
    public override bool OnSelectedScrollList(int id) => false;
}
