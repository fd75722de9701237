using ListCodec = Pelko.Platform.Lists.StringUtil;

namespace Pelko.Tests;

public sealed class PelkoPluginTests : ShellTest
{
    [Fact]
    public void ListsKeepTheirSeparatorsNullsAndEmptyItems()
    {
        string?[] items = ["a,b", null, "", @"x\y", "q\"q"];
        var text = ListCodec.GetString(items);
        Assert.Equal("\"a\\,b\",,\"\",\"x\\\\y\",\"q\"q\"", text);
        Assert.Equal(items, ListCodec.GetStrArray(text));

        string?[][] nested = [["a", "b"], ["c&"]];
        Assert.Equal(nested, ListCodec.GetStrArray2("\"a\",\"b\"&\"c\\&\""));
        Assert.Equal("\"a\"&\"b\",\"c\\&\"", ListCodec.GetString(nested));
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
        Assert.Equal(["k"], PelkoPlugin.GetPreferenceKeys());
        Assert.Equal([1], PelkoPlugin.GetPreference("k"));
    }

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
        Assert.False(PelkoPlugin.SetClockTime(5000, 1000));
        Assert.Equal(JSystem.CurrentTimeMillis(), PelkoPlugin.GetClockTime());
    }

    /// <summary>A phone's answers are only asked of an Android build outside the editor; elsewhere each has a fixed one.</summary>
    [Theory]
    [InlineData(Config.APPLITYPE_ANDROID, true, "Editor", "net.example.app")]
    [InlineData(Config.APPLITYPE_IPHONE, false, "Android", "")]
    [InlineData(Config.APPLITYPE_DOCOMO, false, "Android", "net.example.app")]
    public void OffADeviceTheAnswersAreFixed(int type, bool isEditor, string model, string packageName)
    {
        Device.Info = DeviceInfo.Desktop with
        {
            Model = "Phone",
            PackageName = "net.example.app",
            SdkLevel = 30,
            Release = "11",
            IsTablet = true,
            UserSerialNumber = 10,
            SystemBarHeight = 48,
            StatusBarHeight = 24,
            StatusBarPosition = 1,
            SupportsDepth24 = false,
        };
        Device.Battery = new BatteryState(true, 80);
        PelkoPlugin.PutPreference("kept", [1]);
        (Config.APPLI_TYPE, Config.ENGINE_EDITOR) = (type, isEditor);
        PelkoPlugin.PutPreference("new", [2]);
        PelkoPlugin.RemovePreference("kept");
        Assert.Equal((0, null), (PelkoPlugin.GetPreferenceKeys().Length, PelkoPlugin.GetPreference("kept")));

        Device.OtherApps = new Launcher("a", "k=v", Willing: true);
        Assert.Equal(
            (isEditor, false, null, false, "", null, null),
            (PelkoPlugin.CloseFennick(), PelkoPlugin.IsInstalledApplication("net.example.other"), PelkoPlugin.InstalledApplicationList(),
                PelkoPlugin.LaunchApplication("net.example.other", "", true), PelkoPlugin.GetLaunchArguments(), PelkoPlugin.GetInstallReferrer("k"),
                PelkoPlugin.CreateZuvoIntent("", 0, 0)));
        Assert.Equal(["-2", "", null], PelkoPlugin.LaunchBonusFlow("", 0).AsEnumerable());
        Assert.Equal(
            (21, "5.0", "5.0", false, model, packageName, true, 0L, true),
            (PelkoPlugin.GetSDK(), PelkoPlugin.GetRelease(), PelkoPlugin.GetReleaseNumber(), PelkoPlugin.IsTablet(), PelkoPlugin.GetModel(),
                PelkoPlugin.GetPackageName(), PelkoPlugin.IsOwner(), PelkoPlugin.GetSerialNumberForUser(), PelkoPlugin.SupportsDepth24()));
        Assert.Equal((0, 0, 0), (PelkoPlugin.GetSystemBarHeight(), PelkoPlugin.GetStatusBarHeight(), PelkoPlugin.GetStatusBarPosition()));
        Assert.Equal([0, 0], PelkoPlugin.GetBatteryInfo());
        PelkoPlugin.ShowToast("toast", 0);
        Assert.Equal((0, "toast"), (Device.ShownToasts.Count, Printed[^1]));
        Assert.Equal((0, false), (App.GetBattery(), App.IsBatteryCharging()));

        (Config.APPLI_TYPE, Config.ENGINE_EDITOR) = (Config.APPLITYPE_ANDROID, false);
        Assert.Equal((30, "Phone"), (PelkoPlugin.GetSDK(), PelkoPlugin.GetModel()));
        Assert.Equal(["kept"], PelkoPlugin.GetPreferenceKeys());
        Assert.Equal([PelkoPlugin.BatteryCharging, 80], PelkoPlugin.GetBatteryInfo());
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

        Assert.True(PelkoPlugin.SaveToSd("png", [1], out var name));
        Assert.Equal("20240701-100000.png", name);
    }

    [Fact]
    public void PanelsAnswerWithTwoItemsEvenWhenCancelled()
    {
        Device.TextEntry.Answers.Enqueue(null);
        Assert.Equal([null, "text"], PelkoPlugin.ShowFepPanel("", "text", 2, "", "", 10).AsEnumerable());
        Device.LanguagePanel.Answers.Enqueue(1);
        foreach (var expected in new[] { "1", null })
        {
            PelkoPlugin.StartLanguagePanel(["a", "b"], 0, null, 0);
            Assert.Equal([expected, null], PelkoPlugin.GetLanguagePanelResult().AsEnumerable());
        }
    }

    [Theory]
    [InlineData(Config.APPLITYPE_ANDROID, true)]
    [InlineData(Config.APPLITYPE_IPHONE, false)]
    public void OffADeviceNotificationsAndPermissionsGiveTheAnswersOfNoService(int type, bool isEditor)
    {
        var notifications = new RecordingNotifications();
        Device.Notifications = notifications;
        (Config.APPLI_TYPE, Config.ENGINE_EDITOR) = (type, isEditor);
        PelkoPlugin.SendNotification(60000, "text", "@id 1 @level 0 ");
        PelkoPlugin.CancelNotifications(true, true);
        PelkoPlugin.RemoveNotificationData();
        PelkoPlugin.SetNotificationFilter(2);
        PelkoPlugin.SetNotificationBackground(true);
        Assert.Equal(
            (null, false, 0, 0),
            (PelkoPlugin.GetGCMRegistrationId(), PelkoPlugin.CheckPlayServices(), PelkoPlugin.GetNotificationData().Length, PelkoPlugin.GetNotificationFilter()));
        Assert.Empty(notifications.Calls);

        PelkoPlugin.RequestPermission("camera", true);
        PelkoPlugin.StartAdvertisingId();
        Assert.Equal(
            (true, false, PelkoPlugin.AdvertisingIdReady, ""),
            (PelkoPlugin.HasPermission("camera"), PelkoPlugin.CheckPermissionConfirmAfter("camera"), PelkoPlugin.CheckAdvertisingId(), PelkoPlugin.GetAdvertisingId()));

        (Config.APPLI_TYPE, Config.ENGINE_EDITOR) = (Config.APPLITYPE_ANDROID, false);
        PelkoPlugin.SetNotificationFilter(2);
        Assert.Equal(("id", 1), (PelkoPlugin.GetGCMRegistrationId(), PelkoPlugin.GetNotificationData().Length));
        Assert.Equal(["filter 2"], notifications.Calls);
    }

    [Fact]
    public void ABuildForTheOtherPhoneEchoesTheTextWithoutAField()
    {
        Config.APPLI_TYPE = Config.APPLITYPE_IPHONE;
        Assert.Equal(["abc", "abc"], PelkoPlugin.ShowFepPanel("", "abc", 2, "", "", 10).AsEnumerable());
        Assert.Equal("abc", PelkoPlugin.ImeOnBlock("abc", 0, 0));
        Assert.Empty(Device.TextEntry.Shown);
    }

    [Fact]
    public void WithNothingToShowThemOnQuestionsCountAsDismissed()
    {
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
        var image = PelkoPlugin.MakeFontTexture([0, 0, 0, 1, 0, 0, 0, 2, 0x7F, 1, 2, 3, 0x7F, 4, 5, 6])!;
        Assert.Equal([0x7F010203, 0x7F040506], image.GetARGBPixels(0, 0, 1, 2, new int[2], 0));
        Assert.Null(PelkoPlugin.MakeFontTexture([]));
        Assert.Null(PelkoPlugin.MakeFontTexture([0, 0, 0, 0, 0, 0, 0, 5]));
        Assert.Throws<EOFException>(() => PelkoPlugin.MakeFontTexture([0x7F, 0, 0, 0, 0x7F, 0, 0, 0]));
        Assert.Equal(0, PelkoPlugin.GetFontTextureSize("", 12).Width);

        // The editor renders texts on the desktop; a build for another phone has no renderer at all.
        (Config.APPLI_TYPE, Config.ENGINE_EDITOR) = (Config.APPLITYPE_IPHONE, true);
        Assert.NotNull(PelkoPlugin.MakeFontTexture("字", -1, 12));
        Config.ENGINE_EDITOR = false;
        Assert.Null(PelkoPlugin.MakeFontTexture("字", -1, 12));
    }

    [Fact]
    public void LaunchDataIsSplitIntoWordsAndPairs()
    {
        Device.OtherApps = new Launcher("a \"b c\" \"\"\u3000 x\"y", " source =a b&medium=c");
        Assert.Equal(["a", "b c", "", "x", "y"], App.GetLaunchArguments());
        Assert.Equal(["a b", "c", null, " source =a b&medium=c"], new[] { "source", "medium", "campaign", null }.Select(PelkoPlugin.GetInstallReferrer));

        // A piece without '=' runs into the next name.
        Device.OtherApps = new Launcher("", "x&a=b=c&d");
        Assert.Equal([null, "b=c"], new[] { "a", "x&a" }.Select(PelkoPlugin.GetInstallReferrer));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AnAppThatCannotBeStartedIsSoughtInTheStoreWhenAsked(bool notInstalledMarket, int storeVisits)
    {
        Device.OtherApps = new Launcher("", null);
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
        bool before = PelkoPlugin.IsFullscreen();
        Config.FULLSCREEN = true;
        PelkoPlugin.Fullscreen(!before);
        Assert.Equal(before, PelkoPlugin.IsFullscreen());
        Config.FULLSCREEN = false;
        PelkoPlugin.Fullscreen(!before);
        Assert.Equal(!before, PelkoPlugin.IsFullscreen());
    }

    private sealed class RecordingNotifications : INotifications
    {
        public List<string> Calls { get; } = [];

        public bool CanReceivePush => true;

        public string? PushRegistrationId => "id";

        public IReadOnlyList<string> Received => ["arrived"];

        public int FilterLevel => 3;

        public void SetFilterLevel(int level) => Calls.Add($"filter {level}");

        public void SetInBackground(bool inBackground) => Calls.Add("background");

        public void Schedule(DateTimeOffset time, string text, string option) => Calls.Add("schedule");

        public void Cancel(bool shown, bool scheduled) => Calls.Add("cancel");

        public void ClearReceived() => Calls.Add("clear");
    }

    /// <summary>Other apps that are all there, and answer every request, only when <paramref name="Willing"/>.</summary>
    private sealed record Launcher(string LaunchArguments, string? InstallReferrer, bool Willing = false) : IOtherApps
    {
        public string? InstalledList => Willing ? "net.example.other" : null;

        public bool IsInstalled(string packageName) => Willing;

        public bool Launch(string packageName, string arguments) => Willing;

        public bool Launch(AppIntent intent) => Willing;

        public bool CloseHub() => Willing;

        public IDeviceJob? StartBonusFlow(string data, int requestCode) => null;
    }
}
