/*
 * Saves games into a record store and loads them back, through whole, damaged and interrupted
 * records. The constructor starts a game in one slot and gives it a known name, debt and date; a
 * test then saves, often alters the stored bytes, and calls Continue to load them into a new game.
 * Record 0 is the system save, which holds the slot summaries, and a slot's own game is in the
 * record numbered one higher than the slot. The hub is a static instance that outlives a load, so
 * tests that imitate a restart clear it before loading the system save.
 */
using Pelko.Headless;
using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Tests;

public sealed class SaveTests
{
    private const int Slot = 2;
    /// <summary>
    /// One year, one season and three periods, which the summary lists as year 1, season 1, month
    /// 3.
    /// </summary>
    private const long SecondSummer = CElapsedTime.TicksPerYear + CElapsedTime.TicksPerSeason + 3 * CElapsedTime.TicksPerPeriod;

    private readonly TestCompany company = new();

    public SaveTests()
    {
        RecordStore.Setup();
        Root.NewGame(Slot);
        Root.InitWorld();
        // These values are set after NewGame and InitWorld so that neither can put a starting
        // value over them. The debt also shows whether the sign survives a save.
        Root.save_.SetValue(SAVES.COMPANY_NAME, "Moth Pictures", false);
        Root.save_.SetValue(SAVEL.MONEY, -1234, false);
        Root.save_.SetValue(SAVEL.ELAPSED_TIME, SecondSummer, false);
    }

    /// <summary>
    /// Gives the tests the stored files as raw bytes, so they can compare, replace or delete them
    /// without going through the game's own loading.
    /// </summary>
    private static Storage Files => Storage.Open(Storage.MEDIA_RECORDSTORE, true)!;

    private static string SlotFile => RecordStore.GetFileName(RS_SYSTEM, Slot + 1);

    private static string SystemFile => RecordStore.GetFileName(RS_SYSTEM, 0);

    private AppData Root => company.Root;

    /// <summary>
    /// Read from the system values in memory and not from the slot's record, so it can lag behind
    /// the slot until a save or a refresh brings it up to date.
    /// </summary>
    private (string, long, int, int, int) Summary => (
        Root.GetSaveValue(SAVE_NAME[Slot]),
        Root.GetSaveValue(SAVE_MONEY[Slot]),
        Root.GetSaveValue(SAVE_YEAR[Slot]),
        Root.GetSaveValue(SAVE_SEASON[Slot]),
        Root.GetSaveValue(SAVE_MONTH[Slot]));

    [Fact]
    public void A_saved_game_continues_with_its_values_films_and_delayed_events()
    {
        company.CrankIn();
        Root.delayEvents_.AddElement(new DelayEvent(3, 1, 40, -1, -1, "text", [5]));
        Root.SaveGame();

        Continue();

        Assert.Equal((-1234, SecondSummer), (Root.GetMoney(), Root.elapsedTime_.GetValue()));
        Assert.Equal((3, 40), (Root.delayEvents_.Single().delayId_, Root.delayEvents_.Single().wait_));
        Assert.Single(Root.frmSelect_.movieDataManager.GetListMovieDataMine());
        Assert.Equal(("Moth Pictures", -1234, 1, 1, 3), Summary);
        // Once a load has taken up the byte blocks, save_ must hold an empty array in place of
        // each; a null would fail here too.
        Assert.All(Root.save_.GetSecureProperty().bins!, block => Assert.Empty(block!));
    }

    /// <summary>
    /// A notice saved during its fade back to the queue comes in again after the load, and a slot written before the save kept
    /// that mark still loads, its notice going as it did then.
    /// </summary>
    [Theory]
    [InlineData(false, "first", "second")]
    [InlineData(true, "first", null)]
    public void A_notice_saved_as_it_steps_aside_waits_to_come_in_again(bool isOlderSlot, string shown, string? waiting)
    {
        InfoBarController bars = Root.frmSelect_.InfoBarController;
        bars.AddInfo("first", InfoBarController.InfoBarType.Popup, 0);
        bars.AddInfo("second", InfoBarController.InfoBarType.Popup, 0);
        // The limit of 300 steps keeps the loop from running for ever if the second notice never
        // comes to rest.
        for (int step = 0; step < 300 && !(bars.Shown.Count == 2 && bars.Shown[1].IsResting); step++)
        {
            bars.Update();
        }

        bars.Shown[1].StepAside();
        // Five steps leave the fade under way, so the save catches the notice between the screen
        // and the queue.
        Run(bars, 5);
        Root.SaveGame();
        if (isOlderSlot)
        {
            // Cutting the array at this index drops the block with the mark and whatever comes
            // after it, as in a slot that never had them.
            RewriteSlot(record => Array.Resize(ref record.GetSecureProperty().bins, (int)SAVEB.NOTICES_ASIDE));
        }

        Continue();
        bars = Root.frmSelect_.InfoBarController;
        Assert.Equal(!isOlderSlot, bars.Shown[1] is { IsFadingOut: true, IsSteppingAside: true });
        // Twenty more steps let the fade end: with the mark the second notice is back in the
        // queue, without it the notice is gone.
        Run(bars, 20);

        Assert.Equal([shown], bars.Shown.Select(bar => bar.GetDispText()));
        Assert.Equal(waiting is null ? [] : [(waiting, true)], bars.Waiting.Select(bar => (bar.GetDispText(), bar.IsSteppingAside)));
    }

