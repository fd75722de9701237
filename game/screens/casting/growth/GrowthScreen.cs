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

    /// <summary>The values on show, by <see cref="Growth"/>.</summary>
    protected int[] paramValues_ = new int[(int)Growth.MAX];
    protected int charaImageId_ = -1;
    protected int level_;
    protected float expRate_;

    /// <summary>The value on show.</summary>
    public int Shown(Growth growth) => paramValues_[(int)growth];

    protected static int[] ValuesOf(CharaInfo person) => Array.ConvertAll(Members<Growth>.All, growth => growth switch
    {
        Growth.Experience => person.experience,
        Growth.Fee => person.cost,
        _ => person.GetParameter(ParamOf[growth], isRoleEffect: true),
    });

    /// <summary>Shows a person as they are now.</summary>
    protected void UpdateContents(CharaInfo person)
    {
        // The face too, at every refresh: a skill put on or taken off can change it, and a stale face shows someone else.
        (paramValues_, charaImageId_, level_) = (ValuesOf(person), person.PicId, person.level);
        expRate_ = (float)person.experience / person.GetMaxExp();
    }

    /// <summary>The plate behind a person's portrait and values; what stands on it is the screen's own.</summary>
    protected Element AbilityPlate(Place x, Place y, Pos portrait, params Element[] values) =>
        Picture(RESGAME_IMG.ABILITY_FRAME00, x, y, 218, 28)[
            Picture(RESCHARA_IMG.CHARA_SHADOW, portrait.x, portrait.y, 40, 25).Cell(0, 50).Showing(() => charaImageId_)][values];

    /// <summary>A value's name, hung by its right end from the middle of its line.</summary>
    protected static TextElement PlateLabel(string text, int right, int middle, int fit = 24) =>
        Text(text, right, middle, size: 10, FilmInk.Caption).Anchored(Anchor.MiddleRight).Fit(fit);

    protected NumberElement PlateValue(Growth growth, int right, int middle, int scale, int spacing) =>
        Figure(() => paramValues_[(int)growth], right, middle, scale).Anchored(Anchor.MiddleRight).Padded(spacing);

    protected Element PlateGauge(int x, int y, int width = 32) => GaugeBar(RESGAUGE_IMG.GAUGE_10, () => expRate_, x, y, width, 6);
}
