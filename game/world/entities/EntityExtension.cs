using System.Diagnostics.CodeAnalysis;

namespace Glimmerfold.Entities;

/// <summary>Tests for references that may have outlived their entity.</summary>
public static class EntityExtension
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? source) => source is { isDestroyed: false };

    public static bool IsNullOrDestroyed([NotNullWhen(false)] this Entity? source) => !source.IsAlive();
}
