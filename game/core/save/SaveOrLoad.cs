using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimmerfold.Core;

// One signature has to take both the nullable and the non-nullable fields of its callers by reference.
#nullable disable

/// <summary>
/// Lets one routine both save and load an object: <c>stream.Set(ref field)</c> reads the field from an input stream
/// and writes it to an output stream, so the order of the calls is the stored layout.
/// </summary>
public static class SaveOrLoad
{
    private delegate void Field<T>(IDisposable stream, ref T value);

    public static bool IsReading(this IDisposable stream) => stream is InputStream;

    // The numbers and texts go without a delegate between: a save writes some two hundred thousand of them.
    public static void Set(this IDisposable stream, ref int value)
    {
        if (stream is OutputStream output)
        {
            StreamUtil.WriteInt(output, value);
        }
        else
        {
            value = StreamUtil.ReadInt((InputStream)stream);
        }
    }

    public static void Set(this IDisposable stream, ref long value)
    {
        if (stream is OutputStream output)
        {
            StreamUtil.WriteLong(output, value);
        }
        else
        {
            value = StreamUtil.ReadLong((InputStream)stream);
        }
    }

    public static void Set(this IDisposable stream, ref short value) =>
        Transfer(stream, ref value, StreamUtil.ReadShort, (output, number) => StreamUtil.WriteShort(output, number));

    public static void Set(this IDisposable stream, ref bool value)
    {
        if (stream is OutputStream output)
        {
            StreamUtil.WriteBoolean(output, value);
        }
        else
        {
            value = StreamUtil.ReadBoolean((InputStream)stream);
        }
    }

    public static void Set(this IDisposable stream, ref string value)
    {
        if (stream is OutputStream output)
        {
            StreamUtil.WriteString(output, value);
        }
        else
        {
            value = StreamUtil.ReadString((InputStream)stream);
        }
    }

    public static void Set(this IDisposable stream, ref Vector3D value) =>
        Transfer(stream, ref value, StreamUtil.ReadVector3D, StreamUtil.WriteVector3D);

    public static float Set(this IDisposable stream, ref float value)
    {
        Transfer(stream, ref value, StreamUtil.ReadFloat, StreamUtil.WriteFloat);
        return value;
    }

    /// <summary>The form for properties: assign the result back.</summary>
    public static bool Set(this IDisposable stream, bool flag)
    {
        Set(stream, ref flag);
        return flag;
    }

    public static void Set<T>(this IDisposable stream, ref T value)
        where T : struct, Enum
    {
        int number = Unsafe.BitCast<T, int>(value);
        Set(stream, ref number);
        value = Unsafe.BitCast<int, T>(number);
    }

    public static void Set(this IDisposable stream, ref int[] array) => SetNumbers(stream, ref array, Set);

    public static void Set(this IDisposable stream, ref long[] array) => SetNumbers(stream, ref array, Set);

    public static void Set(this IDisposable stream, ref bool[] array) => SetNumbers(stream, ref array, Set);

    public static void Set(this IDisposable stream, ref string[] array) => SetArray(stream, ref array, Set);

    public static void Set(this IDisposable stream, ref List<int> list) => SetNumbers(stream, list, Set);

    public static void Set(this IDisposable stream, ref List<long> list) => SetNumbers(stream, list, Set);

    public static void Set<T>(this IDisposable stream, ref Dictionary<T, int> map)
        where T : struct, Enum => SetMap(stream, map, Set);

    public static void Set<T>(this IDisposable stream, ref Dictionary<T, bool> map)
        where T : struct, Enum => SetMap(stream, map, Set);

    /// <summary>Transfers only the count. Loading fills the list with blank records, which the caller then walks.</summary>
    public static void Set<T>(this IDisposable stream, ref List<T> list)
        where T : class, new()
    {
        int count = SetCount(stream, list?.Count ?? 0);
        if (stream.IsReading())
        {
            list.Clear();
            list.AddRange(Blanks<T>(count));
        }
    }

