namespace Glimmerfold.Screens;

/// <summary>
/// The all-time box-office chart, and the clock of the game's economy: every film, the company's or a rival's, earns its
/// audience through <see cref="AddMonth"/>. The town owns it and updates it at every step, shown or not.
/// </summary>
public sealed partial class SubFormRankingSub(List<MovieDataMine> listMovieDataMine) : SubFormRanking
{
    private const int FullSearchLead = 7;
    private const int CompactSearchLead = 3;

    private int movieDataMineNum;
    private bool isDispMineOnly;

    /// <summary>The tick of the last period's work. The clock can stand on a boundary for many steps, and across a save.</summary>
    // Kept in the chart's save, which every slot has carried: a game saved on a period's first tick would otherwise run that period twice.
    private long steppedTick_ = -1;

    public bool isVisible { get; private set; }

    private bool IsCompact => apdat_.IsOn(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED);

    public override bool Init()
    {
        base.Init();
        UpdateMovieRank(isAddNewMovie: true);
        UpdateTab();
        return false;
    }

    public override bool Update()
    {
        FollowClock(Running.Clock);
        if (isVisible)
        {
            GotoTimeLineFrame(IsCompact ? TimeLineEventId.PRIORITY_SPEED : TimeLineEventId.PRIORITY_QUALITY);
            base.Update();
        }

        return false;
    }

    public override void Draw(Graphics g)
    {
        if (isVisible)
        {
            base.Draw(g);
        }
    }

    public override bool OnTouchEvent(TouchEvent e) => !isVisible || base.OnTouchEvent(e);

    public void SetVisible(bool bVisible)
    {
        if (bVisible)
        {
            UpdateMovieRank(isAddNewMovie: true);
            IsSelectBack = false;
        }

        isVisible = bVisible;
    }

    /// <summary>Gives every film on screen one more period.</summary>
    public void AddMonth()
    {
        listMovieData.ForEach(AdvanceRival);
        Running.Town.movieDataManager.AddPeriod();
    }

    /// <summary>Ranks all films by the audience that they show at this tick, after letting new rivals in if asked.</summary>
    public void UpdateMovieRank(bool isAddNewMovie)
    {
        var company = Running.Town.movieDataManager;
        try
        {
            if (isAddNewMovie)
            {
                AdmitRivals();
            }

            var chart = SortByShownAudience(GatherFilms());
            AssignRanks(chart);
            company.UpdateHighestRanking();
            rows_.Clear();
            foreach (var film in chart)
            {
                if (!isDispMineOnly || film is MovieDataMine)
                {
                    rows_.Add(RowOf(film));
                }
            }
        }
        catch (Exception error)
        {
            Log.Info(error);
        }

        company.UpdateTotalAudienceNum();
    }

