/*
 * Picks a stored form from a run-time type and writes or reads values with it. FindCodec is the
 * hub: it builds a codec for arrays, enumerations and ISerializable types, and looks the rest up
 * in Codecs. WriteArray and ReadElements ask it for their element codec, so nested arrays recurse.
 * The stream holds no type names, so a reader must pass the same type and count width as the
 * writer. A null is a presence flag of 0 or a length of -1, depending on the path.
 */
using System.Globalization;

namespace Pelko.Persistence;

// Values whose type is known only at run time: arrays, enumerations and serialisable objects.
public static partial class StreamUtil
{
    /// <summary>
    /// Looked up by exact type; each pair must read as many bytes as it writes. Wrappers such as
    /// XInt are stored as their plain value, with the bytes of an int. The lambdas around their
    /// readers apply the conversion to the wrapper, which a method group cannot do.
    /// </summary>
    private static readonly Dictionary<Type, Codec> Codecs = new(
    [
        Kind<bool>(WriteBoolean, ReadBoolean),
        Kind<byte>(WriteByte, ReadUnsignedByte),
        Kind<sbyte>(WriteByte, ReadByte),
        Kind<short>(WriteShort, ReadShort),
        Kind<ushort>(WriteShort, ReadUnsignedShort),
        Kind<int>(WriteInt, ReadInt),
        Kind<uint>(WriteInt, ReadUnsignedInt),
        Kind<long>(WriteLong, ReadLong),
        Kind<ulong>(WriteLong, ReadUnsignedLong),
        Kind<float>(WriteFloat, ReadFloat),
        Kind<double>(WriteDouble, ReadDouble),
        Kind<string?>(WriteString, ReadString),
        Kind<SecureByte>((os, value) => WriteByte(os, value.Get()), stream => ReadByte(stream)),
        Kind<SecureShort>((os, value) => WriteShort(os, value.Get()), stream => ReadShort(stream)),
        Kind<SecureInt>((os, value) => WriteInt(os, value.Get()), stream => ReadInt(stream)),
        Kind<SecureLong>((os, value) => WriteLong(os, value.Get()), stream => ReadLong(stream)),
        Kind<SecureString?>(WriteString, stream => ReadString(stream)),
        Kind<XByte>((os, value) => WriteByte(os, value.Value), stream => ReadByte(stream)),
        Kind<XShort>((os, value) => WriteShort(os, value.Value), stream => ReadShort(stream)),
        Kind<XInt>((os, value) => WriteInt(os, value.Value), stream => ReadInt(stream)),
        Kind<XLong>((os, value) => WriteLong(os, value.Value), stream => ReadLong(stream)),
        Kind<XString?>(WriteString, stream => ReadString(stream)),
    ]);

    /// <summary>Writes a presence flag and then the object.</summary>
    public static void WriteObject(OutputStream os, ISerializable? obj)
    {
        WriteBoolean(os, obj is not null);
        obj?.Serialize(os);
    }

    /// <summary>False, with nothing written, when the type has no stored form.</summary>
    public static bool WriteObject(OutputStream os, object? obj, Type type)
    {
        // An array type finds a codec whatever its elements are, so an unsupported element type
        // ends in WriteArray's ArgumentException and not in false.
        Codec? codec = FindCodec(type, sizeof(int));
        if (type.IsArray)
        {
            // Only the outermost array has this flag in front of its count. An int array of two
            // elements takes 1 + 4 + 8 = 13 bytes, and a null one just the byte 0.
            WriteBoolean(os, obj is not null);
        }

        if (!type.IsArray || obj is not null)
        {
            codec?.Write(os, obj);
        }

        return codec is not null;
    }

    /// <summary>Reads into <paramref name="obj"/>. Data that ends before it leaves it as it is, so that older saves load.</summary>
    public static ISerializable? ReadObject(InputStream stream, ISerializable? obj) => stream.Available() > 0 ? ReadIfPresent(stream, () => obj!) : obj;

    /// <summary>An array's presence flag must be there; data that ends right after it gives no array, as it does for any array.</summary>
    public static object? ReadObject(InputStream stream, Type type) => !type.IsArray ? RequireCodec(type, sizeof(int), nameof(ReadArray)).Read(stream)
        : ReadBoolean(stream) ? ReadArray(stream, null, type, sizeof(int)) : null;

    /// <summary>
    /// An absent object gives default, which for a struct is its zeroed value and not null.
    /// </summary>
    public static T? ReadObject<T>(InputStream stream)
        where T : ISerializable, new() => ReadBoolean(stream) ? ReadFields<T>(stream) : default;

    /// <summary>Writes the id that the application's common control gives the object.</summary>
    public static void WriteId<T>(OutputStream os, T? data)
        where T : class => WriteInt(os, data is null ? Absent : IApplication.GetCurrentApp().GetCommonControl().ToId(data));

    /// <summary>
    /// The id -1 is reserved for null, as in WriteId, and is not looked up.
    /// </summary>
    public static T? ReadId<T>(InputStream stream)
        where T : class => ReadInt(stream) is var id and not Absent ? IApplication.GetCurrentApp().GetCommonControl().FromId<T>(id) : null;

    /// <summary>Writes the count in a field of 1, 2, 4 or 8 bytes, and then the elements.</summary>
    public static void WriteArray(OutputStream os, Array? array, int arrayLengthBytes = sizeof(int))
    {
        WriteCount(os, array?.Length ?? Absent, arrayLengthBytes);
        if (array is null)
        {
            return;
        }

        // The codec follows the declared element type, because the reader can create nothing else.
        // The width also applies to nested counts: with width 4, {{1, 2}, {3}} is stored as 2, 2,
        // 1, 2, 1, 3.
        Codec codec = RequireCodec(array.GetType().GetElementType()!, arrayLengthBytes, nameof(WriteArray));
        foreach (object? element in array)
        {
            codec.Write(os, element);
        }
    }

