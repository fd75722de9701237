namespace Pelko.Persistence;

/// <summary>A place that keeps whole files by name. A missing file is never an error.</summary>
internal interface IMedium
{
    byte[]? Read(string name);

    /// <exception cref="TooLargeException">The file is longer than <paramref name="limit"/> bytes.</exception>
    byte[]? Read(string name, long limit)
    {
        byte[]? data = Read(name);
        return data is not null && data.Length > limit ? throw new TooLargeException(name, data.Length, limit) : data;
    }

    void Write(string name, byte[] data);

    /// <summary>Writes bytes that the caller goes on to reuse, so a medium that keeps arrays keeps a copy.</summary>
    void Write(string name, ReadOnlyMemory<byte> data) => Write(name, data.ToArray());

    void Delete(string name);

    bool Exists(string name);

    int GetSize(string name) => Read(name)?.Length ?? -1;

    string[]? GetFiles();

    /// <summary>Gives a file, or a folder named without its final "/", a new name that no file has yet.</summary>
    void Move(string name, string newName)
    {
        Write(newName, Read(name) ?? []);
        Delete(name);
    }
}
