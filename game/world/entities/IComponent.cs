namespace Glimmerfold.Entities;

/// <summary>
/// The base of every component: plain data, with hooks for the few kinds that are saved. A component's lists start empty
/// rather than missing, so that one read back from a save can be walked at once.
/// </summary>
public class IComponent
{
    public virtual void Serialize(OutputStream stream) { }

    public virtual void Deserialize(InputStream stream) { }

    public virtual void SerializeExtra(OutputStream stream) { }

    public virtual void DeserializeExtra(InputStream stream) { }

    public virtual void OnBeforeSerialize() { }

    public virtual void OnDeserialized() { }

    internal void Write(OutputStream stream)
    {
        OnBeforeSerialize();
        Serialize(stream);
        SerializeExtra(stream);
    }

    internal void Read(InputStream stream)
    {
        Deserialize(stream);
        DeserializeExtra(stream);
        OnDeserialized();
    }
}
