namespace Glimmerfold.Screens;

/// <summary>What a sales trip does for the person who makes it.</summary>
public static class SalesGains
{
    private const int GreatSuccessBonus = 5;

    /// <summary>Both ends are included. The limit is a value, except for experience, where it is a level.</summary>
    public static (int Min, int Max, int Limit) RangeOf(SalesData target, Growth growth) => growth switch
    {
        Growth.Experience => (target.expMin_, target.expMax_, target.expLimit_),
        Growth.Popularity => (target.popularityMin_, target.popularityMax_, target.popularityLimit_),
        Growth.Talent => (target.talentMin_, target.talentMax_, target.talentLimit_),
        Growth.Fee => (target.costMin_, target.costMax_, target.costLimit_),
        Growth.Charisma => (target.charismaMin_, target.charismaMax_, target.charismaLimit_),
        _ => (target.skillMin_, target.skillMax_, target.skillLimit_),
    };

    /// <summary>Rolls one gain. It dwindles once the person has outgrown the target, unless the trip is a great success.</summary>
    public static int Roll(SalesData target, Growth growth, CharaInfo person, int current, bool isGreatSuccess)
    {
        var (min, max, limit) = RangeOf(target, growth);
        var gain = max >= 1 ? Lib.Random(min, max) : 0;
        if (growth == Growth.Experience)
        {
            gain = gain * person.GetSkillExpRate() / 100;
            return isGreatSuccess ? gain * 2 : person.level >= limit ? gain / 4 : gain;
        }

        if (gain < 1)
        {
            return gain;
        }

        return isGreatSuccess ? gain + GreatSuccessBonus : current >= limit ? 1 : gain;
    }
}
