namespace Pelko.Resources;

/// <summary>A loaded piece of music or sound effect, played through one of the <see cref="SoundPlayer"/>'s ports.</summary>
public abstract class SoundBase
{
    public const int MAX_VOLUME_SPF = 127;

    public const int EVENT_END = -1;
    public const int EVENT_LOOP = -2;
    public const int EVENT_PAUSE = -3;

    public const int NO_DATA = 0;
    public const int READY = 1;
    public const int PLAYING = 2;
    public const int PAUSED = 3;

    public const int MIN_PRIORITY = 0;
    public const int NORM_PRIORITY = 1;
    public const int MAX_PRIORITY = 2;

    /// <summary>Every sound made and not yet disposed. Lock it to read it.</summary>
    public static readonly List<SoundBase> soundList_ = [];

    private IAudioClip? data_;
    private Func<IAudioClip>? open_;
    private string name_ = "";
    private int type_;
    private int loop_;

    protected SoundBase(IAudioClip? data, int type, int loop)
    {
        (data_, type_, loop_) = (data, type, loop);
        lock (soundList_)
        {
            soundList_.Add(this);
        }
    }

    /// <summary>The source of the port that holds the sound now, if any does.</summary>
    public IAudioSource? track_ => SoundPlayer.GetInstance().GetAudioSource(this);

    public int state_ => !HasData ? NO_DATA : UiThread.Get(this, static sound => sound.track_ is { IsPlaying: true } ? PLAYING : PAUSED);

    /// <summary>Decides which sound gives way when all ports are busy; set whenever the sound starts.</summary>
    public int priority_ { get; protected set; } = NORM_PRIORITY;

    public abstract void Play(int volume, bool mute);

    public abstract void SetVolume(int volume, bool mute);

    public abstract void Stop();

    public abstract int GetState();

    public virtual void Dispose()
    {
        if (data_ is not null)
        {
            UiThread.Run(data_.Dispose);
        }

        data_ = null;
        type_ = 0;
        open_ = null;
        lock (soundList_)
        {
            soundList_.Remove(this);
        }
    }

    /// <summary>Whether there is a clip, or a file to make one of.</summary>
    public bool HasData => data_ is not null || open_ is not null;

    public string GetName() => name_;

    public void SetName(string name) => name_ = name;

    public int GetSoundType() => type_;

    public void SetSoundType(int type) => type_ = type;

    public int GetLoop() => loop_;

    public void SetLoop(int loop)
    {
        loop_ = loop;
        UiThread.Run(() => track_?.Loop = loop == SoundPlayer.LOOP_INFINITY);
    }

    /// <summary>The clip, made now if it is the first time. A file that cannot be played is logged, and the sound stays silent.</summary>
    public IAudioClip? GetData()
    {
        if (data_ is null && open_ is { } open)
        {
            open_ = null;
            try
            {
                data_ = UiThread.Get(open);
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                Log.Error("loadSoundに失敗:" + name_, e);
            }
        }

        return data_;
    }

    /// <summary>Has the clip made when it is first needed, so that a sound that never plays is never held.</summary>
    protected void OpenWhenNeeded(Func<IAudioClip> open) => open_ = open;

    public override string ToString() => $"[{name_}] {base.ToString()}";
}
