namespace Glimmerfold.Content;

/// <summary>How everyone who can be hired looks, in the order of their pictures.</summary>
internal static partial class Wardrobe
{
    /// <summary>The actors, after the player's own figure.</summary>
    public static Look[] Actors =>
    [
        // The Boss
        new(Fair, Parting[Brown], Suit[Navy, Red], Trousers[Navy]),
        // Hank Spur
        new(Tanned, Crop[Umber], Stubble, Stetson[Tan, Umber], Waistcoat[Brown, Cream], Neckerchief[Red], Trousers[Denim]),
        // Toby Finch
        new(Fair, Tousled[Orange], Freckles, Sweater[Green, Cream], Trousers[Brown]),
        // Gus Gravy
        new(Fair, Grin, PaperCap[Snow, Red], Apron[Snow, Sky], Trousers[Slate]) { Build = Build.Stout },
        // Milo Hush
        new(Snow, Crop[Jet], Lips, Beret[Jet], Stripes[Snow, Jet], Gloves[Snow], Trousers[Jet]),
        // Ned Nimble
        new(Fair, Tousled[Brown], FlatCap[Grey], Braces[Cream, Crimson], Shorts[Brown]) { Build = Build.Child },
        // Otto Oak
        new(Fair, Horseshoe[Snow], Walrus, Cardigan[Brown, Tan], Trousers[Grey]),
        // Rudy Rev
        new(Fair, Quiff[Jet], Jacket[Jet, Snow], Trousers[Denim]),
        // Percy Prim
        new(Pale, Slick[Grey], Sleepy, Tailcoat[Jet, Jet], Gloves[Snow], Trousers[Slate]) { Build = Build.Tall },
        // Bo Barley
        new(Dark, Crop[Jet], Grin, StrawHat[Blond, Red], Dungarees[Blue, Cream], Trousers[Blue]),
        // Sal Anchor
        new(Tanned, Crop[Brown], SailorCap[Snow, Navy], SailorTop[Snow, Navy], Trousers[Snow]),
        // Dex Drizzle
        new(Fair, Crop[Umber], Sleepy, Stubble, Fedora[Grey, Jet], LongCoat[Paper, Slate], Trousers[Slate]),
        // Bongo
        new(Pale, Afro[Green], RedNose, Grin, Spots[Blond, Red], Ruff[Snow], Gloves[Snow], Trousers[Blue]),
        // Kenji Reed
        new(Fair, Slick[Jet], Topknot, Stern, Robe[Navy, Silver]),
        // Lars Fjord
        new(Fair, Mane[Brass], LongBeard, HornedHelmet[Stone, Mustard], Tunic[Brown, Umber], Stole[Tan], Trousers[Umber]) { Build = Build.Stout },
        // Vic Velvet
        new(Fair, Wave[Jet], Sleepy, Tuxedo[Snow, Jet], Microphone, Trousers[Jet]),
        // Moe Mitts
        new(Dark, Shaved[Jet], BareChest[Blue, Snow], Gloves[Red], BoxingGloves[Red], Shorts[Blue]),
        // Ali Dune
        new(Tanned, ShortBeard[Jet], Headcloth[Snow, Jet], Robe[Paper, Crimson]),
        // Finn Swell
        new(Tanned, Mane[Blond], Grin, BareChest[Teal, Orange], Gingham[Teal, Pink]),
        // Barnaby
        new(Fair, Crop[Brown], Walrus, Custodian[Navy], Uniform[Navy, Jet], Trousers[Navy]) { Build = Build.Stout },
        // Doc Fizz
        new(Fair, Spikes[Orange], Goggles[Forest], Grin, LabCoat[Snow, Jet], Trousers[Slate]),
        // Pierre Roux
        new(Fair, Crop[Umber], Handlebar, Toque[Snow], Chefs[Snow, Red], Trousers[Slate]),
        // Shade
        new(Fair, NinjaHood[Navy, Navy], Tunic[Navy, Red], Gloves[Navy], Trousers[Navy]),
        // Buck Timber
        new(Fair, Crop[Brown], Beard, Beanie[Forest, Green], Check[Red, Maroon], Trousers[Denim]) { Build = Build.Stout },
        // Jett Aileron
        new(Fair, AviatorCap[Brown], Grin, Jacket[Brown, Tan], Scarf[Snow], Trousers[Tan]),
        // Cosmo Vale
        new(Tanned, Crop[Umber], SpaceHelmet[Snow, Orange], SpaceSuit[Snow, Orange], Gloves[Orange], Trousers[Snow]),
        // Cap Brine
        new(Tanned, Crop[Grey], Beard, EyePatch, Tricorn[Jet, Brass], LongCoat[Crimson, Snow], Trousers[Jet]),
        // Sir Tinley
        new(Fair, KnightHelmet[Silver, Red], Tabard[Blue, Silver], Gloves[Stone], Trousers[Stone]),
        // Count Mort
        new(Ghostly, WidowsPeak[Jet], Stern, Fangs, HighCollar[Jet, Crimson], Tuxedo[Jet, Red], Trousers[Jet]) { Build = Build.Tall },
        // Rico Tango
        new(Tanned, Curls[Jet], MuttonChops, Frills[Red, Orange], Trousers[Jet]),
        // Wick Wonder
        new(Fair, Crop[Jet], Goatee, TopHat[Jet, Plum], Cape[Purple, Plum], Tuxedo[Jet, Plum], Gloves[Snow], Trousers[Jet]),
        // Tank Tonner
        new(Fair, Handlebar[Jet], Singlet[Brass, Umber], Shorts[Brass]) { Build = Build.Stout },
        // Amp Riley
        new(Pale, Mohawk[Pink], Stern, Vest[Jet, Snow], Trousers[Crimson]),
        // Blaze Hardy
        new(Dark, Crop[Jet], FireHelmet[Red], Stripes[Slate, Blond], Trousers[Slate]),
        // Master Lin
        new(Fair, Serene, Wisps[Snow], Robe[Brass, Crimson]),
        // Ace Dugout
        new(Dark, Crop[Jet], Cap[Blue, Snow], Blazer[Snow, Sky], Trousers[Snow]),
        // Bolt-9
        new(Stone, RobotHead[Stone, Brass], Machine[Stone], Trousers[Grey]),
        // Ogg
        new(Tanned, Mane[Jet], Bone, Stubble, Pelt[Orange, Umber], Shorts[Orange]),
        // Raj Monsoon
        new(Tanned, Crop[Jet], Moustache, Turban[Teal, Snow], LongCoat[Brass, Crimson], Trousers[Snow]),
        // Major Tusk
        new(Fair, Crop[Snow], MuttonChops, Monocle, PithHelmet[Paper, Brown], Pockets[Sand, Sand], Shorts[Sand]),
        // Sly Sterling
        new(Fair, Wave[Silver], EyeMask[Jet], Sweater[Jet, Slate], Gloves[Snow], Trousers[Jet]),
        // El Pavo
        new(Tanned, WrestlerMask[Teal, Brass], Cape[Teal, Mustard], BareChest[Teal, Brass], Trousers[Teal]) { Build = Build.Stout },
        // Wolfie
        new(Wood, WolfHead[Wood], Patched[Blue, Wood], Shorts[Slate]),
        // Don Carbone
        new(Fair, Crop[Jet], Sleepy, PencilMoustache, Fedora[Snow, Jet], Pinstripe[Jet, Grey], Trousers[Jet]) { Build = Build.Stout },
        // Blue Lyle
        new(Dark, Crop[Jet], ChinTuft, Shades[Jet], PorkPie[Jet, Sky], Suit[Blue, Jet], Trousers[Blue]),
        // Elwin Moss
        new(Fair, Straight[Silver], LongBeard, WizardHat[Denim], Robe[Denim, Brass]),
        // Prince Alder
        new(Fair, Bowl[Blond], Coronet[Mustard], Cape[Blue, Denim], Tunic[Snow, Red], Trousers[Sky]),
        // Captain Zap
        new(Fair, Grin, Cowl[Brass, Snow], Cape[Orange, Orange], Hero[Teal, Brass], Gloves[Brass], Trousers[Teal]),
        // Amun Gold
        new(Bronze, Nemes[Denim, Brass], ChinTuft[Jet], BareChest[Snow, Brass], Collar[Brass, Teal], Skirt[Snow]),
        // Zeeble
        new(Lime, Saucers, Antennae, Tunic[Silver, Plum], Trousers[Silver]) { Build = Build.Child },
        // Lord Quill
        new(Fair, Curls[Grey], Goatee, Uniform[Jet, Mustard], Ruff[Snow], Shorts[Crimson]),
        // Rex Regal
        new(Fair, Crop[Snow], Beard, Crown[Brass], Cape[Crimson, Snow], Robe[Crimson, Brass]) { Build = Build.Stout },
        // Stompy
        new(Fair, MonsterHood[Plum, Lime], Apron[Lime, Plum], Gloves[Plum], Trousers[Plum]) { Build = Build.Stout },
        // Dante Noir
        new(Pale, Lank[Jet], LongCoat[Jet, Slate], Scarf[Red], Trousers[Jet]) { Build = Build.Tall },
        // Sol Meridian
        new(Dark, Wave[Jet], Temples[Silver], Grin, Tuxedo[Brass, Jet], Trousers[Jet]) { Build = Build.Tall },
    ];

