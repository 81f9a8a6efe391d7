using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Lab.Voxels;

/// <summary>Bare ground to knock buildings down on.</summary>
internal static class Yard
{
    public static void Lay()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        ground.Transform.LocalPosition = Vector3.Down;
        ground.Transform.LocalScale = new Vector3(300, 2, 300);
        ground.Add(new MeshView { Mesh = Shapes.Cube, Material = Material.Lit(new Color(0.45f, 0.68f, 0.33f)) });
        ground.Add(new BoxCollider());
    }

    public static SceneObject Plot(float x)
    {
        var plot = new SceneObject("Plot");
        plot.Transform.Position = Vector3.Right * x;
        return plot;
    }
}
