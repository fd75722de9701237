/*
 * Holds a grid cell's place, costs and parent link for a route search. A search sets the parent
 * first and then asks for the costs, since the cost from the start is built from the parent chain.
 */
namespace Glimmerfold.Entities;

/// <summary>One cell of a route search.</summary>
public class Node(int xi = 0, int yi = 0)
{
    public State state_;
    public int xi_ = xi, yi_ = yi;
    public int movementCost_;

    /// <summary>The cost from the start, and the estimate to the goal.</summary>
    public int g_, h_;
    public Node? parent_;

    public enum State : byte { None, Open, Closed }

    /// <summary>
    /// Clears what a search leaves behind; the cell and movementCost_ stay, as they belong to the
    /// map.
    /// </summary>
    public void Init() => (g_, h_, parent_, state_) = (0, 0, null, State.None);

    public void SetCellLocation(int xi, int yi) => (xi_, yi_) = (xi, yi);

    public int StepsTo(Node other) => Math.Abs(other.xi_ - xi_) + Math.Abs(other.yi_ - yi_);

    public void CalculateCost(Node goal)
    {
        g_ = movementCost_ + (parent_ is null ? 0 : StepsTo(parent_));
        for (Node? ancestor = parent_; ancestor is not null; ancestor = ancestor.parent_)
        {
            g_ += ancestor.g_;
        }

        // The estimate counts steps along the axes: from (1, 2) to (4, 6) it is 3 + 4 = 7, times
        // the coefficient.
        h_ = StepsTo(goal) * Astar.HeuristicCoefficient;
    }

    /// <summary>Compares by identity and hashes by cell.</summary>
    public sealed class EqualityComparer : IEqualityComparer<Node>
    {
        public static readonly EqualityComparer instance = new();

        public bool Equals(Node? x, Node? y) => ReferenceEquals(x, y);

        /// <summary>
        /// Cells in a row under 512 wide get distinct hashes: (3, 2) gives 3 + 1024 = 1027. Moving
        /// a node with SetCellLocation while it is a key changes its hash, and lookups then miss
        /// it.
        /// </summary>
        public int GetHashCode(Node obj) => obj.xi_ + obj.yi_ * 512;
    }
}
