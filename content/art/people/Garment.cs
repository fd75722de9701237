namespace Glimmerfold.Content;

/// <summary>Where on a person a garment goes.</summary>
internal enum Slot
{
    Body,
    Cape,
    Legs,
    BareLegs,
    Top,
    Skirt,
    Gloves,

    /// <summary>Worn over the top, and seen from the front only.</summary>
    Front,

    /// <summary>Worn round the shoulders, over the arms.</summary>
    Wrap,
    Eyes,
    Mouth,
    Whiskers,
    Hair,
    Glasses,

    /// <summary>Flattens the hair beneath it, as a trim does not.</summary>
    Hat,
    Trim,

    /// <summary>Arms that pass in front of the head or the chest.</summary>
    Raised,
    Held,
}

/// <summary>Which dye of a top its sleeves take.</summary>
internal enum Sleeves
{
    Main,
    Second,
    Bare,
}

/// <summary>
/// One hand-drawn piece of a person who faces right. The skull fills columns 2 to 13 of rows 0 to 9, the chest columns 4 to 11
/// of rows 10 to 14, and the soles are on row 17. In the grid, 0 to 3 are the main dye from deep shadow to light,
/// 4 to 6 the second dye and 7 to 9 the skin; other keys are those of the standard legend.
/// </summary>
/// <param name="Back">What covers the head, or for a cape the chest, when seen from behind.</param>
internal sealed record Garment(Slot Slot, int X = 0, int Y = 0, string Grid = ".", string? Back = null, Sleeves Sleeves = Sleeves.Main)
{
    /// <summary>The main dye. A piece without one matches the hair.</summary>
    public Ramp? Main { get; private init; }

    public Ramp? Second { get; private init; }

    /// <summary>The same piece, dyed.</summary>
    public Garment this[Ramp main, Ramp? second = null] => this with { Main = main, Second = second };
}
