using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics;

/// <summary>Estimates how a body's mass is spread, taking each solid piece for the box around it.</summary>
internal static class MassSpread
{
    /// <summary>Thinner things would spin about their long axis faster than a step can follow.</summary>
    private const float LeastAspect = 0.1f;

    /// <summary>The centre of mass, measured from the transform, and the moments of inertia about it.</summary>
    public static (Vector3 Centre, Vector3 Inertia) Of(Carrier carrier)
    {
        var volume = 0f;
        var (sum, squares) = (Vector3.Zero, Vector3.Zero);
        foreach (var shape in carrier.Rigid.Shapes)
        {
            if (shape is Piece { IsSolid: true } piece)
            {
                var (min, max) = piece.LocalBounds;
                var size = Vector3.Max(max - min, new Vector3(0.01f));
                var middle = (min + max) / 2f + carrier.Centre;
                var share = size.X * size.Y * size.Z;
                volume += share;
                sum += middle * share;
                squares += (middle * middle + size * size / 12f) * share;
            }
        }

        var body = carrier.Body!;
        var centroid = volume > 0f ? sum / volume : Vector3.Zero;
        var spread = volume > 0f ? Vector3.Max(squares / volume - centroid * centroid, new Vector3(1e-5f)) : new Vector3(0.05f);
        var moments = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        var largest = Math.Max(moments.X, Math.Max(moments.Y, moments.Z));
        moments = Vector3.Max(moments, new Vector3(largest * LeastAspect));
        return (body.CenterOfMass ?? centroid, moments * (body.Mass * body.InertiaScale));
    }
}
