namespace Glimmerfold.Services;

/// <summary>A band with a game's picture and its text, which appears line by line, over the button to the title.</summary>
internal sealed class LineupView : ServiceView
{
    private const int RESLINEUPLAY_SEB_BG = 0;
    private const int BandHeight = 77;
    private const int TextWidth = 160;
    private const int TextHeight = 58;
    private const int FramesPerLine = 10;

    private TextBlockElement explain_ = null!;

    public LineupData? Entry { get; init; }

    public ResourceManager? Art { get; set; }

    /// <summary>The selection that means the button; those below it are entries.</summary>
    public int ButtonIndex { get; init; }

    public int Selected { get; set; }

    /// <summary>The whole text has been out for a moment, and input is taken.</summary>
    public bool IsRevealed => Frame / FramesPerLine > Lines;

    // Two lines are centred, so thirds would cut through them.
    private int Lines => explain_.Layout?.GetHeight() is >= 28 and <= 46 ? 2 : 3;

    protected override Layout Build() => Overlay(
        Veil(alpha: 200),
        Area(Centre(), Middle(-15), 240, BandHeight).Behind(DrawBand)[
            Text("オススメアプリ情報", Centre(), -24, size: 12, AppData.COLOR_WHITE),
            Area(37, Middle()).Behind(DrawPicture),
            Box(73, 8, TextWidth, 61, Rgb(200, 120, 30)).When(() => IsRevealed && Selected < ButtonIndex),
            Clip(73, 10, TextWidth, TextHeight).Bind(e => e.Height = Math.Min(Frame / FramesPerLine, Lines) * TextHeight / Lines)[
                TextBlock(() => Entry?.GetExplain(), 0, 0, TextWidth, TextHeight, size: 12, Ink.White).Centred().Spaced(8).As(out explain_)],
            Choice(() => GameView.VALUE_SELECT).When(() => IsRevealed),
            Picture(RESCOM_IMG.BUTTON, Centre(), 109, 120, 28).When(() => IsRevealed).Faded(() => Selected == ButtonIndex ? 255 : 128)[
                Caption("タイトル画面へ"),
                Choice(() => GameView.VALUE_SELECT + ButtonIndex)]]);

    private void DrawBand(OnDrawData area)
    {
        if (Art is not null)
        {
            SpriteView band = SpriteView.Of(Art.seb[RESLINEUPLAY_SEB_BG], 0);
            band.Stretch(area.G, band.PictureIn(Art.img), 0, area.Y, GetGameWidth(), band.Height);
        }
    }

    private void DrawPicture(OnDrawData at)
    {
        if (Entry?.GetImage() is { } picture)
        {
            at.G.DrawImage(picture, at.X - picture.Width / 2, at.Y - picture.Height / 2);
        }
    }
}
