/*
 * Holds fixed texts and balance numbers as read-only lookups keyed by the shared enumerations.
 * Static initialisers build the tables, passing positional values through Texts or Numbers, or
 * straight to ByMember, which pairs them with the members from Members<TKey>.All. Values carry no
 * key of their own, so moving a member or a value silently shifts the meaning of a table, while a
 * wrong count throws. The end marker MAX_ID gets no entry, so indexing a table with it throws
 * KeyNotFoundException.
 */
namespace Glimmerfold.Tables;

// Each table lists one value for every member of its enumeration, in the members' order.
public static partial class EnumData
{
    // Creative choices
    public static readonly IReadOnlyDictionary<DictTarget, string[]> DICT_EXPLAINS = ByMember<DictTarget, string[]>(
        ["主人公の役は何にしようかな…", "主人公の役は何にしようかな…", "主人公の役は何にしようかな…"],
        ["脇役の役は何にしようかな…", "脇役はどんな役にしようかな…", "脇役の役は何にしようかな…"],
        ["ストーリー展開は何にしようかな…", "ストーリー展開は何にしようかな…", "ストーリー展開は何にしようかな…"]);

    /// <summary>
    /// The &lt;0&gt; is a placeholder that has to be replaced with the chosen item before the text
    /// is shown.
    /// </summary>
    public static readonly IReadOnlyDictionary<DictTarget, string> DICT_RESULT_MESSAGE = Texts<DictTarget>(
        "今回の主役は<0>で行こう！", "今回の脇役は<0>で行こう！", "ストーリー展開は<0>で行こう！");

    // Roles and production steps
    public static readonly IReadOnlyDictionary<StaffRole, string> ROLE_NAMES = Texts<StaffRole>(
        "監督", "脚本", "撮影", "特殊技術", "音楽", "編集", "なし");

    /// <summary>
    /// Keyed by the step that has just ended, but the text announces the next one: SCENARIO says
    /// that studio shooting begins, and EDIT that all steps are over. Reordering the steps means
    /// rewriting these texts.
    /// </summary>
    public static readonly IReadOnlyDictionary<WorkingProcess, string> WORKING_PROCESS_END_MESSAGE = Texts<WorkingProcess>(
        "スタジオ撮影が始まります", "特殊効果作業が始まります", "音楽制作が始まります", "編集作業が始まります", "全ての工程が終わった");

    /// <summary>
    /// Keyed by the step in progress, unlike the end messages above: SCENARIO reads as writing,
    /// CAMERA as acting.
    /// </summary>
    public static readonly IReadOnlyDictionary<WorkingProcess, string> WORKING_PROCESS_FUKIDASHI = Texts<WorkingProcess>(
        "執筆中…", "演技中…", "作業中…", "作曲中…", "編集中…");

    // The pace of shooting events, in a normal and in an inspired step
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MAX_PARAM_SHOOTING_EVENT = Numbers<WorkingEvent>(1200, 1000);
    /// <summary>
    /// As in the rest of this group, the first number is for NORMAL and the second for SPECIAL.
    /// </summary>
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MAX_PARAM_SHOOTING_EVENT_WAIT = Numbers<WorkingEvent>(100, 70);
    /// <summary>
    /// Lower bound of a pair with MAX_SHOOTING_EVENT_FRAME: 4 to 25 for NORMAL, 1 to 12 for
    /// SPECIAL. Keep each minimum at or below its maximum.
    /// </summary>
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MIN_SHOOTING_EVENT_FRAME = Numbers<WorkingEvent>(4, 1);
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MAX_SHOOTING_EVENT_FRAME = Numbers<WorkingEvent>(25, 12);
    /// <summary>
    /// Pairs with MAX_SHOOTING_EVENT_RATE: 70 to 95 for NORMAL, 80 to 100 for SPECIAL.
    /// </summary>
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MIN_SHOOTING_EVENT_RATE = Numbers<WorkingEvent>(70, 80);
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MAX_SHOOTING_EVENT_RATE = Numbers<WorkingEvent>(95, 100);
    /// <summary>
    /// Pairs with MAX_SHOOTING_EVENT_WAIT_RATE: 5 to 12 for NORMAL, 2 to 8 for SPECIAL.
    /// </summary>
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MIN_SHOOTING_EVENT_WAIT_RATE = Numbers<WorkingEvent>(5, 2);
    public static readonly IReadOnlyDictionary<WorkingEvent, int> MAX_SHOOTING_EVENT_WAIT_RATE = Numbers<WorkingEvent>(12, 8);

