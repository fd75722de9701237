/*
 * Finds a route between two nodes of a NodeGraph by expanding the open node with the lowest sum of
 * cost so far and estimate. FindPath clears the traces of the last search, runs Search, follows
 * the parent links back from the goal and resets the nodes it touched. The search state lies in
 * static lists and in the nodes themselves, so copy the returned list if it has to outlive the
 * next call.
 */
namespace Glimmerfold.Entities;

/// <summary>
/// A quick route search that never improves a node once it is reached, so its route is good but not always the best.
/// One search runs at a time, and its answer is valid until the next.
/// </summary>
public static class Astar
{
    public const int HeuristicCoefficient = 20;

    /// <summary>
    /// modifyList_ records each node reached, so a reset costs as much as the search and not as
    /// much as the graph.
    /// </summary>
    private static readonly List<Node> openList_ = [], modifyList_ = [], path_ = [];
    private static long oldTimeMillis_;

    /// <summary>Records each step for a debug view, and waits <see cref="waitMillis"/> between steps.</summary>
    public static bool visualize { get; set; }

    public static long waitMillis { get; set; }

    /// <summary>Lock it to read it while a search runs.</summary>
    public static List<Node> historyList { get; set; } = [];

    public static List<Node> lastPath { get; set; } = [];

    public static List<Node>? FindPath(NodeGraph graph, int startXi, int startYi, int goalXi, int goalYi, bool abort) =>
        graph.Contains(startXi, startYi) && graph.Contains(goalXi, goalYi)
            ? FindPath(graph, graph.GetNode(startXi, startYi), graph.GetNode(goalXi, goalYi), abort)
            : null;

    public static List<Node>? FindPath(NodeGraph graph, Node? start, Node? goal, bool abort)
    {
        if (start is null || goal is null)
        {
            return null;
        }

        (start, goal) = (graph.GetNode(start.xi_, start.yi_), graph.GetNode(goal.xi_, goal.yi_));
        if (start == goal)
        {
            path_.Clear();
            path_.AddRange(start, goal);
            return path_;
        }

        BeginSearch();
        // An isolated goal is ruled out first; otherwise the search would visit all that the start
        // can reach before it failed.
        bool found = graph.GetNeighbors(start).Count > 0 && graph.GetNeighbors(goal).Count > 0 && Search(graph, start, goal);
        if (found)
        {
            TraceBack(goal);
        }

        // Comes after TraceBack, which still needs the parent links.
        ResetAllModifiedNodes();
        return found ? lastPath = path_ : null;
    }

    public static void ResetAllModifiedNodes()
    {
        modifyList_.ForEach(static node => node.Init());
        modifyList_.Clear();
    }

    private static void BeginSearch()
    {
        ResetAllModifiedNodes();
        openList_.Clear();
        if (visualize)
        {
            historyList.Clear();
            lastPath.Clear();
        }
    }

    private static bool Search(NodeGraph graph, Node start, Node goal)
    {
        Reach(start, null, goal);
        for (Node? current = start; current is not null; current = Cheapest())
        {
            if (current == goal)
            {
                return true;
            }

            if (visualize)
            {
                Show(current, isStart: current == start);
            }

            openList_.Remove(current);
            foreach (Node next in graph.GetNeighbors(current))
            {
                // An expanded node stays Open, so this test admits each node once per search and
                // the loop must end.
                if (next.state_ == Node.State.None)
                {
                    Reach(next, current, goal);
                }
            }
        }

        return false;
    }

    private static void Reach(Node node, Node? from, Node goal)
    {
        node.state_ = Node.State.Open;
        node.parent_ = from;
        node.g_ = from is null ? 0 : from.g_ + node.movementCost_;
        // Reaching a node of movement cost 15 from g 20 gives g 35; 3 steps to the goal give h 60,
        // so it ranks at 95.
        node.h_ = node.StepsTo(goal) * HeuristicCoefficient;
        openList_.Add(node);
        modifyList_.Add(node);
    }

    /// <summary>
    /// On equal sums the lower g wins, the node nearer the start in cost. An empty list gives null,
    /// which ends the search without a route.
    /// </summary>
    private static Node? Cheapest() => openList_.MinBy(static node => (node.g_ + node.h_, node.g_));

    private static void TraceBack(Node goal)
    {
        path_.Clear();
        for (Node? node = goal; node is not null; node = node.parent_)
        {
            path_.Add(node);
        }

        path_.Reverse();
    }

    private static void Show(Node expanded, bool isStart)
    {
        if (!isStart)
        {
            lock (historyList)
            {
                historyList.Add(expanded);
            }
        }

        // Waits only for the rest of the interval: with waitMillis 50 and the last step 20 ms ago,
        // about 30 ms.
        while (waitMillis > 0 && JSystem.CurrentTimeMillis() - oldTimeMillis_ < waitMillis)
        {
            JThread.Sleep(1);
        }

        oldTimeMillis_ = JSystem.CurrentTimeMillis();
    }
}
