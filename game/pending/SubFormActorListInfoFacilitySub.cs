// TODO(#12)
namespace Glimmerfold.Screens;

public partial class SubFormActorListInfoFacilitySub : SubFormEx
{
    /// <summary>
    /// An ordinary method despite its name: new does not run it, so it needs its own call.
    /// </summary>
    public void Constructor(CharaInfo.Type type, int buildingNumber, int rank) { }
}
