using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>
/// The chips at rest, in a tree of their own. A chip has no contacts that the solver knows of, so nothing wakes it when
/// what it lies on moves or goes; a body that moves looks here for the chips about it, which are few, where the solver's
/// tree would hand it every chip in the heap.
/// </summary>
internal sealed class Sleepers
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Piece> found = [];

    public void Add(Piece chip)
    {
        if (chip.Sleeper is null)
        {
            chip.Sleeper = new Foothold(chip) { WorldBoundingBox = Foothold.BoxOf(chip) };
            tree.AddProxy(chip.Sleeper, active: false);
        }
    }

    public void Remove(Piece chip)
    {
        if (chip.Sleeper is { } sleeper)
        {
            tree.RemoveProxy(sleeper);
            chip.Sleeper = null;
        }
    }

    /// <summary>Wakes the chips whose boxes meet <paramref name="box"/>, and takes them out.</summary>
    public void WakeNear(in JBoundingBox box)
    {
        if (tree.Root == DynamicTree.NullNode)
        {
            return;
        }

        found.Clear();
        var sink = new Sink(found);
        tree.Query(ref sink, box);
        foreach (var chip in found)
        {
            Remove(chip);
            if (!chip.Carrier.IsRemoved)
            {
                chip.Carrier.Rigid.SetActivationState(true);
            }
        }
    }

    /// <summary>
    /// Whether any chip at rest may lie in <paramref name="box"/>. It only reads the tree, so threads may ask side by side,
    /// and it may say yes where <see cref="WakeNear"/> then finds none, never the other way.
    /// </summary>
    public bool MayLieNear(in JBoundingBox box)
    {
        // A walk that could not follow the tree all the way down says yes too.
        var stop = default(AtFirstLeaf);
        return !TreeWalk.Leaves(tree, box, ref stop);
    }

    private readonly struct Sink(List<Piece> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => list.Add(((Foothold)item).Piece);
    }

    private struct AtFirstLeaf : ILeafVisit
    {
        public readonly bool Visit(IDynamicTreeProxy proxy) => false;
    }
}
