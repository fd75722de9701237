/*
 * Puts garments together into whole people: a Look takes a skin tone, then hair, face, hat and
 * clothes, each dyed through its indexer or passed bare, and an initializer sets Build where the
 * figure is not the default. Single roles have a property each, while crowds come as arrays whose
 * entries are known by position alone, so inserting one shifts those after it. Every property is
 * expression-bodied: each read builds its looks afresh, and a change to a returned array does not
 * reach the next reader. It also means the garment fields are read on use, not during static
 * initialisation, whose order across a partial class's files is undefined.
 */
namespace Glimmerfold.Content;

/// <summary>How the people of the town look: speakers, visitors, guests and filmgoers.</summary>
internal static partial class Wardrobe
{
    /// <summary>
    /// Uniform is drawn with digits up to 5 and takes two dyes, while Skirt stops at 3 and takes
    /// one. The skirt repeats the uniform's first dye because the two overlap on row 14 and should
    /// read as one outfit, so change both Reds together.
    /// </summary>
    public static Look Guide => new(Fair, Flick[Brown], Lashes, Pillbox[Red], Uniform[Red, Snow], Gloves[Snow], Pennant[Brass], Skirt[Red]);

    /// <summary>
    /// Camera is passed without a dye because its rows hold no digits. It covers columns 7 to 10 on
    /// rows 11 to 13, which leaves the sides and the hem of the spotted top in view.
    /// </summary>
    public static Look Sightseer => new(Fair, Parting[Brown], BucketHat[Cream, Teal], Spots[Orange, Cream], Camera, Shorts[Sand]);

    /// <summary>
    /// Pack and Waistcoat sit in different slots, Cape and Top, so both can be worn. They share
    /// only column 4, on rows 10 to 13. The waistcoat's second dye, Cream, is the shirt under it.
    /// </summary>
    public static Look Merchant => new(Tanned, Crop[Jet], Handlebar, Shades[Brass], Fez[Teal], Pack[Tan, Crimson], Waistcoat[Plum, Cream], Trousers[Brass]) { Build = Build.Stout };

    /// <summary>
    /// The order of the dyes matters: Crimson colours the jacket and Jet the shirt front, where the
    /// first of the Guests has a Jet jacket with Red. Microphone starts at column 12, just past the
    /// tuxedo's last column, so it hides none of it.
    /// </summary>
    public static Look Host => new(Fair, Quiff[Silver], Grin, Tuxedo[Crimson, Jet], Microphone, Trousers[Jet]) { Build = Build.Tall };

    /// <summary>
    /// Evening and Gown make one dress in two pieces. Both cover columns 4 to 11 on row 14, so the
    /// gown has to repeat the bodice's first dye, here Brass, or a seam shows. The Countess and the
    /// women among the Guests follow the same rule.
    /// </summary>
    public static Look Hostess => new(Bronze, Waves[Umber], Lashes, Tiara[Brass, Red], Evening[Brass, Snow], Gloves[Snow], Gown[Brass]);

    /// <summary>
    /// The trousers take the first dye of Dungarees so that bib and legs look like one garment;
    /// Snow is the shirt. ToolBelt starts at row 13, and its full middle row lies on row 14,
    /// exactly over the last row of the dungarees.
    /// </summary>
    public static Look Carpenter => new(Tanned, Crop[Umber], Moustache, HardHat[Brass], Dungarees[Denim, Snow], ToolBelt, Trousers[Denim]) { Build = Build.Stout };

