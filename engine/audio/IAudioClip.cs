namespace Pelko.Engine;

/// <summary>A loaded piece of music or sound effect, which several sources may play at once.</summary>
public interface IAudioClip : IDisposable
{
    TimeSpan Length { get; }
}
