// TODO(#12)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormStudioIconSub : LayoutScreen
{
    /// <summary>
    /// Reading does not reset it, so a key stays here until another value is assigned; before that
    /// it is the enum's zero value.
    /// </summary>
    public CUSTOM_KEY_ID pushedCustomKeyId { get; set; }
    public void SetBuildingInfo(BuildingInfoStudio studio) { }
    public void SetTouchEnable(bool isTouchEnable) { }
    public void UpdateButtons() { }
    protected override Layout Build() => new() { IsOverlay = true };
}
