using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>A film's title in a field that can be clicked, over the icons of its genres and contents.</summary>
public class SubFormRename : LayoutScreen
{
    protected const Key.ID DecideKey = Key.ID._0;
    protected const Key.ID TitleKey = Key.ID._1;

    protected string titleName_ = "";
    protected PlanSlot?[] plan_ = new PlanSlot?[(int)GenreType.MAX];

    protected override Layout Build() => new(
        Window("映画タイトルの確定", 200, 100).Framed(RESGAME_IMG.SCREENINGS_BG00)[
            Box(9, 26, 183, 32, Rgb(118, 141, 223), Rgb(217, 233, 255), Rgb(0, 8, 13)).OnKey(TitleKey)

                // Its reach stops short of the decide button, so a touch on the button's top edge decides and opens no panel.
                .Reach(20, 30, 20, 5)[
                TextBlock(() => titleName_, Centre(), Middle(), 160, 20, size: 12, Ink.Yellow).Centred().Typed(2000)],
            Picture(RESCOM_IMG.BUTTON, Centre(), 64, 94, 24).OnKey(DecideKey).Reach(40, 0, 40, 60)[Text("決定", 34, 4, size: 12, Ink.Dark).Outlined(Ink.White).Fit(56)],
            // Deeper than written, so that the names stand under their icons: across the icons' feet they hid the pictures.
            Box(8, 101, 183, StripHeight, Rgb(33, 35, 137), Rgb(63, 68, 224), Rgb(33, 35, 137))[
                Area(0, 0, 183, IconsHeight)[Text("x", Centre(), Middle(), size: 12, Ink.White).Outlined(Ink.Dark)],
                Slot(GenreType.GENRE1, 6, 0, GenreType.GENRE2, room: 40, roomAlone: 48),
                Slot(GenreType.GENRE2, 46, 0, GenreType.GENRE1, room: 40, roomAlone: 40),
                Slot(GenreType.CONTENT2, 101, 2, GenreType.CONTENT1, room: PlanSlot.IconWidth, roomAlone: PlanSlot.IconWidth),
                Slot(GenreType.CONTENT1, 138, 1, GenreType.CONTENT2, room: PlanSlot.IconWidth, roomAlone: 48)]],
        // At her cell's own size, whole in the corner: drawn twice as large she stood in pixels twice the window's.
        Picture(RESGAME_IMG.CHARA00, Right(-46), Bottom(-2), 30, 30).Cell(60, 0, 30, 30).When(() => isNotEffectStartOrEnd_)[
            Speech("どんな名前にしましょう", 15, 12)])
    {
        SoftLeft = SoftLabel.SOFT.OMAKASE,
    };

    private const int NameSize = 6;

    /// <summary>The strip's height that its icons fill, the lowest standing two units down.</summary>
    private const int IconsHeight = 31;

    /// <summary>Room under the icons for a name in two lines at its size, as a long Japanese name wraps.</summary>
    private const int StripHeight = IconsHeight + (2 * NameSize) + 3;

    // Every name centred under its icon, a unit below the lowest icon's foot, so that the names of a strip stand level. A name
    // takes the room up to its neighbour's, or more where the neighbour's slot is empty, and one too long for that at this
    // smallest size wraps down into the strip rather than being cut.
    private Element Slot(GenreType slot, int x, int y, GenreType neighbour, int room, int roomAlone) => PlanSlot.IconOf(slot, () => plan_, x, y)[
        Name(slot, y, room).When(() => plan_[(int)neighbour] is not null),
        Name(slot, y, roomAlone).When(() => plan_[(int)neighbour] is null)];

    private TextElement Name(GenreType slot, int y, int room) =>
        Text(() => plan_[(int)slot]!.Name, Centre(), IconsHeight - y, size: NameSize, Ink.White).Anchored(Anchor.TopCentre)
            .Outlined(Rgb(26, 26, 26)).FitOrWrap(room);
}
