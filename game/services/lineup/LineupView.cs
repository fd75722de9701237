namespace Glimmerfold.Services;

/// <summary>A band with a game's picture and its text, which appears step by step, over the button to the title.</summary>
internal sealed class LineupView : ServiceView
{
    private const int RESLINEUPLAY_SEB_BG = 0;
    private const int BandHeight = 77;
    private const int TextX = 73;
    private const int TextWidth = 160;
    private const int TextHeight = 58;
    private const int FramesPerStep = 10;

    private static readonly TouchOption ButtonReach = TouchOption.Create(TouchOption.FLAG_TOUCH_F_RECT).Margin(50, 50, 10, 20);

    private TextBlockElement explain_ = null!;

    public LineupData? Entry { get; init; }

    public ResourceManager? Art { get; set; }

    /// <summary>The selection that means the button; those below it are entries.</summary>
    public int ButtonIndex { get; init; }

    public int Selected { get; set; }

    /// <summary>The screen that shows the band, whose button is lit only while it is on top.</summary>
    public FormBase? Owner { get; set; }

    /// <summary>
    /// The whole text has been out for a step, and input is taken. It is set as the text is drawn, so the frame that first
    /// shows the button still ignores the keys: they are read before the drawing.
    /// </summary>
    public bool IsRevealed { get; private set; }

    private int[] Steps => explain_.Layout?.GetHeight() is >= 37 and <= 46 ? [29, 58] : [19, 38, 58];

    /// <summary>The band's height in the art, which puts the band in the middle with its button below.</summary>
    private int BandArtHeight => Art is null ? BandHeight : SpriteView.Of(Art.seb[RESLINEUPLAY_SEB_BG], 0).Height;

    protected override Layout Build() => Overlay(
        // Modal: the screen under it is dimmed, as under the game's own dialogs, so it reads as out of play while this is up.
        Veil(alpha: 50),
        Area(Centre(), 0, 240, BandHeight).Bind(e => e.PlaceY = (GetGameHeight() - BandArtHeight - 30) / 2).Behind(DrawBand)[
            // The title lands on whatever screen lies under this one, such as the title's logo: a dark plate keeps it readable there.
            Box(Centre(), -33, 124, 16, Rgb(32, 32, 32)).Faded(208),
            Text("オススメアプリ情報", Centre(), -31, size: 12, AppData.COLOR_WHITE),
            Area(5, 9).Behind(DrawPicture),
            Box(TextX, 8, TextWidth, 61, Rgb(255, 187, 76)).When(() => IsRevealed && Selected < ButtonIndex),
            // Laid out, unseen, from the first frame on, so that its height chooses the steps from the first one that shows.
            Clip(TextX, 10, TextWidth, 0).Bind(e => e.Height = Frame < FramesPerStep ? 0 : Steps[Math.Min(Reveal(), Steps.Length - 1)])[
                TextBlock(() => Entry?.GetExplain(), 0, 0, TextWidth, TextHeight, size: 12, Rgb(255, 255, 254)).Centred().Spaced(8).As(out explain_)],
            Hook(DrawChoices).When(() => IsRevealed)]);

    /// <summary>The step of the text that this frame shows, which, past the last step, lets the input in.</summary>
    private int Reveal()
    {
        int step = (Frame - FramesPerStep) / FramesPerStep;
        IsRevealed |= step >= Steps.Length;
        return step;
    }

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
            at.G.DrawImage(picture, at.X, at.Y);
        }
    }

    /// <summary>The band as the entry's choice, and under it the plain button to the title.</summary>
    private void DrawChoices(OnDrawData band)
    {
        Graphics g = band.G;
        GameView.AddTouch(g, Key.STATE.DLGCMD, 0, band.Y, GetGameWidth(), BandHeight, GameView.VALUE_SELECT);
        g.FillRect(band.X + 49, band.Y + 109, 148, 37, Rgb(79, 79, 79));
        g.FillRect(band.X + 50, band.Y + 110, 146, 1, Rgb(55, 27, 23));
        g.FillRect(band.X + 50, band.Y + 111, 146, 34, Rgb(55, 27, 23));
        g.SetColor(Rgb(255, 255, 254));
        int[] command = AppData.GetInstance().DrawCommand(
            g, MyFormBase.LT("タイトル画面へ"), GetGameWidth() / 2, band.Y + 123, Graphics.ANCHOR_CENTER, Selected == ButtonIndex, 5, false, Owner, 0);
        GameView.AddTouch(g, Key.STATE.DLGCMD, command[0], command[1], command[2], command[3], GameView.VALUE_SELECT + ButtonIndex, ButtonReach);
    }
}
