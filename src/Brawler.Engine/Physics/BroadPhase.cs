using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Brawler.Engine.Physics;

/// <summary>
/// Keeps every live collider in a bounding-box tree, so that triggers and casts test only what is near. A collider settles,
/// that is works out its shape and box again, only when its transform or its shape has changed since it last did.
/// </summary>
internal static class BroadPhase
{
    /// <summary>How far from the origin the tree keeps boxes; it refuses boxes that are much larger.</summary>
    private const float Farthest = 1e6f;

    /// <summary>What a search adds to every box, so that shapes that merely touch are still tested.</summary>
    private const float Tolerance = 0.01f;

    // Pairs are never asked of the tree, so it need not keep them.
    private static readonly DynamicTree Tree = new(static (_, _) => false) { EnableAutomaticOptimization = false };
    private static readonly List<Proxy> Stirred = [];
    private static readonly Stack<int> Branches = [];

    /// <summary>The colliders whose shape, layer or trigger switch changed in this step, each once.</summary>
    private static readonly List<Proxy> Changed = [];

    /// <summary>Colliders too large for the tree, which every search returns.</summary>
    private static readonly List<Proxy> Outsized = [];
    private static long lives;

    /// <summary>
    /// Off, triggers and casts walk every collider as they once did: the slow and sure answer that the tree is checked and
    /// timed against.
    /// </summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The physics steps so far. A collider whose shape changed since the last step was settled at the current one.</summary>
    public static int Step { get; private set; }

    /// <summary>Orders colliders by when they came to life, as the list of live colliders does.</summary>
    public static Comparison<Collider> ByLife { get; } = static (a, b) => a.Proxy.Life.CompareTo(b.Proxy.Life);

    public static void Add(Collider collider)
    {
        Proxy proxy = collider.Proxy;
        proxy.Life = ++lives;
        proxy.Settle(force: true);
        Place(proxy);
        collider.Transform.Moved += proxy.Stir;
    }

    public static void Remove(Collider collider)
    {
        collider.Transform.Moved -= collider.Proxy.Stir;
        Take(collider.Proxy);
    }

    /// <summary>Notes that a collider may have moved or changed its shape.</summary>
    public static void Stir(Proxy proxy)
    {
        if (!proxy.IsStirred)
        {
            proxy.IsStirred = true;
            Stirred.Add(proxy);
        }
    }

    /// <summary>Notes that a live collider now meets other layers, or is a trigger or no longer one.</summary>
    public static void Regroup(Proxy proxy)
    {
        if (proxy.Collider.IsLive)
        {
            List(proxy);
        }
    }

    /// <summary>Lists a collider as changed in this step.</summary>
    public static void List(Proxy proxy)
    {
        if (proxy.ListedAt != Step)
        {
            proxy.ListedAt = Step;
            Changed.Add(proxy);
        }
    }

    /// <summary>Brings every stirred collider's box up to date. Queries call it first, so they always see the present.</summary>
    public static void Settle()
    {
        foreach (Proxy proxy in Stirred)
        {
            proxy.IsStirred = false;
            if (proxy.Collider.IsLive && proxy.Settle(force: false))
            {
                if (proxy.InTree && Fits(proxy.Box))
                {
                    Tree.Update(proxy);
                }
                else
                {
                    Take(proxy);
                    Place(proxy);
                }
            }
        }

        Stirred.Clear();
    }

    /// <summary>Puts a collider in the tree, or beside it when its box is too large or not a box at all.</summary>
    private static void Place(Proxy proxy)
    {
        if (proxy.InTree = Fits(proxy.Box))
        {
            Tree.AddProxy(proxy, active: false);
        }
        else
        {
            Outsized.Add(proxy);
        }
    }

    private static void Take(Proxy proxy)
    {
        if (proxy.InTree)
        {
            Tree.RemoveProxy(proxy);
        }
        else
        {
            Outsized.Remove(proxy);
        }
    }

    /// <summary>Whether the tree takes a box: finite, and not so far out or so large that its sums lose their precision.</summary>
    private static bool Fits(in Bounds box) => Near(box.Min) && Near(box.Max);

    private static bool Near(Vector3 corner) =>
        MathF.Abs(corner.X) <= Farthest && MathF.Abs(corner.Y) <= Farthest && MathF.Abs(corner.Z) <= Farthest;

    /// <summary>Ends a physics step: from now on, changes count for the next one.</summary>
    public static void EndStep()
    {
        Changed.Clear();
        Step++;
    }

    /// <summary>Adds every collider whose box may overlap a box. Call <see cref="Settle"/> first.</summary>
    public static void Near(in Bounds box, List<Collider> found)
    {
        var query = new JBoundingBox(box.Min - new Vector3(Tolerance), box.Max + new Vector3(Tolerance));
        var sink = new Into(found);
        Tree.Query(ref sink, in query);
        AddOutsized(found);
    }

