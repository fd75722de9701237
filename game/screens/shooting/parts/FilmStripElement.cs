namespace Glimmerfold.Screens;

/// <summary>A film's scenes as a strip of frames, each coloured by its emotion and as strongly as it has been worked.</summary>
/// <param name="shape">Where a frame's picture, its coloured window and its scene mark lie in one cell.</param>
/// <param name="showsStrength">Off, every scene has its full colour.</param>
/// <param name="emptyAlpha">The strength of a frame without a scene; null keeps the strength it was last shown with (0 at first).</param>
public sealed class FilmStripElement(FilmStripElement.CellShape shape, bool showsStrength = true, int? emptyAlpha = 50) : Element
{
    public const int StripHeight = 24;

    /// <summary>A cell of the production steps: frames 19 apart, each picture 22 wide so that it overlaps the next.</summary>
    public static readonly CellShape Step = new(Pitch: 19, FrameU: 9, FrameWidth: 22, FrameY: 0, WindowX: 2, WindowY: 7, WindowWidth: 19, WindowHeight: 10, MarkDy: -1);

    /// <summary>A cell of the preview screening: frames 22 apart, the picture raised by one.</summary>
    public static readonly CellShape Preview = new(Pitch: 22, FrameU: 8, FrameWidth: 24, FrameY: -1, WindowX: 3, WindowY: 6, WindowWidth: 20, WindowHeight: 10, MarkDy: 0);

    /// <summary>A cell of the location shoot's strip: each picture exactly as wide as the pitch.</summary>
    public static readonly CellShape Location = new(Pitch: 19, FrameU: 9, FrameWidth: 19, FrameY: 0, WindowX: 1, WindowY: 7, WindowWidth: 18, WindowHeight: 10, MarkDy: -1);

    /// <summary>The strip shows the film as it was when last told, so that a scene changes as its icon lands.</summary>
    public Cell[] Cells { get; private set; } = [];

    public void Show(MovieDataMine film) => Cells = [.. Enumerable.Range(0, film.GetTimeLineMaxFrame()).Select(frame => CellOf(film, frame))];

    /// <summary>The top left of a frame's coloured window, as last drawn.</summary>
    public Pos WindowOf(int frame) => new(Box.X + frame * shape.Pitch + shape.WindowX, Box.Y + shape.WindowY);

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        for (var frame = 0; frame < Cells.Length; frame++)
        {
            var cell = Cells[frame];
            PaintCell(g, cell, box.X + frame * shape.Pitch + cell.OffsetX, box.Y + cell.OffsetY);
        }
    }

    private Cell CellOf(MovieDataMine film, int frame)
    {
        var emotion = film.GetTimeLineEmotion(frame);
        if (emotion == MovieDataMine.Emotion.MAX)
        {
            return new Cell(Ink.White, emptyAlpha ?? (frame < Cells.Length ? Cells[frame].Strength : 0), HasScene: false);
        }

        var color = MovieDataMine.ColorEmotion[emotion];
        return new Cell(Ink.Rgb((int)color.R, (int)color.G, (int)color.B), film.GetTimeLinePercent(frame) * 255 / 100, HasScene: true);
    }

    private void PaintCell(Graphics g, Cell cell, int x, int y)
    {
        using var fade = g.Blend(cell.Opacity);
        g.DrawImage(Res.GetImage(RESGAME_IMG.MOVIETIMELINEFILM), x, y + shape.FrameY, shape.FrameU, 0, shape.FrameWidth, StripHeight);
        int windowX = x + shape.WindowX, windowY = y + shape.WindowY;
        using (g.Blend((showsStrength || !cell.HasScene ? cell.Strength : 255) * cell.Opacity / 255))
        {
            g.SetColor(cell.Color);
            g.FillRect(windowX, windowY, shape.WindowWidth, shape.WindowHeight);
        }

        if (cell.HasScene)
        {
            var mark = Res.GetImage(RESGAME_IMG.ICON_SENARIO);
            g.DrawImage(mark, windowX + (shape.WindowWidth - mark.Width) / 2, windowY + (shape.WindowHeight - mark.Height) / 2 + shape.MarkDy);
        }
    }

    /// <summary>One frame. Its offsets and opacity are for the editor's cut.</summary>
    public sealed record Cell(int Color, int Strength, bool HasScene)
    {
        public int OffsetX { get; set; }

        public int OffsetY { get; set; }

        public int Opacity { get; set; } = 255;
    }

    /// <summary>The geometry of one cell, from its left edge at the strip's top.</summary>
    /// <param name="Pitch">How far apart the frames stand.</param>
    /// <param name="FrameU">Where in the film picture a frame's picture starts.</param>
    /// <param name="MarkDy">How far the scene mark sits below the window's middle.</param>
    public sealed record CellShape(int Pitch, int FrameU, int FrameWidth, int FrameY, int WindowX, int WindowY, int WindowWidth, int WindowHeight, int MarkDy);
}
