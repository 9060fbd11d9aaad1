using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The physics world's broad phase: a balanced tree of fattened boxes, one leaf per fixture proxy. Aether's own
/// tree widens every box by a fixed 0.1 m, as large as a droplet, so a packed pile carried about seven contact
/// pairs for each real touch, and every step walked them all; this one widens by <see cref="Margin"/>.
/// Boxes are widened further ahead of a moving proxy, so a body crossing its box is re-inserted about once in
/// two steps rather than every step.
/// </summary>
sealed class TightBroadPhase : IBroadPhase
{
    const int None = -1;
    /// <summary>A leaf's box is grown ahead of its motion by this many steps' displacement.</summary>
    const float Lookahead = 2f;

    struct Node
    {
        public AABB Box;
        public int Parent;   // the next free node while free
        public int Child1, Child2;
        public int Height;   // 0 for a leaf, -1 while free
        public bool Moved;
        public readonly bool IsLeaf => Child1 == None;
    }

    Node[] nodes = new Node[64];
    FixtureProxy[] proxies = new FixtureProxy[64];
    int root = None, free = None, used;
    int[] moves = new int[64];
    int moveCount;
    (int A, int B)[] pairs = new (int, int)[64];
    int pairCount;
    int queryId;
    readonly BroadPhaseQueryCallback collectPair;

    public TightBroadPhase(float margin)
    {
        if (!(margin >= 0f)) throw new ArgumentOutOfRangeException(nameof(margin), "the broad-phase margin must be at least 0");
        Margin = margin;
        collectPair = CollectPair;
    }

    /// <summary>How far, in metres, a proxy's box reaches beyond its fixture's own box.</summary>
    public float Margin { get; }
    public int ProxyCount { get; private set; }
    internal int Height => root == None ? 0 : nodes[root].Height;

    public int AddProxy(ref AABB aabb)
    {
        int id = Allocate();
        nodes[id].Box = Widen(aabb, Margin);
        nodes[id].Height = 0;
        InsertLeaf(id);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        CheckLeaf(proxyId);
        if (nodes[proxyId].Moved)
        {
            for (int i = 0; i < moveCount; i++)
                if (moves[i] == proxyId) moves[i] = None;
            nodes[proxyId].Moved = false;
        }
        RemoveLeaf(proxyId);
        proxies[proxyId] = default;
        Release(proxyId);
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        CheckLeaf(proxyId);
        if (nodes[proxyId].Box.Contains(ref aabb)) return;
        RemoveLeaf(proxyId);
        var box = Widen(aabb, Margin);
        var ahead = displacement * Lookahead;
        if (ahead.X < 0f) box.LowerBound.X += ahead.X; else box.UpperBound.X += ahead.X;
        if (ahead.Y < 0f) box.LowerBound.Y += ahead.Y; else box.UpperBound.Y += ahead.Y;
        nodes[proxyId].Box = box;
        InsertLeaf(proxyId);
        BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId)
    {
        CheckLeaf(proxyId);
        BufferMove(proxyId);
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => proxies[proxyId] = proxy;
    public FixtureProxy GetProxy(int proxyId) => proxies[proxyId];
    public void GetFatAABB(int proxyId, out AABB aabb) => aabb = nodes[proxyId].Box;

    public bool TestOverlap(int proxyIdA, int proxyIdB) => AABB.TestOverlap(ref nodes[proxyIdA].Box, ref nodes[proxyIdB].Box);

    /// <summary>
    /// Reports each new pair of overlapping boxes where at least one moved since the last call, once.
    /// </summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        for (int i = 0; i < moveCount; i++)
        {
            queryId = moves[i];
            if (queryId == None) continue;
            Query(collectPair, ref nodes[queryId].Box);
        }
        for (int i = 0; i < moveCount; i++)
            if (moves[i] != None) nodes[moves[i]].Moved = false;
        moveCount = 0;
        for (int i = 0; i < pairCount; i++) callback(pairs[i].A, pairs[i].B);
    }

