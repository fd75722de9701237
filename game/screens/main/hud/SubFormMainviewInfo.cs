namespace Glimmerfold.Screens;

/// <summary>The list of studios and films by itself. The heads-up display shows the same panel.</summary>
public class SubFormMainviewInfo : LayoutScreen
{
    internal const int PanelWidth = 200;

    internal const int PanelHeight = 42;

    /// <summary>The panel for a screen, showing whatever rows the list has when it is drawn.</summary>
    internal static Element Panel(LayoutScreen screen, SubFormMainviewInfoSub info)
    {
        InfoRow Row() => info.Rows[screen.Row];

        return Picture(RESGAME_IMG.MAINVIEW_INFO_FRAME00, 0, 0, PanelWidth, PanelHeight).When(() => info.Rows.Count > 0 && !info.IsCovered)[
            List(1, 1, cell: (192, RowHeight), rows: 3, () => info.Rows.Count).OneTouch().BarGap(4).StartingAt(info.StartInfoNumber)[
                Gradient(0, 0, 192, RowHeight, Rgb(211, 211, 211), Ink.White),
                Hook(box => info.OnDrawBox(box.G, box.X, box.Y, box.Id)),
                // The loupe stands out of its row; its touch keeps to the row, so that it never takes a neighbour's.
                Picture(RESGAME_IMG.ICON_MAINVIEW_LOUPE00, Right(), 0, 16, 16).OnKey(CUSTOM_KEY_ID.SCROLL_LIST_IDS).Reach(0, 0, 0, -3).TouchableWhen(() => info.IsTouchable),
                // A film's headline and a studio's line are each alike only with their own kind: a studio's name took the size of a
                // headline that fitted shrunk and came back as the headline turned to a count cut short, from one moment to the next.
                // A long title takes two smaller lines in its row rather than be cut: the row has the height for two, and no room beside.
                Message(Row).Set(e => e.TwoLinesHeight = RowHeight).When(() => Row().Film is not null),
                Message(Row).When(() => Row().Film is null),
                // Two units further from the loupe than written: its rim ran into the value's last letter.
                Text(() => Row().Value, Right(-ValueInset), Middle(), size: 8, Ink.Dark).Bind(text => text.MaxWidth = Row().ValueWidth),
                Sprite(RESGAME_SEB.ICON_MAIN_VIEW_MINI, 2, 1, 8, 12).AtFrame(() => Row().Film is null ? 1 : 0),
                Picture(RESGAME_IMG.TEXT_NEW_RECORD, StampX, -1, 30, 15).When(() => Row().IsVisibleNewRecord)]];
    }

    private const int RowHeight = 13;

    /// <summary>Where a film's headline starts in its row.</summary>
    internal const int MessageX = 11;

    /// <summary>
    /// Where the record stamp stands in its row. Its letters end five units short of its picture's right side, which still keeps
    /// clear of the widest audience.
    /// </summary>
    // Four units right of where it was planned: a long title's first line of two needed them, and met the stamp's first letter.
    internal const int StampX = 90;

    /// <summary>How far the value ends from the row's right end, where the loupe stands, and a unit of air before its rim.</summary>
    internal const int ValueInset = 19;

    /// <summary>A deeper blue than the usual label's: the row's grey end left that one too faint to read.</summary>
    private static readonly int MessageInk = Rgb(0, 84, 150);

    private static TextElement Message(Func<InfoRow> row) =>
        Text(() => row().Message, MessageX, Middle(), size: 8, MessageInk).Bind(text => (text.MaxWidth, text.KeptEnd) = (row().MessageWidth, row().MessageEnd));

    protected override Layout Build() => new(Panel(this, new SubFormMainviewInfoSub())) { IsOverlay = true };
}
