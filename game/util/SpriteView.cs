namespace Glimmerfold.Utilities;

/// <summary>One layer of an animation frame with its fields named, for helpers that draw only a part of it.</summary>
internal readonly record struct SpriteView(int Picture, int U, int V, int Width, int Height, int X, int Y, int Flip)
{
    public static readonly SpriteView Empty = new() { Picture = Seb.TEXID_NONE };

    public bool HasPicture => Picture >= 0;

    public static SpriteView Of(Seb seb, int frame, int layer = 0) => Of(seb.GetSprite(frame, layer));

    public static SpriteView Of(int[]? sp) => sp is null
        ? Empty
        : new(
            sp[Seb.SP_TEX_ID],
            sp[Seb.SP_U],
            sp[Seb.SP_V],
            sp[Seb.SP_W],
            sp[Seb.SP_H],
            sp[Seb.SP_TRANS_X],
            sp[Seb.SP_TRANS_Y],
            sp[Seb.SP_REVERS_U] + 2 * sp[Seb.SP_REVERS_V]);

    public Image? PictureIn(Image?[] images) => HasPicture ? images[Picture] : null;

    public void Draw(Graphics g, Image? image, float x, float y) => g.DrawImage(image, x + X, y + Y, U, V, Width, Height);

    public void Stretch(Graphics g, Image? image, float x, float y, float width, float height) =>
        g.DrawScaledImage(image, x, y, width, height, U, V, Width, Height);

    /// <summary>Covers an area with copies, cutting the last row and column. A sprite without a size draws nothing.</summary>
    public void Tile(Graphics g, Image? image, int x, int y, int width, int height)
    {
        if (Width <= 0 || Height <= 0)
        {
            return;
        }

        for (int top = 0; top < height; top += Height)
        {
            for (int left = 0; left < width; left += Width)
            {
                SpriteView piece = this with { Width = Math.Min(Width, width - left), Height = Math.Min(Height, height - top) };
                piece.Draw(g, image, x + left, y + top);
            }
        }
    }
}
