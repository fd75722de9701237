/*
 * Keeps one instance of each class in the scene table and applies its settings in two passes.
 * Instantiate registers the instance without loading anything; OnCreate then fills the private
 * fields from the text and pushes those marked for creation, and Start pushes the other marked
 * ones. PushValue hands a value to the property named after the field, or else to an accessor that
 * OnInitFieldAccessor registered.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Pelko.App;

/// <summary>A singleton whose fields are filled from a shipped text of name=value lines, and then pushed through their setters.</summary>
public abstract class InterfaceBase<T> : SceneObject
    where T : InterfaceBase<T>, new()
{
    /// <summary>
    /// Reflection on a derived class leaves out the private fields of its bases, so a marked
    /// private field must be declared in the concrete class itself.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<PelkoFrameworkFieldAccessor> fieldAccessors_ = [];
    private bool initialized_;

    public static IApplication App => IApplication.GetCurrentApp();

    /// <summary>The class's name, with PelkoSoundInterface cut down to Sound.</summary>
    public static string Name { get; } =
        Regex.Match(typeof(T).Name, "Pelko([a-zA-Z0-9]+)Interface") is { Success: true } match ? match.Groups[1].Value : typeof(T).Name;

    public static bool Exist() => Find(Name) is not null;

    public static T? GetInstance() => Find(Name) as T;

    public static T Instantiate() => GetInstance() ?? Add(Name, new T());

    public override void OnCreate()
    {
        if (initialized_)
        {
            return;
        }

        // Set before the work, so a setter that leads back here does not load the text again.
        initialized_ = true;
        if (LoadSerializedText() is { } text)
        {
            SerializedFields.Fill(this, text);
        }

        // Must follow Fill, since it pushes the values that the fields hold by now.
        Init();
    }

    public override void Start() => InitField(onCreate: false);

    public virtual void Init() => InitField(onCreate: true);

    public void InitField(bool onCreate)
    {
        var accessors = GetFieldAccessor();
        foreach (var field in GetType().GetFields(Members))
        {
            // An unmarked field gives null, which equals neither true nor false, so both passes
            // skip it.
            if (field.GetCustomAttribute<PelkoFrameworkFieldAttribute>()?.OnCreate == onCreate)
            {
                PushValue(field, accessors);
            }
        }
    }

    public PelkoFrameworkFieldAccessor[] GetFieldAccessor()
    {
        // Cleared first, because each call registers the accessors anew.
        fieldAccessors_.Clear();
        OnInitFieldAccessor();
        return [.. fieldAccessors_];
    }

    /// <summary>The place to register accessors with <see cref="Add(string, Func{object}, Action{object})"/>.</summary>
    protected virtual void OnInitFieldAccessor()
    {
    }

    protected void Add(string fieldName, Func<object?>? getMethod, Action<object?>? setMethod) =>
        fieldAccessors_.Add(new PelkoFrameworkFieldAccessor(fieldName, getMethod, setMethod));

    /// <summary>None in the editor, where the fields keep what the editor set.</summary>
    protected virtual string? LoadSerializedText() => Config.ENGINE_EDITOR ? null :
        Host.Current.Assets.Read("SerializedObjects/" + typeof(T).Name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private void PushValue(FieldInfo field, PelkoFrameworkFieldAccessor[] accessors)
    {
        // The field volume_ is matched to the property Volume, but to an accessor by its full
        // name, volume_. With no such accessor Array.Find gives a default whose SetMethod is null,
        // and the error is logged.
        var bare = field.Name.EndsWith('_') ? field.Name[..^1] : field.Name;
        var propertyName = char.ToUpperInvariant(bare[0]) + bare[1..];
        if (GetType().GetProperty(propertyName, Members) is { } property)
        {
            property.SetValue(this, field.GetValue(this));
        }
        else if (Array.Find(accessors, accessor => accessor.Name == field.Name).SetMethod is { } set)
        {
            set(field.GetValue(this));
        }
        else
        {
            Log.Error($"No property \"{propertyName}\" was found");
        }
    }
}
