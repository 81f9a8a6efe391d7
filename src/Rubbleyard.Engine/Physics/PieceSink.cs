using Jitter2.Collision;
using Jitter2.DataStructures;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>Gathers what a query of the solver's tree finds into a list of pieces, unfiltered.</summary>
internal readonly struct PieceSink(List<Piece> list) : ISink<IDynamicTreeProxy>
{
    public void Add(in IDynamicTreeProxy item) => list.Add((Piece)item);
}
