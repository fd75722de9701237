/*
 * Loads a second copy of the game's assemblies into a load context made for each call, and runs
 * the caller's lambda inside it. Run and Play both go through Invoke, which finds the lambda's
 * method in the twin assembly, copies its captured values into a twin closure and calls it. A type
 * from one copy is not the same type in the other, so results must be of shared types, such as
 * numbers and strings.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Glimmerfold.Playtest;

/// <summary>Runs code against a fresh copy of the game's assemblies, so that every singleton starts anew.</summary>
public static class Isolation
{
    /// <summary>The lambda may capture only numbers, enumerations and strings, which are copied in.</summary>
    public static void Run(Action action) => Invoke(action);

    /// <summary>As <see cref="Run(Action)"/>, answering a number or a string.</summary>
    public static T Run<T>(Func<T> function) => (T)Invoke(function)!;

    /// <summary>Plays a game of its own, from the start of its boot.</summary>
    public static void Play(Action<GameDriver> play) => Invoke(play, withDriver: true);

    private static object? Invoke(Delegate code, bool withDriver = false)
    {
        var context = new GameContext();
        // The metadata token finds the same method only while both copies are the same build.
        var method = (MethodInfo)context.Twin(code.Method.Module.Assembly).ManifestModule.ResolveMethod(code.Method.MetadataToken)!;
        var closure = code.Target is null ? null : Copy(code.Target, method.DeclaringType!);
        using var driver = withDriver ? NewDriver(context) : null;
        return method.Invoke(closure, BindingFlags.DoNotWrapExceptions, null, withDriver ? [driver] : [], null);
    }

    /// <summary>
    /// The twin's GameDriver cannot be cast to the one named here, so it is held as the shared
    /// IDisposable. Reflection fills in no defaults: the nulls must match the constructor's three
    /// parameters.
    /// </summary>
    private static IDisposable NewDriver(GameContext context) =>
        (IDisposable)context.Twin(typeof(GameDriver).Assembly).GetType(typeof(GameDriver).FullName!)!.GetConstructors()[0]
            .Invoke(BindingFlags.DoNotWrapExceptions, null, [null, null, null], null);

    private static object Copy(object closure, Type twinType)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var twin = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twinType);
        foreach (var field in twinType.GetFields(Fields))
        {
            var value = closure.GetType().GetField(field.Name, Fields)!.GetValue(closure);
            // An enum of the game is rebuilt from its number as the twin's type; a nested closure
            // fits no earlier case and is copied recursively.
            field.SetValue(twin, value switch
            {
                null or Delegate => null,
                Enum => Enum.ToObject(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType, value),
                _ when field.FieldType.IsInstanceOfType(value) => value,
                _ => Copy(value, field.FieldType),
            });
        }

        return twin;
    }

    private sealed class GameContext() : AssemblyLoadContext(isCollectible: false)
    {
        public Assembly Twin(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());

        /// <summary>
        /// Null hands the name to the default context, so the runtime's own libraries stay shared.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is { } simple && (simple.StartsWith("Pelko", StringComparison.Ordinal) || simple.StartsWith("Glimmerfold", StringComparison.Ordinal))
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, simple + ".dll"))
                : null;
    }
}