    /// <summary>The men of the staff.</summary>
    public static Look[] Crewmen =>
    [
        // Abe Action
        new(Fair, Crop[Umber], Spectacles[Mustard], FlatCap[Brown], Waistcoat[Tan, Snow], Trousers[Umber]),
        // Wilt Inkley
        new(Fair, Tousled[Umber], Pencil, Sleepy, Braces[Snow, Navy], Trousers[Slate]),
        // Cal Crank
        new(Fair, Crop[Brown], BackwardCap[Green], Jacket[Sand, Snow], Trousers[Forest]),
        // Fuse Malone
        new(Fair, Spikes[Crimson], Soot, BrowGoggles[Mustard], Overalls[Orange, Snow], Trousers[Orange]),
        // Hum Decibel
        new(Dark, Crop[Jet], Headphones[Red, Snow], Sweater[Teal, Mint], Trousers[Slate]),
        // Basil Beret
        new(Fair, Crop[Jet], Goatee, Beret[Red], Sweater[Jet, Jet], Trousers[Grey]),
        // Ike Ribbon
        new(Fair, Horseshoe[Grey], Moustache, Eyeshade[Green], Waistcoat[Slate, Snow], Trousers[Slate]),
        // Lenny Lens
        new(Fair, Bowl[Brown], ThickGlasses[Jet], Sweater[Brass, Snow], Trousers[Denim]),
        // Putty Pete
        new(Tanned, Crop[Umber], Bandanna[Teal, Snow], Apron[Tan, Cream], Trousers[Brown]) { Build = Build.Stout },
        // Clip Clop
        new(Fair, Crop[Orange], BigEars, Bowler[Jet, Crimson], Check[Tan, Brown], Trousers[Umber]),
        // Snip Taylor
        new(Fair, CentreParting[Jet], PencilMoustache, Braces[Cream, Cream], FilmStrip, Trousers[Brown]),
        // Bruno Boom
        new(Fair, Stern[Jet], Beard[Jet], Pockets[Sand, Tan], Trousers[Brown]) { Build = Build.Stout },
        // Sho Brush
        new(Fair, Slick[Grey], Bun, Spectacles[Slate], Robe[Brown, Paper]),
        // Rail Ronson
        new(Fair, Crop[Brown], Stubble, RailCap[Denim, Snow], Dungarees[Denim, Sand], Trousers[Denim]),
        // Gizmo Gray
        new(Fair, Tufts[Silver], Magnifier[Brown], Overalls[Forest, Tan], ToolBelt, Trousers[Forest]),
        // Reed Alto
        new(Dark, Afro[Jet], Suit[Mustard, Crimson], Trousers[Mustard]),
        // Hugo Splice
        new(Fair, Crop[Blond], LabCoat[Blue, Snow], Gloves[Snow], Trousers[Slate]),
        // Kip Caper
        new(Fair, Parting[Brown], Grin, Boater[Blond, Navy], Blazer[Red, Snow], Trousers[Cream]),
        // Gloom Gable
        new(Ghostly, Lank[Jet], Sleepy, Sweater[Slate, Slate], Muffler[Plum, Purple], Trousers[Jet]),
        // Scout Moss
        new(Tanned, Crop[Brown], ShortBeard, BushHat[Forest, Brown], Spots[Forest, Tan], Trousers[Brown]),
        // Smoky Joe
        new(Tanned, Crop[Jet], Soot, WeldingMask[Grey], Apron[Brown, Slate], Gloves[Tan], Trousers[Slate]),
        // Echo Banks
        new(Dark, Dreadlocks[Umber], Earphone[Brass], Frills[Green, Lime], Trousers[Sand]),
        // Tick Tempo
        new(Fair, Parting[Snow], Suit[Stone, Navy], WatchChain, Trousers[Grey]),
        // Ivan Frost
        new(Pale, Crop[Jet], Stern, FurHat[Tan], LongCoat[Grey, Crimson], Trousers[Jet]) { Build = Build.Tall },
        // Gag Gordon
        new(Fair, Curls[Orange], Grin, Braces[Mint, Teal], BigBowTie[Red, Snow], Trousers[Purple]),
        // Marlin Deep
        new(Tanned, Slick[Umber], DivingMask[Jet, Brass], Wetsuit[Jet, Brass], Trousers[Jet]),
        // Pixel Park
        new(Fair, Spikes[Blue], Visor[Pink], Hoodie[Silver], Trousers[Navy]),
        // Pipes Dunn
        new(Fair, Tonsure[Umber], Robe[Brown, Cream]) { Build = Build.Stout },
        // Jump Cutler
        new(Bronze, Curls[Jet], Sweatband[Red], Tracksuit[Blue, Snow], Trousers[Blue]),
        // Taro Tempest
        new(Fair, Crop[Jet], Moustache, BucketHat[Snow, Silver], Pockets[Denim, Denim], Trousers[Sand]),
        // Saga Holm
        new(Fair, Parting[Red], LongBeard, Knit[Navy, Snow], Trousers[Brown]) { Build = Build.Tall },
        // Lux Lumen
        new(Tanned, Slick[Snow], Ponytail, Shades[Brass], Suit[Snow, Brass], Trousers[Snow]),
        // Tiny Tomas
        new(Fair, TallHair[Brown], Loupe, Apron[Green, Cream], Trousers[Umber]) { Build = Build.Child },
        // Maestro Vox
        new(Fair, SweptMane[Silver], Stern, Tailcoat[Jet, Snow], Trousers[Jet]),
        // Razor Quinn
        new(Pale, Shaved[Stone], NarrowShades, Suit[Jet, Jet], Trousers[Jet]) { Build = Build.Tall },
        // Nova Okoro
        new(Dark, Crop[Jet], ChinTuft, Kufi[Brass, Teal], Robe[Orange, Brass]),
        // Twist Ender
        new(Fair, CentreParting[Jet], HalfDyed[Snow], Cape[Tan, Brown], Check[Cream, Slate], Trousers[Jet]),
        // Hawk Aerie
        new(Tanned, Crop[Blond], AlpineHat[Forest, Tan], Jacket[Red, Cream], Rope, Shorts[Brown]),
        // Prof Volt
        new(Fair, Tufts[Snow], CoilHelmet[Stone], LabCoat[Snow, Teal], Gloves[Brass], Trousers[Slate]),
        // Still Waters
        new(Tanned, Serene, Robe[Stone, Slate], Beads[Brown]),
        // Monty Tage
        new(Tanned, Crop[Snow], Goatee, Fez[Crimson], LongCoat[Plum, Jet], Trousers[Jet]),
        // August Reel
        new(Fair, Bob[Snow], Beard, WideHat[Jet, Slate], Cape[Jet, Slate], Suit[Slate, Red], Scarf[Red], Cane, Trousers[Jet]),
        // Old Aperture
        new(Tanned, Mane[Snow], EyePatch, Patched[Brown, Sand], Trousers[Slate]),
    ];

