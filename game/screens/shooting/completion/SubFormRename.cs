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
            Box(8, 101, 183, 31, Rgb(33, 35, 137), Rgb(63, 68, 224), Rgb(33, 35, 137))[
                Text("x", Centre(), Middle(), size: 12, Ink.White).Outlined(Ink.Dark),
                // Every name centred on its icon: a unit aside, as two were written, a name read as a label laid over the picture.
                Slot(GenreType.GENRE1, 6, 0, nameY: 21),
                Slot(GenreType.GENRE2, 46, 0, nameY: 21),
                Slot(GenreType.CONTENT2, 101, 2, nameY: 20),
                Slot(GenreType.CONTENT1, 138, 1, nameY: 20)]],
        // At her cell's own size, whole in the corner: drawn twice as large she stood in pixels twice the window's.
        Picture(RESGAME_IMG.CHARA00, Right(-46), Bottom(-2), 30, 30).Cell(60, 0, 30, 30).When(() => isNotEffectStartOrEnd_)[
            Speech("どんな名前にしましょう", 15, 12)])
    {
        SoftLeft = SoftLabel.SOFT.OMAKASE,
    };

    private const int NameSize = 6;

    // Hung from its foot, so that a name too long for one line at this smallest size rises over its icon in two rather than
    // dropping out of the strip or being cut.
    private Element Slot(GenreType slot, int x, int y, int nameY) => PlanSlot.IconOf(slot, () => plan_, x, y)[
        Text(() => plan_[(int)slot]!.Name, Centre(), nameY + NameSize, size: NameSize, Ink.White).Anchored(Anchor.BottomCentre)
            .Outlined(Rgb(26, 26, 26)).FitOrWrap(PlanSlot.IconWidth)];
}
