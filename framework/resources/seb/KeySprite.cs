namespace Pelko.Resources;

/// <summary>What one layer of an animation shows from a key frame on.</summary>
internal record struct KeySprite
{
    public int Color;
    public short Frame;
    public short TexId;
    public short X;
    public short Y;
    public short U;
    public short V;
    public short W;
    public short H;
    public byte Blend;
    public bool ReverseU;
    public bool ReverseV;

    public readonly KeySprite Mirrored(bool horizontally, bool vertically)
    {
        var sprite = this;

        // A depth line holds relative end points in place of a size, so it is negated rather than reflected.
        bool isLine = TexId == Seb.TEXID_HIDELINE;
        if (horizontally)
        {
            sprite.ReverseU = !ReverseU;
            (sprite.X, sprite.U, sprite.W) = isLine ? Negate(X, U, W) : ((short)Seb.Mirror(X, W), U, W);
        }

        if (vertically)
        {
            sprite.ReverseV = !ReverseV;
            (sprite.Y, sprite.V, sprite.H) = isLine ? Negate(Y, V, H) : ((short)Seb.Mirror(Y, H), V, H);
        }

        return sprite;
    }

    /// <summary>This sprite at a frame on the way to the next key. Only the position moves.</summary>
    public readonly KeySprite Towards(in KeySprite next, int frame)
    {
        int elapsed = frame - Frame;
        int duration = next.Frame - Frame;
        return this with
        {
            Frame = (short)frame,
            X = Interpolate(X, next.X, elapsed, duration),
            Y = Interpolate(Y, next.Y, elapsed, duration),
        };
    }

    public readonly int[] WriteTo(int[] record)
    {
        record[Seb.SP_FRAME_NO] = Frame;
        record[Seb.SP_TEX_ID] = TexId;
        record[Seb.SP_U] = U;
        record[Seb.SP_V] = V;
        record[Seb.SP_W] = W;
        record[Seb.SP_H] = H;
        record[Seb.SP_TRANS_X] = X;
        record[Seb.SP_TRANS_Y] = Y;
        record[Seb.SP_REVERS_U] = ReverseU ? 1 : 0;
        record[Seb.SP_REVERS_V] = ReverseV ? 1 : 0;
        record[Seb.SP_BLEND] = Blend;
        record[Seb.SP_COLOR] = Color;
        return record;
    }

    private static (short, short, short) Negate(short a, short b, short c) => ((short)-a, (short)-b, (short)-c);

    private static short Interpolate(int from, int to, int elapsed, int duration)
    {
        const int FixedOne = 4096;
        return (short)(from + elapsed * ((to - from) * FixedOne / duration) / FixedOne);
    }
}
