namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>One hit on a model, at a point in the world.</summary>
/// <param name="Strength">Decides how many fragments may come loose.</param>
/// <param name="Point">Where it landed.</param>
/// <param name="Normal">Away from the surface there, if the attacker knows.</param>
/// <param name="OverrideMax">A range that goes before the model's own, or -1.</param>
/// <param name="Callback">Told of the fragments as they come loose.</param>
internal readonly record struct VoxelHit(
    float Strength, Vector3 Point, Vector3 Normal, float OverrideMax = -1, Action<List<Transform>>? Callback = null);
