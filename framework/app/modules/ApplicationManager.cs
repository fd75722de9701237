using System.Reflection;

namespace Pelko.App;

/// <summary>
/// Decides which application runs: the root one that the program starts with, or a child from another assembly,
/// which gets a folder of its own and hands back to the root when its last form closes.
/// </summary>
public static partial class ApplicationManager
{
    /// <summary>The name that the root application goes by, whatever its assembly is called.</summary>
    public const string RootAssemblyName = "Main";

    private static readonly Dictionary<Assembly, StaticFieldSnapshot> assemblyTable_ = [];
    private static Type? firstEntry_;

    /// <summary>The running child's assembly, or null while the root runs.</summary>
    public static Assembly? Current { get; private set; }

    public static string currentAssemblyName { get; private set; } = RootAssemblyName;

    public static bool IsRootApplication => Current is null;

    public static int BootArg { get; private set; }

    public static BootFlags BootFlag { get; private set; }

    internal static Assembly? RootAssembly { get; set; }

    public static void ResetBootFlag() => BootFlag = BootFlags.Default;

    public static void Boot(string? assemblyName, BootFlags bootFlags) => Boot(assemblyName, 0, bootFlags);

    /// <summary>Replaces the running application by the named child, or by the root when there is no name.</summary>
    public static void Boot(string? assemblyName, int arg, BootFlags bootFlags) => UiThread.Run(() =>
    {
        var running = IApplication.GetCurrentApp() ?? throw new InvalidOperationException("main または Main という名前のオブジェクトがありません。");
        BootArg = arg;
        BootFlag = string.IsNullOrEmpty(assemblyName) ? bootFlags | BootFlags.BackToRoot : bootFlags;
        Offscreen.DisposeAll();
        if (!string.IsNullOrEmpty(assemblyName))
        {
            // Both lookups come before the running application is touched, so a failed boot leaves it running.
            var (assembly, entry) = FindChild(assemblyName);
            firstEntry_ ??= running.GetType();
            SwitchTo(entry, assembly, assemblyName);
            Config.ADMOB_ENABLE = BootFlagsExtension.HasFlag(bootFlags, BootFlags.AdMob);
        }
        else if (!IsRootApplication)
        {
            SwitchTo(firstEntry_!, child: null, RootAssemblyName);
        }
    });

    public static void ReleaseAllResource()
    {
        SoundPlayer.GetInstance().StopAll();
        foreach (var resource in ResourceManager.All.ToArray().Reverse())
        {
            resource?.Dispose();
        }

        foreach (var image in Image.All.ToArray().Reverse())
        {
            image.Dispose();
        }
    }

    /// <param name="asm">Null stands for the root application's.</param>
    public static bool CheckBackupedStaticFields(Assembly? asm) => assemblyTable_.ContainsKey(asm ?? LoadAssembly(RootAssemblyName));

    public static void BackupStaticFields(Assembly? asm)
    {
        asm ??= LoadAssembly(RootAssemblyName);
        assemblyTable_[asm] = new StaticFieldSnapshot(asm.GetTypes());
    }

    public static void RestoreStaticFields(Assembly? asm) =>
        assemblyTable_.GetValueOrDefault(asm ?? LoadAssembly(RootAssemblyName))?.Restore();

    /// <summary>Lets every start of an application begin with the static state that it had at its first.</summary>
    internal static void RestoreOrBackupStaticFields()
    {
        if (CheckBackupedStaticFields(Current))
        {
            RestoreStaticFields(Current);
        }
        else
        {
            BackupStaticFields(Current);
        }
    }

    private static Assembly LoadAssembly(string name) =>
        name == RootAssemblyName && RootAssembly is not null ? RootAssembly : Assembly.Load(name);

    private static (Assembly Assembly, Type Entry) FindChild(string name)
    {
        Assembly assembly;
        try
        {
            assembly = LoadAssembly(name);
        }
        catch (Exception e) when (e is IOException or BadImageFormatException)
        {
            throw new InvalidOperationException($"「{name}」のDLLが見つかりません。", e);
        }

        var entry = assembly.GetType("main.Main") ?? assembly.GetType(name.ToLowerInvariant() + ".main.Main");
        return (assembly, entry ?? throw new InvalidOperationException($"「{name}」の Main クラスが見つかりません。"));
    }

    private static void SwitchTo(Type entry, Assembly? child, string name)
    {
        ReleaseAllResource();
        Current = child;
        currentAssemblyName = name;
        Config.ROOT_FOLDER = child is null ? "" : name + "/";

        // Forgotten before the new application wakes: its start already reads packaged files, and must find its own folder's.
        AssetReader.ForgetFileList();
        ((IApplication)Activator.CreateInstance(entry)!).TakeOver();
    }
}
