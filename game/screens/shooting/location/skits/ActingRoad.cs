/*
 * Keys one ride over frames 0 to 92, all in the constructor, with the car's halt from 33 to 74 as
 * the window for everything else. The leads get out at 33 and are back in by 68, and the supports
 * follow from 67 to 74. A change to the halt must move those walks too.
 */
using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Screens;

/// <summary>A car stops for two hitchhikers, and all four drive off together.</summary>
public class ActingRoad : ActingSub
{
    public ActingRoad()
    {
        Lead1.Keys(
            Hide(0, 32).At(104, -45),
            Go(33, 43, 100, -17),
            Stand(44, 60, 100, -17, CH_HAPPYJUMP_RIGHT),
            Go(61, 68, 108, -50, CH_WALK_UP),
            Hide(69, 92).At(-27, -36));
        Lead2.Keys(
            Hide(0, 32).At(128, -45),
            Go(33, 43, 141, -17),
            Stand(44, 60, 141, -17, CH_HAPPYJUMP_RIGHT).Flipped(),
            Go(61, 68, 126, -50, CH_WALK_UP).Flipped(),
            Hide(69, 74).At(141, -17),
            Hide(75, 92).At(265, -17));
        // The supports' walk ends at 74, the car's last still frame; at 75 they jump to 264, past
        // the stage's right side at 240.
        Support1.Keys(
            Stand(0, 60, 64, -16, CH_WAIT_UP),
            Stand(61, 66, 64, -16, CH_WAIT_UP),
            Go(67, 74, 121, -49, CH_WALK_UP),
            Stand(75, 92, 264, -15, CH_WAIT_RIGHT).Frame(0));
        Support2.Keys(
            Stand(0, 14, 172, -16, CH_WALK_UP).Frame(0),
            Stand(15, 60, 172, -16, CH_WAIT_UP).Flipped(),
            Stand(61, 66, 172, -16, CH_WAIT_UP).Flipped(),
            Go(67, 74, 123, -49, CH_WALK_UP).Flipped(),
            Stand(75, 92, 264, -16, CH_WALK_RIGHT).Frame(0));
        car_.Keys(Hold(0).At(239, -86), Ease(1, 32).At(77, -86), Hold(33, 74).At(77, -86), Ease(75, 92).At(-74, -86).Frame(0));
        SetCues(main1: 44, main2: 54, sub1: 18, sub2: 12, end: 91);
    }
}

public sealed class ActingRoadSub : ActingRoad;
