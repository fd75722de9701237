namespace Glimmerfold.Screens;

/// <summary>One layer of one frame of a sprite animation, read out of its record.</summary>
/// <param name="ImageId">The layer's picture in the animation's resource set; negative for none.</param>
public readonly record struct SebSprite(int ImageId, ElementBox Source, int OffsetX, int OffsetY, bool IsFlippedX, bool IsFlippedY)
{
    public int Width => Source.Width;

    public int Height => Source.Height;

    /// <summary>Null where the layer is empty. The frame wraps round.</summary>
    public static SebSprite? Of(Seb seb, int frame, int layer)
    {
        if (seb.GetMaxFrame() == 0 || layer >= seb.GetLayersNum() || seb.GetSprite(Math.Abs(frame) % seb.GetMaxFrame(), layer) is not { } record)
        {
            return null;
        }

        var source = new ElementBox(record[Seb.SP_U], record[Seb.SP_V], record[Seb.SP_W], record[Seb.SP_H]);
        return new SebSprite(record[Seb.SP_TEX_ID], source, record[Seb.SP_TRANS_X], record[Seb.SP_TRANS_Y], record[Seb.SP_REVERS_U] != 0, record[Seb.SP_REVERS_V] != 0);
    }
}
