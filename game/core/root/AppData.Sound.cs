namespace Glimmerfold.Core;

public partial class AppData
{
    /// <summary>A volume is its level in the options, 0 to 5, times this.</summary>
    public const int VolumePerLevel = 51;

    /// <summary>The tunes that replace one another.</summary>
    public static readonly RES_SND[] BGM =
    [
        RES_SND.BGM_CELEMONY1, RES_SND.BGM_HAPPY, RES_SND.BGM_MAIN_00, RES_SND.BGM_MAIN_01, RES_SND.BGM_MAIN_02,
        RES_SND.BGM_TITLE, RES_SND.BGM_FILM_COMPANY_LOOP_PRIZE, RES_SND.BGM_FILM_COMPANY_MAIN, RES_SND.BGM_TITLE_USHIRO,
        RES_SND.BGM_MOVIE_MAKING_1, RES_SND.BGM_MOVIE_MAKING_2, RES_SND.BGM_PARADE,
    ];

    public static readonly RES_SND[] SE =
    [
        RES_SND.SE_BUTTON, RES_SND.SE_ENEMY_ATTACK, RES_SND.SE_GET_COIN, RES_SND.SE_GET_CRYSTAL, RES_SND.SE_KANASHIMI,
        RES_SND.SE_LEVELUP, RES_SND.SE_MAGIC_FIRE, RES_SND.SE_MAGIC_AQUA, RES_SND.SE_MAGIC_THUNDER,
        RES_SND.SE_MAGIC_LONGPLESS, RES_SND.SE_YOROKOBI, RES_SND.JINGLE_CLEAR, RES_SND.SE_AREA_OPEN, RES_SND.SE_KACHINKO,
        RES_SND.SE_RECOVERY,
    ];

    /// <summary>By sound id, the priority of this frame's request for it, or 0.</summary>
    public readonly int[] playSeTable_ = new int[SE.Length];

    private const int MinimumMillisBetweenRepeats = 150;

    private readonly long[] playSeTime_ = new long[SE.Length];

    /// <summary>Cleared by each flush that plays; kept for the queue's callers.</summary>
    public int playSeCount_;

    private int[]? playSeFinal_table;

    /// <summary>Plays a sound as the music; <see cref="RES_SND.MAX_ID"/> asks for silence.</summary>
    public void PlayBgm(RES_SND bgm, bool isStopPlayingBgm)
    {
        if (isStopPlayingBgm)
        {
            StopBGM();
        }

        try
        {
            if (IsPlayingBgm(bgm))
            {
                return;
            }

            foreach (RES_SND tune in BGM)
            {
                Stop(tune);
            }

            PlaySe(bgm);
        }
        catch (Exception error)
        {
            // A sound that cannot start leaves the game silent, never stopped.
            Log.Info(error);
        }
    }

    public void PlayBgm(int bgm, bool isStopPlayingBgm) => PlayBgm(bgm == -1 ? RES_SND.MAX_ID : (RES_SND)bgm, isStopPlayingBgm);

    /// <summary>Stops every sound, effects included.</summary>
    public void StopBGM()
    {
        try
        {
            for (RES_SND id = 0; id < RES_SND.MAX_ID; id++)
            {
                Stop(id);
            }
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
    }

    public bool IsPlayingBgm(RES_SND bgm) => FindSound(bgm)?.GetState() == SoundBase.PLAYING;

    public void PlaySe(RES_SND soundId)
    {
        // Before the boot has loaded the sounds, and for an id the set lacks, nothing plays rather than the frame failing.
        if (FindSound(soundId) is { } sound)
        {
            SoundPlayer.GetInstance().Play(sound);
        }
    }

    public void PlaySe(int se) => PlaySe((RES_SND)se);

    /// <summary>Plays a jingle with the music turned down; -1 stops it.</summary>
    public void PlayJingle(int jingle)
    {
        if (jingle != -1)
        {
            Main.SetJingle(FindSound((RES_SND)jingle));
            PlaySe(jingle);
        }
        else if (Main.GetJingle() is { } playing)
        {
            SoundPlayer.GetInstance().Stop(playing);
        }
    }

    /// <summary>Plays the most urgent of this frame's queued effects and drops the rest.</summary>
    public void PlaySeFinal()
    {
        try
        {
            playSeFinal_table ??= new int[playSeTable_.Length];
            long now = JSystem.CurrentTimeMillis();
            int count = 0;
            for (int slot = 0; slot < playSeTable_.Length; slot++)
            {
                if (playSeTable_[slot] == 0)
                {
                    continue;
                }

                long since = now - playSeTime_[slot];
                if (since <= MinimumMillisBetweenRepeats)
                {
                    // Too soon after the last time, or the clock went back.
                    playSeTable_[slot] = 0;
                    continue;
                }

                playSeFinal_table[count++] = slot;
            }

            if (count == 0)
            {
                return;
            }

            // A stable exchange sort, so that of equal priorities the highest slot ends last.
            for (int k = 0; k < count - 1; k++)
            {
                for (int j = count - 1; j > k; j--)
                {
                    if (playSeTable_[playSeFinal_table[j - 1]] > playSeTable_[playSeFinal_table[j]])
                    {
                        Util.ArrayChange(playSeFinal_table, j - 1, j);
                    }
                }
            }

            int chosen = playSeFinal_table[count - 1];
            playSeTime_[chosen] = now;
            PlaySe(chosen);
            playSeCount_ = 0;
            Util.ArrayInit(playSeTable_, 0);
        }
        catch (Exception error)
        {
            Log.Info(error);
        }
    }

    private SoundBase? FindSound(RES_SND id) => resSound_?.sound is { } sounds && (uint)id < sounds.Length ? sounds[(int)id] : null;

    private void Stop(RES_SND id)
    {
        if (FindSound(id) is { } sound && sound.GetState() == SoundBase.PLAYING)
        {
            SoundPlayer.GetInstance().Stop(sound);
        }
    }
}
