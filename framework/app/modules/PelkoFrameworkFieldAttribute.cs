namespace Pelko.App;

/// <summary>Marks a field of an <see cref="InterfaceBase{T}"/> whose stored value is pushed through its property's setter.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PelkoFrameworkFieldAttribute(string foldout, string summary, double minimum, double maximum, bool playingReadOnly, bool onAwake)
    : Attribute
{
    public PelkoFrameworkFieldAttribute(string foldout, string summary, bool playingReadOnly, bool onAwake)
        : this(foldout, summary, double.NaN, double.NaN, playingReadOnly, onAwake)
    {
    }

    public string Folder => foldout;

    public string Summary => summary;

    /// <summary>Whether the value is pushed at creation rather than at the start.</summary>
    public bool OnCreate => onAwake;

    public bool PlayingReadOnly => playingReadOnly;

    public double Minimum => minimum;

    public double Maximum => maximum;
}

/// <summary>Stands in for the property of a marked field that has none.</summary>
public readonly record struct PelkoFrameworkFieldAccessor(string Name, Func<object?>? GetMethod, Action<object?>? SetMethod);