    /// <inheritdoc cref="Set{T}(IDisposable, ref List{T})"/>
    public static void Set<T>(this IDisposable stream, ref Vector<T> list)
        where T : class, new()
    {
        int count = SetCount(stream, list?.Size() ?? 0);
        if (!stream.IsReading())
        {
            return;
        }

        list.RemoveAllElements();
        foreach (T record in Blanks<T>(count))
        {
            list.AddElement(record);
        }
    }

    private static IEnumerable<T> Blanks<T>(int count)
        where T : new() => Enumerable.Range(0, count).Select(_ => new T());

    private static void Transfer<T>(IDisposable stream, ref T value, Func<InputStream, T> read, Action<OutputStream, T> write)
    {
        if (stream is InputStream input)
        {
            value = read(input);
        }
        else
        {
            write((OutputStream)stream, value);
        }
    }

    private static int SetCount(IDisposable stream, int count)
    {
        Set(stream, ref count);

        // Every element takes at least a byte, so a damaged count is caught before it can exhaust the memory.
        if (stream is ByteArrayInputStream input && count > input.Available())
        {
            throw new EOFException($"request[{count}] read[{input.Available()}]");
        }

        return Math.Max(count, 0);
    }

    /// <summary>Numbers are written as a run, in the layout that one call for each would give; they are read one by one.</summary>
    private static void SetNumbers<T>(IDisposable stream, ref T[] array, Field<T> set)
        where T : unmanaged
    {
        if (stream is OutputStream output)
        {
            WriteRun(output, array);
        }
        else
        {
            SetArray(stream, ref array, set);
        }
    }

    /// <inheritdoc cref="SetNumbers{T}(IDisposable, ref T[], Field{T})"/>
    private static void SetNumbers<T>(IDisposable stream, List<T> list, Field<T> set)
        where T : unmanaged
    {
        if (stream is OutputStream output)
        {
            WriteRun<T>(output, CollectionsMarshal.AsSpan(list));
        }
        else
        {
            SetValues(stream, list, set);
        }
    }

    private static void WriteRun<T>(OutputStream output, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        StreamUtil.WriteInt(output, values.Length);
        StreamUtil.WriteRun(output, values);
    }

    // A longer array keeps its tail: rows added to a table since the save keep their starting values.
    private static void SetArray<T>(IDisposable stream, ref T[] array, Field<T> set)
    {
        int count = SetCount(stream, array?.Length ?? 0);
        if (stream.IsReading() && (array is null || array.Length < count))
        {
            array = new T[count];
        }

        for (int i = 0; i < count; i++)
        {
            set(stream, ref array[i]);
        }
    }

    private static void SetValues<T>(IDisposable stream, List<T> list, Field<T> set)
    {
        // Written straight from the list: a save walks hundreds of them, and a copy of each is garbage for the collector.
        if (!stream.IsReading())
        {
            Span<T> written = CollectionsMarshal.AsSpan(list);
            int count = SetCount(stream, written.Length);
            for (int i = 0; i < count; i++)
            {
                set(stream, ref written[i]);
            }

            return;
        }

        T[] values = null;
        SetArray(stream, ref values, set);
        list.Clear();
        list.AddRange(values);
    }

    private static void SetMap<TKey, TValue>(IDisposable stream, Dictionary<TKey, TValue> map, Field<TValue> set)
        where TKey : struct, Enum
    {
        int count = SetCount(stream, map.Count);
        if (!stream.IsReading())
        {
            // Written straight from the map: a copy of it, and each value stored back, cost a save more than the writing.
            foreach (var (entryKey, entryValue) in map)
            {
                var (key, value) = (entryKey, entryValue);
                Set(stream, ref key);
                set(stream, ref value);
            }

            return;
        }

        for (int i = 0; i < count; i++)
        {
            TKey key = default;
            TValue value = default;
            Set(stream, ref key);
            set(stream, ref value);
            map[key] = value;
        }
    }
}
