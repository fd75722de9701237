namespace Glimmerfold.Core;

/// <summary>The sprite animations of the layout widget archive, by their place in its index list.</summary>
public enum RESFORMEDITOR_SEB
{
    MAX_ID = 0,
}
