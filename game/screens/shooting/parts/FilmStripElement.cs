namespace Glimmerfold.Screens;

/// <summary>A film's scenes as a strip of frames, each coloured by its emotion and as strongly as it has been worked.</summary>
/// <param name="pitch">The width of a frame.</param>
/// <param name="showsStrength">Off, every scene has its full colour.</param>
/// <param name="emptyAlpha">The strength of a frame without a scene.</param>
public sealed class FilmStripElement(int pitch, bool showsStrength = true, int emptyAlpha = 50) : Element
{
    public const int StripHeight = 24;

    private const int CellU = 9;

    /// <summary>The strip shows the film as it was when last told, so that a scene changes as its icon lands.</summary>
    public Cell[] Cells { get; private set; } = [];

    public void Show(MovieDataMine film) => Cells = [.. Enumerable.Range(0, film.GetTimeLineMaxFrame()).Select(frame => CellOf(film, frame))];

    /// <summary>The top left of a frame's coloured window, as last drawn.</summary>
    public Pos WindowOf(int frame) => new(Box.X + frame * pitch + 1, Box.Y + 7);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        for (var frame = 0; frame < Cells.Length; frame++)
        {
            var cell = Cells[frame];
            PaintCell(g, cell, box.X + frame * pitch + cell.OffsetX, box.Y + cell.OffsetY);
        }
    }

    private Cell CellOf(MovieDataMine film, int frame)
    {
        var emotion = film.GetTimeLineEmotion(frame);
        if (emotion == MovieDataMine.Emotion.MAX)
        {
            return new Cell(Ink.White, emptyAlpha, HasScene: false);
        }

        var color = MovieDataMine.ColorEmotion[emotion];
        return new Cell(Ink.Rgb((int)color.R, (int)color.G, (int)color.B), film.GetTimeLinePercent(frame) * 255 / 100, HasScene: true);
    }

    private void PaintCell(Graphics g, Cell cell, int x, int y)
    {
        using var fade = g.Blend(cell.Opacity);
        g.DrawImage(Res.GetImage(RESGAME_IMG.MOVIETIMELINEFILM), x, y, CellU, 0, pitch, StripHeight);
        using (g.Blend((showsStrength || !cell.HasScene ? cell.Strength : 255) * cell.Opacity / 255))
        {
            g.SetColor(cell.Color);
            g.FillRect(x + 1, y + 4, pitch - 1, 16);
        }

        if (cell.HasScene)
        {
            var mark = Res.GetImage(RESGAME_IMG.ICON_SENARIO);
            g.DrawImage(mark, x + (pitch + 1 - mark.Width) / 2, y + 6);
        }
    }

    /// <summary>One frame. Its offsets and opacity are for the editor's cut.</summary>
    public sealed record Cell(int Color, int Strength, bool HasScene)
    {
        public int OffsetX { get; set; }

        public int OffsetY { get; set; }

        public int Opacity { get; set; } = 255;
    }
}
