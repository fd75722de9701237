namespace Glimmerfold.Screens;

/// <summary>The audience's open requests, each with who made it and, once it is met, a button to hand it in.</summary>
public class SubFormDemand : LayoutScreen
{
    protected Request[] requests_ = [];

    /// <summary>The rows show what is asked rather than the condition and the reward.</summary>
    protected bool isContent1_ = true;

    /// <summary>How tall a row's words may stand: the name band begins a unit below.</summary>
    private const int WordsHeight = 28;

    private Request Current => requests_[Row];

    protected override Layout Build() => new(
        Window("観客の声", 240, 217)[
            Gradient(13, 28, 214, 170, Rgb(217, 251, 255), Ink.White).Faded(240),
            List(16, 29, cell: (208, 42), rows: 4, () => requests_.Length).BarGap(4).SlidesIn().When(() => requests_.Length > 0)[RequestRow()],
            Text("要望に応えてファンを増やしましょう", Centre(-6), 208, size: 10).Anchored(Anchor.Centre).Fit(180),
            // Two lower than written: there our guide's head rose onto the feet of the last row's requester.
            Stock.Still(RESGAME_IMG.CHARA00, 202, 185),
            Gradient(28, 84, 180, 64, Ink.White, Rgb(225, 225, 225)).Framed(Rgb(204, 204, 204)).When(() => requests_.Length == 0)[
                Stock.Still(RESGAME_IMG.CHARA00, 146, 29),
                Text("新しい声は届いていません", 20, 26, size: 12).Fit(124)]])
    {
        SoftLeft = SoftLabel.SOFT.KIRIKAE,
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    // The requester stands in front of the button that hands the request in, which is drawn first.
    private Element RequestRow() => Gradient(0, 0, 208, 42, Rgb(237, 242, 244), Ink.White).Framed(Rgb(178, 209, 228))[
        Box(159, 3, 48, 27, Ink.Black).Faded(64).When(() => Current.IsAchieved)[
            Gradient(-2, -2, 48, 27, Rgb(145, 198, 217), Rgb(161, 235, 255)).Framed(Rgb(0, 176, 240)).OnKey(CUSTOM_KEY_ID.SCROLL_LIST_IDS)[
                // Three units higher than planned: our requesters stand taller, and the words came down onto the cap below as they stood tall.
                Speech("達成!", Centre(2), Middle(4))]],
        Gradient(77, 29, 129, 11, Rgb(219, 240, 255), Rgb(125, 180, 255), step: 8).Horizontal(),
        Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => Current.Row.picId_, 196, 36).Animated(20).Flipped().When(() => !Current.IsTownsfolk),
        // The words keep above the name band: at three lines of the full size they ran over "NEW!" and the requester's name.
        TextBlock(() => isContent1_ ? Current.Wish : Current.Terms, 4, 1, 0, WordsHeight, size: 10).Bind(e => e.Width = Current.IsAchieved ? 144 : 184),
        Text(() => Current.Row.charaName_, 90, 30, size: 8, FilmInk.DeepBlue).Fit(91),
        Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 181, 8).Wearing(() => Current.Row.picId_).Animated(6).Flipped().When(() => Current.IsTownsfolk),
        Text("新着!", 45, 29, size: 10, Rgb(255, 251, 136)).Outlined(Rgb(138, 79, 4)).When(() => Current.IsNew)];

    /// <summary>An open request as the list shows it.</summary>
    protected sealed record Request(DemandData Row, bool IsAchieved, bool IsNew)
    {
        public string Wish { get; } = LT(Row.content_, Row.condition);

        public string Terms { get; } = LT("条件：<0><br>報酬：<1>", $"{Row.condition}\t{Row.reward}");

        public bool IsTownsfolk => Row.res_ == SubFormTalkSub.TownsfolkGroup;
    }
}
