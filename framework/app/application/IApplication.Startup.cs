using System.Text.RegularExpressions;
using System.Threading;

namespace Pelko.App;

public abstract partial class IApplication
{
    private const int LastSdkWithSystemBars = 25;

    /// <summary>How many frames the framework's own pictures keep their textures unused: they are seldom shown, and reload from their archive.</summary>
    private const int LibraryImageFrames = 40;
    /// <summary>The class whose static fields override those of <see cref="Config"/>. A game that names it spares its start a look through all its types.</summary>
    protected virtual Type? ConfigType => Array.Find(GetType().Assembly.GetTypes(), type => type.IsSubclassOf(typeof(Config)));

    /// <summary>The classes R.Framework.Name, each of which gets the embedded resource set "name". A game that names them spares its start a look through all its types.</summary>
    protected virtual IEnumerable<Type> ResourceClasses => GetType().Assembly.GetTypes().Where(type => ResourceClassName().IsMatch(type.FullName ?? ""));

    /// <summary>Takes the place of the running application in the middle of a session.</summary>
    internal void TakeOver()
    {
        Init(this);
        WakeUp();
        StartUp();
    }

    private void WakeUp()
    {
        try
        {
            uiThread_ = Thread.CurrentThread;
            Configure();
            OnAwake();
            SceneObject.CreateFrameworkBehaviours();
            StartPlatform();
            if (Config.MULTIPLE_PACKAGE)
            {
                ApplicationManager.RestoreOrBackupStaticFields();
            }

            OnCreate();
            Language.Init();
            LoadGameResources();
            LoadLibraryResources();
            Language.TranslateEnable = Config.TRANSLATE;
        }
        catch (Exception e)
        {
            Error(e);
        }
    }

    private void StartUp()
    {
        if (termination_)
        {
            return;
        }

        try
        {
            PelkoPlugin.Fullscreen(false);
            if (!float.IsNaN(resolutionScaleMax_))
            {
                SetResolutionScaleRatio(resolutionScaleMax_);
            }

            SceneObject.StartBehaviours();
            OnStart();
            ChangeFocus(true);
        }
        catch (Exception e)
        {
            Error(e);
        }
    }

    private void Configure()
    {
        entryAssembly_ = GetType().Assembly;
        if (ApplicationManager.IsRootApplication)
        {
            ApplicationManager.RootAssembly = entryAssembly_;
        }

        if (ConfigType is { } config)
        {
            Config.Create(config);
            Config.RestrictSpeedKeys();
        }

        created_ = true;
    }

    private void StartPlatform()
    {
        PelkoPlugin.Init(Language.Get(), Config.PRINT);
        PelkoPlugin.CancelNotifications(true, false);
        PelkoPlugin.SetNotificationBackground(false);
        AnalyticsTracker.Setup();
        if (Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && PelkoPlugin.GetSDK() > LastSdkWithSystemBars)
        {
            Config.FULLSCREEN = true;
        }

        PelkoPlugin.Fullscreen(false);
        DisplayMetrics.Update();
        Canvas.GetInstance();
        platform_ = PelkoPlugin.GetModel();
        defaultOrientation_ = Screen.Orientation;
    }

    private void LoadGameResources()
    {
        var assembly = GetType().Assembly;
        foreach (var type in ResourceClasses)
        {
            var resource = new ResourceManager();
            resource.Load(assembly, ResourceClassName().Match(type.FullName ?? "").Groups[1].Value.ToLowerInvariant());
            type.GetProperty("resource")?.SetValue(null, resource);
        }
    }

    private static void LoadLibraryResources()
    {
        try
        {
            var resource = new ResourceManager();
            resource.Load(typeof(IApplication).Assembly, "pelkolib");
            foreach (var image in resource.img)
            {
                image?.SetExpiration(true, LibraryImageFrames);
            }

            Pelkolib.resource = resource;
        }
        catch (Exception e)
        {
            Failures.Report("The framework's pictures could not be loaded.", e);
        }
    }

    [GeneratedRegex(@"^R\.Framework\.([a-zA-Z0-9_]+)$")]
    private static partial Regex ResourceClassName();
}
