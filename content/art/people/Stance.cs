/*
 * Defines the stances that the painters draw and later look up again. Most derive from one another
 * through "with", so a change to Stand or Cheer carries over to those built on it. Figures.Cut and
 * PersonSheets.Cell find a stance by record equality, so two stances with equal values would share
 * the first one's cell.
 */
using static Glimmerfold.Content.Anatomy;

namespace Glimmerfold.Content;

/// <summary>One drawing of a person: the limbs, the expression and the side that we see.</summary>
internal sealed record Stance(Garment Arms, Garment Legs)
{
    /// <summary>
    /// Static fields are set from top to bottom, so a stance must stand below the one it is derived
    /// from.
    /// </summary>
    public static readonly Stance Stand = new(ArmsDown, Standing);
    public static readonly Stance Breathe = Stand with { Nod = 1 };
    /// <summary>
    /// Built on Breathe and not on Stand, so that the head stays put when the eyes shut in the
    /// middle of a breath.
    /// </summary>
    public static readonly Stance Blink = Breathe with { Eyes = ShutEyes };
    public static readonly Stance Stride = new(ArmsSwungOut, Striding);
    public static readonly Stance Pass = new(ArmsDown, Passing) { Lift = 1 };
    public static readonly Stance CrossStride = new(ArmsSwungIn, Striding);
    public static readonly Stance Cheer = new(ArmsUp, Astride) { Mouth = OpenMouth };
    public static readonly Stance Beam = Cheer with { Arms = ArmsWide, Legs = Standing, Eyes = MerryEyes, Nod = 1 };
    /// <summary>
    /// Lift stays 0 here: PersonSheets.Jump raises the sprite by a changing height, and Figures.Hop
    /// sets a fixed lift.
    /// </summary>
    public static readonly Stance Leap = Cheer with { Legs = Tucked };
    public static readonly Stance Wave = new(Waving, Standing) { Mouth = OpenMouth };
    public static readonly Stance Present = Wave with { Arms = Presenting };
    public static readonly Stance Strike = new(Flourish, Astride) { Mouth = OpenMouth };
    public static readonly Stance ClapOpen = new(HandsApart, Standing) { Mouth = OpenMouth };
    public static readonly Stance ClapShut = ClapOpen with { Arms = HandsTogether, Nod = 1 };
    public static readonly Stance Droop = Stand with { Eyes = SadEyes, Mouth = Pout, Nod = 1 };
    public static readonly Stance Sob = Droop with { Arms = HandsToEyes, Nod = 2 };
    public static readonly Stance Sit = new(HandsOnLap, Seated);
    /// <summary>
    /// Has legs of its own for the back view, so it is not simply Sit.Away.
    /// </summary>
    public static readonly Stance SitAway = new(ArmsDown, Perched) { FromBehind = true, Nod = 1 };
    public static readonly Stance SitBlink = Sit with { Eyes = ShutEyes };
    public static readonly Stance Direct = new(HandToFace, Astride) { Mouth = OpenMouth, Tools = [Megaphone] };
    public static readonly Stance Bellow = Direct with { Eyes = ShutEyes, Tools = [Megaphone, Shout] };
    public static readonly Stance Film = new(Cranking, Astride) { Tools = [FilmCamera] };
    /// <summary>
    /// Alternates with Film to turn the crank: the hands move and the spokes appear.
    /// </summary>
    public static readonly Stance Crank = Film with { Arms = HandsTogether, Tools = [FilmCamera, Spokes] };
    public static readonly Stance Snap = new(HandsToEyes, Standing);

    public bool FromBehind { get; private init; }

    /// <summary>Eyes and mouth that replace the person's own.</summary>
    public Garment? Eyes { get; init; }

    public Garment? Mouth { get; init; }

    /// <summary>How far the head sinks on the shoulders.</summary>
    public int Nod { get; init; }

    /// <summary>How far the whole figure is off the ground.</summary>
    public int Lift { get; init; }

    /// <summary>
    /// Arrays are equal only by reference, so a stance with the same tools in a new array is not
    /// found in a sheet. Copies made by "with" or Away keep the array and do match.
    /// </summary>
    public Garment[] Tools { get; init; } = [];

    /// <summary>The same stance with the back turned.</summary>
    public Stance Away => this with { FromBehind = true };
}
