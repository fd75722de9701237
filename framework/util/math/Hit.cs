namespace Pelko.Utilities;

/// <summary>The result of a segment test. The default value is a miss.</summary>
public readonly struct Hit(PointF cross, float deltaTime)
{
    private readonly bool assign_ = true;

    public Hit(bool isHit)
        : this(float.NaN, float.NaN, float.NaN, isHit ? 1 : float.NaN)
    {
    }

    public Hit(float x, float y, float h, float deltaTime)
        : this(new PointF(x, y, h), deltaTime)
    {
    }

    public PointF CrossPoint { get; } = cross;

    /// <summary>The position along the segment from 0 to 1, where the test works it out.</summary>
    public float DeltaTime { get; } = deltaTime;

    public bool IsHit => assign_ && !float.IsNaN(DeltaTime);

    public static implicit operator Hit(bool isHit) => new(isHit);

    public static explicit operator bool(Hit hit) => hit.IsHit;

    public static bool operator true(Hit hit) => hit.IsHit;

    public static bool operator false(Hit hit) => !hit.IsHit;

    public static bool operator !(Hit hit) => !hit.IsHit;
}
