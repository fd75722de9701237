using static Glimmerfold.Core.RES_SND;

namespace Glimmerfold.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly AppData root = new TestCompany().Root;
    private readonly CountingSound[] sounds = Lib.CreateArray((int)MAX_ID, () => new CountingSound());

    public SoundTests() => root.resSound_ = new ResourceManager { sound = sounds };

    private RES_SND[] Playing => [.. Enum.GetValues<RES_SND>().Where(root.IsPlayingBgm)];

    public void Dispose() => root.resSound_ = null;

    [Fact]
    public void Music_replaces_music_and_only_the_stop_flag_silences_effects_or_restarts_it()
    {
        root.PlaySe(SE_DRUMROLL);
        root.PlayBgm(BGM_HAPPY, false);
        root.PlayBgm(BGM_PARADE, false);
        root.PlayBgm(BGM_PARADE, false);
        Assert.Equal([BGM_PARADE, SE_DRUMROLL], Playing);

        root.PlayBgm(BGM_PARADE, true);
        Assert.Equal([BGM_PARADE], Playing);
        Assert.Equal(2, sounds[(int)BGM_PARADE].Starts);

        root.PlayBgm(-1, false);
        Assert.Empty(Playing);
    }

    [Fact]
    public void Of_the_queued_effects_only_the_most_urgent_plays_and_not_twice_in_a_row()
    {
        for (int frame = 0; frame < 2; frame++)
        {
            root.playSeTable_[(int)SE_GET_COIN] = 2;
            root.playSeTable_[(int)SE_LEVELUP] = frame == 0 ? 1 : 0;
            root.PlaySeFinal();
        }

        Assert.Equal([SE_GET_COIN], Playing);
        Assert.Equal(1, sounds[(int)SE_GET_COIN].Starts);
    }

    private sealed class CountingSound() : SoundBase(null, 0, 0)
    {
        private bool playing;

        public int Starts { get; private set; }

        public override void Play(int volume, bool mute)
        {
            playing = true;
            Starts++;
        }

        public override void SetVolume(int volume, bool mute)
        {
        }

        public override void Stop() => playing = false;

        public override int GetState() => playing ? PLAYING : READY;
    }
}
