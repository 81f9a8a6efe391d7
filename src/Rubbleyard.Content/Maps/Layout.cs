using System.Collections;

namespace Rubbleyard.Content.Maps;

/// <summary>Which pieces stand where on a map, written as a collection of rows: a piece and then its spots.</summary>
public sealed class Layout : IEnumerable<(IMapPiece Piece, Spot Spot)>
{
    private readonly List<(IMapPiece Piece, Spot Spot)> placed = [];

    public void Add(IMapPiece piece, params Spot[] spots) => placed.AddRange(spots.Select(spot => (piece, spot)));

    public void Add(Layout district) => placed.AddRange(district);

    public IEnumerator<(IMapPiece Piece, Spot Spot)> GetEnumerator() => placed.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
