using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Building.Presets;

namespace Rubbleyard.Game.Building;

/// <summary>A placed cube. It lasts until building mode ends, and then becomes one voxel of a model.</summary>
public sealed class Block : Component
{
    /// <summary>The ghost that guided it here, for as long as that ghost exists.</summary>
    public PresetBuildingObject? preset
    {
        get => field.IsAlive() && !field.Object.IsDoomed ? field : null;
        private set;
    }

    /// <summary>The material that all blocks of a type share.</summary>
    public static Material MaterialOf(Template blockType)
    {
        SceneObject sample = blockType.CreateInactive();
        sample.Destroy();
        return sample.GetInChildren<MeshView>(includeInactive: true)!.Material;
    }

    public void Setup(PresetBuildingObject? guide) => preset = guide;

    public bool hasPreset() => preset is not null;
}
