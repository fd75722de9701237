namespace Pelko.Utilities;

/// <summary>What a route search knows of one cell.</summary>
public class PassNode
{
    public const sbyte FLAG_FIX = 1, FLAG_QUEUE = 2, FLAG_GOAL = 4, FLAG_GOAL_GROUP = 8;

    public PassNode()
    {
    }

    public PassNode(int xi, int yi) => (Xi, Yi, Cost, Hcost) = ((short)xi, (short)yi, int.MaxValue, int.MaxValue);

    /// <summary>The cost of the best route found from the start.</summary>
    public int Cost { get; set; }

    /// <summary>The cost plus the estimate to the nearest goal.</summary>
    public int Hcost { get; set; }

    public short Xi { get; set; }

    public short Yi { get; set; }

    public short Dist { get; set; }

    public PassNode? From { get; set; }

    public sbyte Flag { get; set; }

    public bool IsFix => BitUtil.Check(Flag, FLAG_FIX);

    public bool IsQueue => BitUtil.Check(Flag, FLAG_QUEUE);

    public bool IsGoal => BitUtil.Check(Flag, FLAG_GOAL);

    public bool IsGoalGroup => BitUtil.Check(Flag, FLAG_GOAL_GROUP);

    public PassNode Clone() => (PassNode)MemberwiseClone();

    internal void Reset() => (From, Cost, Hcost, Flag, Dist) = (null, int.MaxValue, int.MaxValue, 0, 0);
}