    /// <summary>The actresses.</summary>
    public static Look[] Actresses =>
    [
        // Daisy Dell
        new(Fair, Fringe[Blond], Ponytail, Lashes, Blouse[Sky, Snow], Gingham[Blue, Snow]),
        // Marge Muffin
        new(Fair, Swept[Brown], Bun, Lashes, Apron[Pink, Cream], Skirt[Pink]) { Build = Build.Stout },
        // Pip Pigtail
        new(Fair, Fringe[Red], Pigtails, Lashes, Freckles, Dungarees[Brass, Snow], Skirt[Brass]) { Build = Build.Child },
        // Nana Knit
        new(Fair, Swept[Snow], Bun, Spectacles[Mustard], Blouse[Grey, Snow], Shawl[Lilac, Brass], Gown[Grey]),
        // Roxy Skate
        new(Fair, Flick[Jet], Lashes, PaperCap[Mint, Snow], Blouse[Mint, Snow], Skirt[Mint]),
        // Bess Lasso
        new(Fair, Swept[Brown], Plait, Lashes, Stetson[Snow, Red], Jacket[Tan, Red], Fringed[Tan]),
        // Flo Tonic
        new(Dark, Bob[Jet], Lashes, NurseCap[Snow, Teal], Cape[Denim, Blue], Blouse[Snow, Blue], Skirt[Snow]),
        // Penny Scoop
        new(Fair, Bob[Crimson], Lashes, Trilby[Green, Forest], Suit[Forest, Brass], Skirt[Forest]),
        // Cherry Pom
        new(Tanned, Fringe[Jet], Pigtails, Lashes, Stripes[Red, Snow], BoxingGloves[Blond], Skirt[Red]),
        // Tess Tome
        new(Fair, Fringe[Brown], Plait, Spectacles[Red], Cardigan[Green, Lime], Books, Skirt[Brown]),
        // Zuzu Fringe
        new(Pale, Bob[Jet], Lashes, FeatherBand[Silver, Pink], Evening[Silver, Snow], Fringed[Silver]),
        // Tulle Swift
        new(Pale, Slick[Umber], Bun, Tiara[Silver, Sky], Lashes, Evening[Snow, Pink], Tutu[Snow]),
        // Koto Willow
        new(Pale, Swept[Jet], Bun, Hairpins, Lashes, Kimono[Red, Brass]),
        // Rosa Fuego
        new(Tanned, Waves[Jet], Flower[Red], Lashes, Evening[Red, Jet], Ruffles[Red, Jet]),
        // Wren Wrench
        new(Fair, Swept[Brown], Headscarf[Blue, Snow], Lashes, Soot, Overalls[Stone, Slate], Trousers[Stone]),
        // Hazel Hex
        new(Pale, Straight[Green], Lashes, WitchHat[Jet, Plum], Blouse[Purple, Jet], Gown[Purple]),
        // Lani Lagoon
        new(Bronze, Straight[Umber], Flower[Pink], Lashes, Evening[Orange, Brass], Garland, Fringed[Lime]),
        // Skye Cabin
        new(Fair, Flick[Blond], Lashes, Pillbox[Sky], Uniform[Sky, Navy], Neckerchief[Red], Skirt[Sky]),
        // Mei Crane
        new(Fair, Fringe[Jet], TwinBuns, Lashes, Uniform[Teal, Brass], Trousers[Teal]),
        // Elke Alpen
        new(Fair, Swept[Brass], Halo, Lashes, Bodice[Green, Snow], Skirt[Crimson]),
        // Vera Venom
        new(Pale, Peekaboo[Red], Lashes, Evening[Forest, Green], Gloves[Jet], Gown[Forest]) { Build = Build.Tall },
        // Coral Bay
        new(Fair, Waves[Teal], Starfish[Orange], Lashes, Evening[Lilac, Mint], FishTail[Mint]),
        // Sable Mask
        new(Fair, Bob[Snow], Shades[Jet], Lips, Wetsuit[Jet, Slate], Gloves[Jet], Trousers[Jet]),
        // Juno Soul
        new(Dark, Afro[Umber], Hoops, Lashes, Evening[Orange, Brass], Gown[Orange]),
        // Red Maud
        new(Tanned, Mane[Jet], Bandanna[Red, Red], Lashes, Hoops, Blouse[Snow, Crimson], Trousers[Umber]),
        // Wisp
        new(Ghostly, Straight[Jet], Sleepy, Robe[Snow, Snow]),
        // Fern Arrow
        new(Fair, Fringe[Blond], Plaits, Hood[Forest, Tan], PointedEars, Lashes, Cape[Forest, Forest], Bodice[Brown, Cream], Skirt[Crimson]),
        // Dot Dazzle
        new(Fair, Fringe[Pink], TwinTails, BigBow[Blue], Lashes, Hero[Snow, Pink], Tutu[Pink]),
        // Priya Lotus
        new(Bronze, CentreParting[Jet], Plait, Hoops, Lashes, Sari[Plum, Brass], Gown[Plum]),
        // Miss Thimble
        new(Fair, Curls[Silver], FloweredHat[Brown, Plum], Lashes, Check[Tan, Sand], Shawl[Tan, Red], Skirt[Brown]),
        // Astra Ray
        new(Bronze, Wave[Plum], Lashes, SpaceSuit[Silver, Plum], Fins[Sky], Trousers[Silver]),
        // Sigrun
        new(Fair, Swept[Blond], Plaits, WingedHelmet[Silver, Brass], Lashes, Armour[Silver, Brass], Gown[Denim]) { Build = Build.Stout },
        // Unit Ada
        new(Snow, Bob[Stone], Glowing, Earphone[Sky], Machine[Snow], Trousers[Snow]),
        // Zara Sphere
        new(Tanned, Veil[Purple], Lashes, Blouse[Crimson, Brass], Shawl[Teal, Brass], Gown[Crimson]),
        // Nefer Nile
        new(Tanned, Straight[Jet], CobraBand[Brass], Lashes, Evening[Snow, Brass], Collar[Brass, Blue], Gown[Snow]),
        // Lady Bustle
        new(Pale, Wig[Snow], Lashes, Bodice[Pink, Pink], Crinoline[Pink, Snow]),
        // Neve Winter
        new(Pale, Fringe[Silver], Hood[Snow, Cream], Lashes, Cape[Sky, Blue], Robe[Sky, Snow]),
        // Dame Ovation
        new(Fair, Curls[Grey], Turban[Plum, Pink], Lashes, Evening[Purple, Brass], Stole[Cream], Pearls, Gown[Purple]) { Build = Build.Stout },
        // Stella Lumen
        new(Fair, Waves[Orange], StarTiara[Blond], Lashes, Evening[Navy, Blond], Gloves[Snow], Gown[Navy]) { Build = Build.Tall },
    ];

