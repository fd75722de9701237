namespace Pelko.Engine;

/// <summary>One voice of the mixer.</summary>
public interface IAudioSource : IDisposable
{
    /// <summary>What the source plays. Setting it stops the source.</summary>
    IAudioClip? Clip { get; set; }

    /// <summary>From 0 (silent) to 1. A change is heard at once.</summary>
    float Volume { get; set; }

    /// <summary>Whether the clip starts again, without a gap, when it ends.</summary>
    bool Loop { get; set; }

    bool IsPlaying { get; }

    /// <summary>Starts the clip from its beginning, also when it is already playing.</summary>
    void Play();

    void Stop();
}
