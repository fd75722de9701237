using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Playtest;

/// <summary>A careful player's judgement of whom to sign, appoint and train.</summary>
public static class CrewSense
{
    /// <summary>How much better, in percent, someone must be to be worth a change.</summary>
    private const int Margin = 115;

    private static readonly CharaParam[] Abilities = [CharaParam.STAFF_CHARISMA, CharaParam.STAFF_TALENT, CharaParam.STAFF_SKILL];

    private static IEnumerable<CharaInfo> Staff => Standing.Town.charaInfos.Where(person => person.IsMember && IsStaff(person));

    /// <summary>The best of the staff who have no role.</summary>
    public static CharaInfo? BestFor(StaffRole role) => Staff.Where(person => person.Role == StaffRole.MAX_ID).MaxBy(person => Strength(person, role));

    /// <summary>Whether a role is vacant with somebody to fill it, or its holder is due for a change or for training.</summary>
    public static bool NeedsAttention(BuildingInfoStudio studio, StaffRole role) =>
        studio.GetCharaInfo(role) is { } holder ? ShouldStepDown(holder) || SkillFor(holder) is not null : BestFor(role) is not null;

    public static bool ShouldStepDown(CharaInfo holder) =>
        holder.Role != StaffRole.MAX_ID && holder.GetMakingMovieForStudio() is null && BestFor(holder.Role) is { } rival && Outdoes(rival, holder, holder.Role);

    /// <summary>Whether somebody met on the road is worth their fee.</summary>
    public static bool ShouldSign(CharaInfo person, long spare)
    {
        const int ActorShare = 30;
        var (row, role) = (person.GetCharaData(), person.GetCharaData().Specialty_);
        if (person.IsMember || !IsStaff(person))
        {
            return !person.IsMember && row.rank_ >= Standing.Rank && row.contractMoney_ < spare / ActorShare;
        }

        var weakest = Staff.Where(member => member.GetCharaData().Specialty_ == role)
            .OrderByDescending(member => Strength(member, role))
            .ElementAtOrDefault(Math.Max(Standing.Studios.Count() - 1, 0));
        return row.contractMoney_ <= spare && (weakest is null || Outdoes(person, weakest, role));
    }

    /// <summary>The dearest skill that raises an ability and that there is a slot and the research for.</summary>
    public static SkillData? SkillFor(CharaInfo person) => !person.skillIds_.AsSpan(0, person.GetCharaData().maxSkill_).Contains(-1) ? null : Data.skillData
        .Where(skill => Standing.Town.IsSkillSelectenable[skill.id] && skill.SkillTarget != SkillTarget.ACTOR && !person.skillIds_.Contains(skill.id))
        .Where(skill => skill.cost_ <= Standing.Research && Abilities.Sum(skill.GetBonus) > 0)
        .MaxBy(skill => skill.cost_);

    /// <summary>The dearest sales trip, once there is the research for it, or any when the themes have run out.</summary>
    public static SalesData? NextTrip()
    {
        var open = Data.salesData.Where(trip => Standing.Town.IsSalesSelectenable[trip.id]).OrderByDescending(trip => trip.cost_);
        return open.Take(Standing.InStock(GenreData.TypeContent).Count > 0 ? 1 : Data.salesData.Length).FirstOrDefault(trip => trip.cost_ <= Standing.Research);
    }

    private static bool IsStaff(CharaInfo person) => person.GetCharaData().firstType_ == (int)CharaInfo.Type.STAFF;

    private static bool Outdoes(CharaInfo rival, CharaInfo holder, StaffRole role) => Strength(rival, role) > Strength(holder, role) * Margin / 100;

    private static int Strength(CharaInfo person, StaffRole role) =>
        Abilities.Sum(ability => person.GetParameter(ability, isRoleEffect: false)) / (person.GetCharaData().Specialty_ == role ? 1 : 2);
}
