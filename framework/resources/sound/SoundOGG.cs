namespace Pelko.Resources;

/// <summary>A sound from an Ogg Vorbis file. Audio errors are logged and never stop the game.</summary>
public sealed class SoundOGG : SoundBase
{
    private const string DataFolder = "Data/";
    private const int EditorVolumePercent = 10;

    public SoundOGG(IAudioClip? data, int type, int loop)
        : base(data, type, loop)
    {
    }

    private SoundOGG(Func<IAudioClip> open, int type, int loop)
        : base(null, type, loop) => OpenWhenNeeded(open);

    private static SoundPlayer Player => SoundPlayer.GetInstance();

    private bool Loops => GetLoop() != SoundPlayer.LOOP_NONE;

    /// <summary>
    /// Loads an effect by resource path, whatever its extension. A missing file gives a silent sound. The file is read
    /// at the first play: most of the music is never heard in a session, and each piece would be held as a whole.
    /// </summary>
    public static SoundOGG Load(string file)
    {
        string name = Path.ChangeExtension(file.StartsWith(DataFolder, StringComparison.Ordinal) ? file[DataFolder.Length..] : file, ".ogg");
        return Host.Current.Assets.Exists(name)
            ? new SoundOGG(() => Host.Current.Audio.CreateClip(Host.Current.Assets.Read(name) ?? throw new FileNotFoundException(name, name)), SoundPlayer.TYPE_SE, SoundPlayer.LOOP_NONE)
            : new SoundOGG((IAudioClip?)null, SoundPlayer.TYPE_SE, SoundPlayer.LOOP_NONE);
    }

    public static SoundOGG Load(InputStream stream) => throw new NotSupportedException("load:ストリームからのロードは対応していません。");

    public static SoundOGG Load(byte[] data) => throw new NotSupportedException("load:バイナリからのロードは対応していません。");

    public override int GetState() => state_;

    public override void Play(int volume, bool mute) => RunOrStop(() =>
    {
        if (track_ is { IsPlaying: true } || TakePort(mute))
        {
            SetVolume(volume, mute);
            track_?.Play();
        }
    });

    public override void SetVolume(int volume, bool mute) => RunOrStop(() =>
    {
        int level = Config.ENGINE_EDITOR ? volume * EditorVolumePercent / 100 : volume;
        track_?.Volume = mute ? 0 : (float)level / SoundPlayer.MAX_VOLUME;
    });

    public override void Stop() => UiThread.Run(() =>
    {
        try
        {
            Player.RemovePlayingList(this);
            track_?.Stop();
            Player.RemovePort(this);
        }
        catch (Exception e)
        {
            Log.Info(e);
        }
    });

    public override void Dispose()
    {
        Stop();
        base.Dispose();
    }

    private bool TakePort(bool mute)
    {
        Stop();

        // Muted music still plays, unheard, so that it is there when the player turns it back on.
        bool isEffect = GetSoundType() == SoundPlayer.TYPE_SE;
        if (GetData() is null || (isEffect && mute))
        {
            return false;
        }

        priority_ = Loops ? MAX_PRIORITY : isEffect ? MIN_PRIORITY : NORM_PRIORITY;
        int port = Player.GetPort(priority_);
        if (port == SoundPlayer.NoPort)
        {
            return false;
        }

        Player.SetPort(port, this);
        track_?.Loop = Loops;
        if (Loops)
        {
            Player.AddPlayingList(this);
        }

        return true;
    }

    private void RunOrStop(Action work)
    {
        try
        {
            UiThread.Run(work);
        }
        catch (Exception e)
        {
            Log.Info(e);
            Stop();
        }
    }
}
