namespace Pelko.Resources;

public sealed partial class Seb
{
    /// <summary>In place of a width or height, it asks for the piece's own.</summary>
    private const float OwnSize = -1;

    /// <summary>How a sprite covers a length other than its own.</summary>
    public enum WrapModes
    {
        /// <summary>Tiled, the last tile cut.</summary>
        Repeat,

        /// <summary>Stretched when the length is larger, cut when it is smaller.</summary>
        Magnify,

        /// <summary>Stretched or shrunk.</summary>
        Scale,

        /// <summary>As <see cref="Magnify"/>, with the length given in percent.</summary>
        Ratio,

        /// <summary>Drawn once, its last pixel stretched over the rest.</summary>
        Clamp,
    }

    public void DrawRepeat(Graphics g, float x, float y, float width, float height, int frame) =>
        DrawRepeatLayer(g, x, y, width, height, frame, 0);

    public void DrawRepeatLayer(Graphics g, float x, float y, float width, float height, int frame, int layer) =>
        DrawRectLayer(g, x, y, width, height, frame, layer, WrapModes.Repeat, WrapModes.Repeat);

    public void DrawRatio(Graphics g, float x, float y, float widthRatio, float heightRatio, int frame)
    {
        for (int layer = 0; layer < file.LayerCount; layer++)
        {
            DrawRatioLayer(g, x, y, widthRatio, heightRatio, frame, layer);
        }
    }

    /// <summary>Tiles a layer over a percentage of its own size, as gauges do.</summary>
    public void DrawRatioLayer(Graphics g, float x, float y, float widthRatio, float heightRatio, int frame, int layer)
    {
        if (widthRatio > 0 && heightRatio > 0)
        {
            var rect = GetBRect(frame, layer);
            DrawRepeatLayer(g, x, y, (int)(rect.Width * widthRatio / 100), (int)(rect.Height * heightRatio / 100), frame, layer);
        }
    }

    public void DrawRect(Graphics g, float x, float y, float width, float height, int frame, WrapModes horizontalWrap, WrapModes verticalWrap) =>
        DrawRectLayer(g, x, y, width, height, frame, 0, horizontalWrap, verticalWrap);

    /// <summary>Fits one picture or filled rectangle to an area. Its blending and mirroring are ignored.</summary>
    public void DrawRectLayer(
        Graphics g, float x, float y, float width, float height, int frame, int layer, WrapModes horizontalWrap, WrapModes verticalWrap)
    {
        var sprite = Get(frame, layer);
        if (!sprite || sprite.TexId is < 0 and not TEXID_FRECT || sprite.W <= 0 || sprite.H <= 0)
        {
            return;
        }

        using var origin = new LocalOrigin(g, ref x, ref y);
        width = ResolveLength(width, sprite.W, horizontalWrap);
        height = ResolveLength(height, sprite.H, verticalWrap);
        for (var row = Tile.At(0, height, sprite.H, verticalWrap); row.Length > 0; row = Tile.At(row.End, height, sprite.H, verticalWrap))
        {
            for (var column = Tile.At(0, width, sprite.W, horizontalWrap);
                column.Length > 0;
                column = Tile.At(column.End, width, sprite.W, horizontalWrap))
            {
                PaintTile(g, x + sprite.X + column.Start, y + sprite.Y + row.Start, sprite, column, row);
            }
        }
    }

    private static float ResolveLength(float length, int own, WrapModes wrap) => length switch
    {
        OwnSize => own,
        _ when wrap == WrapModes.Ratio => own * length / 100,
        _ => length,
    };

    private void PaintTile(Graphics g, float x, float y, Sprite sprite, Tile column, Tile row)
    {
        if (sprite.TexId == TEXID_FRECT)
        {
            SetShapeColor(g, sprite);
            g.FillRect(x, y, column.Length, row.Length);
            return;
        }

        int u = sprite.U + column.SourceStart;
        int v = sprite.V + row.SourceStart;
        g.DrawScaledImage(GetImage(sprite.TexId), x, y, column.Length, row.Length, u, v, column.SourceLength, row.SourceLength);
    }

    /// <summary>One stretch of an area along one axis, with the stretch of the sprite that fills it.</summary>
    private readonly record struct Tile(float Start, float Length, int SourceStart, int SourceLength)
    {
        public float End => Start + Length;

        /// <summary>The tile that begins at an offset; it has no length once the area is covered.</summary>
        public static Tile At(float start, float total, int size, WrapModes wrap)
        {
            const float Tolerance = 0.001f;
            float rest = total - start;
            if (rest < Tolerance)
            {
                return default;
            }

            float fitting = Math.Min(rest, size);
            int source = Math.Max(1, (int)(fitting + Tolerance));
            return wrap switch
            {
                WrapModes.Scale => new(start, rest, 0, size),
                WrapModes.Magnify or WrapModes.Ratio => new(start, rest, 0, source),
                WrapModes.Clamp when start > 0 => new(start, rest, size - 1, 1),
                _ => new(start, fitting, 0, source),
            };
        }
    }
}
