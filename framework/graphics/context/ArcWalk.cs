namespace Pelko.Drawing;

/// <summary>
/// The angles at which an arc has its corners: its start, the multiples of a step from the second after it, and its end.
/// </summary>
internal struct ArcWalk
{
    private const float FullTurn = 360;

    private readonly float step;
    private readonly float end;
    private int taken;

    public ArcWalk(float startAngle, float arcAngle, float step)
    {
        this.step = step;
        float sweep = Math.Clamp(arcAngle, -FullTurn, FullTurn);
        float start = startAngle % FullTurn;
        Current = (start < 0 ? start + FullTurn : start) + Math.Min(sweep, 0);
        end = Current + Math.Abs(sweep);
    }

    public float Current { get; private set; }

    public readonly ArcWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        if (!(Current < end))
        {
            return false;
        }

        if (taken > 0)
        {
            float next = taken == 1 ? step * (int)((Current + step) / step) + step : Current + step;
            Current = Math.Min(next, end);
        }

        taken++;
        return true;
    }
}
