namespace Pelko.Utilities.Tasks;

/// <summary>Lets a task be written as a time line: each check stands for the next stretch of frames.</summary>
public class TaskFrameChecker
{
    private Task? task_;
    private int frame_;

    /// <summary>The task's frame within the stretch last checked.</summary>
    public int Frame { get; private set; }

    /// <summary>The length of all stretches checked so far.</summary>
    public int Length { get; private set; }

    public static implicit operator int(TaskFrameChecker checker) => checker.Frame;

    public void Init(Task task) => (task_, frame_, Length) = (task, task.Frame, 0);

    /// <summary>Whether the task is inside this stretch. One of length 0 lasts a single frame.</summary>
    public bool Check(int length) => End(length) && (length == 0 || Frame < length);

    /// <summary>Whether the task has reached this stretch.</summary>
    public bool End(int length)
    {
        Frame = frame_;
        frame_ -= length;
        Length += length;
        return length == 0 ? Frame == 0 : Frame >= 0;
    }

    public bool IsFinished() => task_?.Frame >= Length;
}
