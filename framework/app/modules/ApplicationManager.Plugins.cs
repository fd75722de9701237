/*
 * Calls into other applications' plug-in classes and reads or writes their system records while
 * their folder and key are in force. CallContainer brackets such a call: BeginContainerPlugin
 * makes the plug-in and switches Config.ROOT_FOLDER and the Encrypter key, and EndAssemblyCall
 * puts both back. The folder and key are shared state, and rootFolderBackup_ holds one folder, so
 * a Begin that returned a plug-in needs its End before the next Begin. InvokeRootPlugin moves to
 * the root's folder in a similar way, but keeps the old one in a local.
 */
using System.Reflection;

namespace Pelko.App;

public static partial class ApplicationManager
{
    private const int SystemStore = 0;

    /// <summary>
    /// The order of registration counts: ReadWithAnyKey tries the keys in it, and SearchKeyAssembly
    /// returns the first owner whose key matches.
    /// </summary>
    private static readonly OrderedDictionary<string, SecureByteArray> encryptionKeyTable_ = [];
    private static IRootPlugin? rootPlugin_;
    private static string rootFolderBackup_ = "";

    public static IContainerPlugin? GetContainerPlugin(string assemblyName) =>
        CreatePlugin<IContainerPlugin>(assemblyName, nameof(GetContainerPlugin));

    /// <summary>
    /// Only a plug-in that was made is kept; after a failure the field is still null, so the next
    /// call tries again.
    /// </summary>
    public static IRootPlugin? GetRootPlugin() => rootPlugin_ ??= CreatePlugin<IRootPlugin>(RootAssemblyName, nameof(GetRootPlugin));

    /// <summary>Switches the record folder and key to another application's until <see cref="EndAssemblyCall"/>.</summary>
    public static IContainerPlugin? BeginContainerPlugin(string assemblyName)
    {
        if (GetContainerPlugin(assemblyName) is not { } plugin)
        {
            // Nothing has been switched yet, so EndAssemblyCall must not follow a null.
            return null;
        }

        // A registered key wins over the plug-in's own.
        var key = (GetEncryptionKey(assemblyName) ?? plugin.GetEncryptionKey()).Get();
        // The folder for "Shop" is "Shop/", and for "Main" it is empty. EnterFolder also backs up
        // the current key, so the new key may be set only after it; otherwise the restore would
        // bring back the wrong one.
        rootFolderBackup_ = EnterFolder(assemblyName == RootAssemblyName ? "" : assemblyName + "/");
        Encrypter.SetEncryptionKey(key);
        return plugin;
    }

    public static void EndAssemblyCall() => LeaveFolder(rootFolderBackup_);

    public static Dictionary<string, object>? GetGamePlayData(string assemblyName, string[] args) =>
        CallContainer(assemblyName, plugin => plugin.GetGamePlayData(args));

    /// <summary>Another application's system records, unscrambled: their number, then each with its length in front.</summary>
    public static byte[]? ReadSystemRecord(string assemblyName) => CallContainer(assemblyName, _ =>
    {
        // Disposed when the lambda ends, which is before CallContainer puts the caller's folder
        // back.
        using var store = OpenSystemStore(assemblyName);
        var output = new ByteArrayOutputStream();
        var count = store.GetNumRecords();
        StreamUtil.WriteInt(output, count);
        for (var i = 0; i < count; i++)
        {
            // The key in force is tried first, and the registered ones only if that read fails.
            StreamUtil.Write(output, TryRead(store, i) ?? ReadWithAnyKey(store, i, assemblyName), size: true);
        }

        return output.ToByteArray();
    });

    /// <summary>
    /// Takes the layout that ReadSystemRecord gives and writes its records to the indexes from 0 to
    /// count - 1. Without a plug-in nothing is written and null is dropped silently.
    /// </summary>
    public static void WriteSystemRecord(string assemblyName, byte[] data) => CallContainer(assemblyName, plugin =>
    {
        using var store = OpenSystemStore(assemblyName);
        var input = new ByteArrayInputStream(data);
        var count = StreamUtil.ReadInt(input);
        for (var i = 0; i < count; i++)
        {
            store.WriteRecord(i, StreamUtil.Read(input, size: true) ?? throw new ArgumentException("A record is missing.", nameof(data)));
        }

        return plugin;
    });

    /// <summary>Calls the root plug-in, which may be null, with the root application's record folder in place.</summary>
    public static T InvokeRootPlugin<T>(Func<IRootPlugin?, T> func) => UiThread.Get(() =>
    {
        ArgumentNullException.ThrowIfNull(func);
        // Held in a local, so the folder saved by an open BeginContainerPlugin is not overwritten.
        var folder = EnterFolder("");
        try
        {
            return func(GetRootPlugin());
        }
        finally
        {
            LeaveFolder(folder);
        }
    });

