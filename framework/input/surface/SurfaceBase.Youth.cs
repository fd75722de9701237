namespace Pelko.Input;

// How long each region has stood, so that a press cannot land on a button that came up under the pointer as it went down.
public abstract partial class SurfaceBase
{
    /// <summary>A region takes no press until it has stood this long: a player's hand is on its way before the eye has seen it.</summary>
    public const int YoungRegionMillis = 300;

    /// <summary>A region missing from a pass or two, as when a frame was not drawn, is the same region when it comes back.</summary>
    private const int RegionGapMillis = 100;

    /// <summary>
    /// A region that moved further than this, in the game's units, from where it stood when its age began comes up anew: a key taken over
    /// by another screen's button elsewhere, or a button sliding in, also over the slow last steps of an eased slide. A bobbing arrow moves
    /// less, and stays as old as it was.
    /// </summary>
    public const int MovedUnits = 2;

    /// <summary>
    /// When each region was first registered at its place and when last, and where it stood when its age began; swapped with the next
    /// pass's, so that no pass allocates.
    /// </summary>
    private Dictionary<long, RegionAge> regionSince_ = [];
    private Dictionary<long, RegionAge> regionSinceNext_ = [];

    /// <param name="Width">Less than 0 for a key that more than one region of a pass registered: none of them has a place of its own.</param>
    private readonly record struct RegionAge(long Since, long Seen, int X, int Y, int Width, int Height)
    {
        public bool HasMoved(TouchComponent region) => Width >= 0 && (Math.Abs(region.x - X) > MovedUnits || Math.Abs(region.y - Y) > MovedUnits
            || Math.Abs(region.width - Width) > MovedUnits || Math.Abs(region.height - Height) > MovedUnits);
    }

    /// <summary>
    /// Where the game area stood in the window, and at what scale, when the regions were last aged: a window dragged to another size
    /// moves every button on the screen at once, and each is as new where it now stands as one that has just come up.
    /// </summary>
    private (int X, int Y, float Scale) agedAt_;

    /// <summary>A press went down on a region that had only just come up; the touch is heard by nothing until it is lifted.</summary>
    private bool refusedPress_;

    /// <summary>
    /// A press went down on a region too young to be chosen by it that lends its press to what holds it, as a list's new row to its
    /// list: the touch drags as usual, but its release is no click.
    /// </summary>
    private bool refusedTap_;

    /// <summary>The touch under way went down on a region too young to take it: it is heard by nothing, or drags but chooses nothing, until it is lifted.</summary>
    public bool IsRefusingPress => refusedPress_ || refusedTap_;

    /// <summary>Whether the touch under way went down on a region too young to be chosen, and ends in no click, though it may drag.</summary>
    public bool IsRefusingTap => refusedTap_;

    /// <summary>
    /// Whether a young region refuses only the click that a press on it would end in, and lets the press drag what holds it: what holds
    /// it has stood, and the press may be meant for that.
    /// </summary>
    protected virtual bool RefusesOnlyTheTap(TouchComponent region) => false;

    /// <summary>Whether a press now would be refused by that region because it came up less than the hold ago, or is still on its way.</summary>
    public bool IsYoung(TouchComponent region) => region.Check(TouchOption.FLAG_UNSETTLED) || AgeKey(region) is var key
        && (!regionSince_.TryGetValue(key, out var age) || (IsPlaced(region, key) && age.HasMoved(region)) || Uptime.Milliseconds - age.Since < YoungRegionMillis);

    /// <summary>
    /// What a region's age is kept under: its own key, unless it comes and goes with something that stands, as a list's cells do. Only
    /// a region kept under its own key comes up anew by moving: the cells kept under one key stand at places of their own.
    /// </summary>
    protected virtual long AgeKey(TouchComponent region) => region.GetKey();

    /// <summary>Whether the region's age is kept with its place, so that it comes up anew by moving: one kept under its own key is.</summary>
    protected virtual bool IsPlaced(TouchComponent region, long key) => key == region.GetKey();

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
        if (agedAt_ != (x_, y_, scaleRatio_))
        {
            agedAt_ = (x_, y_, scaleRatio_);
            regionSince_.Clear();
        }

        foreach (TouchComponent region in components_)
        {
            long key = AgeKey(region);
            if (regionSinceNext_.TryGetValue(key, out var thisPass))
            {
                regionSinceNext_[key] = thisPass with { Width = -1 };
                continue;
            }

            bool isOwn = IsPlaced(region, key);
            // Measured from where its age began, not from the last pass: a strip easing in a unit a frame at the end of its slide
            // had kept the age of its whole way and took, as it came to rest, a press meant for what it slid over.
            if (regionSince_.TryGetValue(key, out var age) && !(isOwn && age.HasMoved(region)))
            {
                // One that had no place of its own, as a key registered twice, takes this one as where its age stands.
                regionSinceNext_[key] = !isOwn ? age with { Seen = now, Width = -1 }
                    : age.Width < 0 ? new RegionAge(age.Since, now, region.x, region.y, region.width, region.height) : age with { Seen = now };
                continue;
            }

            regionSinceNext_[key] = new RegionAge(now, now, region.x, region.y, isOwn ? region.width : -1, region.height);
        }

        foreach ((long key, RegionAge age) in regionSince_)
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
        if (!refusedPress_ && start_ is { Action: MotionEvent.ACTION_DOWN })
        {
            // Decided afresh by each press, on the first region that it reaches: one refused tap says nothing of the next press.
            bool isYoung = IsYoung(region);
            refusedTap_ = isYoung && RefusesOnlyTheTap(region);
            refusedPress_ = isYoung && !refusedTap_;
        }

        return refusedPress_;
    }

    /// <summary>Drops what the refused touch did in this pass, and ends the refusal with its release.</summary>
    private void DropRefusedTouch()
    {
        // A refused tap's release was heard without its click; the refusal ends with it.
        refusedTap_ &= last_ is not { IsHeld: false };

        if (refusedPress_)
        {
            taskBuffer_.Clear();
            refusedPress_ = last_ is not { IsHeld: false };
            last_ = null;
        }
    }
}
