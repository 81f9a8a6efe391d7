using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Lab.Voxels;

/// <summary>Bare ground to knock buildings down on.</summary>
internal static class Yard
{
    /// <summary>Clears the scene and lays new ground, with its top at height 0.</summary>
    public static void Lay() => Stage.LoadNow(new SceneDefinition("Yard", () =>
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        ground.Transform.LocalPosition = Vector3.Down;
        ground.Transform.LocalScale = new Vector3(300, 2, 300);
        ground.Add(new MeshView { Mesh = Shapes.Cube, Material = Material.Lit(new Color(0.45f, 0.68f, 0.33f)) });
        ground.Add(new BoxCollider());
    }));

    /// <summary>Stands one of the village's buildings at the origin, set up as on its map, with its door towards -Z.</summary>
    public static VoxelObject Raise(string name)
    {
        var plot = new SceneObject("Plot");
        plot.Transform.Turn(0, 180, 0);
        SkyGardenPlan.Plan.Layout.First(placed => placed.Piece.Name == name).Piece.Build(plot);
        return plot.GetInChildren<VoxelObject>()!;
    }
}
