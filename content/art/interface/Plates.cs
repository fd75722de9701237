/*
 * Draws the grounds on which windows set their text and icons, and adds them to the gallery under
 * their image keys, many with a sprite key too. Paint runs five independent groups, which call
 * Chrome directly or compose a plate through the private helpers; Podium, for one, serves three
 * plates. The class keeps no state of its own. Sizes and positions are literal pixels, so a
 * changed width or height must be carried through to the lines and stamps laid inside it.
 */
namespace Glimmerfold.Content;

/// <summary>The rows, cards and slots inside windows. The code fixes the text colours, so each ground suits what lands on it.</summary>
internal sealed class Plates : IPainter
{
    public void Paint(Gallery gallery)
    {
        PaintProposal(gallery);
        PaintPeople(gallery);
        PaintProduction(gallery);
        PaintRelease(gallery);
        PaintLot(gallery);
    }

    private static void PaintProposal(Gallery gallery)
    {
        // Heading turns its gradient to run along the width instead of down, and names ramp[4]
        // twice so that the band holds that colour longer before it lightens to ramp[5].
        gallery.Add(RESGAME_IMG.PROPOSAL_BAR_00, RESGAME_SEB.PROPOSAL_BAR_00, [Heading(216, Teal)]);
        gallery.Add(RESGAME_IMG.HIYOU_FRAME00, Heading(214, Brass));
        gallery.Add(RESGAME_IMG.BUDGET_FRAME, RESGAME_SEB.BUDGET_FRAME, [Chrome.Plaque(151, 17).Stamp(Icons.Coin, 3, 2)]);
        gallery.Add(RESGAME_IMG.GENRE_FRAME_00, RESGAME_SEB.GENRE_FRAME_00, [FilmFrame()]);
        gallery.Add(RESGAME_IMG.PUBLICITY_FRAME00, RESGAME_SEB.PUBLICITY_FRAME00, [Chrome.Well(14, 14, Paper.Shifted(1)).Padded(1)]);
        // The padding adds two clear columns at the right, so the picture is 108 wide though the
        // card is 106.
        gallery.Add(RESGAME_IMG.PUBLICITY_FRAME01, RESGAME_SEB.PUBLICITY_FRAME01, [Chrome.Card(106, 24).Padded(0, 0, 2, 0)]);
        gallery.Add(RESGAME_IMG.COMBINATION_FRAME00, RESGAME_SEB.COMBINATION_FRAME00, [Chrome.Card(214, 24)]);
        gallery.Add(RESGAME_IMG.ORIJINAL_FRAME0, RESGAME_SEB.ORIJINAL_FRAME0, [Chrome.Plaque(214, 90, Brush.Rays(107, 50, 12, Paper[4], Paper[5]))]);
        // Novel is painted from back to front: the pages go down before the front cover, which
        // leaves them showing only at the right and the foot.
        gallery.Add(RESGAME_IMG.ORIJINAL_ICON0, RESGAME_SEB.ORIJINAL_ICON, [Novel().InCell(100, 100)]);
    }

    private static void PaintPeople(Gallery gallery)
    {
        // Tabbed tints columns 1 to stub - 1 and draws its divider over the last of them, inside
        // the card's border. With a stub of 32 the divider is column 31, so this rule starts clear
        // of it at 35 and ends at 213, four short of the right edge.
        gallery.Add(RESGAME_IMG.ABILITY_FRAME00, RESGAME_SEB.ABILITY_FRAME00, [Tabbed(218, 28, 32, Blue).HLine(35, 13, 179, Paper[4])]);
        gallery.Add(RESGAME_IMG.DIRECTOR_FRAME00, RESGAME_SEB.DIRECTOR_FRAME00, [Tabbed(213, 27, 44, Teal)]);
        gallery.Add(RESGAME_IMG.DIRECTOR_FRAME01, RESGAME_SEB.DIRECTOR_FRAME01, [Chrome.Card(213, 27).HLine(4, 14, 205, Paper[4])]);
        gallery.Add(RESGAME_IMG.DIRECTOR_FRAME02, RESGAME_SEB.DIRECTOR_FRAME02, [Tabbed(213, 16, 56, Ink.Shifted(-1))]);
        gallery.Add(RESGAME_IMG.DIRECTOR_FRAME03, RESGAME_SEB.DIRECTOR_FRAME03, [Chrome.Card(213, 76).Stamp(Podium(94, 72, floor: 12), 2, 2)]);
        gallery.Add(RESGAME_IMG.PERFORMER_FRAME00, RESGAME_SEB.PERFORMER_FRAME00, [Podium(30, 46, floor: 16).Frame(0, 0, 30, 46, Paper[0])]);
        gallery.Add(RESGAME_IMG.STUDIO_FRAME_00, RESGAME_SEB.STUDIO_FRAME_00, [StudioCard()]);
    }