    [Fact]
    public void A_game_record_holds_its_nineteen_blocks_with_the_unused_ones_empty()
    {
        Root.SaveGame();
        var record = new MySecureProperty();
        // Decodes the stored record into a separate object, so the blocks checked are those on
        // disk and not what Root holds in memory.
        record.Load(RecordStore.ReadRecord(RS_SYSTEM, Slot + 1));
        byte[]?[] blocks = record.GetSecureProperty().bins!;

        Assert.Equal(19, blocks.Length);
        Assert.All(new[] { 1, 3, 4, 5, 6, 7, 8, 9, 10, 15, 16 }, block => Assert.Empty(blocks[block]!));
        // With no delayed events the block is just a count of zero in four bytes.
        Assert.Equal(new byte[4], blocks[(int)SAVEB.DELAY_EVENTS]);
        // These blocks start with a big-endian count in two bytes, followed by eight bytes for
        // each entry: 00 03 would make a block of 2 + 24 = 26 bytes.
        Assert.All(new[] { 0, 11, 14 }, block => Assert.Equal(2 + (8 * ((blocks[block]![0] << 8) | blocks[block]![1])), blocks[block]!.Length));
        Assert.Null(Root.GetDelayScript(1000));
    }

    [Fact]
    public void A_failed_save_leaves_the_slot_and_its_summary_as_they_were()
    {
        Root.SaveGame();
        byte[] before = Files.Read(SlotFile)!;
        Root.AddMoney(5000);
        // Without the form SaveGame throws. The money was changed first, so a partly written slot
        // or summary would show 3766 instead of -1234.
        Root.frmSelect_ = null;

        Assert.ThrowsAny<Exception>(Root.SaveGame);

        Assert.Equal(before, Files.Read(SlotFile));
        Assert.Equal(-1234, Root.GetSaveValue(SAVE_MONEY[Slot]));
    }

