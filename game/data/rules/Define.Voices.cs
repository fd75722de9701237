/*
 * Supplies the short lines that staff speak while a film is shot, as a lookup from step, timing
 * and take to an array of candidates. GetShootingVoices is one switch on that triple, and the
 * first matching arm wins, so broad arms such as the one for CAMERA answer before anything below
 * them. The static fields call it once each when the class is initialised, which gives 100
 * combinations a named array. The method reads no static field, so the initialisers depend neither
 * on their own order nor on the other fields of Define. A reworded arm reaches both the direct
 * calls and the named fields.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tables;

public static partial class Define
{
    /// <summary>The lines from which a staff member picks one during a shooting step.</summary>
    /// <param name="process">The step being shot.</param>
    /// <param name="timing">1 at the start, 2 as the icons rise, 3 as they land, 4 at the end.</param>
    /// <param name="take">1 to 5.</param>
    public static string[] GetShootingVoices(WorkingProcess process, int timing, int take) => (process, timing, take) switch
    {
        (WorkingProcess.CAMERA, _, _) => ["未使用"],
        (WorkingProcess.SCENARIO, 1, 1) => ["いまから脚本を書きます！", "わたしの出番ですね。", "脚本アイデアが浮かびました"],
        (WorkingProcess.SCENARIO, 1, 2) => ["もう少し書き足しましょう", "あと80ページかきます!", "アイデアが溢れます"],
        (WorkingProcess.SCENARIO, 1, 3) => ["もう少し書き足しましょう", "あと50ページかきます!"],
        (WorkingProcess.SCENARIO, 1, 4) => ["もう少し書き足しましょう", "あと30ページかきます!"],
        (WorkingProcess.SCENARIO, 1, 5) => ["これで最後だ！", "最後だ！"],
        (WorkingProcess.SCENARIO, 2, 1) => ["出だしはこう…", "思いついてきました", "筆が進みます！"],
        (WorkingProcess.SCENARIO, 2, 2) => ["この場面はこう…", "ここで場面を転換!", "筆が進みます！"],
        (WorkingProcess.SCENARIO, 2, 3 or 4) => ["ここを見せ場にして…と", "ここで場面を転換!", "筆が進みます！"],
        (WorkingProcess.SCENARIO, 2, 5) => ["これで仕上げだ！", "エンディングはこう！", "話がつながった！"],
        (_, 3, _) => ["おっ！なかなかいいかも", "きたきた！", "これならどうだ！"],
        (WorkingProcess.SCENARIO, 4, _) => ["いい脚本になりました。", "がんばりました。", "我ながら上出来です。"],
        (WorkingProcess.SPECIAL_EFFECT, 1, 1) => ["いまから効果を表現します", "わたしの出番ですね。", "いい画面にしてみせます"],
        (WorkingProcess.SPECIAL_EFFECT, 1, 2 or 3 or 4) => ["もう少しできそうです", "閃いた！ここをこうして…!"],
        (WorkingProcess.SPECIAL_EFFECT, 1, 5) => ["これで最後だ！", "最後だ！", "仕上げはこうだ!"],
        (WorkingProcess.SPECIAL_EFFECT, 2, _) => ["ピカーン！", "ズバババーン！", "うりゃりゃりゃ！", "ピッキーン！"],
        (WorkingProcess.SPECIAL_EFFECT, 4, 1) => ["特殊効果ができました", "こんなもんでしょうか", "がんばりました。"],
        (WorkingProcess.SPECIAL_EFFECT, 4, 2) => ["いい特殊効果ができました", "もう少しいけたかも", "がんばりました。", "今日はこんなもんかな"],
        (WorkingProcess.SPECIAL_EFFECT, 4, 3) => ["とてもいい特殊効果ができました", "こんなもんでしょうか", "がんばりました。", "我ながら上出来です。"],
        (WorkingProcess.SPECIAL_EFFECT, 4, 4) => ["素敵な特殊効果ができました", "調子がよかったです。"],
        (WorkingProcess.SPECIAL_EFFECT, 4, 5) => ["いい特殊効果ができました", "ふぅ、良い出来だ"],
        (WorkingProcess.SOUND, 1, 1) => ["作曲しちゃいます", "わたしの出番ですね。", "いい曲になるよう頑張ります"],
        (WorkingProcess.SOUND or WorkingProcess.EDIT, 1, 2 or 3 or 4) => ["まだまだ！", "閃いた！"],
        (WorkingProcess.SOUND or WorkingProcess.EDIT, 1, 5) => ["これで最後だ！", "最後だ！"],
        (WorkingProcess.SOUND, 2, _) => ["ふんふふーん♪！", "ドレミファソ～♪", "♪♪♪♪♪～♪"],
        (WorkingProcess.SOUND, 4, 1) => ["いい音がでました", "こんなもんでしょうか", "がんばりました。"],
        (WorkingProcess.SOUND, 4, 2) => ["いい音楽ができました", "もう少しいけたかも", "がんばりました。", "今日はこんなもんかな"],
        (WorkingProcess.SOUND, 4, 3) => ["とてもいいサウンドになりました", "こんなもんでしょうか", "がんばりました。", "我ながら上出来です。"],
        (WorkingProcess.SOUND, 4, 4) => ["素敵な音響効果ができました", "調子がよかったです。"],
        (WorkingProcess.SOUND, 4, 5) => ["絶好調な音がでました", "ふぅ、良い出来だ"],
        (WorkingProcess.EDIT, 1, 1) => ["編集作業に入ります", "わたしの出番ですね。", "いいアイデアがあります"],
        (WorkingProcess.EDIT, 2, _) => ["カットカット！", "うりゃりゃりゃっ", "チョキチョキ！"],
        (WorkingProcess.EDIT, 4, 1) => ["編集できました", "こんなもんでしょうか", "がんばりました。"],
        (WorkingProcess.EDIT, 4, 2) => ["いい編集ができました", "もう少しいけたかも", "がんばりました。", "今日はこんなもんかな"],
        (WorkingProcess.EDIT, 4, 3) => ["とてもいい編集ができました", "こんなもんでしょうか", "がんばりました。", "我ながら上出来です。"],
        (WorkingProcess.EDIT, 4, 4) => ["素敵な編集ができました", "調子がよかったです。"],
        (WorkingProcess.EDIT, 4, 5) => ["かなりの編集ができました", "ふぅ、良い出来だ"],
        _ => [""],
    };

    // The same lines by name: a step, a timing and a take.
    public static readonly string[] SHOOTING_VOICE_SCENARIO1_1 = GetShootingVoices(WorkingProcess.SCENARIO, 1, 1);
    /// <summary>
    /// Starts a countdown over three takes: the writer has 80 pages left here, 50 at take 3 and 30
    /// at take 4. That is why these takes have an arm each, where the effect, sound and edit steps
    /// use one arm for takes 2 to 4.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SCENARIO1_2 = GetShootingVoices(WorkingProcess.SCENARIO, 1, 2);
    /// <summary>
    /// Holds two lines where take 2 has three, so a random pick must go by the Length of the array
    /// and not by a fixed count.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SCENARIO1_3 = GetShootingVoices(WorkingProcess.SCENARIO, 1, 3);
    public static readonly string[] SHOOTING_VOICE_SCENARIO1_4 = GetShootingVoices(WorkingProcess.SCENARIO, 1, 4);
    /// <summary>
    /// Both lines announce the last take, so they suit take 5 only as long as a step has five
    /// takes. A call with take 6 at this timing would match no scenario arm and end in the default,
    /// an array of one element.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SCENARIO1_5 = GetShootingVoices(WorkingProcess.SCENARIO, 1, 5);

    /// <summary>
    /// At timing 2 the script step follows the story through its takes, from the opening here to a
    /// change of scene, the highlight and the ending. The effect, sound and edit steps ignore the
    /// take at this timing.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SCENARIO2_1 = GetShootingVoices(WorkingProcess.SCENARIO, 2, 1);
    public static readonly string[] SHOOTING_VOICE_SCENARIO2_2 = GetShootingVoices(WorkingProcess.SCENARIO, 2, 2);
    /// <summary>
    /// Takes 3 and 4 match the same arm, 3 or 4, so this array and the next have equal lines. They
    /// are still two objects, since each call builds a new array, and writing to one leaves the
    /// other as it was.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SCENARIO2_3 = GetShootingVoices(WorkingProcess.SCENARIO, 2, 3);
    public static readonly string[] SHOOTING_VOICE_SCENARIO2_4 = GetShootingVoices(WorkingProcess.SCENARIO, 2, 4);
    public static readonly string[] SHOOTING_VOICE_SCENARIO2_5 = GetShootingVoices(WorkingProcess.SCENARIO, 2, 5);

    /// <summary>
    /// No scenario arm covers timing 3. The triple (SCENARIO, 3, 1) passes the arms for timings 1
    /// and 2 and stops at (_, 3, _), which looks at neither step nor take. The same three lines
    /// therefore fill the five fields here and the timing 3 fields of the effect, sound and edit
    /// steps.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SCENARIO3_1 = GetShootingVoices(WorkingProcess.SCENARIO, 3, 1);
    public static readonly string[] SHOOTING_VOICE_SCENARIO3_2 = GetShootingVoices(WorkingProcess.SCENARIO, 3, 2);
    public static readonly string[] SHOOTING_VOICE_SCENARIO3_3 = GetShootingVoices(WorkingProcess.SCENARIO, 3, 3);
    public static readonly string[] SHOOTING_VOICE_SCENARIO3_4 = GetShootingVoices(WorkingProcess.SCENARIO, 3, 4);
    public static readonly string[] SHOOTING_VOICE_SCENARIO3_5 = GetShootingVoices(WorkingProcess.SCENARIO, 3, 5);

    /// <summary>
    /// The arm (SCENARIO, 4, _) ignores the take, so these five fields have equal content. To give
    /// one take its own closing lines, put its arm above that one; below it the compiler would
    /// reject the arm as already covered.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SCENARIO4_1 = GetShootingVoices(WorkingProcess.SCENARIO, 4, 1);
    public static readonly string[] SHOOTING_VOICE_SCENARIO4_2 = GetShootingVoices(WorkingProcess.SCENARIO, 4, 2);
    public static readonly string[] SHOOTING_VOICE_SCENARIO4_3 = GetShootingVoices(WorkingProcess.SCENARIO, 4, 3);
    public static readonly string[] SHOOTING_VOICE_SCENARIO4_4 = GetShootingVoices(WorkingProcess.SCENARIO, 4, 4);
    public static readonly string[] SHOOTING_VOICE_SCENARIO4_5 = GetShootingVoices(WorkingProcess.SCENARIO, 4, 5);

    /// <summary>
    /// CAMERA is caught by the first arm of the switch, whatever the timing and take, so the twenty
    /// camera fields from here on each hold the single line 未使用, which means "unused". Real camera
    /// lines would have to replace that arm or stand above it.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_CAMERA1_1 = GetShootingVoices(WorkingProcess.CAMERA, 1, 1);
    public static readonly string[] SHOOTING_VOICE_CAMERA1_2 = GetShootingVoices(WorkingProcess.CAMERA, 1, 2);
    public static readonly string[] SHOOTING_VOICE_CAMERA1_3 = GetShootingVoices(WorkingProcess.CAMERA, 1, 3);
    public static readonly string[] SHOOTING_VOICE_CAMERA1_4 = GetShootingVoices(WorkingProcess.CAMERA, 1, 4);
    public static readonly string[] SHOOTING_VOICE_CAMERA1_5 = GetShootingVoices(WorkingProcess.CAMERA, 1, 5);

    public static readonly string[] SHOOTING_VOICE_CAMERA2_1 = GetShootingVoices(WorkingProcess.CAMERA, 2, 1);
    public static readonly string[] SHOOTING_VOICE_CAMERA2_2 = GetShootingVoices(WorkingProcess.CAMERA, 2, 2);
    public static readonly string[] SHOOTING_VOICE_CAMERA2_3 = GetShootingVoices(WorkingProcess.CAMERA, 2, 3);
    public static readonly string[] SHOOTING_VOICE_CAMERA2_4 = GetShootingVoices(WorkingProcess.CAMERA, 2, 4);
    public static readonly string[] SHOOTING_VOICE_CAMERA2_5 = GetShootingVoices(WorkingProcess.CAMERA, 2, 5);

    /// <summary>
    /// The camera does not get the shared lines of timing 3, because its own arm comes before (_,
    /// 3, _). The result is one line here against three for the other steps.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_CAMERA3_1 = GetShootingVoices(WorkingProcess.CAMERA, 3, 1);
    public static readonly string[] SHOOTING_VOICE_CAMERA3_2 = GetShootingVoices(WorkingProcess.CAMERA, 3, 2);
    public static readonly string[] SHOOTING_VOICE_CAMERA3_3 = GetShootingVoices(WorkingProcess.CAMERA, 3, 3);
    public static readonly string[] SHOOTING_VOICE_CAMERA3_4 = GetShootingVoices(WorkingProcess.CAMERA, 3, 4);
    public static readonly string[] SHOOTING_VOICE_CAMERA3_5 = GetShootingVoices(WorkingProcess.CAMERA, 3, 5);

    /// <summary>
    /// Length is 1 here too, so 0 is the only valid index.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_CAMERA4_1 = GetShootingVoices(WorkingProcess.CAMERA, 4, 1);
    public static readonly string[] SHOOTING_VOICE_CAMERA4_2 = GetShootingVoices(WorkingProcess.CAMERA, 4, 2);
    public static readonly string[] SHOOTING_VOICE_CAMERA4_3 = GetShootingVoices(WorkingProcess.CAMERA, 4, 3);
    public static readonly string[] SHOOTING_VOICE_CAMERA4_4 = GetShootingVoices(WorkingProcess.CAMERA, 4, 4);
    public static readonly string[] SHOOTING_VOICE_CAMERA4_5 = GetShootingVoices(WorkingProcess.CAMERA, 4, 5);

    /// <summary>
    /// The EFFECT fields ask for WorkingProcess.SPECIAL_EFFECT; for the other four steps the field
    /// name repeats the enum name.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EFFECT1_1 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 1, 1);
    /// <summary>
    /// Takes 2, 3 and 4 share one arm, so this field and the next two hold the same two lines, and
    /// a change to that arm alters all three.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EFFECT1_2 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 1, 2);
    public static readonly string[] SHOOTING_VOICE_EFFECT1_3 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 1, 3);
    public static readonly string[] SHOOTING_VOICE_EFFECT1_4 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 1, 4);
    /// <summary>
    /// The effect step has its own arm for the last take, with a third line about the finishing
    /// touch. Sound and edit share an arm of two lines at this point.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EFFECT1_5 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 1, 5);

    /// <summary>
    /// One arm with a wildcard take gives the same four cries to takes 1 to 5, so a take number
    /// outside that range would also find them.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EFFECT2_1 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 2, 1);
    public static readonly string[] SHOOTING_VOICE_EFFECT2_2 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 2, 2);
    public static readonly string[] SHOOTING_VOICE_EFFECT2_3 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 2, 3);
    public static readonly string[] SHOOTING_VOICE_EFFECT2_4 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 2, 4);
    public static readonly string[] SHOOTING_VOICE_EFFECT2_5 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 2, 5);

    /// <summary>
    /// Resolved by (_, 3, _), which stands above the SPECIAL_EFFECT arms. An effect arm for timing
    /// 3 placed among those would not compile, since the shared arm already covers it.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EFFECT3_1 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 3, 1);
    public static readonly string[] SHOOTING_VOICE_EFFECT3_2 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 3, 2);
    public static readonly string[] SHOOTING_VOICE_EFFECT3_3 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 3, 3);
    public static readonly string[] SHOOTING_VOICE_EFFECT3_4 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 3, 4);
    public static readonly string[] SHOOTING_VOICE_EFFECT3_5 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 3, 5);

    /// <summary>
    /// At timing 4 each take has its own arm here, unlike the script step. Takes 1 to 5 give 3, 4,
    /// 4, 2 and 2 lines, and the sound and edit steps have the same counts.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EFFECT4_1 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 4, 1);
    public static readonly string[] SHOOTING_VOICE_EFFECT4_2 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 4, 2);
    public static readonly string[] SHOOTING_VOICE_EFFECT4_3 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 4, 3);
    public static readonly string[] SHOOTING_VOICE_EFFECT4_4 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 4, 4);
    public static readonly string[] SHOOTING_VOICE_EFFECT4_5 = GetShootingVoices(WorkingProcess.SPECIAL_EFFECT, 4, 5);

    /// <summary>
    /// Only the first take has an opening arm for sound alone; takes 2 to 5 use arms joined with
    /// the edit step.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SOUND1_1 = GetShootingVoices(WorkingProcess.SOUND, 1, 1);
    /// <summary>
    /// One arm serves both SOUND and EDIT for takes 2, 3 and 4, so it fills six fields: these three
    /// and SHOOTING_VOICE_EDIT1_2 to SHOOTING_VOICE_EDIT1_4. Lines that mention music would turn up
    /// in the editing step as well.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SOUND1_2 = GetShootingVoices(WorkingProcess.SOUND, 1, 2);
    public static readonly string[] SHOOTING_VOICE_SOUND1_3 = GetShootingVoices(WorkingProcess.SOUND, 1, 3);
    public static readonly string[] SHOOTING_VOICE_SOUND1_4 = GetShootingVoices(WorkingProcess.SOUND, 1, 4);
    /// <summary>
    /// Shares its arm with SHOOTING_VOICE_EDIT1_5, so the wording has to suit both steps.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SOUND1_5 = GetShootingVoices(WorkingProcess.SOUND, 1, 5);

    /// <summary>
    /// The take is ignored, so these five fields have the same three musical lines.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SOUND2_1 = GetShootingVoices(WorkingProcess.SOUND, 2, 1);
    public static readonly string[] SHOOTING_VOICE_SOUND2_2 = GetShootingVoices(WorkingProcess.SOUND, 2, 2);
    public static readonly string[] SHOOTING_VOICE_SOUND2_3 = GetShootingVoices(WorkingProcess.SOUND, 2, 3);
    public static readonly string[] SHOOTING_VOICE_SOUND2_4 = GetShootingVoices(WorkingProcess.SOUND, 2, 4);
    public static readonly string[] SHOOTING_VOICE_SOUND2_5 = GetShootingVoices(WorkingProcess.SOUND, 2, 5);

    public static readonly string[] SHOOTING_VOICE_SOUND3_1 = GetShootingVoices(WorkingProcess.SOUND, 3, 1);
    public static readonly string[] SHOOTING_VOICE_SOUND3_2 = GetShootingVoices(WorkingProcess.SOUND, 3, 2);
    public static readonly string[] SHOOTING_VOICE_SOUND3_3 = GetShootingVoices(WorkingProcess.SOUND, 3, 3);
    public static readonly string[] SHOOTING_VOICE_SOUND3_4 = GetShootingVoices(WorkingProcess.SOUND, 3, 4);
    public static readonly string[] SHOOTING_VOICE_SOUND3_5 = GetShootingVoices(WorkingProcess.SOUND, 3, 5);

    /// <summary>
    /// The closing lines name music or sound, so they cannot be merged with those of the edit step,
    /// although some of the general lines are the same.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_SOUND4_1 = GetShootingVoices(WorkingProcess.SOUND, 4, 1);
    public static readonly string[] SHOOTING_VOICE_SOUND4_2 = GetShootingVoices(WorkingProcess.SOUND, 4, 2);
    public static readonly string[] SHOOTING_VOICE_SOUND4_3 = GetShootingVoices(WorkingProcess.SOUND, 4, 3);
    public static readonly string[] SHOOTING_VOICE_SOUND4_4 = GetShootingVoices(WorkingProcess.SOUND, 4, 4);
    public static readonly string[] SHOOTING_VOICE_SOUND4_5 = GetShootingVoices(WorkingProcess.SOUND, 4, 5);

    /// <summary>
    /// The arm for this triple stands far below the shared SOUND or EDIT arms, yet it is reached,
    /// because those ask for takes 2 to 5 and do not match take 1.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EDIT1_1 = GetShootingVoices(WorkingProcess.EDIT, 1, 1);
    public static readonly string[] SHOOTING_VOICE_EDIT1_2 = GetShootingVoices(WorkingProcess.EDIT, 1, 2);
    public static readonly string[] SHOOTING_VOICE_EDIT1_3 = GetShootingVoices(WorkingProcess.EDIT, 1, 3);
    public static readonly string[] SHOOTING_VOICE_EDIT1_4 = GetShootingVoices(WorkingProcess.EDIT, 1, 4);
    public static readonly string[] SHOOTING_VOICE_EDIT1_5 = GetShootingVoices(WorkingProcess.EDIT, 1, 5);

    /// <summary>
    /// The cutting noises come from a single arm for all takes, as with effects and sound at this
    /// timing.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EDIT2_1 = GetShootingVoices(WorkingProcess.EDIT, 2, 1);
    public static readonly string[] SHOOTING_VOICE_EDIT2_2 = GetShootingVoices(WorkingProcess.EDIT, 2, 2);
    public static readonly string[] SHOOTING_VOICE_EDIT2_3 = GetShootingVoices(WorkingProcess.EDIT, 2, 3);
    public static readonly string[] SHOOTING_VOICE_EDIT2_4 = GetShootingVoices(WorkingProcess.EDIT, 2, 4);
    public static readonly string[] SHOOTING_VOICE_EDIT2_5 = GetShootingVoices(WorkingProcess.EDIT, 2, 5);

    /// <summary>
    /// Same text as SHOOTING_VOICE_SCENARIO3_1, through the arm (_, 3, _), but in an array of its
    /// own.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EDIT3_1 = GetShootingVoices(WorkingProcess.EDIT, 3, 1);
    public static readonly string[] SHOOTING_VOICE_EDIT3_2 = GetShootingVoices(WorkingProcess.EDIT, 3, 2);
    public static readonly string[] SHOOTING_VOICE_EDIT3_3 = GetShootingVoices(WorkingProcess.EDIT, 3, 3);
    public static readonly string[] SHOOTING_VOICE_EDIT3_4 = GetShootingVoices(WorkingProcess.EDIT, 3, 4);
    public static readonly string[] SHOOTING_VOICE_EDIT3_5 = GetShootingVoices(WorkingProcess.EDIT, 3, 5);

    /// <summary>
    /// Each take is matched by number, so a take outside 1 to 5 would fall through to the default
    /// at this timing, where the script step would still answer with its usual closing lines.
    /// </summary>
    public static readonly string[] SHOOTING_VOICE_EDIT4_1 = GetShootingVoices(WorkingProcess.EDIT, 4, 1);
    public static readonly string[] SHOOTING_VOICE_EDIT4_2 = GetShootingVoices(WorkingProcess.EDIT, 4, 2);
    public static readonly string[] SHOOTING_VOICE_EDIT4_3 = GetShootingVoices(WorkingProcess.EDIT, 4, 3);
    public static readonly string[] SHOOTING_VOICE_EDIT4_4 = GetShootingVoices(WorkingProcess.EDIT, 4, 4);
    public static readonly string[] SHOOTING_VOICE_EDIT4_5 = GetShootingVoices(WorkingProcess.EDIT, 4, 5);
}
