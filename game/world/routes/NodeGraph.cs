/*
 * Builds one node and one list of links for each cell, and keeps those links in step with what the
 * subclass allows. Init links the whole grid and then has the subclass price each node. After a
 * change to one cell, the overload of UpdateNeighborsConnection that takes a node relinks only the
 * cells around it. Both routes go through Block, which drops cells off the grid, and end in
 * ConnectNeighbors.
 */
namespace Glimmerfold.Entities;

/// <summary>A grid of nodes joined four ways. A subclass says which can be entered, and at what cost.</summary>
public abstract class NodeGraph(int width, int height)
{
    /// <summary>The direction with which <see cref="CanConnectNode"/> is asked whether a node has any links at all.</summary>
    public const int AnyDirection = -1;

    public static readonly (int Dx, int Dy, Direction.ID Dir)[] CONNECT_DIRECTIONS =
        [(0, -1, Direction.ID.UP), (-1, 0, Direction.ID.LEFT), (1, 0, Direction.ID.RIGHT), (0, 1, Direction.ID.DOWN)];

    /// <summary>
    /// Rows come first, so a cell is read as [yi][xi]; GetNode does not check its range, and
    /// callers ask Contains first.
    /// </summary>
    private readonly Node[][] nodes_ = Grid(width, height, (xi, yi) => new Node(xi, yi));
    private readonly List<Node>[][] neighbors_ = Grid(width, height, (_, _) => new List<Node>());

    public int width { get; set; } = width;

    public int height { get; set; } = height;

    public abstract bool CanConnectNode(Node node, int dir);

    public abstract void UpdateNodeCost(int xi, int yi, bool updateConnection);

    public Node GetNode(int xi, int yi) => nodes_[yi][xi];

    public Node[][] GetNodes() => nodes_;

    /// <summary>
    /// Answers the live list, so a later relink changes what the caller holds.
    /// </summary>
    public List<Node> GetNeighbors(Node node) => neighbors_[node.yi_][node.xi_];

    public bool Contains(int xi, int yi) => xi >= 0 && yi >= 0 && xi < width && yi < height;

    public void Init()
    {
        ConnectAllNodes();
        UpdateAllNodesCost();
    }

    public void ConnectAllNodes() => UpdateNeighborsConnection(0, 0, width, height);

    public void UpdateAllNodesCost()
    {
        foreach (Node node in Block(0, 0, width, height))
        {
            UpdateNodeCost(node.xi_, node.yi_, updateConnection: false);
        }
    }

    /// <summary>
    /// Links are kept on the node they leave from, so a changed cell also alters its neighbours'
    /// lists. The 3 by 3 block covers them; at corner (0, 0) it starts at (-1, -1) and only four
    /// cells remain.
    /// </summary>
    public void UpdateNeighborsConnection(Node node) => UpdateNeighborsConnection(node.xi_ - 1, node.yi_ - 1, 3, 3);

    public void UpdateNeighborsConnection(int xi, int yi, int w, int h)
    {
        foreach (Node node in Block(xi, yi, w, h))
        {
            ConnectNeighbors(node);
        }
    }

    public void ConnectNeighbors(Node node)
    {
        if (!CanConnectNode(node, AnyDirection))
        {
            return;
        }

        List<Node> links = GetNeighbors(node);
        // The bounds test runs before GetNode, which would throw off the grid. Node (0, 0) is left
        // with only right and down.
        foreach ((int dx, int dy, Direction.ID dir) in CONNECT_DIRECTIONS.Where(step => Contains(node.xi_ + step.Dx, node.yi_ + step.Dy)))
        {
            Node next = GetNode(node.xi_ + dx, node.yi_ + dy);
            if (!CanConnectNode(next, (int)dir))
            {
                links.Remove(next);
            }
            else if (!links.Contains(next))
            {
                links.Add(next);
            }
        }
    }

    private static T[][] Grid<T>(int width, int height, Func<int, int, T> make) =>
        [.. Enumerable.Range(0, height).Select(yi => Enumerable.Range(0, width).Select(xi => make(xi, yi)).ToArray())];

    private IEnumerable<Node> Block(int left, int top, int w, int h) =>
        from yi in Enumerable.Range(top, h)
        from xi in Enumerable.Range(left, w)
        where Contains(xi, yi)
        select GetNode(xi, yi);
}
