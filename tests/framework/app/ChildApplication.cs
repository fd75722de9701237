namespace main;

/// <summary>The application that booting this assembly starts. It is found by its full name.</summary>
public sealed class Main : IApplication
{
    protected override Type? ConfigType => null;

    public override void OnCreate() => new FormManagerBase().Push(new FormBase(0));

    public override void OnUpdate() => GetFormManager().Execute();

    public override void OnDraw() => GetFormManager().OnDraw();
}
