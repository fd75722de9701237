namespace Glimmerfold.Screens;

/// <summary>The slate that opens a location shoot. It claps as its host drives its time line.</summary>
public class Clapperboard : LayoutScreen
{
    public const int ShutFrame = 19;

    protected string titleName_ = "0";
    protected string sceneName_ = "";
    protected int takeNum_;

    protected override Layout Build() => new(
        Sprite(RESGAME_SEB.CLAPPERBOARD, 0, 75, 160, 96).Keys(Hold(8, 13).Frame(1), Hold(14, ShutFrame).Frame(2))[
            Text("タイトル", 7, 14, size: 8, Ink.White),
            Text("テイク", 7, 32, size: 8, Ink.White),
            Text("シーン", 7, 63, size: 8, Ink.White),
            Text(() => titleName_, Right(-56), 15, size: 10, Ink.White).Fit(78),
            Text("<0>", Right(-56), 45, size: 14, Ink.White).With(() => takeNum_ + 1),
            Text(() => sceneName_, Right(-56), 65, size: 10, Ink.White).Fit(70)])
    {
        IsOverlay = true,
        Frames = ShutFrame + 1,
        Events = [Cue(0).Stop(), Cue(ShutFrame).Stop()],
    };
}

/// <summary>The slate with a film's title chalked on it.</summary>
public sealed class ClapperboardSub : Clapperboard
{
    public ClapperboardSub() => sceneName_ = "撮影";

    public void SetTitleName(string titleName) => titleName_ = titleName;

    /// <param name="takeNum">Counted from 0.</param>
    public void SetTakeNum(int takeNum) => takeNum_ = takeNum;
}
