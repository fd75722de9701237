/*
 * Shows a chain's next step as a question, then as done, and changes the chain only on the way
 * out. A touch of key 0 moves the timeline one frame; reaching Done raises Complete, which redraws
 * the building and its level, and the next touch runs PayAndApply before moving to the closing
 * frame. The caller checks the money beforehand. The subclasses change only words and widths.
 */
using static Glimmerfold.Screens.SubFormMovieTheaterSub;

namespace Glimmerfold.Screens;

/// <summary>The first press shows the step done; the second pays for it, applies it to the chain and closes.</summary>
public class SubFormMovieTheaterDialogSub : SubFormMovieTheaterDialog
{
    private readonly TheaterInfo theaterInfo_;
    private readonly DialogType dialogType_;

    public SubFormMovieTheaterDialogSub(TheaterInfo theaterInfo, long cost, string level, DialogType dialogType)
    {
        theaterInfo_ = theaterInfo;
        dialogType_ = dialogType;
        cost_ = cost;
        level_ = level;
        isForeign_ = !theaterInfo.GetData().IsDomestic;
        buildingFrame_ = dialogType == DialogType.BUILD ? TheaterOffer.PlotFrame : theaterInfo.GetData().sebFrame;
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId == TimeLineEventId.Complete)
        {
            buildingFrame_ = theaterInfo_.GetData().sebFrame;
            // Level rises only in PayAndApply, on the next touch, so a chain at level 2 still
            // holds 2 here and an upgrade has to pass 1 as the raise.
            level_ = dialogType_ == DialogType.AGRREMENT ? "契約完了！" : TheaterOffer.LevelTextOf(theaterInfo_, raisedBy: dialogType_ == DialogType.UPGRADE ? 1 : 0);
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID._0)
        {
            return false;
        }

        // Tested before the frame moves: the first touch finds Asking (0) and only advances to 1,
        // and the second finds 1 and pays.
        if (currentTimeLineFrameId_ == Done)
        {
            PayAndApply();
        }

        KeyFocus_.IsVisible = false;
        AddCurrentTimeLineFrame(1, isPlay: false);
        return false;
    }

    private void PayAndApply()
    {
        Running.Save.AddValue(AppData.SAVEL.MONEY, -cost_, isEventCheck: true);
        // Has to come before the flags are set below. A chain lacking either flag gains both and
        // keeps its level; with the order reversed, a first build or contract would raise the
        // level too.
        if (theaterInfo_ is { IsBuilded: true, IsAgreement: true })
        {
            theaterInfo_.Level++;
        }

        theaterInfo_.IsBuilded = true;
        theaterInfo_.IsAgreement = true;
    }
}

/// <summary>The dialog in the words of a contract.</summary>
public class SubFormMovieTheaterDialogAgreement : SubFormMovieTheaterDialogSub
{
    public SubFormMovieTheaterDialogAgreement(TheaterInfo theaterInfo, long cost, string level, DialogType dialogType)
        : base(theaterInfo, cost, level, dialogType)
    {
        (actionName_, question_, outcome_) = ("契約", "映画館と契約して<br>観客を増やします。", "新しい映画館で公開が決まった！");
        // The texts above are read through lambdas, so assigning the fields is enough, while the
        // widths are set on elements that the base has already built.
        questionBox_.Width = 108;
        outcomeLine_.MaxWidth = 150;
    }
}

/// <inheritdoc/>
public sealed class SubFormMovieTheaterDialogAgreementSub(TheaterInfo theaterInfo, long cost, string level, DialogType dialogType)
    : SubFormMovieTheaterDialogAgreement(theaterInfo, cost, level, dialogType);

/// <summary>The dialog in the words of a new building.</summary>
public class SubFormMovieTheaterDialogBuild : SubFormMovieTheaterDialogSub
{
    public SubFormMovieTheaterDialogBuild(TheaterInfo theaterInfo, long cost, string level, DialogType dialogType)
        : base(theaterInfo, cost, level, dialogType)
    {
        (actionName_, question_, outcome_) = ("建設", "自社の映画館を建設して<br>観客を増やします。", "映画館が完成した！");
        outcomeLine_.MaxWidth = 90;
    }
}

/// <inheritdoc/>
public sealed class SubFormMovieTheaterDialogBuildSub(TheaterInfo theaterInfo, long cost, string level, DialogType dialogType)
    : SubFormMovieTheaterDialogBuild(theaterInfo, cost, level, dialogType);
