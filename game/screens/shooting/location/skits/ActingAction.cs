using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Screens;

/// <summary>A car races past, the hero leaps in and strikes, and the villain is sent spinning.</summary>
public class ActingAction : ActingSub
{
    public ActingAction()
    {
        Lead1.Keys(
            Stand(0, 22, 85, -49, CH_WAIT_RIGHT_U),
            Go(23, 35, 102, -42, CH_HAPPYJUMP_RIGHT).Frame(0).Layers(0, 0, 0, -36),
            Go(36, 51, 141, -28, CH_WAIT_UP).Flipped(),
            Stand(52, 76, 141, -28, CH_PAUSE_RIGHT).Frame(8).Flipped(),
            Go(77, 84, 43, -28, CH_WAIT_RIGHT_U).Frame(0).Flipped(),
            Stand(85, 99, 43, -28, CH_WAIT_RIGHT_U).Frame(0),
            Stand(100, 127, 43, -28, CH_PAUSE_RIGHT));
        Lead2.Keys(
            Hide(0, 38).At(46, -52),
            Go(39, 47, 47, -30).Layers(0, 0, 0, -20),
            Go(48, 51, 84, -28).Frame(0),
            Stand(52, 81, 84, -28, CH_WALK_RIGHT).Frame(0),
            Go(82, 98, 292, -29, CH_TURN).Flipped().Layers(0, 0, 0, -47),
            Hide(99, 127).At(-132, -6));
        Support1.Keys(Stand(0, 93, 155, -15, CH_WAIT_RIGHT).Flipped(), Stand(94, 127, 155, -15, CH_HAPPYJUMP_RIGHT).Flipped());
        Support2.Keys(Stand(0, 93, 178, -15, CH_WAIT_RIGHT_U).Flipped(), Stand(94, 127, 178, -15, CH_HAPPYJUMP_RIGHT).Flipped());
        car_.Bind(_ => Drive()).ImageId = (int)RESSELECT_IMG.EIGA_CAR02;
        Drive();
        lines_[0].Keys(Hold(52, 75).Says("これでも喰らえ！"));
        SetCues(main1: 51, main2: 84, sub1: 98, sub2: 110, end: 126);
    }

    private const int CarFrom = 234;
    private const int CarTo = -77;
    private const int CarWidth = 80;

    private (int From, int To)? drive_;

    /// <summary>The car's run across the stage, from the right to past the left.</summary>
    private void Drive()
    {
        // A window no wider than the stage would show the car half outside it as it sets off and slows: there it runs edge to edge.
        var (from, to) = (Math.Min(CarFrom, GetGameWidth() - leftX - CarWidth), Math.Max(CarTo, -leftX));
        if (drive_ != (from, to))
        {
            drive_ = (from, to);
            car_.Keys(Hide(0, 12).At(from, -87), Ease(13, 51).At(to, -87).Frame(0), Hide(52, 127).At(-125, -133));
        }
    }
}

public sealed class ActingActionSub : ActingAction;
