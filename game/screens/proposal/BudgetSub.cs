/*
 * Keeps the total on show apart from the total it moves to: SetValue starts a roll, and while it
 * lasts each Update recomputes the figure, its text and the warning through UpdateCost.
 */
namespace Glimmerfold.Screens;

/// <summary>Rolls the budget strip from one total to the next. The warning follows the rolling figure.</summary>
public sealed class BudgetSub : Budget
{
    private const int RollFrames = 30;

    private int oldMoney_;
    private int money_;
    private int counter_ = RollFrames;

    public int dispMoney_ { get; private set; }

    private bool isMovingMoney_ => counter_ < RollFrames;

    /// <summary>Shows a film's totals at once.</summary>
    public void Init(MovieDataMine movieData)
    {
        period_ = movieData.GetTotalMakePeriod();
        oldMoney_ = money_ = movieData.GetTotalCost();
        UpdateCost(money_);
    }

    /// <summary>
    /// The roll starts from the last target, not from the figure on show, even when an earlier roll
    /// is unfinished.
    /// </summary>
    public void SetValue(MovieDataMine movieData)
    {
        period_ = movieData.GetTotalMakePeriod();
        (oldMoney_, money_) = (money_, movieData.GetTotalCost());
        counter_ = 0;
    }

    public override bool Update()
    {
        if (isMovingMoney_)
        {
            UpdateCost(MyFormEditor.MyMath.GetPosByCos(RollFrames, counter_++, oldMoney_, money_));
        }

        return base.Update();
    }

    private void UpdateCost(int shown)
    {
        dispMoney_ = shown;
        dispMoneyText_ = Comma(shown);
        // A cost equal to the money at hand gives no warning.
        isVisibleCostOver_ = shown > Running.Root.GetMoney();
    }
}
