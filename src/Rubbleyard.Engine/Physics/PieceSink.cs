using Jitter2.Collision;
using Jitter2.DataStructures;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>
/// Gathers what a query finds into a list of pieces, unfiltered, but for the chips parked in the solver's tree, which are
/// found where they are by the <see cref="Light.ChipIndex"/>.
/// </summary>
internal readonly struct PieceSink(List<Piece> list) : ISink<IDynamicTreeProxy>
{
    /// <summary>Whether the piece is filed in the solver's tree where it really is.</summary>
    public static bool IsInPlace(IDynamicTreeProxy item) => item is Piece { IsLight: false };

    public void Add(in IDynamicTreeProxy item)
    {
        if (IsInPlace(item))
        {
            list.Add((Piece)item);
        }
    }
}
