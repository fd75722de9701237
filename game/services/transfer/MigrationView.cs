namespace Glimmerfold.Services;

/// <summary>How to move a game to another device, over the two rows that send and receive it; or, while working, a loading text.</summary>
internal sealed class MigrationView : ServiceView
{
    public const int SendRow = 0;
    public const int ReceiveRow = 1;

    private const float FingerScale = 0.25f;
    private const int FramesPerWag = 10;

    private const string Instructions =
        "① 現在プレイしている端末で\n「ゲームデータを送る」を選び、\n表示されるデータコードをメモします。\n\n"
        + "② 移行先の端末でアプリを起動し\n「ゲームデータを受け取る」を選び、\nパスワードを入力してダウンロードします。\n\n"
        + "<co=192,48,0>データコードの有効期限は1週間です\n移行元の端末ではプレイ出来なくなります\n<0>から<1>へのデータ移行は出来ません</co>";

    // A landscape window is only 240 high: the box then gives up the empty margin below its rows, never a row.
    private const int BoxHeight = 249;

    private static readonly int TextInk = Rgb(30, 30, 30);

    public int Selected { get; set; }

    public bool IsBusy { get; set; }

    private static bool IsIPhone => Config.APPLI_TYPE == Config.APPLITYPE_IPHONE;

    // The box is 223 by 249 in the middle of the screen; its rows lie at its foot, receiving below sending.
    protected override Layout Build() => Overlay(
        // Modal: the screen under it is dimmed, as under the game's own dialogs, so it reads as out of play while this is up.
        Veil(alpha: 50),
        Text(() => MyFormBase.LT("読込中") + Dots(framesPerDot: 20), Right(-48), Bottom(-8), size: 10, Rgb(32, 32, 32)).Anchored(Anchor.BottomLeft).When(() => IsBusy),
        Box(Centre(), Middle(), 223, BoxHeight, Rgb(205, 205, 205), Rgb(133, 133, 133), Ink.White).When(() => !IsBusy)
            .Bind(e => e.Height = Math.Min(BoxHeight, GameView.GetInstance().GetGameHeight()))[
            Box(2, 2, 219, 17, Rgb(255, 235, 190)),
            Text("<co=60,100,200>◆ ゲームデータの移行方法 ◆</co>", 111, 5, size: 12).Anchored(Anchor.TopCentre).Fit(215),
            TextBlock(Instructions, 5, 25, 213, 167, size: 8, TextInk).Centred().Spaced(4)
                .With(() => IsIPhone ? "iOS" : "Android").With(() => IsIPhone ? "異なるプラットフォーム" : "iOS"),
            Command(ReceiveRow, "ゲームデータを受け取る", 223),
            Command(SendRow, "ゲームデータを送る", 202)]);

    /// <summary>A row whose line is at <paramref name="y"/>: its touch region begins 7 above it.</summary>
    private Element Command(int row, string label, int y) =>
        Area(0, y - 7, 223, 20)[
            Box(14, 1, 194, 18, Rgb(255, 153, 0)).When(() => Selected == row),
            Hook(box => Pelkolib.DataTransfer?.Draw(box.G, box.X + 15, box.Y + 2, row != SendRow ? 1 : 0)),
            Text(label, 57, 4, size: 12, TextInk).Anchored(Anchor.TopLeft).Fit(148),
            Hook(DrawFinger).When(() => Selected == row),
            Choice(() => MigrationForm.KEY_VALUE_MIGRATION_SELECT + row)];

    private void DrawFinger(OnDrawData row)
    {
        if (Pelkolib.ScreenCursor is { } cursor)
        {
            row.G.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            row.G.PushMatrix(Matrix.ScaleTemporary(FingerScale, FingerScale, 0, 0));
            cursor.Draw(row.G, row.X + 5, row.Y + 7, Frame / FramesPerWag % cursor.GetMaxFrame(), Pelkolib.SCREEN_CURSOR_FINGER);
            row.G.PopMatrix();
            row.G.SetFlipMode(0);
        }
    }
}
