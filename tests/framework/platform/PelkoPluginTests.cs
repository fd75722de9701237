/*
 * Runs the static PelkoPlugin calls, with the list codec and a few related classes, against a
 * simulated device. A test first arranges shared state (Config flags, Device answers, the Machine
 * clock and screen), then calls the plugin and compares what came back with what reached the
 * device or the disk. The state has to be in place before the call, because the same call answers
 * differently for an editor, an Android build and another build. The nested Launcher supplies
 * fixed launch texts and refuses each request.
 */
using ListCodec = Pelko.Platform.Lists.StringUtil;

namespace Pelko.Tests;

public sealed class PelkoPluginTests : ShellTest
{
    [Fact]
    public void ListsKeepTheirSeparatorsNullsAndEmptyItems()
    {
        string?[] items = ["a,b", null, "", @"x\y", "q\"q"];
        // A comma or a backslash inside an item gets a backslash before it, but an inner quote
        // does not. Null is written as nothing and an empty string as two quotes, which is how
        // reading tells them apart.
        var text = ListCodec.GetString(items);
        Assert.Equal("\"a\\,b\",,\"\",\"x\\\\y\",\"q\"q\"", text);
        Assert.Equal(items, ListCodec.GetStrArray(text));

        string?[][] nested = [["a", "b"], ["c&"]];
        Assert.Equal(nested, ListCodec.GetStrArray2("\"a\",\"b\"&\"c\\&\""));
        // Writing joins the items of an inner array with & and the arrays with commas, while
        // GetStrArray2 above splits on & first. This text therefore does not read back as the same
        // nesting.
        Assert.Equal("\"a\"&\"b\",\"c\\&\"", ListCodec.GetString(nested));
        // Null is written as nothing, so an empty text reads as a list of one null. An empty array
        // also writes an empty text, and so would come back as [null].
        Assert.True(ListCodec.GetStrArray("") is [null]);
        Assert.Equal(("", null), (ListCodec.GetString(Array.Empty<string>()), ListCodec.GetStrArray(null)));
        Assert.Equal(["\"a\\&b\"", "\"c\""], ListCodec.Split("\"a\\&b\"&\"c\"", '&'));
    }

    [Fact]
    public void EachApplicationSeesOnlyItsOwnPreferences()
    {
        Assert.Empty(PelkoPlugin.GetPreferenceKeys());
        PelkoPlugin.PutPreference("k", [1]);
        PelkoPlugin.PutPreference("gone", [2]);
        PelkoPlugin.RemovePreference("gone");
        Config.ROOT_FOLDER = "app1/";
        Assert.Null(PelkoPlugin.GetPreference("k"));
        PelkoPlugin.PutPreference("k", [3]);
        Assert.Equal(["app1/k"], PelkoPlugin.GetPreferenceKeys());

        Config.ROOT_FOLDER = "";
        // The store now holds both k and app1/k. The empty root lists just the key that has no
        // folder, so it is more than a match on an empty prefix.
        Assert.Equal(["k"], PelkoPlugin.GetPreferenceKeys());
        Assert.Equal([1], PelkoPlugin.GetPreference("k"));
    }

    /// <summary>
    /// A release keeps its leading digits and dots, and a bare P comes out as 7.0. An engine
    /// version loses its suffix and has its numbers joined as text: 2017, 4 and 40 give 2017440.
    /// </summary>
    [Theory]
    [InlineData("4.4W", "4.4", "5.6.4p2", 564)]
    [InlineData("P", "7.0", "2017.4.40f1", 2017440)]
    [InlineData("9", "9", "5.2.9", 529)]
    [InlineData("4.4.2", "4.4.2", "5.6.4p2", 564)]
    public void VersionsAreReducedToNumbers(string release, string releaseNumber, string engine, int engineNumber)
    {
        Device.Info = DeviceInfo.Desktop with { Release = release, EngineVersion = engine };
        Assert.Equal((releaseNumber, engineNumber), (PelkoPlugin.GetReleaseNumber(), PelkoPlugin.GetEngineVarsion()));
    }

