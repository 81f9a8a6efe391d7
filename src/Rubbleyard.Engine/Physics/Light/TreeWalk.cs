using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>What a <see cref="TreeWalk"/> does at a leaf whose box meets its own.</summary>
internal interface ILeafVisit
{
    /// <summary>Takes a leaf's entry; false stops the walk.</summary>
    bool Visit(IDynamicTreeProxy proxy);
}

/// <summary>
/// Walks a tree without changing it. The tree's own queries share one stack, so threads that search it side by side walk it
/// this way instead.
/// </summary>
internal static class TreeWalk
{
    private const int DeepestTree = 256;

    /// <summary>
    /// Visits the leaves whose boxes meet <paramref name="box"/>, in the tree's order, and tells whether it walked them all: it
    /// stops early where a visit says so, or where the tree runs deeper than it can follow.
    /// </summary>
    public static bool Leaves<T>(DynamicTree tree, in JBoundingBox box, ref T visit)
        where T : ILeafVisit, allows ref struct
    {
        if (tree.Root == DynamicTree.NullNode)
        {
            return true;
        }

        var nodes = tree.Nodes;
        Span<int> stack = stackalloc int[DeepestTree];
        var top = 1;
        stack[0] = tree.Root;
        while (top > 0)
        {
            ref readonly var node = ref nodes[stack[--top]];
            if (node.ExpandedBox.Disjoint(box))
            {
                continue;
            }

            if (node.IsLeaf)
            {
                if (!visit.Visit(node.Proxy!))
                {
                    return false;
                }
            }
            else if (top + 2 > DeepestTree)
            {
                return false;
            }
            else
            {
                stack[top++] = node.Left;
                stack[top++] = node.Right;
            }
        }

        return true;
    }
}
