namespace Glimmerfold.Core;

/// <summary>The sprite animations of the event archive, by their place in its index list.</summary>
public enum RESEVENT_SEB
{
    MAX_ID = 0,
}