    /// <summary>Registers the key that an application's own plug-in gives.</summary>
    public static void RegisterEncryptionKey(string? assemblyName)
    {
        // The cheap tests stand first, since GetContainerPlugin loads an assembly and runs a
        // constructor.
        if (string.IsNullOrWhiteSpace(assemblyName)
            || encryptionKeyTable_.ContainsKey(assemblyName)
            || GetContainerPlugin(assemblyName) is not { } plugin)
        {
            return;
        }

        // The plug-in's own code runs below; a change that it makes to the current key is undone
        // afterwards.
        Encrypter.BackupKey();
        try
        {
            RegisterEncryptionKey(assemblyName, plugin.GetEncryptionKey());
        }
        finally
        {
            Encrypter.RestoreKey();
        }
    }

    /// <summary>A key that is already registered stays.</summary>
    public static void RegisterEncryptionKey(string? assemblyName, SecureByteArray key)
    {
        if (!string.IsNullOrWhiteSpace(assemblyName))
        {
            encryptionKeyTable_.TryAdd(assemblyName, key);
        }
    }

    public static SecureByteArray? GetEncryptionKey(string assemblyName) =>
        encryptionKeyTable_.TryGetValue(assemblyName, out var key) ? key : null;

    /// <summary>
    /// Compares the contents of the keys, not the references. Without a match the default entry
    /// comes back, whose Key is null.
    /// </summary>
    public static string? SearchKeyAssembly(SecureByteArray key) =>
        encryptionKeyTable_.FirstOrDefault(entry => entry.Value.Get().SequenceEqual(key.Get())).Key;

    private static T? CreatePlugin<T>(string assemblyName, string operation)
        where T : class
    {
        Type[] types;
        try
        {
            // GetExportedTypes lists public types only, so an internal plug-in class is not found.
            types = LoadAssembly(assemblyName).GetExportedTypes();
        }
        catch (Exception e) when (e is IOException or BadImageFormatException or ArgumentException)
        {
            Log.Error($"[ApplicationManager.{operation}] The assembly {assemblyName} could not be loaded.", e);
            return null;
        }

        if (Array.Find(types, type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T))) is not { } found)
        {
            Log.Info($"[ApplicationManager.{operation}] {assemblyName} has no class that implements {typeof(T).Name}.");
            return null;
        }

        if (Construct(found) is T plugin)
        {
            return plugin;
        }

        var kind = typeof(T) == typeof(IRootPlugin) ? "ルート" : "コンテナ";
        Log.Info($"[ApplicationManager.{operation}] The {kind} plug-in of {assemblyName} could not be made, so its method was not called.");
        return null;
    }

    /// <summary>A class without a public constructor that takes nothing, or whose constructor fails, gives none.</summary>
    private static object? Construct(Type type)
    {
        try
        {
            return Activator.CreateInstance(type);
        }
        catch (Exception e) when (e is MissingMethodException or MemberAccessException or TargetInvocationException)
        {
            Log.Info(e);
            return null;
        }
    }

    private static T? CallContainer<T>(string assemblyName, Func<IContainerPlugin, T?> call)
        where T : class => UiThread.Get(() =>
    {
        if (BeginContainerPlugin(assemblyName) is not { } plugin)
        {
            return null;
        }

        try
        {
            return call(plugin);
        }
        finally
        {
            EndAssemblyCall();
        }
    });

    /// <summary>Returns the folder that was left.</summary>
    private static string EnterFolder(string folder)
    {
        var previous = Config.ROOT_FOLDER;
        Config.ROOT_FOLDER = folder;
        RecordStore.Setup();
        // The key is only backed up here; a caller that needs another one sets it afterwards.
        Encrypter.BackupKey();
        return previous;
    }

    private static void LeaveFolder(string previous)
    {
        Config.ROOT_FOLDER = previous;
        RecordStore.Setup();
        Encrypter.RestoreKey();
    }

    private static RecordStore OpenSystemStore(string assemblyName) =>
        RecordStore.OpenRecordStore(SystemStore, assemblyName, GetEncryptionKey(assemblyName)?.Get());

    /// <summary>Finds the key that a record was scrambled with by mistake. It stays current for the records that follow.</summary>
    private static byte[] ReadWithAnyKey(RecordStore store, int record, string assemblyName)
    {
        foreach (var (owner, key) in encryptionKeyTable_)
        {
            // The change lasts until LeaveFolder restores the caller's key.
            Encrypter.SetEncryptionKey(key.Get());
            if (TryRead(store, record) is { } data)
            {
                Log.Info($"[ApplicationManager.ReadSystemRecord] The encryption key of {assemblyName} \"{owner}\" was applied.");
                return data;
            }
        }

        // Reached when no registered key fits or none is registered. ReadSystemRecord then fails
        // as a whole, after CallContainer has put the folder and key back.
        throw new IllegalFileException();
    }

    /// <summary>
    /// Turns an IllegalFileException into null, which the callers take as a sign to try another
    /// key; other exceptions pass through.
    /// </summary>
    private static byte[]? TryRead(RecordStore store, int record)
    {
        try
        {
            return store.ReadRecord(record);
        }
        catch (IllegalFileException)
        {
            return null;
        }
    }
}
