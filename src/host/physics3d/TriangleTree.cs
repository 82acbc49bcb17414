using System.Buffers;

namespace SlimeToy.Host;

/// <summary>
/// A tree of boxes over the triangles of a mesh, so that a ray looks only at the few triangles near its path.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private Vector3[] vertices;
    private readonly int[] triangles;
    private readonly int[] order;
    private readonly List<Node> nodes;

    // What the sort of a node's triangles compares while the tree is built: their centres along one axis.
    private Vector3[] sortCentres = [];
    private int sortAxis;

    public TriangleTree(Vector3[] vertices, int[] triangles)
    {
        this.vertices = vertices;
        this.triangles = triangles;
        var count = triangles.Length / 3;
        order = new int[count];

        // The list is made as long as the tree will be, and the boxes and centres are needed only while it is built:
        // a road builds a tree for each new piece as it meets it.
        nodes = new List<Node>(NodesFor(count));
        var centres = ArrayPool<Vector3>.Shared.Rent(count);
        var boxes = ArrayPool<Bounds>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            boxes[i] = Box(i);
            centres[i] = boxes[i].Centre;
        }

        if (count > 0)
        {
            sortCentres = centres;
            nodes.Add(default);
            Build(0, count, 0, boxes, ByCentre);
            sortCentres = [];
        }

        ArrayPool<Vector3>.Shared.Return(centres);
        ArrayPool<Bounds>.Shared.Return(boxes);
    }

    /// <summary>
    /// Tests each triangle whose box the ray may cross before the length that the test last returned. The test is a
    /// struct, so that a query costs no garbage.
    /// </summary>
    public void Visit<TTest>(Vector3 origin, Vector3 direction, float length, ref TTest test)
        where TTest : struct, ITriangleTest
    {
        if (nodes.Count == 0)
        {
            return;
        }

        var inverse = Bounds.Inverse(direction);
        Span<int> stack = stackalloc int[64];
        var depth = 0;
        stack[depth++] = 0;
        while (depth > 0)
        {
            var node = nodes[stack[--depth]];
            if (node.Box.Entry(origin, inverse, length) is null)
            {
                continue;
            }

            if (node.Count > 0)
            {
                for (var i = node.First; i < node.First + node.Count; i++)
                {
                    length = test.Test(order[i], length);
                }
            }
            else if (depth + 2 <= stack.Length)
            {
                stack[depth++] = node.First + 1;
                stack[depth++] = node.First;
            }
        }
    }

    /// <summary>
    /// Fits every box to the corners of the same triangles as they stand in these vertices, which may be a new array of
    /// the same length, keeping how the tree groups them, at no cost in garbage. Any move of the vertices leaves it
    /// right; one that scatters neighbours only makes rays look at more triangles.
    /// </summary>
    public void Refit(Vector3[] moved)
    {
        vertices = moved;
        // Children come after their parents in the list, so going backwards meets them first.
        for (var slot = nodes.Count - 1; slot >= 0; slot--)
        {
            var node = nodes[slot];
            Bounds box;
            if (node.Count > 0)
            {
                box = Box(order[node.First]);
                for (var i = node.First + 1; i < node.First + node.Count; i++)
                {
                    box = box.Union(Box(order[i]));
                }
            }
            else
            {
                box = nodes[node.First].Box.Union(nodes[node.First + 1].Box);
            }

            nodes[slot] = node with { Box = box };
        }
    }

    private Bounds Box(int triangle) => Bounds.Of([Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2)]);

    private Vector3 Corner(int triangle, int corner) => vertices[triangles[triangle * 3 + corner]];

    // Nodes are split at the middle of their longest side; children sit next to each other in the list.
    private void Build(int start, int end, int slot, Bounds[] boxes, Comparison<int> byCentre)
    {
        var box = boxes[order[start]];
        for (var i = start + 1; i < end; i++)
        {
            box = box.Union(boxes[order[i]]);
        }

        if (end - start <= LeafSize)
        {
            nodes[slot] = new Node(box, start, end - start);
            return;
        }

        var size = box.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        sortAxis = axis;
        order.AsSpan(start, end - start).Sort(byCentre);
        var (middle, first) = ((start + end) / 2, nodes.Count);
        nodes.Add(default);
        nodes.Add(default);
        nodes[slot] = new Node(box, first, 0);
        Build(start, middle, first, boxes, byCentre);
        Build(middle, end, first + 1, boxes, byCentre);
    }

    // Every split halves a run of triangles until a leaf holds few enough, as the build does.
    private static int NodesFor(int count) =>
        count <= LeafSize ? 1 : 1 + NodesFor(count / 2) + NodesFor(count - count / 2);

    private int ByCentre(int a, int b) => sortCentres[a][sortAxis].CompareTo(sortCentres[b][sortAxis]);

    /// <summary>A leaf lists its triangles from <see cref="First"/>; an inner node has its two children there.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count);
}

/// <summary>What a ray query asks of each triangle that it may cross.</summary>
internal interface ITriangleTest
{
    /// <summary>Returns how far the ray now needs to look: the distance to a nearer crossing, or the reach given.</summary>
    float Test(int triangle, float reach);
}
