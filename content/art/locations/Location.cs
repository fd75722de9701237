namespace Glimmerfold.Content.Locations;

/// <summary>A place to film. Its landmark and props make both the small set on the lot and the stage that a scene is shot on.</summary>
internal abstract class Location(RESBG_IMG setId, RESGAME_IMG stageId) : IPainter
{
    protected const int Width = 240, Horizon = 176;

    private const int Height = 400;
    private const int LandmarkFoot = 192;

    /// <summary>The stage's first row that a window 240 high shows.</summary>
    private const int ShownTop = (Height - 240) / 2;

    /// <summary>From the top of the sky down to the horizon.</summary>
    protected virtual Colour[] Sky => [Blue[3], Blue[4], Blue[5]];

    protected virtual bool IsNight => false;

    protected virtual bool HasClouds => !IsNight;

    protected abstract Brush Ground { get; }

    public void Paint(Gallery gallery)
    {
        Picture stage = Stage();
        gallery.Add(stageId, stage);
        gallery.Add(setId, Set(stage));
    }

    /// <summary>At most 92 by 84.</summary>
    protected abstract Picture Landmark();

    /// <summary>What stands to the left and to the right of the landmark.</summary>
    protected abstract (Picture Left, Picture Right) Neighbours();

    /// <summary>Small things strewn over the ground.</summary>
    protected abstract Picture[] Litter();

    /// <summary>Paints what lies at the horizon.</summary>
    protected abstract void Distance(Picture stage);

    /// <summary>Paints on the ground, before anything stands on it.</summary>
    protected virtual void Terrain(Picture stage)
    {
    }

    protected static void Ridge(Picture stage, int height, int peaks, Brush brush, int seed) =>
        stage.Stamp(Nature.Hills(Width, height, peaks, brush, seed), 0, Horizon - height);

    protected static void Water(Picture stage, int top, int depth, Ramp ramp) => stage.Fill(0, top, Width, depth, Brush.Ripples(ramp)).HLine(0, top, Width, ramp[5]);

    /// <summary>A way that widens from the landmark's door towards the camera.</summary>
    protected static void Path(Picture stage, Brush brush) => stage.Polygon(brush, (112, LandmarkFoot - 4), (128, LandmarkFoot - 4), (176, Height), (64, Height));

    private Picture Backdrop()
    {
        Picture stage = new Picture(Width, Height, Brush.Gradient(40, Horizon, Sky)).Fill(0, Horizon, Width, Height - Horizon, Ground);
        if (IsNight)
        {
            stage.Scatter(0, 0, Width, Horizon - 20, 70, (int)setId, new Picture(1, 1, White), new Picture(1, 1, Blue[4]), Nature.Sparkle(1, Brass));
        }

        if (HasClouds)
        {
            // Only in the sky that a wide window shows: the stage stands centred, its top rows above the window, where a cloud was cut into a bar.
            stage.Scatter(0, ShownTop + 4, Width, Horizon - ShownTop - 36, 7, (int)setId, Nature.Cloud(54, 16, 1), Nature.Cloud(36, 12, 2));
        }

        Distance(stage);
        Terrain(stage);
        return stage;
    }

    private Picture Stage()
    {
        (Picture left, Picture right) = Neighbours();
        Picture landmark = Landmark();
        Picture stage = Backdrop().Scatter(0, LandmarkFoot + 4, Width, Height - LandmarkFoot - 4, 26, (int)stageId, Litter());
        foreach ((Picture piece, int x, int foot) in new[] { (right, 14, 184), (left, 226, 184), (landmark, 120, LandmarkFoot), (left, 48, 196), (right, 194, 198), (left, 8, 300), (right, 234, 330) })
        {
            stage.Ellipse(x - piece.Width / 2, foot - 3, piece.Width + 4, 6, Brush.Shade).Stand(piece, x, foot);
        }

        return stage;
    }

    /// <summary>The landmark before a painted flat, propped up as on any back lot.</summary>
    private Picture Set(Picture stage)
    {
        Picture view = Backdrop().Crop(74, Horizon - 66, 92, 74);
        Picture flat = new Picture(92, 74).Rounded(0, 0, 92, 90, 10, Brush.Tiled(view)).Outlined(Wood[1]);
        return new Picture(100, 120)
            .Line(1, 117, 6, 70, Wood[2], 2).Line(97, 117, 92, 70, Wood[1], 2)
            .Stamp(flat, 3, 36)
            .Rounded(0, 109, 100, 11, 4, Ground).HLine(3, 119, 94, Brush.Shade)
            .Stand(Landmark(), 50, 117)
            .Stand(Litter()[0], 12, 119).Stand(Litter()[^1], 88, 119);
    }
}
