/*
 * Keeps a resizable pool of audio sources, each paired with the sound it holds. A starting sound
 * asks GetPort for an index, claims it with SetPort, and from then on finds its source through
 * GetAudioSource until RemovePort lets it go. GetPort itself reserves nothing, so SetPort has to
 * follow before another request.
 */
namespace Pelko.Resources;

public sealed partial class SoundPlayer
{
    public int GetPortMax() => port_.Count;

    public void SetPortMax(int max) => UiThread.Run(() =>
    {
        while (port_.Count > max)
        {
            RemovePort(port_.Count - 1);
            port_[^1].component.Dispose();
            port_.RemoveAt(port_.Count - 1);
        }

        while (port_.Count < max)
        {
            port_.Add(new Port(Host.Current.Audio.CreateSource()));
        }
    });

    public IAudioSource? GetAudioSource(SoundBase sound)
    {
        foreach (var port in port_)
        {
            if (port.sound == sound)
            {
                return port.component;
            }
        }

        return null;
    }

    /// <summary>A free port, or else that of the least important sound that does not outrank the new one.</summary>
    public int GetPort(int priority)
    {
        for (int i = 0; i < port_.Count; i++)
        {
            if (!port_[i].component.IsPlaying)
            {
                // A source that has stopped playing loses its sound here, which is how finished
                // effects free their ports.
                RemovePort(i);
            }
        }

        int found = port_.FindIndex(port => port.sound is null);
        // For priority 1 this tries holders of rank 0, then 1, and leaves rank 2 alone; if none
        // match, NoPort is returned.
        for (int rank = SoundBase.MIN_PRIORITY; found == NoPort && rank <= priority; rank++)
        {
            found = port_.FindIndex(port => port.sound?.priority_ == rank);
        }

        return found;
    }

    public void SetPort(int port, SoundBase sound) => port_[port].Hold(sound);

    public void RemovePort(int port) => port_[port].Hold(null);

    public void RemovePort(SoundBase sound) => port_.FindAll(port => port.sound == sound).ForEach(port => port.Hold(null));

    /// <summary>One voice of the mixer and the sound that it holds.</summary>
    private sealed class Port(IAudioSource source)
    {
        public IAudioSource component { get; } = source;

        public SoundBase? sound { get; private set; }

        public void Hold(SoundBase? newSound)
        {
            sound = newSound;
            // GetData may create the clip at this moment, on the sound's first use; null empties
            // the source.
            component.Clip = newSound?.GetData();
        }
    }
}
