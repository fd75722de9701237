/*
 * Drives AppData's sound calls against a ResourceManager filled with CountingSound objects, which
 * keep only a playing flag and a start count. A test acts through root, then reads the outcome
 * back through Playing and Starts. The constructor puts the fake sounds in place and Dispose takes
 * them out again; xUnit builds a new instance for each test case, so counts begin at zero. The
 * jingle theory leaves root alone and steps a whole game in isolation to watch the music's volume.
 */
using static Glimmerfold.Core.RES_SND;

namespace Glimmerfold.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly AppData root = new TestCompany().Root;
    private readonly CountingSound[] sounds = Lib.CreateArray((int)MAX_ID, () => new CountingSound());

    public SoundTests() => root.resSound_ = new ResourceManager { sound = sounds };

    /// <summary>
    /// Enum.GetValues sorts by value, so expected lists stand in id order whatever order the sounds
    /// were started in.
    /// </summary>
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
        // The first parade call and the one with the stop flag make the two starts; the repeated
        // call without the flag adds none.
        Assert.Equal(2, sounds[(int)BGM_PARADE].Starts);

        root.PlayBgm(-1, false);
        Assert.Empty(Playing);
    }

    [Fact]
    public void Of_the_queued_effects_only_the_most_urgent_plays_and_not_twice_in_a_row()
    {
        for (int frame = 0; frame < 2; frame++)
        {
            // The larger number wins: in frame 0 the coin's 2 beats the level-up's 1. In frame 1
            // the coin is queued alone, but it was the last one played, so Starts stays at 1.
            root.playSeTable_[(int)SE_GET_COIN] = 2;
            root.playSeTable_[(int)SE_LEVELUP] = frame == 0 ? 1 : 0;
            root.PlaySeFinal();
        }

        Assert.Equal([SE_GET_COIN], Playing);
        Assert.Equal(1, sounds[(int)SE_GET_COIN].Starts);
    }

    [Fact]
    public void Of_equal_priorities_the_highest_slot_plays_and_an_empty_flush_changes_nothing()
    {
        // With nothing queued the flush leaves even the count at 7; the later flush that plays
        // something resets it to 0 and clears the table.
        root.playSeCount_ = 7;
        root.PlaySeFinal();
        Assert.Equal((7, 0), (root.playSeCount_, Playing.Length));

        root.playSeTable_[(int)SE_BUTTON] = 3;
        root.playSeTable_[(int)SE_MAGIC_FIRE] = 3;
        root.playSeTable_[(int)SE_ENEMY_ATTACK] = 1;
        root.PlaySeFinal();
        Assert.Equal([SE_MAGIC_FIRE], Playing);
        Assert.Equal(0, root.playSeCount_);
        Assert.All(root.playSeTable_, priority => Assert.Equal(0, priority));

        // MAX_ID is the array's length, one past its last slot, so this call must neither throw
        // nor start anything.
        root.PlaySe(MAX_ID);
        Assert.Equal([SE_MAGIC_FIRE], Playing);
    }

    [Fact]
    public void A_sound_that_fails_is_dropped_and_stopping_ends_at_it()
    {
        var broken = new BrokenSound();
        SoundBase[] set = [.. sounds];
        set[(int)BGM_HAPPY] = broken;
        root.resSound_ = new ResourceManager { sound = set };
        List<Exception> dropped = [];
        Log.Caught += dropped.Add;
        try
        {
            root.playSeTable_[(int)BGM_HAPPY] = 1;
            root.PlaySeFinal();
            root.PlayBgm(BGM_HAPPY, false);
            root.PlaySe(BGM_PARADE);
            // From here GetState reports PLAYING, so StopBGM tries to stop this sound and its Stop
            // throws. That is the third exception, after the two failed Play calls.
            broken.Stuck = true;
            root.StopBGM();
        }
        finally
        {
            // Two delegates made from the same list's Add compare equal, so this removes the
            // handler added above.
            Log.Caught -= dropped.Add;
        }

        // The stuck sound comes first in the stopping order, so the parade plays on.
        Assert.Equal([BGM_HAPPY, BGM_PARADE], Playing);
        Assert.Equal(3, dropped.OfType<NotSupportedException>().Count());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void The_music_comes_back_on_the_twenty_first_frame_after_a_jingle_stops(int level) => Playtest.Isolation.Play(game =>
    {
        game.Boot();
        AppData.GetInstance().SetSaveValue(AppData.SYSSAVEI.BGM_LEVEL, level);
        var player = SoundPlayer.GetInstance();

        Main.SetJingle(new CountingSound());
        Assert.Equal(0, player.GetVolume(SoundPlayer.TYPE_BGM));
        game.Step(20);
        Assert.Equal((0, true), (player.GetVolume(SoundPlayer.TYPE_BGM), Main.GetJingle() is not null));
        game.Step(1);
        // Level 3 gives 153. At level 0 the volume is 0 before and after, so there only the
        // cleared jingle shows the change.
        Assert.Equal((level * 51, true), (player.GetVolume(SoundPlayer.TYPE_BGM), Main.GetJingle() is null));
    });

    private sealed class BrokenSound() : SoundBase(null, 0, 0)
    {
        public override void Play(int volume, bool mute) => throw new NotSupportedException();

        public override void SetVolume(int volume, bool mute)
        {
        }

        public bool Stuck { get; set; }

        public override void Stop() => throw new NotSupportedException();

        public override int GetState() => Stuck ? PLAYING : PAUSED;
    }

    /// <summary>A sound that counts how often it was started.</summary>
    internal sealed class CountingSound() : SoundBase(null, 0, 0)
    {
        private bool playing;

        public int Starts { get; private set; }

        /// <summary>
        /// Counts a call made while already playing too, so a restart shows in Starts though the
        /// state stays the same.
        /// </summary>
        public override void Play(int volume, bool mute)
        {
            playing = true;
            Starts++;
        }

        public override void SetVolume(int volume, bool mute)
        {
        }

        public override void Stop() => playing = false;

        public override int GetState() => playing ? PLAYING : PAUSED;
    }
}