    // Grades of a shooting event
    public static readonly IReadOnlyDictionary<ShootingParamUpBonus, string> SHOOTING_PARAM_UP_BONUS_DISP_NAME =
        Texts<ShootingParamUpBonus>("♪♪♪", "♪♪", "♪", "・・・");

    /// <summary>
    /// The multipliers are written out by hand and repeat SHOOTING_PARAM_UP_BONUS_RATE, where 200
    /// is shown as double and 150 as one and a half, so change both together. NORMAL pays 120 but
    /// has an empty text, as FAILED does.
    /// </summary>
    public static readonly IReadOnlyDictionary<ShootingParamUpBonus, string> SHOOTING_SUCCEESS_TEXT =
        Texts<ShootingParamUpBonus>("2倍ボーナス", "1.5倍ボーナス", "", "");

    /// <summary>The percentage of an event's need that earns the grade.</summary>
    public static readonly IReadOnlyDictionary<ShootingParamUpBonus, int> SHOOTING_PARAM_UP_BONUS_POINT =
        Numbers<ShootingParamUpBonus>(300, 200, 150, 100);

    /// <summary>The percentage of an event's gain that the grade pays.</summary>
    public static readonly IReadOnlyDictionary<ShootingParamUpBonus, int> SHOOTING_PARAM_UP_BONUS_RATE =
        Numbers<ShootingParamUpBonus>(200, 150, 120, 100);

    // Films and their results
    // Full-width, as every text of the game: the half-width kana suited a far narrower screen.
    public static readonly IReadOnlyDictionary<MovieParam, string> MOVIE_PARAM_NAME = Texts<MovieParam>(
        "話題性", "人気", "ストーリー", "サプライズ", "キャラクタ", "世界観", "ハラハラ", "ロマンス", "演技", "笑い", "音楽", "技術");

    public static readonly IReadOnlyDictionary<MovieResultKind, int> MOVIE_RESULT_RESEARCH_POINT = Numbers<MovieResultKind>(1, 2, 3);

    // Company ranks and the final score
    public static readonly IReadOnlyDictionary<RankingCondition, string> RANKING_CONDITION_NAME = Texts<RankingCondition>(
        "所持金", "研究ポイント", "最高観客動員", "映画制作数", "ファンの数", "観客の声達成",
        "最高順位", "建物の数", "ロケ発掘数", "映画評価", "映画祭金賞種類", "部門賞獲得数");

    /// <summary>
    /// Shares its order with CLEAR_CONDITION_RATE below. Those rates apply per hundred, so 1,000
    /// fans at 0.5 give 5 points, and a single festival at 10,000,000 gives 100,000.
    /// </summary>
    public static readonly IReadOnlyDictionary<ClearCondition, string> CLEAR_CONDITION_NAME = Texts<ClearCondition>(
        "最高観客数", "最大所持金", "ファンの数", "合計スタッフレベル", "取得映画祭数", "達成観客の声", "部門賞獲得数");

    /// <summary>Points for every hundred of the quantity.</summary>
    public static readonly IReadOnlyDictionary<ClearCondition, float> CLEAR_CONDITION_RATE = ByMember<ClearCondition, float>(
        0.1f, 0.0005f, 0.5f, 50_000f, 10_000_000f, 250_000f, 250_000f);

    // Trailers and previews
    public static readonly IReadOnlyDictionary<SuccessState, int> SUCCESS_POINT_BY_YEAR_MIN =
        Numbers<SuccessState>(1, 20, 43, 69, 99, 138, 199, 278, 353, 549);

    /// <summary>
    /// Each maximum equals the next state's minimum, so the ranges meet without a gap: NORMAL runs
    /// from 1 to 20 and NORMAL2 from 20 to 43. Moving one boundary means editing both tables.
    /// </summary>
    public static readonly IReadOnlyDictionary<SuccessState, int> SUCCESS_POINT_BY_YEAR_MAX =
        Numbers<SuccessState>(20, 43, 69, 99, 138, 199, 278, 353, 549, 5000);

