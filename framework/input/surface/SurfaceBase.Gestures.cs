/*
 * DoEvent reads the latest report, converts it to game units and turns it into tasks for one
 * region, appended to taskBuffer_ in the order of the calls. A press stores its starting point in
 * startTouchList_ under the region's key, and later moves and releases look it up there to tell a
 * drag or click from a pointer that merely slid in. Pinch tasks are slotted in afterwards among
 * those the same call added. ProcessTouchDown starts a touch by the same route without needing the
 * pointer to be inside the region.
 */
using System.Runtime.InteropServices;
using static Pelko.Input.TouchEvent;

namespace Pelko.Input;

// What the reports of a pass mean for one region: press, click, drag or pinch.
public abstract partial class SurfaceBase
{
    /// <summary>A release closer than this to where the touch began is a click, however long it took.</summary>
    private const int ClickDistance = 15;

    private TouchComponent? touchDownComponent_;

    /// <summary>Makes the next pass start a touch on the first region of that kind, wherever the pointer is.</summary>
    public void TouchDown(int componentId) => touchDownComponent_ = GetComponentId(componentId);

    internal void ProcessTouchDown()
    {
        if (touchDownComponent_ is { } region)
        {
            AddTask(TYPE_ENTER, region);
            // With no report to take a position from, the touch begins at (0, 0).
            BeginTouch(region, last_ is { } report ? ToGameUnits(report) : default);
            touchDownComponent_ = null;
        }
    }

    /// <summary>Offers the touch to a region, and answers whether the region stops it.</summary>
    internal bool DoEvent(TouchComponent component)
    {
        if (last_ is not { } report)
        {
            return false;
        }

        (int X, int Y) pointer = ToGameUnits(report);
        if (!component.Contains(pointer.X, pointer.Y) || IsForeignTouch(component, report))
        {
            return false;
        }

        // A refused press still stops here, so it gives this region no task and is not offered
        // further.
        if (RefusesPress(component))
        {
            return true;
        }

        // Marks where this region's own tasks begin, so that the pinch is not placed among those
        // of regions handled earlier.
        int firstTask = taskBuffer_.Count;
        switch (report.Action)
        {
            case MotionEvent.ACTION_DOWN:
                OnPointerDown(component, pointer);
                break;
            case MotionEvent.ACTION_MOVE:
                OnPointerMove(component, pointer);
                break;
            case MotionEvent.ACTION_UP:
                OnPointerUp(component, pointer);
                break;
        }

        AddPinchTasks(component, firstTask);
        return !component.Check(TouchOption.FLAG_THROUGH);
    }

    /// <summary>
    /// Finds the cell under a position, clamped to the range from 0 to cells - 1. A merged run of
    /// first and length counts as one cell, and those after it move down by length - 1. With 5
    /// cells over 100 units and the run [1, 3], position 50 is in cell 2 and gives 1, while
    /// position 90 is in cell 4 and gives 2.
    /// </summary>
    private static int CellAt(int position, int origin, int size, int cells, ReadOnlySpan<int> mergedRun)
    {
        int cell = cells >= 2 ? (int)((position - origin) / ((float)size / cells)) : 0;
        if (mergedRun is [int first, int length, ..] && cell > first)
        {
            cell = cell < first + length ? first : cell - (length - 1);
        }

        return Math.Max(Math.Min(cell, cells - 1), 0);
    }

    /// <summary>
    /// Rounds toward zero, so 25 units at a step of 10 give 2 and -25 give -2. A step of zero or
    /// less turns the grid off.
    /// </summary>
    private static int GridSteps(float distance, float step) => step > 0 ? (int)(distance / step) : 0;

    /// <summary>
    /// A region with FLAG_SAME_ID ignores moves and releases of a touch that began on a region with
    /// another id. A new press is never foreign.
    /// </summary>
    private bool IsForeignTouch(TouchComponent region, MotionEventRecord report) =>
        report.Action != MotionEvent.ACTION_DOWN
        && region.Check(TouchOption.FLAG_SAME_ID)
        && touchDownComponentId_ != NoTouchDown
        && touchDownComponentId_ != region.id;

    private void OnPointerDown(TouchComponent region, (int X, int Y) pointer)
    {
        if (CheckTouch(region.id, region.value))
        {
            return;
        }

        AddTask(TYPE_ENTER, region);
        if (!CheckFirstTouch(region.id, region.value))
        {
            BeginTouch(region, pointer);
        }
    }

    private void OnPointerMove(TouchComponent region, (int X, int Y) pointer)
    {
        int start = SearchTouchKey(startTouchList_, region.GetKey());
        if (!CheckTouch(region.id, region.value))
        {
            AddTask(TYPE_ENTER, region);
            // The press and this move may both fall within one pass. The drag is then measured
            // from the press, but the touch is stored at the current pointer: pressed at x 10 and
            // now at 18, it drags by 8, and later drags count from 18.
            if (FindPressInThisPass(region) is { } press)
            {
                BeginTouch(region, pointer);
                AddTask(TYPE_DRAG, region, pointer.X - press.X, pointer.Y - press.Y);
            }
        }
        else if (start >= 0)
        {
            AddDragTask(region, start, pointer);
        }
        else
        {
            // No start is stored for this region, so the pointer slid in from elsewhere and cannot
            // drag it.
            AddTask(TYPE_MOVE, region);
        }
    }

