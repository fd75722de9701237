namespace Glimmerfold.Content.Tables;

/// <summary>Names that stand for the numbers from 0 upward.</summary>
internal sealed class Vocabulary
{
    private readonly OrderedDictionary<string, int> numbers = [];
    private readonly string description;

    /// <param name="description">Completes the sentence "That is not ...".</param>
    /// <param name="names">The names in order, separated by spaces.</param>
    public Vocabulary(string description, string names)
        : this(description, new Cell(names, default).Words)
    {
    }

    public Vocabulary(string description, IEnumerable<Cell> names)
    {
        this.description = description;
        foreach (Cell name in names)
        {
            if (!numbers.TryAdd(name.Text, numbers.Count))
            {
                throw name.Mistake($"\"{name.Text}\" is used twice.");
            }
        }
    }

    public int Count => numbers.Count;

    public string[] Names => [.. numbers.Keys];

    public int this[Cell name] => numbers.TryGetValue(name.Text, out int number) ? number : throw name.Mistake($"\"{name.Text}\" is not {description}.");

    public bool Has(Cell name) => numbers.ContainsKey(name.Text);

    public int OrNone(Cell name) => name.IsBlank ? Cell.None : this[name];

    /// <summary>For each name, whether a cell lists it.</summary>
    public bool[] Listed(Cell list)
    {
        bool[] listed = new bool[Count];
        foreach (Cell name in list.Words)
        {
            listed[this[name]] = true;
        }

        return listed;
    }

    /// <summary>For each name, the amount that a cell such as "story 4, music 2" gives it, or else 0.</summary>
    public int[] Amounts(Cell list)
    {
        int[] amounts = new int[Count];
        foreach (Cell item in list.Items)
        {
            Cell[] words = item.Words.Length == 2 ? item.Words : throw item.Mistake("A name and a number belong here.");
            amounts[this[words[0]]] = words[1].Number;
        }

        return amounts;
    }
}
