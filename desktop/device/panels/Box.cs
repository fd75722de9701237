/*
 * Immutable rectangle arithmetic for laying out panels, in which each change answers a new box,
 * and Contains leaves out the right and bottom edges so that a point on the border of two
 * adjoining boxes belongs to one.
 */
using System.Numerics;

namespace Glimmerfold.Desktop;

/// <summary>A rectangle in game units, from the top left.</summary>
internal readonly record struct Box(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Box Inset(float amount) => Inset(amount, amount);

    /// <summary>
    /// Negative amounts grow the box: -2 turns 94 by 24 into 98 by 28.
    /// </summary>
    public Box Inset(float sides, float ends) => new(X + sides, Y + ends, Width - 2 * sides, Height - 2 * ends);

    public Box Shift(float right, float down) => this with { X = X + right, Y = Y + down };

    public Box TopStrip(float height) => this with { Height = height };

    public Box BottomStrip(float height) => this with { Y = Bottom - height, Height = height };

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;
}
