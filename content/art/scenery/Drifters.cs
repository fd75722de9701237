/*
 * Paints the birds and the things that fall in each season, and builds an animation for each
 * sheet. Paint describes each sheet by a function that returns the poses of one kind, and Add does
 * the rest: it lays the kinds out as rows and their poses as columns of 14-pixel cells, then makes
 * one layer per row. Sheet and animation must agree on that layout, which is why both are made
 * from the same array.
 */
namespace Glimmerfold.Content;

/// <summary>What crosses the sky and what falls from it. Each animation has a layer for each of three kinds.</summary>
internal sealed class Drifters : IPainter
{
    private const int Cell = 14;
    private const int Kinds = 3;
    private const int StepsPerWingbeat = 16;

    /// <summary>
    /// The blank rows make each pose eight rows high with the body on the fourth, so that only the
    /// wings seem to move.
    /// </summary>
    private static readonly string[] Wingbeat =
    [
        "..32.....\n...32....\n...332.4.\n2.43334#y\n.244444..\n...55....\n.\n.",
        ".\n.\n.33222.4.\n2.43334#y\n.244444..\n...55....\n.\n.",
        ".\n.\n.......4.\n2.44444#y\n.233344..\n...332...\n...32....\n..32.....",
    ];

    public void Paint(Gallery gallery)
    {
        Ramp[] plumage = [Snow.Shifted(1), Wood, Blue.Shifted(-1)];
        // The level wing comes between the raised and lowered ones in both directions, so it fills
        // two of the four columns.
        Add(gallery, RESSELECT_IMG.BIRD, RESSELECT_SEB.BIRD, StepsPerWingbeat, kind => [.. ((int[])[0, 1, 2, 1]).Select(pose => Picture.Grid(Wingbeat[pose], plumage[kind]))]);
        Add(gallery, RESSELECT_IMG.LEAF_SPRING, RESSELECT_SEB.LEAF_SPRING, 4, kind => Tumbling(kind == 0 ? ".44.\n4543\n.432\n..2." : "54.\n432", Blossom.Shifted(kind - 1)));
        Add(gallery, RESSELECT_IMG.LEAF_SUMMER, RESSELECT_SEB.LEAF_SUMMER, 1, kind => [new Picture(1, 7 + kind * 3, Brush.Gradient(0, 7 + kind * 3, Blue[4], Blue[5], White))]);
        Add(gallery, RESSELECT_IMG.LEAF_AUTUMN, RESSELECT_SEB.LEAF_AUTUMN, 4, kind => Tumbling(kind == 1 ? "..4..\n4.4.3\n44332\n.332.\n..1.." : "..443\n.4432\n4432.\n332..\n1....", Season.Autumn.Crowns[kind]));
        Add(gallery, RESSELECT_IMG.LEAF_WINTER, RESSELECT_SEB.LEAF_WINTER, 1, kind => [Picture.Grid(kind switch { 0 => "55\n53", 1 => ".5.\n554\n.3.", _ => "5.5.5\n.555.\n55454\n.544.\n5.4.3" }, Snow)]);
    }

    private static Picture[] Tumbling(string grid, Ramp ramp)
    {
        Picture leaf = Picture.Grid(grid, ramp);
        // A leaf squashed to two rows looks edge-on, which makes the step to the flipped leaf read
        // as a tumble.
        return [leaf, leaf.Stretched(leaf.Width, 2), leaf.FlippedY(), leaf.Turned().Turned()];
    }

    private static void Add(Gallery gallery, RESSELECT_IMG sheet, RESSELECT_SEB id, int frames, Func<int, Picture[]> posesOfKind)
    {
        Picture[][] kinds = [.. Enumerable.Range(0, Kinds).Select(posesOfKind)];
        var animation = new Animation(frames);
        foreach (var (kind, poses) in kinds.Index())
        {
            // Spreads the poses evenly over the frames. With 16 frames and 4 poses, frames 0 to 3
            // show column 0 and frames 12 to 15 show column 3.
            animation.Layer(frame => Sprite.Of(sheet).Cell(Cell, Cell, frame * poses.Length / frames, kind).Centred());
        }

        gallery.Add(sheet, Picture.Column(kinds.Select(poses => Picture.Row(poses.Select(pose => pose.InCell(Cell, Cell))))));
        gallery.Add(id, animation);
    }
}
