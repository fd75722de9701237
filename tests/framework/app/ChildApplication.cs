namespace main;

/// <summary>The application that booting this assembly starts. It is found by its full name.</summary>
public sealed class Main : IApplication
{
    protected override Type? ConfigType => null;

    /// <summary>Whether the packaged file list that the child saw at its start was its own folder's.</summary>
    public static bool SawOwnFiles { get; private set; }

    public override void OnCreate()
    {
        SawOwnFiles = AssetReader.Exist("child");
        new FormManagerBase().Push(new FormBase(0));
    }

    public override void OnUpdate() => GetFormManager().Execute();

    public override void OnDraw() => GetFormManager().OnDraw();
}
