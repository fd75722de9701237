// TODO(#16)
namespace Glimmerfold.Screens;

public partial class NominationDataBase
{
    /// <summary>
    /// Declared here so that NominationData and NominationDataInternational both have it.
    /// </summary>
    public int FestivalId => 0;
}
