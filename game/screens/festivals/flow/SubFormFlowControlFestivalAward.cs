namespace Glimmerfold.Screens;

/// <summary>A national festival night for the developer's screen test, which closes it with a user key.</summary>
public class SubFormFlowControlFestivalAward : SubFormFlowControlFestivalSub
{
    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <inheritdoc/>
public sealed class SubFormFlowControlFestivalAwardSub : SubFormFlowControlFestivalAward;
