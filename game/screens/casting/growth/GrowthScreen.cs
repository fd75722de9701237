using static Glimmerfold.Screens.PlanningWidgets;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A screen with the plate of a person's portrait, experience and four staff parameters.</summary>
public abstract class GrowthScreen : LayoutScreen
{
    protected static readonly IReadOnlyDictionary<Growth, CharaParam> ParamOf = new Dictionary<Growth, CharaParam>
    {
        [Growth.Popularity] = CharaParam.STAFF_POPULARITY,
        [Growth.Talent] = CharaParam.STAFF_TALENT,
        [Growth.Charisma] = CharaParam.STAFF_CHARISMA,
        [Growth.Skill] = CharaParam.STAFF_SKILL,
    };

    private static readonly int[] ColumnEdges = [42, 95, 159, 217];

    /// <summary>The values on show, by <see cref="Growth"/>.</summary>
    protected int[] paramValues_ = new int[(int)Growth.MAX];
    protected int charaImageId_ = -1;
    protected int level_;
    protected float expRate_;

    protected static int[] ValuesOf(CharaInfo person) => Array.ConvertAll(Members<Growth>.All, growth => growth switch
    {
        Growth.Experience => person.experience,
        Growth.Fee => person.cost,
        _ => person.GetParameter(ParamOf[growth], isRoleEffect: true),
    });

    /// <summary>Shows a person as they are now.</summary>
    protected void UpdateContents(CharaInfo person)
    {
        (paramValues_, charaImageId_, level_) = (ValuesOf(person), person.PicId, person.level);
        expRate_ = (float)person.experience / person.GetMaxExp();
    }

    /// <param name="mark">Makes what is drawn over a value's cell when that value grows.</param>
    protected Element AbilityPlate(Place y, Func<Growth, Element> mark)
    {
        Element Cell(int column, int line, string name, params Element[] value) =>
            Area(ColumnEdges[column], 2 + 13 * line, ColumnEdges[column + 1] - ColumnEdges[column] - 3, 11)[Text(name, 0, Middle(), size: 10, BlueInk).Fit(36)][value];

        Element Parameter(int column, int line, Growth growth) =>
            Cell(column, line, Personnel.NameOf(ParamOf[growth]), Figure(() => paramValues_[(int)growth], Right(-1), Middle(), scale: 30).Padded(-1), mark(growth));

        return Picture(RESGAME_IMG.ABILITY_FRAME00, Centre(), y, 218, 28)[
            Picture(RESCHARA_IMG.CHARA_SHADOW, -1, Bottom(-1), 40, 25).Cell(0, 50).Showing(() => charaImageId_),
            Cell(0, 0, "ﾚﾍﾞﾙ", Figure(() => level_ + 1, Right(-1), Middle(), scale: 30).Padded(-1)),
            Cell(0, 1, "EXP", GaugeBar(RESGAUGE_IMG.GAUGE_10, () => expRate_, Right(-1), Middle(), 29, 6), mark(Growth.Experience)),
            Parameter(1, 0, Growth.Popularity),
            Parameter(1, 1, Growth.Charisma),
            Parameter(2, 0, Growth.Talent),
            Parameter(2, 1, Growth.Skill)];
    }
}
