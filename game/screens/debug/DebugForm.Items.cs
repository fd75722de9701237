/*
 * Builds the debug screen's rows and turns key input into edits of the saved game. GetText gathers
 * the rows into a dictionary, each with functions that read its value and apply its edit. ReadKeys
 * stores the state of the keys in shared fields, and the edits read those fields when they run, so
 * it has to be called before a row's edit in the same update. Counter, Switch and Command make the
 * common kinds of row.
 */
using System.Globalization;

namespace Glimmerfold.Screens;

// The items, and the few ways in which they are edited.
public sealed partial class DebugForm
{
    /// <summary>As a choice among a table's rows: all of them, or none in particular.</summary>
    private const int NoRow = -1;
    private const int SlowRepeat = 30;
    private const string All = "すべて";

    /// <summary>In this update: -1 for left, 1 for right, else 0.</summary>
    private int step_;
    /// <summary>
    /// Also true at each repeat while the select key is held, unlike isNewlyChosen_, which needs a
    /// new press.
    /// </summary>
    private bool isChosen_;
    private bool isNewlyChosen_;

    /// <summary>
    /// Drawing casts a row's number straight to this enum, so the order here is the order on
    /// screen, and each value that is shown needs an item of its own in GetText.
    /// </summary>
    public enum ITEM_ID
    {
        MONEY, MONEY_DIGIT, RESEARCH_POINT, COMPANY_SCORE, DISP_TALK, DISP_FUKIDASHI, DEMAND, DEMAND_FLAG, DEMAND_CLEAR, SHOW_EVENT_WINDOW,
        FAN, FAN_NUM, TOTAL_AUDIENCE_NUM, MOST_AUDIENCE_NUM, TOTAL_TOURIST_NUM, MOST_TOURIST_NUM,
        FESTIVAL_ID, AWARD_ID, GETED_AWARD_NUM, ABSOLUTE_NOMINATE_FES,
        ADD_MAKE_PERIOD, ADD_SCREENING_PERIOD, ADD_AURA, ALL_CHARA_LEVEL, ALL_CHARA_USEAGE_NUM, ALL_CHARA_MEMBER, RELEASED_MOVIE_NUM, MAX_MOVIE_RANK,
        GENRE_ID, GENRE_USEENABLE, GENRE_USE_NUM, GENRE_PROCESSION_NUM,
        BUILDING_NAME, BUILDING_ENABLE, BUILDING_ENABLE_NUM, LOCATION_NAME, LOCATION_ENABLE, MOVIE_THEATER, MOVIE_THEATER_LEVEL,
        TOWN_BUILDING_NAME, TOWN_BUILDING_LEVEL, LOCATION_BUILDING_NAME, LOCATION_BUILDING_LEVEL, MOVIE_DIRECTIONARITY, MOVIE_DIRECTIONARITY_SELECT,
        OPEN_ALL_LOCK, VIEW_AREA_PLUS, GOTO_ENDING, YEAR, SAVE,
        RANDOM_NAME, RANDOM_NAME_FIRST, RANDOM_NAME_SECOND, RANDOM_PERSONAL_NAME, RANDOM_PERSONAL_NAME_FIRST, RANDOM_PERSONAL_NAME_SECOND,
        SET_MAX, ADD_INFO_BAR, ADD_INFO_BAR_TUTORIAL, ADD_INFO_BAR_POPUP, SHOW_FORM_EDITOR, RESIZE_TOWN, RESIZE_ROKETI,
        SHOOTING_COMMENT, SHOOTING_COMMENT_DIRECTOR, SHOOTING_COMMENT_SCENARIO, SHOOTING_COMMENT_CAMERA,
        SHOOTING_COMMENT_EFFECT, SHOOTING_COMMENT_SOUND, SHOOTING_COMMENT_EDIT,
        MAX,
    }

    private static SelectForm Town => Running.Town;

    private static MySecureProperty Save => Running.Save;

    /// <summary>The step of a key that repeats only once a second.</summary>
    private int SlowStep => canvas_.CheckKeyRepeat(Canvas.KEY_LEFT, SlowRepeat) ? -1 : canvas_.CheckKeyRepeat(Canvas.KEY_RIGHT, SlowRepeat) ? 1 : 0;

