using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>
/// The chips at rest, which the <see cref="ChipIndex"/> finds. A chip has no contacts that the solver knows of, so nothing
/// wakes it when what it lies on moves or goes; a body that moves looks for the chips at rest about it instead.
/// </summary>
internal sealed class Sleepers(ChipIndex chips)
{
    private static readonly Func<Piece, bool> IsResting = static chip => chip.IsResting;

    private readonly List<Piece> found = [];

    public void Add(Piece chip) => chip.IsResting = true;

    public void Remove(Piece chip) => chip.IsResting = false;

    /// <summary>Wakes the chips at rest whose boxes meet <paramref name="box"/>, and takes them out.</summary>
    public void WakeNear(in JBoundingBox box)
    {
        found.Clear();
        chips.Gather(box, IsResting, found);
        foreach (var chip in found)
        {
            chip.IsResting = false;
            if (!chip.Carrier.IsRemoved)
            {
                chip.Carrier.Rigid.SetActivationState(true);
            }
        }
    }

    /// <summary>
    /// Whether any chip at rest lies in <paramref name="box"/>. It only reads, so threads may ask side by side while the chips
    /// stand still.
    /// </summary>
    public bool MayLieNear(in JBoundingBox box) => chips.Any(box, IsResting);
}
