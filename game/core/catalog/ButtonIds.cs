namespace Glimmerfold.Core.Catalog;

/// <summary>The buttons of the entity world.</summary>
public static class ButtonIds
{
    public const int LandInfo = 0;
    public const int Assign = 1;
    public const int AddResident = 2;
}
