namespace Glimmerfold.Screens;

/// <summary>A message over a dimmed screen, with a "no" and a "yes" button. Any key closes it.</summary>
public class SubFormDialog(string? strExplain) : LayoutScreen
{
    protected PictureElement yesButton_ = null!;
    protected TextElement yesCaption_ = null!;
    protected PictureElement noButton_ = null!;
    protected PictureElement nameButton_ = null!;

    public string? strExplain_ { get; set; } = strExplain;

    protected override Layout Build() => new(
        Veil(alpha: 50),
        Window("メッセージ", 236, 146).Framed(RESCOM_IMG.WINDOW_DIALOG)[
            // "Yes" stands left of "no", as in the window's own dialogs, so that every question of the game reads one way.
            // Only "no" sits a unit above its button's middle; the other captions sit on it.
            Button(YesX, Key.ID._0, Key.STATE.KEYENTER).FirstFocus().As(out yesButton_)[Caption("はい", offsetY: 0).As(out yesCaption_)],
            Button(NoX, Key.ID.BACK).As(out noButton_)[Caption("いいえ").Outlined(Rgb(26, 26, 26))],
            Box(Centre(), Middle(-2), 208, 80, Rgb(138, 184, 232), Rgb(200, 226, 255), Rgb(240, 251, 255))[
                TextBlock(() => strExplain_, Centre(), Middle(), 201, 72, size: 12).Centred().Spaced(5)],
            Button(NoX - 1, Key.ID._1).Hidden().As(out nameButton_)[Caption("名前をつける", offsetY: 0).Outlined(Rgb(26, 26, 26))]]);

    /// <summary>Where the two answers stand in the window.</summary>
    public const int YesX = 16, NoX = 124;

    public override bool OnSelectedScrollList(int id) => false;

    protected override bool RestsWhenStill => true;

    /// <param name="touch">"Yes" answers as soon as it is pressed; the other buttons once they are let go.</param>
    private static PictureElement Button(int x, Key.ID key, Key.STATE touch = Key.STATE.KEYCLICK) =>
        Picture(RESCOM_IMG.MONEY_00, x, 116, 94, 24).OnKey(key, touch).Reach(0, 30, 0, 40);
}
