using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Game.Building.Presets;

/// <summary>The ghost of a preset. It offers the voxels that are still missing, and loses one for each block placed.</summary>
public sealed class PresetBuildingObject : Component
{
    /// <summary>Carries the <see cref="VoxelObject"/> that shows one block type's share of the ghost.</summary>
    public required Template buildingObjectPrefab;
    public required Material sourceMaterial;
    public int versionNumber = 200;

    private Material[] materials = [];

    /// <summary>What is offered when no voxel is left.</summary>
    public static Vector3 Nowhere { get; } = new(999);

    public BuildingPresetData dat { get; private set; } = null!;

    /// <summary>What is left to build.</summary>
    public VoxShape[] allModels { get; private set; } = [];

    public List<VoxelObject> totalMesh { get; } = [];

    /// <summary>The voxel that was offered last.</summary>
    public Vector3 currentHovered { get; private set; } = Nowhere;

    private static float BlockSize => Placement.Instance.blockSize;

    public void CreatMesh(BuildingPresetData _dat)
    {
        dat = _dat;
        allModels = [.. VoxReader.Read(dat.storedBytes).Models];
        materials = Array.ConvertAll(dat.prefabs, block => sourceMaterial with { Texture = Block.MaterialOf(block).Texture });
        Transform.Position = Placement.Instance.GetPlacePosition(Transform.Position);
        Object.Name = "BuildingPreset";
        Draw();
    }

    /// <summary>Offers the missing voxel nearest to a point: the lowest corner of its cell, and its block type.</summary>
    public Vector3 GetPresetNearlestPostion(Vector3 hitPostion, out Template? prefab, out bool completed)
    {
        Vector3 target = VoxelAt(hitPostion);
        float least = float.MaxValue;
        (currentHovered, prefab) = (Nowhere, null);
        for (int model = 0; model < allModels.Length; model++)
        {
            IReadOnlyList<VoxCell> voxels = allModels[model].Voxels;
            for (int i = 0; i < voxels.Count; i++)
            {
                float distance = Vector3.DistanceSquared(voxels[i].Position, target);
                if (distance < least)
                {
                    (least, currentHovered, prefab) = (distance, voxels[i].Position, dat.prefabs[model]);
                }
            }
        }

        completed = prefab is null;
        return completed ? Nowhere : Placement.Instance.GetPlacePosition(CentreOf(currentHovered));
    }

    /// <summary>Drops the voxel that was offered last.</summary>
    public void ReCaculateMesh()
    {
        if (currentHovered != Nowhere)
        {
            allModels = Array.ConvertAll(
                allModels, shape => shape with { Voxels = [.. shape.Voxels.Where(voxel => voxel.Position != currentHovered)] });
            Draw();
        }
    }

    /// <summary>The middle of a voxel in the world. Unlike a corner, it is the same point of its cell at every turn.</summary>
    public Vector3 CentreOf(Vector3 voxel) =>
        Transform.PointToWorld(new Vector3(voxel.X - 0.5f, voxel.Z + 0.5f, 0.5f - voxel.Y) * BlockSize);

    private Vector3 VoxelAt(Vector3 point)
    {
        Vector3 local = Transform.PointToLocal(point) / BlockSize;
        return Vector3.Round(new Vector3(local.X + 0.5f, 0.5f - local.Z, local.Y - 0.5f));
    }

    private void Draw()
    {
        foreach (VoxelObject shown in totalMesh)
        {
            shown.Object.SetActive(false);
            shown.Object.Destroy();
        }

        totalMesh.Clear();
        for (int model = 0; model < allModels.Length; model++)
        {
            if (allModels[model].Voxels.Count > 0)
            {
                totalMesh.Add(Draw(allModels[model], materials[model]));
            }
        }
    }

    private VoxelObject Draw(VoxShape shape, Material material)
    {
        var shown = buildingObjectPrefab.Create(Transform).Require<VoxelObject>();
        (shown.Object.Layer, shown.material, shown.objectScale) = (Object.Layer, material, BlockSize);
        shown.DrawVoxelFile(new VoxDocument(versionNumber, [shape]));
        return shown;
    }
}
