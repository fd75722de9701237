/*
 * Draws the speakers, filmgoers and festival hosts as strips of cells, and builds the animations
 * that play those cells. Strip lays the cells out in the order of a stance array, and Cut finds a
 * cell again by searching an array for the stance, so both must be given the same array. The poses
 * of speakers and filmgoers are cut from the first picture of their group, as the other pictures
 * in it have the same layout.
 */
using static Glimmerfold.Content.Stance;

namespace Glimmerfold.Content;

/// <summary>The speakers, filmgoers and festival hosts: one row of cells each, placed by the top left and with the shadow drawn in.</summary>
internal sealed class Figures : IPainter
{
    /// <summary>
    /// The rounds passed to Loop last 6, 10, 15 or 30 frames, which all divide 30, so no pose
    /// breaks off in the middle of a round.
    /// </summary>
    private const int Frames = 30;

    /// <summary>
    /// Lift is drawn into the cell itself, whereas PersonSheets.Jump moves the whole sprite. Keep
    /// this above Stances: static fields are set in textual order, and further down it would enter
    /// that array as null.
    /// </summary>
    private static readonly Stance Hop = Leap with { Lift = 2 };
    private static readonly Stance Speak = Stand with { Mouth = Anatomy.OpenMouth };
    private static readonly Stance Doze = Stand with { Eyes = Anatomy.ShutEyes, Mouth = Anatomy.Pout, Nod = 2, Tools = [Anatomy.Snore] };

    // A guest in the house dozes with the snore drawn apart, so that the house can leave it off where it would lie on a neighbour.
    private static readonly Stance Nodding = Doze with { Tools = [] };

    /// <summary>Some screens cut the first or the third cell straight from the picture.</summary>
    private static readonly Stance[] Stances = [Stand, Breathe, Wave, Blink, Cheer, Beam, Hop, ClapOpen, ClapShut, Droop, Sob, Doze, Stand.Away, Breathe.Away, Nodding];

    /// <summary>
    /// Shared by both hosts, so Speak is cell 3 in either picture.
    /// </summary>
    private static readonly Stance[] HostStances = [Stand, Breathe, Present, Speak, ClapOpen, ClapShut];

    /// <summary>
    /// Paired by position with Wardrobe.Filmgoers. The ids are written out because their numbers
    /// have a gap, from W00 to W02.
    /// </summary>
    private static readonly RESGAME_IMG[] Seats =
    [
        RESGAME_IMG.PREVIEW_CHARA00, RESGAME_IMG.PREVIEW_CHARA01, RESGAME_IMG.PREVIEW_CHARA02, RESGAME_IMG.PREVIEW_CHARA03,
        RESGAME_IMG.PREVIEW_CHARA04, RESGAME_IMG.PREVIEW_CHARA_W00, RESGAME_IMG.PREVIEW_CHARA_W02, RESGAME_IMG.PREVIEW_CHARA_W03,
        RESGAME_IMG.PREVIEW_CHARA_W04, RESGAME_IMG.PREVIEW_CHARA_W05,
    ];

    public void Paint(Gallery gallery)
    {
        foreach (var (index, look) in Wardrobe.Speakers.Index())
        {
            // Speaker 7 goes to CHARA07. Enum.Parse throws if there are more speakers than enum
            // names.
            gallery.Add(Enum.Parse<RESGAME_IMG>($"CHARA{index:00}"), Strip(look, Stances));
        }

        // Zip stops at the shorter list, so a filmgoer beyond the tenth would get no picture.
        foreach (var (id, look) in Seats.Zip(Wardrobe.Filmgoers))
        {
            gallery.Add(id, Strip(look, Stances));
        }

        AddSpeakerPoses(gallery);
        AddAudiencePoses(gallery);
        AddHosts(gallery);
    }

