/*
 * Sets up and tears down the static state of the framework around each test. The snapshot is taken
 * first, then the constructor builds the host, sets the switches, captures the log and chooses
 * Japanese; Dispose runs the other way, closing the host before the statics go back.
 */
using Pelko.Headless;

namespace Pelko.Tests;

/// <summary>A headless host with the shipped switches and no application. It puts the singletons back afterwards.</summary>
public abstract class HostedTest : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the values from before the
    /// host changes them.
    /// </summary>
    private readonly StaticFieldSnapshot singletons = new(
    [
        typeof(Host), typeof(Config), typeof(Settings), typeof(Log), typeof(Language), typeof(JLocale), typeof(JRandom),
        typeof(TimeUtil), typeof(Encrypter), typeof(RecordStore), typeof(AssetReader), typeof(Profiler),
    ]);

    protected HostedTest()
    {
        Machine = new HeadlessHost(assets: Package);
        Config.ENGINE_EDITOR = Config.DEBUG = Config.PRINT = false;
        Log.Output = Printed.Add;
        Speak(Language.JAPANESE);
        RecordStore.Setup();
    }

    protected HeadlessHost Machine { get; }

    protected MemoryAssets Package { get; } = [];

    protected List<string> Printed { get; } = [];

    public void Dispose()
    {
        Machine.Dispose();
        singletons.Restore();
    }

    protected static void Speak(int language)
    {
        Language.InitStaticFields();
        Config.LANGUAGE = language;
    }

    /// <summary>
    /// Spaces are only for legibility, as FromHexString rejects them: "0A FF" gives the bytes 10
    /// and 255.
    /// </summary>
    protected static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", "", StringComparison.Ordinal));

    protected static ByteArrayInputStream Reading(string digits) => new(Hex(digits));

    protected static byte[] Written(Action<OutputStream> write)
    {
        var stream = new ByteArrayOutputStream();
        write(stream);
        return stream.ToByteArray();
    }
}
