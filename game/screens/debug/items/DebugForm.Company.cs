/*
 * Builds the menu rows for the company's figures and for festival awards, with the edits that are
 * too long for a lambda. The rows read and write the running game directly through Save and Town.
 * The fields here are only cursors: they pick the digit, fan type, festival and award that the
 * neighbouring rows show and change.
 */
using static Glimmerfold.Core.AppData;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

// Money, rank, fans and festivals.
public sealed partial class DebugForm
{
    /// <summary>
    /// Ten to the power 12 is exact as a double, so the money row's cast from Math.Pow to long
    /// loses nothing.
    /// </summary>
    private const int HighestDigit = 12;
    private const int MostFans = 999_999_999;

    private int digitMoney_;
    private FanType fanType_;
    private int festivalId_;
    private NominationData.AWARD award_;

    private static string Money => YEN(Save.GetValue(SAVEL.MONEY));

    /// <summary>
    /// Money changes by a power of ten with the sign of step_ reversed: digit 3 and a step_ of -1
    /// add 1,000. An edit passed bare, such as the digit's, runs in every update while its row is
    /// selected, so it must change nothing when step_ is 0.
    /// </summary>
    private ItemData[] CompanyItems() =>
    [
        new(ITEM_ID.MONEY, "お金", () => Money, OnStep(() => Save.AddValue(SAVEL.MONEY, -step_ * (long)Math.Pow(10, digitMoney_), isEventCheck: true))),
        new(ITEM_ID.MONEY_DIGIT, "　加減算する桁", DigitCaret, () => digitMoney_ = Math.Clamp(digitMoney_ - step_, 0, HighestDigit)),
        new(ITEM_ID.RESEARCH_POINT, "研究ポイント", () => YEN(Save.GetValue(SAVEI.RESEARCH_POINT)), OnStep(() => Add(SAVEI.RESEARCH_POINT, 100 * step_))),
        new(ITEM_ID.COMPANY_SCORE, "会社スコア", () => Show(Running.CompanyRank), EditRank),
        new(ITEM_ID.FAN, "ファン", () => fanType_.ToString(), () => fanType_ = (FanType)Cycle((int)fanType_, Members<FanType>.All.Length)),
        new(ITEM_ID.FAN_NUM, "　数", () => Comma(Town.fanData.GetPersonNum(fanType_)), OnStep(EditFans)),
        Counter(ITEM_ID.TOTAL_AUDIENCE_NUM, "累計観客数", SAVEL.TOTAL_AUDIENCE),
        Counter(ITEM_ID.MOST_AUDIENCE_NUM, "最大観客数", SAVEL.MOST_AUDIENCE),
        Counter(ITEM_ID.TOTAL_TOURIST_NUM, "累計旅行者数", SAVEI.TOTAL_TOURIST_NUM),
        Counter(ITEM_ID.MOST_TOURIST_NUM, "最大旅行者数", SAVEI.MOST_TOURIST_NUM),
    ];

    /// <summary>
    /// The award's count is WORK + 1 so that WORK itself can be reached; the value also indexes
    /// Data.awardData.
    /// </summary>
    private ItemData[] FestivalItems() =>
    [
        new(ITEM_ID.FESTIVAL_ID, "映画祭", () => Data.festivalData[festivalId_].name_, () => festivalId_ = Cycle(festivalId_, Data.festivalData.Length)),
        new(
            ITEM_ID.AWARD_ID, "　賞の種類",
            () => Data.awardData[(int)award_].dispName,
            () => award_ = (NominationData.AWARD)Cycle((int)award_, (int)NominationData.AWARD.WORK + 1)),
        new(ITEM_ID.GETED_AWARD_NUM, "　獲得数", () => Show(Town.festivalInfoManager.GetGetedAwardNum(award_, festivalId_)), OnStep(EditWins)),
        Switch(ITEM_ID.ABSOLUTE_NOMINATE_FES, "必ずノミネート", () => apdat_.IsOn(SAVE_DATA_FLAG.DEBUG_NOMINATE), SetAlwaysNominated),
    ];

    /// <summary>A line as long as the money's text, with a caret under the digit that is edited.</summary>
    private string DigitCaret()
    {
        var money = Money;
        // Counts digits from the right and skips separators: in "1,234" with digitMoney_ 2 the
        // caret falls at index 2, under the 2. If the text has too few digits the column is -1 and
        // the line stays blank.
        var column = Enumerable.Range(0, money.Length).Where(i => char.IsAsciiDigit(money[i])).Reverse().Skip(digitMoney_).FirstOrDefault(-1);
        return string.Concat(money.Select((_, i) => i == column ? '^' : ' '));
    }

    private void EditRank()
    {
        // Update calls this whether or not a key is pressed, so the step and the choice are each
        // tested here. The rank is written before the two refreshes that depend on it.
        if (SlowStep is not 0 and var step)
        {
            Add(SAVEI.COMPANY_RANK, step);
            Town.UpdateDiscoboryByCompanyRank();
            Town.MainScreen_.UpdateGetPoint();
        }

        if (isChosen_)
        {
            var promotion = new SubFormDialogRankUpSub();
            promotion.Init(Running.CompanyRank);
            Push(promotion);
        }
    }

    private void EditFans()
    {
        var fans = Town.fanData.GetPersonNum(fanType_);
        // Wraps at both ends: a step down from 0 gives 999,999,999, and a step up from there gives
        // 0. In between, a step_ of 1 with pushingFrame_ 3 adds 300.
        if (step_ < 0 ? fans < 1 : fans >= MostFans)
        {
            Town.fanData.SetPersonNum(fanType_, step_ < 0 ? MostFans : 0);
        }
        else
        {
            Town.fanData.AddPersonNum(fanType_, 100 * step_ * pushingFrame_);
        }
    }

    private void EditWins()
    {
        // A step of 0 would take an award away, so call this only when step_ is not 0.
        if (step_ > 0)
        {
            Town.festivalInfoManager.AddGetedAwardNum(festivalId_, award_);
        }
        else
        {
            Town.festivalInfoManager.SubGetedAwardNum(festivalId_, award_);
        }
    }

    private void SetAlwaysNominated(bool isOn)
    {
        if (isOn)
        {
            apdat_.On(SAVE_DATA_FLAG.DEBUG_NOMINATE);
        }
        else
        {
            apdat_.Off(SAVE_DATA_FLAG.DEBUG_NOMINATE);
        }
    }
}