    [Fact]
    public void A_save_cut_off_before_the_system_save_is_listed_as_written_and_a_deleted_slot_stays_empty()
    {
        Root.SaveGame();
        byte[] systemBefore = Files.Read(SystemFile)!;
        Root.AddMoney(5000);
        Root.SaveGame();
        // Putting the older system record back beside the newer slot gives the state of a save
        // that stopped between the two writes.
        Files.Write(SystemFile, systemBefore);
        Root.LoadSystem();
        Assert.Equal(-1234, Root.GetSaveValue(SAVE_MONEY[Slot]));

        Root.RefreshUsedSummaries();
        // The refresh takes the money from the slot's record: -1234 + 5000 = 3766.
        Assert.Equal(("Moth Pictures", 3766, 1, 1, 3), Summary);

        // A year of -1 marks the slot as empty. The slot's file is still there, yet the refresh
        // must not bring its summary back.
        Root.SetSaveValue(SAVE_YEAR[Slot], -1);
        Root.RefreshUsedSummaries();
        Assert.Equal(-1, Root.GetSaveValue(SAVE_YEAR[Slot]));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Game_information_of_the_wrong_length_fails_the_load_and_the_slot_is_untouched(int extraBytes)
    {
        SaveWithGameInformationResized(extraBytes);
        byte[] before = Files.Read(SlotFile)!;

        Assert.ThrowsAny<Exception>(Continue);

        Assert.Equal(before, Files.Read(SlotFile));
    }

    [Fact]
    public void A_load_that_failed_after_the_world_leaves_none_of_it_to_the_next_new_game()
    {
        SaveWithGameInformationResized(1);
        Assert.ThrowsAny<Exception>(Continue);
        // Confirms that the failed load got as far as creating entities; otherwise the zero after
        // NewGame would prove nothing.
        Assert.NotEqual(0, Glimmerfold.Entities.World.world.entityManager.entitiesCount);

        Root.NewGame(Slot);

        Assert.Equal(0, Glimmerfold.Entities.World.world.entityManager.entitiesCount);
    }

    // A load that failed half way may have written the slot's tutorial states into the rows; the next game must not inherit them.
    [Fact]
    public void A_new_game_starts_every_tutorial_afresh()
    {
        TestTables.Fill(DataTypes.Tutorial, new { }, new { });
        Data.tutorialData[0]!.tutorialState_ = TutorialData.TUTORIAL_STATE.COMPLETE;
        Data.tutorialData[1]!.tutorialState_ = TutorialData.TUTORIAL_STATE.EXCUTING;

        Root.NewGame(Slot);

        Assert.All(Data.tutorialData, row => Assert.Equal(TutorialData.TUTORIAL_STATE.NOT_EXECUTE, row!.tutorialState_));
    }

    [Theory]
    [InlineData("a wrong checksum")]
    [InlineData("no file")]
    [InlineData("a slot's record")]
    [InlineData("a hub block that cannot be read")]
    [InlineData("3 GB")]
    [InlineData("a folder")]
    public void A_damaged_or_missing_system_save_is_set_aside_reported_and_rebuilt_from_the_slots(string damage)
    {
        Root.SaveGame();
        PelkoBase.instance_ = null;
        string path = Path.Combine(Host.Current.DataPath, "rs", SystemFile);
        string copy = Path.Combine(Host.Current.DataPath, "rs", $"bad{SystemFile}.1");
        // Each case starts with no system file, which is already all that "no file" needs.
        Files.Delete(SystemFile);
        switch (damage)
        {
            case "a wrong checksum":
                Files.Write(SystemFile, [1, 2, 3, 4, 5, 6, 7, 8, 9]);
                break;
            case "a slot's record":
                Files.Write(SystemFile, Files.Read(SlotFile));
                break;
            case "a hub block that cannot be read":
                Root.InitSystemSaveData();
                Root.SetSaveValue(SYSSAVEB.PELKO_SERVICE, [1, 2, 3]);
                Root.SaveSystem();
                // Makes sure that the three-byte hub block really is refused, so this case tests a
                // record that can be read around a block that cannot.
                Assert.ThrowsAny<Exception>(() => SavePackage.CheckStore([RecordStore.ReadRecord(RS_SYSTEM, 0)]));
                break;
            case "3 GB":
                using (var huge = File.Create(path))
                {
                    // Setting the length makes a file of 3221225472 bytes without writing them,
                    // more than one byte array can hold.
                    huge.SetLength(3L << 30);
                }

                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
        }

        long? length = File.Exists(path) ? new FileInfo(path).Length : null;
        // Content is compared only below 1048576 bytes. A missing file or a folder has a null
        // length, which makes the comparison false and leaves the content null.
        byte[]? content = length < 1 << 20 ? File.ReadAllBytes(path) : null;

        Assert.True(Root.LoadSystem());
        PelkoService.GetInstance().Init();
        Continue();

        Assert.Single(((HeadlessHost)Host.Current).Device.ShownDialogs);
        // The copy must match what was there: the same length for a file, a folder for a folder,
        // and nothing at all when there was no file.
        Assert.Equal((length, damage == "a folder"), (File.Exists(copy) ? new FileInfo(copy).Length : null, Directory.Exists(copy)));
        Assert.Equal(content, content is null ? null : File.ReadAllBytes(copy));
        Assert.Equal(("Moth Pictures", -1234, 1, 1, 3), Summary);
        Assert.True(Root.SaveDataExists());
        Assert.True(Root.LoadSystem());
        // Still one dialog after a second load, so the rebuilt system save was stored and is
        // accepted.
        Assert.Single(((HeadlessHost)Host.Current).Device.ShownDialogs);
    }

    [Fact]
    public void The_hub_finds_its_blocks_at_the_first_load_and_keeps_each_flag_with_its_owner()
    {
        const int GameBit = 0x10000;
        const int InstallationBit = 0x100;
        PelkoBase.instance_ = null;
        PelkoService hub = PelkoService.GetInstance();
        hub.Init();
        Assert.True(Rebooted().Check(PelkoService.FLAG_INSTALL_BONUS_SYSTEM_SAVE_DATA));

        hub = PelkoService.GetInstance();
        hub.On(GameBit);
        Root.SaveGame();
        hub = Rebooted();
        // Set after the game was saved, so the slot knows nothing of this bit and loading it must
        // not clear it.
        hub.On(InstallationBit);
        // Only the system save has been loaded so far, and a flag that belongs to the game must
        // wait for its slot.
        Assert.False(hub.Check(GameBit));
        Continue();

        // Loading the slot adds its bit to the hub's own. The start count is 3: the first Init and
        // one in each of two calls to Rebooted.
        Assert.Equal((true, true, 3), (hub.Check(GameBit), hub.Check(InstallationBit), hub.GetStartCount()));
        Assert.True(hub.Check(PelkoService.FLAG_INSTALL_BONUS_GAME_SAVE_DATA));
    }

    [Fact]
    public void A_hub_block_cut_short_is_refused_before_any_of_it_is_taken_up()
    {
        const int InstallationBit = 0x100;
        PelkoBase.instance_ = null;
        PelkoService hub = PelkoService.GetInstance();
        hub.Init();
        byte[] block = hub.Write();
        hub.On(InstallationBit);

        Assert.ThrowsAny<Exception>(() => hub.Load(block[..^1]));
        // The block was written before the bit was turned on, so a load that applied even its
        // flags before failing would have cleared it.
        Assert.True(hub.Check(InstallationBit));
        PelkoBase.instance_ = null;
    }

    [Fact]
    public void The_error_log_is_cut_to_its_newest_text()
    {
        Root.AddErrorLog(new string('a', 8192));
        Assert.Equal(8192, Root.GetSaveValue(SYSSAVES.ERROR).Length);

        // One character past 8192 triggers the cut, which keeps the newest 1024: 1023 of the old
        // ones and the "z".
        Root.AddErrorLog("z");
        Root.LoadSystem();
        Assert.Equal(new string('a', 1023) + "z", Root.GetSaveValue(SYSSAVES.ERROR));
    }

    [Fact]
    public void A_carry_over_record_keeps_the_length_of_the_equipped_skills_and_survives_losing_its_names()
    {
        TestTables.Fill(DataTypes.Skill, [.. Enumerable.Repeat(new object(), 8)]);
        CharaInfo person = company.Town.charaInfos[1];
        (person.level, person.name, person.skillIds_) = (99, "Ines", [4, -1, -1]);
        var finished = new ClearData();
        finished.InputData(company.Town.charaInfos, company.Town.townSystem, [true]);
        byte[] bytes = Bytes.Write(finished.SaveOrLoad);

        ClearData whole = new(), cut = new();
        Bytes.Read(bytes, whole.SaveOrLoad);
        // The names come last in the record, so losing the final byte costs the name, which
        // becomes null, while the level is still read.
        Bytes.Read(bytes[..^1], cut.SaveOrLoad);

        // Level 99 is carried over as 94.
        Assert.Equal((94, "Ines"), (whole.GetCharaLevel(1), whole.GetCharaName(1)));
        Assert.Equal([4, -1, -1], whole.GetCharaSkillEquipment(1));
        Assert.Equal((94, null), (cut.GetCharaLevel(1), cut.GetCharaName(1)));
    }

    /// <summary>
    /// Imitates a restart of the program: the hub is dropped, the system save is read, and only
    /// then does Init run, so that the new hub finds its stored blocks. The slot is not loaded;
    /// that takes Continue.
    /// </summary>
    private PelkoService Rebooted()
    {
        PelkoBase.instance_ = null;
        Root.LoadSystem();
        PelkoService.GetInstance().Init();
        return PelkoService.GetInstance();
    }

    /// <summary>
    /// A negative number cuts bytes off the end of the block and a positive one appends zeros. The
    /// record around it is encoded anew, so only the block's length is wrong.
    /// </summary>
    private void SaveWithGameInformationResized(int extraBytes)
    {
        Root.SaveGame();
        RewriteSlot(record =>
        {
            byte[] block = record.GetValue(SAVEB.GAME_INFO);
            Array.Resize(ref block, block.Length + extraBytes);
            record.SetValue(SAVEB.GAME_INFO, block, false);
        });
    }

    /// <summary>
    /// Changes a stored slot behind the game's back: neither Root nor the system save learns of it.
    /// The slot must have been saved before.
    /// </summary>
    private static void RewriteSlot(Action<MySecureProperty> change)
    {
        var record = new MySecureProperty();
        record.Load(RecordStore.ReadRecord(RS_SYSTEM, Slot + 1));
        change(record);
        RecordStore.WriteRecord(RS_SYSTEM, Slot + 1, record.GetSecureProperty().ToByteArray());
    }

    private static void Run(InfoBarController bars, int steps)
    {
        for (; steps > 0; steps--)
        {
            bars.Update();
        }
    }

    /// <summary>
    /// NewGame and a new form come first, so what a test finds afterwards was loaded from the slot
    /// and not left over from the game that saved it. The system save is not read again here.
    /// </summary>
    private void Continue()
    {
        Root.NewGame(Slot);
        Root.frmSelect_ = new SelectForm();
        Root.LoadGame(Slot);
    }
}
