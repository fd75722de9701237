namespace Glimmerfold.Playtest;

// Waiting while the game has its say.
public sealed partial class GameDriver
{
    /// <summary>Steps until the condition holds, for up to two seasons, and closes every talk that comes up meanwhile.</summary>
    public void WaitPastTalksUntil(Func<bool> condition)
    {
        bool IsMet()
        {
            if (Top is SubFormTalkSub talk && talk.IsAlive())
            {
                talk.RequestEnd();
                return false;
            }

            return condition();
        }

        WaitUntil(IsMet, patience: 2 * CElapsedTime.TicksPerSeason);
    }

    public T WaitPastTalksFor<T>()
        where T : FormBase
    {
        WaitPastTalksUntil(() => Top is T);
        return WaitFor<T>();
    }
}
