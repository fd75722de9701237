using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The fan list in the colours of good news.</summary>
public class SubFormFanListFanGet : SubFormFanListSub
{
    public SubFormFanListFanGet()
    {
        window_.Title.Text = "ファンの獲得";
        hint_.Text = "ファンが増えました";
        nameBand_.Colors = [Rgb(255, 234, 103)];
        // The good news's count in a deep amber: the yellow it was drawn in all but vanished on the pale blue band.
        count_.Color = Rgb(140, 70, 0);

        // The gain's card stands a unit further in than the list's, over the same band and count.
        card_.At(2, 0);
        band_.At(1, 1);
        countBand_.At(0, Bottom(-1));
        count_.At(Right(-6), Middle(10));
    }
}

/// <summary>Adds fans to every group when it is made, so that closing it early loses nothing, and then rolls the counts up.</summary>
public sealed class SubFormFanListFanGetSub : SubFormFanListFanGet
{
    private readonly int[] oldNums_;
    private int frame_;

    /// <param name="successState">The grade of a trailer or a preview, or <see cref="SuccessState.MAX_ID"/> at the end of the film's run.</param>
    public SubFormFanListFanGetSub(SuccessState successState, MovieDataMine movieData)
        : this(Array.ConvertAll(Members<FanType>.All, group =>
            successState == SuccessState.MAX_ID ? FanGain.AfterRun(group, movieData) : FanGain.AfterShowing(successState)))
    {
    }

    public SubFormFanListFanGetSub(int[] plusNums)
    {
        oldNums_ = [.. nums_];
        foreach (var group in Members<FanType>.All)
        {
            Running.Town.fanData.AddPersonNum(group, plusNums[(int)group]);
            plusNums_[(int)group] = Running.Town.fanData.GetPersonNum(group) - oldNums_[(int)group];
            totalPlusNum_ += plusNums_[(int)group];
        }
    }

    public override bool Update()
    {
        if (!isVisiblePlus_)
        {
            RollCounts();
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2;

    private void RollCounts()
    {
        totalFanNum_ = 0;
        for (var group = 0; group < nums_.Length; group++)
        {
            nums_[group] = Roll.At(frame_, oldNums_[group], oldNums_[group] + plusNums_[group]);
            totalFanNum_ += nums_[group];
        }

        isVisiblePlus_ = ++frame_ == Roll.Frames;
    }
}