    /// <summary>The assistant and her circle, the four critics, then the filmgoers with requests.</summary>
    public static Look[] Speakers =>
    [
        // Tilly
        new(Fair, Bob[Brown], Lashes, Jacket[Teal, Snow], Neckerchief[Brass], Clipboard, Skirt[Pine]),
        // Mr Ledger
        new(Fair, Parting[Stone], Spectacles[Mustard], Waistcoat[Brown, Snow], Trousers[Slate]) { Build = Build.Tall },
        // Mrs Marquee
        new(Fair, Curls[Silver], Lashes, LongCoat[Crimson, Maroon], Pearls) { Build = Build.Stout },
        // Sprocket
        new(Fair, Crop[Snow], Beard, FlatCap[Tan], Dungarees[Blue, Cream], Trousers[Blue]),
        // Flash
        new(Dark, Flick[Jet], Lashes, Trilby[Orange, Umber], Check[Cream, Tan], Camera, Trousers[Umber]),
        // Grandeur
        new(Fair, Crop[Jet], Stern, Handlebar, TopHat[Jet, Crimson], LongCoat[Purple, Snow], Stole[Tan], Cane, Trousers[Jet]) { Build = Build.Stout },
        // Thorne
        new(Pale, Stern[Grey], Monocle, Suit[Jet, Slate], Trousers[Jet]) { Build = Build.Tall },
        // Bonbon
        new(Fair, Curls[Blond], Lashes, PictureHat[Pink, Snow], Blouse[Pink, Snow], Hankie, Gown[Pink]) { Build = Build.Stout },
        // Rocket
        new(Fair, Spikes[Red], Grin, Jacket[Forest, Orange], Trousers[Denim]),
        // Sage
        new(Dark, Crop[Silver], SquareGlasses[Jet], Sweater[Cream, Tan], Shawl[Green, Brass], Trousers[Umber]),
        // Timmy
        new(Fair, Tousled[Brown], PropellerCap[Blue, Brass], Stripes[Red, Snow], Shorts[Denim]) { Build = Build.Child },
        // Lulu
        new(Fair, Curls[Jet], BigBow[Red], Lashes, Blouse[Pink, Snow], Skirt[Pink]) { Build = Build.Child },
        // The Mayor
        new(Fair, Horseshoe[Snow], MuttonChops, Suit[Slate, Brass], Sash[Red], WatchChain, Trousers[Slate]) { Build = Build.Stout },
        // Miss Chalk
        new(Fair, Swept[Umber], Bun, Lashes, Blouse[Snow, Forest], Gown[Forest]) { Build = Build.Tall },
        // Postie
        new(Bronze, Crop[Jet], PeakedCap[Blue, Red], Uniform[Blue, Navy], Satchel, Trousers[Navy]),
        // Poppy
        new(Fair, Flick[Blond], Bonnet[Tan, Red], Lashes, Apron[Green, Snow], Bouquet, Skirt[Green]),
        // Cabbie
        new(Fair, Crop[Umber], Stubble, PeakedCap[Brass, Jet], Jacket[Umber, Cream], Trousers[Slate]),
        // Granny Plum
        new(Fair, Swept[Snow], Topknot, Serene, Robe[Grey, Plum], Shawl[Plum, Brass], Cane) { Build = Build.Child },
        // The Colonel
        new(Fair, Slick[Snow], Walrus, Stern, Uniform[Red, Snow], Medals, Trousers[Navy]),
        // Newt
        new(Fair, Crop[Jet], ThickGlasses[Slate], PeakedCap[Jet, Jet], Uniform[Jet, Jet], Books, Trousers[Jet]),
        // Mrs Crumb
        new(Dark, Curls[Jet], Headscarf[Snow, Cream], Lashes, Apron[Cream, Orange], Loaf, Skirt[Orange]) { Build = Build.Stout },
        // Skipper
        new(Fair, Crop[Orange], Beard, Souwester[Brass], LongCoat[Brass, Navy], Trousers[Navy]),
        // Dr Moon
        new(Pale, Straight[Navy], Lashes, LabCoat[Snow, Navy], Muffler[Denim, Blond], Trousers[Navy]),
        // Bobby Sox
        new(Fair, Fringe[Brown], Ponytail, Lashes, Cardigan[Cream, Red], Ruffles[Blue, Sky]),
        // Mr Tuesday
        new(Fair, CentreParting[Umber], Sleepy, Suit[Grey, Blue], Briefcase[Brown], Trousers[Grey]),
        // Farmer Rye
        new(Tanned, Crop[Grey], StrawHat[Tan, Brown], Dungarees[Green, Cream], Scarf[Snow], Trousers[Green]),
        // Busker
        new(Tanned, Mane[Brown], Serene, Poncho[Teal, Cream], Guitar, Trousers[Denim]),
        // Coach
        new(Bronze, Fringe[Jet], Lashes, Tracksuit[Red, Snow], Whistle, Trousers[Red]),
        // Ms Atlas
        new(Fair, Flick[Orange], Shades[Jet], Lips, PithHelmet[Cream, Teal], Pockets[Sand, Cream], Suitcase[Brown], Skirt[Sand]),
        // Countess
        new(Pale, Beehive[Jet], Tiara[Silver, Plum], Lashes, Evening[Plum, Silver], Gloves[Snow], OperaGlasses, Gown[Plum]) { Build = Build.Tall },
    ];