    /// <summary>The women of the staff.</summary>
    public static Look[] Crewwomen =>
    [
        // Edie Trim
        new(Fair, Fringe[Umber], Hairband[Red], Lashes, LabCoat[Blue, Snow], FilmStrip),
        // June Jotter
        new(Fair, Fringe[Jet], Plait, Beret[Brass], Lashes, Blouse[Cream, Red], Satchel, Skirt[Navy]),
        // Gale Gusto
        new(Fair, Flick[Brown], Headscarf[Snow, Snow], Shades[Jet], Lips, Jacket[Crimson, Snow], Trousers[Paper]),
        // Faye Focus
        new(Dark, Curls[Jet], Lashes, Pockets[Sand, Red], Trousers[Forest]),
        // Glitter Gwen
        new(Fair, Flick[Sky], Rainbow, Lashes, Dungarees[Snow, Plum], Splashes, Trousers[Snow]),
        // Viola Clef
        new(Pale, Straight[Silver], Headphones[Plum, Snow], Lashes, Blouse[Jet, Slate], Gown[Jet]),
        // Cora Cadence
        new(Fair, Beehive[Stone], CatEyes[Crimson], Lips, Suit[Teal, Snow], Skirt[Teal]),
        // Opal Verse
        new(Dark, Swept[Snow], Plaits, CatEyes[Mustard], Lips, Blouse[Mustard, Brown], Shawl[Purple, Brass], Gown[Mustard]),
        // Vesper Vane
        new(Pale, Bob[Jet], Streak[Snow], Lashes, Cape[Red, Crimson], Suit[Snow, Jet], Trousers[Snow]) { Build = Build.Tall },
    ];
}
