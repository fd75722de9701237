/*
 * Keeps seven result counters as plain public fields and passes them through one stream method
 * that serves both saving and loading, so the order of its calls is the layout of the record.
 */
namespace Glimmerfold.Screens;

/// <summary>The best results of a quest. The game has no quests yet.</summary>
public sealed class QuestRecord
{
    public int bestExp;
    public int bestMoney;
    public int challengeCount;
    public int clearCount;
    public int defeatedCount;
    public int rescuedCount;
    public int bestTotalGaveDamage;

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref bestExp);
        stream.Set(ref bestMoney);
        stream.Set(ref challengeCount);
        stream.Set(ref clearCount);
        stream.Set(ref defeatedCount);
        stream.Set(ref rescuedCount);
        stream.Set(ref bestTotalGaveDamage);
    }
}
