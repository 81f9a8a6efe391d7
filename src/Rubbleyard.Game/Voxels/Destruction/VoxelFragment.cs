namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>A fragment that a hit has released. It lies about for some seconds, then shrinks away.</summary>
public sealed class VoxelFragment : LoosePiece
{
    private const int ShortestLife = 5;
    private const int LongestLife = 9;
    private const float ShrinkTime = 0.3f;

    /// <summary>The indices that its voxels had in the model's grid.</summary>
    public int[] fragment { get; private init; } = [];

    internal static VoxelFragment BuildObject(VoxelObject origin, BuiltModel model, PieceShape shape, int number, int layer)
    {
        var released = new VoxelFragment { fragment = shape.Piece.Indices };
        released.Launch($"{origin.Object.Name} Fragment {number}", layer, origin, model, shape);
        LateCalls.AfterReal(released, Dice.Range(ShortestLife, LongestLife + 1) - ShrinkTime, released.Vanish);
        return released;
    }

    // Only the view shrinks: scaling the collider would have it rebuilt every frame.
    private void Vanish() => Tween.Over(this, ShrinkTime, Shrink, Ease.InQuad, End, realTime: true);

    private void Shrink(float share)
    {
        View.Transform.LocalScale = new Vector3(Scalar.Mix(1, 0.05f, share));
        View.Transform.LocalPosition = View.Mesh!.Bounds.Center * (1 - View.Transform.LocalScale.X);
    }
}
