namespace Pelko.Resources;

public sealed partial class SoundPlayer
{
    private const int SilenceAfterJingleMillis = 1000;

    private JingleState jingleState_;
    private SoundBase? jingle_;
    private long jingleEndTime_;
    private int? jingleBgmVolume_;

    private enum JingleState
    {
        None,
        Play,
        End,
    }

    /// <summary>Plays an effect with the music silenced until a second after its end. Null ends the jingle now.</summary>
    public void PlayJingle(SoundBase? sound)
    {
        if (sound is null)
        {
            EndJingle();
            return;
        }

        jingleBgmVolume_ ??= volume_[TYPE_BGM];
        jingle_ = sound;
        jingleState_ = JingleState.Play;
        SetVolume(TYPE_BGM, 0);
        Play(sound);
    }

    /// <summary>No jingle plays nor holds the music silent, so no step of it is due.</summary>
    public bool IsJingleOver => jingleState_ == JingleState.None;

    /// <summary>The jingle's step, once per frame.</summary>
    public void UpdateJingle()
    {
        switch (jingleState_)
        {
            case JingleState.Play when jingle_?.GetState() != SoundBase.PLAYING:
                jingle_ = null;
                jingleEndTime_ = JSystem.CurrentTimeMillis();
                jingleState_ = JingleState.End;
                break;
            case JingleState.End when JSystem.CurrentTimeMillis() - jingleEndTime_ is < 0 or >= SilenceAfterJingleMillis:
                EndJingle();
                break;
        }
    }

    private void EndJingle()
    {
        jingle_?.Stop();
        SetVolume(TYPE_BGM, jingleBgmVolume_ ?? volume_[TYPE_BGM]);
        jingle_ = null;
        jingleBgmVolume_ = null;
        jingleState_ = JingleState.None;
    }
}
