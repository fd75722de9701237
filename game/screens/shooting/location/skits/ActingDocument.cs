namespace Glimmerfold.Screens;

/// <summary>Life in the street: a diner strolls off, with the waiter close behind.</summary>
public class ActingDocument : ActingSub
{
    public ActingDocument()
    {
        Lead1.Keys(Hide(0, 54).At(265, -20), Stroll(55, 109, -20, -22).Flipped(), Hide(110, 128));
        Lead2.Keys(Hide(0, 90).At(260, -12), Stroll(91, 128, -19, -12).Flipped());
        Support1.Keys(Hide(0).At(264, -22), Stroll(1, 61, -21, -22).Flipped(), Hide(62, 128));
        Support2.Keys(Hide(0, 5).At(-20, -9), Stroll(6, 100, 264, -12), Hide(101, 128));
        car_.Keys(Hold(12).At(239, -81), Linear(13, 43).At(-69, -82), Hold(73).At(241, -84), Ease(74, 95).At(-75, -84));
        lines_[0].Keys(Hold(61, 92).Says("ああ、美味しかった"));
        lines_[1].Keys(Hold(98, 124).Says("お客さん、お勘定！"));
        SetCues(main1: 81, main2: 108, sub1: 30, sub2: 48, end: 127);
    }
}

public sealed class ActingDocumentSub : ActingDocument;
