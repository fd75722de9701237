using System.Numerics;

namespace Pelko.Drawing;

// How one finished line of text reaches its target: as a label, as a cached image, or as a task on the image drawn into.
public partial class Graphics
{
    private bool FontTextureBold_;

    /// <summary>The text as an image in the current font and colour, or null when none could be made.</summary>
    public Image? GetFontTexture(string? text) => GetFontTexture(text ?? NullText, FitFont().Size, LabelColor(), bold: false);

    public Image? GetFontTextureBold(string? text) => GetFontTexture(text ?? NullText, FitFont().Size, LabelColor(), bold: true);

    /// <param name="isTyped">The player's own words: a listener hears each piece of them, every line of a wrapped one too, as typed.</param>
    private void DrawOnScreen(string text, float x, float y, int anchor, bool isTyped)
    {
        using Placement placement = BeginRenderMatrix(ref x, ref y);
        var (size, lineShare) = FitFont();
        Vector2 corner = new Vector2(x, y) + AnchorText(text, anchor);
        corner.Y += font_.GetHeight() * (1 - lineShare) / 2;
        if (Listener is { } listener && IsListened)
        {
            var area = ListenedArea(corner.X, corner.Y, font_.ShownWidthF(null, text), font_.GetHeight() * lineShare);
            var heard = isTyped ? text + Language.Verbatim : text;
            if (size > 0 && EndsInHungMark(text) && InkAcross(text, size, area) is { } ink)
            {
                listener.Text(heard, area, size, ListenedClip, ink);
            }
            else
            {
                listener.Text(heard, area, size, ListenedClip);
            }

            if (size > 0 && InkOf(text, size, area) is { } letters)
            {
                listener.Letters(letters);
            }

            listener.Ink(LabelColor());
        }

        if (size > 0 && font_.useFontTexture_)
        {
            DrawFontTexture(text, corner, size);
        }
        else if (size > 0)
        {
            var style = new TextStyle(font_.UpdateGUIFont(), size, font_.GetFontStyle());
            SendLabel(new GLText(MapPoint(corner.X, corner.Y), text, style, LabelColor(), clipRegion_));
        }

        if (Config.COUNT_ENABLE)
        {
            Config.drawStringCount_++;
        }
    }

    /// <summary>A full-width closing mark may hang past its line's end; most of its cell is blank.</summary>
    private static bool EndsInHungMark(string text) => text.Length > 0 && text[^1] is '！' or '？' or '」' or '』' or '）';

    /// <summary>The columns of a line's cell that its letters ink, full height: a hung mark's blank may pass its clip.</summary>
    private DrawnArea? InkAcross(string text, int size, DrawnArea area)
    {
        var picture = Host.Current.Fonts.Rasterize(text, new TextStyle(font_.UpdateGUIFont(), size, font_.GetFontStyle()), unchecked((int)0xFFFFFFFF));
        int first = picture.Width, last = -1;
        for (int y = 0; y < picture.Height; y++)
        {
            var row = picture.Row(y);
            for (int x = 0; x < row.Length; x++)
            {
                if ((uint)row[x] >> 24 >= InkAlpha)
                {
                    (first, last) = (Math.Min(first, x), Math.Max(last, x));
                }
            }
        }

        float share = area.Width / Math.Max(1, picture.Width);
        return last < first ? null : area with { Left = area.Left + (first * share), Right = area.Left + ((last + 1) * share) };
    }

    /// <summary>The rows and columns that a line's letters ink in its picture, with the picture's width, by text, font and size.</summary>
    private static readonly Dictionary<(string Text, TextStyle Style), (int Left, int Top, int Right, int Bottom, int Width)?> LetterInks = [];

    /// <summary>
    /// Where a line's letters ink, tails below the line and all: the line's cell is the font's middle share, which a "g" or a "y"
    /// hangs out of. Only a listener asks, so the pictures are made for a check and kept for the next frame's same words.
    /// </summary>
    private DrawnArea? InkOf(string text, int size, DrawnArea area)
    {
        var style = new TextStyle(font_.UpdateGUIFont(), size, font_.GetFontStyle());
        if (!LetterInks.TryGetValue((text, style), out var found))
        {
            found = Measure(Host.Current.Fonts.Rasterize(text, style, unchecked((int)0xFFFFFFFF)));
            LetterInks[(text, style)] = found;
        }

        if (found is not { } ink)
        {
            return null;
        }

        float share = area.Width / Math.Max(1, ink.Width);
        // The picture is drawn from the cell's top left corner, as the line's area is heard.
        return new DrawnArea(area.Left + (ink.Left * share), area.Top + (ink.Top * share), area.Left + (ink.Right * share), area.Top + (ink.Bottom * share));

        static (int, int, int, int, int)? Measure(PixelBuffer picture)
        {
            int first = picture.Width, last = -1, highest = picture.Height, lowest = -1;
            for (int y = 0; y < picture.Height; y++)
            {
                var row = picture.Row(y);
                for (int x = 0; x < row.Length; x++)
                {
                    if ((uint)row[x] >> 24 >= InkAlpha)
                    {
                        (first, last) = (Math.Min(first, x), Math.Max(last, x));
                        (highest, lowest) = (Math.Min(highest, y), Math.Max(lowest, y));
                    }
                }
            }

            return last < first ? null : (first, highest, last + 1, lowest + 1, picture.Width);
        }
    }

