/*
 * Paints the film studio in two matching halves. Outside and Forecourt build the street front,
 * while Inside fills the shell it is handed with three storeys of rooms. The helpers draw straight
 * into the Picture they are given, so the void ones need no result and the order of calls decides
 * what overlaps what. Positions are pixels of the whole building, and that also holds for the x
 * and y that a brush pattern receives.
 */
namespace Glimmerfold.Content.Buildings;

/// <summary>The studio: a barrel-roofed sound stage under a clapperboard, with a room for each step of a film.</summary>
internal sealed class SoundStage() : LotBuilding(RESBG_IMG.CHIP_3)
{
    /// <summary>
    /// Centre column of the stage door in StageDoor and of the door in Foyer, so the two line up
    /// when the front gives way to the rooms.
    /// </summary>
    private const int Door = 142;
    /// <summary>
    /// Top row of the brick wall. Vault cuts its roof off four rows lower, so the wall must be
    /// drawn after it to hide the cut.
    /// </summary>
    private const int Eaves = 141;

    private static Picture EditingBench => Furniture.Counter(30, Teal, Fittings.Reel(9, Stone), Monitor(Brass), Fittings.Reel(9, Stone));

    private static Picture MixingDesk => Furniture.Counter(22, Stone, Picture.Grid("""
        .=Y!Y==Y!Y==r=g=.
        .=Y#Y==YY#======.
        --*-r--*--b--*---
        --:-:--:--:--:---
        """).Outlined());

    private static Picture Loudspeaker => new Picture(9, 14).Box(0, 0, 9, 14, Wood).Disc(4, 9, 2, Ink[1]).Disc(4, 3, 1, Ink[1]).Dot(4, 9, Ink[4]);

    private static Picture ModelMonster => Picture.Grid("""
        .GGgg......
        G#ggg.y....
        gggggg.....
        *e*ggfy....
        .ggGggf.y..
        ..gGGggf..g
        ...GGgggfgf
        ...gf.gff..
        """).Outlined();

    private static Picture ModelSaucer => Picture.Grid("""
        ....:....
        ....:....
        ....:....
        ...B*b...
        .SSSSsss.
        zYzYzYzYz
        """);

    private static Picture Clapperboard
    {
        get
        {
            // Adding x and y makes diagonal bands and dividing by 4 sets their width: sums 0 to 3
            // are white, 4 to 7 dark. One brush paints both the tilted arm and the bar below,
            // which keeps their stripes in step.
            Brush stripes = Brush.Pattern((x, y) => (x + y) / 4 % 2 == 0 ? White : Ink[1]);
            return new Picture(38, 34)
                .Polygon(stripes, (1, 9), (34, 1), (35, 6), (2, 14))
                .Fill(2, 13, 34, 5, stripes)
                .Block(2, 18, 34, 15, Ink.Shifted(-2))
                .HLine(5, 25, 28, Ink[5])
                .VLine(19, 25, 6, Ink[5])
                .Lines(White, (6, 22), (9, 21), (11, 23), (14, 21), (17, 22), (22, 22))
                .Star(28.5, 22, 3, 1.3, Brass[4])
                .HLine(7, 28, 8, Ink[4])
                .HLine(23, 28, 6, Ink[4])
                .Disc(4, 13, 2, Brass[3])
                .Outline(Black);
        }
    }

    protected override Picture Outside()
    {
        Picture front = Paved(Stone);
        // The vault goes on before the wall, which then covers its lower edge. The two door
        // helpers come last, because one of them erases part of the finished wall.
        Vault(front);
        // The strip of lights fills rows 164 to 167. Its pattern reads as "x % 5 < 2, and y is
        // either 165 or 166", so each lamp is two pixels square with three columns of red between
        // lamps.
        front.Wall(5, Eaves, 183, Paper, Brush.Bricks(Paper.Shifted(1), 14, 6))
            .Fill(6, Eaves, 181, 2, Paper[4])
            .Each([21, 119, 149], (wall, x) => wall.Pane(x, 143, 24, 14, Teal, 3))
            .Pane(51, 143, 24, 14, Teal, 3)
            .Ledge(5, 162, 183, Red, 8)
            .Fill(8, 164, 178, 4, Brush.Pattern((x, y) => x % 5 < 2 && y is 165 or 166 ? Paper[4] : Red[2]))
            .Plinth(5, 183, Stone)
            .Each([3, 103, 181], (wall, x) => wall.VLine(x + 9, 172, 60, Brush.Shade).Wall(x, 174, 9, Paper, Paper[3]).Ledge(x - 1, 171, 11, Teal, 4));
        ElephantDoors(front);
        StageDoor(front);
        return front;
    }

    /// <summary>
    /// The cans are stood after the crate and rest on it: a 13-pixel crate with its foot at Ground
    /// + 4 has its top at Ground - 9, so a foot at Ground - 8 overlaps the lid by one row.
    /// </summary>
    protected override Picture Forecourt(Picture front) => front
        .Hang(Clapperboard, 78, 120)
        .Stand(Furniture.Crate(13), 12, Ground + 4)
        .Stand(Furniture.FilmCans, 12, Ground - 8)
        .Stand(Furniture.StageLamp.FlippedX(), 106, Ground + 4);

