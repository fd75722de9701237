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
        + "<co=255,64,0>データコードの有効期限は1週間です\n移行元の端末ではプレイ出来なくなります\n<0>から<1>へのデータ移行は出来ません</co>";

    private static readonly int Parchment = Rgb(255, 250, 235);

    public int Selected { get; set; }

    public bool IsBusy { get; set; }

    private static bool IsIPhone => Config.APPLI_TYPE == Config.APPLITYPE_IPHONE;

    protected override Layout Build() => Overlay(
        Plaque(Right(-4), Bottom(-4), 76, 20, Parchment).When(() => IsBusy)[
            Text("読込中", 6, Middle(), size: 10, Ink.Dark),
            Text(() => Dots(framesPerDot: 20), 54, Middle(), size: 10, Ink.Dark)],
        Plaque(Centre(), Middle(), 223, 232, Parchment).When(() => !IsBusy)[
            Box(3, 3, 217, 17, Rgb(255, 235, 190))[
                Text("<co=60,100,200>◆ ゲームデータの移行方法 ◆</co>", Centre(), Middle(), size: 12)],
            TextBlock(Instructions, 5, 23, 213, 158, size: 10, Ink.Dark).Centred().Spaced(3)
                .With(() => IsIPhone ? "iOS" : "Android").With(() => IsIPhone ? "異なるプラットフォーム" : "iOS"),
            Command(SendRow, "ゲームデータを送る", 185),
            Command(ReceiveRow, "ゲームデータを受け取る", 206)]);

    private Element Command(int row, string label, int y) =>
        Area(0, y, 223, 20)[
            Box(14, 1, 194, 18, Rgb(255, 200, 90)).When(() => Selected == row)[Hook(DrawFinger)],
            Hook(box => Pelkolib.DataTransfer?.Draw(box.G, box.X + 18, box.Y + 2, row)),
            Text(label, 57, Middle(), size: 12, Ink.Dark).Fit(148),
            Choice(() => MigrationForm.KEY_VALUE_MIGRATION_SELECT + row)];

    private void DrawFinger(OnDrawData bar)
    {
        if (Pelkolib.ScreenCursor is { } cursor)
        {
            bar.G.PushMatrix(Matrix.ScaleTemporary(FingerScale, FingerScale, 0, 0));
            cursor.Draw(bar.G, bar.X - 14, bar.Y + 3, Frame / FramesPerWag % cursor.GetMaxFrame(), Pelkolib.SCREEN_CURSOR_FINGER);
            bar.G.PopMatrix();
        }
    }
}
