namespace Glimmerfold.Surfaces;

public static partial class Bands
{
    /// <summary>A few pictures at most go on past the area in a frame, as a stage and the shade that dims it.</summary>
    private const int MostGoingOn = 8;

    private static GoingOn[] goingOn_ = new GoingOn[MostGoingOn];
    private static GoingOn[] keptGoingOn_ = new GoingOn[MostGoingOn];
    private static int goingOnCount_;
    private static int keptGoingOnCount_;

    /// <summary>
    /// A picture or a fill of the screen that reaches past the game area, just drawn there: the margins draw it again over their
    /// backdrop, in its place and at its opacity, so that a stage taller than the area goes on above and below it and dims with it.
    /// </summary>
    public static void NoteGoingOn(Graphics g, Element element, in Pose pose, ElementBox box, int alpha)
    {
        if (look_ != Look.None && goingOnCount_ < MostGoingOn)
        {
            goingOn_[goingOnCount_++] = new GoingOn(element, pose, box, alpha, g.RenderArea, g.GetOriginFX(), g.GetOriginFY(), g.GetScale());
        }
    }

    /// <summary>
    /// Where the last frame's pictures go on past the area, in the window's pixels, and at what opacity: a check of the margins
    /// tells by them what a margin carries on of the screen's own picture. Not drawn with, so it may allocate.
    /// </summary>
    public static IReadOnlyList<(PixelRect Area, int Alpha)> GoingOnPictures()
    {
        ReadOnlySpan<GoingOn> pictures = look_ == Look.None ? keptGoingOn_.AsSpan(0, keptGoingOnCount_) : goingOn_.AsSpan(0, goingOnCount_);
        var areas = new List<(PixelRect Area, int Alpha)>(pictures.Length);
        foreach (ref readonly GoingOn picture in pictures)
        {
            var (x, y, right, bottom) = Extent(picture);
            areas.Add((new PixelRect(x, y, right - x, bottom - y), picture.Alpha));
        }

        return areas;
    }

    /// <summary>The pixels that a picture covers in the window, rounded outward.</summary>
    private static (int X, int Y, int Right, int Bottom) Extent(in GoingOn picture)
    {
        float unit = picture.Scale / 100;
        float left = picture.Render.X + ((picture.OriginX + picture.Box.X) * unit);
        float top = picture.Render.Y + ((picture.OriginY + picture.Box.Y) * unit);
        return ((int)MathF.Floor(left), (int)MathF.Floor(top), (int)MathF.Ceiling(left + (picture.Box.Width * unit)), (int)MathF.Ceiling(top + (picture.Box.Height * unit)));
    }

    /// <summary>Keeps this frame's pictures for one that draws none, and starts the new frame's list.</summary>
    private static void BeginGoingOn()
    {
        if (look_ != Look.None)
        {
            (goingOn_, keptGoingOn_) = (keptGoingOn_, goingOn_);
            keptGoingOnCount_ = goingOnCount_;
        }

        goingOnCount_ = 0;
    }

    /// <summary>Draws the pictures that go on into the band, each where it was drawn in the area's units and cut to the band.</summary>
    private static void DrawGoingOn(Graphics g, PixelRect band, ReadOnlySpan<GoingOn> pictures)
    {
        foreach (ref readonly GoingOn picture in pictures)
        {
            float unit = picture.Scale / 100;
            var extent = Extent(picture);
            int x = Math.Max(band.X, extent.X);
            int y = Math.Max(band.Y, extent.Y);
            int right = Math.Min(band.X + band.Width, extent.Right);
            int bottom = Math.Min(band.Y + band.Height, extent.Bottom);
            if (right <= x || bottom <= y || unit <= 0)
            {
                continue;
            }

            g.Scale(100);
            g.SetRenderRect(x, y, right - x, bottom - y);
            g.Scale(picture.Scale);
            g.SetOrigin(((picture.Render.X - x) / unit) + picture.OriginX, ((picture.Render.Y - y) / unit) + picture.OriginY);
            picture.Element.PaintAgain(g, picture.Pose, picture.Box, picture.Alpha);
        }

        g.SetOrigin(0, 0);
        g.Scale(100);
    }

    /// <summary>An element as it was drawn: its pose, box and opacity, and where the graphics put the area's units then.</summary>
    private readonly record struct GoingOn(Element Element, Pose Pose, ElementBox Box, int Alpha, PixelRect Render, float OriginX, float OriginY, float Scale);
}
