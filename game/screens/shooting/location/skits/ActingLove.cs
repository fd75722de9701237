using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Screens;

/// <summary>Two people meet before a house and one of them finds the words, to the delight of the neighbours.</summary>
public class ActingLove : ActingSub
{
    public ActingLove()
    {
        Lead1.Keys(
            Stand(0, 35, 106, -36, CH_WAIT_RIGHT_U),
            Stand(36, 51, 106, -36, CH_HAPPYJUMP_RIGHT).Frame(0),
            Stand(52, 76, 106, -36, CH_HAPPYJUMP_RIGHT),
            Stand(77, 122, 106, -36, CH_WAIT_RIGHT_U));
        Lead2.Keys(Hide(0, 13).At(118, -69), Go(14, 24, 135, -34), Stand(25, 76, 134, -36, CH_WAIT_RIGHT_U).Flipped(), Stand(77, 122, 134, -36, CH_WAIT_RIGHT_U).Flipped());
        Support1.Keys(
            Stand(0, 0, 297, -19, CH_WAIT_RIGHT).Frame(0),
            Stroll(1, 28, 191, -19).Flipped(),
            Stand(29, 93, 191, -19, CH_WAIT_RIGHT).Flipped(),
            Stand(94, 122, 191, -19, CH_HAPPYJUMP_RIGHT).Flipped());
        Support2.Keys(
            Stand(0, 0, 258, -21, CH_WALK_RIGHT).Flipped(),
            Stroll(1, 28, 57, -21).Flipped(),
            Stand(29, 93, 57, -21, CH_WAIT_RIGHT_U),
            Stand(94, 122, 57, -21, CH_HAPPYJUMP_RIGHT));
        house_.IsVisible = true;
        // The heart rises over the couple from just above the first lead's head, which it hid rising from the usual mark's place.
        mark_.Cell(18, 0).Keys(Hide(93).AtY(-79).Alpha(0), Ease(94, 113).AtY(-91), Hold(114, 122).AtY(-91));
        lines_[0].Keys(Hold(29, 43));
        lines_[1].Keys(Hold(52, 76));
        SetCues(main1: 34, main2: 55, sub1: 93, sub2: 100, end: 121);
    }
}

/// <summary>The love scene, whose lines depend on the couple.</summary>
public sealed class ActingLoveSub : ActingLove
{
    public override void SetMovie(MovieDataMine movie)
    {
        var isSameSex = SexOf(MovieDataMine.ActorType.LEAD_ACTOR1) == SexOf(MovieDataMine.ActorType.LEAD_ACTOR2);
        (serihu_[0], serihu_[1]) = isSameSex ? ("好きです！", "わたしも！") : ("け、結婚してください", "はい！");
        base.SetMovie(movie);

        int SexOf(MovieDataMine.ActorType slot) => Data.charaData[movie.GetCharaInfo(slot)?.Id ?? Running.Town.charaPlayer.Id].sex_;
    }
}
