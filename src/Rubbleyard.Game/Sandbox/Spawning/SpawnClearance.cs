using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>
/// Keeps a large spawned thing from swallowing the camera or the player: it is moved on, away from the camera along the
/// heading of the spawn ray, until its shape holds neither.
/// </summary>
internal static class SpawnClearance
{
    // The camera needs room for its near plane and a little air, or the view fills with the inside of the thing.
    private const float CameraRoom = 1.5f;
    private const float Stride = 0.1f;
    private const float FarthestMove = 40;

    /// <summary>Moves an object that has been placed at the spawn point but not woken, and tells where it now stands.</summary>
    public static Vector3 Clear(SceneObject spawned, Vector3 heading, Vector3 camera, Bounds player)
    {
        var shape = TurningRoom(ShapeOf(spawned));
        var step = new Vector3(heading.X, 0, heading.Z);
        if (shape.IsEmpty || step.LengthSquared() < 1e-6f)
        {
            return spawned.Transform.Position;
        }

        step = step.Unit * Stride;
        var moved = Vector3.Zero;
        for (var stride = 0f; stride < FarthestMove && Blocks(Moved(shape, moved), camera, player); stride += Stride)
        {
            moved += step;
        }

        return spawned.Transform.Position += moved;
    }

    /// <summary>Everything of the thing that shows, in world space, as it stands now, while it has not been woken.</summary>
    private static Bounds ShapeOf(SceneObject spawned)
    {
        var shape = Bounds.Empty;
        foreach (var view in spawned.GetAllInChildren<MeshView>(includeInactive: true))
        {
            if (view is { Mesh: not null, Enabled: true } && IconPart.IsShown(view.Object, spawned))
            {
                shape = shape.Including(view.WorldBounds);
            }
        }

        // A voxel model is meshed once it starts, so its shape is read from the model that it will show.
        foreach (var voxels in spawned.GetAllInChildren<VoxelObject>(includeInactive: true))
        {
            if (voxels.voxelData is { } data && IconPart.IsShown(voxels.Object, spawned))
            {
                var pose = Matrix4x4.CreateTranslation(-voxels.customPivot) * Matrix4x4.CreateFromQuaternion(ModelAxes.Upright)
                    * Matrix4x4.CreateScale(voxels.objectScale) * voxels.Transform.Matrix;
                shape = shape.Including(data.Models[0].Mesh.Bounds.Transformed(pose));
            }
        }

        return shape;
    }

    // A thing may turn about the vertical once it is down: a monster to face the player, a rotor as it spins. So it is given
    // the square that its box sweeps in turning, seen from above.
    private static Bounds TurningRoom(Bounds shape)
    {
        if (shape.IsEmpty)
        {
            return shape;
        }

        var reach = new Vector2(shape.HalfSize.X, shape.HalfSize.Z).Length();
        var half = new Vector3(reach, shape.HalfSize.Y, reach);
        return new Bounds(shape.Center - half, shape.Center + half);
    }

    private static bool Blocks(Bounds shape, Vector3 camera, Bounds player) =>
        shape.Grown(CameraRoom).Contains(camera) || !player.IsEmpty && shape.Overlaps(player);

    private static Bounds Moved(Bounds shape, Vector3 by) => new(shape.Min + by, shape.Max + by);
}
