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
        Assert.Equal(["IO:abc"], heard);
        Assert.Empty(Printed);
        Config.PRINT = true;
        Log.Info("loud");
        Assert.Equal(["loud"], Printed);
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
        Assert.Equal(-0.75f, (-2.75f).GetDecimals());
    }
}