    [Fact]
    public void AClockThatWasSetRunsOnWhateverTheWallClockDoes()
    {
        PelkoPlugin.SetClockTime(5000, 1000);
        // Origin shifts what the wall clock reads without letting time pass, while Advance lets
        // two seconds pass. Just the latter counts: 5000 + 2000 = 7000.
        Machine.Clock.Origin -= TimeSpan.FromDays(1);
        Machine.Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(7000, PelkoPlugin.GetClockTime());
    }

    [Theory]
    [InlineData(Config.APPLITYPE_IPHONE, false)]
    [InlineData(Config.APPLITYPE_ANDROID, true)]
    public void OnlyAnAndroidBuildOutsideTheEditorKeepsAClock(int type, bool isEditor)
    {
        (Config.APPLI_TYPE, Config.ENGINE_EDITOR) = (type, isEditor);
        // A refused clock leaves nothing behind: the next read gives the system time. The exact
        // comparison below needs a clock that stands still between the two reads.
        Assert.False(PelkoPlugin.SetClockTime(5000, 1000));
        Assert.Equal(JSystem.CurrentTimeMillis(), PelkoPlugin.GetClockTime());
    }

    [Theory]
    [InlineData(Config.APPLITYPE_ANDROID, false, 1)]
    [InlineData(Config.APPLITYPE_ANDROID, true, 0)]
    [InlineData(Config.APPLITYPE_IPHONE, false, 0)]
    public void OnlyAnAndroidBuildOutsideTheEditorVibrates(int type, bool isEditor, int vibrations)
    {
        (Config.APPLI_TYPE, Config.ENGINE_EDITOR) = (type, isEditor);
        PelkoPlugin.Vibrator([0, 50]);
        Assert.Equal(vibrations, Device.Vibrations.Count);
    }

    /// <summary>
    /// A bare extension gets a name made of the date and time, {date} is replaced by the same
    /// stamp, and a folder part is cut off so that the file lands in the public folder itself.
    /// </summary>
    [Theory]
    [InlineData("png", "20240401-090000.png")]
    [InlineData("{date}_a.png", "20240401-090000_a.png")]
    [InlineData("../plain.png", "plain.png")]
    public void SavingReportsTheNameItUsed(string file, string expected)
    {
        Assert.True(PelkoPlugin.SaveToSd(file, [1], out var name));
        Assert.Equal([1], PelkoPlugin.ReadFile(Path.Combine(Device.PublicFolder, expected)));
        Assert.False(PelkoPlugin.SaveToTmpCaptureDirectory(file, [1], out var temporaryName));
        Assert.Equal((expected, null), (name, temporaryName));
        Assert.False(Directory.Exists(Path.Combine(Machine.DataPath, "tmp")));
    }

    [Fact]
    public void ABuildForAnotherDeviceSavesNoPublicFile()
    {
        Config.APPLI_TYPE = Config.APPLITYPE_IPHONE;
        Assert.False(PelkoPlugin.SaveToSd("a.png", [1], out var name));
        Assert.Null(name);
        Assert.False(File.Exists(Path.Combine(Device.PublicFolder, "a.png")));
    }

    [Fact]
    public void TheEditorSavesBesideItsDataAndReportsNothingSaved()
    {
        Config.ENGINE_EDITOR = true;
        // The bytes are written under sd in the data folder, yet the result is false and the name
        // null, so false does not mean here that nothing was written.
        Assert.False(PelkoPlugin.SaveToSd("a.png", [1], out var name));
        Assert.False(PelkoPlugin.SaveToTmpCaptureDirectory("b.png", [2], out _));
        Assert.Null(name);
        Assert.Equal([1], PelkoPlugin.ReadFile(Path.Combine(Machine.DataPath, "sd", "a.png")));
        Assert.Equal([2], PelkoPlugin.ReadFile(Path.Combine(Machine.DataPath, "tmp", "capture", "b.png")));
        PelkoPlugin.DeleteTmpCaptureDirectory();
        Config.ENGINE_EDITOR = false;
        Assert.False(Directory.Exists(Path.Combine(Machine.DataPath, "tmp", "capture")));
        Assert.False(File.Exists(Path.Combine(Device.PublicFolder, "a.png")));
    }

