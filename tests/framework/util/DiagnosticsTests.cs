/*
 * Checks the log, the profiler, lookups by name through ReflectionUtil and the fixed-point number
 * texts. Log, Config and Profiler are reached through static members, so a test sets the switches
 * it needs, such as Config.PRINT, before the calls it judges. The test class is itself the log
 * listener and collects what it hears in a list, which is compared separately from the printed
 * lines. Probe is the target of the lookups by name.
 */
using System.Globalization;

namespace Pelko.Tests.Utilities;

public class DiagnosticsTests : HostedTest, LogListener
{
    private readonly List<string?> heard = [];

    void LogListener.OnRecvLog(string? log) => heard.Add(log);

    [Fact]
    public void ErrorsReachTheListenerWhileNothingIsPrinted()
    {
        Log.SetListener(this);

        Log.Error("abc", new IOException());
        Log.Info("quiet");
        // Only the error reaches the listener, even with printing off; the Info entry does not.
        Assert.Equal(["IO:abc"], heard);
        Assert.Empty(Printed);
        Config.PRINT = true;
        Log.Info("loud");
        Log.Info(null);
        Log.Print(null);
        // The two null entries together add a single empty line.
        Assert.Equal(["loud", ""], Printed);
    }

    [Fact]
    public void AnEntryIsFormattedOnlyWhileTheLogPrints()
    {
        double share = 0.5;
        int period = 12;
        // A warm-up call, so that one-time costs of the first use fall outside the measured
        // stretch.
        Log.Info($"warm {share} {period,3}");
        long before = GC.GetAllocatedBytesForCurrentThread();
        Log.Info($"period {period} share {share:0.00}");
        Log.Print($"period {period}");
        // Zero bytes means the interpolated text was never built: while printing is off, the
        // values in the holes are not formatted.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(Printed);

        var culture = CultureInfo.CurrentCulture;
        // French writes a decimal comma, so 0.50 in the result shows that the entry ignores the
        // current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        try
        {
            Config.PRINT = true;
            Assert.Equal("period 12 share 0.50", Log.Info($"period {period} share {share:0.00}"));
            Log.Println($"[{period,4}]");
            Assert.Equal(["period 12 share 0.50", "[  12]"], Printed);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void DrawCallsOfAMaterialAreTalliedUnderItsQueueAndShaderName()
    {
        var material = new Material(ShaderBuilder.ToShader(0) with { Name = "S", RenderQueue = 3000 }, null);
        Log.StartLogDrawCall();
        Log.AddLogDrawCall(material, 2);
        Log.AddLogDrawCall((Material?)null, 3);

        // The key is the render queue and the shader name, and the number is the sum passed in; a
        // missing material is tallied under "null".
        Assert.Equal(new Dictionary<string, int> { ["3000 S"] = 2, ["null"] = 3 }, Log.EndLogDrawCall());
        var failure = new PelkoException(null);
        // A null text leaves DisplayMessage null, but Message still falls back to a non-empty
        // text.
        Assert.True(failure is { DisplayMessage: null, InnerException: null } && failure.Message.Length > 0);
    }

    [Theory]
    [InlineData(Profiler.Modes.Normal, "\u3000B (2)")]
    [InlineData(Profiler.Modes.Unit, "\u3000B (2)")]
    [InlineData(Profiler.Modes.Flat, "B (2)")]
    public void SamplesAreAveragedOverFrames(Profiler.Modes mode, string innerLabel)
    {
        (Profiler.Mode, Profiler.Enabled) = (mode, true);
        for (int frame = 0; frame < 3; frame++)
        {
            // Sample A is never disposed, so B nests inside it and FrameUpdate has to close it
            // before the next frame. Over three frames A is begun 3 times and B 6 times, which the
            // log shows per frame as 1 and 2. The nesting appears as one full-width space, except
            // in Flat mode.
            Profiler.BeginSample("A");
            Profiler.BeginSample("B").Dispose();
            Profiler.BeginSample("B").Dispose();
            Profiler.FrameUpdate();
        }

        Profiler.SecondUpdate();
        Assert.Equal(["A (1)", innerLabel], Profiler.Logs.Select(line => line[1]));
    }

    [Fact]
    public void MembersAreReachedByName()
    {
        ReflectionUtil.SetValue("Pelko.Utilities.TimeUtil", "TimeOffset", 5L);

        Assert.Equal(5, ReflectionUtil.GetValue<long>("Pelko.Utilities.TimeUtil", "TimeOffset"));
        Assert.Equal(Profiler.Modes.Flat, ReflectionUtil.GetEnum("Pelko.Utilities.Profiler.Modes", 2));
        Assert.Equal("ff", PluginBase.CallStatic<string>(typeof(JInteger), "ToHexString(int)", 255));
        Assert.Equal("クラスが見つかりません:System.No.Such", Assert.ThrowsAny<Exception>(() => ReflectionUtil.GetType("System.No.Such")).Message);
    }

    [Fact]
    public void LookupsPreferStaticMembersAndLetTheCalleesErrorsThrough()
    {
        // The nested class is named with a dot, where the runtime's own full name has a plus sign.
        const string probe = "Pelko.Tests.Utilities.DiagnosticsTests.Probe";

        Assert.Equal("static", ReflectionUtil.Invoke<string>(probe, "Which()"));
        Assert.Equal("instance 3", ReflectionUtil.Invoke<string>(new Probe(), "Which", [3]));
        ReflectionUtil.SetValue(probe, nameof(Probe.Shared), "set");
        Assert.Equal("set", ReflectionUtil.GetValue<string>(probe, nameof(Probe.Shared)));
        // 7 is no declared mode, yet it comes back as an enum value instead of an error.
        Assert.Equal(7, (int)ReflectionUtil.GetEnum("Pelko.Utilities.Profiler.Modes", 7));
        Assert.Throws<ArgumentOutOfRangeException>(() => ReflectionUtil.GetType("Probe"));
        // Assert.Throws demands the exact type, so the callee's exception must arrive without a
        // TargetInvocationException around it.
        Assert.Throws<TimeoutException>(() => ReflectionUtil.Invoke(probe, nameof(Probe.Fail)));
        // The message uses the runtime's full name and drops the parameter list from the name
        // asked for.
        Assert.Equal($"メソッド名が見つかりません:{typeof(Probe).FullName}.Absent", Assert.ThrowsAny<Exception>(() => ReflectionUtil.GetMethod(probe, "Absent(int)")).Message);
    }

    /// <summary>
    /// The first number is the least width of the whole part, padded with spaces, and the second is
    /// the count of decimals, which are cut and not rounded: 0.999 becomes 0.99. A longer whole
    /// part is kept, as in 1234.5.
    /// </summary>
    [Theory]
    [InlineData(3.14159, 3, 2, "  3.14")]
    [InlineData(12.5, 0, 0, "12")]
    [InlineData(1234.5, 3, 1, "1234.5")]
    [InlineData(0.999, 1, 2, "0.99")]
    [InlineData(7.0, 3, 2, "  7.00")]
    [InlineData(-1.25, 0, 2, "-1.25")]
    [InlineData(-0.5, 0, 2, "-0.50")]
    public void FixedPointTextsPadTheWholeAndCutTheFraction(double value, int figures, int decimals, string expected)
    {
        Assert.Equal(expected, value.ToString(figures, decimals));
        Assert.Equal(0.0, 4.0.GetDecimals());
        // The fraction keeps the sign of its number.
        Assert.Equal(-0.75f, (-2.75f).GetDecimals());
    }

    public class Probe
    {
        public static string Shared { get; set; } = "";

        /// <summary>
        /// Shares its name with the instance method below, so a lookup has to tell them apart by
        /// arguments.
        /// </summary>
        public static string Which() => "static";

        public static void Fail() => throw new TimeoutException();

        public string Which(int value) => $"instance {value}";
    }
}
