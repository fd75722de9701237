namespace Glimmerfold.Screens;

/// <summary>Starts the press effect of a touch region from a picture, a sprite or a colour.</summary>
public static class MyEffect
{
    /// <summary>A bare effect of a kind at a place on the game view; nothing when a picture is named.</summary>
    public static ButtonEffect? AddEffect(int id, float x, float y, int imgId, TouchComponent? c, ButtonEffect.EFFECT_VECTOR effectVectorX, ButtonEffect.EFFECT_VECTOR effectVectorY) =>
        imgId == -1 ? ButtonEffectManager.GetInstance().AddEffect(GameView.GetInstance(), id, x, y, effectVectorX, effectVectorY) : null;

    /// <summary>A copy of part of a picture swelling out of the region's drawn place.</summary>
    /// <param name="width">The shown size before scaling; -1 is the picture's own.</param>
    /// <param name="scale">A percentage of <paramref name="width"/> and <paramref name="height"/>.</param>
    /// <param name="addX">How far from the region's drawn place the copy stands.</param>
    /// <param name="swidth">The size taken from the picture; -1 is the shown size.</param>
    public static ButtonEffect? AddButtonEffect(
        TouchComponent c, Image? img, int u, int v, int width, int height, int scale, int addX, int addY, int swidth, int sheight,
        ButtonEffect.EFFECT_VECTOR effectVectorX, ButtonEffect.EFFECT_VECTOR effectVectorY)
    {
        // A picture that is not there gives no effect rather than a crash.
        if (img is null)
        {
            return null;
        }

        width = width == -1 ? img.Width : width;
        height = height == -1 ? img.Height : height;
        var source = new ElementBox(u, v, swidth == -1 ? width : swidth, sheight == -1 ? height : sheight);
        var place = new ElementBox(addX, addY, scale * width / 100, scale * height / 100);
        return ButtonEffectManager.GetInstance().AddEffect(GameView.GetInstance(), c, new PressLook(img, source, place), effectVectorX, effectVectorY);
    }

    /// <summary>The same with the picture of one sprite of an animation, whole; nothing when the sprite has no picture.</summary>
    public static ButtonEffect? AddButtonEffect(TouchComponent c, Seb seb, int frame, int layer, int scale) =>
        SebSprite.Of(seb, frame, layer) is { ImageId: >= 0 } sprite
            ? AddButtonEffect(c, seb.GetManager()!.img[sprite.ImageId], sprite.Source.X, sprite.Source.Y, sprite.Width, sprite.Height, scale, 0, 0, -1, -1, Both, Both)
            : null;

    /// <summary>The same with a plain picture of one colour the size of the region; the colour's alpha is not used.</summary>
    public static ButtonEffect? AddButtonEffect(TouchComponent c, ColorF color)
    {
        // A region with no size yet still gets a picture of a pixel: one of no pixels can't be drawn into.
        var picture = Image.CreateImage(Math.Max(c.width, 1), Math.Max(c.height, 1));
        picture.GetGraphics()!.FillRect(0, 0, picture.Width, picture.Height, Graphics.GetColorOfRGB((int)(color.R * 255), (int)(color.G * 255), (int)(color.B * 255)));
        return AddButtonEffect(c, picture, 0, 0, -1, -1, 100, 0, 0, -1, -1, Both, Both);
    }

    private const ButtonEffect.EFFECT_VECTOR Both = ButtonEffect.EFFECT_VECTOR.BOTH;
}
