using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Pelko.App;

/// <summary>
/// The hook through which an application hears the framework's events and gives its objects stable ids for saving.
/// As it stands it hears nothing and knows no object.
/// </summary>
public class CommonControl
{
    public static readonly Id EVT_HIDDEN = RegistId();
    public static readonly Id EVT_SLEEP = RegistId();
    public static readonly Id EVT_BROWSER = RegistId();
    public static readonly Id EVT_EXIT = RegistId();
    public static readonly Id EVT_RESUME = RegistId();

    private static int makeId_;

    /// <summary>The next free id, owned by the calling class.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Id RegistId() => new(Interlocked.Increment(ref makeId_), new StackFrame(1).GetMethod()?.DeclaringType);

    public static void DoEvent(
        Id evtId,
        int value,
        string? key1 = null,
        object? value1 = null,
        string? key2 = null,
        object? value2 = null,
        string? key3 = null,
        object? value3 = null)
    {
        var param = new Dictionary<string, object?>();
        foreach (var (key, item) in new[] { (key1, value1), (key2, value2), (key3, value3) })
        {
            if (key is not null)
            {
                param[key] = item;
            }
        }

        DoEvent(evtId, value, param);
    }

    public static void DoEvent(Id evtId, int value, IReadOnlyDictionary<string, object?> param) =>
        IApplication.GetCurrentApp().GetCommonControl().OnEvent(evtId, value, param);

    public virtual void OnEvent(Id evtId, int value, IReadOnlyDictionary<string, object?> param)
    {
    }

    public virtual int ToId<T>(T obj) => -1;

    public virtual T? FromId<T>(int id) => default;
}
