using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// Parameters, fee, skills and growth.
public sealed partial class CharaInfo
{
    private const int MaxGenrePoint = 100;

    private int addExperience_;
    private int counterDispAddExperience_;

    /// <summary>The last gain of experience; 0 when it completed a level.</summary>
    public int AddExperience { get => addExperience_; set => addExperience_ = value; }

    /// <summary>The fee for one film. A contracted actor has been paid in advance.</summary>
    public int cost => IsBornActor && isMember_
        ? 0
        : UsableSkills.Sum(skill => skill.costPlus_) + AtLevel(GetCharaData().firstCost_, GetCharaData().maxCost_) + costBonus_;

    /// <summary>How many frames a gain of experience stays on show.</summary>
    private static int MAX_COUNTER_DISP_ADD_EXPERIENCE => MyConfig.FPS * 2;

    private Skills EquippedSkills => new(skillIds_, MAX_EQUIPMENT_SKILL_NUM);

    private Skills UsableSkills => new(skillIds_, GetCharaData().maxSkill_);

    /// <summary>The value of a first and max pair at the person's level.</summary>
    public int AtLevel(int first, int max) => MyLib.MyMath.GetParameter(first, max, level_, MAX_LEVEL);

    /// <param name="param">The parameter to read.</param>
    /// <param name="isRoleEffect">Halve the value when the person works outside the own speciality.</param>
    public int GetParameter(CharaParam param, bool isRoleEffect)
    {
        (int first, int max) = GetCharaData().GetRange(param);
        int value = AtLevel(first, max) + parameterBounus_[param] + GetSkillBonus(param);
        return isRoleEffect && HasStaffRole && role_ != GetCharaData().Specialty_ ? value / 2 : value;
    }

    public int GetRank(CharaParam param) => SelectForm.GetCharaRankId(GetParameter(param, true));

    public void AddParamBonus(CharaParam param, int addValue) => parameterBounus_[param] += addValue;

    /// <summary>Aptitude for a genre, with skills.</summary>
    public int GetGenrePoint(int genreId)
    {
        int point = genres[genreId];
        foreach (SkillData skill in EquippedSkills)
        {
            point = Math.Min(point + skill.genre[genreId], MaxGenrePoint);
        }

        return point;
    }

    /// <summary>The average aptitude for the genres that a film has; 0 when it has none.</summary>
    public int GetAverageGenrePoint(MovieDataMine film)
    {
        int first = film.GetGenreId(MovieDataMine.GenreType.GENRE1);
        int second = film.GetGenreId(MovieDataMine.GenreType.GENRE2);
        int sum = (first < 0 ? 0 : GetGenrePoint(first)) + (second < 0 ? 0 : GetGenrePoint(second));
        return first >= 0 && second >= 0 ? sum / 2 : sum;
    }

    public int GetSkillBonus(CharaParam param)
    {
        int bonus = 0;
        foreach (SkillData skill in UsableSkills)
        {
            bonus += skill.GetBonus(param);
        }

        return bonus;
    }

    public bool IsEquipedSkill(SkillEffect effect)
    {
        foreach (SkillData skill in UsableSkills)
        {
            if (skill.SkillEffect == effect)
            {
                return true;
            }
        }

        return false;
    }

    public override int GetSkillExpRate() => 100 + EquippedSkills.Sum(skill => skill.experienceRate_);

    public int GetSkillMoneyForSale() => 100 + EquippedSkills.Sum(skill => skill.moneyUpForSale_);

    public int GetAuraUpRate() => 100 + EquippedSkills.Sum(skill => skill.auraUpRate);

    public bool IsAlwaysAura() => EquippedSkills.Any(skill => skill.isAlwaysAura);

    public bool IsGuessCombination() => EquippedSkills.Any(skill => skill.isGuessCombination);

    /// <summary>The experience needed to pass a level; -1 means the person's own.</summary>
    public int GetMaxExp(int level = -1) => Data.tableData[(level == -1 ? level_ : level) + 1].GetExp(GetCharaData().levelUpRate_);

    /// <summary>Adds experience and tells whether it completed a level.</summary>
    public bool AddExp(int addExp)
    {
        counterDispAddExperience_ = MAX_COUNTER_DISP_ADD_EXPERIENCE;
        addExperience_ = addExp;
        experience += addExp;

        bool isLevelUp = false;
        while (experience >= GetMaxExp())
        {
            experience -= GetMaxExp();
            level++;
            addExperience_ = 0;
            isLevelUp = true;
        }

        return isLevelUp;
    }

    /// <summary>The skills in the first few slots. Walkers ask in every step, so walking them allocates nothing.</summary>
    private struct Skills(int[] skillIds, int slotCount)
    {
        private int slot_ = -1;

        public readonly SkillData Current => Data.skillData[skillIds[slot_]];

        public readonly Skills GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++slot_ < Math.Min(slotCount, MAX_EQUIPMENT_SKILL_NUM))
            {
                if (skillIds[slot_] != NoSkill)
                {
                    return true;
                }
            }

            return false;
        }

        public readonly int Sum(Func<SkillData, int> value)
        {
            int sum = 0;
            foreach (SkillData skill in this)
            {
                sum += value(skill);
            }

            return sum;
        }

        public readonly bool Any(Func<SkillData, bool> test)
        {
            foreach (SkillData skill in this)
            {
                if (test(skill))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
