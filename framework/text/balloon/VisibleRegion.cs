namespace Pelko.Text;

/// <summary>A rectangle by its four edges.</summary>
internal record struct Edges(float Left, float Top, float Right, float Bottom);

/// <summary>Narrows down the rectangle in which a balloon may be drawn, keeping it clear of masks.</summary>
internal struct VisibleRegion(Edges balloon)
{
    /// <summary>How far around the balloon its callbacks may draw.</summary>
    private const int Reach = 200;

    private Edges box = balloon;
    private Edges limits = new(balloon.Left - Reach, balloon.Top - Reach, balloon.Right + Reach, balloon.Bottom + Reach);

    public readonly Edges Limits => limits;

    public void Clip(Edges clip)
    {
        limits = Intersect(limits, clip);
        limits.Left = Math.Min(limits.Left, limits.Right);
        limits.Top = Math.Min(limits.Top, limits.Bottom);
        box = Intersect(box, limits);
    }

    /// <summary>Cuts the region back from a mask. It fails when what would be left of the balloon is no rectangle.</summary>
    public bool TryAvoid(Edges mask)
    {
        var beside = (mask.Right < box.Left, mask.Bottom < box.Top, mask.Left > box.Right, mask.Top > box.Bottom);
        bool overlaps = beside == (false, false, false, false);

        // A mask that covers one end of the balloon leaves only the opposite edge free.
        var side = !overlaps ? beside : (
            box.Right < mask.Left || box.Right > mask.Right,
            box.Bottom < mask.Top || box.Bottom > mask.Bottom,
            box.Left < mask.Left || box.Left > mask.Right,
            box.Top < mask.Top || box.Top > mask.Bottom);
        Edges? rest = side switch
        {
            (true, false, false, false) => limits with { Left = mask.Right },
            (false, true, false, false) => limits with { Top = mask.Bottom },
            (false, false, true, false) => limits with { Right = mask.Left },
            (false, false, false, true) => limits with { Bottom = mask.Top },
            _ => null,
        };
        Clip(rest ?? limits);
        return rest is not null || !overlaps;
    }

    private static Edges Intersect(Edges a, Edges b) =>
        new(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));
}
