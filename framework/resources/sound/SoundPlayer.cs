namespace Pelko.Resources;

/// <summary>Plays music and effects through a few ports, and keeps the volume and mute of the two channels.</summary>
public sealed partial class SoundPlayer
{
    public const int MAX_VOLUME = 255;
    public const int TYPE_BGM = 0;
    public const int TYPE_SE = 1;
    public const int TYPE_MAX = 2;
    public const int LOOP_NONE = 0;
    public const int LOOP_INFINITY = -1;
    public const int LOOP_MAX = 255;
    public const int MAX_PRIO = 255;
    public const int NoPort = -1;

    private const int DefaultVolume = 127;
    private const int DefaultPorts = 4;

    private static SoundPlayer? instance_;

    private readonly int[] volume_ = [DefaultVolume, DefaultVolume];
    private readonly int[] masterVolume_ = [1, 1];
    private readonly bool[] mute_ = new bool[TYPE_MAX];

    /// <summary>The looping sounds that were started and not stopped.</summary>
    private readonly List<SoundBase> playingList_ = [];
    private readonly List<Port> port_ = [];
    private bool suspend2_;

    private SoundPlayer() => SetPortMax(DefaultPorts);

    public static SoundPlayer GetInstance() => instance_ ??= UiThread.Get(() => new SoundPlayer());

    /// <summary>Replaces the player by a fresh one.</summary>
    public static void Init(bool usePort = true)
    {
        instance_?.Dispose();
        GetInstance();
    }

    public void Dispose()
    {
        StopAll();

        // A player that is let go hands its audio sources back: forgotten with them, they would hold the mixer's voices for good.
        SetPortMax(0);
        Resume();
        instance_ = null;
    }

    public void Play(SoundBase s) => s.Play(GetLevel(s.GetSoundType()), mute_[s.GetSoundType()]);

    public void Stop(SoundBase s) => s.Stop();

    /// <summary>Stops the looping sounds; effects play out.</summary>
    public void StopAll()
    {
        foreach (var sound in playingList_.ToArray())
        {
            sound.Stop();
        }

        playingList_.Clear();
    }

    public int GetVolume(int type) => volume_[type];

    public void SetVolume(int type, int volume)
    {
        volume_[type] = volume;
        Reflect(type);
    }

    public bool IsMute(int type) => mute_[type];

    public void SetMute(int type, bool mute)
    {
        mute_[type] = mute;
        Reflect(type);
    }

    /// <summary>Switches a channel off (0) or on (1) without touching the player's settings.</summary>
    public void SetMasterVolume(int type, int vol)
    {
        // The channel is reapplied by the same wrapped number it was stored under: an unwrapped one has no volume and would throw.
        masterVolume_[type % TYPE_MAX] = Math.Clamp(vol, 0, 1);
        Reflect(type % TYPE_MAX);
    }

    public void ReflectVolumeAndMute()
    {
        Reflect(TYPE_BGM);
        Reflect(TYPE_SE);
    }

    /// <summary>Holds all sound where it is, while the game is frozen.</summary>
    public void Suspend() => SetSuspended(true);

    public void Resume() => SetSuspended(false);

    public bool IsSilentMode() => false;

    public bool IsOtherAudioPlay() => false;

    /// <summary>Has nothing to do: the desktop mixes its own sound with any other application's.</summary>
    public void UpdateOtherAudioPlay()
    {
    }

    /// <summary>Has nothing to do, for the same reason.</summary>
    public void OnReceive(object? context, object? intent)
    {
    }

    public IReadOnlyList<SoundBase> GetPlayingList() => playingList_;

    public void AddPlayingList(SoundBase sb)
    {
        if (!playingList_.Contains(sb))
        {
            playingList_.Add(sb);
        }
    }

    public void RemovePlayingList(SoundBase sb) => playingList_.Remove(sb);

    private int GetLevel(int type) => volume_[type] * masterVolume_[type];

    private void Reflect(int type)
    {
        foreach (var sound in playingList_.FindAll(sound => sound.GetSoundType() == type))
        {
            sound.SetVolume(GetLevel(type), mute_[type]);
        }
    }

    private void SetSuspended(bool suspended)
    {
        if (suspend2_ != suspended)
        {
            suspend2_ = suspended;

            // A phone's system silences a game that leaves the screen; a desktop window has to hold its sound itself.
            Host.Current.Audio.Paused = suspended;
        }
    }
}