    private static void PaintProduction(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.MAINVIEW_FRAME01, RESGAME_SEB.MAINVIEW_FRAME01, [Chrome.Card(221, 14)]);
        gallery.Add(RESGAME_IMG.SHOOTING_FRAME, Chrome.Card(40, 12, Brass.Shifted(2)));
        // The film's holes stand four apart from column 2, so a section cut from the strip to
        // repeat keeps them even only if its width is a multiple of four.
        gallery.Add(RESGAME_IMG.MOVIETIMELINEFILM, TimeLine());
        gallery.Add(RESGAME_IMG.REVIEW_FRAME0, RESGAME_SEB.REVIEW_FRAME0, [Tabbed(212, 32, 30, Plum)]);
    }

    private static void PaintRelease(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.RELEASE_FRAME00, RESGAME_SEB.RELEASE_FRAME00, [Boulevard()]);
        // Ticket erases its notches before it embosses and outlines, so that the shading and the
        // dark edge follow them.
        gallery.Add(RESGAME_IMG.RESULT_FRAME00, RESGAME_SEB.RESULT_FRAME00, [Ticket(214, 40, Teal)]);
        gallery.Add(RESGAME_IMG.WORLDWIDE_FRAME000, RESGAME_SEB.WORLDWIDE_FRAME000, [RegionCard()]);
        // Receipt tears its sides by erasing up to |y % 6 - 3| columns in from each edge: row 0
        // loses columns 0 to 3, row 3 only column 0. The outline comes last, to trace the teeth.
        gallery.Add(RESGAME_IMG.RECEIPT_FRAME00, Receipt());
        // The crop drops the bottom four rows, border included, and adds a clear column at each
        // side; the black line then closes the tab along its new last row.
        gallery.Add(RESGAME_IMG.RANKING_TAB00, Chrome.Framed(62, 24, Plum[1]).Crop(-1, 0, 64, 20).HLine(1, 19, 62, Black));
        gallery.Add(RESGAME_IMG.DEMANDBALLOON00, Chrome.Balloon(212, 126, tailX: 164, tail: 6));
    }

    private static void PaintLot(Gallery gallery)
    {
        gallery.Add(RESGAME_IMG.FRAME00, RESGAME_SEB.FRAME00, [Chrome.Framed(102, 96, Brush.Gradient(0, 96, Blue[4], Blue[4], Blue[5]))]);
        gallery.Add(RESSELECT_IMG.BUILD_EXPLAIN, Chrome.Button(96, 22, Teal).Padded(0, 2, 0, 0));
        gallery.Add(RESSELECT_IMG.BUILDSTOP, Chrome.Card(60, 19, Red).Padded(0, 0, 0, 1));
    }

    /// <summary>A pale band that fades into a chequer at its right end.</summary>
    private static Picture Heading(int width, Ramp ramp) => new Picture(width, 14)
        .Fill(0, 0, width, 14, Brush.Gradient(0, width, ramp[4], ramp[4], ramp[5]).Turned())
        .HLine(0, 0, width, White)
        .HLine(0, 13, width, ramp[2])
        .Fill(0, 0, 2, 14, ramp[2]);

    /// <summary>A card with a tinted stub at its left.</summary>
    private static Picture Tabbed(int width, int height, int stub, Ramp ramp) => Chrome.Card(width, height)
        .Rounded(1, 1, stub - 1, height - 2, 1, ramp[5])
        .VLine(stub - 1, 1, height - 2, ramp[4]);

    /// <summary>One frame of film, to hold a genre's icon.</summary>
    private static Picture FilmFrame() => new Picture(60, 30)
        .Rounded(0, 0, 60, 30, 2, Black)
        .Rounded(1, 1, 58, 28, 1, Plum[1])
        .Repeat(new Picture(3, 3, Paper[3]), 4, 3, 4, 0, 7)
        .Repeat(new Picture(3, 3, Paper[3]), 53, 3, 4, 0, 7)
        .Fill(10, 1, 40, 28, Paper[4])
        .Recess(10, 1, 40, 28);

    /// <summary>The book whose film rights are on offer.</summary>
    private static Picture Novel() => new Picture(48, 62)
        .Rounded(3, 4, 44, 55, 1, Red[1])
        .Fill(6, 4, 39, 53, Brush.Bands(1, White, Paper[3]))
        .Fill(35, 56, 4, 5, Teal[3])
        .Block(1, 1, 41, 52, Red.Shifted(-1))
        .Fill(1, 1, 6, 56, Brush.Cylinder(1, 6, Red.Shifted(-1)))
        .Repeat(new Picture(6, 2, Brush.Bands(1, Brass[4], Brass[2])), 1, 8, 3, 0, 19)
        .Frame(10, 5, 28, 44, Brass[3])
        .Hang(Chrome.Star(19, Brass), 15, 11)
        .Repeat(new Picture(18, 1, Brass[4]), 15, 36, 2, 0, 4)
        .Outline(Black);

    /// <summary>A spotlit patch of stage for one figure.</summary>
    private static Picture Podium(int width, int height, int floor)
    {
        double middle = width / 2.0;
        int wall = height - floor;
        // The beam widens to 0.4 of the width either side of the middle, and the pool of light
        // matches its foot: at width 30 both run from 3 to 27. The pool is nine rows high and
        // starts a row below the wall, so the floor needs at least ten. From starts the planks at
        // the floor's top, whatever the wall's height.
        return new Picture(width, height, Teal[4])
            .Fill(0, 0, width, wall, Brush.Solid(Teal[5]).Where((x, y) => x % 6 == 2 && y % 2 == 0))
            .Polygon(Teal[5], (middle - width / 8.0, 0), (middle + width / 8.0, 0), (middle + width * 0.4, wall), (middle - width * 0.4, wall))
            .Fill(0, wall, width, floor, Brush.Planks(Wood.Shifted(1), height: 4).From(0, wall))
            .HLine(0, wall, width, Wood[2])
            .Ellipse(width / 10, wall + 1, width - width / 5, 9, Brush.Light);
    }

    private static Picture StudioCard() => Chrome.Card(196, 64)
        .Stamp(Podium(40, 60, floor: 12), 2, 2)
        .Repeat(new Picture(147, 1, Paper[3]), 45, 31, 2, 0, 14);

    /// <summary>The leader of the strip, then one frame of it, which repeats.</summary>
    private static Picture TimeLine() => new Picture(32, 24, Ink[1])
        .HLine(0, 0, 32, Ink[2])
        .Repeat(new Picture(2, 2, Paper[3]), 2, 1, 8, 4)
        .Repeat(new Picture(2, 2, Paper[3]), 2, 21, 8, 4)
        .Fill(10, 7, 21, 10, Ink[3])
        .Recess(10, 7, 21, 10)
        .Polygon(Brush.Eraser, (0, 0), (2, 0), (0, 5))
        .Polygon(Brush.Eraser, (0, 24), (2, 24), (0, 19));

    /// <summary>An evening street for the theaters to stand in.</summary>
    private static Picture Boulevard()
    {
        Picture street = Nature.Sky(224, 80, Blue[1], Plum[2], Plum[3], Red[4]).Fill(0, 0, 224, 30, Brush.Solid(Blue[5]).Speckled(0.006)).Padded(0, 0, 0, 28);
        // Dividing y by 4 gives both rows of a window the same noise value, so it is lit or dark
        // as a whole.
        Brush windows = Brush.Pattern((x, y) => Noise.At(x, y / 4) < 0.3 ? Brass[4] : Plum[2]).Where((x, y) => x % 3 == 0 && y % 4 < 2);
        for (int x = 0; x < 224; x += 14)
        {
            // Sixteen buildings of 14 fill the 224 columns exactly. Their tops start at row 44 and
            // vary with x.
            int top = 44 + Noise.Below(22, x, 0);
            // Fill draws into street itself, so its result can be dropped. The walls run on to row
            // 83, past the pavement's top at 80, while the windows stop at row 78.
            street.Fill(x, top, 14, 84 - top, Plum[1]).Fill(x + 2, top + 3, 10, 76 - top, windows);
        }

        // The paving goes on after the buildings and covers their feet, so that no gap shows
        // between wall and street.
        return Chrome.Plaque(224, 108, Brush.Tiled(street.Fill(0, 80, 224, 28, Brush.Bricks(Stone, 14, 6).From(0, 80)).HLine(0, 80, 224, Stone[5])));
    }

    /// <summary>A cinema ticket, notched at both ends.</summary>
    private static Picture Ticket(int width, int height, Ramp ramp) => new Picture(width, height)
        .Rounded(1, 1, width - 2, height - 2, 1, ramp[2])
        .Fill(1, 2, width - 2, height / 2 - 2, ramp[3])
        .HLine(8, height / 2, width - 16, Brush.Solid(ramp[3]).Dithered())
        .Disc(0, height / 2, 3, Brush.Eraser)
        .Disc(width - 1, height / 2, 3, Brush.Eraser)
        .Emboss()
        .Outline(ramp[0]);

    /// <summary>
    /// The rule at row 33 halves the body under the head, with thirteen rows above it and thirteen
    /// below.
    /// </summary>
    private static Picture RegionCard() => Chrome.Card(106, 48, Blue)
        .Rounded(1, 1, 104, 19, 1, Blue[3])
        .Bevel(1, 1, 104, 19)
        .Stamp(Chrome.Well(12, 12, Paper.Shifted(1)), 4, 5)
        .HLine(4, 33, 98, Paper[4]);

    /// <summary>A light head for the audience, a dark foot for the money, and a torn edge.</summary>
    private static Picture Receipt() => new Picture(220, 90)
        .Fill(1, 1, 218, 44, Chrome.Parchment)
        .HLine(24, 23, 172, Brush.Stripes(2, Paper[1], Clear))
        .Fill(1, 45, 218, 44, Teal[1])
        .HLine(1, 45, 218, Brass[3])
        .HLine(24, 65, 172, Brush.Stripes(2, Teal[3], Clear))
        .Stamp(Icons.Coin, 20, 50)
        .Stamp(Icons.Crowd, 18, 26)
        .Fill(0, 0, 220, 90, Brush.Eraser.Where((x, y) => Math.Min(x, 219 - x) <= Math.Abs(y % 6 - 3)))
        .Outline(Black);
}
