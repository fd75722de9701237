namespace Glimmerfold.Screens;

/// <summary>Draws all layers of a sprite animation's frame with one layer's picture swapped, which is how a pose becomes a person.</summary>
public static class SebImage
{
    /// <summary>The layer of a pose that holds the figure, above its shadow.</summary>
    public const int FigureLayer = 1;

    /// <param name="layer">The layer that shows <paramref name="imgId"/>, or -1 for all of them.</param>
    public static void Draw(ResourceManager source, Graphics g, int baseX, int baseY, int sebId, int frame, int imgId, int layer, int scale, int anchor, int flipMode)
    {
        for (var each = 0; each < source.seb[sebId].GetLayersNum(); each++)
        {
            source.DrawSebImg(g, baseX, baseY, sebId, Math.Max(frame, 0), layer == -1 || layer == each ? imgId : -1, each, scale, anchor, flipMode);
        }
    }

    /// <summary>A person standing with their feet at (x, y).</summary>
    public static void DrawPerson(Graphics g, int x, int y, RESCHARA_SEB pose, int frame, int picId, int flipMode = 0, int scale = 100) =>
        Draw(AppData.GetInstance().resChara_, g, x, y, (int)pose, frame, picId, FigureLayer, scale, Anchor.TopLeft, flipMode);
}
