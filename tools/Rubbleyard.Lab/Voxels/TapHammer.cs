/*
 * Each frame, casts a ray through every touch and, where a new one meets the building layer within
 * 100 units, strikes the collider there along the ray, with the strength and range given at
 * construction.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Lab.Voxels;

/// <summary>Attacks the building under each new touch, as a weapon would.</summary>
internal sealed class TapHammer(float strength, float range) : Component
{
    protected override void OnFrame()
    {
        foreach (var touch in UserInput.Touches)
        {
            var ray = Camera.Main!.RayThrough(touch.Position);
            // Testing for Began gives one blow per touch, however long it is held.
            if (touch.Phase == TouchPhase.Began && Probe.Ray(ray, 100, out var hit, LayerSet.Of(Layers.Building)))
            {
                hit.Collider.Object.Require<VoxelCollider>()
                    .AttackToVoxelCollider(ray.Direction, hit.Point, 0, strength, MaterialLevel.metal, range);
            }
        }
    }
}
