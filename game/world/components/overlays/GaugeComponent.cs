/*
 * Holds a gauge's points, timing, flags and place as plain data. Entity.AddGauge fills it in and
 * uses the type to pick the row of offsets to copy into offX, offY and offZ.
 */
namespace Glimmerfold.Entities;

/// <summary>A gauge over another entity.</summary>
public class GaugeComponent : IComponent
{
    /// <summary>
    /// These values index DEFUALT_OFFSET, so a new type needs a row at the same index: TYPE_EXP is
    /// 4 and gets -60, 0, -35.
    /// </summary>
    public const int TYPE_SATISFACTIOM = 0, TYPE_TIME = 1, TYPE_INVEST = 2, TYPE_RECOVERY = 3;
    public const int TYPE_EXP = 4, TYPE_FRIENDLY_HP = 5, TYPE_EMENY_HP = 6, TYPE_FRIENDLY_MP = 7;
    public const int DISP_TIME_BUFF = 15;
    public const int FLAG_PARAMETER = 1, FLAG_LINKAGE = 2;

    /// <summary>The offset from the parent, by type.</summary>
    public static readonly int[][] DEFUALT_OFFSET =
        [[-50, 0, -20], [-50, 0, -50], [-50, 0, -50], [-75, 0, -50], [-60, 0, -35], [-75, 0, -50], [-30, 0, -30], [-75, 0, -50]];

    public int gaugeType, fromPt, toPt, maxPt;
    public int frame, frameMax;
    public int offX, offY, offZ;
    public int flag, option, option2;
    public Entity? parent;
}

/// <summary>Tests a gauge's flags.</summary>
public static class GaugeComponentExtension
{
    public static bool Check(this GaugeComponent source, int bit) => BitUtil.Check(source.flag, bit);
}
