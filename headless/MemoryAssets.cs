using Pelko.Engine;

namespace Pelko.Headless;

/// <summary>Assets that a test makes up, by name.</summary>
public sealed class MemoryAssets : Dictionary<string, byte[]>, IAssets
{
    public bool Exists(string name) => ContainsKey(name);

    public byte[]? Read(string name) => this.GetValueOrDefault(name);
}