    /// <summary>
    /// Adds those of the colliders that <see cref="Near"/> would add which changed in this step. Call <see cref="Settle"/> first.
    /// </summary>
    public static void ChangedNear(in Bounds box, List<Collider> found)
    {
        Vector3 min = box.Min - new Vector3(Tolerance), max = box.Max + new Vector3(Tolerance);
        foreach (Proxy proxy in Changed)
        {
            JBoundingBox held = proxy.WorldBoundingBox;
            if (proxy.Collider.IsLive && (!proxy.InTree || (held.Min.X <= max.X && held.Max.X >= min.X
                && held.Min.Y <= max.Y && held.Max.Y >= min.Y && held.Min.Z <= max.Z && held.Max.Z >= min.Z)))
            {
                found.Add(proxy.Collider);
            }
        }
    }

    /// <summary>
    /// Adds every collider whose box a box of half size <paramref name="reach"/> may touch when it slides from
    /// <paramref name="start"/> along a unit direction, no further than <paramref name="length"/>. Call <see cref="Settle"/> first.
    /// </summary>
    public static void Along(Vector3 start, Vector3 reach, Vector3 direction, float length, List<Collider> found)
    {
        AddOutsized(found);
        if (Tree.Root == DynamicTree.NullNode)
        {
            return;
        }

        reach += new Vector3(Tolerance);
        length += Tolerance;
        Branches.Push(Tree.Root);
        while (Branches.TryPop(out int index))
        {
            ref readonly DynamicTree.Node node = ref Tree.Nodes[index];
            if (Crosses(node.ExpandedBox, reach, start, direction, length))
            {
                if (node.IsLeaf)
                {
                    found.Add(((Proxy)node.Proxy!).Collider);
                }
                else
                {
                    Branches.Push(node.Right);
                    Branches.Push(node.Left);
                }
            }
        }
    }

    private static void AddOutsized(List<Collider> found)
    {
        foreach (Proxy proxy in Outsized)
        {
            found.Add(proxy.Collider);
        }
    }

    /// <summary>Whether a point sliding along a direction from the start, up to the length, passes through the grown box.</summary>
    private static bool Crosses(in TreeBox box, Vector3 reach, Vector3 start, Vector3 direction, float length)
    {
        var (enter, leave) = (0f, length);
        for (int axis = 0; axis < 3; axis++)
        {
            float low = Axis(box.Min, axis) - reach[axis] - start[axis], high = Axis(box.Max, axis) + reach[axis] - start[axis];
            float along = direction[axis];
            if (along == 0)
            {
                if (low > 0 || high < 0)
                {
                    return false;
                }

                continue;
            }

            var (near, far) = along > 0 ? (low / along, high / along) : (high / along, low / along);
            (enter, leave) = (MathF.Max(enter, near), MathF.Min(leave, far));
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    private static float Axis(in JVector v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private readonly struct Into(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((Proxy)item).Collider);
    }
}

/// <summary>A collider's entry in the tree, and its shape as it was when it last settled.</summary>
internal sealed class Proxy : IDynamicTreeProxy
{
    /// <summary>How far its box in the tree reaches beyond the collider, so that small moves need not touch the tree.</summary>
    private const float Slack = 2;

    public Proxy(Collider collider) => (Collider, Stir) = (collider, () => BroadPhase.Stir(this));

    public Collider Collider { get; }

    /// <summary>What its transform calls when it may have moved.</summary>
    public Action Stir { get; }

    /// <summary>Counts up each time a collider comes to life, so that the order of the live list can be found again.</summary>
    public long Life { get; set; }

    /// <summary>Its shape in the world when it last settled.</summary>
    public Solid Solid { get; private set; }

    /// <summary>The upright box round <see cref="Solid"/>.</summary>
    public Bounds Box { get; private set; }

    /// <summary>The physics step at which its shape last changed.</summary>
    public int ChangedAt { get; private set; }

    public bool IsStirred { get; set; }

    /// <summary>The physics step in which it was last listed as changed.</summary>
    public int ListedAt { get; set; } = -1;

    /// <summary>Whether its shape, layer or trigger switch changed in this physics step.</summary>
    public bool IsListed => ListedAt == BroadPhase.Step;

    /// <summary>Whether it is in the tree, rather than among the colliders too large for it.</summary>
    public bool InTree { get; set; }

    /// <summary>Whether its shape changed since the last physics step.</summary>
    public bool HasMoved => ChangedAt == BroadPhase.Step;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    /// <summary>Its box in the tree, a little larger than <see cref="Box"/>.</summary>
    public JBoundingBox WorldBoundingBox { get; set; }

    /// <summary>Works out its shape again; true when the shape has left its box in the tree, which then has a new one.</summary>
    public bool Settle(bool force)
    {
        Solid solid = Collider.Solid;
        if (!force && solid == Solid)
        {
            return false;
        }

        (Solid, Box, ChangedAt) = (solid, solid.Box, BroadPhase.Step);
        BroadPhase.List(this);
        JBoundingBox held = WorldBoundingBox;
        if (!force && Box.Min.X >= held.Min.X && Box.Min.Y >= held.Min.Y && Box.Min.Z >= held.Min.Z
            && Box.Max.X <= held.Max.X && Box.Max.Y <= held.Max.Y && Box.Max.Z <= held.Max.Z)
        {
            return false;
        }

        WorldBoundingBox = new JBoundingBox(Box.Min - new Vector3(Slack), Box.Max + new Vector3(Slack));
        return true;
    }
}
