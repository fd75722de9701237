/*
 * Pins the rules of things on the lot by their exact numbers: gauges, levels, bubbles, sounds,
 * labels, clouds and the merchant's walk. A test typically runs inside Isolation.Play, starts a
 * new game so that the static Town, Data and AppData have something to answer with, and sets one
 * object just short of a limit. It then calls that object's own method by hand, often step by
 * step, and compares the state on both sides of the limit. Saved state is checked by passing
 * SaveOrLoad to Bytes.Write and Bytes.Read. The class holds no fields, so each test builds what it
 * needs.
 */
using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class LotRuleTests
{
    /// <summary>
    /// The gauge fills at 10,000: 9,990 + 9 gives 9,999 and false, and one more gives true, empties
    /// the gauge and lifts NONE to BLUE.
    /// </summary>
    [Fact]
    public void AnAuraRisesOnlyWhenItsGaugeFillsAndStopsAtTheRainbow() => Isolation.Play(game =>
    {
        game.StartNewGame();
        // A rate of 100 lets the amounts count as given, so the sums below hold; someone with
        // another rate, or who always has an aura, would not suit them.
        var person = Town.charaInfos.First(chara => chara.GetAuraUpRate() == 100 && !chara.IsAlwaysAura());
        var aura = new Aura(person);
        Assert.False(aura.AddAuraGuage(9_990));
        Assert.False(aura.AddAuraGuage(9));
        Assert.Equal((9_999, Aura.ID.NONE), (aura.AuraGuage, aura.AuraId));
        Assert.True(aura.AddAuraGuage(1));
        Assert.Equal((0, Aura.ID.BLUE), (aura.AuraGuage, aura.AuraId));

        // Setting the top aura directly skips the climb. There even 20,000 points are refused and
        // leave the gauge at 0, and a forced rise changes nothing; at the other end, lowering NONE
        // leaves NONE.
        aura.AuraId = Aura.ID.RAINBOW;
        Assert.False(aura.AddAuraGuage(20_000));
        aura.AddAuraId();
        Assert.Equal((0, Aura.ID.RAINBOW), (aura.AuraGuage, aura.AuraId));
        aura.AuraId = Aura.ID.NONE;
        aura.SubAuraId();
        Assert.Equal(Aura.ID.NONE, aura.AuraId);
    });

    /// <summary>
    /// The level rises inside the Exp setter: storing exactly GetMaxExp() adds one level and leaves
    /// Exp at 0, so a caller has no separate call to make.
    /// </summary>
    [Fact]
    public void ALocationLevelsUpAtItsMaximumAndNotPastTheTop() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var location = Dig(Data.locationData[1].id, 0);
        int level = location.Level;
        location.Exp = location.GetMaxExp();
        Assert.Equal((level + 1, 0), (location.Level, location.Exp));

        // The top level is one below MAX_LEVEL_LOCATION, and filling the experience there again
        // must not lift it further.
        location.Level = 12;
        Assert.Equal(Define.MAX_LEVEL_LOCATION - 1, location.Level);
        location.Exp = location.GetMaxExp();
        Assert.Equal(Define.MAX_LEVEL_LOCATION - 1, location.Level);
    });

    /// <summary>
    /// MAX_ID is asked as well as a real step: the studio still answers with a room, 6, while the
    /// other buildings give NoRoom.
    /// </summary>
    [Theory]
    [InlineData("Studio", WorkingProcess.SOUND, 13)]
    [InlineData("Studio", WorkingProcess.MAX_ID, 6)]
    [InlineData("Cafeteria", WorkingProcess.SOUND, BuildingSub.NoRoom)]
    [InlineData("Hotel", WorkingProcess.MAX_ID, BuildingSub.NoRoom)]
    public void OnlyTheStudioHasRoomsForTheSteps(string kind, WorkingProcess step, int room) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.Equal(room, BuildingKinds.Create(kind).GetRoomIdByRole(step));
    });

    /// <summary>
    /// AddResearchPoint answers true only when the bubble was full before the call. With a limit of
    /// 100, 90 and then 50 store 100 and both give false, though 40 of the second are cut off; the
    /// next single point gives true.
    /// </summary>
    [Fact]
    public void ABubbleFillsExactlyToItsLimitAndThenRefuses() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var interior = Build("Konbini", 1).Interior;
        interior.ClearResearchPoint();
        Assert.False(interior.AddResearchPoint(90, 100));
        Assert.False(interior.AddResearchPoint(50, 100));
        Assert.Equal(100, interior.GetReserachPoint());
        Assert.True(interior.AddResearchPoint(1, 100));
        Assert.Equal(100, interior.GetReserachPoint());

        // A location's bubble: cut to the limit and taken, then refused; what a save stores comes back; collecting empties it.
        var location = new ResearchPointSub();
        location.Init(0, 0);
        Assert.Equal((false, false), (location.AddResearchPoint(4, 5), location.AddResearchPoint(3, 5)));
        Assert.Equal((true, 5), (location.AddResearchPoint(1, 5), location.GetResarchPoint()));
        byte[] stored = Bytes.Write(location.SaveOrLoad);
        location.ClearPoint();
        Assert.Equal(0, location.GetResarchPoint());
        // The first four bytes are the 5 points, high byte first. The whole record is compared, so
        // a field added, dropped or moved in SaveOrLoad fails here.
        Assert.Equal("00000005" + "3F800000" + "01", Convert.ToHexString(stored));
        Bytes.Read(stored, location.SaveOrLoad);
        Assert.Equal(5, location.GetResarchPoint());
    });

    [Fact]
    public void NothingDrawnOnTheLotClosesOnAKeyOrAChosenEntry() => Isolation.Play(game =>
    {
        game.StartNewGame();
        SubFormEx[] pieces = [Build("Konbini", 1).Interior, new SubFormBuildSub(0), new SubFormBuildedSub(), new BuildExplainSub(), new AllGetPointSub()];
        // The type's name is the failure message, as the assertion is the same for all the pieces.
        Assert.All(pieces, piece => Assert.False(piece.OnTouch(Key.ID._0) || piece.OnTouch(CUSTOM_KEY_ID.GOTO_BUILDING) || piece.OnSelectedScrollList(0), piece.GetType().Name));

        // The sparkle of an expansion answers yes to any key, which closes nothing, as nothing pushes it.
        var sparkle = new SubFormExpansionEffectSub();
        Assert.Equal((true, true, false), (sparkle.OnTouch(Key.ID._0), sparkle.OnTouch(CUSTOM_KEY_ID.GOTO_BUILDING), sparkle.OnSelectedScrollList(0)));
    });

    [Theory]
    [InlineData(3, 500, 7, false, "")]
    [InlineData(4, 0, 0, false, "")]
    [InlineData(4, 500, 0, true, "MONEY 500")]
    [InlineData(4, 0, 7, true, "RESERCH 7")]
    [InlineData(4, 500, 7, true, "MONEY 500, RESERCH 7")]
    public void TheCollectAllPlateShowsFromRankFourAndSendsOnlyWhatWaits(int rank, int takings, int points, bool isShown, string sent) => Isolation.Play(game =>
    {
        game.StartNewGame();
        RaiseRankTo(rank);
        TownSystem lot = Town.townSystem;
        // Starting from empty stores makes the totals just what the next two lines put in: the
        // shop's points count as money, the studio's as research. The limit of 10,000 is high
        // enough to cut neither.
        lot.ClearAllResearchPointAndMoney();
        Build("Konbini", 1).Interior.AddResearchPoint(takings, 10_000);
        EmptyStudio().Interior.AddResearchPoint(points, 10_000);
        var plate = new AllGetPointSub();
        plate.UpdatePoint();
        Assert.Equal(isShown, plate.IsVisible);
        if (!isShown)
        {
            return;
        }

        long money = Money;
        // Icons already in the air are counted first and skipped below, so that only those sent by
        // TakeAll are compared.
        int flying = Town.ListResearchPointIcon.Count;
        plate.TakeAll();

        // Nothing is paid until the icons reach the counters, but the lot's stores are empty at once.
        var icons = Town.ListResearchPointIcon.Skip(flying).Select(icon => $"{icon.GetFrameId()} {icon.PointNum}");
        Assert.Equal(sent, string.Join(", ", icons));
        Assert.Equal((money, 0L, 0), (Money, lot.GetAllMoney(), lot.GetAllReserchPoint()));
    });

    [Fact]
    public void AClerkSpeaksOnlyWhenThePlayerComesAndForThirtyOneSteps() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var interior = Build("Amusement", 1).Interior;
        Assert.False(interior.IsClerkSpeaking);

        interior.StartFukidashi(BuildingSub.FukidashiId.OnEnter);
        // The cap of 100 turns a speech that never ends into a failed count instead of an endless
        // loop.
        var steps = 0;
        for (; interior.IsClerkSpeaking && steps < 100; steps++)
        {
            interior.Update();
        }

        Assert.Equal(31, steps);
    });

    /// <summary>
    /// MAX_ID stands for silence here, and slot -1 for a key that belongs to no bubble.
    /// </summary>
    [Theory]
    [InlineData(0, RES_SND.SE_RECOVERY)]
    [InlineData(9, RES_SND.MAX_ID)]
    [InlineData(-1, RES_SND.MAX_ID)]
    public void OnlyTheFirstSlotsBubbleChimesInAnInterior(int slot, RES_SND expected) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var interior = Build("Amusement", 1).Interior;
        AppData root = AppData.GetInstance();
        var sounds = Lib.CreateArray((int)RES_SND.MAX_ID, () => new SoundTests.CountingSound());
        root.resSound_ = new ResourceManager { sound = sounds };

        interior.PlaySe(slot < 0 ? CUSTOM_KEY_ID.GOTO_BUILDING : CUSTOM_KEY_ID.GET_RESEARCH_POINT + slot);

        // All sounds are looked through, so an extra one fails too. MAX_ID is left out because the
        // array has no entry at that index.
        RES_SND[] played = [.. Enum.GetValues<RES_SND>().Where(id => id < RES_SND.MAX_ID && sounds[(int)id].Starts > 0)];
        Assert.Equal(expected == RES_SND.MAX_ID ? [] : [expected], played);
    });

    /// <summary>
    /// The order 1, 2, 3, 5, 4 is that of the elements themselves; sorting them would break the
    /// match.
    /// </summary>
    [Fact]
    public void AnInteriorsRoomLabelsNumberThePerformersRoomsAsTheyWereDrawn() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var interior = Build("Drama", 1).Interior;
        interior.SetDebugDisp(true);
        interior.Update();

        // The prefix goes through LT so that it matches the labels in the language being played.
        string performers = MyFormBase.LT("出演者");
        string[] labels = [.. interior.Elements.OfType<TextElement>().Select(text => text.Text).Where(text => text.StartsWith(performers, StringComparison.Ordinal))];
        Assert.Equal([.. new[] { 1, 2, 3, 5, 4 }.Select(number => $"{performers}{number}")], labels);
    });

    /// <summary>
    /// The loaded list finds its entries among the owners by id, and an index past its end gives
    /// null. The damaged bytes announce two entries but hold one, so reading must throw rather than
    /// return a short list.
    /// </summary>
    [Fact]
    public void AReferenceListComesBackInItsOrderAndADamagedOneFailsTheLoad()
    {
        List<UniqueId> owners = [new() { uniqueId = 4 }, new() { uniqueId = 7 }];
        var references = new ListReference<UniqueId>(owners);
        references.Add(owners[1]);
        references.Add(owners[0]);

        var loaded = new ListReference<UniqueId>(owners);
        Bytes.Read(Bytes.Write(references.SaveOrLoad), loaded.SaveOrLoad);

        Assert.Equal([owners[1], owners[0]], loaded.GetData());
        Assert.Null(loaded.GetData(2));
        Assert.Throws<EOFException>(() => Bytes.Read([0, 0, 0, 2, 0, 0, 0, 4], loaded.SaveOrLoad));
    }

    /// <summary>
    /// The sun is 5 right of the middle and 7 less in y, so spots off the middle fall on the
    /// opposite side: (98, 53) is 2 left and 3 more in y.
    /// </summary>
    [Fact]
    public void TheFlaresSpotsKeepToWholePixelsOnTheLineThroughTheMiddle()
    {
        var spots = Enumerable.Range(0, Sun.FlareSpots).Select(spot => Sun.FlareSpot(spot, sunX: 105, sunY: 43, centreX: 100, centreY: 50));

        Assert.Equal([(100, 50), (99, 51), (100, 50), (98, 53), (98, 54)], spots);
    }

    /// <summary>
    /// The cloud counts its own steps and looks at the passed count on every twentieth. Over 120
    /// steps that is six chances: with a rising count only 60 and 120 divide by three, giving 2
    /// pixels; a constant 0 gives 6, a constant 1 none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 0, 6)]
    [InlineData(1, 0, 0)]
    public void ACloudMovesEveryTwentiethStepThatFallsOnAMultipleOfThree(int firstCount, int countPerStep, int pixels) => Isolation.Play(game =>
    {
        var cloud = new Cloud(0, 0);

        // Spreading into an array runs all 120 updates now; a lazy query would still be waiting
        // when cloud.X is read.
        bool[] gone = [.. Enumerable.Range(1, 120).Select(step => cloud.Update(firstCount + (step * countPerStep), viewW: 1000))];

        Assert.Equal((pixels, false), (cloud.X, gone.Any(left => left)));
        // A cloud at exactly the view's width plus VIEW_W stays; one pixel further it is gone.
        Assert.True(new Cloud(1000 + AppData.VIEW_W, 0).Update(0, viewW: 1000) is false && new Cloud(1001 + AppData.VIEW_W, 0).Update(0, viewW: 1000));
    });

    /// <summary>The merchant paces 230 to 430 a pixel a step, rests 60 steps past each end and turns; below rank five he is not there.</summary>
    [Theory]
    [InlineData(5, 231, Direction.ID.LEFT, 229, Direction.ID.RIGHT)]
    [InlineData(5, 429, Direction.ID.RIGHT, 431, Direction.ID.LEFT)]
    [InlineData(4, 231, Direction.ID.LEFT, 231, Direction.ID.LEFT)]
    public void TheMerchantTurnsPastEachEndOfHisStretchAfterARest(int rank, int from, Direction.ID facing, int end, Direction.ID turned) => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().save_.SetValue(AppData.SAVEI.COMPANY_RANK, rank, false);
        var merchant = new CharaMerchant { charaX = from, CharaDirection = facing };
        // Two steps carry him from 231 to 229, just past the end, and 59 more are rest, so he
        // still faces the old way. The update after the loop is the sixtieth of the rest and turns
        // him.
        for (int step = 0; step < 2 + 59; step++)
        {
            merchant.Update();
        }

        Assert.Equal((end, facing), ((int)merchant.charaX, merchant.CharaDirection));
        merchant.Update();
        Assert.Equal(turned, merchant.CharaDirection);
    });

    [Fact]
    public void AMerchantWhoseTalkEndsWhileHeRestsStandsStill() => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData.GetInstance().save_.SetValue(AppData.SAVEI.COMPANY_RANK, 5, false);
        // He starts on the right end of his stretch, so two updates are enough to have him resting
        // when the talk begins.
        var merchant = new CharaMerchant { charaX = CharaMerchant.WALK_CENTER_X + (CharaMerchant.WALK_DICTANCE / 2) };
        merchant.Update();
        merchant.Update();

        merchant.StartTalkRoad();
        merchant.StartWalkOnRoad();

        // The pose is the third value of a walker's record, after its place.
        int pose = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(Bytes.Write(merchant.SaveOrLoad).AsSpan(8));
        // Offset 8 skips two four-byte values. A walking pose here would show him striding on the
        // spot for the remainder of his rest.
        Assert.Equal(RESCHARA_SEB.CH_WAIT_RIGHT, (RESCHARA_SEB)pose);
    });
}
