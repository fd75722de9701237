namespace Glimmerfold.Screens;

/// <summary>Closes the company's twenty years and keeps its score if that is the best so far. Play goes on afterwards.</summary>
public sealed class SubFormEndingSub : SubFormEnding
{
    /// <summary>The final score screen must have been made first: it works out the score.</summary>
    public SubFormEndingSub()
    {
        var score = apdat_.save_.GetValue(AppData.SAVEL.ENDING_SCORE);
        companyName_ = apdat_.save_.GetValue(AppData.SAVES.COMPANY_NAME);
        score_ = Comma(score);
        if (score > apdat_.GetHighScore())
        {
            apdat_.SetHighScore(score);
            apdat_.SetSaveValue(AppData.SYSSAVES.HIGHSCORE_NAME, companyName_);
            apdat_.SetSaveValue(AppData.SYSSAVEI.HIGH_SCORE_PLAYER_IMAGE_ID, apdat_.save_.GetValue(AppData.SAVEI.PLAYER_IMG_ID));
            apdat_.SaveSystem();
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2)
        {
            SetCurrentTimeLineFrame(currentTimeLineFrameId_ + 1, isPlay: false);
        }

        return false;
    }
}
