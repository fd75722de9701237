/*
 * Turns an icon's tag value into a block that is measured once and painted sprite by sprite. The
 * constructor parses the fields and sets the width; GetExtent and Paint look the key up again at
 * each draw, so a changed or removed registration shows at the next draw while the width stays.
 * Both pick the frame from the same draw count, so the extent used for culling belongs to the
 * frame painted.
 */
using System.Globalization;

namespace Pelko.Text;

/// <summary>A registered icon inside a line. Its tag is "key,frame,wait,x,y"; fields left empty are the icon's own.</summary>
public sealed class TextIcon : TextBlock
{
    /// <summary>The line height that icons are drawn for.</summary>
    private const float NominalHeight = 12;

    private readonly string key;
    private readonly int? frame;
    private readonly int? wait;
    private readonly int? offsetX;
    private readonly int? offsetY;

    internal TextIcon(Font font, string tagValue)
        : base(font)
    {
        string[] fields = tagValue.Split(',', StringSplitOptions.TrimEntries);
        key = fields[0];
        frame = ReadField(fields, 1);
        wait = ReadField(fields, 2);
        offsetX = ReadField(fields, 3);
        offsetY = ReadField(fields, 4);
        Width = TextLayout.GetPictograph(key) is { } icon ? Measure(icon) : 0;
    }

    /// <summary>
    /// Takes one unit of the reveal budget, so the typewriter shows an icon whole in a single step.
    /// </summary>
    public override int Length => 1;

    /// <summary>
    /// A font 18 high gives 18 / 12 = 1.5, so a sprite 10 wide is drawn 15 wide.
    /// </summary>
    private float Scale => Font.GetHeight() / NominalHeight;

    internal override (float Top, float Bottom) GetExtent(int drawCount)
    {
        if (TextLayout.GetPictograph(key) is not { } icon)
        {
            return (Y, Y);
        }

        var rect = icon.Seb.GetBRect(GetFrame(icon, drawCount));
        float y = Y + (offsetY ?? icon.Y);
        return (y + Scale * rect.Y, y + Scale * rect.Bottom);
    }

    private protected override void Paint(Graphics g, float x, float y, int characters, int drawCount, int? ink)
    {
        if (ink is not null || TextLayout.GetPictograph(key) is not { } icon || !TextLayout.IsPictographVisible())
        {
            return;
        }

        foreach (var sprite in icon.Seb.Get(GetFrame(icon, drawCount)))
        {
            if (sprite.Exists && icon.Seb.GetImage(sprite.TexId) is { } image)
            {
                PaintSprite(g, x + (offsetX ?? icon.X), y + (offsetY ?? icon.Y), sprite, image, icon.Transform);
            }
        }
    }

    /// <summary>
    /// A missing or empty field gives null, which lets the icon's own value apply; other text must
    /// be an integer, or the parse throws.
    /// </summary>
    private static int? ReadField(string[] fields, int index) => fields.ElementAtOrDefault(index) switch
    {
        null or "" => null,
        "∞" => Pictograph.Animated,
        var number => int.Parse(number, CultureInfo.InvariantCulture),
    };

    private void PaintSprite(Graphics g, float x, float y, Sprite sprite, Image image, Matrix transform)
    {
        using var blend = new SpriteBlend(g, sprite);
        bool isTransformed = !transform.IsIdentity();
        if (isTransformed)
        {
            g.PushMatrix(transform);
        }

        int width = Font.WholePixels(Scale * sprite.W);
        int height = Font.WholePixels(Scale * sprite.H);
        g.DrawScaledImage(image, x + Scale * sprite.X, y + Scale * sprite.Y, width, height, sprite.U, sprite.V, sprite.W, sprite.H);
        if (isTransformed)
        {
            g.PopMatrix();
        }
    }

    /// <summary>
    /// With a wait of 4, draw count 9 gives step 9 / 4 = 2; the floor of 1 prevents a division by
    /// zero. A still frame past the end becomes the last one.
    /// </summary>
    private int GetFrame(Pictograph icon, int drawCount) => (frame ?? icon.Frame) switch
    {
        Pictograph.Animated => icon.Seb.Reduce(drawCount / Math.Max(1, wait ?? icon.Wait)),
        var still => Math.Min(still, icon.Seb.Length - 1),
    };

    private int Measure(Pictograph icon)
    {
        // An animated icon is measured without a frame, so its width does not hang on the draw
        // count.
        var rect = (frame ?? icon.Frame) == Pictograph.Animated ? icon.Seb.GetBRect() : icon.Seb.GetBRect(GetFrame(icon, 0));
        float right = rect.Right;
        float bottom = rect.Bottom;
        icon.Transform.MapPoints(ref right, ref bottom);
        return Font.WholePixels((icon.Margin + (offsetX ?? icon.X) + TextLayout.RoundUp(right)) * Scale);
    }
}
