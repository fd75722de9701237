/*
 * Drives the chance events of filming and keeps the log that shows them. Update calls
 * UpdateShootingEvent at each step of filming. It counts steps until a roll is due, and a roll
 * that succeeds leads to RaiseShootingEvent, which auditions every row of the event table, draws
 * one candidate, adds its gain to the film and logs it. UpdateShootingEventValue must run first,
 * since until then the success rate is 0 and no roll succeeds. Other code of the class writes to
 * the same log through AddShootingMessage.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// The small successes between the steps, and the log that tells of them.
public sealed partial class MovieDataMine
{
    private const int CombinationPointsPerContent = 50;

    private List<ShootingEventInfo> listShootingEvents_ = [];
    /// <summary>
    /// Steps since the last roll. It goes negative after a successful roll, which puts the pause in
    /// front of the usual count.
    /// </summary>
    private int eventElapsedTime_;
    private int shootingEventHappenFrame_;
    private int shootingEventHappenRate_;
    /// <summary>
    /// Worked out at the first successful roll and then kept, so a later change of mood does not
    /// alter it.
    /// </summary>
    private int shootingEventWaitTime_ = NotComputed;

    /// <summary>The shooting log itself.</summary>
    public List<ShootingEventInfo> GetShootingEventInfo() => listShootingEvents_;

    /// <summary>
    /// Builds a new list in log order; adding to it or removing from it leaves the log as it is.
    /// </summary>
    public List<ShootingEventInfo> GetShootingEventInfo(ShootingEventInfo.STATE eventState) =>
        listShootingEvents_.FindAll(entry => entry.State == eventState);

    /// <summary>
    /// A number outside the log, negative ones included, gives the default instead of an exception.
    /// </summary>
    public ShootingEventInfo? GetShootingEventInfo(int num) => listShootingEvents_.ElementAtOrDefault(num);

    /// <summary>Counts the log's entries in a state, or all of them for none.</summary>
    public int GetMaxShootingEventNum(ShootingEventInfo.STATE state) =>
        state == ShootingEventInfo.STATE.MAX ? listShootingEvents_.Count : listShootingEvents_.Count(entry => entry.State == state);

    /// <summary>Adds a line to the log, unless it would announce a gain of nothing.</summary>
    public void AddShootingMessage(string message, MovieParam movieParam, int upValue)
    {
        // MAX_ID marks a line that is tied to no parameter, such as the end of a step, and passes
        // even with a value of 0.
        if (movieParam == MovieParam.MAX_ID || upValue > 0)
        {
            listShootingEvents_.Add(new ShootingEventInfo(message, movieParam, upValue));
        }
    }

    /// <summary>Fixes the pace of events at crank-in: better staff make them closer, a better director likelier.</summary>
    public void UpdateShootingEventValue()
    {
        WorkingEvent mood = workingEventState_;
        // The slice skips the director, who comes first in StudioRoles and affects only the rate
        // below.
        int staffPoint = StudioRoles[1..].Sum(role => Competence(role, CharaParam.STAFF_SKILL, CharaParam.STAFF_TALENT));
        // The maximum is passed before the minimum, so more points give fewer steps between rolls.
        shootingEventHappenFrame_ = MyLib.MyMath.GetValueBFromValueA(
            staffPoint / StudioRoles.Length, 0, MAX_PARAM_SHOOTING_EVENT[mood], MAX_SHOOTING_EVENT_FRAME[mood], MIN_SHOOTING_EVENT_FRAME[mood]);

        int directorPoint = Competence(StaffRole.DIRECTOR, CharaParam.STAFF_CHARISMA, CharaParam.STAFF_SKILL, CharaParam.STAFF_TALENT);
        shootingEventHappenRate_ = MyLib.MyMath.GetValueBFromValueA(
            directorPoint / StudioRoles.Length, 0, MAX_PARAM_SHOOTING_EVENT[mood], MIN_SHOOTING_EVENT_RATE[mood], MAX_SHOOTING_EVENT_RATE[mood]);
    }

    /// <summary>The pause after an event, in game steps. A better combination shortens it.</summary>
    public int GetShootingEventWaitTime()
    {
        if (shootingEventWaitTime_ == NotComputed)
        {
            WorkingEvent mood = workingEventState_;
            int point = 0;
            for (int content = 0; content < 2; content++)
            {
                point += CombinationPoint(content);
                // Logs the running total, so the second line includes the first content's points.
                Log.Info($"combinationPoint={point}");
            }

            shootingEventWaitTime_ = MyLib.MyMath.GetValueBFromValueA(
                point, 0, MAX_PARAM_SHOOTING_EVENT_WAIT[mood], MAX_SHOOTING_EVENT_WAIT_RATE[mood], MIN_SHOOTING_EVENT_WAIT_RATE[mood]);
        }

        return shootingEventWaitTime_;
    }

    public void UpdateShootingEvent()
    {
        if (++eventElapsedTime_ < shootingEventHappenFrame_)
        {
            return;
        }

        // Reset whether or not the roll succeeds: a failed one costs another full interval.
        eventElapsedTime_ = 0;
        if (Lib.Random(0, 99) < shootingEventHappenRate_)
        {
            // With an interval of 30 and a pause of 20, the count starts at -20 and the next roll
            // comes 50 steps later. The pause applies even if nobody turns out to be able to bring
            // an event off.
            eventElapsedTime_ = -GetShootingEventWaitTime();
            RaiseShootingEvent();
        }
    }

    private static string DrawComment(ShootingEventData incident, int gain)
    {
        if (Config.DEBUG && incident.IsStaffEvent && DebugForm.DebugForceShootingEventCommentRandomId is >= 0 and var forcedComment)
        {
            int forcedRow = DebugForm.DebugForceShootingEventCommentId[DebugForm.ITEM_ID.SHOOTING_COMMENT_DIRECTOR + (int)incident.StaffRole];
            return Data.shootingEventCommentData[forcedRow].GetComments(incident.StaffRole)[forcedComment];
        }

        ShootingEventCommentData row = ShootingEventCommentData.ForGain(gain);
        bool isLeads = incident.actor == ShootingEventData.ActorLeads;
        string[] all = row.GetComments(incident.StaffRole, isLeads);
        // Keeps the positions of the usable lines, not their texts, because PartOf needs the place
        // in the full array. If only the second of three is NoComment, this holds 0 and 2. At
        // least one line must be usable, or the pick below fails.
        int[] said = [.. Enumerable.Range(0, all.Length).Where(index => all[index] != BaseData.NoComment)];
        int picked = said[MyFormEditor.Random.Get(0, said.Length - 1)];
        return KeptText.Row(KeptText.Table.ShootingComment, row.id, ShootingEventCommentData.PartOf(incident.StaffRole, isLeads, picked));
    }

    /// <summary>The average of a studio member's parameters, scaled by the average aptitude for the two genre slots.</summary>
    private int Competence(StaffRole role, params CharaParam[] parameters)
    {
        if (StudioMember(role) is not { } member)
        {
            return 0;
        }

        // Skill 70 and talent 90 give an ability of 80; aptitudes of 60 and 40 average 50, so the
        // result is 40. With no aptitude for either genre it is 0, however able the person.
        int ability = parameters.Sum(param => member.GetParameter(param, true)) / parameters.Length;
        int aptitude = GenrePointSum(member) / 2;
        return (int)(ability * (aptitude / 100f));
    }

    private int CombinationPoint(int contentNumber)
    {
        int[] rates = Define.COMBINATION_RATE;
        // The first rate in the table maps to 0 and the last to 50, so two contents together give
        // up to 100.
        return MyLib.MyMath.GetValueBFromValueA(rates[GetCombinationRank(contentNumber)], rates[0], rates[^1], 0, CombinationPointsPerContent);
    }

    private void RaiseShootingEvent()
    {
        var candidates = Candidates;
        // The list is shared, so candidates from an earlier draw, perhaps another film's, would
        // otherwise take part.
        candidates.Clear();
        foreach (ShootingEventData incident in Data.shootingEventData)
        {
            if (Audition(incident) is { } candidate)
            {
                candidates.Add(candidate);
            }
        }

        if (candidates.Count == 0)
        {
            return;
        }

        CharaInfoAndShootingEventId drawn = candidates[Lib.Random(0, candidates.Count - 1)];
        // Built before its message, because the comment row is chosen by the gain that the entry
        // works out.
        var entry = new ShootingEventInfo(drawn.EventId, drawn.CharaInfo, drawn.ParamUpBonusId, this);
        // The id is used as an index, so each event's id must equal its row number.
        entry.SetMessage(DrawComment(Data.shootingEventData[drawn.EventId], entry.UpValue));
        AddParamBonus(entry.UpMovieParam, entry.UpValue);
        listShootingEvents_.Add(entry);
    }

    /// <summary>Who would bring an event off in the current step, and how well; null when nobody can.</summary>
    private CharaInfoAndShootingEventId? Audition(ShootingEventData incident)
    {
        // The second test keeps events from being raised once the last step is over, even for a
        // row marked MAX_ID.
        if (incident.WorkingProcess != workingProcess_ || workingProcess_ == WorkingProcess.MAX_ID)
        {
            return null;
        }

        Span<CharaInfo?> concerned = [null, null];
        int count = PeopleConcerned(incident, concerned);
        Span<CharaInfo?> people = concerned[..count];
        // Leaving here also keeps the average below from dividing by zero.
        if (people.Length == 0)
        {
            if (incident.IsStaffEvent)
            {
                Log.Info($"shooting event {incident.id}: nobody in the role {incident.StaffRole}");
            }

            return null;
        }

        int point = 0;
        foreach (CharaInfo? person in people)
        {
            point += person!.GetParameter((CharaParam)incident.specialty, true);
        }

        point /= people.Length;
        int charisma = GetCharaInfoDirector()?.GetParameter(CharaParam.STAFF_CHARISMA, true) ?? 0;
        // Without a director charisma counts as 0, which halves the value.
        int value = (point + charisma) / 2;
        foreach (ShootingParamUpBonus grade in Members<ShootingParamUpBonus>.All)
        {
            // The first grade that is reached wins, so the order of ShootingParamUpBonus matters.
            // If needPoint were 60 and a grade asked for 150 percent, the bar would be 90, which a
            // specialty of 100 and a charisma of 80 just meet.
            if (value >= incident.needPoint * SHOOTING_PARAM_UP_BONUS_POINT[grade] / 100)
            {
                // When two actors are cast, both count in the average but the second is the one
                // credited.
                return new CharaInfoAndShootingEventId(incident.id, people[^1]!, grade);
            }
        }

        return null;
    }

    /// <summary>Puts who is cast for the event, in order and without the empty places, into the span, and tells how many.</summary>
    private int PeopleConcerned(ShootingEventData incident, Span<CharaInfo?> into)
    {
        (CharaInfo?, CharaInfo?) cast = incident switch
        {
            { IsStaffEvent: true } => (StudioMember(incident.StaffRole), null),
            { actor: ShootingEventData.ActorNobody } => (null, null),
            { actor: ShootingEventData.ActorLeads } => (GetCharaInfo(ActorType.LEAD_ACTOR1), GetCharaInfo(ActorType.LEAD_ACTOR2)),
            _ => (GetCharaInfo(ActorType.SUPPORT_ROLE1), GetCharaInfo(ActorType.SUPPORT_ROLE2)),
        };
        int count = 0;
        foreach (CharaInfo? person in (ReadOnlySpan<CharaInfo?>)[cast.Item1, cast.Item2])
        {
            if (person is not null)
            {
                // Filled without gaps: if only the second supporting actor is cast, that person
                // lands at index 0. The span needs room for two.
                into[count++] = person;
            }
        }

        return count;
    }

    // Every film draws its events on the UI thread, one at a time, so they share the list of who could bring one off.
    private static readonly List<CharaInfoAndShootingEventId> Candidates = [];

    private readonly record struct CharaInfoAndShootingEventId(int EventId, CharaInfo CharaInfo, ShootingParamUpBonus ParamUpBonusId);
}
