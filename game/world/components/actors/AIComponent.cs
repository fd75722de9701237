namespace Glimmerfold.Entities;

/// <summary>A scripted actor. Only its commands are saved.</summary>
public class AIComponent : IComponent
{
    // Empty rather than none, so that an actor made without commands can be saved.
    public CacheArray<int[]> scripts = new();
    public int state, priorityState, nextState, phase, phaseBackup;
    public Entity? subject, subject2, subject3, subject4;
    public int work1, work2, loopCounter;

    public override void SerializeExtra(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, scripts.Count);
        for (int i = 0; i < scripts.Count; i++)
        {
            Lib.WriteIntArray(stream, scripts[i]);
        }
    }

    public override void DeserializeExtra(InputStream stream)
    {
        scripts = new();
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            scripts.Add(Lib.ReadIntArray(stream)!);
        }
    }
}

/// <summary>Edits an actor's state and commands. Removed commands go back to the array pool.</summary>
public static class AiComponentExtension
{
    public static void ChangeState(this AIComponent ai, int state) => ai.state = state;

    public static void AddCommand(this AIComponent ai, int[] command, bool first) => ai.scripts.Insert(first ? 0 : ai.scripts.Count, command);

    public static void AddCommandFirst(this AIComponent ai, int[] command) => ai.AddCommand(command, first: true);

    public static void AddCommandLast(this AIComponent ai, int[] command) => ai.AddCommand(command, first: false);

    public static void RemoveFirstCommand(this AIComponent ai) => ai.RemoveCommandAt(0);

    // A saved list may hold commands that are none; they name nothing and are passed over.
    public static void RemoveCommand(this AIComponent ai, int scr) =>
        ai.RemoveCommandAt(Enumerable.Range(0, ai.scripts.Count).FirstOrDefault(index => ai.scripts[index] is [int first, ..] && first == scr, -1));

    public static void RemoveCommandAt(this AIComponent ai, int index)
    {
        if (index >= 0 && index < ai.scripts.Count)
        {
            Pools.Return(ai.scripts[index]);
            ai.scripts.RemoveAt(index);
        }
    }

    public static void RemoveAllCommands(this AIComponent ai)
    {
        while (!ai.scripts.IsEmpty())
        {
            ai.RemoveFirstCommand();
        }

        ai.scripts.Clear();
    }
}
