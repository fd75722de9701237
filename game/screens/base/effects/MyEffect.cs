namespace Glimmerfold.Screens;

/// <summary>Starts the press effect of a touch region.</summary>
public static class MyEffect
{
    private static readonly ButtonEffect.EFFECT_VECTOR[] SliceGrowth =
        [ButtonEffect.EFFECT_VECTOR.LEFT_OR_UP, ButtonEffect.EFFECT_VECTOR.NONE, ButtonEffect.EFFECT_VECTOR.RIGHT_OR_DOWN];

    public static void AddButtonEffect(TouchComponent c, PressLook look)
    {
        if (!look.IsNineSlice)
        {
            AddEffect(c, look, ButtonEffect.EFFECT_VECTOR.BOTH, ButtonEffect.EFFECT_VECTOR.BOTH);
            return;
        }

        // Corners move out diagonally and edges straight, so the frame keeps its thickness.
        var (source, place) = (look.Source, look.Place);
        var (sliceWidth, sliceHeight) = (source.Width / 3, source.Height / 3);
        for (var column = 0; column < 3; column++)
        {
            var (left, across) = MyFormEditor.Shape.Slice(column, sliceWidth, place.Width);
            for (var row = 0; row < 3; row++)
            {
                var (top, down) = MyFormEditor.Shape.Slice(row, sliceHeight, place.Height);
                var slice = new ElementBox(source.X + column * sliceWidth, source.Y + row * sliceHeight, sliceWidth, sliceHeight);
                AddEffect(c, new PressLook(look.Image, slice, new ElementBox(place.X + left, place.Y + top, across, down)), SliceGrowth[column], SliceGrowth[row]);
            }
        }
    }

    public static void AddButtonEffect(TouchComponent c, Seb seb, int frame, int layer, int scale)
    {
        if (SebSprite.Of(seb, frame, layer) is { ImageId: >= 0 } sprite)
        {
            var place = new ElementBox(0, 0, sprite.Width * scale / 100, sprite.Height * scale / 100);
            AddButtonEffect(c, new PressLook(seb.GetManager()!.img[sprite.ImageId]!, sprite.Source, place));
        }
    }

    private static void AddEffect(TouchComponent c, PressLook look, ButtonEffect.EFFECT_VECTOR growthX, ButtonEffect.EFFECT_VECTOR growthY) =>
        ButtonEffectManager.GetInstance().AddEffect(GameView.GetInstance(), c, look, growthX, growthY);
}
