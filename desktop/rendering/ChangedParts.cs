using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>
/// The boxes where a frame differs from the last, kept few: a box joins any that it meets or that lies so near that one box
/// around both wastes little, and past the most boxes it joins the one that its joint box grows least.
/// </summary>
internal sealed class ChangedParts(int most, float slack)
{
    private readonly ShapeBounds[] boxes = new ShapeBounds[most];
    private int count;

    public ReadOnlySpan<ShapeBounds> Boxes => boxes.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(ShapeBounds box)
    {
        if (box.MinX > box.MaxX || box.MinY > box.MaxY)
        {
            return;
        }

        for (int joined = Nearby(box); joined >= 0 || count == boxes.Length; joined = Nearby(box))
        {
            joined = joined >= 0 ? joined : Cheapest(box);
            box = box.Union(boxes[joined]);
            boxes[joined] = boxes[--count];
        }

        boxes[count++] = box;
    }

    private static float Area(in ShapeBounds box) => (box.MaxX - box.MinX) * (box.MaxY - box.MinY);

    /// <summary>What joining two boxes into one draws that neither covers, counting their overlap as nothing saved.</summary>
    private static float Waste(in ShapeBounds a, in ShapeBounds b) => Area(a.Union(b)) - Area(a) - Area(b);

    /// <summary>A box that meets this one or lies near enough to join it; -1 when none does.</summary>
    private int Nearby(in ShapeBounds box)
    {
        for (int i = 0; i < count; i++)
        {
            if (boxes[i].Overlaps(box) || Waste(boxes[i], box) <= slack)
            {
                return i;
            }
        }

        return -1;
    }

    private int Cheapest(in ShapeBounds box)
    {
        int cheapest = 0;
        for (int i = 1; i < count; i++)
        {
            if (Waste(boxes[i], box) < Waste(boxes[cheapest], box))
            {
                cheapest = i;
            }
        }

        return cheapest;
    }
}
