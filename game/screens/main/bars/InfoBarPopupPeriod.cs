namespace Glimmerfold.Screens;

/// <summary>A prize has lengthened a film's run: an icon flies from the notice down to the film list and says by how much.</summary>
public sealed class InfoBarPopupPeriod(string dispText, int plusPeriodNum) : InfoBarPopup(InfoBarController.InfoBarType.Period, new InfoBarPeriodSub(), dispText)
{
    private const int IconOnBar = 148;
    private const int LandingX = 100;
    private const int LandingHeight = 21;
    private const int TextFrames = 20;
    private const int TextFont = 10;

    /// <summary>The news's letters with their outline.</summary>
    private const int NewsHeight = TextFont + 2;

    /// <summary>A pixel of air between the news and the list under it.</summary>
    private const int NewsGap = 1;

    private const int NewsPadding = 2;

    private static readonly int NewsPlate = Ink.Rgb(60, 40, 30);

    private readonly State<STATE_TEXT> stateText_ = new(STATE_TEXT.HIDE);
    private Pos start_;
    private Pos icon_;
    private bool isVisibleIcon_ = true;
    private int plusPeriodNum_ = plusPeriodNum;
    private string? text_;

    /// <summary>How far the news stands above the icon's landing, so that it rises over the list of films rather than across its rows.</summary>
    private int newsLift_;

    public enum STATE_TEXT { HIDE, MOVE_UP, WAIT }

    /// <summary>Where the icon is drawn, or null while it is not.</summary>
    public Pos? Icon => isVisibleIcon_ && icon_.x != 0 && icon_.y != 0 ? icon_ : null;

    /// <summary>Where the news of the longer run is drawn, or null while it is not.</summary>
    public Pos? News => stateText_.Get() == STATE_TEXT.HIDE ? null : new Pos(icon_.x, icon_.y + 10 - newsLift_);

    public override bool Update()
    {
        UpdateText();

        // The icon rides where the bar was at the step before, so on the first step of the entry it has no place yet.
        if (State.Get() == STATE.FRAME_IN)
        {
            icon_ = new Pos(Screen.leftX + IconOnBar, Screen.topY);
        }

        return base.Update();
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (Icon is { } icon)
        {
            g.DrawImage(Res.GetImage(RESGAME_IMG.ICON_PERIOD), icon.x, icon.y);
        }

        if (News is { } news)
        {
            text_ ??= MyFormBase.LT("上映期間<0>期延長決定！", plusPeriodNum_);
            g.PushFont(TextFont);
            // A plate under the news: it rises over the lot, whose own labels and buttons would otherwise show through its letters.
            float width = g.StringWidth(text_) + (2 * NewsPadding);
            MyFormEditor.Shape.DrawBox(g, news.x - (width / 2), news.y - NewsPadding, width, NewsHeight + (2 * NewsPadding), Ink.Dark, NewsPlate);
            g.SetColor(255, 165, 80);
            g.DrawStringBold(text_, news.x, news.y, Ink.Dark, Anchor.TopCentre);
            g.PopFont();
        }
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);
        start_.SaveOrLoad(stream);
        icon_.SaveOrLoad(stream);
        stream.Set(ref isVisibleIcon_);
        stream.Set(ref plusPeriodNum_);
    }

    protected override bool stateMoveTo()
    {
        if (!isVisibleIcon_)
        {
            return base.stateMoveTo();
        }

        if (State.IsInit(changeFlag: false))
        {
            start_ = icon_;
        }

        icon_ = new Pos(Eased(MoveFrames, start_.x, LandingX), Eased(MoveFrames, start_.y, GameView.GetInstance().GetGameHeight() - LandingHeight));
        bool hasLanded = base.stateMoveTo();
        if (hasLanded)
        {
            isVisibleIcon_ = false;
            stateText_.Set(STATE_TEXT.MOVE_UP);
            // The news starts just above the list where it is shown: from the landing it rose across the studios' names and states.
            newsLift_ = Running.Town?.MainScreen_.InfoPanelTop is { } top ? Math.Max(0, icon_.y + 10 + NewsHeight + NewsPadding + NewsGap - top) : 0;
        }

        return hasLanded;
    }

    private void UpdateText()
    {
        STATE_TEXT state = stateText_.Get();
        icon_.y -= state == STATE_TEXT.MOVE_UP ? 1 : 0;
        if (state != STATE_TEXT.HIDE && stateText_.Wait(TextFrames))
        {
            stateText_.Set(state == STATE_TEXT.MOVE_UP ? STATE_TEXT.WAIT : STATE_TEXT.HIDE);
        }
    }
}
