/*
 * Decodes the big-endian animation format into a SebFile in one forward pass. Read takes the
 * version and the counts, then the keys of each layer, and last the length-prefixed chunks. Keys
 * carry no length of their own, so the reads in the two key methods must match the format field by
 * field, or the data after them is misread. The layers are filled before the SebFile is
 * constructed, because its constructor measures the frames from them.
 */
namespace Pelko.Resources;

internal sealed partial class SebFile
{
    private const int LastColouredShape = -6;
    private const int Opaque = 0xFF;
    private const int HalfOpaque = 0x80;

    public static SebFile Read(ReadOnlySpan<byte> data)
    {
        var reader = new BigEndianReader(data);

        // The first version had no marker: its first byte is the high byte of the layer count.
        int head = (sbyte)reader.ReadByte();
        // A first byte of 0xFF reads as -1 and means version 1, with the layer count after it. The
        // bytes 00 03 mean version 0 with three layers.
        int version = head < 0 ? -head : 0;
        if (version > 1)
        {
            throw new InvalidDataException(FormattableString.Invariant($"Unknown animation version {version}."));
        }

        var layers = new KeySprite[version == 0 ? head << 8 | reader.ReadByte() : ReadCount(ref reader)][];
        int frameCount = ReadCount(ref reader);
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i] = ReadLayer(ref reader, version);
        }

        var file = new SebFile(frameCount, layers);
        while (reader.HasMore)
        {
            // Each chunk gets a reader over its own bytes, so one that is skipped or read only in
            // part does not shift the next.
            file.ReadChunk(new BigEndianReader(reader.Take(reader.ReadInt())));
        }

        return file;
    }

    private static int ReadCount(ref BigEndianReader reader) =>
        reader.ReadShort() is >= 0 and var count ? count : throw new InvalidDataException("An animation has a negative count.");

    private static KeySprite[] ReadLayer(ref BigEndianReader reader, int version)
    {
        var keys = new KeySprite[ReadCount(ref reader)];
        if (version == 0)
        {
            // This 16-bit value is not used, but it must be consumed to reach the first key.
            reader.ReadShort();
        }

        foreach (ref var key in keys.AsSpan())
        {
            key = version == 0 ? ReadVersion0Key(ref reader) : ReadVersion1Key(ref reader);
            // The unsigned shift matters: a signed one would turn an alpha of 0xFF into -1 and the
            // test would fail.
            if (key.Blend == SpriteBlend.Alpha && key.Color >>> 24 == Opaque)
            {
                key.Blend = SpriteBlend.None;
            }
        }

        return keys;
    }

    private static KeySprite ReadVersion0Key(ref BigEndianReader reader)
    {
        var key = new KeySprite
        {
            Frame = reader.ReadShort(),
            TexId = reader.ReadShort(),
            U = reader.ReadShort(),
            V = reader.ReadShort(),
            W = reader.ReadShort(),
            H = reader.ReadShort(),
            X = reader.ReadShort(),
            Y = reader.ReadShort(),
        };
        int tail = reader.ReadInt();
        if (key.TexId >= 0)
        {
            // A tail of 0x00010000 mirrors u only, and 0x00000001 mirrors v only.
            return key with { Color = -1, ReverseU = (tail >> 16 & 1) != 0, ReverseV = (tail & 1) != 0 };
        }

        // Shapes cannot be mirrored, so their two mirror fields carry the blend and the colour.
        key.Blend = (tail >>> 24) switch
        {
            0x20 => SpriteBlend.Alpha,
            0x40 => SpriteBlend.Add,
            0x80 => SpriteBlend.Subtract,
            _ => SpriteBlend.None,
        };
        // A tail of 0x20FF0000 gives alpha blending with colour 0x80FF0000, while 0x00FF0000 gives
        // no blending and 0xFFFF0000.
        key.Color = (key.Blend == SpriteBlend.None ? Opaque : HalfOpaque) << 24 | tail & 0xFFFFFF;
        return key;
    }

    private static KeySprite ReadVersion1Key(ref BigEndianReader reader)
    {
        var key = new KeySprite
        {
            Frame = reader.ReadShort(),
            TexId = reader.ReadShort(),
            X = reader.ReadShort(),
            Y = reader.ReadShort(),
            Blend = reader.ReadByte(),
        };
        bool isImage = key.TexId >= 0;
        // A colour is stored for an image only when it is blended, and for other ids only from -6
        // to -2.
        if (isImage ? key.Blend != SpriteBlend.None : key.TexId is >= LastColouredShape and <= Seb.TEXID_FRECT)
        {
            key.Color = reader.ReadInt();
        }

        if (isImage || key.TexId == Seb.TEXID_HIDELINE)
        {
            key.U = reader.ReadShort();
            key.V = reader.ReadShort();
        }

        key.W = reader.ReadShort();
        key.H = reader.ReadShort();
        int flags = isImage ? reader.ReadByte() : 0;
        key.ReverseU = (flags & 1) != 0;
        key.ReverseV = (flags & 2) != 0;
        return key;
    }

    private void ReadChunk(BigEndianReader chunk)
    {
        if (!chunk.Take(4).SequenceEqual("RECT"u8))
        {
            return;
        }

        // Starting from a copy leaves FrameRects untouched and gives frames beyond the chunk's
        // count their measured rectangles.
        PixelRects = [.. FrameRects];
        // Rectangles for frames the animation does not have are passed over rather than failing the whole file.
        int count = Math.Min(chunk.ReadShort(), FrameCount);
        for (int frame = 0; frame < count; frame++)
        {
            PixelRects[frame] = new Rect(chunk.ReadShort(), chunk.ReadShort(), chunk.ReadShort(), chunk.ReadShort());
        }
    }
}
