using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

/// <summary>An incident of production in which one person raises one film parameter.</summary>
public sealed class ShootingEventData : BaseData
{
    public const int ActorLeads = 0;
    public const int ActorNobody = 2;

    public WorkingProcess WorkingProcess { get; private set; }

    /// <summary>Whom it concerns; no role means the actors.</summary>
    public StaffRole StaffRole { get; private set; }

    /// <summary><see cref="ActorLeads"/>, <see cref="ActorNobody"/>, or anything else for the supporting pair.</summary>
    public int actor { get; private set; }

    /// <summary>The <see cref="CharaParam"/> that is tested.</summary>
    public int specialty { get; private set; }

    public int needPoint { get; private set; }
    public int upPointMin { get; private set; }
    public int upPointMax { get; private set; }
    public int specialtyAddRateMin { get; private set; }
    public int specialtyAddRateMax { get; private set; }

    /// <summary>The film parameters it may raise.</summary>
    public bool[] upParams { get; private set; } = [];

    public override void Load(StringArrayStream columns)
    {
        WorkingProcess = columns.GetEnum(WorkingProcess.MAX_ID);
        StaffRole = columns.GetEnum(StaffRole.MAX_ID);
        actor = columns.GetInt();
        specialty = columns.GetInt();
        needPoint = columns.GetInt();
        upPointMin = columns.GetInt();
        upPointMax = columns.GetInt();
        specialtyAddRateMin = columns.GetInt();
        specialtyAddRateMax = columns.GetInt();
        // A list cell of -1 (no list) is kept as an empty list, so that no reader of the row fails on it.
        upParams = columns.GetBoolArray() ?? [];
    }

    public bool IsStaffEvent => StaffRole is >= StaffRole.DIRECTOR and <= StaffRole.EDIT;
}
