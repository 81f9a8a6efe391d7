using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Models;

/// <summary>
/// The ways to put a model on an object. Each adds a child for it, because a model scales its own object to the voxel size, and
/// returns the component for further tuning. A <see cref="VoxelObject"/> gets its mesh and collider when it starts.
/// </summary>
public static class VoxelModelUses
{
    /// <summary>In kilograms a cubic metre: light enough that a person kicks rubble aside.</summary>
    private const float RubbleDensity = 40;

    extension(VoxelModel model)
    {
        /// <summary>Only the look: it never breaks and has no collider.</summary>
        public MeshView Show(SceneObject parent, Vector3 position = default, Vector3 angles = default)
        {
            var child = parent.AddChild(model.Name);
            var turn = Quaternion.FromAngles(angles);
            var offset = ModelAxes.OffsetFor(model.MeshPivot) * model.VoxelSize;
            child.Transform.SetLocalPose(position + turn * offset, turn * ModelAxes.Upright);
            child.Transform.LocalScale = new Vector3(model.VoxelSize);
            return child.Add(new MeshView { Mesh = model.Mesh, Material = Material.Voxel });
        }

        /// <summary>Solid to the voxel and unbreakable.</summary>
        public VoxelObject Scenery(SceneObject parent) => parent.AddChild(model.Name).Add(new VoxelObject
        {
            voxelData = model.Asset,
            objectScale = model.VoxelSize,
            pivotType = PivotType.Custom,
            customPivot = model.MeshPivot,
            objectLevel = MaterialLevel.none,
            totalMass = model.Cells.Volume * MathF.Pow(model.VoxelSize, 3) * RubbleDensity,
        }.WithRubble());

        /// <summary>Breaks under attacks of its level, and is solid to the voxel. It has no body of its own.</summary>
        public VoxelObject Breakable(SceneObject parent, MaterialLevel level) => model.Scenery(parent).MakeBreakable(level);

        /// <summary>
        /// Stands still, and drops what is cut loose. With
        /// <paramref name="topplesBelow"/> it also topples as a whole once less than that share of it is left.
        /// </summary>
        public VoxelObject Building(SceneObject parent, MaterialLevel level = MaterialLevel.brick, float? topplesBelow = null)
        {
            var voxels = model.Breakable(parent, level);
            voxels.Object.Layer = Layers.Building;
            voxels.collapse = voxels.tipsOverWhenFreed = true;
            voxels.onLanded += point => Rubble.Announce(voxels, point, voxels.GetVoxelCount());
            if (topplesBelow is { } share)
            {
                voxels.isBuilding = voxels.startWithPhysics = voxels.destroyDestructionPercentage = true;
                voxels.realseThreshold = share;

                // The default would throw it across the map at twenty metres a second.
                voxels.releasePush = 20;
            }

            return voxels;
        }

        /// <summary>Makes <paramref name="root"/> a loose object: it gets the body, and goes when the last voxel does.</summary>
        public VoxelObject Prop(SceneObject root, MaterialLevel level, float mass)
        {
            root.Add(new Body { Mass = mass, Interpolates = true });
            var voxels = model.Breakable(root, level);
            voxels.useConvexCollider = true;
            voxels.onFullyDestructed += root.Destroy;
            return voxels;
        }

        /// <summary>Rides on a bone and reports what is left of it. Attacks find its hull; nothing bumps into it.</summary>
        public VoxelObject BodyPart(SceneObject bone, MaterialLevel level = MaterialLevel.human)
        {
            var voxels = model.Scenery(bone);
            voxels.Object.Layer = Layers.BodyPart;
            voxels.objectLevel = level;
            voxels.destructible = voxels.addVoxelCollider = voxels.destroyDestructionPercentage = true;
            voxels.useConvexCollider = voxels.queryOnlyCollider = true;
            voxels.destroyWhenFullyDestroyed = false;
            return voxels;
        }
    }
}
