namespace Glimmerfold.Entities;

/// <summary>What is added to the position in each update.</summary>
public class SpeedComponent : IComponent
{
    public float vx, vy, vz;

    public void Set(float vx, float vy, float vz) => (this.vx, this.vy, this.vz) = (vx, vy, vz);
}
