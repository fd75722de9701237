/*
 * Finds types, fields, properties and methods from strings, then reads, writes or calls them. A
 * type name goes through GetAssembly and GetType, and the result goes to Call, Read or Write. The
 * forms that take a type name pass no target and so reach static members; those that take an
 * object use its run-time type. A name that cannot be found throws an exception that names it.
 * Nothing is cached, so each call searches again.
 */
using System.Reflection;

namespace Pelko.Utilities;

/// <summary>Reaches public types and members by name. A static member comes before an instance member, and a field before a property.</summary>
public static class ReflectionUtil
{
    /// <summary>
    /// Without FlattenHierarchy, a static member inherited from a base class is not found.
    /// </summary>
    private const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
    private const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>The loaded assembly that holds the type, or else one named after its first namespace.</summary>
    public static Assembly GetAssembly(string typeFullName)
    {
        // Pelko.Utilities.Transform gives Pelko. The name needs a dot, as the range throws without
        // one.
        string name = typeFullName[..typeFullName.IndexOf('.', StringComparison.Ordinal)];
        Assembly[] loaded = AppDomain.CurrentDomain.GetAssemblies();
        // The second search cannot help GetType find the class, since no loaded assembly had it;
        // there it decides whether the message speaks of a missing class or a missing DLL.
        return Array.Find(loaded, assembly => FindType(assembly, typeFullName) is not null)
            ?? Array.Find(loaded, assembly => assembly.FullName!.StartsWith(name, StringComparison.Ordinal))
            ?? throw Missing($"DLLが見つかりません:{name}");
    }

    /// <summary>A nested class may be written with a dot.</summary>
    public static Type GetType(string typeFullName) =>
        FindType(GetAssembly(typeFullName), typeFullName) ?? throw Missing($"クラスが見つかりません:{typeFullName}");

    public static FieldInfo GetField(Type type, string fieldName) =>
        FindField(type, fieldName) ?? throw Missing($"フィールド名が見つかりません:{type.FullName}.{fieldName}");

    public static FieldInfo GetField(string typeFullName, string fieldName) => GetField(GetType(typeFullName), fieldName);

    public static PropertyInfo GetProperty(Type type, string propertyName) =>
        type.GetProperty(propertyName, Static) ?? type.GetProperty(propertyName, Instance)
        ?? throw Missing($"プロパティ名が見つかりません:{type.FullName}.{propertyName}");

    public static PropertyInfo GetProperty(string typeFullName, string propertyName) => GetProperty(GetType(typeFullName), propertyName);

    /// <summary>The name may be written with its parameter list.</summary>
    public static MethodInfo GetMethod(Type type, string methodName, object[]? args = null)
    {
        // Add(int, int) is cut to Add; the list is dropped and does not pick an overload.
        string name = methodName.LastIndexOf('(') is >= 0 and var open ? methodName[..open] : methodName;
        // With args, their run-time types pick the overload, so no element may be null, and an
        // empty array asks for the form without parameters. Without args, an overloaded name
        // throws AmbiguousMatchException.
        MethodInfo? method = args is null ? type.GetMethod(name, Static) ?? type.GetMethod(name, Instance) : type.GetMethod(name, Type.GetTypeArray(args));
        return method ?? throw Missing($"メソッド名が見つかりません:{type.FullName}.{name}");
    }

    public static MethodInfo GetMethod(string typeFullName, string methodName, object[]? args = null) => GetMethod(GetType(typeFullName), methodName, args);

    public static void Invoke(string typeFullName, string methodName, object[]? args = null) => Invoke<object>(typeFullName, methodName, args);

    public static void Invoke(object obj, string methodName, object[]? args = null) => Invoke<object>(obj, methodName, args);

    public static T Invoke<T>(string typeFullName, string methodName, object[]? args = null) => Call<T>(GetType(typeFullName), null, methodName, args);

    public static T Invoke<T>(object obj, string methodName, object[]? args = null) => Call<T>(obj.GetType(), obj, methodName, args);

    public static T GetValue<T>(string typeFullName, string fieldName) => Read<T>(GetType(typeFullName), null, fieldName);

    public static T GetValue<T>(object obj, string fieldName) => Read<T>(obj.GetType(), obj, fieldName);

    public static void SetValue(string typeFullName, string fieldName, object? value) => Write(GetType(typeFullName), null, fieldName, value);

    public static void SetValue(object obj, string fieldName, object? value) => Write(obj.GetType(), obj, fieldName, value);

    /// <summary>
    /// The number need not match a named constant of the enum.
    /// </summary>
    public static object GetEnum(string typeFullName, int value) => Enum.ToObject(GetType(typeFullName), value);

    /// <summary>
    /// DoNotWrapExceptions lets the called method's own exception through instead of a
    /// TargetInvocationException. The cast unboxes to the exact type: an int result asked for as
    /// long fails.
    /// </summary>
    internal static T Call<T>(Type type, object? target, string methodName, object[]? args) =>
        (T)GetMethod(type, methodName, args).Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null)!;

    /// <summary>The field's value when there is one that holds a <typeparamref name="T"/>; otherwise the property's.</summary>
    internal static T Read<T>(Type type, object? target, string name)
    {
        try
        {
            // Any failure here leads to the property: no such field, an instance field without a
            // target, or a value that is not a T. If the property is missing too, its message is
            // the one the caller sees.
            return (T)GetField(type, name).GetValue(target)!;
        }
        catch (Exception)
        {
            return (T)Call(GetProperty(type, name).GetMethod!, target)!;
        }
    }

    private static void Write(Type type, object? target, string name, object? value)
    {
        try
        {
            GetField(type, name).SetValue(target, value);
        }
        catch (Exception)
        {
            // SetMethod is returned even when the setter is not public, so a private setter of a
            // public property is reachable.
            Call(GetProperty(type, name).SetMethod!, target, value);
        }
    }

#pragma warning disable CA2201 // A missing name is reported as a plain failure that names it.
    private static Exception Missing(string message) => new(message);
#pragma warning restore CA2201

    /// <summary>
    /// Write passes its value typed as object, so null or an array still counts as one argument.
    /// </summary>
    private static object? Call(MethodInfo method, object? target, params object?[] args) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);

    private static FieldInfo? FindField(Type type, string name) => type.GetField(name, Static) ?? type.GetField(name, Instance);

    /// <summary>
    /// Each miss turns the last dot into a plus: A.B.C is tried as written, then as A.B+C and
    /// A+B+C, and then the answer is null.
    /// </summary>
    private static Type? FindType(Assembly assembly, string name) =>
        assembly.GetType(name) ?? (name.LastIndexOf('.') is >= 0 and var dot ? FindType(assembly, $"{name[..dot]}+{name[(dot + 1)..]}") : null);
}
