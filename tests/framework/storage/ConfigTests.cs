/*
 * Checks how Config takes over a game's values, builds addresses and converts file extensions, how
 * Settings reads its JSON file, and how PlayerPrefs names and defaults its entries. Config and
 * Settings.Current are static, so each test sets the values it depends on before it calls Create,
 * Init or Load. GameConfig at the end plays the game whose constants Create reads.
 */
namespace Pelko.Tests.Persistence;

public class ConfigTests : HostedTest
{
    [Fact]
    public void TheGamesValuesReplaceTheDefaultsAndBuildTheAddresses()
    {
        Settings.Current = new Settings { PortalAddress = "http://portal.test" };
        Config.DEBUG = Config.DEBUG_FAST = true;

        // Create comes before Init, since the addresses contain the game's PID. GameConfig turns
        // DEBUG off but has no DEBUG_FAST, which must be false all the same after these calls. It
        // also names the iPhone platform, yet Android is in force at the end.
        Config.Create(typeof(GameConfig));
        Config.RestrictSpeedKeys();
        Config.Init(null);
        Assert.Equal((false, false, Config.APPLITYPE_ANDROID), (Config.DEBUG, Config.DEBUG_FAST, Config.APPLI_TYPE));
        Assert.Equal("http://portal.test/Qm3xRv8p/gm129/regist.php?&pid=129", Config.URL_REGIST);
        Assert.Equal("http://portal.test/android/?pid=129&from=on50", Config.URL_SITE);
    }

    /// <summary>
    /// The source passed to Init is the same in both rows. Only when its host is the configured
    /// development address does the package come from there; with none set, it comes from the site
    /// address.
    /// </summary>
    [Theory]
    [InlineData("", "http://site.test/appli/hv/bin/hv_android_ja.jar")]
    [InlineData("http://dev.test", "http://dev.test/SB/game/gm129/bin/hv_android_ja.jar")]
    public void AnUnsetDevelopmentHostIsNeverTakenForTheSource(string host, string package)
    {
        Settings.Current = new Settings { SiteAddress = "http://site.test", FirstDevelopmentAddress = host };
        Config.Create(typeof(GameConfig));
        Config.APPLI_TYPE = Config.APPLITYPE_SOFTBANK;

        Config.Init("http://dev.test/x/hv_android_ja.jar");
        Assert.Equal(package, Config.URL_PACKAGE);
    }

    [Theory]
    [InlineData(Config.APPLITYPE_ANDROID, "a.gif|b.mld|c.dat|x.gif.mld", "a.png|b.ogg|c.dat|x.png.ogg")]
    [InlineData(Config.APPLITYPE_SOFTBANK, "a.gif|b.mld", "a.png|b.spf")]
    [InlineData(Config.APPLITYPE_DOCOMO, "a.gif|b.mld", "a.gif|b.mld")]
    public void PicturesAndTunesTakeTheExtensionsOfThePlatform(int platform, string names, string shipped)
    {
        Config.APPLI_TYPE = platform;

        // Extensions are replaced inside a name as well as at its end: on Android x.gif.mld
        // becomes x.png.ogg. The last platform keeps both kinds unchanged.
        Assert.Equal(shipped, string.Join('|', names.Split('|').Select(name => Config.ConvertExtension(name))));
    }

    [Fact]
    public void SettingsLeftOutKeepTheirDefaults()
    {
        // With no file yet, loading gives the defaults instead of failing. The file written next
        // sets one value and contains a comment, which the reader has to accept.
        Assert.False(Settings.Load(Machine.DataPath).Debug);
        WriteSettings("""{ "debug": true, /* a note */ }""");

        Settings.Load(Machine.DataPath);
        Assert.Equal((true, "", 44, 44), (Settings.Current.Debug, Settings.Current.PortalAddress, Settings.Current.RecordKey.Length, Settings.Current.IntentKey.Length));
    }

    /// <summary>The message names the line, and whether the name or the value there is wrong.</summary>
    [Theory]
    [InlineData("\"debug\": maybe", "line 3: the value of \"debug\" is not valid")]
    [InlineData("\"debug\" true", "line 3: this is not valid JSON")]
    [InlineData("\"degub\": true", "line 3: \"degub\" is not a setting")]
    [InlineData("\"portalAddress\": null", "line 3: the value of \"portalAddress\" is not valid")]
    [InlineData("\"PortalAddress\": 12", "line 3: the value of \"PortalAddress\" is not valid")]
    [InlineData("\"recordKey\": \"\"", "line 3: the value of \"recordKey\" is not valid")]
    public void ABadSettingsFileNamesItsLine(string line, string said)
    {
        WriteSettings($"{{\n  \"trackingId\": \"\",\n  {line}\n}}");

        Assert.Contains(said, Assert.Throws<InvalidDataException>(() => Settings.Load(Machine.DataPath)).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AHugeSettingsFileIsRefusedWithItsSizeAndNotRead()
    {
        WriteSettings("");
        using (var file = File.OpenWrite(Path.Combine(Machine.DataPath, Settings.FileName)))
        {
            file.SetLength(1L << 30);
        }

        var refusal = Assert.Throws<TooLargeException>(() => Settings.Load(Machine.DataPath));
        Assert.EndsWith("settings.json holds 1073741824 bytes, more than the 1048576 that it may hold.", refusal.Message, StringComparison.Ordinal);
        // A refused file leaves the current settings as they were.
        Assert.False(Settings.Current.Debug);
    }

    [Fact]
    public void ApplicationsInOnePackageKeepTheirPreferencesApart()
    {
        (Config.ROOT_FOLDER, Config.MULTIPLE_PACKAGE) = ("pack/game1/", true);

        PlayerPrefs.SetInt("volume", 3);
        // Clearing everything would also take the values of the other applications in the package,
        // so it is refused. The folder pack/game1/ becomes the prefix pack_game1_ of each key.
        Assert.Equal("DeleteAll は使えません。", Assert.Throws<Exception>(PlayerPrefs.DeleteAll).Message);
        Assert.Equal(3, Machine.Preferences.GetInt("pack_game1_volume", 0));
    }

    [Fact]
    public void AbsentPreferencesGiveTheirDefaultsAndANullTextIsKeptEmpty()
    {
        Config.MULTIPLE_PACKAGE = true;
        // A null text is stored as an empty one. The key then exists, so reading it gives the
        // empty text and not the default "ja". With no folder set here, the prefix is root_.
        PlayerPrefs.SetString("lang", null);

        Assert.Equal((true, ""), (Machine.Preferences.HasKey("root_lang"), PlayerPrefs.GetString("lang", "ja")));
        Assert.Equal(("", 7, 0f), (PlayerPrefs.GetString("none"), PlayerPrefs.GetInt("none", 7), PlayerPrefs.GetFloat("none")));
    }

    private void WriteSettings(string json) => File.WriteAllText(Path.Combine(Machine.DataPath, Settings.FileName), json);

    /// <summary>
    /// Create receives only the type, so the names of these constants have to match the fields of
    /// Config that they replace.
    /// </summary>
    private static class GameConfig
    {
        public const int APPLI_TYPE = Config.APPLITYPE_IPHONE, PID = 129, FPS = 30;
        public const bool DEBUG = false;
    }
}