    protected override Picture Inside(Picture shell)
    {
        // The floors lie 35 rows apart. The helpers use the floor only for what stands on it; hung
        // pieces have fixed rows, so changing a floor here means moving those rows too.
        ShootingFloor(shell, 161);
        Workrooms(shell, 196);
        DirectorsRoom(shell, 231);
        Foyer(shell, 231);
        return shell;
    }

    private static Picture Monitor(Ramp glow) => new Picture(10, 9).Box(0, 0, 10, 9, Stone).Fill(2, 2, 6, 4, glow[4]).Fill(4, 3, 2, 3, glow[1]);

    private static void Vault(Picture front)
    {
        // Each ellipse is drawn whole and then erased from row 145 down, about the middle of the
        // largest one (107 + 76 / 2), which leaves an arch. This happens on a blank picture of its
        // own, so the eraser can't cut the front, and the outline comes last so that it follows
        // the trimmed shape.
        Picture vault = Blank()
            .Ellipse(1, 107, 191, 76, Brush.Stripes(1, Teal[3], Teal[4], Teal[3], Teal[2]))
            .Ellipse(5, 113, 183, 68, Teal[1])
            .Ellipse(6, 115, 181, 66, Paper[2])
            .Ellipse(7, 118, 179, 64, Brush.Rays(96.5, 146, 22, Paper[4], Brass[4]))
            .Fill(0, Eaves + 4, Width, Height, Brush.Eraser)
            .Outline(Teal[0]);
        // The vault is stamped after the ventilators and the flag, so it hides their feet and they
        // seem to rise from behind the roof.
        front.Stand(Yard.Ventilator(Stone), 24, 123).Stand(Yard.Ventilator(Stone), 43, 116).Stamp(Yard.Flag(24, Red), 166, 98).Stamp(vault, 0, 0);
    }

    /// <summary>The sliding doors for scenery, left ajar under a half-raised shutter.</summary>
    private static void ElephantDoors(Picture front)
    {
        // One leaf serves for both sides; flipping it for the right side makes the diagonal braces
        // mirror each other.
        Picture leaf = new Picture(32, 56)
            .Box(0, 0, 32, 56, Teal, Brush.Planks(Teal, 200, 4).Turned())
            .Line(2, 27, 29, 46, Teal[1], 2)
            .Line(2, 26, 29, 45, Teal[4])
            .Block(1, 23, 30, 3, Teal)
            .Fill(1, 48, 30, 6, Brush.Pattern((x, y) => (x + y) / 4 % 2 == 0 ? Brass[3] : Ink[1]));
        // The eraser opens columns 44 to 71 from row 202 down, below the shutter that ends at row
        // 201. The leaves must follow it: they cover columns 14 to 45 and 70 to 101, two columns
        // over each edge of the gap. The panes sit 4 columns into each leaf and the rollers 5 and
        // 26, so these lists have to change along with the leaves' positions.
        front.Fill(44, 202, 28, 32, Brush.Eraser)
            .Box(44, 177, 28, 25, Stone, Brush.Bands(1, Stone[4], Stone[3], Stone[2]))
            .StampCentred(Fittings.Reel(15, Brass), 58, 189)
            .Hang(leaf, 14, 178)
            .Hang(leaf.FlippedX(), 70, 178)
            .Each([18, 74], (wall, x) => wall.Pane(x, 182, 24, 12, Teal, 2))
            .Ledge(13, 174, 90, Stone, 4)
            .Each([19, 40, 75, 96], (wall, x) => wall.Disc(x, 176, 2, Ink[1]).Dot(x, 176, Stone[5]));
    }

    private static void StageDoor(Picture front) => front
        .Each([116, 149], (wall, x) => wall.Pane(x, 175, 28, 16, Teal, 2))
        .Entrance(Door, 22, Red, 25)
        .Ledge(Door - 18, 202, 36, Teal, 4)
        .Stand(new Picture(7, 7).Ball(0, 0, 7, 9, Red).Outlined(), Door, 203)
        .Hang(Furniture.Poster(2), 114, 208)
        .Pane(161, 208, 17, 15, Teal)
        .Hang(Fittings.Awning(21, 7, Red, 3), 159, 202);

    /// <summary>
    /// The drapes are stamped over the painted set to cover its side edges, and the lighting rail
    /// over the tops of the drapes. The rail's pattern fills rows 132 and 134 but only every third
    /// column of row 133, which gives a lattice.
    /// </summary>
    private static void ShootingFloor(Picture inside, int floor) => inside
        .Room(14, 36, floor, Brush.Planks(Wood.Shifted(-1)), Rooms.Boards(Wood), headroom: 24)
        .Put(Furniture.Crate(11), 21, floor)
        .Stand(Icons.Chest, 22, floor - 12)
        .Put(Fittings.Column(7, 19, Paper).Outlined(), 34, floor)
        .Put(Furniture.FilmCans, 43, floor)
        .Room(53, 125, floor, Brush.Tiles(Plum.Shifted(-2), 6, 6), Rooms.Boards(Wood))
        .Stamp(MoonlitSet(), 103, 134)
        .Each([98, 170], (room, x) => room.Stamp(Fittings.Drape(8, 26, Red, 4), x, 132))
        .Fill(53, 132, 125, 3, Brush.Pattern((x, y) => y != 133 || x % 3 == 0 ? Stone[2] : Clear))
        .Each([62, 84, 116, 150], (room, x) => room.Stamp(Furniture.Pendant(Stone), x, 132))
        .Put(Furniture.Chair(Red).FlippedX(), 61, floor)
        .Put(Furniture.FilmCamera, 77, floor)
        .Put(Furniture.StageLamp, 92, floor);

