namespace Pelko.Utilities.Tasks;

/// <summary>Runs the head of a chain of tasks once a frame. When a task finishes, the next one runs in the same frame.</summary>
public class TaskController(TaskController.DoTaskDelegate? method = null) : ISerializable
{
    private readonly Stack<Task> stack_ = new();
    private Task? pointer_;
    private bool beginInsert_;

    public delegate bool DoTaskDelegate(TaskController controller, Task task, ref bool finish);

    public DoTaskDelegate? DoTask { get; set; } = method;

    public Task? First { get; private set; }

    public Id FirstId => First?.Id ?? Id.Empty;

    public Task? Last => Chain(First).LastOrDefault();

    public bool Empty => First is null;

    public void SetDoTaskMethod(DoTaskDelegate? method) => DoTask = method;

    public int GetTotal() => Chain(First).Count();

    public void Update()
    {
        if (Empty)
        {
            return;
        }

        OnBeginTask();
        while (First is { } head && Run(head))
        {
            DropFromMainChain(head);
        }

        OnEndTask();
    }

    /// <summary>Links a task in after the one running or added last, or else at the end.</summary>
    public virtual Task Add(Task add)
    {
        if (beginInsert_)
        {
            (add.Next, First, beginInsert_) = (First, add, false);
        }
        else if (First is null)
        {
            First = add;
        }
        else if (pointer_ is { } previous)
        {
            (add.Next, previous.Next) = (previous.Next, add);
        }
        else
        {
            Last!.Next = add;
        }

        return pointer_ = add;
    }

    /// <summary>Makes the next <see cref="Add"/> put its task at the head.</summary>
    public void BeginInsert() => beginInsert_ = true;

    /// <summary>Makes the tasks added until <see cref="EndChilds"/> a child chain of the current one.</summary>
    public void BeginChilds()
    {
        Task parent = Empty ? Add(new Task()) : pointer_ ?? First!;
        stack_.Push(parent);
        parent.Childs.Add(pointer_ = new Task());
    }

    public void EndChilds() => pointer_ = stack_.TryPop(out Task? parent) ? parent : pointer_;

    /// <summary>Marks the task as done. It leaves once its children have finished.</summary>
    public void Remove(Task task) => task.Id = Id.Empty;

    public virtual void Clear() => First = pointer_ = null;

    public Task? Search(int id) => Search(First, id);

    public Task? Search(Task? task, int id) => DepthFirst(task).FirstOrDefault(found => found.Id.Value == id);

    public List<Task> SearchAll(int id) => SearchAll(First, id, []);

    public List<Task> SearchAll(Task? task, int id, List<Task> list)
    {
        list.AddRange(DepthFirst(task).Where(found => found.Id.Value == id));
        return list;
    }

    public virtual void Serialize(OutputStream stream) => StreamUtil.WriteObject(stream, First);

    public virtual void Deserialize(InputStream stream) => (First, pointer_) = (StreamUtil.ReadObject<Task>(stream), null);

    protected virtual void OnBeginTask()
    {
    }

    protected virtual void OnEndTask()
    {
    }

    private static IEnumerable<Task> Chain(Task? head)
    {
        for (Task? task = head; task is not null; task = task.Next)
        {
            yield return task;
        }
    }

    private static IEnumerable<Task> DepthFirst(Task? head) => Chain(head).SelectMany(task => task.Childs.SelectMany(DepthFirst).Prepend(task));

    // A task that put another in front of itself is no longer the head. It is done, and leaves when its turn comes again.
    private void DropFromMainChain(Task finished) => First = First == finished ? finished.Next : First;

    /// <summary>True when the task is done and has no children left.</summary>
    private bool Run(Task task)
    {
        RunChildren(task.Childs);
        if (!task.IsDone)
        {
            Step(task);
        }

        return task.IsDone && task.Childs.Count == 0;
    }

    private void RunChildren(List<Task> heads)
    {
        int index = 0;
        while (index < heads.Count)
        {
            if (!Run(heads[index]))
            {
                index++;
            }
            else if (heads[index].Next is { } next)
            {
                heads[index] = next;
            }
            else
            {
                heads.RemoveAt(index);
            }
        }
    }

    private void Step(Task task)
    {
        pointer_ = task;
        task.Frame++;
        task.Count++;
        if (task.Paint is { AutoReset: true })
        {
            task.Paint.Reset();
        }

        try
        {
            bool finish = DoTask is null;
            task.FrameChecker.Init(task);
            DoTask?.Invoke(this, task, ref finish);
            task.Id = finish ? Id.Empty : task.Id;
        }
        catch (Exception error)
        {
            Log.Info($"A task failed: {task} : {error}");
            throw;
        }
        finally
        {
            pointer_ = null;
        }
    }
}
