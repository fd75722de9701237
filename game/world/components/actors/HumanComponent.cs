namespace Glimmerfold.Entities;

/// <summary>A walking person.</summary>
public class HumanComponent : IComponent
{
    public const int STATE_WAITING = 0, STATE_WALKING = 1, STATE_ATTACKING = 2, STATE_BOUNDING = 3, STATE_FLYING_AWAY = 4, STATE_DEAD = 5, STATE_BANZAI = 6;
    public const int SEB_LAYER_SHADOW = 0, SEB_LAYER_UPPER_BODY = 1, SEB_LAYER_UNDER_BODY = 2, SEB_LAYER_HAT = 3, SEB_LAYER_EQUIPMENT = 4;

    public static readonly string[] STATE_NAMES = ["待機中", "歩行中", "攻撃中", "バウンド中", "飛んでいく", "やられてる", "バンザイ中"];
    public static readonly int INVINCIBLE_TIME = 3 * MyConfig.FPS;

    /// <summary>The resource group of each picture: the first and the shadow, which is last, are people's.</summary>
    public static readonly AppData.RSRES[] RES_IDS = [AppData.RSRES.CHARA, .. Enumerable.Repeat(AppData.RSRES.BG, 199), AppData.RSRES.CHARA];

    // Empty rather than none, so that a person read back from a save can be given commands.
    public List<int[]> scripts = [];
    public int charaDataId;
    public int exp, state;
    public int posOffsetX, posOffsetZ;
    public int attackFrame;
    public Entity? opponent;
    public int[]? imgIds, frontResIds, frontImgIds, backResIds, backImgIds;
    public int frame, animType, invincibleTime, formationIndex;
    public float dashSpeed;

    private int level_;

    public CharaData data => Data.charaData[charaDataId];

    public bool isDead => state is STATE_FLYING_AWAY or STATE_DEAD;

    public bool isAlive => !isDead;

    public bool isInvincible => invincibleTime > 0;

    public void SetLevel(int level) => level_ = level;

    public int GetLevel() => level_;
}

/// <summary>Edits a person's state and commands. A command's first number names it.</summary>
public static class HumanComponentExt
{
    public static void ChangeState(this HumanComponent human, int state) => human.state = state;

    public static void AddCommand(this HumanComponent human, int[] command, bool first) => human.scripts.Insert(first ? 0 : human.scripts.Count, command);

    public static void AddCommandFirst(this HumanComponent human, int[] command) => human.AddCommand(command, first: true);

    public static void AddCommandLast(this HumanComponent human, int[] command) => human.AddCommand(command, first: false);

    public static void RemoveCommand(this HumanComponent human, int scr)
    {
        if (human.scripts.FindIndex(command => command is [int first, ..] && first == scr) is >= 0 and int index)
        {
            human.scripts.RemoveAt(index);
        }
    }
}