    /// <summary>
    /// T is the array type itself, such as int[], and not the element type.
    /// </summary>
    public static T? ReadArray<T>(InputStream stream, int arrayLengthBytes = sizeof(int)) => (T?)(object?)ReadArray(stream, typeof(T), arrayLengthBytes);

    public static Array? ReadArray(InputStream stream, Type type, int arrayLengthBytes = sizeof(int)) => ReadArray(stream, null, type, arrayLengthBytes);

    public static Array? ReadArray(InputStream stream, Array array, int arrayLengthBytes = sizeof(int)) => ReadArray(stream, array, array.GetType(), arrayLengthBytes);

    /// <summary>Reads an array, into <paramref name="dst"/> as far as it fits when one is given. Data that ends before it gives dst.</summary>
    public static Array? ReadArray(InputStream stream, Array? dst, Type type, int arrayLengthBytes)
    {
        // Only an end before the first byte of the count means a missing array. An end inside the
        // count throws EOFException.
        if (stream.Available() <= 0)
        {
            return dst;
        }

        Array? array = ReadElements(stream, type.GetElementType()!, arrayLengthBytes);
        // A stored null gives null even when dst was passed, and dst keeps its contents.
        if (array is null || dst is null)
        {
            return array;
        }

        // All stored elements have been read by now, so the stream stays aligned when dst is
        // shorter. When dst is longer, its tail keeps the old values: 2 stored into 3 leaves the
        // third alone.
        Array.Copy(array, dst, Math.Min(array.Length, dst.Length));
        return dst;
    }

    private static Array? ReadElements(InputStream stream, Type elementType, int width)
    {
        // The widths must match WriteCount, where anything but 1, 2 or 8 means 4 bytes. Signed
        // reads keep -1 intact: the single byte FF is -1, not 255.
        long count = width switch { 1 => ReadByte(stream), 2 => ReadShort(stream), 8 => ReadLong(stream), _ => ReadInt(stream) };
        if (count < 0)
        {
            return count == Absent ? null : throw new InvalidDataException($"Invalid length {count}.");
        }

        Codec codec = RequireCodec(elementType, width, nameof(ReadArray));

        // Every element takes a byte at least, so a damaged count is caught before anything is allocated.
        int available = stream.Available();
        // A count of 1000000 with 20 bytes left throws here. A codec that wrote no bytes for an
        // element would break this test.
        Array array = count <= available ? Array.CreateInstance(elementType, count) : throw new EOFException($"request[{count}] read[{available}]");
        for (int i = 0; i < array.Length; i++)
        {
            array.SetValue(codec.Read(stream), i);
        }

        return array;
    }

    private static void WriteCount(OutputStream os, int count, int width)
    {
        // The limit itself is refused too, so a one-byte count holds at most 126 elements. Eight
        // bytes allow no more than four, as the count is an int.
        int limit = width switch { 1 => sbyte.MaxValue, 2 => short.MaxValue, _ => int.MaxValue };
        if (count >= limit)
        {
            throw new ArgumentException($"StreamUtil.WriteArray : out of range {count} >= {limit}");
        }

        // The low bytes stand last in the big-endian long, so width 2 starts at offset 6: 300
        // becomes 01 2C, and -1 becomes FF FF.
        int size = width is 1 or 2 or 8 ? width : sizeof(int);
        os.Write(EncodeUtil.LongToByteAry(count, true), sizeof(long) - size, size);
    }

    /// <summary>
    /// The object is made only after the flag turns out to be 1, so an absent one costs no
    /// construction.
    /// </summary>
    private static ISerializable? ReadIfPresent(InputStream stream, Func<ISerializable> make)
    {
        ISerializable? obj = ReadBoolean(stream) ? make() : null;
        obj?.Deserialize(stream);
        return obj;
    }

    private static Codec RequireCodec(Type type, int width, string operation) =>
        FindCodec(type, width) ?? throw new ArgumentException($"StreamUtil.{operation} : unsupported by {type.FullName}");

    /// <summary>
    /// Null means that the type has no stored form. Enumerations take a 32-bit integer whatever
    /// their underlying type, and a value outside that range throws OverflowException.
    /// ISerializable types need a public parameterless constructor for reading.
    /// </summary>
    private static Codec? FindCodec(Type type, int width) => type switch
    {
        { IsArray: true } => new Codec(
            (os, value) => WriteArray(os, (Array?)value, width),
            stream => ReadElements(stream, type.GetElementType()!, width)),
        { IsEnum: true } => new Codec(
            (os, value) => WriteInt(os, Convert.ToInt32(value, CultureInfo.InvariantCulture)),
            stream => Enum.ToObject(type, ReadInt(stream))),
        _ when type.IsAssignableTo(typeof(ISerializable)) => new Codec(
            (os, value) => WriteObject(os, (ISerializable?)value),
            stream => ReadIfPresent(stream, () => (ISerializable)Activator.CreateInstance(type)!)),
        _ => Codecs.GetValueOrDefault(type),
    };

    /// <summary>
    /// Wraps a typed pair for boxed values. The unboxing is exact, so a boxed int handed to the
    /// short codec throws InvalidCastException.
    /// </summary>
    private static KeyValuePair<Type, Codec> Kind<T>(Action<OutputStream, T> write, Func<InputStream, T> read) =>
        new(typeof(T), new Codec((os, value) => write(os, (T)value!), stream => read(stream)));

    private sealed record Codec(Action<OutputStream, object?> Write, Func<InputStream, object?> Read);
}
