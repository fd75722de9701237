namespace Pelko.JavaLib;

/// <summary>Work for a <see cref="JThread"/>.</summary>
public interface JRunnable
{
    void Run();
}
