namespace Pelko.Persistence;

/// <summary>The packaged files. Writing and deleting do nothing.</summary>
internal sealed class ResourceMedium : IMedium
{
    public byte[]? Read(string name) => AssetReader.GetData(name);

    public bool Exists(string name) => AssetReader.Exist(name);

    public string[]? GetFiles() => null;

    public void Write(string name, byte[] data)
    {
    }

    public void Delete(string name)
    {
    }
}
