namespace Glimmerfold.Screens;

// The save's game-information block. The order of the calls is the stored layout.
public sealed partial class SelectForm
{
    /// <summary>Writes the running game to an output stream or reads it from an input stream. Any error reaches the caller.</summary>
    public void SaveOrLoadGame(IDisposable stream)
    {
        // Errors are not swallowed here: a cut or damaged slot must be refused, not played on with half its game missing.
        ScriptEvent.SaveOrLoad(stream);
        stream.Set(ref camX_);
        stream.Set(ref camY_);
        stream.Set(ref scale_);
        state_.SaveOrLoad(stream);
        theaterManager.SaveOrLoad(stream);
        townSystem.SaveOrLoad(stream);
        SaveOrLoadUnlocks(stream);
        stream.Set(ref listResearchPointIcon_);
        foreach (var icon in listResearchPointIcon_)
        {
            icon.SaveOrLoad(stream);
        }

        SaveOrLoadPeople(stream);
        SaveOrLoadRows(stream, genreInfos, static (genre, stream) => genre.SaveOrLoad(stream));
        SaveOrLoadTraffic(stream);
        movieDataManager.SaveOrLoad(stream);
        crankInMovieData_ = SaveOrLoadFilm(stream, crankInMovieData_);
        MainScreen_.SaveOrLoad(stream);
        stream.Set(ref audienceInSeason_);
        formRanking.SaveOrLoad(stream);
        stream.Set(ref oldRankUpValues_);
        stream.Set(ref isEnableEvent_);
        fanData.SaveOrLoad(stream);
        festivalInfoManager.SaveOrLoad(stream);

        // Before the bars: the stored ones replace the rank-up bar that this may add.
        UpdateCharaNum();
        MainScreen_.UpdateMenuNumber();
        stream.Set(ref movieParameterMax_);
        InfoBarController.SaveOrLoad(stream);
        MovieDataForEvent = SaveOrLoadFilm(stream, MovieDataForEvent);
        stream.Set(ref isSelectedDirectionality_);
        if (stream.IsReading())
        {
            RefreshAfterLoad();
        }
    }

    /// <summary>Rows that a table has gained since the save keep their starting values.</summary>
    /// <remarks>A static transfer and no copy of the rows: every save walks every person.</remarks>
    private static void SaveOrLoadRows<T>(IDisposable stream, T[] records, Action<T, IDisposable> transfer)
    {
        int count = records.Length;
        stream.Set(ref count);
        if (count < 0 || count > records.Length)
        {
            throw new InvalidDataException($"The save holds {count} records of {typeof(T).Name}, and the table {records.Length}.");
        }

        for (int row = 0; row < count; row++)
        {
            transfer(records[row], stream);
        }
    }

    private MovieDataMine? SaveOrLoadFilm(IDisposable stream, MovieDataMine? film)
    {
        int crankInNumber = film?.CrankedInNumber ?? None;
        stream.Set(ref crankInNumber);
        return stream.IsReading() ? movieDataManager.GetMovieDataMineByCrankInNum(crankInNumber) : film;
    }

    private void SaveOrLoadUnlocks(IDisposable stream)
    {
        stream.Set(ref buildenableNums_);
        stream.Set(ref isBuildingBuildenables_);
        stream.Set(ref buildingFirstLevel_);
        stream.Set(ref isLocationBuildenables_);
        stream.Set(ref locationFirstLevel_);
        stream.Set(ref isSkillSelectenable_);
        stream.Set(ref isSalesSelectenable_);
        stream.Set(ref salesSelectNum_);
        stream.Set(ref isDemandSelectenable_);
        stream.Set(ref isDemandCleared_);
        stream.Set(ref isVisibleNewInDemand_);
    }

    private void SaveOrLoadPeople(IDisposable stream)
    {
        charaManager.SaveOrLoad(stream);
        touristManager.SaveOrLoad(stream);
        SaveOrLoadRows(stream, charaInfos, static (person, stream) => person.SaveOrLoad(stream));
        charaPlayer.SaveOrLoad(stream);
        stream.Set(ref selectingMemberCharaId_);
        stream.Set(ref selectingMemberFrame_);
    }

    private void SaveOrLoadTraffic(IDisposable stream)
    {
        carManager.SaveOrLoad(stream);
        if (stream.IsReading())
        {
            InitBusStop();
        }

        busStops[BUS_SOTP_KIND.UPPER].SaveOrLoad(stream);
        busStops[BUS_SOTP_KIND.LOWER].SaveOrLoad(stream);
    }

    private void RefreshAfterLoad()
    {
        ResumeInMainState();
        townSystem.UpdateShootingInfo();
        charaPlayer.SetImageId(Running.Save.GetValue(AppData.SAVEI.PLAYER_IMG_ID));
        MainScreen_.UpdateGetPoint();
        MainScreen_.UpdateMenuButtonU();
        UpdateCrosswalk();
        SetActiveX();
        UpdatePos();
        UpdateSeason();
        UpdatePrioritySpeed();
        isOnLoaded_ = true;
        isCameraLoaded_ = true;
        for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.TOWN); slot++)
        {
            UpdateStudioIconsInfo(slot);
        }

        CloseFronts();
    }

    /// <summary>
    /// A save made during a scene keeps the front that the scene took off its studio, and the scene is not resumed: as when a scene
    /// ends, a front stays off only where the president is inside.
    /// </summary>
    private void CloseFronts()
    {
        foreach (BuildingInfo? building in townSystem.GetBuildingList())
        {
            building?.outsideAlpha = charaPlayer.BuildingNumber == building.buildingNumber ? 0 : 255;
        }
    }

    /// <summary>
    /// What the other states work with is not saved. A film asks again by itself for all but its location shoot, so
    /// one that had yet to begin is asked for here.
    /// </summary>
    private void ResumeInMainState()
    {
        bool isShootDue = State == STATE.SHOOTING_LOCATION && state_.IsInit() && crankInMovieData_ is not null;
        state_.Set(isShootDue ? STATE.SHOOTING_LOCATION : STATE.MAIN);
        IsEnableControl = true;
    }
}
