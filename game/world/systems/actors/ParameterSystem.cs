namespace Glimmerfold.Entities;

/// <summary>Listens for drop-offs. This game gives actors no parameters to change.</summary>
public class ParameterSystem : BaseSystem, IInitSystem, IUpdateSystem, IPausable
{
    public void Init(World world) => world.AddEventHandler<Entity>(EventType.Dropoff, OnDropoff);

    public void Update(int frameCount) { }

    public void OnDropoff(Entity entity) { }
}
