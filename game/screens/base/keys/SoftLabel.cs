namespace Glimmerfold.Screens;

/// <summary>The labels that a soft key can show. The texts are translated when they are drawn.</summary>
public static class SoftLabel
{
    public enum SOFT
    {
        NONE, KETTEI, SYURYOU, MODORU, HAI, IIE, KAKUNIN, SAVE,
        MENU, PASSWORD, RENAME, SETTING, SITE, GO, NEXT, OK,
        EQUIPMENT, OPEN, EDIT, BONUS, AFTER, SUPPORT, RESTORE, OMAKASE,
        ALL, REMOVAL, DISMISSAL, RIYOU_KIYAKU, KIRIKAE, SKIP, COMMAND_RANDOM, COMMAND_STUDY,
        COMMAND_REST, COMMAND_RESERCH, GO_HOME, ACTOR, STAFF, PLAY, STOP, MAX,
    }

    // Katakana is written full-width, as in every text of the game: the half-width forms were made for a far narrower screen.
    public static readonly Dictionary<SOFT, string> softLabels_ = new()
    {
        [SOFT.NONE] = "",
        [SOFT.KETTEI] = "決定",
        [SOFT.SYURYOU] = "終了",
        [SOFT.MODORU] = "戻る",
        [SOFT.HAI] = "はい",
        [SOFT.IIE] = "いいえ",
        [SOFT.KAKUNIN] = "確認",
        [SOFT.SAVE] = "セーブ",
        [SOFT.MENU] = "メニュー",
        [SOFT.PASSWORD] = "パスワード",
        [SOFT.RENAME] = "改名",
        [SOFT.SETTING] = "設定",
        [SOFT.SITE] = "サイト",
        [SOFT.GO] = "出発",
        [SOFT.NEXT] = "次へ",
        [SOFT.OK] = "OK",
        [SOFT.EQUIPMENT] = "装備",
        [SOFT.OPEN] = "あける",
        [SOFT.EDIT] = "編成",
        [SOFT.BONUS] = "ボーナス",
        [SOFT.AFTER] = "後で",
        [SOFT.SUPPORT] = "サポート",
        [SOFT.RESTORE] = "復元",
        [SOFT.OMAKASE] = "おまかせ",
        [SOFT.ALL] = "全部",
        [SOFT.REMOVAL] = "撤去",
        [SOFT.DISMISSAL] = "はずす",
        [SOFT.RIYOU_KIYAKU] = "利用規約",
        [SOFT.KIRIKAE] = "切替",
        [SOFT.SKIP] = "スキップ",
        [SOFT.COMMAND_RANDOM] = "おまかせ",
        [SOFT.COMMAND_STUDY] = "腕を磨け",
        [SOFT.COMMAND_REST] = "休養しろ",
        [SOFT.COMMAND_RESERCH] = "研究しろ",
        [SOFT.GO_HOME] = "帰る",
        [SOFT.ACTOR] = "出演者",
        [SOFT.STAFF] = "スタッフ",
        [SOFT.PLAY] = "再生",
        [SOFT.STOP] = "停止",
        [SOFT.MAX] = "",
    };
}
