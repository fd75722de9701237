/*
 * Follows screenshots from the request to the saved or shared file. Manager.Capture pauses the
 * game at once, takes the shot over later frames and then either hands the file names to its
 * callback or shows a toast; in both cases the pause returns to what it was. SNSShareUtil shares a
 * text, with an image once its file exists. Since the work is spread over frames, the tests step
 * the host until a result appears.
 */
namespace Pelko.Tests;

public sealed class CaptureTests : ShellTest
{
    [Fact]
    public void ASharedScreenshotIsLeftOnDiskAndPlayGoesOn()
    {
        SNSShareUtil.ShareScreenshot("one<br>two", "https://example.com/", () => Calls.Add("taken"));
        Assert.True(Manager.IsPause());
        Assert.True(Machine.StepUntil(() => Device.Shared.Count > 0));

        var (text, path) = Device.Shared[0];
        Assert.Equal("one\ntwo\thttps://example.com/", text);
        // The name holds a time down to the second, so the expected path relies on the host's
        // clock and not on real time.
        Assert.Equal(Path.Combine(Device.PublicFolder, "20240401-090000_share_screenshot.png"), path);
        Assert.Equal(1280, Machine.Images.Decode(File.ReadAllBytes(path!))!.Width);
        Assert.Contains("taken", Calls);
        // The shared picture lies in the public folder, and no copy may remain in the data folder.
        Assert.Empty(Directory.GetFiles(Machine.DataPath, "*.png"));
        Assert.Equal("root.Update root.Draw", Step());
    }

    [Fact]
    public void EachEntryIsSavedAtItsOwnSize()
    {
        string[]? files = null;
        // An entry is a size and a name ending, split by a comma. "100:200" gives a picture 100
        // wide and 200 high, while an empty size leaves the choice to the capture.
        Manager.Capture(View, ["100:200, _tall", ",_view"], saved => files = saved, saveToTmpDirectory: false, fullscreen: false);
        Machine.StepUntil(() => files is not null);
        var pictures = files!.Select(name => Machine.Images.Decode(File.ReadAllBytes(PelkoPlugin.GetSdPath(name)))!).ToArray();
        Assert.Equal([(100, 200), (426, 239)], pictures.Select(picture => (picture.Width, picture.Height)));
        // This pixel is in the last row of the tall picture, which must be opaque black there and
        // not transparent.
        Assert.Equal(unchecked((int)0xFF000000), pictures[0][50, 199]);
    }

    [Fact]
    public void TinyShotsAreTakenAgainUntilTheScreenIsBigEnough()
    {
        // At 5 percent the 1280 by 720 screen is only 64 by 36. That counts as a reason to try
        // again, not as a failure: after 300 frames the capture still runs and no toast has
        // appeared.
        App.SetResolutionScaleRatio(5);
        string[]? files = null;
        Manager.Capture(View, [",_x"], saved => files = saved, false, false);
        Step(300);
        Assert.True(Manager.IsCapturing());
        Assert.Empty(Device.ShownToasts);

        App.SetResolutionScaleRatio(100);
        Assert.True(Machine.StepUntil(() => files is not null));
        Assert.Single(files!);
    }

    [Fact]
    public void ACaptureAskedForWhileOneRunsIsRefusedAndThePauseIsLifted()
    {
        var completed = 0;
        Manager.Capture(View, [",_a"], _ => completed++, false, false);
        // By now the first capture holds the pause. If the refused call took that pause as its own
        // state to restore, the game would stay paused.
        Manager.Capture(View, [",_b"], _ => completed++, false, false);
        Step(150);
        Assert.Equal((1, false, false), (completed, Manager.IsCapturing(), Manager.IsPause()));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ACaptureGivesBackThePauseAndInTheEditorHidesTheAdvertsMeanwhile(bool pausedBefore, bool editor)
    {
        (Config.ENGINE_EDITOR, Config.ADMOB_ENABLE) = (editor, true);
        Manager.SetPause(pausedBefore);
        var advertsDuring = true;
        // The callback reads the switch while the capture is still finishing, so in the editor the
        // adverts must come back only after it has run.
        Manager.Capture(View, [",_x"], _ => advertsDuring = Config.ADMOB_ENABLE, false, false);
        Assert.True(Manager.IsPause());
        Assert.True(Machine.StepUntil(() => !Manager.IsCapturing()));
        Assert.Equal((pausedBefore, !editor, true), (Manager.IsPause(), advertsDuring, Config.ADMOB_ENABLE));
    }

    [Theory]
    [InlineData("no shot")]
    [InlineData("bad entry")]
    public void ACaptureThatCannotSucceedEndsWithAToast(string trouble)
    {
        Manager.Capture(View, [trouble == "bad entry" ? "wide:tall" : ",_x"], _ => Calls.Add("completed"), false, false);
        // The loop is bounded because success would leave nothing to wait for: both troubles have
        // to end in a toast within 300 frames, with the pause lifted and the callback never
        // called.
        for (var frame = 0; frame < 300; frame++)
        {
            // Without its repaint the host never takes the shot.
            Action step = trouble == "no shot" ? ((IApplicationCallbacks)App).Update : () => Machine.Step();
            step();
        }

        Assert.Matches(@"^System\.[\w.]*Exception: ", Assert.Single(Device.ShownToasts));
        Assert.DoesNotContain("completed", Calls);
        Assert.False(Manager.IsCapturing() || Manager.IsPause());
    }

    /// <summary>
    /// There is no time limit: 150 frames pass without a share or an error. An empty file is enough
    /// to release it, so only the existence of the image matters.
    /// </summary>
    [Fact]
    public void AShareWaitsForItsImageHoweverLongItTakes()
    {
        var path = Path.Combine(Machine.DataPath, "late.png");
        SNSShareUtil.Share("text", "", path);
        Step(150);
        Assert.Empty(Device.Shared);
        File.WriteAllBytes(path, []);
        Step(5);
        Assert.Equal([("text", path)], Device.Shared);
    }

    [Fact]
    public void AnImageAlreadyOnDiskIsSharedInTheSecondFrame()
    {
        var path = Path.Combine(Machine.DataPath, "ready.png");
        File.WriteAllBytes(path, []);
        SNSShareUtil.Share("text", "", path);
        Step();
        Assert.Empty(Device.Shared);
        Step();
        Assert.Single(Device.Shared);
    }

    /// <summary>
    /// The "&lt;0&gt;" mark is removed and &lt;br&gt; becomes a line break. A null address adds no
    /// tab after the text.
    /// </summary>
    [Fact]
    public void ASharedTextLosesItsEmptyPlaceholder()
    {
        SNSShareUtil.ShareText("<0>one<br>two", null);
        Step(2);
        Assert.Equal("one\ntwo", Assert.Single(Device.Shared).Text);
    }
}
