using static Glimmerfold.Screens.PlanningWidgets;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A studio's team: the five roles under its director, and who holds them.</summary>
public class SubFormTeamList : LayoutScreen
{
    public const int MAX_CHARA_NUM = 5;

    protected readonly StaffRole[] roles_ = MovieDataMine.StudioRoles[1..];

    /// <summary>The holders by row; null for a vacant role.</summary>
    protected CharaInfo?[] listCharaInfos_ = new CharaInfo?[MAX_CHARA_NUM];
    protected string[] costs_ = [];
    protected string name_ = "なし";
    protected string totalCost_ = "";
    protected int level_ = -1;
    protected int studioNum_;
    protected ListElement list_ = null!;

    private CharaInfo Holder => listCharaInfos_[Row]!;

    protected override Layout Build() => new(
        Window("チーム編成 スタジオ<0>").With(() => studioNum_ + 1).Closable().Set(e => e.Title.Fit(136))[
            PageArrows(Centre(), 14).When(() => maxPage_ > 1),
            Text("監督：<0>", 18, 31, size: 12).With(() => name_).Fit(165),
            Text("レベル<0>", Right(-17), 31, size: 12).With(() => level_ + 1),
            Ground(Centre(), Bottom(-24), 216, 146)[List(0, 0, cell: (216, 29), rows: MAX_CHARA_NUM, () => MAX_CHARA_NUM).As(out list_)[Role()]],
            Text("合計コスト", 13, Bottom(-6), size: 12, Ink.White).Outlined(Rgb(29, 29, 29)),
            Text(() => totalCost_, Right(-17), Bottom(-6), size: 12)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element Role() =>
        Box(0, 0, 216, 29, Rgb(105, 142, 178), Ink.White)[
            Box(1, 0, 35, 29, Ink.White, Rgb(20, 239, 151))[
                // The role's name heads the box and the holder stands lower, cut at the box's foot: across the legs, where it was
                // written, the name hid the figure, and the row has no room for both whole. The silhouette stands a unit left of
                // the written place, centred under the name as a holder's face is.
                Clip(0, 0, 35, RoleBoxHeight)[
                    Picture(RESGAME_IMG.NOBODY_00, 2, NameClearance - 2, 30, 30).When(() => listCharaInfos_[Row] is null),
                    Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => Holder.PicId, 17, 26 + NameClearance).Animated(4).Behind(at => Holder.DrawBack(at.G, loopCounterEx_, at.X, at.Y, scale: 1))
                        .When(() => listCharaInfos_[Row] is not null)],
                Text(() => Personnel.NameOf(roles_[Row]), 17, 1, size: 8, Ink.White).Anchored(Anchor.TopCentre).Outlined(Ink.Dark).Fit(34)],
            Text("任命していません", Centre(18), Middle(), size: 12).When(() => listCharaInfos_[Row] is null),
            Area(0, 0, 216, 29).When(() => listCharaInfos_[Row] is not null)[
                Sprite(RESGAME_SEB.COMPATIBILITY_00, 39, 3).AtFrame(() => Personnel.SpecialtyFrame(Holder, roles_[Row])),
                Text("<0> レベル<1>", 53, 2, size: 10).With(() => Holder.name).With(() => Holder.level + 1).Fit(92),
                Text("コスト", 39, 16, size: 10, BlueInk),
                // Shrunk to the room after its label: a fee of the later years, eight digits long, ran into the word.
                Figure(() => costs_[Row], Right(-86), 17, scale: 30).Padded(-2).Fit(CostRoom),
                Parameter(CharaParam.STAFF_TALENT, 2, figureY: 4),
                Parameter(CharaParam.STAFF_SKILL, 16, figureY: 17)]];

    /// <summary>How far the holder and the silhouette stand below their written places, so that their heads stay under the role's name.</summary>
    private const int NameClearance = 6;

    /// <summary>The role box's height as it is drawn, its outline's unit off the row's.</summary>
    private const int RoleBoxHeight = 27;

    /// <summary>From a unit past the longer of the two languages' words for the fee to the figure's right end.</summary>
    private const int CostRoom = 62;

    private Element Parameter(CharaParam param, int y, int figureY) =>
        Area(149, y, 63, 10)[
            // A unit left of where written: "Talent" stood less than a space from a four-digit value.
            Text(Personnel.NameOf(param), -1, 0, size: 10, BlueInk).Fit(33),
            Figure(() => Holder.GetParameter(param, isRoleEffect: true), Right(), figureY - y, scale: 30)];
}
