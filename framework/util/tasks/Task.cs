/*
 * Holds one node of a task tree: Next links tasks that run one after another, and Childs holds the
 * heads of chains that run alongside this one. TaskController walks the tree on each update,
 * raises Frame and Count before a run, and puts Next in the place of a task that is done and has
 * no children left. Serialize and Deserialize save and restore the tree recursively, so both must
 * handle the same values in the same order.
 */
namespace Pelko.Utilities.Tasks;

/// <summary>One step of a scripted sequence, with its parameters, the step after it and the chains that run inside it.</summary>
public class Task : ISerializable
{
    public Task()
    {
    }

    public Task(Id id, int[]? ints, long[]? longs = null, float[]? floats = null, string[]? strs = null, object? option = null)
    {
        (Id, F, S, Opt) = (id, floats, strs, option);
        // The numbers are converted into new arrays, so later changes to the caller's arrays don't
        // show here, while F and S keep the caller's own. Null stays null.
        I = ints is null ? null : [.. ints];
        L = longs is null ? null : [.. longs];
    }

    /// <summary>What the task is. The empty id marks it as done.</summary>
    public Id Id { get; set; } = Id.Empty;

    /// <summary>0 during the first run.</summary>
    public int Frame { get; set; } = -1;

    /// <summary>
    /// TaskController.Step raises this together with Frame before each run, so from -1 it reaches 0
    /// in the first.
    /// </summary>
    public int Count { get; set; } = -1;

    public XInt[]? I { get; set; }

    public XLong[]? L { get; set; }

    public float[]? F { get; set; }

    public string[]? S { get; set; }

    public object? Opt { get; set; }

    public Task? Next { get; set; }

    /// <summary>The heads of the child chains.</summary>
    public List<Task> Childs { get; set; } = [];

    public PaintInfo? Paint { get; set; }

    /// <summary>
    /// Not part of the saved data: Step calls Init before each run, which ties the checker to this
    /// task and its Frame again.
    /// </summary>
    public TaskFrameChecker FrameChecker { get; } = new();

    public int Length => I!.Length;

    /// <summary>
    /// Compares the values of the ids. A task made without arguments is done from the start;
    /// BeginChilds relies on this for the placeholder that heads a child chain and gives way to its
    /// Next.
    /// </summary>
    internal bool IsDone => Id.Value == Id.Empty.Value;

    public int this[int index]
    {
        get => I![index];
        set => I![index] = value;
    }

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteObject(stream, Id);
        StreamUtil.WriteNumbers(stream, Frame, Count);
        Array.ForEach<Array?>([I, L, F, S], parameters => StreamUtil.WriteArray(stream, parameters));
        WriteOption(stream);
        StreamUtil.WriteObject(stream, Next);
        StreamUtil.WriteInt(stream, Childs.Count);
        // Each child writes itself directly, without WriteObject, so the reading side must fill a
        // new Task through Deserialize and not call ReadObject.
        Childs.ForEach(child => child.Serialize(stream));
        StreamUtil.WriteObject(stream, Paint);
    }

    public virtual void Deserialize(InputStream stream)
    {
        Id = StreamUtil.ReadObject<Id>(stream) ?? Id.Empty;
        Frame = StreamUtil.ReadInt(stream);
        Count = StreamUtil.ReadInt(stream);
        I = StreamUtil.ReadArray<XInt[]>(stream);
        L = StreamUtil.ReadArray<XLong[]>(stream);
        F = StreamUtil.ReadArray<float[]>(stream);
        S = StreamUtil.ReadArray<string[]>(stream);
        Opt = ReadOption(stream);
        Next = StreamUtil.ReadObject<Task>(stream);
        // A new list drops children that the task had before loading; a stored count of 0 leaves
        // it empty.
        Childs = [];
        for (int remaining = StreamUtil.ReadInt(stream); remaining > 0; remaining--)
        {
            Childs.Add(new Task());
            Childs[^1].Deserialize(stream);
        }

        Paint = StreamUtil.ReadObject<PaintInfo>(stream);
    }

    public override string ToString() => $"[ID={Id}] ";

    private static object? ReadOption(InputStream stream)
    {
        if (!StreamUtil.ReadBoolean(stream))
        {
            return null;
        }

        // The name comes from stored data, so only a serialisable class may be made from it.
        Type type = ReflectionUtil.GetType(TextTable.Get(StreamUtil.ReadInt(stream)) ?? throw new IllegalFileException());
        return type.IsAssignableTo(typeof(ISerializable)) ? StreamUtil.ReadObject(stream, type) : throw new IllegalFileException();
    }

    /// <summary>
    /// An Opt that is not ISerializable is saved as a lone false and comes back as null.
    /// </summary>
    private void WriteOption(OutputStream stream)
    {
        StreamUtil.WriteBoolean(stream, Opt is ISerializable);
        if (Opt is ISerializable option)
        {
            // Only the number of the class name goes into the stream, so TextTable must give the
            // same name for it when ReadOption runs.
            StreamUtil.WriteInt(stream, TextTable.Regist(option.GetType().FullName!));
            StreamUtil.WriteObject(stream, option);
        }
    }

    /// <summary>How a task's sprite is drawn.</summary>
    public class PaintInfo(bool autoReset) : ISerializable
    {
        public PointF Pos;
        public int Seb = -1;
        public int Frame = -1;
        public int Dir = -1;
        public int State = -1;
        public int[]? Args;

        /// <summary>Whether the record is reset before every run of its task.</summary>
        public bool AutoReset = autoReset;

        public PaintInfo()
            : this(true)
        {
        }

        /// <summary>
        /// With AutoReset on, Step calls this just before the task's method, which must then set
        /// the values anew in every run. AutoReset itself is kept.
        /// </summary>
        public void Reset() => (Pos, Seb, Frame, Dir, State, Args) = (default, -1, -1, -1, -1, null);

        public void SetSeb(int seb, int frame) => (Seb, Frame) = (seb, frame);

        public void Serialize(OutputStream stream)
        {
            StreamUtil.WritePointF(stream, Pos);
            StreamUtil.WriteNumbers(stream, Seb, Frame, Dir, State);
            StreamUtil.WriteArray(stream, Args);
            StreamUtil.WriteBoolean(stream, AutoReset);
        }

        public void Deserialize(InputStream stream)
        {
            Pos = StreamUtil.ReadPointF(stream);
            Seb = StreamUtil.ReadInt(stream);
            Frame = StreamUtil.ReadInt(stream);
            Dir = StreamUtil.ReadInt(stream);
            State = StreamUtil.ReadInt(stream);
            Args = StreamUtil.ReadArray<int[]>(stream);
            AutoReset = StreamUtil.ReadBoolean(stream);
        }
    }
}
