namespace Glimmerfold.Screens;

/// <summary>Where the icons of a building or a location fly to.</summary>
public interface IPointBubble
{
    /// <summary>Takes what an arriving icon carries. False when there is no room for it.</summary>
    bool Accept(ResearchPointIcon icon);
}