    /// <summary>Men who come by bus, the youngest first.</summary>
    public static Look[] MaleTourists =>
    [
        new(Fair, Tousled[Umber], Stripes[Green, Snow], Shorts[Denim]) { Build = Build.Child },
        new(Bronze, Parting[Jet], Spots[Sky, Snow], Camera, Trousers[Sand]),
        new(Dark, Crop[Jet], Sweater[Orange, Cream], Trousers[Denim]),
        new(Fair, Horseshoe[Silver], Moustache, Cardigan[Mustard, Brown], Trousers[Grey]),
    ];

    /// <summary>Women who come by bus, the youngest first.</summary>
    public static Look[] FemaleTourists =>
    [
        new(Tanned, Fringe[Umber], Pigtails, Lashes, Blouse[Orange, Snow], Skirt[Orange]) { Build = Build.Child },
        new(Fair, Flick[Brass], Lashes, Spots[Red, Snow], Skirt[Red]),
        new(Dark, Swept[Jet], Bun, Lashes, Blouse[Blond, Teal], Skirt[Teal]),
        new(Fair, Curls[Snow], Lashes, Cardigan[Lilac, Snow], Skirt[Purple]),
    ];

    /// <summary>Strangers in evening dress, three men and three women.</summary>
    public static Look[] Guests =>
    [
        new(Fair, Parting[Blond], Tuxedo[Jet, Red], Trousers[Jet]),
        new(Dark, Crop[Jet], Moustache, Tuxedo[Navy, Snow], Trousers[Navy]),
        new(Fair, Slick[Silver], ShortBeard, Tailcoat[Slate, Snow], Trousers[Slate]) { Build = Build.Stout },
        new(Fair, Waves[Blond], Lashes, Evening[Crimson, Brass], Gown[Crimson]),
        new(Dark, Beehive[Jet], Lashes, Evening[Mint, Snow], Pearls, Gown[Mint]),
        new(Fair, Swept[Silver], Bun, Lashes, Evening[Denim, Silver], Stole[Snow], Gown[Denim]),
    ];

    /// <summary>Those who fill a cinema or line a red carpet.</summary>
    public static Look[] Filmgoers =>
    [
        new(Fair, Parting[Umber], Sweater[Blue, Snow], Trousers[Slate]),
        new(Fair, Flick[Orange], Lashes, Blouse[Green, Snow], Skirt[Green]),
        new(Dark, Crop[Jet], Suit[Tan, Red], Trousers[Brown]),
        new(Tanned, Fringe[Jet], Ponytail, Lashes, Cardigan[Brass, Snow], Skirt[Navy]),
        new(Fair, Horseshoe[Silver], Walrus, Waistcoat[Forest, Cream], Trousers[Grey]),
        new(Fair, Waves[Blond], Lashes, Blouse[Pink, Snow], Skirt[Plum]),
        new(Bronze, Curls[Umber], Lashes, Spots[Teal, Snow], Skirt[Teal]),
        new(Fair, Bob[Jet], Beret[Red], Lashes, Stripes[Snow, Navy], Skirt[Navy]),
        new(Dark, Swept[Jet], Bun, Lashes, Blouse[Orange, Cream], Skirt[Brown]),
        new(Fair, Curls[Snow], Spectacles[Mustard], Lips, Cardigan[Plum, Snow], Skirt[Grey]),
    ];

    /// <summary>The photographers at a premiere.</summary>
    public static Look[] Press =>
    [
        new(Fair, Crop[Brown], Trilby[Grey, Jet], Suit[Slate, Red], Trousers[Slate]),
        new(Bronze, Crop[Jet], FlatCap[Tan], LongCoat[Paper, Brown], Trousers[Umber]),
    ];
}