    private static void AddSpeakerPoses(Gallery gallery)
    {
        Sprite[] Cells(params Stance[] stances) => Cut(RESGAME_IMG.CHARA00, Stances, stances);

        gallery.Add(RESGAME_SEB.CHARA, Animation.Of(Cells(Stances)));
        // Ten cells of 3 frames: Stand for frames 0 to 14, then Breathe, with Blink on frames 21
        // to 23.
        gallery.Add(RESGAME_SEB.CHARA_WAIT_RIGHT, Loop(3, Cells(Stand, Stand, Stand, Stand, Stand, Breathe, Breathe, Blink, Breathe, Breathe)));
        gallery.Add(RESGAME_SEB.CHARA_WAIT_UP, Loop(15, Cells(Stand.Away, Breathe.Away)));
        gallery.Add(RESGAME_SEB.CHARA_BANZAI, Loop(3, Cells(Cheer, Hop, Cheer, Beam, Beam)));
        gallery.Add(RESGAME_SEB.CHARA_CRAP, Loop(3, Cells(ClapOpen, ClapShut)));
        gallery.Add(RESGAME_SEB.CHARA_KANASHI, Loop(15, Cells(Droop, Sob)));
    }

    private static void AddAudiencePoses(Gallery gallery)
    {
        Sprite[] Cells(params Stance[] stances) => Cut(RESGAME_IMG.PREVIEW_CHARA00, Stances, stances);

        gallery.Add(RESGAME_SEB.PREVIEW_CHARA00, Animation.Of(Cells(Breathe, ClapShut, Cheer, Hop, Doze, Nodding)));
        gallery.Add(RESGAME_IMG.PREVIEW_SNORE, RESGAME_SEB.PREVIEW_SNORE, [new Doll(Wardrobe.Filmgoers[0]).Held(Anatomy.Snore)]);
        gallery.Add(RESGAME_SEB.PREVIEW_CHARA00_CRAP, Loop(3, Cells(ClapOpen, ClapShut)));
        // Blink serves as the second half because its eyes are shut too; it drops the snore and
        // raises the head by one.
        gallery.Add(RESGAME_SEB.PREVIEW_CHARA00_SLEEP, Loop(15, Cells(Doze, Blink)));
        gallery.Add(RESGAME_SEB.PREVIEW_CHARA00_STANDING, Loop(5, Cells(Cheer, Hop)));
    }

    /// <summary>The host stands right of the stage and so faces left, towards his partner.</summary>
    private static void AddHosts(Gallery gallery)
    {
        var host = new Doll(Wardrobe.Host);
        Sprite[] Cells(RESCHARA_IMG picture, params Stance[] stances) => Cut(picture, HostStances, stances);

        // The cells are flipped one by one before they are joined. Flipping the finished row would
        // reverse the order that Cut relies on.
        gallery.Add(RESCHARA_IMG.FES_MAIN, Picture.Column(Picture.Row(HostStances.Select(stance => host.DrawOnShadow(stance).FlippedX())), HallFurniture.Lectern));
        gallery.Add(RESCHARA_IMG.FES_SUPPORT, Strip(Wardrobe.Hostess, HostStances));
        gallery.Add(RESCHARA_SEB.FES_MAIN, Loop(5, Cells(RESCHARA_IMG.FES_MAIN, Stand, Speak, Stand, Speak, Breathe, Breathe)));
        gallery.Add(RESCHARA_SEB.FES_MAIN_HAKUSYU, Loop(3, Cells(RESCHARA_IMG.FES_MAIN, ClapOpen, ClapShut)));
        gallery.Add(RESCHARA_SEB.FES_SUPPORT, Loop(10, Cells(RESCHARA_IMG.FES_SUPPORT, Stand, Breathe, Present)));
    }

    private static Picture Strip(Look look, Stance[] stances) => Picture.Row(stances.Select(new Doll(look).DrawOnShadow));

    /// <summary>
    /// IndexOf compares stances by value, so a fresh Stand.Away still matches the one in the strip.
    /// A stance that the strip lacks gives index -1, and nothing here checks for that.
    /// </summary>
    private static Sprite[] Cut(Enum picture, Stance[] strip, Stance[] stances) =>
        [.. stances.Select(stance => Sprite.Of(picture).Cell(Doll.Size, Doll.Size, Array.IndexOf(strip, stance)))];

    /// <summary>
    /// With hold 3 and two cells, frames 0 to 2 show cell 0, frames 3 to 5 cell 1, and frame 6
    /// starts again at cell 0.
    /// </summary>
    private static Animation Loop(int hold, Sprite[] cells) => new Animation(Frames).Layer(frame => cells[frame / hold % cells.Length]);
}