    public void UpdateTab() => filterTabName_ = isDispMineOnly ? "自社のみ" : "すべて";

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref listMovieData);
        foreach (var film in listMovieData)
        {
            film.SaveOrLoad(stream);
        }

        stream.Set(ref movieDataMineNum);
        stream.Set(ref checkedOtherCompany);
        stream.Set(ref steppedTick_);
    }

    public override bool OnClick(Key.ID keyId)
    {
        base.OnClick(keyId);
        IsSelectBack |= keyId == Key.ID.BACK;
        return false;
    }

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        var list = (IsCompact ? compactList_ : fullList_).Scroller;
        switch (keyId)
        {
            case CUSTOM_KEY_ID.RANKING_MOVE:
                list.SetScroll(0);
                break;
            case CUSTOM_KEY_ID.RANKING_SEARCH when FindNextOwnRow(list.GetTopContentsNum()) is { } row:
                list.SetScroll(Math.Max(row - (IsCompact ? CompactSearchLead : FullSearchLead), 0));
                break;
            case CUSTOM_KEY_ID.RANKING_DISP_MINE:
                isDispMineOnly = !isDispMineOnly;
                UpdateMovieRank(isAddNewMovie: false);
                list.SetScroll(0);
                break;
        }

        UpdateTab();
        return false;
    }

    // Never true, even for back: that would finish the window for good, and it is never on the form stack; the town hides it on the back flag.
    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    /// <summary>
    /// Sorts in place, largest audience first, equals keeping their order. The ranking runs every second of game time,
    /// at high speed several times a frame, so it makes no list of its own.
    /// </summary>
    private static List<MovieData> SortByShownAudience(List<MovieData> films)
    {
        var ticks = Running.Clock.GetFrameNumAfterChangeMonth();
        foreach (var film in films)
        {
            var gainPerTick = (float)(film.AudienceNum - film.OldAudienceNum) / CElapsedTime.TicksPerPeriod;
            film.DispAudienceNum = film.IsScreening() ? film.OldAudienceNum + (long)(ticks * gainPerTick) : film.AudienceNum;
        }

        for (var next = 1; next < films.Count; next++)
        {
            var film = films[next];
            var place = next;
            for (; place > 0 && films[place - 1].DispAudienceNum < film.DispAudienceNum; place--)
            {
                films[place] = films[place - 1];
            }

            films[place] = film;
        }

        return films;
    }

    /// <summary>Equal audiences share a rank, and the next film takes its own position.</summary>
    private static void AssignRanks(List<MovieData> chart)
    {
        for (var position = 0; position < chart.Count; position++)
        {
            var film = chart[position];
            var isTied = position > 0 && chart[position - 1].DispAudienceNum == film.DispAudienceNum;
            film.RankOld = film.Rank;
            film.Rank = isTied ? chart[position - 1].Rank : position;
        }
    }

    private static ChartRow RowOf(MovieData film)
    {
        var movement = film.RankOld == -1 || film.RankOld == film.Rank ? Movement.Level
            : film.RankOld > film.Rank ? Movement.Up
            : Movement.Down;
        var mark = (film is MovieDataMine, film.IsScreening()) switch
        {
            (true, true) => MARK_FRAME_ID.SCREENING_MINE,
            (true, false) => MARK_FRAME_ID.ENDED_MINE,
            (false, true) => MARK_FRAME_ID.SCREENING_OTHER,
            (false, false) => MARK_FRAME_ID.ENDED_OTHER,
        };
        return new ChartRow(film.Rank, film.TitleName, film.DispAudienceNum, movement, mark);
    }

    private void FollowClock(CElapsedTime clock)
    {
        if (!clock.IsChangePeriod())
        {
            if (clock.GetFrameNumAfterChangeMonth() % MyConfig.FPS == 0)
            {
                UpdateMovieRank(isAddNewMovie: false);
            }
        }
        else if (steppedTick_ != clock.GetValue())
        {
            steppedTick_ = clock.GetValue();
            AddMonth();
            UpdateMovieRank(isAddNewMovie: true);
        }
    }

    /// <summary>The films of the last ranking, kept so that the next one fills the same list.</summary>
    private readonly List<MovieData> gathered_ = [];

    /// <summary>The rivals, then the company's films that have had their first full period.</summary>
    private List<MovieData> GatherFilms()
    {
        var films = gathered_;
        films.Clear();
        films.AddRange(listMovieData);
        foreach (var film in listMovieDataMine)
        {
            if (film.IsScreened() && film.PassagePeriod > 1)
            {
                films.Add(film);
            }
        }

        movieDataMineNum = films.Count - listMovieData.Count;
        isVisibleSearchTab = movieDataMineNum > 0;
        return films;
    }

    /// <summary>Among several films the first one met is the one already on show, so it is passed over.</summary>
    private int? FindNextOwnRow(int topRow)
    {
        var own = Enumerable.Range(0, rows_.Count).Where(row => rows_[row].IsMine).ToList();
        var below = own.Where(row => row >= topRow).Skip(movieDataMineNum > 1 ? 1 : 0);
        return below.Concat(own.Where(row => row < topRow)).Cast<int?>().FirstOrDefault();
    }
}
