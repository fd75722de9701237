/*
 * Keeps one table of shaders for the whole program; `Find` gives null for an unknown name, and
 * `Regist` replaces an earlier entry.
 */
namespace Pelko.Drawing;

/// <summary>The shaders made so far, by name.</summary>
public sealed class ShaderManager
{
    private static readonly ShaderManager instance_ = new();

    private readonly Dictionary<string, Shader> shaders_ = [];

    public static ShaderManager GetInstance() => instance_;

    public Shader? Find(string name) => shaders_.GetValueOrDefault(name);

    public Shader Regist(Shader shader) => shaders_[shader.Name] = shader;
}