    /// <summary>
    /// The crescent is cut in a small picture of its own, where a second disc erases part of the
    /// first. Erasing on the backdrop itself would cut a hole in the sky.
    /// </summary>
    private static Picture MoonlitSet() => Nature.Sky(68, 23, Blue[0], Blue[1], Blue[2])
        .Fill(Brush.Solid(Brass[5]).Speckled(0.02))
        .Stamp(new Picture(9, 9).Disc(4, 4, 4, Brass[5]).Disc(7, 3, 3, Brush.Eraser), 54, 3)
        .Stand(Nature.Hills(68, 11, 2, Teal[1]), 34, 23)
        .Stand(Nature.Conifer(11, 17, Teal), 10, 23)
        .Railing(22, 23, 40, 7, Paper);

    /// <summary>
    /// The four rooms start at 9, 50, 95 and 140 and leave three columns between them for walls, so
    /// widening one means moving the next. The cans on the shelf get their uneven heights from 5 +
    /// x % 4: x = 12 gives 5 and x = 43 gives 8.
    /// </summary>
    private static void Workrooms(Picture inside, int floor) => inside
        .Room(9, 38, floor, Rooms.Striped(Red, 2), Rooms.Boards(Wood))
        .HLine(10, 170, 36, Stone[3])
        .Each([12, 17, 33, 38, 43], (room, x) => room.Fill(x, 171, 3, 5 + x % 4, Brush.Bands(1, Ink[0], Brass[2], Brass[3])))
        .Put(EditingBench, 26, floor)
        .Seats(Furniture.Stool(Red), 176, 22)
        .Room(50, 42, floor, Brush.Tiles(Green, 7, 7), Rooms.Chequered(Stone[3], Stone[2]))
        .Stamp(ModelSaucer, 70, 168)
        .Put(Furniture.Table(20, Wood, ModelMonster), 61, floor)
        .Put(Furniture.Shelves(13, 3, Stone, goods: 2), 85, floor)
        .Room(95, 42, floor, Brush.Tiles(Blue.Shifted(-1), 4, 4), Rooms.Carpeted(Plum))
        .Put(MixingDesk, 108, floor)
        .Put(Loudspeaker, 130, floor)
        .Hang(Icons.Notes, 119, 168)
        .Seats(Furniture.Stool(Brass), 177, 105)
        .Room(140, 43, floor, Rooms.Striped(Paper), Rooms.Boards(Wood), Wood)
        .Hang(Furniture.Pinboard(23, 11), 157, 169)
        .Put(Furniture.Shelves(11, 3, Wood), 147, floor)
        .Put(Furniture.Counter(26, Wood, Furniture.Typewriter, Furniture.DeskLamp), 168, floor)
        .Seats(Furniture.Stool(Green), 177, 160);

    private static void DirectorsRoom(Picture inside, int floor) => inside
        .Room(9, 91, floor, Rooms.Sprigged(Brass[4], Brass[3]), Rooms.Carpeted(Teal), Wood)
        .Put(Furniture.Sofa(26, Red), 24, floor)
        .Hang(Furniture.Poster(3), 12, 204)
        .Hang(Furniture.Poster(0), 25, 204)
        .Hang(Storyboard(), 42, 204)
        .Put(Furniture.Table(24, Wood, Furniture.Telephone, Furniture.Statuette), 57, floor)
        .Put(Emblems.DirectorsChair, 86, floor);

    /// <summary>
    /// Lines at columns 5, 11, 17 and 23 and at row 4 divide the 29 by 9 sheet into ten panels,
    /// each five wide and four high. Framed then adds two pixels on each side.
    /// </summary>
    private static Picture Storyboard() => Furniture.Framed(
        Picture.Generate(29, 9, (x, y) => x % 6 == 5 || y == 4 ? Wood[3] : Noise.At(x, y) < 0.25 ? Ink[3] : White),
        Wood);

    private static void Foyer(Picture inside, int floor) => inside
        .Room(103, 80, floor, Brush.Bricks(Paper), Rooms.Chequered(Paper[4], Red[2]), Teal)
        .Put(Furniture.Cabinet(4, Teal), 110, floor)
        .Put(Furniture.PotPlant(Red), 122, floor)
        .Hang(Furniture.Clock, 119, 205)
        .Put(Fittings.Door(10, 23, Red).Mirrored(), Door, floor - 2)
        .Hang(Furniture.Pinboard(19, 11), 157, 204)
        .Clerk(Wardrobe.Doorman, 165, 203);
}
