using static Glimmerfold.Tables.EnumData;
using AWARD = Glimmerfold.Screens.NominationDataInternational.AWARD;

namespace Glimmerfold.Screens;

/// <summary>An international festival's ceremony: five films, one at each table, and three prizes from the third to the first.</summary>
public sealed class SubFormFilmFestivalInternationalSub : SubFormFilmFestivalInternational
{
    private const int TrophyHopFrames = 10;
    private const int HandSwayFrames = 30;

    private static readonly StaffRole[] Crew = [StaffRole.SCENARIO, StaffRole.CAMERA, StaffRole.SPECIAL_EFFECT, StaffRole.SOUND, StaffRole.EDIT];

    private readonly bool[] isSelectedAward_ = new bool[MAX_TABLE];

    /// <summary>How many tables a title tries before it gives up.</summary>
    private const int MaxTableDraws = 1000;

    /// <summary>The table of the film that holds each prize or nomination.</summary>
    private readonly int[] tableIds_ = new int[MAX_TABLE];
    private NominationDataInternational? nominationDataInternational_;
    private AWARD awardId_ = AWARD.NOMINATE1;

    protected override bool IsWon => nominationDataInternational_?.GetMovieData(awardId_) is not null;

    private int SelectedTableId => tableIds_[(int)awardId_];

    public override void SetFestivalData(int festivalId, NominationDataBase nominationData)
    {
        base.SetFestivalData(festivalId, nominationData);
        nominationDataInternational_ = (NominationDataInternational)nominationData;
        foreach (var award in Members<AWARD>.All)
        {
            var film = nominationDataInternational_.GetMovieData(award);
            var title = LT("「<0>」", film?.TitleName ?? RandomNameData.GetRandomName());

            var table = SetTitleNameRandomPos(title);
            if (table < 0)
            {
                // Five titles always find five tables; should the draws ever run out, the first free table takes the title.
                table = Place(title, Array.FindIndex(titleRows_, row => row.Title is null));
            }

            tableIds_[(int)award] = table;
            if (film is not null)
            {
                SeatTeam(film, table);
            }
            else
            {
                Array.ForEach(SeatsAt(table), seat => seat.PicId = Rivals.GuestPicture());
            }
        }
    }

    /// <summary>Puts a title at a table drawn at random among those still free; -1 when the draws find none.</summary>
    public int SetTitleNameRandomPos(string newTitleName)
    {
        for (var draw = 0; draw < MaxTableDraws; draw++)
        {
            var table = Lib.Random(MAX_TABLE);
            if (titleRows_[table].Title is null)
            {
                return Place(newTitleName, table);
            }
        }

        return -1;
    }

    /// <summary>Guests sit at their tables as the films are placed; a seat nobody fills shows no one.</summary>
    protected override void SeatGuests() => Array.ForEach(seats_, seat => (seat.IsTaken, seat.PicId) = (true, 0));

    public override bool Update()
    {
        handX_ = HandBaseX + (int)(2 * Math.Sin(Math.Tau * loopCounterEx_ / HandSwayFrames));
        return base.Update();
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId) => isVisibleTitleList_ = eventId is TimeLineEventId.ノミネート or TimeLineEventId.SPOT_LIGHT;

    protected override bool GotoNextAward()
    {
        if (++awardId_ > AWARD.BEST1)
        {
            return true;
        }

        awardName_ = NominationDataInternational.GetAwardName(festivalId_, awardId_);
        return false;
    }

    protected override void Enter(STATE_ID state)
    {
        switch (state)
        {
            case STATE_ID.OPENING_候補表示:
                GotoTimeLineFrame(TimeLineEventId.ノミネート);
                comment_ = "ノミネート作品はこの様になっております。";
                break;
            case STATE_ID.OPENING_候補表示2:
                comment_ = "はたして、どの作品が選ばれるのでしょうか！？";
                break;
            case STATE_ID.START_SPOTLIGHT:
                PlayMusic(RES_SND.SE_DRUMROLL);
                break;
            case STATE_ID.MOVE_候補表示 or STATE_ID.候補表示:
                break;
            case STATE_ID.CLOSE_SPOTLIGHT:
                MoveTrophyTo(SelectedTableId);
                isSelectedAward_[SelectedTableId] = true;
                break;
            default:
                base.Enter(state);
                break;
        }
    }

    protected override STATE_ID? Run(STATE_ID state)
    {
        if (state == STATE_ID.MOVE_SPOTLIGHT)
        {
            MoveTrophyTo(state_.counter_ / TrophyHopFrames % MAX_TABLE);
        }

        // The titles are shown once, at the start, in place of a line-up before each award.
        return state switch
        {
            STATE_ID.OPENING or STATE_ID.OPENING_候補表示 => Waited() ? state + 1 : null,
            STATE_ID.OPENING_候補表示2 => Waited() ? NextAward() : null,
            STATE_ID.MOVE_候補表示 => STATE_ID.候補表示,
            STATE_ID.候補表示 => STATE_ID.START_SPOTLIGHT,
            STATE_ID.START_SPOTLIGHT => STATE_ID.FADE_OUT,
            STATE_ID.CLOSE_SPOTLIGHT => StopSkipOnAWin(base.Run(state)),
            _ => base.Run(state),
        };
    }

    protected override void NameWinner()
    {
        comment_ = LT("<0>です！", titleRows_[SelectedTableId].Title);
        chosenSeats_ = SeatsAt(SelectedTableId);
        spotLightGoal_ = new Pos(Tables[SelectedTableId].x + 24, Tables[SelectedTableId].y - 58);
    }

    protected override (string Name, string Title) Credits() => (titleRows_[SelectedTableId].Title!, awardName_);

    /// <summary>The director has the last seat. The pointer's face is that of whoever directs at the studio now.</summary>
    private void SeatTeam(MovieDataMine film, int table)
    {
        var director = film.GetCharaInfo(StaffRole.DIRECTOR);
        var face = (film.GetCharaInfoDirector() ?? director)?.GetCharaData().picId_;
        titleRows_[table] = titleRows_[table] with { IsOurs = true, Face = face };

        var seats = SeatsAt(table);
        var team = FestivalParts.TeamPictures(film, Crew).ToArray();
        for (var place = 0; place < seats.Length - 1; place++)
        {
            seats[place].PicId = place < team.Length ? team[place] : 0;
        }

        seats[^1].PicId = director?.PicId ?? 0;
    }

    private int Place(string title, int table)
    {
        titleRows_[table] = new TitleRow(title, IsOurs: false, Face: null);
        return table;
    }

    /// <summary>A skip comes to rest as soon as a won prize's table is known, before it is called up.</summary>
    private STATE_ID? StopSkipOnAWin(STATE_ID? next)
    {
        isStopSkip_ |= next == STATE_ID.OPEN_SPOTLIGHT;
        return next;
    }

    /// <summary>Trophies already given stay beside their titles.</summary>
    private void MoveTrophyTo(int goal)
    {
        for (var table = 0; table < MAX_TABLE; table++)
        {
            if (!isSelectedAward_[table])
            {
                titleRows_[table].HasTrophy = table == goal;
                titleRows_[table].TrophyU = (awardId_ - AWARD.BEST3) * TrophyWidth;
            }
        }
    }
}