    /// <summary>
    /// SUCCESS3 and SUCCESS4 share 66, so a percentage can't be turned back into its state.
    /// </summary>
    public static readonly IReadOnlyDictionary<SuccessState, int> PREVIEW_AUDIENCE_PERCENT =
        Numbers<SuccessState>(11, 22, 33, 44, 55, 66, 66, 77, 88, 100);

    /// <summary>
    /// The minimum is the state's own number n and the maximum in the next table is 2 × (n + 1).
    /// Ranges therefore overlap: SUCCESS, number 3, spans 3 to 8, while NORMAL2 spans 1 to 4.
    /// </summary>
    public static readonly IReadOnlyDictionary<SuccessState, int> GET_TOPICALITY_POINT_MIN =
        Numbers<SuccessState>(0, 1, 2, 3, 4, 5, 6, 7, 8, 9);

    public static readonly IReadOnlyDictionary<SuccessState, int> GET_TOPICALITY_POINT_MAX =
        Numbers<SuccessState>(2, 4, 6, 8, 10, 12, 14, 16, 18, 20);

    /// <summary>
    /// Rises by one per state up to 10 at GREAT_SUCCESS, then jumps to 12 and 15.
    /// </summary>
    public static readonly IReadOnlyDictionary<SuccessState, int> GET_SUSTAINABLILITY_RATE_MAX =
        Numbers<SuccessState>(3, 4, 5, 6, 7, 8, 9, 10, 12, 15);

    /// <summary>
    /// Rises with every second state up to 4 at GREAT_SUCCESS, then with each of the last two.
    /// </summary>
    public static readonly IReadOnlyDictionary<SuccessState, int> GET_PERIOD_MAX =
        Numbers<SuccessState>(1, 1, 2, 2, 3, 3, 4, 4, 5, 6);

    /// <summary>
    /// Each maximum in the next table is twice this minimum plus 10, for example 24 and 58 for
    /// NORMAL3. Keep that relation when tuning either table.
    /// </summary>
    public static readonly IReadOnlyDictionary<SuccessState, int> GET_FAN_MIN =
        Numbers<SuccessState>(1, 10, 24, 48, 72, 144, 216, 288, 360, 432);

    public static readonly IReadOnlyDictionary<SuccessState, int> GET_FAN_MAX =
        Numbers<SuccessState>(12, 30, 58, 106, 154, 298, 442, 586, 730, 874);

