namespace Glimmerfold.Core;

public partial class AppData
{
    // The server's calendar, as of the last GetCalendar.
    public int countYear;
    public int countMonth;
    public int countDay;
    public int countHour;
    public int countWeek;
    public int countMinute;
    public int countSecond;

    public bool suspend_;

    private const int MillisPerSecond = 1000;
    private const int SecondsBetweenRefreshes = 14_400;

    private long realTime_;

    /// <summary>Keeps the stored application time running, once the server has given it a start.</summary>
    public void RealTimeProcess()
    {
        if (suspend_)
        {
            realTime_ = 0;
            return;
        }

        long now = JSystem.CurrentTimeMillis();
        if (realTime_ == 0)
        {
            realTime_ = now;
        }

        long seconds = (now - realTime_) / MillisPerSecond;
        if (seconds > 0)
        {
            realTime_ = now;
            AdvanceApplicationTime(seconds);
        }
    }

    public bool RefreshServerInfo()
    {
        SetSaveValue(SYSSAVEL.TIME_SERVER, 0);
        SetSaveValue(SYSSAVEL.TIME_REFRESH, 0);
        realTime_ = 0;
        suspend_ = false;
        long serverTime;
        try
        {
            serverTime = GetServerTime();
        }
        catch (Exception error)
        {
            if (Config.DEBUG)
            {
                Log.Info(error);
            }

            serverTime = 0;
        }

        SetSaveValue(SYSSAVEL.TIME_SERVER, serverTime);
        if (serverTime == 0)
        {
            return false;
        }

        SetSaveValue(SYSSAVEL.TIME_APPLI, GetSaveValue(SYSSAVEL.TIME_APPLI) != 0 ? serverTime : GetServerTime());
        return true;
    }

    /// <summary>The wall clock in seconds, corrected by the server when there is one.</summary>
    public long GetServerTime() => ClockTime.GetTime() / MillisPerSecond;

    public long GetTime() => JSystem.CurrentTimeMillis() / MillisPerSecond;

    public long GetCalendar()
    {
        JCalendar calendar = JCalendar.GetInstance();
        calendar.SetTime(new JDate(ClockTime.GetTime()));
        countYear = calendar.Get(JCalendar.YEAR);
        countMonth = calendar.Get(JCalendar.MONTH) + 1;
        countDay = calendar.Get(JCalendar.DAY_OF_MONTH);
        countHour = calendar.Get(JCalendar.HOUR_OF_DAY);
        countWeek = calendar.Get(JCalendar.DAY_OF_WEEK) - 1;
        countMinute = calendar.Get(JCalendar.MINUTE);
        countSecond = calendar.Get(JCalendar.SECOND);
        return calendar.GetTimeInMillis() / MillisPerSecond;
    }

    public bool CheckWeeklyScoreChange()
    {
        if (GetSaveValue(SYSSAVEL.NEXT_MON) == 0)
        {
            SetSaveValue(SYSSAVEL.NEXT_MON, GetNextWeekMondaySec());
        }

        long now = GetServerTime();
        if (now == 0 || now < GetSaveValue(SYSSAVEL.NEXT_MON))
        {
            return false;
        }

        SetSaveValue(SYSSAVEL.NEXT_MON, GetNextWeekMondaySec());
        return true;
    }

    /// <summary>The next boundary of the weekly scores. This game keeps none, so it is always now.</summary>
    public long GetNextWeekMondaySec() => GetServerTime();

    private void AdvanceApplicationTime(long seconds)
    {
        // The tick runs from the first frame, before the boot has read the system save that holds these times.
        if (IsSysSaveIntNull() || GetSaveValue(SYSSAVEL.TIME_APPLI) == 0)
        {
            return;
        }

        SetSaveValue(SYSSAVEL.TIME_APPLI, GetSaveValue(SYSSAVEL.TIME_APPLI) + seconds);
        SetSaveValue(SYSSAVEL.TIME_REFRESH, GetSaveValue(SYSSAVEL.TIME_REFRESH) + seconds);
        if (GetSaveValue(SYSSAVEL.TIME_REFRESH) >= SecondsBetweenRefreshes)
        {
            RefreshServerInfo();
        }
    }
}
