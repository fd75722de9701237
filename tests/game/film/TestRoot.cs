/*
 * Starts a game without the usual boot, on a new headless host each time. StartNewGame disposes
 * the host before it, starts BareMain, which does no more than fetch the AppData instance, then
 * loads the pictures and the system save before the new game begins. The host is static, so one
 * game runs at a time.
 */
using Pelko.Headless;

namespace Glimmerfold.Tests;

/// <summary>The game's root on a headless host, with its pictures but no boot and an empty form stack.</summary>
internal static class TestRoot
{
    private static HeadlessHost? host_;

    public static AppData StartNewGame()
    {
        host_?.Dispose();
        host_ = new HeadlessHost();
        host_.Start(new BareMain());

        AppData root = AppData.GetInstance();
        LoadPictures(root);
        root.InitSystemSaveData();
        root.NewGame(0);
        return root;
    }

    private static void LoadPictures(AppData root)
    {
        // A set that the root already holds is kept, so only missing ones are read.
        root.resBg_ ??= Load(AppData.RSRES.BG);
        root.resChara_ ??= Load(AppData.RSRES.CHARA);
        root.resCom_ ??= Load(AppData.RSRES.COM);
        root.resGame_ ??= Load(AppData.RSRES.GAME);
        root.resSelect_ ??= Load(AppData.RSRES.SELECT);

        static ResourceManager Load(AppData.RSRES group)
        {
            ResourceManager set = new ResourceManager().SetRecordNameBits(0);
            set.Load(RecordStore.ReadRecord(AppData.RS_RESOURCE, (int)group));
            return set;
        }
    }

    private sealed class BareMain : Main
    {
        public override void OnCreate() => AppData.GetInstance();
    }
}
