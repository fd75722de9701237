/*
 * Holds the motion tables of the characters and the look-ups on them. A motion id is the shared
 * row index of CHARA_MOTIONS and CHARA_PARAMS, so the two must keep the same order and length;
 * CHARA_MOTSETS leads from a body set and direction back to such an id.
 */
namespace Glimmerfold.Core;

public partial class AppData
{
    public const int BODYSET_WALK = 0;
    public const int BODYSET_BUMP = 1;
    public const int BODYSET_DIE = 2;
    public const int BODYSET_HAPPY = 3;
    public const int BODYSET_WAIT_R = 37;
    public const int BODYSET_WAIT_L = 38;
    public const int BODYSET_WALK_R = 41;
    public const int BODYSET_WALK_L = 42;

    // The columns of CHARA_PARAMS.
    public const int CHARAPARAM_SPEED = 0;
    public const int CHARAPARAM_SET = 1;

    public static readonly int[] CHARA_MOTION_SEB_TABLE = [6, 9];

    public static readonly int[][] CHARA_MOTIONS =
    [
        [0, 1, 0, 2], [5, 6, 5, 7],
        [0], [5],
        [0, 1, 0, 1, 0, 1, 0, 2], [5, 6, 5, 6, 5, 6, 5, 7],
        [0, 1, 2, 3], [5, 6, 7, 8],
    ];

    /// <summary>For each body set, its motion by direction.</summary>
    public static readonly int[][] CHARA_MOTSETS = [[0, 1], [2, 3], [4, 5], [6, 7]];

    public static readonly int[][] CHARA_PARAMS =
    [
        [6, BODYSET_WALK], [6, BODYSET_WALK],
        [4, BODYSET_BUMP], [4, BODYSET_BUMP],
        [2, BODYSET_DIE], [2, BODYSET_DIE],
        [2, BODYSET_HAPPY], [2, BODYSET_HAPPY],
    ];

    private const int FramesPerMotion = 1000;

    public int GetRotateBody(int baseSeb, int dir)
    {
        int set = CHARA_PARAMS[baseSeb][CHARAPARAM_SET];
        // Motion 5 belongs to set 2, so direction 0 gives motion 4. A set of -1 would keep the
        // motion unturned.
        return set == -1 ? baseSeb : CHARA_MOTSETS[set][dir];
    }

    public int GetCharaMotionFrame(int motionId, int frame)
    {
        Seb animation = Res.GetSeb((RESCHARA_SEB)CHARA_MOTION_SEB_TABLE[motionId]);
        // Here the id indexes CHARA_MOTION_SEB_TABLE, so only 0 and 1 fit. Id 1 with frame 25 of a
        // 20 frame animation gives 5 + 2000 = 2005.
        return frame % animation.GetMaxFrame() + FramesPerMotion * (motionId + 1);
    }

    /// <summary>
    /// Motion 4 has 8 frames at 4 counts each, so 32.
    /// </summary>
    public int GetCharaMotionLength(int motionId) => CHARA_MOTIONS[motionId].Length * CHARA_PARAMS[motionId][CHARAPARAM_SPEED];

    /// <summary>Whether one speech balloon may replace another; -1 is no balloon.</summary>
    public bool CheckFukidashiPriority(int src, int dest) => GetFukidashiPriority(src) >= GetFukidashiPriority(dest);

    /// <summary>
    /// All balloons rank equal, so any may replace another, but -1 cannot replace one.
    /// </summary>
    public int GetFukidashiPriority(int fukidashi) => fukidashi == -1 ? -1 : 0;
}
