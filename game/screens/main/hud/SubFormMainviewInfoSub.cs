namespace Glimmerfold.Screens;

/// <summary>The rows of the heads-up display's list and what touching them does: the short way into making a film.</summary>
public sealed class SubFormMainviewInfoSub
{
    /// <summary>Lets the player pick among the studios that are ready.</summary>
    internal const int AnyStudio = -1;

    private const int BarPitch = 6;
    private const int BarHeight = 11;
    private const int MostBars = 10;

    /// <summary>Where in the row the bars may stand: past the NEW RECORD stamp's letters, and before the audience, which ends at 173.</summary>
    private const int BarsLeft = SubFormMainviewInfo.StampX + 26;
    private const int BarsRight = 171;
    private const int ValueRight = RowWidth - SubFormMainviewInfo.ValueInset;

    private const int RowWidth = 192;
    private const int ValueFont = 8;
    private const int BarsGap = 2;

    private readonly List<InfoRow> rows_ = [];
    private int filled_;

    /// <summary>False while the box-office chart is up: the chart takes the town's touches, and its list's drag reaches over the loupes.</summary>
    public bool IsTouchable { get; set; } = true;

    /// <summary>A window over the town stands across the panel, which waits under it unseen: its foot would cross a row's words.</summary>
    public bool IsCovered { get; set; }

    /// <summary>The id that the list reports for its first row.</summary>
    public int StartInfoNumber { get; init; }

    /// <summary>Films on release, free studios, then films in production; the newest of each first.</summary>
    public IReadOnlyList<InfoRow> Rows => rows_;

    private static SelectForm Town => Running.Town;

    /// <param name="loopCounterEx">Game steps, for what blinks and alternates.</param>
    public void Update(int loopCounterEx)
    {
        filled_ = 0;
        AddFilms(MovieDataMine.State.NOW_SHOWING, loopCounterEx);
        AddFreeStudios();
        AddFilms(MovieDataMine.State.FILMING, loopCounterEx);
        rows_.RemoveRange(filled_, rows_.Count - filled_);
    }

    /// <summary>Answers a row's button, and ignores any other key. False: the display stays open.</summary>
    public bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        if (keyId < CUSTOM_KEY_ID.SCROLL_LIST_IDS_END && rows_.ElementAtOrDefault(keyId - CUSTOM_KEY_ID.SCROLL_LIST_IDS) is { } row && ScreenFor(row) is { } screen)
        {
            Town.Push(screen);
        }

        return false;
    }

    /// <summary>A plain key does nothing here.</summary>
    public bool OnTouch(Key.ID keyId) => false;

    /// <summary>Sends the camera to a row's studio.</summary>
    public bool OnSelectedScrollList(int id)
    {
        if (rows_.ElementAtOrDefault(id - StartInfoNumber) is { } row)
        {
            Town.BuildingNumberAutoScroll = row.BuildingNumber;
            Town.State = SelectForm.STATE.CAMERA_MOVE_TO_STUDIO;
        }

        return false;
    }

    /// <summary>A release's latest audiences as bars against its first. The last grows as its period passes.</summary>
    public void OnDrawBox(Graphics g, int x, int y, int row)
    {
        if (rows_[row].Film is not { ListAudienceNumEveryPeriod: [var opening, ..] audiences } film || film.GetState() != MovieDataMine.State.NOW_SHOWING)
        {
            return;
        }

        // The bars stand between the headline and the audience, each narrower where the audience's digits need the room.
        g.PushFont(ValueFont);
        int right = Math.Min(BarsRight, ValueRight - g.StringWidth(rows_[row].Value) - BarsGap);
        g.PopFont();
        int bars = Math.Min(audiences.Count, MostBars);
        int pitch = Math.Clamp((right - BarsLeft) / Math.Max(bars, 1), 2, BarPitch);
        for (int age = 0; age < bars && right - (age + 1) * pitch >= BarsLeft; age++)
        {
            long full = audiences[^(age + 1)] * BarHeight / Math.Max(opening, 1);
            long grown = age == 0 ? full * Running.Clock.GetFrameNumAfterChangeMonth() / CElapsedTime.TicksPerPeriod : full;
            int height = (int)Math.Clamp(grown, 0, BarHeight);
            g.SetColor(age == 0 ? Ink.Yellow : Ink.Rgb(97, 217, 226));
            g.FillRect(x + right - (age + 1) * pitch, y + 12 - height, pitch - 1, height);
        }
    }

    private static long RecordAudience(List<MovieDataMine> films)
    {
        long record = 0;
        foreach (MovieDataMine film in films)
        {
            record = Math.Max(record, film.AudienceNum);
        }

        return record;
    }

    private static FormBase? ScreenFor(InfoRow row)
    {
        if (row.Film is not { } film)
        {
            return Town.townSystem.GetBuildingInfo(row.BuildingNumber) is BuildingInfoStudio studio ? NextStepFor(studio) : null;
        }

        if (film.GetState() == MovieDataMine.State.FILMING)
        {
            return new SubFormMovieInfoSub(film);
        }

        var card = new SubFormCompletionSub();
        card.Init(film, false);
        return card;
    }

    private static FormBase NextStepFor(BuildingInfoStudio studio)
    {
        var (firstVacancy, vacancies) = InfoRow.GetNotSetStaffRoles(studio);
        if (vacancies == 0)
        {
            return new SubFormStartCrankIn(AnyStudio);
        }

        Town.SetTouchValue(SelectForm.VALUE_BUILDING_SELECT, studio.buildingNumber);
        return firstVacancy == EnumData.StaffRole.DIRECTOR ? new SubFormDirectorSelectSub() : new SubFormTeamListSub(studio);
    }

    private void AddFilms(MovieDataMine.State state, int steps)
    {
        List<MovieDataMine> films = Town.movieDataManager.GetListMovieDataMine();
        for (int index = films.Count - 1; index >= 0; index--)
        {
            if (films[index].GetState() != state)
            {
                continue;
            }

            if (state == MovieDataMine.State.FILMING)
            {
                NextRow().ShowProduction(films[index]);
            }
            else
            {
                NextRow().ShowRelease(films[index], RecordAudience(films), steps);
            }
        }
    }

    private void AddFreeStudios()
    {
        BuildingInfo?[] buildings = Town.townSystem.GetBuildingList();
        for (int slot = buildings.Length - 1; slot >= 0; slot--)
        {
            if (buildings[slot] is BuildingInfoStudio studio && !studio.IsOnBuild() && studio.GetMakingMovieData() is null)
            {
                NextRow().ShowStudio(studio);
            }
        }
    }

    private InfoRow NextRow()
    {
        if (filled_ == rows_.Count)
        {
            rows_.Add(new InfoRow());
        }

        return rows_[filled_++];
    }
}
