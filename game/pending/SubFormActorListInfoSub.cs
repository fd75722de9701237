// TODO(#12)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormActorListInfoSub : SubFormEx
{
    /// <summary>
    /// True for each buildingNumber, -1 included, so the result does not check the number.
    /// </summary>
    public bool Init(int buildingNumber) => true;
}