    private static string Show(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Show(bool flag) => flag ? "ON" : "OFF";

    /// <summary>
    /// The sum is made as a long, so that a large step cannot wrap round before it is limited:
    /// 2147483647 plus 10 comes to 2147483657 and is then brought back to the highest value
    /// allowed.
    /// </summary>
    private static void Add(AppData.SAVEI key, int amount, int most = int.MaxValue) =>
        Save.SetValue(key, (int)PelkoMath.Within((long)Save.GetValue(key) + amount, 0, most), isEventCheck: true);

    /// <summary>
    /// ToDictionary throws on a repeated key, so an id may stand in only one of these groups.
    /// </summary>
    private Dictionary<ITEM_ID, ItemData> GetText() =>
        ((ItemData[])[.. CompanyItems(), .. StoryItems(), .. FestivalItems(), .. FilmItems(), .. GenreItems(), .. LotItems(), .. GameItems(), .. OverrideItems()])
        .ToDictionary(item => item.Id);

    private void ReadKeys()
    {
        var isNewPress = canvas_.CheckKeyPulse(Canvas.KEY_LEFT) | canvas_.CheckKeyPulse(Canvas.KEY_RIGHT);
        step_ = Axis(Canvas.KEY_LEFT, Canvas.KEY_RIGHT);
        // Counts the updates for which a direction is held, and starts again at a new press.
        // Counters multiply their step by it, so holding right adds 1, then 2, then 3: 6 after
        // three updates.
        pushingFrame_ = (isNewPress ? 0 : pushingFrame_) + Math.Abs(step_);
        isChosen_ = canvas_.CheckKeyRepeat(Canvas.KEY_SELECT);
        isNewlyChosen_ = canvas_.CheckKeyPulse(Canvas.KEY_SELECT);
    }

    /// <summary>Steps a choice round its range.</summary>
    private int Cycle(int value, int count, int first = 0) => step_ == 0 ? value : Wrap(value + step_, count, first);

    private Action OnStep(Action edit) => OnlyIf(() => step_ != 0, edit);

    private Action OnRight(Action edit) => OnlyIf(() => step_ > 0, edit);

    private Action OnSelect(Action edit) => OnlyIf(() => isChosen_, edit);

    /// <summary>
    /// The condition is tested when the returned action runs, not when the row is built, so one set
    /// of rows serves for every later key press.
    /// </summary>
    private static Action OnlyIf(Func<bool> condition, Action edit) => () =>
    {
        if (condition())
        {
            edit();
        }
    };

    private ItemData Counter(ITEM_ID id, string label, AppData.SAVEI key) =>
        new(id, label, () => Show(Save.GetValue(key)), OnStep(() => Add(key, step_ * pushingFrame_)));

    /// <summary>
    /// Stops at zero but has no upper limit of its own: with 3 saved, a step of -4 gives -1, which
    /// is stored as 0.
    /// </summary>
    private ItemData Counter(ITEM_ID id, string label, AppData.SAVEL key) =>
        new(id, label, () => Show(Save.GetValue(key)), OnStep(() => Save.SetValue(key, Math.Max(Save.GetValue(key) + step_ * pushingFrame_, 0), isEventCheck: true)));

    /// <summary>
    /// Left and right do the same here, since a flag has only one other state to go to.
    /// </summary>
    private ItemData Switch(ITEM_ID id, string label, Func<bool> get, Action<bool> set) => new(id, label, () => Show(get()), OnStep(() => set(!get())));

    /// <param name="isOnce">Runs on a new press only, not again at each repeat while the key is held.</param>
    private ItemData Command(ITEM_ID id, string label, Action run, string? done = null, bool isOnce = false) => new(id, label, Edit: OnlyIf(() => isOnce ? isNewlyChosen_ : isChosen_, () =>
    {
        run();
        // The message is pushed after the command has run, so one that throws reports nothing as
        // done.
        if (done is not null)
        {
            Push(LT(done));
        }
    }));

    /// <summary>One row: its label, which is never translated, its value, and what the keys do while it is selected.</summary>
    private sealed record ItemData(ITEM_ID Id, string text_, Func<string>? Value = null, Action? Edit = null, bool bArrowROnly_ = false, bool isFukidashi_ = false);
}
