/*
 * Derives named skin and dye ramps by moving the palette's base ramps up or down by whole steps.
 * The fields are filled once, in the order written, and no colour is spelled out here, so altering
 * a base ramp alters all the ramps cut from it: Stone, for example, feeds Slate, Grey, Silver and
 * Snow. Shifts of plus one or two go to the paler names and minus shifts to the deeper ones.
 */
namespace Glimmerfold.Content;

/// <summary>Everything that people are dressed from. This file holds the complexions and dyes, all cut from the palette's ramps.</summary>
internal static partial class Wardrobe
{
    public static readonly Ramp Pale = Skin.Shifted(2);
    public static readonly Ramp Fair = Skin.Shifted(1);
    public static readonly Ramp Tanned = Skin;
    /// <summary>
    /// Shares the wood ramp outright, so a change made for the sake of timber also changes this
    /// complexion.
    /// </summary>
    public static readonly Ramp Bronze = Wood;
    public static readonly Ramp Dark = Skin.Shifted(-1);
    public static readonly Ramp Ghostly = Blue.Shifted(2);

    public static readonly Ramp Jet = Ink.Shifted(-1);
    public static readonly Ramp Slate = Stone.Shifted(-2);
    public static readonly Ramp Grey = Stone.Shifted(-1);
    public static readonly Ramp Silver = Stone.Shifted(1);
    public static readonly Ramp Snow = Stone.Shifted(2);
    public static readonly Ramp Cream = Paper.Shifted(1);
    public static readonly Ramp Sand = Paper.Shifted(-1);
    public static readonly Ramp Tan = Wood.Shifted(1);
    public static readonly Ramp Brown = Wood.Shifted(-1);
    public static readonly Ramp Umber = Wood.Shifted(-2);
    public static readonly Ramp Blond = Brass.Shifted(1);
    public static readonly Ramp Mustard = Brass.Shifted(-1);
    public static readonly Ramp Orange = Red.Shifted(1);
    public static readonly Ramp Crimson = Red.Shifted(-1);
    public static readonly Ramp Maroon = Red.Shifted(-2);
    public static readonly Ramp Lime = Green.Shifted(1);
    public static readonly Ramp Forest = Green.Shifted(-1);
    public static readonly Ramp Mint = Teal.Shifted(1);
    public static readonly Ramp Pine = Teal.Shifted(-1);
    public static readonly Ramp Sky = Blue.Shifted(1);
    public static readonly Ramp Denim = Blue.Shifted(-1);
    public static readonly Ramp Navy = Blue.Shifted(-2);
    public static readonly Ramp Pink = Plum.Shifted(2);
    public static readonly Ramp Lilac = Plum.Shifted(1);
    public static readonly Ramp Purple = Plum.Shifted(-1);
}
