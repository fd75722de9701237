/*
 * Fills a progress bar by a fixed step on each update, then switches to a resting state, where a
 * timed wait hides the balloon and a touch of key 0 is first accepted. The period and theater
 * count are read once in the constructor, so a bonus given to the film later does not show.
 */
namespace Glimmerfold.Screens;

/// <summary>Reports a film's screens and run length. It is made after the reviews, so the length includes their bonus.</summary>
public sealed class SubFormScreeningsSub : SubFormScreenings
{
    /// <summary>
    /// At this step a rise of 1 takes about 50 updates.
    /// </summary>
    private const float ProgressPerFrame = 0.02f;
    private const int BalloonSeconds = 2;

    private readonly State<STATE> state_ = new(STATE.SHOW_PROGRESS_BAR);

    public SubFormScreeningsSub(MovieDataMine movieData)
    {
        imageIdChara_ = Running.Town.charaPlayer.PicId;
        titleName_ = movieData.TitleName;
        totalPeriod_ = movieData.GetScreeningPeriod();
        totalTheaterNum_ = movieData.GetTotalTheaterNum();
    }

    public new enum STATE { SHOW_PROGRESS_BAR, STAY }

    public override bool Update()
    {
        if (state_.Get() == STATE.SHOW_PROGRESS_BAR)
        {
            AdvanceBar();
        }
        else if (state_.Wait(BalloonSeconds * MyConfig.FPS))
        {
            isVisibleFukidashi_ = false;
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID._0 && state_.Get() == STATE.STAY;

    private void AdvanceBar()
    {
        progressRate_ += ProgressPerFrame;
        if (progressRate_ >= 1)
        {
            state_.Set(STATE.STAY);
            GotoTimeLineFrame(TimeLineEventId.STAY);
        }
    }
}
