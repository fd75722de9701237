namespace Glimmerfold.Screens;

/// <summary>The slate that opens a location shoot. It claps as its host drives its time line.</summary>
public class Clapperboard : LayoutScreen
{
    public const int ShutFrame = 19;

    protected string titleName_ = "0";
    protected string sceneName_ = "";
    protected int takeNum_;

    private const int LabelX = 7;
    private const int LabelSize = 8;
    private const int TitleInset = 56;
    private const int TitleWidth = 78;
    private const int LabelGap = 3;

    private TextElement titleLabel_ = null!;

    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.CLAPPERBOARD, 0, 75, 160, 96).Keys(Hold(8, 13).Frame(1), Hold(14, ShutFrame).Frame(2))[
            Text("タイトル", LabelX, 14, size: LabelSize, Ink.White).As(out titleLabel_),
            Text("テイク", LabelX, 32, size: LabelSize, Ink.White),
            Text("シーン", LabelX, 63, size: LabelSize, Ink.White),
            Text(() => titleName_, Right(-TitleInset), 15, size: 10, Ink.White).Fit(TitleWidth).Bind(e => e.MaxWidth = TitleRoom(e)),
            Text("<0>", Right(-56), 45, size: 14, Ink.White).With(() => takeNum_ + 1),
            Text(() => sceneName_, Right(-56), 65, size: 10, Ink.White).Fit(70)])
    {
        IsOverlay = true,
        Frames = ShutFrame + 1,
        Events = [Cue(0).Stop(), Cue(ShutFrame).Stop()],
    };

    /// <summary>
    /// A long title is fitted short of its label, not to the written width: the Japanese label is longer than the room the
    /// written width left it, and a long title was chalked over it.
    /// </summary>
    private int TitleRoom(TextElement title)
    {
        if (Graphics.GetCurrent() is not { } g || title.Parent is not { } board)
        {
            return TitleWidth;
        }

        var labelEnd = LabelX + (int)Math.Ceiling(TextFit.WidthAt(g, titleLabel_.Shown, LabelSize));
        return Math.Min(TitleWidth, board.Width - TitleInset - labelEnd - LabelGap);
    }
}

/// <summary>The slate with a film's title chalked on it.</summary>
public sealed class ClapperboardSub : Clapperboard
{
    public ClapperboardSub() => sceneName_ = "撮影";

    public void SetTitleName(string titleName) => titleName_ = titleName;

    /// <param name="takeNum">Counted from 0.</param>
    public void SetTakeNum(int takeNum) => takeNum_ = takeNum;
}
