namespace Glimmerfold.Screens;

/// <summary>The four game slots, with buttons to delete a used one or start again in it.</summary>
public class SubFormSaveData : LayoutScreen
{
    public const int SLOT_NUM = AppData.SlotCount;

    protected const Key.ID DeleteKey = Key.ID._0;
    protected const Key.ID NewGameKey = Key.ID._1;

    protected SlotSummary[] slots_ = [.. Enumerable.Repeat(SlotSummary.Empty, SLOT_NUM)];

    private ListElement list_ = null!;

    /// <summary>How tall a long company name may stand in two lines, above the slot's date.</summary>
    private const int NameHeight = 16;

    protected bool IsUsedSlotSelected => GetSelectedSlotId() is >= 0 and var slot && !slots_[slot].IsEmpty;

    private SlotSummary Slot => slots_[Row];

    /// <summary>-1 while none is selected.</summary>
    public int GetSelectedSlotId() => list_.Scroller.GetSelectId();

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00),
        Window("セーブスロット").Closable()[
            Box(12, 46, 216, 135, Ink.White)[
                List(5, 4, cell: (200, 64), rows: 2, () => SLOT_NUM).BarGap(4).AutoSelect().SlidesIn().As(out list_)[SlotCard()]],
            Text("ゲームを開始します", Centre(3), 31, size: 12).Faded(191).Fit(108),
            Area(0, 0).When(() => IsUsedSlotSelected)[
                Stock.Plate(135, 186).OnKey(NewGameKey)[Caption("新規")],
                Stock.Plate(13, 186).OnKey(DeleteKey)[Caption("削除")]],
            Text("スロットを選択してください", Centre(), Bottom(-12), size: 12).When(() => !IsUsedSlotSelected),
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 192, 16).Animated(8).Flipped(),
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 18, 16, RESGAME_IMG.CHARA01).Animated(7)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element SlotCard() => Box(3, 1, 196, 62, Rgb(137, 186, 200), Rgb(213, 238, 246), Rgb(244, 252, 253))[
        Box(1, 38, 194, 23, Rgb(164, 234, 255))[
            Star(-53),
            Text(() => Slot.IsEmpty ? "はじめから" : "つづきから", Centre(), Middle(), size: 12, Ink.White).Outlined(Ink.Dark),
            Star(53)],
        // Two units right of where the card was planned: our slot icon fills its 20 units, and the word would run into it.
        Text("スロット <0>", 21, 4, size: 10).With(() => Row + 1),
        Picture(RESGAME_IMG.SAVEDATA00, 0, 0, 20, 20),
        Box(1, 1, 194, 37, Rgb(56, 56, 56)).Faded(128).When(() => Slot.IsEmpty),
        // Fitted to leave a few units after the slot's word, which a name of the full width met where a unit is not a whole number of pixels;
        // a longer name takes two lines in the band above the date rather than be cut.
        Text(() => Slot.CompanyName, Right(-7), 3, size: 12).WrapOrFit(116, NameHeight).When(() => !Slot.IsEmpty),
        Text("<0>年<1><2>期 <3>", Right(-6), Middle(-4), size: 12).Fit(184).When(() => !Slot.IsEmpty)
            .With(() => Slot.Year + 1).With(() => Slot.Season).With(() => Slot.Period + 1).With(() => Slot.Money),
        // Apart from the names: a long name shrunk in its two lines would shrink the empty slots' word with it.
        Text(() => Slot.CompanyName, Right(-7), 21, size: 12).Fit(116).When(() => Slot.IsEmpty)];

    private SpriteElement Star(int x) => Sprite(RESCOM_SEB.COMPANY_SCORE, Centre(x), Middle(), 12, 11).AtFrame(1).When(() => Row == GetSelectedSlotId());
}
