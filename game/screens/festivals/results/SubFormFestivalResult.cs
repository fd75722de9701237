namespace Glimmerfold.Screens;

/// <summary>A film's honours, listed before a dimmed curtain.</summary>
public class SubFormFestivalResult : LayoutScreen<SubFormFestivalResult.TimeLineEventId>
{
    private const int RowHeight = 30;

    protected string titleName_ = "";
    protected (string Festival, string Verdict, bool IsFirst)[] rows_ = [];

    public enum TimeLineEventId { CURTAIN, MAX_ID }

    protected override Layout Build() => new(
        Backdrop(RESGAME_IMG.CURTAIN00).BetweenCurtains(),
        Veil(144),
        // The bar comes as soon as there are more rows than show, not only past eight: a 240-high game shows five, and
        // a list without its bar does not scroll, so the sixth to eighth honours could never be seen.
        List(Centre(), 38, cell: (210, RowHeight), rows: (GetGameHeight() - 88) / RowHeight, () => rows_.Length)
            .OneTouch().SlidesIn().BarGap(4).BetweenCurtains()[
            TextBlock(() => rows_[Row].Verdict, 6, 12, 203, 12, size: 12, Ink.White)
                .Anchored(Language.GetLanguageCode() == "en-US" ? Anchor.MiddleLeft : Anchor.MiddleRight),
            // Shrunk to the row's width: a long festival's name in English ran past the row's end.
            Text(() => rows_[Row].Festival, 5, 1, size: 9, Ink.Yellow).Outlined(Rgb(140, 107, 0)).Fit(200),
            Picture(RESGAME_IMG.NEW_BALLOON, 108, -13, 36, 24).When(() => rows_[Row].IsFirst)[
                Text("初!", Centre(), Middle(-2), size: 12, Ink.Yellow).Outlined(Ink.Dark).Fit(30)]],
        // Shrunk to the game area less a margin: a long title, typed or in English, ran off both sides of the window.
        Text(() => titleName_, Centre(), 27, size: 14, Ink.White).Anchored(Anchor.Centre).Outlined(Ink.Dark).Fit(230).BetweenCurtains(),
        CurtainScenes.Curtain(this),
        CurtainScenes.NextKey())
    {
        Music = RES_SND.BGM_PARADE,
        Frames = CurtainScenes.Count,
        Events = CurtainScenes.Events(closing: TimeLineEventId.CURTAIN),
    };
}

/// <summary>Lists what a film has won, when its run ends.</summary>
public sealed class SubFormFestivalResultSub : SubFormFestivalResult
{
    public SubFormFestivalResultSub(MovieDataMine movieData)
    {
        Running.Town.MovieDataForEvent = movieData;
        ScriptEvent.ExecEvent(EventData.ID.BEFORE_FESTIVAL_RESULT);
        titleName_ = movieData.TitleName;
        rows_ =
        [
            .. from award in movieData.GetListAward()
               let festival = Data.festivalData[award.festivalId]
               select (LT(festival.name_, award.month), festival.GetGrade(award.rankNum).Comment, false),
        ];
    }

    public override bool Update()
    {
        if (apdat_.IsPushSoftLabel(SoftLabel.SOFT.NEXT))
        {
            GotoTimeLineFrame(TimeLineEventId.CURTAIN);
        }

        return base.Update();
    }

    /// <summary>
    /// A back request draws the closing curtain and never closes at once. The back key itself makes none here, since the
    /// screen shows no back label and no button for it, so it only sounds.
    /// </summary>
    public override bool OnSelectBack()
    {
        GotoTimeLineFrame(TimeLineEventId.CURTAIN);
        SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE);
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;

    public override bool OnTouch(Key.ID keyId) => false;
}
