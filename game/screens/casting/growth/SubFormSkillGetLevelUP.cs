namespace Glimmerfold.Screens;

/// <summary>The celebration of a new level, with room for a list of gains. Only the developer menu shows it.</summary>
public class SubFormSkillGetLevelUP : SubFormSkillGetSub
{
    public SubFormSkillGetLevelUP(int id, CharaInfo? charaInfo)
        : base(id, charaInfo)
    {
        learnedLine_.IsVisible = false;
        levelUpLines_.IsVisible = true;
    }
}

/// <inheritdoc/>
public sealed class SubFormSkillGetLevelUPSub() : SubFormSkillGetLevelUP(0, null);
