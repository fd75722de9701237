using System.Collections.Concurrent;
using System.Net.NetworkInformation;
using System.Text;

namespace Pelko.Services;

/// <summary>
/// The hub of the online services: the installation's identity and counters, and every request to our servers. A game
/// derives from it to say how it is saved. With no server set it keeps its state and sends nothing.
/// </summary>
public abstract partial class PelkoBase
{
    public const int NETLEVEL_LOW = 0;
    public const int NETLEVEL_MIDDLE = 1;
    public const int NETLEVEL_HIGH = 2;

    /// <summary>The save that the form stack makes at the end of its step: 0 none, 1 <see cref="Save"/>, 2 <see cref="SaveAll"/>.</summary>
    public int reserveSave;
    public bool reserveSaveEnable = true;

    private static readonly ConcurrentDictionary<string, PelkoBase?> instanceTable_ = [];
    private static readonly Lazy<PelkoDummy> dummy_ = new(() =>
    {
        var hub = new PelkoDummy();
        hub.LoadAppList();
        return hub;
    });

    private bool init_;
    private volatile bool start_;
    private bool isPlaying_;

    public static bool OfflineMode { get; set; }

    public static bool IsUpdateAppList { get; set; } = true;

    public static bool IsUpdateLineup { get; set; } = true;

    /// <summary>The hub of the running application, once the game has registered one.</summary>
    public static PelkoBase? instance_
    {
        get => instanceTable_.GetValueOrDefault(ApplicationManager.currentAssemblyName ?? "");
        set => instanceTable_[ApplicationManager.currentAssemblyName ?? ""] = value;
    }

    /// <summary>The game's hub, or one that saves nothing for callers that come before it.</summary>
    public static PelkoBase GetInstance() => instance_ ?? dummy_.Value;

    public static void SetOfflineMode(bool offline)
    {
        OfflineMode = offline;
        IsUpdateAppList = !offline;
        IsUpdateLineup = !offline;
    }

    public static bool CheckNetwork() => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Turns a text into a list of numbers that a developer can keep in code. Empty outside debug runs.</summary>
    public static string Encode(string src)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(Base64.Encode(src));
        Encrypter.Encode(bytes, Settings.Current.TextKey);
        return Config.DEBUG ? string.Join(',', bytes) : "";
    }

    public static string Decode(int[] src)
    {
        byte[] bytes = Array.ConvertAll(src, number => (byte)number);
        Encrypter.Decode(bytes, Settings.Current.TextKey);
        return Encoding.UTF8.GetString(Base64.Decode(bytes) ?? []);
    }

    public bool IsInit() => init_;

    public bool IsStart() => start_;

    public bool IsGamePlaying() => isPlaying_;

    /// <summary>Makes the next <see cref="Init"/> run again.</summary>
    public void Reboot() => init_ = false;

    public void SetGameState(bool playing)
    {
        if (playing == isPlaying_)
        {
            return;
        }

        isPlaying_ = playing;
        if (playing)
        {
            NotifyManager.GetInstance()?.DoCancel();
        }
        else
        {
            NotifyManager.GetInstance()?.DoNotify();
        }
    }

    public void SetReserveSave(int kind) => reserveSave = Math.Max(reserveSave, kind);

    public void SetReserveSaveEnable(bool enable) => reserveSaveEnable = enable;

    /// <summary>Stores the hub's state in the system save.</summary>
    public abstract void Save();

    /// <summary>Stores the system save and the game being played.</summary>
    public abstract void SaveAll();

    public virtual void Update() => UpdateBackupReserve();

    public virtual void Finish() => start_ = false;

    public virtual bool HandleActivityResult(int requestCode, int resultCode, object? data) => false;

    public virtual void OnSaveGameBegin()
    {
    }

    public virtual void OnSaveGameEnd()
    {
    }

    /// <summary>The hub of an application that has none of its own.</summary>
    public class PelkoDummy : PelkoBase
    {
        public override void Save()
        {
        }

        public override void SaveAll()
        {
        }
    }
}
