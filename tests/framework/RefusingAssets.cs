using Pelko.Engine;

namespace Pelko.Tests;

/// <summary>A package that fails at every question, as a damaged or unreadable one does.</summary>
internal sealed class RefusingAssets : IAssets
{
    public bool Exists(string name) => throw new IOException(name);

    public byte[]? Read(string name) => throw new IOException(name);
}
