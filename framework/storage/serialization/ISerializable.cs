namespace Pelko.Persistence;

/// <summary>A value that writes its own fields and reads them back in the same order.</summary>
public interface ISerializable
{
    void Serialize(OutputStream stream);

    void Deserialize(InputStream stream);
}