    private void OnPointerUp(TouchComponent region, (int X, int Y) pointer)
    {
        if (!CheckTouch(region.id, region.value))
        {
            AddTasksOfUnseenTouch(region);
            return;
        }

        int start = SearchTouchKey(startTouchList_, region.GetKey());
        if (start >= 0)
        {
            TouchPoint began = startTouchList_[start];
            // The limit itself is outside: an offset of 9 and 12 is exactly 15 away and ends in a
            // last drag instead of a click. A refused tap within the limit gets neither.
            if (double.Hypot(pointer.X - began.X, pointer.Y - began.Y) < ClickDistance)
            {
                if (!refusedTap_)
                {
                    AddTask(TYPE_CLICK, region);
                }
            }
            else
            {
                AddDragTask(region, start, pointer);
            }
        }

        AddTask(TYPE_UP, region);
    }

    /// <summary>The pointer reached the region and was lifted, both since the last pass.</summary>
    private void AddTasksOfUnseenTouch(TouchComponent region)
    {
        bool isTap = FindPressInThisPass(region) is not null;
        if (isTap)
        {
            touchDownComponentId_ = region.id;
        }

        // The whole touch is reported at once, so nothing goes into startTouchList_. If the press
        // was inside too, it is a tap and no distance is measured.
        ReadOnlySpan<int> types = !isTap ? [TYPE_ENTER, TYPE_UP, TYPE_LEAVE]
            : refusedTap_ ? [TYPE_DOWN, TYPE_UP, TYPE_LEAVE, TYPE_LOST] : [TYPE_DOWN, TYPE_CLICK, TYPE_UP, TYPE_LEAVE, TYPE_LOST];
        foreach (int type in types)
        {
            AddTask(type, region);
        }
    }

    /// <summary>
    /// Gives the press in game units, or null when start_ is not a press or lies outside the
    /// region.
    /// </summary>
    private (int X, int Y)? FindPressInThisPass(TouchComponent region)
    {
        if (start_ is not { Action: MotionEvent.ACTION_DOWN } press)
        {
            return null;
        }

        (int x, int y) = ToGameUnits(press);
        return region.Contains(x, y) ? (x, y) : null;
    }

    private void BeginTouch(TouchComponent region, (int X, int Y) pointer)
    {
        // Dropping the earlier entry under this key makes drags and clicks count from the new
        // press.
        int earlier = SearchTouchKey(startTouchList_, region.GetKey());
        if (earlier >= 0)
        {
            startTouchList_.RemoveAt(earlier);
        }

        touchDownComponentId_ = region.id;
        startTouchList_.Add(new TouchPoint(region, pointer.X, pointer.Y));
        AddTask(TYPE_DOWN, region);
    }

    private void AddDragTask(TouchComponent region, int startIndex, (int X, int Y) pointer)
    {
        // The reference reaches into the list's own storage, so the moved drag base stays in the
        // entry. The list must not grow or shrink while it is in use; AddTask only adds to
        // taskBuffer_.
        ref TouchPoint start = ref CollectionsMarshal.AsSpan(startTouchList_)[startIndex];
        float gridW = region.option?.dragGridW ?? 0;
        float gridH = region.option?.dragGridH ?? 0;
        int stepsX = GridSteps(pointer.X - start.DragBaseX, gridW);
        int stepsY = GridSteps(pointer.Y - start.DragBaseY, gridH);
        if (stepsX != 0 || stepsY != 0)
        {
            AddTask(TYPE_GRID_DRAG, region, stepsX, stepsY);
            // The base advances by whole steps only and the rest carries over. At a step of 10, a
            // move of 25 sends 2 steps and leaves 5, so 5 more units send the next one.
            start.DragBaseX += stepsX * gridW;
            start.DragBaseY += stepsY * gridH;
        }
        else if ((region.option?.dragCell).AsSpan() is [int x, int y, int width, int height, int columns, int rows, .. var run])
        {
            AddTask(TYPE_CELL_DRAG, region, CellAt(pointer.X, x, width, columns, run), CellAt(pointer.Y, y, height, rows, run));
        }
        else
        {
            // This is the total distance from the start, not the change since the last drag.
            AddTask(TYPE_DRAG, region, pointer.X - start.X, pointer.Y - start.Y);
        }
    }

    /// <summary>The pinch goes to the first region that holds both points where it began.</summary>
    private void AddPinchTasks(TouchComponent region, int index)
    {
        if (pinch_.PendingDistance == 0 || !HoldsPinch(region))
        {
            return;
        }

        // The pinch goes before this region's first task that is not positive.
        while (index < taskBuffer_.Count && taskBuffer_[index].IsPositive())
        {
            index++;
        }

        if (pinch_.JustBegan)
        {
            taskBuffer_.Insert(index++, CreatePinchEvent(TYPE_PINCH_START, region, 0));
        }

        taskBuffer_.Insert(index, CreatePinchEvent(TYPE_PINCH, region, (int)(pinch_.PendingDistance / PixelsPerUnit)));
        // Clearing it keeps later regions from getting the same pinch. The fraction cut off by the
        // conversion goes too: 5 pixels at 2 per unit send 2.
        pinch_.PendingDistance = 0;
    }

    private bool HoldsPinch(TouchComponent region)
    {
        foreach ((int screenX, int screenY) in pinch_.BeginPoints)
        {
            (int x, int y) = ToGameUnits(screenX, screenY);
            if (!region.Contains(x, y))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The amount is in game units, whereas the copied points stay in screen pixels.
    /// </summary>
    private TouchEvent CreatePinchEvent(int type, TouchComponent region, int amount)
    {
        TouchEvent evt = CreateTouchEvent(type, region);
        evt.pinch = amount;
        pinch_.CopyPointsTo(evt);
        return evt;
    }

    private void AddTask(int type, TouchComponent region, int dx = 0, int dy = 0)
    {
        TouchEvent evt = CreateTouchEvent(type, region);
        (evt.dx, evt.dy) = (dx, dy);
        evt.isRefusedTap = refusedTap_;
        taskBuffer_.Add(evt);
    }
}
