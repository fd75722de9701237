/*
 * Dresses stock characters by passing a complexion and a list of garments to a new Look. Each
 * property is computed when read, so outside callers find the static garment fields already set; a
 * static field here could be initialised before them and pick up nulls. A garment takes its
 * colours by indexing, one or two at a time, while pieces such as Lashes go in bare.
 */
namespace Glimmerfold.Content;

// The people who are painted into the buildings, behind their counters.
internal static partial class Wardrobe
{
    public static Look Receptionist => new(Bronze, Waves[Jet], Lashes, Blazer[Teal, Snow], Skirt[Teal]);

    public static Look Doorman => new(Fair, Crop[Grey], Walrus, Cap[Navy, Brass], Uniform[Navy, Mustard], Trousers[Navy]) { Build = Build.Stout };

    public static Look Shopkeeper => new(Tanned, Horseshoe[Umber], Moustache, Apron[Green, Snow], Trousers[Brown]);

    public static Look Cook => new(Dark, Crop[Jet], Grin, PaperCap[Snow, Teal], Apron[Snow, Red], Trousers[Slate]);

    public static Look Gardener => new(Fair, Flick[Orange], Lashes, StrawHat[Blond, Green], Dungarees[Forest, Cream], Trousers[Forest]);

    public static Look BalloonSeller => new(Fair, Curls[Orange], RedNose, Grin, Stripes[Snow, Red], Trousers[Teal]);

    /// <summary>
    /// Slick and Bun are both Slot.Hair, so a look may carry two pieces of one slot.
    /// </summary>
    public static Look BathKeeper => new(Fair, Slick[Silver], Bun, Robe[Teal, Snow]);

    public static Look Technician => new(Dark, Crop[Jet], Spectacles[Mustard], LabCoat[Snow, Teal], Trousers[Slate]);

    public static Look Lifeguard => new(Bronze, Crop[Blond], Cap[Red, Snow], Singlet[Red, Snow], Shorts[Red]);

    public static Look Bellhop => new(Fair, Crop[Brown], Pillbox[Crimson], Uniform[Crimson, Mustard], Gloves[Snow], Trousers[Jet]);

    public static Look Barker => new(Tanned, Crop[Jet], Handlebar, Bowler[Red, Snow], Waistcoat[Red, Snow], Trousers[Jet]);
}
