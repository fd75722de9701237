namespace Glimmerfold.Screens;

// Scripted events: the check in every game step, and those bound to a screen's start, opening or end.
public sealed partial class SelectForm
{
    private const string LogicClassSuffix = "Sub";

    private bool isEnableEvent_ = true;

    /// <summary>A value that events may depend on has changed since they were last checked.</summary>
    public static bool IsEventCheckDue { get; private set; }

    public bool IsEnableEvent { get => isEnableEvent_; set => isEnableEvent_ = value; }

    public static void EventCheck() => IsEventCheckDue = true;

    /// <summary>Whether one of an event's terms names this screen and this moment.</summary>
    public static bool IsTermScriptSubFormOn(int[][] termScript, string subFormName, SubFormEx.EVENT_ID eventId)
    {
        foreach (int[] term in termScript)
        {
            if (MomentOf(term) == eventId && Data.subFormData[term[1]].name.Replace("\r", "", StringComparison.Ordinal) + LogicClassSuffix == subFormName)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs the events bound to a screen's moment, and tells whether there are any.</summary>
    public bool OnSubFormEvent(string subFormName, SubFormEx subForm, SubFormEx.EVENT_ID eventId)
    {
        if (eventId == SubFormEx.EVENT_ID.START)
        {
            apdat_.UpdateGameSpeed();
        }

        bool isNamed = false;
        for (int id = 0; id < Data.eventData.Length; id++)
        {
            if (Data.eventData[id] is not { } row || !IsTermScriptSubFormOn(row.termsScript_, subFormName, eventId))
            {
                continue;
            }

            isNamed = true;
            if (ScriptEvent.CheckTerm(row.termsScript_, isSubFormEvent: true, row.execNum_))
            {
                EventCheck();
                ScriptEvent.ExecEvent(id);
            }

            row.CountRun();
        }

        return isNamed;
    }

    private static SubFormEx.EVENT_ID MomentOf(int[] term) => term.Length < 2 ? SubFormEx.EVENT_ID.MAX : (Script.Type)term[0] switch
    {
        Script.Type.SubFormStart => SubFormEx.EVENT_ID.START,
        Script.Type.SubFormOpened => SubFormEx.EVENT_ID.OPENED,
        Script.Type.SubFormEnd => SubFormEx.EVENT_ID.END,
        _ => SubFormEx.EVENT_ID.MAX,
    };

    /// <summary>True when an event opened a screen.</summary>
    private bool RunEvents()
    {
        if (!IsEnableControl || !isEnableEvent_)
        {
            return false;
        }

        ScriptEvent.UpdateDelayEvents();
        IsEventCheckDue = false;
        return ScriptEvent.ExecEvent() is { } screen && Push(screen);
    }

    private void GrantReviewReward()
    {
        bool isEarned = Config.APPLI_TYPE == Config.APPLITYPE_ANDROID && apdat_.IsReviewed() && !apdat_.HasReviewedCoinGotten();
        if (isEarned && !ScriptEvent.CheckAlreadyEvent(EventData.EVENT_REVIEWED_COIN))
        {
            apdat_.SetSaveValue(AppData.SYSSAVEI.REVIEWED_COIN_GET, 1);
            ScriptEvent.ExecEvent(EventData.EVENT_REVIEWED_COIN);
        }
    }
}
