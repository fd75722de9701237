namespace Glimmerfold.Film;

/// <summary>The company's own place in the game save. All that it would hold is in the save values, so it adds no bytes.</summary>
public sealed class CompanyData
{
    public void SaveOrLoad(IDisposable stream)
    {
    }
}
