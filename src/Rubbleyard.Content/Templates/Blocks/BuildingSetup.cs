using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Building.Presets;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Blocks;

/// <summary>What building mode needs in a scene, apart from its overlay.</summary>
public static class BuildingSetup
{
    /// <summary>A little larger than a block, so that its faces never flicker against one.</summary>
    private const float CubeSize = 1.02f;
    private const float EdgeWidth = 0.045f;

    private static readonly Mesh Faces = new MeshDraft().AddBox(Vector3.Zero, new Vector3(CubeSize)).ToMesh("Aim cube");
    private static readonly Mesh Edges = DraftEdges();

    private static readonly Template Finished = new("Built model", root =>
    {
        root.Layer = Layers.Building;
        // The weight of a middling build: every model made from blocks keeps it, whatever its size.
        root.Add(new VoxelObject { totalMass = 100 }).WithRubble().MakeBreakable(MaterialLevel.plaster);
    });

    // Without a loading time the mesh is there in the frame that the last one goes.
    private static readonly Template GhostModel = new("Ghost model", root =>
    {
        root.Add(new VoxelObject { queryOnlyCollider = true, loadingTime = 0 });
        root.Add<PresetCollider>();
    });

    private static readonly Template Ghost = new("Ghost", root =>
    {
        root.Layer = Layers.PresetGhost;
        root.Add(new PresetBuildingObject
        {
            buildingObjectPrefab = GhostModel,
            sourceMaterial = Material.Voxel with { Blending = Blending.Translucent, Color = new Color(0.8f, 1.25f, 1.7f, 0.7f) },
        });
    });

    public static void AddBuildingMode(this SceneObject managers) => managers.Add(new Placement
    {
        // Far enough to build from outside a hut, and to reach past a character seen from behind.
        maxDistance = 10,
        layer = LayerSet.Of(Layers.Ground, Layers.Building, Layers.Prop, Layers.Vehicle, Layers.Block, Layers.PresetGhost),
        presetPlaceLayer = LayerSet.Of(Layers.Ground),
        viewBlock = AddAimCube(managers.AddChild("Aim")),
        presetShowPrefab = Ghost,
        voxelObjectPrefab = Finished,
        placeCue = new(BuildingSounds.Place, BuildingEffects.Place.Template),
        eraseCue = new(BuildingSounds.Erase, BuildingEffects.Erase.Template),
        completeCue = new(MenuSounds.Prize, PuffEffects.Spawn.Template),
    });

    private static ViewBlock AddAimCube(SceneObject aim)
    {
        SceneObject cube = aim.AddChild("Cube");
        return aim.Add(new ViewBlock
        {
            blockMesh = cube.Transform,
            r = cube.Add(new MeshView { Mesh = Faces, Material = Material.Translucent(Color.White), CastsShadow = false }),
            edges = cube.AddChild("Edges")
                .Add(new MeshView { Mesh = Edges, Material = Material.Unlit(Color.White), CastsShadow = false }),
        });
    }

    private static Mesh DraftEdges()
    {
        var draft = new MeshDraft();
        var corner = new Vector3(EdgeWidth);
        foreach ((float a, float b) in new[] { (-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, -0.5f), (0.5f, 0.5f) })
        {
            draft.AddBox(new(0, a, b), corner + Vector3.UnitX);
            draft.AddBox(new(a, 0, b), corner + Vector3.UnitY);
            draft.AddBox(new(a, b, 0), corner + Vector3.UnitZ);
        }

        return draft.ToMesh("Aim edges");
    }
}
