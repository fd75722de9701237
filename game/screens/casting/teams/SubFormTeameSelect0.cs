using static Glimmerfold.Screens.PlanningWidgets;

namespace Glimmerfold.Screens;

/// <summary>The studios that are free to make a film, each with its director, cost and record.</summary>
public class SubFormTeameSelect0 : LayoutScreen
{
    protected StudioRow[] rows_ = [];

    private StudioRow Item => rows_[Row];

    protected override Layout Build() => new(
        Window("スタジオ選択").Closable()[
            // In black on the paper, as the question above is: white read on it only through a hairline outline.
            Text("空いているチームを選びましょう", Centre(), 200, size: 12).Anchored(Anchor.Centre).Fit(180),
            Ground(Centre(1), Bottom(-24), 216, 148)[List(Centre(-3), 8, cell: (196, 64), rows: 2, () => rows_.Length).BarGap(4)[Studio()]],
            Text("どのチームが制作しますか", 123, 31, size: 12).Anchored(Anchor.TopCentre).Fit(216)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    /// <summary>A director's name, which the player may have typed long, keeps clear of the label before it.</summary>
    private const int NameWidth = 92;

    private static Element Line(int y, string label, TextElement value) =>
        Area(46, y, 142, 10)[Text(label, 0, 0, size: 10), value];

    private Element Studio() =>
        Sprite(RESGAME_SEB.STUDIO_FRAME_00, 0, 0, 196, 64)[
            Gradient(Right(-1), 2, 153, 12, Rgb(22, 70, 86), Rgb(27, 113, 127), step: 1)[Text(() => Item.Name, 4, 0, size: 10, Ink.White)],
            Text("回数 <0>", 4, 4, size: 7, Ink.Dark).With(() => Item.MakeTimes).Fit(36),
            // Each value in the dark shade that was its outline: white letters read on the pale rows only through that hairline.
            Line(19, "監督", Text(() => Item.Director.name, Right(), 0, size: 10, Rgb(26, 26, 26)).Fit(NameWidth)),
            Line(33, "コスト", Text(() => Item.Cost, Right(), 0, size: 10, Rgb(78, 78, 78))),
            Line(47, "最高記録", Text("<0>人", Right(), 1, size: 10, Rgb(102, 102, 102)).With(() => Item.MostAudience)),
            Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => Item.Director.PicId, 23, 57).Animated()];

    protected sealed record StudioRow(string Name, CharaInfo Director, int MakeTimes, string Cost, string MostAudience);
}

/// <summary>Closes when a studio is chosen; the opener reads the row.</summary>
public sealed class SubFormTeameSelect0Sub : SubFormTeameSelect0
{
    public SubFormTeameSelect0Sub(List<BuildingInfoStudio> listStudio) => rows_ = [.. listStudio.Select(Describe)];

    public override bool OnTouch(Key.ID keyId) => false;

    private static StudioRow Describe(BuildingInfoStudio studio)
    {
        var films = Running.Town.movieDataManager;
        var staffCost = MovieDataMine.StudioRoles.Sum(role => studio.GetCharaInfo(role)?.cost ?? 0);
        var mostAudience = films.GetListMovieDataMine().Where(film => film.BuildingNumber == studio.buildingNumber).Max(film => (long?)film.AudienceNum) ?? 0;
        return new StudioRow(studio.studioName, studio.GetDirectorCharaInfo()!, films.GetMakeTimes(studio), YEN(staffCost), Comma(mostAudience));
    }
}
