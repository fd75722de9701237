using Glimmerfold.Playtest;
using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Tests;

/// <summary>The story's people are met before they act on what they know of the company.</summary>
public class StoryOrderTests
{
    [Fact]
    public void The_first_years_rescuer_waits_until_she_has_introduced_herself() => Isolation.Play(game =>
    {
        game.StartNewGame();
        EventData rescue = StarterOf(EventSaying("Running short already?"));
        EventData introduction = EventSaying("I'm Mrs Marquee");
        rescue.NewGame();
        introduction.NewGame();
        Standing.Town.ListResearchPointIcon.Clear();
        GetInstance().save_.SetValue(SAVEL.MONEY, 495_920, false);
        GetInstance().save_.SetValue(SAVEL.ELAPSED_TIME, (2 * CElapsedTime.TicksPerSeason) + (2 * CElapsedTime.TicksPerPeriod), false);

        Assert.False(Holds(rescue));
        introduction.CountRun();
        Assert.True(Holds(rescue));
    });

    private static bool Holds(EventData row) => row.termsScript_.All(term => ScriptEvent.CheckTerm(term, false, 0));

    // A yearly event is started by one event for each of its years, which holds the terms.
    private static EventData StarterOf(EventData yearly)
    {
        int id = Array.IndexOf(Data.eventData, yearly);
        return Data.eventData.OfType<EventData>().Single(row => row.execsScript_ is [[(int)Script.Type.Event, var started]] && started == id);
    }

    // An event is known by the words of its talk.
    private static EventData EventSaying(string words) => Data.eventData.OfType<EventData>().Single(row =>
        row.execsScript_.Any(line => line.Length > 1 && line[0] == (int)Script.Type.Talk && talks_[line[1]].Contains(words, StringComparison.Ordinal)));
}
