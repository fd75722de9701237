namespace Glimmerfold.Entities;

/// <summary>A system joins each pass whose interface it implements.</summary>
public interface ISystem;

[Glimmerfold.Utilities.NotSerialized]
public interface IInitSystem : ISystem
{
    void Init(World world);
}

[Glimmerfold.Utilities.NotSerialized]
public interface IUpdateSystem : ISystem
{
    /// <param name="frameCount">How many passes have already run in this frame.</param>
    bool NeedsUpdate(int frameCount);

    void Update(int frameCount);
}

public interface IDrawable;

public interface IDrawSystem : IDrawable
{
    bool NeedsDraw();

    void Draw(Graphics g);
}

public interface IDynamicDrawSystem : IDrawable
{
    bool NeedsDrawDynamic();

    void DrawDynamic(Graphics g);
}

public interface IPausable
{
    void Pause(bool pauseStatus);
}
