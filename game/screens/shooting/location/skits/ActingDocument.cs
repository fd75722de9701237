using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Screens;

/// <summary>Life in the street: a diner strolls off, with the waiter close behind.</summary>
public class ActingDocument : ActingSub
{
    public ActingDocument()
    {
        Lead1.Keys(
            Hide(0, 53).At(265, -13),
            Stand(54, 54, 265, -20, CH_HAPPYJUMP_RIGHT),
            Stroll(55, 109, -20, -22).Flipped(),
            Hide(110, 128).At(265, -13));
        Lead2.Keys(Hide(0, 89).At(164, -12), Stand(90, 90, 260, -12, CH_WALK_RIGHT), Stroll(91, 128, -19, -12).Flipped());
        Support1.Keys(Stand(0, 0, 264, -22, CH_WAIT_RIGHT), Stroll(1, 61, -21, -22).Flipped(), Stand(62, 128, -39, -11, CH_WAIT_RIGHT));
        Support2.Keys(
            Stand(0, 4, 58, -12, CH_WALK_RIGHT),
            Stand(5, 5, -20, -9, CH_WALK_RIGHT),
            Stroll(6, 100, 264, -12),
            Stand(101, 128, 58, -12, CH_WALK_RIGHT));
        car_.Keys(Hold(12).At(239, -81), Linear(13, 43).At(-69, -82), Hold(73).At(241, -84), Ease(74, 95).At(-75, -84));
        // The house stands above the stage's clip here, so the street shows none of it.
        house_.Keys(Hold(0, 128).AtY(-157));
        lines_[0].Keys(Hold(61, 92).Says("ああ、美味しかった"));
        lines_[1].Keys(Hold(98, 124).Says("お客さん、お勘定！"));
        SetCues(main1: 81, main2: 108, sub1: 30, sub2: 48, end: 127);
    }
}

public sealed class ActingDocumentSub : ActingDocument;