    /// <summary>
    /// The repeats follow the three NORMAL, four SUCCESS and three GREAT_SUCCESS states. They must
    /// add up to the ten members, or ByMember throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<SuccessState, string> TRAILER_MESSAGE = Texts<SuccessState>(
        [.. Enumerable.Repeat("まずまずだったようだ", 3), .. Enumerable.Repeat("期待が高まったようだ", 4), .. Enumerable.Repeat("大成功！", 3)]);

    public static readonly IReadOnlyDictionary<SuccessState, string> PREVIEW_AUDIENCE_COMMENT = Texts<SuccessState>(
        "1割", "2割", "3割", "4割", "5割", "6割", "7割", "8割", "9割", "全部");

    // A person's strong and weak genres
    public static readonly IReadOnlyDictionary<Speciality, int> SPECIAL_FACE_FRAME = Numbers<Speciality>(0, 2);
    /// <summary>
    /// Only the SPECIAL text has the &lt;0&gt; placeholder; the other is shown as it stands.
    /// </summary>
    public static readonly IReadOnlyDictionary<Speciality, string> SPECIAL_COMMENT = Texts<Speciality>("<0>が得意", "ちょっと苦手…");

    // Combinations of genre and content
    public static readonly IReadOnlyDictionary<CombinationRank, string[]> COMBINATION_MESSAGE_RESULT = ByMember<CombinationRank, string[]>(
        ["ブラボー!ヒット間違いなしです。\nたぶん。", "ステキすぎる組合せは見たことないです!"],
        ["ムムム！\nす、すばらしい組合せです。", "なんと！\nステキな組合せです!"],
        ["よい組合せです!完成が楽しみ!", "よい組合せです!完成が楽しみ!"],
        ["あぁ、なかなかの組合せです。", "期待が持てそうな組合せです。"],
        ["ふむふむ…\n無難な組合せですね。", "この組合せは、まあまあですね。"],
        ["うーん、撮影で挽回しましょう。", "今後の制作で盛り返しましょう!"]);

    public static readonly IReadOnlyDictionary<CombinationRank, string> COMBINATION_MESSAGE_PLAN = Texts<CombinationRank>(
        "こ…これは…", "すごい…組合せの予感", "いい組合せですね", "なかなかの組合せです", "難しい組合せです", "厳しい組合せです…");

    /// <summary>
    /// Runs against the member numbers, 5 for EXCELLENT (0) down to 0 for VERYBAD (5), so that a
    /// higher total means better combinations.
    /// </summary>
    public static readonly IReadOnlyDictionary<CombinationRank, int> COMBINATION_TOTAL_POINT =
        Numbers<CombinationRank>(5, 4, 3, 2, 1, 0);

    /// <summary>
    /// Falls by 15 per rank down to 40 at NORMAL, then by 10.
    /// </summary>
    public static readonly IReadOnlyDictionary<CombinationRank, int> COMBINATION_FAN_RATE_BY_PARAM =
        Numbers<CombinationRank>(85, 70, 55, 40, 30, 20);

    public static readonly IReadOnlyDictionary<CombinationRank, string> COMBINATION_RANK_SHOOTING_MESSAGE = Texts<CombinationRank>(
        "名作の予感がする組合せ", "傑作の予感がする組合せ", "良い予感がする組合せ",
        "普通な組合せでした", "悪い予感がする組合せ", "とても悪い予感がする組合せ");

    /// <summary>
    /// The three lower ranks have an empty text rather than no entry, so a lookup still succeeds
    /// for them.
    /// </summary>
    public static readonly IReadOnlyDictionary<CombinationRank, string> MESSAGE_IN_REEL = Texts<CombinationRank>(
        "名作の予感!", "傑作の予感!", "良い組合せ", "", "", "");

    // Buildings, theaters and options
    public static readonly IReadOnlyDictionary<BuildingType, string> BUILDING_TYPE_UPGRADE_MESSAGE = Texts<BuildingType>(
        "アップグレードしますか？",
        "アップグレードしますか？",
        "アップグレードしますか？",
        "収入が増えやすくなります\nアップグレードしますか？",
        "経験値と研究Ptが\n増えやすくなります\nアップグレードしますか？",
        "研究Ptが増えやすくなります\nアップグレードしますか？");

    /// <summary>The level, as shown, at which each lock stops a chain's upgrades.</summary>
    public static readonly IReadOnlyDictionary<TheaterLock, int> THEATER_LOCK_LEVEL = Numbers<TheaterLock>(3, 5, 8);

    public static readonly IReadOnlyDictionary<Option, string> OPTION_EXPLAIN = Texts<Option>(
        "ゲーム中のボリュームを設定します",
        "ゲーム中のボリュームを設定します",
        "ゲームの動作速度を変更します\n※エンディング後に高速を選べます",
        "低くすると一部の演出や表示が\nカットされ速度が改善します",
        "ONにすると、季節が変わるたびに\n自動的にセーブします。",
        "本体の向きに合わせて\n画面を回転するか設定します");

    /// <summary>
    /// Fixes the value type to string. C# can't infer only some type arguments, so without this
    /// each text table would have to name both.
    /// </summary>
    private static Dictionary<TKey, string> Texts<TKey>(params string[] values)
        where TKey : struct, Enum => ByMember<TKey, string>(values);

    private static Dictionary<TKey, int> Numbers<TKey>(params int[] values)
        where TKey : struct, Enum => ByMember<TKey, int>(values);

    /// <summary>
    /// Pairs values with members by position; the constraints repeat those that Members&lt;T&gt;
    /// demands.
    /// </summary>
    private static Dictionary<TKey, TValue> ByMember<TKey, TValue>(params TValue[] values)
        where TKey : struct, Enum
    {
        // Zip stops at the shorter sequence, so without this check a missing or surplus value
        // would be dropped unnoticed.
        if (values.Length != Members<TKey>.All.Length)
        {
            // Thrown inside a static initialiser, this reaches the caller as a
            // TypeInitializationException and makes every table of the class unusable.
            throw new ArgumentException($"A table over {typeof(TKey).Name} needs one value for each member.", nameof(values));
        }

        // For DictTarget this yields Main, Support and Ending with the first, second and third
        // value. Two members with the same number would make ToDictionary throw on the duplicate
        // key.
        return Members<TKey>.All.Zip(values).ToDictionary();
    }
}
