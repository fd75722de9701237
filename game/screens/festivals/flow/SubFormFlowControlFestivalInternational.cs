namespace Glimmerfold.Screens;

/// <summary>An international festival night for the developer's screen test, which closes it with a user key.</summary>
public class SubFormFlowControlFestivalInternational : SubFormFlowControlFestivalSub
{
    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <summary>The same with the nominees' parade.</summary>
public sealed class SubFormFlowControlFestivalInternationalSub : SubFormFlowControlFestivalInternational
{
    public SubFormFlowControlFestivalInternationalSub() => redCarpetModuleName_ = AwardParade;
}
