using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelko.App;

/// <summary>A number that knows the class that defined it, so that equal numbers of different classes stay apart.</summary>
public class Id : ISerializable
{
    private const int None = -1;

    private static readonly ConcurrentDictionary<string, string> cache_ = new();

    private string? name_;
    private Type? type_;

    public Id()
        : this(None, null)
    {
    }

    /// <summary>An id owned by the calling class.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Id(int id)
        : this(id, new StackFrame(1).GetMethod()?.DeclaringType)
    {
    }

    public Id(int id, Type? type) => Init(id, type);

    public static Id Empty { get; } = new();

    public int Value { get; private set; }

    /// <summary>The full name of the owning class, or empty.</summary>
    public string Type { get; private set; } = "";

    /// <summary>What two ids are compared by: the owner and the number.</summary>
    public string Key { get; private set; } = "";

    /// <summary>The name of the owner's static field that holds this id.</summary>
    public string Name => name_ ??= FindField()?.Name ?? "Unknown";

    public static implicit operator int(Id id) => id.Value;

    public static bool operator ==(Id? left, Id? right) => left?.Key == right?.Key;

    public static bool operator !=(Id? left, Id? right) => !(left == right);

    public static bool operator ==(Id? left, int right) => left?.Value == right;

    public static bool operator !=(Id? left, int right) => !(left == right);

    /// <summary>The one stored copy of a text. Null stays null.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? Regist(string? s) => s is null ? null : cache_.GetOrAdd(s, s);

    public void Init(int id, Type? type)
    {
        type_ = type;
        Value = id;
        Type = type?.FullName ?? "";
        var prefix = type is null ? "" : Type + ".";
        Key = id == None ? "" : Regist(FormattableString.Invariant($"{prefix}{id}"));
    }

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteString(stream, Name);
        StreamUtil.WriteString(stream, Type);
        StreamUtil.WriteString(stream, Key);
        StreamUtil.WriteInt(stream, Value);
    }

    public virtual void Deserialize(InputStream stream)
    {
        // A missing name is looked for again, and without an owner comes out as "Unknown".
        name_ = Regist(StreamUtil.ReadString(stream));
        Type = Regist(StreamUtil.ReadString(stream) ?? "");
        Key = Regist(StreamUtil.ReadString(stream) ?? "");
        Value = StreamUtil.ReadInt(stream);
    }

    public override bool Equals(object? obj) => obj is int value ? this == value : obj is Id other && this == other;

    // By the number, not by the object: an id read back equals the one it was written from, and must be found where that one was filed.
    public override int GetHashCode() => Value;

    public override string ToString()
    {
        var dot = Type.LastIndexOf('.');
        var owner = dot < 0 ? "" : Type[(dot + 1)..] + ".";
        return FormattableString.Invariant($"{owner}{Name}({Value})");
    }

    private FieldInfo? FindField() => type_?
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .LastOrDefault(field => ReferenceEquals(field.GetValue(null), this));
}
