namespace Glimmerfold.Screens;

/// <summary>Inks of the film-making and growth screens, dark enough to read on the white, mint, cream and gold cards they are printed on.</summary>
internal static class FilmInk
{
    /// <summary>
    /// A parameter's or a value's name: the game's one caption blue, a shade darker than the palette's middle blue, so past a
    /// ratio of 4.5 on every card that carries one. The brighter blue of the art around them is too faint for small letters.
    /// </summary>
    public static readonly int Caption = PlanningWidgets.BlueInk;

    /// <summary>A name on a plate that shades from pale to middle blue, where the middle blue would melt: the palette's deep blue.</summary>
    public static readonly int DeepBlue = Ink.Rgb(0x29, 0x39, 0x7E);

    /// <summary>Costs and explanations set aside from the main words: the palette's violet grey, past 4.5 on cream paper.</summary>
    public static readonly int Aside = Ink.Rgb(0x67, 0x5B, 0x7E);

    /// <summary>The outline of white words on warm, bright grounds (orange, gold, peach): the palette's darkest brass.</summary>
    public static readonly int WarmEdge = Ink.Rgb(0x5C, 0x34, 0x20);

    /// <summary>Red words of warning on cream or peach: the palette's red, dark enough for small letters there.</summary>
    public static readonly int Warning = Ink.Rgb(0xB0, 0x2E, 0x3C);

    /// <summary>The band that carries a film's name over its stage, dark enough for small white letters: the palette's brass.</summary>
    public static readonly int BannerBrown = Ink.Rgb(0x94, 0x56, 0x1F);

    /// <summary>A mark in red on a peach balloon, which the brighter red melts into.</summary>
    public static readonly int DeepRed = Ink.Rgb(0x7C, 0x1F, 0x38);

    /// <summary>
    /// A parameter's gain on the pale cards that list them: a deep amber, as the new fans' counts are. Yellow read on the pale blue,
    /// mint and white only through a hairline outline.
    /// </summary>
    public static readonly int Gain = Ink.Rgb(140, 70, 0);
}
