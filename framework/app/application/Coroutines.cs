using System.Collections;

namespace Pelko.App;

/// <summary>Routines that take one step a frame. One that yields another routine waits for its end.</summary>
internal sealed class Coroutines
{
    private readonly List<IEnumerator> running = [];

    /// <summary>Takes the routine's first step at once.</summary>
    public void Start(IEnumerator routine)
    {
        var flat = Flatten(routine);
        if (flat.MoveNext())
        {
            running.Add(flat);
        }
    }

    public bool IsIdle => running.Count == 0;

    public void Step()
    {
        // Those that are started meanwhile have had their step for this frame.
        var index = 0;
        for (var left = running.Count; left > 0; left--)
        {
            if (running[index].MoveNext())
            {
                index++;
            }
            else
            {
                running.RemoveAt(index);
            }
        }
    }

    /// <summary>The routine with its inner routines spliced in, so that their failures surface in its own steps.</summary>
    public static IEnumerator Flatten(IEnumerator routine)
    {
        var calls = new Stack<IEnumerator>([routine]);
        while (calls.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                calls.Pop();
            }
            else if (current.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                yield return null;
            }
        }
    }
}
