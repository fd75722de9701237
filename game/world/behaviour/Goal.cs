namespace Glimmerfold.Entities;

/// <summary>The base of what an agent wants.</summary>
public abstract class Goal;
