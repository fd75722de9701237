/*
 * Collects the fixed Japanese messages of the game, as constants for single texts and arrays for
 * texts with variants or grades. The markers <0> and <1> stand for values put in before display,
 * so a reworded text must keep the markers that its caller fills. The arrays are readonly only as
 * references: their elements can still be overwritten, and every reader would see the change.
 */
namespace Glimmerfold.Tables;

// Texts stay in their source language here and are translated when they are drawn.
public static partial class Define
{
    public const string RECITAL_RESULT_MESSAGE_NONE = "効果は薄そうです…";
    public const string SHARE_CAPTURE_TEXT = "映画監督しているよ。\n一緒に映画をつくりませんか。\n#ハンヴェイル";
    public const string SEASON_CHANGE_MESSAGE = "季節は<0>になりました。";
    public const string COMBINATION_RANK_COMMENT_NONE = "想像つかない組合せ…";
    public const string COMBINATION_RANK_COMMENT_NOT_GENRE = "まずはジャンルと内容を選ぼう";
    public const string USE_CLEAR_DATA_MESSAGE = "前回のクリアデータを\n引き継ぎますか？";
    public const string DIALOG_COMMENT_CHARA_AGREEMENT = "<0>と契約します。";
    public const string POPUP_COMMENT_GET_THEATER = "「<0>」の映画館を選択可能になった";
    public const string POPUP_COMMENT_GET_LOCATION = "ロケ地 「<0>」を設置できます";
    public const string POPUP_COMMENT_GET_SALES = "営業先 「<0>」を見つけた";
    public const string POPUP_COMMENT_GET_SKILL = "スキル 「<0>」を見つけた";
    /// <summary>
    /// Takes two values: &lt;0&gt; is where or how the content was obtained and &lt;1&gt; is the
    /// content's name, so their order matters to the caller.
    /// </summary>
    public const string POPUP_COMMENT_GET_CONTENT = "<0>で内容「<1>」を入手!";
    public const string DIALOG_COMMENT_REMOVE_SKILL = "スキル「<0>」をはずします。";
    public const string PLAYER_SELECT_COMMENT = "今回から選べるようになりました。よろしくお願いいたします。";
    public const string SHOOTING_UP_PARAM_COMMENT_BY_BUILDING = "施設「<0>」の効果が発揮!";
    public const string SHOOTING_MESSAGE_RECITAL = "制作発表会でアップ";
    public const string SHOOTING_MESSAGE_TRAILER = "予告編でアップ";
    public const string SHOOTING_MESSAGE_PREVIEW = "試写会でアップ";
    public const string FESTIVAL_GET_AWARD = "全部門制覇！";
    public const string RED_CARPET_ANOUNCEMENT = "続きましてレッドカーペットにお迎えしますのは…";
    public const string RED_CARPET_ANOUNCEMENT_INTERNATIONAL = "「<0>」の皆さんです！";
    public const string RED_CARPET_ANOUNCEMENT_AWARD = "<0>　ノミネート　<1>さんです！";
    public const string MERCHANT_TALK = "まいど！\nお客さん良いもの揃えてまっせ。\n内容が足りない時は声かけてな！";
    /// <summary>
    /// The words 5倍 (five times) are written into the text and agree with
    /// HIGH_SCORE_BONUS_GET_RATE, which is 5; a change to that constant does not alter this
    /// message.
    /// </summary>
    public const string HIGH_SCORE_BONUS_MESSAGE = "会長から\nハイスコアの5倍の\n<0>Gを貰った!";
    public const string POPUP_RANK_UP_MESSAGE = "ランクアップの条件を満たしました！";

    /// <summary>
    /// Seven words from worst to best. A scale with six limits, such as RANK_UPPER_LIMITS, gives
    /// grades 0 to 6, which is the index range here.
    /// </summary>
    public static readonly string[] RANK_MESSAGE_IN_COMPLETION = ["ざんねん", "いまいち", "まあまあ", "ふつう", "なかなか", "すごい", "さいこう"];

    /// <summary>
    /// Runs from the worst result to the best, so the order carries meaning; the text for next to
    /// no effect is apart, in RECITAL_RESULT_MESSAGE_NONE.
    /// </summary>
    public static readonly string[] RECITAL_RESULT_MESSAGE =
    [
        "残念な結果でした",
        "ちょっと残念でした",
        "中位の結果でした",
        "結構よかった",
        "大盛況でした",
    ];

    public static readonly string[] TEXT_PUBLICITY_GET = [""];

    /// <summary>
    /// Both variants use the same two markers, so either can be shown with the same values.
    /// </summary>
    public static readonly string[] COMBINATION_MESSAGE_GENRE =
    [
        "ふむふむ、今回のジャンルは…\n<0><1>ですね。",
        "おおっと、今回のジャンルは…\n<0><1>ですか！",
    ];

    public static readonly string[] COMBINATION_MESSAGE_CONTENT = ["なるほど…内容は\n<0><1>ですね。", "おっ、今回の内容は…\n<0><1>ですか！"];

    public static readonly string[] SHOOTING_VOICE_DIRECTER = ["いいね！", "いいじゃない！"];

    public static readonly string[] SHOOTING_VOICE_ACTOR = ["せい！", "せいやー！"];

    public static readonly string[] WINNER_VOICE = ["やりました！", "ありがとう！！", "うっしゃぁー！！", "わーい！"];

    public static readonly string[] CHEER_VOICE = ["おめでとー！", "すごーい", "よ、大統領！", "見直しました！"];

    /// <summary>
    /// Ordered from a harsh verdict to a high one. Entry 0 has no marker, as it announces no added
    /// periods; the others show the number in &lt;0&gt;.
    /// </summary>
    public static readonly string[] REVIEW_EXPLAINS =
    [
        "今回は評価が厳しめでした・・・",
        "今回の評価により、公開期間が <0>期増えました。",
        "今回の評価により、公開期間が <0>期増えました。",
        "今回の高評価により、公開期間が <0>期増えました。",
    ];

    /// <summary>
    /// Five names in rising order, as many as MAX_COMPANY_RANK.
    /// </summary>
    public static readonly string[] RANK_NAMES = ["映画業界ビギナー", "映画業界人", "映画業界のプロ", "映画業界の達人", "映画業界の神"];
}