    /// <summary>From a text's anchor point to its top left corner.</summary>
    private Vector2 AnchorText(string text, int anchor)
    {
        Vector2 shares = AnchorShift(anchor);
        int height = font_.GetHeight();
        var offset = new Vector2(shares.X > 0 ? -shares.X * font_.ShownWidthF(null, text) : 0, -shares.Y * height);
        if (shares.Y == 0 && fontScaleOffsetEnable_)
        {
            offset.Y = font_.GetOffset() + (height * 100 / font_.fontScale_ - height) / 2;
        }

        return offset;
    }

    /// <summary>
    /// The font's size in target pixels. Letters are never stretched, so they follow the smaller of the two scales and
    /// may fill only a share of the line's height.
    /// </summary>
    private (int Size, float LineShare) FitFont()
    {
        var halfWidthCell = new Vector2(0.5f, 1);
        Vector2 scale = Vector2.TransformNormal(halfWidthCell, screenMatrix_) / halfWidthCell;
        float smaller = Math.Min(scale.X, scale.Y);

        // The bias keeps a size that the scale reaches only a hair short of from losing a pixel.
        return smaller > 0 ? ((int)(smaller * font_.GetHeight() + 0.001f), smaller / scale.Y) : (0, 1);
    }

    /// <summary>Text cannot be added or subtracted: the render mode only fades or dims it.</summary>
    private ColorF LabelColor()
    {
        ColorF color = ArgbToColor(color_);
        float ratio = Math.Min(renderMode_.SrcRatio, Full) / (float)Full;
        return renderMode_.Operator switch
        {
            OP_ADD => color with { A = color.A * ratio },
            OP_REPL => new ColorF(color.R * ratio, color.G * ratio, color.B * ratio, color.A),
            _ => color,
        };
    }

    private void SendLabel(in GLText label)
    {
        if (glRender_)
        {
            glTextList_.Add(label);
        }
        else
        {
            DrawLabel(label);
        }
    }

    private void DrawLabel(in GLText label)
    {
        if (!HasFigureClip)
        {
            guiGroupRect_ = label.Clip;
        }

        Renderer.DrawLabel(label.Text, label.Position, label.Style, label.Color, guiGroupRect_);
        CountDrawCall("* DrawString");
    }

    private Image? GetFontTexture(string text, int size, ColorF color, bool bold)
    {
        // A fade is applied when the image is drawn, so one image serves every step of it.
        var key = new FontTextureCache.Key(text, size * Font.GetFontTextureScale() / 100, ColorToArgb(color) | Opaque, bold);
        return FontTextureCache.Shared.Find(key, (int)(outlineWidth_ * scale_ / Percent), outlineQuality_);
    }

    private void DrawFontTexture(string text, Vector2 corner, int size)
    {
        ColorF color = LabelColor();
        if (GetFontTexture(text, size, color, FontTextureBold_) is not { } image)
        {
            return;
        }

        int alpha = (int)(color.A * Full);
        float margin = FontTextureBold_ ? outlineWidth_ : 0;
        Vector2 extent = new Vector2(image.Width, image.Height) * Percent / scale_;
        PushRenderMode();
        if (alpha < Full)
        {
            SetRenderMode(OP_ADD, alpha);
        }

        DrawScaledImage(image, corner.X - margin, corner.Y - margin, extent.X, extent.Y, 0, 0, image.Width, image.Height);
        PopRenderMode();
    }

    /// <summary>Leaves the text for whoever draws the image on the screen, where it can be sharp.</summary>
    private void QueueOnImage(Image image, string text, float x, float y, int anchor)
    {
        // The task that had this slot in the last frame has no more use for its font.
        int slot = image.textRenderTasksNum_;
        Font font = GetFont(slot < image.textRenderTasks_.Length ? image.textRenderTasks_[slot].Font : null);
        var (size, lineShare) = FitFont();
        font.SetSize(size, false);
        y += font.GetHeight() * (1 - lineShare) / 2;

        // Placed by the drawing scale and origin, as the pictures beside it are, so that a screen drawn smaller keeps its words on it.
        Vector2 at = Vector2.Transform(new Vector2(x, y), worldMatrix_);
        image.AddTextRenderTask(new Image.TextRenderTask(text, at.X, at.Y, anchor, color_, font, Listener?.Current));
    }

    /// <summary>A label ready for the renderer, in target pixels.</summary>
    private readonly record struct GLText(Vector2 Position, string Text, TextStyle Style, ColorF Color, PixelRect Clip);
}
