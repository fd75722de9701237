namespace Glimmerfold.Entities;

/// <summary>The game's set of systems. Its order is the order of every pass and of the save.</summary>
public static class Systems
{
    public static BaseSystem[] CreateSystems() =>
    [
        new MapSystem(),
        new CameraSystem(),
        new ProjectileSystem(),
        new MoveSystem(),
        new RotateSystem(),
        new ParameterSystem(),
        new EmitterSystem(),
        new FukidashiSystem(),
        new CellSystem(),
        new ModifyAnimatinSystem(),
        new AnimationSystem(),
        new CellCullingSystem(),
        new RenderSystem(),
        new CursorRenderSystem(),
        new ButtonSystem(),
        new SubMenuSystem(),
        new MenuSystem(),
        new StatusRenderSystem(),
        new DebugVisualizeSystem(),
        new GarbageSystem(),
    ];
}
