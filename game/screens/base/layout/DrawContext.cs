namespace Glimmerfold.Screens;

/// <summary>What an element takes from those around it while it is drawn.</summary>
/// <param name="Parent">The box it is aligned in.</param>
/// <param name="Alpha">The opacity that its ancestors lay over its own.</param>
/// <param name="Visible">The part of the screen that is not clipped away, if any is.</param>
public readonly record struct DrawContext(Graphics G, ElementBox Parent, int Alpha = 255, ElementBox? Visible = null);
