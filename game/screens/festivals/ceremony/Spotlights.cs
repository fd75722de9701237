namespace Glimmerfold.Screens;

/// <summary>The dark that falls over the hall, and the two beams that cut through it.</summary>
public sealed class Spotlights
{
    public const int SPOT_LIGHT_NUM = 2;
    public const int FullRadius = 30;

    private const int BeamAlpha = 40;

    private static readonly int Gloom = Ink.Rgb(26, 26, 26);

    /// <summary>Across from the hall's left edge, and down from its middle.</summary>
    public Pos[] Centres { get; } = new Pos[SPOT_LIGHT_NUM];

    public int Radius { get; set; } = FullRadius;

    public bool AreOn { get; set; }

    public bool IsDark { get; set; }

    public int DarkAlpha { get; set; }

    /// <summary>Darkens the hall and aims both beams at the middle of the stage.</summary>
    public void SwitchOn()
    {
        (IsDark, AreOn) = (true, true);
        Array.Fill(Centres, new Pos(FestivalParts.SceneWidth / 2, 0));
    }

    /// <summary>Goes row by row, so that what stands in a beam keeps its colours.</summary>
    public void Draw(OnDrawData hall)
    {
        // The beams are cut out of the dark and glow faintly: laid as clear discs over it, they would leave the one they find as dim as the rest.
        using (hall.G.Blend(DarkAlpha))
        {
            hall.G.SetColor(Gloom);
            for (var y = 0; y < hall.Height; y++)
            {
                var (first, second) = (Lit(hall, Centres[0], y), Lit(hall, Centres[1], y));
                (first, second) = first.Left <= second.Left ? (first, second) : (second, first);
                FillRow(hall, y, 0, first.Left);
                FillRow(hall, y, first.Right, second.Left);
                FillRow(hall, y, Math.Max(first.Right, second.Right), hall.Width);
            }
        }

        DrawBeams(hall);
    }

    private static void FillRow(OnDrawData hall, int y, int left, int right)
    {
        if (right > left)
        {
            hall.G.FillRect(hall.X + left, hall.Y + y, right - left, 1);
        }
    }

    private void DrawBeams(OnDrawData hall)
    {
        using var blend = hall.G.Blend(BeamAlpha);
        hall.G.SetColor(Ink.White);
        foreach (var centre in Centres)
        {
            for (var y = 0; y < hall.Height; y++)
            {
                var (left, right) = Lit(hall, centre, y);
                FillRow(hall, y, left, right);
            }
        }
    }

    /// <summary>The stretch of a row that a beam lights, which may be empty.</summary>
    private (int Left, int Right) Lit(OnDrawData hall, Pos centre, int y)
    {
        var down = y + 0.5 - (hall.Height / 2 + centre.y);
        var half = AreOn ? (int)Math.Round(Math.Sqrt(Math.Max(Radius * Radius - down * down, 0))) : 0;
        return half == 0 ? (0, 0) : (PelkoMath.Within(centre.x - half, 0, hall.Width), PelkoMath.Within(centre.x + half, 0, hall.Width));
    }
}
