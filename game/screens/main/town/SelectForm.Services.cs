namespace Glimmerfold.Screens;

// What the screens and the model ask the town view to do.
public sealed partial class SelectForm
{
    /// <summary>Off, the clock stands, no events run and everything but the lot and the status bars is hidden.</summary>
    public bool IsEnableControl { get; private set; } = true;

    /// <summary>The film that scripted events talk about.</summary>
    public MovieDataMine? MovieDataForEvent { get; set; }

    /// <summary>
    /// Opens a screen directly above the town view and ends the frame's game steps. Of several screens pushed
    /// together, the first is seen first.
    /// </summary>
    public new bool Push(FormBase form)
    {
        isEndSkip_ = true;
        return base.Push(form);
    }

    /// <summary>Opens a building screen with its page filled.</summary>
    public void StartSubFormEditor(SubFormEx subForm)
    {
        subForm.UpdatePage();
        Push(subForm);
    }

    public bool IsTopForm() => formMan_.GetTopForm()?.GetId() is AppData.FORMID_SELECT or AppData.FORMID_TRANS;

    public void SetSoftLabel(SoftLabel.SOFT softLeft, SoftLabel.SOFT softRight) =>
        SetSoftLabel(softLeft, softRight, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);

    /// <summary>Switches the controls, and with them the clock, on or off.</summary>
    public void SetMainButtonVisible(bool isVisible)
    {
        IsEnableControl = isVisible;

        // Played, not only rewound: the buttons stand outside the view at the first frame, and after a scene that opened no screen nothing else would bring them in.
        MainScreen_.Reenter();
    }

    /// <summary>Writes the current slot and the system save. When the disk refuses, the player is told and the game goes on.</summary>
    public bool SaveGame()
    {
        try
        {
            apdat_.SaveGame();
            apdat_.SetSaveValue(AppData.SlotVersions[AppData.currentSaveSlot_], AppData.APPLI_VERSION);
            apdat_.SaveSystem();
            return true;
        }
        catch (Exception refusal) when (AppData.IsRefusal(refusal))
        {
            TellRefusal(refusal);
            return false;
        }
    }

    /// <summary>
    /// Closing the window keeps the play since the last save, in the bytes of the menu's save. The writer's thread
    /// writes it, so that a disk that refuses leaves the last good slot, and one that hangs holds the close only for
    /// the host's grace. Nobody is left to tell of a failure.
    /// </summary>
    public void SaveOnClose()
    {
        if (!IsMenuSaveWithinReach())
        {
            return;
        }

        apdat_.SaveGameInBackground(refusal =>
        {
            if (refusal is not null && !AppData.IsRefusal(refusal))
            {
                Log.Error("Saving as the window closed failed.", refusal);
            }
            else if (refusal is not null)
            {
                Log.Info($"Saving as the window closed failed: {refusal.Message}");
            }
        });
    }

    /// <summary>
    /// Whether the player could save from the menu now: the lot at rest with its buttons, or the menu and the screens
    /// opened over it. A film's steps, a building's screen or the season's round hold what a slot does not.
    /// </summary>
    public bool IsMenuSaveWithinReach()
    {
        if (!IsAlive() || State != STATE.MAIN || !IsEnableControl)
        {
            return false;
        }

        var forms = formMan_.Forms;
        int town = formMan_.GetFormIndex(this);
        if (town < 0)
        {
            return false;
        }

        for (int above = town + 1; above < forms.Count; above++)
        {
            if (formMan_.CheckUsable(forms[above]))
            {
                return forms[above] is SubFormMenuSub;
            }
        }

        return true;
    }

    /// <summary>
    /// Saves as <see cref="SaveGame"/> does, but leaves the disk's work to another thread, so that the lot's own saves
    /// cost a frame only their packing. A refusal is told to the player when it comes.
    /// </summary>
    public void SaveGameInBackground() => apdat_.SaveGameInBackground(refusal =>
    {
        if (refusal is null)
        {
            isLotRefusalTold_ = false;
        }
        else if (Launcher.IsToldUnsavable && AppData.IsRefusal(refusal))
        {
            Log.Info($"Saving on the lot failed, in a folder that the player knows refuses saves: {refusal.Message}");
        }
        else if (isLotRefusalTold_ && AppData.IsRefusal(refusal))
        {
            Log.Info($"Saving on the lot failed again, which the player has been told: {refusal.Message}");
        }
        else
        {
            isLotRefusalTold_ = AppData.IsRefusal(refusal);
            TellRefusal(refusal);
        }
    });

    // The lot saves every period by itself: a full disk is told once, not at each of its saves, until one goes through.
    // Touched on the UI thread only.
    private static bool isLotRefusalTold_;

    private static void TellRefusal(Exception refusal)
    {
        if (!AppData.IsRefusal(refusal))
        {
            Log.Error("Saving the game failed.", refusal);
            return;
        }

        Log.Info($"Saving failed: {refusal.Message}");
        AppData.Push(new SubFormDialogOKSub(AppData.SaveFailureText(refusal)));
    }

    public void StartSaving() => MainScreen_.StartSaving();

    public void AddInfoBar(InfoBarController.InfoBarType type, string dispText, int value) => InfoBarController.AddInfo(dispText, type, value);

    public void DeleteInfoBar(string dispText) => InfoBarController.DeleteInfo(dispText);

    public void ClearAllPopupDemand() => InfoBarController.ClearAllDemand();

    /// <summary>Takes a new film into production and gathers its crew.</summary>
    public void AddMovieData(MovieDataMine movieData)
    {
        UpdateMovieDataInStudio(movieData);
        movieDataManager.GetListMovieDataMine().Add(movieData);
        Request(STATE.CRANK_IN, movieData);
    }

    /// <summary>Gives a film to the studio that its director works in.</summary>
    public void UpdateMovieDataInStudio(MovieDataMine movieData)
    {
        if (movieData.GetCharaInfoDirector() is not { } director)
        {
            return;
        }

        foreach (BuildingInfoStudio studio in townSystem.GetBuildingList().OfType<BuildingInfoStudio>())
        {
            if (studio.GetCharaInfo(EnumData.StaffRole.DIRECTOR)?.Id == director.Id)
            {
                studio.SetMovieData(movieData);
            }
        }
    }

    public void UpdateStudioIconsInfo() => UpdateStudioIconsInfo(selectBuildingNumber);

    public void UpdateStudioIconsInfo(int buildingNumber)
    {
        if (townSystem.GetBuildingInfo(buildingNumber) is BuildingInfoStudio studio)
        {
            studioInfoIcon_.SetBuildingInfo(studio);
        }
    }

    public void UpdateCharaNum() => mainOfficeIcon_.UpdateCharaNum();
}
