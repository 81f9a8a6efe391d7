using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>A fragment that a hit has released. It lies about for some seconds, then shrinks away.</summary>
public sealed class VoxelFragment : LoosePiece
{
    private const int ShortestLife = 5;
    private const int LongestLife = 9;
    private const float ShrinkTime = 0.3f;

    /// <summary>A hit of this strength or more scatters fragments so many times faster than the weakest does.</summary>
    private const float BlastStrength = 6;
    private const float StrongestScatter = 3;

    private LinkedListNode<VoxelFragment>? placeInBudget;

    /// <summary>The indices that its voxels had in the model's grid.</summary>
    public int[] fragment { get; private init; } = [];

    internal float ReleasedAt { get; } = Clock.Now;

    internal static VoxelFragment BuildObject(VoxelObject origin, BuiltModel model, VoxelPiece piece, int number, int layer)
    {
        var released = new VoxelFragment { fragment = piece.Indices };
        released.Launch($"{origin.Object.Name} Fragment {number}", layer, origin, model, new PieceShape(piece));
        LateCalls.AfterReal(released, Dice.Range(ShortestLife, LongestLife + 1) - ShrinkTime, released.Vanish);
        return released;
    }

    /// <summary>Sends it tumbling out on the side that was struck, and away from the middle of the hole.</summary>
    internal void Scatter(in VoxelHit hit, float speed)
    {
        if (speed > 0)
        {
            var outward = (View.WorldBounds.Center - hit.Point).Unit;
            var way = (hit.Normal.Unit + outward * 0.6f + Dice.InSphere() * 0.5f).Unit;
            speed *= Scalar.Mix(1, StrongestScatter, hit.Strength / BlastStrength) * Dice.Range(0.6f, 1);
            Body.Velocity = way * speed;
            Body.AngularVelocity = Dice.InSphere() * speed * 2;
        }
    }

    protected override void OnEnable() => placeInBudget = FragmentBudget.Admit(this);

    protected override void OnDisable() => placeInBudget?.List?.Remove(placeInBudget);

    // Only the view shrinks: scaling the collider would have it rebuilt every frame.
    private void Vanish() => Tween.Over(this, ShrinkTime, Shrink, Ease.InQuad, Object.Destroy, realTime: true);

    private void Shrink(float share)
    {
        View.Transform.LocalScale = new Vector3(Scalar.Mix(1, 0.05f, share));
        View.Transform.LocalPosition = View.Mesh!.Bounds.Center * (1 - View.Transform.LocalScale.X);
    }
}
