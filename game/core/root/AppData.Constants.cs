namespace Glimmerfold.Core;

public partial class AppData
{
    // The record stores: saves, and packaged archives.
    public const int RS_SYSTEM = 0;
    public const int RS_RESOURCE = 1;

    public const int FORMID_BOOT = 0;
    public const int FORMID_TITLE = 1;
    public const int FORMID_RANK = 2;
    public const int FORMID_SUB = 3;
    public const int FORMID_DEBUG = 4;
    public const int FORMID_EQUIPMENT = 5;
    public const int FORMID_SELECTAREA = 6;
    public const int FORMID_SELECT = 7;
    public const int FORMID_SELECTSTAGE = 8;
    public const int FORMID_SHOP = 9;
    public const int FORMID_QUEST = 10;
    public const int FORMID_ROOM = 11;
    public const int FORMID_ENDING = 12;
    public const int FORMID_PRINT = 13;
    public const int FORMID_TRANS = 14;
    public const int FORMID_QUEST_PRO = 15;

    // How often a record's event terms are checked.
    public const int TIMING_NONE = 0;
    public const int TIMING_FRAME = 1;
    public const int TIMING_WEEK = 2;
    public const int TIMING_MONTH = 3;
    public const int TIMING_3MONTH = 4;
    public const int TIMING_END = 5;

    // The area and the soft labels of the plain windows.
    public const int VIEW_X = 0;
    public const int VIEW_Y = 53;
    public const int VIEW_W = 240;
    public const int VIEW_H = 240 - VIEW_Y;
    public const int UNDER_WINDOW_H = 147;
    public const int SOFT_NONE = 0;
    public const int SOFT_MODORU = 3;

    public static readonly string[] softLabels_ =
    [
        "", "決定", "終了", "戻る", "はい", "いいえ", "確認", "セーブ", "メニュー", "パスワード", "改名", "設定",
        "サイト", "出発", "買う", "OK", "装備", "あける", "編成", "ボーナス", "後で", "サポート", "復元",
    ];

    /// <summary>The record names of each store. Those of the archives are in the order of <see cref="RSRES"/>.</summary>
    public static readonly string[][] RSFILENAMESS =
    [
        ["system", "save1", "save2"],
        ["bg", "chara", "com", "game", "event", "select", "sound", "title", "xls", "effect", "gauge", "formEditor"],
    ];

    /// <summary>The resource groups, one archive each.</summary>
    public enum RSRES
    {
        BG,
        CHARA,
        COM,
        GAME,
        EVENT,
        SELECT,
        SOUND,
        TITLE,
        XLS,
        EFFECT,
        GAUGE,
        FORM_EDITOR,
        MAX,
    }

    /// <summary>The first records of the save store.</summary>
    public enum RSSYS
    {
        SYSSAVE,
        SAVE1,
        SAVE2,
    }

    /// <summary>A person's expression.</summary>
    public enum Eye
    {
        Normal,
        Joy,
        Relax,
    }

    /// <summary>Where a new film content came from.</summary>
    public enum GenreGetKind
    {
        BUILDING,
        LOCATION,
        SALE,
    }
}
