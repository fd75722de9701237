namespace Glimmerfold.Screens;

/// <summary>Has the critics score a film. Making the screen lengthens the film's run, so it is made once for each film.</summary>
public sealed class SubFormReviewScoreSub : SubFormReviewScore
{
    /// <summary>How the comment table marks an unused cell.</summary>
    private const string NoComment = "empty";

    public SubFormReviewScoreSub(MovieDataMine movieData)
    {
        var filmsMade = Running.Town.movieDataManager.GetTotalMakedMovieNum();
        verdicts_ = Array.ConvertAll(verdicts_, blank => Verdict.Of(blank.Critic, movieData, filmsMade));
        totalPoint_ = verdicts_.Sum(verdict => verdict.Score);
        titleName_ = movieData.TitleName;

        var bonusPeriods = verdicts_.Sum(verdict => verdict.BonusPeriods);
        movieData.AddScreeningMonthBonus(bonusPeriods);
        movieData.ReviewPoint = totalPoint_;
        explain_ = ClosingLine(totalPoint_, bonusPeriods);
        ChooseComments();
    }

    public override bool Update()
    {
        // Enter goes on as Next does, but only once Next is offered, so that it cannot cut the scoring short.
        bool isNextOffered = Canvas.GetInstance().GetSoftLabelR() == SoftLabel.softLabels_[SoftLabel.SOFT.NEXT];
        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.NEXT, isNextOffered ? Canvas.KEY_SELECT : 0))
        {
            RequestEnd();
        }

        return base.Update();
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId == TimeLineEventId.SHOW_TOTAL_POINT && Running.Save.GetValue(AppData.SAVEI.HIGHEST_REVIEW_NUM) < totalPoint_)
        {
            Running.Save.SetValue(AppData.SAVEI.HIGHEST_REVIEW_NUM, totalPoint_, isEventCheck: true);
            isVisibleNewRecord_ = true;
        }
    }

    public override bool OnTouch(Key.ID keyId) => false;

    private static string ClosingLine(int total, int bonusPeriods)
    {
        var line = bonusPeriods <= 0 ? 0 : total switch { < 33 => 1, < 66 => 2, _ => 3 };
        return LT(Define.REVIEW_EXPLAINS[line], bonusPeriods);
    }

    private void ChooseComments()
    {
        commenters_[0] = Lib.Random(0, MAX_CHARA_NUM - 1);
        do
        {
            commenters_[1] = Lib.Random(0, MAX_CHARA_NUM - 1);
        }
        while (commenters_[1] == commenters_[0]);

        // Each band's words are a pool of their own: a text taken from it leaves it, so two comments from one band differ.
        var pools = new Dictionary<ReviewCommentData, List<string>>();
        for (var index = 0; index < MAX_COMMENT_NUM; index++)
        {
            var band = ReviewCommentData.ForScore(verdicts_[commenters_[index]].Score);
            if (!pools.TryGetValue(band, out var pool))
            {
                pools[band] = pool = [.. band.comment.Where(text => text != NoComment)];
            }

            comment_[index] = pool.Count > 0 ? pool[MyFormEditor.Random.Get(0, pool.Count - 1)] : "";
            pool.Remove(comment_[index]);
        }
    }
}
