using System.Threading;

namespace Pelko.App;

/// <summary>
/// The base of a game's save hub. It runs every save on the UI thread, between the updates of the forms, and packs
/// a save record block by block: at once for a manual save, and beside the running game for an automatic one.
/// </summary>
public abstract partial class SaveRecorder(bool existAutoSave) : SaveRecorderBase
{
    private const int LockPollInterval = 10;

    private readonly bool[] saveReserve_ = new bool[2];
    private Thread? lockThread_;
    private int lockThreadCount_;

    public delegate void PreSaveMethod();

    public delegate void PrePackMethod();

    public delegate byte[]? PackMethod(int id);

    public delegate void PostPackMethod(byte[]?[] data);

    /// <summary>Receives the finished record, and writes it out.</summary>
    public delegate void PostSaveMethod(byte[] save);

    /// <summary>Whether the game has a slot for automatic saves.</summary>
    public bool ExistAutoSave => existAutoSave;

    public override void Lock()
    {
        var me = Thread.CurrentThread;
        while (Interlocked.CompareExchange(ref lockThread_, me, null) is { } holder && holder != me)
        {
            JThread.Sleep(LockPollInterval);
        }

        lockThreadCount_++;
    }

    public void Unlock() => Unlock(false);

    public override void Unlock(bool forced)
    {
        if (--lockThreadCount_ < 1 || forced)
        {
            lockThreadCount_ = 0;
            Volatile.Write(ref lockThread_, null);
        }

        if (forced)
        {
            RunReservedSave(auto: false);
            RunReservedSave(auto: true);
        }
    }

    /// <param name="immediate">Whether to save now rather than at the end of the frame.</param>
    public void SaveGame(bool auto, bool immediate) => UiThread.Run(() =>
    {
        if (immediate)
        {
            SaveNow(auto);
        }
        else
        {
            saveReserve_[auto ? 1 : 0] = true;
        }
    });

    public void SaveSystem() => UiThread.Run(OnSaveSystem);

    /// <summary>Packs a record for <see cref="OnSaveGame"/>. An automatic save returns at once, unless the application is ending.</summary>
    /// <param name="log">Whether an automatic save reports in a toast how it went.</param>
    public void SaveGame(
        bool auto,
        PropertyBase property,
        PackMethod packMethod,
        PreSaveMethod? preSaveMethod,
        PostSaveMethod? postSaveMethod,
        PrePackMethod? prePackMethod,
        PostPackMethod? postPackMethod,
        bool log)
    {
        var request = new SaveRequest(property, packMethod, preSaveMethod, postSaveMethod, prePackMethod, postPackMethod, log);
        if (auto && !IApplication.GetCurrentApp().IsTermination())
        {
            StartAutoSave(request);
        }
        else
        {
            CancelAutoSave();
            request.SaveAtOnce();
        }
    }

    /// <summary>
    /// Packs a record on the calling thread, as a manual save does, into a collector that the game's later changes
    /// do not reach, for another thread to write: <paramref name="writeBlock"/> writes each byte block there behind
    /// its length, so that no block needs an array of its own.
    /// </summary>
    public void PackGame(PropertyBase property, Action<ByteArrayOutputStream, int> writeBlock, PrePackMethod? prePackMethod, ByteArrayOutputStream into)
    {
        Lock();
        try
        {
            CancelAutoSave();
            var hub = PelkoBase.GetInstance();
            hub.OnSaveGameBegin();
            PreSaveGame();
            new SaveRequest(property, _ => [], null, null, prePackMethod, null, false).PackInto(into, writeBlock);
            PostSaveGame();
            hub.OnSaveGameEnd();
        }
        finally
        {
            Unlock();
        }
    }

    public abstract void OnSaveGame(bool auto);

    public abstract void OnSaveSystem();

    public virtual void PreSaveGame()
    {
    }

    public virtual void PostSaveGame()
    {
    }

    private void SaveNow(bool auto)
    {
        Lock();
        try
        {
            if (!auto)
            {
                CancelAutoSave();
            }

            var hub = PelkoBase.GetInstance();
            hub.OnSaveGameBegin();
            PreSaveGame();
            OnSaveGame(auto);
            PostSaveGame();
            hub.OnSaveGameEnd();
        }
        finally
        {
            Unlock();
        }

        IApplication.GetCurrentApp()?.StartAsyncConnectThread();
    }

    private void RunReservedSave(bool auto)
    {
        ref var reserved = ref saveReserve_[auto ? 1 : 0];
        if (!reserved)
        {
            return;
        }

        reserved = false;
        try
        {
            SaveGame(auto, immediate: true);
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    }
}
