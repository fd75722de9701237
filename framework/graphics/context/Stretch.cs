namespace Pelko.Drawing;

/// <summary>One axis of an image draw: a span of the source, laid over a span of the destination.</summary>
internal record struct Stretch(float Start, float Length, float Source, float SourceLength)
{
    /// <summary>Keeps what lies inside a span of the destination, and tells whether anything does.</summary>
    /// <param name="isMirrored">The draw will be flipped, so what stays visible comes from the source's other end.</param>
    public bool Cut(float start, float length, bool isMirrored)
    {
        float from = Math.Max(start, Start);
        float to = Math.Min(start + length, Start + Length);
        // Multiplied before dividing: a share divided first can land a hair under a whole texel and shift the picture by one.
        int source = (int)(Source + (from - Start) * SourceLength / Length);
        float sourceLength = (to - from) * SourceLength / Length;
        if (isMirrored)
        {
            source = (int)(2 * Source + SourceLength - (source + sourceLength));
        }

        this = new Stretch(from, to - from, source, sourceLength);
        return Length > 0 && SourceLength > 0;
    }

    /// <summary>Converts the source from an image's standard units, when it has a standard size.</summary>
    public readonly Stretch InTexels(int texels, int standardSize)
    {
        float ratio = standardSize > 0 ? texels / (float)standardSize : 1;
        return this with { Source = Source * ratio, SourceLength = SourceLength * ratio };
    }

    /// <summary>Whole texels of a grid of blocks, where the source was given in standard units; a source in texels stays as it is.</summary>
    public readonly Stretch InGridTexels(int texels, int standardSize)
    {
        if (standardSize <= 0)
        {
            return this;
        }

        Stretch inTexels = InTexels(texels, standardSize);
        return inTexels with { Source = (int)inTexels.Source, SourceLength = (int)inTexels.SourceLength };
    }

    /// <summary>The part that one piece of the source covers, with the source moved to where that piece is stored.</summary>
    public readonly Stretch Within(int pieceStart, int pieceLength, int storedAt)
    {
        float scale = Length / SourceLength;
        float from = Math.Max(Source, pieceStart);
        float length = Math.Min(Source + SourceLength, pieceStart + pieceLength) - from;
        return new Stretch(Start + (from - Source) * scale, length * scale, storedAt + from - pieceStart, length);
    }

    /// <summary>The same span of a texture in which the source starts further along.</summary>
    public readonly Stretch Moved(float offset) => this with { Source = Source + offset };

    /// <summary>Cuts the source to a texture's side. The destination keeps its size.</summary>
    public readonly Stretch ClampedTo(int texels)
    {
        float from = Math.Max(Source, 0);
        return this with { Source = from, SourceLength = Math.Min(Source + SourceLength, texels) - from };
    }
}
