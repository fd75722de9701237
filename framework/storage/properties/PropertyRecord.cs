using System.Runtime.CompilerServices;

namespace Pelko.Persistence;

/// <summary>
/// The binary form that plain and masked records share. Loading is an overlay that never resizes a section:
/// values added since the record was stored keep their defaults, and surplus stored ones are dropped.
/// </summary>
public abstract class PropertyRecord<TSelf, TInt, TLong, TString> : PropertyBase
    where TSelf : PropertyRecord<TSelf, TInt, TLong, TString>
    where TString : class
{
    public TSelf[]? pros;
    public TInt[]? ints;
    public TLong[]? lngs;
    public TString[]? strs;

    public void SetData(int[]? data) => ints = Map(data, value => Store(default(TInt), value));

    public void SetData(long[]? data) => lngs = Map(data, value => Store(default(TLong), value));

    public void SetData(string[]? data) => strs = Map(data, value => value is null ? null! : Hold(value));

    /// <summary>Copies the children all the way down. An empty slot becomes an empty record.</summary>
    public void SetData(TSelf?[]? data) => pros = Map(data, Copy);

    public int Size(int type) => type switch
    {
        TYPE_PRO => pros?.Length,
        TYPE_INT => ints?.Length,
        TYPE_LNG => lngs?.Length,
        TYPE_STR => strs?.Length,
        TYPE_BIN => bins?.Length,
        _ => null,
    } ?? 0;

    public void Load(byte[] data) => Load(new ByteArrayInputStream(data));

    public void Load(InputStream stream) => LoadSections(stream, mayEndEarly: false);

    public void Load_iOS_OLD(byte[] data) => Load_iOS_OLD(new ByteArrayInputStream(data));

    /// <summary>Loads the older form, which may end after any section.</summary>
    public void Load_iOS_OLD(InputStream stream) => LoadSections(stream, mayEndEarly: true);

    /// <summary>Reads the elements of one section.</summary>
    public void Read(InputStream stream, int type, int size)
    {
        switch (type)
        {
            case TYPE_PRO:
                Overlay(ref pros, size, old => ReadChild(stream, old), drop: () => ReadPresentBlock(stream));
                break;
            case TYPE_INT:
                Overlay(ref ints, size, old => Store(old, StreamUtil.ReadInt(stream)));
                break;
            case TYPE_LNG:
                Overlay(ref lngs, size, old => Store(old, StreamUtil.ReadLong(stream)));
                break;
            case TYPE_STR:
                Overlay(ref strs, size, _ => Hold(StreamUtil.DecodeStored(ReadPresentBlock(stream))));
                break;
            case TYPE_BIN:
                Overlay(ref bins, size, _ => StreamUtil.Read(stream, true));
                break;
        }
    }

    public void Read_iOS_OLD(InputStream stream, int type, int size) => Read(stream, type, size);

    public override byte[] ToByteArray()
    {
        var os = new ByteArrayOutputStream(SizeHint());
        ToByteArray(os);
        return os.ToByteArray();
    }

    public override void ToByteArray(OutputStream os) => WriteSections(os, null);

    public override void ToByteArray(ByteArrayOutputStream os, Action<ByteArrayOutputStream, int> writeBlock) =>
        WriteSections(os, id => writeBlock(os, id));

    private void WriteSections(OutputStream os, Action<int>? writeBlock)
    {
        StreamUtil.WriteInt(os, TYPE_END);
        for (int type = 0; type < TYPE_END; type++)
        {
            StreamUtil.WriteNumbers(os, type, Size(type));
            if (type == TYPE_BIN && writeBlock is not null)
            {
                for (int id = 0; id < Size(type); id++)
                {
                    writeBlock(id);
                }
            }
            else
            {
                Write(os, type);
            }
        }
    }

    /// <summary>
    /// Room for all but the texts, with some to spare: a save of a megabyte that grows step by step is copied
    /// twenty times over.
    /// </summary>
    public int SizeHint()
    {
        const int SectionHeads = 64, TextRoom = 32;
        long size = SectionHeads + (bins?.Sum(block => (long)(block?.Length ?? 0) + sizeof(int)) ?? 0)
            + (pros?.Sum(child => (long)(child?.SizeHint() ?? 0) + sizeof(int)) ?? 0)
            + ((long)(ints?.Length ?? 0) * sizeof(int)) + ((long)(lngs?.Length ?? 0) * sizeof(long)) + ((long)(strs?.Length ?? 0) * TextRoom);
        return (int)Math.Min(size + (size / 64), Array.MaxLength);
    }

    /// <summary>Writes the elements of one section.</summary>
    /// <remarks>Plain loops: a closure for each section of each save was made only to be thrown away.</remarks>
    public void Write(OutputStream os, int type)
    {
        switch (type)
        {
            case TYPE_PRO:
                foreach (var child in pros ?? [])
                {
                    StreamUtil.Write(os, child.ToByteArray(), true);
                }

                break;
            case TYPE_INT:
                foreach (var value in ints ?? [])
                {
                    StreamUtil.WriteInt(os, PlainInt(value));
                }

                break;
            case TYPE_LNG:
                foreach (var value in lngs ?? [])
                {
                    StreamUtil.WriteLong(os, PlainLong(value));
                }

                break;
            case TYPE_STR:
                foreach (var value in strs ?? [])
                {
                    StreamUtil.Write(os, value.ToString()!.GetBytes(), true);
                }

                break;
            case TYPE_BIN:
                foreach (var block in bins ?? [])
                {
                    StreamUtil.Write(os, block, true);
                }

                break;
        }
    }

    /// <summary>A plain record of the same values. It shares the byte blocks with this one.</summary>
    public Property Get() => new()
    {
        pros = Map(pros, child => child?.Get()!),
        ints = Map(ints, PlainInt),
        lngs = Map(lngs, PlainLong),
        strs = Map(strs, value => value?.ToString()!),
        bins = bins?.ToArray(),
    };

    public override Property ToProperty() => Get();

    private protected static TTo[]? Map<TFrom, TTo>(TFrom[]? array, Converter<TFrom, TTo> convert) => array is null ? null : Array.ConvertAll(array, convert);

    private protected void SetPlain(int[]? ints, long[]? lngs, string[]? strs, byte[]?[]? bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
    }

    /// <summary>Takes over another record's values. A loaded record may hold missing blocks, and reloading a child copies it, so they stay missing here.</summary>
    private protected void CopyFrom(TSelf? source)
    {
        SetData(source?.pros);
        SetData(Map(source?.strs, value => value?.ToString()!));
        ints = source?.ints?.ToArray();
        lngs = source?.lngs?.ToArray();
        bins = Map(source?.bins, block => block?.ToArray());
    }

    private protected abstract TSelf Copy(TSelf? source);

    /// <summary>The element that holds <paramref name="value"/> in place of <paramref name="old"/>.</summary>
    private protected abstract TInt Store(TInt? old, int value);

    private protected abstract TLong Store(TLong? old, long value);

    private protected abstract TString Hold(string value);

    private protected abstract int PlainInt(TInt value);

    private protected abstract long PlainLong(TLong value);

    private static byte[] ReadPresentBlock(InputStream stream) => StreamUtil.ReadExactly(stream, StreamUtil.ReadInt(stream));

    // An absent section grows as it is read, so a damaged count runs into the end of the data, not into a huge allocation;
    // what was read before the end stays, though the count it claimed cannot be trusted to size it.
    // A stored child beyond the record's own is skipped unread, so that one the game has no place for cannot fail the load.
    private static void Overlay<T>(ref T[]? section, int count, Func<T?, T> read, Action? drop = null)
    {
        if (count < 0)
        {
            throw new InvalidDataException($"Invalid length {count}.");
        }

        var surplus = new List<T>();
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (i < section?.Length)
                {
                    section[i] = read(section[i]);
                }
                else if (section is null || drop is null)
                {
                    surplus.Add(read(default));
                }
                else
                {
                    drop();
                }
            }
        }
        finally
        {
            section ??= [.. surplus];
        }
    }

    private void LoadSections(InputStream stream, bool mayEndEarly)
    {
        int sections = StreamUtil.ReadInt(stream);
        for (int i = 0; i < sections && !(mayEndEarly && stream.Available() < 1); i++)
        {
            int type = StreamUtil.ReadInt(stream);
            Read(stream, type, StreamUtil.ReadInt(stream));
        }
    }

    private TSelf ReadChild(InputStream stream, TSelf? old)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        TSelf child = Copy(old);
        child.Load(ReadPresentBlock(stream));
        return child;
    }
}
