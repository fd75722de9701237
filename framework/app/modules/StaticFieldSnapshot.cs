/*
 * Reads static fields by reflection when constructed and writes the values back on Restore, which
 * may run repeatedly. Arrays are copied in both directions, so later writes to a live array's
 * elements do not reach the stored one.
 */
using System.Reflection;

namespace Pelko.App;

/// <summary>The values that the writable static fields of some classes had at one moment.</summary>
public sealed class StaticFieldSnapshot
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    private readonly Dictionary<FieldInfo, object?> values = [];

    public StaticFieldSnapshot(IEnumerable<Type> types)
    {
        // Reflection cannot read a static field of an open generic type, which has no single
        // storage.
        var fields = types.Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetFields(Statics));
        ForEach(fields.Where(field => !field.IsLiteral && !field.IsInitOnly), field => values[field] = CopyValue(field.GetValue(null)));
    }

    /// <summary>Copies arrays to any depth. Every other object is shared.</summary>
    public static object? CopyValue(object? o)
    {
        if (o is not Array source)
        {
            return o;
        }

        var copy = (Array)source.Clone();
        // Array covariance makes int[][] match but int[] not: its Clone already holds the numbers,
        // while nested arrays would still be shared.
        if (copy is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
            {
                items[i] = CopyValue(items[i]);
            }
        }

        return copy;
    }

    public void Restore() => ForEach(values.Keys, field => field.SetValue(null, CopyValue(values[field])));

    private static void ForEach(IEnumerable<FieldInfo> fields, Action<FieldInfo> visit)
    {
        foreach (var field in fields)
        {
            // Caught per field, so one failure does not stop the rest; a field that fails to be
            // read gets no entry, and Restore passes over it.
            try
            {
                visit(field);
            }
            catch (Exception e)
            {
                Log.Info($"{field.DeclaringType}.{field.Name}", e);
            }
        }
    }
}
