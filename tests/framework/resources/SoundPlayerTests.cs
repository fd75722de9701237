/*
 * Checks how the sound player shares its ports, volumes and jingle timing between looping music
 * and short effects. xUnit builds a new instance for each test, so the constructor starts every
 * one with the music already playing, and Dispose takes the player down before the base. The Sound
 * helper supplies one-second clips, and tests move time by advancing Machine.Clock.
 */
namespace Pelko.Tests;

public sealed class SoundPlayerTests : MediaTest
{
    private readonly SoundPlayer player;
    /// <summary>
    /// Field initialisers run before constructor bodies, so this sound is made before
    /// SoundPlayer.Init() is called.
    /// </summary>
    private readonly SoundBase music = Sound(SoundPlayer.TYPE_BGM, SoundPlayer.LOOP_INFINITY);

    public SoundPlayerTests()
    {
        SoundPlayer.Init();
        player = SoundPlayer.GetInstance();
        // A volume of 51 reads back as 0.2 on the track, which is 51/255; the later tests expect
        // that number.
        player.SetVolume(SoundPlayer.TYPE_BGM, 51);
        player.Play(music);
    }

    public override void Dispose()
    {
        player.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_burst_of_effects_displaces_effects_and_never_the_music()
    {
        SoundBase[] effects = [Sound(), Sound(), Sound(), Sound()];

        Array.ForEach(effects, player.Play);

        // The music and three effects fill four ports, so the fourth effect takes the port of the
        // oldest effect, not of the older music.
        Assert.Equal([true, false, true, true, true], effects.Prepend(music).Select(sound => sound.GetState() == SoundBase.PLAYING));
    }

    [Fact]
    public void Mute_silences_music_at_once_and_drops_effects()
    {
        var effect = Sound();
        player.SetMute(SoundPlayer.TYPE_BGM, true);
        player.SetMute(SoundPlayer.TYPE_SE, true);

        player.Play(effect);

        // Muted music keeps playing at volume 0, while an effect played under mute is left paused.
        Assert.Equal((0, SoundBase.PLAYING, SoundBase.PAUSED), (music.track_!.Volume, music.GetState(), effect.GetState()));
    }

    [Fact]
    public void Music_returns_a_second_after_the_last_jingle()
    {
        player.PlayJingle(Sound());
        player.PlayJingle(Sound());

        // The checks fall at 500, 1000, 1999 and 2000 ms. The jingles end at 1000, so the music is
        // still silent at 1999 and back at 2000.
        Assert.Equal([0, 0, 0, 0.2f], new[] { 500, 500, 999, 1 }.Select(millis =>
        {
            Machine.Clock.Advance(TimeSpan.FromMilliseconds(millis));
            player.UpdateJingle();
            return music.track_!.Volume;
        }));
    }

    [Fact]
    public void The_master_volume_switches_a_channel_off_and_on_by_its_number_wrapped()
    {
        // -3 turns the music off and 7 restores the same 0.2, so the value switches rather than
        // scales. TYPE_BGM + TYPE_MAX wraps round to TYPE_BGM.
        Assert.Equal([0, 0.2f, 0], new[] { (SoundPlayer.TYPE_BGM, -3), (SoundPlayer.TYPE_BGM, 7), (SoundPlayer.TYPE_BGM + SoundPlayer.TYPE_MAX, 0) }.Select(change =>
        {
            player.SetMasterVolume(change.Item1, change.Item2);
            return music.track_!.Volume;
        }));
    }

    [Fact]
    public void Looping_sounds_on_every_port_keep_an_effect_out_until_all_are_stopped()
    {
        SoundBase[] loops = [music, Sound(loop: SoundPlayer.LOOP_INFINITY), Sound(loop: SoundPlayer.LOOP_INFINITY), Sound(loop: SoundPlayer.LOOP_INFINITY)];
        Array.ForEach(loops[1..], player.Play);
        var effect = Sound();

        player.Play(effect);
        Assert.Equal((SoundBase.PAUSED, 4), (effect.GetState(), player.GetPlayingList().Count));

        player.StopAll();
        Assert.Equal((false, 0), (loops.Any(sound => sound.GetState() == SoundBase.PLAYING), player.GetPlayingList().Count));
    }

    [Fact]
    public void A_sound_played_again_starts_over_on_its_own_port()
    {
        var effect = Sound();
        player.Play(effect);
        var port = effect.track_;

        Machine.Clock.Advance(TimeSpan.FromMilliseconds(900));
        player.Play(effect);
        // This is 1800 ms after the first start but 900 after the second, so the one-second clip
        // plays on only if it was restarted.
        Machine.Clock.Advance(TimeSpan.FromMilliseconds(900));

        Assert.Equal((port, SoundBase.PLAYING), (effect.track_, effect.GetState()));
    }

    [Fact]
    public void A_suspended_player_holds_every_sound_until_it_resumes()
    {
        player.Suspend();
        Assert.True(Host.Current.Audio.Paused);

        player.Resume();
        Assert.False(Host.Current.Audio.Paused);
    }

    [Fact]
    public void A_sound_is_listed_from_its_making_until_it_is_disposed()
    {
        var effect = Sound();
        bool Listed()
        {
            lock (SoundBase.soundList_)
            {
                return SoundBase.soundList_.Contains(effect);
            }
        }

        Assert.True(Listed());
        effect.Dispose();
        Assert.False(Listed());
    }

    private static SoundOGG Sound(int type = SoundPlayer.TYPE_SE, int loop = SoundPlayer.LOOP_NONE) => new(new OneSecond(), type, loop);

    private sealed class OneSecond : IAudioClip
    {
        public TimeSpan Length => TimeSpan.FromSeconds(1);

        public void Dispose()
        {
        }
    }
}
