/*
 * Works out the final score in one go and then plays it out. The constructor measures every
 * condition, turns each into a row of text and points, and saves the sum. Update reveals the rows
 * one at a time while the curtain is open and adds up the displayed total. SOFT2 stores the
 * carry-over data and starts the closing curtain.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Scores the company's twenty years, and on "next" stores what the following game may take over.</summary>
public sealed class SubFormScoreResultSub : SubFormScoreResult
{
    private const int FramesPerRow = 30;

    private int framesOpen_;

    /// <summary>Stores the score at once, because the ending screen is made next and reads it.</summary>
    public SubFormScoreResultSub()
    {
        year_ = Running.Clock.GetYear();
        rows_ = Array.ConvertAll(Members<ClearCondition>.All, Score);
        Running.Save.SetValue(AppData.SAVEL.ENDING_SCORE, rows_.Sum(row => row.Points), isEventCheck: true);
    }

    /// <summary>A debt counts as one point.</summary>
    public static int PointsFor(ClearCondition condition, long value)
    {
        // The rate is a percentage, and the cast cuts off the fraction: at a rate of 50, a value
        // of 250 gives 125 points and 3 gives 1.
        var points = (int)(value * CLEAR_CONDITION_RATE[condition] / 100f);
        return points < 0 ? 1 : points;
    }

    public override bool Update()
    {
        // Rows appear at counts 0, 30, 60 and so on. The counter stands last in the condition, so
        // frames under the curtain do not use up the wait.
        if (currentTimeLineFrameId_ == CurtainScenes.Open && revealedRows_ < rows_.Length && framesOpen_++ % FramesPerRow == 0)
        {
            // The increment that picks the points also makes the row visible, so the total matches
            // the rows shown.
            totalScore_ += rows_[revealedRows_++].Points;
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // A press before all rows are out loses nothing, since the full score is already saved.
        // Once the time line has left the open frame, a second press does not store again.
        if (keyId == Key.ID.SOFT2 && currentTimeLineFrameId_ == CurtainScenes.Open)
        {
            StoreClearData();
            SetCurrentTimeLineFrame(CurtainScenes.Closing, isPlay: false);
        }

        return false;
    }

    private static ScoreRow Score(ClearCondition condition)
    {
        var value = Measure(condition, Running.Town);
        var text = condition switch
        {
            ClearCondition.MONEY => YEN(value),
            ClearCondition.AUDIENCE or ClearCondition.FAN => LT("<0>人", Comma(value)),
            _ => Unit(value, cs: false),
        };
        return new ScoreRow(CLEAR_CONDITION_NAME[condition], text, PointsFor(condition, value));
    }

    /// <summary>
    /// AUDIENCE is the record of a single film, not a sum over films. STAFF adds one to each level,
    /// so members at levels 0 and 2 count 4. DEMAND looks at no more flags than the table has
    /// demands. A condition without a case of its own gets the award count.
    /// </summary>
    private static long Measure(ClearCondition condition, SelectForm town) => condition switch
    {
        ClearCondition.AUDIENCE => Running.Save.GetValue(AppData.SAVEL.MOST_AUDIENCE),
        ClearCondition.MONEY => Running.Save.GetValue(AppData.SAVEL.MONEY),
        ClearCondition.FAN => Running.Save.GetValue(AppData.SAVEI.TOTAL_FAN_NUM),
        ClearCondition.STAFF => town.charaInfos.Where(person => person.type == CharaInfo.Type.STAFF && person.IsMember).Sum(person => person.level + 1),
        ClearCondition.INTERNATIONAL => town.festivalInfoManager.GetGetedAwardNum(NominationData.AWARD.MAX),
        ClearCondition.DEMAND => town.IsDemandCleared.Take(Data.demandData.Length).Count(isCleared => isCleared),
        _ => town.festivalInfoManager.GetAwardNum(),
    };

    /// <summary>
    /// The record is filled first because SaveOrLoad then writes its contents to the stream.
    /// SaveSystem comes last so that it covers the bytes just set.
    /// </summary>
    private void StoreClearData()
    {
        var town = Running.Town;
        var record = new ClearData();
        record.InputData(town.charaInfos, town.townSystem, town.IsSelectedDirectionality);
        using var stream = new ByteArrayOutputStream();
        record.SaveOrLoad(stream);
        apdat_.SetSaveValue(AppData.SYSSAVEB.CLEAR_DATA, stream.ToByteArray());
        apdat_.SaveSystem();
    }
}
