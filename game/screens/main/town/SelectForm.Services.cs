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
    /// Closing the window, a signal from the system and a quit that the player confirmed keep the game as it stands, in the bytes
    /// of the menu's save: on the lot, over a talk, a dialog or a screen. The writer's thread writes it, so that a disk that refuses
    /// leaves the last good slot, and one that hangs holds the close only for the host's grace. Nobody is left to tell of a failure.
    /// A moment that a slot cannot hold (see <see cref="IsSavableAsItStands"/>) keeps the last save, which the quit question names.
    /// </summary>
    public void SaveOnClose()
    {
        if (!IsSavableAsItStands())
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
    /// Whether the game can be saved as it stands now. A talk, a dialog or a screen over the lot holds nothing that a slot does not:
    /// what a talk's event gives is given before its first line, and a screen's choices are the game's as soon as they are made. A
    /// piece of the game's flow does hold more (a film's steps from the studio to its release, the season's round, a festival, a
    /// cut scene of the lot): written half-way, a load would begin it again or lose its end.
    /// </summary>
    public bool IsSavableAsItStands()
    {
        if (!IsAlive() || State != STATE.MAIN)
        {
            return false;
        }

        var forms = formMan_.Forms;
        int town = formMan_.GetFormIndex(this);
        return town >= 0 && !forms.Skip(town + 1).Any(form => form is SubFormFlowControl && form.IsAlive())
            && formMan_.GetTmpTransStackCount() == 0 && formMan_.GetTmpStackCount() == 0;
    }

    /// <summary>
    /// The quit question while a game is played: as it is when the game will be saved, and with the date of the last save and word
    /// that what came after it is lost when this moment cannot be saved.
    /// </summary>
    public static string QuitQuestion()
    {
        var quit = LT("ゲームを終了します");
        if (AppData.instance?.frmSelect_ is not { } town || town.formMan_.GetFormIndex(town) < 0 || town.IsSavableAsItStands())
        {
            return quit;
        }

        var last = SlotSummary.Read(AppData.currentSaveSlot_);
        return last.IsEmpty ? quit + "\n" + LT("この時点はセーブできないため\nここまでのプレイは失われます")
            : quit + "\n" + LT("最後のセーブは<0>年目<1><2>期です。\nその後のプレイは失われます", FormattableString.Invariant($"{last.Year + 1}\t{last.Season}\t{last.Period + 1}"));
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
