namespace Pelko.Input;

// How long each region has stood, so that a press cannot land on a button that came up under the pointer as it went down.
public abstract partial class SurfaceBase
{
    /// <summary>A region takes no press until it has stood this long: a player's hand is on its way before the eye has seen it.</summary>
    public const int YoungRegionMillis = 300;

    /// <summary>A region missing from a pass or two, as when a frame was not drawn, is the same region when it comes back.</summary>
    private const int RegionGapMillis = 100;

    /// <summary>When each region was first registered and when last; swapped with the next pass's, so that no pass allocates.</summary>
    private Dictionary<long, (long Since, long Seen)> regionSince_ = [];
    private Dictionary<long, (long Since, long Seen)> regionSinceNext_ = [];

    /// <summary>A press went down on a region that had only just come up; the touch is heard by nothing until it is lifted.</summary>
    private bool refusedPress_;

    /// <summary>Whether a press now would be refused by that region because it came up less than the hold ago.</summary>
    public bool IsYoung(TouchComponent region) =>
        !regionSince_.TryGetValue(AgeKey(region), out var age) || Uptime.Milliseconds - age.Since < YoungRegionMillis;

    /// <summary>What a region's age is kept under: its own key, unless it comes and goes with something that stands, as a list's cells do.</summary>
    protected virtual long AgeKey(TouchComponent region) => region.GetKey();

    /// <summary>Whether any region at that point of the game, as the last draw left them, would refuse a press now.</summary>
    public bool IsYoungAt(int x, int y)
    {
        foreach (TouchComponent region in components_)
        {
            if (region.Contains(x, y) && IsYoung(region))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Carries the age of each region that is still registered, or was a moment ago, and starts the clock of each new one.</summary>
    private void AgeRegions()
    {
        long now = Uptime.Milliseconds;
        regionSinceNext_.Clear();
        foreach (TouchComponent region in components_)
        {
            long key = AgeKey(region);
            regionSinceNext_[key] = (regionSince_.TryGetValue(key, out var age) ? age.Since : now, now);
        }

        foreach ((long key, (long Since, long Seen) age) in regionSince_)
        {
            if (now - age.Seen < RegionGapMillis)
            {
                regionSinceNext_.TryAdd(key, age);
            }
        }

        (regionSince_, regionSinceNext_) = (regionSinceNext_, regionSince_);
    }

    /// <summary>A press that begins in this pass on a region that came up too lately is refused, and so is all of it until it is lifted.</summary>
    private bool RefusesPress(TouchComponent region)
    {
        if (!refusedPress_ && start_ is { Action: MotionEvent.ACTION_DOWN } && IsYoung(region))
        {
            refusedPress_ = true;
        }

        return refusedPress_;
    }

    /// <summary>Drops what the refused touch did in this pass, and ends the refusal with its release.</summary>
    private void DropRefusedTouch()
    {
        if (refusedPress_)
        {
            taskBuffer_.Clear();
            refusedPress_ = last_ is not { IsHeld: false };
            last_ = null;
        }
    }
}
