/*
 * Searches a cost grid best-first, in the manner of A*, with one reusable PassNode per cell. Init
 * must supply the map first. Each Search resets the nodes, marks the goals, then takes the node
 * with the lowest estimate from the queue and lets Expand improve its neighbours, until the queue
 * runs dry. RouteTo then follows the From links back from the best goal. Nodes and queue belong to
 * the instance, so searches on one finder must not overlap.
 */
namespace Pelko.Utilities;

/// <summary>Finds the cheapest route over a grid, preferring straight runs. A cell's value is the cost of entering it; a negative one is a wall.</summary>
public class PassFinder
{
    public const int ONE_STEP_COST = 10;

    private const int NoDirection = -1;

    // Ordered by estimated cost, cheapest first.
    private readonly List<PassNode> routeQueue_ = [];
    private int[][]? graph_;
    private PassNode[][] route_ = [];

    private int[][] Map => graph_ ?? throw new InvalidOperationException("グラフが設定されていません");

    /// <summary>Keeps the map by reference, so it may change between searches.</summary>
    public void Init(int[][]? map) => graph_ = map;

    public Location[]? Search(int xi1, int yi1, int xi2, int yi2, int priorityDir = NoDirection) => Search(new Location(xi1, yi1), new Location(xi2, yi2), priorityDir);

    public Location[]? Search(Location start, Location goal, int priorityDir = NoDirection) => Search(start, [goal], priorityDir);

    public Location[]? Search(int xi, int yi, Rect goal, int priorityDir = NoDirection) => Search(new Location(xi, yi), goal, priorityDir);

    /// <summary>
    /// Makes every cell of the rectangle a goal. A width or height of zero leaves no goals, and the
    /// result is null.
    /// </summary>
    public Location[]? Search(Location start, Rect goal, int priorityDir = NoDirection) =>
        Search(start, [.. Enumerable.Range(goal.Y, goal.Height).SelectMany(y => Enumerable.Range(goal.X, goal.Width).Select(x => new Location(x, y)))], priorityDir);

    /// <summary>The cells from the start to the cheapest goal, both included, or null when none can be reached.</summary>
    public Location[]? Search(Location start, List<Location> goals, int priorityDir = NoDirection)
    {
        ResetNodes();
        // Has to follow ResetNodes, which clears the flags. A goal outside the node grid throws
        // here.
        goals.ForEach(goal => route_[goal.Yi][goal.Xi].Flag = PassNode.FLAG_GOAL);
        // The start's estimate of 0 is below that of any way back to it, so its From stays null
        // and ends the walk in RouteTo.
        PassNode first = route_[start.Yi][start.Xi];
        (first.Cost, first.Hcost) = (0, 0);
        routeQueue_.Add(first);

        PassNode? best = null;

        // With no goal there is nothing to estimate towards, so the search ends before it starts.
        while (goals.Count > 0 && routeQueue_ is [var node, ..])
        {
            routeQueue_.RemoveAt(0);
            node.Flag = (sbyte)BitUtil.On(BitUtil.Off(node.Flag, PassNode.FLAG_QUEUE), PassNode.FLAG_FIX);
            if (node.IsGoal)
            {
                // The first goal does not end the search. Later ones replace it only at a lower
                // cost, and nodes whose estimate is no better than the best goal's are dropped
                // unexpanded.
                best = best?.Cost <= node.Cost ? best : node;
            }
            else if (best is null || best.Hcost > node.Hcost)
            {
                Expand(node, goals, priorityDir);
            }
        }

        return best is null ? null : RouteTo(best);
    }

    private static Location[] RouteTo(PassNode goal)
    {
        var route = new Stack<Location>();
        for (PassNode? node = goal; node is not null; node = node.From)
        {
            route.Push(new Location(node.Xi, node.Yi));
        }

        return [.. route];
    }

    private static int TurnPenalty(PassNode node, int direction, int priorityDir)
    {
        if (node.From is { } from)
        {
            return (node.Xi - from.Xi, node.Yi - from.Yi) == (Dir.CELL_OFFSET[direction][0], Dir.CELL_OFFSET[direction][1]) ? 0 : 1;
        }

        // On the first step the penalty is the distance between direction numbers, counted the
        // shorter way round: were Dir.END 4, direction 3 against priority 0 would give min(3, 1) =
        // 1.
        int quarterTurns = priorityDir == NoDirection ? 0 : Math.Abs(direction - priorityDir);
        return Math.Min(quarterTurns, Dir.END - quarterTurns);
    }

    private void ResetNodes()
    {
        (int rows, int columns) = (Map.Length, Map[0].Length);
        // A larger grid from an earlier map is kept, which is why Expand takes its bounds from Map
        // and not from route_.
        if (route_.Length < rows || route_[0].Length < columns)
        {
            route_ = [.. Enumerable.Range(0, rows).Select(y => Enumerable.Range(0, columns).Select(x => new PassNode(x, y)).ToArray())];
        }

        Array.ForEach(route_, row => Array.ForEach(row, node => node.Reset()));
        routeQueue_.Clear();
    }

    private void Expand(PassNode node, List<Location> goals, int priorityDir)
    {
        for (int direction = 0; direction < Dir.END; direction++)
        {
            int x = node.Xi + Dir.CELL_OFFSET[direction][0];
            int y = node.Yi + Dir.CELL_OFFSET[direction][1];
            if (!new Rect(0, 0, Map[0].Length, Map.Length).Contains(x, y) || Map[y][x] < 0)
            {
                continue;
            }

            // Entering a cell of value 1 costs (1 * 10 + 0) * 10 = 100 straight on and 110 after a
            // turn, so turns mostly decide between routes of equal terrain. With 3 cells still to
            // go, the straight step is estimated at 130.
            int cost = node.Cost + (((Map[y][x] * ONE_STEP_COST) + TurnPenalty(node, direction, priorityDir)) * ONE_STEP_COST);
            int estimate = cost + (ONE_STEP_COST * goals.Min(goal => Math.Abs(goal.Xi - x) + Math.Abs(goal.Yi - y)));
            PassNode next = route_[y][x];
            if (estimate <= next.Hcost)
            {
                (next.From, next.Cost, next.Hcost, next.Dist) = (node, cost, estimate, (short)(node.Dist + 1));
                Enqueue(next);
            }
        }
    }

    // Among equals, a node that improved while waiting goes first and a newcomer last.
    private void Enqueue(PassNode node)
    {
        // The node's estimate has already changed, so it must leave its old place before being
        // inserted again, or the queue would lose its order.
        bool wasWaiting = node.IsQueue && routeQueue_.Remove(node);
        // With 100, 120, 120 and 150 waiting, an improved node of 120 goes in at index 1 and a new
        // one at index 3. When nothing is ahead the result is -1, and the node goes to the front.
        int ahead = routeQueue_.FindLastIndex(other => wasWaiting ? other.Hcost < node.Hcost : other.Hcost <= node.Hcost);
        routeQueue_.Insert(ahead + 1, node);
        node.Flag |= PassNode.FLAG_QUEUE;
    }
}