    [Fact]
    public void ASavedFileIsNamedByTheZonesStandardTimeAllYearRound()
    {
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 1, 0, 0), 3, 31),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 10, 31));
        Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [summer]);
        Machine.Clock.Advance(TimeSpan.FromDays(91));

        // 91 days after 1 April is 1 July, inside the summer rule. The instant is 09:00 UTC: the
        // zone's base offset of one hour gives 10:00, where summer time would give 11:00.
        Assert.True(PelkoPlugin.SaveToSd("png", [1], out var name));
        Assert.Equal("20240701-100000.png", name);
    }

    [Fact]
    public void PanelsAnswerWithTwoItemsEvenWhenCancelled()
    {
        Device.TextEntry.Answers.Enqueue(null);
        Assert.Equal([null, "text"], PelkoPlugin.ShowFepPanel("", "text", 2, "", "", 10).AsEnumerable());
        // One answer serves two rounds: the first takes the 1, the second finds the queue empty
        // and counts as cancelled.
        Device.LanguagePanel.Answers.Enqueue(1);
        foreach (var expected in new[] { "1", null })
        {
            PelkoPlugin.StartLanguagePanel(["a", "b"], 0, null, 0);
            Assert.Equal([expected, null], PelkoPlugin.GetLanguagePanelResult().AsEnumerable());
        }
    }

    [Fact]
    public void WithNothingToShowThemOnQuestionsCountAsDismissed()
    {
        // Without a host nothing can be shown or waited for, so an error box counts as confirmed,
        // a question as No, and the text entry hands its text back unchanged.
        Host.Current = null!;
        Assert.Equal(Dialog.BUTTON_OK, PelkoPlugin.ShowDialog(Dialog.DIALOG_ERROR, "", "", null));
        Assert.Equal(Dialog.BUTTON_NO, PelkoPlugin.ShowDialog(Dialog.DIALOG_YESNO, "", "", null));
        Assert.Equal("abc", PelkoPlugin.ImeOnBlock("abc", 0, 0));
        Host.Current = Machine;
    }

    [Fact]
    public void TheServicesOfAPhoneAreHonestlyUnavailable()
    {
        Assert.Equal(["-2", "", null], PelkoPlugin.LaunchBonusFlow("", 0).AsEnumerable());
        using var advert = new InterstitialAd();
        Assert.Throws<ArgumentException>(() => advert.Load());
        advert.SetAdUnitId("@en other @ja unit");
        Assert.False(advert.Load());
        advert.Show();
        Assert.Equal("unit", AdMobPlugin.ResolveUnitId("@en other @ja unit"));
    }

    [Fact]
    public void FontTextureBytesDecodeUpright()
    {
        // Two big-endian integers give width 1 and height 2, then each pixel takes four bytes:
        // alpha, red, green, blue. The first pixel in the data is the top row.
        var image = PelkoPlugin.MakeFontTexture([0, 0, 0, 1, 0, 0, 0, 2, 0x7F, 1, 2, 3, 0x7F, 4, 5, 6])!;
        Assert.Equal([0x7F010203, 0x7F040506], image.GetARGBPixels(0, 0, 1, 2, new int[2], 0));
        Assert.Null(PelkoPlugin.MakeFontTexture([]));
        Assert.Null(PelkoPlugin.MakeFontTexture([0, 0, 0, 0, 0, 0, 0, 5]));
        // Both sizes are 0x7F000000 with no pixels behind them. This has to end as missing data,
        // not as an overflow or a huge allocation.
        Assert.Throws<EOFException>(() => PelkoPlugin.MakeFontTexture([0x7F, 0, 0, 0, 0x7F, 0, 0, 0]));
        Assert.Equal(0, PelkoPlugin.GetFontTextureSize("", 12).Width);
    }

    [Fact]
    public void LaunchDataIsSplitIntoWordsAndPairs()
    {
        // White space, the ideographic space U+3000 included, separates words unless quoted. An
        // empty pair of quotes gives an empty word, and a quote in mid-word starts a new one,
        // splitting x from y.
        Device.OtherApps = new Launcher("a \"b c\" \"\"\u3000 x\"y", " source =a b&medium=c");
        Assert.Equal(["a", "b c", "", "x", "y"], App.GetLaunchArguments());
        Assert.Equal(["a b", "c", null, " source =a b&medium=c"], new[] { "source", "medium", "campaign", null }.Select(PelkoPlugin.GetInstallReferrer));

        // A piece without '=' runs into the next name.
        Device.OtherApps = new Launcher("", "x&a=b=c&d");
        // A name runs to the first = and its value to the next &, which makes x&a the name and b=c
        // the value.
        Assert.Equal([null, "b=c"], new[] { "a", "x&a" }.Select(PelkoPlugin.GetInstallReferrer));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AnAppThatCannotBeStartedIsSoughtInTheStoreWhenAsked(bool notInstalledMarket, int storeVisits)
    {
        Device.OtherApps = new Launcher("", null);
        // The store visit is observed through a printed line, so PRINT has to be on. Being sent to
        // the store still returns false, as the application did not start.
        Config.PRINT = true;
        Assert.False(PelkoPlugin.LaunchApplication("net.example.none", "", notInstalledMarket));
        Assert.Equal(storeVisits, Printed.Count(line => line.Contains("market://details?", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1080, 1920, 480, 800, 225f)]
    [InlineData(1920, 1080, 800, 480, 225f)]
    public void TheScaleRatioFitsTheCanvasIntoTheAppArea(int appWidth, int appHeight, int width, int height, float expected)
    {
        Machine.Screen.Resize(appWidth, appHeight);
        PelkoPlugin.ResetAppSize();
        // The smaller ratio wins, as a percentage, so that both sides fit: 1080/480 = 2.25 and
        // 1920/800 = 2.4 give 225.
        Assert.Equal(expected, PelkoPlugin.GetScaleRatio(width, height));

        // The window is dragged to a new size rather than turned: the next resolution update asks for it again.
        Machine.Screen.Resize(appWidth / 2, appHeight / 2);
        PelkoPlugin.UpdateAppSize();
        Assert.Equal((appWidth / 2, expected / 2), (PelkoPlugin.GetAppWidth(), PelkoPlugin.GetScaleRatio(width, height)));
    }

    [Theory]
    [InlineData("5.2.9", 7, 0)]
    [InlineData("5.3.0", 7, 7)]
    [InlineData("5.3.0", -3, 0)]
    public void TheStatusBarIsOnlyMeasuredOnEnginesThatReportIt(string engine, int reported, int expected)
    {
        Device.Info = DeviceInfo.Desktop with { EngineVersion = engine, StatusBarHeight = reported };
        Assert.Equal(expected, PelkoPlugin.GetStatusBarHeight());
    }

    /// <summary>
    /// The insets come as left, top, right, bottom. The screen size has to match exactly: with one
    /// row less, 2435 instead of 2436, there is no safe area and no housing.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, new[] { 0, 44, 0, 34 }, Alignment.Top)]
    [InlineData(2436, 1125, new[] { 44, 0, 44, 21 }, Alignment.Left)]
    [InlineData(1125, 2435, null, Alignment.None)]
    public void TheEditorEmulatesANotchedPhone(int width, int height, int[]? safeArea, Alignment housing)
    {
        Machine.Screen.Resize(width, height);
        Config.ENGINE_EDITOR = true;
        Assert.Equal(safeArea, PelkoPlugin.GetSafeArea(false));
        Assert.Equal(housing, PelkoPlugin.GetSensorHousing());
        Config.ENGINE_EDITOR = false;
        Assert.Equal((null, Alignment.None), (PelkoPlugin.GetSafeArea(false), PelkoPlugin.GetSensorHousing()));
    }

    [Fact]
    public void AnAlwaysFullScreenBuildIgnoresRequests()
    {
        // The starting mode is read, not assumed. Both requests ask for its opposite, so an
        // ignored request can be told from an obeyed one.
        bool before = PelkoPlugin.IsFullscreen();
        Config.FULLSCREEN = true;
        PelkoPlugin.Fullscreen(!before);
        Assert.Equal(before, PelkoPlugin.IsFullscreen());
        Config.FULLSCREEN = false;
        PelkoPlugin.Fullscreen(!before);
        Assert.Equal(!before, PelkoPlugin.IsFullscreen());
    }

    private sealed record Launcher(string LaunchArguments, string? InstallReferrer) : IOtherApps
    {
        public string? InstalledList => null;

        public bool IsInstalled(string packageName) => false;

        public bool Launch(string packageName, string arguments) => false;

        public bool Launch(AppIntent intent) => false;

        public bool CloseHub() => false;

        public IDeviceJob? StartBonusFlow(string data, int requestCode) => null;
    }
}
