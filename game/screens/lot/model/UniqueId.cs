namespace Glimmerfold.Screens;

/// <summary>Anything on the lot that a save can refer to by a serial number.</summary>
public class UniqueId
{
    /// <summary>Handed out to walkers and cars by their managers; -1 for everything else.</summary>
    public int uniqueId = -1;

    public virtual void SaveOrLoad(IDisposable stream) => stream.Set(ref uniqueId);
}
