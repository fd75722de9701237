using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Threading;

namespace Pelko.Persistence;

/// <summary>Runs load tasks in order on a thread of its own while the caller waits.</summary>
public class ResourceLoader
{
    private readonly List<LoadTask> tasks_ = [];

    /// <summary>The percentage of tasks that are complete.</summary>
    public int Progress => tasks_.Count == 0 ? 100 : tasks_.Count(task => task.State == LoadTask.States.Complete) * 100 / tasks_.Count;

    /// <summary>Adds a task, in the place of an earlier one with the same name or field.</summary>
    public void Add(LoadTask task)
    {
        // A field task replaces only one for the same object: two screens of one class each need their own field filled.
        int index = tasks_.FindIndex(known => task.Name is null ? known.FieldInfo == task.FieldInfo && known.Object == task.Object : known.Name == task.Name);
        if (index < 0)
        {
            tasks_.Add(task);
        }
        else
        {
            tasks_[index] = task;
        }
    }

    public void Add(LoadTask.TaskMethod method, string name) => Add(new LoadTask(method, name));

    public void Add<T>(Expression<Func<T>> e, int resRecord, object? obj = null, ResourceManager? res = null) => Add(new LoadTask(GetField(obj, e), resRecord, obj, res));

    public void Add<T>(Expression<Func<T>> e, string resName, object? obj = null) => Add(new LoadTask(GetField(obj, e), resName, obj, null));

    public FieldInfo GetField<T>(object? obj, Expression<Func<T>> e)
    {
        if (e.Body is not MemberExpression { Member: FieldInfo field } access)
        {
            throw new ArgumentException("見つかりません");
        }

        string owner = (access.Expression as MemberExpression)?.Member.Name ?? "this";
        return field.IsStatic || obj is not null ? field : throw new ArgumentException($"{owner} を引数 obj に渡して下さい。");
    }

    /// <summary>Runs every task that is not complete, and then raises the first failure, if any.</summary>
    public void StartLoading()
    {
        List<LoadTask> pending = tasks_.FindAll(task => task.State != LoadTask.States.Complete);
        pending.ForEach(task => (task.State, task.Error) = (LoadTask.States.Loading, null));
        // A thread of its own runs them one after another: capping the shared pool at one worker would hold up everyone else using it.
        var worker = new Thread(() => pending.ForEach(CallBack));
        worker.Start();
        worker.Join();
        if (pending.Find(task => task.State == LoadTask.States.Failure)?.Error is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    private static void CallBack(LoadTask task)
    {
        try
        {
            task.Execute();
            task.State = LoadTask.States.Complete;
        }
        catch (Exception error)
        {
            (task.Error, task.State) = (error, LoadTask.States.Failure);
        }
    }
}