    bool CollectPair(int proxyId)
    {
        if (proxyId == queryId) return true;
        // Both moved: the pair is reported from the query of the greater id only.
        if (nodes[proxyId].Moved && proxyId > queryId) return true;
        if (pairCount == pairs.Length) Array.Resize(ref pairs, pairs.Length * 2);
        pairs[pairCount++] = (Math.Min(proxyId, queryId), Math.Max(proxyId, queryId));
        return true;
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        if (root == None) return;
        Span<int> stack = stackalloc int[StackDepth];
        int top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            int id = stack[--top];
            ref var node = ref nodes[id];
            if (!AABB.TestOverlap(ref node.Box, ref aabb)) continue;
            if (node.IsLeaf)
            {
                if (!callback(id)) return;
            }
            else
            {
                stack[top++] = node.Child1;
                stack[top++] = node.Child2;
            }
        }
    }

    /// <summary>
    /// Offers the callback each leaf the segment may cross. The callback returns the fraction to clip the ray to,
    /// 0 to stop, or a negative value to go on unclipped.
    /// </summary>
    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        if (root == None) return;
        var p1 = input.Point1;
        var d = input.Point2 - p1;
        float length = d.Length();
        if (length <= 0f) return;
        d /= length;
        // The segment's normal and its absolute value, for the separating-axis test against each box.
        var normal = new AVector2(-d.Y, d.X);
        var absNormal = new AVector2(MathF.Abs(normal.X), MathF.Abs(normal.Y));
        float maxFraction = input.MaxFraction;
        var segment = SegmentBox(p1, input.Point2, maxFraction);

        Span<int> stack = stackalloc int[StackDepth];
        int top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            int id = stack[--top];
            ref var node = ref nodes[id];
            if (!AABB.TestOverlap(ref node.Box, ref segment)) continue;
            var centre = (node.Box.LowerBound + node.Box.UpperBound) * 0.5f;
            var half = (node.Box.UpperBound - node.Box.LowerBound) * 0.5f;
            float separation = MathF.Abs(Dot(normal, p1 - centre)) - Dot(absNormal, half);
            if (separation > 0f) continue;
            if (node.IsLeaf)
            {
                var sub = new RayCastInput { Point1 = p1, Point2 = input.Point2, MaxFraction = maxFraction };
                float value = callback(ref sub, id);
                if (value == 0f) return;
                if (value > 0f)
                {
                    maxFraction = value;
                    segment = SegmentBox(p1, input.Point2, maxFraction);
                }
            }
            else
            {
                stack[top++] = node.Child1;
                stack[top++] = node.Child2;
            }
        }
    }

    public void ShiftOrigin(AVector2 newOrigin)
    {
        for (int i = 0; i < used; i++)
        {
            if (nodes[i].Height < 0) continue;
            nodes[i].Box.LowerBound -= newOrigin;
            nodes[i].Box.UpperBound -= newOrigin;
        }
    }

    // A balanced tree of n leaves is at most about 1.44 log2(n) high; the stack holds one node per level plus one.
    const int StackDepth = 256;

    static AABB SegmentBox(AVector2 p1, AVector2 p2, float fraction)
    {
        var end = p1 + (p2 - p1) * fraction;
        return new AABB(Min(p1, end), Max(p1, end));
    }

    static float Dot(AVector2 a, AVector2 b) => a.X * b.X + a.Y * b.Y;
    static AVector2 Min(AVector2 a, AVector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    static AVector2 Max(AVector2 a, AVector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    static AABB Widen(AABB box, float by)
    {
        var r = new AVector2(by, by);
        return new AABB(box.LowerBound - r, box.UpperBound + r);
    }

    static AABB Union(in AABB a, in AABB b) =>
        new(Min(a.LowerBound, b.LowerBound), Max(a.UpperBound, b.UpperBound));

    static float Perimeter(in AABB box) =>
        2f * (box.UpperBound.X - box.LowerBound.X + box.UpperBound.Y - box.LowerBound.Y);

    void CheckLeaf(int proxyId)
    {
        if ((uint)proxyId >= (uint)used || nodes[proxyId].Height != 0 || !nodes[proxyId].IsLeaf)
            throw new ArgumentOutOfRangeException(nameof(proxyId), $"broad phase: {proxyId} is not a proxy");
    }

    void BufferMove(int id)
    {
        if (nodes[id].Moved) return;
        nodes[id].Moved = true;
        if (moveCount == moves.Length) Array.Resize(ref moves, moves.Length * 2);
        moves[moveCount++] = id;
    }

    int Allocate()
    {
        int id;
        if (free != None)
        {
            id = free;
            free = nodes[id].Parent;
        }
        else
        {
            if (used == nodes.Length)
            {
                Array.Resize(ref nodes, nodes.Length * 2);
                Array.Resize(ref proxies, proxies.Length * 2);
            }
            id = used++;
        }
        nodes[id] = new Node { Parent = None, Child1 = None, Child2 = None, Height = 0 };
        return id;
    }

    void Release(int id)
    {
        nodes[id] = new Node { Parent = free, Child1 = None, Child2 = None, Height = -1 };
        free = id;
    }

    void InsertLeaf(int leaf)
    {
        if (root == None)
        {
            root = leaf;
            nodes[leaf].Parent = None;
            return;
        }

        // Walk down towards the sibling that grows the tree's total perimeter least.
        var box = nodes[leaf].Box;
        int index = root;
        while (!nodes[index].IsLeaf)
        {
            ref var node = ref nodes[index];
            float area = Perimeter(node.Box);
            float combined = Perimeter(Union(node.Box, box));
            float here = 2f * combined;            // a new parent of this node and the leaf
            float inherited = 2f * (combined - area); // what going lower adds to this node anyway
            float cost1 = DescentCost(node.Child1, box) + inherited;
            float cost2 = DescentCost(node.Child2, box) + inherited;
            if (here < cost1 && here < cost2) break;
            index = cost1 < cost2 ? node.Child1 : node.Child2;
        }

        int sibling = index;
        int oldParent = nodes[sibling].Parent;
        int parent = Allocate();
        nodes[parent].Parent = oldParent;
        nodes[parent].Box = Union(box, nodes[sibling].Box);
        nodes[parent].Height = nodes[sibling].Height + 1;
        nodes[parent].Child1 = sibling;
        nodes[parent].Child2 = leaf;
        nodes[sibling].Parent = parent;
        nodes[leaf].Parent = parent;
        if (oldParent == None) root = parent;
        else if (nodes[oldParent].Child1 == sibling) nodes[oldParent].Child1 = parent;
        else nodes[oldParent].Child2 = parent;

        Refit(nodes[leaf].Parent);
    }

    float DescentCost(int child, in AABB box)
    {
        float combined = Perimeter(Union(nodes[child].Box, box));
        return nodes[child].IsLeaf ? combined : combined - Perimeter(nodes[child].Box);
    }

    void RemoveLeaf(int leaf)
    {
        if (leaf == root)
        {
            root = None;
            return;
        }
        int parent = nodes[leaf].Parent;
        int grand = nodes[parent].Parent;
        int sibling = nodes[parent].Child1 == leaf ? nodes[parent].Child2 : nodes[parent].Child1;
        if (grand == None)
        {
            root = sibling;
            nodes[sibling].Parent = None;
            Release(parent);
        }
        else
        {
            if (nodes[grand].Child1 == parent) nodes[grand].Child1 = sibling;
            else nodes[grand].Child2 = sibling;
            nodes[sibling].Parent = grand;
            Release(parent);
            Refit(grand);
        }
        nodes[leaf].Parent = None;
    }

    /// <summary>Rebalances and refits each node from <paramref name="index"/> up to the root.</summary>
    void Refit(int index)
    {
        while (index != None)
        {
            index = Balance(index);
            ref var node = ref nodes[index];
            node.Height = 1 + Math.Max(nodes[node.Child1].Height, nodes[node.Child2].Height);
            node.Box = Union(nodes[node.Child1].Box, nodes[node.Child2].Box);
            index = node.Parent;
        }
    }

    /// <summary>
    /// If one child of <paramref name="a"/> is two or more levels higher than the other, lifts it into
    /// <paramref name="a"/>'s place; returns the node now in that place.
    /// </summary>
    int Balance(int a)
    {
        if (nodes[a].IsLeaf || nodes[a].Height < 2) return a;
        int b = nodes[a].Child1, c = nodes[a].Child2;
        int tilt = nodes[c].Height - nodes[b].Height;
        if (tilt > 1) return Lift(a, c, b, liftedIsChild2: true);
        if (tilt < -1) return Lift(a, b, c, liftedIsChild2: false);
        return a;
    }

    // Lifts child `up` of `a` into a's place; a keeps `stay` and the lower of up's children, up keeps the higher.
    int Lift(int a, int up, int stay, bool liftedIsChild2)
    {
        int f = nodes[up].Child1, g = nodes[up].Child2;
        int parent = nodes[a].Parent;
        nodes[up].Child1 = a;
        nodes[up].Parent = parent;
        nodes[a].Parent = up;
        if (parent == None) root = up;
        else if (nodes[parent].Child1 == a) nodes[parent].Child1 = up;
        else nodes[parent].Child2 = up;

        int keep = nodes[f].Height > nodes[g].Height ? f : g;
        int give = keep == f ? g : f;
        nodes[up].Child2 = keep;
        if (liftedIsChild2) nodes[a].Child2 = give; else nodes[a].Child1 = give;
        nodes[give].Parent = a;

        nodes[a].Box = Union(nodes[stay].Box, nodes[give].Box);
        nodes[a].Height = 1 + Math.Max(nodes[stay].Height, nodes[give].Height);
        nodes[up].Box = Union(nodes[a].Box, nodes[keep].Box);
        nodes[up].Height = 1 + Math.Max(nodes[a].Height, nodes[keep].Height);
        return up;
    }
}
