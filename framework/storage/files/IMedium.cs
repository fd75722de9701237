namespace Pelko.Persistence;

/// <summary>A place that keeps whole files by name. A missing file is never an error.</summary>
internal interface IMedium
{
    byte[]? Read(string name);

    void Write(string name, byte[] data);

    void Delete(string name);

    bool Exists(string name);

    int GetSize(string name) => Read(name)?.Length ?? -1;

    string[]? GetFiles();
}
