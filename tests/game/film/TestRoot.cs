using Pelko.Headless;

namespace Glimmerfold.Tests;

/// <summary>The game's root on a headless host, with no resources, no boot and an empty form stack.</summary>
internal static class TestRoot
{
    private static HeadlessHost? host_;

    public static AppData StartNewGame()
    {
        host_?.Dispose();
        host_ = new HeadlessHost(assets: new MemoryAssets());
        host_.Start(new BareMain());

        AppData root = AppData.GetInstance();
        root.InitSystemSaveData();
        root.NewGame(0);
        return root;
    }

    private sealed class BareMain : Main
    {
        public override void OnCreate() => AppData.GetInstance();
    }
}
