namespace Glimmerfold.Screens;

/// <summary>The values of a person that skills and sales trips can raise.</summary>
public enum Growth
{
    Experience,
    Popularity,
    Talent,
    Fee,
    Charisma,
    Skill,
    MAX,
}
