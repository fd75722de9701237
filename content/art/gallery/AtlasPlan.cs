namespace Glimmerfold.Content;

/// <summary>
/// Which pictures share a texture, so that the many that the lot draws each frame take a few draw calls rather than
/// one each. The game fills each atlas as its pictures are first drawn and frees a place when one goes unused.
/// </summary>
public static class AtlasPlan
{
    /// <summary>
    /// Everyone who walks the lot, and its scenery, ground and buildings, on one page: the lot draws them in and out of
    /// each other in depth order, and two pages would part each overlapping walker from the building that it passes.
    /// </summary>
    public static readonly Atlas Lot = new(0, 2048, 2048);

    /// <summary>The panels, buttons, icons and digits that every screen is made of, the lot's own among them.</summary>
    public static readonly Atlas Interface = new(1, 2048, 1024);

    /// <summary>Wider or taller than this, a picture keeps its own texture, which would otherwise leave too little room for the rest.</summary>
    private const int LargestSide = 512;

    /// <summary>The atlas that a picture joins, or null. Smoothed pictures stay apart: an atlas samples its pixels hard.</summary>
    public static Atlas? Of(Enum id, Picture picture, string? options)
    {
        bool smoothed = options?.Split(',').Any(option => option is "bi" or "tri") == true;
        if (smoothed || picture.Width > LargestSide || picture.Height > LargestSide || picture.Width * picture.Height <= 1)
        {
            return null;
        }

        return id switch
        {
            RESCHARA_IMG or RESSELECT_IMG or RESBG_IMG => Lot,
            RESGAME_IMG or RESCOM_IMG => Interface,
            _ => null,
        };
    }

    /// <summary>What the picture's index line says of its atlas.</summary>
    public static string OptionOf(Enum id, Picture picture, string? options) =>
        Of(id, picture, options) is { } atlas ? FormattableString.Invariant($",@{atlas.Id}:{atlas.Width}x{atlas.Height}") : "";

    public sealed record Atlas(int Id, int Width, int Height);
}
