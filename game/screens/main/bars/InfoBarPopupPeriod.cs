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

    /// <summary>How much further it stands above the lot's buttons and plates under its course.</summary>
    private int? wordsLift_;

    public enum STATE_TEXT { HIDE, MOVE_UP, WAIT }

    /// <summary>Where the icon is drawn, or null while it is not.</summary>
    public Pos? Icon => isVisibleIcon_ && icon_.x != 0 && icon_.y != 0 ? icon_ : null;

    /// <summary>Where the news of the longer run is drawn, or null while it is not.</summary>
    public Pos? News => Written is { } written ? new Pos(written.x, written.y - (wordsLift_ ?? 0)) : null;

    /// <summary>The game area's height when the icon landed: the news keeps its height over the window's foot where the window is resized.</summary>
    private int landedFoot_;

    /// <summary>Where the news would stand but for the lot's words under it.</summary>
    private Pos? Written => stateText_.Get() == STATE_TEXT.HIDE ? null
        : new Pos(icon_.x, icon_.y + 10 - newsLift_ + GameView.GetInstance().GetGameHeight() - landedFoot_);

    public override bool Update()
    {
        UpdateText();

        // The icon rides where the bar was at the step before, so on the first step of the entry it has no place yet. Once it has landed
        // its place is the news's: a bar stepping aside and coming in again took the news along with it, up past the window's side.
        if (State.Get() == STATE.FRAME_IN && isVisibleIcon_)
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
            var picture = Res.GetImage(RESGAME_IMG.ICON_PERIOD);
            // Drawn on the bar's own end where the written place lies past it, as on our shorter strip and one shortened into the band
            // between the status plates, and eased back onto its course as it flies: there it hung in the air, over the money's plate.
            int overhang = Math.Max(0, IconOnBar + picture.Width - Screen.Size.x);
            // Until it flies it is drawn where its bar is now, not where the bar was a step before, and it sets off from there: on the
            // band's line the bar's last step in is long, and the icon left behind lay over the money's plate while the bar waited.
            bool rides = State.Get() is STATE.FRAME_IN or STATE.WAIT;
            int atY = rides ? Screen.topY : icon.y;
            int x = rides ? Screen.leftX + IconOnBar - overhang
                : State.Get() == STATE.MOVE_TO ? icon.x - Eased(MoveFrames, start_.x - Screen.leftX - IconOnBar + overhang, 0)
                : icon.x - overhang;
            // Cut off where its bar is as it slides in, coming out with it from under the plate or the menu buttons rather than across them.
            if (EntryClipRight is { } clip)
            {
                g.PushClip(0, 0, clip, GameView.GetInstance().GetGameHeight());
                g.DrawImage(picture, x, atY);
                g.PopClip();
            }
            else
            {
                g.DrawImage(picture, x, atY);
            }
        }

        if (Written is { } written)
        {
            text_ ??= MyFormBase.LT("上映期間<0>期延長決定！", plusPeriodNum_);
            g.PushFont(TextFont);
            // A plate under the news: it rises over the lot, whose own labels and buttons would otherwise show through its letters.
            float width = g.StringWidth(text_) + (2 * NewsPadding);
            // Looked at in every frame, as a row may come into view under it after it starts; it only ever lifts further, never sinks back.
            wordsLift_ = Math.Max(wordsLift_ ?? 0, LiftClearOfLotWords(written, width));
            var news = News!.Value;
            float top = news.y;
            MyFormEditor.Shape.DrawBox(g, news.x - (width / 2), top - NewsPadding, width, NewsHeight + (2 * NewsPadding), Ink.Dark, NewsPlate);
            g.SetColor(255, 165, 80);
            g.DrawStringBold(text_, news.x, top, Ink.Dark, Anchor.TopCentre);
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
            wordsLift_ = null;
            landedFoot_ = GameView.GetInstance().GetGameHeight();
            stateText_.Set(STATE_TEXT.MOVE_UP);
            // The news starts just above the list where it is shown: from the landing it rose across the studios' names and states.
            newsLift_ = Running.Town?.MainScreen_.InfoPanelTop is { } top ? Math.Max(0, icon_.y + 10 + NewsHeight + NewsPadding + NewsGap - top) : 0;
        }

        return hasLanded;
    }

    /// <summary>
    /// How much higher than its written place the news starts, so that its plate stands clear of what the lot gives to read there,
    /// as the office's or a studio's row of buttons: above the list the plate lay across their tops and counts.
    /// </summary>
    private static int LiftClearOfLotWords(Pos news, float width)
    {
        if (Running.Town is not { } town)
        {
            return 0;
        }

        float left = news.x - (width / 2);
        float right = news.x + (width / 2);
        int bottom = news.y + NewsHeight + NewsPadding;
        int top = news.y - NewsPadding;
        int lift = 0;
        // Each box passed may leave the plate on another above it, so the words are looked at again until none is met.
        for (bool isMet = true; isMet && lift < top;)
        {
            isMet = false;
            foreach (ElementBox words in town.WordsShown)
            {
                if (words.X < right && left < words.Right && words.Y < bottom - lift && top - lift < words.Bottom)
                {
                    lift = Math.Min(bottom - words.Y + NewsGap, top);
                    isMet = true;
                }
            }
        }

        return lift;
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
