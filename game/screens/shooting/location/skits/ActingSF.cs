/*
 * Keys the chase and the capture over frames 0 to 90 in the constructor, using the inherited car
 * as the saucer. Its arrival shares frames 33 to 64 with the flight, and its hover, 65 to 78, with
 * the lifting of lead 2.
 */
using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Screens;

/// <summary>A saucer comes down, everyone runs, and the slowest is beamed aboard.</summary>
public class ActingSF : ActingSub
{
    public ActingSF()
    {
        Lead1.Keys(Stand(0, 32, 113, -12, CH_WAIT_RIGHT_U), Go(33, 64, -18, -13).Flipped(), Hide(65, 90).At(106, -13));
        // Lead 2 gets only to 110 by frame 64, under the saucer's 71 to 151, then rises from -12
        // to -47 while fading out.
        Lead2.Keys(
            Stand(0, 32, 164, -12, CH_WALK_RIGHT).Frame(0),
            Go(33, 57, 117, -12).Flipped(),
            Go(58, 64, 110, -12, CH_WAIT_RIGHT_U).Flipped(),
            Go(65, 78, 106, -47).Frame(0).Alpha(0),
            Hide(79, 90).At(164, -12).Alpha(0));
        Support1.Keys(Stand(0, 32, 202, -11, CH_WAIT_RIGHT), Go(33, 64, -37, -11).Flipped(), Stand(65, 90, 270, -11, CH_WAIT_RIGHT).Alpha(0));
        Support2.Keys(
            Stand(0, 16, 58, -12, CH_WAIT_RIGHT_U).Flipped(),
            Stand(17, 32, 58, -12, CH_WAIT_RIGHT_U),
            Go(33, 64, -53, -12).Flipped(),
            Stand(65, 90, -30, -12, CH_WALK_RIGHT));
        car_.Keys(Hold(32).At(239, -106).Frame(0), Ease(33, 64).At(71, -86).Frame(0), Hold(65, 78).At(71, -86), Ease(79, 90).At(-125, -133).Frame(0));
        car_.ImageId = (int)RESSELECT_IMG.UFO;
        lines_[0].Keys(Hold(0, 16).Says("な、何だあれは！？"), Hold(17, 32).Says("逃げろ！！"));
        // The cue for lead 2 comes at 64, the last frame before the lift.
        SetCues(main1: 20, main2: 64, sub1: 35, sub2: 48, end: 89);
    }
}

public sealed class ActingSFSub : ActingSF;
