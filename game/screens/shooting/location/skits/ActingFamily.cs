/*
 * Lays out frames 0 to 142 once, in the constructor, as key frames on the stage inherited from
 * Acting. Only matching numbers tie the tracks together: the car halts by 31, lead 2 appears at
 * 32, and the four go in over 111 to 128. Moving one beat means moving its partners and the cues.
 */
using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Screens;

/// <summary>A car pulls up, the family comes out to meet it, and they all go indoors.</summary>
public class ActingFamily : ActingSub
{
    public ActingFamily()
    {
        // Between its two spans lead 1 has no key frame and stands at its own place, off the stage.
        Lead1.Keys(
            Hide(0, 41).At(106, -13),
            Stand(71, 71, 111, -69, CH_WALK_RIGHT).Flipped(),
            Go(72, 90, 89, -42).Flipped(),
            Stand(91, 110, 89, -42, CH_WAIT_RIGHT_U),
            Go(111, 128, 106, -72, CH_WALK_UP),
            Hide(129, 142).At(106, -13).Alpha(0));
        // The hidden mark is where the first walk starts, within the halted car's 133 to 213.
        Lead2.Keys(
            Hide(0, 31).At(168, -24),
            Go(32, 41, 164, -12).Flipped(),
            Go(42, 50, 127, -12).Flipped(),
            Go(51, 56, 117, -42).Flipped(),
            Stand(57, 70, 117, -42, CH_WAIT_RIGHT_U).Flipped(),
            Stand(71, 110, 117, -42, CH_WAIT_RIGHT_U).Flipped(),
            Go(111, 128, 115, -73, CH_WALK_UP).Flipped(),
            Hide(129, 142).At(164, -12));
        // From 129 the supports aren't hidden but stand past the stage's sides, at 271 and -33.
        Support1.Keys(
            Stand(0, 70, 28, -41, CH_WAIT_RIGHT),
            Go(71, 90, 64, -42),
            Stand(91, 110, 64, -42, CH_HAPPYJUMP_RIGHT),
            Go(111, 128, 108, -70, CH_WALK_UP),
            Stand(129, 142, 271, -11, CH_WAIT_RIGHT));
        Support2.Keys(
            Stand(0, 70, 219, -54, CH_WAIT_RIGHT_U).Flipped(),
            Go(71, 90, 149, -63).Flipped(),
            Stand(91, 110, 149, -63, CH_HAPPYJUMP_RIGHT).Flipped(),
            Go(111, 128, 118, -68, CH_WALK_UP).Flipped(),
            Stand(129, 142, -33, -12, CH_WALK_RIGHT));
        car_.Keys(Hold(0).At(233, -60), Ease(1, 30).At(133, -60), Hold(31, 142).At(133, -60).Frame(0));
        // Build hides the house, so the skit must show it.
        house_.IsVisible = true;
        lines_[0].Keys(Hold(91, 110).Says("おかえりなさい！"));
        lines_[1].Keys(Hold(58, 70).Says("ただいまー"));
        // Each lead's cue falls within their own line; the timeline stops at 142, the last keyed
        // frame.
        SetCues(main1: 94, main2: 70, sub1: 107, sub2: 110, end: 141);
    }
}

public sealed class ActingFamilySub : ActingFamily;
