/*
 * Runs TaskController chains frame by frame and checks the order of runs, the hold that children
 * have on a parent, saving and loading, and what happens when a task fails or is removed. Most
 * chains are built from Lasting tasks, which carry their length as their first number.
 * RunForItsLength is the callback that reads this number, decides when a task is finished and
 * records each run in the shared list, so that list is the trace the tests compare.
 */
using Pelko.Utilities.Tasks;

namespace Pelko.Tests.Utilities;

public class TaskTests : HostedTest
{
    private readonly List<int> runs = [];

    [Fact]
    public void AddedTasksFollowTheRunningOneAndChildrenHoldTheirParent()
    {
        var controller = new TaskController(RunForItsLength);
        controller.Add(Lasting(1, frames: 0));
        controller.BeginChilds();
        controller.Add(Lasting(2, frames: 1));
        controller.EndChilds();
        controller.Add(Lasting(3, frames: 0));

        controller.Update();
        // The child runs before its parent. Task 1 is finished after this run but stays in the
        // chain, because child 2 needs one more frame.
        Assert.Equal([2, 1], runs);
        controller.Update();
        // Task 1 leaves without running again. Task 4, added while 1 was running, went directly
        // behind it and so comes before 3.
        Assert.Equal([2, 1, 2, 4, 3], runs);
        Assert.True(controller.Empty);
    }

    [Fact]
    public void AChainSurvivesASave()
    {
        var controller = new TaskController();
        controller.Add(new Task(new Id(1), [5], [6], [0.5f], ["a"], new Vector3D(1, 2, 3)) { Paint = new Task.PaintInfo(false) { Seb = 9 } });
        controller.BeginChilds();
        controller.Add(Lasting(2, frames: 8));
        byte[] saved = Written(controller.Serialize);

        var loaded = new TaskController();
        loaded.Deserialize(new ByteArrayInputStream(saved));
        Assert.Equal(8, loaded.Search(2)![0]);
        // Saving the loaded chain again must give the same bytes, which covers the fields that are
        // not compared one by one.
        Assert.Equal(saved, Written(loaded.Serialize));
    }

    [Fact]
    public void AStoredOptionMustNameASerialisableClass()
    {
        byte[] saved = Written(new Task(new Id(1), null, option: new Vector3D(1, 2, 3)).Serialize);
        // Reversing the bytes turns the little-endian number into the big-endian form used in the
        // stream.
        string stored = Convert.ToHexString(BitConverter.GetBytes(TextTable.Regist(typeof(Vector3D).FullName!)).Reverse().ToArray());
        string other = Convert.ToHexString(BitConverter.GetBytes(TextTable.Regist(typeof(System.Text.StringBuilder).FullName!)).Reverse().ToArray());

        byte[] tampered = Convert.FromHexString(Convert.ToHexString(saved).Replace(stored, other, StringComparison.Ordinal));
        // Proves that the class number was found and swapped; without this, the next check could
        // pass judgement on unchanged data.
        Assert.NotEqual(saved, tampered);
        Assert.Throws<IllegalFileException>(() => new Task().Deserialize(new ByteArrayInputStream(tampered)));
    }

    [Fact]
    public void ATaskPutInFrontOfTheFinishingHeadStillRuns()
    {
        var controller = new TaskController((TaskController owner, Task task, ref bool finish) =>
        {
            runs.Add(task.Id.Value);
            if (task.Id.Value == 1)
            {
                // From here Add places the task before the running one, which finishes in the same
                // call. The new head must still get its turn within this Update.
                owner.BeginInsert();
                owner.Add(Lasting(2, frames: 0));
            }

            return finish = true;
        });
        controller.Add(Lasting(1, frames: 0));

        controller.Update();
        Assert.Equal([1, 2], runs);
        Assert.True(controller.Empty);
    }

    /// <summary>
    /// The first segment covers frames 0 to 4, so the second starts at 5 and the position within it
    /// is frame - 5. With length 0 it is entered at frame 5 alone, and with -1 not at all.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, 0)]
    [InlineData(6, 0, false, 1)]
    [InlineData(7, 5, true, 2)]
    [InlineData(10, 5, false, 5)]
    [InlineData(5, -1, false, 0)]
    public void ASegmentFollowsTheOneCheckedBefore(int frame, int length, bool inside, int within)
    {
        var checker = new TaskFrameChecker();
        checker.Init(new Task { Frame = frame });
        checker.Check(5);

        Assert.Equal(inside, checker.Check(length));
        Assert.Equal(within, (int)checker);
        Assert.Equal(frame >= 5 + length, checker.IsFinished());
    }

    [Fact]
    public void WithoutACallbackEveryTaskLeavesAtItsFirstRun()
    {
        var controller = new TaskController();
        Array.ForEach([1, 2, 3], id => controller.Add(Lasting(id, frames: 0)));
        Assert.Equal(3, controller.GetTotal());

        // One Update is enough for all three, since each task that leaves lets the next one run.
        controller.Update();
        Assert.True(controller.Empty);
        Assert.Equal(Id.Empty, controller.FirstId);
    }

    [Fact]
    public void AFailingTaskIsLoggedAndRunsAgain()
    {
        // Throws at frame 0 and finishes otherwise, so the test can end only if the failed run
        // still advances the frame.
        var controller = new TaskController((TaskController owner, Task task, ref bool finish) =>
            task.Frame == 0 ? throw new InvalidOperationException("boom") : finish = true);
        Task failing = controller.Add(Lasting(1, frames: 0));
        Config.PRINT = true;

        // The exception is logged and also reaches the caller; the task stays at the head of the
        // chain.
        Assert.Throws<InvalidOperationException>(controller.Update);
        Assert.Contains(Printed, line => line.StartsWith($"A task failed: [ID={failing.Id}]  : ", StringComparison.Ordinal) && line.Contains("boom", StringComparison.Ordinal));
        Assert.Equal(1, controller.FirstId.Value);
        controller.Update();
        Assert.True(controller.Empty);
    }

    [Fact]
    public void ARemovedTaskWaitsForItsChildren()
    {
        var controller = new TaskController(RunForItsLength);
        Task parent = controller.Add(Lasting(5, frames: 9));
        controller.BeginChilds();
        controller.Add(Lasting(6, frames: 1));
        controller.EndChilds();
        controller.Remove(parent);

        controller.Update();
        // The removed parent does not run again, but it remains first until its child has used up
        // its frames.
        Assert.Equal([6], runs);
        Assert.Same(parent, controller.First);
        controller.Update();
        Assert.True(controller.Empty);
    }

    private static Task Lasting(int id, int frames) => new(new Id(id), [frames]);

    private bool RunForItsLength(TaskController controller, Task task, ref bool finish)
    {
        runs.Add(task.Id.Value);
        if (task.Id.Value == 1)
        {
            // Adds a task from inside a run, to show where it lands in the chain.
            controller.Add(Lasting(4, frames: 0));
        }

        // The end must be set before IsFinished is asked. A length of 0 finishes on the first run,
        // 1 on the second.
        task.FrameChecker.End(task[0]);
        return finish = task.FrameChecker.IsFinished();
    }
}
